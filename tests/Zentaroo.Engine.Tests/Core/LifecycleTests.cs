/*
 * Checks when objects and their behaviours get lifecycle hooks, and how they are found, messaged
 * and destroyed. Probe components log each hook by name, and the tests drive time by hand with
 * Tick and Step and then compare the logs. Adding a component or changing activity acts at once,
 * while Start, the updates and Destroy wait for a tick.
 */
namespace Zentaroo.Engine.Tests.Core;

public class LifecycleTests
{
    public LifecycleTests() => World.CreateCurrent();

    [Fact]
    public void HooksRunInOrderAndStartPrecedesFirstUpdate()
    {
        var world = World.Current;
        var go = new GameObject("a");
        var p = go.AddComponent<Probe>();
        // No tick has run yet: both hooks come from within AddComponent.
        Assert.Equal(new[] { "Awake", "OnEnable" }, p.Log);
        world.Tick(0.02f);
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "FixedUpdate", "Update", "LateUpdate" }, p.Log);
        GameObject.Destroy(go);
        world.Tick(0f);
        Assert.EndsWith("OnDisable,OnDestroy", string.Join(",", p.Log));
    }

    [Fact]
    public void BehavioursRunInCreationOrder()
    {
        var log = new List<string>();
        var b = new GameObject("b").AddComponent<Probe>();
        var a = new GameObject("a").AddComponent<Probe>();
        // Awake and OnEnable have already gone to each probe's own list; from here both write to
        // one list, which shows their order relative to each other.
        b.Log = log;
        b.Tag = "b";
        a.Log = log;
        a.Tag = "a";
        World.Current.Tick(0f);
        // Removes the first tick with its Start entries. The next tick has no length and so brings
        // no FixedUpdate.
        log.Clear();
        World.Current.Tick(0f);
        Assert.Equal(new[] { "bUpdate", "aUpdate", "bLateUpdate", "aLateUpdate" }, log);
    }

    [Fact]
    public void DeactivatingAParentDisablesChildrenAndSkipsTheirUpdates()
    {
        var parent = new GameObject("p");
        var child = new GameObject("c", parent.Transform);
        var p = child.AddComponent<Probe>();
        World.Current.Tick(0f);
        parent.SetActive(false);
        Assert.Contains("OnDisable", p.Log);
        Assert.False(child.ActiveInHierarchy);
        p.Log.Clear();
        World.Current.Tick(0f);
        Assert.Empty(p.Log);
        parent.SetActive(true);
        // Awake is not repeated when an object becomes active again.
        Assert.Equal(new[] { "OnEnable" }, p.Log);
    }

    [Fact]
    public void ComponentAddedToInactiveObjectAwakesWhenActivated()
    {
        var go = new GameObject("x");
        go.SetActive(false);
        var p = go.AddComponent<Probe>();
        Assert.Empty(p.Log);
        go.SetActive(true);
        Assert.Equal(new[] { "Awake", "OnEnable" }, p.Log);
    }

    [Fact]
    public void FindingByNameAndType()
    {
        var root = new GameObject("root");
        var a = new GameObject("A", root.Transform);
        // Created first and one level deeper than the direct child of the same name, so a
        // depth-first search would return this one and fail.
        new GameObject("Target", a.Transform).AddComponent<Probe>().Tag = "deep";
        var direct = new GameObject("Target", root.Transform);
        var b = new GameObject("B", root.Transform);
        _ = new GameObject("Other", b.Transform);
        // Children are checked before any grandchild.
        Assert.Same(direct.Transform, root.Transform.FindDescendant("Target"));
        Assert.Same(b, GameObject.Find("B"));
        Assert.Equal("deep", root.GetComponentInChildren<Probe>()!.Tag);
        Assert.Null(GameObject.Find("Missing"));
        // The probe sits on the very object asked, so the search upwards must begin with the
        // object itself.
        Assert.NotNull(a.Transform.GetChild(0).GameObject.GetComponentInParent<Probe>());
    }

    [Fact]
    public void SendMessageCallsByNameWithAndWithoutArgument()
    {
        var go = new GameObject("m");
        var p = go.AddComponent<Probe>();
        go.SendMessage("Ping");
        go.SendMessage("Take", 7);
        // Still one after two messages, since Take records its argument without adding to Calls.
        Assert.Equal(1, p.Calls);
        Assert.Equal(7, p.LastArg);
    }

    [Fact]
    public void DestroyAfterDelayUsesScaledTime()
    {
        var go = new GameObject("d");
        GameObject.Destroy(go, 0.5f);
        // Twenty steps make 0.4 s, short of the 0.5 s delay; six more make 0.52 s and pass it.
        World.Current.Step(20, 0.02f);
        Assert.False(go.IsDestroyed);
        World.Current.Step(6, 0.02f);
        Assert.True(go.IsDestroyed);
    }
}
