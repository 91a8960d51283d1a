/*
 * Opens the character page from the menu and follows browsing, buying and choosing through to the
 * menu runner and the run. Open builds the scene, gives the coins and presses the menu button; the
 * tests then act by keys or by calling the buttons' handlers. Coins, unlocked codes and current
 * choices live in the static Modules, so they are checked there as well as on the page.
 */
namespace Zentaroo.Content.Tests.Pages;

/// <summary>The character page as a player uses it: keys browse and buy, the mouse clicks, the choice reaches the run.</summary>
public sealed class HeroPageTests
{
    /// <summary>
    /// Coins are set before the page opens, and the 30 frames after the click give the rows time to
    /// fill; a test that touched the tiles sooner could find some missing.
    /// </summary>
    private static (SceneFixture Scene, PageConstructHero Page) Open(int coins)
    {
        var scene = new SceneFixture();
        // Opened by the mouse: the first key only shows where the focus is.
        UiSystem.SetFocus(null);
        Modules.totalCoin = coins;
        scene.World.Step(30, SceneFixture.Frame);
        PageMainGame.Current!.butHero!.OnClick!();
        // The rows fill one tile per physics step.
        scene.World.Step(30, SceneFixture.Frame);
        return (scene, PageConstructHero.Current!);
    }

    /// <summary>
    /// Reads the code from the large model on show, so it proves what the player sees and not just
    /// what codeHeroChoose says.
    /// </summary>
    private static string Shown(PageConstructHero page) => page.heroChooseShow!.GetComponent<HeroController>()!.idHero;

    [Fact]
    public void The_page_opens_on_the_current_character_with_a_tile_each_and_a_turning_board_row()
    {
        var (scene, page) = Open(0);

        Assert.Equal(Modules.listHeroUse.Count, page.contentHero!.Transform.ChildCount);
        Assert.Equal("001", Shown(page));
        Assert.Equal("SELECTED", page.textValueHero!.Text);
        Assert.StartsWith("Name: Mermaid", page.textNoteHero!.Text);
        // Every tile shows its own small model through its window, on the layer the street camera leaves out.
        foreach (var tile in page.contentHero.Transform.Children)
        {
            var view = tile.Find("View")!.GameObject.GetComponent<ModelView>()!;
            // Child 1 of a tile is the holder of its model, and the window must look at that very
            // object; the tests below reach the turning model by the same index.
            Assert.Same(tile.GetChild(1).GameObject, view.Target);
            Assert.Equal(PageConstructHero.PreviewLayer, Layers.LayerToName(view.Target!.Transform.GetChild(0).GameObject.Layer));
        }
        // A zero result means that the preview layer's bit is absent from the main camera's mask;
        // otherwise the street view would draw the small models too.
        Assert.Equal(0, Camera.Main!.CullingMask & Layers.GetMask(PageConstructHero.PreviewLayer));

        // The information card opens to its whole text when pressed, and folds again.
        var card = page.textNoteHero.Transform.Parent!.GameObject.GetComponent<RectTransform>()!;
        var fold = card.Transform.Find("AllElements")!.Find("ButDown")!.GameObject.GetComponent<Button>()!;
        var folded = card.SizeDelta.Y;
        fold.OnClick!();
        scene.World.Step(30, SceneFixture.Frame);
        Assert.True(card.SizeDelta.Y > folded + 100f, $"card at {card.SizeDelta.Y}");
        fold.OnClick!();
        scene.World.Step(30, SceneFixture.Frame);
        Assert.Equal(folded, card.SizeDelta.Y, 1);

        page.butTabSkis!.OnClick!();
        scene.World.Step(30, SceneFixture.Frame);
        Assert.Equal(Modules.listSkisUse.Count, page.contentSkis!.Transform.ChildCount);
        Assert.Equal("SELECTED", page.textValueSkis!.Text);
        Assert.StartsWith("Tourister 2000", page.textNoteSkis!.Text);
        // The character rides the highlighted board; its menu prop is put away.
        var rider = page.heroChooseShow!.GetComponent<HeroController>()!;
        Assert.NotNull(Modules.GetChildObject(page.heroChooseShow, BoardRide.BoardModel));
        Assert.All(rider.listObjectHide, p => Assert.False(p.ActiveSelf));
        // The first board is the one highlighted, so its model turns while its neighbour's stands
        // still.
        var chosen = page.contentSkis.Transform.GetChild(0).GetChild(1).GameObject.GetComponent<RotateZModels>()!;
        Assert.True(chosen.startStatus);
        Assert.False(page.contentSkis.Transform.GetChild(1).GetChild(1).GameObject.GetComponent<RotateZModels>()!.startStatus);
    }

