using System.Numerics;

namespace Zentaroo.Engine.Input;

/// <summary>
/// The pointer (mouse or finger) in screen pixels with origin bottom left and y up, and the
/// player's actions. A source (the window, a test or the bot) feeds it once per frame before the
/// frame runs; presses and the "pressed" and "released" edges hold for that one frame. A key that
/// went down and up again within one frame still gives its actions once: the source reports the
/// press, not only what is held.
/// </summary>
public static class Input
{
    private const int DefaultWidth = 480;
    private const int DefaultHeight = 800;
    private const int MaxPresses = InputFrame.MaxPresses * 2;

    // Per thread, as each game runs on its own; a size of 0 stands for the reference size.
    [ThreadStatic]
    private static ulong keysHeld;

    [ThreadStatic]
    private static ulong keysDown;

    [ThreadStatic]
    private static ulong keysUp;

    [ThreadStatic]
    private static ulong actionsHeld;

    // This frame's presses in order, each with the actions it gives; a consumed press gives none.
    [ThreadStatic]
    private static ulong[]? pressActions;

    [ThreadStatic]
    private static int pressCount;

    [ThreadStatic]
    private static InputBindings? bindings;

    [ThreadStatic]
    private static Vector2 pointerPosition;

    [ThreadStatic]
    private static bool pointerHeld;

    [ThreadStatic]
    private static bool pointerPressed;

    [ThreadStatic]
    private static bool pointerReleased;

    [ThreadStatic]
    private static int screenWidth;

    [ThreadStatic]
    private static int screenHeight;

    [ThreadStatic]
    private static InputFrame lastFrame;

    [ThreadStatic]
    private static float wheel;

    public static Vector2 PointerPosition { get => pointerPosition; private set => pointerPosition = value; }

    public static bool PointerHeld { get => pointerHeld; private set => pointerHeld = value; }

    public static bool PointerPressed { get => pointerPressed; private set => pointerPressed = value; }

    public static bool PointerReleased { get => pointerReleased; private set => pointerReleased = value; }

    /// <summary>Wheel notches this frame (positive: up); 0 when the source has no wheel.</summary>
    public static float Wheel { get => wheel; private set => wheel = value; }

    public static int ScreenWidth { get => screenWidth > 0 ? screenWidth : DefaultWidth; private set => screenWidth = value; }

    public static int ScreenHeight { get => screenHeight > 0 ? screenHeight : DefaultHeight; private set => screenHeight = value; }

    /// <summary>The frame fed last, as it came.</summary>
    public static InputFrame LastFrame { get => lastFrame; private set => lastFrame = value; }

    /// <summary>Which inputs give which action; the game replaces it with the player's own.</summary>
    public static InputBindings Bindings
    {
        get => bindings ??= new InputBindings();
        set => bindings = value;
    }

    private static ulong[] PressActions => pressActions ??= new ulong[MaxPresses];

    public static void Feed(InputFrame frame)
    {
        PointerPressed = frame.PointerDown && !PointerHeld;
        PointerReleased = !frame.PointerDown && PointerHeld;
        PointerHeld = frame.PointerDown;
        Wheel = float.IsFinite(frame.Wheel) ? frame.Wheel : 0f;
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
        var newlyHeld = frame.KeysHeld & ~keysHeld;
        var reported = 0UL;
        var bindings = Bindings;
        pressCount = 0;
        for (var i = 0; i < frame.PressCount; i++)
        {
            var key = frame.PressAt(i);
            reported |= 1UL << (int)key;
            AddPress(bindings.ActionsOf(key).Bits);
        }
        // A source that only says what is held (a test, the bot, a gamepad) presses by holding.
        var unreported = newlyHeld & ~reported;
        for (var k = 1; k < 64 && unreported != 0; k++)
        {
            if ((unreported & (1UL << k)) != 0)
            {
                unreported &= ~(1UL << k);
                AddPress(bindings.ActionsOf((Key)k).Bits);
            }
        }
        keysDown = newlyHeld | reported;
        keysUp = keysHeld & ~frame.KeysHeld;
        keysHeld = frame.KeysHeld;
        actionsHeld = 0;
        for (var k = 1; k < 64; k++)
        {
            if ((keysHeld & (1UL << k)) != 0)
            {
                actionsHeld |= bindings.ActionsOf((Key)k).Bits;
            }
        }
        LastFrame = frame;
    }

    /// <summary>True in the frame an input bound to the action was pressed, unless that press was consumed.</summary>
    public static bool GetActionDown(InputAction action)
    {
        var bit = InputActionSet.Bit(action);
        for (var i = 0; i < pressCount; i++)
        {
            if ((PressActions[i] & bit) != 0)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>True while a key or gamepad button bound to the action is held.</summary>
    public static bool GetAction(InputAction action) => (actionsHeld & InputActionSet.Bit(action)) != 0;

    /// <summary>How many presses this frame gave actions; see <see cref="PressedActions"/>.</summary>
    public static int PressCount => pressCount;

    /// <summary>The actions of this frame's press number <paramref name="index"/>, in the order pressed.</summary>
    public static InputActionSet PressedActions(int index) =>
        (uint)index < (uint)pressCount ? new InputActionSet(PressActions[index]) : InputActionSet.Empty;

    /// <summary>
    /// Takes the first press that gives the action, with every other action it gives: one press
    /// does one thing (an arrow that moved the focus in a dialog does not also change lanes).
    /// False when no press this frame gives it.
    /// </summary>
    public static bool ConsumeAction(InputAction action)
    {
        var bit = InputActionSet.Bit(action);
        for (var i = 0; i < pressCount; i++)
        {
            if ((PressActions[i] & bit) != 0)
            {
                PressActions[i] = 0;
                return true;
            }
        }
        return false;
    }

    /// <summary>Takes every press of this frame: a text box being edited owns the keys.</summary>
    internal static void ConsumeAllPresses()
    {
        for (var i = 0; i < pressCount; i++)
        {
            PressActions[i] = 0;
        }
    }

    /// <summary>True when the key is held. For the input layer and its tests: game code asks for actions.</summary>
    internal static bool GetKey(Key key) => (keysHeld & Bit(key)) != 0;

    /// <summary>True only in the frame the key went down.</summary>
    internal static bool GetKeyDown(Key key) => (keysDown & Bit(key)) != 0;

    /// <summary>True only in the first frame after the key was let go.</summary>
    internal static bool GetKeyUp(Key key) => (keysUp & Bit(key)) != 0;

    /// <summary>Nothing held, no edges, the reference screen size, the default bindings.</summary>
    public static void Reset()
    {
        keysHeld = keysDown = keysUp = 0;
        actionsHeld = 0;
        pressCount = 0;
        PointerPosition = Vector2.Zero;
        PointerHeld = PointerPressed = PointerReleased = false;
        Wheel = 0f;
        ScreenWidth = DefaultWidth;
        ScreenHeight = DefaultHeight;
        LastFrame = default;
        Bindings = new InputBindings();
    }

    private static void AddPress(ulong actions)
    {
        if (actions != 0 && pressCount < PressActions.Length)
        {
            PressActions[pressCount++] = actions;
        }
    }

    private static ulong Bit(Key key) => (uint)key < 64 ? 1UL << (int)key : 0UL;
}
