using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Zentaroo.Engine.Device;

/// <summary>
/// Reminders handed to the desktop: a per-user systemd timer, or else a job of the at daemon, that
/// raises a freedesktop notification (notify-send, or the notification service over D-Bus through
/// gdbus). Every plan is also kept in the data folder ("reminders.json"), so a desktop without any
/// of these loses nothing and nothing fails. Handing over is off unless asked for: a game under test
/// or on a trial data folder must never leave a real timer behind.
/// </summary>
public sealed class DesktopReminders
{
    public const string PlanFileName = "reminders.json";
    private const string AppName = "Zentaroo";

    private readonly object gate = new();
    private Task queue = Task.CompletedTask;

    /// <param name="folder">The data folder the plans are kept in; null keeps them in memory.</param>
    public DesktopReminders(string? folder)
    {
        Folder = folder;
    }

    public string? Folder { get; }

    /// <summary>True to hand plans to the desktop's timers; false keeps them in the data folder only.</summary>
    public bool HandOver { get; set; }

    /// <summary>True to run the work (the plan file and the desktop commands) on a worker, one after another, so the game never waits for it.</summary>
    public bool InBackground { get; set; }

    /// <summary>Runs a desktop command; tests replace it.</summary>
    public Func<string, IReadOnlyList<string>, string?, CommandResult> Runner { get; set; } = DesktopCommands.Run;

    /// <summary>Finds a program on the PATH; tests replace it.</summary>
    public Func<string, string?> FindProgram { get; set; } = DesktopCommands.Find;

    private readonly Dictionary<string, ReminderPlan> memory = new(StringComparer.Ordinal);

    /// <summary>Plans reminder <paramref name="id"/> after <paramref name="delaySeconds"/>, in place of an earlier one of that id.</summary>
    public void Plan(string id, long delaySeconds, long repeatSeconds, string title, string body, DateTime nowUtc)
    {
        var plan = new ReminderPlan
        {
            Id = id,
            DueUtc = nowUtc.AddSeconds(Math.Max(1, delaySeconds)),
            RepeatSeconds = Math.Max(0, repeatSeconds),
            Title = title,
            Body = body,
        };
        Enqueue(() =>
        {
            CancelNow(id);
            HandToDesktop(plan, Math.Max(1, delaySeconds));
            var plans = ReadPlans();
            plans[id] = plan;
            WritePlans(plans);
        });
    }

    /// <summary>Cancels reminder <paramref name="id"/>, on the desktop and in the data folder.</summary>
    public void Cancel(string id) => Enqueue(() => CancelNow(id));

    /// <summary>Cancels every reminder whose id starts with <paramref name="prefix"/>.</summary>
    public void CancelAll(string prefix) => Enqueue(() =>
    {
        foreach (var id in ReadPlans().Keys.Where(k => k.StartsWith(prefix, StringComparison.Ordinal)).ToList())
        {
            CancelNow(id);
        }
    });

    /// <summary>The plans as kept now (after the queued work is done).</summary>
    public IReadOnlyDictionary<string, ReminderPlan> Plans()
    {
        Wait();
        return ReadPlans();
    }

    /// <summary>Waits for queued desktop work; a game leaving waits a short while at most.</summary>
    public void Wait(int milliseconds = 5000)
    {
        Task last;
        lock (gate)
        {
            last = queue;
        }
        last.Wait(milliseconds);
    }

    private void Enqueue(Action work)
    {
        if (!InBackground)
        {
            Guarded(work);
            return;
        }
        lock (gate)
        {
            queue = queue.ContinueWith(_ => Guarded(work), System.Threading.Tasks.TaskScheduler.Default);
        }
    }

    private static void Guarded(Action work)
    {
        try
        {
            work();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            Console.Error.WriteLine($"reminders: {e.Message}");
        }
    }

    private void CancelNow(string id)
    {
        var plans = ReadPlans();
        if (plans.Remove(id, out var old))
        {
            WritePlans(plans);
        }
        if (!HandOver)
        {
            return;
        }
        // A timer of this id may stand from a start whose plan file was lost: stop it by its name.
        if (FindProgram("systemctl") is { } systemctl)
        {
            var unit = UnitName(id);
            Runner(systemctl, new[] { "--user", "stop", unit + ".timer", unit + ".service" }, null);
        }
        if (old is { Route: ReminderRoute.At } && FindProgram("atrm") is { } atrm && old.Handle.Length > 0)
        {
            Runner(atrm, new[] { old.Handle }, null);
        }
    }

