namespace Zentaroo.Game.Tests.Run;

public sealed class JumpDuringLaneChangeTests
{
    // A contact during the climb (the side of a wagon, a roof reached sideways) marks the jump done
    // while the climb still runs; the lane change ending then must not hand the body to gravity.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_lane_change_ending_mid_climb_lets_the_jump_finish_and_land(bool touchedMidClimb)
    {
        var scene = new RunnerScene();
        var runner = scene.Runner;
        // The tuned jump (3.4 up at a climb factor of 6.6, a 0.2 s hang) and lane change (0.2 s).
        runner.jumpNormalHeight = 3.4f;
        runner.speedJumpNormal = 6.6f;
        runner.timeFallNormal = 0.2f;
        runner.speedMoveLeftRight = 12.5f;
        scene.StartRun();
        scene.Frames(10);

        runner.MoveUp(true);
        scene.Frames(2);
        runner.MoveRight(true);
        if (touchedMidClimb)
        {
            runner.doneJumpHero = true;
        }
        scene.RunLaneChange();

        Assert.True(runner.mesStartJump, "the climb is still under way");
        Assert.False(scene.Body.UseGravity);
        var frames = 0;
        while ((runner.mesStartJump || runner.checkFalling || !runner.doneJumpHero) && frames < 120)
        {
            scene.Frames(1);
            frames++;
        }
        // The whole jump is about 0.7 s; it ends on the ground, not held in the climb.
        Assert.True(frames < 60, $"{frames} frames");
        Assert.False(runner.mesStartJump);
        Assert.True(scene.Body.UseGravity);
        Assert.InRange(scene.Hero.Transform.Position.Y, -0.1f, 0.3f);
    }
}
