/*
 * Renders each icon or shape into a new sprite on every call; nothing is cached here. The public
 * shape methods hand Draw a callback, and Draw supplies a cleared canvas and one SKPaint, then
 * converts the finished bitmap into the sprite's pixels. Callbacks set that single paint up
 * through Paint, so a shape must be drawn before the next colour is prepared. Coordinates are
 * mostly fractions of the size, with y running down as in Skia, so icons scale with the picture.
 */
using SkiaSharp;

namespace Zentaroo.Engine.UI;

/// <summary>
/// Icons and shapes drawn in code with Skia, so the interface has a coherent look without image
/// files. Shapes are drawn in the given colour; icons are white-on-transparent unless a colour is
/// given, so an image's colour can tint them.
/// </summary>
public static class SpriteFactory
{
    /// <summary>
    /// The radius stops one pixel short of the edge, which leaves room for the antialiased rim:
    /// size 64 gives radius 31.
    /// </summary>
    public static Sprite Circle(int size, Color color) =>
        Draw("circle", size, size, (c, p) => c.DrawCircle(size / 2f, size / 2f, size / 2f - 1f, Paint(p, color)));

    public static Sprite RoundedRect(int width, int height, float radius, Color color) =>
        Draw("rounded", width, height, (c, p) => c.DrawRoundRect(new SKRect(0, 0, width, height), radius, radius, Paint(p, color)));

    /// <summary>The outline of a rounded rectangle, the stroke lying just inside the picture's edge.</summary>
    public static Sprite RoundedOutline(int width, int height, float radius, float thickness, Color color) =>
        Draw("outline", width, height, (c, p) =>
        {
            var paint = Paint(p, color);
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = thickness;
            // A stroke straddles its path, so the path moves in by half the thickness and its
            // radius shrinks as much. With radius 12 and thickness 4 the path has radius 10 and
            // the outer edge radius 12, matching RoundedRect. The floor at 0 covers strokes
            // thicker than twice the radius.
            var half = thickness / 2f;
            var r = MathF.Max(0f, radius - half);
            c.DrawRoundRect(new SKRect(half, half, width - half, height - half), r, r, paint);
        });

    public static Sprite Ring(int size, float thickness, Color color) =>
        Draw("ring", size, size, (c, p) =>
        {
            var paint = Paint(p, color);
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = thickness;
            // The outer edge ends one pixel inside the picture, as in Circle: size 64 and
            // thickness 8 give a path radius of 27, so the band runs from 23 to 31.
            c.DrawCircle(size / 2f, size / 2f, (size - thickness) / 2f - 1f, paint);
        });

    /// <summary>An arrow pointing up (rotate the image to point elsewhere).</summary>
    public static Sprite Arrow(int size, Color color) =>
        Draw("arrow", size, size, (c, p) =>
        {
            var s = size;
            using var path = new SKPath();
            path.MoveTo(s * 0.5f, s * 0.05f);
            path.LineTo(s * 0.92f, s * 0.5f);
            path.LineTo(s * 0.64f, s * 0.5f);
            path.LineTo(s * 0.64f, s * 0.95f);
            path.LineTo(s * 0.36f, s * 0.95f);
            path.LineTo(s * 0.36f, s * 0.5f);
            path.LineTo(s * 0.08f, s * 0.5f);
            path.Close();
            c.DrawPath(path, Paint(p, color));
        });

    public static Sprite PlayTriangle(int size, Color color) =>
        Draw("play", size, size, (c, p) =>
        {
            using var path = new SKPath();
            path.MoveTo(size * 0.28f, size * 0.15f);
            path.LineTo(size * 0.85f, size * 0.5f);
            path.LineTo(size * 0.28f, size * 0.85f);
            path.Close();
            var paint = Paint(p, color);
            paint.StrokeJoin = SKStrokeJoin.Round;
            c.DrawPath(path, paint);
        });

    public static Sprite Pause(int size, Color color) =>
        Draw("pause", size, size, (c, p) =>
        {
            var paint = Paint(p, color);
            var r = size * 0.06f;
            // The two bars mirror each other about the middle and span the same height as
            // PlayTriangle, so swapping the two icons keeps their height.
            c.DrawRoundRect(new SKRect(size * 0.22f, size * 0.15f, size * 0.42f, size * 0.85f), r, r, paint);
            c.DrawRoundRect(new SKRect(size * 0.58f, size * 0.15f, size * 0.78f, size * 0.85f), r, r, paint);
        });

