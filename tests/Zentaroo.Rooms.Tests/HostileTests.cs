/*
 * Runs a real server with two honest devices and one raw hub connection in the same room, then
 * lets the raw connection misbehave. RoomOfThree does the seating, and the tests send hub messages
 * by hand while Device.Until and Device.Settle run the honest devices' frames. Results are read
 * from the probes: CallProbe lists the remote calls a device ran, and StreamProbe the frames an
 * object's copy received. Since a dropped message leaves no trace, the tests also send something
 * that must pass and wait for it before checking that nothing else came.
 */
using System.Net.WebSockets;
using System.Numerics;
using System.Text;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;

namespace Zentaroo.Rooms.Tests;

/// <summary>
/// A hostile peer speaks the hub's protocol by hand: it claims others' objects, sends what is too big
/// or malformed, and floods. The two honest players in its room must see none of it.
/// </summary>
public sealed class HostileTests
{
    /// <summary>
    /// Seven numbers, matching a zero position followed by an identity rotation (x, y, z, w).
    /// </summary>
    private static readonly float[] Pose = [0, 0, 0, 0, 0, 0, 1];

    [Fact]
    public async Task Spoofed_oversized_and_malformed_messages_change_nothing_for_the_others()
    {
        // Declared before the room, so it is disposed after it and the clients close while the
        // server still runs.
        await using var server = await HubServer.StartAsync();
        await using var room = await RoomOfThree.StartAsync(server);
        var (a, b, h) = (room.A, room.B, room.Hostile);

        // An honest object of a's, and one of the hostile's own that b copies.
        World.Current = a.World;
        var mine = a.Client.Instantiate("PreSyncServer", Vector3.Zero, Quaternion.Identity)!;
        var aView = mine.GetComponent<NetworkView>()!.ViewId;
        // View numbers are handed out in blocks per seat, and this is the first usable one in the
        // hostile's block: seat 3 gives 3 × ViewsPerPlayer + 1.
        var hView = room.HostileSeat * RoomsProtocol.ViewsPerPlayer + 1;
        await h.InvokeAsync(RoomsProtocol.CreateObject, hView, "PreSyncServer", Pose);
        // Both copies carry the same name, so the count shows that both have arrived, and CopyOf
        // then tells them apart by view number.
        Device.Until(() => b.World.FindObject("PreSyncServer(Clone)") is { } && Copies(b) == 2, "both objects on b", a, b);
        var aCopy = CopyOf(b, aView);
        var hCopy = CopyOf(b, hView);

        // One byte over each limit, so the checks are met right at their edge.
        var tooBigFrame = new byte[RoomsProtocol.MaxStreamBytes + 1];
        var tooBigCall = new byte[RoomsProtocol.MaxCallBytes + 1];
        // Each entry is meant to break one rule and be right otherwise: the bad poses and the bad
        // object name use fresh numbers from the hostile's own block, so ownership is not what
        // stops them. The 1e300 is sent as a double and lies far beyond the range of a float,
        // about 3.4e38.
        var bad = new (string Method, object?[] Args)[]
        {
            // Speaking for a: its stream, its view numbers.
            (RoomsProtocol.Stream, [aView, new byte[] { 6, 6, 6 }]),
            (RoomsProtocol.CreateObject, [aView + 1, "PreSyncServer", Pose]),
            (RoomsProtocol.DestroyObject, [aView]),
            // Too big.
            (RoomsProtocol.Stream, [hView, tooBigFrame]),
            (RoomsProtocol.Call, [RoomsProtocol.ToOthers, 1, "SendJoinRoom", null, tooBigCall]),
            (RoomsProtocol.Call, [RoomsProtocol.ToOthers, 1, "SendJoinRoom", new string('x', RoomsProtocol.MaxCallText + 1), null]),
            // Malformed: names, targets, poses, empty frames.
            (RoomsProtocol.Call, [RoomsProtocol.ToOthers, 1, "../SendJoinRoom", "x", null]),
            (RoomsProtocol.Call, [RoomsProtocol.ToOthers, 1, "", "x", null]),
            (RoomsProtocol.Call, [RoomsProtocol.ToOthers, 1, new string('S', RoomsProtocol.MaxMethodNameLength + 1), "x", null]),
            (RoomsProtocol.Call, [7, 1, "SendJoinRoom", "x", null]),
            (RoomsProtocol.Call, [RoomsProtocol.ToOthers, 0, "SendJoinRoom", "x", null]),
            (RoomsProtocol.CreateObject, [hView + 1, "PreSyncServer", new[] { 0, 1e300, 0, 0, 0, 0, 1 }]),
            (RoomsProtocol.CreateObject, [hView + 2, "PreSyncServer", new[] { 0f, 0, 0 }]),
            (RoomsProtocol.CreateObject, [hView + 3, "Pre Sync", Pose]),
            (RoomsProtocol.Stream, [hView, Array.Empty<byte>()]),
        };
        foreach (var (method, args) in bad)
        {
            // Sending does not wait for a result, so a refusal shows up here neither as an
            // exception nor as a reply; the probes have to show it.
            await h.SendCoreAsync(method, args);
        }
        // Wrong argument types and unknown methods fail for the sender alone.
        await Assert.ThrowsAsync<HubException>(() => h.InvokeAsync(RoomsProtocol.Call, "to", "view"));
        // InvokeAsync does wait, so the hub's error comes back as an exception, and the sends that
        // follow show that the connection survived it.
        await Assert.ThrowsAsync<HubException>(() => h.InvokeAsync("DropTables"));
        // What passes: a call in its own name, a frame of its own object's.
        await h.SendAsync(RoomsProtocol.Call, RoomsProtocol.ToOthers, 1, "SendJoinRoom", "Hostile", null);
        await h.SendAsync(RoomsProtocol.Stream, hView, new byte[] { 1 });
        Device.Until(() => room.ControllerB.Calls.Count == 1 && hCopy.Received.Count == 1, "the hostile's honest messages", a, b);
        // Leaves time for a wrongly forwarded message to turn up before the exact counts are
        // checked.
        Device.Settle(TimeSpan.FromMilliseconds(300), a, b);

        // Exactly one call, under the hostile's own seat; the -1 is how CallProbe notes that no
        // bytes came with it.
        Assert.Equal([("SendJoinRoom", room.HostileSeat, "Hostile", -1)], room.ControllerB.Calls);
        Assert.Equal(room.ControllerB.Calls, room.ControllerA.Calls);
        Assert.Empty(aCopy.Received);
        Assert.Equal([1], hCopy.Received.Single().Data);
        Assert.False(aCopy.IsDestroyed);
        // Still two: the forged destroy removed nothing, and none of the four refused creates
        // added a copy.
        Assert.Equal(2, Copies(b));

        // A message past the hub's limit, and garbage on the wire, close the sender's connection only.
        var closed = new TaskCompletionSource();
        // Subscribed before the oversized message goes out, so the close cannot be missed.
        h.Closed += _ =>
        {
            closed.TrySetResult();
            return Task.CompletedTask;
        };
        // The byte array alone is as long as the limit, so the method name and other arguments
        // push the whole message over it.
        await h.SendAsync(RoomsProtocol.Call, RoomsProtocol.ToOthers, 1, "SendJoinRoom", null, new byte[RoomsProtocol.MaxMessageBytes]);
        await closed.Task.WaitAsync(TimeSpan.FromSeconds(10));
        await Garbage(server);
        Device.Until(() => a.Client.CurrentRoom!.PlayerCount == 2 && b.Client.CurrentRoom!.PlayerCount == 2, "the hostile gone", a, b);
        a.Client.Rpc(1, "SendJoinRoom", RpcTarget.Others, "Play1;Play2");
        Device.Until(() => room.ControllerB.Calls.Count == 2, "a's call after it all", a, b);
        // Index 1 directly follows the hostile's single accepted call, so nothing else slipped in
        // between.
        Assert.Equal(("SendJoinRoom", 1, "Play1;Play2", -1), room.ControllerB.Calls[1]);
    }

