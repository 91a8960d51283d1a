/*
 * Build cuts the text at line feeds and passes each paragraph to LayoutParagraph, which finds a
 * direction level and a face per character. When wrapping, the paragraph is shaped once just to
 * learn its advances, and AddShapedLine then shapes the chosen lines again. Levels, faces and
 * advances are indexed from the paragraph's start, while lines, runs and clusters hold indexes
 * into the whole text. Lines and runs come from pools that the next Build takes back, so a result
 * is valid only until then. Nothing here locks, so callers must not overlap their calls.
 */
using SkiaSharp;

namespace Zentaroo.Engine.Text;

/// <summary>
/// Splits plain text into lines (at "\n", and by width between words, or between any two CJK
/// characters), picks a font for every character, splits each line into direction runs and shapes
/// them with HarfBuzz. Reused: one instance holds its buffers from text to text.
/// </summary>
public sealed class TextLayout : IDisposable
{
    private readonly List<TextLine> lines = new();
    private readonly List<TextLine> linePool = new();
    private readonly List<ShapedRun> runPool = new();
    private readonly List<ShapedRun> logicalRuns = new();
    private readonly HarfBuzzSharp.Buffer buffer = new();
    /// <summary>
    /// Runs in runPool below this index belong to the current layout; Shape hands out the one at
    /// this index, so lowering it lets that run be overwritten.
    /// </summary>
    private int runsUsed;
    private byte[] levels = new byte[64];
    private FontFace[] faces = new FontFace[64];
    private float[] advances = new float[64];
    private byte[] runLevels = new byte[16];
    private int[] runOrder = new int[16];

    /// <summary>Frees the shaper's native buffer.</summary>
    public void Dispose() => buffer.Dispose();

    public IReadOnlyList<TextLine> Lines => lines;

    /// <summary>
    /// Taken from the primary face alone, so characters that fall back to another face do not
    /// change the line spacing.
    /// </summary>
    public float LineHeight { get; private set; }

    /// <summary>Distance from a line's top to its baseline.</summary>
    public float Ascent { get; private set; }

    public float Width { get; private set; }

    /// <summary>
    /// Empty text has no lines and so height 0, while "a\n" has two lines, the second one empty.
    /// </summary>
    public float Height => lines.Count * LineHeight;

    public float SizePx { get; private set; }

    /// <summary>Lays out <paramref name="text"/> (no tags) at <paramref name="sizePx"/>; a wrap width of 0 or less never wraps.</summary>
    public void Build(string text, Font? font, float sizePx, float wrapWidth)
    {
        // Pooled lines still hold their old runs; AddLine clears them when it hands a line out
        // again.
        for (var i = 0; i < lines.Count; i++)
        {
            linePool.Add(lines[i]);
        }
        lines.Clear();
        runsUsed = 0;
        Width = 0f;
        SizePx = sizePx;
        var primary = FontLibrary.Primary(font);
        using (var skFont = new SKFont(primary.Typeface, sizePx))
        {
            skFont.GetFontMetrics(out var m);
            Ascent = -m.Ascent;
            // Skia measures ascent as a negative number, so subtracting it adds: ascent -15,
            // descent 4 and leading 1 give 20.
            LineHeight = m.Descent - m.Ascent + m.Leading;
            if (LineHeight <= 0f)
            {
                Ascent = sizePx * 0.9f;
                LineHeight = sizePx * 1.2f;
            }
        }
        if (text.Length == 0)
        {
            return;
        }
        var p = 0;
        while (true)
        {
            var e = text.IndexOf('\n', p);
            if (e < 0)
            {
                e = text.Length;
            }
            // The e > p test keeps an empty paragraph from looking at the character before it;
            // otherwise the "\r" of a "\r\n" pair is dropped.
            var end = e > p && text[e - 1] == '\r' ? e - 1 : e;
            LayoutParagraph(text, p, end, font, sizePx, wrapWidth);
            if (e >= text.Length)
            {
                break;
            }
            p = e + 1;
        }
    }

