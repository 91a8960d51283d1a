/*
 * Draws each menu picture on first request and keeps it in a static field, so later calls return
 * the same Sprite and its users share it. Shapes are painted in call order, later ones over
 * earlier ones, on a 64 by 64 area whose y grows downward.
 */
using System.Numerics;

namespace Zentaroo.Content.Pages;

/// <summary>The menu's own pictures, drawn in code: a mission list, a letter tile, a globe.</summary>
public static class MenuIcons
{
    private static Sprite? missions;
    private static Sprite? challenge;
    private static Sprite? globe;

    /// <summary>
    /// Three rows, 14 apart (y 16, 30, 44). Each line is 4 high and starts 2 below its 8-high box,
    /// which centres it on the box.
    /// </summary>
    public static Sprite Missions() => missions ??= new SpritePainter(64, 64)
        .RoundedRect(10f, 6f, 44f, 54f, 8f, Color.White)
        .RoundedRect(18f, 16f, 8f, 8f, 2f, Color.FromHex("#3DD6A3"))
        .RoundedRect(30f, 18f, 18f, 4f, 2f, Color.FromHex("#2E4A8A"))
        .RoundedRect(18f, 30f, 8f, 8f, 2f, Color.FromHex("#3DD6A3"))
        .RoundedRect(30f, 32f, 18f, 4f, 2f, Color.FromHex("#2E4A8A"))
        .RoundedRect(18f, 44f, 8f, 8f, 2f, Color.FromHex("#FFC928"))
        .RoundedRect(30f, 46f, 18f, 4f, 2f, Color.FromHex("#2E4A8A"))
        .Build("Missions");

    /// <summary>
    /// The six points draw the letter's two legs with a notch at (32, 30); the bar at y 38 then
    /// bridges the gap.
    /// </summary>
    public static Sprite Challenge() => challenge ??= new SpritePainter(64, 64)
        .RoundedRect(6f, 6f, 52f, 52f, 10f, Color.FromHex("#FFC928"))
        .Polygon(Color.FromHex("#1D2452"), new Vector2(32f, 14f), new Vector2(48f, 50f), new Vector2(40f, 50f), new Vector2(32f, 30f),
            new Vector2(24f, 50f), new Vector2(16f, 50f))
        .RoundedRect(24f, 38f, 16f, 5f, 2f, Color.FromHex("#1D2452"))
        .Build("Challenge");

    /// <summary>
    /// The white ring comes last, with the sea's centre and radius, so it forms the rim.
    /// </summary>
    public static Sprite Globe() => globe ??= new SpritePainter(64, 64)
        .Circle(32f, 32f, 28f, Color.FromHex("#3C8CF0"))
        .Polygon(Color.FromHex("#3DD6A3"), new Vector2(14f, 20f), new Vector2(30f, 14f), new Vector2(34f, 30f), new Vector2(22f, 40f), new Vector2(12f, 34f))
        .Polygon(Color.FromHex("#3DD6A3"), new Vector2(38f, 36f), new Vector2(52f, 32f), new Vector2(50f, 48f), new Vector2(40f, 54f))
        .Ring(32f, 32f, 28f, 3f, Color.White)
        .Build("Globe");
}
