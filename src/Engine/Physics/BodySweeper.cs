using System.Numerics;

using static Zentaroo.Engine.Physics.PhysicsMath;

namespace Zentaroo.Engine.Physics;

/// <summary>
/// Moves the bodies through a step: integrates each, sweeps it against the boxes that block it,
/// lifts it onto low ledges, pushes it out of boxes it started inside, and wakes sleeping bodies
/// that something is about to touch.
/// </summary>
internal sealed class BodySweeper
{
    // Overlap this small is touching, not penetration: floor boxes laid end to end must not snag.
    public const float Slop = 1e-3f;
    private const int MaxSweepHits = 4;
    // A ramp streamed past in one slow frame is climbed whole within one sweep.
    private const int MaxStepUps = 48;

    private readonly List<Rigidbody> bodies;
    private readonly StaticBroadPhase broad;
    private readonly ContactTracker contacts;
    private readonly List<Collider> candidates = new(128);
    private readonly List<Collider> overhead = new(64);

    public BodySweeper(List<Rigidbody> bodies, StaticBroadPhase broad, ContactTracker contacts)
    {
        this.bodies = bodies;
        this.broad = broad;
        this.contacts = contacts;
    }

    // Integrates a body and sweeps it through the step against the boxes that block it.
    public void MoveBody(Rigidbody b, int index, float dt, Vector3 gravity)
    {
        var v = b.Velocity;
        if (b.UseGravity)
        {
            v += gravity * dt;
        }
        if (!IsFinite(v))
        {
            v = Vector3.Zero;
        }
        var d = b.stepMotion + v * dt;

        // Everything the body could meet while it moves, with room for boxes that push it along.
        var any = false;
        Vector3 min = default, max = default;
        for (var i = 0; i < b.stepColliders.Count; i++)
        {
            var c = b.stepColliders[i];
            if (c.IsTrigger)
            {
                continue;
            }
            var end = c.stepStart + d;
            var lo = Vector3.Min(c.stepStart, end) - c.stepHalf;
            var hi = Vector3.Max(c.stepStart, end) + c.stepHalf;
            min = any ? Vector3.Min(min, lo) : lo;
            max = any ? Vector3.Max(max, hi) : hi;
            any = true;
        }
        if (!any)
        {
            // A body made only of triggers is not blocked by anything.
            ApplyMove(b, d, v);
            return;
        }
        var pad = new Vector3(broad.MaxMove + PhysicsWorld.Skin);
        candidates.Clear();
        broad.Query(min - pad, max + pad, candidates);
        AddBlockingBodies(index);

        var offset = Vector3.Zero;
        var t = 0f;
        var hits = 0;
        var stepUps = 0;
        while (hits < MaxSweepHits && t < 1f)
        {
            var remaining = 1f - t;
            var best = remaining;
            var axis = -1;
            var pusher = Vector3.Zero;
            Collider? hitSelf = null;
            Collider? hitBox = null;
            for (var i = 0; i < b.stepColliders.Count; i++)
            {
                var a = b.stepColliders[i];
                if (a.IsTrigger)
                {
                    continue;
                }
                var at = a.stepStart + offset;
                for (var j = 0; j < candidates.Count; j++)
                {
                    var o = candidates[j];
                    if (o.IsTrigger)
                    {
                        continue;
                    }
                    var om = o.stepEnd - o.stepStart;
                    var r = at - (o.stepStart + om * t);
                    if (SweepHit(r, d - om, a.stepHalf + o.stepHalf, best, out var u, out var k))
                    {
                        best = u;
                        axis = k;
                        pusher = om;
                        hitSelf = a;
                        hitBox = o;
                    }
                }
            }
            if (axis < 0)
            {
                offset += d * remaining;
                t = 1f;
                break;
            }
            offset += d * best;
            t += best;
            if (axis != 1 && stepUps < MaxStepUps && TryStepUp(b, hitSelf!, hitBox!, t, ref offset))
            {
                // Up onto the ledge; the horizontal motion goes on unchanged.
                stepUps++;
                d.Y = MathF.Max(d.Y, 0f);
                v.Y = MathF.Max(v.Y, 0f);
                continue;
            }
            hits++;
            // Stopped on that axis: from now on it only moves along it as the box it met does.
            d = With(d, axis, Get(pusher, axis));
            v = With(v, axis, 0f);
        }
        if (t < 1f)
        {
            offset += d * (1f - t);
        }
        Depenetrate(b, ref offset, ref v);
        ApplyMove(b, offset, v);
    }


