/*
 * Checks the rules around a run: paying for revivals, the page shown at the end, power-up
 * durations, the conversion of seconds to physics steps, and what a new world or ResetGame puts
 * back. The tests set static Modules values, call into Modules and read the results from Modules,
 * SaveLoadData or scene objects. Those values belong to the current World, so a RunnerScene or
 * World.CreateCurrent has to come before they are set. No test here steps frames itself, so the
 * effects must be in place as soon as the call returns.
 */
using System.Numerics;

namespace Zentaroo.Game.Tests.Run;

public sealed class RunFlowTests
{
    /// <summary>
    /// The price follows timeSaveMe, the number of revivals already paid for in this run: 3 - 1 =
    /// 2, then 2 - 2 = 0, and the third asks for 4.
    /// </summary>
    [Fact]
    public void Revivals_cost_one_two_four_keys_and_three_keys_pay_for_two()
    {
        var scene = new RunnerScene();
        scene.StartRun();
        Modules.totalKey = 3;

        Assert.True(Modules.HandleReborn());
        Assert.Equal(2, Modules.totalKey);
        // The new total is saved as part of the revival, not at some later point.
        Assert.Equal("2", SaveLoadData.LoadData("SaveKey", true));
        Assert.True(Modules.HandleReborn());
        Assert.Equal(0, Modules.totalKey);
        Assert.Equal(2, Modules.timeSaveMe);

        // A revival that cannot be paid must leave keys, count and status untouched.
        Modules.statusGame = StatusGame.over;
        Assert.False(Modules.HandleReborn());
        Assert.Equal(0, Modules.totalKey);
        Assert.Equal(2, Modules.timeSaveMe);
        Assert.Equal(StatusGame.over, Modules.statusGame);

        Modules.totalKey = 4;
        // The refused attempt did not raise the price, so it is still 4 and exactly four keys are
        // enough.
        Assert.Equal(4, Modules.RebornCost());
        Assert.True(Modules.HandleReborn());
        Assert.Equal(0, Modules.totalKey);
    }

    [Fact]
    public void A_revival_puts_the_run_back_in_play_with_the_chaser_far_and_the_power_ups_off()
    {
        var scene = new RunnerScene();
        scene.StartRun();
        // One key is just enough for the first revival. The values set below all differ from those
        // expected later, so each check shows that the revival rewrote them.
        Modules.totalKey = 1;
        Modules.useMagnet = true;
        Modules.speedAddMoreUse = 0f;
        Modules.distanceEnemy = 0;
        Modules.statusGame = StatusGame.over;
        scene.Runner.statusHero = StatusHero.fallA;

        Assert.True(Modules.HandleReborn());

        Assert.Equal(StatusGame.play, Modules.statusGame);
        Assert.False(Modules.useMagnet);
        Assert.Equal(1f, Modules.speedAddMoreUse);
        Assert.Equal(2, Modules.distanceEnemy);
        Assert.Equal(StatusHero.run, scene.Runner.statusHero);
        Assert.True(scene.Body.UseGravity);
    }

    /// <summary>
    /// Score is compared with the best first, then the box count decides: 501 against 500 opens the
    /// best score page even with a box waiting, while 500 against 500 falls through to the box or
    /// the results.
    /// </summary>
    [Theory]
    [InlineData(500f, 500f, 0, "results")] // an equal score is no best score
    [InlineData(500f, 500f, 1, "box")]
    [InlineData(501f, 500f, 1, "best")] // the best score wins over the mystery box
    [InlineData(400f, 500f, 1, "box")]
    [InlineData(400f, 500f, 0, "results")]
    public void The_end_of_a_run_opens_the_right_page_and_banks_the_coins(float score, float best, int boxes, string page)
    {
        _ = new RunnerScene();
        var main = new GameObject("ContainMainGame");
        var high = new GameObject("ContainHighScore");
        var box = new GameObject("ContainOpenBox");
        var results = new GameObject("ContainAchievement");
        // The three pages start hidden and the main screen shown, so an active page at the end was
        // opened by HandleGameOver.
        high.SetActive(false);
        box.SetActive(false);
        results.SetActive(false);
        Modules.containMainGame = main;
        Modules.containHighScore = high;
        Modules.containOpenBox = box;
        Modules.containAchievement = results;
        Modules.scorePlayer = score;
        Modules.totalScore = best;
        Modules.totalMysteryBox = boxes;
        Modules.totalCoin = 10;
        Modules.coinPlayer = 7;
        Modules.statusGame = StatusGame.over;

        Modules.HandleGameOver();

        Assert.Equal(page == "best", high.ActiveSelf);
        Assert.Equal(page == "box", box.ActiveSelf);
        Assert.Equal(page == "results", results.ActiveSelf);
        Assert.False(main.ActiveSelf);
        // 10 banked coins plus 7 from the run, both in memory and in the save.
        Assert.Equal(17, Modules.totalCoin);
        Assert.Equal("17", SaveLoadData.LoadData("SaveCoin", true));
        // totalScore holds the best score: 501 replaces 500, while 400 leaves it alone.
        Assert.Equal(Math.Max(score, best), Modules.totalScore);
        Assert.True(Modules.showScorePlay);
    }

    [Fact]
    public void Without_a_result_page_in_the_scene_the_main_screen_stays()
    {
        _ = new RunnerScene();
        var main = new GameObject("ContainMainGame");
        Modules.containMainGame = main;
        Modules.statusGame = StatusGame.over;

        Modules.HandleGameOver();

        // With no page to open, hiding the main screen would leave the player with nothing on
        // display.
        Assert.True(main.ActiveSelf);
    }

