namespace Zentaroo.Bench;

/// <summary>
/// The figures a measuring process reports (one "key=value" line each) and the table rows they
/// are printed in. A new kind of measurement adds its keys and rows here.
/// </summary>
public static class Figures
{
    public const string StartUpSeconds = "startup.seconds";
    public const string SteadySpeed = "steady.speed";
    public const string SteadyFrameMicroseconds = "steady.frame_us";
    public const string SteadyFrames = "steady.frames";
    public const string SteadyLeftOutFrames = "steady.left_out_frames";
    public const string SteadyBytesPerFrame = "steady.bytes_per_frame";
    public const string SteadyAllocatingFrames = "steady.allocating_frames";
    public const string SteadyFirstAllocatingFrame = "steady.first_allocating_frame";
    public const string SteadyCollections = "steady.gen0_collections";
    public const string DrawnP50 = "drawn.p50_ms";
    public const string DrawnP99 = "drawn.p99_ms";
    public const string DrawnMean = "drawn.mean_ms";
    public const string DrawnFrames = "drawn.frames";
    public const string SwitchWorstMs = "switch.worst_ms";
    public const string SwitchWorstMegabytes = "switch.worst_frame_mb";
    public const string LoadingWorstMs = "loading.worst_ms";
    public const string DrawnLoadAverage = "drawn.load_average";

    /// <summary>Text, not a figure: the OpenGL renderer the drawn frames were measured on.</summary>
    public const string DrawnRenderer = "drawn.renderer";
    public const string LongWallSeconds = "long.wall_seconds";
    public const string LongPeakMegabytes = "long.peak_rss_mb";
    public const string LongSpeed = "long.speed";
    public const string LongStuckRuns = "long.stuck_runs";

    /// <summary>
    /// A run of the bot lasts a few minutes of game time; one that goes on longer than this stood
    /// still somewhere (a ride or a stop that never ended).
    /// </summary>
    public const double StuckRunSeconds = 900;

    public static readonly FigureRow[] Headless =
    [
        new(SteadySpeed, "headless, steady: simulated s per wall s", "F0", "≥ 2000", Better.Higher),
        new(SteadyFrameMicroseconds, "headless, steady: µs per frame", "F1", "", Better.Lower),
        new(SteadyFrames, "headless, steady: frames of running play", "F0", "", Better.Higher),
        new(SteadyLeftOutFrames, "headless: frames left out (crash, dialog, game over, results)", "F0", "", Better.Lower),
        new(SteadyBytesPerFrame, "headless, steady: bytes allocated per frame", "F1", "0", Better.Lower),
        new(SteadyAllocatingFrames, "headless, steady: frames that allocated", "F0", "0", Better.Lower),
        new(SteadyCollections, "headless, steady: gen-0 collections", "F0", "0", Better.Lower),
        new(StartUpSeconds, "headless: start-up wall s (in process)", "F2", "", Better.Lower),
    ];

    public static readonly FigureRow[] Drawn =
    [
        new(DrawnP50, "drawn 480 × 800, default settings: frame p50 ms", "F2", "", Better.Lower),
        new(DrawnP99, "drawn 480 × 800, default settings: frame p99 ms", "F2", "≤ 16.7", Better.Lower),
        new(DrawnMean, "drawn 480 × 800, default settings: frame mean ms", "F2", "", Better.Lower),
        new(SwitchWorstMs, "loading to main scene: worst frame ms", "F1", "≤ 16.7", Better.Lower),
        new(SwitchWorstMegabytes, "loading to main scene: MB allocated in that frame", "F1", "", Better.Lower),
        new(LoadingWorstMs, "loading screen: worst frame ms", "F1", "", Better.Lower),
        // Software GL shares the machine's cores: say how busy it was while each side was drawn.
        new(DrawnLoadAverage, "machine load (1-minute average) as the drawn run ended", "F1", "", Better.Lower),
    ];

    public static FigureRow[] LongRun(double seconds)
    {
        var run = string.Create(System.Globalization.CultureInfo.InvariantCulture, $"whole process, {seconds / 3600.0:0.##}-hour run");
        return
        [
            new(LongSpeed, run + ": simulated s per wall s", "F0", "", Better.Higher),
            new(LongWallSeconds, run + ": wall s", "F1", "", Better.Lower),
            new(LongPeakMegabytes, run + ": peak resident MB", "F0", "", Better.Lower),
            new(LongStuckRuns, run + ": runs longer than 15 min (stuck)", "F0", "0", Better.Lower),
        ];
    }
}

public enum Better
{
    Higher,
    Lower,
}

/// <summary>One line of the table: a figure's key, what it is, how to print it and its goal.</summary>
public sealed record FigureRow(string Key, string Label, string Format, string Target, Better Better);
