namespace Zentaroo.Bench;

/// <summary>Where the drawn measurement gets a window: the session's display, or a virtual one.</summary>
public static class Screen
{
    /// <summary>
    /// False (with why) when there is neither a display nor xvfb-run; <paramref name="wrapper"/> is
    /// the xvfb-run command line, or null on the session's display.
    /// </summary>
    public static bool TryFind(out string[]? wrapper, out string why)
    {
        wrapper = null;
        why = "";
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            return true;
        }
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            var xvfb = Path.Combine(dir, "xvfb-run");
            if (File.Exists(xvfb))
            {
                wrapper = [xvfb, "-a", "-s", "-screen 0 1280x1024x24"];
                return true;
            }
        }
        why = "no DISPLAY and no xvfb-run (apt-get install -y xvfb xauth)";
        return false;
    }
}
