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

    public Vector2 PointerPosition;
    public bool PointerDown;
    public int ScreenWidth;
    public int ScreenHeight;
    public ulong KeysHeld;

    /// <summary>Mouse wheel notches turned during the frame (positive: away from the player, up the list).</summary>
    public float Wheel;

    private PressList presses;
    private int pressCount;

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

    /// <summary>Forgets the frame's presses, keeping what is held.</summary>
    public void ClearPresses() => pressCount = 0;

    [InlineArray(MaxPresses)]
    private struct PressList
    {
        private Key first;
    }
}
