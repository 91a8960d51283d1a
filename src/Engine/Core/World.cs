using System.Runtime.CompilerServices;

namespace Zentaroo.Engine.Core;

/// <summary>
/// Everything that lives in one running game: objects, behaviours, time, delayed calls, tasks,
/// physics, scenes and the state objects of whatever game runs in it. <see cref="Current"/> is the
/// world that static helpers and new objects use; it is per thread, so two games can run side by
/// side on two threads. Tests make a fresh one each.
/// </summary>
public sealed class World
{
    [ThreadStatic]
    private static World? current;

    private static int stateSlotCount;

    private readonly List<GameObject> roots = new();
    private readonly PhaseList fixedList = new(0);
    private readonly PhaseList updateList = new(1);
    private readonly PhaseList lateList = new(2);
    private readonly List<Behaviour> startQueue = new();
    private readonly List<Behaviour> startBatch = new();
    private readonly List<PendingDestroy> destroyQueue = new();
    private readonly List<Behaviour> componentDestroyQueue = new();
    private readonly Dictionary<string, Action> sceneBuilders = new();
    private int behaviourCounter;
    private bool listsDirty;
    private string? pendingScene;
    private object?[] states = Array.Empty<object?>();

    // Counts changes to any transform or collider box, so caches of positions know when nothing moved.
    internal int moves;

    // Counts changes to the hierarchy (parents, sibling order) and to which colliders and bodies
    // are enabled, so what was gathered from a subtree is known to hold.
    internal int structure;

    public World()
    {
        Time = new GameTime();
        Invokes = new InvokeScheduler(this);
        Tasks = new TaskScheduler(this);
        Physics = new PhysicsWorld(this);
    }

    public static World Current
    {
        // Read on every forward of the game's statics: the common path inlines to one load.
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => current ?? CreateForThread();
        set => current = value;
    }

    public GameTime Time { get; }

    public InvokeScheduler Invokes { get; }

    public TaskScheduler Tasks { get; }

    public PhysicsWorld Physics { get; }

    /// <summary>What a call by name that no component takes does in this world.</summary>
    public CallChecks Calls { get; } = new();

    public string ActiveSceneName { get; private set; } = "";

    public IReadOnlyList<GameObject> Roots => roots;

    /// <summary>Called at the start of every frame, before the fixed steps: where work finished on other threads reaches the game.</summary>
    public event Action? FrameStarted;

    /// <summary>Called once per fixed step after the behaviours' FixedUpdate and the physics step.</summary>
    public event Action? AfterFixedStep;

