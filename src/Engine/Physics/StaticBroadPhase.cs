using System.Numerics;
using System.Runtime.InteropServices;

namespace Zentaroo.Engine.Physics;

/// <summary>
/// The colliders without a body, as the step sees them: each box swept from where it was at the
/// last step to where it is now, read fresh each step (the track moves them every frame).
/// </summary>
/// <remarks>
/// What a query finds comes in a fixed order, which decides between hits at the same moment:
/// boxes longer than <see cref="LongBox"/> along z (floors spanning a piece) first, in adding
/// order; then the others by their near end, furthest first, the later added first on a tie.
/// </remarks>
internal sealed class StaticBroadPhase
{
    private const float LongBox = 32f;

    private readonly FlatBoxes boxes = new();
    private readonly List<int> found = new();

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
            c.ReadStepBox(out var end, out var half);
            var start = end;
            if (c.lastStep == stepIndex - 1)
            {
                // Where the last step left it.
                var prev = c.stepEnd;
                var move = (end - prev).Length();
                if (move <= maxSweepDistance && float.IsFinite(move))
                {
                    start = prev;
                    maxMove = MathF.Max(maxMove, move);
                }
            }
            c.lastStep = stepIndex;
            c.stepStart = start;
            c.stepEnd = end;
            c.stepHalf = half;
            boxes.Add(c, Vector3.Min(start, end) - half, Vector3.Max(start, end) + half);
        }
        boxes.EndFilling();
        if (found.Capacity < boxes.Count)
        {
            found.Capacity = Math.Max(boxes.Count, found.Capacity * 2);
        }
        MaxMove = maxMove;
    }

    /// <summary>Adds every collider whose swept box meets the given box.</summary>
    public void Query(Vector3 min, Vector3 max, List<Collider> results)
    {
        found.Clear();
        boxes.Query(min, max, found);
        var span = CollectionsMarshal.AsSpan(found);
        // Into the order of the remarks; a query finds a handful, so an insertion sort.
        for (var i = 1; i < span.Length; i++)
        {
            var v = span[i];
            var j = i - 1;
            while (j >= 0 && Before(v, span[j]))
            {
                span[j + 1] = span[j];
                j--;
            }
            span[j + 1] = v;
        }
        for (var i = 0; i < span.Length; i++)
        {
            results.Add(boxes.Item(span[i]));
        }
    }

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
        Query(min - pad, max + pad, results);
    }

    private bool IsLong(int k)
    {
        var near = boxes.Min(k).Z;
        return !(boxes.Max(k).Z - near <= LongBox) || !float.IsFinite(near);
    }

    private bool Before(int a, int b)
    {
        var longA = IsLong(a);
        if (longA != IsLong(b))
        {
            return longA;
        }
        if (longA)
        {
            return a < b;
        }
        var ka = boxes.Min(a).Z;
        var kb = boxes.Min(b).Z;
        return ka > kb || (ka == kb && a > b);
    }
}
