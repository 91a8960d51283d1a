namespace Zentaroo.Game.Ui;

/// <summary>
/// The settings dialog: shows the player's settings and changes them. Every change acts at once
/// and is stored at once.
/// </summary>
public sealed class MessageSetting : Behaviour
{
    // Value of each row.
    public Label? valueLanguage;
    public Label? valueVolumeBG;
    public Label? valueVolumeAT;
    public Label? valueReducedEffect;
    public Label? valueSkyEffect;
    public Label? valueCountryEnemy;
    public Label? valueCurvedWorld;
    public Label? valueSponsorScreens;
    public Label? valueReminders;

    /// <summary>The current language's flag.</summary>
    public Image? iconFlag;

    /// <summary>Runs from 0 to 1.</summary>
    public Slider? sliderSensitivity;

    /// <summary>The language list dialog.</summary>
    public GameObject? listLanguages;

    /// <summary>Switched on and off with the curved-world setting (the object of the bend controller).</summary>
    public GameObject? curvedWorld;

    // Captions.
    public Label? textTitle;
    public Label? textLanguage;
    public Label? textBGMusic;
    public Label? textAGMusic;
    public Label? textLevelEffect;
    public Label? textSkyEffect;
    public Label? textSensitivity;
    public Label? textCompetitor;
    public Label? textCurvedWorld;
    public Label? textSponsorScreens;
    public Label? textReminders;
    public Label? textButtonPrivacyPolicy;
    public Label? textButtonQuitGame;

    // The back key that opened the dialog must not also close it in the same frame.
    private int openedFrame = -1;

    /// <summary>Opens the dialog from any button: shows it, fills it and plays the opening.</summary>
    public void Open()
    {
        GameObject.SetActive(true);
        GetComponent<Animator>()?.SetTrigger(AnimatorGraphs.TriggerOpen);
        StartShowMessage();
    }

    /// <summary>Puts the current language and values into the dialog.</summary>
    public void StartShowMessage()
    {
        var lang = Modules.indexLanguage;
        var flags = AllLanguages.listIconLang;
        if (iconFlag != null && lang >= 0 && lang < flags.Count && flags[lang] != null)
        {
            iconFlag.Sprite = flags[lang];
        }
        Caption(textTitle, AllLanguages.menuSetting);
        Caption(textLanguage, AllLanguages.menuLanguage);
        Caption(textBGMusic, AllLanguages.menuBGMusic);
        Caption(textAGMusic, AllLanguages.menuActionSound);
        Caption(textLevelEffect, AllLanguages.menuLevelEffect);
        Caption(textSkyEffect, AllLanguages.menuSkyEffect);
        Caption(textSensitivity, AllLanguages.menuSensitivity);
        Caption(textCompetitor, AllLanguages.menuCompititor);
        Caption(textCurvedWorld, AllLanguages.menuCurvedWorld);
        Caption(textSponsorScreens, AllLanguages.menuSponsorScreens);
        Caption(textReminders, AllLanguages.menuReminders);
        Caption(textButtonPrivacyPolicy, AllLanguages.menuPrivacyPolicy);
        Caption(textButtonQuitGame, AllLanguages.menuQuitGame);

        Value(valueLanguage, LanguageCode());
        Value(valueVolumeBG, OnOff(Modules.volumeBackground));
        Value(valueVolumeAT, OnOff(Modules.volumeAction));
        Value(valueReducedEffect, EffectLevel());
        Value(valueSkyEffect, OnOff(Modules.skyEffect));
        Value(valueCountryEnemy, Competitor());
        Value(valueCurvedWorld, OnOff(Modules.curvedWorld));
        Value(valueSponsorScreens, OnOff(Modules.InterstitialsAllowed ? 1 : 0));
        Value(valueReminders, OnOff(Modules.remindersOn));

        // Quietly: showing the dialog is not a change of the setting.
        sliderSensitivity?.SetValueWithoutNotify(Modules.valueSensitivity / 100f);
    }

    public void ButtonLanguageClick()
    {
        Click();
        if (listLanguages == null)
        {
            return;
        }
        var list = listLanguages.GetComponent<MessageListLanguage>();
        if (list != null)
        {
            list.Open();
        }
        else
        {
            listLanguages.SetActive(true);
            listLanguages.GetComponent<Animator>()?.SetTrigger(AnimatorGraphs.TriggerOpen);
        }
    }

    public void ButtonVolumeBGClick()
    {
        Modules.volumeBackground = Modules.volumeBackground == 1 ? 0 : 1;
        SetText(valueVolumeBG, OnOff(Modules.volumeBackground));
        // Restarted so that the new volume is heard at once; off keeps it playing silently.
        Modules.PlayAudioClipLoop(Modules.audioBackgrond, MusicHolder());
        Modules.SaveSettingValue();
        Click();
    }

