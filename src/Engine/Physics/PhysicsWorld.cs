using System.Numerics;
using System.Runtime.InteropServices;

namespace Zentaroo.Engine;

/// <summary>
/// Fixed-step box physics: moving bodies are pushed out of static boxes and told about contacts;
/// triggers report enter and exit; ray casts and sphere overlaps by layer mask.
/// </summary>
/// <remarks>
/// Every box is handled as its world-space axis-aligned bounds. Motion within a step is swept:
/// a body's own motion (its velocity and whatever its behaviours moved it by since the last step)
/// and each static box's move since the last step, so neither a fast body nor a box streamed past
/// a body can pass through without a contact. Callbacks run after the whole step is resolved:
/// enters first (a body running from one floor box onto the next hears of the new one before it
/// loses the old), then exits, each group in the order the colliders were enabled; exits of
/// colliders disabled or destroyed since the last step come before all of these. The
/// <see cref="Collision"/> handed to a callback is reused afterwards: read it, do not keep it.
/// </remarks>
public sealed class PhysicsWorld
{
    /// <summary>Gap below which two boxes still count as touching, so resting contacts do not flicker.</summary>
    public const float Skin = 0.01f;

    // Overlap this small is touching, not penetration: floor boxes laid end to end must not snag.
    private const float Slop = 1e-3f;
    private const int MaxSweepHits = 4;
    // A ramp streamed past in one slow frame is climbed whole within one sweep.
    private const int MaxStepUps = 48;

    private readonly World world;
    private readonly List<Collider> colliders = new();
    private readonly List<Rigidbody> bodies = new();
    private readonly StaticBroadPhase broad = new();
    private readonly List<Collider> candidates = new();
    private readonly List<PairKey> stepped = new();
    private readonly List<Collider> overhead = new();
    private readonly Dictionary<PairKey, PairState> pairs = new();
    private readonly List<PairKey> stale = new();
    private readonly List<PairKey> dropped = new();
    private readonly List<PhysicsEvent> pending = new();
    private readonly List<PhysicsEvent> events = new();
    private readonly List<PhysicsEvent> delivering = new();
    private readonly List<Collision> pool = new();
    private readonly List<Behaviour> receivers = new();
    private int stepIndex;
    private int serialCounter;
    private float maxStaticMove;

    internal PhysicsWorld(World world)
    {
        this.world = world;
    }

    public Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    /// <summary>
    /// A box (or body) that moved further than this between two steps was placed there, not
    /// moved: it is not swept along the way. Streaming at 150 units/s in a 1/3 s frame covers 50.
    /// </summary>
    public float MaxSweepDistance { get; set; } = 60f;

    /// <summary>Enabled colliders in active objects.</summary>
    public int ColliderCount => colliders.Count;

    /// <summary>Enabled bodies in active objects.</summary>
    public int BodyCount => bodies.Count;

    /// <summary>Pairs currently touching or overlapping (contacts and triggers).</summary>
    public int TouchingPairCount => pairs.Count;

    internal void Register(Collider c)
    {
        if (IsRegistered(c))
        {
            return;
        }
        c.listIndex = colliders.Count;
        c.serial = ++serialCounter;
        c.hasPrev = false;
        c.bodyStamp = -1;
        colliders.Add(c);
    }

    internal void Unregister(Collider c)
    {
        if (!IsRegistered(c))
        {
            return;
        }
        var last = colliders.Count - 1;
        var moved = colliders[last];
        colliders[c.listIndex] = moved;
        moved.listIndex = c.listIndex;
        colliders.RemoveAt(last);
        c.listIndex = -1;
        DropPairs(c, null);
    }

    internal void Register(Rigidbody b)
    {
        if (bodies.Contains(b))
        {
            return;
        }
        b.hasPrev = false;
        bodies.Add(b);
    }

    internal void Unregister(Rigidbody b)
    {
        if (!bodies.Remove(b))
        {
            return;
        }
        DropPairs(null, b);
    }

    private bool IsRegistered(Collider c) => c.listIndex >= 0 && c.listIndex < colliders.Count && ReferenceEquals(colliders[c.listIndex], c);

