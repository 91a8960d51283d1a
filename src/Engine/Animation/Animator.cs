namespace Zentaroo.Engine.Animation;

/// <summary>
/// A small state machine for widgets, dialogs and the camera: named states, triggers and
/// transitions; its current state can be asked by name. A trigger stays set until a transition
/// uses it. Whenever its object becomes active it starts again in the graph's entry state.
/// </summary>
public sealed class Animator : Behaviour
{
    public AnimatorGraph? Graph;

    /// <summary>Runs on unscaled time, so it moves while the game is paused (the pause dialog).</summary>
    public bool UnscaledTime;

    private readonly List<string> triggers = new();
    private AnimatorState? state;
    private bool fromStart;

    public string CurrentState { get; internal set; } = "";

    public float StateTime { get; internal set; }

    /// <summary>Position in the current state from 0 to 1; looped states start again at 0 each round.</summary>
    public float NormalizedTime => state == null ? 0f : Normalized(state, StateTime);

    public void SetTrigger(string name)
    {
        if (!triggers.Contains(name))
        {
            triggers.Add(name);
        }
    }

    public void ResetTrigger(string name) => triggers.Remove(name);

    public bool IsTriggerSet(string name) => triggers.Contains(name);

    /// <summary>Jumps straight to a state. Unknown states change nothing and return false.</summary>
    public bool Play(string stateName)
    {
        var target = Graph?.GetState(stateName);
        if (target == null)
        {
            return false;
        }
        Enter(target);
        ApplyMotion();
        return true;
    }

    public bool IsInState(string stateName) => CurrentState == stateName;

    protected internal override void OnEnable()
    {
        var entry = Graph?.GetState(Graph.EntryState);
        if (entry != null)
        {
            Enter(entry);
            ApplyMotion();
        }
    }

    protected internal override void Update()
    {
        if (Graph == null)
        {
            return;
        }
        if (state == null || state.Name != CurrentState)
        {
            // A graph given after activation starts at its entry.
            state = Graph.GetState(CurrentState) ?? Graph.GetState(Graph.EntryState);
            if (state == null)
            {
                return;
            }
            Enter(state);
        }
        Step(UnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime);
    }

    private void Step(float dt)
    {
        var current = state!;
        var previous = StateTime;
        StateTime += dt;
        FireEvents(current, previous, StateTime);
        if (state != current || !IsActiveAndEnabled)
        {
            return; // an event moved the animator on
        }
        var next = FindTransition(current);
        if (next != null)
        {
            Enter(next);
        }
        else if (current.DeactivateAtEnd && StateTime >= current.Length)
        {
            ApplyMotion();
            GameObject.SetActive(false);
            return;
        }
        ApplyMotion();
    }

    private AnimatorState? FindTransition(AnimatorState current)
    {
        var list = Graph!.Transitions;
        for (var i = 0; i < list.Count; i++)
        {
            var t = list[i];
            if (t.From != null && t.From != current.Name)
            {
                continue;
            }
            if (t.AtEnd && StateTime < current.Length)
            {
                continue;
            }
            if (t.Trigger != null && !triggers.Contains(t.Trigger))
            {
                continue;
            }
            var target = Graph.GetState(t.To);
            if (target == null)
            {
                continue;
            }
            if (t.Trigger != null)
            {
                triggers.Remove(t.Trigger);
            }
            return target;
        }
        return null;
    }

    private void Enter(AnimatorState next)
    {
        state = next;
        CurrentState = next.Name;
        StateTime = 0f;
        fromStart = true;
    }

    private void ApplyMotion()
    {
        state?.Motion?.Invoke(GameObject, Normalized(state, StateTime));
    }

    private void FireEvents(AnimatorState current, float previous, float now)
    {
        var events = current.Events;
        var inclusive = fromStart;
        fromStart = false;
        if (events.Count == 0)
        {
            return;
        }
        var length = current.Length;
        for (var i = 0; i < events.Count; i++)
        {
            var at = events[i].Time;
            bool due;
            if (current.Loop && length > 0f)
            {
                // Count how many times the event's place in the loop was crossed (at most once a frame).
                var before = MathF.Floor((previous - at) / length);
                var after = MathF.Floor((now - at) / length);
                due = after > before || (inclusive && at <= 0f);
            }
            else
            {
                due = (inclusive ? at >= previous : at > previous) && at <= now;
            }
            if (due)
            {
                GameObject.SendMessage(events[i].Method);
                if (state != current || !IsActiveAndEnabled)
                {
                    return;
                }
            }
        }
    }

    private static float Normalized(AnimatorState s, float time)
    {
        if (s.Length <= 0f)
        {
            return 1f;
        }
        if (s.Loop)
        {
            var t = time % s.Length;
            return t / s.Length;
        }
        return Math.Clamp(time / s.Length, 0f, 1f);
    }
}
