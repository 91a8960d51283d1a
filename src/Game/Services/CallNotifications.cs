using System.Globalization;

namespace Zentaroo.Game.Services;

/// <summary>
/// Plans the reminder to come back and play at every start of the main scene: the earlier plans
/// are cancelled first, then one comes at least <see cref="minDate"/> whole days later, on a day
/// the week table allows, at that day's time; the manager adds one two days after the start.
/// With reminders switched off in the settings it only cancels.
/// </summary>
public sealed class CallNotifications : Behaviour
{
    public const int NotificationId = 1;
    public const string ChannelId = "default_channel";
    public static readonly Color AccentColor = new(255f / 255f, 68f / 255f, 68f / 255f, 1f);

    /// <summary>The week table, Monday first.</summary>
    public List<DayOfWeek> dayOfWeek = new();

    /// <summary>Least number of whole days before the reminder.</summary>
    public int minDate = 4;

    /// <summary>Seconds until the reminder, as the last plan worked out.</summary>
    public int timeDelay = 10;

    /// <summary>The reminder comes again every <see cref="timeDelay"/> seconds.</summary>
    public bool loopRemind = true;

    public NotificationsManager? manager;

    /// <summary>Days until the reminder, as the last plan worked out (0 when none was planned).</summary>
    public int plannedDays;

    public static CallNotifications? Current
    {
        get => World.Current.GetState<CurrentOne>().value;
        private set => World.Current.GetState<CurrentOne>().value = value;
    }

    protected override void Awake() => Current = this;

    protected override void OnDestroy()
    {
        if (Current == this)
        {
            Current = null;
        }
    }

    protected override void Start() => PlanReminders();

    /// <summary>Cancels every plan, then plans anew unless reminders are off.</summary>
    public void PlanReminders()
    {
        LocalNotification.CancelNotification(NotificationId);
        manager?.Initialize(new NotificationChannel(ChannelId, "Default channel", "For generic notifications"));
        manager?.CancelAllNotifications();
        plannedDays = 0;
        if (Modules.remindersOn != 1)
        {
            return;
        }
        var now = Modules.clockNow();
        var weekday = (int)now.DayOfWeek;
        var extra = CountToDate(minDate + weekday);
        if (extra < 0)
        {
            // No day of the week takes reminders.
            return;
        }
        var days = Math.Max(0, minDate) + extra;
        timeDelay = days * 86400 + SecondOnDate(TableIndex((weekday + days) % 7));
        plannedDays = days;
        Console.Error.WriteLine("=====\nRimind after: " + days + " days count down: " + timeDelay + " secs\n======");
        var title = AllLanguages.Text(AllLanguages.notifiTitle);
        var body = AllLanguages.Text(AllLanguages.notifiContent);
        if (loopRemind)
        {
            LocalNotification.SendRepeatingNotification(NotificationId, timeDelay, timeDelay, title, body, AccentColor, true, true, true, "app_icon");
        }
        else
        {
            LocalNotification.SendNotification(NotificationId, timeDelay, title, body, AccentColor, true, true, true, "app_icon", 0);
        }
        if (manager == null)
        {
            return;
        }
        var notification = manager.CreateNotification();
        notification.Title = title;
        notification.Body = body;
        notification.Group = ChannelId;
        notification.DeliveryTime = now.AddDays(2.0);
        notification.SmallIcon = "notif_icon_small";
        notification.LargeIcon = "default";
        manager.ScheduleNotification(notification).Reschedule = false;
    }

    /// <summary>
    /// Extra days past <see cref="minDate"/> until a day the table allows. <paramref name="targetDay"/>
    /// is the first possible day counted from this week's Sunday (0); -1 when no day is allowed.
    /// A day missing from the table is allowed.
    /// </summary>
    public int CountToDate(int targetDay)
    {
        var day = ((targetDay % 7) + 7) % 7;
        for (var extra = 0; extra < 7; extra++)
        {
            if (Allowed(TableIndex((day + extra) % 7)))
            {
                return extra;
            }
        }
        return -1;
    }

    /// <summary>
    /// Seconds from now to the time of day of table entry <paramref name="index"/>, signed (negative
    /// when that time of day has passed). A missing entry or a time that does not read is midnight.
    /// </summary>
    public int SecondOnDate(int index)
    {
        var entry = 0;
        if (index >= 0 && index < dayOfWeek.Count
            && DateTime.TryParse(dayOfWeek[index].time, CultureInfo.InvariantCulture, DateTimeStyles.NoCurrentDateDefault, out var parsed))
        {
            entry = parsed.Hour * 3600 + parsed.Minute * 60 + parsed.Second;
        }
        var now = Modules.clockNow();
        return entry - (now.Hour * 3600 + now.Minute * 60 + now.Second);
    }

    /// <summary>The table entry (Monday first) of a weekday counted from Sunday.</summary>
    public static int TableIndex(int dayFromSunday) => (dayFromSunday + 6) % 7;

    private bool Allowed(int index) => index < 0 || index >= dayOfWeek.Count || dayOfWeek[index].alowRemind;

    private sealed class CurrentOne
    {
        public CallNotifications? value;
    }
}
