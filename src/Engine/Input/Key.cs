namespace Zentaroo.Engine;

/// <summary>Keys and gamepad buttons the game listens to.</summary>
public enum Key
{
    None,
    Left,
    Right,
    Up,
    Down,
    A,
    D,
    W,
    S,
    P,
    Space,
    Escape,
    Enter,
    F11,
    Backspace,
}
