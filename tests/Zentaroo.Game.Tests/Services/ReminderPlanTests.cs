/*
 * Checks which day and time CallNotifications picks for its reminder, and that old plans are
 * cancelled before new ones are made. Build sets up a week with allowed and barred days, the tests
 * pin Modules.clockNow to a chosen moment, and PlanReminders leaves its result in plannedDays,
 * timeDelay and the plans of Modules.reminders. Only the last test hands plans over to commands,
 * which a fake runner records.
 */
using Zentaroo.Engine.Device;
using Zentaroo.Game.Services;

namespace Zentaroo.Game.Tests.Services;

public class ReminderPlanTests
{
    private const long Day = 86400;
    private const long Hour = 3600;

    // 2026-12-20 is a Sunday.
    private static readonly DateTime Sunday = new(2026, 12, 20, 0, 0, 0, DateTimeKind.Local);

    /// <summary>
    /// Each character of allowed stands for one day with Monday first, unlike System.DayOfWeek,
    /// where Sunday is 0. The string needs at least seven characters, or the index runs past its
    /// end.
    /// </summary>
    private static CallNotifications Build(int minDate, string allowed, string time = "19:00:00")
    {
        World.CreateCurrent();
        Modules.remindersOn = 1;
        var call = new GameObject("CallNotifications").AddComponent<CallNotifications>();
        call.minDate = minDate;
        string[] names = { "Mon", "Tue", "Wed", "Thu", "Fri", "Sat", "Sun" };
        for (var i = 0; i < 7; i++)
        {
            // The full name is needed, since System has a DayOfWeek too.
            call.dayOfWeek.Add(new Zentaroo.Game.Services.DayOfWeek { dayName = names[i], alowRemind = allowed[i] == 'x', time = time });
        }
        return call;
    }

    // Allowed days Monday first ('x' allowed, '-' barred); the start's day after Sunday and hour.
    [Theory]
    [InlineData("xxxxxxx", 4, 0, "10:00:00", 4, 4 * Day + 9 * Hour)]
    [InlineData("xxxxxxx", 4, 0, "20:00:00", 4, 4 * Day - Hour)]
    [InlineData("xxxxxxx", 4, 3, "12:00:00", 4, 4 * Day + 7 * Hour)]
    // Friday + 4 is Tuesday; Tuesday and Wednesday are barred, so Thursday.
    [InlineData("x--xxxx", 4, 5, "09:00:00", 6, 6 * Day + 10 * Hour)]
    // Saturday + 1 is Sunday, barred with every day but Monday: over the week's end.
    [InlineData("x------", 1, 6, "19:00:00", 2, 2 * Day)]
    [InlineData("xxxxxxx", 0, 2, "10:00:00", 0, 9 * Hour)]
    public void TheReminderFallsOnTheFirstAllowedDayAtLeastMinDateAheadAtThatDaysTime(string allowed, int minDate, int weekday, string now, int days, long delay)
    {
        var call = Build(minDate, allowed);
        // minDate counts calendar days, not spans of 24 hours. From Sunday 10:00 to Thursday 19:00
        // is 4 days and 9 hours; from Sunday 20:00 it is 4 days less one hour. With minDate 0 at
        // 10:00 the reminder falls on the same day, 9 hours ahead.
        Modules.clockNow = () => Sunday.AddDays(weekday).Add(TimeSpan.Parse(now, System.Globalization.CultureInfo.InvariantCulture));
        call.PlanReminders();
        Assert.Equal(days, call.plannedDays);
        Assert.Equal(delay, call.timeDelay);
        var plan = Modules.reminders.Plans()[LocalNotification.IdPrefix + CallNotifications.NotificationId];
        // With looping left on, the plan repeats at the same interval as its first delay.
        Assert.Equal(delay, plan.RepeatSeconds);
    }

