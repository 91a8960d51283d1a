/*
 * Drives the rooms hub with two or three Device clients and compares their event logs with the
 * exact order expected. Client requests return at once with whether they were accepted, and the
 * outcome arrives later as an event while Device.Until runs the frames. RoomFlow covers making,
 * listing, joining and leaving rooms, and ObjectsCallsAndStreams covers what is exchanged inside
 * one. Both take two servers, so the same steps run against a single server and against two
 * instances that share Redis. The other tests deal with refusals, lost connections and seats left
 * by a dead instance.
 */
using System.Numerics;

namespace Zentaroo.Rooms.Tests;

/// <summary>The rooms hub through the engine's client, on 127.0.0.1.</summary>
public sealed class RoomsTests
{
    [Fact]
    public async Task Players_find_each_other_and_the_master_is_handed_over()
    {
        await using var server = await HubServer.StartAsync();
        RoomFlow(server, server);
    }

    [RedisFact]
    public async Task Players_on_two_instances_sharing_redis_find_each_other()
    {
        var (one, two) = await Redis.TwoInstancesAsync();
        await using (one)
        await using (two)
        {
            RoomFlow(one, two);
            ObjectsCallsAndStreams(one, two);
        }
    }

    [RedisFact]
    public async Task Seats_of_an_instance_that_died_are_freed_and_the_others_told()
    {
        var prefix = Redis.NewPrefix();
        // A short sweep interval, so that abandoned seats are found within the test's time limit.
        await using var server = await Redis.InstanceAsync(prefix, "--Server:Rooms:SweepSeconds=0.3");
        // An instance that is alive for a moment, seats a player, and crashes: its seats stay, its heartbeat ends.
        await using var redis = await StackExchange.Redis.ConnectionMultiplexer.ConnectAsync(Redis.Address!);
        var dead = new Zentaroo.Server.Rooms.RedisRoomRegistry(redis, prefix, "dead-instance");
        using var b = new Device("b");
        b.Connect(server);
        // One heartbeat lasting 2 seconds that is not renewed: the dead instance counts as alive
        // just long enough for b to join its player in Ghost.
        await dead.HeartbeatAsync(TimeSpan.FromSeconds(2));
        Assert.True((await dead.CreateAsync("Ghost", 2, "gone-1")).Ok);
        b.Client.JoinRoom("Ghost");
        Device.Until(() => b.Events.Contains("master 2"), "the ghost's seat freed", b);
        // The first two entries, connected and lobby, are skipped. The ghost held seat 1 as the
        // room's maker, so b has seat 2 and becomes master once the ghost is removed.
        Assert.Equal(["joined", "player left 1", "master 2"], b.Events[2..]);
        // This room's only seat belongs to the dead instance, so freeing it must remove the room
        // altogether.
        Assert.True((await dead.CreateAsync("Empty", 2, "gone-2")).Ok);
        Assert.True(b.Client.LeaveRoom());
        Device.Until(() => b.Client.InLobby, "b back in the lobby", b);
        var lists = b.RoomListUpdates;
        // Waits for two lists, since the first may have been put together before b left or before
        // the sweep.
        Device.Until(() => b.RoomListUpdates > lists + 1, "two fresh lists", b);
        Assert.DoesNotContain(b.Client.RoomList, r => r.Name is "Empty" or "Ghost");

        // A live instance's seats stay through its sweeps.
        b.Client.CreateRoom("Live", 2);
        Device.Until(() => b.Client.InRoom, "b in Live", b);
        // Long enough for about five sweeps at 0.3 seconds each.
        Device.Settle(TimeSpan.FromSeconds(1.5), b);
        Assert.True(b.Client.InRoom && b.Client.IsMasterClient);
        // With joined still the last entry, no sweep reported a player gone or a new master.
        Assert.Equal("joined", b.Events[^1]);
    }

    [Fact]
    public async Task Objects_calls_and_streams_reach_the_other_device_with_the_senders_seat()
    {
        await using var server = await HubServer.StartAsync();
        ObjectsCallsAndStreams(server, server);
    }

