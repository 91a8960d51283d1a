/*
 * Builds the menu's controls under the given transform and returns their references in a
 * MenuButtons, whose HandTo copies them to the main screen. Small private helpers make the
 * repeated kinds: Counter, Round, Pill and RowItem. Each creates a node, gives it a graphic that
 * catches the pointer, and puts the Button on that same node. The layout sets no click actions,
 * and the pill and row captions start empty, so both have to be supplied through the references
 * handed over.
 */
using System.Numerics;
using static Zentaroo.Content.Ui.UiKit;

namespace Zentaroo.Content.Pages;

/// <summary>
/// The menu's buttons and counters over the runner: the key and hoverboard counters and the
/// settings and language buttons on top, missions and challenge on the left, and the rankings,
/// characters, shop and online buttons in a row above "tap to play" and its key cap.
/// </summary>
public static class MenuLayout
{
    /// <summary>
    /// Distance of the corner controls from the screen's edges. Offsets added to it are an
    /// element's size plus a gap of 10: 46 + 10 = 56 between counters, 60 + 10 = 70 between round
    /// buttons.
    /// </summary>
    private const float Margin = 14f;
    /// <summary>
    /// Side of a square row button. The gap of 18 between them is written out both in Build and in
    /// RowItem; the two must agree or the row is no longer centred.
    /// </summary>
    private const float RowButton = 92f;
    private static readonly Color ButtonFill = Color.FromHex("#1D2B53E6");
    private static readonly Color ButtonEdge = Color.FromHex("#4A6BC4");

    public static MenuButtons Build(Transform menu)
    {
        var m = new MenuButtons();
        (m.TextTotalKeys, m.ParentKey, m.KeyMenu) = Counter(menu, "Keys", new Vector2(Margin, -Margin), SpriteFactory.Key(64, UiPalette.Accent));
        (m.TextTotalSkis, m.ParentSkis, m.SkisMenu) = Counter(menu, "Skis", new Vector2(Margin, -Margin - 56f), SpriteFactory.Board(64, UiPalette.Boost));
        // Rate and Share form the second line of a two by two block: Rate lies under Setting and
        // Share under the language button.
        m.Rate = Round(menu, "ButtonRate", TopRight, new Vector2(-Margin, -Margin - 70f), EngageIcons.Star());
        m.Share = Round(menu, "ButtonShare", TopRight, new Vector2(-Margin - 70f, -Margin - 70f), EngageIcons.Share());

        m.Setting = Round(menu, "ButtonSetting", TopRight, new Vector2(-Margin, -Margin), SpriteFactory.Gear(64, Color.White));
        // Made by hand rather than with Round, because its face is a text that the page must be
        // able to change. Size, fill and radius repeat Round's values and should follow them.
        var language = Node("ButtonLanguage", menu, TopRight, new Vector2(-Margin - 70f, -Margin), new Vector2(60f, 60f));
        DialogKit.Rounded(language, ButtonFill, 30f, catchesPointer: true);
        m.Language = language.AddComponent<Button>();
        m.TextLanguage = DialogKit.Text(DialogKit.Inset("Text", language.Transform, 8f), "EN", 22f, TextAnchor.MiddleCenter, Color.White, DialogStyle.TextOutline);

        (m.Missions, m.TextMissions) = Pill(menu, "ButtonMissions", new Vector2(Margin, 400f), MenuIcons.Missions());
        (m.Challenge, m.TextChallenge) = Pill(menu, "ButtonChallenge", new Vector2(Margin, 340f), MenuIcons.Challenge());

        // The width is 4 × 92 + 3 × 18 = 422, which centres the four buttons as a group. The extra
        // 30 in height holds the captions: a gap of 2 and a text 28 high.
        var row = Node("MenuRow", menu, BottomCentre, new Vector2(0f, 196f), new Vector2(4f * RowButton + 3f * 18f, RowButton + 30f));
        (m.TopRun, m.TextTopRun) = RowItem(row.Transform, "ButtonTopRun", 0, PageIcons.Trophy());
        (m.Hero, m.TextHero) = RowItem(row.Transform, "ButtonHero", 1, PageIcons.Runner());
        (m.Shop, m.TextShop) = RowItem(row.Transform, "ButtonShop", 2, PageIcons.Bag());
        (m.Online, m.TextOnline) = RowItem(row.Transform, "ButtonOnline", 3, MenuIcons.Globe());
        m.KeyHint = KeyHint.Build(menu, "Enter", BottomCentre, new Vector2(170f, 143f));
        return m;
    }

