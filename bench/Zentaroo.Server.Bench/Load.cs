/*
 * Posts forms from several workers at once until a request count or a deadline is reached, then
 * reduces the timings to throughput and percentiles. Workers share a request counter, a failure
 * counter and an array in which each request has its own slot, so no lock is needed.
 */
using System.Diagnostics;

namespace Zentaroo.Server.Bench;

/// <summary>A bounded closed-loop load: a fixed number of workers each sending its next request when the last is answered.</summary>
internal static class Load
{
    /// <summary>
    /// Count includes the answers that Failed counts, since their latency is recorded too.
    /// </summary>
    internal sealed record Result(int Count, int Failed, double PerSecond, double P50Ms, double P99Ms);

    public static async Task<Result> RunAsync(Program.Target target, string path, int concurrency, int requests, int seconds,
        Func<int, KeyValuePair<string, string>[]> form)
    {
        // One connection per worker, so requests don't queue inside the client and inflate the
        // latency.
        using var handler = new SocketsHttpHandler { MaxConnectionsPerServer = concurrency, UseProxy = false };
        using var client = new HttpClient(handler) { BaseAddress = target.Address, Timeout = TimeSpan.FromSeconds(30) };
        // Warm the connections and the JIT before the clock starts.
        for (var i = 0; i < concurrency * 4; i++)
        {
            using var content = new FormUrlEncodedContent(form(i));
            using var r = await client.PostAsync(path, content);
            await r.Content.ReadAsStringAsync();
        }
        var latencies = new long[requests];
        var next = -1;
        var failed = 0;
        var deadline = Stopwatch.GetTimestamp() + (long)(seconds * (double)Stopwatch.Frequency);
        var clock = Stopwatch.StartNew();
        var workers = Enumerable.Range(0, concurrency).Select(_ => Task.Run(async () =>
        {
            // The deadline is checked only before a request starts; one already under way is
            // finished and counted.
            while (Stopwatch.GetTimestamp() < deadline)
            {
                var i = Interlocked.Increment(ref next);
                if (i >= requests)
                {
                    return;
                }
                var start = Stopwatch.GetTimestamp();
                using var content = new FormUrlEncodedContent(form(i));
                using var response = await client.PostAsync(path, content);
                var body = await response.Content.ReadAsStringAsync();
                latencies[i] = Stopwatch.GetTimestamp() - start;
                if (!response.IsSuccessStatusCode || body.Length == 0 || body == "null")
                {
                    Interlocked.Increment(ref failed);
                }
            }
        })).ToArray();
        await Task.WhenAll(workers);
        clock.Stop();
        // Each worker may take one number too many before stopping: 16 workers and 10000 requests
        // can leave next at 10015, so the count is capped.
        var count = Math.Min(requests, next + 1);
        count = Math.Min(count, latencies.Length);
        // A zero marks a slot whose request was never sent.
        var done = latencies.Take(count).Where(l => l > 0).Order().ToArray();
        // With 100 sorted samples, p50 is index 50 and p99 index 99; no samples give 0.
        double Ms(double q) => done.Length == 0 ? 0 : done[Math.Min(done.Length - 1, (int)(q * done.Length))] * 1000.0 / Stopwatch.Frequency;
        return new Result(done.Length, failed, done.Length / clock.Elapsed.TotalSeconds, Ms(0.50), Ms(0.99));
    }
}
