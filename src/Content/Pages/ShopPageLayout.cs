/*
 * Builds the shop page as a tree of nodes and returns its PageShopItems with the fields filled in.
 * Build lays out the counters and tabs, then one body area holding two overlapping panels, goods
 * and upgrades, of which only the goods start visible. Each row gets a controller on the row and a
 * buyer on its button, joined by the same item code and by shared labels. The row builders read
 * the panels and the coin label from the page, so those must be made first, and the default focus
 * needs the goods rows to exist.
 */
using System.Numerics;
using static Zentaroo.Content.Ui.UiKit;

namespace Zentaroo.Content.Pages;

/// <summary>
/// The shop page: the key, best-score and coin counters on top, the two tabs, the four single-use
/// rows or the six upgrade rows (picture, name, note, price and a buy button), and home, results
/// and play at the bottom. Keys and gamepad move between every button; Escape goes home.
/// </summary>
public static class ShopPageLayout
{
    public const string Name = "ContainShopItem";

    /// <summary>Prices of the single-use goods, in coins, as their rows show them.</summary>
    public const int PriceHoverboard = 300;
    public const int PriceMysteryBox = 1500;
    public const int PriceHeadStart = 2000;
    public const int PriceScoreBooster = 3000;

    private const float Width = PageParts.Width;
    /// <summary>
    /// The tabs start 70 down and are 56 tall, so they end at 126 and the body begins 8 below them.
    /// </summary>
    private const float BodyTop = 134f;
    /// <summary>
    /// Space for the bottom buttons. With BodyTop it takes 250 off the parent's height, so a parent
    /// 850 tall gives a body of 600.
    /// </summary>
    private const float BodyBottom = 116f;
    /// <summary>
    /// Four of these, three gaps and the header of 30 need 488 + 15 + 30 = 533 of body height.
    /// </summary>
    private const float ItemRow = 122f;
    /// <summary>
    /// Six of these, five gaps and the header of 30 need 492 + 25 + 30 = 547 of body height. This
    /// is the taller panel, so it sets the least height the body can have before rows run past its
    /// end.
    /// </summary>
    private const float UpgradeRow = 82f;
    private const float RowGap = 5f;
    private static readonly Color NoteText = Color.FromHex("#C9D4F2");
    private static readonly Color Refusal = Color.FromHex("#FF6B6B");
    private static readonly Color BarTrack = Color.FromHex("#111936");
    private static readonly Color BarFill = Color.FromHex("#3DD6A3");

    public static PageShopItems Build(Transform parent)
    {
        var page = PageParts.Begin<PageShopItems>(Name, parent, out var root, out var scope);

        // The offset of 70 is half the counter's width of 140, so the counter's outer edge meets
        // the page's edge.
        page.textKey = PageParts.Counter(root.Transform, "Keys", new Vector2(-Width / 2f + 70f, -12f), SpriteFactory.Key(64, UiPalette.Accent), 140f, UiPalette.Panel);
        page.textCoin = PageParts.Counter(root.Transform, "Coins", new Vector2(Width / 2f - 70f, -12f), UiIcons.Coin(), 140f, UiPalette.Panel);
        // Built by hand as wide as the two counters beside it: the icon takes 40 and the number
        // 96, leaving 4 between them.
        var best = Node("Best", root.Transform, TopCentre, new Vector2(0f, -12f), new Vector2(140f, 50f));
        Picture(Node("Icon", best.Transform, new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(40f, 40f)), PageIcons.Trophy());
        var score = Node("TextHighScore", best.Transform, new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(96f, 44f));
        page.textHighScore = Text(score, "0", 28f, TextAnchor.MiddleRight, FontA, UiPalette.Accent);
        page.textHighScore.RichText = false;
        score.AddComponent<EffectUpScore>();

        BuildTabs(root.Transform, page);
        var body = DialogKit.Node("Body", root.Transform, new Vector2(0.5f, 0f), new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -BodyTop), new Vector2(Width, -(BodyTop + BodyBottom)));
        // Both panels fill the same body, so only one may be active at a time.
        page.panelBuyItem = Fill("PanelBuyItem", body.Transform);
        page.panelUpgrades = Fill("PanelUpgrades", body.Transform);
        // Needs panelBuyItem and textCoin set. Running it before BuildUpgrades also puts the four
        // goods' buy labels ahead of the six upgrade ones in page.textBuy.
        BuildItems(page);
        BuildUpgrades(page);
        // Hidden only after its rows are built, so the page opens on the goods.
        page.panelUpgrades.SetActive(false);
        BuildButtons(root.Transform, page);

