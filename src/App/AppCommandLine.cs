/*
 * Turns the argument array into an AppOptions and hands it to the caller's run function, or
 * refuses it with messages on stderr and an exit code. Run declares the options, registers them on
 * one root command, then puts the arguments through three gates in order: CheckShape on the raw
 * tokens, the library's parse with a value parser for many of the options, and Combinations on the
 * finished AppOptions. A failure at any gate ends in Refuse, so the game starts only when all
 * three pass. The options must be registered before CheckShape runs, because it recognises tokens
 * by searching the root command.
 */
using System.CommandLine;

namespace Zentaroo.App;

/// <summary>The command line: every option, its checks, and the step from parsed options to a run.</summary>
public static class AppCommandLine
{
    // What joins an option to its value in "--seconds=5" or "--seconds:5".
    private static readonly System.Buffers.SearchValues<char> ValueSeparators = System.Buffers.SearchValues.Create("=:");

    /// <summary>
    /// The same two limits go to --width and --height, which are parsed separately; no rule here
    /// relates one side to the other.
    /// </summary>
    public const int MinWindowSide = 120;
    public const int MaxWindowSide = 16384;

    /// <summary>Frame rates --fps takes; below a few frames a second the engine's frame-time cap would slow the game.</summary>
    public const int MinFps = 5;
    /// <summary>
    /// AutoplayBot's 256-entry gesture script is sized for this rate. At 1000 frames a second one
    /// script frame of 1/60 s takes about 17 entries, and entries past the end of the array are
    /// dropped, so raising this limit means checking MaxScript as well.
    /// </summary>
    public const int MaxFps = 1000;

