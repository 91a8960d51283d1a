/*
 * Draws each timer picture on first request and caches it in a static field, so later calls return
 * the same sprite. Every picture starts with a white disc, and the following shapes paint over it
 * in call order. Most fills come from the item palette and the model builders, which ties an
 * icon's colours to those of its item.
 */
using System.Numerics;
using P = Zentaroo.Content.Items.ItemPalette;

namespace Zentaroo.Content.Ui;

/// <summary>The pictures of the timed power-ups' timers, drawn once in code: board, sneakers, magnet, jetpack, multiplier.</summary>
public static class PowerUpIcons
{
    /// <summary>
    /// The shapes below use literal pixel positions for a 128 canvas, so changing this alone would
    /// crop or offset them.
    /// </summary>
    private const int Size = 128;
    private static readonly Color Back = Color.White;
    private static readonly Color Outline = Color.FromHex("#2A2F45");

    /// <summary>
    /// These stay null until the matching method is first called; the sprite is then shared by all
    /// callers.
    /// </summary>
    private static Sprite? board;
    private static Sprite? sneaker;
    private static Sprite? magnet;
    private static Sprite? jetpack;
    private static Sprite? multiplier;

    /// <summary>
    /// The deck tilts up to the right, so the right glow pad sits 10 pixels higher than the left,
    /// at y 82 against 92.
    /// </summary>
    public static Sprite Board() => board ??= new SpritePainter(Size, Size)
        .Circle(64f, 64f, 62f, Back)
        .Polygon(BoardModelBuilder.Deck, new Vector2(14f, 78f), new Vector2(26f, 60f), new Vector2(108f, 44f), new Vector2(118f, 56f), new Vector2(104f, 72f), new Vector2(22f, 88f))
        .Polygon(BoardModelBuilder.Stripe, new Vector2(30f, 70f), new Vector2(100f, 56f), new Vector2(101f, 61f), new Vector2(31f, 75f))
        .RoundedRect(30f, 92f, 26f, 8f, 4f, BoardModelBuilder.Glow)
        .RoundedRect(74f, 82f, 26f, 8f, 4f, BoardModelBuilder.Glow)
        .Build("IconBoard");

    /// <summary>
    /// The sole starts at y 86, exactly where the upper ends; move both together.
    /// </summary>
    public static Sprite Sneaker() => sneaker ??= new SpritePainter(Size, Size)
        .Circle(64f, 64f, 62f, Back)
        .Polygon(P.Sneaker, new Vector2(22f, 86f), new Vector2(26f, 52f), new Vector2(52f, 46f), new Vector2(64f, 62f), new Vector2(104f, 70f), new Vector2(110f, 86f))
        .RoundedRect(18f, 86f, 94f, 12f, 5f, Outline)
        .Polygon(Color.White, new Vector2(30f, 52f), new Vector2(8f, 40f), new Vector2(12f, 52f), new Vector2(4f, 58f), new Vector2(28f, 64f))
        .RoundedRect(50f, 62f, 8f, 14f, 3f, Color.White)
        .RoundedRect(62f, 66f, 8f, 12f, 3f, Color.White)
        .Build("IconSneaker");

    /// <summary>
    /// A crossbar and two legs form the horseshoe. The tips start at y 88 while the legs end at 90,
    /// and that overlap avoids a gap.
    /// </summary>
    public static Sprite Magnet() => magnet ??= new SpritePainter(Size, Size)
        .Circle(64f, 64f, 62f, Back)
        .RoundedRect(28f, 22f, 72f, 26f, 12f, P.MagnetRed)
        .RoundedRect(28f, 22f, 24f, 68f, 8f, P.MagnetRed)
        .RoundedRect(76f, 22f, 24f, 68f, 8f, P.MagnetRed)
        .RoundedRect(28f, 88f, 24f, 18f, 4f, P.MagnetTip)
        .RoundedRect(76f, 88f, 24f, 18f, 4f, P.MagnetTip)
        .Build("IconMagnet");

    /// <summary>
    /// Flames go first so the tanks, which reach y 90, cover their tops at 86. The middle block
    /// overlaps each tank by 4 pixels.
    /// </summary>
    public static Sprite Jetpack() => jetpack ??= new SpritePainter(Size, Size)
        .Circle(64f, 64f, 62f, Back)
        .Polygon(PowerUpModelBuilder.Flame, new Vector2(34f, 86f), new Vector2(50f, 86f), new Vector2(42f, 120f))
        .Polygon(PowerUpModelBuilder.Flame, new Vector2(78f, 86f), new Vector2(94f, 86f), new Vector2(86f, 120f))
        .RoundedRect(30f, 20f, 24f, 70f, 12f, P.Jetpack)
        .RoundedRect(74f, 20f, 24f, 70f, 12f, P.Jetpack)
        .RoundedRect(50f, 34f, 28f, 44f, 6f, P.MagnetRed)
        .Build("IconJetpack");

    /// <summary>
    /// The two white bars mirror each other about x 64, forming the cross.
    /// </summary>
    public static Sprite Multiplier() => multiplier ??= new SpritePainter(Size, Size)
        .Circle(64f, 64f, 62f, Back)
        .Circle(64f, 64f, 52f, P.Multiplier)
        .Polygon(Color.White, new Vector2(36f, 44f), new Vector2(46f, 34f), new Vector2(92f, 84f), new Vector2(82f, 94f))
        .Polygon(Color.White, new Vector2(82f, 34f), new Vector2(92f, 44f), new Vector2(46f, 94f), new Vector2(36f, 84f))
        .Build("IconMultiplier");
}
