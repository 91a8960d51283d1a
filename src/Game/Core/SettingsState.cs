namespace Zentaroo.Game.Core;

/// <summary>
/// The player's settings and the device actions tests replace. One per world, behind the hub's statics
/// of the same names.
/// </summary>
internal sealed class SettingsState
{
    public int indexLanguage;
    public int valueSensitivity = 60;
    public int volumeAction = 1;
    public int volumeBackground = 1;
    public int reducedEffect;
    public int skyEffect;
    public int countryEnemy = 1;
    public int curvedWorld = 1;
    public string privacyPolicyUrl = "https://zentaroo.example/privacy";
    public Func<string, bool> openUrl = DeviceServices.OpenUrl;
    public Action quitGame = DeviceServices.Quit;
}
