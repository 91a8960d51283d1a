/*
 * Sends method names to a component by six routes, from plain messages to animation events, and
 * checks what happens when nothing takes the name. NewProbe sets the world strict or lenient and
 * collects its reports, then Send makes the call and steps time until delayed routes have fired.
 * Strict worlds throw; lenient ones drop the call and report it.
 */
namespace Zentaroo.Engine.Tests.Core;

public class CallChecksTests
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the world and the reports start fresh.
    /// </summary>
    private readonly World world = World.CreateCurrent();
    private readonly List<string> reports = new();

    public enum Call { Message, MessageWithArgument, Invoke, Repeating, AnimatorEvent, ClipEvent }

    private Probe NewProbe(bool strict)
    {
        world.Calls.Strict = strict;
        world.Calls.Report = reports.Add;
        var probe = new GameObject("Probe").AddComponent<Probe>();
        // A tick of no length gets first-frame work such as Start done before the call under test.
        world.Tick(0f);
        return probe;
    }

    private void Send(Probe probe, Call call, string name)
    {
        var go = probe.GameObject;
        switch (call)
        {
            case Call.Message:
                go.SendMessage(name);
                break;
            case Call.MessageWithArgument:
                go.SendMessage(name, 7);
                break;
            case Call.Invoke:
                probe.Invoke(name, 0f);
                break;
            case Call.Repeating:
                probe.InvokeRepeating(name, 0f, 0.1f);
                break;
            case Call.AnimatorEvent:
                var graph = new AnimatorGraph();
                graph.AddState("Move", 0.1f).Event(0.05f, name);
                // Lenient tests call Send several times on one probe, so an Animator or ClipPlayer
                // that is already there is used again.
                var animator = go.GetComponent<Animator>() ?? go.AddComponent<Animator>();
                animator.Graph = graph;
                animator.Play("Move");
                break;
            case Call.ClipEvent:
                var player = go.GetComponent<ClipPlayer>() ?? go.AddComponent<ClipPlayer>();
                player.AddClip(new Clip("Wave", 0.1f).Event(0.05f, name));
                player.Play("Wave");
                break;
        }
        // Six steps make 0.12 s, past the events at 0.05 s and the repeat at 0.1 s. In strict mode
        // a delayed miss throws from here, still inside Send, where Assert.Throws can catch it.
        world.Step(6, 0.02f);
    }

    public static TheoryData<Call> Calls => new() { Call.Message, Call.MessageWithArgument, Call.Invoke, Call.Repeating, Call.AnimatorEvent, Call.ClipEvent };

    [Theory]
    [MemberData(nameof(Calls))]
    public void Strict_a_name_no_component_takes_throws(Call call)
    {
        var probe = NewProbe(strict: true);
        Assert.Throws<MissingMethodException>(() => Send(probe, call, "NoSuch"));
        Assert.Empty(reports);
    }

    [Theory]
    [MemberData(nameof(Calls))]
    public void Lenient_a_miss_is_dropped_and_reported_once_per_name(Call call)
    {
        var probe = NewProbe(strict: false);
        Send(probe, call, "NoSuch");
        Send(probe, call, "NoSuch");
        Send(probe, call, "NoneEither");
        // Three sends but two different names, so the second "NoSuch" adds no report.
        Assert.Equal(2, reports.Count);
        Assert.Contains("\"NoSuch\"", reports[0]);
        Assert.Contains("\"NoneEither\"", reports[1]);
        Assert.Equal(0, probe.Calls);
        // A repeating call that found no method must not stay scheduled.
        Assert.False(probe.IsInvoking());
    }

    [Theory]
    [MemberData(nameof(Calls))]
    public void Strict_a_name_that_is_taken_runs_and_reports_nothing(Call call)
    {
        var probe = NewProbe(strict: true);
        Send(probe, call, call == Call.MessageWithArgument ? nameof(Probe.Take) : nameof(Probe.Ping));
        // The repeating route can run more than once in the stepped time, so at least one call is
        // asked for, not exactly one.
        Assert.True(call == Call.MessageWithArgument ? Equals(7, probe.LastArg) : probe.Calls >= 1);
        Assert.Empty(reports);
    }

    [Fact]
    public void Strict_a_message_that_needs_no_receiver_is_taken_when_it_can_be_and_dropped_quietly_when_not()
    {
        var probe = NewProbe(strict: true);
        probe.GameObject.SendMessage(nameof(Probe.Ping), null, SendMessageOptions.DontRequireReceiver);
        probe.GameObject.SendMessage("NoSuch", null, SendMessageOptions.DontRequireReceiver);
        Assert.Equal(1, probe.Calls);
        Assert.Empty(reports);
    }

    [Fact]
    public void A_destroyed_object_takes_nothing_and_says_nothing()
    {
        var probe = NewProbe(strict: true);
        GameObject.Destroy(probe.GameObject);
        // Destroy takes effect during the tick. After it even an unknown name must not throw,
        // although the world is strict.
        world.Tick(0f);
        probe.GameObject.SendMessage(nameof(Probe.Ping));
        probe.GameObject.SendMessage("NoSuch");
        Assert.Equal(0, probe.Calls);
    }

    [Fact]
    public void Test_worlds_are_strict()
    {
        // Nothing is set on this world, so a test that wants lenient behaviour has to turn Strict
        // off, as NewProbe does.
        Assert.True(new World().Calls.Strict);
    }
}
