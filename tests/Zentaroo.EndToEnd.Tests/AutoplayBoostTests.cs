namespace Zentaroo.EndToEnd.Tests;

public sealed class AutoplayBoostTests
{
    [Fact]
    public void Bot_finishes_the_guide_with_the_head_start_button_and_flies()
    {
        using var data = new TempFolder();
        var runner = new GameRunner(seed: 11, autoplay: true, data.Path);
        runner.Start();
        // As on a first start: the guide is on, with five boards and three head starts owned.
        Modules.gameGuide = "YES";
        Modules.totalSkis = 5;
        Modules.totalHeadStart = 3;
        var flew = false;
        for (var i = 0; i < 20 * 60 && !flew; i++)
        {
            runner.HeadlessFrame();
            flew = Modules.useCable;
        }

        Assert.True(flew, $"no flight; the guide stopped at step {Modules.stepGuide}");
        Assert.Equal("NO", Modules.gameGuide);
        Assert.Equal(2, Modules.totalHeadStart);
        Assert.True(runner.Bot!.Started[(int)BotGesture.TapHeadStart] >= 1);
        runner.Finish();
    }

    [Theory]
    [InlineData(480, 800)]
    [InlineData(960, 1600)]
    [InlineData(1280, 800)]
    public void The_head_start_button_is_found_where_the_pointer_hits_it(int width, int height)
    {
        using var data = new TempFolder();
        var runner = new GameRunner(seed: 5, autoplay: false, data.Path);
        runner.Start();
        // As on a first start: the guide is on and three head starts are owned.
        Modules.gameGuide = "YES";
        Modules.totalHeadStart = 3;
        // The game opens on the loading screen; the main screen comes once the pools are built.
        for (var i = 0; i < 60 * 60 && (runner.World.ActiveSceneName != "MainGame" || PageMainGame.Current == null); i++)
        {
            runner.HeadlessFrame();
        }
        runner.HeadlessFrame();
        // A first run: the intro ends in play with the three head starts of a first start on offer.
        PageMainGame.Current!.ClickPlayGame(false);
        for (var i = 0; i < 90; i++)
        {
            runner.HeadlessFrame();
        }
        var button = AutoplayBot.FindHeadStartButton();
        Assert.NotNull(button);

        Assert.True(UiScreenPoint.TryGetCentre(button!, width, height, out var centre));

        var hit = UiSystem.HitTest(runner.World, centre, width, height);
        Assert.NotNull(hit);
        Assert.NotNull(hit!.GetComponentInParent<ButtonItemBuy>());
        runner.Finish();
    }
}
