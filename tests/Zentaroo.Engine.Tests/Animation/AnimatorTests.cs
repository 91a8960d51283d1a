
/*
 * Drives an animator through a small state graph, frame by frame, and checks its states, triggers,
 * events and clock. The constructor builds the graph, attaches it and ticks once, so every test
 * begins in Idle. Motion callbacks append their time to a shared list and events land in the log
 * component on the same object.
 */
namespace Zentaroo.Engine.Tests.Animation;

public class AnimatorTests
{
    private const float Frame = 1f / 60f;
    /// <summary>
    /// Initialised before the widget so that the object is created in this test's world.
    /// </summary>
    private readonly World world = World.CreateCurrent();
    private readonly GameObject widget = new("Widget");
    private readonly Animator animator;
    private readonly EventLog log;
    private readonly List<float> runMotion = new();

    public AnimatorTests()
    {
        var graph = new AnimatorGraph();
        graph.AddState("Idle", 1f, loop: true);
        graph.AddState("Run", 1f, motion: (_, t) => runMotion.Add(t)).Event(0.5f, "Hit");
        graph.AddState("Done", 0f);
        graph.AddTransition("Idle", "Run", "TriGo");
        graph.AddTransition("Run", "Done", atEnd: true);
        graph.AddAnyTransition("Idle", "TriReset");
        log = widget.AddComponent<EventLog>();
        animator = widget.AddComponent<Animator>();
        animator.Graph = graph;
        world.Tick(Frame);
    }

    /// <summary>
    /// Rounds to whole frames: 0.55 seconds is 33 ticks of a sixtieth.
    /// </summary>
    private void Seconds(float s) => world.Step((int)MathF.Round(s / Frame), Frame);

    [Fact]
    public void StartsInTheEntryStateAndATriggerMovesItOnce()
    {
        Assert.True(animator.IsInState("Idle"));
        animator.SetTrigger("TriGo");
        world.Tick(Frame);
        Assert.True(animator.IsInState("Run"));
        Assert.False(animator.IsTriggerSet("TriGo"));
        // The tick that takes the transition does not also advance the new state, so its time is
        // still zero.
        Assert.Equal(0f, animator.StateTime);
    }

    [Fact]
    public void ATriggerNoTransitionUsesStaysSetUntilOneDoes()
    {
        animator.Play("Done");
        animator.SetTrigger("TriGo");
        // Done has no way out on TriGo, so thirty frames leave the trigger pending, and it fires
        // in the first tick after Idle is back.
        Seconds(0.5f);
        Assert.True(animator.IsInState("Done"));
        Assert.True(animator.IsTriggerSet("TriGo"));
        animator.Play("Idle");
        world.Tick(Frame);
        Assert.True(animator.IsInState("Run"));
    }

    [Fact]
    public void AResetTriggerIsForgotten()
    {
        animator.SetTrigger("TriGo");
        animator.ResetTrigger("TriGo");
        Seconds(0.2f);
        Assert.True(animator.IsInState("Idle"));
    }

    [Fact]
    public void EndOfStateTransitionAfterTheMotionRanToItsEndAndEventsFired()
    {
        animator.Play("Run");
        Seconds(0.5f);
        Assert.True(animator.IsInState("Run"));
        Assert.Equal(0.5f, animator.NormalizedTime, 2);
        // 30 and 33 frames make 63, just past the 60 that Run lasts, so the end transition has
        // been taken.
        Seconds(0.55f);
        Assert.True(animator.IsInState("Done"));
        Assert.Equal(new[] { "Hit" }, log.Calls);
        // The motion is first called with time 0, then with times that never go back, and Hit is
        // logged once.
        Assert.Equal(0f, runMotion[0]);
        Assert.True(runMotion.Count > 50);
        for (var i = 1; i < runMotion.Count; i++)
        {
            Assert.True(runMotion[i] >= runMotion[i - 1]);
        }
    }

    [Fact]
    public void AnyStateTransitionAndUnknownStatesChangeNothing()
    {
        animator.Play("Done");
        Assert.False(animator.Play("Nowhere"));
        Assert.True(animator.IsInState("Done"));
        // Done has no transition of its own on TriReset; the any-state one applies.
        animator.SetTrigger("TriReset");
        world.Tick(Frame);
        Assert.True(animator.IsInState("Idle"));
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 0.5f)]
    public void PausedGameStopsScaledAnimatorsOnly(bool unscaled, float expected)
    {
        animator.UnscaledTime = unscaled;
        animator.Play("Run");
        Time.TimeScale = 0f;
        Seconds(0.5f);
        Assert.Equal(expected, animator.StateTime, 2);
    }

    [Fact]
    public void EventsCanCallTheCameraOperationAtTheEndOfAMove()
    {
        var graph = new AnimatorGraph();
        // The event time equals the state's length, so it must fire even though the state is left
        // at that point.
        graph.AddState("CameraMenuRun", 0.8f).Event(0.8f, "StartMainGame");
        graph.AddState("CameraRun", 0f);
        graph.AddTransition("CameraMenuRun", "CameraRun", atEnd: true);
        animator.Graph = graph;
        animator.Play("CameraMenuRun");
        Seconds(1f);
        Assert.Equal(new[] { "StartMainGame" }, log.Calls);
        Assert.True(animator.IsInState("CameraRun"));
    }
}
