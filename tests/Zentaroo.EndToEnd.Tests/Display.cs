namespace Zentaroo.EndToEnd.Tests;

/// <summary>How a windowed test gets a screen: the session's display, or a virtual one through xvfb-run.</summary>
public static class Display
{
    public static readonly string? XvfbRun = FindOnPath("xvfb-run");

    public static bool HasDisplay => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    public static bool Available => XvfbRun != null || HasDisplay;

    /// <summary>The wrapper to run a windowed app with, or null to run it on the session's display.</summary>
    public static string[]? Wrapper => XvfbRun != null
        ? new[] { XvfbRun, "-a", "-s", "-screen 0 1280x1024x24" }
        : null;

    private static string? FindOnPath(string name)
    {
        var path = Environment.GetEnvironmentVariable("PATH") ?? "";
        foreach (var dir in path.Split(System.IO.Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            var candidate = System.IO.Path.Combine(dir, name);
            if (File.Exists(candidate))
            {
                return candidate;
            }
        }
        return null;
    }
}
