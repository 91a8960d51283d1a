using System.Text;

namespace Zentaroo.Engine.Input;

/// <summary>
/// Which keys, gamepad buttons and pointer gestures give each <see cref="InputAction"/>. One input
/// may give several actions (an arrow is a lane change in a run and a focus move in a dialog); the
/// screen that reads them decides which one it takes. The player can rebind; the game stores the
/// table with <see cref="Serialize"/> and reads it back with <see cref="Parse"/>.
/// </summary>
public sealed class InputBindings
{
    private static readonly InputAction[] Actions = Enum.GetValues<InputAction>().Where(a => a != InputAction.None).ToArray();

    private readonly List<InputBinding>[] table = new List<InputBinding>[64];

    // Per key, the actions it gives; per gesture the same. Rebuilt on every change.
    private readonly ulong[] byKey = new ulong[64];
    private readonly ulong[] byGesture = new ulong[16];

    /// <summary>The controls as they come: see the README's controls table.</summary>
    public InputBindings()
    {
        for (var i = 0; i < table.Length; i++)
        {
            table[i] = new List<InputBinding>();
        }
        ResetAll();
    }

    /// <summary>Every action the game knows.</summary>
    public static IReadOnlyList<InputAction> AllActions => Actions;

    /// <summary>The default inputs of an action.</summary>
    public static IReadOnlyList<InputBinding> DefaultFor(InputAction action) => action switch
    {
        InputAction.LaneLeft => new InputBinding[] { Key.Left, Key.A, Key.GamepadLeft, PointerGesture.DragLeft },
        InputAction.LaneRight => new InputBinding[] { Key.Right, Key.D, Key.GamepadRight, PointerGesture.DragRight },
        InputAction.Jump => new InputBinding[] { Key.Up, Key.W, Key.GamepadUp, PointerGesture.DragUp },
        InputAction.Roll => new InputBinding[] { Key.Down, Key.S, Key.GamepadDown, PointerGesture.DragDown },
        InputAction.DoubleTap => new InputBinding[] { Key.Space, Key.GamepadA, PointerGesture.DoubleClick },
        InputAction.Back => new InputBinding[] { Key.Escape, Key.GamepadB },
        InputAction.Pause => new InputBinding[] { Key.P, Key.GamepadStart },
        InputAction.Confirm => new InputBinding[] { Key.Enter, Key.Space, Key.GamepadA },
        InputAction.FocusUp => new InputBinding[] { Key.Up, Key.W, Key.GamepadUp },
        InputAction.FocusDown => new InputBinding[] { Key.Down, Key.S, Key.GamepadDown },
        InputAction.FocusLeft => new InputBinding[] { Key.Left, Key.A, Key.GamepadLeft },
        InputAction.FocusRight => new InputBinding[] { Key.Right, Key.D, Key.GamepadRight },
        InputAction.Fullscreen => new InputBinding[] { Key.F11 },
        InputAction.ToggleFps => new InputBinding[] { Key.F3 },
        InputAction.HeadStart => new InputBinding[] { Key.Q, Key.GamepadX },
        InputAction.ScoreBooster => new InputBinding[] { Key.E, Key.GamepadY },
        _ => Array.Empty<InputBinding>(),
    };

    /// <summary>The inputs that give an action now.</summary>
    public IReadOnlyList<InputBinding> For(InputAction action) => IsAction(action) ? table[(int)action] : Array.Empty<InputBinding>();

    /// <summary>The actions a key or gamepad button gives.</summary>
    public InputActionSet ActionsOf(Key key) => (uint)key < (uint)byKey.Length ? new InputActionSet(byKey[(int)key]) : InputActionSet.Empty;

    /// <summary>The actions a pointer gesture gives.</summary>
    public InputActionSet ActionsOf(PointerGesture gesture) =>
        (uint)gesture < (uint)byGesture.Length ? new InputActionSet(byGesture[(int)gesture]) : InputActionSet.Empty;

    /// <summary>The first key (not gamepad button) bound to an action, or <see cref="Key.None"/>.</summary>
    public Key FirstKey(InputAction action)
    {
        foreach (var b in For(action))
        {
            if (b.IsKey)
            {
                return b.Key;
            }
        }
        return Key.None;
    }

    /// <summary>Adds an input to an action; false when it is already there or is no input.</summary>
    public bool Bind(InputAction action, InputBinding binding)
    {
        if (!IsAction(action) || binding.IsEmpty || table[(int)action].Contains(binding))
        {
            return false;
        }
        table[(int)action].Add(binding);
        Index();
        return true;
    }

