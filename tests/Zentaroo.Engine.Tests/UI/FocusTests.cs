/*
 * Drives UiSystem with keys, pointer and wheel on a 480 × 800 canvas and checks where the focus
 * lands, what is clicked and which keys are left for the game. The constructor builds a dialog,
 * Keys feeds one frame per key and runs the focus pass, and button clicks are logged by name.
 * Input and the focus are static, so they are cleared before and after each test. Time passes only
 * when a test steps the world, which matters for confirm presses. Tests that need another page
 * switch the dialog off or open one above it.
 */
using System.Numerics;

namespace Zentaroo.Engine.Tests.UI;

// The class shares its name with its folder's namespace, which would win here.
using Input = Zentaroo.Engine.Input.Input;

public sealed class FocusTests : IDisposable
{
    private const int W = 480;
    private const int H = 800;

    private readonly UiScene ui = new();
    private readonly GameObject dialog;
    /// <summary>
    /// Holds only the controls that keys may reach; the Outside button is left out.
    /// </summary>
    private readonly Dictionary<string, Behaviour> controls = new();
    /// <summary>
    /// Names in click order. Outside logs here too, so a key that leaks through to it shows up as
    /// an unexpected entry.
    /// </summary>
    private readonly List<string> clicks = new();

    // A dialog with a 2 × 2 grid of buttons (A B over C D), a slider below them and a
    // full-screen "outside" button behind them that keys must not reach.
    public FocusTests()
    {
        // Clears what an earlier test may have left in the static input and focus state, before
        // the scene is built.
        Input.Reset();
        UiSystem.SetFocus(null);
        // Anchors from zero to one with no size delta make the dialog fill the canvas.
        dialog = ui.Node("Dialog", null, Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        dialog.AddComponent<FocusScope>();
        var outside = ui.Box("Outside", Vector2.Zero, new Vector2(480f, 800f), dialog.Transform).GameObject.AddComponent<Button>();
        // It lies behind the whole grid, so without this the arrow keys could pick it as a
        // neighbour.
        outside.Focusable = false;
        outside.OnClick = () => clicks.Add("Outside");
        // Positions are offsets from the centre with y up, so A is top left. Each pass has its own
        // name variable, so each click handler logs its own button.
        foreach (var (name, x, y) in new[] { ("A", -100f, 100f), ("B", 100f, 100f), ("C", -100f, -100f), ("D", 100f, -100f) })
        {
            var button = ui.Box(name, new Vector2(x, y), new Vector2(100f, 60f), dialog.Transform).GameObject.AddComponent<Button>();
            button.OnClick = () => clicks.Add(name);
            controls[name] = button;
        }
        var slider = ui.Box("Slider", new Vector2(0f, -250f), new Vector2(200f, 40f), dialog.Transform).GameObject.AddComponent<Slider>();
        // Starting in the middle leaves room to move both ways.
        slider.Value = 0.5f;
        controls["Slider"] = slider;
    }

    public void Dispose()
    {
        UiSystem.SetFocus(null);
        Input.Reset();
    }

    /// <summary>
    /// Each key gets a frame of its own, so two equal keys are two presses. Feed must come before
    /// ProcessFocus, which reads the fed input. The world isn't stepped, so no time passes between
    /// keys.
    /// </summary>
    private void Keys(params Key[] keys)
    {
        foreach (var key in keys)
        {
            var frame = new InputFrame { ScreenWidth = W, ScreenHeight = H };
            frame.AddPress(key);
            Input.Feed(frame);
            UiSystem.ProcessFocus(ui.World, W, H);
        }
    }

    private string? FocusedName => UiSystem.Focused?.GameObject.Name;

    [Theory]
    [InlineData("Down", "A")]               // the first key shows the focus where it starts
    [InlineData("Down Down", "C")]
    [InlineData("Down Right", "B")]
    [InlineData("Down Right Down", "D")]
    [InlineData("Down Left", "A")]          // nothing further left: it stays
    [InlineData("Down Up", "A")]
    [InlineData("Down Down Down", "Slider")]
    [InlineData("Down Down Down Up", "C")]
    [InlineData("S D S", "D")]              // WASD moves too
    [InlineData("GamepadDown GamepadRight", "B")]
    public void Focus_moves_go_to_the_nearest_control_that_way(string keys, string focused)
    {
        // The words must be names in the Key enum, as Enum.Parse throws on others. Each case
        // starts without focus, so its first key only reveals A.
        Keys(keys.Split(' ').Select(Enum.Parse<Key>).ToArray());

        // Going up from the slider, C and D are equally far away; the expected C settles that tie.
        Assert.Equal(focused, FocusedName);
        Assert.Empty(clicks);
    }

    [Fact]
    public void Confirm_presses_the_focused_button_and_the_press_goes_no_further()
    {
        Keys(Key.Down, Key.Right);
        // Half a second of world time takes the dialog past the delay in which it refuses a
        // confirm.
        ui.World.Step(30, 1f / 60f);
        var frame = new InputFrame { ScreenWidth = W, ScreenHeight = H };
        frame.AddPress(Key.Space);
        Input.Feed(frame);
        UiSystem.ProcessFocus(ui.World, W, H);

        Assert.Equal(new[] { "B" }, clicks);
        // Space is also the hoverboard: the dialog took it.
        Assert.False(Input.GetActionDown(InputAction.DoubleTap));
    }

    [Fact]
    public void The_first_confirm_only_shows_the_focus_and_a_default_is_honoured()
    {
        dialog.GetComponent<FocusScope>()!.DefaultFocus = controls["D"];
        // Nothing had the focus, so this Enter is spent on showing it, at DefaultFocus instead of
        // the usual A.
        Keys(Key.Enter);
        Assert.Equal("D", FocusedName);
        Assert.Empty(clicks);
        // Without this wait the second Enter would come too soon after the dialog opened and be
        // refused.
        ui.World.Step(30, 1f / 60f);
        Keys(Key.Enter);
        Assert.Equal(new[] { "D" }, clicks);
    }

    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(0.25f, false)]
    [InlineData(0.35f, true)]
    public void A_dialog_just_opened_does_not_take_a_confirm_meant_for_the_game(float openFor, bool confirms)
    {
        // Puts the focus on A first; otherwise the Enter would only show the focus, and no case
        // could click.
        Keys(Key.Down);
        // Rounds before the cast so that a product just under a whole number doesn't lose a step:
        // 0.25 s is 15 steps and 0.35 s is 21. The delay lies between those two.
        ui.World.Step((int)MathF.Round(openFor * 60f), 1f / 60f);

        Keys(Key.Enter);

        Assert.Equal(confirms ? new[] { "A" } : Array.Empty<string>(), clicks);
        // The press is consumed even when the dialog refuses it, so the game behind never acts on
        // it.
        Assert.False(Input.GetActionDown(InputAction.Confirm));
    }

