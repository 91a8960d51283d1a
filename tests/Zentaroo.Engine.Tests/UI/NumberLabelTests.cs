/*
 * Checks that a label set through SetNumber reads and looks the same as one given the equivalent
 * string. Label builds a styled label in a fresh scene, and Picture sets its content, builds the
 * draw list and paints it with Skia into raw bytes. The picture test compares two such byte
 * arrays, while the counter test skips painting and measures what building the draw list costs.
 * The scene's world and the atlas count are process-wide, so the class belongs to a shared xUnit
 * collection, whose tests do not run in parallel with each other.
 */
using System.Globalization;
using System.Numerics;
using SkiaSharp;

namespace Zentaroo.Engine.Tests.UI;

[Collection(ProcessWideCollection.Name)]
public sealed class NumberLabelTests
{
    [Theory]
    [InlineData(0L, 0)]
    [InlineData(7L, 0)]
    [InlineData(1234L, 7)]
    [InlineData(12345678L, 7)]
    [InlineData(-5L, 7)]
    [InlineData(long.MaxValue, 0)]
    [InlineData(long.MinValue, 19)]
    public void A_number_reads_as_its_digits(long value, int minDigits)
    {
        // The expected string comes from .NET's "D" format: 1234 with 7 digits is 0001234, and -5
        // is -0000005 because the sign does not count as a digit. A minimum of 0 adds no padding,
        // and long.MinValue already has 19 digits, so it is the case where negating the value
        // would overflow.
        var label = new GameObject("Score").AddComponent<Label>();

        label.SetNumber(value, minDigits);

        Assert.Equal(value.ToString("D" + minDigits, CultureInfo.InvariantCulture), label.Text);
        // Assigning a string must take the label out of number mode, or the old digits would go on
        // being shown.
        label.Text = "x2";
        Assert.False(label.ShowsNumber);
        Assert.Equal("x2", label.Text);
    }

    [Theory]
    // The score: outlined, right-aligned, shrunk to fit its box.
    [InlineData(42L, 7, true, TextAnchor.MiddleRight, 40f, 176f, 50f, 480, 800)]
    // The coins: outlined, a box it fits in.
    [InlineData(1093L, 0, true, TextAnchor.MiddleRight, 30f, 130f, 40f, 480, 800)]
    // Plain, centred, and in a window twice the size.
    [InlineData(-907L, 0, false, TextAnchor.MiddleCenter, 28f, 200f, 60f, 960, 1600)]
    [InlineData(5L, 3, false, TextAnchor.UpperLeft, 24f, 120f, 60f, 480, 800)]
    public void A_number_looks_as_the_same_text_drawn_whole(long value, int minDigits, bool outline, TextAnchor alignment, float size, float boxW, float boxH, int windowW, int windowH)
    {
        // Both pictures come from the same settings and differ only in how the content is set, so
        // a difference between them comes from the number path.
        var number = Picture(label => label.SetNumber(value, minDigits), outline, alignment, size, boxW, boxH, windowW, windowH, out var numberQuads);
        var text = Picture(label => label.Text = value.ToString("D" + minDigits, CultureInfo.InvariantCulture), outline, alignment, size, boxW, boxH, windowW, windowH, out var textQuads);

        // The command counts prove that two different paths ran: a string is one quad, a number
        // several. Without this the comparison could pass by drawing the same thing twice.
        Assert.Equal(1, textQuads);
        Assert.True(numberQuads > 1, "the number was not drawn from digits");
        // Same ink in the same places, up to how each glyph falls on the pixel grid (a pixel off is 16 % or more).
        long ink = 0, difference = 0;
        var worst = 0;
        for (var i = 0; i < text.Length; i++)
        {
            if (i % 4 == 3)
            {
                // Alpha: the background is opaque everywhere.
                continue;
            }
            // Ink is the sum of the colour channels over a black background, so it grows with the
            // lit area and gives the difference a scale that does not depend on window size.
            ink += text[i];
            var d = Math.Abs(text[i] - number[i]);
            difference += d;
            worst = Math.Max(worst, d);
        }
        // At least 51,000, the equivalent of 200 fully lit channels, so a nearly blank picture
        // cannot serve as the reference.
        Assert.True(ink > 255L * 200, "the text has no ink");
        Assert.True(difference < ink / 10, $"the pictures differ by {100.0 * difference / ink:F1} % of the ink (worst pixel {worst})");
    }

