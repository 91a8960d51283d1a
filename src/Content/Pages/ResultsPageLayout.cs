/*
 * Builds the results page as a tree of nodes and returns its PageAchievement with the fields
 * filled in. Build takes the page, root and focus scope from PageParts.Begin, then runs one
 * builder per band; each hangs nodes under the root and stores the labels, buttons and panels it
 * makes on the page, the only state the builders share. Vertical places are fixed offsets from the
 * top, except for the list area, which stretches with the window. Order matters where a step reads
 * a field an earlier one filled, as the own row does with the friends list.
 */
using System.Numerics;
using static Zentaroo.Content.Ui.UiKit;

namespace Zentaroo.Content.Pages;

/// <summary>
/// The results page: the key and coin totals on top, the score card with the hero's badge, the
/// double-coins offer, four ranking tabs over one list area, and home, shop and play at the bottom.
/// </summary>
public static class ResultsPageLayout
{
    public const string Name = "ContainAchievement";
    private const float Width = PageParts.Width;
    /// <summary>
    /// The tab strip starts 296 down and is 54 tall, so it ends at 350 and the lists begin 6 below
    /// it. Moving a band above means moving this too.
    /// </summary>
    private const float ListTop = 356f;
    /// <summary>
    /// Height kept free for the bottom buttons. With ListTop it takes 472 off the parent's height:
    /// a parent 960 tall leaves 488 for the lists.
    /// </summary>
    private const float ListBottom = 116f;
    /// <summary>
    /// Serves as both the offer's first fill and its first blink colour, so the two can't drift
    /// apart.
    /// </summary>
    private static readonly Color OfferOff = Color.FromHex("#8C96B4");

    public static PageAchievement Build(Transform parent)
    {
        var page = PageParts.Begin<PageAchievement>(Name, parent, out var root, out var scope);

        // The offset of 75 is half the counter's width of 150, which puts its outer edge on the
        // page's edge. Change both numbers together.
        page.textKey = PageParts.Counter(root.Transform, "Keys", new Vector2(-Width / 2f + 75f, -12f), SpriteFactory.Key(64, UiPalette.Accent), 150f, UiPalette.Panel);
        page.textCoin = PageParts.Counter(root.Transform, "Coins", new Vector2(Width / 2f - 75f, -12f), UiIcons.Coin(), 150f, UiPalette.Panel);

        BuildScoreCard(root.Transform, page);
        BuildOffer(root.Transform, page);
        BuildTabs(root.Transform, page);
        BuildLists(root.Transform, page);
        BuildButtons(root.Transform, page);
        // Reads buttonPlay, so it has to come after BuildButtons, which assigns it.
        scope.DefaultFocus = page.buttonPlay;
        page.GameObject.SetActive(true);
        // The root is switched off last, so the page comes back hidden and whoever opens it must
        // activate the root.
        root.SetActive(false);
        return page;
    }

    private static void BuildScoreCard(Transform parent, PageAchievement page)
    {
        var card = Node("ScoreCard", parent, TopCentre, new Vector2(0f, -74f), new Vector2(Width, 150f));
        DialogKit.Rounded(card, DialogStyle.RowBand, 24f);
        var badge = Node("Hero", card.Transform, new Vector2(0f, 0.5f), new Vector2(10f, 0f), new Vector2(108f, 135f));
        Picture(badge, PageIcons.Runner());
        var caption = Node("TextScore", card.Transform, new Vector2(1f, 1f), new Vector2(-18f, -8f), new Vector2(300f, 34f));
        page.textScore = Text(caption, "SCORE", 24f, TextAnchor.MiddleRight);
        var score = Node("TextHighScore", card.Transform, new Vector2(1f, 0.5f), new Vector2(-18f, 6f), new Vector2(300f, 64f));
        page.textHighScore = Text(score, "0", 54f, TextAnchor.MiddleRight, FontA, UiPalette.Accent);
        page.textHighScore.RichText = false;
        score.AddComponent<EffectUpScore>();
        // The coin total covers 18 to 158 from the card's right edge; the icon starts at 170,
        // which leaves 12 between them.
        var coinIcon = Node("IconCoin", card.Transform, new Vector2(1f, 0f), new Vector2(-170f, 10f), new Vector2(34f, 34f));
        Picture(coinIcon, UiIcons.Coin());
        var coins = Node("TextHighCoin", card.Transform, new Vector2(1f, 0f), new Vector2(-18f, 6f), new Vector2(140f, 42f));
        page.textHighCoin = Text(coins, "0", 32f, TextAnchor.MiddleRight, FontA, UiPalette.Coin);
        page.textHighCoin.RichText = false;
        coins.AddComponent<EffectUpScore>();
    }

