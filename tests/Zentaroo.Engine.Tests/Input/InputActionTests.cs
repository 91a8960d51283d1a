/*
 * Checks how input frames become actions. A test builds a frame from held keys and reported
 * presses, hands it to Input.Feed, and then asks the static Input class which actions went down,
 * are held or were consumed. Feeding a new frame replaces the presses of the last one, but held
 * keys are compared with the frame before. Input keeps this state and its bindings per thread, so
 * the class resets it before and after each test.
 */
namespace Zentaroo.Engine.Tests.Input;

// The class shares its name with its folder's namespace, which would win here.
using Input = Zentaroo.Engine.Input.Input;

public sealed class InputActionTests : IDisposable
{
    /// <summary>
    /// Reset also restores the default bindings, so a rebinding in one test cannot leak into the
    /// next on the same thread.
    /// </summary>
    public InputActionTests() => Input.Reset();

    public void Dispose() => Input.Reset();

    /// <summary>
    /// Held and pressed are separate because a key can go down and up between two frames: it is
    /// then reported as pressed but never seen as held.
    /// </summary>
    private static InputFrame Frame(Key[] held, Key[] pressed)
    {
        var f = new InputFrame { ScreenWidth = 480, ScreenHeight = 800 };
        foreach (var k in held)
        {
            f.SetHeld(k, true);
        }
        foreach (var k in pressed)
        {
            f.AddPress(k);
        }
        return f;
    }

    [Theory]
    // held / pressed per frame, "-" for nothing; the frames where LaneLeft counts.
    [InlineData("- L -", "010")]        // pressed and let go within one frame
    [InlineData("L+ L+ -", "100")]      // pressed and held: once, at the press
    [InlineData("L L -", "110")]        // two quick taps in two frames
    [InlineData("L+ - -", "100")]       // held, then let go: the release gives nothing
    [InlineData("L+ L -", "110")]       // held, then let go and tapped again within one frame
    [InlineData("- - L", "001")]
    public void A_press_gives_its_action_once_even_when_shorter_than_a_frame(string frames, string expected)
    {
        // "L" = a press of Left reported in the frame, "L+" = the same press still held, "-" nothing.
        var steps = frames.Split(' ');
        // Whether the key was still down at the end of the previous step; it lets "L+" report a
        // press only when the hold begins.
        var held = false;
        for (var i = 0; i < steps.Length; i++)
        {
            var s = steps[i];
            var stillHeld = s == "L+";
            // For "L+ L -", the first step reports a press and a hold. The second reports a new
            // press without a hold, so it counts again, giving "110".
            var pressed = s == "L" || (s == "L+" && !held);
            Input.Feed(Frame(stillHeld ? new[] { Key.Left } : Array.Empty<Key>(), pressed ? new[] { Key.Left } : Array.Empty<Key>()));
            held = stillHeld;
            Assert.Equal(expected[i] == '1', Input.GetActionDown(InputAction.LaneLeft));
            // The count is checked too, so a press reported both as held and as pressed must not
            // be counted twice.
            Assert.Equal(expected[i] == '1' ? 1 : 0, Input.PressCount);
        }
    }

    [Fact]
    public void A_source_that_only_reports_what_is_held_presses_by_holding()
    {
        // No press is reported, so the press has to be derived from the key being held now and not
        // in the frame before. The second, identical frame therefore gives no new press.
        Input.Feed(Frame(new[] { Key.GamepadB }, Array.Empty<Key>()));
        Assert.True(Input.GetActionDown(InputAction.Back));
        Assert.True(Input.GetAction(InputAction.Back));
        Input.Feed(Frame(new[] { Key.GamepadB }, Array.Empty<Key>()));
        Assert.False(Input.GetActionDown(InputAction.Back));
        Assert.True(Input.GetAction(InputAction.Back));
        Input.Feed(Frame(Array.Empty<Key>(), Array.Empty<Key>()));
        Assert.False(Input.GetAction(InputAction.Back));
    }

