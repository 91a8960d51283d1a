/*
 * Steps a trap door through one dip and rise at several frame rates and compares its height after
 * each step with a formula of the elapsed time alone, so motion tied to the number of frames would
 * fail.
 */
namespace Zentaroo.Game.Tests.Track;

public sealed class TrapDoorMotionTests
{
    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    [InlineData(144)]
    [InlineData(24)]
    public void The_dip_and_the_rise_follow_the_clock_at_any_frame_rate(int fps)
    {
        var world = World.CreateCurrent();
        Rng.SetSeed(3);
        var door = new GameObject("TrapDoor").AddComponent<BonusRoadDown>();
        var runner = new GameObject("Runner") { Layer = Layers.NameToLayer("QRT-Hero") };
        world.Step(1, 1f / fps);

        door.HandleContact(runner);
        var dt = 1f / fps;
        var t = 0f;
        // The loop stops after fps steps, one simulated second, so a door that doesn't schedule
        // StartTrap reaches the assertion below instead of hanging the test.
        for (var i = 0; i < fps && !door.IsInvoking("StartTrap"); i++)
        {
            world.Step(1, dt);
            t += dt;
            Assert.Equal(Height(door, t), door.Transform.Position.Y, 3);
        }

        Assert.True(door.IsInvoking("StartTrap"), "the door never came back up");
        Assert.Equal(0f, door.Transform.Position.Y, 3);
    }

    // Down at speedDownStart for timeDownStart, then up at speedDownEnd for timeDownEnd.
    private static float Height(BonusRoadDown d, float t)
    {
        var dip = d.speedDownStart * d.timeDownStart;
        if (t <= d.timeDownStart)
        {
            return -d.speedDownStart * t;
        }
        // MathF.Min holds the expected height still once timeDownEnd has been used up.
        return -dip + d.speedDownEnd * MathF.Min(t - d.timeDownStart, d.timeDownEnd);
    }
}
