using System.Numerics;
using static Zentaroo.Engine.Physics.PhysicsMath;

namespace Zentaroo.Engine.Physics;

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
/// <para>The work is done beside it: <see cref="StaticBroadPhase"/> (the boxes a step meets),
/// <see cref="BodySweeper"/> (moving bodies), <see cref="ContactTracker"/> (contacts, triggers and
/// their callbacks) and <see cref="PhysicsQueries"/> over a <see cref="ColliderIndex"/> (ray casts
/// and overlaps).</para>
/// </remarks>
public sealed class PhysicsWorld
{
    /// <summary>Gap below which two boxes still count as touching, so resting contacts do not flicker.</summary>
    public const float Skin = 0.01f;

    private readonly World world;
    private readonly List<Collider> colliders = new();
    private readonly List<Rigidbody> bodies = new();
    private readonly StaticBroadPhase broad = new();
    private readonly ContactTracker contacts = new();
    private readonly BodySweeper sweeper;
    private readonly ColliderIndex index;
    private readonly PhysicsQueries queries;
    private int stepIndex;
    private int serialCounter;

    internal PhysicsWorld(World world)
    {
        this.world = world;
        sweeper = new BodySweeper(bodies, broad, contacts);
        index = new ColliderIndex();
        queries = new PhysicsQueries(index);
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
    public int TouchingPairCount => contacts.Count;

    internal void Register(Collider c)
    {
        if (IsRegistered(c))
        {
            return;
        }
        world.structure++;
        c.listIndex = colliders.Count;
        c.serial = ++serialCounter;
        c.lastStep = int.MinValue;
        c.bodyStamp = -1;
        colliders.Add(c);
        var t = c.Transform;
        c.nextOnTransform = t.firstCollider;
        t.firstCollider = c;
        index.Added(c);
    }

    internal void Unregister(Collider c)
    {
        if (!IsRegistered(c))
        {
            return;
        }
        world.structure++;
        var last = colliders.Count - 1;
        var moved = colliders[last];
        colliders[c.listIndex] = moved;
        moved.listIndex = c.listIndex;
        colliders.RemoveAt(last);
        index.Removed(c.listIndex);
        c.listIndex = -1;
        Unlink(c);
        contacts.DropPairs(c, null);
    }

    internal void Register(Rigidbody b)
    {
        if (bodies.Contains(b))
        {
            return;
        }
        world.structure++;
        b.hasPrev = false;
        bodies.Add(b);
    }

    internal void Unregister(Rigidbody b)
    {
        if (!bodies.Remove(b))
        {
            return;
        }
        world.structure++;
        contacts.DropPairs(null, b);
    }

    // A transform that carries colliders was moved, or one above it was.
    internal void Moved(Collider first)
    {
        for (var c = first; c != null; c = c.nextOnTransform)
        {
            index.Stale(c);
        }
    }

    // The same, with the transform already up to date: the boxes are read at once.
    internal void MovedNow(Collider first)
    {
        for (var c = first; c != null; c = c.nextOnTransform)
        {
            index.ReadNow(c);
        }
    }

    private static void Unlink(Collider c)
    {
        var t = c.Transform;
        if (ReferenceEquals(t.firstCollider, c))
        {
            t.firstCollider = c.nextOnTransform;
        }
        else
        {
            for (var p = t.firstCollider; p != null; p = p.nextOnTransform)
            {
                if (ReferenceEquals(p.nextOnTransform, c))
                {
                    p.nextOnTransform = c.nextOnTransform;
                    break;
                }
            }
        }
        c.nextOnTransform = null;
    }

    // A collider's box changed in its own space.
    internal void Reshaped(Collider c)
    {
        if (IsRegistered(c))
        {
            index.Stale(c);
        }
    }

    private bool IsRegistered(Collider c) => c.listIndex >= 0 && c.listIndex < colliders.Count && ReferenceEquals(colliders[c.listIndex], c);

    internal void Step(float dt)
    {
        stepIndex++;
        contacts.BeginStep(stepIndex);
        GatherBodies();
        broad.Gather(colliders, stepIndex, MaxSweepDistance);
        for (var i = 0; i < bodies.Count; i++)
        {
            var b = bodies[i];
            if (!b.IsKinematic && b.sleeping)
            {
                sweeper.WakeOnNewContact(b, i);
            }
            if (!b.IsKinematic && !b.sleeping)
            {
                sweeper.MoveBody(b, i, dt, Gravity);
            }
        }
        contacts.FindPairs(bodies, broad);
        Remember();
        contacts.Deliver();
    }

    // Each body claims the colliders of its subtree, down to any nested body.
    private void GatherBodies()
    {
        for (var i = 0; i < bodies.Count; i++)
        {
            var b = bodies[i];
            if (b.claimedAt != world.structure)
            {
                // Walked again only after the hierarchy or the enabled colliders changed.
                b.stepColliders.Clear();
                Claim(b.Transform, b, true);
                b.claimedAt = world.structure;
            }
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
                c.bodyStamp = stepIndex;
                c.lastStep = stepIndex;
                c.stepBody = b;
                c.ReadStepBox(out var end, out var half);
                c.stepHalf = half;
                c.stepEnd = end;
                c.stepStart = end - m;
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
                body.stepColliders.Add(c);
            }
        }
        var children = t.children;
        for (var i = 0; i < children.Count; i++)
        {
            Claim(children[i], body, false);
        }
    }

    // Colliders keep where they were in stepEnd until the next step reads it.
    private void Remember()
    {
        for (var i = 0; i < bodies.Count; i++)
        {
            var b = bodies[i];
            b.prevPosition = b.Transform.Position;
            b.hasPrev = true;
        }
    }

    /// <summary>
    /// The nearest box the ray enters within maxDistance. A ray that starts inside a box does not
    /// hit that box (it can only leave it), so probes may start from inside what they stand on.
    /// </summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance, int layerMask, bool hitTriggers) =>
        queries.Raycast(origin, direction, out hit, maxDistance, layerMask, hitTriggers);

    /// <summary>Every box the ray enters within maxDistance, nearest first; returns how many.</summary>
    public int RaycastAll(Vector3 origin, Vector3 direction, List<RaycastHit> results, float maxDistance, int layerMask, bool hitTriggers) =>
        queries.RaycastAll(origin, direction, results, maxDistance, layerMask, hitTriggers);

    /// <summary>Every collider whose box meets the sphere (results are cleared first).</summary>
    public void OverlapSphere(Vector3 center, float radius, List<Collider> results, int layerMask, bool includeTriggers) =>
        queries.OverlapSphere(center, radius, results, layerMask, includeTriggers);

    /// <summary>Hands every collider whose box meets the sphere to the visitor, with its box.</summary>
    public void OverlapSphere<T>(Vector3 center, float radius, ref T visitor, int layerMask, bool includeTriggers)
        where T : struct, IBoxVisitor =>
        queries.OverlapSphere(center, radius, ref visitor, layerMask, includeTriggers);
}
