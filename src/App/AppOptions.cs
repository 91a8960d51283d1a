namespace Zentaroo.App;

/// <summary>The app's options, as parsed from the command line.</summary>
public sealed class AppOptions
{
    public const int DefaultWidth = 480;
    public const int DefaultHeight = 800;
    public const int TargetFps = 60;

    public bool Headless { get; init; }

    public double? Seconds { get; init; }

    public long? Frames { get; init; }

    /// <summary>Frames a second: a headless run's fixed frame length is 1/Fps s; the window is capped at it.</summary>
    public int Fps { get; init; } = TargetFps;

    public bool Autoplay { get; init; }

    /// <summary>How well the bot plays, 0 (blind) to 1 (its best).</summary>
    public float Skill { get; init; } = 1f;

    /// <summary>With <see cref="Autoplay"/>: the bot buys what its coins afford in the shop between runs.</summary>
    public bool Spend { get; init; }

    public const float DefaultRunBudget = 100f;

    /// <summary>Seconds of a run the bot plays at its skill; 0 for no limit.</summary>
    public float RunBudget { get; init; } = DefaultRunBudget;

    /// <summary>The bot takes the quick match and races; a headless game keeps to the clock.</summary>
    public bool Online { get; init; }

    /// <summary>The seed given, or null for a fresh one each launch.</summary>
    public int? Seed { get; init; }

    public string? Screenshot { get; init; }

    public string? DataDir { get; init; }

    public int Width { get; init; } = DefaultWidth;

    public int Height { get; init; } = DefaultHeight;

    public bool Fullscreen { get; init; }

    /// <summary>on, off or auto as given to `--antialias` (stored as the setting), or null when not given.</summary>
    public string? Antialias { get; init; }

    /// <summary>No sponsor screens between runs this session.</summary>
    public bool NoSponsors { get; init; }

    /// <summary>The frame-rate readout shows from the start.</summary>
    public bool ShowFps { get; init; }

    /// <summary>Short code of the language to store as chosen, or null to keep the stored one.</summary>
    public string? Language { get; init; }


    /// <summary>Name of a page or dialog to open at start.</summary>
    public string? Show { get; init; }

    /// <summary>Base address of the score, missions and geocoding server, or null to play offline.</summary>
    public string? Server { get; init; }

    /// <summary>The score table's key, or null for the game's own.</summary>
    public string? TableKey { get; init; }

    /// <summary>The position the location service gives, or null for none (the service is off).</summary>
    public (float Latitude, float Longitude)? Location { get; init; }

    public RunLimit Limit => new(Seconds, Frames);
}