    [Fact]
    public async Task A_flood_from_one_connection_is_throttled_and_others_go_on()
    {
        await using var server = await HubServer.StartAsync();
        await using var room = await RoomOfThree.StartAsync(server);
        var (a, b, h) = (room.A, room.B, room.Hostile);
        var hView = room.HostileSeat * RoomsProtocol.ViewsPerPlayer + 1;
        await h.InvokeAsync(RoomsProtocol.CreateObject, hView, "PreSyncServer", Pose);
        Device.Until(() => Copies(b) == 1, "the hostile's object on b", a, b);
        var hCopy = CopyOf(b, hView);

        // The server was started without overriding these limits, so a default settings object
        // supplies the numbers for the bounds below.
        var settings = new Zentaroo.Server.Rooms.RoomsSettings();
        var started = DateTime.UtcNow;
        // Runs as a task of its own because Device.Until blocks this thread while it runs the
        // frames.
        var flood = Task.Run(async () =>
        {
            for (var i = 0; i < 2000; i++)
            {
                await h.SendAsync(RoomsProtocol.Call, RoomsProtocol.ToOthers, 1, "SendJoinRoom", "flood", null);
                await h.SendAsync(RoomsProtocol.Stream, hView, new byte[] { 2 });
            }
        });
        // a's call goes through while the flood runs.
        Device.Until(() => room.ControllerB.Calls.Count > 0, "the flood reaching b", a, b);
        a.Client.Rpc(1, "SendStartGame", RpcTarget.Others);
        Device.Until(() => room.ControllerB.Calls.Any(c => c.Sender == 1), "a's call amid the flood", a, b);
        // Awaiting the task brings out any exception from the sends, such as a closed connection.
        await flood;
        Device.Settle(TimeSpan.FromMilliseconds(300), a, b);
        var seconds = (DateTime.UtcNow - started).TotalSeconds;

        var fromHostile = room.ControllerB.Calls.Count(c => c.Sender == room.HostileSeat);
        // The most that may pass is the burst plus what refills over the measured time, with one
        // to spare. With a burst of 10 and 5 per second, 2 seconds would allow 10 + 10 + 1 = 21.
        // The clock started before the flood and stopped after the settling, so the bound cannot
        // come out too small.
        Assert.InRange(fromHostile, 1, settings.CallBurst + settings.CallsPerSecond * seconds + 1);
        Assert.InRange(hCopy.Received.Count, 1, settings.FrameBurst + settings.FramesPerSecond * seconds + 1);
        // The flooder keeps its seat: surplus messages are dropped without closing the connection.
        Assert.Equal(3, b.Client.CurrentRoom!.PlayerCount);
    }