    // A counter is also the button of its free offer; the badge says more can be had.
    private static (Label, GameObject, Button) Counter(Transform parent, string name, Vector2 position, Sprite icon)
    {
        var pill = Node("Panel" + name, parent, TopLeft, position, new Vector2(132f, 46f));
        // The pill's graphic has to receive the pointer, or presses on the counter would not reach
        // its button.
        Panel(pill, UiPalette.Panel, 23f).RaycastTarget = true;
        var button = pill.AddComponent<Button>();
        var badge = Node("Plus", pill.Transform, new Vector2(1f, 0.5f), new Vector2(22f, 0f), new Vector2(26f, 26f));
        // The badge stands past the pill's edge; a press on it opens the offer too.
        Picture(badge, EngageIcons.Plus()).RaycastTarget = true;
        var iconNode = Node("Icon", pill.Transform, new Vector2(0f, 0.5f), new Vector2(6f, 0f), new Vector2(36f, 36f));
        Picture(iconNode, icon);
        // Anchored near the right edge and right-aligned, so a longer number grows leftward,
        // toward the icon.
        var text = Node("TextTotal" + name, pill.Transform, new Vector2(1f, 0.5f), new Vector2(-12f, 0f), new Vector2(80f, 40f));
        var label = Text(text, "0", 26f, TextAnchor.MiddleRight);
        label.RichText = false;
        // The gain effect rises from under the counter.
        var gain = Node("Gain" + name, pill.Transform, new Vector2(1f, 0f), new Vector2(0f, -30f), new Vector2(10f, 10f));
        return (label, gain, button);
    }

    /// <summary>
    /// A radius of 30 on a 60 by 60 node gives a circle; change both together. The inset of 12
    /// leaves 36 by 36 for the icon.
    /// </summary>
    private static Button Round(Transform parent, string name, Vector2 anchor, Vector2 position, Sprite icon)
    {
        var node = Node(name, parent, anchor, position, new Vector2(60f, 60f));
        DialogKit.Rounded(node, ButtonFill, 30f, catchesPointer: true);
        var button = node.AddComponent<Button>();
        Picture(DialogKit.Inset("Icon", node.Transform, 12f), icon);
        return button;
    }

    /// <summary>
    /// Positions count from the bottom left corner, unlike the counters, which hang from the top.
    /// Build places two of these at heights 400 and 340; at 50 high, that leaves 10 between them.
    /// </summary>
    private static (Button, Label) Pill(Transform parent, string name, Vector2 position, Sprite icon)
    {
        var node = Node(name, parent, new Vector2(0f, 0f), position, new Vector2(170f, 50f));
        DialogKit.Rounded(node, ButtonFill, 25f, catchesPointer: true);
        var button = node.AddComponent<Button>();
        var iconNode = Node("Icon", node.Transform, new Vector2(0f, 0.5f), new Vector2(8f, 0f), new Vector2(36f, 36f));
        Picture(iconNode, icon);
        var text = Node("Text", node.Transform, new Vector2(1f, 0.5f), new Vector2(-10f, 0f), new Vector2(116f, 40f));
        var label = DialogKit.Text(text, "", 18f, TextAnchor.MiddleCenter, Color.White, DialogStyle.TextOutline);
        // Keeps the caption on one line, whatever text is put in.
        label.Wrap = false;
        return (button, label);
    }

