/*
 * Plays the mystery box page through its two entrances, after a run and from the shop, and checks
 * the reward rules beneath it. Both entrances share OpenOne, which presses a key and waits until
 * the reward shows. The difference lies in when the goods are credited: a found box pays as it
 * opens, a bought one before its page opens. The remaining tests call AddReward, TitleText and
 * DrawKind directly, with no scene loaded.
 */
namespace Zentaroo.Content.Tests.Shop;

/// <summary>The mystery box page: boxes found in a run open one after another after it, a bought box opens at once.</summary>
public sealed class BoxPageTests
{
    private static PageOpenMysteryBox Box => Modules.PageController<PageOpenMysteryBox>(Modules.containOpenBox)!;

    /// <summary>
    /// One sum over coins and the four kinds of goods, so a test can see that something was
    /// credited without knowing which reward was drawn.
    /// </summary>
    private static int Goods() => Modules.totalCoin + Modules.totalKey + Modules.totalSkis + Modules.totalHeadStart + Modules.totalScoreBooster;

    // Opens the box showing: the tap, the reward half a second later, taps again after a second.
    private static void OpenOne(SceneFixture scene, Key key)
    {
        Assert.False(Box.openDone);
        // The press takes one frame and 70 more follow, about 1.2 seconds, which passes both the
        // reward and the wait before the next tap counts.
        scene.PressKey(key, 70);
        Assert.True(Box.openDone);
        Assert.True(Box.textTitleItem!.GameObject.ActiveSelf);
        Assert.NotNull(Box.itemBonus);
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Escape)]
    public void Three_boxes_found_in_a_run_open_one_after_another_then_the_results_show(Key key)
    {
        var scene = new SceneFixture();
        Modules.gameGuide = "NO";
        Modules.totalScore = 1000f;
        scene.World.Step(30, SceneFixture.Frame);
        PageMainGame.Current!.ClickPlayGame(false);
        scene.World.Step(60, SceneFixture.Frame);
        Modules.totalMysteryBox = 3;
        Modules.scorePlayer = 10f;
        // The status has to say the run is over before HandleGameOver is called, as the test ends
        // the run by hand.
        Modules.statusGame = StatusGame.over;
        Modules.HandleGameOver();
        scene.World.Step(2, SceneFixture.Frame);
        Assert.True(Modules.containOpenBox!.ActiveSelf);
        Assert.Equal(3, Box.textBox!.Number);

        // With three boxes the count left goes 2, 1, 0. The page stays up after the first two and
        // closes after the third, giving way to the results.
        for (var box = 3; box >= 1; box--)
        {
            var before = Goods();
            OpenOne(scene, key);
            Assert.Equal(box - 1, Modules.totalMysteryBox);
            Assert.True(Goods() > before, "the reward is credited as it shows");
            // This second press leaves the reward: it brings up the next box or, after the last,
            // closes the page.
            scene.PressKey(key, 2);
            Assert.Equal(box > 1, Modules.containOpenBox.ActiveSelf);
        }
        Assert.True(Modules.containAchievement!.ActiveSelf);
    }

    [Fact]
    public void A_box_bought_in_the_shop_is_paid_and_its_reward_stored_before_it_opens_and_the_page_returns_to_the_shop()
    {
        var scene = new SceneFixture();
        scene.World.Step(30, SceneFixture.Frame);
        PageMainGame.Current!.butShop!.OnClick!();
        scene.World.Step(2, SceneFixture.Frame);
        var shop = Modules.PageController<PageShopItems>(Modules.containShopItem)!;
        // Single fails the test if the box has no row or more than one.
        var row = shop.listSingleItems.Single(r => r.GetComponent<BuyItemController>()!.codeItem == Modules.CodeItemMysteryBox);
        var buy = row.GetComponentInChildren<ButtonBuyItem>()!;
        var price = Modules.IntParseFast(buy.textCost!.Text);
        // Exactly the price, so the purchase also proves that the last coin may be spent.
        Modules.totalCoin = price;
        var before = Goods();

        buy.ButtonClick();

        Assert.True(Modules.containOpenBox!.ActiveSelf);
        Assert.False(Modules.containShopItem!.ActiveSelf);
        Assert.Equal(0, Modules.totalMysteryBox);
        // Paid and rewarded in one go: whatever the reward, the goods have grown past the price's loss.
        Assert.True(Goods() > before - price);
        var stored = Goods();
        // The saved coins must equal the total after the reward, so saving only the payment would
        // fail here.
        Assert.Equal(Modules.totalCoin.ToString(System.Globalization.CultureInfo.InvariantCulture), SaveLoadData.LoadData("SaveCoin", true));

        OpenOne(scene, Key.Enter);
        // Opening merely shows the reward already stored; a changed sum would mean it was paid
        // twice.
        Assert.Equal(stored, Goods());
        scene.PressKey(Key.Enter, 2);
        Assert.False(Modules.containOpenBox.ActiveSelf);
        Assert.True(Modules.containShopItem.ActiveSelf);
    }

    [Fact]
    public void Taps_while_the_box_opens_are_ignored()
    {
        var scene = new SceneFixture();
        Modules.totalMysteryBox = 2;
        Modules.nextPageOpenBox = PageOpenMysteryBox.NextShowAchievement;
        Modules.ShowPage(Modules.containOpenBox, Modules.containMainGame);
        scene.World.Step(2, SceneFixture.Frame);

        Box.TapScene();
        scene.World.Step(10, SceneFixture.Frame);
        // This tap comes ten frames after the first, before the reward is due. Had it counted, the
        // final state of one box used and its reward showing could be different.
        Box.TapScene();
        scene.World.Step(40, SceneFixture.Frame);

        Assert.True(Box.openDone);
        Assert.Equal(1, Modules.totalMysteryBox);
    }

    // drawn amount → coins credited
    [Theory]
    [InlineData(60, 100)]
    [InlineData(149, 100)]
    [InlineData(151, 200)]
    [InlineData(250, 200)]
    [InlineData(350, 400)]
    public void A_coin_reward_comes_in_hundreds(int drawn, int credited)
    {
        World.CreateCurrent();
        Modules.totalCoin = 7;
        // The results fit rounding to the nearest hundred with ties going to the even one: 250
        // gives 200, but 350 gives 400. AddReward returns the rounded amount, the same that is
        // added to the 7 coins held.
        Assert.Equal(credited, Modules.AddReward(0, drawn));
        Assert.Equal(7 + credited, Modules.totalCoin);
    }

    // kind, held before, drawn, held after, title
    [Theory]
    [InlineData(3, 9, 3, 10, "3x HEADSTART")]
    [InlineData(4, 6, 2, 7, "2x SCOREBOOSTER")]
    [InlineData(2, 9998, 3, 9999, "3x HOVERBOARD")]
    [InlineData(1, 5, 2, 7, "2 KEY PACKAGE")]
    public void Goods_rewards_stop_at_their_caps_and_the_title_shows_the_amount_drawn(int kind, int before, int drawn, int after, string title)
    {
        World.CreateCurrent();
        Modules.totalKey = Modules.totalSkis = Modules.totalHeadStart = Modules.totalScoreBooster = before;
        var amount = Modules.AddReward(kind, drawn);
        // The four totals start equal, so only the one belonging to the kind is read back; kind 4
        // takes the default arm.
        var held = kind switch { 1 => Modules.totalKey, 2 => Modules.totalSkis, 3 => Modules.totalHeadStart, _ => Modules.totalScoreBooster };
        Assert.Equal(after, held);
        // The title keeps the drawn amount even when the cap cuts it: 9 head starts plus 3 end at
        // 10, yet it reads "3x HEADSTART".
        Assert.Equal(title, PageOpenMysteryBox.TitleText(kind, amount, kind));
    }

    /// <summary>
    /// Both ends of each band are tried: 0 to 39 gives coins, 40 to 59 keys, 60 to 74 hoverboards,
    /// 75 to 89 head starts and 90 to 99 score boosters. That makes 40, 20, 15, 15 and 10 in a
    /// hundred.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(39, 0)]
    [InlineData(40, 1)]
    [InlineData(59, 1)]
    [InlineData(60, 2)]
    [InlineData(74, 2)]
    [InlineData(75, 3)]
    [InlineData(89, 3)]
    [InlineData(90, 4)]
    [InlineData(99, 4)]
    public void The_roll_picks_the_kind_by_its_odds(int roll, int kind) => Assert.Equal(kind, PageOpenMysteryBox.DrawKind(roll));
}
