namespace Zentaroo.Engine.Input;

/// <summary>A set of actions (one bit each), as one key press or gesture gives them.</summary>
public readonly record struct InputActionSet(ulong Bits)
{
    public static readonly InputActionSet Empty;

    public bool IsEmpty => Bits == 0;

    public bool Contains(InputAction action) => (Bits & Bit(action)) != 0;

    public InputActionSet With(InputAction action) => new(Bits | Bit(action));

    internal static ulong Bit(InputAction action) => action > InputAction.None && (int)action < 64 ? 1UL << (int)action : 0UL;
}