    // A collider or body that leaves ends its pairs; the exits are told at the next step.
    private void DropPairs(Collider? c, Rigidbody? b)
    {
        dropped.Clear();
        foreach (var kv in pairs)
        {
            var k = kv.Key;
            var s = kv.Value;
            if ((c != null && (k.A == c || k.B == c)) || (b != null && (s.BodyA == b || s.BodyB == b)))
            {
                dropped.Add(k);
            }
        }
        for (var i = 0; i < dropped.Count; i++)
        {
            var k = dropped[i];
            var s = pairs[k];
            pairs.Remove(k);
            pending.Add(MakeExit(k, s));
        }
        dropped.Clear();
    }

    internal void Step(float dt)
    {
        stepIndex++;
        stepped.Clear();
        GatherBodies();
        GatherStatics();
        for (var i = 0; i < bodies.Count; i++)
        {
            var b = bodies[i];
            if (!b.IsKinematic && b.sleeping)
            {
                WakeOnNewContact(b, i);
            }
            if (!b.IsKinematic && !b.sleeping)
            {
                MoveBody(b, i, dt);
            }
        }
        FindPairs();
        Remember();
        Deliver();
    }

    // Each body claims the colliders of its subtree, down to any nested body.
    private void GatherBodies()
    {
        for (var i = 0; i < bodies.Count; i++)
        {
            var b = bodies[i];
            b.stepColliders.Clear();
            Claim(b.Transform, b, true);
            var pos = b.Transform.Position;
            var m = b.hasPrev ? pos - b.prevPosition : Vector3.Zero;
            if (!IsFinite(m) || m.Length() > MaxSweepDistance)
            {
                m = Vector3.Zero;
            }
            b.stepMotion = m;
            for (var j = 0; j < b.stepColliders.Count; j++)
            {
                var c = b.stepColliders[j];
                var bounds = c.Bounds;
                c.stepHalf = bounds.Extents;
                c.stepEnd = bounds.Center;
                c.stepStart = bounds.Center - m;
            }
        }
    }

