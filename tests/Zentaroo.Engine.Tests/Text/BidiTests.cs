/*
 * Checks the two steps of laying out mixed left-to-right and right-to-left text: SplitRuns cuts a
 * string into runs with embedding levels, and VisualOrder arranges such runs for display. In the
 * samples the first letter's direction sets the base level, and numbers inside Arabic text get
 * level 2.
 */
namespace Zentaroo.Engine.Tests.Text;

public class BidiTests
{
    // Runs as "text@level" in logical order; odd levels read right to left.
    [Theory]
    [InlineData("Play now", "Play now@0")]
    [InlineData("اضغط للعب", "اضغط للعب@1")]
    [InlineData("العب 25 مرة", "العب @1|25@2| مرة@1")]
    [InlineData("اربح ١٢٣ قطعة", "اربح @1|١٢٣@2| قطعة@1")]
    [InlineData("Get مجانا now", "Get @0|مجانا@1| now@0")]
    [InlineData("مرحبا Zuraz 2.5", "مرحبا @1|Zuraz@2| @1|2.5@2")]
    [InlineData("Score 100%", "Score 100%@0")]
    [InlineData("Best: 3,500 عملة", "Best: 3,500 @0|عملة@1")]
    public void ParagraphSplitsIntoDirectionRuns(string text, string expected)
    {
        var runs = Bidi.SplitRuns(text);
        Assert.Equal(expected, string.Join("|", runs.Select(r => $"{text.Substring(r.Start, r.Length)}@{r.Level}")));
    }

    [Theory]
    // Levels of runs => visual order of the run indices.
    [InlineData(new byte[] { 0, 1, 0 }, new[] { 0, 1, 2 })]
    [InlineData(new byte[] { 1, 2, 1 }, new[] { 2, 1, 0 })]
    [InlineData(new byte[] { 0, 1, 2, 1, 0 }, new[] { 0, 3, 2, 1, 4 })]
    [InlineData(new byte[] { 1, 2, 1, 2 }, new[] { 3, 2, 1, 0 })]
    public void RunsAreReorderedForDisplay(byte[] levels, int[] expected)
    {
        var order = new int[levels.Length];
        // Reversal goes from the highest level down. For 0, 1, 2, 1, 0 the lone level 2 run stays
        // put, then runs 1 to 3 are reversed together, giving 0, 3, 2, 1, 4.
        Bidi.VisualOrder(levels, order);
        Assert.Equal(expected, order);
    }
}