    [Fact]
    public void EachDaysOwnTimeIsTheOneRead()
    {
        var call = Build(4, "xxxxxxx");
        // Index 3 is Thursday, which is Sunday + 4. From 10:00 back to 07:15:30 is 2 h 44 min 30
        // s, so the delay is 4 days less that much.
        call.dayOfWeek[3].time = "07:15:30";
        call.dayOfWeek[4].time = "not a time";
        Modules.clockNow = () => Sunday.AddHours(10);
        call.PlanReminders();
        Assert.Equal(4 * Day - 2 * Hour - 44 * 60 - 30, call.timeDelay);
        // Monday + 4 is Friday, whose time does not read: midnight.
        Modules.clockNow = () => Sunday.AddDays(1).AddHours(10);
        call.PlanReminders();
        // Midnight is 10 hours before the start's own time of day, hence 4 days less 10 hours.
        Assert.Equal(4 * Day - 10 * Hour, call.timeDelay);
    }

    [Fact]
    public void AWeekWithoutAllowedDaysPlansNothingAndCancelsTheOldPlan()
    {
        var call = Build(4, "xxxxxxx");
        Modules.clockNow = () => Sunday.AddHours(10);
        // A plan must exist first, or the empty list at the end would not show that it was
        // cancelled.
        call.PlanReminders();
        Assert.NotEmpty(Modules.reminders.Plans());
        foreach (var day in call.dayOfWeek)
        {
            day.alowRemind = false;
        }
        // With no allowed day the search must end and not go round the week for ever. plannedDays
        // is 0 for a reminder on the same day as well, so the empty plan list is what shows that
        // nothing was planned.
        call.PlanReminders();
        Assert.Equal(0, call.plannedDays);
        Assert.Empty(Modules.reminders.Plans());
    }

    [Fact]
    public void EveryStartCancelsThenPlansOneOfEachAndSwitchingOffCancelsThem()
    {
        var call = Build(4, "xxxxxxx");
        var manager = call.GameObject.AddComponent<NotificationsManager>();
        call.manager = manager;
        var commands = new List<string>();
        // Plans become commands only with this on. Every program is reported as found, and the
        // runner keeps the file name and the first three arguments, enough to tell a stop from a
        // start.
        Modules.reminderHandOver = true;
        Modules.reminders.FindProgram = name => "/usr/bin/" + name;
        Modules.reminders.Runner = (file, args, input) =>
        {
            commands.Add(Path.GetFileName(file) + " " + string.Join(' ', args.Take(3)));
            return new CommandResult(0, "");
        };
        Modules.clockNow = () => Sunday.AddHours(10);
        call.PlanReminders();
        // The second call stands for the next start of the game. With looping off its plugin plan
        // has a repeat of 0, which shows that it replaced the first.
        call.loopRemind = false;
        call.PlanReminders();

        var plans = Modules.reminders.Plans();
        // One plan comes from the plugin and one from the manager.
        Assert.Equal(2, plans.Count);
        var plugin = plans["plugin-1"];
        Assert.Equal(0, plugin.RepeatSeconds);
        Assert.Equal(ReminderRoute.Systemd, plugin.Route);
        var managed = Assert.Single(plans.Values, p => p.Id.StartsWith(NotificationsManager.IdPrefix, StringComparison.Ordinal));
        Assert.Equal(Modules.clockUtc().AddDays(2), managed.DueUtc);
        Assert.Single(manager.pending);
        Assert.False(manager.pending[0].Reschedule);
        Assert.Equal(AllLanguages.Text(AllLanguages.notifiContent), plugin.Body);
        // The second start stopped the first start's timers before it planned its own.
        var secondStart = commands.FindLastIndex(c => c.StartsWith("systemctl --user stop", StringComparison.Ordinal));
        // FindLastIndex gives -1 when there is no match, so the check for >= 0 keeps a missing
        // stop from passing as an early one.
        Assert.True(secondStart >= 0 && secondStart < commands.FindLastIndex(c => c.StartsWith("systemd-run", StringComparison.Ordinal)));

        // Emptied so that the checks below see only what switching off runs: stops, and no new
        // timer.
        commands.Clear();
        Modules.SetReminders(false);
        Assert.Empty(Modules.reminders.Plans());
        Assert.Contains(commands, c => c.StartsWith("systemctl --user stop", StringComparison.Ordinal));
        Assert.DoesNotContain(commands, c => c.StartsWith("systemd-run", StringComparison.Ordinal));
        Assert.Equal("0", SaveLoadData.LoadData("SaveReminders", true));
    }
}
