using System.Numerics;

namespace Zentaroo.Engine;

/// <summary>
/// The pointer (mouse or finger) in screen pixels with origin bottom left and y up, and keys.
/// A source (the window, a test or the bot) feeds it once per frame before the frame runs.
/// </summary>
public static class Input
{
    public static Vector2 PointerPosition { get; private set; }

    public static bool PointerHeld { get; private set; }

    public static bool PointerPressed { get; private set; }

    public static bool PointerReleased { get; private set; }

    public static int ScreenWidth { get; private set; } = 480;

    public static int ScreenHeight { get; private set; } = 800;

    public static bool GetKey(Key key) => throw new NotImplementedException();

    public static bool GetKeyDown(Key key) => throw new NotImplementedException();
}
