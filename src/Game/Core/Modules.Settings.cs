namespace Zentaroo.Game;

/// <summary>The player's settings slice of the hub.</summary>
public partial class Modules : Behaviour
{
    private static SettingsState settingsState => World.Current.GetState<SettingsState>();

    public static int indexLanguage { get => settingsState.indexLanguage; set => settingsState.indexLanguage = value; }
    public static int valueSensitivity { get => settingsState.valueSensitivity; set => settingsState.valueSensitivity = value; }
    public static int volumeAction { get => settingsState.volumeAction; set => settingsState.volumeAction = value; }
    public static int volumeBackground { get => settingsState.volumeBackground; set => settingsState.volumeBackground = value; }

    /// <summary>Level of effects: 0 high, 1 medium, 2 low.</summary>
    public static int reducedEffect { get => settingsState.reducedEffect; set => settingsState.reducedEffect = value; }

    /// <summary>Shown in the settings and stored, but nothing acts on it.</summary>
    public static int skyEffect { get => settingsState.skyEffect; set => settingsState.skyEffect = value; }

    /// <summary>1: rivals from the player's country; 0: no rivals.</summary>
    public static int countryEnemy { get => settingsState.countryEnemy; set => settingsState.countryEnemy = value; }

    public static int curvedWorld { get => settingsState.curvedWorld; set => settingsState.curvedWorld = value; }

    /// <summary>The game's privacy-policy page, opened from the settings dialog.</summary>
    public static string privacyPolicyUrl { get => settingsState.privacyPolicyUrl; set => settingsState.privacyPolicyUrl = value; }

    /// <summary>Opens an address in the browser; tests replace it so that nothing really opens.</summary>
    public static Func<string, bool> openUrl { get => settingsState.openUrl; set => settingsState.openUrl = value; }

    /// <summary>Ends the application (exit code 0); tests replace it.</summary>
    public static Action quitGame { get => settingsState.quitGame; set => settingsState.quitGame = value; }

    /// <summary>
    /// Extra reference pixels added to the authored swipe thresholds: higher sensitivity, shorter swipe.
    /// </summary>
    public static int SensitivityOffset(int sensitivity) => MathUtil.RoundToInt((50.0 - sensitivity) / 10.0 * 2.0);

    /// <summary>Applies <see cref="valueSensitivity"/> to the swipe thresholds of the main screen.</summary>
    public static void UpdateValueSensitivity()
    {
        var page = PageMainGame.Current;
        if (page == null)
        {
            return;
        }
        var d = SensitivityOffset(valueSensitivity);
        page.minSwipeDistY = page.originSwipeDistY + d;
        page.minSwipeDistX = page.originSwipeDistX + d;
    }

    /// <summary>
    /// Gives an action <paramref name="replacement"/> in the place of <paramref name="current"/>
    /// (a key, gamepad button or gesture) and stores the controls; false, with nothing changed or
    /// stored, when the action does not have <paramref name="current"/> or already has the other.
    /// </summary>
    public static bool RebindInput(InputAction action, InputBinding current, InputBinding replacement)
    {
        if (!Input.Bindings.Rebind(action, current, replacement))
        {
            return false;
        }
        SaveInputBindings();
        return true;
    }

    /// <summary>Every control back to the way the game comes, stored.</summary>
    public static void ResetInputBindings()
    {
        Input.Bindings.ResetAll();
        SaveInputBindings();
    }

    /// <summary>True for a position of the language lists whose language is offered.</summary>
    public static bool IsOfferedLanguage(int index) =>
        index >= 0 && index < AllLanguages.listLangShort.Count && index < AllLanguages.listSupport.Count && AllLanguages.listSupport[index];

    /// <summary>
    /// Chooses the language by its short code ("RU") or a device language code ("ru"), as if it
    /// were chosen in the language list: stored, and what is on screen relabelled. False, with
    /// nothing changed, for a code of no offered language.
    /// </summary>
    public static bool SetLanguageByCode(string? code)
    {
        if (string.IsNullOrWhiteSpace(code))
        {
            return false;
        }
        var trimmed = code.Trim();
        var index = AllLanguages.listLangShort.IndexOf(trimmed.ToUpperInvariant());
        if (index < 0)
        {
            index = AllLanguages.listLangShort.IndexOf(GetCountryPlayer.ToCountryCode(trimmed.ToLowerInvariant()));
        }
        if (!IsOfferedLanguage(index))
        {
            return false;
        }
        indexLanguage = index;
        SaveSettingValue();
        MessageListLanguage.RelabelOpenScreens(ScreenDirectory.Find("mesSetting"), PageMainGame.Current?.mesPauseGame);
        return true;
    }

    /// <summary>
    /// Puts the curved-world setting into effect: the bend controller's object is on only while the
    /// setting is 1, and switching it off flattens the world at once.
    /// </summary>
    public static void ApplyCurvedWorld(GameObject? controller)
    {
        SetActive(controller, curvedWorld == 1);
        if (curvedWorld != 1)
        {
            CurvedWorldBend.Flatten();
        }
    }
}
