using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static Zentaroo.Engine.Physics.PhysicsMath;

namespace Zentaroo.Engine.Physics;

/// <summary>
/// Ray casts and sphere overlaps by layer mask. The index narrows each query to the colliders near
/// it; they are then tested exactly as a scan over every collider would test them, in the same
/// order, so the answers are the same.
/// </summary>
internal sealed class PhysicsQueries
{
    private readonly ColliderIndex index;
    // Sized for the widest query (the track cleared around a revived runner), so none grows it in play.
    private readonly List<int> near = new(1024);

    public PhysicsQueries(ColliderIndex index)
    {
        this.index = index;
    }

    /// <summary>
    /// The nearest box the ray enters within maxDistance. A ray that starts inside a box does not
    /// hit that box (it can only leave it), so probes may start from inside what they stand on.
    /// </summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance, int layerMask, bool hitTriggers)
    {
        hit = default;
        if (!RayDirection(direction, out var dir) || !IsFinite(origin) || !(maxDistance >= 0f))
        {
            return false;
        }
        var found = false;
        var best = maxDistance;
        AlongRay(origin, dir, maxDistance);
        for (var i = 0; i < near.Count; i++)
        {
            var k = near[i];
            var c = index.Item(k);
            if (!Accepts(c, layerMask, hitTriggers))
            {
                continue;
            }
            if (RayBox(origin, dir, index.Min(k), index.Max(k), out var dist, out var normal) && (dist < best || (!found && dist <= best)))
            {
                best = dist;
                hit = new RaycastHit(c, origin + dir * dist, normal, dist);
                found = true;
            }
        }
        return found;
    }

    /// <summary>Every box the ray enters within maxDistance, nearest first; returns how many.</summary>
    public int RaycastAll(Vector3 origin, Vector3 direction, List<RaycastHit> results, float maxDistance, int layerMask, bool hitTriggers)
    {
        results.Clear();
        if (!RayDirection(direction, out var dir) || !IsFinite(origin) || !(maxDistance >= 0f))
        {
            return 0;
        }
        AlongRay(origin, dir, maxDistance);
        for (var i = 0; i < near.Count; i++)
        {
            var k = near[i];
            var c = index.Item(k);
            if (Accepts(c, layerMask, hitTriggers) && RayBox(origin, dir, index.Min(k), index.Max(k), out var dist, out var normal) && dist <= maxDistance)
            {
                results.Add(new RaycastHit(c, origin + dir * dist, normal, dist));
            }
        }
        CollectionsMarshal.AsSpan(results).Sort(RaycastHitOrder.ByDistance);
        return results.Count;
    }

    /// <summary>Every collider whose box meets the sphere (results are cleared first).</summary>
    public void OverlapSphere(Vector3 center, float radius, List<Collider> results, int layerMask, bool includeTriggers)
    {
        results.Clear();
        var fill = new ListFill(results);
        OverlapSphere(center, radius, ref fill, layerMask, includeTriggers);
    }

    /// <summary>Hands every collider whose box meets the sphere to the visitor, in the order the list form gives them.</summary>
    // Compiled on its own for each visitor: inlined into the list form it left the sphere test's
    // small calls out of line.
    [MethodImpl(MethodImplOptions.NoInlining)]
    public void OverlapSphere<T>(Vector3 center, float radius, ref T visitor, int layerMask, bool includeTriggers)
        where T : struct, IBoxVisitor
    {
        if (!IsFinite(center) || !(radius >= 0f))
        {
            return;
        }
        var r2 = radius * radius;
        var reach = new Vector3(radius) + Margin(Vector3.Abs(center) + new Vector3(radius));
        index.Near(center - reach, center + reach, near);
        for (var i = 0; i < near.Count; i++)
        {
            var k = near[i];
            var c = index.Item(k);
            if (!Accepts(c, layerMask, includeTriggers))
            {
                continue;
            }
            var min = index.Min(k);
            var max = index.Max(k);
            // As Bounds.ClosestPoint does it.
            if (Vector3.DistanceSquared(Vector3.Clamp(center, min, max), center) <= r2)
            {
                visitor.Visit(c, min, max);
            }
        }
    }

    private readonly struct ListFill(List<Collider> results) : IBoxVisitor
    {
        public void Visit(Collider collider, in Vector3 min, in Vector3 max) => results.Add(collider);
    }

    // Colliders whose boxes the ray's stretch could meet; an endless ray's stretch is endless.
    private void AlongRay(Vector3 origin, Vector3 dir, float maxDistance)
    {
        var end = origin + dir * maxDistance;
        var lo = Vector3.Min(origin, end);
        var hi = Vector3.Max(origin, end);
        // Where the direction is nil along an axis the stretch is the origin's, whatever the length.
        lo = new Vector3(dir.X == 0f ? origin.X : lo.X, dir.Y == 0f ? origin.Y : lo.Y, dir.Z == 0f ? origin.Z : lo.Z);
        hi = new Vector3(dir.X == 0f ? origin.X : hi.X, dir.Y == 0f ? origin.Y : hi.Y, dir.Z == 0f ? origin.Z : hi.Z);
        var pad = Margin(Vector3.Max(Vector3.Abs(lo), Vector3.Abs(hi)));
        index.Near(lo - pad, hi + pad, near);
    }

    // Room for rounding, so the box test never drops what the exact test would keep.
    private static Vector3 Margin(Vector3 magnitude) => magnitude * 1e-5f + new Vector3(1e-4f);

    private static bool Accepts(Collider c, int layerMask, bool triggers)
    {
        if (c.IsTrigger && !triggers)
        {
            return false;
        }
        var layer = c.GameObject.Layer;
        return layer >= 0 && layer < 32 && (layerMask & (1 << layer)) != 0;
    }

    private static bool RayDirection(Vector3 direction, out Vector3 dir)
    {
        var len = direction.Length();
        if (!(len > 1e-12f) || !float.IsFinite(len))
        {
            dir = default;
            return false;
        }
        dir = direction / len;
        return true;
    }

    private static bool RayBox(Vector3 o, Vector3 d, Vector3 min, Vector3 max, out float dist, out Vector3 normal)
    {
        dist = 0f;
        normal = default;
        var tMin = float.NegativeInfinity;
        var tMax = float.PositiveInfinity;
        var axis = -1;
        var axisSign = 0f;
        for (var k = 0; k < 3; k++)
        {
            var ok = Get(o, k);
            var dk = Get(d, k);
            var lo = Get(min, k);
            var hi = Get(max, k);
            if (MathF.Abs(dk) < 1e-12f)
            {
                if (ok < lo || ok > hi)
                {
                    return false;
                }
                continue;
            }
            var t1 = (lo - ok) / dk;
            var t2 = (hi - ok) / dk;
            var sign = -1f;
            if (t1 > t2)
            {
                (t1, t2) = (t2, t1);
                sign = 1f;
            }
            if (t1 > tMin)
            {
                tMin = t1;
                axis = k;
                axisSign = sign;
            }
            tMax = MathF.Min(tMax, t2);
            if (tMin > tMax)
            {
                return false;
            }
        }
        // Starting inside (or past the box) is no hit.
        if (axis < 0 || tMin < 0f)
        {
            return false;
        }
        dist = tMin;
        normal = With(Vector3.Zero, axis, axisSign);
        return true;
    }

}
