/*
 * Checks the hoverbike flight from start to landing: what mounting changes on the runner, how long
 * the flight lasts, which lane it starts in, and that everything is put back afterwards. The
 * flight is started either by tapping the head-start button, which also spends an item, or by
 * calling RunFunctionItem directly when only the flight matters. Each test builds its own
 * BoostScene, sets the static Modules values it depends on, and then steps frames by hand, so
 * timings are counted in frames and not in real time.
 */
using System.Numerics;

namespace Zentaroo.Game.Tests.Boost;

public sealed class HoverbikeFlightTests
{
    /// <summary>
    /// 1800 frames, or 30 seconds at 60 a second. It only bounds the waiting loops: if a flight
    /// never ends, the loop stops and the asserts after it fail instead of the test hanging.
    /// </summary>
    private const int MaxFrames = 60 * 30;

    [Fact]
    public void A_head_start_flies_the_hoverbike_for_its_timer_then_the_runner_lands_as_before()
    {
        var scene = new BoostScene();
        // Two items, so that one is left after the tap and both the count and the store can be
        // seen to drop to 1.
        Modules.totalHeadStart = 2;
        // Both components are 4, which pins the timer to 4 seconds; the frame range checked below
        // rests on it.
        Modules.timeUseCable = new Vector2(4f, 4f);
        scene.Runner.speedJumpCable = 4f;
        scene.StartRun();
        scene.Run.Frames(40);
        var runner = scene.Runner;
        var collider = runner.myCollider!.Transform;
        // Taken before the tap, since the flight doubles the width and the landing must bring back
        // exactly this value.
        var width = collider.LocalScale.X;

        scene.Tap(scene.Button(Modules.CodeHeadStart)!);

        Assert.Equal(1, Modules.totalHeadStart);
        Assert.Equal("1", BoostScene.Stored("SaveHeadStart"));
        Assert.True(Modules.useCable);
        Assert.Equal(TypeAniRun.runCable, runner.typeAniRun);
        Assert.Equal(2, Modules.distanceEnemy);
        Assert.Equal(2f, Modules.speedAddMoreUse);
        Assert.Equal(2f * width, collider.LocalScale.X, 4);
        Assert.True(scene.Run.Body.IsKinematic);
        Assert.NotNull(Modules.GetChildObject(scene.Run.Hero, "Cable"));
        Assert.NotNull(Modules.FindPanel(TypeItems.hoverbike));

        // Up to the flight height, and it stays there while the timer panel is on screen.
        var top = 0f;
        // Counts the frames until the panel is gone. The expected 4.3 seconds make 258 frames,
        // inside the accepted 235 to 275.
        var frames = 0;
        for (; frames < MaxFrames && Modules.FindPanel(TypeItems.hoverbike) != null; frames++)
        {
            scene.Run.Frames(1);
            top = MathF.Max(top, runner.Transform.Position.Y);
            // Also checked on the frame in which the panel disappears, so the flight may not end
            // before its panel does.
            Assert.True(Modules.useCable);
        }
        Assert.Equal(runner.jumpCableHeight, top, 3);
        Assert.Equal(runner.jumpCableHeight, runner.Transform.Position.Y, 3);
        // 4 s of timer and the panel's 0.3 s close, at 60 frames a second.
        Assert.InRange(frames, 235, 275);
        Assert.Equal(0f, scene.Camera.deltaAngle.X);

        // The panel gone, the runner falls as a runner and lands back on the street.
        for (var i = 0; i < MaxFrames && (runner.checkFalling || Modules.useCable || !runner.doneJumpHero); i++)
        {
            // All three conditions must clear before the loop ends: no longer falling, off the
            // bike, and the jump finished.
            scene.Run.Frames(1);
        }
        // From here each change made at the start of the flight is checked to be undone: flag,
        // model, speed, collider width, physics body and animation.
        Assert.False(Modules.useCable);
        Assert.Null(Modules.GetChildObject(scene.Run.Hero, "Cable"));
        Assert.Equal(1f, Modules.speedAddMoreUse);
        Assert.Equal(width, collider.LocalScale.X, 4);
        Assert.False(scene.Run.Body.IsKinematic);
        Assert.Equal(TypeAniRun.runNormal, runner.typeAniRun);
        Assert.Equal(StatusHero.run, runner.statusHero);
        Assert.InRange(runner.Transform.Position.Y, -0.05f, 0.3f);
        Assert.Equal(StatusGame.play, Modules.statusGame);
        // The camera tilts back down to the street.
        scene.Run.Frames(60);
        Assert.Equal(scene.Camera.originAngle.X, scene.Camera.deltaAngle.X);
    }

