using S = Zentaroo.Content.Dialogs.DialogStyle;

namespace Zentaroo.Content.Dialogs;

/// <summary>The settings dialog "mesSetting": eight rows and the privacy-policy and quit buttons.</summary>
public static class SettingsDialogLayout
{
    public const string Name = "mesSetting";

    public const float PanelWidth = Canvas.ReferenceWidth - 2f * S.PanelMargin;

    /// <summary>Title, seven rows and the tall competitor row, the button pair and the bottom padding.</summary>
    public const float PanelHeight = S.BodyTop + 7f * (S.RowHeight + S.RowGap) + S.TallRowHeight + S.RowGap + 4f + S.BigButtonHeight + S.PanelPadding;

    /// <param name="parent">The dialog canvas.</param>
    /// <param name="languageList">The language list the language row opens.</param>
    /// <param name="curvedWorldController">The object of the world-bend controller, when the scene has one.</param>
    public static MessageSetting Build(Transform parent, GameObject? languageList, GameObject? curvedWorldController)
    {
        var frame = DialogFrame.Create(Name, parent, PanelWidth, PanelHeight, "SETTINGS");
        var setting = frame.Root.AddComponent<MessageSetting>();
        setting.textTitle = frame.Title;
        frame.Close.OnClick = setting.ButtonCloseMessage;

        var language = frame.AddValueRow("RowLanguage", "LANGUAGE", withIcon: true);
        setting.textLanguage = language.Caption;
        setting.valueLanguage = language.Value;
        setting.iconFlag = language.Icon;
        language.Button.OnClick = setting.ButtonLanguageClick;
        frame.DefaultFocus = language.Button;

        var music = frame.AddValueRow("RowBGMusic", "BACKGROUND MUSIC");
        setting.textBGMusic = music.Caption;
        setting.valueVolumeBG = music.Value;
        music.Button.OnClick = setting.ButtonVolumeBGClick;

        var sounds = frame.AddValueRow("RowGameSounds", "GAME SOUNDS");
        setting.textAGMusic = sounds.Caption;
        setting.valueVolumeAT = sounds.Value;
        sounds.Button.OnClick = setting.ButtonVolumeATClick;

        var effects = frame.AddValueRow("RowLevelEffect", "LEVEL OF EFFECTS");
        setting.textLevelEffect = effects.Caption;
        setting.valueReducedEffect = effects.Value;
        effects.Button.OnClick = setting.ButtonReducedEffects;

        // Shows its value only: nothing changes it.
        var sky = frame.AddValueRow("RowSkyEffect", "SKY EFFECTS");
        setting.textSkyEffect = sky.Caption;
        setting.valueSkyEffect = sky.Value;
        sky.MakeReadOnly();

        var sensitivity = frame.AddSliderRow("RowSensitivity", "SENSITIVITY");
        setting.textSensitivity = sensitivity.Caption;
        setting.sliderSensitivity = sensitivity.Slider;
        sensitivity.Slider.OnValueChanged = _ => setting.SliderSensitivity();

        var competitor = frame.AddValueRow("RowCompetitor", "COMPETITOR\n(Need to reset)", height: S.TallRowHeight);
        setting.textCompetitor = competitor.Caption;
        setting.valueCountryEnemy = competitor.Value;
        competitor.Button.OnClick = setting.ButtonCountryEnemy;

        var curved = frame.AddValueRow("RowCurvedWorld", "CURVED WORLD");
        setting.textCurvedWorld = curved.Caption;
        setting.valueCurvedWorld = curved.Value;
        curved.Button.OnClick = setting.ButtonCurvedWorld;

        var (privacy, quit) = frame.AddButtonPair("ButtonPrivacyPolicy", "PRIVACY POLICY", "ButtonQuitGame", "QUIT GAME",
            S.ButtonBlue, S.ButtonBlueDark, S.ButtonRed, S.ButtonRedDark);
        setting.textButtonPrivacyPolicy = privacy.Text;
        setting.textButtonQuitGame = quit.Text;
        privacy.Button.OnClick = setting.ButtonPrivacyPolicy;
        quit.Button.OnClick = setting.ButtonQuitGame;

        setting.listLanguages = languageList;
        setting.curvedWorld = curvedWorldController;
        return setting;
    }
}
