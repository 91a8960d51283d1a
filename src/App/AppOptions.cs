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

    public bool Autoplay { get; init; }

    /// <summary>The seed given, or null for a fresh one each launch.</summary>
    public int? Seed { get; init; }

    public string? Screenshot { get; init; }

    public string? DataDir { get; init; }

    public int Width { get; init; } = DefaultWidth;

    public int Height { get; init; } = DefaultHeight;

    public bool Fullscreen { get; init; }

    public bool Antialias { get; init; } = true;

    public RunLimit Limit => new(Seconds, Frames);
}