    private void LayoutParagraph(string text, int ps, int pe, Font? font, float size, float wrapWidth)
    {
        var n = pe - ps;
        // Must be set before AddShapedLine runs, which uses it to find a line's place in the
        // levels and faces arrays.
        paragraphStart = ps;
        if (n == 0)
        {
            AddLine(ps, 0);
            return;
        }
        Grow(ref levels, n);
        Grow(ref faces, n);
        Grow(ref advances, n);
        var span = text.AsSpan(ps, n);
        var baseLevel = Bidi.BaseLevel(span);
        Bidi.ResolveLevels(span, baseLevel, levels.AsSpan(0, n));
        AssignFaces(text, ps, n, font);

        if (wrapWidth <= 0f)
        {
            AddShapedLine(text, ps, n, size);
            return;
        }

        // Character advances from shaping the whole paragraph, to find where lines end.
        Array.Clear(advances, 0, n);
        var i = 0;
        while (i < n)
        {
            var j = NextItemEnd(i, n);
            var run = Shape(text, ps + i, j - i, faces[i], levels[i], size);
            // Read the advances now: the run's slot is given back right after, and the next Shape
            // call overwrites it.
            AccumulateAdvances(run, ps, n);
            // Only the advances were wanted; hand the run back to the pool.
            runsUsed--;
            i = j;
        }

        var lineStart = 0;
        var x = 0f;
        var lastBreak = -1;
        // Greedy wrap. With a width of 50 and advances of 10, "abc defg" overflows at "e" (50 +
        // 10); the last break is before "d", so "abc " becomes a line and the next one starts at
        // "d" with x = 10.
        for (var k = 0; k < n; k++)
        {
            var c = text[ps + k];
            if (k > lineStart && CanBreakBefore(text, ps, k))
            {
                lastBreak = k;
            }
            var w = advances[k];
            // Whitespace does not trigger a wrap, as it may hang past the edge. Requiring k >
            // lineStart puts at least one character on a line even when the width is smaller than
            // that character.
            if (!char.IsWhiteSpace(c) && x + w > wrapWidth && k > lineStart)
            {
                var brk = lastBreak > lineStart ? lastBreak : k;
                AddShapedLine(text, ps + lineStart, brk - lineStart, size);
                lineStart = brk;
                lastBreak = -1;
                x = 0f;
                // Characters between the break and k move to the new line, so their advances are
                // counted again; k's own is added below.
                for (var q = lineStart; q < k; q++)
                {
                    x += advances[q];
                }
            }
            x += w;
        }
        AddShapedLine(text, ps + lineStart, n - lineStart, size);
    }

    // HarfBuzz gives one advance per glyph; credit it to the first character of its cluster.
    private void AccumulateAdvances(ShapedRun run, int ps, int n)
    {
        // Adding by cluster puts widths in logical order even for right-to-left runs, whose glyphs
        // come in visual order. Characters merged into an earlier one's cluster keep advance 0.
        for (var g = 0; g < run.Clusters.Count; g++)
        {
            var c = run.Clusters[g] - ps;
            if (c >= 0 && c < n)
            {
                advances[c] += run.Advances[g];
            }
        }
    }

    /// <summary>
    /// Needs k of at least 1, since it reads the character before. Refusing a break before
    /// whitespace keeps spaces at the end of the earlier line, where they are trimmed.
    /// </summary>
    private static bool CanBreakBefore(string text, int ps, int k)
    {
        var prev = text[ps + k - 1];
        var cur = text[ps + k];
        if (char.IsWhiteSpace(cur) || char.IsLowSurrogate(cur)
            || char.GetUnicodeCategory(cur) is System.Globalization.UnicodeCategory.NonSpacingMark
                or System.Globalization.UnicodeCategory.EnclosingMark)
        {
            return false;
        }
        if (char.IsWhiteSpace(prev))
        {
            return true;
        }
        // One CJK neighbour is enough: a break may fall between "a" and an ideograph, but not
        // between an ideograph and a following 0x3002.
        return (ScriptInfo.BreaksAnywhere(prev) || ScriptInfo.BreaksAnywhere(cur))
            && !ScriptInfo.NoBreakBefore(cur) && !ScriptInfo.NoBreakAfter(prev);
    }

    private void AssignFaces(string text, int ps, int n, Font? font)
    {
        FontFace? previous = null;
        for (var i = 0; i < n; i++)
        {
            var ch = text[ps + i];
            // Both halves of a surrogate pair share a face, so a face change cannot split them
            // into separate runs.
            if (char.IsLowSurrogate(ch) && i > 0)
            {
                faces[i] = faces[i - 1];
                continue;
            }
            var cp = char.IsHighSurrogate(ch) && i + 1 < n && char.IsLowSurrogate(text[ps + i + 1])
                ? char.ConvertToUtf32(ch, text[ps + i + 1])
                : ch;
            var script = ScriptInfo.Of(cp);
            var isMark = char.GetUnicodeCategory(ch) is System.Globalization.UnicodeCategory.NonSpacingMark;
            // Spaces, digits, punctuation and marks stay in the face of the text before them, so
            // runs do not break up around them.
            if (previous != null && (script == TextScript.Common || isMark) && previous.Covers(cp))
            {
                faces[i] = previous;
                continue;
            }
            faces[i] = FontLibrary.Resolve(font, cp);
            previous = faces[i];
        }
    }

