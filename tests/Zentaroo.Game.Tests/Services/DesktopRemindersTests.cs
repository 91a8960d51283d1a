/*
 * Checks how DesktopReminders turns a plan into operating system commands and what it keeps in its
 * plan file. Make builds one on a temporary folder with a fake program search and a fake runner,
 * so no real command starts; each call lands in ran, where the tests look for it. The programs
 * said to exist and the results they return decide which route a plan takes: systemd, at, or only
 * kept.
 */
using Zentaroo.Engine.Device;

namespace Zentaroo.Game.Tests.Services;

public sealed class DesktopRemindersTests : IDisposable
{
    private static readonly DateTime Now = new(2026, 12, 25, 12, 0, 0, DateTimeKind.Utc);
    /// <summary>
    /// xUnit makes a new instance for each test, so the random name gives each one its own folder
    /// and plan file.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "zentaroo-reminders-" + Guid.NewGuid().ToString("N"));
    private readonly List<(string File, List<string> Args, string? Input)> ran = new();

    public void Dispose()
    {
        // A test may end without the folder ever being made, and Directory.Delete throws when it
        // is missing.
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, true);
        }
    }

    /// <summary>
    /// The programs are given as one string parted by spaces; any other name is reported as not
    /// found. Both ran and answer get the bare file name, not the /bin path, and without an answer
    /// each command succeeds with empty output.
    /// </summary>
    private DesktopReminders Make(string programs, Func<string, CommandResult>? answer = null) => new(folder)
    {
        HandOver = true,
        FindProgram = name => programs.Split(' ').Contains(name) ? "/bin/" + name : null,
        Runner = (file, args, input) =>
        {
            ran.Add((Path.GetFileName(file), args.ToList(), input));
            return answer?.Invoke(Path.GetFileName(file)) ?? new CommandResult(0, "");
        },
    };

    [Fact]
    public void ASystemdTimerRaisesNotifySendWithEachTextAsOneArgument()
    {
        var reminders = Make("systemd-run systemctl notify-send");
        reminders.Plan("plugin-1", 3600, 3600, "Zentaroo", "Come back; $(rm -rf ~) 'now'", Now);
        var run = ran.Single(r => r.File == "systemd-run");
        Assert.Contains("--user", run.Args);
        Assert.Contains("--on-active=3600s", run.Args);
        Assert.Contains("--on-unit-active=3600s", run.Args);
        // Only the first "--" is cut off, the one that ends systemd-run's own options. The second
        // belongs to notify-send and keeps a text starting with a dash from being read as an
        // option. The body stays one argument, so no shell expands it.
        Assert.Equal(new[] { "/bin/notify-send", "--app-name=Zentaroo", "--urgency=normal", "--", "Zentaroo", "Come back; $(rm -rf ~) 'now'" },
            run.Args.SkipWhile(a => a != "--").Skip(1));
        var plan = reminders.Plans()["plugin-1"];
        Assert.Equal(ReminderRoute.Systemd, plan.Route);
        Assert.Equal(Now.AddHours(1), plan.DueUtc);
        Assert.True(File.Exists(Path.Combine(folder, DesktopReminders.PlanFileName)));
    }

    [Fact]
    public void WithoutAUserSessionAtTakesTheJobQuotedForItsShellThroughGdbus()
    {
        // systemd-run is found but exits with 1, so the plan must move on to at. The job number 42
        // stands in the second line of at's output, after a warning.
        var reminders = Make("systemd-run at atrm gdbus", file => file == "systemd-run" ? new CommandResult(1, "Failed to connect to bus") : new CommandResult(0, "warning: commands will be executed using /bin/sh\njob 42 at Tue Dec 29 12:00:00 2026\n"));
        reminders.Plan("plugin-1", 90, 0, "Zentaroo", "It's time", Now);
        var at = ran.Single(r => r.File == "at");
        // 90 seconds are one and a half minutes; at is given whole minutes, so it becomes 2 and
        // the reminder does not come early.
        Assert.Equal(new[] { "now", "+", "2", "minutes" }, at.Args);
        // The text is quoted twice: for gdbus, then for at's shell.
        Assert.Contains(@"''\''It\'\''s time'\'''", at.Input);
        Assert.Contains("'org.freedesktop.Notifications.Notify'", at.Input);
        var plan = reminders.Plans()["plugin-1"];
        Assert.Equal(ReminderRoute.At, plan.Route);
        Assert.Equal("42", plan.Handle);

        reminders.Cancel("plugin-1");
        // Cancelling needs the handle kept with the plan, as atrm knows the job only by its
        // number.
        Assert.Contains(ran, r => r.File == "atrm" && r.Args.SequenceEqual(new[] { "42" }));
        Assert.Empty(reminders.Plans());
    }

    /// <summary>
    /// The second case has a timer but nothing to show the message with, so no timer may be started
    /// either.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("systemd-run systemctl")]
    public void WithoutATimerOrANotifierThePlanIsKeptAndNothingRuns(string programs)
    {
        var reminders = Make(programs);
        reminders.Plan("plugin-1", 60, 0, "Zentaroo", "Back", Now);
        Assert.DoesNotContain(ran, r => r.File is "systemd-run" or "at");
        Assert.Equal(ReminderRoute.Kept, reminders.Plans()["plugin-1"].Route);
    }

    [Fact]
    public void ADamagedPlanFileIsWrittenAnew()
    {
        Directory.CreateDirectory(folder);
        // Unreadable JSON must count as no plans, and must not stop the next plan from being
        // saved.
        File.WriteAllText(Path.Combine(folder, DesktopReminders.PlanFileName), "{not json");
        var reminders = Make("");
        Assert.Empty(reminders.Plans());
        reminders.Plan("plugin-1", 60, 0, "Zentaroo", "Back", Now);
        Assert.Single(reminders.Plans());
    }

    [Fact]
    public void HandingOverOffNeverRunsACommand()
    {
        // All the programs are there, so only HandOver can be what keeps the list empty.
        var reminders = Make("systemd-run systemctl notify-send at atrm");
        reminders.HandOver = false;
        reminders.Plan("plugin-1", 60, 60, "Zentaroo", "Back", Now);
        reminders.Cancel("plugin-1");
        Assert.Empty(ran);
    }
}
