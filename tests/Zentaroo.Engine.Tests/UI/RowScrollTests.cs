using System.Numerics;

namespace Zentaroo.Engine.Tests.UI;

// The class shares its name with its folder's namespace, which would win here.
using Input = Zentaroo.Engine.Input.Input;

/// <summary>A sideways row of tiles: the wheel, the keys and a drag scroll it, never past its ends; 3D windows reach the draw list.</summary>
public sealed class RowScrollTests : IDisposable
{
    private const int W = 480;
    private const int H = 800;
    private readonly UiScene ui = new();
    private readonly ScrollRect row;
    private readonly List<Button> tiles = new();

    // Eight 100-wide tiles, 10 apart, in a 300-wide row in the middle of a dialog.
    public RowScrollTests()
    {
        Input.Reset();
        UiSystem.SetFocus(null);
        var dialog = ui.Node("Dialog", null, Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        dialog.AddComponent<FocusScope>();
        var view = ui.Box("Row", Vector2.Zero, new Vector2(300f, 120f), dialog.Transform);
        row = view.GameObject.AddComponent<ScrollRect>();
        row.Vertical = false;
        row.Horizontal = true;
        row.WheelStep = 110f;
        var content = ui.Node("Content", view.Transform, Vector2.Zero, new Vector2(0f, 1f), new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(8 * 110f + 10f, 0f));
        row.Content = content.GetComponent<RectTransform>();
        for (var i = 0; i < 8; i++)
        {
            var tile = ui.Node("Tile" + i, content.Transform, new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(10f + i * 110f, 0f), new Vector2(100f, 100f));
            tile.AddComponent<Image>();
            tiles.Add(tile.AddComponent<Button>());
        }
        ui.Draw();
    }

    public void Dispose()
    {
        UiSystem.SetFocus(null);
        Input.Reset();
    }

    private float X => row.Content!.AnchoredPosition.X;

    [Fact]
    public void The_wheel_and_a_drag_scroll_it_sideways_within_its_ends()
    {
        var over = new Vector2(W / 2f, H / 2f);
        UiSystem.ProcessWheel(ui.World, over, 1f, W, H);
        Assert.Equal(0f, X, 3);
        UiSystem.ProcessWheel(ui.World, over, -1f, W, H);
        Assert.Equal(-110f, X, 3);
        for (var i = 0; i < 20; i++)
        {
            UiSystem.ProcessWheel(ui.World, over, -1f, W, H);
        }
        Assert.Equal(-(890f - 300f), X, 3);

        // A press on a tile that travels sideways turns into a drag of the row.
        UiSystem.ProcessPointer(ui.World, over, true, true, false, W, H);
        UiSystem.ProcessPointer(ui.World, over + new Vector2(100f, 0f), false, true, false, W, H);
        UiSystem.ProcessPointer(ui.World, over + new Vector2(100f, 0f), false, false, true, W, H);
        Assert.Equal(-(890f - 300f) + 100f, X, 3);
    }

    [Fact]
    public void Focus_moving_along_the_row_brings_each_tile_into_view()
    {
        UiSystem.SetFocus(tiles[0]);
        for (var i = 1; i < tiles.Count; i++)
        {
            var frame = new InputFrame { ScreenWidth = W, ScreenHeight = H };
            frame.AddPress(Key.Right);
            Input.Feed(frame);
            UiSystem.ProcessFocus(ui.World, W, H);
            Assert.Same(tiles[i], UiSystem.Focused);
            ui.Draw();
            // The focused tile lies within the 300-wide window over the content.
            var left = 10f + i * 110f + X;
            Assert.InRange(left, -0.5f, 200.5f);
        }
    }

    [Fact]
    public void A_model_window_is_drawn_as_its_own_quad_and_catches_no_pointer()
    {
        var window = ui.Node("Window", tiles[0].Transform, Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero).AddComponent<ModelView>();
        window.Target = new GameObject("Model");

        var commands = ui.Draw();

        Assert.Contains(commands, c => ReferenceEquals(c.Model, window) && c.Clip && c.Width > 0f);
        Assert.False(window.RaycastTarget);
        Assert.True(window.TryGetView(out _));
        window.Target.SetActive(false);
        Assert.False(window.TryGetView(out _));
    }
}