    [Fact]
    public void A_counter_changing_every_frame_shapes_no_text_and_allocates_nothing()
    {
        var ui = new UiScene();
        var label = Label(ui, true, TextAnchor.MiddleRight, 40f, 176f, 50f);
        var list = new UiDrawList();
        // Three warm-up frames with seven-digit values let first-use work, such as making the
        // atlas and growing the list, happen before anything is counted.
        for (var i = 0; i < 3; i++)
        {
            label.SetNumber(9_999_990 + i, 7);
            UiSystem.BuildDrawList(ui.World, 480, 800, list);
        }
        var atlases = DigitAtlas.MadeCount;

        var allocated = Allocations.Fewest(() =>
        {
            for (var i = 0; i < 500; i++)
            {
                // Values run from 0 to 18463 and are padded to seven digits, so the number of
                // quads stays the same from frame to frame.
                label.SetNumber(i * 37, 7);
                UiSystem.BuildDrawList(ui.World, 480, 800, list);
            }
        });

        Assert.Equal(0, allocated);
        Assert.Null(label.Rendering);
        Assert.Equal(atlases, DigitAtlas.MadeCount);
        // Seven digits at two quads each for this outlined label. The total also shows that each
        // build replaces the list's contents, since hundreds of frames were built into the same
        // list.
        Assert.Equal(2 * 7, list.Commands.Count);
    }

    private static Label Label(UiScene ui, bool outline, TextAnchor alignment, float size, float boxW, float boxH)
    {
        var half = new Vector2(0.5f, 0.5f);
        // The fractional position keeps the text off whole pixels, so the comparison also covers
        // glyphs that fall between them.
        var label = ui.Node("Number", null, half, half, half, new Vector2(10.3f, 7.6f), new Vector2(boxW, boxH)).AddComponent<Label>();
        label.Font = new Font("Noto Sans", 700);
        label.FontSize = size;
        label.Alignment = alignment;
        label.Color = Color.FromBytes(255, 214, 64);
        label.OutlineColor = outline ? Color.FromBytes(40, 30, 20) : Color.Clear;
        // Shrinking to fit may go down to half the size, for example from 40 to 20.
        label.MinFontSize = size * 0.5f;
        return label;
    }

    /// <summary>The label's draw list painted over black; one byte per channel.</summary>
    private static byte[] Picture(Action<Label> set, bool outline, TextAnchor alignment, float size, float boxW, float boxH, int windowW, int windowH, out int quads)
    {
        var ui = new UiScene();
        var label = Label(ui, outline, alignment, size, boxW, boxH);
        set(label);
        var list = new UiDrawList();
        UiSystem.BuildDrawList(ui.World, windowW, windowH, list);
        // The label is the only thing in the scene that draws, so this count is the label's own.
        quads = list.Commands.Count;
        using var bmp = new SKBitmap(new SKImageInfo(windowW, windowH, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bmp);
        canvas.Clear(SKColors.Black);
        foreach (var c in list.Commands)
        {
            var t = c.Texture!;
            using var img = new SKBitmap(new SKImageInfo(t.Width, t.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
            // The copy takes Rgba as tightly packed rows of four bytes per pixel, which must match
            // the bitmap's width, height and colour type.
            System.Runtime.InteropServices.Marshal.Copy(t.Rgba, 0, img.GetPixels(), t.Rgba.Length);
            var tint = new SKColor(c.Tint.R8, c.Tint.G8, c.Tint.B8, c.Tint.A8);
            // Modulate multiplies each texel by the tint, so a white glyph texel takes on the
            // label's colour and a black one stays black.
            using var paint = new SKPaint { Color = tint, ColorFilter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate) };
            // A source width of 0 stands for the whole texture; otherwise the command uses just a
            // part of it, as digits cut from an atlas do.
            var src = c.SourceWidth > 0 ? new SKRect(c.SourceX, c.SourceY, c.SourceX + c.SourceWidth, c.SourceY + c.SourceHeight) : new SKRect(0, 0, t.Width, t.Height);
            using var image = SKImage.FromBitmap(img);
            canvas.DrawImage(image, src, new SKRect(c.X, c.Y, c.X + c.Width, c.Y + c.Height), new SKSamplingOptions(SKFilterMode.Linear), paint);
        }
        var bytes = bmp.Bytes;
        return bytes;
    }
}