    // a and c on the first server, b on the second (the same one, or another instance sharing Redis).
    private static void RoomFlow(HubServer first, HubServer second)
    {
        using var a = new Device("a");
        using var b = new Device("b");
        using var c = new Device("c");
        a.Connect(first);
        b.Connect(second);
        c.Connect(first);

        Assert.True(a.Client.CreateRoom("Room7", 2));
        Assert.False(a.Client.JoinRandomRoom()); // one request at a time
        Device.Until(() => a.Client.InRoom, "a in its room", a);
        // The room's maker gets both created and joined, in that order; a player who only joins
        // gets joined alone.
        Assert.Equal(["connected", "lobby", "created", "joined"], a.Events);
        Assert.True(a.Client.IsMasterClient);
        Assert.Equal(("Room7", 1, 2, true), (a.Client.CurrentRoom!.Name, a.Client.CurrentRoom.PlayerCount, a.Client.CurrentRoom.MaxPlayers, a.Client.CurrentRoom.IsOpen));

        Assert.True(b.Client.RefreshRoomList());
        Device.Until(() => b.Client.RoomList.Any(r => r.Name == "Room7"), "Room7 in b's list", b);
        Assert.Equal(1, b.Client.RoomList.Single(r => r.Name == "Room7").PlayerCount);

        Assert.True(b.Client.JoinRandomRoom());
        Device.Until(() => b.Client.InRoom && a.Client.CurrentRoom.PlayerCount == 2, "b joined a", a, b);
        Assert.Equal(["connected", "lobby", "joined"], b.Events);
        Assert.Contains("entered 2", a.Events);
        Assert.False(b.Client.IsMasterClient);
        Assert.Equal(1, b.Client.MasterClient!.ActorNumber);
        Assert.Equal([1, 2], b.Client.Players.Select(p => p.ActorNumber));

        // Full, then closed, then unknown: each refusal says why.
        Assert.True(c.Client.JoinRoom("Room7"));
        // c's log already holds connected and lobby, so a third entry is the answer. Each later
        // refusal adds one more, which is why the count waited for rises by one each time.
        Device.Until(() => c.Events.Count > 2, "c refused", c);
        Assert.Equal("join failed: " + RoomsProtocol.ReasonFull, c.Events[^1]);
        Assert.True(a.Client.SetRoomOpen(false));
        Assert.False(b.Client.SetRoomOpen(true)); // only the master
        Device.Until(() => !b.Client.CurrentRoom!.IsOpen, "b sees the room closed", a, b);
        // Room7 is the only room on this server and it is closed, so a random join has nothing to
        // pick.
        Assert.True(c.Client.JoinRandomRoom());
        Device.Until(() => c.Events.Count > 3, "c finds no room", c);
        Assert.Equal("random failed: " + RoomsProtocol.ReasonNoRoom, c.Events[^1]);
        // A closed and full room still holds its name.
        Assert.True(c.Client.CreateRoom("Room7", 2));
        Device.Until(() => c.Events.Count > 4, "c refused the taken name", c);
        Assert.Equal("create failed: " + RoomsProtocol.ReasonExists, c.Events[^1]);

        // The master leaves: the other becomes master, alone in the room.
        Assert.True(a.Client.LeaveRoom());
        // Checked before another frame runs: leaving takes effect locally at once, so a second
        // LeaveRoom has nothing to leave.
        Assert.False(a.Client.InRoom);
        Assert.False(a.Client.LeaveRoom());
        Device.Until(() => a.Client.InLobby && b.Client.IsMasterClient, "the master handed over", a, b);
        Assert.Equal("left", a.Events[^1]);
        Assert.Equal(["player left 1", "master 2"], b.Events[^2..]);
        Assert.Equal(1, b.Client.CurrentRoom!.PlayerCount);

        // The last one out: the room is gone and its name free again.
        Assert.True(b.Client.LeaveRoom());
        Device.Until(() => b.Client.InLobby, "b back in the lobby", b);
        // The same request by c was refused while the room stood, so its success shows that the
        // name was released.
        Assert.True(c.Client.CreateRoom("Room7", 2));
        Device.Until(() => c.Client.InRoom, "c makes Room7 anew", c);
    }

