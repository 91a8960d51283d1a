namespace Zentaroo.Content.Track;

/// <summary>
/// Reads a cell of a lane table. A cell is empty ("" or ".") or holds things joined with "+"; each
/// thing is one code letter, then optionally "%" and its chance to show, then optionally "/" and
/// the code of what stands there instead: "L%60/c" is a low barrier six times in ten, else coins.
/// </summary>
public static class CellCode
{
    public static readonly (char Code, CellKind Kind)[] Codes =
    {
        ('L', CellKind.LowBarrier), ('H', CellKind.HighBarrier), ('W', CellKind.StandingTrain),
        ('T', CellKind.DrivingTrain), ('R', CellKind.RampTrain), ('F', CellKind.BufferStop),
        ('S', CellKind.SlowPatch), ('N', CellKind.LoadingDock),
        ('c', CellKind.CoinRow), ('a', CellKind.CoinArc), ('k', CellKind.Key), ('m', CellKind.Magnet),
        ('s', CellKind.Sneaker), ('j', CellKind.Jetpack), ('p', CellKind.Trampoline), ('x', CellKind.Multiplier),
        ('h', CellKind.Hoverboard), ('o', CellKind.ScoreBooster), ('e', CellKind.HeadStart), ('v', CellKind.Hoverbike),
        ('?', CellKind.MysteryBox), ('B', CellKind.Balloon), ('b', CellKind.BonusRamp), ('$', CellKind.BonusBox),
        ('M', CellKind.Mission), ('Q', CellKind.Letter), ('G', CellKind.Gate), ('<', CellKind.TunnelStart),
        ('>', CellKind.TunnelEnd), ('D', CellKind.TrapDoor), ('!', CellKind.SignalLight),
    };

    public static CellKind KindOf(char code)
    {
        foreach (var (c, kind) in Codes)
        {
            if (c == code)
            {
                return kind;
            }
        }
        throw new FormatException($"unknown cell code '{code}'");
    }

    /// <summary>The things of one cell, in the order written.</summary>
    public static List<CellContent> Parse(string cell)
    {
        var result = new List<CellContent>();
        if (string.IsNullOrWhiteSpace(cell) || cell.Trim() == ".")
        {
            return result;
        }
        foreach (var part in cell.Split('+', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            result.Add(ParseOne(part));
        }
        return result;
    }

    private static CellContent ParseOne(string part)
    {
        var kind = KindOf(part[0]);
        var percent = 100;
        var instead = CellKind.None;
        var i = 1;
        if (i < part.Length && part[i] == '%')
        {
            var start = ++i;
            while (i < part.Length && char.IsAsciiDigit(part[i]))
            {
                i++;
            }
            if (i == start)
            {
                throw new FormatException($"'{part}': a chance needs digits");
            }
            percent = int.Parse(part.AsSpan(start, i - start), System.Globalization.CultureInfo.InvariantCulture);
            if (percent > 100)
            {
                throw new FormatException($"'{part}': a chance is at most 100");
            }
        }
        if (i < part.Length && part[i] == '/')
        {
            if (i + 2 != part.Length)
            {
                throw new FormatException($"'{part}': one code after '/'");
            }
            instead = KindOf(part[i + 1]);
            i += 2;
        }
        if (i != part.Length)
        {
            throw new FormatException($"'{part}': unexpected '{part[i]}'");
        }
        return new CellContent(kind, percent, instead);
    }
}
