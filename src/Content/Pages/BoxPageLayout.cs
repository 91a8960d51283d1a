/*
 * Builds the mystery box page in code and returns its controller with the object references filled
 * in. Build lays out the backdrop, counters, stage and texts, while Aura, Box, Burst and Reward
 * make templates under a switched-off holder and hand them to the page. The moving parts get their
 * graphs from BoxMotions, which in turn reads LidRest from here. The controller's object stays
 * inactive until its fields are set, and the finished page is left hidden for its user to show.
 */
using System.Numerics;
using static Zentaroo.Content.Ui.UiKit;

namespace Zentaroo.Content.Pages;

/// <summary>
/// The mystery box page: the key, box and coin counters on top, the box on its turning glow in the
/// middle, the reward's name and description under it, and the hint to tap (Enter, gamepad A or
/// Escape do the same). The whole page is the tap surface.
/// </summary>
public static class BoxPageLayout
{
    public const string Name = "ContainOpenBox";

    /// <summary>Where the lid sits on the closed box, from the box's middle.</summary>
    public static readonly Vector2 LidRest = new(0f, 62f);

    /// <summary>
    /// The five rewards in the page's order (coins, keys, hoverboards, head starts, score boosters):
    /// the lowest and highest amount a box gives. Coins are then rounded to hundreds.
    /// </summary>
    public static readonly Vector2[] RewardRanges =
    {
        new(100f, 1500f),
        new(1f, 3f),
        new(1f, 3f),
        new(1f, 3f),
        new(1f, 2f),
    };

    /// <summary>
    /// Shared by the stage and the reward holder, so the reward pops up where the box stands.
    /// </summary>
    private const float StageY = 60f;
    /// <summary>
    /// A multiple of the four sparkle colours, which gives seven sparkles of each.
    /// </summary>
    private const int BurstSparkles = 28;
    private static readonly Color BackTop = Color.FromHex("#3A1E7A");
    private static readonly Color BackBottom = Color.FromHex("#120A33");
    private static readonly Color NoteText = Color.FromHex("#E2D8FF");
    private static readonly Color CounterFill = Color.FromHex("#1B0F45D9");
    private static readonly Color[] SparkleColors = { Color.FromHex("#FFE27A"), Color.White, Color.FromHex("#C9A6FF"), Color.FromHex("#7FF0C8") };

    public static PageOpenMysteryBox Build(Transform parent)
    {
        var root = Fill(Name, parent);
        var backdrop = Fill("Backdrop", root.Transform);
        DialogKit.Shaded(backdrop, BackTop, BackBottom, 0f, catchesPointer: true);
        var tap = backdrop.AddComponent<Button>();
        // The whole page is the button: no focus mark on it, confirm and back are read by the page.
        tap.Focusable = false;
        // A white pressed tint keeps a tap from recolouring the full-screen backdrop.
        tap.PressedTint = Color.White;

        // Switched off before the page component is added and on again near the end, so the
        // component isn't active while its fields are still empty.
        var camera = new GameObject("MainCamera", root.Transform);
        camera.SetActive(false);
        var page = camera.AddComponent<PageOpenMysteryBox>();
        page.buttonTap = tap;
        // The three counters are 140 wide and 156 apart, which leaves 16 between neighbours.
        page.textKey = PageParts.Counter(root.Transform, "Keys", new Vector2(-156f, -12f), SpriteFactory.Key(64, UiPalette.Accent), 140f, CounterFill);
        page.textBox = PageParts.Counter(root.Transform, "Boxes", new Vector2(0f, -12f), ShopIcons.MysteryBox(), 140f, CounterFill);
        page.textCoin = PageParts.Counter(root.Transform, "Coins", new Vector2(156f, -12f), UiIcons.Coin(), 140f, CounterFill);

        var stage = Node("Stage", root.Transform, Centre, new Vector2(0f, StageY), new Vector2(320f, 320f));
        page.containBox = stage;
        var reward = Node("ContainItemBonus", root.Transform, Centre, new Vector2(0f, StageY), new Vector2(180f, 180f));
        // The animator sits on the holder, not on the reward templates, so one pop and bob serves
        // whichever reward is placed inside.
        reward.AddComponent<Animator>().Graph = BoxMotions.Reward();
        page.containItemBonus = reward;

        // This holder is switched off below, after it is filled, which keeps the templates out of
        // sight on the page.
        var templates = new GameObject("Templates", root.Transform);
        page.effectAura = Aura(templates.Transform);
        page.mysteryBox = Box(templates.Transform);
        page.effectExplosion = Burst(templates.Transform);
        // The index passed here must equal the position in listItemBonus and the row in
        // RewardRanges; reorder all three together.
        page.listItemBonus.Add(Reward(templates.Transform, 0, ShopIcons.CoinPile()));
        page.listItemBonus.Add(Reward(templates.Transform, 1, ShopIcons.KeyBunch()));
        page.listItemBonus.Add(Reward(templates.Transform, 2, PowerUpIcons.Board()));
        page.listItemBonus.Add(Reward(templates.Transform, 3, UiIcons.HeadStart()));
        page.listItemBonus.Add(Reward(templates.Transform, 4, BoostIcons.ScoreBooster()));
        templates.SetActive(false);

        var title = Node("TextTitleItem", root.Transform, Centre, new Vector2(0f, -150f), new Vector2(440f, 60f));
        page.textTitleItem = DialogKit.Text(title, "", 36f, TextAnchor.MiddleCenter, UiPalette.Accent, DialogStyle.TextOutline);
        page.textTitleItem.RichText = false;
        var note = Node("TextNoteItem", root.Transform, Centre, new Vector2(0f, -205f), new Vector2(420f, 56f));
        page.textNoteItem = Text(note, "", 22f, TextAnchor.MiddleCenter, FontB, NoteText);
        page.textNoteItem.Wrap = true;
        page.textNoteItem.RichText = false;

        var hint = Node("TapRow", root.Transform, BottomCentre, new Vector2(0f, 60f), new Vector2(440f, 50f));
        // Shifted 34 to the left of the row's middle, so the text ends at x = 141 and leaves the
        // row's right end to the key hint.
        page.textStatus = Text(Node("TextStatus", hint.Transform, Centre, new Vector2(-34f, 0f), new Vector2(350f, 50f)), "Tap to open", 28f, TextAnchor.MiddleCenter, FontA);
        KeyHint.Build(hint.Transform, "Enter", new Vector2(1f, 0.5f), Vector2.Zero);

        camera.SetActive(true);
        // Hidden last, once the controller's object is active under it.
        root.SetActive(false);
        return page;
    }