    [Fact]
    public async Task Unnamed_rooms_get_a_name_closed_ones_leave_the_list_and_one_left_at_once_is_gone()
    {
        await using var server = await HubServer.StartAsync();
        using var a = new Device("a");
        using var b = new Device("b");
        a.Connect(server);
        b.Connect(server);
        // With null for a name, one has to be chosen for the room, and it is read back from
        // CurrentRoom.
        Assert.True(a.Client.CreateRoom(null, 2));
        Device.Until(() => a.Client.InRoom, "a in a room", a);
        var name = a.Client.CurrentRoom!.Name;
        Assert.False(string.IsNullOrWhiteSpace(name));
        Device.Until(() => b.Client.RoomList.Any(r => r.Name == name), "b lists it", b);
        a.Client.SetRoomOpen(false);
        var updates = b.RoomListUpdates;
        // The first new list may have been on its way before the room closed, so the second is the
        // one to trust.
        Device.Until(() => b.RoomListUpdates > updates + 1, "two more lists", b);
        Assert.DoesNotContain(b.Client.RoomList, r => r.Name == name);

        // The player closed the quick match box while the room was being made.
        a.Client.LeaveRoom();
        Device.Until(() => a.Client.InLobby, "a back in the lobby", a);
        // Handlers run in the order they were added, so Device logs created first and this one
        // then leaves from inside the same callback, before joined is raised.
        a.Client.CreatedRoom += () => Assert.True(a.Client.LeaveRoom());
        var before = a.Events.Count;
        a.Client.CreateRoom("Closed", 2);
        // The log already ends with left from the previous room, so the count is needed to tell
        // the new entry from the old one.
        Device.Until(() => a.Events[^1] == "left" && a.Events.Count > before, "a out again", a);
        Assert.Equal(["created", "left"], a.Events[before..]);
        Assert.True(a.Client.InLobby);
        b.Client.JoinRoom("Closed");
        Device.Until(() => b.Events.Count > 2, "b's answer", b);
        Assert.Equal("join failed: " + RoomsProtocol.ReasonNotFound, b.Events[^1]);
    }

    [Theory]
    [InlineData("v0.9", "disconnected VersionRefused")]
    [InlineData("", "disconnected VersionRefused")]
    public async Task Another_game_version_is_refused(string version, string expected)
    {
        await using var server = await HubServer.StartAsync();
        using var a = new Device("a");
        // True means only that the attempt has begun; the refusal arrives later as an event.
        Assert.True(a.Client.Connect(server.Address, version));
        Device.Until(() => a.Events.Count > 0, "an answer", a);
        // The whole log is one entry, so a refused version is never reported as connected first.
        Assert.Equal([expected], a.Events);
        Assert.False(a.Client.IsConnectedOrConnecting);
        Assert.False(a.Client.CreateRoom("R", 2));
    }

    [Fact]
    public void Nothing_at_the_address_reads_as_unreachable_and_a_bad_address_is_refused()
    {
        using var a = new Device("a");
        // An address that is malformed or has a scheme other than HTTP is turned down at once with
        // false and raises no event, as the single entry at the end confirms.
        Assert.False(a.Client.Connect("not an address", Device.Version));
        Assert.False(a.Client.Connect("ftp://127.0.0.1:1", Device.Version));
        Assert.True(a.Client.Connect("http://127.0.0.1:1", Device.Version));
        Device.Until(() => a.Events.Count > 0, "an answer", a);
        Assert.Equal(["disconnected ServerUnreachable"], a.Events);
    }

