/*
 * Builds the settings dialog and wires it to its MessageSetting component. Build creates the
 * frame, then for each row stores the caption and value control in the component's fields and
 * points the control's event at one of its methods, so the layout holds no behaviour itself.
 * SettingsDialogs calls it before the language list exists, fills in that link afterwards, and
 * then hides the dialog.
 */
using S = Zentaroo.Content.Dialogs.DialogStyle;

namespace Zentaroo.Content.Dialogs;

/// <summary>The settings dialog "mesSetting": ten rows and the privacy-policy and quit buttons.</summary>
public static class SettingsDialogLayout
{
    /// <summary>
    /// Names the root object and is also the key under which SettingsDialogs registers the dialog
    /// for opening.
    /// </summary>
    public const string Name = "mesSetting";

    public const float PanelWidth = Canvas.ReferenceWidth - 2f * S.PanelMargin;

    // Ten rows fit the screen only a little lower than other dialogs' rows.
    private const float Row = 50f;
    /// <summary>
    /// Used by the competitor and sponsor rows. The panel height counts eight normal and two tall
    /// rows by hand, so adding a row or changing its height means changing that sum too. It now
    /// comes to 90 + 464 + 136 + 4 + 64 + 16 = 774, which leaves 26 of the 800 reference height.
    /// </summary>
    private const float TallRow = 60f;

    /// <summary>Title, eight rows and the two tall ones, the button pair and the bottom padding.</summary>
    public const float PanelHeight = S.BodyTop + 8f * (Row + S.RowGap) + 2f * (TallRow + S.RowGap) + 4f + S.BigButtonHeight + S.PanelPadding;

    /// <param name="parent">The dialog canvas.</param>
    /// <param name="languageList">The language list the language row opens.</param>
    /// <param name="curvedWorldController">The object of the world-bend controller, when the scene has one.</param>
    public static MessageSetting Build(Transform parent, GameObject? languageList, GameObject? curvedWorldController)
    {
        var frame = DialogFrame.Create(Name, parent, PanelWidth, PanelHeight, "SETTINGS");
        // Sits on the frame's root, so switching the component's object on or off shows or hides
        // the whole dialog.
        var setting = frame.Root.AddComponent<MessageSetting>();
        setting.textTitle = frame.Title;
        frame.Close.OnClick = setting.ButtonCloseMessage;

        var language = frame.AddValueRow("RowLanguage", "LANGUAGE", withIcon: true, height: Row);
        setting.textLanguage = language.Caption;
        setting.valueLanguage = language.Value;
        // The row's icon can be null, so this relies on withIcon being requested above.
        setting.iconFlag = language.Icon;
        language.Button.OnClick = setting.ButtonLanguageClick;
        frame.DefaultFocus = language.Button;

        var music = frame.AddValueRow("RowBGMusic", "BACKGROUND MUSIC", height: Row);
        setting.textBGMusic = music.Caption;
        setting.valueVolumeBG = music.Value;
        music.Button.OnClick = setting.ButtonVolumeBGClick;

        var sounds = frame.AddValueRow("RowGameSounds", "GAME SOUNDS", height: Row);
        setting.textAGMusic = sounds.Caption;
        setting.valueVolumeAT = sounds.Value;
        sounds.Button.OnClick = setting.ButtonVolumeATClick;

        var effects = frame.AddValueRow("RowLevelEffect", "LEVEL OF EFFECTS", height: Row);
        setting.textLevelEffect = effects.Caption;
        setting.valueReducedEffect = effects.Value;
        effects.Button.OnClick = setting.ButtonReducedEffects;

        // Shows its value only: nothing changes it.
        var sky = frame.AddValueRow("RowSkyEffect", "SKY EFFECTS", height: Row);
        setting.textSkyEffect = sky.Caption;
        setting.valueSkyEffect = sky.Value;
        // Turns off presses and greys the button, which is why no click handler is set for this
        // row.
        sky.MakeReadOnly();

        var sensitivity = frame.AddSliderRow("RowSensitivity", "SENSITIVITY", Row);
        setting.textSensitivity = sensitivity.Caption;
        setting.sliderSensitivity = sensitivity.Slider;
        // The new value is discarded because the handler takes no argument; the component holds
        // the slider itself through the field set just before.
        sensitivity.Slider.OnValueChanged = _ => setting.SliderSensitivity();

        // The caption has a line break, so it needs the tall row.
        var competitor = frame.AddValueRow("RowCompetitor", "COMPETITOR\n(Need to reset)", height: TallRow);
        setting.textCompetitor = competitor.Caption;
        setting.valueCountryEnemy = competitor.Value;
        competitor.Button.OnClick = setting.ButtonCountryEnemy;

        var curved = frame.AddValueRow("RowCurvedWorld", "CURVED WORLD", height: Row);
        setting.textCurvedWorld = curved.Caption;
        setting.valueCurvedWorld = curved.Value;
        curved.Button.OnClick = setting.ButtonCurvedWorld;

        var sponsors = frame.AddValueRow("RowSponsorScreens", "SPONSOR SCREENS", height: TallRow);
        setting.textSponsorScreens = sponsors.Caption;
        setting.valueSponsorScreens = sponsors.Value;
        sponsors.Button.OnClick = setting.ButtonSponsorScreens;

        var reminders = frame.AddValueRow("RowReminders", "REMINDERS", height: Row);
        setting.textReminders = reminders.Caption;
        setting.valueReminders = reminders.Value;
        reminders.Button.OnClick = setting.ButtonReminders;

        // The names and captions go left then right, and the colours follow in the same order:
        // blue for privacy, red for quitting.
        var (privacy, quit) = frame.AddButtonPair("ButtonPrivacyPolicy", "PRIVACY POLICY", "ButtonQuitGame", "QUIT GAME",
            S.ButtonBlue, S.ButtonBlueDark, S.ButtonRed, S.ButtonRedDark);
        setting.textButtonPrivacyPolicy = privacy.Text;
        setting.textButtonQuitGame = quit.Text;
        privacy.Button.OnClick = setting.ButtonPrivacyPolicy;
        quit.Button.OnClick = setting.ButtonQuitGame;

        // May be null at this point: the list needs this dialog to be built first, so
        // SettingsDialogs sets the field again once the list exists.
        setting.listLanguages = languageList;
        // Stays null when the scene has no world-bend controller, so code using this field has to
        // allow for that.
        setting.curvedWorld = curvedWorldController;
        return setting;
    }
}
