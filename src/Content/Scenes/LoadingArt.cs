using SkiaSharp;

namespace Zentaroo.Content.Scenes;

/// <summary>The loading screen's picture: the three-lane road running away to the horizon.</summary>
public static class LoadingArt
{
    public const int Width = 480;
    public const int Height = 340;

    // The road narrows to this fraction of its width at the top of the picture.
    private const float FarWidth = 0.12f;
    private const int DashCount = 9;

    public static Sprite Road() => SpriteFactory.Draw("LoadingRoad", Width, Height, static (canvas, paint) =>
    {
        paint.IsAntialias = true;
        paint.Style = SKPaintStyle.Fill;
        float w = Width, h = Height;
        var farHalf = w * FarWidth * 0.5f;
        var cx = w * 0.5f;

        // Kerbs, then the road on top of them.
        paint.Color = new SKColor(0xE8, 0x3F, 0x3F);
        canvas.DrawPath(Trapezoid(cx, farHalf + 6f, cx + 6f, w * 0.5f + 40f, h), paint);
        paint.Color = new SKColor(0x5B, 0x63, 0x7A);
        canvas.DrawPath(Trapezoid(cx, farHalf, cx, w * 0.5f + 18f, h), paint);

        // Lane lines: two dashed lines at a third of the width, dashes growing toward the viewer.
        paint.Color = new SKColor(0xF4, 0xF6, 0xFB);
        for (var side = -1; side <= 1; side += 2)
        {
            for (var i = 0; i < DashCount; i++)
            {
                var t0 = Ease(i / (float)DashCount);
                var t1 = Ease((i + 0.5f) / DashCount);
                var path = new SKPath();
                AddDash(path, cx, farHalf, w * 0.5f + 18f, h, side / 3f, t0, t1);
                canvas.DrawPath(path, paint);
                path.Dispose();
            }
        }

        // Fade the far end into the background so the road meets the title softly.
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, 0), new SKPoint(0, h * 0.45f),
            new[] { new SKColor(0x1D, 0x2B, 0x53, 0xFF), new SKColor(0x1D, 0x2B, 0x53, 0x00) },
            SKShaderTileMode.Clamp);
        paint.Shader = shader;
        canvas.DrawRect(0, 0, w, h * 0.45f, paint);
        paint.Shader = null;
    });

    private static SKPath Trapezoid(float cx, float topHalf, float bottomCx, float bottomHalf, float h)
    {
        var p = new SKPath();
        p.MoveTo(cx - topHalf, 0);
        p.LineTo(cx + topHalf, 0);
        p.LineTo(bottomCx + bottomHalf, h);
        p.LineTo(bottomCx - bottomHalf, h);
        p.Close();
        return p;
    }

    // Perspective: equal steps along the road shrink toward the horizon.
    private static float Ease(float t) => t * t;

    private static void AddDash(SKPath path, float cx, float farHalf, float nearHalf, float h, float lane, float t0, float t1)
    {
        float HalfAt(float t) => farHalf + (nearHalf - farHalf) * t;
        var dashHalf0 = 1f + 5f * t0;
        var dashHalf1 = 1f + 5f * t1;
        var x0 = cx + lane * 2f * HalfAt(t0);
        var x1 = cx + lane * 2f * HalfAt(t1);
        path.MoveTo(x0 - dashHalf0, t0 * h);
        path.LineTo(x0 + dashHalf0, t0 * h);
        path.LineTo(x1 + dashHalf1, t1 * h);
        path.LineTo(x1 - dashHalf1, t1 * h);
        path.Close();
    }
}
