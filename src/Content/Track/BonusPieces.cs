using static Zentaroo.Content.Track.PieceTheme;

namespace Zentaroo.Content.Track;

/// <summary>
/// The two bonus roads: bright raised roads in the sky, heavy with coins. Their first pieces are
/// where the runner drops in, and some of the platforms there are trap doors; the bonus box waits
/// at the far end.
/// </summary>
public static class BonusPieces
{
    private const float Length = 60f;

    private static LaneRow R(float z, string l, string c, string r) => new(z, l, c, r);

    private static PieceLayout Bonus(string code, PieceTheme theme, params LaneRow[] rows) => new(code, theme, Length, rows) { SupportMenu = false };

    public static readonly PieceLayout[] All =
    {
        Bonus("BS00", SkyRoad, R(6, "c", "c", "c"), R(24, "D", ".", "."), R(26, ".", "c", "."), R(44, ".", ".", "D"), R(46, "c", ".", ".")),
        Bonus("BS01", SkyRoad, R(4, ".", "D", "."), R(8, "c", ".", "c"), R(28, "c", "c", "c"), R(48, "c", "a+L", "c")),
        Bonus("BS02", SkyRoad, R(6, "c", "c", "c"), R(26, "a+L", "c", "a+L"), R(46, "c", "c", "c")),
        Bonus("BS03", SkyRoad, R(6, "c", "H", "c"), R(10, ".", "c", "."), R(26, "c", "c", "c"), R(46, "k", "c", "k")),
        Bonus("BS04", SkyRoad, R(6, "c", "c", "c"), R(26, "c", "a+L", "c"), R(46, "c", "c", "c")),
        Bonus("BS05", SkyRoad, R(6, "c", "c", "c"), R(26, "c", ".", "c"), R(30, ".", "$", "."), R(46, "c", "c", "c")),

        Bonus("BG00", GoldRoad, R(6, "c", "c", "c"), R(24, ".", ".", "D"), R(26, "c", ".", "."), R(44, "D", ".", "."), R(46, ".", ".", "c")),
        Bonus("BG01", GoldRoad, R(4, "D", ".", "D"), R(8, ".", "c", "."), R(28, "c", "c", "c"), R(48, "a+L", "c", "a+L")),
        Bonus("BG02", GoldRoad, R(6, "c", "c", "c"), R(26, "c", "H", "c"), R(30, ".", "c", "."), R(46, "c", "c", "c")),
        Bonus("BG03", GoldRoad, R(6, "c", "a+L", "c"), R(26, "c", "c", "c"), R(46, "?", "c", "?")),
        Bonus("BG04", GoldRoad, R(6, "c", "c", "c"), R(26, "a+L", "c", "a+L"), R(46, "c", "c", "c")),
        Bonus("BG05", GoldRoad, R(6, "c", "c", "c"), R(26, "c", ".", "c"), R(30, ".", "$", "."), R(46, "c", "c", "c")),
    };
}
