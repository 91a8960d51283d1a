/*
 * Plays a headless bot game until the bot has been in the shop and is running again, then checks
 * from the upgrade levels and the coins left that it spent what it could. The game's state is read
 * and set through the static Modules.
 */
namespace Zentaroo.EndToEnd.Tests;

public sealed class AutoplaySpendTests
{
    [Fact]
    public void A_spending_bot_goes_into_the_shop_after_a_run_buys_what_it_can_afford_and_plays_on()
    {
        using var data = new TempFolder();
        var runner = new GameRunner(seed: 7, autoplay: true, data.Path);
        runner.Bot!.Spend = true;
        runner.Bot.RunBudget = 5f;
        runner.Start();
        for (var i = 0; i < 60 * 60 && (runner.World.ActiveSceneName != "MainGame" || PageMainGame.Current == null); i++)
        {
            runner.HeadlessFrame();
        }
        // Set once the main screen is up. Head starts and score boosters are at their maximum,
        // which leaves the coins for upgrades and boards.
        Modules.gameGuide = "NO";
        Modules.totalCoin = 20000;
        Modules.totalHeadStart = Modules.maxHeadstart;
        Modules.totalScoreBooster = Modules.maxScorebooster;
        var shopped = false;
        var again = false;
        for (var i = 0; i < 300 * 60 && !again; i++)
        {
            runner.HeadlessFrame();
            shopped |= Modules.containShopItem!.ActiveInHierarchy;
            // Play counts only after the shop was seen, so the first run does not end the loop.
            again = shopped && Modules.statusGame == StatusGame.play;
        }

        Assert.True(again, $"the bot did not shop and play on (shopped: {shopped}, status {Modules.statusGame})");
        // Of 20000 coins, 6 × 500 + 6 × 1000 + 5 × 2000 takes 19000, hence 17 levels.
        var levels = 0;
        for (var code = 0; code < 6; code++)
        {
            levels += Modules.GetLevelUpgrade(code);
        }
        // Cheapest first: six levels at 500, six at 1000, five at 2000 or more, the rest on boards,
        // until not even a board (the cheapest good) is affordable.
        Assert.True(levels >= 17, $"{levels} levels bought");
        Assert.True(Modules.totalCoin < Zentaroo.Content.Pages.ShopPageLayout.PriceHoverboard, $"{Modules.totalCoin} coins left unspent");
        runner.Finish();
    }
}
