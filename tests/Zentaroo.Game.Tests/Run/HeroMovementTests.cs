/*
 * Checks the runner's lane changes, queued swipes, jumps, rolls and the limits of the world by
 * calling its move methods and stepping frames. Lanes are numbered from the centre and lie 5
 * apart, so lane -1 is at x = -5 and lane -2 at -10. During a change numberLaneOld keeps the lane
 * being left and numberLaneNew the target; the old number takes the new value when the change
 * ends. A swipe that has to wait is held in addMoreMove: 1 is left, 2 is right, 4 is down and 0 is
 * none.
 */
using System.Numerics;

namespace Zentaroo.Game.Tests.Run;

public sealed class HeroMovementTests
{
    [Theory]
    [InlineData(1f, 1f / 60f)]
    [InlineData(12.5f, 1f / 60f)]
    [InlineData(12.5f, 1f / 30f)]
    [InlineData(6f, 1f / 144f)]
    public void A_lane_change_takes_the_lane_width_over_its_speed(float speedFactor, float frameTime)
    {
        var scene = new RunnerScene();
        scene.Runner.speedMoveLeftRight = speedFactor;
        scene.StartRun();

        scene.Runner.MoveRight(true);
        var seconds = scene.RunLaneChange(frameTime);

        // A lane is 5 wide and the speed is numSpeedAct times the factor. With numSpeedAct at 2, a
        // factor of 12.5 gives 5 / 25 = 0.2 s.
        var expected = 5f / (scene.Runner.numSpeedAct * speedFactor);
        Assert.Equal(scene.Runner.numSpeedAct * speedFactor, scene.Runner.speedMove);
        // A change can end only on a frame, so it may run up to one frame over the exact time but
        // not under it. The 0.0001 absorbs rounding.
        Assert.InRange(seconds, expected - 0.0001f, expected + frameTime + 0.0001f);
        Assert.Equal(5f, scene.Hero.Transform.Position.X);
        Assert.Equal(1, scene.Runner.numberLaneOld);
    }

    [Fact]
    public void A_swipe_during_a_lane_change_waits_and_the_last_one_wins()
    {
        var scene = new RunnerScene();
        scene.StartRun();
        scene.Runner.MoveRight(true);
        scene.Frames(3);

        scene.Runner.MoveRight(true);
        Assert.Equal(2, scene.Runner.addMoreMove);
        scene.Runner.MoveLeft(true);
        // There is a single waiting place, so the left replaces the right instead of queuing
        // behind it.
        Assert.Equal(1, scene.Runner.addMoreMove);
        // Stops in the very frame the first change ends, so the assertions below can see the
        // waiting swipe begin. The cap keeps a change that never ends from looping forever.
        for (var i = 0; i < 600 && scene.Runner.numberLaneOld != 1; i++)
        {
            scene.Frames(1);
        }

        // The waiting left starts in the frame the first change ends.
        Assert.True(scene.Runner.mesStartMove);
        Assert.Equal(1, scene.Runner.numberLaneOld);
        Assert.Equal(0, scene.Runner.numberLaneNew);
        scene.RunLaneChange();
        Assert.Equal(0f, scene.Hero.Transform.Position.X);
    }

    [Fact]
    public void A_queued_left_is_dropped_at_the_edge_of_the_track()
    {
        var scene = new RunnerScene();
        scene.StartRun();
        scene.Runner.MoveLeft(true);
        // This left waits and is judged when the runner reaches lane -1, where it is dropped. A
        // left first made from lane -1 is accepted, as the next test shows.
        scene.Runner.MoveLeft(true);
        scene.RunLaneChange();

        Assert.False(scene.Runner.mesStartMove);
        Assert.Equal(-1, scene.Runner.numberLaneOld);
        Assert.Equal(0, scene.Runner.addMoreMove);
    }

    [Fact]
    public void Left_from_the_left_lane_goes_beside_the_track_and_not_off_the_world()
    {
        var scene = new RunnerScene();
        scene.StartRun();
        scene.Runner.MoveLeft(true);
        scene.RunLaneChange();

        scene.Runner.MoveLeft(true);
        Assert.Equal(-2, scene.Runner.numberLaneNew);
        scene.RunLaneChange();

        // Exactly 10 from the centre is still inside the world; the run ends only beyond that, as
        // at 10.01.
        Assert.Equal(-10f, scene.Hero.Transform.Position.X);
        Assert.Equal(StatusGame.play, Modules.statusGame);
    }

    [Theory]
    [InlineData("guide")]
    [InlineData("jetpack")]
    public void Left_from_the_left_lane_is_ignored_during_the_guide_or_a_flight(string why)
    {
        var scene = new RunnerScene();
        scene.StartRun(guide: why == "guide");
        scene.Runner.MoveLeft(true);
        scene.RunLaneChange();
        // Set only once the runner is in the left lane, so the flight can affect just the second
        // swipe.
        Modules.useRocket = why == "jetpack";

        scene.Runner.MoveLeft(true);

        Assert.False(scene.Runner.mesStartMove);
        Assert.Equal(-1, scene.Runner.numberLaneNew);
    }

