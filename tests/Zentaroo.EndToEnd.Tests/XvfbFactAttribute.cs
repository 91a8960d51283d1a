namespace Zentaroo.EndToEnd.Tests;

/// <summary>A test that needs a virtual screen it starts itself: skipped, saying why, where xvfb-run is not installed.</summary>
public sealed class XvfbFactAttribute : FactAttribute
{
    public XvfbFactAttribute()
    {
        if (Display.XvfbRun == null)
        {
            Skip = "needs xvfb-run to start a screen of its own (apt-get install -y xvfb xauth)";
        }
    }
}
