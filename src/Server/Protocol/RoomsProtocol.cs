namespace Zentaroo.Server.Protocol;

/// <summary>
/// The rooms hub's words, shared by the hub and the engine's client (compiled into both): the hub's
/// address, its method and event names, the limits both sides hold to, and the messages on the wire.
/// </summary>
#if ROOMS_CLIENT
internal static class RoomsProtocol
#else
public static class RoomsProtocol
#endif
{
    /// <summary>The hub's path under the server's base address.</summary>
    public const string HubPath = "/rooms";

    // Methods a client calls on the hub.
    public const string Hello = "Hello";
    public const string ListRooms = "ListRooms";
    public const string CreateRoom = "CreateRoom";
    public const string JoinRandomRoom = "JoinRandomRoom";
    public const string JoinRoom = "JoinRoom";
    public const string LeaveRoom = "LeaveRoom";
    public const string SetRoomOpen = "SetRoomOpen";
    public const string Ping = "Ping";
    public const string CreateObject = "CreateObject";
    public const string DestroyObject = "DestroyObject";
    public const string Call = "Call";
    public const string Stream = "Stream";

    // Events the hub sends to the clients of a room.
    public const string PlayerJoined = "PlayerJoined";
    public const string PlayerLeft = "PlayerLeft";
    public const string RoomOpenChanged = "RoomOpenChanged";
    public const string ObjectCreated = "ObjectCreated";
    public const string ObjectDestroyed = "ObjectDestroyed";
    public const string RemoteCall = "RemoteCall";
    public const string StreamData = "StreamData";

    // Whom a remote call goes to.
    public const int ToOthers = 0;
    public const int ToMaster = 1;
    public const int ToAll = 2;

    /// <summary>The game version the hub takes unless set otherwise; a client with another is refused.</summary>
    public const string DefaultGameVersion = "v1.0";

    // Why a create or join was refused.
    public const string ReasonNotConnected = "not connected";
    public const string ReasonInRoom = "already in a room";
    public const string ReasonBadName = "bad room name";
    public const string ReasonExists = "room name already exists";
    public const string ReasonNotFound = "no such room";
    public const string ReasonFull = "room full";
    public const string ReasonClosed = "room closed";
    public const string ReasonNoRoom = "no open room";
    public const string ReasonVersion = "game version differs";
    public const string ReasonBusy = "too many requests";

    /// <summary>The most seats a room may have; the race uses two.</summary>
    public const int MaxSeats = 16;

    public const int MaxRoomNameLength = 32;

    /// <summary>Method and template names: a letter, then letters, digits or '_'.</summary>
    public const int MaxMethodNameLength = 64;

    /// <summary>The longest text argument of a remote call (a name list is well under it).</summary>
    public const int MaxCallText = 1024;

    /// <summary>The largest byte argument of a remote call: an avatar picture.</summary>
    public const int MaxCallBytes = 256 * 1024;

    /// <summary>The largest state-stream frame: one live picture.</summary>
    public const int MaxStreamBytes = 64 * 1024;

    /// <summary>The largest message the hub reads; past it the sender's connection is closed.</summary>
    public const int MaxMessageBytes = 512 * 1024;

    /// <summary>The most rooms a room list holds.</summary>
    public const int MaxListedRooms = 100;

    /// <summary>
    /// View numbers below this belong to the scene (the same object on every device); from it on,
    /// a view number is its owner's seat number times this plus a count, so the hub can tell who owns it.
    /// </summary>
    public const int ViewsPerPlayer = 1000;

    public static int OwnerOfView(int viewId) => viewId / ViewsPerPlayer;

    public static bool IsName(string? name, int maxLength)
    {
        if (string.IsNullOrEmpty(name) || name.Length > maxLength || !char.IsAsciiLetter(name[0]))
        {
            return false;
        }
        foreach (var c in name)
        {
            if (!char.IsAsciiLetterOrDigit(c) && c != '_')
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>The answer to <see cref="RoomsProtocol.Hello"/>: refused when the game versions differ.</summary>
    public sealed record HelloReply(bool Ok, string Reason);

    /// <summary>One room of the lobby's list.</summary>
    public sealed record RoomEntry(string Name, int PlayerCount, int MaxPlayers, bool IsOpen);

    /// <summary>
    /// The answer to a create or join: on success the room, the caller's own seat number, the master's
    /// and every seat taken (the caller's included); otherwise why not.
    /// </summary>
    public sealed record JoinReply(bool Ok, string Reason, string Room, int MaxPlayers, bool IsOpen, int Actor, int Master, int[] Actors);

    /// <summary>A seat left the room; <paramref name="Master"/> is the master from now on.</summary>
    public sealed record PlayerLeftMessage(int Actor, int Master);

    /// <summary>A networked object made by its owner: template name, position (x, y, z) and rotation (x, y, z, w).</summary>
    public sealed record ObjectMessage(int Owner, int ViewId, string Template, float[] Pose);

    /// <summary>
    /// A remote call as delivered: <paramref name="Sender"/> is set by the hub, never by the caller.
    /// <paramref name="To"/> is the one seat it is for (the master), or 0 for every seat that gets it;
    /// everything for a room travels one way, so calls and objects arrive in the order they were sent.
    /// </summary>
    public sealed record CallMessage(int Sender, int To, int ViewId, string Method, string? Text, byte[]? Bytes);

    /// <summary>One frame of an object's state stream; <paramref name="Sender"/> is set by the hub.</summary>
    public sealed record StreamMessage(int Sender, int ViewId, byte[] Data);
}
