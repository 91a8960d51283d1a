/*
 * Pins down how RichText.Parse turns colour tags into plain text plus coloured spans. The theory
 * flattens the spans into one string, so a case checks positions, lengths and colours together.
 * The fact uses the overload that fills a caller's builder and list.
 */
namespace Zentaroo.Engine.Tests.Text;

public class RichTextTests
{
    // Each case: input => plain text | spans as "start:length:RRGGBB" (base colour is white).
    [Theory]
    [InlineData("Plain", "Plain", "0:5:FFFFFF")]
    [InlineData("<color=green>Rate</color> and review.", "Rate and review.", "0:4:008000 4:12:FFFFFF")]
    [InlineData("free <color=orange>KEYS</color>.", "free KEYS.", "0:5:FFFFFF 5:4:FFA500 9:1:FFFFFF")]
    [InlineData("Double tap to\nuse <color=lime>HOVERBOARD</color>", "Double tap to\nuse HOVERBOARD", "0:18:FFFFFF 18:10:00FF00")]
    [InlineData("<color=#FF8000>a<color=green>b</color>c</color>d", "abcd", "0:1:FF8000 1:1:008000 2:1:FF8000 3:1:FFFFFF")]
    [InlineData("<b>bold</b> <color=nope>x</color>", "<b>bold</b> <color=nope>x</color>", "0:33:FFFFFF")]
    [InlineData("a < b </color> c", "a < b </color> c", "0:16:FFFFFF")]
    [InlineData("<color=red>open", "open", "0:4:FF0000")]
    [InlineData("<color=#12345G>x", "<color=#12345G>x", "0:16:FFFFFF")]
    public void TagsBecomeColouredSpans(string input, string plain, string expected)
    {
        var (text, spans) = RichText.Parse(input, Color.White);
        Assert.Equal(plain, text);
        // Start counts in the stripped text, not the input: "free " gives 0:5, so KEYS starts at
        // 5. Alpha is left out of the comparison.
        var got = string.Join(" ", spans.Select(s => $"{s.Start}:{s.Length}:{s.Color.R8:X2}{s.Color.G8:X2}{s.Color.B8:X2}"));
        Assert.Equal(expected, got);
    }

    [Fact]
    public void RichTextOffShowsTagsAsText()
    {
        var sb = new System.Text.StringBuilder();
        var spans = new List<ColorSpan>();
        RichText.Parse("<color=green>x</color>", Color.White, false, sb, spans);
        Assert.Equal("<color=green>x</color>", sb.ToString());
        // With tags off the whole string is still covered by one span, so drawing code has a
        // colour for it.
        Assert.Single(spans);
    }
}
