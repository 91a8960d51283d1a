/*
 * Draws three small badge pictures from plain shapes and keeps each one after its first use. Star,
 * Share and Plus share the same pattern: the first call paints and stores the sprite, and later
 * calls return that same instance. StarPoints supplies the outline for the star.
 */
using System.Numerics;

namespace Zentaroo.Content.Sponsors;

/// <summary>Pictures of the rate and share buttons and the offers' badge, drawn in code.</summary>
public static class EngageIcons
{
    private static Sprite? star;
    private static Sprite? share;
    private static Sprite? plus;

    public static Sprite Star() => star ??= new SpritePainter(64, 64)
        .Polygon(Color.FromHex("#FFC928"), StarPoints(32f, 33f, 28f, 12f))
        .Build("Star");

    /// <summary>Three linked dots, the usual sign for sharing.</summary>
    public static Sprite Share() => share ??= new SpritePainter(64, 64)
        .Polygon(Color.White, new Vector2(17f, 29f), new Vector2(45f, 13f), new Vector2(47f, 18f), new Vector2(19f, 34f))
        .Polygon(Color.White, new Vector2(19f, 30f), new Vector2(47f, 46f), new Vector2(45f, 51f), new Vector2(17f, 35f))
        .Circle(16f, 32f, 9f, Color.FromHex("#3DD6A3"))
        .Circle(47f, 15f, 9f, Color.FromHex("#3DD6A3"))
        .Circle(47f, 49f, 9f, Color.FromHex("#3DD6A3"))
        .Build("Share");

    /// <summary>
    /// Both bars are centred on the disc's middle: 14 + 4 / 2 = 16 and 7 + 18 / 2 = 16.
    /// </summary>
    public static Sprite Plus() => plus ??= new SpritePainter(32, 32)
        .Circle(16f, 16f, 15f, Color.FromHex("#3DD6A3"))
        .RoundedRect(14f, 7f, 4f, 18f, 2f, Color.White)
        .RoundedRect(7f, 14f, 18f, 4f, 2f, Color.White)
        .Build("Plus");

    /// <summary>
    /// Ten points, 36 degrees apart, alternate between the two radii, starting at -90 degrees. For
    /// Star, point 0 is (32, 5) and point 1 is about (39.1, 23.3).
    /// </summary>
    private static Vector2[] StarPoints(float cx, float cy, float outer, float inner)
    {
        var points = new Vector2[10];
        for (var i = 0; i < 10; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            var a = -MathF.PI / 2f + i * MathF.PI / 5f;
            points[i] = new Vector2(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
        }
        return points;
    }
}
