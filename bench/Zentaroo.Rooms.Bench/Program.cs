using System.Diagnostics;
using System.Globalization;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Zentaroo.Server.Protocol;

namespace Zentaroo.Rooms.Bench;

/// <summary>
/// Rooms benchmark, all on 127.0.0.1: one server instance holds many two-seat rooms while both
/// players of every room stream their live picture to each other, ten frames a second of 3 KiB each,
/// as a race does. The players run in client processes of their own (as on real devices, their work
/// and their garbage collections are not the server's). Prints the relay latency (a frame's send to
/// its receipt by the other player) at p50 and p99 and the rooms held.
/// Options: --rooms N (1000), --seconds S measured (20), --warmup S (5), --rate N frames a second
/// (10), --bytes N a frame (3072), --processes N client processes (2), --redis HOST:PORT (rooms in
/// Redis through the backplane instead of in memory).
/// </summary>
public static class Program
{
    public static async Task<int> Main(string[] args)
    {
        if (args.Contains(Clients.Role))
        {
            return await Clients.RunAsync(args);
        }
        var rooms = Option(args, "--rooms", 1000);
        var seconds = Option(args, "--seconds", 20);
        var warmup = Option(args, "--warmup", 5);
        var rate = Option(args, "--rate", 10);
        var bytes = Math.Max(16, Option(args, "--bytes", 3072));
        var processes = Math.Min(rooms, Option(args, "--processes", 2));
        var redis = args.SkipWhile(a => a != "--redis").Skip(1).FirstOrDefault();
#if DEBUG
        Console.Error.WriteLine("warning: this is a Debug build; measure with -c Release");
#endif
        Console.WriteLine(Text(
            $"rooms benchmark: {rooms} rooms of 2, each player streaming {rate} frames/s of {bytes} bytes, {warmup} s warm-up, {seconds} s measured, rooms in {(redis == null ? "memory" : "redis " + redis)}, players in {processes} processes, loopback, {Environment.ProcessorCount} cores"));

        var dataDir = Directory.CreateTempSubdirectory("zentaroo-rooms-bench-");
        var children = new List<Process>();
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
            var address = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First().TrimEnd('/') + RoomsProtocol.HubPath;

            var setup = Stopwatch.StartNew();
            for (var i = 0; i < processes; i++)
            {
                var first = rooms * i / processes;
                var count = rooms * (i + 1) / processes - first;
                children.Add(StartClients(address, first, count, rate, bytes, warmup, seconds, Path.Combine(dataDir.FullName, $"latencies-{i}.bin")));
            }
            var seated = 0;
            foreach (var child in children)
            {
                var line = await child.StandardOutput.ReadLineAsync() ?? "";
                seated += line.StartsWith("seated ", StringComparison.Ordinal) ? int.Parse(line[7..], CultureInfo.InvariantCulture) : 0;
            }
            Console.WriteLine(Text($"seated {seated} of {rooms} rooms ({seated * 2} connections) in {setup.Elapsed.TotalSeconds:F1} s"));
            foreach (var child in children)
            {
                await child.StandardInput.WriteLineAsync("go");
                await child.StandardInput.FlushAsync();
            }

            await Task.Delay(TimeSpan.FromSeconds(warmup));
            var pauses = GC.GetTotalPauseDuration();
            var gcs = GC.CollectionCount(0);
            var allocated = GC.GetTotalAllocatedBytes();
            var cpu = Process.GetCurrentProcess().TotalProcessorTime;
            await Task.Delay(TimeSpan.FromSeconds(seconds));
            var serverPause = (GC.GetTotalPauseDuration() - pauses).TotalMilliseconds;
            gcs = GC.CollectionCount(0) - gcs;
            allocated = GC.GetTotalAllocatedBytes() - allocated;
            var serverCpu = (Process.GetCurrentProcess().TotalProcessorTime - cpu).TotalSeconds / seconds;

            long sent = 0, held = 0;
            var latencies = new List<long>();
            for (var i = 0; i < children.Count; i++)
            {
                var summary = (await children[i].StandardOutput.ReadLineAsync() ?? "").Split(' ');
                await children[i].WaitForExitAsync();
                if (summary.Length >= 3 && summary[0] == "done")
                {
                    sent += long.Parse(summary[1], CultureInfo.InvariantCulture);
                    held += long.Parse(summary[2], CultureInfo.InvariantCulture);
                    latencies.AddRange(Clients.ReadLatencies(Path.Combine(dataDir.FullName, $"latencies-{i}.bin")));
                }
                else
                {
                    Console.Error.WriteLine("client process " + i + " ended without its figures: " + await children[i].StandardError.ReadToEndAsync());
                }
            }
            latencies.Sort();
            double Ms(double q) => latencies.Count == 0 ? double.NaN : latencies[Math.Min(latencies.Count - 1, (int)(q * latencies.Count))] * 1000.0 / Stopwatch.Frequency;
            var p99 = Ms(0.99);
            Console.WriteLine(Text($"relayed {latencies.Count} of {sent} frames sent while measuring ({latencies.Count / (double)seconds:F0} frames/s, {latencies.Count * (double)bytes / seconds / 1e6:F1} MB/s); server: {serverCpu:F1} cores busy, GC paused {serverPause:F0} ms in {gcs} collections, {allocated / Math.Max(1, latencies.Count)} bytes allocated a frame"));
            var aim = held == rooms && p99 < 50 ? "met" : "MISSED";
            Console.WriteLine(Text($"relay latency: p50 {Ms(0.50):F2} ms, p99 {p99:F2} ms, max {Ms(1.0):F2} ms; rooms held {held} of {rooms} [aim {rooms} rooms held with p99 < 50 ms: {aim}]"));
            await app.StopAsync();
        }
        finally
        {
            foreach (var child in children)
            {
                if (!child.HasExited)
                {
                    child.Kill(entireProcessTree: true);
                }
                child.Dispose();
            }
            dataDir.Delete(recursive: true);
        }
        return 0;
    }

    internal static int Option(string[] args, string name, int fallback)
    {
        var i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length && int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out var v) && v > 0
            ? v : fallback;
    }

    internal static string Text(FormattableString s) => s.ToString(CultureInfo.InvariantCulture);

    // This same program in the players' role, started the way this one was (apphost or dotnet + dll).
    private static Process StartClients(string address, int first, int count, int rate, int bytes, int warmup, int seconds, string output)
    {
        var host = Environment.ProcessPath!;
        var info = new ProcessStartInfo(host) { RedirectStandardInput = true, RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        if (Path.GetFileNameWithoutExtension(host) == "dotnet")
        {
            info.ArgumentList.Add(typeof(Program).Assembly.Location);
        }
        foreach (var a in new[]
                 {
                     Clients.Role, "--address", address, "--first", Num(first), "--count", Num(count), "--rate", Num(rate),
                     "--bytes", Num(bytes), "--warmup", Num(warmup), "--seconds", Num(seconds), "--out", output,
                 })
        {
            info.ArgumentList.Add(a);
        }
        return Process.Start(info)!;
    }

    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);
}