    [Fact]
    public void Left_and_right_change_a_focused_slider()
    {
        var slider = (Slider)controls["Slider"];
        var changes = new List<float>();
        slider.OnValueChanged = changes.Add;
        // Goes through A and C to the slider. The steps that follow are 0.05 each, from 0.5 up to
        // 0.6 and down to 0.45.
        Keys(Key.Down, Key.Down, Key.Down);

        Keys(Key.Right, Key.Right, Key.Left, Key.Left, Key.Left);

        // Left and Right are used up by the slider, so they don't move the focus sideways.
        Assert.Equal("Slider", FocusedName);
        Assert.Equal(new[] { 0.55f, 0.6f, 0.55f, 0.5f, 0.45f }, changes.Select(v => MathF.Round(v, 3)));
    }

    [Fact]
    public void Disabled_and_hidden_controls_are_passed_over()
    {
        ((Button)controls["C"]).Interactable = false;
        controls["A"].GameObject.SetActive(false);

        // With A hidden the first Down shows B. The second passes over the disabled C and reaches
        // D.
        Keys(Key.Down, Key.Down);

        Assert.Equal("D", FocusedName);
    }

    [Fact]
    public void Outside_every_dialog_the_keys_are_the_games()
    {
        // With its only scope inactive, the scene has nothing to hold the focus, so both keys must
        // stay readable as game actions.
        dialog.SetActive(false);

        var frame = new InputFrame { ScreenWidth = W, ScreenHeight = H };
        frame.AddPress(Key.Left);
        frame.AddPress(Key.Enter);
        Input.Feed(frame);
        UiSystem.ProcessFocus(ui.World, W, H);

        Assert.Null(UiSystem.Focused);
        Assert.True(Input.GetActionDown(InputAction.LaneLeft));
        Assert.True(Input.GetActionDown(InputAction.Confirm));
    }

