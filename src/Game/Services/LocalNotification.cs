namespace Zentaroo.Game.Services;

/// <summary>
/// The notification plug-in's calls: one reminder by id, after a delay in seconds, once or
/// repeating. On a desktop they go to the desktop's reminders under the id "plugin-" + id.
/// </summary>
public static class LocalNotification
{
    public const string IdPrefix = "plugin-";

    /// <summary>The accent colour as one number: red in bits 16–23, green 8–15, blue 0–7, alpha dropped.</summary>
    public static int ToInt(Color color)
    {
        static int Channel(float v) => Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
        return (Channel(color.R) << 16) | (Channel(color.G) << 8) | Channel(color.B);
    }

    public static void SendNotification(int id, long delay, string title, string message, Color color, bool sound = true, bool vibrate = true, bool lights = true, string bigIcon = "", int executeMode = 0)
    {
        Modules.reminders.Plan(IdPrefix + id, delay, 0, title, message, Modules.clockUtc());
    }

    /// <summary>The short form: a time span, whole seconds, the default colour and everything on.</summary>
    public static void SendNotification(int id, TimeSpan delay, string title, string message) =>
        SendNotification(id, (long)delay.TotalSeconds, title, message, Color.White);

    public static void SendRepeatingNotification(int id, long delay, long timeout, string title, string message, Color color, bool sound = true, bool vibrate = true, bool lights = true, string bigIcon = "")
    {
        Modules.reminders.Plan(IdPrefix + id, delay, timeout, title, message, Modules.clockUtc());
    }

    public static void CancelNotification(int id) => Modules.reminders.Cancel(IdPrefix + id);
}
