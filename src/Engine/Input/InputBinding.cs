namespace Zentaroo.Engine.Input;

/// <summary>One input that can give an action: a key or gamepad button, or a pointer gesture.</summary>
public readonly record struct InputBinding
{
    private InputBinding(Key key, PointerGesture gesture)
    {
        Key = key;
        Gesture = gesture;
    }

    /// <summary>The key or gamepad button, or <see cref="Zentaroo.Engine.Input.Key.None"/> for a gesture.</summary>
    public Key Key { get; }

    /// <summary>The gesture, or <see cref="PointerGesture.None"/> for a key.</summary>
    public PointerGesture Gesture { get; }

    public bool IsKey => Key != Key.None;

    public bool IsGesture => Gesture != PointerGesture.None;

    /// <summary>Neither a key nor a gesture.</summary>
    public bool IsEmpty => !IsKey && !IsGesture;

    public static InputBinding Of(Key key) => new(Enum.IsDefined(key) ? key : Key.None, PointerGesture.None);

    public static InputBinding Of(PointerGesture gesture) => new(Key.None, Enum.IsDefined(gesture) ? gesture : PointerGesture.None);

    public static implicit operator InputBinding(Key key) => Of(key);

    public static implicit operator InputBinding(PointerGesture gesture) => Of(gesture);

    /// <summary>The stored name: the key's or the gesture's own name ("Left", "GamepadA", "DragUp").</summary>
    public string Name => IsKey ? Key.ToString() : IsGesture ? Gesture.ToString() : "";

    /// <summary>Reads a stored name exactly as <see cref="Name"/> writes it; nothing else (no numbers).</summary>
    public static bool TryParse(string? name, out InputBinding binding)
    {
        binding = default;
        if (string.IsNullOrEmpty(name))
        {
            return false;
        }
        if (Names.TryGetValue(name, out var found))
        {
            binding = found;
            return true;
        }
        return false;
    }

    public override string ToString() => Name;

    private static readonly Dictionary<string, InputBinding> Names = BuildNames();

    private static Dictionary<string, InputBinding> BuildNames()
    {
        var names = new Dictionary<string, InputBinding>(StringComparer.Ordinal);
        foreach (var key in Enum.GetValues<Key>())
        {
            if (key != Key.None)
            {
                names[key.ToString()] = Of(key);
            }
        }
        foreach (var gesture in Enum.GetValues<PointerGesture>())
        {
            if (gesture != PointerGesture.None)
            {
                names[gesture.ToString()] = Of(gesture);
            }
        }
        return names;
    }
}
