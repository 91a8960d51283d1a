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
        if (WhyNoWindow(options) is { } noWindow)
        {
            Console.Error.WriteLine("zentaroo: " + noWindow);
            return ExitBadOptions;
        }
        var seed = options.Seed ?? Environment.TickCount & int.MaxValue;
        var runner = new GameRunner(seed, options.Autoplay, options.DataDir, options.Skill)
        {
            FrameTime = 1f / options.Fps,
            ServerAddress = options.Server,
            TableKey = options.TableKey,
            Location = options.Location,
            // Only a player's own game hands reminders to the desktop: a game on a trial or test
            // data folder keeps its plan in that folder and leaves no timer behind.
            DesktopReminders = !options.Headless && options.DataDir == null,
            NoSponsors = options.NoSponsors,
            ShowFps = options.ShowFps,
            SimulatedClock = options.Headless,
        };
        if (runner.Bot != null)
        {
            runner.Bot.RunBudget = options.RunBudget;
            runner.Bot.Spend = options.Spend;
            runner.Bot.Online = options.Online;
        }
        using var signals = StopSignals.Listen(runner);
        int code;
        try
        {
            runner.Start();
            if (WhyNotStart(options) is { } refusal)
            {
                Console.Error.WriteLine("zentaroo: " + refusal);
                runner.Finish();
                return ExitBadOptions;
            }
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
        catch (WindowUnavailableException e)
        {
            Console.Error.WriteLine("zentaroo: " + NoDisplay(e.Message));
            code = ExitBadOptions;
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"zentaroo: the game stopped on an error: {e}");
            code = ExitFailed;
        }
        IReadOnlyList<RunRecord> runs;
        try
        {
            // A run still going when the game stops other than at its limit is banked as Home does;
            // a windowed game is only ever stopped by the player (or the window manager).
            var bank = runner.StopRequested || DeviceServices.QuitRequested || !options.Headless;
            runs = runner.Finish(runner.StopRequested ? RunEnd.signal : RunEnd.limit, bank);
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
        if (runner.StopRequested && code == ExitOk)
        {
            code = signals.ExitCode;
        }
        return code;
    }

    /// <summary>Why a windowed start cannot go ahead (no display, an unwritable screenshot), checked before anything opens.</summary>
    private static string? WhyNoWindow(AppOptions options)
    {
        if (options.Headless)
        {
            return null;
        }
        if (options.Screenshot != null && ScreenshotFile.WhyNotWritable(options.Screenshot) is { } why)
        {
            return $"the screenshot cannot be written to {options.Screenshot}: {why}";
        }
        return GameWindow.CanOpen(out var reason) ? null : NoDisplay(reason);
    }

    private static string NoDisplay(string reason) =>
        $"there is no display to open the game's window on ({reason}); to play without a window, run with --headless and --seconds or --frames.";

    /// <summary>Why the game must not start with the data folder it was given, or null.</summary>
    private static string? WhyNotStart(AppOptions options)
    {
        var problem = Preferences.Problem;
        if (problem?.Fault == StoreFault.InUse)
        {
            return $"the game is already running with the data folder {problem.Folder}; close it first, or give this one another --data-dir.";
        }
        if (problem?.Fault == StoreFault.FolderUnusable)
        {
            if (options.DataDir != null)
            {
                return $"--data-dir {options.DataDir} cannot be used as the data folder: {problem.Detail}.";
            }
            Console.Error.WriteLine($"zentaroo: the data folder {problem.Folder} cannot be used ({problem.Detail}); nothing is saved this session.");
        }
        return null;
    }

    private static int RunHeadless(GameRunner runner, AppOptions options)
    {
        // A race meets another game in real time, so its frames keep to the clock.
        runner.RunHeadless(options.Limit, paceToClock: options.Online);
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
