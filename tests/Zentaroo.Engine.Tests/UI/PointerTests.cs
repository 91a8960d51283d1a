/*
 * Drives the UI's pointer handling with made-up presses and checks hit testing, buttons, touch
 * surfaces, sliders and scroll views. Each test builds its own UiScene, then calls Press, Hold and
 * Release in the order a real gesture would produce them, one call standing for one frame.
 * UiSystem remembers what was pressed between those calls, so a gesture has to end with Release
 * before the next one starts.
 */
using System.Numerics;

namespace Zentaroo.Engine.Tests.UI;

public class PointerTests
{
    private const int W = 480;
    private const int H = 800;

    // Screen positions: origin bottom left; the canvas is 480 × 800, so centred boxes sit at (240, 400).
    private static readonly Vector2 Centre = new(240f, 400f);
    /// <summary>
    /// Outside every centred box used with it: the largest is 300 wide and spans 90 to 390 across
    /// and 250 to 550 up.
    /// </summary>
    private static readonly Vector2 Away = new(20f, 20f);

    /// <summary>
    /// The three flags are went down this frame, is held, and went up this frame. A press sets the
    /// first two, a hold just the second and a release just the third.
    /// </summary>
    private static void Press(World w, Vector2 p) => UiSystem.ProcessPointer(w, p, true, true, false, W, H);

    private static void Hold(World w, Vector2 p) => UiSystem.ProcessPointer(w, p, false, true, false, W, H);

    private static void Release(World w, Vector2 p) => UiSystem.ProcessPointer(w, p, false, false, true, W, H);

    [Fact]
    public void HitTestFindsTheTopmostRaycastTarget()
    {
        var ui = new UiScene();
        var back = ui.Box("Back", Vector2.Zero, new(300f, 300f));
        var front = ui.Box("Front", Vector2.Zero, new(100f, 100f));
        // The caption sits on top of the front box, yet the hit must be the box, so text on a
        // button does not swallow its presses.
        var label = new GameObject("Caption", front.Transform).AddComponent<Label>();
        label.Text = "hi";
        var ghost = ui.Box("Ghost", Vector2.Zero, new(100f, 100f));
        // Added last, so it would be topmost; with the flag off the pointer passes through to what
        // lies beneath.
        ghost.RaycastTarget = false;

        Assert.Same(front, UiSystem.HitTest(ui.World, Centre, W, H));
        // The point (340, 400) is past the front box, which ends at 290, but still inside the back
        // one, which ends at 390.
        Assert.Same(back, UiSystem.HitTest(ui.World, Centre + new Vector2(100f, 0f), W, H));
        Assert.Null(UiSystem.HitTest(ui.World, Away, W, H));
        front.GameObject.SetActive(false);
        Assert.Same(back, UiSystem.HitTest(ui.World, Centre, W, H));
    }

