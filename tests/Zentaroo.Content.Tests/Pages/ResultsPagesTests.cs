/*
 * Checks which pages follow the end of a run and what they show, all through the static state in
 * Modules. Each test builds a fresh SceneFixture, sets the stored best and lets EndRun play and
 * end a run with a chosen score. The best has to be set before EndRun, because the game-over
 * handling compares the score with it and may replace it. The open page is then read from the
 * containers' ActiveSelf flags, and the labels only after enough frames for them to count up.
 */
namespace Zentaroo.Content.Tests.Pages;

/// <summary>What follows a run in the "MainGame" scene: the new-best page, the results page, and back into play.</summary>
public sealed class ResultsPagesTests
{
    private static PageAchievement Results => Modules.PageController<PageAchievement>(Modules.containAchievement)!;

    /// <summary>
    /// The score is written after the 60 frames of play, so it replaces whatever the run itself had
    /// scored. Score and status must both be in place before HandleGameOver reads them, and the
    /// last frame lets the page change take effect.
    /// </summary>
    private static void EndRun(SceneFixture scene, float score)
    {
        Modules.gameGuide = "NO";
        PageMainGame.Current!.ClickPlayGame(false);
        scene.World.Step(60, SceneFixture.Frame);
        Modules.scorePlayer = score;
        Modules.statusGame = StatusGame.over;
        Modules.HandleGameOver();
        scene.World.Step(1, SceneFixture.Frame);
    }

    /// <summary>
    /// A score equal to the best is not a new best. Against a stored 100, a run of 250 opens the
    /// new-best page and becomes the total, while 100 and 40 go straight to the results and leave
    /// 100.
    /// </summary>
    [Theory]
    [InlineData(250f, true)]
    [InlineData(100f, false)]
    [InlineData(40f, false)]
    public void Game_over_opens_the_new_best_page_only_when_the_run_beat_the_best(float score, bool best)
    {
        var scene = new SceneFixture();
        Modules.totalScore = 100f;
        EndRun(scene, score);

        Assert.Equal(best, Modules.containHighScore!.ActiveSelf);
        Assert.Equal(!best, Modules.containAchievement!.ActiveSelf);
        Assert.False(Modules.containMainGame!.ActiveSelf);
        Assert.Equal(best ? score : 100f, Modules.totalScore);
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.GamepadA)]
    [InlineData(Key.Escape)]
    public void The_new_best_page_goes_on_to_the_results_by_keys_and_counts_the_best_up(Key key)
    {
        var scene = new SceneFixture();
        Modules.totalScore = 100f;
        EndRun(scene, 321f);
        var label = Modules.PageController<PageHighScore>(Modules.containHighScore)!.textHighScore!;
        scene.World.Step(30, SceneFixture.Frame);
        Assert.Equal(321, label.Number);

        scene.PressKey(key);

        Assert.False(Modules.containHighScore!.ActiveSelf);
        Assert.True(Modules.containAchievement!.ActiveSelf);
        Assert.Equal(StatusGame.over, Modules.statusGame);
    }

    [Fact]
    public void After_a_run_the_results_count_up_the_runs_score_and_coins_then_show_totals_from_the_menu()
    {
        var scene = new SceneFixture();
        Modules.totalScore = 500f;
        Modules.totalCoin = 40;
        Modules.gameGuide = "NO";
        PageMainGame.Current!.ClickPlayGame(false);
        scene.World.Step(60, SceneFixture.Frame);
        // EndRun calls ClickPlayGame again on the run already going, and the checks below need
        // these 7 coins to survive that second call.
        Modules.coinPlayer = 7;
        EndRun(scene, 123f);
        scene.World.Step(30, SceneFixture.Frame);

        // The labels show the run's own 123 and 7 here, although the best is 500; only textCoin
        // holds the new total, 40 + 7 = 47.
        Assert.Equal(123, Results.textHighScore!.Number);
        Assert.Equal(7, Results.textHighCoin!.Number);
        Assert.Equal(47, Results.textCoin!.Number);
        // After a run that brought coins the double-coins offer is live.
        Assert.True(Results.doubleCoin!.Interactable);
        Assert.False(Modules.showScorePlay);

        scene.PressKey(Key.Escape);
        Assert.Equal(StatusGame.menu, Modules.statusGame);
        Modules.ShowAchievement(Modules.containMainGame);
        scene.World.Step(30, SceneFixture.Frame);
        // Opened from the menu, the same two labels switch to the stored values: the best of 500
        // and all 47 coins.
        Assert.Equal(500, Results.textHighScore!.Number);
        Assert.Equal(47, Results.textHighCoin!.Number);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Play_on_the_results_starts_the_next_run_and_home_goes_back_to_the_menu(bool play)
    {
        var scene = new SceneFixture();
        Modules.totalScore = 100f;
        // A score of 10 stays below the best of 100, so the run ends directly on the results page,
        // where both buttons are.
        EndRun(scene, 10f);
        var button = play ? Results.buttonPlay! : Results.buttonHome!;

        button.OnClick!();
        scene.World.Step(2, SceneFixture.Frame);

        Assert.False(Modules.containAchievement!.ActiveSelf);
        Assert.True(Modules.containMainGame!.ActiveSelf);
        // Two frames after the click the next run is still starting, so start is expected here and
        // not yet play.
        Assert.Equal(play ? StatusGame.start : StatusGame.menu, Modules.statusGame);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_tab_shows_its_list_alone(int tab)
    {
        var scene = new SceneFixture();
        Modules.ShowAchievement(Modules.containMainGame);
        scene.World.Step(1, SceneFixture.Frame);

        Results.tabButtons[tab].OnClick!();

        // The order must match tabButtons, since list i is expected to belong to tab i.
        GameObject?[] lists = { Results.parentListFriend, Results.parentListCountry, Results.parentListWorld, Results.parentListMultiplayer };
        for (var i = 0; i < lists.Length; i++)
        {
            Assert.Equal(i == tab, lists[i]!.ActiveSelf);
        }
    }
}
