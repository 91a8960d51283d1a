namespace Zentaroo.Platform;

/// <summary>
/// Checks that a window can open before raylib tries: on Linux its X11 build crashes the whole
/// process inside InitWindow when there is no display to talk to, or one without OpenGL.
/// </summary>
internal static class DisplayProbe
{
    public static bool CanOpenWindow(out string reason)
    {
        reason = "";
        if (!OperatingSystem.IsLinux())
        {
            return true;
        }
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            reason = "DISPLAY is not set";
            return false;
        }
        try
        {
            var display = X11Native.XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero)
            {
                reason = "the X display cannot be reached";
                return false;
            }
            // Without GLX the window's OpenGL context cannot be made, and GLFW then crashes the
            // process instead of failing.
            var hasGl = X11Native.XQueryExtension(display, "GLX", out _, out _, out _) != 0;
            _ = X11Native.XCloseDisplay(display);
            if (!hasGl)
            {
                reason = "the X display offers no OpenGL (no GLX extension)";
                return false;
            }
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            reason = "libX11 is not installed";
            return false;
        }
    }
}
