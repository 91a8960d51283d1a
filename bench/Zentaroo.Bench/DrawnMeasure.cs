using System.Diagnostics;
using System.Globalization;

namespace Zentaroo.Bench;

/// <summary>
/// The bot plays the game in a real window (the window's default settings, 480 × 800), from the
/// loading screen on, with no frame cap so that each frame takes what its work takes. Reports the
/// drawn frame's p50/p99 in running play, and the worst frame around the switch from the loading
/// screen to the main scene with what it allocated. Needs a display (the benchmark runs it under
/// xvfb-run when there is none).
/// </summary>
public static class DrawnMeasure
{
    private const string LoadedScene = "MainGame";

    /// <summary>The switch: from this long before the main scene is in place to this long after.</summary>
    private const double SwitchBefore = 0.5;
    private const double SwitchAfter = 1.0;

    /// <summary>Running play is measured from this long after the switch (the bot has tapped to play).</summary>
    private const double SettleSeconds = 4.0;

    public static int Run(BenchOptions o, TextWriter output)
    {
        var dataDir = Path.Combine(Path.GetTempPath(), "zentaroo-bench-drawn-" + Environment.ProcessId);
        try
        {
            var runner = new GameRunner(o.Seed, autoplay: true, dataDir);
            runner.Start();
            // The window exactly as the game opens it when the player has chosen nothing, but uncapped.
            using var window = new GameWindow(AppOptions.DefaultWidth, AppOptions.DefaultHeight, "Zentaroo", false, 0);

            var frameMs = new List<double>(8192);
            var frameBytes = new List<long>(8192);
            var at = new List<double>(8192);
            var switchFrame = -1;
            double switchAt = 0;
            var clock = Stopwatch.StartNew();
            var last = clock.Elapsed.TotalSeconds;
            while (!window.ShouldClose)
            {
                var b0 = GC.GetAllocatedBytesForCurrentThread();
                window.FeedInput();
                runner.Frame(window.FrameTime, Input.LastFrame, true);
                window.Draw(runner.World);
                var now = clock.Elapsed.TotalSeconds;
                frameMs.Add((now - last) * 1000.0);
                frameBytes.Add(GC.GetAllocatedBytesForCurrentThread() - b0);
                at.Add(now);
                last = now;
                if (switchFrame < 0 && runner.World.ActiveSceneName == LoadedScene)
                {
                    switchFrame = frameMs.Count - 1;
                    switchAt = now;
                }
                if (switchFrame >= 0 && now - switchAt > SettleSeconds + o.DrawnSeconds)
                {
                    break;
                }
            }
            runner.Finish();
            if (switchFrame < 0)
            {
                Console.Error.WriteLine("bench: the main scene never opened");
                return 3;
            }

            var worst = -1;
            var loadingWorst = 0.0;
            var running = new List<double>();
            for (var i = 0; i < frameMs.Count; i++)
            {
                var t = at[i] - switchAt;
                if (t >= -SwitchBefore && t <= SwitchAfter && (worst < 0 || frameMs[i] > frameMs[worst]))
                {
                    worst = i;
                }
                // The first frames open the window and wake the JIT: not the loading screen's own cost.
                if (t < -SwitchBefore && i >= 5)
                {
                    loadingWorst = Math.Max(loadingWorst, frameMs[i]);
                }
                if (t > SettleSeconds)
                {
                    running.Add(frameMs[i]);
                }
            }
            running.Sort();
            var inv = CultureInfo.InvariantCulture;
            void Put(string key, double value) => output.WriteLine(string.Create(inv, $"{key}={value:R}"));
            Put(Figures.DrawnP50, Percentile(running, 0.50));
            Put(Figures.DrawnP99, Percentile(running, 0.99));
            Put(Figures.DrawnMean, running.Count > 0 ? running.Average() : 0);
            Put(Figures.DrawnFrames, running.Count);
            Put(Figures.SwitchWorstMs, frameMs[worst]);
            Put(Figures.SwitchWorstMegabytes, frameBytes[worst] / 1e6);
            Put(Figures.LoadingWorstMs, loadingWorst);
            if (LoadAverage() is { } load)
            {
                Put(Figures.DrawnLoadAverage, load);
            }
            output.WriteLine(Figures.DrawnRenderer + "=" + window.Renderer);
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

    // The first figure of /proc/loadavg; null where there is none.
    private static double? LoadAverage()
    {
        try
        {
            var text = File.ReadAllText("/proc/loadavg");
            var first = text.Split(' ', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();
            return double.TryParse(first, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : null;
        }
        catch (IOException)
        {
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static double Percentile(List<double> sorted, double q)
    {
        if (sorted.Count == 0)
        {
            return 0;
        }
        var i = (int)Math.Ceiling(q * sorted.Count) - 1;
        return sorted[Math.Clamp(i, 0, sorted.Count - 1)];
    }
}
