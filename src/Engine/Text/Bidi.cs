namespace Zentaroo.Engine.Text;

/// <summary>
/// A simplified Unicode bidirectional algorithm, enough for Arabic mixed with Latin and numbers:
/// the paragraph takes the direction of its first strong letter; Arabic and Hebrew runs go right to
/// left; numbers always read left to right; spaces and punctuation take the direction on both sides
/// of them, or the paragraph's when the sides disagree.
/// </summary>
public static class Bidi
{
    public static BidiClass Classify(char c)
    {
        if (c < 0x80)
        {
            if (c >= '0' && c <= '9')
            {
                return BidiClass.EN;
            }
            if ((c | 0x20) >= 'a' && (c | 0x20) <= 'z')
            {
                return BidiClass.L;
            }
            return c is '.' or ',' or ':' or '/' ? BidiClass.CS : BidiClass.N;
        }
        if ((c >= 0x0660 && c <= 0x0669) || (c >= 0x06F0 && c <= 0x06F9))
        {
            return BidiClass.AN;
        }
        if ((c >= 0x0590 && c <= 0x08FF) || (c >= 0xFB1D && c <= 0xFDFF) || (c >= 0xFE70 && c <= 0xFEFF))
        {
            // Arabic combining marks sit inside words and follow them.
            return char.IsLetter(c) || char.GetUnicodeCategory(c) is System.Globalization.UnicodeCategory.NonSpacingMark
                or System.Globalization.UnicodeCategory.OtherLetter
                ? BidiClass.R
                : BidiClass.N;
        }
        if (char.IsLetter(c) || char.IsSurrogate(c) || char.GetUnicodeCategory(c) is System.Globalization.UnicodeCategory.NonSpacingMark
            or System.Globalization.UnicodeCategory.SpacingCombiningMark)
        {
            return BidiClass.L;
        }
        return char.IsDigit(c) ? BidiClass.EN : BidiClass.N;
    }

