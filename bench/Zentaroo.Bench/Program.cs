using System.Diagnostics;
using System.Globalization;
using Zentaroo.App;

namespace Zentaroo.Bench;

/// <summary>
/// Headless run benchmark: the bot plays the game in-process for a fixed number of simulated
/// seconds; prints simulated seconds per wall second and the bytes allocated per frame in steady
/// running (after the warm-up frames, when every pool and cache is filled).
/// </summary>
public static class Program
{
    private const int WarmUpFrames = 600;
    private const int MeasuredFrames = 3000;

    public static int Main(string[] args)
    {
        var seed = args.Length > 0 && int.TryParse(args[0], CultureInfo.InvariantCulture, out var s) ? s : 1;
#if DEBUG
        Console.Error.WriteLine("warning: this is a Debug build; measure with -c Release");
#endif
        var dataDir = Path.Combine(Path.GetTempPath(), "zentaroo-bench-" + Environment.ProcessId);
        try
        {
            var runner = new GameRunner(seed, autoplay: true, dataDir);
            var startWall = Stopwatch.StartNew();
            runner.Start();
            var startSeconds = startWall.Elapsed.TotalSeconds;

            var wall = Stopwatch.StartNew();
            for (var i = 0; i < WarmUpFrames; i++)
            {
                runner.HeadlessFrame();
            }
            var gcBefore = GC.CollectionCount(0);
            var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
            var steady = Stopwatch.StartNew();
            for (var i = 0; i < MeasuredFrames; i++)
            {
                runner.HeadlessFrame();
            }
            steady.Stop();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
            var collections = GC.CollectionCount(0) - gcBefore;
            wall.Stop();
            var runs = runner.Finish();

            var simulated = runner.Clock;
            var steadySimulated = MeasuredFrames * (double)GameRunner.HeadlessFrameTime;
            var inv = CultureInfo.InvariantCulture;
            Console.WriteLine(string.Create(inv, $"frames: {runner.Frames} ({simulated:F1} simulated s, seed {seed}; start-up {startSeconds:F2} s wall)"));
            Console.WriteLine(string.Create(inv, $"simulated seconds per wall second: {simulated / wall.Elapsed.TotalSeconds:F1}"));
            Console.WriteLine(string.Create(inv, $"simulated seconds per wall second, steady: {steadySimulated / steady.Elapsed.TotalSeconds:F1}"));
            Console.WriteLine(string.Create(inv, $"bytes allocated per frame, frames {WarmUpFrames}..{WarmUpFrames + MeasuredFrames}: {bytes / (double)MeasuredFrames:F1}"));
            Console.WriteLine(string.Create(inv, $"gen-0 collections in those frames: {collections}"));
            Console.WriteLine(string.Create(inv, $"mean frame time, steady: {steady.Elapsed.TotalMilliseconds / MeasuredFrames:F3} ms against a budget of {1000.0 / 60.0:F1} ms"));
            for (var i = 0; i < runs.Count; i++)
            {
                Console.WriteLine("run: " + runs[i].ToJson());
            }
            return 0;
        }
        finally
        {
            try
            {
                Directory.Delete(dataDir, true);
            }
            catch (IOException)
            {
            }
        }
    }
}
