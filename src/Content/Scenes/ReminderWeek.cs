using Zentaroo.Game.Services;

namespace Zentaroo.Content.Scenes;

/// <summary>
/// The reminder's week table and its object: every day may take a reminder, in the early evening
/// on school and work days and late in the morning at the weekend, when a player has time to run.
/// </summary>
public static class ReminderWeek
{
    public const int MinDays = 4;

    private static readonly (string Name, string Time)[] Week =
    {
        ("Monday", "18:30:00"),
        ("Tuesday", "18:30:00"),
        ("Wednesday", "18:30:00"),
        ("Thursday", "18:30:00"),
        ("Friday", "17:30:00"),
        ("Saturday", "11:00:00"),
        ("Sunday", "11:00:00"),
    };

    public static CallNotifications Build()
    {
        var holder = new GameObject("CallNotifications");
        var manager = holder.AddComponent<NotificationsManager>();
        var call = holder.AddComponent<CallNotifications>();
        call.minDate = MinDays;
        call.loopRemind = true;
        call.manager = manager;
        foreach (var (name, time) in Week)
        {
            call.dayOfWeek.Add(new Zentaroo.Game.Services.DayOfWeek { dayName = name, alowRemind = true, time = time });
        }
        return call;
    }
}