    private static void BuildOffer(Transform parent, PageAchievement page)
    {
        var offer = Node("ButtonDoubleCoin", parent, TopCentre, new Vector2(0f, -234f), new Vector2(Width, 52f));
        DialogKit.Rounded(offer, OfferOff, 26f, catchesPointer: true);
        page.doubleCoin = offer.AddComponent<Button>();
        // The offer starts greyed and can't be pressed; other code has to enable it.
        page.doubleCoin.Interactable = false;
        var icon = Node("Icon", offer.Transform, new Vector2(0f, 0.5f), new Vector2(14f, 0f), new Vector2(34f, 34f));
        Picture(icon, UiIcons.Coin());
        var text = Node("Text", offer.Transform, Centre, new Vector2(10f, 0f), new Vector2(360f, 44f));
        page.textDoubleCoin = DialogKit.Text(text, "Double coins", 24f, TextAnchor.MiddleCenter, Color.FromHex("#2A3558"), Color.Clear);
        // The A colours repeat the fill and text colours the button is built with, so a blink that
        // starts from A starts without a jump. Keep them equal.
        page.colorBlinkCoinA = OfferOff;
        page.colorBlinkCoinB = DialogStyle.Check;
        page.colorBlinkTextA = Color.FromHex("#2A3558");
        page.colorBlinkTextB = Color.White;
    }

    private static void BuildTabs(Transform parent, PageAchievement page)
    {
        var strip = Node("Tabs", parent, TopCentre, new Vector2(0f, -296f), new Vector2(Width, 54f));
        // The order ties a tab's index to its ranking: 0 friends, 1 country, 2 world, 3
        // multiplayer. The array holds the page's own collections, so adding a label below adds it
        // to the page, and tabButtons fills in the same order.
        var lists = new[] { page.textTopFriend, page.textTopCountry, page.textTopWorld, page.textTopMultiplayer };
        const float gap = 6f;
        // Four tabs and three gaps fill the width exactly. Were Width 418, each tab would be 100
        // wide, starting at 0, 106, 212 and 318 and ending at 418.
        var w = (Width - 3f * gap) / 4f;
        for (var i = 0; i < 4; i++)
        {
            var tab = Node("Tab" + i, strip.Transform, new Vector2(0f, 0.5f), new Vector2(i * (w + gap), 0f), new Vector2(w, 54f));
            // Each tab starts in the off colour; marking the chosen one is left to other code.
            DialogKit.Rounded(tab, page.colorTabOff, 16f, catchesPointer: true);
            page.tabButtons.Add(tab.AddComponent<Button>());
            var label = DialogKit.Text(DialogKit.Inset("Text", tab.Transform, 5f), "", 17f, TextAnchor.MiddleCenter, Color.White, DialogStyle.TextOutline);
            label.Wrap = false;
            lists[i].Add(label);
        }
    }

