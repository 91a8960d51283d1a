/*
 * Builds the table in two passes: every cell is first turned into text, then the widest cell of
 * each column sets the padding for the whole column. Rows keep the caller's order, and the before
 * side may be missing.
 */
using System.Globalization;

namespace Zentaroo.Bench;

/// <summary>
/// Prints the figures as one plain-text table: what, before, after, after against before, goal.
/// Values are medians over the rounds.
/// </summary>
public static class FigureTable
{
    public static void Print(TextWriter w, IReadOnlyList<FigureRow> rows, MeasuringProcess? before, MeasuringProcess after)
    {
        var inv = CultureInfo.InvariantCulture;
        var lines = new List<string[]> { new[] { "figure", "before", "after", "after/before", "goal" } };
        foreach (var row in rows)
        {
            var a = after.Median(row.Key);
            var b = before?.Median(row.Key);
            // A figure neither side reported gets no line; one that a single side reported stays,
            // with "-" for the other.
            if (a == null && b == null)
            {
                continue;
            }
            // Before 4 and after 3 gives 0.75×. A before of zero has no ratio, so it shows "-".
            var ratio = a != null && b != null && b.Value != 0 ? (a.Value / b.Value).ToString("0.00", inv) + "×" : "-";
            lines.Add(new[]
            {
                row.Label,
                b?.ToString(row.Format, inv) ?? "-",
                a?.ToString(row.Format, inv) ?? "-",
                ratio,
                row.Target,
            });
        }
        var widths = new int[lines[0].Length];
        foreach (var line in lines)
        {
            for (var i = 0; i < line.Length; i++)
            {
                widths[i] = Math.Max(widths[i], line[i].Length);
            }
        }
        for (var n = 0; n < lines.Count; n++)
        {
            var line = lines[n];
            var cells = new string[line.Length];
            for (var i = 0; i < line.Length; i++)
            {
                cells[i] = i == 0 ? line[i].PadRight(widths[i]) : line[i].PadLeft(widths[i]);
            }
            w.WriteLine(("| " + string.Join(" | ", cells) + " |").TrimEnd());
            if (n == 0)
            {
                // Dashes cover the cell and its two spaces: a width of 5 gives 7 dashes in the
                // first column, and 6 plus a colon, Markdown's mark for right alignment, in the
                // others.
                w.WriteLine("|" + string.Join("|", widths.Select((x, i) => i == 0 ? new string('-', x + 2) : new string('-', x + 1) + ":")) + "|");
            }
        }
    }
}