    [Theory]
    [InlineData(Key.Left, new[] { InputAction.LaneLeft, InputAction.FocusLeft })]
    [InlineData(Key.D, new[] { InputAction.LaneRight, InputAction.FocusRight })]
    [InlineData(Key.W, new[] { InputAction.Jump, InputAction.FocusUp })]
    [InlineData(Key.GamepadDown, new[] { InputAction.Roll, InputAction.FocusDown })]
    [InlineData(Key.Space, new[] { InputAction.DoubleTap, InputAction.Confirm })]
    [InlineData(Key.GamepadA, new[] { InputAction.DoubleTap, InputAction.Confirm })]
    [InlineData(Key.Enter, new[] { InputAction.Confirm })]
    [InlineData(Key.Escape, new[] { InputAction.Back })]
    [InlineData(Key.GamepadB, new[] { InputAction.Back })]
    [InlineData(Key.P, new[] { InputAction.Pause })]
    [InlineData(Key.GamepadStart, new[] { InputAction.Pause })]
    [InlineData(Key.F11, new[] { InputAction.Fullscreen })]
    [InlineData(Key.Q, new[] { InputAction.HeadStart })]
    [InlineData(Key.GamepadY, new[] { InputAction.ScoreBooster })]
    [InlineData(Key.Z, new InputAction[0])]
    public void The_default_controls_give_these_actions(Key key, InputAction[] actions)
    {
        Input.Feed(Frame(Array.Empty<Key>(), new[] { key }));
        // Goes through every action, not just the listed ones, so a key that gains an unexpected
        // action fails as well. Key.Z has an empty list and must give none.
        foreach (var action in InputBindings.AllActions)
        {
            Assert.Equal(actions.Contains(action), Input.GetActionDown(action));
        }
    }

    [Fact]
    public void Presses_keep_their_order_and_a_consumed_press_gives_none_of_its_actions()
    {
        Input.Feed(Frame(Array.Empty<Key>(), new[] { Key.Up, Key.Left, Key.Enter }));

        Assert.Equal(3, Input.PressCount);
        Assert.True(Input.PressedActions(0).Contains(InputAction.Jump));
        Assert.True(Input.PressedActions(1).Contains(InputAction.LaneLeft));
        Assert.True(Input.PressedActions(2).Contains(InputAction.Confirm));

        // The Left key gives both FocusLeft and LaneLeft. Consuming one uses up the whole press,
        // so the other is gone too and a second try returns false; Jump came from a different
        // press and stays.
        Assert.True(Input.ConsumeAction(InputAction.FocusLeft));
        Assert.False(Input.GetActionDown(InputAction.LaneLeft));
        Assert.True(Input.GetActionDown(InputAction.Jump));
        Assert.False(Input.ConsumeAction(InputAction.FocusLeft));
    }

    [Fact]
    public void A_frame_carries_at_most_its_presses_and_ignores_no_key()
    {
        var f = new InputFrame();
        // Neither None nor an undefined key value may take up a place, or the first stored press
        // would not be Left.
        f.AddPress(Key.None);
        f.AddPress((Key)200);
        for (var i = 0; i < InputFrame.MaxPresses + 5; i++)
        {
            f.AddPress(Key.Left);
        }
        Assert.Equal(InputFrame.MaxPresses, f.PressCount);
        Assert.Equal(Key.Left, f.PressAt(0));
        // Reading past the last press gives None instead of throwing.
        Assert.Equal(Key.None, f.PressAt(InputFrame.MaxPresses));
    }

    [Fact]
    public void Each_thread_has_its_own_presses_and_bindings()
    {
        Input.Feed(Frame(Array.Empty<Key>(), new[] { Key.P }));
        // Starts with a value that differs from the expected one, so the test fails if the thread
        // never sets it.
        var other = (pause: true, tab: false);
        var thread = new Thread(() =>
        {
            Input.Bindings.Rebind(InputAction.Pause, Key.P, Key.Tab);
            Input.Feed(Frame(Array.Empty<Key>(), new[] { Key.Tab }));
            other = (Input.GetActionDown(InputAction.Pause), Input.Bindings.ActionsOf(Key.Tab).Contains(InputAction.Pause));
        });
        thread.Start();
        thread.Join();

        Assert.Equal((true, true), other);
        Assert.True(Input.GetActionDown(InputAction.Pause));
        // The other thread moved Pause to Tab; this thread must keep its own press of P and its
        // untouched bindings.
        Assert.True(Input.Bindings.IsDefault);
    }

    [Fact]
    public void Rebound_controls_act_at_once()
    {
        Assert.True(Input.Bindings.Rebind(InputAction.Pause, Key.P, Key.Tab));
        // The old key is tried first: a rebinding replaces the input and does not just add
        // another.
        Input.Feed(Frame(Array.Empty<Key>(), new[] { Key.P }));
        Assert.False(Input.GetActionDown(InputAction.Pause));
        Input.Feed(Frame(Array.Empty<Key>(), new[] { Key.Tab }));
        Assert.True(Input.GetActionDown(InputAction.Pause));

        Input.Reset();
        Assert.True(Input.Bindings.IsDefault);
    }
}
