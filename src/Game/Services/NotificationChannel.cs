namespace Zentaroo.Game.Services;

/// <summary>A channel of the notifications manager.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description);