    [Fact]
    public void Only_the_topmost_dialog_takes_the_focus_and_the_one_below_gets_it_back()
    {
        Keys(Key.Down, Key.Right);
        var above = ui.Node("Above", null, Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        above.AddComponent<FocusScope>();
        var ok = ui.Box("Ok", new Vector2(0f, 300f), new Vector2(100f, 60f), above.Transform).GameObject.AddComponent<Button>();

        // Ok is the only control in the upper scope, so the second Down has nowhere to go and must
        // not fall through to the dialog below.
        Keys(Key.Down, Key.Down);
        Assert.Same(ok, UiSystem.Focused);

        above.SetActive(false);
        // No key is needed to hand the focus back; one pass is enough. It goes to the dialog's
        // starting control A, not to B, which had it before.
        UiSystem.ProcessFocus(ui.World, W, H);
        Assert.Equal("A", FocusedName);
    }

    [Fact]
    public void The_focused_control_is_drawn_larger_over_a_bright_ring_and_a_pointer_press_hides_it()
    {
        var plain = ui.Draw().Count;
        Keys(Key.Down);

        var marked = ui.Draw();
        // The focus adds two quads, a ring and a glow; the button itself is enlarged, not drawn
        // twice.
        Assert.Equal(plain + 2, marked.Count);
        static bool Near(float a, float b) => MathF.Abs(a - b) < 0.01f;
        // The button grown, and the ring over it at the same size.
        Assert.Equal(2, marked.Count(c => Near(c.Width, 100f * UiSystem.FocusScale) && Near(c.Height, 60f * UiSystem.FocusScale)));
        // The glow around it.
        Assert.Contains(marked, c => Near(c.Width, (100f + 2f * UiSystem.FocusOutline) * UiSystem.FocusScale));

        // Presses near a corner of the canvas, away from the grid and the slider. A pointer press
        // hides the focus wherever it lands.
        UiSystem.ProcessPointer(ui.World, new Vector2(10f, 10f), true, true, false, W, H);
        Assert.Null(UiSystem.Focused);
        Assert.Equal(plain, ui.Draw().Count);
    }

    [Fact]
    public void Moving_to_a_row_out_of_a_list_view_scrolls_it_in()
    {
        dialog.SetActive(false);
        var list = ui.Node("List", null, Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        list.AddComponent<FocusScope>();
        var view = ui.Node("View", list.Transform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300f, 200f));
        view.AddComponent<Image>();
        var scroll = view.AddComponent<ScrollRect>();
        var content = ui.Node("Content", view.Transform, new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(0f, 500f));
        scroll.Content = content.GetComponent<RectTransform>();
        for (var i = 0; i < 5; i++)
        {
            // Rows are 90 high and start 100 apart, so row i covers 100i to 100i + 90 below the
            // content's top.
            var row = ui.Node("Row" + i, content.Transform, new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), new Vector2(0f, -100f * i), new Vector2(0f, 90f));
            row.AddComponent<Image>();
            row.AddComponent<Button>();
        }

        Keys(Key.Down, Key.Down, Key.Down);
        Assert.Equal("Row2", FocusedName);
        // Rows 0 and 1 showed; row 2 (200..290 below the top) now ends at the view's bottom.
        Assert.Equal(90f, scroll.Content!.AnchoredPosition.Y, 3);
        // Row 1 (100..190) is already inside the visible 90..290, so only the step to row 0
        // scrolls back.
        Keys(Key.Up, Key.Up);
        Assert.Equal("Row0", FocusedName);
        Assert.Equal(0f, scroll.Content.AnchoredPosition.Y, 3);
    }
    // A ranking-like list (rows without buttons, 300 px of content in a 200 px view) over a button.
    private ScrollRect PlainList()
    {
        // Switches the grid dialog off so that the new page holds the only active scope.
        dialog.SetActive(false);
        var page = ui.Node("Page", null, Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        page.AddComponent<FocusScope>();
        var view = ui.Node("View", page.Transform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0f, 100f), new Vector2(300f, 200f));
        view.AddComponent<Image>();
        var scroll = view.AddComponent<ScrollRect>();
        // The rows have no buttons, so the list itself must be able to take the focus. With 300 px
        // of content in a 200 px view it can scroll 100 px at most.
        scroll.Focusable = true;
        scroll.KeyStep = 60f;
        var content = ui.Node("Content", view.Transform, new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(0f, 300f));
        scroll.Content = content.GetComponent<RectTransform>();
        content.AddComponent<Image>();
        ui.Box("Below", new Vector2(0f, -150f), new Vector2(120f, 60f), page.Transform).GameObject.AddComponent<Button>();
        return scroll;
    }

    [Fact]
    public void A_list_without_buttons_takes_the_focus_and_scrolls_to_its_end_before_letting_it_go()
    {
        var scroll = PlainList();
        // Sets the focus directly, so the first Down already scrolls instead of only showing the
        // focus.
        UiSystem.SetFocus(scroll);
        Keys(Key.Down, Key.Down);
        Assert.Equal("View", FocusedName);
        Assert.Equal(100f, scroll.Content!.AnchoredPosition.Y, 3); // 60, then clamped at the end
        // The list is at its end, so this Down has nothing left to scroll and moves the focus on.
        Keys(Key.Down);
        Assert.Equal("Below", FocusedName);
        // The first Up only returns to the list, still scrolled to 100; the second scrolls back
        // one step of 60, to 40.
        Keys(Key.Up, Key.Up);
        Assert.Equal("View", FocusedName);
        Assert.Equal(40f, scroll.Content.AnchoredPosition.Y, 3);
    }

    [Fact]
    public void The_wheel_scrolls_the_list_under_the_pointer_only()
    {
        var scroll = PlainList();
        // The centre of the view, which sits 100 above the middle of the canvas; y counts upwards
        // here.
        var overList = new Vector2(W / 2f, H / 2f + 100f);
        UiSystem.ProcessWheel(ui.World, overList, 1f, W, H);
        Assert.Equal(0f, scroll.Content!.AnchoredPosition.Y, 3); // already at the top
        UiSystem.ProcessWheel(ui.World, overList, -1f, W, H);
        Assert.Equal(scroll.WheelStep, scroll.Content.AnchoredPosition.Y, 3);
        // Only 40 px above the bottom edge and so below the list: the offset must not change.
        UiSystem.ProcessWheel(ui.World, new Vector2(W / 2f, 40f), -1f, W, H);
        Assert.Equal(scroll.WheelStep, scroll.Content.AnchoredPosition.Y, 3);
    }
}
