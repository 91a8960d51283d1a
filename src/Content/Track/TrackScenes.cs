namespace Zentaroo.Content.Track;

/// <summary>
/// The terrain scenes: each an ordered list of piece codes, getting harder along the list. A code
/// may come twice; every occurrence is its own piece in the pool. The scene index is the position
/// in <see cref="Lists"/>.
/// </summary>
public static class TrackScenes
{
    public const int Street = 0;
    public const int RailYard = 1;
    public const int Harbour = 2;
    public const int SkyRoad = 3;
    public const int GoldRoad = 4;

    public static readonly string[][] Lists =
    {
        new[] { "ST00", "ST01", "ST02", "ST03", "ST04", "ST05", "ST06", "ST07", "ST08", "ST09", "ST10", "ST11", "ST12", "ST13" },
        new[] { "RY00", "RY01", "RY02", "RY03", "RY04", "RY05", "RY06", "RY07", "RY08", "RY09", "RY10", "RY11" },
        new[] { "HB00", "HB01", "HB02", "HB03", "HB04", "HB05", "HB06", "HB07", "HB08", "HB09", "HB10", "HB11" },
        new[] { "BS00", "BS01", "BS02", "BS03", "BS02", "BS04", "BS03", "BS04", "BS05" },
        new[] { "BG00", "BG01", "BG02", "BG03", "BG04", "BG02", "BG03", "BG04", "BG05" },
    };

    /// <summary>Scenes of normal running; a balloon ride always lands in a different one.</summary>
    public static readonly int[] Normal = { Street, RailYard, Harbour };

    /// <summary>Scenes of the bonus road.</summary>
    public static readonly int[] Bonus = { SkyRoad, GoldRoad };

    /// <summary>Every authored piece.</summary>
    public static IEnumerable<PieceLayout> AllPieces()
    {
        foreach (var p in StreetPieces.All)
        {
            yield return p;
        }
        foreach (var p in RailYardPieces.All)
        {
            yield return p;
        }
        foreach (var p in HarbourPieces.All)
        {
            yield return p;
        }
        foreach (var p in BonusPieces.All)
        {
            yield return p;
        }
    }
}
