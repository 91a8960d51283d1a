/*
 * Replays a UiDrawList on a Skia bitmap and saves it as a PNG. Write first paints a backdrop, then
 * draws the commands in list order, so later ones cover earlier ones, and each is either a plain
 * tinted rectangle or a tinted piece of a texture.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zentaroo.Content.Tests.Dialogs;

/// <summary>Paints a UI draw list into a PNG the way the window would show it, for a person to look at.</summary>
internal static class DrawListPainter
{
    /// <summary>
    /// The folder of path must exist already, and a file of that name is overwritten.
    /// </summary>
    public static void Write(UiDrawList list, int width, int height, string path)
    {
        using var bmp = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bmp);
        // A sky-and-street stand-in, so the dim and the panel read as they would over the game.
        using (var sky = new SKPaint())
        {
            // The stops at 0.55 and 0.56 lie so close that they read as a horizon: at a height of
            // 800 the colour turns between rows 440 and 448.
            sky.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, height),
                new[] { new SKColor(90, 158, 235), new SKColor(200, 228, 250), new SKColor(120, 120, 130) }, new[] { 0f, 0.55f, 0.56f }, SKShaderTileMode.Clamp);
            canvas.DrawRect(0, 0, width, height, sky);
        }
        foreach (var c in list.Commands)
        {
            // Saved and restored around each command, because a clip would otherwise also cut the
            // commands after it.
            canvas.Save();
            if (c.Clip)
            {
                canvas.ClipRect(new SKRect(c.ClipX, c.ClipY, c.ClipX + c.ClipWidth, c.ClipY + c.ClipHeight));
            }
            using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(c.Tint.R8, c.Tint.G8, c.Tint.B8, c.Tint.A8) };
            var dest = new SKRect(c.X, c.Y, c.X + c.Width, c.Y + c.Height);
            if (c.Texture == null)
            {
                canvas.DrawRect(dest, paint);
                canvas.Restore();
                continue;
            }
            var t = c.Texture;
            using var img = new SKBitmap(new SKImageInfo(t.Width, t.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
            // The array must fit the bitmap exactly: four bytes a pixel, Width × Height pixels.
            Marshal.Copy(t.Rgba, 0, img.GetPixels(), t.Rgba.Length);
            // A source width of 0 means the whole texture.
            var src = c.SourceWidth > 0 ? new SKRect(c.SourceX, c.SourceY, c.SourceX + c.SourceWidth, c.SourceY + c.SourceHeight) : new SKRect(0, 0, t.Width, t.Height);
            // Modulate multiplies each texel by the tint, so a white tint leaves the picture
            // unchanged.
            paint.ColorFilter = SKColorFilter.CreateBlendMode(paint.Color, SKBlendMode.Modulate);
            canvas.DrawBitmap(img, src, dest, paint);
            canvas.Restore();
        }
        using var data = bmp.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
    }
}
