/*
 * Exercises a text box through whole input frames: typing, deleting, ending with Enter, starting
 * from focus and being hidden. The constructor builds a dialog with the box above a second button,
 * and Frame feeds characters and key presses and then lets UiSystem process them. Focus, the
 * current edit and the input state are static and outlive a test, so they are cleared both before
 * and after each one.
 */
using System.Numerics;

namespace Zentaroo.Engine.Tests.UI;

// The class shares its name with its folder's namespace, which would win here.
using Input = Zentaroo.Engine.Input.Input;

public sealed class TextInputTests : IDisposable
{
    private const int W = 480;
    private const int H = 800;

    private readonly UiScene ui = new();
    private readonly TextInput input;
    private readonly Label label;
    private readonly List<string> clicks = new();
    private int ended;

    // A dialog with the text box over a button that keys could otherwise reach.
    public TextInputTests()
    {
        Input.Reset();
        UiSystem.SetFocus(null);
        UiSystem.EndEdit();
        var dialog = ui.Node("Dialog", null, Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        dialog.AddComponent<FocusScope>();
        var box = ui.Box("Name", new Vector2(0f, 100f), new Vector2(300f, 50f), dialog.Transform).GameObject;
        // The box is a button as well, which makes it something focus can land on and Confirm can
        // activate.
        box.AddComponent<Button>();
        label = ui.Box("Text", Vector2.Zero, new Vector2(280f, 40f), box.Transform).GameObject.AddComponent<Label>();
        input = box.AddComponent<TextInput>();
        input.TextComponent = label;
        input.CharacterLimit = 6;
        // Counts endings, so a test can tell one notification from none or from a repeated one.
        input.OnEndEdit = () => ended++;
        var other = ui.Box("Other", new Vector2(0f, -100f), new Vector2(200f, 60f), dialog.Transform).GameObject.AddComponent<Button>();
        other.OnClick = () => clicks.Add("Other");
    }

    public void Dispose()
    {
        UiSystem.EndEdit();
        UiSystem.SetFocus(null);
        Input.Reset();
    }

    /// <summary>
    /// Characters and key presses travel separately, as a real W key gives both a letter and a
    /// press; a test passes both when it needs that overlap.
    /// </summary>
    private void Frame(string typed, params Key[] keys)
    {
        var frame = new InputFrame { ScreenWidth = W, ScreenHeight = H };
        foreach (var c in typed)
        {
            frame.AddTyped(c);
        }
        foreach (var key in keys)
        {
            frame.AddPress(key);
        }
        Input.Feed(frame);
        UiSystem.ProcessInput(ui.World);
    }

    [Fact]
    public void Typing_goes_in_up_to_the_limit_and_backspace_takes_the_last_out()
    {
        input.Text = "Jo";
        input.BeginEdit();

        // The control character U+0007 is dropped. The bar is the caret, which appears in the
        // label but is not part of the input's text.
        Frame("hn\u0007");
        Assert.Equal("John|", label.Text);
        // John has four characters and the limit is six, so just "ny" fits and the rest is
        // discarded.
        Frame("ny Be");
        Assert.Equal("Johnny", input.Text);
        // Two presses of the same key within one frame each delete a character, taking Johnny back
        // to John.
        Frame("", Key.Backspace, Key.Backspace);

        Assert.Equal("John", input.Text);
        Assert.True(input.IsEditing);
    }

    [Fact]
    public void While_editing_the_keys_are_its_own_and_enter_ends_it_without_pressing_anything()
    {
        input.BeginEdit();

        // W, S and the arrows would move the focus; here they are letters or nothing.
        Frame("ws", Key.W, Key.S, Key.Down);
        Assert.False(Input.GetActionDown(InputAction.FocusDown));
        Assert.NotEqual("Other", UiSystem.Focused?.GameObject.Name);
        Frame("", Key.Enter);

        Assert.Equal("ws", input.Text);
        // The label loses its caret once editing has ended, so it equals the text exactly.
        Assert.Equal("ws", label.Text);
        Assert.False(input.IsEditing);
        Assert.Equal(1, ended);
        Assert.Empty(clicks);
    }

    [Fact]
    public void Confirm_on_the_focused_box_starts_editing_and_hiding_it_ends_it()
    {
        Frame("", Key.Down);
        Assert.Equal("Name", UiSystem.Focused?.GameObject.Name);
        ui.World.Step(30, 1f / 60f);
        Frame("", Key.Enter);
        Assert.True(input.IsEditing);

        // Deactivating the object must end the edit and notify once; otherwise a hidden box would
        // go on taking the keyboard.
        input.GameObject.SetActive(false);

        Assert.False(input.IsEditing);
        Assert.Equal(1, ended);
    }
}
