namespace Zentaroo.App;

/// <summary>
/// The game's loop without the window: one world with the content's scenes, the bot when asked,
/// and the run records. The app drives it from the window or headless; the benchmark and tests
/// drive it in-process the same way.
/// </summary>
public sealed class GameRunner
{
    /// <summary>Frame length of a headless run unless another is set.</summary>
    public const float HeadlessFrameTime = 1f / 60f;

    /// <summary>The scene the game opens with.</summary>
    public const string FirstScene = "Loading";

    private readonly string? dataDir;
    private InputFrame idle;
    private InputFrame lastFed;
    private World? world;

    /// <param name="seed">Seed of the game's random source.</param>
    /// <param name="autoplay">Whether the bot plays.</param>
    /// <param name="dataDir">Folder of the stored preferences; null for the platform's user data folder.</param>
    /// <param name="skill">How well the bot plays, 0 (blind) to 1 (its best).</param>
    public GameRunner(int seed, bool autoplay, string? dataDir, float skill = 1f)
    {
        Seed = seed;
        this.dataDir = dataDir;
        Bot = autoplay ? new AutoplayBot(skill) : null;
        Runs = new RunTracker(seed);
        idle = new InputFrame { ScreenWidth = 480, ScreenHeight = 800 };
    }

    public int Seed { get; }

    public AutoplayBot? Bot { get; }

    public RunTracker Runs { get; }

    public World World => world ?? throw new InvalidOperationException("The game has not started.");

    /// <summary>Frame length of this runner's headless frames (1/N s for --fps N).</summary>
    public float FrameTime { get; set; } = HeadlessFrameTime;

    /// <summary>Base address of the game's server, or null to play offline; applied at <see cref="Start"/>.</summary>
    public string? ServerAddress { get; init; }

    /// <summary>The score table's key, or null for the game's own.</summary>
    public string? TableKey { get; init; }

    /// <summary>The position the location service reports, or null when it is off.</summary>
    public (float Latitude, float Longitude)? Location { get; init; }

    /// <summary>Reminders go to the desktop's timers (the player's own game); else they are only kept in the data folder.</summary>
    public bool DesktopReminders { get; init; }

    /// <summary>No sponsor screens between runs this session.</summary>
    public bool NoSponsors { get; init; }

    /// <summary>The frame-rate readout shows from the start.</summary>
    public bool ShowFps { get; init; }

    /// <summary>
    /// The game's clock runs with game time from the launch instant instead of the wall clock (a
    /// headless run): offer cooldowns then pass in a long run, and a seed replays the same.
    /// </summary>
    public bool SimulatedClock { get; init; }

    /// <summary>Frames run so far.</summary>
    public long Frames { get; private set; }

    /// <summary>Game seconds since the start, summed in double so long runs do not drift.</summary>
    public double Clock { get; private set; }

    /// <summary>Whether the process was told to stop (a signal); the loops end at the next frame.</summary>
    public bool StopRequested => stopRequested;

    private volatile bool stopRequested;

    /// <summary>Ends the loop at the next frame; safe to call from a signal handler's thread.</summary>
    public void RequestStop() => stopRequested = true;

    /// <summary>Seeds the random source, opens the preferences and loads the first scene.</summary>
    public void Start()
    {
        Rng.SetSeed(Seed);
        Input.Reset();
        Preferences.Open(dataDir);
        // A new world holds the game's state, so a second session in one process (tests, the
        // benchmark) starts from the program-start values.
        world = World.CreateCurrent();
        GameContent.Register(world);
        ApplyOnline();
        Frames = 0;
        Clock = 0;
        if (SimulatedClock)
        {
            // On a whole second: stamps are stored to the second, so a seed replays the same.
            var now = DateTime.UtcNow;
            var launch = new DateTime(now.Ticks - now.Ticks % TimeSpan.TicksPerSecond, DateTimeKind.Utc);
            Modules.clockUtc = () => launch.AddSeconds(Clock);
            Modules.clockNow = () => launch.AddSeconds(Clock).ToLocalTime();
        }
        world.LoadSceneNow(FirstScene);
        Frames = 0;
        Clock = 0;
    }

    /// <summary>
    /// Takes a language as if chosen in the language list and opens a page or dialog by name, once
    /// the scene has started. False (with the known names in <paramref name="error"/>) for an unknown name.
    /// </summary>
    public bool ApplyStartOptions(string? languageCode, string? show, out string? error)
    {
        error = null;
        // Pages live in the main scene: go straight there (it builds the pools itself).
        if (World.ActiveSceneName != MainGameScene.Name)
        {
            World.LoadSceneNow(MainGameScene.Name);
        }
        // Let every component of the scene wake and start first.
        World.Tick(0f);
        if (languageCode != null)
        {
            Modules.SetLanguageByCode(languageCode);
            PageMainGame.Current?.ChangeAllLanguage();
        }
        if (show != null && !ScreenDirectory.Show(show))
        {
            error = $"no page or dialog named '{show}'; there are: {string.Join(", ", ScreenDirectory.Names())}";
            return false;
        }
        return true;
    }

