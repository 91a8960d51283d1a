/*
 * Holds each room twice, by name for lookups and in a creation-ordered list for random joins and
 * listings; both change under the same lock when a room is made or emptied. The joins check the
 * room, then leave it to Seat to give out a number and build the reply. Leaving takes the seat
 * away, then drops the empty room or passes the master on. No method awaits, so the tasks returned
 * are already complete.
 */
using Zentaroo.Server.Protocol;

namespace Zentaroo.Server.Rooms;

/// <summary>The rooms of one server instance, in memory behind one lock (every operation is short).</summary>
public sealed class MemoryRoomRegistry : IRoomRegistry
{
    private readonly Lock gate = new();
    /// <summary>
    /// Ordinal keys: "Race" and "race" are two rooms.
    /// </summary>
    private readonly Dictionary<string, Room> rooms = new(StringComparer.Ordinal);
    // Creation order, so a random join fills the room that has waited longest.
    private readonly List<Room> order = new();

    public Task<RoomsProtocol.JoinReply> CreateAsync(string name, int maxPlayers, string connection)
    {
        lock (gate)
        {
            if (rooms.ContainsKey(name))
            {
                return Task.FromResult(Refused(RoomsProtocol.ReasonExists));
            }
            var room = new Room(name, maxPlayers);
            rooms.Add(name, room);
            order.Add(room);
            return Task.FromResult(Seat(room, connection));
        }
    }

    public Task<RoomsProtocol.JoinReply> JoinAsync(string name, string connection)
    {
        lock (gate)
        {
            if (!rooms.TryGetValue(name, out var room))
            {
                return Task.FromResult(Refused(RoomsProtocol.ReasonNotFound));
            }
            // Closed is tested before full, so a room that is both answers closed.
            if (!room.Open)
            {
                return Task.FromResult(Refused(RoomsProtocol.ReasonClosed));
            }
            if (room.Seats.Count >= room.MaxPlayers)
            {
                return Task.FromResult(Refused(RoomsProtocol.ReasonFull));
            }
            return Task.FromResult(Seat(room, connection));
        }
    }

    public Task<RoomsProtocol.JoinReply> JoinRandomAsync(string connection)
    {
        lock (gate)
        {
            foreach (var room in order)
            {
                if (room.Open && room.Seats.Count < room.MaxPlayers)
                {
                    return Task.FromResult(Seat(room, connection));
                }
            }
            return Task.FromResult(Refused(RoomsProtocol.ReasonNoRoom));
        }
    }

    public Task<RoomsProtocol.PlayerLeftMessage?> LeaveAsync(string room, int actor)
    {
        lock (gate)
        {
            // An unknown room or seat changes nothing, so leaving twice is harmless to the count
            // and the master.
            if (!rooms.TryGetValue(room, out var r) || !r.Seats.Remove(actor))
            {
                return Task.FromResult<RoomsProtocol.PlayerLeftMessage?>(null);
            }
            if (r.Seats.Count == 0)
            {
                // Both collections must let go of the room: left in the list, it would still be
                // open with free seats and random joins would land in a room no name finds.
                rooms.Remove(room);
                order.Remove(r);
                return Task.FromResult<RoomsProtocol.PlayerLeftMessage?>(null);
            }
            // Numbers only grow, so the lowest one left has sat longest: when master 1 leaves 2, 3
            // and 5 behind, 2 takes over.
            if (r.Master == actor)
            {
                // The seat that has been in the room longest takes over.
                r.Master = r.Seats.Keys.Min();
            }
            return Task.FromResult<RoomsProtocol.PlayerLeftMessage?>(new RoomsProtocol.PlayerLeftMessage(actor, r.Master));
        }
    }

    public Task<bool> SetOpenAsync(string room, int actor, bool open)
    {
        lock (gate)
        {
            if (!rooms.TryGetValue(room, out var r) || r.Master != actor)
            {
                return Task.FromResult(false);
            }
            r.Open = open;
            return Task.FromResult(true);
        }
    }

    public Task<IReadOnlyList<RoomsProtocol.RoomEntry>> ListAsync(int max)
    {
        lock (gate)
        {
            var list = new List<RoomsProtocol.RoomEntry>(Math.Min(max, order.Count));
            foreach (var room in order)
            {
                // Counts the entries taken, not the rooms looked at: closed rooms don't use up the
                // limit.
                if (list.Count >= max)
                {
                    break;
                }
                if (room.Open)
                {
                    list.Add(new RoomsProtocol.RoomEntry(room.Name, room.Seats.Count, room.MaxPlayers, room.Open));
                }
            }
            return Task.FromResult<IReadOnlyList<RoomsProtocol.RoomEntry>>(list);
        }
    }

    public Task<int> MasterAsync(string room)
    {
        lock (gate)
        {
            return Task.FromResult(rooms.TryGetValue(room, out var r) ? r.Master : 0);
        }
    }

    internal static RoomsProtocol.JoinReply Refused(string reason) => new(false, reason, "", 0, false, 0, 0, []);

    /// <summary>
    /// The caller holds the lock and has checked that the room can take one more.
    /// </summary>
    private static RoomsProtocol.JoinReply Seat(Room room, string connection)
    {
        // Numbers start at 1, which leaves 0 free to mean no master, and are not reused within a
        // room: if 2 leaves a room of two, the next to join gets 3.
        var actor = ++room.LastActor;
        room.Seats.Add(actor, connection);
        if (room.Master == 0)
        {
            room.Master = actor;
        }
        // The seats are copied while the lock is held, in ascending order and with the new one
        // among them.
        return new RoomsProtocol.JoinReply(true, "", room.Name, room.MaxPlayers, room.Open, actor, room.Master, [.. room.Seats.Keys]);
    }

    private sealed class Room(string name, int maxPlayers)
    {
        public string Name { get; } = name;
        public int MaxPlayers { get; } = maxPlayers;
        public bool Open { get; set; } = true;
        public int Master { get; set; }
        public int LastActor { get; set; }
        public SortedDictionary<int, string> Seats { get; } = new();
    }
}
