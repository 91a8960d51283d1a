namespace Zentaroo.Game.Services;

/// <summary>A scheduled notification of the manager.</summary>
public sealed class PendingNotification
{
    public PendingNotification(GameNotification notification)
    {
        Notification = notification;
    }

    public GameNotification Notification { get; }

    /// <summary>Planned again at the next start when set; the game clears it and plans anew itself.</summary>
    public bool Reschedule = true;
}