    [Fact]
    public void A_swipe_down_in_the_air_ends_the_climb_and_slams_down()
    {
        var scene = new RunnerScene();
        scene.StartRun();
        scene.Runner.MoveUp(true);
        scene.Frames(5);
        Assert.True(scene.Hero.Transform.Position.Y > 0f);
        // Gravity is off during the climb, which the runner's own motion drives. The swipe down
        // must switch it back on, or the body would not fall.
        Assert.False(scene.Body.UseGravity);

        scene.Runner.MoveDown(true);

        Assert.False(scene.Runner.mesStartJump);
        Assert.True(scene.Runner.doneJumpHero);
        Assert.True(scene.Runner.isDown);
        Assert.True(scene.Body.UseGravity);
        // The roll's push times the game speed and numSpeedAct: 20 * 0.78 * 2 = 31.2 downwards.
        Assert.Equal(-20f * 0.78f * 2f, scene.Body.Velocity.Y, 3);
        // Height and centre are halved together, 2.6 to 1.3 and 1.3 to 0.65, so for a collider one
        // unit high the lower end stays at 0 while the top comes down.
        Assert.Equal(2.6f * 0.5f, scene.Runner.myCollider!.Transform.LocalScale.Y, 4);
        Assert.Equal(1.3f * 0.5f, scene.Runner.myCollider.Transform.LocalPosition.Y, 4);
    }

    [Fact]
    public void A_roll_while_rolling_waits_instead_of_repeating()
    {
        var scene = new RunnerScene();
        scene.StartRun();
        scene.Runner.MoveDown(true);
        // Clearing the speed left by the first roll makes a second push visible: the velocity must
        // still be zero after the next swipe.
        scene.Body.Velocity = Vector3.Zero;

        scene.Runner.MoveDown(true);

        Assert.Equal(4, scene.Runner.addMoreMove);
        Assert.Equal(0f, scene.Body.Velocity.Y);
    }

    [Fact]
    public void A_jump_climbs_to_its_height_hangs_and_then_falls()
    {
        var scene = new RunnerScene();
        scene.Runner.jumpNormalHeight = 2.2f;
        scene.Runner.speedJumpNormal = 4f;
        scene.StartRun();

        scene.Runner.MoveUp(true);
        Assert.Equal(StatusHero.jump, scene.Runner.statusHero);
        Assert.Equal(2.2f, scene.Runner.maxHeightJump, 4);
        var frames = 0;
        // The flag stays set through the climb and the hang at the top, and clears once
        // countTimeFallNormal has reached timeFallNormal.
        while (scene.Runner.mesStartJump && frames < 300)
        {
            scene.Frames(1);
            frames++;
        }

        Assert.True(scene.Runner.checkFalling);
        Assert.True(scene.Body.UseGravity);
        Assert.True(scene.Runner.countTimeFallNormal >= scene.Runner.timeFallNormal);
        Assert.True(scene.Hero.Transform.Position.Y >= 2.2f - 0.01f);
    }

    [Theory]
    [InlineData(true, 5f)]
    [InlineData(false, 7f)]
    public void Sneakers_under_a_low_ceiling_jump_the_normal_height(bool ceiling, float height)
    {
        var scene = new RunnerScene();
        if (ceiling)
        {
            var roof = new GameObject("Roof") { Layer = Layers.NameToLayer("QRT-Barrier") };
            roof.Transform.Position = new Vector3(0f, 6f, 0f);
            // The roof is 1 high and centred at 6, so its underside is at 5.5. A jump of 7 would
            // pass through that height, so the normal 5 is used.
            roof.AddComponent<BoxCollider>().Size = new Vector3(4f, 1f, 4f);
        }
        scene.StartRun();
        scene.Frames(1);
        Modules.usePower = true;

        scene.Runner.MoveUp(true);

        // maxHeightJump is a height in the world, so the hero's own height is taken off to get the
        // rise.
        Assert.Equal(height, scene.Runner.maxHeightJump - scene.Hero.Transform.Position.Y, 3);
    }

    [Theory]
    [InlineData(10.01f, 0f, true)]
    [InlineData(-10.01f, 0f, true)]
    [InlineData(0f, -50.01f, true)]
    [InlineData(-10f, 0f, false)]
    [InlineData(0f, -49f, false)]
    public void Leaving_the_world_ends_the_run(float x, float y, bool ends)
    {
        var scene = new RunnerScene();
        scene.StartRun();
        // Without gravity the one frame below cannot pull the body from the chosen position, which
        // matters for the cases close to a limit.
        scene.Body.UseGravity = false;
        scene.Hero.Transform.Position = new Vector3(x, y, 0f);

        scene.Frames(1);

        Assert.Equal(ends ? StatusGame.over : StatusGame.play, Modules.statusGame);
        Assert.Equal(ends, Modules.showScorePlay);
    }

    [Fact]
    public void ReStart_centres_the_runner_and_plans_the_chaser_and_ceiling_checks()
    {
        var scene = new RunnerScene();
        scene.StartRun();
        scene.Hero.Transform.Position = new Vector3(5f, 0f, 3f);
        scene.Runner.numberLaneOld = 1;
        Modules.distanceEnemy = 1;

        scene.Runner.ReStart();

        Assert.Equal(Vector3.Zero, scene.Hero.Transform.Position);
        Assert.Equal(0, scene.Runner.numberLaneOld);
        // The planned calls are looked up by method name, so renaming either method means changing
        // these strings too.
        Assert.True(scene.Runner.IsInvoking("UpdateFarEnemy"));
        Assert.True(scene.Runner.IsInvoking("CheckCeintBlock"));
        scene.Runner.UpdateFarEnemy();
        Assert.Equal(2, Modules.distanceEnemy);
        // A second call leaves the distance at 2, so repeated calls do not push the chaser further
        // away.
        scene.Runner.UpdateFarEnemy();
        Assert.Equal(2, Modules.distanceEnemy);
    }
}