    /// <summary>
    /// Lifts the body onto the top of the box its collider a met side-on at time t, when that top is
    /// no higher than the body's step offset above a's bottom and the lifted body fits there.
    /// </summary>
    private bool TryStepUp(Rigidbody b, Collider a, Collider o, float t, ref Vector3 offset)
    {
        if (!(b.StepOffset > 0f))
        {
            return false;
        }
        var boxAt = o.stepStart + (o.stepEnd - o.stepStart) * t;
        var top = boxAt.Y + o.stepHalf.Y;
        var bottom = a.stepStart.Y + offset.Y - a.stepHalf.Y;
        var rise = top - bottom;
        if (!(rise > 0f) || rise > b.StepOffset)
        {
            return false;
        }
        var lifted = offset;
        lifted.Y += rise;
        if (Blocked(b, lifted, t))
        {
            return false;
        }
        offset = lifted;
        var key = new PairKey(a, o);
        contacts.MarkStepped(key);
        // Touching the face already (it came within the skin a step before).
        contacts.EndSideContact(key);
        return true;
    }

    // Whether the body, moved by offset, overlaps any blocking box where that box is at time t.
    private bool Blocked(Rigidbody b, Vector3 offset, float t)
    {
        overhead.Clear();
        overhead.AddRange(candidates);
        for (var i = 0; i < b.stepColliders.Count; i++)
        {
            var a = b.stepColliders[i];
            if (!a.IsTrigger)
            {
                var c = a.stepStart + offset;
                broad.Query(c - a.stepHalf, c + a.stepHalf, overhead);
            }
        }
        for (var i = 0; i < b.stepColliders.Count; i++)
        {
            var a = b.stepColliders[i];
            if (a.IsTrigger)
            {
                continue;
            }
            var at = a.stepStart + offset;
            for (var j = 0; j < overhead.Count; j++)
            {
                var o = overhead[j];
                if (o.IsTrigger)
                {
                    continue;
                }
                var r = at - (o.stepStart + (o.stepEnd - o.stepStart) * t);
                var reach = a.stepHalf + o.stepHalf - new Vector3(Slop);
                if (MathF.Abs(r.X) < reach.X && MathF.Abs(r.Y) < reach.Y && MathF.Abs(r.Z) < reach.Z)
                {
                    return true;
                }
            }
        }
        return false;
    }

    // A box about to touch a sleeping body wakes it before the move, so it is pushed, not entered.
    public void WakeOnNewContact(Rigidbody b, int index)
    {
        candidates.Clear();
        broad.QueryAround(b, candidates);
        AddBlockingBodies(index);
        for (var i = 0; i < b.stepColliders.Count; i++)
        {
            var a = b.stepColliders[i];
            if (a.IsTrigger)
            {
                continue;
            }
            for (var j = 0; j < candidates.Count; j++)
            {
                var o = candidates[j];
                if (!o.IsTrigger && !contacts.IsTouching(new PairKey(a, o)) && ContactTracker.Touches(a, o, PhysicsWorld.Skin, out _))
                {
                    b.sleeping = false;
                    return;
                }
            }
        }
    }

    private void AddBlockingBodies(int index)
    {
        for (var i = 0; i < bodies.Count; i++)
        {
            var other = bodies[i];
            if (i == index || !(other.IsKinematic || other.sleeping))
            {
                continue;
            }
            for (var j = 0; j < other.stepColliders.Count; j++)
            {
                candidates.Add(other.stepColliders[j]);
            }
        }
    }

