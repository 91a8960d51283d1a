namespace Zentaroo.Game.Services;

/// <summary>A notification of the notifications manager, filled in before it is scheduled.</summary>
public sealed class GameNotification
{
    public string Title = "";
    public string Body = "";
    public string Group = "";
    public DateTime DeliveryTime;
    public string SmallIcon = "";
    public string LargeIcon = "";
}
