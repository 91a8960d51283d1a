using System.Numerics;
using System.Runtime.InteropServices;

using static Zentaroo.Engine.Physics.PhysicsMath;

namespace Zentaroo.Engine.Physics;

/// <summary>
/// Which pairs touch, from one step to the next: finds the contacts and trigger overlaps a step
/// begins and ends, fills their contact points, and delivers the callbacks after the step.
/// </summary>
internal sealed class ContactTracker
{
    // Sized ahead for the busiest steps of a run, so a new high of touching pairs or callbacks in
    // the middle of play grows nothing.
    private const int Reserve = 64;

    private readonly Dictionary<PairKey, PairState> pairs = new(Reserve * 4);
    private readonly List<Collider> candidates = new(Reserve);
    private readonly List<PairKey> stepped = new(Reserve);
    private readonly List<PairKey> stale = new(Reserve);
    private readonly List<PairKey> dropped = new(Reserve);
    private readonly List<PhysicsEvent> pending = new(Reserve);
    private readonly List<PhysicsEvent> events = new(Reserve);
    private readonly List<PhysicsEvent> delivering = new(Reserve);
    private readonly List<Collision> pool = new(Reserve * 2);
    private readonly List<Behaviour> receivers = new(Reserve);
    private int stepIndex;

    public ContactTracker()
    {
        for (var i = 0; i < Reserve; i++)
        {
            pool.Add(new Collision());
        }
    }

    /// <summary>Pairs currently touching or overlapping (contacts and triggers).</summary>
    public int Count => pairs.Count;

    public void BeginStep(int step)
    {
        stepIndex = step;
        stepped.Clear();
    }

    public bool IsTouching(PairKey key) => pairs.ContainsKey(key);

    /// <summary>The body's collider came onto the other box from above this step (stepped up, or stood on it).</summary>
    public void MarkStepped(PairKey key)
    {
        if (!stepped.Contains(key))
        {
            stepped.Add(key);
        }
    }

    /// <summary>
    /// A body stepping up onto a box whose face it touched already: that contact ends, and a new one
    /// from above begins, so the game hears of the landing.
    /// </summary>
    public void EndSideContact(PairKey key)
    {
        if (pairs.TryGetValue(key, out var state) && !state.FromAbove)
        {
            pairs.Remove(key);
            pending.Add(MakeExit(key, state));
        }
    }

    // A collider or body that leaves ends its pairs; the exits are told at the next step.
    public void DropPairs(Collider? c, Rigidbody? b)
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

    public void FindPairs(List<Rigidbody> bodies, StaticBroadPhase broad)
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
            broad.QueryAround(b, candidates);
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
    public static bool Touches(Collider a, Collider o, float pad, out float first)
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
        if (!Touches(a, o, trigger ? 0f : PhysicsWorld.Skin, out var enter))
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

    // Callbacks may enable, disable or destroy anything: work from a copy.
    public void Deliver()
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
}
