namespace Zentaroo.Content.Tests.Track;

/// <summary>The real runner crossing a bonus-road trap door that gives way under it.</summary>
public class TrapDoorTests
{
    [Theory]
    [InlineData(0.78f, 1f / 60f)]
    [InlineData(1.5f, 1f / 60f)]
    [InlineData(0.78f, 1f / 144f)]
    [InlineData(1f, 1f / 24f)]
    public void The_runner_rides_the_dip_of_a_trap_door_and_runs_on_along_the_raised_road(float speed, float frame)
    {
        // BS01's centre-lane trap door (4 to 12 into the piece) comes up 19 units ahead.
        var scene = TrackRig.Run(TrackScenes.SkyRoad, "BS02", ("BS00", -15f), ("BS01", 45f));
        var hero = scene.Hero;
        var trap = TerrainController.Current!.listShowTerrain[1].GetComponentInChildren<BonusRoadDown>()!;
        Assert.Equal(0f, trap.Transform.Position.X);
        trap.percentPlay = 100;
        var passed = false;
        for (var i = 0; i < 4f / frame && !passed; i++)
        {
            Modules.speedGame = speed;
            scene.World.Step(1, frame);
            Assert.True(Modules.statusGame == StatusGame.play, $"run ended at frame {i}, y {hero.Transform.Position.Y}");
            // Judged well past the door, once it has dropped away.
            passed = trap.startRunTrap && trap.Transform.Position.Z < -20f;
        }
        Assert.True(trap.statusRun, "the trap door never went off");
        Assert.True(passed, "the trap door never dropped");
        Assert.InRange(hero.Transform.Position.Y, -0.05f, 0.05f);
        Assert.False(hero.checkFalling);
    }
}
