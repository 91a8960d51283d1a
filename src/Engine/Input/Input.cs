using System.Numerics;

namespace Zentaroo.Engine;

/// <summary>
/// The pointer (mouse or finger) in screen pixels with origin bottom left and y up, and keys.
/// A source (the window, a test or the bot) feeds it once per frame before the frame runs; the
/// "pressed", "released" and "key down" edges hold for that one frame.
/// </summary>
public static class Input
{
    private const int DefaultWidth = 480;
    private const int DefaultHeight = 800;

    private static ulong keysHeld;
    private static ulong keysDown;
    private static ulong keysUp;

    public static Vector2 PointerPosition { get; private set; }

    public static bool PointerHeld { get; private set; }

    public static bool PointerPressed { get; private set; }

    public static bool PointerReleased { get; private set; }

    public static int ScreenWidth { get; private set; } = DefaultWidth;

    public static int ScreenHeight { get; private set; } = DefaultHeight;

    /// <summary>The frame fed last, as it came.</summary>
    public static InputFrame LastFrame { get; private set; }

    public static void Feed(InputFrame frame)
    {
        PointerPressed = frame.PointerDown && !PointerHeld;
        PointerReleased = !frame.PointerDown && PointerHeld;
        PointerHeld = frame.PointerDown;
        var position = frame.PointerPosition;
        if (float.IsFinite(position.X) && float.IsFinite(position.Y))
        {
            PointerPosition = position;
        }
        // A minimised window reports no size; keep the last real one.
        if (frame.ScreenWidth > 0 && frame.ScreenHeight > 0)
        {
            ScreenWidth = frame.ScreenWidth;
            ScreenHeight = frame.ScreenHeight;
        }
        keysDown = frame.KeysHeld & ~keysHeld;
        keysUp = keysHeld & ~frame.KeysHeld;
        keysHeld = frame.KeysHeld;
        LastFrame = frame;
    }

    public static bool GetKey(Key key) => (keysHeld & Bit(key)) != 0;

    /// <summary>True only in the first frame the key is held.</summary>
    public static bool GetKeyDown(Key key) => (keysDown & Bit(key)) != 0;

    /// <summary>True only in the first frame after the key was let go.</summary>
    public static bool GetKeyUp(Key key) => (keysUp & Bit(key)) != 0;

    /// <summary>Nothing held, no edges, the reference screen size.</summary>
    public static void Reset()
    {
        keysHeld = keysDown = keysUp = 0;
        PointerPosition = Vector2.Zero;
        PointerHeld = PointerPressed = PointerReleased = false;
        ScreenWidth = DefaultWidth;
        ScreenHeight = DefaultHeight;
        LastFrame = default;
    }

    private static ulong Bit(Key key) => (uint)key < 64 ? 1UL << (int)key : 0UL;
}
