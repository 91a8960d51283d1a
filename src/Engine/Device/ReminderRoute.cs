namespace Zentaroo.Engine.Device;

/// <summary>Where a planned reminder went.</summary>
public enum ReminderRoute
{
    /// <summary>Kept in the data folder only: the desktop has no timer we can use, or handing over is off.</summary>
    Kept,

    /// <summary>A per-user systemd timer.</summary>
    Systemd,

    /// <summary>A job of the at daemon.</summary>
    At,
}
