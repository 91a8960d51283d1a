using System.Numerics;

namespace Zentaroo.Game.Hero;

/// <summary>
/// What the contact classifier needs to know about one contact, read off the collision and the
/// runner: where the last contact point lies in the runner's collision space, the obstacle's place
/// and kind, and where the runner is.
/// </summary>
public readonly record struct ContactFacts
{
    /// <summary>Whether the contact reported a point at all.</summary>
    public bool HasPoint { get; init; }

    /// <summary>The last contact point in the space of the runner's collision child.</summary>
    public Vector3 LocalPoint { get; init; }

    /// <summary>Height of the last contact point in the world.</summary>
    public float PointY { get; init; }

    /// <summary>Height of the top of the obstacle's box.</summary>
    public float ObstacleTop { get; init; }

    /// <summary>Position of the obstacle's object.</summary>
    public Vector3 ObstaclePosition { get; init; }

    /// <summary>The obstacle's kind, or null for something that is no obstacle (the ground).</summary>
    public TypeBarrier? Barrier { get; init; }

    public bool WallLeft { get; init; }

    public bool WallRight { get; init; }

    /// <summary>Whether the runner rolls (its box is halved).</summary>
    public bool Rolling { get; init; }

    /// <summary>x of the lane the runner came from (the point it is pushed back to).</summary>
    public float LaneX { get; init; }

    /// <summary>z of the runner.</summary>
    public float RunnerZ { get; init; }
}
