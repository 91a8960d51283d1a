/*
 * Checks how frame time turns into fixed steps of 0.02 s and how the time scale affects both
 * clocks. The constructor makes a new current world for each test case, so no leftover time
 * carries over. FixedStepsIn then counts the "FixedUpdate" entries a probe logs during one frame.
 */
namespace Zentaroo.Engine.Tests.Core;

public class TimeTests
{
    public TimeTests() => World.CreateCurrent();

    private static int FixedStepsIn(float frame)
    {
        var p = new GameObject("t").AddComponent<Probe>();
        World.Current.Tick(0f);
        // Drops the entries of the first tick, so only the measured frame is counted.
        p.Log.Clear();
        World.Current.Tick(frame);
        return p.Log.Count(l => l == "FixedUpdate");
    }

    /// <summary>
    /// Whole steps only: 0.07 s holds three and leaves 0.01 s over, while 5 s is cut to 0.333 s,
    /// which holds 16.
    /// </summary>
    [Theory]
    [InlineData(0.01f, 0)]
    [InlineData(0.02f, 1)]
    [InlineData(0.07f, 3)]
    [InlineData(5f, 16)] // capped at 1/3 s
    public void FixedStepsComeFromAnAccumulator(float frame, int steps) => Assert.Equal(steps, FixedStepsIn(frame));

    [Fact]
    public void FastFramesAccumulateIntoOneStep()
    {
        var p = new GameObject("t").AddComponent<Probe>();
        World.Current.Tick(0f);
        p.Log.Clear();
        World.Current.Step(4, 0.005f);
        Assert.Equal(1, p.Log.Count(l => l == "FixedUpdate"));
    }

    [Fact]
    public void TimeScaleZeroStopsFixedStepsAndScaledTimeButNotUnscaled()
    {
        var world = World.Current;
        var p = new GameObject("t").AddComponent<Probe>();
        world.Tick(0f);
        p.Log.Clear();
        world.Time.TimeScale = 0f;
        var t0 = world.Time.Time;
        var u0 = world.Time.UnscaledTime;
        world.Step(10, 0.1f);
        Assert.DoesNotContain("FixedUpdate", p.Log);
        Assert.Contains("Update", p.Log);
        Assert.Equal(t0, world.Time.Time);
        Assert.Equal(u0 + 1f, world.Time.UnscaledTime, 3);
        Assert.Equal(0f, world.Time.DeltaTime);
    }

    [Fact]
    public void HalfScaleHalvesDeltaAndSteps()
    {
        var world = World.Current;
        world.Time.TimeScale = 0.5f;
        // 0.04 s at half scale is 0.02 s, exactly one step.
        Assert.Equal(1, FixedStepsIn(0.04f));
        Assert.Equal(0.02f, world.Time.DeltaTime, 5);
    }
}
