namespace Zentaroo.Rooms.Tests;

/// <summary>
/// One player's game: its own world with the rooms client fed by the world's frames, and a log of
/// every callback in the order it came, each checked to arrive on the thread that runs the frames.
/// </summary>
public sealed class Device : IDisposable
{
    public const string Version = RoomsProtocol.DefaultGameVersion;

    public Device(string name = "device")
    {
        Name = name;
        World = new World();
        Client = new RoomsClient();
        Client.Attach(World);
        Client.ConnectedToMaster += () => Log("connected");
        Client.JoinedLobby += () => Log("lobby");
        Client.CreatedRoom += () => Log("created");
        Client.JoinedRoom += () => Log("joined");
        Client.LeftRoom += () => Log("left");
        Client.CreateRoomFailed += r => Log("create failed: " + r);
        Client.JoinRoomFailed += r => Log("join failed: " + r);
        Client.JoinRandomFailed += r => Log("random failed: " + r);
        Client.PlayerEnteredRoom += p => Log("entered " + p.ActorNumber);
        Client.PlayerLeftRoom += p => Log("player left " + p.ActorNumber);
        Client.MasterClientSwitched += p => Log("master " + p.ActorNumber);
        Client.Disconnected += c => Log("disconnected " + c);
        Client.RoomListUpdated += () => RoomListUpdates++;
    }

    public string Name { get; }

    public World World { get; }

    public RoomsClient Client { get; }

    public List<string> Events { get; } = new();

    public int RoomListUpdates { get; private set; }

    /// <summary>Set while this device's frame runs; a callback outside it came on the wrong thread.</summary>
    private bool inFrame;

    public void Frame()
    {
        World.Current = World;
        inFrame = true;
        World.Tick(1f / 60f);
        inFrame = false;
    }

    public void Dispose() => Client.Dispose();

    private void Log(string what)
    {
        Assert.True(inFrame, $"{Name}: '{what}' arrived outside the game's frame");
        Events.Add(what);
    }

    /// <summary>Runs every device's frames until the condition holds; fails after the time limit.</summary>
    public static void Until(Func<bool> condition, string what, params Device[] devices) => Until(condition, what, TimeSpan.FromSeconds(10), devices);

    public static void Until(Func<bool> condition, string what, TimeSpan limit, params Device[] devices)
    {
        var end = DateTime.UtcNow + limit;
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < end, "timed out waiting for: " + what + "\n" +
                string.Join("\n", devices.Select(d => d.Name + ": " + string.Join(", ", d.Events))));
            foreach (var d in devices)
            {
                d.Frame();
            }
            Thread.Sleep(2);
        }
    }

    /// <summary>Runs the frames for a while, so that whatever was going to arrive has arrived.</summary>
    public static void Settle(TimeSpan time, params Device[] devices)
    {
        var end = DateTime.UtcNow + time;
        while (DateTime.UtcNow < end)
        {
            foreach (var d in devices)
            {
                d.Frame();
            }
            Thread.Sleep(2);
        }
    }

    /// <summary>The first device makes the room, the others join it by name; waits until all are in.</summary>
    public static void Seat(string room, int seats, Device master, params Device[] others)
    {
        Assert.True(master.Client.CreateRoom(room, seats));
        Until(() => master.Client.InRoom, master.Name + " in " + room, master);
        foreach (var d in others)
        {
            Assert.True(d.Client.JoinRoom(room));
        }
        Until(() => others.All(d => d.Client.InRoom) && master.Client.CurrentRoom!.PlayerCount == others.Length + 1,
            "everyone in " + room, [master, .. others]);
    }

    /// <summary>Connects and waits for the lobby.</summary>
    public void Connect(HubServer server)
    {
        Assert.True(Client.Connect(server.Address, Version));
        Until(() => Client.InLobby, Name + " in the lobby", this);
    }
}
