using System.Diagnostics;
using System.Globalization;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Zentaroo.Server.Protocol;

namespace Zentaroo.Server.Bench;

/// <summary>
/// Server benchmark, all on 127.0.0.1 in one run: requests per second and p99 latency of a score post
/// and of a world-list read against our server (SQLite, and PostgreSQL when a cluster can be had),
/// each set against a bare Kestrel endpoint that answers "Done" to the same request on this machine.
/// The loops are bounded in count and time. Options: --requests N, --concurrency N, --seconds S,
/// --pg CONNECTION (else a throw-away cluster is started with tools/postgres/throwaway-cluster.sh).
/// </summary>
public static class Program
{
    private const int Players = 5000;

    public static async Task<int> Main(string[] args)
    {
        var requests = Option(args, "--requests", 10000);
        var concurrency = Option(args, "--concurrency", 16);
        var seconds = Option(args, "--seconds", 15);
        var rounds = Option(args, "--rounds", 3);
#if DEBUG
        Console.Error.WriteLine("warning: this is a Debug build; measure with -c Release");
#endif
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"server benchmark: {rounds} rounds of {requests} requests a measure (or {seconds} s), {concurrency} at once, loopback, {Environment.ProcessorCount} cores"));
        Console.WriteLine("each round measures the bare endpoint right before the server, so a busy machine slows both; figures are medians of the rounds");

        await using var bare = await BareAsync();
        var sqliteDir = Directory.CreateTempSubdirectory("zentaroo-bench-sqlite-");
        try
        {
            await MeasureAsync("sqlite", ["--data-dir", sqliteDir.FullName], bare, concurrency, requests, seconds, rounds);
        }
        finally
        {
            sqliteDir.Delete(recursive: true);
        }

        var pg = args.SkipWhile(a => a != "--pg").Skip(1).FirstOrDefault();
        string? cluster = null;
        if (pg is null)
        {
            (pg, cluster) = StartCluster();
        }
        if (pg is null or "none")
        {
            Console.WriteLine("postgresql: skipped (no --pg and no throw-away cluster could be started: tools/postgres/throwaway-cluster.sh install)");
            return 0;
        }
        try
        {
            await MeasureAsync("postgresql", ["--db", pg], bare, concurrency, requests, seconds, rounds);
        }
        finally
        {
            if (cluster is not null)
            {
                Script("stop", cluster);
            }
        }
        return 0;
    }

    private static async Task MeasureAsync(string name, string[] storage, Target bare, int concurrency, int requests, int seconds, int rounds)
    {
        string[] args =
        [
            "--urls", "http://127.0.0.1:0", .. storage,
            "--Server:RatePerSecond=10000000", "--Server:RateBurst=10000000",
            "--Logging:LogLevel:Default=Warning", "--Logging:LogLevel:Microsoft.Hosting.Lifetime=Warning",
        ];
        var app = await ServerApp.BuildAsync(args);
        await app.StartAsync();
        await using var server = new Target(app);
        // The same storage read with the list cache off: what a read costs the database.
        var direct = await ServerApp.BuildAsync([.. args, "--Server:ListCacheSeconds=0"]);
        await direct.StartAsync();
        await using var uncached = new Target(direct);
        // A full world of players first, so the lists read a real table.
        await Load.RunAsync(server, "/server/" + ServerProtocol.PostScoreScript, concurrency, Players, seconds, PostForm);
        var posts = new List<(Load.Result Bare, Load.Result Ours)>();
        var lists = new List<(Load.Result Bare, Load.Result Ours)>();
        var reads = new List<(Load.Result Bare, Load.Result Ours)>();
        for (var round = 0; round < rounds; round++)
        {
            posts.Add((await Load.RunAsync(bare, "/done", concurrency, requests, seconds, PostForm),
                await Load.RunAsync(server, "/server/" + ServerProtocol.PostScoreScript, concurrency, requests, seconds, PostForm)));
            lists.Add((await Load.RunAsync(bare, "/done", concurrency, requests, seconds, ListForm),
                await Load.RunAsync(server, "/server/" + ServerProtocol.GetScoreScript, concurrency, requests, seconds, ListForm)));
            reads.Add((await Load.RunAsync(bare, "/done", concurrency, requests, seconds, ListForm),
                await Load.RunAsync(uncached, "/server/" + ServerProtocol.GetScoreScript, concurrency, requests, seconds, ListForm)));
        }
        Report(name + ", post score", posts);
        Report(name + ", world list (30 rows)", lists);
        Report(name + ", world list, cache off", reads);
    }

    private static (string? Connection, string? Folder) StartCluster()
    {
        var script = FindScript();
        if (script is null)
        {
            return (null, null);
        }
        var folder = Directory.CreateTempSubdirectory("zentaroo-bench-pg-").FullName;
        var connection = Script("start", folder);
        if (connection is null)
        {
            Script("stop", folder);
            return (null, null);
        }
        return (connection, folder);
    }

    private static string? Script(string verb, string folder)
    {
        var script = FindScript();
        if (script is null)
        {
            return null;
        }
        var info = new ProcessStartInfo("bash") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        info.ArgumentList.Add(script);
        info.ArgumentList.Add(verb);
        info.ArgumentList.Add(folder);
        using var process = Process.Start(info)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(120_000))
        {
            process.Kill(entireProcessTree: true);
            return null;
        }
        _ = errors.Result;
        var last = output.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault();
        return process.ExitCode == 0 ? last : null;
    }

    private static string? FindScript()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var file = Path.Combine(dir.FullName, "tools", "postgres", "throwaway-cluster.sh");
            if (File.Exists(file))
            {
                return file;
            }
        }
        return null;
    }

    // The bare endpoint: Kestrel on loopback reading the same form and answering "Done", nothing else.
    private static async Task<Target> BareAsync()
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.WebHost.UseUrls("http://127.0.0.1:0");
        builder.Logging.ClearProviders();
        var app = builder.Build();
        app.MapPost("/done", async (HttpRequest request) =>
        {
            await request.ReadFormAsync();
            return Results.Text(ServerProtocol.Done, "text/plain; charset=utf-8");
        });
        await app.StartAsync();
        return new Target(app);
    }

    private static KeyValuePair<string, string>[] PostForm(int i) =>
    [
        new(ServerProtocol.FieldTable, ServerProtocol.ScoreTableKey),
        new(ServerProtocol.FieldIdUser, "bench-" + (i % Players).ToString(CultureInfo.InvariantCulture)),
        new(ServerProtocol.FieldName, "Runner " + (i % Players).ToString(CultureInfo.InvariantCulture)),
        new(ServerProtocol.FieldAvatar, ServerProtocol.Missing),
        new(ServerProtocol.FieldScore, ((i * 7919) % 1_000_000).ToString(CultureInfo.InvariantCulture)),
        new(ServerProtocol.FieldCountry, (i % 3) switch { 0 => "DE", 1 => "VN", _ => "JP" }),
        new(ServerProtocol.FieldWin, (i % 2).ToString(CultureInfo.InvariantCulture)),
        new(ServerProtocol.FieldLose, "0"),
        new(ServerProtocol.FieldFail, "0"),
    ];

    private static KeyValuePair<string, string>[] ListForm(int i) =>
        [new(ServerProtocol.FieldTable, ServerProtocol.ScoreTableKey), new(ServerProtocol.FieldLimit, ServerProtocol.ListLimit)];

    private static void Report(string what, List<(Load.Result Bare, Load.Result Ours)> rounds)
    {
        static double Median(IEnumerable<double> values)
        {
            var sorted = values.Order().ToArray();
            return sorted[sorted.Length / 2];
        }
        var ratio = Median(rounds.Select(r => r.Ours.PerSecond / r.Bare.PerSecond));
        var ours = Median(rounds.Select(r => r.Ours.PerSecond));
        var bare = Median(rounds.Select(r => r.Bare.PerSecond));
        var p99 = Median(rounds.Select(r => r.Ours.P99Ms));
        var bareP99 = Median(rounds.Select(r => r.Bare.P99Ms));
        var p50 = Median(rounds.Select(r => r.Ours.P50Ms));
        var failed = rounds.Sum(r => r.Ours.Failed);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{what}: {ratio:F2} x bare ({ours:F0} against {bare:F0} requests/s), p50 {p50:F2} ms, p99 {p99:F2} ms (bare p99 {bareP99:F2} ms), {failed} not answered as expected"
            + $" [aim >= 0.30 x bare: {(ratio >= 0.3 ? "met" : "MISSED")}; p99 < 20 ms: {(p99 < 20 ? "met" : "MISSED")}]"));
    }

    private static int Option(string[] args, string name, int fallback)
    {
        var i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length && int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out var v) && v > 0
            ? v : fallback;
    }

    /// <summary>A running app and its loopback address.</summary>
    internal sealed class Target(WebApplication app) : IAsyncDisposable
    {
        public Uri Address { get; } = new(app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First());

        public async ValueTask DisposeAsync()
        {
            await app.StopAsync();
            await app.DisposeAsync();
        }
    }
}
