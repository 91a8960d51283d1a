using System.Numerics;

namespace Zentaroo.Content.Ui;

/// <summary>The icons of the run screen, drawn once in code.</summary>
public static class UiIcons
{
    // Drawn once and shared, like every code-drawn picture: drawing them is slow.
    private static Sprite? arrow;
    private static Sprite? coin;
    private static Sprite? headStart;
    private static Sprite? disc;
    private static Sprite? timerRing;

    private const int Size = 128;

    /// <summary>A fat arrow pointing LEFT; the guide turns it for the other directions.</summary>
    public static Sprite Arrow() => arrow ??= DrawArrow();

    private static Sprite DrawArrow()
    {
        var s = Size;
        var shadow = new Color(0f, 0f, 0f, 0.35f);
        var p = new SpritePainter(s, s);
        Vector2[] shape =
        {
            new(8, 64), new(58, 14), new(58, 42), new(120, 42), new(120, 86), new(58, 86), new(58, 114),
        };
        var shadowShape = new Vector2[shape.Length];
        for (var i = 0; i < shape.Length; i++)
        {
            shadowShape[i] = shape[i] + new Vector2(0f, 5f);
        }
        return p.Polygon(shadow, shadowShape)
            .Polygon(UiPalette.AccentDark, shape)
            .Polygon(UiPalette.Accent, Shrink(shape, new Vector2(64, 64), 0.82f))
            .Build("ArrowLeft");
    }

    /// <summary>A gold coin with a rim and a star stamp.</summary>
    public static Sprite Coin() => coin ??= DrawCoin();

    private static Sprite DrawCoin()
    {
        var c = Size * 0.5f;
        return new SpritePainter(Size, Size)
            .Circle(c, c + 4f, 58f, new Color(0f, 0f, 0f, 0.3f))
            .Circle(c, c, 58f, UiPalette.CoinEdge)
            .Circle(c, c, 48f, UiPalette.Coin)
            .Ring(c, c, 40f, 4f, UiPalette.CoinEdge)
            .Polygon(UiPalette.CoinEdge, Star(new Vector2(c, c), 26f, 11f))
            .Build("Coin");
    }

    /// <summary>The head-start boost: two chevrons pointing up in a green disc.</summary>
    public static Sprite HeadStart() => headStart ??= DrawHeadStart();

    private static Sprite DrawHeadStart()
    {
        var c = Size * 0.5f;
        var p = new SpritePainter(Size, Size)
            .Circle(c, c, 60f, Color.FromHex("#1F8F6A"))
            .Circle(c, c, 52f, UiPalette.Boost);
        for (var k = 0; k < 2; k++)
        {
            var y = 30f + k * 30f;
            p.Polygon(Color.White, new Vector2(c, y), new Vector2(c + 32f, y + 30f), new Vector2(c + 20f, y + 40f), new Vector2(c, y + 20f), new Vector2(c - 20f, y + 40f), new Vector2(c - 32f, y + 30f));
        }
        return p.Build("HeadStart");
    }

    /// <summary>A soft white disc: the timer panels' icon slot until a power-up sets its own.</summary>
    public static Sprite Disc() => disc ??= DrawDisc();

    private static Sprite DrawDisc()
    {
        var c = Size * 0.5f;
        return new SpritePainter(Size, Size).Circle(c, c, 60f, Color.White).Build("Disc");
    }

    /// <summary>A thick ring for the timer's running fill.</summary>
    public static Sprite TimerRing() => timerRing ??= DrawTimerRing();

    private static Sprite DrawTimerRing()
    {
        var c = Size * 0.5f;
        return new SpritePainter(Size, Size).Ring(c, c, 54f, 12f, Color.White).Build("TimerRing");
    }

    private static Vector2[] Star(Vector2 centre, float outer, float inner)
    {
        var points = new Vector2[10];
        for (var i = 0; i < 10; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            var a = -MathF.PI / 2f + i * MathF.PI / 5f;
            points[i] = centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        }
        return points;
    }

    private static Vector2[] Shrink(Vector2[] shape, Vector2 centre, float k)
    {
        var result = new Vector2[shape.Length];
        for (var i = 0; i < shape.Length; i++)
        {
            result[i] = centre + (shape[i] - centre) * k;
        }
        return result;
    }
}