    private void HandToDesktop(ReminderPlan plan, long delay)
    {
        plan.Route = ReminderRoute.Kept;
        plan.Handle = "";
        if (!HandOver)
        {
            return;
        }
        var notifier = NotifierCommand(plan.Title, plan.Body);
        if (notifier == null)
        {
            return;
        }
        if (FindProgram("systemd-run") is { } systemdRun)
        {
            var unit = UnitName(plan.Id);
            var args = new List<string>
            {
                "--user", "--quiet", "--collect", "--unit=" + unit,
                "--on-active=" + Seconds(delay) + "s",
                "--timer-property=AccuracySec=1s",
            };
            if (plan.RepeatSeconds > 0)
            {
                args.Add("--on-unit-active=" + Seconds(plan.RepeatSeconds) + "s");
            }
            args.Add("--");
            args.AddRange(notifier);
            if (Runner(systemdRun, args, null).Succeeded)
            {
                plan.Route = ReminderRoute.Systemd;
                plan.Handle = unit;
                return;
            }
        }
        if (FindProgram("at") is { } at)
        {
            // at gives its job to a shell, so every word is quoted; it plans in whole minutes.
            var minutes = Math.Max(1, (delay + 59) / 60);
            var script = string.Join(' ', notifier.Select(ShellQuote)) + "\n";
            var result = Runner(at, new[] { "now", "+", Seconds(minutes), "minutes" }, script);
            if (result.Succeeded)
            {
                plan.Route = ReminderRoute.At;
                plan.Handle = AtJob(result.Output);
            }
        }
    }

    /// <summary>The command that raises the notification, or null when the desktop has no way to.</summary>
    private List<string>? NotifierCommand(string title, string body)
    {
        if (FindProgram("notify-send") is { } notifySend)
        {
            return new List<string> { notifySend, "--app-name=" + AppName, "--urgency=normal", "--", title, body };
        }
        if (FindProgram("gdbus") is { } gdbus)
        {
            return new List<string>
            {
                gdbus, "call", "--session", "--dest", "org.freedesktop.Notifications",
                "--object-path", "/org/freedesktop/Notifications", "--method", "org.freedesktop.Notifications.Notify",
                VariantText(AppName), "0", VariantText(""), VariantText(title), VariantText(body), "[]", "{}", "-1",
            };
        }
        return null;
    }

    /// <summary>A timer name of this data folder's own, so two installations never stop each other's.</summary>
    public string UnitName(string id)
    {
        var folder = Folder ?? "";
        var hash = 2166136261u;
        foreach (var ch in folder)
        {
            hash = unchecked((hash ^ ch) * 16777619u);
        }
        var clean = new StringBuilder();
        foreach (var ch in id)
        {
            clean.Append(char.IsAsciiLetterOrDigit(ch) ? ch : '-');
        }
        return "zentaroo-reminder-" + hash.ToString("x8", CultureInfo.InvariantCulture) + "-" + clean;
    }

    /// <summary>A word for a POSIX shell, in single quotes.</summary>
    public static string ShellQuote(string word) => "'" + word.Replace("'", "'\\''", StringComparison.Ordinal) + "'";

    /// <summary>A string in GVariant text form, as gdbus reads its arguments.</summary>
    public static string VariantText(string text) =>
        "'" + text.Replace("\\", "\\\\", StringComparison.Ordinal).Replace("'", "\\'", StringComparison.Ordinal) + "'";

    private static string AtJob(string output)
    {
        // "job 12 at Fri Dec 25 12:00:00 2026"
        var at = output.IndexOf("job ", StringComparison.Ordinal);
        if (at < 0)
        {
            return "";
        }
        var digits = new string(output.Skip(at + 4).TakeWhile(char.IsAsciiDigit).ToArray());
        return digits;
    }

    private static string Seconds(long value) => value.ToString(CultureInfo.InvariantCulture);

    private string? PlanPath => Folder == null ? null : Path.Combine(Folder, PlanFileName);

    private Dictionary<string, ReminderPlan> ReadPlans()
    {
        var path = PlanPath;
        if (path == null)
        {
            return new Dictionary<string, ReminderPlan>(memory, StringComparer.Ordinal);
        }
        try
        {
            if (!File.Exists(path) || new FileInfo(path).Length > 64 * 1024)
            {
                return new Dictionary<string, ReminderPlan>(StringComparer.Ordinal);
            }
            var list = JsonSerializer.Deserialize<List<ReminderPlan>>(File.ReadAllText(path));
            var plans = new Dictionary<string, ReminderPlan>(StringComparer.Ordinal);
            foreach (var plan in list ?? new List<ReminderPlan>())
            {
                if (plan != null && !string.IsNullOrEmpty(plan.Id))
                {
                    plans[plan.Id] = plan;
                }
            }
            return plans;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            // A damaged plan file is only a plan: it is written anew.
            return new Dictionary<string, ReminderPlan>(StringComparer.Ordinal);
        }
    }

    private void WritePlans(Dictionary<string, ReminderPlan> plans)
    {
        var path = PlanPath;
        if (path == null)
        {
            memory.Clear();
            foreach (var (id, plan) in plans)
            {
                memory[id] = plan;
            }
            return;
        }
        var temp = path + ".tmp";
        Directory.CreateDirectory(Folder!);
        File.WriteAllText(temp, JsonSerializer.Serialize(plans.Values.OrderBy(p => p.Id, StringComparer.Ordinal).ToList()));
        File.Move(temp, path, true);
    }
}
