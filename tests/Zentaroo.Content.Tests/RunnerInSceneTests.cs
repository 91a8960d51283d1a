/*
 * Measures the runner's real movement in the scene and compares it with RunnerTuning, TrackTuning
 * and JumpArc. Each timing test calls StartRun, gives the hero one command and counts frames until
 * the hero's own flags say the move is over. Times are sums of whole frames, so the expected
 * ranges leave room for that.
 */
using System.Numerics;

namespace Zentaroo.Content.Tests;

/// <summary>The real runner on the real street, stepped frame by frame.</summary>
public class RunnerInSceneTests
{
    /// <summary>
    /// Skips the menu: the status is set to play before ReStart, and 20 frames let the runner
    /// settle on the ground before anything is measured.
    /// </summary>
    private static SceneFixture StartRun()
    {
        var scene = new SceneFixture();
        Modules.gameGuide = "NO";
        Modules.statusGame = StatusGame.play;
        scene.Hero.ReStart();
        scene.World.Step(20, SceneFixture.Frame);
        return scene;
    }

    [Theory]
    [InlineData(-5f)]
    [InlineData(0f)]
    [InlineData(5f)]
    public void A_ray_down_on_every_lane_hits_the_terrain_at_ground_level(float laneX)
    {
        var scene = new SceneFixture();
        scene.World.Step(10, SceneFixture.Frame);
        // The ray starts 5 above the ground and the mask lets it hit only the terrain layer, so
        // the runner standing in the middle lane cannot stop it.
        Assert.True(Physics.Raycast(new Vector3(laneX, 5f, 0f), -Vector3.UnitY, out var hit, 20f, Layers.GetMask("QRT-Terrain")));
        Assert.Equal("QRT-Terrain", Layers.LayerToName(hit.GameObject.Layer));
        Assert.Equal(0f, hit.Point.Y, 2);
    }

    [Fact]
    public void The_runner_stands_on_the_ground_and_changes_lane_in_a_fifth_of_a_second()
    {
        var scene = StartRun();
        var hero = scene.Hero;
        Assert.InRange(hero.Transform.Position.Y, -0.05f, 0.05f);
        hero.MoveRight(true);
        var t = 0f;
        // The 2-second limit turns a lane change that never ends into a failed range check and not
        // an endless loop.
        while (hero.mesStartMove && t < 2f)
        {
            scene.World.Step(1, SceneFixture.Frame);
            t += SceneFixture.Frame;
        }
        Assert.InRange(t, 0.17f, 0.23f);
        Assert.Equal(RunnerTuning.MoveLeftRight, hero.Transform.Position.X, 3);
    }

    [Fact]
    public void A_jump_lands_after_about_seven_tenths_of_a_second()
    {
        var scene = StartRun();
        var hero = scene.Hero;
        hero.MoveUp(true);
        // The jump has to be marked as under way at once, or the loop below would end with a time
        // of zero.
        Assert.False(hero.doneJumpHero);
        var t = 0f;
        var apex = 0f;
        // Landing means all three together: the jump is done, no fall is in progress and the
        // status is back to run.
        while (!(hero.doneJumpHero && !hero.checkFalling && hero.statusHero == StatusHero.run) && t < 3f)
        {
            scene.World.Step(1, SceneFixture.Frame);
            t += SceneFixture.Frame;
            apex = MathF.Max(apex, hero.Transform.Position.Y);
        }
        Assert.InRange(t, 0.6f, 0.8f);
        Assert.True(apex > TrackTuning.LowBarrierHeight + 1f, $"top of the jump {apex}");
        Assert.InRange(hero.Transform.Position.Y, -0.05f, 0.05f);
    }

    // The bot plans with the tuning tables: the real runner must move as they say, at any frame rate.
    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    [InlineData(144)]
    public void The_real_runner_moves_as_the_tuning_tables_say(int fps)
    {
        var frame = 1f / fps;
        var scene = StartRun();
        var hero = scene.Hero;
        hero.MoveRight(true);
        var lane = 0f;
        while (hero.mesStartMove && lane < 2f)
        {
            scene.World.Step(1, frame);
            lane += frame;
        }
        // These frames keep the lane change and the jump apart, so that each is timed by itself.
        scene.World.Step(20, frame);
        hero.MoveUp(true);
        var jump = 0f;
        while (!(hero.doneJumpHero && !hero.checkFalling && hero.statusHero == StatusHero.run) && jump < 3f)
        {
            scene.World.Step(1, frame);
            jump += frame;
        }

        // Whole frames can overshoot the true time by up to one frame, about 0.033 s at 30 fps,
        // but cannot fall short of it; 1e-4 covers rounding in the sum.
        Assert.InRange(lane, RunnerTuning.LaneChangeTime - 1e-4f, RunnerTuning.LaneChangeTime + frame + 1e-4f);
        // The fall lands on a physics step, seen on the next frame.
        var arc = JumpArc.NormalJump(frame);
        // The margin is one frame plus 0.02 s to either side, about 0.053 s at 30 fps.
        Assert.InRange(jump, arc.Total - frame - 0.02f, arc.Total + frame + 0.02f);
    }
}
