using System.Numerics;

namespace Zentaroo.Engine;

/// <summary>
/// What the input source saw this frame: the pointer in screen pixels (origin bottom left, y up),
/// whether it is down, the window size and the keys held (bit i = (int)Key i).
/// </summary>
public struct InputFrame
{
    public Vector2 PointerPosition;
    public bool PointerDown;
    public int ScreenWidth;
    public int ScreenHeight;
    public ulong KeysHeld;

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
}
