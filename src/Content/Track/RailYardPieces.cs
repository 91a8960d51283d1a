/*
 * Holds the rail yard's pieces as plain data, built once when the class is first used. Each entry
 * gives a code, the theme, the shared length and its rows, and sets Alternatives, PercentRan or
 * SupportMenu only where it departs from the default. PieceGround draws a piece from its theme and
 * length and seeds the scenery from its code, so renaming a piece changes the look of its sheds
 * and weeds.
 */
using static Zentaroo.Content.Track.PieceTheme;

namespace Zentaroo.Content.Track;

/// <summary>
/// The rail yard: gravel, three tracks and wagons everywhere: standing ones to steer round, ones with
/// a ramp to run over, ones that drive at the runner, and buffer stops that must be jumped cleanly.
/// </summary>
public static class RailYardPieces
{
    /// <summary>
    /// PieceGround centres a piece on its middle, so its z runs from -35 to 35, with room for three
    /// sheds and three masts on each side. Rows below stand at 4 to 64; a shorter length could
    /// leave the last ones past the end.
    /// </summary>
    private const float Length = 70f;

    /// <summary>
    /// Cells go in the order left, centre, right. The strings are passed on as they are, so a
    /// mistyped cell is not noticed here.
    /// </summary>
    private static LaneRow R(float z, string l, string c, string r) => new(z, l, c, r);

    /// <summary>
    /// Rows are not sorted by z: RY00 lists 52 before 24, and RY05 has two rows at 6, so code
    /// reading them must not count on rising or unique positions. Alternatives refer to pieces by
    /// code, so renaming RY11 means changing RY06 too.
    /// </summary>
    public static readonly PieceLayout[] All =
    {
        new("RY00", RailYard, Length, R(8, ".", "c", "."), R(20, ".", ".", "m%40"), R(30, "c", ".", "."), R(44, "x%35", ".", "."), R(52, ".", "c", "."), R(24, ".", "M%70", "."), R(28, ".", "M%70", "."), R(32, ".", "M%70", "."), R(62, "Q%60", ".", ".")),
        new("RY01", RailYard, Length, R(10, "W", ".", "."), R(14, ".", "c", "."), R(34, "s%40", ".", "."), R(36, ".", ".", "k%35"), R(44, ".", ".", "W"), R(48, ".", "c", "."), R(30, ".", "M%70", "."), R(34, ".", "M%70", "."), R(38, ".", "M%70", "."), R(62, "Q%60", ".", ".")),
        new("RY02", RailYard, Length, R(6, "!", ".", "!"), R(14, ".", "F+a", "."), R(24, "h%40", ".", "."), R(34, "c", ".", "c"), R(46, ".", "v%30", "."), R(54, "H", "H", "H"), R(30, ".", "M%70", "."), R(34, ".", "M%70", "."), R(38, ".", "M%70", "."), R(62, "Q%60", ".", ".")),
        new("RY03", RailYard, Length, R(8, ".", "R", "."), R(12, "c", ".", "."), R(20, ".", ".", "W"), R(44, "j%35/c", ".", "."), R(52, ".", "e%40/c", "."), R(28, "M%70", ".", "."), R(32, "M%70", ".", "."), R(36, "M%70", ".", "."), R(62, "Q%60", ".", ".")),
        new("RY04", RailYard, Length, R(10, "W", ".", "W"), R(12, ".", "c", "."), R(40, ".", "F", "."), R(46, "c", ".", "j%35/c"), R(56, ".", "p%35", "."), R(34, "M%70", ".", "."), R(38, "M%70", ".", "."), R(42, "M%70", ".", "."), R(62, "Q%60", ".", ".")),
        new("RY05", RailYard, Length, R(6, "c", ".", "."), R(24, ".", "x%35", "."), R(40, ".", ".", "T"), R(44, "L", "c", "."), R(60, ".", "H", "."), R(6, ".", "M%70", "."), R(10, ".", "M%70", "."), R(14, ".", "M%70", "."), R(62, "Q%60", ".", "."))
        {
            SupportMenu = false,
        },
        new("RY06", RailYard, Length, R(8, ".", "S", "F+a"), R(16, "o%35", ".", "."), R(24, "W", ".", "."), R(30, ".", "c", "."), R(50, ".", "W", "."), R(54, "c", ".", "c"), R(18, ".", "M%70", "."), R(22, ".", "M%70", "."), R(26, ".", "M%70", "."), R(50, "Q%60", ".", "."))
        {
            Alternatives = new[] { "RY11" }, PercentRan = 30,
        },
        new("RY07", RailYard, Length, R(4, ".", "<", "."), R(12, "H", "L", "H"), R(20, ".", ".", "k%35"), R(26, ".", "c", "."), R(36, "F", ".", "F"), R(44, "?%35", ".", "."), R(52, ".", "M%50/c", "."), R(64, ".", ">", ".")),
        new("RY08", RailYard, Length, R(8, "R", ".", "W"), R(30, ".", "W", "."), R(34, "c", ".", "."), R(40, ".", ".", "m%40"), R(56, "L", "L+a", "p%40/c"), R(6, ".", "M%70", "."), R(10, ".", "M%70", "."), R(14, ".", "M%70", "."), R(50, "Q%60", ".", ".")),
        new("RY09", RailYard, Length, R(6, ".", ".", "c"), R(20, "s%40", ".", "."), R(34, "T", ".", "."), R(38, ".", "W", "."), R(44, ".", ".", "c"), R(62, ".", "?%35/c", "."), R(6, ".", "M%70", "."), R(10, ".", "M%70", "."), R(14, ".", "M%70", "."), R(62, ".", ".", "Q%60"))
        {
            SupportMenu = false,
        },
        new("RY10", RailYard, Length, R(6, "W", "R", "W"), R(40, ".", "c", "."), R(44, "e%30", ".", "."), R(46, ".", ".", "h%35"), R(52, "B%25/c", ".", "H"), R(56, ".", "M%70", "."), R(60, ".", "M%70", "."), R(64, ".", "M%70", "."), R(62, "Q%60", ".", "."))
        {
            SupportMenu = false,
        },
        new("RY11", RailYard, Length, R(8, ".", "b%30/c", "."), R(22, "W", ".", "."), R(30, ".", "v%35", "."), R(44, "F", "T", "."), R(48, ".", ".", "c"), R(62, "o%40", ".", "."), R(6, "M%70", ".", "."), R(10, "M%70", ".", "."), R(14, "M%70", ".", "."), R(56, "Q%60", ".", "."))
        {
            SupportMenu = false,
        },
    };
}