    [Fact]
    public async Task Nothing_is_taken_before_a_matching_game_version()
    {
        await using var server = await HubServer.StartAsync();
        await using var h = await Raw(server);
        // Raw opens the connection but sends no Hello, so the hub does not yet count this caller
        // as connected.
        var refused = await h.InvokeAsync<RoomsProtocol.JoinReply>(RoomsProtocol.CreateRoom, "Sneak", 2);
        Assert.Equal((false, RoomsProtocol.ReasonNotConnected), (refused.Ok, refused.Reason));
        Assert.Empty(await h.InvokeAsync<RoomsProtocol.RoomEntry[]>(RoomsProtocol.ListRooms));
        var hello = await h.InvokeAsync<RoomsProtocol.HelloReply>(RoomsProtocol.Hello, "v9");
        Assert.Equal((false, RoomsProtocol.ReasonVersion), (hello.Ok, hello.Reason));
        // The refused Hello did not close the connection, as this call still gets a reply, but it
        // opened nothing either.
        refused = await h.InvokeAsync<RoomsProtocol.JoinReply>(RoomsProtocol.JoinRandomRoom);
        Assert.False(refused.Ok);
    }

    /// <summary>
    /// On the device that made an object, the object itself has this name too, so it is counted
    /// along with copies of others' objects; the template, without the suffix, is not.
    /// </summary>
    private static int Copies(Device d) => d.World.Roots.Count(r => r.Name == "PreSyncServer(Clone)" && !r.IsDestroyed);

