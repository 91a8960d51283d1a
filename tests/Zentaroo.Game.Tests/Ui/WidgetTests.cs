/*
 * Builds each widget from bare game objects in a fresh world, drives it by direct calls or by
 * stepping that world, and then checks the fields it changed. World.CreateCurrent has to come
 * first in a test, because the objects made afterwards belong to the current world. World.Step
 * takes a number of steps and the seconds in each, so the waits here are simulated time. Two tests
 * also hand objects to the widgets through the static fields of Modules, which outlive a single
 * test and so are set anew by each test that relies on them.
 */
using System.Numerics;

namespace Zentaroo.Game.Tests.Ui;

/// <summary>The small widgets of the pages: button looks, the street with the main page, idle triggers, tiles, accordion rows.</summary>
public sealed class WidgetTests
{
    private const float Step = 1f / 60f;
    private const float Fixed = 0.02f;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Button_status_sets_interactable_and_colours(bool enable)
    {
        World.CreateCurrent();
        var go = new GameObject("Button");
        var button = go.AddComponent<Button>();
        var look = go.AddComponent<ButtonStatus>();
        look.myBackground = go.AddComponent<Image>();
        look.myText = new GameObject("Text", go.Transform).AddComponent<Label>();
        look.enableColorBackground = Color.Red;
        look.disableColorBackground = Color.Blue;
        look.enableColorText = Color.Green;
        look.disableColorText = Color.Black;
        // The enabled case goes through Disable first, so the values checked below come from
        // Enable replacing the disabled look and not from how a new button happens to start.
        if (enable)
        {
            look.Disable();
            look.Enable();
        }
        else
        {
            look.Disable();
        }
        Assert.Equal(enable, button.Interactable);
        Assert.Equal(enable ? Color.Red : Color.Blue, look.myBackground.Color);
        Assert.Equal(enable ? Color.Green : Color.Black, look.myText.Color);
    }

