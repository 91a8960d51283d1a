/*
 * Relays between the clients of a room and keeps no rooms itself: the registry decides on seats
 * and masters, and a RoomPeer in the connection's items remembers the greeting, the seat and the
 * budgets between calls. A client must pass Hello before it can list, create or join. Creating and
 * joining run through Refusal, the registry and then Seated, which records the seat and joins the
 * hub group. Calls inside a room check the seat, a budget and the input before they send to that
 * group. Leaving and disconnecting meet in LeaveSeat.
 */
using Microsoft.AspNetCore.SignalR;
using Microsoft.Extensions.Options;
using Zentaroo.Server.Protocol;

namespace Zentaroo.Server.Rooms;

/// <summary>
/// The race rooms: a lobby, rooms with seats and a master, networked objects, remote calls by name
/// and per-object state streams. The hub puts the sender's seat number on everything it relays, so a
/// receiver can tell who really sent it; what a client claims about itself is never passed on.
/// Bad or oversized requests and floods are dropped without a word; nothing a client sends throws.
/// </summary>
public sealed class RoomsHub(IRoomRegistry registry, IOptions<ServerSettings> options, TimeProvider clock, ILogger<RoomsHub> log) : Hub
{
    /// <summary>
    /// SignalR makes a new hub object for each call, so what must outlive a call goes into
    /// Context.Items under this key, not into a field.
    /// </summary>
    private const string PeerKey = "peer";

    private RoomsSettings Settings => options.Value.Rooms;

    public static string Group(string room) => "room:" + room;

    public override Task OnConnectedAsync()
    {
        Context.Items[PeerKey] = new RoomPeer(Settings, clock);
        return Task.CompletedTask;
    }

    public override async Task OnDisconnectedAsync(Exception? exception)
    {
        var peer = Peer();
        if (peer?.Room != null)
        {
            // SignalR itself takes a closed connection out of its groups.
            await LeaveSeat(peer, removeFromGroup: false);
        }
    }

    public RoomsProtocol.HelloReply Hello(string? version)
    {
        var peer = Peer();
        if (peer == null)
        {
            return new RoomsProtocol.HelloReply(false, RoomsProtocol.ReasonNotConnected);
        }
        if (!string.Equals(version, Settings.GameVersion, StringComparison.Ordinal))
        {
            // Also undoes an earlier greeting, so listing and joining are shut during the second
            // before the connection ends.
            peer.Greeted = false;
            if (log.IsEnabled(LogLevel.Information))
            {
                var connection = Context.ConnectionId;
                var claimed = Clip(version);
                RoomsLog.VersionRefused(log, connection, claimed);
            }
            // Not awaited, or the reply would wait for the abort. The context is handed over
            // because the hub object may be disposed by the time the delay is over.
            _ = CloseSoon(Context);
            return new RoomsProtocol.HelloReply(false, RoomsProtocol.ReasonVersion);
        }
        peer.Greeted = true;
        return new RoomsProtocol.HelloReply(true, "");
    }

    public async Task<RoomsProtocol.RoomEntry[]> ListRooms()
    {
        var peer = Peer();
        if (peer is not { Greeted: true } || !peer.Requests.Take())
        {
            return [];
        }
        return [.. await registry.ListAsync(RoomsProtocol.MaxListedRooms)];
    }

    public async Task<RoomsProtocol.JoinReply> CreateRoom(string? name, int maxPlayers)
    {
        var refused = Refusal(out var peer);
        if (refused != null)
        {
            return refused;
        }
        // A blank name gets "Room" and 12 hex digits. Others are trimmed here as in JoinRoom, so "
        // A " and "A" mean the same room.
        var roomName = string.IsNullOrWhiteSpace(name) ? "Room" + Guid.NewGuid().ToString("N")[..12] : name.Trim();
        if (roomName.Length > RoomsProtocol.MaxRoomNameLength || roomName.Any(char.IsControl))
        {
            return MemoryRoomRegistry.Refused(RoomsProtocol.ReasonBadName);
        }
        // Out of range means the maximum, not the nearest bound: 0 and -5 both give MaxSeats.
        var seats = maxPlayers is < 1 or > RoomsProtocol.MaxSeats ? RoomsProtocol.MaxSeats : maxPlayers;
        return await Seated(peer!, await registry.CreateAsync(roomName, seats, Context.ConnectionId));
    }

