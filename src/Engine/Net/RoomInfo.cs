namespace Zentaroo.Engine.Net;

/// <summary>A room as the lobby lists it, or the room the player is in.</summary>
public sealed class RoomInfo(string name, int playerCount, int maxPlayers, bool isOpen)
{
    public string Name { get; } = name;

    public int PlayerCount { get; internal set; } = playerCount;

    public int MaxPlayers { get; } = maxPlayers;

    /// <summary>Whether others may still join; the master closes it when the race starts.</summary>
    public bool IsOpen { get; internal set; } = isOpen;
}