    // Boxes the body started inside of (placed there, or squeezed) push it out the shortest way.
    private void Depenetrate(Rigidbody b, ref Vector3 offset, ref Vector3 v)
    {
        for (var pass = 0; pass < 2; pass++)
        {
            var pushed = false;
            for (var i = 0; i < b.stepColliders.Count; i++)
            {
                var a = b.stepColliders[i];
                if (a.IsTrigger)
                {
                    continue;
                }
                for (var j = 0; j < candidates.Count; j++)
                {
                    var o = candidates[j];
                    if (o.IsTrigger)
                    {
                        continue;
                    }
                    var r = a.stepStart + offset - o.stepEnd;
                    var reach = a.stepHalf + o.stepHalf;
                    var ox = reach.X - MathF.Abs(r.X);
                    var oy = reach.Y - MathF.Abs(r.Y);
                    var oz = reach.Z - MathF.Abs(r.Z);
                    if (ox <= Slop || oy <= Slop || oz <= Slop)
                    {
                        continue;
                    }
                    var k = ox <= oy && ox <= oz ? 0 : oy <= oz ? 1 : 2;
                    var depth = k == 0 ? ox : k == 1 ? oy : oz;
                    var sign = Get(r, k) >= 0f ? 1f : -1f;
                    // Inside a box no higher than a step above its feet: the body stands on it.
                    var rise = o.stepEnd.Y + o.stepHalf.Y - (a.stepStart.Y + offset.Y - a.stepHalf.Y);
                    if (rise <= b.StepOffset && (k != 1 || sign < 0f))
                    {
                        k = 1;
                        depth = rise;
                        sign = 1f;
                        contacts.MarkStepped(new PairKey(a, o));
                    }
                    offset = With(offset, k, Get(offset, k) + sign * depth);
                    if (Get(v, k) * sign < 0f)
                    {
                        v = With(v, k, 0f);
                    }
                    pushed = true;
                }
            }
            if (!pushed)
            {
                break;
            }
        }
    }

    // offset is the body's move from where the step began; the transform already holds stepMotion of it.
    private static void ApplyMove(Rigidbody b, Vector3 offset, Vector3 v)
    {
        b.Velocity = v;
        var delta = offset - b.stepMotion;
        if (delta != Vector3.Zero)
        {
            b.Transform.Position += delta;
        }
        for (var i = 0; i < b.stepColliders.Count; i++)
        {
            b.stepColliders[i].stepEnd += delta;
        }
    }

    /// <summary>
    /// Time (0..maxU, in steps) at which a box at r relative to another, moving by w per step,
    /// starts to overlap it by more than the slop; and the axis it meets on. The returned time
    /// is when the faces touch, so the body comes to rest flush.
    /// </summary>
    private static bool SweepHit(Vector3 r, Vector3 w, Vector3 reach, float maxU, out float u, out int axis)
    {
        u = 0f;
        axis = -1;
        var enter = float.NegativeInfinity;
        var exit = float.PositiveInfinity;
        for (var k = 0; k < 3; k++)
        {
            var rk = Get(r, k);
            var wk = Get(w, k);
            var shrunk = Get(reach, k) - Slop;
            if (MathF.Abs(wk) < 1e-9f)
            {
                if (MathF.Abs(rk) >= shrunk)
                {
                    return false;
                }
                continue;
            }
            var t1 = (-shrunk - rk) / wk;
            var t2 = (shrunk - rk) / wk;
            if (t1 > t2)
            {
                (t1, t2) = (t2, t1);
            }
            if (t1 > enter)
            {
                enter = t1;
                axis = k;
            }
            exit = MathF.Min(exit, t2);
        }
        // Overlapping from the start (or for good): left to depenetration.
        if (axis < 0 || enter < 0f || enter >= exit || enter > maxU)
        {
            return false;
        }
        var wa = Get(w, axis);
        var ra = Get(r, axis);
        var full = Get(reach, axis);
        var touch = wa > 0f ? (-full - ra) / wa : (full - ra) / wa;
        u = Math.Clamp(touch, 0f, enter);
        return true;
    }
}
