/*
 * Drives the shop page the way a player does, through its buttons and keys, inside a loaded scene.
 * OpenShop gets there from the menu, and the row helpers find a row by its item code. The tests
 * then set the static totals of Modules, click, and compare the totals, the labels and the saved
 * values. Refusals are checked twice, right after the click and again once the note has had time
 * to go. The last two tests cover keyboard focus and the ways out of the page.
 */
namespace Zentaroo.Content.Tests.Shop;

/// <summary>The shop page in the "MainGame" scene: buying goods and upgrade levels, refusals, tabs, keys and the ways out.</summary>
public sealed class ShopPageTests
{
    private static PageShopItems Shop => Modules.PageController<PageShopItems>(Modules.containShopItem)!;

    /// <summary>
    /// The frames before the click let the menu settle, and those after it let the page appear.
    /// Rows exist for the helpers only once this has run.
    /// </summary>
    private static SceneFixture OpenShop()
    {
        var scene = new SceneFixture();
        scene.World.Step(30, SceneFixture.Frame);
        PageMainGame.Current!.butShop!.OnClick!();
        scene.World.Step(2, SceneFixture.Frame);
        Assert.True(Modules.containShopItem!.ActiveInHierarchy);
        return scene;
    }

    /// <summary>
    /// Single also guards the list: two rows with the same code would fail here.
    /// </summary>
    private static GameObject ItemRow(int code) => Shop.listSingleItems.Single(r => r.GetComponent<BuyItemController>()!.codeItem == code);

    private static ButtonBuyItem ItemButton(int code) => ItemRow(code).GetComponentInChildren<ButtonBuyItem>()!;

    private static GameObject UpgradeRow(int code) => Shop.listUpgrades.Single(r => r.GetComponent<UpgradesController>()!.codeItem == code);

    private static ButtonUpgradesItem UpgradeButton(int code) => UpgradeRow(code).GetComponentInChildren<ButtonUpgradesItem>(true)!;

    // code, stock before, coins over the price, bought, the note right after
    public static TheoryData<int, int, int, bool, string> Purchases => new()
    {
        { Modules.CodeItemHoverboard, 5, 0, true, "Total: 6" },
        { Modules.CodeItemHoverboard, 9999, 5000, false, "Maximum number" },
        { Modules.CodeItemHeadStart, 9, 0, true, "Total: 10" },
        { Modules.CodeItemHeadStart, 10, 5000, false, "Maximum number" },
        { Modules.CodeItemScoreBooster, 6, 0, true, "Total: 7" },
        { Modules.CodeItemScoreBooster, 7, 5000, false, "Maximum number" },
        { Modules.CodeItemHeadStart, 0, -1, false, "Not enough coin" },
    };

    [Theory]
    [MemberData(nameof(Purchases))]
    public void A_single_use_item_is_bought_for_its_price_up_to_its_cap(int code, int before, int extra, bool bought, string note)
    {
        var scene = OpenShop();
        // The three stocks get the same value, so the test needs no mapping from code to field;
        // GetTotalItem reads the right one afterwards.
        Modules.totalSkis = Modules.totalHeadStart = Modules.totalScoreBooster = before;
        var button = ItemButton(code);
        // The price is read from the button's label, so the test holds for whatever the item
        // costs.
        var price = Modules.IntParseFast(button.textCost!.Text);
        Assert.True(price > 0);
        // An extra of 0 leaves exactly the price, the least that buys, and -1 leaves one coin too
        // few. The 5000 in the cap cases rules out lack of coins as the reason for the refusal.
        Modules.totalCoin = price + extra;
        // Read before the click, as a refusal must leave the saved coins as they were.
        var stored = SaveLoadData.LoadData("SaveCoin", true);

        button.GetComponent<Button>()!.OnClick!();

        Assert.Equal(bought ? before + 1 : before, Modules.GetTotalItem(code));
        Assert.Equal(bought ? extra : price + extra, Modules.totalCoin);
        Assert.Equal(note, button.textNote!.Text);
        if (bought)
        {
            // What was bought is stored with the coins, as the next start reads them.
            Assert.Equal(Modules.totalCoin, Shop.textCoin!.Number);
            Assert.Equal(Modules.totalCoin.ToString(System.Globalization.CultureInfo.InvariantCulture), SaveLoadData.LoadData("SaveCoin", true));
        }
        else
        {
            Assert.Equal(stored, SaveLoadData.LoadData("SaveCoin", true));
            Assert.Equal(button.colorNotCoin, button.textNote.Color);
            // 70 frames are about 1.2 seconds, after which the refusal gives way to the stock and
            // the note gets its own colour back.
            scene.World.Step(70, SceneFixture.Frame);
            Assert.Equal("Total: " + before.ToString(System.Globalization.CultureInfo.InvariantCulture), button.textNote.Text);
            Assert.Equal(button.originColorNote, button.textNote.Color);
        }
    }

    // level before, coins, level after, coins after, price shown after, refusal
    public static TheoryData<int, int, int, int, string, string?> Upgrades => new()
    {
        { 0, 500, 1, 0, "1000", null },
        { 3, 4000, 4, 0, "8000", null },
        { 9, 256000, 10, 0, "256000", null },
        { 10, 999999, 10, 999999, "256000", "Maximum level" },
        { 2, 1999, 2, 1999, "2000", "Not enough coin" },
    };