    /// <summary>
    /// Shape takes one face and one level, so an item ends where either changes. The result is at
    /// least i + 1, which keeps the calling loops moving.
    /// </summary>
    private int NextItemEnd(int i, int end)
    {
        var j = i + 1;
        while (j < end && levels[j] == levels[i] && faces[j] == faces[i])
        {
            j++;
        }
        return j;
    }

    private void AddShapedLine(string text, int start, int count, float size)
    {
        // Trailing spaces hang past the line's end and do not count for its width.
        var ps = start;
        while (count > 0 && char.IsWhiteSpace(text[start + count - 1]))
        {
            count--;
        }
        // Added before the empty check, so a line of spaces alone still takes up height, with
        // width 0.
        var line = AddLine(start, count);
        if (count == 0)
        {
            return;
        }
        // Offsets into the paragraph's level and face arrays.
        var baseIndex = ParagraphOffset(start);
        logicalRuns.Clear();
        var i = 0;
        while (i < count)
        {
            var j = NextItemEnd(baseIndex + i, baseIndex + count) - baseIndex;
            logicalRuns.Add(Shape(text, ps + i, j - i, faces[baseIndex + i], levels[baseIndex + i], size));
            i = j;
        }
        Grow(ref runLevels, logicalRuns.Count);
        Grow(ref runOrder, logicalRuns.Count);
        for (var r = 0; r < logicalRuns.Count; r++)
        {
            runLevels[r] = logicalRuns[r].Level;
        }
        Bidi.VisualOrder(runLevels.AsSpan(0, logicalRuns.Count), runOrder.AsSpan(0, logicalRuns.Count));
        var x = 0f;
        for (var r = 0; r < logicalRuns.Count; r++)
        {
            // runOrder[r] is the logical index of the run at visual place r. With widths 30 and 20
            // and order 1, 0, the second run sits at 0, the first at 20, and the line is 50 wide.
            var run = logicalRuns[runOrder[r]];
            run.OffsetX = x;
            x += run.Width;
            line.VisualRuns.Add(run);
        }
        line.Width = x;
        Width = Math.Max(Width, x);
    }

    private int paragraphStart;

    private int ParagraphOffset(int start) => start - paragraphStart;

    private TextLine AddLine(int start, int count)
    {
        TextLine line;
        if (linePool.Count > 0)
        {
            line = linePool[^1];
            linePool.RemoveAt(linePool.Count - 1);
        }
        else
        {
            line = new TextLine();
        }
        line.VisualRuns.Clear();
        line.Start = start;
        line.Length = count;
        line.Width = 0f;
        lines.Add(line);
        return line;
    }

    private ShapedRun Shape(string text, int start, int count, FontFace face, byte level, float size)
    {
        ShapedRun run;
        if (runsUsed < runPool.Count)
        {
            run = runPool[runsUsed];
        }
        else
        {
            run = new ShapedRun();
            runPool.Add(run);
        }
        runsUsed++;
        run.Clear();
        run.Face = face;
        run.Start = start;
        run.Length = count;
        run.Level = level;
        buffer.ClearContents();
        // Passing the whole string with a range makes clusters index the full text, as
        // AccumulateAdvances and the colour lookup in TextEngine expect.
        buffer.AddUtf16(text, start, count);
        buffer.Direction = (level & 1) != 0 ? HarfBuzzSharp.Direction.RightToLeft : HarfBuzzSharp.Direction.LeftToRight;
        // Fills in script and language; the direction set above is kept, so it must be set first.
        buffer.GuessSegmentProperties();
        face.ShapingFont.Shape(buffer);
        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        var scale = size / FontFace.ShapeScale;
        var pen = 0f;
        for (var g = 0; g < infos.Length; g++)
        {
            run.Glyphs.Add((ushort)infos[g].Codepoint);
            run.Clusters.Add((int)infos[g].Cluster);
            // Offsets shift only this glyph, while the pen moves by the advance alone. Y is
            // negated below because HarfBuzz counts upwards and Skia downwards.
            run.X.Add(pen + positions[g].XOffset * scale);
            run.Y.Add(-positions[g].YOffset * scale);
            var adv = positions[g].XAdvance * scale;
            run.Advances.Add(adv);
            pen += adv;
        }
        run.Width = pen;
        return run;
    }

    /// <summary>
    /// Old contents are not copied, so callers must refill the array after growing it. From length
    /// 64, asking for 70 gives 128 and asking for 200 gives 200.
    /// </summary>
    private static void Grow<T>(ref T[] array, int n)
    {
        if (array.Length < n)
        {
            array = new T[Math.Max(n, array.Length * 2)];
        }
    }
}
