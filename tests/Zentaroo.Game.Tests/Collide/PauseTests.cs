/*
 * Checks pausing with the back key, the countdown on resuming, leaving for the menu, and the cases
 * where pausing is refused. A pause works by setting Time.TimeScale to 0, which halts the physics
 * steps, while Modules.statusGame stays at play. Dialogs and the countdown run on real time, so
 * scene.Seconds still moves them on during a pause.
 */
namespace Zentaroo.Game.Tests.Collide;

public sealed class PauseTests
{
    /// <summary>
    /// Gives a run that is paused a few frames in. The asserts make a failed pause show up here and
    /// not as a puzzling result in the test that called it.
    /// </summary>
    private static CollideScene Paused()
    {
        var scene = new CollideScene();
        scene.StartRun();
        scene.Frames(3);
        scene.Press(Key.Escape);
        Assert.True(scene.PauseBox.ActiveSelf);
        Assert.Equal(0f, Time.TimeScale);
        return scene;
    }

    [Fact]
    public void The_back_key_pauses_and_the_run_stands_still()
    {
        var scene = Paused();
        // A lane change asked for during the pause must not move the runner, because no physics
        // step runs to carry it out.
        scene.Runner.MoveLeft(true);
        var x = scene.Hero.Transform.Position.X;
        var steps = scene.Run.World.Time.FixedStepCount;

        scene.Seconds(2f);

        Assert.Equal(x, scene.Hero.Transform.Position.X);
        Assert.Equal(steps, scene.Run.World.Time.FixedStepCount);
        Assert.Equal(StatusGame.play, Modules.statusGame);
        // The dialog's own opening runs on real time.
        Assert.Equal(AnimatorGraphs.Open, scene.PauseBox.GetComponent<Animator>()!.CurrentState);
    }

    /// <summary>
    /// Closing by the button and by the back key must behave alike. The count shows 3 at once, 2
    /// after 1.5 s, still holds the run at 2.8 s and lets it go by 3.1 s.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Resuming_counts_down_on_real_time_then_the_run_goes_on(bool backKey)
    {
        var scene = Paused();
        scene.Frames(10);

        if (backKey)
        {
            scene.Press(Key.Escape);
        }
        else
        {
            scene.Pause.ButtonCloseClick();
        }
        Assert.True(scene.CountBox.ActiveSelf);
        // Taken while the count is showing, since the object is destroyed at the end and the
        // reference is needed to check that.
        var number = scene.CountBox.Transform.Find("EffectCount(Clone)")!.GameObject;
        Assert.Equal("3", number.GetComponent<Label>()!.Text);
        scene.Seconds(1.5f);
        Assert.Equal("2", number.GetComponent<Label>()!.Text);
        scene.Seconds(1.3f);
        Assert.Equal(0f, Time.TimeScale);
        Assert.True(scene.CountBox.ActiveSelf);

        scene.Seconds(0.3f);

        Assert.Equal(1f, Time.TimeScale);
        Assert.False(scene.CountBox.ActiveSelf);
        Assert.False(scene.PauseBox.ActiveSelf);
        Assert.True(number.IsDestroyed);
        var steps = scene.Run.World.Time.FixedStepCount;
        scene.Seconds(0.2f);
        Assert.True(scene.Run.World.Time.FixedStepCount > steps);
    }

    /// <summary>
    /// Coins are added to the total, 100 + 40 = 140, while the score replaces the old best only
    /// because 900 beats 500. Both must also reach the saved data, not just memory.
    /// </summary>
    [Fact]
    public void Home_banks_the_coins_and_the_best_score_without_a_result_page()
    {
        var scene = Paused();
        Modules.coinPlayer = 40;
        Modules.totalCoin = 100;
        Modules.scorePlayer = 900f;
        Modules.totalScore = 500f;

        scene.Pause.ButtonHomeClick();

        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(140, Modules.totalCoin);
        Assert.Equal(900f, Modules.totalScore);
        Assert.Equal("140", SaveLoadData.LoadData("SaveCoin", true));
        Assert.Equal("900", SaveLoadData.LoadData("SaveScore", true));
        Assert.Equal(StatusGame.menu, Modules.statusGame);
        Assert.False(scene.ResultPage.ActiveSelf);
        Assert.False(scene.PauseBox.ActiveSelf);
    }

    [Fact]
    public void No_pause_during_an_online_race_or_while_another_dialog_is_open()
    {
        var scene = new CollideScene();
        scene.StartRun();
        Modules.startViewOnline = true;
        scene.Press(Key.Escape);
        Assert.Equal(1f, Time.TimeScale);

        // Lifted again so that only the open dialog can block the second key press.
        Modules.startViewOnline = false;
        scene.SaveMeBox.SetActive(true);
        scene.Press(Key.Escape);
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(scene.PauseBox.ActiveSelf);
    }
}
