using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Zentaroo.Server.Protocol;

namespace Zentaroo.Rooms.Bench;

/// <summary>
/// Rooms benchmark, all on 127.0.0.1 in one process: one server instance holds many two-seat rooms
/// while both players of every room stream their live picture to each other, ten frames a second of
/// 3 KiB each, as a race does. Prints the relay latency (sender's send to the other's receipt) at
/// p50 and p99 and the rooms held. Options: --rooms N (1000), --seconds S measured (20),
/// --warmup S (5), --rate N frames a second (10), --bytes N a frame (3072), --redis HOST:PORT (rooms
/// in Redis through the backplane instead of in memory).
/// </summary>
public static class Program
{
    public static async Task<int> Main(string[] args)
    {
        var rooms = Option(args, "--rooms", 1000);
        var seconds = Option(args, "--seconds", 20);
        var warmup = Option(args, "--warmup", 5);
        var rate = Option(args, "--rate", 10);
        var bytes = Math.Max(16, Option(args, "--bytes", 3072));
        var redis = args.SkipWhile(a => a != "--redis").Skip(1).FirstOrDefault();
#if DEBUG
        Console.Error.WriteLine("warning: this is a Debug build; measure with -c Release");
#endif
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"rooms benchmark: {rooms} rooms of 2, each player streaming {rate} frames/s of {bytes} bytes, {warmup} s warm-up, {seconds} s measured, rooms in {(redis == null ? "memory" : "redis " + redis)}, loopback, {Environment.ProcessorCount} cores"));

        var dataDir = Directory.CreateTempSubdirectory("zentaroo-rooms-bench-");
        try
        {
            string[] serverArgs =
            [
                "--urls", "http://127.0.0.1:0", "--data-dir", dataDir.FullName,
                "--Logging:LogLevel:Default=Warning", "--Logging:LogLevel:Microsoft.Hosting.Lifetime=Warning",
                .. redis == null ? Array.Empty<string>() : ["--Server:Rooms:Redis=" + redis, "--Server:Rooms:RedisPrefix=bench-" + Guid.NewGuid().ToString("N")[..8]],
            ];
            await using var app = await Zentaroo.Server.ServerApp.BuildAsync(serverArgs);
            await app.StartAsync();
            var address = new Uri(app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First().TrimEnd('/') + RoomsProtocol.HubPath);

            var setup = Stopwatch.StartNew();
            var pairs = await SeatAllAsync(address, rooms);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"seated {pairs.Count(p => p != null)} of {rooms} rooms ({pairs.Count(p => p != null) * 2} connections) in {setup.Elapsed.TotalSeconds:F1} s"));
            var players = pairs.Where(p => p != null).SelectMany(p => new[] { p!.A, p.B }).ToArray();

            using var stop = new CancellationTokenSource();
            var senders = players.Select((p, i) => Task.Run(() => StreamAsync(p, rate, bytes, TimeSpan.FromMilliseconds(1000.0 / rate * i / players.Length), stop.Token))).ToArray();
            await Task.Delay(TimeSpan.FromSeconds(warmup));
            foreach (var p in players)
            {
                p.Measure = true;
            }
            var measured = Stopwatch.StartNew();
            await Task.Delay(TimeSpan.FromSeconds(seconds));
            foreach (var p in players)
            {
                p.Measure = false;
            }
            measured.Stop();
            await stop.CancelAsync();
            await Task.WhenAll(senders);

            Report(pairs, players, measured.Elapsed.TotalSeconds, rooms, rate);
            await Task.WhenAll(players.Select(p => p.Connection.DisposeAsync().AsTask()));
            await app.StopAsync();
        }
        finally
        {
            dataDir.Delete(recursive: true);
        }
        return 0;
    }

    private static void Report(Pair?[] pairs, Player[] players, double seconds, int rooms, int rate)
    {
        var latencies = players.SelectMany(p => p.Latencies).Order().ToArray();
        double Ms(double q) => latencies.Length == 0 ? double.NaN : latencies[Math.Min(latencies.Length - 1, (int)(q * latencies.Length))] * 1000.0 / Stopwatch.Frequency;
        var sent = players.Sum(p => p.SentMeasured);
        // A room is held when both of its players got the other's pictures all through the measure.
        var held = pairs.Count(p => p != null && p.A.Latencies.Count >= rate * seconds * 0.9 && p.B.Latencies.Count >= rate * seconds * 0.9);
        var p99 = Ms(0.99);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"relayed {latencies.Length} of {sent} frames sent while measuring ({latencies.Length / seconds:F0} frames/s, {latencies.Length * (double)(players.FirstOrDefault()?.FrameBytes ?? 0) / seconds / 1e6:F1} MB/s)"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"relay latency: p50 {Ms(0.50):F2} ms, p99 {p99:F2} ms, max {Ms(1.0):F2} ms; rooms held {held} of {rooms}"
            + $" [aim {rooms} rooms held with p99 < 50 ms: {(held == rooms && p99 < 50 ? "met" : "MISSED")}]"));
    }

    private static async Task<Pair?[]> SeatAllAsync(Uri address, int rooms)
    {
        var pairs = new Pair?[rooms];
        using var gate = new SemaphoreSlim(32);
        await Task.WhenAll(Enumerable.Range(0, rooms).Select(async i =>
        {
            await gate.WaitAsync();
            try
            {
                pairs[i] = await SeatAsync(address, "bench-" + i.ToString(CultureInfo.InvariantCulture));
            }
            catch (Exception e) when (e is HttpRequestException or IOException or InvalidOperationException or TimeoutException)
            {
                Console.Error.WriteLine($"room {i}: {e.Message}");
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
        var made = await a.Connection.InvokeAsync<RoomsProtocol.JoinReply>(RoomsProtocol.CreateRoom, room, 2);
        var joined = await b.Connection.InvokeAsync<RoomsProtocol.JoinReply>(RoomsProtocol.JoinRoom, room);
        if (!made.Ok || !joined.Ok)
        {
            Console.Error.WriteLine($"{room}: {made.Reason} {joined.Reason}");
            return null;
        }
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
            p.FrameBytes = bytes;
            while (await timer.WaitForNextTickAsync(stop))
            {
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

    private static int Option(string[] args, string name, int fallback)
    {
        var i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length && int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out var v) && v > 0
            ? v : fallback;
    }

    private sealed record Pair(Player A, Player B);

    private sealed class Player(HubConnection connection)
    {
        private readonly Lock gate = new();

        public HubConnection Connection { get; } = connection;

        public int View { get; set; }

        public int FrameBytes { get; set; }

        public volatile bool Measure;

        public int SentMeasured;

        public List<long> Latencies { get; } = new();

        public void Received(RoomsProtocol.StreamMessage message)
        {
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
