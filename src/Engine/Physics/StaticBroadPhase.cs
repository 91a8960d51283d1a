using System.Numerics;

namespace Zentaroo.Engine.Physics;

/// <summary>
/// The colliders without a body, as the step sees them: each box swept from where it was at the
/// last step to where it is now, read fresh each step (the track moves them every frame).
/// </summary>
internal sealed class StaticBroadPhase
{
    private readonly SortedBoxes boxes = new();

    public int Count => boxes.Count;

    /// <summary>The furthest any static box moved since the last step (not counting placements).</summary>
    public float MaxMove { get; private set; }

    /// <summary>Takes every collider the bodies did not claim this step.</summary>
    public void Gather(List<Collider> colliders, int stepIndex, float maxSweepDistance)
    {
        boxes.Clear();
        var maxMove = 0f;
        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (c.bodyStamp == stepIndex)
            {
                continue;
            }
            c.stepBody = null;
            var bounds = c.Bounds;
            var end = bounds.Center;
            var half = bounds.Extents;
            var start = end;
            if (c.hasPrev)
            {
                var move = (end - c.prevCenter).Length();
                if (move <= maxSweepDistance && float.IsFinite(move))
                {
                    start = c.prevCenter;
                    maxMove = MathF.Max(maxMove, move);
                }
            }
            c.stepStart = start;
            c.stepEnd = end;
            c.stepHalf = half;
            boxes.Add(c, Vector3.Min(start, end) - half, Vector3.Max(start, end) + half);
        }
        boxes.Build();
        MaxMove = maxMove;
    }

    /// <summary>Adds every collider whose swept box meets the given box.</summary>
    public void Query(Vector3 min, Vector3 max, List<Collider> results) => boxes.Query(min, max, results);

    /// <summary>Statics the body's colliders could touch between where they started and where they are.</summary>
    public void QueryAround(Rigidbody b, List<Collider> results)
    {
        Vector3 min = default, max = default;
        for (var j = 0; j < b.stepColliders.Count; j++)
        {
            var c = b.stepColliders[j];
            var lo = Vector3.Min(c.stepStart, c.stepEnd) - c.stepHalf;
            var hi = Vector3.Max(c.stepStart, c.stepEnd) + c.stepHalf;
            min = j == 0 ? lo : Vector3.Min(min, lo);
            max = j == 0 ? hi : Vector3.Max(max, hi);
        }
        var pad = new Vector3(PhysicsWorld.Skin);
        boxes.Query(min - pad, max + pad, results);
    }
}
