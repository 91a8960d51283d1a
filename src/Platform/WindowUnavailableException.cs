namespace Zentaroo.Platform;

/// <summary>No window could open (no display, or the windowing system refused); the game can still run headless.</summary>
public sealed class WindowUnavailableException : Exception
{
    public WindowUnavailableException(string reason)
        : base(reason)
    {
    }
}
