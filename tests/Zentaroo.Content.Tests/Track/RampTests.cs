namespace Zentaroo.Content.Tests.Track;

/// <summary>The real runner meeting the street's ramp wagon (piece ST10) and the wagons beside it.</summary>
public class RampTests
{
    // The ramp row of ST10 stands 6 units into the piece.
    private const float RampRow = 6f;

    /// <summary>A run with an open piece under the runner and ST10 next, its ramp rampAhead units ahead.</summary>
    private static SceneFixture RunUpTo(float rampAhead)
    {
        var near = rampAhead - RampRow;
        return TrackRig.Run(TrackScenes.Street, "ST01", ("ST00", near - 30f), ("ST10", near + 30f));
    }

    [Theory]
    [InlineData(0.78f)]
    [InlineData(1.5f)]
    public void The_runner_climbs_the_ramp_runs_along_the_roof_and_drops_off_the_far_end(float speed)
    {
        var scene = RunUpTo(12f);
        var hero = scene.Hero;
        var roofFrames = 0;
        var landedAfter = false;
        var maxZ = 0f;
        // Ramp and wagon are 29 long: past them and a little more at either speed in 3 s.
        for (var i = 0; i < 180 && !landedAfter; i++)
        {
            Modules.speedGame = speed;
            scene.World.Step(1, SceneFixture.Frame);
            Assert.True(Modules.statusGame == StatusGame.play, $"crashed at frame {i}, y {hero.Transform.Position.Y}");
            var p = hero.Transform.Position;
            Assert.True(p.Y > -0.05f, $"fell through at frame {i}: y {p.Y}");
            maxZ = MathF.Max(maxZ, MathF.Abs(p.Z));
            if (MathF.Abs(p.Y - PieceTuning.TrainHeight) < 0.05f)
            {
                roofFrames++;
            }
            landedAfter = roofFrames > 0 && p.Y < 0.05f && hero.statusHero == StatusHero.run && !hero.checkFalling;
        }
        Assert.True(roofFrames > 10, $"{roofFrames} frames on the roof");
        Assert.True(landedAfter, "did not come down off the wagon");
        Assert.True(maxZ < 0.1f, $"the runner was pushed back {maxZ}");
    }

    [Fact]
    public void A_standing_wagon_beside_the_ramp_still_crashes_the_runner_at_its_face()
    {
        var scene = RunUpTo(20f);
        var hero = scene.Hero;
        hero.MoveLeft(true);
        var maxY = 0f;
        for (var i = 0; i < 120 && Modules.statusGame == StatusGame.play; i++)
        {
            scene.World.Step(1, SceneFixture.Frame);
            maxY = MathF.Max(maxY, hero.Transform.Position.Y);
        }
        Assert.Equal(StatusGame.over, Modules.statusGame);
        Assert.Equal(-PieceTuning.LaneX, hero.Transform.Position.X, 2);
        Assert.True(maxY < 0.1f, $"lifted to {maxY}");
    }
}
