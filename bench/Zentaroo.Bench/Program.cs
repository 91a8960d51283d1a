using System.Globalization;

namespace Zentaroo.Bench;

/// <summary>
/// Headless run benchmark: the bot plays the game for a fixed stretch of simulated time; prints
/// simulated seconds per wall second in steady running, the bytes each steady frame allocates and,
/// with --long, the whole process's speed over a long run; in a window (under xvfb-run when there
/// is no display), the drawn frame and the switch from the loading screen. With --baseline each figure stands
/// beside the same figure for the code before the change, measured alternately in the same run.
/// Exits non-zero when a steady frame of our build allocates, or a run of its long run stood still.
/// </summary>
public static class Program
{
    private const int ExitOk = 0;
    private const int ExitBadOptions = 1;
    private const int ExitAllocates = 2;
    private const int ExitFailed = 3;
    private const int ExitStuck = 4;

    public static int Main(string[] args)
    {
        var o = BenchOptions.Parse(args, out var error);
        if (o == null)
        {
            if (!string.IsNullOrEmpty(error))
            {
                Console.Error.WriteLine("bench: " + error);
            }
            Console.Error.WriteLine(BenchOptions.Usage);
            return string.IsNullOrEmpty(error) ? ExitOk : ExitBadOptions;
        }
        if (o.Worker == "headless")
        {
            return HeadlessMeasure.Run(o, Console.Out);
        }
        if (o.Worker == "drawn")
        {
            return DrawnMeasure.Run(o, Console.Out);
        }
        return Compare(o);
    }

    private static int Compare(BenchOptions o)
    {
        var ours = new MeasuringProcess("after", AppContext.BaseDirectory);
        var before = o.Baseline == null ? null : new MeasuringProcess("before", Path.GetFullPath(o.Baseline));
        var sides = before == null ? new[] { ours } : new[] { before, ours };
        var inv = CultureInfo.InvariantCulture;
        Console.WriteLine(string.Create(inv, $"seed {o.Seed}; warm-up {o.WarmUpSeconds:0.#} simulated s, then {o.SteadySeconds:0.#} s of steady frames; {o.Rounds} round(s) per side, alternating"));
        if (before != null)
        {
            Console.WriteLine("before: " + before.Folder);
        }
        Console.WriteLine("after:  " + ours.Folder);
        string[]? wrapper = null;
        var why = "";
        var drawn = o.Drawn && Screen.TryFind(out wrapper, out why);
        if (o.Drawn && !drawn)
        {
            Console.WriteLine("drawn frame not measured: " + why);
        }
        else if (drawn)
        {
            Console.WriteLine(string.Create(inv, $"drawn: {o.DrawnSeconds:0.#} s of play a round in a window ({(wrapper == null ? "this display" : "xvfb-run")}), uncapped"));
        }

        for (var round = 0; round < o.Rounds; round++)
        {
            foreach (var side in sides)
            {
                if (!side.Measure("headless", o.WorkerArgs("headless"), out var failure))
                {
                    Console.Error.WriteLine("bench: " + failure);
                    return ExitFailed;
                }
                if (drawn && !side.Measure("drawn", o.WorkerArgs("drawn"), out failure, wrapper))
                {
                    Console.Error.WriteLine("bench: " + failure);
                    return ExitFailed;
                }
            }
        }
        var rows = new List<FigureRow>(Figures.Headless);
        if (drawn)
        {
            rows.AddRange(Figures.Drawn);
        }
        if (o.LongRun)
        {
            foreach (var side in sides)
            {
                if (!side.MeasureLong(o.Seed, o.LongSeconds, out var failure))
                {
                    Console.Error.WriteLine("bench: " + failure);
                    return ExitFailed;
                }
            }
            rows.AddRange(Figures.LongRun(o.LongSeconds));
        }

        FigureTable.Print(Console.Out, rows, before, ours);
        if (drawn)
        {
            foreach (var side in sides)
            {
                if (side.Texts.TryGetValue(Figures.DrawnRenderer, out var renderer))
                {
                    Console.WriteLine($"drawn {side.Name} on: {renderer}");
                }
            }
            var threads = Environment.GetEnvironmentVariable("LP_NUM_THREADS");
            Console.WriteLine("software GL threads (LP_NUM_THREADS): " + (string.IsNullOrEmpty(threads) ? "the driver's default (one a core)" : threads));
        }
        foreach (var kind in ours.Runs.Keys)
        {
            foreach (var line in ours.Runs[kind])
            {
                Console.WriteLine($"{kind} run: {line}");
            }
            if (before != null && before.Runs.TryGetValue(kind, out var theirs))
            {
                var same = theirs.SequenceEqual(ours.Runs[kind]);
                Console.WriteLine($"{kind} runs the same before and after: {(same ? "yes" : "NO")}");
                if (!same)
                {
                    foreach (var line in theirs)
                    {
                        Console.WriteLine($"{kind} run before: {line}");
                    }
                }
            }
        }

        // No run of ours may stand still for good: say so loudly and fail.
        var stuck = ours.Max(Figures.LongStuckRuns) ?? 0;
        if (stuck > 0)
        {
            Console.WriteLine(string.Create(inv, $"FAIL: {stuck:F0} run(s) of the long run lasted over {Figures.StuckRunSeconds:F0} s of game time: the bot never plays that long, so play stood still"));
            return ExitStuck;
        }

        // Every steady frame of ours must allocate nothing: say so loudly and fail.
        var allocating = ours.Max(Figures.SteadyAllocatingFrames) ?? 0;
        if (allocating > 0)
        {
            var first = ours.Max(Figures.SteadyFirstAllocatingFrame) ?? -1;
            Console.WriteLine(string.Create(inv, $"FAIL: steady frames (running play) allocated: {allocating:F0} frame(s) in a round, {ours.Max(Figures.SteadyBytesPerFrame):F2} bytes per frame; first at frame {first:F0}"));
            return ExitAllocates;
        }
        return ExitOk;
    }
}
