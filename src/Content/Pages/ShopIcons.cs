using System.Numerics;

namespace Zentaroo.Content.Pages;

/// <summary>
/// The shop's and the mystery box's own pictures, drawn once in code: the box (whole, and its body
/// and lid apart for the opening), the glow's rays, a sparkle, a pile of coins and a bunch of keys.
/// </summary>
public static class ShopIcons
{
    public static readonly Color BoxPurple = Color.FromHex("#7B3FE4");
    public static readonly Color BoxPurpleDark = Color.FromHex("#4E1FA8");
    public static readonly Color BoxGold = Color.FromHex("#FFC928");
    public static readonly Color BoxGoldDark = Color.FromHex("#D98E00");
    private static readonly Color Mark = Color.FromHex("#FFF4C2");

    private static Sprite? box;
    private static Sprite? boxBody;
    private static Sprite? boxLid;
    private static Sprite? rays;
    private static Sprite? sparkle;
    private static Sprite? coinPile;
    private static Sprite? keyBunch;
    private static Sprite? levelUp;

    /// <summary>The closed box on a white disc, for the shop's row.</summary>
    public static Sprite MysteryBox() => box ??= Chest(new SpritePainter(128, 128).Circle(64f, 64f, 62f, Color.White), 20f, 30f, 0.55f).Build("IconMysteryBox");

    /// <summary>The box's body alone (lid off), 200 × 140.</summary>
    public static Sprite BoxBody() => boxBody ??= Body(new SpritePainter(200, 140), 0f, 0f, 1f).Build("BoxBody");

    /// <summary>The box's lid alone, 200 × 80.</summary>
    public static Sprite BoxLid() => boxLid ??= Lid(new SpritePainter(200, 80), 0f, 0f, 1f).Build("BoxLid");

    /// <summary>Soft rays around a bright heart, for the glow behind the box.</summary>
    public static Sprite Rays() => rays ??= DrawRays();

    /// <summary>A four-pointed white sparkle.</summary>
    public static Sprite Sparkle() => sparkle ??= new SpritePainter(48, 48)
        .Polygon(Color.White, new Vector2(24f, 0f), new Vector2(29f, 19f), new Vector2(48f, 24f), new Vector2(29f, 29f),
            new Vector2(24f, 48f), new Vector2(19f, 29f), new Vector2(0f, 24f), new Vector2(19f, 19f))
        .Circle(24f, 24f, 6f, Color.White)
        .Build("Sparkle");

    /// <summary>Rising bars under an arrow pointing up, for the upgrades tab.</summary>
    public static Sprite LevelUp() => levelUp ??= new SpritePainter(64, 64)
        .RoundedRect(6f, 44f, 12f, 16f, 3f, Color.FromHex("#3DD6A3"))
        .RoundedRect(22f, 36f, 12f, 24f, 3f, Color.FromHex("#3DD6A3"))
        .RoundedRect(38f, 28f, 12f, 32f, 3f, Color.FromHex("#3DD6A3"))
        .Polygon(Color.White, new Vector2(40f, 2f), new Vector2(60f, 22f), new Vector2(49f, 22f), new Vector2(49f, 34f), new Vector2(31f, 34f), new Vector2(31f, 22f), new Vector2(20f, 22f))
        .Build("LevelUp");

    /// <summary>Three stacks of coins, the box's coin package.</summary>
    public static Sprite CoinPile() => coinPile ??= DrawCoinPile();

    /// <summary>Three keys on a ring, the box's key package.</summary>
    public static Sprite KeyBunch() => keyBunch ??= DrawKeyBunch();

    // The whole box: the body with the lid on top, scaled into a picture at (x, y).
    private static SpritePainter Chest(SpritePainter p, float x, float y, float s) => Lid(Body(p, x, y + 34f * s, s), x, y, s);

    private static SpritePainter Body(SpritePainter p, float x, float y, float s)
    {
        Vector2 P(float px, float py) => new(x + px * s, y + py * s);
        p.RoundedRect(x + 8f * s, y + 6f * s, 184f * s, 128f * s, 16f * s, BoxPurpleDark)
         .RoundedRect(x + 14f * s, y + 6f * s, 172f * s, 118f * s, 12f * s, BoxPurple)
         .RoundedRect(x + 84f * s, y + 6f * s, 32f * s, 128f * s, 4f * s, BoxGoldDark)
         .RoundedRect(x + 88f * s, y + 6f * s, 24f * s, 124f * s, 3f * s, BoxGold)
         .RoundedRect(x + 8f * s, y + 6f * s, 184f * s, 14f * s, 6f * s, BoxGold)
         .RoundedRect(x + 78f * s, y + 14f * s, 44f * s, 40f * s, 8f * s, BoxGoldDark)
         .RoundedRect(x + 82f * s, y + 18f * s, 36f * s, 32f * s, 6f * s, BoxGold)
         .Circle(x + 100f * s, y + 30f * s, 6f * s, BoxPurpleDark)
         .Polygon(BoxPurpleDark, P(96f, 32f), P(104f, 32f), P(106f, 44f), P(94f, 44f));
        return p;
    }

