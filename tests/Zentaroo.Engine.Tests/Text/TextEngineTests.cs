/*
 * Exercises TextEngine from measuring and line breaking through shaping, font fallback and
 * shrinking to the drawn pixels. Measure gives lines and runs that index into the text, while
 * Render and GetOrRender give a sprite whose RGBA bytes are inspected. Most checks count inked
 * pixels or compare sizes within a tolerance, so they don't depend on exact glyph shapes. The
 * fallback test swaps a static hook and has to put it back.
 */
namespace Zentaroo.Engine.Tests.Text;

/// <summary>
/// Tests in one xUnit collection don't run in parallel with each other. That matters here because
/// FontLibrary.Warn and the current World are shared by the whole process.
/// </summary>
[Collection(ProcessWideCollection.Name)]
public class TextEngineTests
{
    private static readonly Font Regular = new("Noto Sans", 400);

    /// <summary>
    /// A wrap of 0 sets no width limit. Each call builds a new TextStyle, which the reuse test
    /// relies on to show that styles are compared by value.
    /// </summary>
    private static TextStyle Style(string text, float wrap = 0f, Font? font = null) =>
        new(text, font ?? Regular, 24f, Color.White, wrap, TextAnchor.MiddleCenter);

    /// <summary>
    /// Start and Length index the measured string, so pass the same text that went to Measure.
    /// </summary>
    private static List<string> Lines(TextLayout layout, string text)
    {
        var result = new List<string>();
        foreach (var line in layout.Lines)
        {
            result.Add(text.Substring(line.Start, line.Length));
        }
        return result;
    }

    [Fact]
    public void WrapsBetweenWordsAtTheWidth()
    {
        var engine = new TextEngine();
        // The limit is the natural width of the first three words, with half a pixel spare so that
        // rounding can't push "three" to the next line.
        var width = engine.Measure("one two three", Regular, 24f, 0f).Width + 0.5f;
        const string text = "one two three four five\nsix";
        var lines = Lines(engine.Measure(text, Regular, 24f, width), text);
        // The space at a wrap and the newline belong to neither line, so the pieces compare
        // without trimming.
        Assert.Equal(new[] { "one two three", "four five", "six" }, lines);
    }

    [Fact]
    public void LongWordsAndCjkBreakBetweenCharacters()
    {
        var engine = new TextEngine();
        const string word = "Supercalifragilistic";
        var layout = engine.Measure(word, Regular, 24f, 80f);
        Assert.True(layout.Lines.Count > 2);
        // The word has no spaces, so it can only meet the 80 px limit by breaking inside itself;
        // the extra 0.5 allows for rounding.
        Assert.All(layout.Lines, l => Assert.True(l.Width <= 80.5f));

        const string jp = "タップして再生する。もう一度タップして再生する。";
        var jl = engine.Measure(jp, new Font("Noto Sans JP"), 24f, 100f);
        var lines = Lines(jl, jp);
        Assert.True(lines.Count >= 4);
        // The sample has no spaces to drop at a break, so the joined lines must give back every
        // character.
        Assert.Equal(jp, string.Concat(lines));
        // A line may not begin with the ideographic full stop; it has to stay with the character
        // before it.
        Assert.All(lines, l => Assert.NotEqual('。', l[0]));
    }

    [Fact]
    public void RightToLeftLineShowsNumbersBeforeArabicWords()
    {
        var engine = new TextEngine();
        const string text = "العب 25";
        var line = Assert.Single(engine.Measure(text, new Font("Noto Sans Arabic"), 24f, 0f).Lines);
        // Logical [العب ][25]: the number is read after the word, so on screen it sits to its left.
        Assert.Equal(2, line.Runs.Count);
        // Runs are listed from left to right on screen, but Start still points into the logical
        // text: run 0 starts at index 5, after the four letters and the space.
        Assert.Equal("25", text.Substring(line.Runs[0].Start, line.Runs[0].Length));
        Assert.True(line.Runs[1].IsRightToLeft);
        Assert.True(line.Runs[1].OffsetX > line.Runs[0].OffsetX);
    }

