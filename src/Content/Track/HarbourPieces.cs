/*
 * Holds the harbour's track pieces as plain data: a code, the theme, a length and rows of lane
 * cells. Nothing is built here. PieceBuilder.Build takes one layout, walks its rows in array
 * order, parses the left, centre and right strings into cells and turns those into objects.
 * Editing a string therefore changes the track without touching the builder, but a cell the
 * builder rejects only fails when its piece is built.
 */
using static Zentaroo.Content.Track.PieceTheme;

namespace Zentaroo.Content.Track;

/// <summary>
/// The harbour: a quay between the water, loading docks to run along, sandbag patches, container
/// wagons, gantries and a tunnel through a warehouse.
/// </summary>
public static class HarbourPieces
{
    /// <summary>
    /// Row z counts from 0 at the near end to 60, while built objects are placed around the middle,
    /// so a row at 40 ends up at local z 10.
    /// </summary>
    private const float Length = 60f;

    private static LaneRow R(float z, string l, string c, string r) => new(z, l, c, r);

    /// <summary>
    /// Keep the rows in rising z with a tunnel's start before its end, as the builder pairs them in
    /// reading order. A coin cell with a chance other than 100, or a signal light in the centre
    /// lane, makes the builder throw.
    /// </summary>
    public static readonly PieceLayout[] All =
    {
        new("HB00", Harbour, Length, R(8, ".", "c", "."), R(20, "m%40", ".", "."), R(30, ".", ".", "c"), R(40, "j%35", ".", "."), R(48, ".", "c", ".")),
        new("HB01", Harbour, Length, R(10, "N", ".", "."), R(12, ".", "c", "."), R(28, ".", ".", "p%35"), R(36, ".", "L+a", "."), R(44, ".", ".", "o%35"), R(50, "c", ".", ".")),
        new("HB02", Harbour, Length, R(8, ".", "S", "."), R(20, "H", ".", "H"), R(22, ".", "c", "."), R(32, ".", ".", "e%35"), R(44, ".", ".", "N"), R(48, "x%40/c", ".", ".")),
        new("HB03", Harbour, Length, R(2, ".", "G", "."), R(10, "W", ".", "."), R(14, ".", "c", "."), R(32, ".", ".", "s%35"), R(40, ".", "L", "W"), R(42, ".", "a", "."), R(50, "h%35", ".", ".")),
        new("HB04", Harbour, Length, R(8, "L", "L+a", "S"), R(28, ".", "H", "."), R(32, "c", ".", "c"), R(46, "k%35", ".", "."), R(50, ".", "v%35/c", "."))
        {
            Alternatives = new[] { "HB09" }, PercentRan = 30,
        },
        new("HB05", Harbour, Length, R(6, ".", "N", "."), R(16, "W", ".", "W"), R(40, "x%35", ".", "."), R(44, ".", "c", "."), R(54, "H", "s%40/c", "H")),
        new("HB06", Harbour, Length, R(4, ".", "<", "."), R(12, ".", "H", "."), R(14, "c", ".", "c"), R(20, ".", "o%30", "."), R(28, "L", ".", "L"), R(34, ".", "?%35", "."), R(40, "H", "L", "H"), R(56, ".", ">", ".")),
        new("HB07", Harbour, Length, R(6, "!", ".", "."), R(8, "c", ".", "."), R(22, ".", "m%40", "."), R(26, ".", ".", "j%35"), R(36, ".", ".", "T"), R(40, "W", "c", "."), R(54, ".", "k%40", "."))
        {
            SupportMenu = false,
        },
        new("HB08", Harbour, Length, R(6, ".", "R", "."), R(10, "c", ".", "N"), R(24, "W", ".", "."), R(40, ".", ".", "p%40"), R(50, "L", "H", "h%40/c")),
        new("HB09", Harbour, Length, R(8, "S", ".", "S"), R(10, ".", "B%30/c", "."), R(20, "e%35", ".", "."), R(30, "W", ".", "W"), R(52, ".", "Q%40/c", "."), R(56, ".", ".", "v%30"))
        {
            SupportMenu = false,
        },
        new("HB10", Harbour, Length, R(6, ".", "b%30/c", "."), R(24, "W", ".", "."), R(28, ".", ".", "W"), R(34, ".", "c", "."), R(50, "L", "H", "L"))
        {
            SupportMenu = false,
        },
        new("HB11", Harbour, Length, R(4, "W", ".", "."), R(30, "c", ".", "."), R(36, ".", "T", "."), R(40, ".", ".", "W"), R(56, "?%40/c", ".", "F"))
        {
            SupportMenu = false,
        },
    };
}