    /// <summary>
    /// The price is 500 doubled once per level held: 500 at level 0, 4000 at level 3, 256000 at
    /// level 9. At level 10 the label keeps 256000 instead of doubling again. The row with 1999
    /// coins is one short of the 2000 for level 3.
    /// </summary>
    [Theory]
    [MemberData(nameof(Upgrades))]
    public void An_upgrade_level_costs_double_the_last_up_to_level_ten(int before, int coins, int after, int coinsAfter, string price, string? refusal)
    {
        var scene = OpenShop();
        Shop.ButtonUpgradesClick();
        scene.World.Step(2, SceneFixture.Frame);
        Modules.levelUpgradeMagnet = before;
        Modules.totalCoin = coins;
        var row = UpgradeRow(2).GetComponent<UpgradesController>()!;
        // The level was written straight into Modules, past the page, so the row has to be told to
        // read it again.
        row.LoadDataNow();
        // The bar shows tenths: level 3 fills 0.3 of it and level 10 all of it.
        Assert.Equal(before / 10f, row.progressBox!.FillAmount, 3);
        // Taken before the click so that only the gain is compared: three seconds for a bought
        // level, none for a refusal.
        var magnetBefore = Modules.GetTimeItemUse(TypeItems.magnet);
        var button = UpgradeButton(2);
        var stored = SaveLoadData.LoadData("SaveLevelMagnet", true);

        button.GetComponent<Button>()!.OnClick!();

        Assert.Equal(after, Modules.levelUpgradeMagnet);
        Assert.Equal(coinsAfter, Modules.totalCoin);
        Assert.Equal(price, row.textCost!.Text);
        Assert.Equal(after / 10f, row.progressBox.FillAmount, 3);
        // Every level bought makes the magnet last three seconds longer in the run.
        Assert.Equal(magnetBefore.X + 3f * (after - before), Modules.GetTimeItemUse(TypeItems.magnet).X, 3);
        Assert.Equal(refusal == null ? after.ToString(System.Globalization.CultureInfo.InvariantCulture) : stored, SaveLoadData.LoadData("SaveLevelMagnet", true));
        // The note and the progress box take turns in the row: a refusal hides the box, and after
        // 70 frames the two swap back.
        Assert.Equal(refusal != null, button.textNote!.GameObject.ActiveSelf);
        Assert.Equal(refusal == null, button.progressBox!.ActiveSelf);
        if (refusal != null)
        {
            Assert.Equal(refusal, button.textNote.Text);
            scene.World.Step(70, SceneFixture.Frame);
            Assert.True(button.progressBox.ActiveSelf);
            Assert.False(button.textNote.GameObject.ActiveSelf);
        }
    }

    [Fact]
    public void Keys_buy_the_focused_item_switch_to_the_upgrades_and_escape_goes_home()
    {
        var scene = OpenShop();
        // Enough for both purchases below, so that a failure points to the focus and not to the
        // coins.
        Modules.totalCoin = 100000;
        Modules.totalSkis = 5;
        scene.World.Step(20, SceneFixture.Frame);

        // The first key shows the focus on the first row's button; Enter buys there.
        scene.PressKey(Key.Down, 2);
        // The first row sells hoverboards, which is why the stock of 5 goes to 6.
        scene.PressKey(Key.Enter, 2);
        Assert.Equal(6, Modules.totalSkis);

        // Straight up from the first row is the upgrades tab.
        scene.PressKey(Key.Up, 2);
        scene.PressKey(Key.Enter, 2);
        Assert.True(Shop.panelUpgrades!.ActiveSelf);
        Assert.False(Shop.panelBuyItem!.ActiveSelf);

        // Down from the tab reaches the first upgrade row, the rocket. Its level must have been 0
        // for one purchase to give 1.
        scene.PressKey(Key.Down, 2);
        scene.PressKey(Key.Enter, 2);
        Assert.Equal(1, Modules.levelUpgradeRocket);

        scene.PressKey(Key.Escape, 30);
        Assert.False(Modules.containShopItem!.ActiveSelf);
        Assert.True(Modules.containMainGame!.ActiveSelf);
        Assert.Equal(StatusGame.menu, Modules.statusGame);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Play_in_the_shop_starts_the_next_run_after_a_finished_run_or_from_the_menu(bool afterRun)
    {
        var scene = new SceneFixture();
        Modules.gameGuide = "NO";
        scene.World.Step(30, SceneFixture.Frame);
        // The shop is reached either from the results of a finished run or from the menu. Play
        // must lead to the same state from both, although the status before it differs.
        if (afterRun)
        {
            PageMainGame.Current!.ClickPlayGame(false);
            scene.World.Step(60, SceneFixture.Frame);
            // The run is ended by hand: first the status, then the call that brings up the results
            // page with its own shop button.
            Modules.statusGame = StatusGame.over;
            Modules.HandleGameOver();
            scene.World.Step(2, SceneFixture.Frame);
            Modules.PageController<PageAchievement>(Modules.containAchievement)!.buttonShop!.OnClick!();
        }
        else
        {
            PageMainGame.Current!.butShop!.OnClick!();
        }
        scene.World.Step(2, SceneFixture.Frame);
        Assert.True(Modules.containShopItem!.ActiveSelf);

        Shop.buttonPlay!.OnClick!();
        scene.World.Step(2, SceneFixture.Frame);

        Assert.False(Modules.containShopItem.ActiveSelf);
        Assert.True(Modules.containMainGame!.ActiveSelf);
        Assert.Equal(StatusGame.start, Modules.statusGame);
    }
}
