namespace Zentaroo.App.Autoplay;

/// <summary>One obstacle box in a lane, as the scout saw it, in the runner's frame (runner at z = 0).</summary>
public struct LaneHazard
{
    public HazardKind Kind;

    /// <summary>Near and far ends along z.</summary>
    public float Near;
    public float Far;

    public float Bottom;
    public float Top;

    /// <summary>Its own speed toward the runner in units per second (0 for a standing obstacle).</summary>
    public float Closing;

    /// <summary>Touching it only slows the runner.</summary>
    public bool Slows;
}
