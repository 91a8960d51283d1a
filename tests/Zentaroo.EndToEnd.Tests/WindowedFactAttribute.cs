namespace Zentaroo.EndToEnd.Tests;

/// <summary>A test that needs a window: skipped, saying why, where there is no display and no xvfb-run.</summary>
public sealed class WindowedFactAttribute : FactAttribute
{
    public WindowedFactAttribute()
    {
        if (!Display.Available)
        {
            Skip = "needs a display: no DISPLAY is set and xvfb-run is not installed (apt-get install -y xvfb xauth)";
        }
    }
}