    [Fact]
    public void ArabicLettersAreJoined()
    {
        var engine = new TextEngine();
        // One letter three times takes initial, medial and final forms, none of them the isolated one.
        var font = new Font("Noto Sans Arabic");
        // The glyph ids of the letter standing alone are the baseline that the joined forms are
        // compared with.
        var isolated = Glyphs(engine.Measure("ب", font, 24f, 0f).Lines[0].Runs[0]);
        var run = engine.Measure("ببب", font, 24f, 0f).Lines[0].Runs[0];
        Assert.True(run.IsRightToLeft);
        var joined = Glyphs(run);
        Assert.True(joined.Count >= 3);
        // One id may be shared with the isolated letter: three distinct ids less one still leaves
        // the two required.
        joined.ExceptWith(isolated);
        Assert.True(joined.Count >= 2, "joined forms differ from the isolated letter");
    }

    /// <summary>
    /// Collects distinct glyph ids, so a repeated glyph counts once. The loop is bounded by
    /// GlyphCount, not by the length of Glyphs.
    /// </summary>
    private static HashSet<ushort> Glyphs(ShapedRun run)
    {
        var ids = new HashSet<ushort>();
        for (var i = 0; i < run.GlyphCount; i++)
        {
            ids.Add(run.Glyphs[i]);
        }
        return ids;
    }

    [Theory]
    [InlineData("Noto Sans", "Tap to play")]
    [InlineData("Noto Sans", "Chạm để chơi")]
    [InlineData("Noto Sans", "Нажмите")]
    [InlineData("Noto Sans Arabic", "اضغط للعب")]
    [InlineData("Noto Sans KR", "탭하여 플레이")]
    [InlineData("Noto Sans JP", "タップして 再生する")]
    [InlineData("Noto Sans SC", "点击开始")]
    public void EveryScriptDrawsPixels(string family, string text)
    {
        var engine = new TextEngine();
        var r = engine.Render(Style(text, font: new Font(family)));
        Assert.True(Inked(r.Sprite) > 20);
        // Only the first code point is resolved; ConvertToUtf32 also reads a surrogate pair
        // correctly.
        var face = FontLibrary.Resolve(new Font(family), char.ConvertToUtf32(text, 0));
        // The family name can be checked only where that font is found at weight 400, so the test
        // also passes on machines without it.
        if (FontLibrary.Find(family, 400) != null)
        {
            Assert.Equal(family, face.FamilyName);
        }
        else
        {
            // Without the Noto files the fallback still draws: a system face or DejaVu Sans (boxes at worst).
            Assert.NotNull(face);
        }
    }

    [Fact]
    public void MissingFamilyFallsBackAndWarnsOnce()
    {
        var warnings = new List<string>();
        var old = FontLibrary.Warn;
        // The handler locks the list so that warnings raised on different threads can't corrupt
        // it.
        FontLibrary.Warn = m => { lock (warnings) { warnings.Add(m); } };
        try
        {
            // Comes after the handler is in place and before the first render, so that the count
            // starts from a reset library.
            FontLibrary.Reset();
            var engine = new TextEngine();
            var a = engine.Render(Style("Hello", font: new Font("No Such Family")));
            var b = engine.Render(Style("Привет", font: new Font("No Such Family", 700)));
            Assert.True(Inked(a.Sprite) > 20);
            Assert.True(Inked(b.Sprite) > 20);
            // Two renders with different text and weights share one warning, so it is given per
            // family name and not per request.
            Assert.Single(warnings);
        }
        finally
        {
            // Runs even when an assertion fails, so later tests don't write into this test's list.
            FontLibrary.Warn = old;
        }
    }

    [Fact]
    public void SameStyleReusesThePictureAndChangesRedrawIntoTheSameSprite()
    {
        World.CreateCurrent();
        var label = new GameObject("L").AddComponent<Label>();
        var engine = new TextEngine();
        var first = engine.GetOrRender(label, Style("Coins <color=orange>12</color>"));
        var version = first.Sprite.Version;
        // An equal style, though a separate instance, must hit the cache: the render count stays
        // at 1 and the sprite's version doesn't move.
        Assert.Same(first, engine.GetOrRender(label, Style("Coins <color=orange>12</color>")));
        Assert.Equal(1, engine.RenderCount);
        Assert.Equal(version, first.Sprite.Version);

        var second = engine.GetOrRender(label, Style("Coins <color=orange>13</color>"));
        // New text redraws into the sprite the label already has; the changed Version is what
        // tells a holder of the sprite that its pixels differ.
        Assert.Same(first.Sprite, second.Sprite);
        Assert.Equal(2, engine.RenderCount);
        Assert.NotEqual(version, second.Sprite.Version);

        // A clone starts with the template's picture but draws its own.
        var clone = GameObject.Instantiate(label.GameObject).GetComponent<Label>()!;
        var cloned = engine.GetOrRender(clone, Style("Other"));
        Assert.NotSame(first.Sprite, cloned.Sprite);
        // Drawing the clone must leave the label's entry alone. It is still the object returned
        // first, because the redraw updated that rendering in place.
        Assert.Same(first, engine.GetOrRender(label, Style("Coins <color=orange>13</color>")));
    }

