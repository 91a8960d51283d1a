using System.Numerics;
using System.Runtime.InteropServices;

namespace Zentaroo.Engine.Physics;

/// <summary>
/// Where every enabled collider is now, sorted along z for the queries. Read again only when a
/// transform or a box changed, or a collider came or went, since the last query; between the
/// game's queries within a frame nothing is read twice.
/// </summary>
internal sealed class ColliderIndex
{
    private readonly World world;
    private readonly List<Collider> colliders;
    private readonly SortedBoxes boxes = new();
    private int seenMoves = -1;
    private int seenMembership = -1;
    private Seen[] seen = new Seen[256];
    private int[] marks = new int[256];
    private int markCounter;

    public ColliderIndex(World world, List<Collider> colliders)
    {
        this.world = world;
        this.colliders = colliders;
    }

    /// <summary>Bumped by the physics world whenever a collider is registered or leaves.</summary>
    public int Membership { get; set; }

    /// <summary>
    /// The entries of every enabled collider whose box meets the given box, in the order of the
    /// colliders list (the order a scan over all of them would find them in); cleared first.
    /// An entry is the collider's place in that list, and names its box as it is now.
    /// </summary>
    public void Near(Vector3 min, Vector3 max, List<int> entries)
    {
        entries.Clear();
        Refresh();
        // Room for every collider at once: a query that finds more than ever before allocates nothing.
        if (entries.Capacity < boxes.Count)
        {
            entries.Capacity = Math.Max(boxes.Count, entries.Capacity * 2);
        }
        boxes.Query(min, max, entries);
        var span = CollectionsMarshal.AsSpan(entries);
        if (span.Length <= 8)
        {
            span.Sort();
            return;
        }
        // Many: mark them, then read them off in entry order.
        if (marks.Length < boxes.Count)
        {
            marks = new int[Math.Max(boxes.Count, marks.Length * 2)];
        }
        var mark = ++markCounter;
        for (var i = 0; i < span.Length; i++)
        {
            marks[span[i]] = mark;
        }
        var n = 0;
        for (var k = 0; n < span.Length; k++)
        {
            if (marks[k] == mark)
            {
                span[n++] = k;
            }
        }
    }

    public Collider Item(int entry) => boxes.Item(entry);

    public Vector3 Min(int entry) => boxes.Min(entry);

    public Vector3 Max(int entry) => boxes.Max(entry);

    private void Refresh()
    {
        if (seenMoves == world.moves && seenMembership == Membership)
        {
            return;
        }
        if (seenMembership != Membership || !Update())
        {
            Rebuild();
        }
        seenMoves = world.moves;
        seenMembership = Membership;
    }

    private void Rebuild()
    {
        boxes.Clear();
        if (seen.Length < colliders.Count)
        {
            seen = new Seen[Math.Max(colliders.Count, seen.Length * 2)];
        }
        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            var b = c.Bounds;
            boxes.Add(c, b.Min, b.Max);
            seen[i] = new Seen(c.Transform.Version, c.shapeVersion);
        }
        boxes.Build();
    }

    // The same colliders as at the last read: only those whose transform or box changed since are
    // read again (often a few, when something moved between two queries of one frame).
    private bool Update()
    {
        var changed = false;
        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            var now = new Seen(c.Transform.Version, c.shapeVersion);
            if (now == seen[i])
            {
                continue;
            }
            var b = c.Bounds;
            if (!boxes.Move(i, b.Min, b.Max))
            {
                return false;
            }
            seen[i] = now;
            changed = true;
        }
        if (changed)
        {
            boxes.Resort();
        }
        return true;
    }

    private readonly record struct Seen(int Transform, int Shape);
}