    public async Task<RoomsProtocol.JoinReply> JoinRandomRoom()
    {
        var refused = Refusal(out var peer);
        return refused ?? await Seated(peer!, await registry.JoinRandomAsync(Context.ConnectionId));
    }

    public async Task<RoomsProtocol.JoinReply> JoinRoom(string? name)
    {
        var refused = Refusal(out var peer);
        if (refused != null)
        {
            return refused;
        }
        var roomName = name?.Trim() ?? "";
        // CreateRoom accepts no such name, so the answer is known without asking the registry.
        if (roomName.Length is 0 or > RoomsProtocol.MaxRoomNameLength)
        {
            return MemoryRoomRegistry.Refused(RoomsProtocol.ReasonNotFound);
        }
        return await Seated(peer!, await registry.JoinAsync(roomName, Context.ConnectionId));
    }

    public async Task LeaveRoom()
    {
        var peer = Peer();
        if (peer?.Room != null)
        {
            await LeaveSeat(peer, removeFromGroup: true);
        }
    }

    public async Task<bool> SetRoomOpen(bool open)
    {
        var peer = Peer();
        // The token is spent before the registry is asked, so tries by a seat that isn't master
        // count too. The registry makes the master check.
        if (peer?.Room is not { } room || !peer.Requests.Take() || !await registry.SetOpenAsync(room, peer.Actor, open))
        {
            return false;
        }
        await Clients.OthersInGroup(Group(room)).SendAsync(RoomsProtocol.RoomOpenChanged, open);
        return true;
    }

    /// <summary>Answers at once with what it was given: the client times the round trip.</summary>
    public long Ping(long stamp) => stamp;

    public async Task CreateObject(int viewId, string? template, float[]? pose)
    {
        var peer = Peer();
        // The budget comes before the input checks, so malformed requests cost a token as well.
        // One NaN or infinity among the seven numbers drops the whole request.
        if (peer?.Room is not { } room || !peer.Requests.Take() || !OwnsView(peer, viewId)
            || !RoomsProtocol.IsName(template, RoomsProtocol.MaxMethodNameLength)
            || pose is not { Length: 7 } || !pose.All(float.IsFinite))
        {
            return;
        }
        await Clients.OthersInGroup(Group(room)).SendAsync(RoomsProtocol.ObjectCreated,
            new RoomsProtocol.ObjectMessage(peer.Actor, viewId, template!, pose));
    }

    public async Task DestroyObject(int viewId)
    {
        var peer = Peer();
        if (peer?.Room is not { } room || !peer.Requests.Take() || !OwnsView(peer, viewId))
        {
            return;
        }
        await Clients.OthersInGroup(Group(room)).SendAsync(RoomsProtocol.ObjectDestroyed, viewId);
    }

    public async Task Call(int target, int viewId, string? method, string? text, byte[]? bytes)
    {
        var peer = Peer();
        // Taken before validation, which also bounds how often a bad call can reach the log below.
        if (peer?.Room is not { } room || !peer.Calls.Take())
        {
            return;
        }
        // Null text or bytes pass, as a comparison with a null length is false. The view need not
        // be the caller's own, unlike in CreateObject and Stream.
        if (viewId < 1 || target is < RoomsProtocol.ToOthers or > RoomsProtocol.ToAll || !RoomsProtocol.IsName(method, RoomsProtocol.MaxMethodNameLength)
            || text?.Length > RoomsProtocol.MaxCallText || bytes?.Length > RoomsProtocol.MaxCallBytes)
        {
            if (log.IsEnabled(LogLevel.Warning))
            {
                var connection = Context.ConnectionId;
                var name = Clip(method);
                int textLength = text?.Length ?? 0, byteLength = bytes?.Length ?? 0;
                RoomsLog.CallDropped(log, connection, name, textLength, byteLength);
            }
            return;
        }
        var to = 0;
        // Stays 0 for the other targets; a master of 0 means the room is gone and the call is
        // dropped.
        if (target == RoomsProtocol.ToMaster && (to = await registry.MasterAsync(room)) == 0)
        {
            return;
        }
        var message = new RoomsProtocol.CallMessage(peer.Actor, to, viewId, method!, text, bytes);
        // A call to the master also goes to the whole group, the sender included, with the
        // master's seat in the message.
        var receivers = target == RoomsProtocol.ToOthers ? Clients.OthersInGroup(peer.Group) : Clients.Group(peer.Group);
        await receivers.SendAsync(RoomsProtocol.RemoteCall, message);
    }

