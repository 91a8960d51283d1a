/*
 * Turns the command line into one checked set of settings, read both by the process that compares
 * builds and by the measuring processes it starts. Parse begins from the defaults, overwrites them
 * argument by argument and gives back null at the first bad one, so half-read options never reach
 * a caller. WorkerArgs goes the other way and writes settings out as arguments, which a measuring
 * process reads again through Parse. A new setting that a worker must honour therefore has to be
 * added to both.
 */
using System.Globalization;

namespace Zentaroo.Bench;

/// <summary>The benchmark's command line.</summary>
public sealed class BenchOptions
{
    /// <summary>
    /// Printed whenever Parse returns null. The defaults quoted here are plain text, so they must
    /// be changed together with the property initialisers below.
    /// </summary>
    public const string Usage = """
        usage: Zentaroo.Bench [options]
          --seed N            seed of the bot-played run (default 1)
          --warm-up S         simulated seconds played before the steady frames (default 600)
          --steady S          simulated seconds of steady frames measured (default 600)
          --rounds N          measuring processes per side, run alternately; medians are shown (default 3)
          --long              also time a whole process playing a long run (default ten hours)
          --long-seconds S    simulated seconds of the long run (default 36000)
          --drawn-seconds S   seconds of running play measured in a window (default 30)
          --no-drawn          skip the drawn measurement (it needs a display or xvfb-run)
          --baseline DIR      a build of this benchmark from the code before the change
                              (bench/compare.sh makes one): its figures go beside ours
          --worker KIND       headless or drawn: measure in this process and print key=value
                              lines (used by the above)
        """;

    public int Seed { get; private set; } = 1;
    public double WarmUpSeconds { get; private set; } = 600;
    public double SteadySeconds { get; private set; } = 600;
    public int Rounds { get; private set; } = 3;
    public bool LongRun { get; private set; }
    public double LongSeconds { get; private set; } = 36000;
    public double DrawnSeconds { get; private set; } = 30;
    public bool Drawn { get; private set; } = true;
    /// <summary>
    /// Null means only our own build is measured, and the table's before column stays empty.
    /// </summary>
    public string? Baseline { get; private set; }
    /// <summary>
    /// Null means this process compares and starts the workers; otherwise it measures by itself and
    /// returns.
    /// </summary>
    public string? Worker { get; private set; }

    /// <summary>The options a measuring process is started with.</summary>
    public string[] WorkerArgs(string kind) =>
    [
        "--worker", kind,
        "--seed", Seed.ToString(CultureInfo.InvariantCulture),
        "--warm-up", WarmUpSeconds.ToString(CultureInfo.InvariantCulture),
        "--steady", SteadySeconds.ToString(CultureInfo.InvariantCulture),
        "--drawn-seconds", DrawnSeconds.ToString(CultureInfo.InvariantCulture),
    ];

    /// <summary>
    /// A null result has two meanings, told apart by the error: empty when help was asked for (exit
    /// code 0), a message when an argument was bad. An option given twice keeps its last value.
    /// </summary>
    public static BenchOptions? Parse(string[] args, out string? error)
    {
        var o = new BenchOptions();
        error = null;
        for (var i = 0; i < args.Length; i++)
        {
            var a = args[i];
            // Moves i past the value so the loop does not read it as an option. At the end of the
            // arguments it gives null, which each caller rejects. It takes whatever follows: in
            // "--seed --long" the seed is "--long", which fails to parse.
            string? Next()
            {
                if (i + 1 >= args.Length)
                {
                    return null;
                }
                return args[++i];
            }
            switch (a)
            {
                case "--seed":
                    if (!int.TryParse(Next(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var seed))
                    {
                        error = "--seed takes a whole number";
                        return null;
                    }
                    o.Seed = seed;
                    break;
                case "--warm-up":
                case "--steady":
                case "--long-seconds":
                case "--drawn-seconds":
                    // Written as !(s > 0) because NaN fails every comparison: s <= 0 would let it
                    // through. The finite check stops infinity, which would otherwise pass as
                    // positive.
                    if (!double.TryParse(Next(), NumberStyles.Float, CultureInfo.InvariantCulture, out var s) || !(s > 0) || !double.IsFinite(s))
                    {
                        error = a + " takes a positive number of seconds";
                        return null;
                    }
                    // Still the option's name, since it was copied before Next moved i.
                    if (a == "--warm-up")
                    {
                        o.WarmUpSeconds = s;
                    }
                    else if (a == "--steady")
                    {
                        o.SteadySeconds = s;
                    }
                    else if (a == "--drawn-seconds")
                    {
                        o.DrawnSeconds = s;
                    }
                    else
                    {
                        // Only --long-seconds is left here; another label added to this case needs
                        // its own branch, or it would set the long run's length.
                        o.LongSeconds = s;
                    }
                    break;
                case "--rounds":
                    // Zero would skip the measuring rounds altogether and leave their figures out
                    // of the table.
                    if (!int.TryParse(Next(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var r) || r < 1)
                    {
                        error = "--rounds takes a whole number from 1";
                        return null;
                    }
                    o.Rounds = r;
                    break;
                case "--long":
                    // Only this flag turns the long run on; --long-seconds alone just sets its
                    // length.
                    o.LongRun = true;
                    break;
                case "--no-drawn":
                    o.Drawn = false;
                    break;
                case "--baseline":
                    o.Baseline = Next();
                    // Checked now so a wrong folder fails before any measuring starts. The null
                    // test comes first because Path.Combine throws on null.
                    if (o.Baseline == null || !File.Exists(Path.Combine(o.Baseline, "Zentaroo.Bench.dll")))
                    {
                        error = "--baseline takes a folder holding a build of Zentaroo.Bench.dll";
                        return null;
                    }
                    break;
                case "--worker":
                    o.Worker = Next();
                    if (o.Worker != "headless" && o.Worker != "drawn")
                    {
                        error = "--worker takes: headless, drawn";
                        return null;
                    }
                    break;
                case "--help":
                case "-h":
                    error = "";
                    return null;
                default:
                    error = "unknown option " + a;
                    return null;
            }
        }
        return o;
    }
}
