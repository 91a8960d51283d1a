/*
 * Holds the board catalogue as fixed records and finds one by its code. CatalogueBuilder walks All
 * twice, once for a template per board and once for the mesh records a carried board copies its
 * look from, so a design listed there reaches both. The order matters beyond the page: the first
 * entry is the fallback of Of, and its template is the one handed to every character. Static
 * fields are set from top to bottom, so All has to stay below the designs it lists, or it would
 * hold nulls.
 */
namespace Zentaroo.Content.Characters;

/// <summary>The ten boards, in page order; sizes follow their information texts, kept within a lane.</summary>
public static class BoardDesigns
{
    /// <summary>
    /// The colours are read from BoardModelBuilder, so changing them there recolours this board
    /// too. That class must not read this one from its own static fields, or the colours could be
    /// taken before they are set.
    /// </summary>
    public static readonly BoardDesign Tourister = new("001", 0, 0, BoardShape.Classic, 2.3f, 0.95f,
        BoardModelBuilder.Deck, BoardModelBuilder.Stripe, BoardModelBuilder.Glow, BoardModelBuilder.Spark, BoardModelBuilder.SparkEnd);

    public static readonly BoardDesign Dizivodi = new("002", 1000, 1, BoardShape.Fins, 2.2f, 0.9f,
        Color.FromHex("#8BE22B"), Color.FromHex("#1C1C24"), Color.FromHex("#E9FF9E"), Color.FromHex("#F4FF7A"), Color.FromHex("#3FBF1F"));

    public static readonly BoardDesign Splitex = new("003", 2000, 2, BoardShape.Split, 2.05f, 0.85f,
        Color.FromHex("#7E3FF2"), Color.FromHex("#FF8A1F"), Color.FromHex("#E4C9FF"), Color.FromHex("#D6A8FF"), Color.FromHex("#6A1FD1"));

    public static readonly BoardDesign Speedster = new("004", 3000, 3, BoardShape.Arrow, 2.45f, 0.98f,
        Color.FromHex("#E8263A"), Color.FromHex("#FFC21F"), Color.FromHex("#FFE7A8"), Color.FromHex("#FFE27A"), Color.FromHex("#FF3A1F"));

    public static readonly BoardDesign Impedus = new("005", 4500, 4, BoardShape.Block, 2.5f, 1.1f,
        Color.FromHex("#23408E"), Color.FromHex("#C9D3E0"), Color.FromHex("#7FE6FF"), Color.FromHex("#A8F0FF"), Color.FromHex("#2A6FFF"));

    public static readonly BoardDesign HunnyBunny = new("006", 6000, 5, BoardShape.Bunny, 2.4f, 0.96f,
        Color.FromHex("#FF9CCB"), Color.FromHex("#FFFFFF"), Color.FromHex("#FFE1F0"), Color.FromHex("#FFC2E2"), Color.FromHex("#FF5FA8"));

    public static readonly BoardDesign RockGuitar = new("007", 7500, 6, BoardShape.Guitar, 2.65f, 0.92f,
        Color.FromHex("#B5121B"), Color.FromHex("#1A1A1A"), Color.FromHex("#FFD08A"), Color.FromHex("#FFFFFF"), Color.FromHex("#FF2E2E"));

    public static readonly BoardDesign GoldWings = new("008", 9000, 7, BoardShape.Wings, 2.45f, 1.02f,
        Color.FromHex("#F2C230"), Color.FromHex("#1E8FA8"), Color.FromHex("#FFF2B0"), Color.FromHex("#FFF6C8"), Color.FromHex("#E09B00"));

    public static readonly BoardDesign Kareta = new("009", 11000, 8, BoardShape.Shell, 2.3f, 1.3f,
        Color.FromHex("#4E8F3A"), Color.FromHex("#A56B2D"), Color.FromHex("#CFF5B0"), Color.FromHex("#B6FF8A"), Color.FromHex("#2E7D32"));

    public static readonly BoardDesign TurboGx = new("010", 13000, 9, BoardShape.Jet, 2.45f, 1.55f,
        Color.FromHex("#1E1E26"), Color.FromHex("#FF7A00"), Color.FromHex("#FFB15C"), Color.FromHex("#8FE3FF"), Color.FromHex("#FF5A00"));

    public static readonly BoardDesign[] All = { Tourister, Dizivodi, Splitex, Speedster, Impedus, HunnyBunny, RockGuitar, GoldWings, Kareta, TurboGx };

    /// <summary>The design of that code, or the first one.</summary>
    public static BoardDesign Of(string? code)
    {
        // The match is exact: "004" gives Speedster on the fourth comparison, while "4", null or
        // an unknown code matches nothing and falls through to Tourister.
        foreach (var d in All)
        {
            if (d.Code == code)
            {
                return d;
            }
        }
        return All[0];
    }
}
