/*
 * Lays out one screen with the different kinds of UI element on a 480 by 800 canvas and checks
 * that each yields exactly one draw command and that no icon is blank. The assertions come first
 * and run every time; the painting after them is optional and checks nothing. It walks the
 * commands in list order, because later ones cover earlier ones.
 */
using System.Numerics;
using SkiaSharp;

namespace Zentaroo.Engine.Tests.UI;

/// <summary>
/// Builds a small screen (panel, labels, every code-drawn icon, a radial timer, a bar); when
/// ZENTAROO_UI_SAMPLE names a file it also paints the draw list into that PNG for a person to look at.
/// </summary>
public class UiSampleWriter
{
    [Fact]
    public void SampleScreenDrawsEveryPiece()
    {
        var ui = new UiScene();
        var panel = ui.Box("Panel", new(0f, 100f), new(400f, 300f));
        panel.CornerRadius = 24f;
        panel.Color = Color.FromBytes(30, 40, 70, 230);
        // Stretched along the panel's top edge: 400 − 20 gives a width of 380, with a height of
        // 60, starting 10 below the edge.
        var title = ui.Node("Title", panel.Transform, new(0f, 1f), new(1f, 1f), new(0.5f, 1f), new(0f, -10f), new(-20f, 60f)).AddComponent<Label>();
        title.Text = "Daily <color=orange>Word</color>";
        title.FontSize = 36f;
        title.Font = new Font("Noto Sans", 700);
        title.GameObject.AddComponent<Gradient>().EndColor = Color.FromBytes(255, 200, 0);
        // The gradient stays attached but switched off, so the title is drawn with the component
        // present and inactive.
        title.GetComponent<Gradient>()!.Enabled = false;
        // Anchored to all four sides, so the negative size is an inset: 400 − 40 by 300 − 100
        // gives 360 by 200.
        var body = ui.Node("Body", panel.Transform, Vector2.Zero, Vector2.One, new(0.5f, 0.5f), new(0f, -20f), new(-40f, -100f)).AddComponent<Label>();
        // Mixes Latin text, a colour tag, right-to-left Arabic and digits in one label, which must
        // still come out as a single command.
        body.Text = "Click the button below to get free <color=green>HOVERBOARD</color>. اضغط 25 مرة";
        body.FontSize = 24f;
        body.OutlineColor = Color.Black;
        var icons = new[]
        {
            SpriteFactory.Coin(64), SpriteFactory.Key(64, Color.FromBytes(255, 220, 60)), SpriteFactory.Magnet(64, Color.Red),
            SpriteFactory.Board(64, Color.FromBytes(60, 200, 255)), SpriteFactory.Bike(64, Color.White), SpriteFactory.Pause(64, Color.White),
            SpriteFactory.Gear(64, Color.White), SpriteFactory.PlayTriangle(64, Color.Green), SpriteFactory.Arrow(64, Color.Yellow),
            SpriteFactory.Ring(64, 8f, Color.White), SpriteFactory.Circle(64, Color.Blue),
        };
        for (var i = 0; i < icons.Length; i++)
        {
            // Eleven icons 40 apart have their centres from −200 to 200, and a width of 36 leaves
            // a gap of 4 between neighbours.
            var img = ui.Box("Icon" + i, new(-200f + 40f * i, -150f), new(36f, 36f));
            img.Sprite = icons[i];
        }
        var timer = ui.Box("RunTime", new(0f, -250f), new(80f, 80f));
        timer.Sprite = SpriteFactory.Circle(64, Color.FromBytes(80, 220, 120));
        timer.Fill = FillMethod.Radial360;
        // About 223 of the 360 degrees are shown.
        timer.FillAmount = 0.62f;
        var bar = ui.Box("Bar", new(120f, -250f), new(120f, 20f));
        bar.CornerRadius = 10f;
        bar.Fill = FillMethod.Horizontal;
        // Shows 48 of the 120 units.
        bar.FillAmount = 0.4f;

        var list = new UiDrawList();
        UiSystem.BuildDrawList(ui.World, 480, 800, list);
        // Panel, two labels, eleven icons, the timer and the bar; every icon has ink.
        Assert.Equal(16, list.Commands.Count);
        Assert.All(icons, icon => Assert.Contains(icon.Rgba, b => b != 0));
        var path = Environment.GetEnvironmentVariable("ZENTAROO_UI_SAMPLE");
        if (string.IsNullOrEmpty(path))
        {
            // Without the variable the test ends here and passes on the assertions above, so
            // ordinary runs write no file.
            return;
        }
        using var bmp = new SKBitmap(new SKImageInfo(480, 800, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bmp);
        canvas.Clear(new SKColor(90, 140, 200));
        foreach (var c in list.Commands)
        {
            using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(c.Tint.R8, c.Tint.G8, c.Tint.B8, c.Tint.A8) };
            var dest = new SKRect(c.X, c.Y, c.X + c.Width, c.Y + c.Height);
            // A command without a texture is a plain rectangle filled with its tint; it has no
            // pixels to copy, so it must be handled before the texture is read.
            if (c.Texture == null)
            {
                canvas.DrawRect(dest, paint);
                continue;
            }
            var t = c.Texture;
            using var img = new SKBitmap(new SKImageInfo(t.Width, t.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
            System.Runtime.InteropServices.Marshal.Copy(t.Rgba, 0, img.GetPixels(), t.Rgba.Length);
            // A source width of 0 means the whole texture, otherwise the given part of it.
            var src = c.SourceWidth > 0 ? new SKRect(c.SourceX, c.SourceY, c.SourceX + c.SourceWidth, c.SourceY + c.SourceHeight) : new SKRect(0, 0, t.Width, t.Height);
            // Multiplies the texture by the tint, so a white sprite takes the tint's colour.
            paint.ColorFilter = SKColorFilter.CreateBlendMode(paint.Color, SKBlendMode.Modulate);
            canvas.DrawBitmap(img, src, dest, paint);
        }
        using var data = bmp.Encode(SKEncodedImageFormat.Png, 100);
        // Replaces a file already at that path; the folder must exist.
        File.WriteAllBytes(path, data.ToArray());
    }
}