    private static GameObject Aura(Transform parent)
    {
        var aura = Node("EffectAura", parent, Centre, Vector2.Zero, new Vector2(440f, 440f));
        Picture(aura, ShopIcons.Rays());
        // BoxMotions.Aura fades through this group; without it the glow would turn and swell but
        // keep its alpha.
        aura.AddComponent<UiGroup>();
        aura.AddComponent<Animator>().Graph = BoxMotions.Aura();
        return aura.AsTemplate();
    }

    /// <summary>
    /// Children are added from back to front: shadow, body, lid. The body's top edge is at -30 + 70
    /// = 40 and the lid's bottom edge at 62 - 40 = 22, so the lid overlaps the body by 18.
    /// </summary>
    private static GameObject Box(Transform parent)
    {
        var box = Node("MysteryBox", parent, Centre, Vector2.Zero, new Vector2(200f, 200f));
        Picture(Node("Shadow", box.Transform, Centre, new Vector2(0f, -104f), new Vector2(190f, 26f)), SpriteFactory.Circle(64, Color.FromHex("#00000066")));
        Picture(Node("Body", box.Transform, Centre, new Vector2(0f, -30f), new Vector2(200f, 140f)), ShopIcons.BoxBody());
        // The motion finds the lid by this name among the box's children and fades it through its
        // own UiGroup, leaving the body opaque.
        var lid = Node(BoxMotions.LidName, box.Transform, Centre, LidRest, new Vector2(200f, 80f));
        Picture(lid, ShopIcons.BoxLid());
        lid.AddComponent<UiGroup>();
        box.AddComponent<Animator>().Graph = BoxMotions.Box();
        return box.AsTemplate();
    }

    private static GameObject Burst(Transform parent)
    {
        var burst = Node("EffectExplosion", parent, Centre, new Vector2(0f, 20f), new Vector2(10f, 10f));
        for (var i = 0; i < BurstSparkles; i++)
        {
            // The remainder runs 0, 1, 2, 3 and repeats, so the sizes are 30, 38.7, 47.3 and 56.
            // The colours also repeat after four, so a given colour comes in one size.
            var size = 30f + 26f * ((i * 5 % 4) / 3f);
            Picture(Node("Sparkle" + i, burst.Transform, Centre, Vector2.Zero, new Vector2(size, size)), ShopIcons.Sparkle(), SparkleColors[i % SparkleColors.Length]);
        }
        // Added after the loop, so the sparkles are already children when the component is
        // created.
        burst.AddComponent<BoxBurst>();
        return burst.AsTemplate();
    }

    /// <summary>
    /// The index must be a row of RewardRanges, or the lookup below throws. It also goes into both
    /// codeItem and indexInfo.
    /// </summary>
    private static GameObject Reward(Transform parent, int index, Sprite icon)
    {
        var item = Node("ItemBonus" + index, parent, Centre, Vector2.Zero, new Vector2(170f, 170f));
        Picture(item, icon);
        var info = item.AddComponent<ItemBonusInformation>();
        info.codeItem = index;
        info.indexInfo = index;
        info.valueItem = RewardRanges[index];
        return item.AsTemplate();
    }
}