    // The server and the location are settings of this session only: run.sh names the server each time.
    private void ApplyOnline()
    {
        Modules.reminderHandOver = DesktopReminders;
        Modules.sponsorsOffThisSession = NoSponsors;
        Modules.showFps = ShowFps;
        Modules.serverAddress = ServerAddress ?? "";
        if (TableKey != null)
        {
            Modules.tableKey = TableKey;
        }
        Modules.locationSet = Location != null;
        if (Location is { } position)
        {
            Modules.locationLatitude = position.Latitude;
            Modules.locationLongitude = position.Longitude;
        }
    }

    public static bool IsOfferedLanguage(string code)
    {
        var index = AllLanguages.listLangShort.IndexOf(code.Trim().ToUpperInvariant());
        return Modules.IsOfferedLanguage(index);
    }

    public static IEnumerable<string> OfferedLanguageCodes()
    {
        for (var i = 0; i < AllLanguages.listLangShort.Count; i++)
        {
            if (Modules.IsOfferedLanguage(i))
            {
                yield return AllLanguages.listLangShort[i];
            }
        }
    }

    /// <summary>One headless frame: no player, fixed frame length.</summary>
    public void HeadlessFrame()
    {
        // Nothing draws this world: what only the drawing reads is not worked out.
        var registry = Zentaroo.Engine.Rendering.RenderRegistry.For(World);
        registry.Drawn = false;
        Frame(FrameTime, idle, false);
        // Without a window no mesh ever goes to a GPU: what woke renderers queued for one is let go,
        // or the queue would hold every mesh made in a long session.
        registry.PendingUploads.Clear();
    }

    /// <summary>
    /// One frame. <paramref name="player"/> is what the player did this frame; when the window has
    /// already fed it to <see cref="Input"/>, say so, and the bot's merged frame replaces it.
    /// </summary>
    public void Frame(float deltaTime, in InputFrame player, bool playerAlreadyFed)
    {
        var w = World;
        if (Bot != null)
        {
            var frame = Bot.NextFrame(player, MathF.Min(MathF.Max(deltaTime, 0f), GameTime.MaxFrameTime));
            if (playerAlreadyFed)
            {
                // Feeding last frame again puts the press and release edges back on the right
                // footing, so the merged frame's edges are measured from what the game last saw.
                Input.Feed(lastFed);
            }
            Input.Feed(frame);
            lastFed = frame;
        }
        else
        {
            if (!playerAlreadyFed)
            {
                Input.Feed(player);
            }
            lastFed = player;
        }
        UiSystem.ProcessInput(w);
        w.Tick(deltaTime);
        // Looping sounds are restarted by the device when they end.
        AudioSystem.Update();
        Frames++;
        if (deltaTime > 0f && float.IsFinite(deltaTime))
        {
            Clock += Math.Min(deltaTime, GameTime.MaxFrameTime);
        }
        Runs.Observe(Clock);
    }

    /// <summary>Runs headless frames until the limit; with <paramref name="paceToClock"/> no faster than real time.</summary>
    public void RunHeadless(RunLimit limit, bool paceToClock = false)
    {
        if (!limit.IsSet)
        {
            throw new ArgumentException("A headless run needs a limit.", nameof(limit));
        }
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var startClock = Clock;
        while (!limit.Reached(Clock, Frames) && !DeviceServices.QuitRequested && !stopRequested)
        {
            HeadlessFrame();
            if (paceToClock)
            {
                var ahead = Clock - startClock - clock.Elapsed.TotalSeconds;
                if (ahead > 0.001)
                {
                    Thread.Sleep(TimeSpan.FromSeconds(ahead));
                }
            }
        }
    }

    /// <summary>Closes the open run and the preferences; returns every run of the session.</summary>
    public IReadOnlyList<RunRecord> Finish() => Finish(RunEnd.limit, bankRunningRun: false);

    /// <summary>
    /// Closes the open run for the given reason and, when asked, banks it as Home does (the game
    /// is stopping with a run going: a signal, the window closed, quit from the settings); then
    /// closes the preferences. Returns every run of the session.
    /// </summary>
    public IReadOnlyList<RunRecord> Finish(RunEnd endedBy, bool bankRunningRun)
    {
        Runs.Finish(Clock, endedBy);
        if (world != null)
        {
            Modules.SaveDeferred(true);
        }
        if (bankRunningRun && world != null)
        {
            Modules.BankRunningRun();
        }
        if (world != null)
        {
            // The desktop's timers are planned on a worker: let the last plan reach them.
            Modules.reminders.Wait(3000);
        }
        Preferences.Close();
        return Runs.Finished;
    }
}