    [Fact]
    public void TagColoursAreBakedAndPlainTextIsTinted()
    {
        var engine = new TextEngine();
        var plain = engine.Render(Style("GO"));
        // Plain text leaves its colour to be applied as a tint when drawn. Tagged text has several
        // possible colours, so they go into the pixels and no tint may follow.
        Assert.True(plain.TintByColor);
        var tagged = engine.Render(Style("<color=#00FF00>GO</color>"));
        Assert.False(tagged.TintByColor);
        var px = tagged.Sprite.Rgba;
        var greenest = 0;
        for (var i = 0; i < px.Length; i += 4)
        {
            // Counts fully opaque pixels with full green and no red. White ink would fail on red,
            // and soft glyph edges fail on alpha.
            if (px[i + 3] == 255 && px[i + 1] == 255 && px[i] == 0)
            {
                greenest++;
            }
        }
        Assert.True(greenest > 10);
    }

    [Fact]
    public void ShrinksToFitItsBoxDownToTheMinimum()
    {
        var engine = new TextEngine();
        var text = "A rather long sentence that cannot fit at full size";
        // At 40 px the sentence wraps to more than the 60 px box height, so the size has to drop,
        // but it may not go below 10.
        var fit = engine.Render(new TextStyle(text, Regular, 40f, Color.White, 200f, TextAnchor.MiddleCenter, MinSizePx: 10f, BoxWidthPx: 200f, BoxHeightPx: 60f));
        Assert.True(fit.SizePx < 40f);
        Assert.True(fit.BlockHeight <= 60.5f);
        var floor = engine.Render(new TextStyle(text, Regular, 40f, Color.White, 200f, TextAnchor.MiddleCenter, MinSizePx: 30f, BoxWidthPx: 200f, BoxHeightPx: 20f));
        // A 20 px high box can't hold the text even at 30 px. The size stops exactly at the
        // minimum and the text is allowed to overflow.
        Assert.Equal(30f, floor.SizePx);
    }

    [Fact]
    public void OutlineWidensTheInk()
    {
        var engine = new TextEngine();
        var bare = engine.Render(Style("Score"));
        var outlined = engine.Render(Style("Score") with { OutlineColor = Color.Black });
        // Both renders differ only in the outline, so the extra fifth of inked pixels must come
        // from it.
        Assert.True(Inked(outlined.Sprite) > Inked(bare.Sprite) * 1.2);
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(-5f)]
    [InlineData(1e7f)]
    public void AbsurdSizesStillDrawABoundedPicture(float size)
    {
        // MinSizePx gets the same bad value, so the lower bound of the shrinking can't rescue the
        // size. The 300 wide letters also push the width towards the 4096 limit.
        var r = new TextEngine().Render(Style("Hostile " + new string('W', 300)) with { SizePx = size, MinSizePx = size });
        Assert.InRange(r.Sprite.Width, 1, 4096);
        Assert.InRange(r.Sprite.Height, 1, 4096);
    }

    [Fact]
    public void EmptyTextDrawsNothing()
    {
        var r = new TextEngine().Render(Style(""));
        Assert.True(r.IsEmpty);
    }

    /// <summary>
    /// Looks at the alpha byte of each RGBA pixel, hence the start at 3 and the step of 4. Partly
    /// covered edge pixels count as ink.
    /// </summary>
    private static int Inked(Sprite s)
    {
        var n = 0;
        for (var i = 3; i < s.Rgba.Length; i += 4)
        {
            if (s.Rgba[i] > 0)
            {
                n++;
            }
        }
        return n;
    }
}