    /// <summary>
    /// Takes no colour because it carries its own three. The layers go from back to front: dark
    /// rim, lighter face, star.
    /// </summary>
    public static Sprite Coin(int size) =>
        Draw("coin", size, size, (c, p) =>
        {
            var m = size / 2f;
            c.DrawCircle(m, m, m - 1f, Paint(p, Color.FromBytes(214, 150, 20)));
            c.DrawCircle(m, m, m * 0.8f, Paint(p, Color.FromBytes(255, 205, 40)));
            var star = Paint(p, Color.FromBytes(255, 236, 140));
            using var path = Star(m, m, m * 0.5f, m * 0.22f, 5);
            c.DrawPath(path, star);
        });

    public static Sprite Key(int size, Color color) =>
        Draw("key", size, size, (c, p) =>
        {
            var paint = Paint(p, color);
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = size * 0.1f;
            paint.StrokeCap = SKStrokeCap.Round;
            c.DrawCircle(size * 0.3f, size * 0.5f, size * 0.16f, paint);
            // The shaft starts at 0.46, the ring's centre 0.3 plus its radius 0.16, so the two
            // join. Round caps add 0.05 of the size beyond each line's end.
            c.DrawLine(size * 0.46f, size * 0.5f, size * 0.88f, size * 0.5f, paint);
            c.DrawLine(size * 0.74f, size * 0.5f, size * 0.74f, size * 0.66f, paint);
            c.DrawLine(size * 0.86f, size * 0.5f, size * 0.86f, size * 0.62f, paint);
        });

    public static Sprite Magnet(int size, Color color) =>
        Draw("magnet", size, size, (c, p) =>
        {
            var paint = Paint(p, color);
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = size * 0.18f;
            using var path = new SKPath();
            path.MoveTo(size * 0.25f, size * 0.12f);
            path.LineTo(size * 0.25f, size * 0.5f);
            // The negative sweep runs counter-clockwise from the left leg through the bottom to
            // the right leg, making a U open at the top. A positive one would arch over the top.
            path.ArcTo(new SKRect(size * 0.25f, size * 0.25f, size * 0.75f, size * 0.75f), 180f, -180f, false);
            path.LineTo(size * 0.75f, size * 0.12f);
            c.DrawPath(path, paint);
            // This resets the same paint from stroke to fill, so it must come after the U is
            // drawn. The tips are as wide as the stroke: 0.25 ± 0.09 gives 0.16 to 0.34.
            var tips = Paint(p, Color.FromBytes(230, 230, 230));
            c.DrawRect(new SKRect(size * 0.16f, size * 0.08f, size * 0.34f, size * 0.2f), tips);
            c.DrawRect(new SKRect(size * 0.66f, size * 0.08f, size * 0.84f, size * 0.2f), tips);
        });

    /// <summary>A hoverboard seen from above at a slant.</summary>
    public static Sprite Board(int size, Color color) =>
        Draw("board", size, size, (c, p) =>
        {
            c.Save();
            // Negative degrees turn counter-clockwise on screen, raising the right end; the stripe
            // is drawn before Restore so that it tilts with the board.
            c.RotateDegrees(-30f, size / 2f, size / 2f);
            var r = size * 0.14f;
            c.DrawRoundRect(new SKRect(size * 0.08f, size * 0.36f, size * 0.92f, size * 0.64f), r, r, Paint(p, color));
            var stripe = Paint(p, Color.White.WithAlpha(0.6f));
            c.DrawRect(new SKRect(size * 0.3f, size * 0.46f, size * 0.7f, size * 0.54f), stripe);
            c.Restore();
        });

