namespace Zentaroo.Engine.Core;

/// <summary>Task wait on scaled time.</summary>
public sealed class WaitForSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}