    /// <summary>Parses the arguments and runs the game, or prints help or the errors.</summary>
    public static int Run(string[] args, Func<AppOptions, int> run)
    {
        var headless = new Option<bool>("--headless")
        {
            Description = "Run the game with no window and no drawing, as fast as it can, in fixed frames of 1/60 s (see --fps).",
        };
        // Nullable, so that "not given" stays apart from a number; Combinations relies on that
        // null to tell whether a headless run has a limit.
        var seconds = new Option<double?>("--seconds")
        {
            Description = "Stop after S seconds of game time.",
            HelpName = "S",
            CustomParser = OptionValue.Positive("--seconds", "a number of seconds"),
        };
        var frames = new Option<long?>("--frames")
        {
            Description = "Stop after N frames.",
            HelpName = "N",
            CustomParser = OptionValue.WholeOrNone("--frames", 1, long.MaxValue, "a number of frames"),
        };
        var fps = new Option<int>("--fps")
        {
            Description = "Frames a second: the fixed frame length of a headless run (1/N s), and the window's frame cap.",
            HelpName = "N",
            DefaultValueFactory = _ => AppOptions.TargetFps,
            CustomParser = OptionValue.Whole("--fps", MinFps, MaxFps, "a number of frames a second"),
        };
        var autoplay = new Option<bool>("--autoplay")
        {
            Description = "Let a bot play (the player's mouse and keys still work).",
        };
        // The default of 1 is written here and again in AppOptions. On the command line this one
        // counts, since the action assigns Skill in any case, so change both together.
        var skill = new Option<float>("--skill")
        {
            Description = "How well the bot plays, from 0 (blind, it soon crashes) to 1 (its best).",
            HelpName = "S",
            DefaultValueFactory = _ => 1f,
            CustomParser = OptionValue.Between("--skill", 0f, 1f, "a number"),
        };
        var spend = new Option<bool>("--spend")
        {
            Description = "With --autoplay: the bot buys what its coins afford in the shop between runs.",
        };
        var runBudget = new Option<float>("--run-budget")
        {
            Description = "Seconds of a run the bot plays at its skill before it swipes blind and crashes, so long sessions go round the loop (0: no limit).",
            HelpName = "S",
            DefaultValueFactory = _ => AppOptions.DefaultRunBudget,
            CustomParser = OptionValue.Between("--run-budget", 0f, 1_000_000f, "a number of seconds"),
        };
        var online = new Option<bool>("--online")
        {
            Description = "With --autoplay: the bot takes the quick match instead of play and races whoever else is searching; a headless game then runs at the pace of the clock.",
        };
        // Null means no seed was given, which keeps a seed of 0 usable as a seed like any other
        // number.
        var seed = new Option<int?>("--seed")
        {
            Description = "Seed the game's random source, so a run can be replayed.",
            HelpName = "N",
            CustomParser = OptionValue.OptionalInt("--seed", "a whole number"),
        };
        var screenshot = new Option<string?>("--screenshot")
        {
            Description = "Write a PNG of the last frame to FILE before exit (needs a window).",
            HelpName = "FILE",
            CustomParser = OptionValue.Text("--screenshot", "a file name"),
        };
        var dataDir = new Option<string?>("--data-dir")
        {
            Description = "Keep the stored preferences in DIR (default: the platform's user data folder).",
            HelpName = "DIR",
            CustomParser = OptionValue.Text("--data-dir", "a folder name"),
        };
        var width = new Option<int>("--width")
        {
            Description = "Window width in pixels.",
            HelpName = "W",
            DefaultValueFactory = _ => AppOptions.DefaultWidth,
            CustomParser = OptionValue.Whole("--width", MinWindowSide, MaxWindowSide, "a number of pixels"),
        };
        var height = new Option<int>("--height")
        {
            Description = "Window height in pixels.",
            HelpName = "H",
            DefaultValueFactory = _ => AppOptions.DefaultHeight,
            CustomParser = OptionValue.Whole("--height", MinWindowSide, MaxWindowSide, "a number of pixels"),
        };
        var fullscreen = new Option<bool>("--fullscreen")
        {
            Description = "Start in fullscreen (F11 toggles it while playing).",
        };
        var noSponsors = new Option<bool>("--no-sponsors")
        {
            Description = "No sponsor screens between runs this session (the offers that reward watching one stay).",
        };
        var showFps = new Option<bool>("--show-fps")
        {
            Description = "Shows the frame-rate readout from the start (F3 shows and hides it).",
        };
        var language = new Option<string?>("--language")
        {
            Description = "Language by its short code (EN, RU, FR, DE, ES, PT, SA, KR, VN), stored as if chosen in the language list.",
            HelpName = "CODE",
            CustomParser = r =>
            {
                // The shared text parser runs first and may yield null; the list check below is
                // then skipped and the null passed on, so no second message is added about the
                // code.
                var code = OptionValue.Text("--language", "a language code")(r);
                if (code != null && !GameRunner.IsOfferedLanguage(code))
                {
                    // The codes in this message come from the game, whereas those in the
                    // description above are typed by hand. A newly offered language shows up here
                    // by itself but must be added to the description.
                    r.AddError($"--language takes one of {string.Join(", ", GameRunner.OfferedLanguageCodes())}, not '{code}'.");
                    return null;
                }
                return code;
            },
        };
        var show = new Option<string?>("--show")
        {
            Description = "Opens the named page or dialog at start, e.g. mesSetting or mesListLanguage.",
            HelpName = "NAME",
            CustomParser = OptionValue.Text("--show", "a page or dialog name"),
        };
        var server = new Option<string?>("--server")
        {
            Description = "The game's server (http or https), e.g. http://127.0.0.1:5080: rankings, rivals, missions and the country lookup; without it the game plays offline.",
            HelpName = "URL",
            CustomParser = r =>
            {
                var url = OptionValue.Text("--server", "an address")(r);
                // IsServerAddress trims its own copy before testing, so an address with spaces
                // around it passes here and still carries them until the return below strips them.
                if (url != null && !IsServerAddress(url))
                {
                    r.AddError($"--server takes an http or https address such as http://127.0.0.1:5080, not '{url}'.");
                    return null;
                }
                return url?.Trim();
            },
        };
        var antialias = new Option<string?>("--antialias")
        {
            Description = "4x multisampling: on, off, or auto (the default: off on a software renderer, on with a graphics card); stored for later starts.",
            HelpName = "on|off|auto",
            CustomParser = r =>
            {
                var word = OptionValue.Text("--antialias", "on, off or auto")(r);
                // Only the yes-or-no answer of TryParse is used. Its parsed value is null for
                // auto, which on its own would look the same as an unknown word.
                if (word != null && !AntialiasSetting.TryParse(word, out _))
                {
                    r.AddError($"--antialias takes {string.Join(", ", AntialiasSetting.Words)}, not '{word}'.");
                    return null;
                }
                // TryParse ignores case and outer spaces but does not hand back the cleaned word,
                // so the same cleaning is done here. " OFF " becomes "off", which the
                // contradiction check in the action needs because it compares exactly.
                return word?.Trim().ToLowerInvariant();
            },
        };
        var noAntialias = new Option<bool>("--no-antialias")
        {
            Description = "The same as --antialias off.",
        };

        // The game's key appears only in the help text and is not set as a default. Without the
        // option TableKey stays null, which AppOptions defines as the game's own key.
        var tableKey = new Option<string?>("--table-key")
        {
            Description = $"The score table's key sent to the server (default {Zentaroo.Game.Online.ScoreServer.TableKey}).",
            HelpName = "KEY",
            CustomParser = OptionValue.Text("--table-key", "a key"),
        };
        // The pair is nullable because 0,0 is a real position and could not also stand for "no
        // position given".
        var location = new Option<(float Latitude, float Longitude)?>("--location")
        {
            Description = "The position the location service reports, as LAT,LON in degrees; the player's country is looked up from it. Without it the service is off.",
            HelpName = "LAT,LON",
            CustomParser = OptionValue.Position("--location"),
        };

        var root = new RootCommand("Zentaroo, a 3D endless runner.");
        root.Options.Add(headless);
        root.Options.Add(seconds);
        root.Options.Add(frames);
        root.Options.Add(fps);
        root.Options.Add(autoplay);
        root.Options.Add(skill);
        root.Options.Add(runBudget);
        root.Options.Add(spend);
        root.Options.Add(online);
        root.Options.Add(seed);
        root.Options.Add(screenshot);
        root.Options.Add(dataDir);
        root.Options.Add(width);
        root.Options.Add(height);
        root.Options.Add(fullscreen);
        root.Options.Add(antialias);
        root.Options.Add(noAntialias);
        root.Options.Add(noSponsors);
        root.Options.Add(showFps);
        root.Options.Add(language);
        root.Options.Add(show);
        root.Options.Add(server);
        root.Options.Add(tableKey);
        root.Options.Add(location);

        // This only stores the action; Invoke at the end of Run calls it, and the number it
        // returns becomes the exit code. A request for help runs the library's own action instead,
        // so the game does not start.
        root.SetAction(r =>
        {
            // Each settable property is assigned here, so the initial values in AppOptions are
            // overwritten and the defaults come from the option declarations. A new option needs
            // its declaration, its registration on the root and a line here.
            var options = new AppOptions
            {
                Headless = r.GetValue(headless),
                Seconds = r.GetValue(seconds),
                Frames = r.GetValue(frames),
                Fps = r.GetValue(fps),
                Autoplay = r.GetValue(autoplay),
                Skill = r.GetValue(skill),
                Spend = r.GetValue(spend),
                RunBudget = r.GetValue(runBudget),
                Online = r.GetValue(online),
                Seed = r.GetValue(seed),
                Screenshot = r.GetValue(screenshot),
                DataDir = r.GetValue(dataDir),
                Width = r.GetValue(width),
                Height = r.GetValue(height),
                Fullscreen = r.GetValue(fullscreen),
                Antialias = r.GetValue(noAntialias) ? AntialiasSetting.Off : r.GetValue(antialias),
                NoSponsors = r.GetValue(noSponsors),
                ShowFps = r.GetValue(showFps),
                Language = r.GetValue(language),
                Show = r.GetValue(show),
                Server = r.GetValue(server),
                TableKey = r.GetValue(tableKey),
                Location = r.GetValue(location),
            };
            var problems = Combinations(options);
            // The raw option is read again because options.Antialias already says "off" whenever
            // --no-antialias is present, which would hide the conflict. With --no-antialias,
            // "--antialias on" and "--antialias auto" are refused, while "--antialias off" agrees
            // and passes.
            if (r.GetValue(noAntialias) && r.GetValue(antialias) is { } word && word != AntialiasSetting.Off)
            {
                problems.Add($"--no-antialias contradicts --antialias {word}.");
            }
            return problems.Count > 0 ? Refuse(problems) : run(options);
        });

        // CheckShape stops at its first finding, so at most one shape problem is shown, while the
        // later gates gather theirs and print them together.
        var shape = CheckShape(args, root);
        if (shape != null)
        {
            return Refuse(new List<string> { shape });
        }
        var parsed = root.Parse(args);
        // Errors are handled before Invoke, because invoking a failed parse would let the library
        // print its own report along with the help instead of the short form Refuse gives.
        if (parsed.Errors.Count > 0)
        {
            var problems = new List<string>();
            for (var i = 0; i < parsed.Errors.Count; i++)
            {
                problems.Add(parsed.Errors[i].Message);
            }
            return Refuse(problems);
        }
        return parsed.Invoke(new InvocationConfiguration { Output = Console.Out, Error = Console.Error });
    }

