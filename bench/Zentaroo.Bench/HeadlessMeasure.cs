using System.Diagnostics;
using System.Globalization;
using Zentaroo.Game;
using Zentaroo.Game.Core;

namespace Zentaroo.Bench;

/// <summary>
/// The bot plays the game in this process: first a warm-up (loading, the menu, the start of the
/// run, and time for the JIT to finish its optimised code), then the measured span. Its steady
/// frames are the frames of running play (in play before and after the frame): each is timed and
/// checked for allocation on its own. Crashes, the save-me dialog, game over and the results
/// pages between the bot's runs are played too but left out, and counted.
/// </summary>
public static class HeadlessMeasure
{
    // Running play: the run goes on and no dialog holds it (the save-me dialog comes with stop).
    private static bool Running() => Modules.statusGame == StatusGame.play;

    public static int Run(BenchOptions o, TextWriter output)
    {
#if DEBUG
        Console.Error.WriteLine("warning: this is a Debug build; measure with -c Release");
#endif
        var dataDir = Path.Combine(Path.GetTempPath(), "zentaroo-bench-" + Environment.ProcessId);
        try
        {
            var runner = new GameRunner(o.Seed, autoplay: true, dataDir);
            var startWall = Stopwatch.StartNew();
            runner.Start();
            var startSeconds = startWall.Elapsed.TotalSeconds;

            var frameTime = (double)GameRunner.HeadlessFrameTime;
            var warmUpFrames = (long)Math.Ceiling(o.WarmUpSeconds / frameTime);
            var measuredFrames = (long)Math.Ceiling(o.SteadySeconds / frameTime);
            for (long i = 0; i < warmUpFrames; i++)
            {
                runner.HeadlessFrame();
            }

            long steadyFrames = 0;
            long leftOut = 0;
            long allocatingFrames = 0;
            long firstAllocating = -1;
            long bytes = 0;
            var gcBefore = GC.CollectionCount(0);
            var ticks = 0L;
            for (long i = 0; i < measuredFrames; i++)
            {
                if (!Running())
                {
                    runner.HeadlessFrame();
                    leftOut++;
                    continue;
                }
                var b0 = GC.GetAllocatedBytesForCurrentThread();
                var t0 = Stopwatch.GetTimestamp();
                runner.HeadlessFrame();
                var t1 = Stopwatch.GetTimestamp();
                var b1 = GC.GetAllocatedBytesForCurrentThread();
                if (!Running())
                {
                    // The run ended in this frame: the crash is not running play.
                    leftOut++;
                    continue;
                }
                steadyFrames++;
                ticks += t1 - t0;
                if (b1 != b0)
                {
                    allocatingFrames++;
                    bytes += b1 - b0;
                    if (firstAllocating < 0)
                    {
                        firstAllocating = warmUpFrames + i;
                    }
                }
            }
            var collections = GC.CollectionCount(0) - gcBefore;
            var runs = runner.Finish();

            var steadyWall = ticks / (double)Stopwatch.Frequency;
            var inv = CultureInfo.InvariantCulture;
            void Put(string key, double value) => output.WriteLine(string.Create(inv, $"{key}={value:R}"));
            Put(Figures.StartUpSeconds, startSeconds);
            Put(Figures.SteadySpeed, steadyFrames * frameTime / steadyWall);
            Put(Figures.SteadyFrameMicroseconds, steadyWall / steadyFrames * 1e6);
            Put(Figures.SteadyFrames, steadyFrames);
            Put(Figures.SteadyLeftOutFrames, leftOut);
            Put(Figures.SteadyBytesPerFrame, bytes / (double)steadyFrames);
            Put(Figures.SteadyAllocatingFrames, allocatingFrames);
            Put(Figures.SteadyFirstAllocatingFrame, firstAllocating);
            Put(Figures.SteadyCollections, collections);
            for (var i = 0; i < runs.Count; i++)
            {
                output.WriteLine("run=" + runs[i].ToJson());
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
