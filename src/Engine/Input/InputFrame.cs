using System.Numerics;
using System.Runtime.CompilerServices;

namespace Zentaroo.Engine.Input;

/// <summary>
/// What the input source saw this frame: the pointer in screen pixels (origin bottom left, y up),
/// whether it is down, the window size, the keys held at the end of the frame (bit i = (int)Key i)
/// and, in order, the keys that went down during it, even those already let go again, and the wheel.
/// </summary>
public struct InputFrame
{
    /// <summary>Presses one frame can carry; more in one frame are dropped.</summary>
    public const int MaxPresses = 16;

    /// <summary>Typed characters one frame can carry; more in one frame are dropped.</summary>
    public const int MaxTyped = 16;

    public Vector2 PointerPosition;
    public bool PointerDown;
    public int ScreenWidth;
    public int ScreenHeight;
    public ulong KeysHeld;

    /// <summary>Mouse wheel notches turned during the frame (positive: away from the player, up the list).</summary>
    public float Wheel;

    private PressList presses;
    private int pressCount;
    private TypedList typed;
    private int typedCount;

    /// <summary>Characters typed during the frame, in order (for text boxes).</summary>
    public readonly int TypedCount => typedCount;

    public readonly char TypedAt(int index) => (uint)index < (uint)typedCount ? typed[index] : '\0';

    /// <summary>A character typed during the frame; control characters are not text and are dropped.</summary>
    public void AddTyped(char c)
    {
        if (char.IsControl(c) || typedCount >= MaxTyped)
        {
            return;
        }
        typed[typedCount++] = c;
    }

    /// <summary>Keys that went down during the frame, in order.</summary>
    public readonly int PressCount => pressCount;

    public readonly Key PressAt(int index) => (uint)index < (uint)pressCount ? presses[index] : Key.None;

    public readonly bool IsHeld(Key key) => (uint)key < 64 && (KeysHeld & (1UL << (int)key)) != 0;

    public void SetHeld(Key key, bool held)
    {
        if ((uint)key >= 64)
        {
            return;
        }
        if (held)
        {
            KeysHeld |= 1UL << (int)key;
        }
        else
        {
            KeysHeld &= ~(1UL << (int)key);
        }
    }

    /// <summary>A key went down during the frame (whether or not it is still held at its end).</summary>
    public void AddPress(Key key)
    {
        if (key == Key.None || (uint)key >= 64 || pressCount >= MaxPresses)
        {
            return;
        }
        presses[pressCount++] = key;
    }

    /// <summary>Forgets the frame's presses and typing, keeping what is held.</summary>
    public void ClearPresses()
    {
        pressCount = 0;
        typedCount = 0;
    }

    [InlineArray(MaxPresses)]
    private struct PressList
    {
        private Key first;
    }

    [InlineArray(MaxTyped)]
    private struct TypedList
    {
        private char first;
    }
}
