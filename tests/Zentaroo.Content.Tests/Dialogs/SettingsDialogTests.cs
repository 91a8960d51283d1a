/*
 * Drives the settings dialog and its language list as a player would, by pointer and by keys, and
 * checks what is shown, stored and focused. Most tests build a DialogScene, open a dialog, call
 * Settle so that its animation ends, then press and look at Modules or the stored value. One test
 * uses the full SceneFixture to show that the dialogs are part of the main scene. AssertTextsFit
 * is shared with the storage dialog's tests.
 */
namespace Zentaroo.Content.Tests.Dialogs;

public class SettingsDialogTests
{
    /// <summary>
    /// Indices into the lists of AllLanguages. 7 and 9 are left out, which makes nine, the number
    /// of rows the language list must show.
    /// </summary>
    public static TheoryData<int> OfferedLanguages => new() { 0, 1, 2, 3, 4, 5, 6, 8, 10 };

    /// <summary>
    /// Every caption, value and button text of both dialogs fits its box at 480 × 800 in every
    /// offered language. With ZENTAROO_DIALOG_SAMPLES naming a folder the screens are also painted there.
    /// </summary>
    [Theory]
    [MemberData(nameof(OfferedLanguages))]
    public void EveryTextFitsItsBoxInEveryLanguage(int language)
    {
        // The language is handed to the scene because it must be set before the dialogs are built.
        var scene = new DialogScene(language);
        var folder = Environment.GetEnvironmentVariable("ZENTAROO_DIALOG_SAMPLES");
        var code = AllLanguages.listLangShort[language].ToLowerInvariant();
        Assert.True(ScreenDirectory.Show("mesSetting"));
        scene.Settle();
        var drawn = scene.Draw();
        // The second number is the fewest texts that must be visible, so a dialog that came up
        // half empty fails as well.
        AssertTextsFit(scene.Setting, 13);
        if (!string.IsNullOrEmpty(folder))
        {
            DrawListPainter.Write(drawn, DialogScene.Width, DialogScene.Height, Path.Combine(folder, $"settings-{code}.png"));
        }
        // The list is opened through its row, so the step from one dialog to the other is covered
        // too.
        scene.Press(scene.Find(scene.Setting, "RowLanguage/Button"));
        scene.Settle();
        drawn = scene.Draw();
        AssertTextsFit(scene.List, 10);
        if (!string.IsNullOrEmpty(folder))
        {
            DrawListPainter.Write(drawn, DialogScene.Width, DialogScene.Height, Path.Combine(folder, $"languages-{code}.png"));
        }
    }

    /// <summary>
    /// Walks one session in which each key press depends on the focus left by the one before, so a
    /// step added or removed shifts all that follow.
    /// </summary>
    [Fact]
    public void TheSettingsAndTheLanguageListWorkWithKeysAlone()
    {
        var scene = new DialogScene();
        var folder = Environment.GetEnvironmentVariable("ZENTAROO_DIALOG_SAMPLES");
        Assert.True(ScreenDirectory.Show("mesSetting"));
        scene.Settle();
        var setting = scene.Dialogs.Setting;

        // The first press brings the focus to the first row.
        scene.PressKey(Key.Down);
        Assert.Same(scene.Find(scene.Setting, "RowLanguage/Button"), UiSystem.Focused?.GameObject);
        // Down to the music row, where Enter switches the music off and stores it at once.
        scene.PressKey(Key.Down);
        scene.PressKey(Key.Enter);
        Assert.Equal("0", DialogScene.Stored("SaveSetVolumeBG"));
        // Past the sky row, which shows a value only.
        foreach (var _ in Enumerable.Range(0, 3))
        {
            scene.PressKey(Key.Down);
        }
        Assert.Same(setting.sliderSensitivity, UiSystem.Focused);
        // Right changes the value of the focused slider instead of moving the focus.
        scene.PressKey(Key.Right);
        Assert.Equal("65", DialogScene.Stored("SaveSensitivity"));
        if (!string.IsNullOrEmpty(folder))
        {
            DrawListPainter.Write(scene.Draw(), DialogScene.Width, DialogScene.Height, Path.Combine(folder, "settings-focus.png"));
        }

        // Three presses go back from the slider to the music row and the fourth reaches the
        // language row.
        foreach (var _ in Enumerable.Range(0, 4))
        {
            scene.PressKey(Key.Up);
        }
        scene.PressKey(Key.Enter);
        scene.Settle();
        // Settle only steps the world, so input is processed once more before the focus is read.
        UiSystem.ProcessInput(scene.World);
        Assert.True(scene.List.ActiveSelf);
        // The list starts on the language in use.
        Assert.Equal(0, UiSystem.Focused?.GetComponent<ButtonLanguage>()?.indexLang);
        // One row down from index 0 is index 1, which Enter then chooses, closing the list.
        scene.PressKey(Key.Down);
        if (!string.IsNullOrEmpty(folder))
        {
            DrawListPainter.Write(scene.Draw(), DialogScene.Width, DialogScene.Height, Path.Combine(folder, "languages-focus.png"));
        }
        scene.PressKey(Key.Enter);
        scene.Settle();
        Assert.Equal(1, Modules.indexLanguage);
        Assert.False(scene.List.ActiveSelf);

        scene.PressKey(Key.Escape);
        scene.Settle();
        Assert.False(scene.Setting.ActiveSelf);
    }