    /// <summary>
    /// Lanes are 5 apart, so lane -1, 0 or 1 is laneX divided by 5. The runner's actual x differs
    /// from laneX in every row, which shows that the lane passed in decides and not the position.
    /// </summary>
    [Theory]
    [InlineData(-5f, 0f, -1)]
    [InlineData(0f, 3.2f, 0)]
    [InlineData(5f, 1.4f, 1)]
    public void The_flight_starts_in_the_lane_the_runner_is_in_even_mid_change(float laneX, float betweenX, int lane)
    {
        var scene = new BoostScene();
        scene.StartRun();
        var runner = scene.Runner;
        // Half-way through a lane change towards another lane.
        runner.Transform.Position = new Vector3(betweenX, 0f, 0f);
        runner.numberLaneOld = 0;
        // Old and new lane differ in every row, so at least one must be overwritten. With laneX 0
        // the new lane starts at -1 and has to become 0; with laneX 5 the old lane starts at 0 and
        // has to become 1.
        runner.numberLaneNew = laneX > 0f ? 1 : -1;

        runner.RunFunctionItem(TypeItems.hoverbike, laneX, true);

        Assert.Equal(lane, runner.numberLaneOld);
        Assert.Equal(lane, runner.numberLaneNew);
        Assert.Equal(laneX, runner.Transform.Position.X);
        // The remembered point must move with the runner, or it would still hold the place he was
        // in before the snap.
        Assert.Equal(runner.Transform.Position, runner.oldPointBefore);
    }

    [Fact]
    public void The_guide_step_for_the_head_start_finishes_through_its_button()
    {
        var scene = new BoostScene();
        Modules.totalHeadStart = 1;
        Modules.totalSkis = 2;
        scene.StartRun(guide: true);
        scene.Run.Guide.SetActive(true);
        // The guide is put at the skis step by hand; UseSkis then moves it to 5, the step at which
        // the head-start button is unlocked.
        Modules.stepGuide = 4;
        scene.Runner.UseSkis();
        var button = scene.Button(Modules.CodeHeadStart)!;
        Assert.Equal(5, Modules.stepGuide);
        Assert.False(BoostScene.PadlockShown(button));

        scene.Tap(button);

        Assert.Equal(6, Modules.stepGuide);
        Assert.Equal("NO", Modules.gameGuide);
        Assert.Equal("NO", BoostScene.Stored("SaveGameGuide"));
        Assert.Equal(AllLanguages.playBeginMove[0], scene.Run.GuideText.Text);
        Assert.False(scene.Run.IconItemBuy.Enabled);
        Assert.True(Modules.useCable);
        Assert.True(scene.Run.Guide.ActiveSelf);

        // The guide is still showing right after the tap and goes within 62 frames, just over a
        // second.
        scene.Run.Frames(62);

        Assert.False(scene.Run.Guide.ActiveSelf);
    }

    [Fact]
    public void Going_home_mid_flight_leaves_the_runner_on_the_ground_without_the_bike()
    {
        var scene = new BoostScene();
        Modules.totalHeadStart = 1;
        scene.StartRun();
        var runner = scene.Runner;
        var width = runner.myCollider!.Transform.LocalScale.X;
        runner.RunFunctionItem(TypeItems.hoverbike, 0f, true);
        scene.Run.Frames(60);
        // Proves the runner is in the air before the reset; without it the ground check at the end
        // could pass with no flight at all.
        Assert.True(runner.Transform.Position.Y > 1f);

        scene.Page.ResetGame();
        // Two seconds for the return to the menu to settle before the state is read.
        scene.Run.Frames(120);

        Assert.Equal(StatusGame.menu, Modules.statusGame);
        Assert.Null(Modules.GetChildObject(scene.Run.Hero, "Cable"));
        Assert.Equal(width, runner.myCollider.Transform.LocalScale.X, 4);
        Assert.False(scene.Run.Body.IsKinematic);
        Assert.InRange(runner.Transform.Position.Y, -0.05f, 0.3f);
    }
}