    private static void BuildLists(Transform parent, PageAchievement page)
    {
        // As wide as the rest in any window; as tall as the window leaves.
        var area = DialogKit.Node("Lists", parent, new Vector2(0.5f, 0f), new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -ListTop), new Vector2(Width, -(ListTop + ListBottom)));
        DialogKit.Rounded(area, DialogStyle.RowBand, 20f);
        var inner = DialogKit.Inset("Inner", area.Transform, 8f);
        // The four lists fill the same area, one over another, and none is switched off here, so
        // showing a single list is the page's job.
        page.parentListFriend = Fill("ListFriend", inner.Transform);
        page.parentListCountry = Fill("ListCountry", inner.Transform);
        page.parentListWorld = Fill("ListWorld", inner.Transform);
        page.parentListMultiplayer = Fill("ListMultiplayer", inner.Transform);
        // Must follow the assignment of parentListFriend, which it uses as the row's parent.
        BuildOwnRow(page);
        // Friends get no loading panel, only the own row. The calls also set the order of
        // page.textLoading: country, world, multiplayer.
        page.panelLoadingC = LoadingPanel(page.parentListCountry.Transform, page);
        page.panelLoadingB = LoadingPanel(page.parentListWorld.Transform, page);
        page.panelLoadingD = LoadingPanel(page.parentListMultiplayer.Transform, page);
        // Templates hang from the page root and not from a list, so they don't count among a
        // list's children.
        var templates = Fill("Templates", parent);
        page.listTempCountry = RankingListTemplate.Build("ListTopCountry", templates.Transform);
        page.listTempWorld = RankingListTemplate.Build("ListTopWorld", templates.Transform);
        page.listTempMultiplayer = RankingListTemplate.Build("ListTopMultiplayer", templates.Transform);
        page.colorListLine = Color.FromHex("#DCE3F5");
    }

    // The friends tab: the player's own row.
    private static void BuildOwnRow(PageAchievement page)
    {
        // The anchors span the parent's top edge and the width is 0, so the row is as wide as the
        // list and only its height is fixed.
        var row = DialogKit.Node("OwnRow", page.parentListFriend!.Transform, new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(0f, RankingListTemplate.RowHeight));
        DialogKit.Rounded(row, RankingListTemplate.RowColor, 14f);
        page.fbIndex = RowText(row, "Index", new Vector2(0f, 0.5f), new Vector2(8f, 0f), new Vector2(40f, 40f), TextAnchor.MiddleCenter);
        // Across the row, the index takes 8 to 48, the avatar 54 to 98 and the name 108 to 308,
        // while the score is placed from the right.
        var avatar = Node("Avatar", row.Transform, new Vector2(0f, 0.5f), new Vector2(54f, 0f), new Vector2(44f, 44f));
        Picture(avatar, PageIcons.Avatar());
        page.fbName = RowText(row, "Name", new Vector2(0f, 0.5f), new Vector2(108f, 0f), new Vector2(200f, 44f), TextAnchor.MiddleLeft);
        page.fbScore = RowText(row, "Score", new Vector2(1f, 0.5f), new Vector2(-14f, 0f), new Vector2(110f, 44f), TextAnchor.MiddleRight);
    }

    private static Label RowText(GameObject row, string name, Vector2 anchor, Vector2 position, Vector2 size, TextAnchor align)
    {
        var node = Node(name, row.Transform, anchor, position, size);
        var label = Text(node, "", 22f, align, FontA, RankingListTemplate.RowText);
        label.OutlineColor = Color.Clear;
        // Names are shown as typed, so tags inside one don't change its look.
        label.RichText = false;
        label.Wrap = false;
        return label;
    }

    /// <summary>
    /// Covers a whole list with a centred label. The label goes both to its TextLoading component
    /// and to page.textLoading, so either can reach it; the returned panel is what gets shown or
    /// hidden.
    /// </summary>
    private static GameObject LoadingPanel(Transform parent, PageAchievement page)
    {
        var panel = Fill("PanelLoading", parent);
        var text = Node("TextLoading", panel.Transform, Centre, Vector2.Zero, new Vector2(380f, 50f));
        var label = Text(text, "Loading", 26f, TextAnchor.MiddleCenter);
        label.Alignment = TextAnchor.MiddleCenter;
        var loading = text.AddComponent<TextLoading>();
        loading.textLoading = label;
        page.textLoading.Add(label);
        return panel;
    }

    private static void BuildButtons(Transform parent, PageAchievement page)
    {
        // Under the list, centred like it in any window.
        (page.buttonHome, page.buttonShop, page.buttonPlay, page.textPlay) = PageParts.BottomRow(parent, "ButtonShop", PageIcons.Bag());
    }
}
