namespace Zentaroo.Engine.Core;

/// <summary>Task wait on unscaled time: runs on while the game stands still.</summary>
public sealed class WaitForSecondsRealtime(float seconds)
{
    public float Seconds { get; } = seconds;
}
