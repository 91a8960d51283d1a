using SkiaSharp;

namespace Zentaroo.Content.RunDialogs;

/// <summary>
/// Icons of the run's dialogs, drawn once in code. The key is drawn in its own gold; the others
/// are white, so an image's colour tints them.
/// </summary>
public static class RunDialogIcons
{
    private const int Size = 128;

    private static readonly SKColor KeyGold = new(0xFF, 0xCC, 0x2E);
    private static readonly SKColor KeyEdge = new(0xB8, 0x74, 0x00);
    private static readonly SKColor KeyShine = new(0xFF, 0xF1, 0xA8);

    private static Sprite? key;
    private static Sprite? home;
    private static Sprite? play;
    private static Sprite? pause;
    private static Sprite? gear;
    private static Sprite? ring;

    /// <summary>A chunky gold key lying on a slant: a round bow, a shaft and two teeth.</summary>
    public static Sprite Key() => key ??= SpriteFactory.Draw("key", Size, Size, static (c, p) =>
    {
        c.RotateDegrees(-40f, Size / 2f, Size / 2f);
        // Edge first, then the fill a little thinner, then a shine along the top.
        KeyShape(c, p, KeyEdge, 26f, 8f);
        KeyShape(c, p, KeyGold, 16f, 0f);
        p.Reset();
        p.IsAntialias = true;
        p.Style = SKPaintStyle.Stroke;
        p.StrokeCap = SKStrokeCap.Round;
        p.StrokeWidth = 5f;
        p.Color = KeyShine;
        c.DrawArc(new SKRect(14f, 44f, 54f, 84f), 200f, 80f, false, p);
        c.DrawLine(60f, 58f, 100f, 58f, p);
    });

    /// <summary>A house: roof, walls and a door cut out.</summary>
    public static Sprite Home() => home ??= SpriteFactory.Draw("home", Size, Size, static (c, p) =>
    {
        Fill(p);
        p.StrokeJoin = SKStrokeJoin.Round;
        using var roof = new SKPath();
        roof.MoveTo(64f, 14f);
        roof.LineTo(120f, 64f);
        roof.LineTo(104f, 64f);
        roof.LineTo(104f, 114f);
        roof.LineTo(24f, 114f);
        roof.LineTo(24f, 64f);
        roof.LineTo(8f, 64f);
        roof.Close();
        c.DrawPath(roof, p);
        p.BlendMode = SKBlendMode.Clear;
        c.DrawRoundRect(new SKRect(52f, 76f, 76f, 114f), 6f, 6f, p);
    });

    /// <summary>A rounded play triangle, a little right of centre so it looks centred.</summary>
    public static Sprite Play() => play ??= SpriteFactory.Draw("resume", Size, Size, static (c, p) =>
    {
        Fill(p);
        p.StrokeJoin = SKStrokeJoin.Round;
        p.Style = SKPaintStyle.StrokeAndFill;
        p.StrokeWidth = 14f;
        using var path = new SKPath();
        path.MoveTo(42f, 24f);
        path.LineTo(104f, 64f);
        path.LineTo(42f, 104f);
        path.Close();
        c.DrawPath(path, p);
    });

    /// <summary>Two rounded bars.</summary>
    public static Sprite Pause() => pause ??= SpriteFactory.Pause(Size, Color.White);

    public static Sprite Gear() => gear ??= SpriteFactory.Gear(Size, Color.White);

    /// <summary>A thick ring: the countdown's track and, tinted and radially filled, its running part.</summary>
    public static Sprite Ring() => ring ??= SpriteFactory.Ring(2 * Size, 30f, Color.White);

    private static void KeyShape(SKCanvas c, SKPaint p, SKColor color, float bowStroke, float grow)
    {
        p.Reset();
        p.IsAntialias = true;
        p.Color = color;
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = bowStroke;
        c.DrawCircle(34f, 64f, 16f + grow * 0.25f, p);
        p.Style = SKPaintStyle.Fill;
        var g = grow * 0.5f;
        c.DrawRoundRect(new SKRect(48f - g, 56f - g, 112f + g, 72f + g), 6f, 6f, p);
        c.DrawRoundRect(new SKRect(90f - g, 66f - g, 102f + g, 90f + g), 3f, 3f, p);
        c.DrawRoundRect(new SKRect(74f - g, 66f - g, 84f + g, 84f + g), 3f, 3f, p);
    }

    private static void Fill(SKPaint p)
    {
        p.Reset();
        p.IsAntialias = true;
        p.Color = SKColors.White;
        p.Style = SKPaintStyle.Fill;
    }
}