    /// <summary>
    /// Single fails the test if no root or more than one has the number, and roots without a
    /// NetworkView are passed over as null.
    /// </summary>
    private static StreamProbe CopyOf(Device d, int viewId) =>
        d.World.Roots.Select(r => r.GetComponent<NetworkView>()).Single(v => v?.ViewId == viewId)!.GameObject.GetComponent<StreamProbe>()!;

    /// <summary>
    /// Negotiation can be skipped only when WebSockets is the sole transport. The caller must still
    /// send Hello with the right version before the hub accepts anything.
    /// </summary>
    private static async Task<HubConnection> Raw(HubServer server)
    {
        var h = new HubConnectionBuilder().WithUrl(server.HubUri, HttpTransportType.WebSockets, o => o.SkipNegotiation = true)
            .AddMessagePackProtocol().Build();
        await h.StartAsync();
        return h;
    }

    // A proper handshake, then bytes that are no message at all.
    private static async Task Garbage(HubServer server)
    {
        using var ws = new ClientWebSocket();
        await ws.ConnectAsync(new Uri(server.HubUri.ToString().Replace("http", "ws", StringComparison.Ordinal)), CancellationToken.None);
        // The handshake is JSON even for MessagePack, and the 0x1E character marks its end.
        await ws.SendAsync(Encoding.UTF8.GetBytes("{\"protocol\":\"messagepack\",\"version\":1}\u001e"), WebSocketMessageType.Text, true, CancellationToken.None);
        // A length of 5, then five bytes that are no MessagePack message.
        await ws.SendAsync(new byte[] { 5, 0xC1, 0xC1, 0xC1, 0xC1, 0xC1 }, WebSocketMessageType.Binary, true, CancellationToken.None);
        var buffer = new byte[4096];
        // One limit for the whole loop: if the server never closes, the receive is cancelled and
        // throws, which fails the test.
        using var limit = new CancellationTokenSource(TimeSpan.FromSeconds(10));
        // The handshake reply may come first, so messages are read and ignored until the close.
        while (ws.State == WebSocketState.Open)
        {
            var got = await ws.ReceiveAsync(buffer, limit.Token);
            if (got.MessageType == WebSocketMessageType.Close)
            {
                break;
            }
        }
    }

    /// <summary>a (master) and b, honest devices, and a hostile raw connection in one room of three.</summary>
    private sealed class RoomOfThree : IAsyncDisposable
    {
        public required Device A { get; init; }
        public required Device B { get; init; }
        public required HubConnection Hostile { get; init; }
        public required int HostileSeat { get; init; }
        public required CallProbe ControllerA { get; init; }
        public required CallProbe ControllerB { get; init; }

        public static async Task<RoomOfThree> StartAsync(HubServer server)
        {
            var a = new Device("a");
            var b = new Device("b");
            // The scene view and template are registered before connecting, so calls and objects
            // from the room find something to land on.
            var (_, controllerA) = Probes.RaceScene(a);
            var (_, controllerB) = Probes.RaceScene(b);
            a.Connect(server);
            b.Connect(server);
            // Seating a first makes it master with seat 1; the hostile joins only after both are
            // in, so it cannot become master.
            Device.Seat("Three", 3, a, b);
            var h = await Raw(server);
            Assert.True((await h.InvokeAsync<RoomsProtocol.HelloReply>(RoomsProtocol.Hello, Device.Version)).Ok);
            var seat = await h.InvokeAsync<RoomsProtocol.JoinReply>(RoomsProtocol.JoinRoom, "Three");
            Assert.True(seat.Ok);
            Device.Until(() => a.Client.CurrentRoom!.PlayerCount == 3 && b.Client.CurrentRoom!.PlayerCount == 3, "the hostile seated", a, b);
            return new RoomOfThree { A = a, B = b, Hostile = h, HostileSeat = seat.Actor, ControllerA = controllerA, ControllerB = controllerB };
        }

        public async ValueTask DisposeAsync()
        {
            await Hostile.DisposeAsync();
            A.Dispose();
            B.Dispose();
        }
    }
}
