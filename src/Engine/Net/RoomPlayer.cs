namespace Zentaroo.Engine.Net;

/// <summary>A seat in the room, known by its number (1 for whoever made the room, then upward).</summary>
public sealed record RoomPlayer(int ActorNumber);
