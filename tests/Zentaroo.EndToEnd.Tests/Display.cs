namespace Zentaroo.EndToEnd.Tests;

/// <summary>How a windowed test gets a screen: the session's display, or a virtual one through xvfb-run.</summary>
public static class Display
{
    public static readonly string? XvfbRun = FindOnPath("xvfb-run");

    public static bool HasDisplay => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    public static bool Available => XvfbRun != null || HasDisplay;

    private static int nextServer;

    /// <summary>
    /// The wrapper to run a windowed app with, or null to run it on the session's display. Each call
    /// starts its search for a free server number somewhere else: windowed tests run side by side, and
    /// two xvfb-run -a started at once from the same number race for it and one fails to open.
    /// </summary>
    public static string[]? Wrapper => XvfbRun != null
        ? new[] { XvfbRun, "-a", "-n", NextServerNumber().ToString(System.Globalization.CultureInfo.InvariantCulture), "-s", "-screen 0 1280x1024x24" }
        : null;

    private static int NextServerNumber()
    {
        var step = Interlocked.Increment(ref nextServer);
        return 100 + (Environment.ProcessId % 50 * 17 + step * 23) % 900;
    }

    internal static string? FindOnPath(string name)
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
