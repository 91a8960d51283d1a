/*
 * Drives the settings dialog over the objects that SettingsFixture builds: a test calls a handler
 * or moves the slider, then checks the labels, the scene and what Stored reads back. The cases
 * lean on the starting values, with sounds and curved world on, effects at 0 and sensitivity at
 * 60, so the first press of a two-way button gives 0. The slider reaches the dialog through the
 * callback the fixture wires, not by a direct call.
 */
namespace Zentaroo.Game.Tests.Settings;

public class MessageSettingTests : SettingsFixture
{
    /// <summary>
    /// The reduced effect counts down and wraps: from 0 (High) the presses give 2 (Low), 1
    /// (Medium), 0 and 2 again, so its fourth press proves the wrap a second time. The two-way
    /// settings start at 1 and need three presses to go to 0, back and to 0 again.
    /// </summary>
    public static TheoryData<string, string, string, string[], string[]> Cycles => new()
    {
        // Handler, stored key, value label, stored values after each press, label after each press.
        { "ButtonVolumeBGClick", "SaveSetVolumeBG", "ValueVolumeBG", new[] { "0", "1", "0" }, new[] { "Off", "On", "Off" } },
        { "ButtonVolumeATClick", "SaveSetVolumeAT", "ValueVolumeAT", new[] { "0", "1", "0" }, new[] { "Off", "On", "Off" } },
        { "ButtonReducedEffects", "SaveReducedEffect", "ValueReducedEffect", new[] { "2", "1", "0", "2" }, new[] { "Low", "Medium", "High", "Low" } },
        { "ButtonCountryEnemy", "SaveCountryEnemy", "ValueCountryEnemy", new[] { "0", "1", "0" }, new[] { "Friend", "Country", "Friend" } },
        { "ButtonCurvedWorld", "SaveCurvedWorld", "ValueCurvedWorld", new[] { "0", "1", "0" }, new[] { "Off", "On", "Off" } },
    };

    [Theory]
    [MemberData(nameof(Cycles))]
    public void EachPressCyclesTheValueShowsItAndStoresIt(string handler, string key, string labelName, string[] stored, string[] shown)
    {
        Setting.Open();
        var label = Setting.GameObject.Transform.Find(labelName)!.GameObject.GetComponent<Label>()!;
        for (var i = 0; i < stored.Length; i++)
        {
            // The handler is called by its name as a string; StrictCalls makes a name that nobody
            // takes a failure, so a renamed handler cannot pass unnoticed.
            Setting.GameObject.SendMessage(handler);
            Assert.Equal(stored[i], Stored(key));
            Assert.Equal(shown[i], label.Text);
        }
    }

    /// <summary>
    /// The store starts empty, so a value under each of the eight keys must come from this one
    /// press, although only the country button is touched. Its own value turns from 1 to 0, and the
    /// language is stored as the code ES for index 4, not as the number.
    /// </summary>
    [Fact]
    public void OnePressRewritesAllEightSettings()
    {
        Modules.indexLanguage = 4;
        Setting.ButtonCountryEnemy();
        var expected = new[] { ("SaveSetLanguage", "ES"), ("SaveSetVolumeBG", "1"), ("SaveSetVolumeAT", "1"), ("SaveReducedEffect", "0"),
            ("SaveSkyEffect", "0"), ("SaveSensitivity", "60"), ("SaveCountryEnemy", "0"), ("SaveCurvedWorld", "1") };
        foreach (var (key, value) in expected)
        {
            Assert.Equal(value, Stored(key));
        }
    }

    /// <summary>
    /// The offset is (50 - sensitivity) / 5, added to both authored distances: 60 gives -2, so 50
    /// becomes 48 and 40 becomes 38. A higher sensitivity thus asks for a shorter swipe.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(50, 0)]
    [InlineData(60, -2)]
    [InlineData(100, -10)]
    public void TheSliderSetsTheSwipeThresholdsAndStoresTheSensitivity(int sensitivity, int offset)
    {
        var page = MainScreen();
        page.originSwipeDistX = 50f;
        page.originSwipeDistY = 40f;
        // Shown at a neighbouring value first, so the move to the tested one is a change.
        Modules.valueSensitivity = Math.Abs(sensitivity - 1);
        Setting.Open();
        Setting.sliderSensitivity!.Value = sensitivity / 100f;
        Assert.Equal(50f + offset, page.minSwipeDistX);
        Assert.Equal(40f + offset, page.minSwipeDistY);
        Assert.Equal(sensitivity.ToString(System.Globalization.CultureInfo.InvariantCulture), Stored("SaveSensitivity"));
    }

