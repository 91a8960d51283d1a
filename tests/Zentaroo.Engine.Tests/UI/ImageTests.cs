/*
 * Checks which draw commands and textures an Image yields: cropped bars, radial masks, rounded
 * rectangles and gradients. Tests build a UiScene, set image properties, call Draw and inspect the
 * quads or the texture's bytes. Several compare texture references, because a generated texture
 * has to be reused while its inputs stay the same. The last test extends that to whole frames,
 * which may not allocate once everything is built.
 */
using System.Numerics;

namespace Zentaroo.Engine.Tests.UI;

public class ImageTests
{
    /// <summary>
    /// Every byte is 255, so the source is opaque white and any lower alpha or colour in a result
    /// was made by the code under test.
    /// </summary>
    private static Sprite Solid(int w, int h)
    {
        var px = new byte[w * h * 4];
        Array.Fill(px, (byte)255);
        return new Sprite("solid", w, h, px);
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, 0.25f, 190f, 350f, 25f, 100f, 0f, 0f, 16f, 64f)]
    [InlineData(FillMethod.Vertical, 0.25f, 190f, 425f, 100f, 25f, 0f, 48f, 64f, 16f)]
    public void LinearFillsCropTheSource(FillMethod fill, float amount, float x, float y, float w, float h, float sx, float sy, float sw, float sh)
    {
        var ui = new UiScene();
        var img = ui.Box("Bar", Vector2.Zero, new(100f, 100f));
        img.Sprite = Solid(64, 64);
        img.Fill = fill;
        img.FillAmount = amount;
        var c = Assert.Single(ui.Draw());
        // The full box is at 190, 350. A quarter horizontally keeps the left 25 px; vertically it
        // keeps the bottom quarter, so y becomes 350 + 75 = 425 and the source starts at row 48 of
        // 64.
        Assert.Equal((x, y, w, h), (c.X, c.Y, c.Width, c.Height));
        Assert.Equal((sx, sy, sw, sh), (c.SourceX, c.SourceY, c.SourceWidth, c.SourceHeight));
    }

    [Fact]
    public void RadialFillIsMaskedAndReusedPerStep()
    {
        var ui = new UiScene();
        var img = ui.Box("Timer", Vector2.Zero, new(64f, 64f));
        img.Sprite = Solid(32, 32);
        img.Fill = FillMethod.Radial360;
        img.FillAmount = 0.25f;

        var first = ui.Draw()[0].Texture!;
        // The mask goes into a texture of its own, so the shared source sprite stays whole. The
        // points probed below are in the 32 × 32 pixels of the source, not in the 64 px box.
        Assert.NotSame(img.Sprite, first);
        // A quarter clockwise from 12 o'clock: the top-right quadrant only.
        Assert.Equal(255, Alpha(first, 24, 8));
        Assert.Equal(0, Alpha(first, 8, 8));
        Assert.Equal(0, Alpha(first, 24, 24));

        // Fill amounts are grouped into steps, so a tiny change doesn't cost a new texture.
        img.FillAmount = 0.251f;   // same step
        Assert.Same(first, ui.Draw()[0].Texture);
        img.FillAmount = 0f;
        Assert.Empty(ui.Draw());
        // A full circle needs no mask, so the source is drawn directly; an empty one above gives
        // no command at all.
        img.FillAmount = 1f;
        Assert.Same(img.Sprite, ui.Draw()[0].Texture);
    }

    [Fact]
    public void RoundedRectangleIsRenderedOnceForItsSize()
    {
        var ui = new UiScene();
        var a = ui.Box("A", Vector2.Zero, new(100f, 60f));
        a.CornerRadius = 12f;
        var b = ui.Box("B", new(0f, 100f), new(100f, 60f));
        b.CornerRadius = 12f;
        var q = ui.Draw();
        var tex = q[0].Texture!;
        // Equal size and radius share one texture, although the images are separate objects.
        Assert.Same(tex, q[1].Texture);
        Assert.Equal((100, 60), (tex.Width, tex.Height));
        Assert.Equal(0, Alpha(tex, 0, 0));        // the corner is cut
        Assert.Equal(255, Alpha(tex, 50, 30));    // the middle is solid
    }

    [Fact]
    public void VerticalGradientOnAnImageGoesFromStartAtTopToEndAtBottom()
    {
        var ui = new UiScene();
        var img = ui.Box("Sky", Vector2.Zero, new(100f, 100f));
        img.Sprite = Solid(4, 3);
        img.Color = Color.Red;   // replaced by the gradient
        img.GameObject.AddComponent<Gradient>();
        var c = Assert.Single(ui.Draw());
        var px = c.Texture!.Rgba;
        Assert.Equal(255, px[0]);                    // top row white
        // A row is 4 pixels of 4 bytes, so the middle row starts at byte 16 and the last at 32.
        // Half way is 127.5, which may round either way.
        Assert.InRange(px[(1 * 4) * 4], 127, 128);       // middle row mid grey
        Assert.Equal(0, px[(2 * 4) * 4]);            // bottom row black
        // The gradient is already in the pixels; a red tint left in place would multiply into it.
        Assert.Equal(Color.White, c.Tint);
    }

    [Theory]
    [InlineData(0f, 1f, 255)]
    [InlineData(0f, 0.5f, 128)]
    [InlineData(0f, 0f, 0)]
    [InlineData(0.5f, 0.4f, 0)]
    [InlineData(0.5f, 1f, 128)]
    public void GradientBlendsWithOffset(float offset, float fraction, int grey)
    {
        // Fraction 1 is the start colour and 0 the end. The cases fit a white share of fraction
        // less offset, held at zero: 1 - 0.5 gives 128, while 0.4 - 0.5 gives 0.
        var c = Gradient.Evaluate(Color.White, Color.Black, offset, fraction);
        Assert.InRange(c.R8, grey - 1, grey + 1);
    }

    [Fact]
    public void SteadyFramesDoNotAllocate()
    {
        var ui = new UiScene();
        var panel = ui.Box("Panel", Vector2.Zero, new(300f, 200f));
        panel.CornerRadius = 16f;
        var timer = ui.Box("Timer", new(0f, 150f), new(64f, 64f));
        timer.Sprite = Solid(16, 16);
        timer.Fill = FillMethod.Radial360;
        timer.FillAmount = 0.5f;
        var label = new GameObject("Text", panel.Transform).AddComponent<Label>();
        label.GameObject.AddComponent<RectTransform>().Stretch();
        label.Text = "Score <color=lime>42</color>";
        var list = new UiDrawList();
        // Two builds come before the measurement, so that textures, text and list storage already
        // exist when counting starts.
        UiSystem.BuildDrawList(ui.World, 480, 800, list);
        UiSystem.BuildDrawList(ui.World, 480, 800, list);

        Assert.Equal(0, Allocations.Fewest(() =>
        {
            for (var i = 0; i < 50; i++)
            {
                UiSystem.BuildDrawList(ui.World, 480, 800, list);
                UiSystem.ProcessPointer(ui.World, new Vector2(240f, 400f), false, false, false, 480, 800);
            }
        }));
        // Panel, timer and label, one command each, which shows that the frames measured really
        // drew something.
        Assert.Equal(3, list.Commands.Count);
    }

    /// <summary>
    /// Pixels are stored row by row at four bytes each, alpha last: x 24, y 8 at width 32 is byte
    /// 280 * 4 + 3 = 1123.
    /// </summary>
    private static int Alpha(Sprite s, int x, int y) => s.Rgba[(y * s.Width + x) * 4 + 3];
}
