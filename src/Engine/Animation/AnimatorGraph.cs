namespace Zentaroo.Engine.Animation;

/// <summary>The shared description of an animator: states with their motion, and transitions.</summary>
public sealed class AnimatorGraph : IAsset
{
    private readonly Dictionary<string, AnimatorState> states = new();
    private readonly List<AnimatorTransition> transitions = new();

    /// <summary>The state an animator is in whenever its object becomes active.</summary>
    public string EntryState = "";

    public IReadOnlyList<AnimatorTransition> Transitions => transitions;

    public AnimatorState? GetState(string name) => states.TryGetValue(name, out var s) ? s : null;

    public bool HasState(string name) => states.ContainsKey(name);

    /// <summary>Adds a state; the first one added becomes the entry state unless one is set.</summary>
    public AnimatorState AddState(string name, float length, bool loop = false, Action<GameObject, float>? motion = null)
    {
        var state = new AnimatorState(name, length, loop, motion);
        states[name] = state;
        if (EntryState.Length == 0)
        {
            EntryState = name;
        }
        return state;
    }

    /// <summary>Transitions are tried in the order they were added; the first that applies wins.</summary>
    public AnimatorGraph AddTransition(string from, string to, string? trigger = null, bool atEnd = false)
    {
        transitions.Add(new AnimatorTransition(from, to, trigger, atEnd));
        return this;
    }

    public AnimatorGraph AddAnyTransition(string to, string trigger)
    {
        transitions.Add(new AnimatorTransition(null, to, trigger, false));
        return this;
    }
}