    /// <summary>Takes an input away from an action; false when it was not bound to it.</summary>
    public bool Unbind(InputAction action, InputBinding binding)
    {
        if (!IsAction(action) || !table[(int)action].Remove(binding))
        {
            return false;
        }
        Index();
        return true;
    }

    /// <summary>
    /// Puts <paramref name="replacement"/> in the place of <paramref name="current"/> for one action.
    /// False, with nothing changed, when <paramref name="current"/> is not bound to it or the
    /// replacement already is (or is no input).
    /// </summary>
    public bool Rebind(InputAction action, InputBinding current, InputBinding replacement)
    {
        if (!IsAction(action) || replacement.IsEmpty)
        {
            return false;
        }
        var list = table[(int)action];
        var at = list.IndexOf(current);
        if (at < 0 || (current != replacement && list.Contains(replacement)))
        {
            return false;
        }
        list[at] = replacement;
        Index();
        return true;
    }

    /// <summary>One action back to its defaults.</summary>
    public void Reset(InputAction action)
    {
        if (!IsAction(action))
        {
            return;
        }
        var list = table[(int)action];
        list.Clear();
        list.AddRange(DefaultFor(action));
        Index();
    }

    /// <summary>Every action back to its defaults.</summary>
    public void ResetAll()
    {
        foreach (var action in Actions)
        {
            var list = table[(int)action];
            list.Clear();
            list.AddRange(DefaultFor(action));
        }
        Index();
    }

    /// <summary>True when every action has its default inputs in the default order.</summary>
    public bool IsDefault => Actions.All(a => table[(int)a].SequenceEqual(DefaultFor(a)));

    /// <summary>
    /// The player's changes as text: "Action-Input,Input;Action-..." for each action that differs
    /// from its defaults ("Action-" when it has none), so defaults a later version changes still
    /// reach the actions the player left alone. Only letters, digits and ";-," appear.
    /// </summary>
    public string Serialize()
    {
        var text = new StringBuilder();
        foreach (var action in Actions)
        {
            var list = table[(int)action];
            if (list.SequenceEqual(DefaultFor(action)))
            {
                continue;
            }
            if (text.Length > 0)
            {
                text.Append(';');
            }
            text.Append(action.ToString()).Append('-');
            for (var i = 0; i < list.Count; i++)
            {
                if (i > 0)
                {
                    text.Append(',');
                }
                text.Append(list[i].Name);
            }
        }
        return text.ToString();
    }

    /// <summary>
    /// A table from stored text. Actions not named keep their defaults, and so does an action whose
    /// entry cannot be read in full (an unknown name, a repeat, a stray character): a damaged store
    /// never leaves the player without controls, and never throws.
    /// </summary>
    public static InputBindings Parse(string? text)
    {
        var bindings = new InputBindings();
        if (string.IsNullOrEmpty(text))
        {
            return bindings;
        }
        var seen = 0UL;
        foreach (var entry in text.Split(';'))
        {
            var dash = entry.IndexOf('-');
            if (dash <= 0 || !TryAction(entry[..dash], out var action) || (seen & InputActionSet.Bit(action)) != 0)
            {
                continue;
            }
            seen |= InputActionSet.Bit(action);
            var rest = entry[(dash + 1)..];
            var inputs = new List<InputBinding>();
            var ok = true;
            if (rest.Length > 0)
            {
                foreach (var name in rest.Split(','))
                {
                    if (!InputBinding.TryParse(name, out var binding) || inputs.Contains(binding))
                    {
                        ok = false;
                        break;
                    }
                    inputs.Add(binding);
                }
            }
            if (ok)
            {
                var list = bindings.table[(int)action];
                list.Clear();
                list.AddRange(inputs);
            }
        }
        bindings.Index();
        return bindings;
    }

    private static bool TryAction(string name, out InputAction action)
    {
        foreach (var a in Actions)
        {
            if (string.Equals(a.ToString(), name, StringComparison.Ordinal))
            {
                action = a;
                return true;
            }
        }
        action = InputAction.None;
        return false;
    }

    private static bool IsAction(InputAction action) => action > InputAction.None && (int)action < 64 && Enum.IsDefined(action);

    private void Index()
    {
        Array.Clear(byKey);
        Array.Clear(byGesture);
        foreach (var action in Actions)
        {
            var bit = InputActionSet.Bit(action);
            foreach (var b in table[(int)action])
            {
                if (b.IsKey && (int)b.Key < byKey.Length)
                {
                    byKey[(int)b.Key] |= bit;
                }
                else if (b.IsGesture && (int)b.Gesture < byGesture.Length)
                {
                    byGesture[(int)b.Gesture] |= bit;
                }
            }
        }
    }
}