    [Theory]
    [InlineData("RowBGMusic", "SaveSetVolumeBG", "0")]
    [InlineData("RowGameSounds", "SaveSetVolumeAT", "0")]
    [InlineData("RowLevelEffect", "SaveReducedEffect", "2")]
    [InlineData("RowCompetitor", "SaveCountryEnemy", "0")]
    [InlineData("RowCurvedWorld", "SaveCurvedWorld", "0")]
    [InlineData("RowSkyEffect", "SaveSkyEffect", "")]
    public void EachRowsButtonChangesAndStoresItsSetting(string row, string key, string stored)
    {
        // A new scene for each row, so that a press starts from the defaults and not from what
        // another row changed.
        var scene = new DialogScene();
        scene.Dialogs.Setting.Open();
        scene.Settle();
        scene.Press(scene.Find(scene.Setting, row + "/Button"));
        Assert.Equal(stored, DialogScene.Stored(key));
    }

    [Fact]
    public void DraggingTheSliderToItsEndStoresFullSensitivity()
    {
        var scene = new DialogScene();
        scene.Dialogs.Setting.Open();
        scene.Settle();
        // A fraction of 1 is the right edge of the slider, so a single press and release there
        // stands for a drag to the end.
        scene.Press(scene.Find(scene.Setting, "RowSensitivity/Slider"), 1f);
        Assert.Equal(100, Modules.valueSensitivity);
        Assert.Equal("100", DialogScene.Stored("SaveSensitivity"));
    }

    [Fact]
    public void ChoosingRussianInTheListRelabelsTheOpenSettingsAndClosesTheList()
    {
        var scene = new DialogScene();
        Assert.True(ScreenDirectory.Show("mesSetting"));
        scene.Settle();
        scene.Press(scene.Find(scene.Setting, "RowLanguage/Button"));
        scene.Settle();
        // The rows are children of the list's content in the order of the offered languages, so
        // child 1 is Russian.
        var rows = scene.Dialogs.LanguageList.contentList!.Transform;
        Assert.Equal(9, rows.ChildCount);
        scene.Press(rows.GetChild(1).GameObject);
        // Checked before Settle: the title changes with the choice itself, while the list is
        // hidden only after its closing has run.
        Assert.Equal(AllLanguages.menuSetting[1], scene.Dialogs.Setting.textTitle!.Text);
        Assert.Equal("RU", DialogScene.Stored("SaveSetLanguage"));
        scene.Settle();
        Assert.False(scene.List.ActiveSelf);
        Assert.True(scene.Setting.ActiveSelf);
    }

    [Fact]
    public void TheCloseButtonHidesTheDialogAndThePrivacyButtonOpensTheAddress()
    {
        var scene = new DialogScene();
        Assert.True(ScreenDirectory.Show("mesListLanguage"));
        scene.Settle();
        // ButtonClose is looked up below the list, so the button pressed is the one of this
        // dialog.
        scene.Press(scene.Find(scene.List, "ButtonClose"));
        scene.Settle();
        Assert.False(scene.List.ActiveSelf);
        scene.Dialogs.Setting.Open();
        scene.Settle();
        scene.Press(scene.Find(scene.Setting, "ButtonPrivacyPolicy"));
        // DialogScene puts a recorder in place of Modules.openUrl, so the address is noted and no
        // browser opens.
        Assert.Equal(new[] { Modules.privacyPolicyUrl }, scene.Opened);
    }

    [Fact]
    public void TheDialogsOpenAndCloseWhileTheGameIsPaused()
    {
        var scene = new DialogScene();
        // With a time scale of 0 scaled time stands still, so the dialog can reach its open state
        // and close again only if its animation does not depend on it.
        Time.TimeScale = 0f;
        try
        {
            scene.Dialogs.Setting.Open();
            scene.Settle();
            Assert.True(scene.Setting.GetComponent<Animator>()!.IsInState(AnimatorGraphs.Open));
            scene.Dialogs.Setting.ButtonCloseMessage();
            scene.Settle();
            Assert.False(scene.Setting.ActiveSelf);
        }
        finally
        {
            // The scale is static and would stay at 0 for the tests that follow, even when an
            // assertion above fails.
            Time.TimeScale = 1f;
        }
    }

    [Fact]
    public void TheMainSceneCarriesTheSettingsDialogs()
    {
        // Uses the scene itself in place of DialogScene, which builds the dialogs directly and
        // could not show that they are missing here.
        var scene = new SceneFixture();
        Assert.True(ScreenDirectory.Show("mesSetting"));
        scene.World.Step(30, SceneFixture.Frame);
        Assert.True(scene.Find("mesSetting").ActiveSelf);
        Assert.False(ScreenDirectory.Find("listLanguageBox")!.ActiveSelf);
    }

    /// <summary>Every text shown in the dialog fits its box; at least so many are shown.</summary>
    internal static void AssertTextsFit(GameObject dialog, int atLeast)
    {
        // Goes through the labels at any depth, but those that are hidden or empty are neither
        // measured nor counted.
        var labels = new List<Label>();
        dialog.GetComponentsInChildren(labels);
        var shown = 0;
        foreach (var label in labels)
        {
            if (!label.GameObject.ActiveInHierarchy || string.IsNullOrEmpty(label.Text))
            {
                continue;
            }
            var box = label.GetComponent<RectTransform>()!.Rect;
            var text = label.Rendering;
            Assert.NotNull(text);
            // Half a pixel is allowed for rounding in the text layout.
            Assert.True(text.BlockWidth <= box.Width + 0.5f && text.BlockHeight <= box.Height + 0.5f,
                $"\"{label.Text}\" ({label.GameObject.Transform.Parent?.GameObject.Name}/{label.GameObject.Name}) is {text.BlockWidth:0}×{text.BlockHeight:0} in a {box.Width:0}×{box.Height:0} box");
            shown++;
        }
        Assert.True(shown >= atLeast, $"only {shown} texts shown");
    }
}
