/*
 * Checks the panel that shows the next score to beat during a run, and the card that appears when
 * a rival is passed. Rivals sit in three parallel collections in Modules (score, name, avatar),
 * and the last entry is the next one to pass. CheckAvatarEnemy brings the panel up; the frames
 * stepped afterwards compare scorePlayer with that entry and drop it once it is beaten.
 */
namespace Zentaroo.Content.Tests.Pages;

/// <summary>The score-to-beat panel of a run.</summary>
public sealed class RivalPanelTests
{
    /// <summary>
    /// Sixty frames carry the run from its start into play. The assertion here makes a run that
    /// never got going fail at this point and not later as a panel error.
    /// </summary>
    private static SceneFixture Running()
    {
        var scene = new SceneFixture();
        Modules.gameGuide = "NO";
        PageMainGame.Current!.ClickPlayGame(false);
        scene.World.Step(60, SceneFixture.Frame);
        Assert.Equal(StatusGame.play, Modules.statusGame);
        return scene;
    }

    private static string Name() => Modules.panelHighScoreNow!.Transform.Find("TextHighScore")!.GameObject.GetComponent<Label>()!.Text;

    [Fact]
    public void Rivals_are_passed_from_the_last_entry_on_and_the_panel_hides_after_the_last()
    {
        var scene = Running();
        Modules.fbHighScore = [500f, 300f];
        // Angle brackets in a name are kept and upper-cased with the rest, not stripped.
        Modules.fbNameEnemy = ["ann", "<b>bo</b>"];
        Modules.fbAvatarEnemy = ["Null", "Null"];
        Modules.scorePlayer = 100f;
        PageMainGame.Current!.CheckAvatarEnemy();
        scene.World.Step(1, SceneFixture.Frame);

        Assert.True(Modules.panelHighScoreNow!.ActiveSelf);
        Assert.Equal("<B>BO</B>", Name());
        // The number is the distance still to go: 300 - 100 = 200.
        Assert.Equal(200, Modules.textHighScore!.Number);

        // 320 beats the last entry of 300, so that entry goes from the scores and names alike, and
        // "ann" with 500 moves up.
        Modules.scorePlayer = 320f;
        scene.World.Step(1, SceneFixture.Frame);
        Assert.Equal("ANN", Name());
        Assert.Equal([500f], Modules.fbHighScore);

        Modules.scorePlayer = 501f;
        scene.World.Step(1, SceneFixture.Frame);
        Assert.False(Modules.panelHighScoreNow.ActiveSelf);
        Assert.Empty(Modules.fbNameEnemy);
    }

    [Fact]
    public void Passing_a_rival_shows_a_short_card_with_their_name()
    {
        var scene = Running();
        Modules.fbHighScore = [500f, 300f];
        Modules.fbNameEnemy = ["ann", "bo"];
        Modules.fbAvatarEnemy = ["Null", "Null"];
        Modules.scorePlayer = 100f;
        PageMainGame.Current!.CheckAvatarEnemy();
        scene.World.Step(1, SceneFixture.Frame);
        // Showing the panel alone must not bring up a card; only passing a rival does.
        Assert.Empty(ShownCards());

        Modules.scorePlayer = 320f;
        scene.World.Step(1, SceneFixture.Frame);
        var card = Assert.Single(ShownCards());
        Assert.Equal("BO", card.FindDescendant("TextHighScore")!.GetComponent<Label>()!.Text);

        scene.World.Step(70, SceneFixture.Frame);
        Assert.Empty(ShownCards());
    }

    // The passed-rival cards on screen (the template under the same parent is never shown).
    private static List<GameObject> ShownCards()
    {
        var terrain = TerrainController.Current!;
        var container = terrain.containEffectAvatar!.Transform;
        var shown = new List<GameObject>();
        for (var i = 0; i < container.ChildCount; i++)
        {
            var card = container.GetChild(i).GameObject;
            if (card != terrain.effectAvatar && card.ActiveInHierarchy)
            {
                shown.Add(card);
            }
        }
        return shown;
    }

    [Fact]
    public void Without_rivals_the_panel_falls_back_to_the_own_best_after_five_polls()
    {
        var scene = Running();
        Modules.totalScore = 900f;
        Modules.scorePlayer = 0f;
        var page = PageMainGame.Current!;
        // The page's own scheduled poll is cancelled and Runtime set back to 0, so that the direct
        // calls below are the only ones counted. Five of them leave the panel hidden and the sixth
        // shows it.
        page.CancelInvoke(nameof(PageMainGame.CheckAvatarEnemy));
        page.Runtime = 0;
        for (var poll = 0; poll < 5; poll++)
        {
            page.CheckAvatarEnemy();
            Assert.False(Modules.panelHighScoreNow!.ActiveSelf);
        }

        page.CheckAvatarEnemy();
        scene.World.Step(1, SceneFixture.Frame);

        Assert.True(Modules.panelHighScoreNow!.ActiveSelf);
        Assert.Equal(AllLanguages.Text(AllLanguages.playHighScore), Name());
        // Only one frame has passed since the panel appeared, so the number just has to lie
        // between 1 and the 900 left to beat.
        Assert.InRange(Modules.textHighScore!.Number, 1, 900);
    }
}
