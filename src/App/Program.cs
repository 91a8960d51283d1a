using System.Text.Json;

namespace Zentaroo.App;

public static class Program
{
    public const int ExitOk = 0;
    public const int ExitBadOptions = 1;
    public const int ExitFailed = 3;

    public static int Main(string[] args) => AppCommandLine.Run(args, Launch);

    private static int Launch(AppOptions options)
    {
        // Stdout carries only the run results; anything else the game or a library prints goes to stderr.
        var results = Console.OpenStandardOutput();
        Console.SetOut(Console.Error);
        var seed = options.Seed ?? Environment.TickCount & int.MaxValue;
        var runner = new GameRunner(seed, options.Autoplay, options.DataDir, options.Skill);
        int code;
        try
        {
            runner.Start();
            if (options.Antialias != null && AntialiasSetting.TryParse(options.Antialias, out var antialias))
            {
                AntialiasSetting.Store(antialias);
            }
            if (options.Language != null || options.Show != null)
            {
                if (!runner.ApplyStartOptions(options.Language, options.Show, out var error))
                {
                    Console.Error.WriteLine($"zentaroo: {error}");
                    runner.Finish();
                    return ExitBadOptions;
                }
            }
            code = options.Headless ? RunHeadless(runner, options) : WindowedLoop.Run(runner, options);
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"zentaroo: the game stopped on an error: {e}");
            code = ExitFailed;
        }
        IReadOnlyList<RunRecord> runs;
        try
        {
            runs = runner.Finish();
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"zentaroo: could not close the session cleanly: {e.Message}");
            runs = runner.Runs.Finished;
            code = ExitFailed;
        }
        if (options.Headless)
        {
            WriteResults(results, runs);
        }
        return code;
    }

    private static int RunHeadless(GameRunner runner, AppOptions options)
    {
        runner.RunHeadless(options.Limit);
        return ExitOk;
    }

    private static void WriteResults(Stream output, IReadOnlyList<RunRecord> runs)
    {
        for (var i = 0; i < runs.Count; i++)
        {
            using (var w = new Utf8JsonWriter(output))
            {
                runs[i].WriteJson(w);
            }
            output.WriteByte((byte)'\n');
        }
        output.Flush();
    }
}
