/*
 * Plays both seats of each benchmark room over SignalR WebSocket connections and times how long a
 * frame takes from one player to the other. RunAsync seats the rooms, then follows a line-by-line
 * exchange with the parent process on standard input and output. From "go" on, each player has one
 * StreamAsync loop sending, while SignalR calls Player.Received for what its partner sent. The
 * Measure flag, switched by RunAsync, decides on both sides whether a frame counts. ReadLatencies
 * is the reverse of the file writing and is called by the parent.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Zentaroo.Server.Protocol;

namespace Zentaroo.Rooms.Bench;

/// <summary>
/// The players' side of the benchmark, in a process of its own: seats its share of the rooms, says
/// "seated N", waits for "go", streams, and writes each received frame's latency (in stopwatch
/// ticks: the same clock for every process of the machine) to a file, then says "done SENT HELD".
/// </summary>
internal static class Clients
{
    public const string Role = "--clients";

    public static async Task<int> RunAsync(string[] args)
    {
        // The address and the output path are required: First throws when either is missing. The
        // numbers fall back instead; Option rejects 0, so "--first 0" gets its 0 from the
        // fallback.
        var address = new Uri(args.SkipWhile(a => a != "--address").Skip(1).First());
        var output = args.SkipWhile(a => a != "--out").Skip(1).First();
        var first = Program.Option(args, "--first", 0);
        var count = Program.Option(args, "--count", 1);
        var rate = Program.Option(args, "--rate", 10);
        var bytes = Program.Option(args, "--bytes", 3072);
        var warmup = Program.Option(args, "--warmup", 5);
        var seconds = Program.Option(args, "--seconds", 20);

        var pairs = await SeatAllAsync(address, first, count);
        // Rooms that failed to seat are null in pairs and drop out here, so the figures cover
        // seated rooms only.
        var players = pairs.Where(p => p != null).SelectMany(p => new[] { p!.A, p.B }).ToArray();
        Console.WriteLine("seated " + pairs.Count(p => p != null));
        // The parent sends "go" once it has read a line from each client process, so the streams
        // start together. End of input reads as null and also ends the run.
        if (Console.ReadLine() != "go")
        {
            return 1;
        }
        using var stop = new CancellationTokenSource();
        // Start times are spread over one frame period so the players don't all send at once: at
        // rate 10 with 4 players the offsets are 0, 25, 50 and 75 ms.
        var senders = players.Select((p, i) => Task.Run(() =>
            StreamAsync(p, rate, bytes, TimeSpan.FromMilliseconds(1000.0 / rate * i / players.Length), stop.Token))).ToArray();
        await Task.Delay(TimeSpan.FromSeconds(warmup));
        foreach (var p in players)
        {
            p.Measure = true;
        }
        await Task.Delay(TimeSpan.FromSeconds(seconds));
        foreach (var p in players)
        {
            p.Measure = false;
        }
        await stop.CancelAsync();
        // Once the senders have ended, SentMeasured no longer changes and can be summed.
        await Task.WhenAll(senders);

        // A room is held when both of its players got the other's pictures all through the measure.
        var held = pairs.Count(p => p != null && p.A.Latencies.Count >= rate * seconds * 0.9 && p.B.Latencies.Count >= rate * seconds * 0.9);
        // The file is bare 8-byte little-endian values, player after player, with no header or
        // count. Both writers are closed at the end of this block, so the data is complete before
        // "done" is printed.
        await using (var file = File.Create(output))
        await using (var writer = new BinaryWriter(file))
        {
            foreach (var p in players)
            {
                foreach (var l in p.Latencies)
                {
                    writer.Write(l);
                }
            }
        }
        Console.WriteLine(Program.Text($"done {players.Sum(p => p.SentMeasured)} {held}"));
        await Task.WhenAll(players.Select(p => p.Connection.DisposeAsync().AsTask()));
        return 0;
    }

    /// <summary>
    /// Reads lazily, on enumeration. A tail shorter than 8 bytes is ignored: 20 bytes yield two
    /// values.
    /// </summary>
    public static IEnumerable<long> ReadLatencies(string file)
    {
        var data = File.ReadAllBytes(file);
        for (var i = 0; i + 8 <= data.Length; i += 8)
        {
            yield return BinaryPrimitives.ReadInt64LittleEndian(data.AsSpan(i));
        }
    }

    /// <summary>
    /// Seats at most 32 rooms at a time. Slot i belongs to room first + i and stays null when
    /// seating fails with a listed exception or a refusal, so one bad room doesn't end the run;
    /// other exceptions do.
    /// </summary>
    private static async Task<Pair?[]> SeatAllAsync(Uri address, int first, int count)
    {
        var pairs = new Pair?[count];
        using var gate = new SemaphoreSlim(32);
        await Task.WhenAll(Enumerable.Range(0, count).Select(async i =>
        {
            await gate.WaitAsync();
            try
            {
                pairs[i] = await SeatAsync(address, Program.Text($"bench-{first + i}"));
            }
            catch (Exception e) when (e is HttpRequestException or IOException or InvalidOperationException or TimeoutException)
            {
                await Console.Error.WriteLineAsync(Program.Text($"room {first + i}: {e.Message}"));
            }
            finally
            {
                gate.Release();
            }
        }));
        return pairs;
    }

    private static async Task<Pair?> SeatAsync(Uri address, string room)
    {
        var a = await ConnectAsync(address);
        var b = await ConnectAsync(address);
        // The room must exist before the second player can join it, so these two calls stay in
        // sequence.
        var made = await a.Connection.InvokeAsync<RoomsProtocol.JoinReply>(RoomsProtocol.CreateRoom, room, 2);
        var joined = await b.Connection.InvokeAsync<RoomsProtocol.JoinReply>(RoomsProtocol.JoinRoom, room);
        if (!made.Ok || !joined.Ok)
        {
            await Console.Error.WriteLineAsync($"{room}: {made.Reason} {joined.Reason}");
            return null;
        }
        // The view number comes from the actor number the server replied with, and must be set
        // before CreateObject and StreamAsync use it.
        a.View = made.Actor * RoomsProtocol.ViewsPerPlayer + 1;
        b.View = joined.Actor * RoomsProtocol.ViewsPerPlayer + 1;
        float[] pose = [0, 0, 0, 0, 0, 0, 1];
        await a.Connection.InvokeAsync(RoomsProtocol.CreateObject, a.View, "PreSyncServer", pose);
        await b.Connection.InvokeAsync(RoomsProtocol.CreateObject, b.View, "PreSyncClient", pose);
        return new Pair(a, b);
    }

    private static async Task<Player> ConnectAsync(Uri address)
    {
        var connection = new HubConnectionBuilder()
            .WithUrl(address, HttpTransportType.WebSockets, o => o.SkipNegotiation = true)
            .AddMessagePackProtocol()
            .Build();
        var player = new Player(connection);
        // The handler is registered before the connection starts, so no early message arrives
        // without one. A refused hello throws a type that SeatAllAsync catches, costing only that
        // room.
        connection.On<RoomsProtocol.StreamMessage>(RoomsProtocol.StreamData, player.Received);
        await connection.StartAsync();
        var hello = await connection.InvokeAsync<RoomsProtocol.HelloReply>(RoomsProtocol.Hello, RoomsProtocol.DefaultGameVersion);
        if (!hello.Ok)
        {
            throw new InvalidOperationException("hello refused: " + hello.Reason);
        }
        return player;
    }

    // A live picture: ten a second, each stamped with the time it left.
    private static async Task StreamAsync(Player p, int rate, int bytes, TimeSpan offset, CancellationToken stop)
    {
        try
        {
            await Task.Delay(offset, stop);
            using var timer = new PeriodicTimer(TimeSpan.FromMilliseconds(1000.0 / rate));
            var frame = new byte[bytes];
            Random.Shared.NextBytes(frame);
            while (await timer.WaitForNextTickAsync(stop))
            {
                // The stamp overwrites the first 8 bytes of the reused buffer, so a frame needs at
                // least 8 bytes; the parent passes 16 or more.
                BinaryPrimitives.WriteInt64LittleEndian(frame, Stopwatch.GetTimestamp());
                if (p.Measure)
                {
                    p.SentMeasured++;
                }
                await p.Connection.SendAsync(RoomsProtocol.Stream, p.View, frame, stop);
            }
        }
        catch (OperationCanceledException)
        {
            // The measure is over.
        }
    }

    private sealed record Pair(Player A, Player B);

    private sealed class Player(HubConnection connection)
    {
        private readonly Lock gate = new();

        public HubConnection Connection { get; } = connection;

        public int View { get; set; }

        /// <summary>
        /// Written by RunAsync and read by the sender task and the receive callback on other
        /// threads, hence volatile.
        /// </summary>
        public volatile bool Measure;

        /// <summary>
        /// Only this player's own StreamAsync increments it, so it needs no lock.
        /// </summary>
        public int SentMeasured;

        /// <summary>
        /// The count decides whether the room was held: at rate 10 over 20 s, each player needs 180
        /// of 200 frames.
        /// </summary>
        public List<long> Latencies { get; } = new();

        public void Received(RoomsProtocol.StreamMessage message)
        {
            // Measure is tested on arrival, not at sending, so frames in flight when it switches
            // can make received and sent totals differ slightly.
            if (!Measure || message.Data.Length < 8)
            {
                return;
            }
            var latency = Stopwatch.GetTimestamp() - BinaryPrimitives.ReadInt64LittleEndian(message.Data);
            lock (gate)
            {
                Latencies.Add(latency);
            }
        }
    }
}