    /// <summary>
    /// An option given twice, or one whose value is missing, as one line; null when each option is
    /// given at most once with its value. Checked before parsing, which would otherwise take the
    /// next option's name as the value and report the leftover as a second, puzzling problem.
    /// </summary>
    internal static string? CheckShape(string[] args, RootCommand root)
    {
        // Holds each option's main name, not the token typed, so an alias and the full name count
        // as the same option given twice.
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < args.Length; i++)
        {
            var arg = args[i];
            var cut = arg.IndexOfAny(ValueSeparators);
            var option = Find(root, cut > 0 ? arg[..cut] : arg);
            // Values end up here too, since the loop does not jump over the token after an option.
            // Unknown option names are also passed over and left for the parser to report.
            if (option == null)
            {
                continue;
            }
            if (!seen.Add(option.Name))
            {
                return $"{option.Name} was given twice; give it once.";
            }
            // On/off switches have a minimum of zero values, so they may stand alone and skip the
            // test below.
            var takesValue = option.Arity.MinimumNumberOfValues > 0;
            // A value joined to its option (cut of 0 or more) is not examined here. Otherwise the
            // next token must exist and not be an option's name: "--seconds --frames 5" stops at
            // --seconds, and so does a final "--seconds".
            if (takesValue && cut < 0 && (i + 1 >= args.Length || Find(root, args[i + 1]) != null))
            {
                return $"{option.Name} needs a value.";
            }
        }
        return null;
    }

    /// <summary>
    /// Compares the token exactly, case included, with names and aliases; null means it is not a
    /// registered option, which callers take as a value or an unknown word.
    /// </summary>
    private static Option? Find(RootCommand root, string token)
    {
        foreach (var option in root.Options)
        {
            if (option.Name == token || option.Aliases.Contains(token))
            {
                return option;
            }
        }
        return null;
    }

    /// <summary>What the options cannot do together; checked once every value has parsed.</summary>
    /// <summary>An absolute http or https address with a host, without a query or fragment.</summary>
    public static bool IsServerAddress(string url) =>
        Uri.TryCreate(url.Trim(), UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
        && uri.Host.Length > 0 && uri.Query.Length == 0 && uri.Fragment.Length == 0;

    /// <summary>
    /// The tests are independent, so one command line can collect several problems; an empty list
    /// means the options fit together. The action adds its own antialias conflict to the returned
    /// list, so it must stay a fresh, changeable one.
    /// </summary>
    private static List<string> Combinations(AppOptions options)
    {
        var problems = new List<string>();
        if (options.Headless && options.Screenshot != null)
        {
            problems.Add("--screenshot needs a window; it cannot be used with --headless.");
        }
        if (options.Spend && !options.Autoplay)
        {
            problems.Add("--spend tells the bot to shop; it needs --autoplay.");
        }
        // Either limit is enough: "--headless --frames 600" passes and, at the default 60 frames a
        // second, covers 10 seconds of game time.
        if (options.Headless && options.Seconds == null && options.Frames == null)
        {
            problems.Add("--headless needs --seconds or --frames, or it would never stop.");
        }
        if (options.Online && !options.Autoplay)
        {
            problems.Add("--online tells the bot to race; it needs --autoplay.");
        }
        return problems;
    }

    /// <summary>
    /// Shared by all three gates. It returns the exit code rather than ending the process, so
    /// callers must return its result for the refusal to take effect.
    /// </summary>
    private static int Refuse(List<string> problems)
    {
        // Only the problems, on stderr: a wall of help would bury them.
        foreach (var problem in problems)
        {
            Console.Error.WriteLine("zentaroo: " + problem);
        }
        Console.Error.WriteLine("Try 'Zentaroo --help' for the options.");
        return Program.ExitBadOptions;
    }
}