    [Fact]
    public void ButtonClicksOnReleaseOverItselfOnly()
    {
        var ui = new UiScene();
        var img = ui.Box("Play", Vector2.Zero, new(100f, 100f));
        var button = img.GameObject.AddComponent<Button>();
        var clicks = 0;
        button.OnClick = () => clicks++;

        Press(ui.World, Centre);
        Assert.True(button.IsPressed);
        var held = ui.Draw();
        // The button's image is the only one in the scene, so the first command is its quad.
        Assert.True(held[0].Tint.R < 0.9f, "held button is darkened");
        Release(ui.World, Centre);
        Assert.Equal(1, clicks);
        Assert.False(button.IsPressed);

        // Dragged off before release: no click.
        Press(ui.World, Centre);
        // Moving off the button already ends the pressed state, before the release arrives.
        Hold(ui.World, Away);
        Assert.False(button.IsPressed);
        Release(ui.World, Away);
        Assert.Equal(1, clicks);

        button.Interactable = false;
        Press(ui.World, Centre);
        Release(ui.World, Centre);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void SurfaceGetsDownStayAndUpEvenOffItself()
    {
        var ui = new UiScene();
        // Anchors from (0, 0) to (1, 0.5) with no extra size stretch it over the lower half of the
        // canvas, 480 by 400.
        var full = ui.Node("Touch", null, Vector2.Zero, new(1f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        // A fully transparent image still takes the pointer, which gives the surface an area to be
        // hit without showing anything.
        full.AddComponent<Image>().Color = Color.Clear;
        var surface = full.AddComponent<PointerSurface>();
        var log = new List<string>();
        surface.OnDown = p => log.Add($"down {p.X},{p.Y}");
        surface.OnStay = p => log.Add($"stay {p.X},{p.Y}");
        surface.OnUp = p => log.Add($"up {p.X},{p.Y}");

        Press(ui.World, new(100f, 100f));
        Hold(ui.World, new(120f, 150f));
        Hold(ui.World, new(130f, 700f));   // left the surface (it covers the lower half)
        Release(ui.World, new(130f, 700f));
        Hold(ui.World, new(100f, 100f));   // no press: nothing

        Assert.Equal(new[] { "down 100,100", "stay 120,150", "stay 130,700", "up 130,700" }, log);
    }

    [Fact]
    public void SliderFollowsTheDrag()
    {
        var ui = new UiScene();
        var go = ui.Box("Volume", Vector2.Zero, new(200f, 20f)).GameObject;
        var slider = go.AddComponent<Slider>();
        // The fill starts stretched over the whole slider, and the slider shows its value by
        // moving the right anchor.
        var fill = ui.Node("Fill", go.Transform, Vector2.Zero, Vector2.One, new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero).GetComponent<RectTransform>()!;
        slider.FillRect = fill;
        var seen = new List<float>();
        slider.OnValueChanged = v => seen.Add(v);

        Press(ui.World, new(190f, 400f));  // a quarter along (slider spans 140..340)
        Hold(ui.World, new(500f, 400f));   // past the end
        Release(ui.World, new(500f, 400f));

        // (190 − 140) / 200 gives 0.25, and 500 is clamped to the end at 340, giving 1. The
        // release at the same place changes nothing, so it adds no third entry.
        Assert.Equal(new[] { 0.25f, 1f }, seen);
        Assert.Equal(1f, fill.AnchorMax.X);
    }

    [Fact]
    public void ScrollViewDragsClipsAndHandsOverFromButtons()
    {
        var ui = new UiScene();
        var view = ui.Box("View", Vector2.Zero, new(200f, 200f)).GameObject;
        var scroll = view.AddComponent<ScrollRect>();
        // Anchored to the view's top edge with its pivot at the top, so the content hangs down 600
        // units and a growing Y moves it up, revealing later rows.
        var content = ui.Node("Content", view.Transform, new(0f, 1f), new(1f, 1f), new(0.5f, 1f), Vector2.Zero, new(0f, 600f));
        scroll.Content = content.GetComponent<RectTransform>();
        var rowButtons = new List<Button>();
        for (var i = 0; i < 6; i++)
        {
            var row = ui.Node("Row" + i, content.Transform, new(0f, 1f), new(1f, 1f), new(0.5f, 1f), new(0f, -100f * i), new(0f, 100f));
            row.AddComponent<Image>();
            rowButtons.Add(row.AddComponent<Button>());
        }
        var clicked = false;
        // Row 0 covers screen heights 400 to 500, so the press at 450 below lands on this button
        // and would click it if the drag did not take over.
        rowButtons[0].OnClick = () => clicked = true;

        var q = ui.Draw();
        // View + the two rows inside the viewport; the rest are culled, and the visible rows clip.
        Assert.Equal(3, q.Count);
        Assert.True(q[1].Clip);
        Assert.Equal(300f, q[1].ClipY, 2);

        Press(ui.World, new(240f, 450f));
        Hold(ui.World, new(240f, 600f));   // drag up 150 px: the list scrolls, the press is no click
        Release(ui.World, new(240f, 600f));
        Assert.False(clicked);
        Assert.Equal(150f, scroll.Content!.AnchoredPosition.Y, 2);

        Press(ui.World, new(240f, 400f));
        Hold(ui.World, new(240f, 2000f));  // far past the end: stops at 600 − 200
        Release(ui.World, new(240f, 2000f));
        // The second drag asks for 150 + 1600 but is held at 400, where the last row meets the
        // bottom of the view.
        Assert.Equal(400f, scroll.Content.AnchoredPosition.Y, 2);
    }
}
