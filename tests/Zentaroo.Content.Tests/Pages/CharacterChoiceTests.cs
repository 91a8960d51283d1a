/*
 * Checks the catalogue of characters and boards, then that a chosen pair reaches the menu and the
 * run. The first test reads the templates that the scene fixture puts in the shared Modules lists.
 * The second sets the chosen codes there, calls ResetGame to rebuild the menu, and compares the
 * runner with the templates before and after play starts.
 */
namespace Zentaroo.Content.Tests.Pages;

public sealed class CharacterChoiceTests
{
    [Fact]
    public void Every_character_and_board_of_the_catalogue_has_its_own_code_and_look()
    {
        _ = new SceneFixture();
        var heroes = Modules.listHeroUse.Select(t => t.GetComponent<HeroController>()!).ToList();
        var boards = Modules.listSkisUse.Select(t => t.GetComponent<SkisController>()!).ToList();

        Assert.Equal(new[] { "001", "002", "003", "004", "005", "006", "007" }, heroes.Select(h => h.idHero));
        Assert.Equal(Enumerable.Range(1, 10).Select(i => i.ToString("D3", System.Globalization.CultureInfo.InvariantCulture)), boards.Select(b => b.idSkis));
        // The note is the zero-based place in the list, so code "001" has note 0 and "007" has
        // note 6.
        Assert.Equal(Enumerable.Range(0, 7), heroes.Select(h => h.noteHero));
        Assert.Equal(Enumerable.Range(0, 10), boards.Select(b => b.noteSkis));
        Assert.Equal(AllLanguages.heroInfoHero.Count, heroes.Count);
        Assert.Equal(AllLanguages.heroInfoHoverboard.Count, boards.Count);
        // Distinct models: no two share a mesh on the chest or the head, nor two boards a deck.
        Assert.Equal(7, heroes.Select(h => Modules.GetChildObject(h.aniHero!.GameObject, BoneNames.Chest)!.GetComponent<MeshRenderer>()!.Mesh!.Vertices.Length * 1000
            + Modules.GetChildObject(h.aniHero!.GameObject, BoneNames.Head)!.GetComponent<MeshRenderer>()!.Mesh!.Vertices.Length).Distinct().Count());
        // Boards are told apart by vertex count alone, so a new board with the same count as
        // another fails here even if its shape differs.
        Assert.Equal(10, boards.Select(b => b.GetComponent<MeshRenderer>()!.Mesh!.Vertices.Length).Distinct().Count());
        Assert.All(heroes, h => Assert.Contains(h.codeBody, BodyBuilds.Codes));
        Assert.All(heroes, h => Assert.NotEmpty(h.listObjectHide));
    }

    [Theory]
    [InlineData("005", "007", "005", "007")]
    [InlineData("999", "abc", "001", "001")]
    public void The_rebuilt_menu_dresses_the_same_runner_as_the_chosen_character_on_the_chosen_board(string hero, string board, string shownHero, string shownBoard)
    {
        var scene = new SceneFixture();
        var runner = Modules.mainCharacter;
        Modules.totalSkis = 3;
        Modules.gameGuide = "NO";
        // "999" and "abc" match no template, and the expected result for both is the first entry,
        // "001".
        Modules.codeHeroUse = hero;
        Modules.codeSkisUse = board;
        Modules.statusGame = StatusGame.over;

        PageMainGame.Current!.ResetGame();
        scene.World.Step(2, SceneFixture.Frame);

        // The runner object survives the reset and is dressed anew, so references to it held
        // elsewhere stay valid.
        Assert.Same(runner, Modules.mainCharacter);
        var h = scene.Hero;
        Assert.Equal(shownHero, h.idHero);
        Assert.Equal(Modules.FindHeroTemplate(shownHero)!.GetComponent<HeroController>()!.codeBody, h.codeBody);
        // mySkis refers to the template itself, not to a copy of it.
        Assert.Same(Modules.FindSkisTemplate(shownBoard), h.mySkis);
        // One model, the new one: its clip player drives its own bones.
        Assert.Single(h.Transform.Children, c => c.GameObject.Name == "Model");
        Assert.Same(h.aniHero!.GameObject, h.Transform.Find("Model")!.GameObject);
        Assert.All(h.listObjectHide, part => Assert.True(part.ActiveInHierarchy && part.Transform.IsChildOf(h.aniHero.Transform)));
        var carried = Modules.GetChildObject(h.aniHero.GameObject, "CarriedBoard")!.GetComponent<MeshRenderer>()!;
        Assert.Equal(Modules.FindSkisTemplate(shownBoard)!.GetComponent<MeshRenderer>()!.Mesh!.Name, carried.Mesh!.Name);

        // Into a run: the menu props go, and a board ridden is the chosen one.
        PageMainGame.Current.ClickPlayGame(false);
        scene.World.Step(120, SceneFixture.Frame);
        Assert.Equal(StatusGame.play, Modules.statusGame);
        Assert.All(h.listObjectHide, part => Assert.False(part.ActiveInHierarchy));
        BoardRide.Ride(h);
        Assert.Equal(h.mySkis!.GetComponent<MeshRenderer>()!.Mesh, h.skisNow!.GetComponent<MeshRenderer>()!.Mesh);
    }
}
