namespace Zentaroo.Game.Services;

/// <summary>One day of the reminder's week table.</summary>
public sealed class DayOfWeek
{
    /// <summary>The day's name, for reading the table only.</summary>
    public string dayName = "";

    /// <summary>A reminder may fall on this day.</summary>
    public bool alowRemind = true;

    /// <summary>Time of day of the reminder ("19:00:00"); a text that does not read counts as midnight.</summary>
    public string time = "00:00:00";
}
