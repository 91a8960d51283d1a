namespace Zentaroo.Game.Services;

/// <summary>
/// Rating, the first-run bonus, reminders and sponsor screens. One per world, behind the hub's
/// statics of the same names.
/// </summary>
internal sealed class EngagementState
{
    public int clickRate;
    public int bonusFirst;
    public int remindersOn = 1;
    public int sponsorScreens = 1;
    public bool sponsorsOffThisSession;
    public bool showFps;
    public bool reminderHandOver;
    public DesktopReminders? reminders;
    public Func<DateTime>? clockUtc;
    public string rateGameUrl = "https://zentaroo.example/";
    public string shareUrl = "https://www.facebook.com/dialog/feed";
    public string shareAppId = "zentaroo";
    public string sharePictureUrl = "https://zentaroo.example/icon.png";
    public string shareRedirectUrl = "https://zentaroo.example/shared";
    public Func<string, bool> copyText = DeviceServices.CopyText;
    public Label? textDebug;
}