        // Row 0 is the hoverboard, so focus lands on its buy button. The list is empty until
        // BuildItems has run.
        scope.DefaultFocus = page.listSingleItems[0].GetComponentInChildren<Button>();
        page.GameObject.SetActive(true);
        // Leaves the finished page hidden; whoever opens it must activate the root.
        root.SetActive(false);
        return page;
    }

    private static void BuildTabs(Transform parent, PageShopItems page)
    {
        var strip = Node("Tabs", parent, TopCentre, new Vector2(0f, -70f), new Vector2(Width, 56f));
        // Two tabs and a gap of 8 fill the width, which is why the second one starts at w + 8.
        var w = (Width - 8f) / 2f;
        (page.buttonBuyItem, page.textBuyItemA) = Tab(strip.Transform, "TabBuyItem", 0f, w, PageIcons.Bag());
        (page.buttonUpgrades, page.textUpgradeA) = Tab(strip.Transform, "TabUpgrades", w + 8f, w, ShopIcons.LevelUp());
    }

    private static (Button, Label) Tab(Transform strip, string name, float x, float w, Sprite icon)
    {
        var tab = Node(name, strip, new Vector2(0f, 0.5f), new Vector2(x, 0f), new Vector2(w, 56f));
        DialogKit.Rounded(tab, Color.FromHex("#2B4280"), 18f, catchesPointer: true);
        var button = tab.AddComponent<Button>();
        Picture(Node("Icon", tab.Transform, new Vector2(0f, 0.5f), new Vector2(12f, 0f), new Vector2(34f, 34f)), icon);
        // The 62 taken off the width is the icon's end at 46, a gap of 6 and a right margin of 10.
        // The text stays empty here and is filled through the label returned to the page.
        var label = DialogKit.Text(Node("Text", tab.Transform, new Vector2(1f, 0.5f), new Vector2(-10f, 0f), new Vector2(w - 62f, 50f)), "", 21f, TextAnchor.MiddleCenter, Color.White, DialogStyle.TextOutline);
        label.Wrap = false;
        return (button, label);
    }

    private static void BuildItems(PageShopItems page)
    {
        var panel = page.panelBuyItem!.Transform;
        var header = DialogKit.Strip("Header", panel, 0f, 30f, 0f);
        page.textBuyItemB = DialogKit.Text(Node("TextBuyItem", header.Transform, new Vector2(0f, 0.5f), new Vector2(6f, 0f), new Vector2(220f, 30f)), "", 18f, TextAnchor.MiddleLeft, DialogStyle.TitleTop, DialogStyle.TextOutline);
        page.textSingleUse = DialogKit.Text(Node("TextSingleUse", header.Transform, new Vector2(1f, 0.5f), new Vector2(-6f, 0f), new Vector2(220f, 30f)), "", 18f, TextAnchor.MiddleRight, NoteText, DialogStyle.TextOutline);
        // The order here is the order on screen and in listSingleItems; the code, not the
        // position, ties a row to its item.
        var rows = new (int Code, Sprite Icon, int Price)[]
        {
            (Modules.CodeItemHoverboard, PowerUpIcons.Board(), PriceHoverboard),
            (Modules.CodeItemMysteryBox, ShopIcons.MysteryBox(), PriceMysteryBox),
            (Modules.CodeItemHeadStart, UiIcons.HeadStart(), PriceHeadStart),
            (Modules.CodeItemScoreBooster, BoostIcons.ScoreBooster(), PriceScoreBooster),
        };
        for (var i = 0; i < rows.Length; i++)
        {
            var (code, icon, price) = rows[i];
            // Rows start at 30, 157, 284 and 411, each 127 after the last, and the fourth ends at
            // 533.
            var row = DialogKit.Strip("RowItem" + code, panel, 30f + i * (ItemRow + RowGap), ItemRow, 0f);
            DialogKit.Rounded(row, DialogStyle.RowBand, 18f);
            Picture(Node("Icon", row.Transform, new Vector2(0f, 0.5f), new Vector2(10f, 0f), new Vector2(84f, 84f)), icon);
            var title = RowText(row, "TextTitle", new Vector2(104f, -8f), new Vector2(200f, 30f), 22f, FontA, Color.White);
            var note = RowText(row, "TextNote", new Vector2(104f, -38f), new Vector2(200f, 52f), 15f, FontB, NoteText);
            // Undoes the single line RowText sets: the note has 52 of height, enough for a longer
            // text to break.
            note.Wrap = true;
            var total = RowText(row, "TextTotal", new Vector2(104f, -92f), new Vector2(200f, 24f), 17f, FontB, DialogStyle.TitleTop);
            var (button, cost, buy) = BuyButton(row.Transform, price, ItemRow);
            page.textBuy.Add(buy);
            var controller = row.AddComponent<BuyItemController>();
            controller.codeItem = code;
            controller.textTotal = total;
            var buyer = button.GameObject.AddComponent<ButtonBuyItem>();
            // The buyer is given the item's code and labels but not its price; the number on the
            // row is only text made by BuyButton.
            buyer.codeItem = code;
            buyer.textCost = cost;
            // The same label the controller holds as textTotal, so a message from the buyer and
            // the owned total take turns in one place.
            buyer.textNote = total;
            buyer.textCoin = page.textCoin;
            buyer.colorNotCoin = Refusal;
            page.listSingleItems.Add(row);
            switch (code)
            {
                case Modules.CodeItemHoverboard: (page.textHoverboard, page.textHoverboardNote) = (title, note); break;
                case Modules.CodeItemMysteryBox: (page.textChestBox, page.textChestBoxNote) = (title, note); break;
                case Modules.CodeItemHeadStart: (page.textHeadStart, page.textHeadStartNote) = (title, note); break;
                // The default stands for the score booster. A new row needs its own case, or it
                // would replace the booster's title and note on the page.
                default: (page.textScoreBooster, page.textScoreBoosterNote) = (title, note); break;
            }
        }
    }

    private static void BuildUpgrades(PageShopItems page)
    {
        var panel = page.panelUpgrades!.Transform;
        var header = DialogKit.Strip("Header", panel, 0f, 30f, 0f);
        page.textUpgradeB = DialogKit.Text(Node("TextUpgrade", header.Transform, new Vector2(0f, 0.5f), new Vector2(6f, 0f), new Vector2(300f, 30f)), "", 18f, TextAnchor.MiddleLeft, DialogStyle.TitleTop, DialogStyle.TextOutline);
        // Codes run from 0 to 5 and must agree with the switch below, which picks the page fields
        // for each row's title and note.
        var rows = new (int Code, Sprite Icon)[]
        {
            (0, PowerUpIcons.Jetpack()),
            (1, PowerUpIcons.Sneaker()),
            (2, PowerUpIcons.Magnet()),
            (3, PowerUpIcons.Multiplier()),
            (4, BoostIcons.Hoverbike()),
            (5, PowerUpIcons.Board()),
        };
        for (var i = 0; i < rows.Length; i++)
        {
            var (code, icon) = rows[i];
            // Rows start at 30 and follow every 87, so the sixth starts at 465 and ends at 547.
            var row = DialogKit.Strip("RowUpgrade" + code, panel, 30f + i * (UpgradeRow + RowGap), UpgradeRow, 0f);
            DialogKit.Rounded(row, DialogStyle.RowBand, 16f);
            Picture(Node("Icon", row.Transform, new Vector2(0f, 0.5f), new Vector2(10f, 0f), new Vector2(64f, 64f)), icon);
            var title = RowText(row, "TextTitle", new Vector2(84f, -5f), new Vector2(220f, 26f), 19f, FontA, Color.White);
            var note = RowText(row, "TextNote", new Vector2(84f, -30f), new Vector2(220f, 22f), 14f, FontB, NoteText);
            var bar = Node("Level", row.Transform, TopLeft, new Vector2(84f, -56f), new Vector2(220f, 16f));
            Panel(bar, BarTrack, 8f);
            var fill = Panel(DialogKit.Inset("Fill", bar.Transform, 2f), BarFill, 6f);
            fill.Fill = FillMethod.Horizontal;
            // The bar starts empty; the controller receives this fill as its progressBox and can
            // set the level from it.
            fill.FillAmount = 0f;
            // Nine ticks at tenths of the width cut the bar into ten steps. 0 and 10 are left out
            // because they would fall on the bar's ends.
            for (var k = 1; k < 10; k++)
            {
                Panel(Node("Tick" + k, bar.Transform, new Vector2(k / 10f, 0.5f), Vector2.Zero, new Vector2(2f, 16f)), BarTrack, 0f);
            }
            // Spans 52 to 76 down the row, across the bar at 56 to 72, so a refusal and the bar
            // are meant for the same spot.
            var refusal = RowText(row, "TextRefusal", new Vector2(84f, -52f), new Vector2(220f, 24f), 17f, FontB, Refusal);
            // The button sits one level down, so that the row is its grandparent.
            var holder = Node("Buy", row.Transform, new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(140f, UpgradeRow));
            // No upgrade price is known here, so the cost label reads 0 at first. The controller
            // and the buyer both get that label.
            var (button, cost, buy) = BuyButton(holder.Transform, 0, UpgradeRow);
            page.textBuy.Add(buy);
            var controller = row.AddComponent<UpgradesController>();
            controller.codeItem = code;
            controller.progressBox = fill;
            controller.textCost = cost;
            controller.textNote = refusal;
            var buyer = button.GameObject.AddComponent<ButtonUpgradesItem>();
            buyer.codeItem = code;
            // Takes the whole bar node, while the controller's field of the same name takes only
            // the fill inside it.
            buyer.progressBox = bar;
            buyer.textCost = cost;
            buyer.textNote = refusal;
            buyer.textCoin = page.textCoin;
            buyer.colorError = Refusal;
            page.listUpgrades.Add(row);
            switch (code)
            {
                case 0: (page.textJetpack, page.textJetpackNote) = (title, note); break;
                case 1: (page.textSuperSneaker, page.textSuperSneakerNote) = (title, note); break;
                case 2: (page.textMagnet, page.textMagnetNote) = (title, note); break;
                case 3: (page.textMultiplier, page.textMultiplierNote) = (title, note); break;
                case 4: (page.textHoverbike, page.textHoverbikeNote) = (title, note); break;
                // The default stands for code 5, the hoverboard. A seventh row without a case
                // would overwrite its labels.
                default: (page.textHoverboardU, page.textHoverboardUNote) = (title, note); break;
            }
        }
    }

    /// <summary>
    /// Positions count from the row's top left corner, with y negative going down. Text starts
    /// empty, on one line and with tags shown literally; a caller wanting several lines turns Wrap
    /// on afterwards.
    /// </summary>
    private static Label RowText(GameObject row, string name, Vector2 position, Vector2 size, float fontSize, Font font, Color color)
    {
        var label = Text(Node(name, row.Transform, TopLeft, position, size), "", fontSize, TextAnchor.MiddleLeft, font, color);
        label.Wrap = false;
        label.RichText = false;
        return label;
    }

    // The price with its coin over a yellow buy button, at the right of a row.
    private static (Button Button, Label Cost, Label Buy) BuyButton(Transform row, int price, float rowHeight)
    {
        // Offsets are from the row's middle: the price is centred 21 below the top edge and the
        // button 27 above the bottom one. In a row of 122 that gives 61 - 21 = 40 and -61 + 27 =
        // -34.
        var priceNode = Node("Price", row, new Vector2(1f, 0.5f), new Vector2(-12f, rowHeight * 0.5f - 21f), new Vector2(126f, 30f));
        Picture(Node("Coin", priceNode.Transform, new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(26f, 26f)), UiIcons.Coin());
        // The invariant culture keeps the digits the same whatever the player's locale.
        var cost = Text(Node("TextCost", priceNode.Transform, new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(96f, 30f)), price.ToString(System.Globalization.CultureInfo.InvariantCulture), 22f, TextAnchor.MiddleRight, FontA, UiPalette.Coin);
        cost.RichText = false;
        cost.Wrap = false;
        var node = Node("ButtonBuy", row, new Vector2(1f, 0.5f), new Vector2(-12f, -rowHeight * 0.5f + 27f), new Vector2(126f, 44f));
        DialogKit.Shaded(node, DialogStyle.ValueTop, DialogStyle.ValueBottom, 22f, catchesPointer: true);
        var button = node.AddComponent<Button>();
        var buy = DialogKit.Text(DialogKit.Inset("Text", node.Transform, 6f), "BUY", 20f, TextAnchor.MiddleCenter, DialogStyle.ValueText, Color.Clear);
        buy.Wrap = false;
        return (button, cost, buy);
    }

    private static void BuildButtons(Transform parent, PageShopItems page)
    {
        (page.buttonHome, page.buttonRank, page.buttonPlay, page.textPlay) = PageParts.BottomRow(parent, "ButtonRank", PageIcons.Trophy());
        // Sits 42 in from the page's left edge and 80 up, inside the 116 the body leaves free at
        // the bottom.
        KeyHint.Build(parent, "Esc", BottomCentre, new Vector2(-Width / 2f + 42f, 80f));
    }
}
