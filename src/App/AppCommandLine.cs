using System.CommandLine;

namespace Zentaroo.App;

/// <summary>The command line: every option, its checks, and the step from parsed options to a run.</summary>
public static class AppCommandLine
{
    public const int MinWindowSide = 120;
    public const int MaxWindowSide = 16384;

    /// <summary>Parses the arguments and runs the game, or prints help or the errors.</summary>
    public static int Run(string[] args, Func<AppOptions, int> run)
    {
        var headless = new Option<bool>("--headless")
        {
            Description = "Run the game with no window and no drawing, as fast as it can, in fixed 1/60 s frames.",
        };
        var seconds = new Option<double?>("--seconds")
        {
            Description = "Stop after S seconds of game time.",
            HelpName = "S",
        };
        var frames = new Option<long?>("--frames")
        {
            Description = "Stop after N frames.",
            HelpName = "N",
        };
        var autoplay = new Option<bool>("--autoplay")
        {
            Description = "Let a bot play (the player's mouse and keys still work).",
        };
        var skill = new Option<float>("--skill")
        {
            Description = "How well the bot plays, from 0 (blind, it soon crashes) to 1 (its best).",
            HelpName = "S",
            DefaultValueFactory = _ => 1f,
        };
        var seed = new Option<int?>("--seed")
        {
            Description = "Seed the game's random source, so a run can be replayed.",
            HelpName = "N",
        };
        var screenshot = new Option<string?>("--screenshot")
        {
            Description = "Write a PNG of the last frame to FILE before exit (needs a window).",
            HelpName = "FILE",
        };
        var dataDir = new Option<string?>("--data-dir")
        {
            Description = "Keep the stored preferences in DIR (default: the platform's user data folder).",
            HelpName = "DIR",
        };
        var width = new Option<int>("--width")
        {
            Description = "Window width in pixels.",
            DefaultValueFactory = _ => AppOptions.DefaultWidth,
        };
        var height = new Option<int>("--height")
        {
            Description = "Window height in pixels.",
            DefaultValueFactory = _ => AppOptions.DefaultHeight,
        };
        var fullscreen = new Option<bool>("--fullscreen")
        {
            Description = "Start in fullscreen (F11 toggles it while playing).",
        };
        var language = new Option<string?>("--language")
        {
            Description = "Language by its short code (EN, RU, FR, DE, ES, PT, SA, KR, VN), stored as if chosen in the language list.",
        };
        var show = new Option<string?>("--show")
        {
            Description = "Opens the named page or dialog at start, e.g. mesSetting or mesListLanguage.",
        };
        var noAntialias = new Option<bool>("--no-antialias")
        {
            Description = "Draw without multisampling: about twice as fast on a machine without a graphics card.",
        };

        seconds.Validators.Add(r =>
        {
            var v = r.GetValueOrDefault<double?>();
            if (v is { } s && (!double.IsFinite(s) || s <= 0))
            {
                r.AddError($"--seconds must be a positive number of seconds, not {s}.");
            }
        });
        skill.Validators.Add(r =>
        {
            var v = r.GetValueOrDefault<float>();
            if (!float.IsFinite(v) || v < 0f || v > 1f)
            {
                r.AddError($"--skill must be a number from 0 to 1, not {v}.");
            }
        });
        frames.Validators.Add(r =>
        {
            if (r.GetValueOrDefault<long?>() is { } n && n <= 0)
            {
                r.AddError($"--frames must be a positive number of frames, not {n}.");
            }
        });
        screenshot.Validators.Add(r =>
        {
            if (r.GetValueOrDefault<string?>() is { } path && path.Trim().Length == 0)
            {
                r.AddError("--screenshot needs a file name.");
            }
        });
        dataDir.Validators.Add(r =>
        {
            if (r.GetValueOrDefault<string?>() is { } path && path.Trim().Length == 0)
            {
                r.AddError("--data-dir needs a folder name.");
            }
        });
        language.Validators.Add(r =>
        {
            if (r.GetValueOrDefault<string?>() is { } code && !GameRunner.IsOfferedLanguage(code))
            {
                r.AddError($"--language takes one of {string.Join(", ", GameRunner.OfferedLanguageCodes())}, not '{code}'.");
            }
        });
        AddSideCheck(width);
        AddSideCheck(height);

        var root = new RootCommand("Zentaroo, a 3D endless runner.");
        root.Options.Add(headless);
        root.Options.Add(seconds);
        root.Options.Add(frames);
        root.Options.Add(autoplay);
        root.Options.Add(skill);
        root.Options.Add(seed);
        root.Options.Add(screenshot);
        root.Options.Add(dataDir);
        root.Options.Add(width);
        root.Options.Add(height);
        root.Options.Add(fullscreen);
        root.Options.Add(noAntialias);
        root.Options.Add(language);
        root.Options.Add(show);

        root.Validators.Add(r =>
        {
            var isHeadless = r.GetValue(headless);
            if (isHeadless && r.GetValue(screenshot) != null)
            {
                r.AddError("--screenshot needs a window; it cannot be used with --headless.");
            }
            if (isHeadless && r.GetValue(seconds) == null && r.GetValue(frames) == null)
            {
                r.AddError("--headless needs --seconds or --frames, or it would never stop.");
            }
        });

        root.SetAction(r => run(new AppOptions
        {
            Headless = r.GetValue(headless),
            Seconds = r.GetValue(seconds),
            Frames = r.GetValue(frames),
            Autoplay = r.GetValue(autoplay),
            Skill = r.GetValue(skill),
            Seed = r.GetValue(seed),
            Screenshot = r.GetValue(screenshot),
            DataDir = r.GetValue(dataDir),
            Width = r.GetValue(width),
            Height = r.GetValue(height),
            Fullscreen = r.GetValue(fullscreen),
            Antialias = !r.GetValue(noAntialias),
            Language = r.GetValue(language),
            Show = r.GetValue(show),
        }));

        var parsed = root.Parse(args);
        if (parsed.Errors.Count > 0)
        {
            // Only the problems, on stderr: a wall of help would bury them.
            for (var i = 0; i < parsed.Errors.Count; i++)
            {
                Console.Error.WriteLine("zentaroo: " + parsed.Errors[i].Message);
            }
            Console.Error.WriteLine("Try 'Zentaroo --help' for the options.");
            return Program.ExitBadOptions;
        }
        return parsed.Invoke(new InvocationConfiguration { Output = Console.Out, Error = Console.Error });
    }

    private static void AddSideCheck(Option<int> option)
    {
        option.Validators.Add(r =>
        {
            var v = r.GetValueOrDefault<int>();
            if (v < MinWindowSide || v > MaxWindowSide)
            {
                r.AddError($"{option.Name} must be between {MinWindowSide} and {MaxWindowSide} pixels, not {v}.");
            }
        });
    }
}
