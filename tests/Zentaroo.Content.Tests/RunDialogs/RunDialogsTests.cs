/*
 * Plays through the dialogs of a run: the save-me offer, the keys dialog, the pause dialog and its
 * resume count, and the settings opened over them. StartRun and Crash bring the game to the needed
 * state; Step and Tap then feed input, let UiSystem process it and advance the world by a frame,
 * in that order. Results are read from the dialogs' own flags, from the static Modules state and
 * from the stored save values.
 */
using System.Numerics;

namespace Zentaroo.Content.Tests.RunDialogs;

/// <summary>The run's dialogs as the "MainGame" scene builds them, driven through their controllers and the pointer.</summary>
public sealed class RunDialogsTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case starts with its own
    /// scene.
    /// </summary>
    private readonly SceneFixture scene = new();

    private static PageMainGame Page => PageMainGame.Current!;

    [Fact]
    public void EveryDialogCarriesWhatItsControllerNeeds()
    {
        var saveMe = Page.mesSaveMeBox!.GetComponent<MessageSaveMe>()!;
        Assert.NotNull(saveMe.iconCooldown);
        Assert.Equal(FillMethod.Radial360, saveMe.iconCooldown!.Fill);
        Assert.All(new object?[] { saveMe.textKey, saveMe.totalTextKey, saveMe.textSaveMe, saveMe.textButUpVideo, saveMe.butShareVideo, saveMe.butSaveMe, saveMe.butOutside }, Assert.NotNull);

        var buyKeys = Page.mesNotEnoughKey!.GetComponent<MessageBuyKeys>()!;
        Assert.All(new object?[] { buyKeys.butApply, buyKeys.butCancel, Page.textNeedKeys, Page.textTotalKeySave }, Assert.NotNull);

        var pause = Page.mesPauseGame!.GetComponent<MessagePauseGame>()!;
        Assert.All(new object?[] { pause.textSetting, pause.textGoHome, pause.textButUpVideo, pause.butShareVideo, pause.butClose, pause.butHome }, Assert.NotNull);
        // The page and the pause dialog must hold the same count dialog, because resuming opens it
        // through the pause dialog while the page is where the tests look for it.
        Assert.Same(Page.mesCountTime, pause.countTimeResume);
        var count = pause.countTimeResume!.GetComponent<MessageTimeCount>()!;
        Assert.NotNull(count.textStartIn);
        Assert.NotNull(pause.effectCount!.GetComponent<UpdateCountTime>()!.myText);

        // The four dialogs share one animator graph instance and have to start hidden.
        foreach (var dialog in new[] { Page.mesSaveMeBox, Page.mesNotEnoughKey, Page.mesPauseGame, Page.mesCountTime })
        {
            Assert.Same(AnimatorGraphs.Dialog(), dialog!.GetComponent<Animator>()!.Graph);
            Assert.False(dialog.ActiveSelf);
        }
        Assert.NotNull(Page.panelCrackGlass!.GetComponent<Image>()!.Sprite);
        Assert.False(Page.panelCrackGlass.ActiveSelf);
        Assert.NotNull(Page.buttonPause);
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(0, 10)]
    [InlineData(6, 8)]
    public void ReopenedDialogsSpeakTheNewLanguage(int first, int second)
    {
        // The second pass reopens dialogs that have already shown another language, which would
        // expose text or a font that is set only the first time.
        foreach (var lang in new[] { first, second })
        {
            Modules.indexLanguage = lang;
            var saveMe = Page.mesSaveMeBox!.GetComponent<MessageSaveMe>()!;
            Modules.OpenDialog(saveMe.GameObject);
            saveMe.StartShowMessage();
            Assert.Equal(AllLanguages.playSaveMe[lang], saveMe.textSaveMe!.Text);
            Assert.Same(AllLanguages.listFontLangA[lang], saveMe.textSaveMe.Font);
            saveMe.GameObject.SetActive(false);

            var pause = Page.mesPauseGame!.GetComponent<MessagePauseGame>()!;
            pause.UpdateLanguages();
            Assert.Equal(AllLanguages.playGoHome[lang], pause.textGoHome!.Text);
            Assert.Equal(AllLanguages.playSetting[lang], pause.textSetting!.Text);

            var keys = Page.mesNotEnoughKey!;
            Modules.OpenDialog(keys);
            keys.GetComponent<MessageBuyKeys>()!.StartShowMessage();
            // These texts are looked up among the labels under the dialog, as the controller is
            // not asked for them by field.
            Assert.Contains(AllLanguages.heroNotEnough[lang], Labels(keys));
            Assert.Contains(AllLanguages.menuApply[lang], Labels(keys));
            Assert.Contains(AllLanguages.menuCancel[lang], Labels(keys));
            // Only the start is compared, because the number of keys needed follows the text.
            Assert.StartsWith(AllLanguages.playKeyNeed[lang], Page.textNeedKeys!.Text);
            keys.SetActive(false);

            var count = Page.mesCountTime!.GetComponent<MessageTimeCount>()!;
            count.effectTimeShow = null;
            count.StartCount();
            Assert.Equal(AllLanguages.playStartIn[lang], count.textStartIn!.Text);
        }
    }

    /// <summary>
    /// Reviving costs one key, 5 to 4, and returns to play. Declining after the second crash ends
    /// the run and leaves the 4 keys alone.
    /// </summary>
    [Fact]
    public void ATapOnTheReviveButtonRevivesAndATapBesideThePanelDeclines()
    {
        Crash(keys: 5);
        var saveMe = Page.mesSaveMeBox!.GetComponent<MessageSaveMe>()!;
        Assert.True(saveMe.GameObject.ActiveSelf);
        Assert.True(saveMe.mesShow);
        Assert.True(Page.panelCrackGlass!.ActiveSelf);
        // Tap returns the object that took the press, so this also proves that nothing lies over
        // the middle of the button.
        Assert.Same(saveMe.butSaveMe!.GameObject, Tap(Centre(saveMe.butSaveMe.GameObject)));
        Assert.Equal(StatusGame.play, Modules.statusGame);
        Assert.Equal(4, Modules.totalKey);

        Crash(keys: 4);
        // The point (20, 20) is near the corner of the screen, beside the panel, where butOutside
        // takes the press.
        Assert.Same(saveMe.butOutside!.GameObject, Tap(new Vector2(20f, 20f)));
        Assert.False(saveMe.GameObject.ActiveSelf);
        Assert.Equal(StatusGame.over, Modules.statusGame);
        Assert.Equal(4, Modules.totalKey);
    }

    /// <summary>
    /// With no keys the tap must neither revive nor end the run at once: the offer gives way to the
    /// keys dialog, which shows 0 owned and 1 needed. Cancelling there is what ends the run.
    /// </summary>
    [Fact]
    public void WithoutKeysTheReviveButtonOpensTheKeysDialog()
    {
        Crash(keys: 0);
        var saveMe = Page.mesSaveMeBox!.GetComponent<MessageSaveMe>()!;
        Tap(Centre(saveMe.butSaveMe!.GameObject));
        Step(30);
        var keys = Page.mesNotEnoughKey!;
        Assert.True(keys.ActiveSelf);
        Assert.False(saveMe.GameObject.ActiveSelf);
        Assert.Equal("0", Page.textTotalKeySave!.Text);
        Assert.EndsWith(" 1", Page.textNeedKeys!.Text);
        Assert.Same(keys.GetComponent<MessageBuyKeys>()!.butCancel!.GameObject, Tap(Centre(keys.GetComponent<MessageBuyKeys>()!.butCancel!.GameObject)));
        Assert.Equal(StatusGame.over, Modules.statusGame);
    }

    [Fact]
    public void ThePauseButtonStopsTimeAndResumeCountsThreeTwoOneOnRealTime()
    {
        StartRun();
        Assert.Same(Page.buttonPause!.GameObject, Tap(Centre(Page.buttonPause.GameObject)));
        Assert.Equal(0f, Time.TimeScale);
        Step(30);
        var pause = Page.mesPauseGame!.GetComponent<MessagePauseGame>()!;
        Assert.True(pause.GameObject.ActiveSelf);

        Tap(Centre(pause.butClose!.GameObject));
        Step(2);
        var number = Page.mesCountTime!.GetComponentInChildren<UpdateCountTime>()!;
        Assert.Equal("3", number.myText!.Text);
        Step(60);
        Assert.Equal("2", number.myText.Text);
        // The number has gone from 3 to 2 while the time scale is still 0, so the count cannot
        // depend on scaled time.
        Assert.Equal(0f, Time.TimeScale);
        // These frames take the count past its end, where the time scale returns to 1 and both
        // dialogs close.
        Step(130);
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(Page.mesCountTime.ActiveSelf);
        Assert.False(pause.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Both ways out of a run are held to the same list of stored values, so a value saved by only
    /// one of them fails its own case.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void HomeFromThePauseDialogStoresWhatGameOverStores(bool home)
    {
        StartRun();
        Step(240);
        Modules.coinPlayer = 40;
        Modules.totalCoin = 100;
        Modules.scorePlayer = 900f;
        Modules.totalScore = 500f;
        var track = TerrainController.Current!;
        // The place on the track is read while the run is still live, so the stored values are
        // compared with where the run ended.
        var at = track.GetPointRunTerrain();
        var codes = track.listCodeTerrain;
        // Without this check a track still in its menu position would make the comparison below
        // say nothing about a run.
        Assert.True(at.Y >= 0f && codes.Length > 0, "the run has not moved the track off its menu position");

        if (home)
        {
            Page.ButtonPauseGameClick();
            Page.mesPauseGame!.GetComponent<MessagePauseGame>()!.ButtonHomeClick();
            Assert.Equal(StatusGame.menu, Modules.statusGame);
        }
        else
        {
            Modules.statusGame = StatusGame.over;
            Modules.HandleGameOver();
        }

        // Coins are added up, 100 + 40 = 140, and the score of 900 is stored because it beats 500.
        // X and Y of the track position are saved as rounded whole numbers, Z and W through
        // ToThousandths.
        var expected = new[]
        {
            ("SaveCoin", "140"), ("SaveScore", "900"),
            ("SaveIndexTypeTerrain", MathUtil.RoundToInt(at.X).ToString(System.Globalization.CultureInfo.InvariantCulture)),
            ("SaveIndexRunTerrain", MathUtil.RoundToInt(at.Y).ToString(System.Globalization.CultureInfo.InvariantCulture)),
            ("SavePointRunTerrain", Modules.ToThousandths(at.Z)), ("SavePointHeroTerrain", Modules.ToThousandths(at.W)),
            ("SaveCodeRunTerrain", codes),
        };
        foreach (var (key, value) in expected)
        {
            // The key is part of both tuples so that a failure names the value that differs.
            Assert.Equal((key, value), (key, SaveLoadData.LoadData(key, true)));
        }
    }

    [Fact]
    public void ThePauseDialogOpensTheSettingsAndLeavesTheBackKeyToThem()
    {
        StartRun();
        Page.ButtonPauseGameClick();
        Step(30);
        var pause = Page.mesPauseGame!;
        var settingsButton = pause.FindDescendant("ButSetting")!;
        Assert.True(settingsButton.ActiveInHierarchy);
        Tap(Centre(settingsButton));
        Step(30);
        var settings = ScreenDirectory.Find("mesSetting")!;
        Assert.True(settings.ActiveSelf);

        // Escape must close only the settings on top; the pause dialog stays open and time stays
        // stopped.
        Step(1, Key.Escape);
        Step(30);
        Assert.False(settings.ActiveSelf);
        Assert.True(pause.ActiveSelf);
        Assert.Equal(0f, Time.TimeScale);
    }

    // Quit from the settings opened over the paused run banks it as Home does; on the menu there is nothing to bank.
    [Theory]
    [InlineData("home", true)]
    [InlineData("quit", true)]
    [InlineData("quit", false)]
    public void QuittingFromTheSettingsDuringARunBanksItAsHomeDoes(string how, bool inRun)
    {
        var quits = 0;
        // The quit action is replaced by a counter, so the tap can be checked without ending the
        // test process.
        Modules.quitGame = () => quits++;
        if (inRun)
        {
            StartRun();
            Modules.coinPlayer = 7;
            Modules.scorePlayer = 500f;
        }
        Modules.totalCoin = 10;
        // The stored values are read before anything is pressed. In the menu case they must come
        // out unchanged, even though totalCoin was just set to 10 in memory.
        var coinsStored = SaveLoadData.LoadData("SaveCoin", true);
        var scoreStored = SaveLoadData.LoadData("SaveScore", true);
        if (inRun)
        {
            Page.ButtonPauseGameClick();
            Step(30);
        }
        var pause = Page.mesPauseGame!;
        if (how == "home")
        {
            Tap(Centre(pause.FindDescendant("ButHome")!));
        }
        else
        {
            Assert.True(ScreenDirectory.Show("mesSetting"));
            Step(30);
            Tap(Centre(ScreenDirectory.Find("mesSetting")!.FindDescendant("ButtonQuitGame")!));
            Assert.Equal(1, quits);
        }

        // In a run the total becomes 10 + 7 = 17 and is stored along with the score of 500; from
        // the menu it stays at 10.
        Assert.Equal(inRun ? 17 : 10, Modules.totalCoin);
        Assert.Equal(inRun ? "17" : coinsStored, SaveLoadData.LoadData("SaveCoin", true));
        Assert.Equal(inRun ? "500" : scoreStored, SaveLoadData.LoadData("SaveScore", true));
    }

    [Fact]
    public void ThePauseDialogWorksWithKeysAlone()
    {
        StartRun();
        Step(1, Key.P);
        Step(30);
        var pause = Page.mesPauseGame!.GetComponent<MessagePauseGame>()!;
        Assert.True(pause.GameObject.ActiveSelf);
        // Opened from the keyboard, it shows its focus on resume at once.
        Assert.Same(pause.butClose, UiSystem.Focused);

        // Down moves the focus to Home and Up brings it back to resume, so Enter presses resume
        // and starts the count.
        Step(1, Key.Down);
        Assert.Same(pause.butHome, UiSystem.Focused);
        Step(1, Key.Up);
        Step(1, Key.Enter);
        Step(2);
        Assert.False(pause.mesShow);
        Assert.True(Page.mesCountTime!.ActiveSelf);
    }

    [Fact]
    public void TheSaveMeOfferAndTheKeysDialogWorkWithAGamepadAlone()
    {
        Crash(keys: 0);
        var saveMe = Page.mesSaveMeBox!.GetComponent<MessageSaveMe>()!;
        Assert.True(saveMe.mesShow);
        // The first direction press puts the focus on the revive button, and A presses it. With no
        // keys that leads to the keys dialog, which opens with its focus on apply.
        Step(1, Key.GamepadDown);
        Assert.Same(saveMe.butSaveMe, UiSystem.Focused);
        Step(1, Key.GamepadA);
        Step(30);
        var keys = Page.mesNotEnoughKey!.GetComponent<MessageBuyKeys>()!;
        Assert.True(keys.mesShow);
        Assert.Same(keys.butApply, UiSystem.Focused);

        Step(1, Key.GamepadRight);
        Assert.Same(keys.butCancel, UiSystem.Focused);
        // A on cancel closes the dialog and ends the run, just as tapping cancel does.
        Step(1, Key.GamepadA);
        Assert.False(keys.mesShow);
        Assert.Equal(StatusGame.over, Modules.statusGame);
    }

    [Fact]
    public void TheCrackedGlassIsMostlyClearWithCracksCrowdingTheImpact()
    {
        var sprite = CrackedGlass.Draw(240, 400);
        // Counts the pixels whose alpha is above 40 in a rectangle that leaves out x1 and y1. A
        // pixel takes four bytes with alpha last, so pixel (1, 0) has its alpha at byte 7.
        int Opaque(int x0, int y0, int x1, int y1)
        {
            var n = 0;
            for (var y = y0; y < y1; y++)
            {
                for (var x = x0; x < x1; x++)
                {
                    n += sprite.Rgba[(y * sprite.Width + x) * 4 + 3] > 40 ? 1 : 0;
                }
            }
            return n;
        }
        var all = Opaque(0, 0, 240, 400);
        // Of the 96,000 pixels, between 1,920 and 28,800 may be visibly covered.
        Assert.InRange(all / (240f * 400f), 0.02f, 0.3f);
        var cx = (int)(CrackedGlass.Impact.X * 240);
        var cy = (int)(CrackedGlass.Impact.Y * 400);
        // The window is 40 × 40, hence 1600. Opaque has no bounds check, so the impact must lie at
        // least 20 pixels inside the sprite on each side.
        var near = Opaque(cx - 20, cy - 20, cx + 20, cy + 20) / 1600f;
        // A window of the same size in the first columns and last rows, so the two shares can be
        // compared directly.
        var corner = Opaque(0, 360, 40, 400) / 1600f;
        Assert.True(near > 3f * corner, $"near {near}, corner {corner}");
    }

    /// <summary>
    /// Begins with the guide turned off and waits 90 frames for play; the assertion stops a test
    /// early if the run never got there.
    /// </summary>
    private void StartRun()
    {
        Modules.gameGuide = "NO";
        Page.ClickPlayGame(false);
        Step(90);
        Assert.Equal(StatusGame.play, Modules.statusGame);
    }

    // A crash that throws the runner back toward the camera, then the wait for the offer.
    private void Crash(int keys)
    {
        // After a revive the run is still in play, so a second crash carries on with it and does
        // not start another.
        if (Modules.statusGame != StatusGame.play)
        {
            StartRun();
        }
        Step(20);
        // The keys are set just before the collision, so the offer opens with exactly this number.
        Modules.totalKey = keys;
        scene.Hero.ColliderWithBarrier(TypeFalling.backScene);
        Step(200);
    }

    /// <summary>
    /// The key is held in the first frame only, and the later frames carry empty input, which
    /// releases it. After Step(1, key) the release therefore comes with the next Step or Tap.
    /// </summary>
    private void Step(int frames, Key? key = null)
    {
        for (var i = 0; i < frames; i++)
        {
            var frame = new InputFrame { ScreenWidth = 480, ScreenHeight = 800 };
            if (i == 0 && key != null)
            {
                frame.SetHeld(key.Value, true);
            }
            Input.Feed(frame);
            UiSystem.ProcessInput(scene.World);
            scene.World.Step(1, SceneFixture.Frame);
        }
    }

    // Press and release at a point of the 480 × 800 screen; returns what took the press.
    private GameObject? Tap(Vector2 at)
    {
        // The target is looked up before the press, because the press may hide it or open
        // something over it.
        var hit = UiSystem.HitTest(scene.World, at, 480, 800);
        // Press and release need a frame each, so one tap also moves the world on by two frames.
        foreach (var down in new[] { true, false })
        {
            Input.Feed(new InputFrame { ScreenWidth = 480, ScreenHeight = 800, PointerDown = down, PointerPosition = at });
            UiSystem.ProcessInput(scene.World);
            scene.World.Step(1, SceneFixture.Frame);
        }
        return hit?.GameObject;
    }

    // The middle of a node on a 480 × 800 screen, where a canvas pixel is a screen pixel.
    private Vector2 Centre(GameObject go)
    {
        // The hit itself is not used; the call comes first so that the rectangle read next belongs
        // to a 480 × 800 screen.
        UiSystem.HitTest(scene.World, Vector2.Zero, 480, 800);
        var rect = go.GetComponent<RectTransform>()!.Rect;
        return new Vector2(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f);
    }

    private static List<string> Labels(GameObject root)
    {
        var labels = new List<Label>();
        // The true argument takes in labels on inactive objects too, so hidden texts are also in
        // the list.
        root.GetComponentsInChildren(labels, true);
        var texts = new List<string>();
        foreach (var l in labels)
        {
            texts.Add(l.Text);
        }
        return texts;
    }
}
