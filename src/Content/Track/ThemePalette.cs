/*
 * Supplies the scene-specific colours as static fields, each parsed from its hex string once, when
 * the type is first initialised. TrainColours is the only part that chooses: it maps a PieceTheme
 * to a body and band pair and parses both on each call. Street, RailYard and Harbour have their
 * own pairs, and any other theme, the bonus roads included, falls to the violet and white default.
 */
namespace Zentaroo.Content.Track;

/// <summary>
/// The colours that set the terrain scenes apart: a sunny town street, a rust-and-gravel rail yard,
/// a harbour of docks and water, and two bright bonus roads floating in the sky.
/// </summary>
public static class ThemePalette
{
    /// <summary>
    /// Pale grey, and separate from TrackPalette.Roof, which is a brick red; qualify the name where
    /// both palettes are in reach.
    /// </summary>
    public static readonly Color Roof = Color.FromHex("#C9CED8");
    public static readonly Color Sandbag = Color.FromHex("#C8A86B");
    public static readonly Color Dock = Color.FromHex("#9A7452");
    public static readonly Color DockEdge = Color.FromHex("#7A5A3E");

    // Rail yard.
    public static readonly Color Gravel = Color.FromHex("#8C8479");
    /// <summary>
    /// Gravel with each channel cut by about a fifth (red 140 to 111), so keep the ratio when
    /// retinting either one.
    /// </summary>
    public static readonly Color GravelDark = Color.FromHex("#6F685F");
    public static readonly Color Sleeper = Color.FromHex("#5A4232");
    public static readonly Color Rail = Color.FromHex("#C7CCD6");
    public static readonly Color Shed = Color.FromHex("#B5523B");
    public static readonly Color ShedRoof = Color.FromHex("#4A5361");
    public static readonly Color Weeds = Color.FromHex("#8DAA4F");

    // Harbour.
    public static readonly Color Quay = Color.FromHex("#A9A79E");
    public static readonly Color QuayEdge = Color.FromHex("#E8E4D8");
    public static readonly Color Water = Color.FromHex("#2F8FCB");
    public static readonly Color WaterLight = Color.FromHex("#5BB4E5");
    public static readonly Color Bollard = Color.FromHex("#2A2A2E");
    public static readonly Color Crane = Color.FromHex("#F2B705");
    /// <summary>
    /// The array is shared by its readers and readonly guards only the reference, so treat the
    /// elements as fixed.
    /// </summary>
    public static readonly Color[] Containers =
    {
        Color.FromHex("#E0483E"), Color.FromHex("#2F7DE1"), Color.FromHex("#3DB87A"), Color.FromHex("#F28C28"), Color.FromHex("#8A4FE0"),
    };

    // Bonus roads.
    public static readonly Color SkyRoad = Color.FromHex("#F6F1FF");
    public static readonly Color SkyRoadEdge = Color.FromHex("#FF5FA2");
    public static readonly Color SkyRoadLane = Color.FromHex("#E2D8FF");
    /// <summary>
    /// Repeats the surface, edge and lane roles of the three SkyRoad colours.
    /// </summary>
    public static readonly Color GoldRoad = Color.FromHex("#FFE9A8");
    public static readonly Color GoldRoadEdge = Color.FromHex("#FFB800");
    public static readonly Color GoldRoadLane = Color.FromHex("#FFF6D6");
    public static readonly Color Cloud = Color.FromHex("#FFFFFF");
    public static readonly Color Pylon = Color.FromHex("#7C5CFF");
    public static readonly Color TrapDoor = Color.FromHex("#FF8A1F");
    /// <summary>
    /// Same value as Bollard and SignalPost but its own literal, so changing one leaves the others
    /// alone.
    /// </summary>
    public static readonly Color TrapDoorMark = Color.FromHex("#2A2A2E");

    // Signal lights.
    public static readonly Color SignalPost = Color.FromHex("#2A2A2E");
    public static readonly Color SignalRed = Color.FromHex("#FF3B30");
    public static readonly Color SignalGreen = Color.FromHex("#34E07A");
    public static readonly Color SignalYellow = Color.FromHex("#FFD23F");

    /// <summary>Body and band of the wagons of a scene.</summary>
    public static (Color Body, Color Band) TrainColours(PieceTheme theme) => theme switch
    {
        PieceTheme.Street => (Color.FromHex("#D8413A"), Color.FromHex("#F7E8C8")),
        PieceTheme.RailYard => (Color.FromHex("#2E6FB8"), Color.FromHex("#FFD23F")),
        PieceTheme.Harbour => (Color.FromHex("#3DB87A"), Color.FromHex("#F4F1EA")),
        _ => (Color.FromHex("#7C5CFF"), Color.FromHex("#FFFFFF")),
    };
}
