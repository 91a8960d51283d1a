/*
 * Draws the pictures shared by the pages and the menu, each on first request, and keeps them in
 * static fields so that later calls return the same Sprite. Every picture is a chain of
 * SpritePainter calls ended by Build. The order of the calls matters, as later shapes cover
 * earlier ones, and y grows downward. Coordinates belong to the size given to the painter, so
 * changing that size means redrawing the shapes.
 */
using System.Numerics;

namespace Zentaroo.Content.Pages;

/// <summary>The pictures of the pages, drawn in code: home, shop bag, back arrow, trophy, runner badge.</summary>
public static class PageIcons
{
    private static Sprite? home;
    private static Sprite? bag;
    private static Sprite? back;
    private static Sprite? trophy;
    /// <summary>
    /// Painted from back to front: the legs begin at y 118 and the hoodie, painted later, reaches
    /// down to 126, hiding the joint. The cap follows the head for the same reason.
    /// </summary>
    private static Sprite? runner;
    /// <summary>
    /// The head ends at y 36 and the shoulders begin at 40, so a strip of the blue disc separates
    /// the two white shapes.
    /// </summary>
    private static Sprite? avatar;

    /// <summary>
    /// The door is painted over the white house and ends at y 56, level with the walls.
    /// </summary>
    public static Sprite Home() => home ??= new SpritePainter(64, 64)
        .Polygon(Color.White, new Vector2(32f, 8f), new Vector2(58f, 32f), new Vector2(50f, 32f), new Vector2(50f, 56f),
            new Vector2(14f, 56f), new Vector2(14f, 32f), new Vector2(6f, 32f))
        .RoundedRect(27f, 38f, 10f, 18f, 2f, Color.FromHex("#2463C9"))
        .Build("Home");

    /// <summary>
    /// The ring spans y 10 to 34 and the body starts at 24, so only the ring's upper part shows, as
    /// the handle.
    /// </summary>
    public static Sprite Bag() => bag ??= new SpritePainter(64, 64)
        .Ring(32f, 22f, 12f, 5f, Color.White)
        .RoundedRect(10f, 24f, 44f, 34f, 7f, Color.White)
        .Build("Bag");

    /// <summary>
    /// The tip is at the left, and the points mirror each other about y 32, which keeps the arrow
    /// level and centred in height.
    /// </summary>
    public static Sprite Back() => back ??= new SpritePainter(64, 64)
        .Polygon(Color.White, new Vector2(8f, 32f), new Vector2(30f, 10f), new Vector2(30f, 24f), new Vector2(56f, 24f),
            new Vector2(56f, 40f), new Vector2(30f, 40f), new Vector2(30f, 54f))
        .Build("Back");

    /// <summary>
    /// The ring reaches from x 20 to 76 and the cup from 24 to 72, so 4 shows on each side as
    /// handles. The stem starts at y 48, 2 above the cup's lower end, so no gap opens between them.
    /// </summary>
    public static Sprite Trophy() => trophy ??= new SpritePainter(96, 96)
        .Ring(48f, 30f, 28f, 8f, Color.FromHex("#FFC928"))
        .RoundedRect(24f, 6f, 48f, 44f, 20f, Color.FromHex("#FFC928"))
        .RoundedRect(42f, 48f, 12f, 22f, 3f, Color.FromHex("#E59A00"))
        .RoundedRect(26f, 70f, 44f, 14f, 5f, Color.FromHex("#E59A00"))
        .Circle(48f, 26f, 9f, Color.FromHex("#FFF1A8"))
        .Build("Trophy");

    /// <summary>The runner's badge in its colours: cap, head, hoodie, legs in a running pose.</summary>
    public static Sprite Runner() => runner ??= new SpritePainter(160, 200)
        .Polygon(Color.FromHex("#1FA39A"), new Vector2(70f, 118f), new Vector2(88f, 118f), new Vector2(64f, 176f), new Vector2(48f, 170f))
        .Polygon(Color.FromHex("#1FA39A"), new Vector2(80f, 118f), new Vector2(98f, 118f), new Vector2(124f, 168f), new Vector2(110f, 176f))
        .RoundedRect(40f, 168f, 30f, 14f, 6f, Color.FromHex("#E8413C"))
        .RoundedRect(104f, 166f, 30f, 14f, 6f, Color.FromHex("#E8413C"))
        .RoundedRect(52f, 62f, 56f, 64f, 18f, Color.FromHex("#F28C28"))
        .Polygon(Color.FromHex("#F28C28"), new Vector2(56f, 72f), new Vector2(66f, 82f), new Vector2(36f, 112f), new Vector2(28f, 102f))
        .Polygon(Color.FromHex("#F28C28"), new Vector2(104f, 72f), new Vector2(96f, 84f), new Vector2(128f, 100f), new Vector2(134f, 88f))
        .Circle(80f, 40f, 22f, Color.FromHex("#F4C79A"))
        .RoundedRect(56f, 14f, 50f, 18f, 8f, Color.FromHex("#FFD23F"))
        .RoundedRect(96f, 24f, 22f, 8f, 4f, Color.FromHex("#FFD23F"))
        .Build("RunnerBadge");

    /// <summary>The picture of a ranking row until the player's own arrives.</summary>
    public static Sprite Avatar() => avatar ??= new SpritePainter(64, 64)
        .Circle(32f, 32f, 31f, Color.FromHex("#9FB0D8"))
        .Circle(32f, 25f, 11f, Color.White)
        .RoundedRect(14f, 40f, 36f, 22f, 11f, Color.White)
        .Build("AvatarNull");
}