    /// <summary>
    /// The world's one state object of type T, made on first use, so a new world starts with fresh
    /// state. Cheap enough for per-frame code: an array slot per type, no lookup by key.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public T GetState<T>() where T : class, new()
    {
        var slots = states;
        var index = StateSlot<T>.Index;
        if ((uint)index < (uint)slots.Length && slots[index] is T state)
        {
            return state;
        }
        return CreateState<T>(index);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private T CreateState<T>(int index) where T : class, new()
    {
        if (index >= states.Length)
        {
            Array.Resize(ref states, Math.Max(index + 1, Volatile.Read(ref stateSlotCount)));
        }
        var state = new T();
        states[index] = state;
        return state;
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static World CreateForThread() => current = new World();

    /// <summary>Makes a new world the current one and returns it.</summary>
    public static World CreateCurrent()
    {
        current = new World();
        return current;
    }

    internal void RegisterRoot(GameObject go)
    {
        roots.Add(go);
    }

    internal void UnregisterRoot(GameObject go)
    {
        roots.Remove(go);
    }

    internal void RegisterBehaviour(Behaviour b)
    {
        b.order = behaviourCounter++;
        b.fixedSlot = -1;
        b.updateSlot = -1;
        b.lateSlot = -1;
        var info = BehaviourTypeInfo.Get(b.GetType());
        if (info.HasUpdate)
        {
            updateList.Add(b);
        }
        if (info.HasFixedUpdate)
        {
            fixedList.Add(b);
        }
        if (info.HasLateUpdate)
        {
            lateList.Add(b);
        }
    }

    internal void QueueStart(Behaviour b) => startQueue.Add(b);

    // A behaviour was enabled, disabled, started or destroyed.
    internal void LiveChanged(Behaviour b)
    {
        if (b.fixedSlot >= 0)
        {
            fixedList.Update(b);
        }
        if (b.updateSlot >= 0)
        {
            updateList.Update(b);
        }
        if (b.lateSlot >= 0)
        {
            lateList.Update(b);
        }
    }

    /// <summary>One frame: fixed steps, Update, delayed calls and tasks, LateUpdate, then destruction and scene loads.</summary>
    public void Tick(float realDeltaTime)
    {
        Time.BeginFrame(realDeltaTime);
        FrameStarted?.Invoke();
        RunStarts();
        var steps = Time.TakeFixedSteps();
        for (var i = 0; i < steps; i++)
        {
            Time.inFixedStep = true;
            fixedList.Run();
            Physics.Step(Time.FixedDeltaTime);
            AfterFixedStep?.Invoke();
            Time.inFixedStep = false;
            RunStarts();
        }
        updateList.Run();
        Invokes.RunDue();
        Tasks.ResumeAll();
        RunStarts();
        lateList.Run();
        EndOfFrame();
    }

    /// <summary>Runs frames of exactly the given length, for tests and headless runs.</summary>
    public void Step(int frames, float frameTime = 1f / 60f)
    {
        for (var i = 0; i < frames; i++)
        {
            Tick(frameTime);
        }
    }

    private void RunStarts()
    {
        while (startQueue.Count > 0)
        {
            startBatch.Clear();
            startBatch.AddRange(startQueue);
            startQueue.Clear();
            for (var i = 0; i < startBatch.Count; i++)
            {
                var b = startBatch[i];
                if (b.enabledRuntime && !b.destroyed)
                {
                    b.RunStart();
                }
                else if (!b.started && !b.destroyed)
                {
                    // Disabled again before its first frame: start it when it comes back.
                }
            }
        }
        startBatch.Clear();
    }

    internal void ScheduleDestroy(GameObject go, float delay)
    {
        destroyQueue.Add(new PendingDestroy(go, Time.Time + delay));
    }

    internal void DestroyComponent(Behaviour b)
    {
        componentDestroyQueue.Add(b);
    }

    internal void DestroyNow(GameObject go)
    {
        if (go.destroyed)
        {
            return;
        }
        if (go.ActiveInHierarchy)
        {
            go.PropagateActive(false);
        }
        DestroyTree(go);
        if (go.Transform.Parent == null)
        {
            roots.Remove(go);
        }
        go.Transform.DetachForDestroy();
    }

    private void DestroyTree(GameObject go)
    {
        go.destroyed = true;
        var children = go.Transform.children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            DestroyTree(children[i].GameObject);
        }
        for (var i = 0; i < go.components.Count; i++)
        {
            DestroyBehaviour(go.components[i]);
        }
    }

    private void DestroyBehaviour(Behaviour b)
    {
        if (b.destroyed)
        {
            return;
        }
        b.RunDisable();
        if (b.awoken)
        {
            b.OnDestroy();
        }
        b.destroyed = true;
        LiveChanged(b);
        Invokes.Cancel(b, null);
        Tasks.StopAll(b);
        listsDirty = true;
    }

    private void EndOfFrame()
    {
        if (componentDestroyQueue.Count > 0)
        {
            for (var i = 0; i < componentDestroyQueue.Count; i++)
            {
                var b = componentDestroyQueue[i];
                DestroyBehaviour(b);
                b.gameObject.components.Remove(b);
            }
            componentDestroyQueue.Clear();
        }
        if (destroyQueue.Count > 0)
        {
            var now = Time.Time;
            for (var i = destroyQueue.Count - 1; i >= 0; i--)
            {
                var d = destroyQueue[i];
                if (d.At <= now || d.Target.destroyed)
                {
                    destroyQueue.RemoveAt(i);
                    DestroyNow(d.Target);
                }
            }
        }
        if (listsDirty)
        {
            updateList.RemoveDestroyed();
            fixedList.RemoveDestroyed();
            lateList.RemoveDestroyed();
            startQueue.RemoveAll(static b => b.destroyed);
            listsDirty = false;
        }
        if (pendingScene != null)
        {
            var name = pendingScene;
            pendingScene = null;
            LoadSceneNow(name);
        }
    }

    // Scenes

    public void RegisterScene(string name, Action build) => sceneBuilders[name] = build;

    public bool HasScene(string name) => sceneBuilders.ContainsKey(name);

    /// <summary>Replaces the current scene at the end of this frame.</summary>
    public void LoadScene(string name)
    {
        if (!sceneBuilders.ContainsKey(name))
        {
            throw new ArgumentException($"No scene named '{name}'.", nameof(name));
        }
        pendingScene = name;
    }

    /// <summary>Replaces the current scene at once; objects marked to survive stay.</summary>
    public void LoadSceneNow(string name)
    {
        if (!sceneBuilders.TryGetValue(name, out var build))
        {
            throw new ArgumentException($"No scene named '{name}'.", nameof(name));
        }
        var snapshot = roots.ToArray();
        foreach (var go in snapshot)
        {
            if (!go.SurviveSceneLoad)
            {
                DestroyNow(go);
            }
        }
        destroyQueue.RemoveAll(static d => d.Target.destroyed);
        updateList.RemoveDestroyed();
        fixedList.RemoveDestroyed();
        lateList.RemoveDestroyed();
        startQueue.RemoveAll(static b => b.destroyed);
        ActiveSceneName = name;
        build();
    }

    /// <summary>First active object with that name, searched depth-first from the roots.</summary>
    public GameObject? FindObject(string name)
    {
        for (var i = 0; i < roots.Count; i++)
        {
            var r = roots[i];
            if (!r.ActiveInHierarchy)
            {
                continue;
            }
            if (r.Name == name)
            {
                return r;
            }
            var found = FindActive(r.Transform, name);
            if (found != null)
            {
                return found;
            }
        }
        return null;
    }

    private static GameObject? FindActive(Transform t, string name)
    {
        for (var i = 0; i < t.children.Count; i++)
        {
            var c = t.children[i].GameObject;
            if (!c.activeSelf)
            {
                continue;
            }
            if (c.Name == name)
            {
                return c;
            }
            var found = FindActive(c.Transform, name);
            if (found != null)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>Every live behaviour of a type in active objects, in creation order.</summary>
    public void FindAll<T>(List<T> results) where T : class
    {
        for (var i = 0; i < roots.Count; i++)
        {
            roots[i].GetComponentsInChildren(results);
        }
    }

    private readonly record struct PendingDestroy(GameObject Target, float At);

    // One slot number per state type, handed out once per process.
    private static class StateSlot<T>
    {
        internal static readonly int Index = Interlocked.Increment(ref stateSlotCount) - 1;
    }
}
