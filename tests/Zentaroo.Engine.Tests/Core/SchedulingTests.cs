/*
 * Checks delayed calls and coroutines against simulated time. Each test gets a fresh world, takes
 * a counter component from NewCounter, schedules work on it and then steps the world by a fixed
 * number of frames of known length. Ticks counts the delayed calls and Steps the coroutine
 * progress. Checks sit a little before or after a due time, so float rounding in the summed frames
 * cannot decide the result.
 */
namespace Zentaroo.Engine.Tests.Core;

public class SchedulingTests
{
    private readonly World world = World.CreateCurrent();

    private Counter NewCounter()
    {
        // The zero-length tick gets the component's first frame over without using up any of the
        // delays measured later.
        var c = new GameObject("c").AddComponent<Counter>();
        world.Tick(0f);
        return c;
    }

    [Fact]
    public void InvokeRunsOnceAfterTheDelay()
    {
        var c = NewCounter();
        c.Invoke("Tick", 0.25f);
        Assert.True(c.IsInvoking("Tick"));
        // 12 frames reach 0.24 s, just short of 0.25 s; two more reach 0.28 s, and the call has
        // run.
        world.Step(12, 0.02f);
        Assert.Equal(0, c.Ticks);
        world.Step(2, 0.02f);
        Assert.Equal(1, c.Ticks);
        world.Step(30, 0.02f);
        Assert.Equal(1, c.Ticks);
        Assert.False(c.IsInvoking("Tick"));
    }

    [Fact]
    public void InvokeRepeatingRunsEveryPeriodUntilCancelled()
    {
        var c = NewCounter();
        c.InvokeRepeating("Tick", 0.5f, 0.5f);
        world.Step(151, 0.01f); // 1.51 s
        // Due at 0.5, 1.0 and 1.5 s; the extra 0.01 s keeps the third call clear of rounding.
        Assert.Equal(3, c.Ticks);
        c.CancelInvoke("Tick");
        world.Step(100, 0.01f);
        Assert.Equal(3, c.Ticks);
    }

    [Fact]
    public void ACallPutOffByAnotherDueInTheSameFrameRunsOnceAtItsNewTime()
    {
        var first = NewCounter();
        var second = NewCounter();
        first.Other = second;
        first.Invoke(nameof(Counter.PutOffOther), 0.1f);
        second.Invoke(nameof(Counter.Tick), 0.1f);
        // At 0.12 s both calls have come due in one frame. The first moves the second, so the
        // second must not still run from its old due time.
        world.Step(6, 0.02f);
        Assert.Equal(0, second.Ticks);
        world.Step(10, 0.02f);
        Assert.Equal(1, second.Ticks);
        world.Step(20, 0.02f);
        Assert.Equal(1, second.Ticks);
        Assert.False(second.IsInvoking(nameof(Counter.Tick)));
    }

    [Fact]
    public void DelayedCallsStandStillAtTimeScaleZero()
    {
        var c = NewCounter();
        c.Invoke("Tick", 0.1f);
        world.Time.TimeScale = 0f;
        // Three unscaled seconds pass, yet the 0.1 s delay has not begun to run down.
        world.Step(30, 0.1f);
        Assert.Equal(0, c.Ticks);
        world.Time.TimeScale = 1f;
        world.Step(10, 0.02f);
        Assert.Equal(1, c.Ticks);
    }

    [Fact]
    public void DelayedCallsRunWhileInactiveAndEndWithTheComponent()
    {
        var c = NewCounter();
        c.Invoke("Tick", 0.1f);
        c.GameObject.SetActive(false);
        world.Step(10, 0.02f);
        Assert.Equal(1, c.Ticks);
        // Scheduled while the object is still inactive; destroying the object is what ends it.
        c.InvokeRepeating("Tick", 0.1f, 0.1f);
        GameObject.Destroy(c.GameObject);
        world.Step(30, 0.02f);
        Assert.Equal(1, c.Ticks);
    }

    [Fact]
    public void CancelAllAndUnknownName()
    {
        var c = NewCounter();
        c.Invoke("Tick", 0.1f);
        c.InvokeRepeating("Tick", 0.2f, 0.2f);
        c.CancelInvoke();
        world.Step(50, 0.02f);
        Assert.Equal(0, c.Ticks);
        // The name is looked up when scheduling, so the error comes here and not a second later.
        Assert.Throws<MissingMethodException>(() => c.Invoke("NoSuch", 1f));
    }

    [Fact]
    public void TasksWaitForScaledSecondsThenFrames()
    {
        var c = NewCounter();
        c.StartCoroutine(c.WaitThenCount(0.2f));
        // 0.18 s is too early and 0.22 s is past the 0.2 s wait; the second count then needs just
        // one more frame.
        world.Step(9, 0.02f);
        Assert.Equal(0, c.Steps);
        world.Step(2, 0.02f);
        Assert.Equal(1, c.Steps);
        world.Step(1, 0.02f);
        Assert.Equal(2, c.Steps);
    }

    [Fact]
    public void RealtimeWaitRunsWhileTimeStandsStill()
    {
        var c = NewCounter();
        world.Time.TimeScale = 0f;
        c.StartCoroutine(c.WaitRealtimeThenCount(0.5f));
        world.Step(40, 1f / 60f);
        Assert.Equal(1, c.Steps);
    }

    [Fact]
    public void TasksWaitForAConditionAndRunNestedTasksToTheirEnd()
    {
        var c = NewCounter();
        c.StartCoroutine(c.WaitForFlag());
        world.Step(5);
        Assert.Equal(0, c.Steps);
        c.Flag = true;
        world.Step(1);
        Assert.Equal(1, c.Steps);
        c.StartCoroutine(c.Nested());
        world.Step(30, 0.02f);
        // One step came from WaitForFlag, so the nested tasks add the other 12.
        Assert.Equal(13, c.Steps);
    }

    [Fact]
    public void TasksStopWhenTheObjectBecomesInactive()
    {
        var c = NewCounter();
        c.StartCoroutine(c.WaitThenCount(0.1f));
        // Unlike a delayed call, a coroutine ends on deactivation, and activating the object again
        // does not resume it.
        c.GameObject.SetActive(false);
        c.GameObject.SetActive(true);
        world.Step(20, 0.02f);
        Assert.Equal(0, c.Steps);
    }
}
