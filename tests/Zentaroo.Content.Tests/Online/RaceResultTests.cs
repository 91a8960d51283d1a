namespace Zentaroo.Content.Tests.Online;

/// <summary>The end of an online race on the real main scene: the result on the live view, then the result box.</summary>
public sealed class RaceResultTests
{
    private static SceneFixture RaceRunning()
    {
        var scene = new SceneFixture();
        Modules.gameGuide = "NO";
        (Modules.winNow, Modules.loseNow, Modules.failNow) = (0, 0, 0);
        scene.World.Step(30, SceneFixture.Frame);
        Modules.startViewOnline = true;
        PageMainGame.Current!.ClickPlayGame(false);
        // Into the run and past the second after which the panel shows.
        scene.World.Step(150, SceneFixture.Frame);
        Assert.Equal(StatusGame.play, Modules.statusGame);
        Assert.True(Modules.panelViewEnemy!.ActiveSelf);
        Assert.False(Modules.panelHighScoreNow!.ActiveSelf);
        return scene;
    }

    private static RunEffectViewEnemy View => Modules.panelViewEnemy!.GetComponent<RunEffectViewEnemy>()!;

    [Theory]
    [InlineData(true, "YOU\nWIN", 2, 1000)]
    [InlineData(false, "YOU\nLOSE", 2, 0)]
    public void The_result_shows_once_counts_and_hands_over_to_the_result_box(bool win, string text, int winsBefore, int bonus)
    {
        var scene = RaceRunning();
        Modules.totalWin = winsBefore;
        var coins = Modules.totalCoin;

        View.StartView(win);
        View.StartView(!win);
        scene.World.Step(10, SceneFixture.Frame);

        Assert.Equal(text, View.textMessage!.Text);
        Assert.Equal((win ? 1 : 0, win ? 0 : 1), (Modules.winNow, Modules.loseNow));
        Assert.Equal(win ? "1;0;0" : "0;1;0", SaveLoadData.LoadData("SaveRaceNow", true));
        Assert.False(Modules.resultOnlineBox!.ActiveSelf);

        scene.World.Step((int)(Zentaroo.Content.Online.LiveViewLayout.ResultSeconds * 60) + 30, SceneFixture.Frame);

        Assert.False(Modules.panelViewEnemy!.ActiveSelf);
        Assert.False(Modules.startViewOnline);
        Assert.True(Modules.resultOnlineBox.ActiveSelf);
        Assert.True(Modules.parentResultOnline!.ActiveSelf);
        var colours = Modules.parentResultOnline.GetComponent<ColorBGWinLose>()!;
        Assert.Equal(win ? colours.winBackground : colours.loseBackground, Modules.parentResultOnline.GetComponent<Image>()!.Color);
        Assert.NotNull(Modules.parentResultOnline.Transform.Find(win ? "ModelIdelWin(Clone)" : "ModelIdelLose(Clone)"));
        Assert.True(Modules.panelTextEffectWinLose!.ActiveSelf);
        Assert.Equal(AllLanguages.Text(win ? AllLanguages.playYouWin : AllLanguages.playYouLose),
            Modules.panelTextEffectWinLose.Transform.GetChild(1).GetChild(0).GameObject.GetComponent<Label>()!.Text);
        // The milestone is paid with the win message, the run's coins only on okay.
        Assert.Equal(coins + bonus, Modules.totalCoin);
        Assert.Equal(win ? 3 : winsBefore, Modules.totalWin);
        // The runner was still running (a loss by a dropped line): it stands still under the result.
        Assert.Equal(StatusGame.stop, Modules.statusGame);

        Modules.coinPlayer = 7;
        // The first key shows the focus on okay, the second presses it.
        scene.PressKey(Key.Enter, 2);
        scene.PressKey(Key.Enter, 30);

        Assert.False(Modules.resultOnlineBox.ActiveSelf);
        Assert.Equal(StatusGame.menu, Modules.statusGame);
        Assert.False(Modules.parentResultOnline.ActiveSelf);
        Assert.Equal(coins + bonus + 7, Modules.totalCoin);
    }
}
