using static Zentaroo.Content.Track.PieceTheme;

namespace Zentaroo.Content.Track;

/// <summary>
/// The town street, the first scene. Its first five pieces carry the first-run guide: open lanes to
/// swipe left and right in, then a low barrier and a high one (hidden while the guide runs, the
/// first obstacles of every later run). Then it gets busier: trams, a tunnel, ramps, a tram that
/// drives at the runner.
/// </summary>
public static class StreetPieces
{
    private const float Length = 60f;

    private static LaneRow R(float z, string l, string c, string r) => new(z, l, c, r);

    public static readonly PieceLayout[] All =
    {
        // The guide: lanes open, coins to follow left and right.
        new("ST00", Street, Length, R(8, ".", "c", "."), R(28, ".", "c", "."), R(46, ".", "c", ".")),
        new("ST01", Street, Length, R(8, "c", ".", "."), R(28, "c", ".", "."), R(46, ".", "c", ".")),
        new("ST02", Street, Length, R(8, ".", ".", "c"), R(28, ".", ".", "c"), R(46, ".", "c", ".")),
        new("ST03", Street, Length, R(20, ".", "L+a", "."), R(40, "c", ".", "c")),
        new("ST04", Street, Length, R(20, ".", "H", "."), R(24, ".", "c", "."), R(44, ".", "k%30/c", ".")),

        // Warming up: one thing at a time.
        new("ST05", Street, Length, R(2, ".", "G", "."), R(12, "L", ".", "L"), R(14, ".", "c", "."), R(26, "x%35", ".", "k%35"), R(36, ".", "L+a", "."), R(44, ".", ".", "p%35"), R(50, "H", "m%45/c", "H"), R(56, ".", "v%30", "."), R(32, "M%70", ".", "."), R(36, "M%70", ".", "."), R(40, "M%70", ".", "."), R(20, "Q%60", ".", ".")),
        new("ST06", Street, Length, R(8, "W", ".", "."), R(12, ".", "c", "."), R(22, ".", "j%35/c", "."), R(34, ".", ".", "W"), R(36, "c", ".", "."), R(44, ".", "h%40", "."), R(54, ".", "H", "."), R(28, ".", "M%70", "."), R(32, ".", "M%70", "."), R(36, ".", "M%70", "."), R(52, "Q%60", ".", "."))
        {
            Alternatives = new[] { "ST11" }, PercentRan = 30,
        },
        new("ST07", Street, Length, R(10, ".", "S", "."), R(14, "?%35", ".", "."), R(24, "L", "L+a", "L"), R(32, ".", ".", "o%35"), R(40, ".", "c", "."), R(46, "x%40", ".", "Q%50/c"))
        {
            Alternatives = new[] { "ST12", "ST13" }, PercentRan = 25,
        },
        new("ST08", Street, Length, R(2, ".", "<", "."), R(10, ".", "L", "."), R(12, "c", ".", "c"), R(22, "H", ".", "H"), R(24, ".", "c", "."), R(32, "k%40", ".", "."), R(38, ".", "H", "c"), R(56, ".", ">", "."), R(38, "M%70", ".", "."), R(42, "M%70", ".", "."), R(46, "M%70", ".", "."), R(8, "Q%60", ".", ".")),
        new("ST09", Street, Length, R(6, "!", ".", "."), R(8, "c", ".", "."), R(20, ".", ".", "p%40/c"), R(30, "s%35", ".", "."), R(36, ".", "T", "."), R(40, "c", ".", "W%50/c"), R(52, "L", ".", "."), R(6, ".", ".", "M%70"), R(10, ".", ".", "M%70"), R(14, ".", ".", "M%70"), R(36, "Q%60", ".", "."))
        {
            SupportMenu = false,
        },
        new("ST10", Street, Length, R(6, ".", "R", "."), R(16, "W", ".", "W"), R(40, ".", "c", "."), R(44, "e%30", ".", "."), R(54, "h%40/c", ".", "L"), R(40, ".", ".", "M%70"), R(44, ".", ".", "M%70"), R(48, ".", ".", "M%70"), R(10, "Q%60", ".", ".")),
        new("ST11", Street, Length, R(10, ".", ".", "B%30/c"), R(20, ".", ".", "v%35"), R(28, "L", "H", "."), R(30, ".", ".", "c"), R(40, "j%40/c", ".", "."), R(50, ".", "H", "L"), R(6, ".", "M%70", "."), R(10, ".", "M%70", "."), R(14, ".", "M%70", "."), R(52, "Q%60", ".", ".")),
        new("ST12", Street, Length, R(8, ".", "b%25/c", "."), R(24, "W", ".", "."), R(30, ".", "e%35", "."), R(38, ".", ".", "W"), R(44, "c", "L", "."), R(56, ".", "s%45", "."), R(14, ".", "M%70", "."), R(18, ".", "M%70", "."), R(22, ".", "M%70", "."), R(18, "Q%60", ".", "."))
        {
            SupportMenu = false,
        },
        new("ST13", Street, Length, R(6, ".", ".", "!"), R(10, "L", "H", "L"), R(18, "m%40", ".", "o%35"), R(26, ".", "?%40/c", "."), R(36, "W", ".", "."), R(38, ".", ".", "T"), R(42, ".", "c", "."), R(30, "Q%60", ".", "."))
        {
            SupportMenu = false,
        },
    };
}
