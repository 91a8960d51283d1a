/*
 * Checks the table that links actions to keys and pointer gestures, and its text form. Bind,
 * Unbind and Rebind report by their result whether they changed anything, and Serialize writes
 * only the actions that differ from the defaults. Parse reads that text back and judges each
 * action's entry separately, so one bad entry does not cost the others. The tests compare results
 * with a new InputBindings, which holds the defaults.
 */
namespace Zentaroo.Engine.Tests.Input;

public sealed class InputBindingsTests
{
    [Fact]
    public void Every_action_has_a_keyboard_key_and_the_defaults_store_as_nothing()
    {
        var bindings = new InputBindings();
        foreach (var action in InputBindings.AllActions)
        {
            Assert.NotEqual(Key.None, bindings.FirstKey(action));
        }
        Assert.True(bindings.IsDefault);
        Assert.Equal("", bindings.Serialize());
        // Keys and actions must keep to values 0 to 63, so a new enum member numbered 64 or higher
        // fails here.
        Assert.All(Enum.GetValues<Key>(), k => Assert.InRange((int)k, 0, 63));
        Assert.All(Enum.GetValues<InputAction>(), a => Assert.InRange((int)a, 0, 63));
    }

    [Fact]
    public void Changes_store_as_text_and_read_back_the_same()
    {
        var bindings = new InputBindings();
        // After this call both Jump and Roll hold DragDown, which is allowed: one input may serve
        // several actions. The next call completes the swap.
        Assert.True(bindings.Rebind(InputAction.Jump, PointerGesture.DragUp, PointerGesture.DragDown));
        Assert.True(bindings.Rebind(InputAction.Roll, PointerGesture.DragDown, PointerGesture.DragUp));
        Assert.True(bindings.Unbind(InputAction.Pause, Key.P));
        Assert.True(bindings.Unbind(InputAction.Pause, Key.GamepadStart));
        Assert.True(bindings.Bind(InputAction.Back, Key.Backspace));

        var text = bindings.Serialize();
        // Rebind keeps the input's place in the list, Bind adds at the end, and "Pause-" records
        // an action with no input, which differs from leaving it out and so getting its defaults.
        // The entries do not follow the order of the calls, as Back was changed last but comes
        // before Pause.
        Assert.Equal("Jump-Up,W,GamepadUp,DragDown;Roll-Down,S,GamepadDown,DragUp;Back-Escape,GamepadB,Backspace;Pause-", text);
        // Only characters the store's check copy can encipher.
        Assert.Matches("^[0-9A-Za-z;,.\\-/]*$", text);

        var back = InputBindings.Parse(text);
        foreach (var action in InputBindings.AllActions)
        {
            // Compares the lists in order, so a changed order of inputs would fail too.
            Assert.Equal(bindings.For(action), back.For(action));
        }
        Assert.True(back.ActionsOf(PointerGesture.DragUp).Contains(InputAction.Roll));
        Assert.False(back.ActionsOf(PointerGesture.DragUp).Contains(InputAction.Jump));
        Assert.True(back.ActionsOf(Key.P).IsEmpty);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData(";;;")]
    [InlineData("garbage")]
    [InlineData("Jump-")]                                  // the only entry is fine: Jump unbound
    [InlineData("Jump-Nope")]                              // unknown input
    [InlineData("Jump-Up,Up")]                             // a repeat
    [InlineData("Jump-5")]                                 // a number is no key name
    [InlineData("Jump-up")]                                // names are exact
    [InlineData("Jump-Up ,W")]                             // a stray space
    [InlineData("None-Up;Fly-W;-W")]                       // no such action
    [InlineData("Jump-Tab;Jump-Q")]                        // an action named twice: the first counts
    [InlineData("Jump-Tab\n;Pause-Q")]
    public void A_damaged_store_falls_back_to_the_defaults_action_by_action(string? text)
    {
        var bindings = InputBindings.Parse(text);
        var defaults = new InputBindings();
        foreach (var action in InputBindings.AllActions)
        {
            // Only three cases differ from the defaults. A faulty entry is dropped whole: "Jump-Up
            // ,W" does not keep its valid W but gives Jump all its defaults. In
            // "Jump-Tab\n;Pause-Q" the line break spoils Jump alone, and Pause still becomes Q.
            var expected = (text, action) switch
            {
                ("Jump-", InputAction.Jump) => Array.Empty<InputBinding>(),
                ("Jump-Tab;Jump-Q", InputAction.Jump) => new InputBinding[] { Key.Tab },
                ("Jump-Tab\n;Pause-Q", InputAction.Pause) => new InputBinding[] { Key.Q },
                _ => defaults.For(action),
            };
            Assert.Equal(expected, bindings.For(action));
        }
    }

    [Fact]
    public void Rebinding_refuses_what_it_cannot_do_and_changes_nothing()
    {
        var bindings = new InputBindings();
        Assert.False(bindings.Rebind(InputAction.Jump, Key.Q, Key.E));            // Q is not Jump's
        Assert.False(bindings.Rebind(InputAction.Jump, Key.Up, Key.W));           // W already is
        Assert.False(bindings.Rebind(InputAction.Jump, Key.Up, default));         // no input
        Assert.False(bindings.Rebind(InputAction.None, Key.Up, Key.E));
        Assert.False(bindings.Rebind((InputAction)77, Key.Up, Key.E));
        Assert.False(bindings.Bind(InputAction.Jump, Key.W));
        Assert.False(bindings.Unbind(InputAction.Jump, Key.Q));
        // 99 is no defined key, so it is refused even when wrapped as a binding.
        Assert.False(bindings.Bind(InputAction.Jump, InputBinding.Of((Key)99)));
        // One check after all the refusals shows that none of them left a partial change.
        Assert.True(bindings.IsDefault);

        Assert.True(bindings.Rebind(InputAction.Jump, Key.Up, Key.E));
        Assert.True(bindings.ActionsOf(Key.E).Contains(InputAction.Jump));
        Assert.False(bindings.ActionsOf(Key.Up).Contains(InputAction.Jump));
        // Rebinding works per action: Up no longer jumps but still moves the focus.
        Assert.True(bindings.ActionsOf(Key.Up).Contains(InputAction.FocusUp));
        // Resetting the only changed action is enough to make the whole table default again.
        bindings.Reset(InputAction.Jump);
        Assert.True(bindings.IsDefault);
    }

    [Theory]
    [InlineData("Left", true)]
    [InlineData("GamepadStart", true)]
    [InlineData("DoubleClick", true)]
    [InlineData("None", false)]
    [InlineData("1", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Input_names_read_back_exactly(string? name, bool known)
    {
        Assert.Equal(known, InputBinding.TryParse(name, out var binding));
        // A failed parse leaves an empty binding, whose name is the empty string and not null.
        Assert.Equal(known ? name : "", binding.Name);
    }
}
