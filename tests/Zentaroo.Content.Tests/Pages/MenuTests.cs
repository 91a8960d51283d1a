/*
 * Exercises the main menu through its button handlers and through key presses. The tests build a
 * fresh scene, step it until the menu has settled, act, and step again before checking, because
 * pages and dialogs need frames to open and close. The state they compare is the static
 * Modules.statusGame, the focus held by UiSystem, and the fields of the current PageMainGame.
 */
namespace Zentaroo.Content.Tests.Pages;

/// <summary>The menu's buttons: each opens a real page or dialog, and the back key closes it again.</summary>
public sealed class MenuTests
{
    /// <summary>
    /// Pairs a button field with the object it should open. The nameof form lets the compiler catch
    /// a renamed field, but the lookup below is by reflection and finds public fields alone, so
    /// both must stay public fields.
    /// </summary>
    public static TheoryData<string, string> Buttons => new()
    {
        { nameof(PageMainGame.butTopRun), nameof(PageMainGame.containAchievement) },
        { nameof(PageMainGame.butHero), nameof(PageMainGame.containHeroConstruct) },
        { nameof(PageMainGame.butShop), nameof(PageMainGame.containShopItem) },
        { nameof(PageMainGame.butOnline), nameof(PageMainGame.findOpponentsBox) },
        { nameof(PageMainGame.butMissions), nameof(PageMainGame.missionsBox) },
        { nameof(PageMainGame.butChallenge), nameof(PageMainGame.challengeBox) },
        { nameof(PageMainGame.butSetting), nameof(PageMainGame.mesSetting) },
        { nameof(PageMainGame.butLanguage), nameof(PageMainGame.listLanguageBox) },
    };

    [Theory]
    [MemberData(nameof(Buttons))]
    public void Every_menu_button_opens_its_page_or_dialog_and_escape_closes_it(string button, string target)
    {
        var scene = new SceneFixture();
        scene.World.Step(30, SceneFixture.Frame);
        var page = PageMainGame.Current!;
        var click = (Button)typeof(PageMainGame).GetField(button)!.GetValue(page)!;
        var opened = (GameObject)typeof(PageMainGame).GetField(target)!.GetValue(page)!;

        click.OnClick!();
        scene.World.Step(30, SceneFixture.Frame);
        Assert.True(opened.ActiveInHierarchy);
        Assert.Equal(StatusGame.menu, Modules.statusGame);

        scene.PressKey(Key.Escape, 60);
        Assert.False(opened.ActiveInHierarchy);
        // Escape must lead back to the main page itself, not just hide what was opened.
        Assert.True(Modules.containMainGame!.ActiveInHierarchy);
        // The same Escape must not also ask to quit.
        Assert.False(page.quitGameBox!.ActiveSelf);
        Assert.Equal(StatusGame.menu, Modules.statusGame);
    }

    [Fact]
    public void Escape_on_the_menu_asks_whether_to_quit_and_cancel_stays()
    {
        var scene = new SceneFixture();
        var quits = 0;
        // Swaps the quit action for a counter, so the test process lives on and the presses can be
        // counted.
        Modules.quitGame = () => quits++;
        scene.World.Step(30, SceneFixture.Frame);
        var page = PageMainGame.Current!;

        scene.PressKey(Key.Escape, 30);
        var box = page.quitGameBox!.GetComponent<MessageQuitGame>()!;
        Assert.True(box.GameObject.ActiveSelf);
        box.buttonCancel!.OnClick!();
        scene.World.Step(60, SceneFixture.Frame);
        Assert.False(box.GameObject.ActiveSelf);
        // Cancel must close the box without reaching the quit action; the same box is then opened
        // again for the other button.
        Assert.Equal(0, quits);

        scene.PressKey(Key.Escape, 30);
        box.buttonQuit!.OnClick!();
        Assert.Equal(1, quits);
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.GamepadA)]
    public void Enter_on_the_menu_presses_play(Key key)
    {
        var scene = new SceneFixture();
        // "NO" is set before play in the tests that start a run.
        Modules.gameGuide = "NO";
        scene.World.Step(30, SceneFixture.Frame);

        scene.PressKey(key, 1);

        Assert.NotEqual(StatusGame.menu, Modules.statusGame);
    }

    [Fact]
    public void Arrows_on_the_menu_move_the_focus_between_its_buttons()
    {
        var scene = new SceneFixture();
        scene.World.Step(30, SceneFixture.Frame);
        var page = PageMainGame.Current!;
        // Play holds the focus when the menu opens, which is why Enter alone starts a run in the
        // test above.
        Assert.Same(page.butPlay, UiSystem.Focused);

        scene.PressKey(Key.Up, 1);

        Assert.Equal(StatusGame.menu, Modules.statusGame);
        Assert.NotNull(UiSystem.Focused);
        // Which button gets the focus is left open; it just has to be another one, with the game
        // still on the menu.
        Assert.NotSame(page.butPlay, UiSystem.Focused);
    }

    [Fact]
    public void The_counters_show_the_totals_and_their_gain()
    {
        var scene = new SceneFixture();
        var page = PageMainGame.Current!;
        Modules.totalKey = 3;
        // The counters are given 150 frames to catch up with the new total; oldValueKeys must then
        // equal it, so that the gain is not shown again.
        scene.World.Step(150, SceneFixture.Frame);

        Assert.Equal(3, page.textKey!.Number);
        Assert.Equal(3, page.oldValueKeys);
        Assert.Equal(Modules.totalSkis, page.textSkis!.Number);
    }
    [Fact]
    public void The_runner_cheers_now_and_then_on_the_menu_and_never_in_a_run()
    {
        var scene = new SceneFixture();
        var hero = Modules.mainCharacter!.GetComponent<HeroController>()!;
        var player = hero.aniHero!;
        // Counts beginnings, not frames: a cheer adds one when its clip is current now and was not
        // in the frame before. A clip lasting 60 frames therefore counts once.
        int Cheers(int frames)
        {
            var starts = 0;
            var was = false;
            for (var i = 0; i < frames; i++)
            {
                scene.World.Step(1, SceneFixture.Frame);
                var now = player.Current == hero.aniActionMenu;
                starts += now && !was ? 1 : 0;
                was = now;
            }
            return starts;
        }

        // 40 s on the menu: a cheer every 3 to 8 s, each settling back into the idle loop.
        var onMenu = Cheers(40 * 60);
        // One cheer per 3 s gives at most 13 in 40 s, and one per 8 s gives 5; the range adds some
        // room on both sides.
        Assert.InRange(onMenu, 3, 14);
        scene.World.Step(2 * 60, SceneFixture.Frame);
        Assert.True(player.Current == hero.aniIdleMenu || player.Current == hero.aniActionMenu);

        Modules.gameGuide = "NO";
        PageMainGame.Current!.ClickPlayGame(false);
        // 20 s is long enough for at least two cheers at the menu's pace, so zero shows that they
        // stop with the run.
        Assert.Equal(0, Cheers(20 * 60));
    }
}