    [Fact]
    public void ASliderMoveWithinOneStepStoresNothing()
    {
        Setting.Open();
        // On the stored scale this is 60.2, the same whole step as the 60 shown on opening, so the
        // key stays unwritten and reads as an empty string. The later 0.61 makes 61 and is stored.
        Setting.sliderSensitivity!.Value = 0.602f;
        Assert.Equal("", Stored("SaveSensitivity"));
        Setting.sliderSensitivity.Value = 0.61f;
        Assert.Equal("61", Stored("SaveSensitivity"));
    }

    [Fact]
    public void ShowingTheDialogPutsTheValuesInWithoutStoringAnything()
    {
        Modules.reducedEffect = 1;
        Modules.valueSensitivity = 80;
        // Neither 0 nor 1, and the label must still read Off.
        Modules.curvedWorld = 7;
        Setting.Open();
        Assert.Equal("Medium", Setting.valueReducedEffect!.Text);
        Assert.Equal("Off", Setting.valueSkyEffect!.Text);
        Assert.Equal("Off", Setting.valueCurvedWorld!.Text);
        Assert.Equal("EN", Setting.valueLanguage!.Text);
        Assert.Equal("SETTINGS", Setting.textTitle!.Text);
        Assert.Equal(0.8f, Setting.sliderSensitivity!.Value, 3);
        // Opening moves the slider to 0.8 while its callback is wired, so this catches a dialog
        // that stores a value merely by showing it.
        Assert.Equal("", Stored("SaveSensitivity"));
    }

    [Fact]
    public void MusicOffKeepsTheMusicPlayingSilently()
    {
        var page = MainScreen();
        Modules.audioBackgrond = new AudioClip("tune", 8000, new float[800]);
        Setting.ButtonVolumeBGClick();
        var source = page.GetComponent<AudioSource>()!;
        Assert.True(source.IsPlaying);
        Assert.Equal(0f, source.Volume);
        Assert.True(source.Loop);
    }

    [Fact]
    public void CurvedWorldOffSwitchesTheControllerOffAndFlattensTheWorld()
    {
        // The world starts bent, so the 0 checked below can only come from the press.
        RenderSettings.BendVertical = 0.3f;
        Setting.ButtonCurvedWorld();
        Assert.False(Setting.curvedWorld!.ActiveSelf);
        Assert.Equal(0f, RenderSettings.BendVertical);
        Setting.ButtonCurvedWorld();
        Assert.True(Setting.curvedWorld.ActiveSelf);
    }

    [Fact]
    public void PrivacyPolicyOpensTheConfiguredAddressAndQuitQuits()
    {
        Modules.privacyPolicyUrl = "https://zentaroo.example/privacy-test";
        Setting.ButtonPrivacyPolicy();
        // The list holds what the fixture's openUrl delegate received, so equality also rules out
        // a second opening.
        Assert.Equal(new[] { "https://zentaroo.example/privacy-test" }, Opened);
        Assert.Equal(0, Quits);
        Setting.ButtonQuitGame();
        Assert.Equal(1, Quits);
    }

    [Fact]
    public void TheBackKeyClosesTheDialogThroughItsAnimation()
    {
        Setting.Open();
        // Half a second of frames lets the opening animation reach its Open state before the key
        // is pressed.
        Step(30);
        Assert.Equal(AnimatorGraphs.Open, Setting.GetComponent<Animator>()!.CurrentState);
        // The animator takes the close on the frame after the key.
        Step(2, Key.Escape);
        Assert.True(Setting.GetComponent<Animator>()!.IsInState(AnimatorGraphs.Closing));
        Step(30);
        Assert.False(Setting.GameObject.ActiveSelf);
    }
}
