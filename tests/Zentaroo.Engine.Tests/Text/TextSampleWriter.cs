/*
 * Renders samples in several scripts through one TextEngine, checks that each is a single line of
 * plausible size, and can then stack the sprites into one picture. The checks come first, so they
 * run whether or not a picture is wanted.
 */
using SkiaSharp;

namespace Zentaroo.Engine.Tests.Text;

/// <summary>
/// Draws one outlined line in each script the game uses; when ZENTAROO_TEXT_SAMPLE names a file
/// it also writes them to that PNG, so a person can look at joining and direction.
/// </summary>
public class TextSampleWriter
{
    [Fact]
    public void EveryScriptDrawsAnOutlinedLine()
    {
        string[] samples =
        {
            "Tap to play <color=green>HOVERBOARD</color> 123",
            "Нажмите, чтобы <color=orange>играть</color>",
            "اضغط للعب 25 مرة with Zuraz",
            "탭하여 <color=lime>플레이</color>",
            "Chạm để chơi — Tiếng Việt",
            "タップして 再生する 漢字",
            "点击 开始游戏",
        };
        var engine = new TextEngine();
        var renders = new List<TextRendering>();
        foreach (var s in samples)
        {
            // Noto Sans itself has no Arabic, Hangul or Han glyphs, so those samples also depend
            // on font fallback.
            renders.Add(engine.Render(new TextStyle(s, new Font("Noto Sans", 700), 40f, Color.White, 0f, TextAnchor.MiddleCenter, OutlineColor: Color.Black)));
        }
        Assert.All(renders, r => Assert.Equal(1, r.LineCount));
        Assert.All(renders, r => Assert.True(r.Sprite.Width > 100 && r.Sprite.Height > 40));
        var path = Environment.GetEnvironmentVariable("ZENTAROO_TEXT_SAMPLE");
        // Without a path the test ends here, with its assertions already made.
        if (string.IsNullOrEmpty(path))
        {
            return;
        }
        var width = 900;
        var height = 0;
        foreach (var r in renders)
        {
            // The bitmap needs its full height before anything is drawn. The 8 px gap must match
            // the step of y below.
            height += r.Sprite.Height + 8;
        }
        using var bmp = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using (var canvas = new SKCanvas(bmp))
        {
            canvas.Clear(new SKColor(40, 90, 160));
        }
        var y = 0;
        foreach (var r in renders)
        {
            using var img = new SKBitmap(new SKImageInfo(r.Sprite.Width, r.Sprite.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
            // Copies the pixels in one block, which works because both sides hold four bytes per
            // pixel in RGBA order with no padding between rows.
            System.Runtime.InteropServices.Marshal.Copy(r.Sprite.Rgba, 0, img.GetPixels(), r.Sprite.Rgba.Length);
            using var canvas = new SKCanvas(bmp);
            canvas.DrawBitmap(img, 10, y);
            y += r.Sprite.Height + 8;
        }
        using var data = bmp.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
    }
}
