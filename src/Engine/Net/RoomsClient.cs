using System.Collections.Concurrent;
using System.Diagnostics;
using System.Numerics;
using Zentaroo.Server.Protocol;

namespace Zentaroo.Engine.Net;

/// <summary>
/// The client of our rooms hub: connect with a game version, a lobby with the room list, rooms with
/// seats and a master client, networked objects made from templates by name, remote calls by name and
/// per-object state streams. Everything the hub sends is queued and handed to the game on the main
/// thread when the world's frame starts (or at <see cref="Dispatch"/>), so no event ever runs
/// on another thread. Operations return false when the request cannot be made now.
///
/// A broken connection is not mended behind the game's back: it ends with <see cref="Disconnected"/>
/// (<see cref="DisconnectCause.ConnectionLost"/>), the room is gone for this device, and the next
/// <see cref="Connect"/> starts afresh.
/// </summary>
public sealed class RoomsClient : IDisposable
{
    /// <summary>The reason a failed create or join gives when the hub could not answer it.</summary>
    public const string RequestFailed = "request failed";

    /// <summary>The most queued events handled in one frame; the rest wait for the next.</summary>
    private const int EventsPerFrame = 1000;

    private readonly ConcurrentQueue<Action> inbox = new();
    private readonly Dictionary<string, GameObject> templates = new(StringComparer.Ordinal);
    private readonly Dictionary<int, NetworkView> views = new();
    private readonly List<RoomPlayer> players = new();
    private readonly List<NetworkView> scratch = new();
    private IReadOnlyList<RoomInfo> roomList = Array.Empty<RoomInfo>();
    private RoomsConnection? connection;
    private World? world;
    private bool connected;
    private bool requestPending;
    private bool leaving;
    private RoomInfo? room;
    private RoomPlayer? local;
    private int master;
    private int lastView;
    private long lastSend;

    /// <summary>The client of a world, made on first use and fed by that world's frames.</summary>
    public static RoomsClient Of(World world)
    {
        var holder = world.GetState<Holder>();
        if (holder.Client == null)
        {
            holder.Client = new RoomsClient();
            holder.Client.Attach(world);
        }
        return holder.Client;
    }

    // Events, all raised on the main thread.
    public event Action? ConnectedToMaster;
    public event Action? JoinedLobby;
    public event Action? RoomListUpdated;
    public event Action? CreatedRoom;
    public event Action? JoinedRoom;
    public event Action? LeftRoom;
    public event Action<string>? CreateRoomFailed;
    public event Action<string>? JoinRoomFailed;
    public event Action<string>? JoinRandomFailed;
    public event Action<RoomPlayer>? PlayerEnteredRoom;
    public event Action<RoomPlayer>? PlayerLeftRoom;
    public event Action<RoomPlayer>? MasterClientSwitched;
    public event Action<DisconnectCause>? Disconnected;

    /// <summary>Connected to the hub with a matching game version.</summary>
    public bool IsConnected => connected;

    /// <summary>Connecting or connected.</summary>
    public bool IsConnectedOrConnecting => connection != null;

    /// <summary>Connected and in no room: the lobby, where the room list is kept fresh.</summary>
    public bool InLobby => connected && room == null && !leaving;

    public bool InRoom => room != null && !leaving;

    /// <summary>The room the player is in, null outside one.</summary>
    public RoomInfo? CurrentRoom => InRoom ? room : null;

    public RoomPlayer? LocalPlayer => InRoom ? local : null;

    public bool IsMasterClient => InRoom && local!.ActorNumber == master;

    public RoomPlayer? MasterClient => InRoom ? players.Find(p => p.ActorNumber == master) : null;

    /// <summary>The seats of the room, oldest first (index 0 the one who made it, unless they left).</summary>
    public IReadOnlyList<RoomPlayer> Players => players;

    /// <summary>The lobby's open rooms, oldest first, as last fetched.</summary>
    public IReadOnlyList<RoomInfo> RoomList => roomList;

    /// <summary>The round trip to the hub in milliseconds, measured every two seconds; 0 before the first.</summary>
    public int Ping => connection?.Ping ?? 0;