    private static SpritePainter Lid(SpritePainter p, float x, float y, float s)
    {
        p.RoundedRect(x + 2f * s, y + 8f * s, 196f * s, 64f * s, 22f * s, BoxPurpleDark)
         .RoundedRect(x + 8f * s, y + 12f * s, 184f * s, 52f * s, 18f * s, BoxPurple)
         .RoundedRect(x + 84f * s, y + 8f * s, 32f * s, 64f * s, 4f * s, BoxGoldDark)
         .RoundedRect(x + 88f * s, y + 8f * s, 24f * s, 60f * s, 3f * s, BoxGold)
         .RoundedRect(x + 2f * s, y + 58f * s, 196f * s, 16f * s, 6f * s, BoxGold)
         .RoundedRect(x + 24f * s, y + 20f * s, 44f * s, 8f * s, 4f * s, Mark);
        return p;
    }

    private static Sprite DrawRays()
    {
        const float size = 256f;
        const float c = size * 0.5f;
        var p = new SpritePainter((int)size, (int)size);
        const int count = 12;
        for (var i = 0; i < count; i++)
        {
            var a = i * MathF.Tau / count;
            var half = MathF.Tau / count * 0.22f;
            p.Polygon(new Color(1f, 0.93f, 0.55f, 0.38f), new Vector2(c, c),
                new Vector2(c + MathF.Cos(a - half) * c, c + MathF.Sin(a - half) * c),
                new Vector2(c + MathF.Cos(a + half) * c, c + MathF.Sin(a + half) * c));
        }
        for (var k = 0; k < 5; k++)
        {
            p.Circle(c, c, 70f - k * 12f, new Color(1f, 0.95f, 0.7f, 0.22f));
        }
        return p.Build("BoxRays");
    }

    private static Sprite DrawCoinPile()
    {
        var p = new SpritePainter(160, 140);
        float[] stackX = { 26f, 80f, 52f };
        int[] heights = { 4, 6, 3 };
        float[] baseY = { 118f, 118f, 128f };
        for (var s = 0; s < stackX.Length; s++)
        {
            for (var k = 0; k < heights[s]; k++)
            {
                var y = baseY[s] - k * 14f;
                p.RoundedRect(stackX[s], y - 14f, 56f, 18f, 9f, Ui.UiPalette.CoinEdge)
                 .RoundedRect(stackX[s] + 2f, y - 16f, 52f, 14f, 7f, Ui.UiPalette.Coin);
            }
        }
        p.Circle(116f, 36f, 24f, Ui.UiPalette.CoinEdge)
         .Circle(116f, 36f, 20f, Ui.UiPalette.Coin)
         .RoundedRect(111f, 24f, 10f, 24f, 4f, Ui.UiPalette.CoinEdge);
        return p.Build("CoinPile");
    }

    private static Sprite DrawKeyBunch()
    {
        var gold = BoxGold;
        var edge = BoxGoldDark;
        var p = new SpritePainter(160, 160).Ring(80f, 40f, 22f, 6f, Color.FromHex("#B8C2DA"));
        float[] angles = { -0.5f, 0f, 0.5f };
        foreach (var a in angles)
        {
            // A key hanging from the ring, turned by its angle about the ring's foot.
            var dir = new Vector2(MathF.Sin(a), MathF.Cos(a));
            var side = new Vector2(dir.Y, -dir.X);
            var top = new Vector2(80f, 60f) + dir * 8f;
            var head = top + dir * 16f;
            var tip = top + dir * 86f;
            p.Circle(head.X, head.Y, 16f, edge).Circle(head.X, head.Y, 11f, gold).Circle(head.X, head.Y, 5f, edge);
            p.Polygon(gold, head + side * 4f + dir * 12f, head - side * 4f + dir * 12f, tip - side * 4f, tip + side * 4f);
            p.Polygon(gold, tip - dir * 16f + side * 4f, tip - dir * 16f + side * 16f, tip - dir * 8f + side * 16f, tip - dir * 8f + side * 4f);
            p.Polygon(gold, tip - dir * 2f + side * 4f, tip - dir * 2f + side * 12f, tip + dir * 4f + side * 12f, tip + dir * 4f + side * 4f);
        }
        return p.Build("KeyBunch");
    }
}
