using Zentaroo.Server.Protocol;

namespace Zentaroo.Server.Rooms;

/// <summary>
/// Who sits in which room: the rooms, their seats, master and open flag. One instance keeps them
/// in memory; several instances share them in Redis. Every operation is atomic.
/// </summary>
public interface IRoomRegistry
{
    /// <summary>Makes a room with the caller as its first seat and master; refused when the name is taken.</summary>
    Task<RoomsProtocol.JoinReply> CreateAsync(string name, int maxPlayers, string connection);

    Task<RoomsProtocol.JoinReply> JoinAsync(string name, string connection);

    /// <summary>Joins the oldest open room with a free seat.</summary>
    Task<RoomsProtocol.JoinReply> JoinRandomAsync(string connection);

    /// <summary>Frees a seat. Null when the room is gone with it (it was the last) or the seat was not there.</summary>
    Task<RoomsProtocol.PlayerLeftMessage?> LeaveAsync(string room, int actor);

    /// <summary>Opens or closes a room to joins; only its master may.</summary>
    Task<bool> SetOpenAsync(string room, int actor, bool open);

    /// <summary>The open rooms, oldest first, at most <paramref name="max"/>.</summary>
    Task<IReadOnlyList<RoomsProtocol.RoomEntry>> ListAsync(int max);

    /// <summary>The seat number of the room's master, 0 when the room is gone.</summary>
    Task<int> MasterAsync(string room);
}