    /// <summary>How often a second the state streams of this device's objects are sent.</summary>
    public int SendRate { get; set; } = 10;

    /// <summary>Makes this world's frames hand over the queued events.</summary>
    public void Attach(World target)
    {
        if (world != null)
        {
            world.FrameStarted -= Dispatch;
        }
        world = target;
        world.FrameStarted += Dispatch;
    }

    /// <summary>Connects to the hub at the server's base address. False when already connected or connecting, or the address is not http(s).</summary>
    public bool Connect(string serverAddress, string gameVersion)
    {
        if (connection != null || !Uri.TryCreate(serverAddress?.TrimEnd('/') + RoomsProtocol.HubPath, UriKind.Absolute, out var uri)
            || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            return false;
        }
        connection = new RoomsConnection(this, uri, gameVersion ?? "");
        connection.Start();
        return true;
    }

    /// <summary>Ends the connection; <see cref="Disconnected"/> follows with <see cref="DisconnectCause.ClientRequest"/>.</summary>
    public void Disconnect()
    {
        if (connection == null)
        {
            return;
        }
        var old = connection;
        Drop();
        old.Stop();
        Post(() => Disconnected?.Invoke(DisconnectCause.ClientRequest));
    }

    public bool CreateRoom(string? name, int maxPlayers)
    {
        if (!CanAskForRoom())
        {
            return false;
        }
        requestPending = true;
        var c = connection!;
        c.Request<RoomsProtocol.JoinReply>(RoomsProtocol.CreateRoom, [name, maxPlayers], reply =>
        {
            if (Answered(c) && !Entered(reply, created: true))
            {
                CreateRoomFailed?.Invoke(reply?.Reason ?? RequestFailed);
            }
        });
        return true;
    }

    public bool JoinRoom(string name)
    {
        if (!CanAskForRoom() || string.IsNullOrWhiteSpace(name))
        {
            return false;
        }
        requestPending = true;
        var c = connection!;
        c.Request<RoomsProtocol.JoinReply>(RoomsProtocol.JoinRoom, [name], reply =>
        {
            if (Answered(c) && !Entered(reply, created: false))
            {
                JoinRoomFailed?.Invoke(reply?.Reason ?? RequestFailed);
            }
        });
        return true;
    }

    public bool JoinRandomRoom()
    {
        if (!CanAskForRoom())
        {
            return false;
        }
        requestPending = true;
        var c = connection!;
        c.Request<RoomsProtocol.JoinReply>(RoomsProtocol.JoinRandomRoom, [], reply =>
        {
            if (Answered(c) && !Entered(reply, created: false))
            {
                JoinRandomFailed?.Invoke(reply?.Reason ?? RequestFailed);
            }
        });
        return true;
    }

    /// <summary>Leaves the room; <see cref="LeftRoom"/> follows. False outside a room.</summary>
    public bool LeaveRoom()
    {
        if (!InRoom)
        {
            return false;
        }
        leaving = true;
        var c = connection!;
        c.WantsRoomList = false;
        c.Request<object>(RoomsProtocol.LeaveRoom, [], _ =>
        {
            if (c == connection && leaving)
            {
                ClearRoom();
                c.WantsRoomList = true;
                LeftRoom?.Invoke();
            }
        });
        return true;
    }

    /// <summary>Opens or closes the room to joins; only the master client may.</summary>
    public bool SetRoomOpen(bool open)
    {
        if (!IsMasterClient)
        {
            return false;
        }
        room!.IsOpen = open;
        connection!.Send(RoomsProtocol.SetRoomOpen, open);
        return true;
    }

    /// <summary>Asks for the lobby's room list now (it is also fetched every two seconds in the lobby).</summary>
    public bool RefreshRoomList()
    {
        if (!InLobby)
        {
            return false;
        }
        connection!.RequestRoomList();
        return true;
    }

    /// <summary>Makes a template known by its name, so this device can build what others make from it.</summary>
    public void RegisterTemplate(GameObject template) => templates[template.Name] = template;