    /// <summary>
    /// Follows one object, a set of remote calls and some stream frames from a to b and back, with
    /// a as master on seat 1 and b on seat 2.
    /// </summary>
    private static void ObjectsCallsAndStreams(HubServer first, HubServer second)
    {
        using var a = new Device("a");
        using var b = new Device("b");
        var (templateA, controllerA) = Probes.RaceScene(a);
        var (templateB, controllerB) = Probes.RaceScene(b);
        a.Connect(first);
        b.Connect(second);
        Device.Seat("Race", 2, a, b);

        // Running frames leaves the last device's world current, here b's, so a's world has to be
        // set again before a makes an object.
        World.Current = a.World;
        var made = a.Client.Instantiate(templateA.Name, new Vector3(1, 2, 3), Quaternion.Identity)!;
        Assert.Equal("PreSyncServer(Clone)", made.Name);
        Assert.Null(a.Client.Instantiate("NoSuchTemplate", Vector3.Zero, Quaternion.Identity));
        Assert.True(a.Client.Rpc(1, "SendJoinRoom", RpcTarget.Others, "Play1;Play2"));
        Device.Until(() => controllerB.Calls.Count == 1, "the call on b", a, b);
        // The object was made before the call was sent, and the test relies on that order: once
        // the call has arrived, the copy must exist.
        var copy = b.World.FindObject("PreSyncServer(Clone)");
        Assert.NotNull(copy);
        Assert.Equal(new Vector3(1, 2, 3), copy.Transform.Position);
        var copyView = copy.GetComponent<NetworkView>()!;
        Assert.Equal((1, false), (copyView.Owner!.ActorNumber, copyView.IsMine));
        Assert.Equal(("SendJoinRoom", 1, "Play1;Play2", -1), controllerB.Calls[0]);
        Assert.Empty(controllerA.Calls); // others only

        // To the master from the joiner, to everyone from the master, a byte argument, no argument.
        b.Client.Rpc(1, "SendStartGame", RpcTarget.MasterClient, bytes: [1, 2, 3]);
        a.Client.Rpc(1, "SendStartGame", RpcTarget.All);
        // SendNullAvatar takes no RemoteCall, so the probe cannot know the sender and records 0.
        b.Client.Rpc(1, "SendNullAvatar", RpcTarget.Others);
        // Not opened to remote calls: must never run.
        b.Client.Rpc(1, "ResetRoom", RpcTarget.All);
        // a gets three: b's call to the master, its own call to all and b's call to others. b gets
        // two: the earlier SendJoinRoom and a's call to all.
        Device.Until(() => controllerA.Calls.Count == 3 && controllerB.Calls.Count == 2, "the calls", a, b);
        // Two senders: no order between them.
        Assert.Equal([("SendNullAvatar", 0, null, -1), ("SendStartGame", 1, null, -1), ("SendStartGame", 2, null, 3)], controllerA.Calls.Order());
        Assert.Equal(("SendStartGame", 1, null, -1), controllerB.Calls[1]);
        Device.Settle(TimeSpan.FromMilliseconds(200), a, b);
        // RpcTarget.All takes in the caller as well, so the zero for b shows the method does not
        // run locally either.
        Assert.Equal((0, 0), (controllerA.Plain, controllerB.Plain));

        // The owner's stream frames, at the send rate, reach the copy.
        var sender = made.GetComponent<StreamProbe>()!;
        var receiver = copy.GetComponent<StreamProbe>()!;
        sender.ToSend.Enqueue([7, 7, 7]);
        sender.ToSend.Enqueue([8]);
        // Each queued array is handed over by a write of its own, so they arrive as two separate
        // frames in the order queued.
        Device.Until(() => receiver.Received.Count == 2, "two frames", a, b);
        Assert.Equal([7, 7, 7], receiver.Received[0].Data);
        Assert.Equal([8], receiver.Received[1].Data);
        Assert.All(receiver.Received, r => Assert.Equal(1, r.Sender));

        // The owner destroys it: gone on both; the owner leaving takes the rest with it.
        a.Client.Destroy(made);
        Device.Until(() => copy.IsDestroyed, "the copy destroyed", a, b);
        World.Current = b.World;
        var bsObject = b.Client.Instantiate(templateB.Name, Vector3.Zero, Quaternion.Identity)!;
        // a's own object was destroyed above, so the name can now match only the copy of b's.
        Device.Until(() => a.World.FindObject("PreSyncServer(Clone)") != null, "b's object on a", a, b);
        var secondCopy = a.World.FindObject("PreSyncServer(Clone)")!;
        b.Client.LeaveRoom();
        // Leaving removes b's object in both places, the copy on a and the object itself in b's
        // world.
        Device.Until(() => secondCopy.IsDestroyed && bsObject.IsDestroyed, "b's objects gone", a, b);
    }

    [Fact]
    public async Task A_dropped_connection_is_reported_on_both_sides()
    {
        // Not held by await using, because the test shuts the server down midway; the finally
        // block covers an assertion failing before that.
        var server = await HubServer.StartAsync();
        using var a = new Device("a");
        using var b = new Device("b");
        try
        {
            a.Connect(server);
            b.Connect(server);
            a.Client.CreateRoom("Drop", 2);
            Device.Until(() => a.Client.InRoom, "a in Drop", a);
            b.Client.JoinRoom("Drop");
            Device.Until(() => b.Client.InRoom, "b in Drop", b);
            Assert.InRange(a.Client.Ping, 0, 5000);
            // The ping may still read 0 right after joining, so frames run until a measurement has
            // come in.
            Device.Until(() => a.Client.Ping > 0, "a ping", a, b);

            // b leaves by asking: a sees the other player go, b hears nothing more of the room.
            b.Client.Disconnect();
            // Disconnecting clears the room locally at once, before any frame.
            Assert.False(b.Client.InRoom);
            Device.Until(() => a.Events.Contains("player left 2"), "a told", a, b);
            Assert.Equal("disconnected ClientRequest", b.Events[^1]);
            // Disconnecting is reported as disconnected alone, without a left event before it, so
            // code that tidies up after a room must handle both.
            Assert.DoesNotContain("left", b.Events);

            // The server goes away: a loses the connection mid-room and is told so.
            await server.DisposeAsync();
            Device.Until(() => a.Events[^1] == "disconnected ConnectionLost", "a dropped", a);
            Assert.False(a.Client.InRoom || a.Client.IsConnected);
            // Accepting the attempt needs no listening server, only a client that is no longer
            // connected or connecting.
            Assert.True(a.Client.Connect(server.Address, Device.Version)); // a new try is allowed
        }
        finally
        {
            await server.DisposeAsync();
        }
    }
}