    public static Sprite Bike(int size, Color color) =>
        Draw("bike", size, size, (c, p) =>
        {
            var paint = Paint(p, color);
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = size * 0.07f;
            paint.StrokeJoin = SKStrokeJoin.Round;
            c.DrawCircle(size * 0.24f, size * 0.66f, size * 0.16f, paint);
            c.DrawCircle(size * 0.76f, size * 0.66f, size * 0.16f, paint);
            using var path = new SKPath();
            path.MoveTo(size * 0.24f, size * 0.66f);
            path.LineTo(size * 0.44f, size * 0.4f);
            path.LineTo(size * 0.66f, size * 0.4f);
            path.LineTo(size * 0.76f, size * 0.66f);
            // Each MoveTo starts a separate open line in the same path, so the frame and handlebar
            // are stroked together without a line joining them.
            path.MoveTo(size * 0.44f, size * 0.4f);
            path.LineTo(size * 0.52f, size * 0.66f);
            path.LineTo(size * 0.66f, size * 0.4f);
            path.MoveTo(size * 0.62f, size * 0.26f);
            path.LineTo(size * 0.72f, size * 0.26f);
            path.LineTo(size * 0.66f, size * 0.4f);
            c.DrawPath(path, paint);
        });

    public static Sprite Gear(int size, Color color) =>
        Draw("gear", size, size, (c, p) =>
        {
            var m = size / 2f;
            var paint = Paint(p, color);
            using var teeth = Star(m, m, m * 0.95f, m * 0.72f, 8, true);
            c.DrawPath(teeth, paint);
            var hole = Paint(p, Color.Clear);
            // Clear mode erases the pixels under the circle to transparent. With normal blending a
            // transparent colour would leave the gear unchanged, and the teeth must already be
            // drawn.
            hole.BlendMode = SKBlendMode.Clear;
            c.DrawCircle(m, m, m * 0.3f, hole);
        });

    /// <summary>Turns RGBA straight-alpha pixels drawn by a callback into a sprite.</summary>
    public static Sprite Draw(string name, int width, int height, Action<SKCanvas, SKPaint> draw)
    {
        // The bitmap and the sprite both use the clamped size, since Sprite throws when the pixel
        // count does not match it. A size of 0 becomes 1.
        width = Math.Clamp(width, 1, 4096);
        height = Math.Clamp(height, 1, 4096);
        using var bitmap = UiPictures.NewBitmap(width, height);
        // The canvas and paint are disposed before the pixels are read below, so a callback must
        // not keep either.
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint())
        {
            canvas.Clear(SKColors.Transparent);
            draw(canvas, paint);
        }
        return new Sprite(name, width, height, TextEngine.Unpremultiply(bitmap));
    }

    /// <summary>
    /// Resets and returns the paint it was given, not a new one. Stroke settings and blend mode
    /// from an earlier shape are lost, so callers set them after this call.
    /// </summary>
    private static SKPaint Paint(SKPaint p, Color color)
    {
        p.Reset();
        p.IsAntialias = true;
        p.Style = SKPaintStyle.Fill;
        p.Color = TextEngine.ToSk(color);
        return p;
    }

    /// <summary>
    /// Builds one closed outline of alternating outer and inner radii, clockwise from the top. The
    /// caller owns the path and disposes it.
    /// </summary>
    private static SKPath Star(float cx, float cy, float outer, float inner, int points, bool square = false)
    {
        var path = new SKPath();
        var n = points * 2;
        for (var i = 0; i < n; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            if (square)
            {
                // Gear teeth: flat tops made of two points per tooth.
                var a0 = (i - 0.25f) * MathF.PI / points;
                // Each radius is held for half a step, a quarter either side of its angle. With 8
                // teeth a step is 22.5°, so tooth tops and gaps each span 11.25° and the slopes
                // between them take the rest.
                var a1 = (i + 0.25f) * MathF.PI / points;
                AddPoint(path, cx + r * MathF.Sin(a0), cy - r * MathF.Cos(a0), i == 0);
                AddPoint(path, cx + r * MathF.Sin(a1), cy - r * MathF.Cos(a1), false);
            }
            else
            {
                // Sine for x and minus cosine for y put i = 0 straight up. Five points give steps
                // of 36°, with tips at 0°, 72° and so on.
                var a = i * MathF.PI / points;
                AddPoint(path, cx + r * MathF.Sin(a), cy - r * MathF.Cos(a), i == 0);
            }
        }
        path.Close();
        return path;
    }

    private static void AddPoint(SKPath path, float x, float y, bool first)
    {
        // Only the first point may use MoveTo; another would split the outline, and Close would
        // join just the last piece.
        if (first)
        {
            path.MoveTo(x, y);
        }
        else
        {
            path.LineTo(x, y);
        }
    }
}