    /// <summary>
    /// Gives a scene object its fixed view number (1 to 999), the same on every device, so remote
    /// calls can address it.
    /// </summary>
    public NetworkView RegisterSceneView(GameObject target, int viewId)
    {
        if (viewId is < 1 or >= RoomsProtocol.ViewsPerPlayer)
        {
            throw new ArgumentOutOfRangeException(nameof(viewId), viewId, "a scene view number is from 1 to 999");
        }
        var view = target.GetComponent<NetworkView>() ?? target.AddComponent<NetworkView>();
        view.client = this;
        view.ViewId = viewId;
        view.Owner = null;
        view.IsMine = false;
        views[viewId] = view;
        return view;
    }

    /// <summary>
    /// Makes an object from a registered template here and on every other device in the room (there
    /// named "&lt;template&gt;(Clone)" too). Null outside a room or for an unknown template.
    /// </summary>
    public GameObject? Instantiate(string template, Vector3 position, Quaternion rotation)
    {
        float[] pose = [position.X, position.Y, position.Z, rotation.X, rotation.Y, rotation.Z, rotation.W];
        if (!InRoom || !templates.TryGetValue(template, out var source) || !RoomsProtocol.IsName(template, RoomsProtocol.MaxMethodNameLength)
            || !Array.TrueForAll(pose, float.IsFinite))
        {
            return null;
        }
        var viewId = NextViewId();
        var made = GameObject.Instantiate(source, position, rotation);
        AddView(made, viewId, local!, mine: true);
        connection!.Send(RoomsProtocol.CreateObject, viewId, template, pose);
        return made;
    }

    /// <summary>Destroys a networked object here and, when it is this device's own, on the others too.</summary>
    public void Destroy(GameObject? target)
    {
        if (target == null)
        {
            return;
        }
        if (target.GetComponent<NetworkView>() is { IsMine: true } view && InRoom)
        {
            connection!.Send(RoomsProtocol.DestroyObject, view.ViewId);
        }
        GameObject.Destroy(target);
    }

    /// <summary>
    /// Calls an operation by name on the object with this view number on other devices, with one
    /// optional text or byte argument. The receivers see who sent it. False outside a room or when
    /// the call is too big for the hub.
    /// </summary>
    public bool Rpc(int viewId, string method, RpcTarget target, string? text = null, byte[]? bytes = null)
    {
        if (!InRoom || viewId < 1 || !RoomsProtocol.IsName(method, RoomsProtocol.MaxMethodNameLength)
            || text?.Length > RoomsProtocol.MaxCallText || bytes?.Length > RoomsProtocol.MaxCallBytes)
        {
            return false;
        }
        var to = target switch
        {
            RpcTarget.MasterClient => RoomsProtocol.ToMaster,
            RpcTarget.All => RoomsProtocol.ToAll,
            _ => RoomsProtocol.ToOthers,
        };
        connection!.Send(RoomsProtocol.Call, to, viewId, method, text, bytes);
        return true;
    }

    /// <summary>Hands over the queued events, then sends the state streams when a send tick is due. The world calls it at the start of each frame.</summary>
    public void Dispatch()
    {
        for (var i = 0; i < EventsPerFrame && inbox.TryDequeue(out var work); i++)
        {
            work();
        }
        SendStreams();
    }

    public void Dispose()
    {
        Disconnect();
        if (world != null)
        {
            world.FrameStarted -= Dispatch;
            world = null;
        }
    }

    internal void Post(Action work) => inbox.Enqueue(work);

    internal void Forget(NetworkView view)
    {
        if (views.TryGetValue(view.ViewId, out var known) && known == view)
        {
            views.Remove(view.ViewId);
        }
    }

    // What the connection posts; each runs on the main thread and ignores a connection that is no longer ours.

    internal void OnGreeted(RoomsConnection c)
    {
        if (c != connection)
        {
            return;
        }
        connected = true;
        c.WantsRoomList = true;
        c.RequestRoomList();
        ConnectedToMaster?.Invoke();
        JoinedLobby?.Invoke();
    }

    internal void OnFailed(RoomsConnection c, DisconnectCause cause)
    {
        if (c != connection)
        {
            return;
        }
        Drop();
        c.Stop();
        Disconnected?.Invoke(cause);
    }