    /// <summary>
    /// Both ends of the range move by 3 seconds a level: a magnet at level 10 goes from 5-10 to 5 +
    /// 30 = 35 and 10 + 30 = 40. Hoverboard and coin start from 10-12 instead.
    /// </summary>
    [Theory]
    [InlineData(TypeItems.magnet, 0, 5f, 10f)]
    [InlineData(TypeItems.magnet, 10, 35f, 40f)]
    [InlineData(TypeItems.hoverboard, 0, 10f, 12f)]
    [InlineData(TypeItems.hoverboard, 2, 16f, 18f)]
    [InlineData(TypeItems.sneaker, 1, 8f, 13f)]
    [InlineData(TypeItems.jetpack, 3, 14f, 19f)]
    [InlineData(TypeItems.xpoint, 4, 17f, 22f)]
    [InlineData(TypeItems.hoverbike, 5, 20f, 25f)]
    [InlineData(TypeItems.coin, 0, 10f, 12f)]
    public void Power_up_durations_grow_three_seconds_per_level(TypeItems item, int level, float min, float max)
    {
        World.CreateCurrent();
        // Every upgrade gets the same level, so these rows do not show which upgrade belongs to
        // which item.
        Modules.levelUpgradePower = Modules.levelUpgradeMagnet = Modules.levelUpgradeRocket = level;
        Modules.levelUpgradeXPoint = Modules.levelUpgradeCable = Modules.levelUpgradeSkis = level;

        Assert.Equal(new Vector2(min, max), Modules.GetTimeItemUse(item));
    }

    /// <summary>
    /// A fraction rounds up, as 1 / 0.03 = 33.3 gives 34, but whole quotients must stay whole:
    /// float error in 7 / 0.02 must not turn 350 into 351.
    /// </summary>
    [Theory]
    [InlineData(0, 0.02f, 0)]
    [InlineData(1, 0.02f, 50)]
    [InlineData(3, 0.02f, 150)]
    [InlineData(7, 0.02f, 350)]
    [InlineData(1, 0.03f, 34)]
    public void Seconds_become_physics_steps_rounded_up(int seconds, float step, int steps)
    {
        var world = World.CreateCurrent();
        world.Time.FixedDeltaTime = step;

        Assert.Equal(steps, Modules.SecondsToTimePerFrame(seconds));
    }

    [Fact]
    public void A_new_world_starts_from_the_program_start_values_and_the_old_one_keeps_its_own()
    {
        var first = World.CreateCurrent();
        Modules.statusGame = StatusGame.over;
        Modules.speedGame = 1.4f;
        Modules.totalScore = 5000f;
        Modules.gameGuide = "NO";
        Modules.timeUseMagnet = new Vector2(1f, 2f);
        // The null entry only makes the list non-empty, to show that the next world gets a list of
        // its own.
        Modules.audioSource.Add(null!);
        Modules.valueSensitivity = 10;
        Modules.fbName = "Ana";
        Modules.listHeroUnlock.Add("002");

        World.CreateCurrent();

        Assert.Equal(StatusGame.menu, Modules.statusGame);
        Assert.Equal(0.78f, Modules.speedGame);
        Assert.Equal(100f, Modules.totalScore);
        Assert.Equal("YES", Modules.gameGuide);
        Assert.Equal(new Vector2(5f, 10f), Modules.timeUseMagnet);
        Assert.Empty(Modules.audioSource);
        Assert.Equal(60, Modules.valueSensitivity);
        Assert.Equal("Null", Modules.fbName);
        Assert.Equal(new[] { "001" }, Modules.listHeroUnlock);

        // Making the first world current again brings its values back. The hero list still holds
        // "002", so the two worlds cannot be sharing one default list.
        World.Current = first;
        Assert.Equal(StatusGame.over, Modules.statusGame);
        Assert.Equal(5000f, Modules.totalScore);
        Assert.Equal(new[] { "001", "002" }, Modules.listHeroUnlock);
    }

    [Fact]
    public void ResetGame_returns_to_the_menu_and_rearms_the_guide()
    {
        var scene = new RunnerScene();
        scene.StartRun(guide: true);
        // From here to the panel, each value is moved away from its menu state so that the reset
        // has something to undo.
        Modules.stepGuide = 3;
        scene.Arrow.LocalEulerAngles = new Vector3(0f, 0f, 90f);
        scene.Arrow.GameObject.SetActive(false);
        scene.IconItemBuy.Enabled = true;
        Modules.coinPlayer = 12;
        Modules.timeSaveMe = 2;
        Modules.useSkis = true;
        Modules.SetPanelShowItem(TypeItems.magnet, null);

        Modules.ResetGame();

        Assert.Equal(StatusGame.menu, Modules.statusGame);
        Assert.Equal(0, Modules.coinPlayer);
        Assert.Equal(0, Modules.timeSaveMe);
        Assert.False(Modules.useSkis);
        Assert.Equal(0, Modules.stepGuide);
        Assert.Equal("Swipe left", scene.GuideText.Text);
        Assert.True(scene.Arrow.GameObject.ActiveSelf);
        Assert.Equal(0f, scene.Arrow.LocalEulerAngles.Z, 3);
        Assert.False(scene.IconItemBuy.Enabled);
        // The magnet panel added above must be gone at once, without a frame in between.
        Assert.Equal(0, scene.ContainMesItems.Transform.ChildCount);
    }
}