    [Fact]
    public void The_terrain_pool_shows_and_hides_with_the_main_page()
    {
        var world = World.CreateCurrent();
        var pool = new GameObject("PoolTerrains");
        Modules.poolTerrains = pool;
        var main = new GameObject("ContainMainGame");
        main.AddComponent<CheckActiveMain>();
        world.Step(1, Step);
        // No step runs between SetActive and the check, so the pool has to follow inside the
        // SetActive call itself.
        main.SetActive(false);
        Assert.False(pool.ActiveSelf);
        main.SetActive(true);
        Assert.True(pool.ActiveSelf);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Idle_trigger_fires_within_its_wait_and_only_while_the_main_page_shows(bool mainShows, int expected)
    {
        var world = World.CreateCurrent();
        var main = new GameObject("ContainMainGame");
        Modules.containMainGame = main;
        main.SetActive(mainShows);
        var figure = new GameObject("Figure");
        var graph = new AnimatorGraph();
        graph.AddState("Idle", 1f, true);
        graph.AddState("Wave", 10f, true);
        graph.AddTransition("Idle", "Wave", "TriPlay");
        var animator = figure.AddComponent<Animator>();
        animator.Graph = graph;
        var idle = figure.AddComponent<CallAniRandom>();
        idle.myAnimator = animator;
        idle.timeRandom = new Vector2(0.5f, 1f);
        world.Step(1, Step);
        // The wait is drawn between 0.5 and 1 second, and the one step already run may have taken
        // 1/60 off it, so the lowest value allowed is about 0.483.
        Assert.InRange(idle.timeLeft, 0.5f - Step, 1f);
        world.Step(30, Step);
        Assert.Equal("Idle", animator.CurrentState);
        // This brings the total to 71 steps, about 1.18 seconds, which is past the longest wait of
        // 1 second. A visible main page must have fired the trigger by now, and a hidden one must
        // still have held it back.
        world.Step(40, Step);
        Assert.Equal(expected == 1 ? "Wave" : "Idle", animator.CurrentState);
    }

    /// <summary>
    /// Receives the tile's click on the camera object: the tile is given only a method name, and
    /// this keeps the code passed to that method so the test can compare it.
    /// </summary>
    public sealed class TileController : Behaviour
    {
        public string picked = "";

        public void ButtonHeroClick(string code) => picked = code;
    }

    [Fact]
    public void A_tile_tells_the_camera_its_code_then_lights_and_spins_until_deselected()
    {
        var world = World.CreateCurrent();
        var cameraObject = new GameObject("MainCamera");
        cameraObject.AddComponent<Camera>();
        var controller = cameraObject.AddComponent<TileController>();
        var front = new Sprite("front", 1, 1, new byte[4]);
        var origin = new Sprite("origin", 1, 1, new byte[4]);
        var tile = new GameObject("Tile");
        var image = tile.AddComponent<Image>();
        var badge = new GameObject("Badge", tile.Transform);
        // A grandchild of the tile, there to show that the layer change reaches nested objects and
        // not just direct children.
        var badgeInner = new GameObject("Mark", badge.Transform);
        var model = new GameObject("Model", tile.Transform);
        var turntable = model.AddComponent<RotateZModels>();
        turntable.originAngle = Vector3.Zero;
        var click = tile.AddComponent<ChangeImageClick>();
        click.codeObject = "hero3";
        click.spriteFrontButton = front;
        click.colorFontButton = Color.Yellow;
        click.spriteOriginButton = origin;
        click.colorOriginButton = Color.Black;
        world.Step(1, Step);

        click.ButtonClick(nameof(TileController.ButtonHeroClick));
        Assert.Equal("hero3", controller.picked);
        Assert.Same(front, image.Sprite);
        Assert.Equal(Color.Yellow, image.Color);
        Assert.Equal(Layers.NameToLayer(ChangeImageClick.LitLayer), badgeInner.Layer);
        Assert.True(turntable.startStatus);
        // Gives the turntable ten steps to turn, so that the zero angles checked after deselecting
        // mean it went back to originAngle.
        world.Step(10, Step);

        click.CloseImageFront();
        Assert.Same(origin, image.Sprite);
        Assert.Equal(Color.Black, image.Color);
        Assert.Equal(Layers.NameToLayer(ChangeImageClick.DimLayer), badge.Layer);
        Assert.Equal(Layers.NameToLayer(ChangeImageClick.DimLayer), badgeInner.Layer);
        Assert.False(turntable.startStatus);
        Assert.Equal(Vector3.Zero, model.Transform.EulerAngles);
    }

    /// <summary>
    /// Makes rows nested as Row, AllElements, ButDown, with the height on the outermost object and
    /// the button on the innermost. The arrays share an index, so heights[i] is the row that
    /// rows[i] opens, and all buttons point at the same list, through which one row can close
    /// another.
    /// </summary>
    private static (GameObject List, ButtonDownItem[] Rows, RectTransform[] Heights) Accordion(int count)
    {
        var list = new GameObject("ListItems");
        var rows = new ButtonDownItem[count];
        var heights = new RectTransform[count];
        for (var i = 0; i < count; i++)
        {
            var row = new GameObject("Row" + i, list.Transform);
            heights[i] = row.AddComponent<RectTransform>();
            heights[i].SizeDelta = new Vector2(400f, 80f);
            var all = new GameObject("AllElements", row.Transform);
            var down = new GameObject("ButDown", all.Transform);
            rows[i] = down.AddComponent<ButtonDownItem>();
            rows[i].listItems = list;
        }
        return (list, rows, heights);
    }

    [Fact]
    public void An_accordion_row_opens_over_its_steps_closes_the_other_and_closes_again()
    {
        var world = World.CreateCurrent();
        var (_, rows, heights) = Accordion(2);
        world.Step(1, Step);

        rows[0].ButtonClick();
        world.Step(5, Fixed);
        var midway = heights[0].SizeDelta.Y;
        // A closed row is 80 high and an open one 160, so 88 to 152 means it has clearly started
        // and not yet finished.
        Assert.InRange(midway, 88f, 152f);
        // The height moves in whole multiples of stepRun, so what was added to 80 leaves no
        // remainder.
        Assert.Equal(0f, (midway - 80f) % rows[0].stepRun, 3);
        Assert.True(rows[0].mesRun);
        rows[0].ButtonClick(); // ignored while it moves
        // Had the second click counted, the row would be on its way back to 80 instead of resting
        // at 160.
        world.Step(12, Fixed);
        Assert.Equal(160f, heights[0].SizeDelta.Y, 3);
        Assert.True(rows[0].statusOpen);

        rows[1].ButtonClick();
        // Opening one row and closing the other happen over the same 12 steps, not one after the
        // other.
        world.Step(12, Fixed);
        Assert.Equal(160f, heights[1].SizeDelta.Y, 3);
        Assert.Equal(80f, heights[0].SizeDelta.Y, 3);
        Assert.False(rows[0].statusOpen);

        rows[1].ButtonClick();
        world.Step(12, Fixed);
        Assert.Equal(80f, heights[1].SizeDelta.Y, 3);
        Assert.False(rows[1].mesRun);
    }
}