    public void ButtonVolumeATClick()
    {
        Modules.volumeAction = Modules.volumeAction == 1 ? 0 : 1;
        SetText(valueVolumeAT, OnOff(Modules.volumeAction));
        Modules.SaveSettingValue();
        Click();
    }

    public void ButtonReducedEffects()
    {
        Modules.reducedEffect = Modules.reducedEffect switch
        {
            2 => 1,
            1 => 0,
            _ => 2,
        };
        SetText(valueReducedEffect, EffectLevel());
        Modules.SaveSettingValue();
        Click();
    }

    /// <summary>The slider moved: new swipe thresholds, stored. No click and no label.</summary>
    public void SliderSensitivity()
    {
        if (sliderSensitivity == null)
        {
            return;
        }
        var value = MathUtil.RoundToInt(sliderSensitivity.Value * 100f);
        if (value == Modules.valueSensitivity)
        {
            // A drag moves the slider by less than one step most frames; storing eight entries
            // for an unchanged value would only cost disk writes.
            return;
        }
        Modules.valueSensitivity = value;
        Modules.UpdateValueSensitivity();
        Modules.SaveSettingValue();
    }

    public void ButtonCountryEnemy()
    {
        Modules.countryEnemy = Modules.countryEnemy == 0 ? 1 : 0;
        SetText(valueCountryEnemy, Competitor());
        Modules.SaveSettingValue();
        Click();
    }

    public void ButtonCurvedWorld()
    {
        Modules.curvedWorld = Modules.curvedWorld == 1 ? 0 : 1;
        SetText(valueCurvedWorld, OnOff(Modules.curvedWorld));
        Modules.ApplyCurvedWorld(curvedWorld);
        Modules.SaveSettingValue();
        Click();
    }

    /// <summary>Sponsor screens between runs on or off, stored; the offers that reward watching one stay.</summary>
    public void ButtonSponsorScreens()
    {
        // The row shows what is in effect this session; a press turns that around, for good.
        Modules.sponsorScreens = Modules.InterstitialsAllowed ? 0 : 1;
        Modules.sponsorsOffThisSession = false;
        Modules.SaveSponsorScreens();
        SetText(valueSponsorScreens, OnOff(Modules.InterstitialsAllowed ? 1 : 0));
        Click();
    }

    /// <summary>Reminders on or off, stored; off cancels the pending reminder at once.</summary>
    public void ButtonReminders()
    {
        Modules.SetReminders(Modules.remindersOn != 1);
        SetText(valueReminders, OnOff(Modules.remindersOn));
        Click();
    }

    public void ButtonCloseMessage()
    {
        Click();
        var animator = GetComponent<Animator>();
        if (animator != null && animator.Graph != null)
        {
            animator.SetTrigger(AnimatorGraphs.TriggerClose);
        }
        else
        {
            // Without its animation the dialog would never hide.
            GameObject.SetActive(false);
        }
    }

    /// <summary>Opens the privacy-policy page in the browser; no click sound.</summary>
    public void ButtonPrivacyPolicy()
    {
        Modules.openUrl(Modules.privacyPolicyUrl);
    }

    /// <summary>Quits; a run still going is banked first, as Home banks it.</summary>
    public void ButtonQuitGame()
    {
        Click();
        Modules.BankRunningRun();
        Modules.quitGame();
    }

    protected override void OnEnable()
    {
        openedFrame = Time.FrameCount;
    }

    /// <summary>The device's back key closes the dialog.</summary>
    protected override void Update()
    {
        if (Input.GetActionDown(InputAction.Back) && GameObject.ActiveSelf && Time.FrameCount != openedFrame)
        {
            ButtonCloseMessage();
        }
    }

    // The looping music plays on the main screen's object, which sits on the main camera.
    private static Transform? MusicHolder() => PageMainGame.Current?.Transform ?? GameObject.Find("MainCamera")?.Transform;

    private static void Click() => Modules.PlayAudioClipFree(Modules.audioButton, false);

    private static string LanguageCode() => AllLanguages.Text(AllLanguages.listLangShort);

    private static string OnOff(int value) => AllLanguages.Text(value == 1 ? AllLanguages.menuOn : AllLanguages.menuOff);

    private static string EffectLevel() => AllLanguages.Text(Modules.reducedEffect switch
    {
        2 => AllLanguages.menuLow,
        1 => AllLanguages.menuMedium,
        _ => AllLanguages.menuHigh,
    });

    private static string Competitor() => AllLanguages.Text(Modules.countryEnemy == 1 ? AllLanguages.menuCountry : AllLanguages.menuFriend);

    // A caption or value as shown: the current language's title font and its text.
    private static void Caption(Label? label, List<string> entry) => Value(label, AllLanguages.Text(entry));

    private static void Value(Label? label, string text)
    {
        if (label == null)
        {
            return;
        }
        label.Font = AllLanguages.FontA();
        label.Text = text;
    }

    // A change of one value: the text only, the font stays.
    private static void SetText(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
