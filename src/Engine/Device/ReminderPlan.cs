namespace Zentaroo.Engine.Device;

/// <summary>One planned reminder as kept in the data folder.</summary>
public sealed class ReminderPlan
{
    public string Id { get; set; } = "";

    /// <summary>When it is due, in UTC.</summary>
    public DateTime DueUtc { get; set; }

    /// <summary>Seconds between repeats; 0 for once.</summary>
    public long RepeatSeconds { get; set; }

    public string Title { get; set; } = "";

    public string Body { get; set; } = "";

    public ReminderRoute Route { get; set; }

    /// <summary>What cancels it on the desktop: the timer's unit name or the at job number.</summary>
    public string Handle { get; set; } = "";
}