    [Fact]
    public void Keys_browse_the_row_scroll_it_and_enter_buys_what_the_coins_reach()
    {
        // 2600 coins pay for character "002" at 2500 and leave 100, too few for the last one at
        // 12500.
        var (scene, page) = Open(2600);
        var row = page.contentHero!.GetComponent<RectTransform>()!;

        // The first press makes the focus visible on "001" and the second moves it to "002",
        // because Open cleared the focus.
        scene.PressKey(Key.Right, 2);
        scene.PressKey(Key.Right, 2);
        Assert.Equal("002", page.codeHeroChoose);
        Assert.Equal("002", Shown(page));
        Assert.Equal("2500", page.textValueHero!.Text);

        scene.PressKey(Key.Enter, 2);
        Assert.Equal((100, "002"), (Modules.totalCoin, Modules.codeHeroUse));
        Assert.Equal(new[] { "001", "002" }, Modules.listHeroUnlock);
        Assert.Equal("SELECTED", page.textValueHero.Text);

        // On to the last character: the row scrolls so the focused tile is in view.
        for (var i = 0; i < 6; i++)
        {
            scene.PressKey(Key.Right, 2);
        }
        // From "002" to "007" is five moves; the loop presses six times and the choice must still
        // end on the last tile.
        Assert.Equal("007", page.codeHeroChoose);
        // The row moves left to bring later tiles into view, hence the negative position.
        Assert.True(row.AnchoredPosition.X < -100f, $"row at {row.AnchoredPosition.X}");
        scene.PressKey(Key.Enter, 2);
        Assert.Equal("NOT ENOUGH", page.textValueHero.Text);
        Assert.Equal((100, "002"), (Modules.totalCoin, Modules.codeHeroUse));
        Assert.Equal(new[] { "001", "002" }, Modules.listHeroUnlock);
        // The refusal is a passing message: within 70 frames the price is back on the button.
        scene.World.Step(70, SceneFixture.Frame);
        Assert.Equal("12500", page.textValueHero.Text);

        scene.PressKey(Key.Escape, 30);
        Assert.False(Modules.containHeroConstruct!.ActiveInHierarchy);
        // Leaving the page dresses the menu runner in the character bought, not in "007", which
        // was merely browsed.
        Assert.Equal("002", scene.Hero.idHero);
    }

    [Fact]
    public void Clicks_buy_a_character_and_a_board_and_play_runs_them_at_once()
    {
        var (scene, page) = Open(10000);
        var tiles = page.contentHero!.Transform;

        // Tiles follow the catalogue from index 0, so child 2 is character "003" and, further
        // down, child 3 is board "004".
        ClickTile(tiles.GetChild(2));
        Assert.Equal("003", Shown(page));
        page.butCoinHero!.OnClick!();
        page.butTabSkis!.OnClick!();
        scene.World.Step(30, SceneFixture.Frame);
        ClickTile(page.contentSkis!.Transform.GetChild(3));
        page.butCoinSkis!.OnClick!();
        // The character costs 4000 and the board 3000, which leaves 3000 of the 10000 coins.
        Assert.Equal((10000 - 4000 - 3000, "003", "004"), (Modules.totalCoin, Modules.codeHeroUse, Modules.codeSkisUse));

        // Choosing an owned one spends nothing.
        ClickTile(page.contentSkis.Transform.GetChild(0));
        page.butCoinSkis.OnClick!();
        Assert.Equal((3000, "001"), (Modules.totalCoin, Modules.codeSkisUse));
        // Takes board "004" again, which is owned by now, so that the run below starts with it and
        // not with "001".
        ClickTile(page.contentSkis.Transform.GetChild(3));
        page.butCoinSkis.OnClick!();

        Modules.gameGuide = "NO";
        Modules.totalSkis = 2;
        page.butPlay!.OnClick!();
        scene.World.Step(120, SceneFixture.Frame);
        Assert.Equal(StatusGame.play, Modules.statusGame);
        var hero = scene.Hero;
        // Play from this page must rebuild the runner first: both the code and the body are those
        // of the new choice.
        Assert.Equal(("003", "N02"), (hero.idHero, hero.codeBody));
        BoardRide.Ride(hero);
        Assert.Same(Modules.FindSkisTemplate("004")!.GetComponent<MeshRenderer>()!.Mesh, hero.skisNow!.GetComponent<MeshRenderer>()!.Mesh);
    }

    private static void ClickTile(Transform tile) => tile.GameObject.GetComponent<Button>()!.OnClick!();
}