    internal void OnClosed(RoomsConnection c)
    {
        if (c != connection)
        {
            return;
        }
        Drop();
        c.Stop();
        Disconnected?.Invoke(DisconnectCause.ConnectionLost);
    }

    internal void OnRoomList(RoomsConnection c, RoomsProtocol.RoomEntry[]? rooms)
    {
        if (c != connection || rooms == null)
        {
            return;
        }
        var list = new List<RoomInfo>(Math.Min(rooms.Length, RoomsProtocol.MaxListedRooms));
        foreach (var r in rooms)
        {
            if (r?.Name != null && list.Count < RoomsProtocol.MaxListedRooms)
            {
                list.Add(new RoomInfo(r.Name, r.PlayerCount, r.MaxPlayers, r.IsOpen));
            }
        }
        roomList = list;
        RoomListUpdated?.Invoke();
    }

    internal void OnPlayerJoined(RoomsConnection c, int actor)
    {
        if (!InRoomOf(c) || players.Exists(p => p.ActorNumber == actor))
        {
            return;
        }
        var player = new RoomPlayer(actor);
        players.Add(player);
        room!.PlayerCount = players.Count;
        PlayerEnteredRoom?.Invoke(player);
    }

    internal void OnPlayerLeft(RoomsConnection c, RoomsProtocol.PlayerLeftMessage? message)
    {
        if (!InRoomOf(c) || message == null)
        {
            return;
        }
        var index = players.FindIndex(p => p.ActorNumber == message.Actor);
        if (index < 0)
        {
            return;
        }
        var player = players[index];
        players.RemoveAt(index);
        room!.PlayerCount = players.Count;
        DestroyViewsOf(message.Actor);
        var switched = message.Master != master && players.Exists(p => p.ActorNumber == message.Master);
        if (switched)
        {
            master = message.Master;
        }
        PlayerLeftRoom?.Invoke(player);
        if (switched && MasterClient is { } next)
        {
            MasterClientSwitched?.Invoke(next);
        }
    }

    internal void OnRoomOpenChanged(RoomsConnection c, bool open)
    {
        if (InRoomOf(c))
        {
            room!.IsOpen = open;
        }
    }

    internal void OnObjectCreated(RoomsConnection c, RoomsProtocol.ObjectMessage? message)
    {
        if (!InRoomOf(c) || message?.Template == null || message.Pose is not { Length: 7 } pose
            || RoomsProtocol.OwnerOfView(message.ViewId) != message.Owner || views.ContainsKey(message.ViewId)
            || !templates.TryGetValue(message.Template, out var source))
        {
            return;
        }
        var owner = players.Find(p => p.ActorNumber == message.Owner);
        if (owner == null)
        {
            return;
        }
        var made = GameObject.Instantiate(source, new Vector3(pose[0], pose[1], pose[2]), Quaternion.Normalize(new Quaternion(pose[3], pose[4], pose[5], pose[6])));
        AddView(made, message.ViewId, owner, mine: false);
    }

    internal void OnObjectDestroyed(RoomsConnection c, int viewId)
    {
        if (InRoomOf(c) && views.TryGetValue(viewId, out var view) && view.Owner != null && !view.IsMine)
        {
            views.Remove(viewId);
            GameObject.Destroy(view.GameObject);
        }
    }

    internal void OnRemoteCall(RoomsConnection c, RoomsProtocol.CallMessage? message)
    {
        if (!InRoomOf(c) || message?.Method == null || (message.To != 0 && message.To != local!.ActorNumber)
            || !views.TryGetValue(message.ViewId, out var view) || view.IsDestroyed)
        {
            return;
        }
        var sender = players.Find(p => p.ActorNumber == message.Sender);
        if (sender == null)
        {
            return;
        }
        RemoteCallTable.Deliver(view.GameObject, new RemoteCall(sender, message.Method, message.Text, message.Bytes));
    }

