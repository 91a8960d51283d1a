/*
 * Builds the scene by hand in the constructor, which xUnit runs anew for each test, so the static
 * state it resets here does not leak from the test before. World, input, screen directory and
 * device key come first, then the two dialogs, which hold references to each other and end up
 * inactive. Derived tests open a dialog or call its handlers, advance time with Step and read the
 * store with Stored.
 */
namespace Zentaroo.Game.Tests.Settings;

/// <summary>
/// A fresh program over an empty in-memory store with a bare settings dialog, a language list
/// of one template row, and a main screen with authored swipe thresholds of 50.
/// </summary>
public abstract class SettingsFixture
{
    protected const float Frame = 1f / 60f;
    protected const string DeviceId = "f00dcafe1234";

    protected readonly World World;
    protected readonly MessageSetting Setting;
    protected readonly MessageListLanguage List;
    protected readonly GameObject Rows;
    /// <summary>
    /// Filled by the openUrl delegate in the constructor, so a test sees the addresses asked for
    /// and no browser starts.
    /// </summary>
    protected readonly List<string> Opened = new();
    protected int Quits;

    protected SettingsFixture()
    {
        World = World.CreateCurrent();
        // Closing drops whatever store an earlier test had open; the shop tests, for instance,
        // open one on a folder.
        Preferences.Close();
        Input.Reset();
        ScreenDirectory.Clear();
        Modules.deviceIdentifier = () => DeviceId;
        // The key is set from the same id that deviceIdentifier returns, so deriving it again from
        // the device gives the same key.
        SaveLoadData.SetKeyFromDevice(DeviceId);
        Modules.openUrl = url =>
        {
            Opened.Add(url);
            return true;
        };
        Modules.quitGame = () => Quits++;

        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();

        var settingObject = Dialog("mesSetting", canvas);
        Setting = settingObject.AddComponent<MessageSetting>();
        Setting.textTitle = LabelOn(settingObject, "TextTitle");
        Setting.valueLanguage = LabelOn(settingObject, "ValueLanguage");
        Setting.valueVolumeBG = LabelOn(settingObject, "ValueVolumeBG");
        Setting.valueVolumeAT = LabelOn(settingObject, "ValueVolumeAT");
        Setting.valueReducedEffect = LabelOn(settingObject, "ValueReducedEffect");
        Setting.valueSkyEffect = LabelOn(settingObject, "ValueSkyEffect");
        Setting.valueCountryEnemy = LabelOn(settingObject, "ValueCountryEnemy");
        Setting.valueCurvedWorld = LabelOn(settingObject, "ValueCurvedWorld");
        var slider = new GameObject("Slider", settingObject.Transform).AddComponent<Slider>();
        Setting.sliderSensitivity = slider;
        // Without this callback a change of the slider's value would not reach the dialog. The new
        // value is ignored because the handler takes no argument.
        slider.OnValueChanged = _ => Setting.SliderSensitivity();
        Setting.curvedWorld = new GameObject("CurvedController");

        var listObject = Dialog("listLanguageBox", canvas);
        List = listObject.AddComponent<MessageListLanguage>();
        List.textTitle = LabelOn(listObject, "TextTitle");
        List.settingBox = settingObject;
        Rows = new GameObject("Content", listObject.Transform);
        Rows.AddComponent<RectTransform>();
        List.contentList = Rows;
        // The list finds its template by this name, so it comes from the constant; the Avatar and
        // Name children give a row its picture and its text.
        var item = new GameObject(MessageListLanguage.TemplateRow, Rows.Transform);
        item.AddComponent<RectTransform>().SizeDelta = new System.Numerics.Vector2(300f, 56f);
        item.AddComponent<Button>();
        item.AddComponent<ButtonLanguage>();
        new GameObject("Avatar", item.Transform).AddComponent<Image>();
        new GameObject("Name", item.Transform).AddComponent<Label>();
        Setting.listLanguages = listObject;

        // Both dialogs are switched off only after their fields are filled, so a test starts with
        // them hidden and Open finds the labels in place.
        settingObject.SetActive(false);
        listObject.SetActive(false);
    }

    /// <summary>Runs frames with the given keys held in the first one.</summary>
    protected void Step(int frames, params Key[] keys)
    {
        for (var i = 0; i < frames; i++)
        {
            // A new frame with no keys is fed before each world step, so a key given to Step is
            // held in the first frame and released in the second. Step(2, Key.Escape) is therefore
            // one press and one frame after it.
            var frame = new InputFrame { ScreenWidth = 480, ScreenHeight = 800 };
            if (i == 0)
            {
                foreach (var k in keys)
                {
                    frame.SetHeld(k, true);
                }
            }
            Input.Feed(frame);
            World.Step(1, Frame);
        }
    }

    /// <summary>
    /// Gives an empty string for a key that was not stored, which the tests use to prove that
    /// nothing was written.
    /// </summary>
    protected static string Stored(string key) => SaveLoadData.LoadData(key, true);

    /// <summary>
    /// Made only on request, and with no swipe distances set here: a test that depends on them sets
    /// originSwipeDistX and originSwipeDistY itself.
    /// </summary>
    protected static PageMainGame MainScreen()
    {
        var page = new GameObject("MainCamera").AddComponent<PageMainGame>();
        return page;
    }

    private static GameObject Dialog(string name, GameObject canvas)
    {
        var go = new GameObject(name, canvas.Transform);
        go.AddComponent<RectTransform>().Stretch();
        go.AddComponent<Animator>().Graph = AnimatorGraphs.Dialog();
        return go;
    }

    private static Label LabelOn(GameObject parent, string name) => new GameObject(name, parent.Transform).AddComponent<Label>();
}