    private static (Button, Label) RowItem(Transform row, string name, int index, Sprite icon)
    {
        // Each step is 110, so indices 0 to 3 start at 0, 110, 220 and 330, and the last button
        // ends at 422, the row's full width.
        var x = index * (RowButton + 18f);
        var node = Node(name, row, TopLeft, new Vector2(x, 0f), new Vector2(RowButton, RowButton));
        DialogKit.Rounded(node, ButtonEdge, 26f, catchesPointer: true);
        // The face lies 3 inside the edge and its radius is 3 smaller (26 to 23), which keeps the
        // rim even around the corners.
        var face = DialogKit.Inset("Face", node.Transform, 3f);
        DialogKit.Shaded(face, Color.FromHex("#2E4A8A"), Color.FromHex("#1D2B53"), 23f);
        var button = node.AddComponent<Button>();
        Picture(DialogKit.Inset("Icon", node.Transform, 14f), icon);
        // The caption is a child of the row, not of the button. It is 110 wide and starts 9 to the
        // left, so it is centred under its button and meets the next caption without overlapping:
        // index 1 covers 101 to 211, index 2 starts at 211.
        var text = Node("Text", row, TopLeft, new Vector2(x - 9f, -RowButton - 2f), new Vector2(RowButton + 18f, 28f));
        var label = DialogKit.Text(text, "", 16f, TextAnchor.MiddleCenter, Color.White, DialogStyle.TextOutline);
        label.Wrap = false;
        return (button, label);
    }
}

/// <summary>What the menu layout made, for wiring into the main screen.</summary>
public sealed class MenuButtons
{
    /// <summary>
    /// These fields are declared non-null but hold null until MenuLayout.Build assigns them, so use
    /// only an instance it returned.
    /// </summary>
    public Label TextTotalKeys = null!;
    public Label TextTotalSkis = null!;
    public GameObject ParentKey = null!;
    public GameObject ParentSkis = null!;
    public Button Setting = null!;
    public Button Language = null!;
    public Label TextLanguage = null!;
    public Button Missions = null!;
    public Label TextMissions = null!;
    public Button Challenge = null!;
    public Label TextChallenge = null!;
    public Button TopRun = null!;
    public Label TextTopRun = null!;
    public Button Hero = null!;
    public Label TextHero = null!;
    public Button Shop = null!;
    public Label TextShop = null!;
    public Button Online = null!;
    public Label TextOnline = null!;
    /// <summary>
    /// Not passed on by HandTo; code that needs the key cap reads it from here.
    /// </summary>
    public GameObject KeyHint = null!;
    public Button KeyMenu = null!;
    public Button SkisMenu = null!;
    public Button Rate = null!;
    public Button Share = null!;

    public void HandTo(PageMainGame page)
    {
        page.textTotalKeys = TextTotalKeys;
        page.textTotalSkis = TextTotalSkis;
        // The page gets the same two labels under a second pair of names, so text written through
        // either name changes the one counter on screen.
        page.textKey = TextTotalKeys;
        page.textSkis = TextTotalSkis;
        page.parentKey = ParentKey;
        page.parentSkis = ParentSkis;
        page.butSetting = Setting;
        page.butLanguage = Language;
        page.textButLanguage = TextLanguage;
        page.butMissions = Missions;
        page.textButMission = TextMissions;
        page.butChallenge = Challenge;
        page.textButChallenge = TextChallenge;
        page.butTopRun = TopRun;
        page.textButTopRun = TextTopRun;
        page.butHero = Hero;
        page.textButHero = TextHero;
        page.butShop = Shop;
        page.textButShop = TextShop;
        page.butOnline = Online;
        page.textButOnline = TextOnline;
        page.butKeyMenu = KeyMenu;
        page.butSkisMenu = SkisMenu;
        page.butRate = Rate;
        page.butShare = Share;
    }
}