    public async Task Stream(int viewId, byte[]? data)
    {
        var peer = Peer();
        // The budget comes last here: a frame refused for its view or size costs no token.
        if (peer?.Room == null || !OwnsView(peer, viewId) || data is not { Length: > 0 and <= RoomsProtocol.MaxStreamBytes }
            || !peer.Frames.Take())
        {
            return;
        }
        await Clients.OthersInGroup(peer.Group).SendAsync(RoomsProtocol.StreamData, new RoomsProtocol.StreamMessage(peer.Actor, viewId, data));
    }

    private RoomPeer? Peer() => Context.Items.TryGetValue(PeerKey, out var p) ? p as RoomPeer : null;

    private static bool OwnsView(RoomPeer peer, int viewId) =>
        viewId >= RoomsProtocol.ViewsPerPlayer && RoomsProtocol.OwnerOfView(viewId) == peer.Actor;

    // Null when the caller may ask for a seat now, otherwise the refusal to answer with.
    private RoomsProtocol.JoinReply? Refusal(out RoomPeer? peer)
    {
        // When the result is null the peer is set, which the callers rely on with peer!. The token
        // is taken last, so a caller not greeted or already seated spends none.
        peer = Peer();
        if (peer is not { Greeted: true })
        {
            return MemoryRoomRegistry.Refused(RoomsProtocol.ReasonNotConnected);
        }
        if (peer.Room != null)
        {
            return MemoryRoomRegistry.Refused(RoomsProtocol.ReasonInRoom);
        }
        return peer.Requests.Take() ? null : MemoryRoomRegistry.Refused(RoomsProtocol.ReasonBusy);
    }

    private async Task<RoomsProtocol.JoinReply> Seated(RoomPeer peer, RoomsProtocol.JoinReply reply)
    {
        if (!reply.Ok)
        {
            return reply;
        }
        // The seat is recorded before the first await, and the group joined before the others are
        // told. The newcomer learns of them from the seats in the reply.
        peer.Room = reply.Room;
        peer.Actor = reply.Actor;
        await Groups.AddToGroupAsync(Context.ConnectionId, Group(reply.Room));
        await Clients.OthersInGroup(Group(reply.Room)).SendAsync(RoomsProtocol.PlayerJoined, reply.Actor);
        return reply;
    }

    private async Task LeaveSeat(RoomPeer peer, bool removeFromGroup)
    {
        var room = peer.Room!;
        var actor = peer.Actor;
        // Cleared before the first await, so a leave that follows finds no room and the seat is
        // freed once.
        peer.Room = null;
        peer.Actor = 0;
        if (removeFromGroup)
        {
            await Groups.RemoveFromGroupAsync(Context.ConnectionId, Group(room));
        }
        var left = await registry.LeaveAsync(room, actor);
        // Null means the room went with this seat or the seat was already free: there is no one to
        // tell.
        if (left != null)
        {
            await Clients.Group(Group(room)).SendAsync(RoomsProtocol.PlayerLeft, left);
        }
    }

    // The refusal goes out first; then the connection ends, whatever the client does next.
    private static async Task CloseSoon(HubCallerContext context)
    {
        await Task.Delay(TimeSpan.FromSeconds(1));
        context.Abort();
    }

    /// <summary>
    /// Keeps client text in the log to 64 characters.
    /// </summary>
    private static string Clip(string? s) => s == null ? "" : s.Length <= 64 ? s : s[..64];
}
