/*
 * Draws the boost pictures with a chain of SpritePainter shapes and keeps each finished sprite in
 * a static field. A public method returns its field, and only the first call, finding null, runs
 * the matching Draw method. Shapes are laid down in call order, so later ones cover earlier ones,
 * and y grows downward.
 */
using System.Numerics;

namespace Zentaroo.Content.Ui;

/// <summary>The pictures of the run boosts, drawn once in code: score booster, padlock, hoverbike.</summary>
public static class BoostIcons
{
    // Drawn once and shared, like every code-drawn picture: drawing them is slow.
    private static Sprite? scoreBooster;
    private static Sprite? padlock;
    private static Sprite? hoverbike;

    /// <summary>
    /// Canvas side in pixels. The padlock and hoverbike use literal coordinates for 128, so a new
    /// size would not rescale them.
    /// </summary>
    private const int Size = 128;
    private static readonly Color Shadow = new(0f, 0f, 0f, 0.3f);
    private static readonly Color BoosterRim = Color.FromHex("#B8329A");
    private static readonly Color BoosterFill = Color.FromHex("#E85BC8");
    private static readonly Color LockBody = Color.FromHex("#FFC928");
    private static readonly Color LockEdge = Color.FromHex("#8A5A00");
    private static readonly Color BikeBody = Color.FromHex("#FF6A3D");
    private static readonly Color BikeDark = Color.FromHex("#2A2F45");
    private static readonly Color BikeGlow = Color.FromHex("#7FF6FF");

    /// <summary>The score booster: a white star with a plus in a pink disc.</summary>
    public static Sprite ScoreBooster() => scoreBooster ??= DrawScoreBooster();

    private static Sprite DrawScoreBooster()
    {
        // Centre of the canvas, 64. The plus is two bars crossing at (95, 27): one spans x 80 to
        // 110, the other y 12 to 42.
        var c = Size * 0.5f;
        return new SpritePainter(Size, Size)
            .Circle(c, c + 3f, 60f, Shadow)
            .Circle(c, c, 60f, BoosterRim)
            .Circle(c, c, 52f, BoosterFill)
            .Polygon(Color.White, Star(new Vector2(c - 6f, c + 6f), 34f, 14f))
            .RoundedRect(c + 16f, 22f, 30f, 10f, 4f, Color.White)
            .RoundedRect(c + 26f, 12f, 10f, 30f, 4f, Color.White)
            .Build("ScoreBooster");
    }

    /// <summary>A golden padlock: the boost cannot be used here.</summary>
    public static Sprite Padlock() => padlock ??= DrawPadlock();

    private static Sprite DrawPadlock()
    {
        // The shackle rings come first so the body hides their lower part. The body is two nested
        // rectangles, 26 to 102 and 31 to 97 across, which leaves a 5 pixel edge.
        return new SpritePainter(Size, Size)
            .Ring(64f, 50f, 26f, 12f, LockEdge)
            .Ring(64f, 50f, 26f, 6f, Color.FromHex("#D9DDE8"))
            .RoundedRect(26f, 54f, 76f, 62f, 12f, LockEdge)
            .RoundedRect(31f, 59f, 66f, 52f, 9f, LockBody)
            .Circle(64f, 78f, 8f, LockEdge)
            .Polygon(LockEdge, new Vector2(59f, 80f), new Vector2(69f, 80f), new Vector2(72f, 100f), new Vector2(56f, 100f))
            .Build("Padlock");
    }

    /// <summary>The hoverbike seen from the side, for its timer.</summary>
    public static Sprite Hoverbike() => hoverbike ??= DrawHoverbike();

    private static Sprite DrawHoverbike()
    {
        // The disc of radius 62 leaves 2 pixels free on each side. The glow pads start at y 92,
        // just under the body's lowest edge at 90.
        return new SpritePainter(Size, Size)
            .Circle(64f, 64f, 62f, Color.White)
            .RoundedRect(22f, 92f, 30f, 10f, 5f, BikeGlow)
            .RoundedRect(76f, 92f, 30f, 10f, 5f, BikeGlow)
            .Polygon(BikeBody, new Vector2(14f, 70f), new Vector2(40f, 58f), new Vector2(92f, 58f), new Vector2(116f, 74f), new Vector2(104f, 90f), new Vector2(24f, 90f))
            .RoundedRect(38f, 50f, 40f, 12f, 6f, BikeDark)
            .Polygon(BikeDark, new Vector2(92f, 60f), new Vector2(98f, 32f), new Vector2(106f, 32f), new Vector2(102f, 62f))
            .RoundedRect(90f, 28f, 24f, 7f, 3f, BikeDark)
            .Build("Hoverbike");
    }

    /// <summary>
    /// Returns the outline in drawing order, five tips alternating with five notches.
    /// </summary>
    private static Vector2[] Star(Vector2 centre, float outer, float inner)
    {
        var points = new Vector2[10];
        for (var i = 0; i < 10; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            // Starts straight up and turns 36 degrees a point. For centre (58, 70) and radii 34
            // and 14, point 0 is (58, 36) and point 1 about (66.2, 58.7).
            var a = -MathF.PI / 2f + i * MathF.PI / 5f;
            points[i] = centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        }
        return points;
    }
}