    /// <summary>0 for a left-to-right paragraph, 1 when its first strong letter is right to left.</summary>
    public static byte BaseLevel(ReadOnlySpan<char> text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            var k = Classify(text[i]);
            if (k == BidiClass.L)
            {
                return 0;
            }
            if (k == BidiClass.R)
            {
                return 1;
            }
        }
        return 0;
    }

    /// <summary>Resolves an embedding level for every character of one paragraph (no line breaks).</summary>
    public static void ResolveLevels(ReadOnlySpan<char> text, byte baseLevel, Span<byte> levels)
    {
        var n = text.Length;
        // Pass 1: classes, with separators between digits joined to the number.
        Span<BidiClass> cls = n <= 512 ? stackalloc BidiClass[n] : new BidiClass[n];
        for (var i = 0; i < n; i++)
        {
            cls[i] = Classify(text[i]);
        }
        for (var i = 1; i < n - 1; i++)
        {
            if (cls[i] == BidiClass.CS && IsNumber(cls[i - 1]) && IsNumber(cls[i + 1]))
            {
                cls[i] = cls[i - 1];
            }
        }
        for (var i = 0; i < n; i++)
        {
            if (cls[i] == BidiClass.CS)
            {
                cls[i] = BidiClass.N;
            }
        }
        // A sign or percent next to a number belongs to it.
        for (var i = 0; i < n; i++)
        {
            if (cls[i] == BidiClass.N && text[i] is '%' or '+' or '-' or '$' or '#' or '€'
                && ((i > 0 && IsNumber(cls[i - 1])) || (i + 1 < n && IsNumber(cls[i + 1]))))
            {
                cls[i] = i + 1 < n && IsNumber(cls[i + 1]) ? cls[i + 1] : cls[i - 1];
            }
        }

        // Pass 2: levels of strong letters and numbers. Numbers after right-to-left text (or in a
        // right-to-left paragraph) sit one level above it, so they keep their own reading order.
        var lastStrongRtl = baseLevel == 1;
        for (var i = 0; i < n; i++)
        {
            switch (cls[i])
            {
                case BidiClass.L:
                    lastStrongRtl = false;
                    levels[i] = (byte)(baseLevel == 0 ? 0 : 2);
                    break;
                case BidiClass.R:
                    lastStrongRtl = true;
                    levels[i] = 1;
                    break;
                case BidiClass.EN:
                case BidiClass.AN:
                    levels[i] = (byte)(baseLevel == 0 && !lastStrongRtl && cls[i] == BidiClass.EN ? 0 : 2);
                    break;
                default:
                    levels[i] = 255;
                    break;
            }
        }

        // Pass 3: neutrals. They take the direction of both sides when those agree (numbers count
        // as right to left there), else the paragraph's.
        var i2 = 0;
        while (i2 < n)
        {
            if (levels[i2] != 255)
            {
                i2++;
                continue;
            }
            var end = i2;
            while (end < n && levels[end] == 255)
            {
                end++;
            }
            var before = i2 == 0 ? baseLevel == 1 : SideIsRtl(cls[i2 - 1], levels[i2 - 1]);
            var after = end == n ? baseLevel == 1 : SideIsRtl(cls[end], levels[end]);
            byte level;
            if (before == after)
            {
                level = before ? (byte)1 : (byte)(baseLevel == 0 ? 0 : 2);
            }
            else
            {
                level = baseLevel;
            }
            for (var k = i2; k < end; k++)
            {
                levels[k] = level;
            }
            i2 = end;
        }
    }

    private static bool IsNumber(BidiClass c) => c is BidiClass.EN or BidiClass.AN;

    private static bool SideIsRtl(BidiClass c, byte level) => c switch
    {
        BidiClass.R => true,
        BidiClass.EN or BidiClass.AN => level == 2,
        _ => (level & 1) != 0,
    };

    /// <summary>
    /// Splits one paragraph into runs of equal level, in logical order. Convenience for callers
    /// outside the frame loop (it allocates).
    /// </summary>
    public static List<BidiRun> SplitRuns(string paragraph)
    {
        var runs = new List<BidiRun>();
        var levels = new byte[paragraph.Length];
        ResolveLevels(paragraph, BaseLevel(paragraph), levels);
        AppendRuns(levels, 0, runs);
        return runs;
    }

    /// <summary>Appends the runs of equal level of <paramref name="levels"/>, offset by <paramref name="start"/>.</summary>
    public static void AppendRuns(ReadOnlySpan<byte> levels, int start, List<BidiRun> runs)
    {
        var i = 0;
        while (i < levels.Length)
        {
            var j = i + 1;
            while (j < levels.Length && levels[j] == levels[i])
            {
                j++;
            }
            runs.Add(new BidiRun(start + i, j - i, levels[i]));
            i = j;
        }
    }

    /// <summary>
    /// Visual order of runs given in logical order: from the highest level down to the lowest odd
    /// level, every maximal sequence at that level or above is reversed. Writes run indices.
    /// </summary>
    public static void VisualOrder(ReadOnlySpan<byte> runLevels, Span<int> order)
    {
        var n = runLevels.Length;
        byte max = 0, minOdd = 255;
        for (var i = 0; i < n; i++)
        {
            order[i] = i;
            max = Math.Max(max, runLevels[i]);
            if ((runLevels[i] & 1) != 0)
            {
                minOdd = Math.Min(minOdd, runLevels[i]);
            }
        }
        if (minOdd == 255)
        {
            // Only even levels: numbers at level 2 in a left-to-right paragraph need no reversal.
            minOdd = (byte)(max > 0 ? 1 : 255);
            if (minOdd == 255)
            {
                return;
            }
        }
        for (int level = max; level >= minOdd; level--)
        {
            var i = 0;
            while (i < n)
            {
                if (runLevels[order[i]] < level)
                {
                    i++;
                    continue;
                }
                var j = i;
                while (j < n && runLevels[order[j]] >= level)
                {
                    j++;
                }
                order[i..j].Reverse();
                i = j;
            }
        }
    }
}