    private void Claim(Transform t, Rigidbody body, bool root)
    {
        var go = t.GameObject;
        if (!go.ActiveSelf)
        {
            return;
        }
        var comps = go.components;
        if (!root)
        {
            for (var i = 0; i < comps.Count; i++)
            {
                if (comps[i] is Rigidbody rb && rb != body && rb.IsActiveAndEnabled)
                {
                    return;
                }
            }
        }
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is Collider c && IsRegistered(c))
            {
                c.bodyStamp = stepIndex;
                c.stepBody = body;
                body.stepColliders.Add(c);
            }
        }
        var children = t.children;
        for (var i = 0; i < children.Count; i++)
        {
            Claim(children[i], body, false);
        }
    }

    // Boxes without a body, read fresh each step (the track moves them every frame).
    private void GatherStatics()
    {
        broad.Clear();
        maxStaticMove = 0f;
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
                if (move <= MaxSweepDistance && float.IsFinite(move))
                {
                    start = c.prevCenter;
                    maxStaticMove = MathF.Max(maxStaticMove, move);
                }
            }
            c.stepStart = start;
            c.stepEnd = end;
            c.stepHalf = half;
            broad.Add(c, Vector3.Min(start, end) - half, Vector3.Max(start, end) + half);
        }
        broad.Build();
    }

    // Integrates a body and sweeps it through the step against the boxes that block it.
    private void MoveBody(Rigidbody b, int index, float dt)
    {
        var v = b.Velocity;
        if (b.UseGravity)
        {
            v += Gravity * dt;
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
        var pad = new Vector3(maxStaticMove + Skin);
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
        if (!stepped.Contains(key))
        {
            stepped.Add(key);
        }
        // Touching the face already (it came within the skin a step before): that contact ends and
        // a new one from above begins, so the game hears of the landing.
        if (pairs.TryGetValue(key, out var state) && !state.FromAbove)
        {
            pairs.Remove(key);
            pending.Add(MakeExit(key, state));
        }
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
    private void WakeOnNewContact(Rigidbody b, int index)
    {
        candidates.Clear();
        QueryAround(b);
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
                if (!o.IsTrigger && !pairs.ContainsKey(new PairKey(a, o)) && Touches(a, o, Skin, out _))
                {
                    b.sleeping = false;
                    return;
                }
            }
        }
    }

    // Statics the body's colliders could touch between where they started and where they are.
    private void QueryAround(Rigidbody b)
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
        var pad = new Vector3(Skin);
        broad.Query(min - pad, max + pad, candidates);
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
                        var key = new PairKey(a, o);
                        if (!stepped.Contains(key))
                        {
                            stepped.Add(key);
                        }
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

    private void FindPairs()
    {
        events.Clear();
        // Colliders that left since the last step are told first: that happened before this step.
        for (var i = 0; i < pending.Count; i++)
        {
            events.Add(pending[i]);
        }
        pending.Clear();
        var left = events.Count;
        SortEvents(0, left);
        for (var i = 0; i < bodies.Count; i++)
        {
            var b = bodies[i];
            if (b.stepColliders.Count == 0)
            {
                continue;
            }
            candidates.Clear();
            QueryAround(b);
            for (var j = i + 1; j < bodies.Count; j++)
            {
                var other = bodies[j];
                for (var k = 0; k < other.stepColliders.Count; k++)
                {
                    candidates.Add(other.stepColliders[k]);
                }
            }
            for (var j = 0; j < b.stepColliders.Count; j++)
            {
                var a = b.stepColliders[j];
                for (var k = 0; k < candidates.Count; k++)
                {
                    Touch(a, b, candidates[k]);
                }
            }
        }
        var enters = events.Count;
        SortEvents(left, enters - left);

        stale.Clear();
        foreach (var kv in pairs)
        {
            if (kv.Value.LastSeen != stepIndex)
            {
                stale.Add(kv.Key);
            }
        }
        for (var i = 0; i < stale.Count; i++)
        {
            var k = stale[i];
            var s = pairs[k];
            pairs.Remove(k);
            events.Add(MakeExit(k, s));
        }
        stale.Clear();
        SortEvents(enters, events.Count - enters);
    }

    /// <summary>Whether two colliders came within pad of each other during the step, and when first.</summary>
    private static bool Touches(Collider a, Collider o, float pad, out float first)
    {
        first = 0f;
        var r0 = a.stepStart - o.stepStart;
        var w = (a.stepEnd - a.stepStart) - (o.stepEnd - o.stepStart);
        var reach = a.stepHalf + o.stepHalf + new Vector3(pad);
        var exit = 1f;
        for (var k = 0; k < 3; k++)
        {
            var rk = Get(r0, k);
            var wk = Get(w, k);
            var rr = Get(reach, k);
            if (MathF.Abs(wk) < 1e-9f)
            {
                if (MathF.Abs(rk) > rr)
                {
                    return false;
                }
                continue;
            }
            var t1 = (-rr - rk) / wk;
            var t2 = (rr - rk) / wk;
            if (t1 > t2)
            {
                (t1, t2) = (t2, t1);
            }
            first = MathF.Max(first, t1);
            exit = MathF.Min(exit, t2);
            if (first > exit)
            {
                return false;
            }
        }
        return true;
    }

    // Sorting a span with a cached comparison allocates nothing (a comparer object would).
    private void SortEvents(int start, int count)
    {
        if (count > 1)
        {
            CollectionsMarshal.AsSpan(events).Slice(start, count).Sort(PhysicsEventOrder.Compare);
        }
    }

    private void Touch(Collider a, Rigidbody body, Collider o)
    {
        var trigger = a.IsTrigger || o.IsTrigger;
        if (!Touches(a, o, trigger ? 0f : Skin, out var enter))
        {
            return;
        }
        var key = new PairKey(a, o);
        if (pairs.TryGetValue(key, out var state))
        {
            state.LastSeen = stepIndex;
            pairs[key] = state;
            return;
        }
        var otherBody = o.stepBody;
        var state2 = new PairState { Trigger = trigger, LastSeen = stepIndex, BodyA = body, BodyB = otherBody };
        var e = new PhysicsEvent
        {
            Kind = trigger ? PhysicsEventKind.TriggerEnter : PhysicsEventKind.CollisionEnter,
            A = a,
            B = o,
            BodyA = body,
            BodyB = otherBody,
            SerialA = a.serial,
            SerialB = o.serial,
        };
        if (!trigger)
        {
            e.ForA = Rent(o);
            e.ForB = Rent(a);
            if (stepped.Contains(key))
            {
                FillTop(a, o, e.ForA, e.ForB);
            }
            else
            {
                FillContacts(a, o, enter, e.ForA, e.ForB);
            }
            state2.FromAbove = e.ForA.contacts[e.ForA.contacts.Count - 1].Normal.Y > 0.5f;
            // A contact starting wakes a sleeping body.
            body.sleeping = false;
            if (otherBody != null)
            {
                otherBody.sleeping = false;
            }
        }
        pairs.Add(key, state2);
        events.Add(e);
    }

    // The touching face where the boxes first met: its corners, then its centre (always last).
    private static void FillContacts(Collider a, Collider o, float s, Collision forA, Collision forB)
    {
        var ac = a.stepStart + (a.stepEnd - a.stepStart) * s;
        var oc = o.stepStart + (o.stepEnd - o.stepStart) * s;
        var aMin = ac - a.stepHalf;
        var aMax = ac + a.stepHalf;
        var oMin = oc - o.stepHalf;
        var oMax = oc + o.stepHalf;
        var lo = Vector3.Max(aMin, oMin);
        var hi = Vector3.Min(aMax, oMax);
        var overlap = hi - lo;
        var k = overlap.X <= overlap.Y && overlap.X <= overlap.Z ? 0 : overlap.Y <= overlap.Z ? 1 : 2;
        var sign = Get(ac, k) >= Get(oc, k) ? 1f : -1f;
        var face = sign > 0f ? Get(oMax, k) : Get(oMin, k);
        // Corner contacts within the skin have no overlap on a second axis: meet in the middle.
        var mid = (lo + hi) * 0.5f;
        lo = Vector3.Min(lo, mid);
        hi = Vector3.Max(hi, mid);
        var normal = With(Vector3.Zero, k, sign);
        var u = k == 0 ? 1 : 0;
        var w = k == 2 ? 1 : 2;
        var centre = With(mid, k, face);
        if (Get(hi, u) - Get(lo, u) > 1e-4f && Get(hi, w) - Get(lo, w) > 1e-4f)
        {
            for (var i = 0; i < 4; i++)
            {
                var p = With(centre, u, (i & 1) == 0 ? Get(lo, u) : Get(hi, u));
                p = With(p, w, (i & 2) == 0 ? Get(lo, w) : Get(hi, w));
                forA.contacts.Add(new ContactPoint(p, normal));
                forB.contacts.Add(new ContactPoint(p, -normal));
            }
        }
        forA.contacts.Add(new ContactPoint(centre, normal));
        forB.contacts.Add(new ContactPoint(centre, -normal));
    }

    // A body that stepped up onto a box met it from above: the patch on the box's top where it stands now.
    private static void FillTop(Collider a, Collider o, Collision forA, Collision forB)
    {
        var lo = Vector3.Max(a.stepEnd - a.stepHalf, o.stepEnd - o.stepHalf);
        var hi = Vector3.Min(a.stepEnd + a.stepHalf, o.stepEnd + o.stepHalf);
        var mid = (lo + hi) * 0.5f;
        lo = Vector3.Min(lo, mid);
        hi = Vector3.Max(hi, mid);
        var y = o.stepEnd.Y + o.stepHalf.Y;
        for (var i = 0; i < 4; i++)
        {
            var p = new Vector3((i & 1) == 0 ? lo.X : hi.X, y, (i & 2) == 0 ? lo.Z : hi.Z);
            forA.contacts.Add(new ContactPoint(p, Vector3.UnitY));
            forB.contacts.Add(new ContactPoint(p, -Vector3.UnitY));
        }
        var centre = new Vector3(mid.X, y, mid.Z);
        forA.contacts.Add(new ContactPoint(centre, Vector3.UnitY));
        forB.contacts.Add(new ContactPoint(centre, -Vector3.UnitY));
    }

    private PhysicsEvent MakeExit(PairKey k, PairState s) => new()
    {
        Kind = s.Trigger ? PhysicsEventKind.TriggerExit : PhysicsEventKind.CollisionExit,
        A = k.A,
        B = k.B,
        BodyA = s.BodyA,
        BodyB = s.BodyB,
        ForA = s.Trigger ? null : Rent(k.B),
        ForB = s.Trigger ? null : Rent(k.A),
        SerialA = k.A.serial,
        SerialB = k.B.serial,
    };

    private void Remember()
    {
        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            c.prevCenter = c.stepEnd;
            c.hasPrev = true;
        }
        for (var i = 0; i < bodies.Count; i++)
        {
            var b = bodies[i];
            b.prevPosition = b.Transform.Position;
            b.hasPrev = true;
        }
    }

    // Callbacks may enable, disable or destroy anything: work from a copy.
    private void Deliver()
    {
        if (events.Count == 0)
        {
            return;
        }
        delivering.Clear();
        delivering.AddRange(events);
        events.Clear();
        for (var i = 0; i < delivering.Count; i++)
        {
            var e = delivering[i];
            Tell(e.BodyA?.GameObject, e.A.GameObject, e, true);
            Tell(e.BodyB?.GameObject, e.B.GameObject, e, false);
        }
        for (var i = 0; i < delivering.Count; i++)
        {
            var e = delivering[i];
            Return(e.ForA);
            Return(e.ForB);
        }
        delivering.Clear();
    }

    private void Tell(GameObject? bodyObject, GameObject colliderObject, PhysicsEvent e, bool sideA)
    {
        if (bodyObject != null && bodyObject != colliderObject)
        {
            TellObject(bodyObject, e, sideA);
        }
        TellObject(colliderObject, e, sideA);
    }

    private void TellObject(GameObject go, PhysicsEvent e, bool sideA)
    {
        if (go.destroyed)
        {
            return;
        }
        receivers.Clear();
        receivers.AddRange(go.components);
        var other = sideA ? e.B : e.A;
        var collision = sideA ? e.ForA : e.ForB;
        for (var i = 0; i < receivers.Count; i++)
        {
            var r = receivers[i];
            if (!r.IsActiveAndEnabled)
            {
                continue;
            }
            switch (e.Kind)
            {
                case PhysicsEventKind.TriggerEnter:
                    r.OnTriggerEnter(other);
                    break;
                case PhysicsEventKind.TriggerExit:
                    r.OnTriggerExit(other);
                    break;
                case PhysicsEventKind.CollisionEnter:
                    r.OnCollisionEnter(collision!);
                    break;
                default:
                    r.OnCollisionExit(collision!);
                    break;
            }
        }
        receivers.Clear();
    }

    private Collision Rent(Collider other)
    {
        Collision c;
        if (pool.Count > 0)
        {
            c = pool[pool.Count - 1];
            pool.RemoveAt(pool.Count - 1);
        }
        else
        {
            c = new Collision();
        }
        c.contacts.Clear();
        c.Collider = other;
        return c;
    }

    private void Return(Collision? c)
    {
        if (c != null)
        {
            c.contacts.Clear();
            pool.Add(c);
        }
    }

    // Queries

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
        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (!Accepts(c, layerMask, hitTriggers))
            {
                continue;
            }
            if (RayBox(origin, dir, c.Bounds, out var dist, out var normal) && (dist < best || (!found && dist <= best)))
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
        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (Accepts(c, layerMask, hitTriggers) && RayBox(origin, dir, c.Bounds, out var dist, out var normal) && dist <= maxDistance)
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
        if (!IsFinite(center) || !(radius >= 0f))
        {
            return;
        }
        var r2 = radius * radius;
        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (!Accepts(c, layerMask, includeTriggers))
            {
                continue;
            }
            var b = c.Bounds;
            if (Vector3.DistanceSquared(b.ClosestPoint(center), center) <= r2)
            {
                results.Add(c);
            }
        }
    }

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

    private static bool RayBox(Vector3 o, Vector3 d, Bounds b, out float dist, out Vector3 normal)
    {
        dist = 0f;
        normal = default;
        var min = b.Min;
        var max = b.Max;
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

    private static bool IsFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

    private static float Get(Vector3 v, int k) => k == 0 ? v.X : k == 1 ? v.Y : v.Z;

    private static Vector3 With(Vector3 v, int k, float value)
    {
        switch (k)
        {
            case 0:
                v.X = value;
                break;
            case 1:
                v.Y = value;
                break;
            default:
                v.Z = value;
                break;
        }
        return v;
    }
}
