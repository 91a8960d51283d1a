namespace Zentaroo.Game.Services;

/// <summary>
/// The notifications manager with channels: it takes a notification with a delivery date and hands
/// it to the desktop's reminders (<see cref="Modules.reminders"/>) under ids of its own.
/// </summary>
public sealed class NotificationsManager : Behaviour
{
    public const string IdPrefix = "manager-";

    public readonly List<NotificationChannel> channels = new();
    public readonly List<PendingNotification> pending = new();
    private int nextId = 1;

    public void Initialize(params NotificationChannel[] list)
    {
        channels.Clear();
        channels.AddRange(list);
    }

    public void CancelAllNotifications()
    {
        pending.Clear();
        Modules.reminders.CancelAll(IdPrefix);
    }

    public GameNotification CreateNotification() => new();

    public PendingNotification ScheduleNotification(GameNotification notification)
    {
        var entry = new PendingNotification(notification);
        pending.Add(entry);
        var nowLocal = Modules.clockNow();
        var delay = (long)Math.Ceiling((notification.DeliveryTime - nowLocal).TotalSeconds);
        Modules.reminders.Plan(IdPrefix + nextId++, delay, 0, notification.Title, notification.Body, Modules.clockUtc());
        return entry;
    }
}