    internal void OnStream(RoomsConnection c, RoomsProtocol.StreamMessage? message)
    {
        if (!InRoomOf(c) || message?.Data is not { Length: > 0 and <= RoomsProtocol.MaxStreamBytes } data
            || !views.TryGetValue(message.ViewId, out var view) || view.IsDestroyed || view.IsMine
            || view.Owner?.ActorNumber != message.Sender)
        {
            return;
        }
        view.GameObject.GetComponent<IStreamObserver>()?.OnStreamRead(data, view.Owner);
    }

    private bool InRoomOf(RoomsConnection c) => c == connection && InRoom;

    private bool CanAskForRoom() => InLobby && !requestPending;

    // True when the answer is for the current connection; the request is over either way.
    private bool Answered(RoomsConnection c)
    {
        if (c != connection)
        {
            return false;
        }
        requestPending = false;
        return true;
    }

    private bool Entered(RoomsProtocol.JoinReply? reply, bool created)
    {
        if (reply is not { Ok: true } || reply.Actors == null || string.IsNullOrEmpty(reply.Room))
        {
            return false;
        }
        connection!.WantsRoomList = false;
        room = new RoomInfo(reply.Room, reply.Actors.Length, reply.MaxPlayers, reply.IsOpen);
        local = new RoomPlayer(reply.Actor);
        master = reply.Master;
        players.Clear();
        foreach (var a in reply.Actors.Order())
        {
            players.Add(a == reply.Actor ? local : new RoomPlayer(a));
        }
        lastView = 0;
        if (created)
        {
            CreatedRoom?.Invoke();
        }
        // A game that left at once on hearing the room was made is no longer in it.
        if (InRoom)
        {
            JoinedRoom?.Invoke();
        }
        return true;
    }

    // The connection is over: no room, no lobby.
    private void Drop()
    {
        connection = null;
        connected = false;
        requestPending = false;
        roomList = Array.Empty<RoomInfo>();
        ClearRoom();
    }

    private void ClearRoom()
    {
        leaving = false;
        room = null;
        local = null;
        master = 0;
        players.Clear();
        DestroyViewsOf(null);
    }

    // Destroys the networked objects one seat owns, or all of them (not the scene's).
    private void DestroyViewsOf(int? actor)
    {
        scratch.Clear();
        foreach (var view in views.Values)
        {
            if (view.Owner != null && (actor == null || view.Owner.ActorNumber == actor))
            {
                scratch.Add(view);
            }
        }
        foreach (var view in scratch)
        {
            views.Remove(view.ViewId);
            GameObject.Destroy(view.GameObject);
        }
        scratch.Clear();
    }

    private void AddView(GameObject made, int viewId, RoomPlayer owner, bool mine)
    {
        var view = made.GetComponent<NetworkView>() ?? made.AddComponent<NetworkView>();
        view.client = this;
        view.ViewId = viewId;
        view.Owner = owner;
        view.IsMine = mine;
        views[viewId] = view;
    }

    private int NextViewId()
    {
        for (var tries = 0; tries < RoomsProtocol.ViewsPerPlayer; tries++)
        {
            lastView = lastView % (RoomsProtocol.ViewsPerPlayer - 1) + 1;
            var id = local!.ActorNumber * RoomsProtocol.ViewsPerPlayer + lastView;
            if (!views.ContainsKey(id))
            {
                return id;
            }
        }
        return local!.ActorNumber * RoomsProtocol.ViewsPerPlayer;
    }

    private void SendStreams()
    {
        if (!InRoom || SendRate <= 0)
        {
            return;
        }
        var now = Stopwatch.GetTimestamp();
        if (Stopwatch.GetElapsedTime(lastSend, now).TotalSeconds < 1.0 / SendRate)
        {
            return;
        }
        lastSend = now;
        foreach (var view in views.Values)
        {
            if (view.IsMine && !view.IsDestroyed && view.GameObject.GetComponent<IStreamObserver>() is { } observer
                && observer.OnStreamWrite() is { Length: > 0 and <= RoomsProtocol.MaxStreamBytes } data)
            {
                connection!.Send(RoomsProtocol.Stream, view.ViewId, data);
            }
        }
    }

    private sealed class Holder
    {
        public RoomsClient? Client;
    }
}
