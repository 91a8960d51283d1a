namespace Zentaroo.Game;

/// <summary>The engagement slice of the hub: rating, the first-run bonus, reminders.</summary>
public partial class Modules
{
    private static EngagementState engagementState => World.Current.GetState<EngagementState>();

    /// <summary>1 once the player pressed the rate button.</summary>
    public static int clickRate { get => engagementState.clickRate; set => engagementState.clickRate = value; }

    /// <summary>1 once the first-run bonus was given.</summary>
    public static int bonusFirst { get => engagementState.bonusFirst; set => engagementState.bonusFirst = value; }

    /// <summary>1 while reminders to come back are planned; 0 when the player switched them off.</summary>
    public static int remindersOn { get => engagementState.remindersOn; set => engagementState.remindersOn = value; }

    /// <summary>1 while sponsor screens may show between runs; 0 when the player switched them off. Rewarded offers stay.</summary>
    public static int sponsorScreens { get => engagementState.sponsorScreens; set => engagementState.sponsorScreens = value; }

    /// <summary>True when this session shows no sponsor screens between runs (`--no-sponsors`), whatever the setting.</summary>
    public static bool sponsorsOffThisSession { get => engagementState.sponsorsOffThisSession; set => engagementState.sponsorsOffThisSession = value; }

    /// <summary>True when sponsor screens may show between runs now.</summary>
    public static bool InterstitialsAllowed => sponsorScreens == 1 && !sponsorsOffThisSession;

    /// <summary>The frame-rate readout shows from the start (`--show-fps`).</summary>
    public static bool showFps { get => engagementState.showFps; set => engagementState.showFps = value; }

    /// <summary>
    /// True when reminders go to the desktop's timers; off by default so that games under test or
    /// on a trial data folder never leave a timer behind. The app turns it on for the player's own data.
    /// </summary>
    public static bool reminderHandOver
    {
        get => engagementState.reminderHandOver;
        set
        {
            engagementState.reminderHandOver = value;
            if (engagementState.reminders != null)
            {
                engagementState.reminders.HandOver = value;
            }
        }
    }

    /// <summary>The reminders of this game's data folder.</summary>
    public static DesktopReminders reminders
    {
        get
        {
            var state = engagementState;
            if (state.reminders == null || state.reminders.Folder != Preferences.Folder)
            {
                // Always on a worker: the first plan, at the main scene's start, read and wrote its
                // file there and held up that frame by some 50 ms.
                state.reminders = new DesktopReminders(Preferences.Folder) { HandOver = state.reminderHandOver, InBackground = true };
            }
            return state.reminders;
        }
        set => engagementState.reminders = value;
    }

    /// <summary>The clock in UTC, for stamps that must survive a time zone or daylight-saving change; tests replace it.</summary>
    public static Func<DateTime> clockUtc
    {
        get => engagementState.clockUtc ?? (() => clockNow().ToUniversalTime());
        set => engagementState.clockUtc = value;
    }

    public static void SaveReminders() => Save("SaveReminders", Number(remindersOn));

    public static void SaveSponsorScreens() => Save("SaveSponsorScreens", Number(sponsorScreens));

    /// <summary>The engagement settings of the saved data.</summary>
    internal static void LoadEngagementSettings()
    {
        remindersOn = IntParseFast(Read("SaveReminders", "1")) == 0 ? 0 : 1;
        sponsorScreens = IntParseFast(Read("SaveSponsorScreens", "1")) == 0 ? 0 : 1;
    }

    /// <summary>Reminders on or off, stored; off cancels the pending ones at once, on plans anew.</summary>
    public static void SetReminders(bool on)
    {
        remindersOn = on ? 1 : 0;
        SaveReminders();
        CallNotifications.Current?.PlanReminders();
    }
}
