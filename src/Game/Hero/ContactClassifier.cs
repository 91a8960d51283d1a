namespace Zentaroo.Game.Hero;

/// <summary>
/// The side a contact came from, by its last contact point in the runner's collision space, then
/// refined by the kind of obstacle touched. A pure function of <see cref="ContactFacts"/>.
/// </summary>
public static class ContactClassifier
{
    /// <summary>Local height of a contact point on the collision child below which the contact is from below.</summary>
    public const float ContactBelow = -0.4f;

    public const float ContactBelowRolling = -0.1f;

    /// <summary>A contact point further than this to the side (local x) is a side contact.</summary>
    public const float ContactSide = 0.05f;

    /// <summary>An obstacle this close in x to the lane the runner came from is met head-on.</summary>
    public const float LaneReach = 1.5f;

    /// <summary>A contact from below lower than this under an obstacle's top is running into its face.</summary>
    public const float TopReach = 1.5f;

    public static TypeCollider Classify(in ContactFacts c)
    {
        var fromLane = MathF.Abs(c.ObstaclePosition.X - c.LaneX) <= LaneReach;
        var result = TypeCollider.front;
        if (c.HasPoint)
        {
            var local = c.LocalPoint;
            if (local.Y < (c.Rolling ? ContactBelowRolling : ContactBelow))
            {
                result = TypeCollider.bottom;
                // Touching an obstacle well below its top is running into its face, not onto it.
                if (c.Barrier is { } kind && kind != TypeBarrier.neverFall && c.PointY < c.ObstacleTop - TopReach)
                {
                    result = TypeCollider.front;
                }
            }
            else if (local.X < -ContactSide || local.X > ContactSide)
            {
                result = fromLane ? TypeCollider.front : local.X < 0f ? TypeCollider.left : TypeCollider.right;
            }
            else if (c.ObstaclePosition.Z < c.RunnerZ)
            {
                result = TypeCollider.bottom;
            }
            else if (c.Barrier == TypeBarrier.neverFall && fromLane)
            {
                result = TypeCollider.bottom;
            }
        }
        if (c.Barrier is not { } barrier)
        {
            return result;
        }
        if (barrier == TypeBarrier.slowSpeed)
        {
            return TypeCollider.slower;
        }
        if (barrier == TypeBarrier.alwaysFall)
        {
            result = TypeCollider.front;
        }
        if (result == TypeCollider.front || result == TypeCollider.bottom)
        {
            if (c.WallLeft)
            {
                result = TypeCollider.left;
            }
            else if (c.WallRight)
            {
                result = TypeCollider.right;
            }
        }
        return result;
    }
}
