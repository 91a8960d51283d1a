/*
 * Draws each icon through SpriteFactory on first request and keeps it in a static field, so later
 * calls return the same sprite.
 */
using SkiaSharp;

namespace Zentaroo.Content.Dialogs;

/// <summary>The dialogs' own icons, drawn in code: white, so an image's colour tints them.</summary>
public static class DialogIcons
{
    private static Sprite? close;
    private static Sprite? check;

    /// <summary>A bold X.</summary>
    public static Sprite Close() => close ??= SpriteFactory.Draw("close", 64, 64, static (c, p) =>
    {
        Stroke(p, 9f);
        // Round caps add half the stroke width, 4.5, so the X spans 15.5 to 48.5 both ways.
        c.DrawLine(20f, 20f, 44f, 44f, p);
        c.DrawLine(44f, 20f, 20f, 44f, p);
    });

    /// <summary>A tick.</summary>
    public static Sprite Check() => check ??= SpriteFactory.Draw("check", 64, 64, static (c, p) =>
    {
        Stroke(p, 9f);
        using var path = new SKPath();
        // One path, not two lines, so the round join applies at the corner (27, 47).
        path.MoveTo(14f, 34f);
        path.LineTo(27f, 47f);
        path.LineTo(50f, 19f);
        c.DrawPath(path, p);
    });

    private static void Stroke(SKPaint p, float width)
    {
        // Must come first: it would wipe settings made before it.
        p.Reset();
        p.IsAntialias = true;
        p.Color = SKColors.White;
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = width;
        p.StrokeCap = SKStrokeCap.Round;
        p.StrokeJoin = SKStrokeJoin.Round;
    }
}
