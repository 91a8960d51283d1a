using System.Numerics;

namespace Zentaroo.Engine.Physics;

/// <summary>
/// Where every enabled collider is now, entry k for the collider at place k of the physics world's
/// list. A box is read again only when its transform or its size changed since it was last read,
/// and only when a query comes: between the game's queries within a frame mostly nothing moved
/// but the runner.
/// </summary>
internal sealed class ColliderIndex
{
    // The box of an entry that has not been read yet.
    private const int Unread = -1;

    private readonly World world;
    private readonly List<Collider> colliders;
    private readonly FlatBoxes boxes = new();
    private Seen[] seen = new Seen[256];
    private int seenMoves = -1;
    private bool added;

    public ColliderIndex(World world, List<Collider> colliders)
    {
        this.world = world;
        this.colliders = colliders;
    }

    /// <summary>A collider was put at the end of the list.</summary>
    public void Added(Collider c)
    {
        if (seen.Length == boxes.Count)
        {
            Array.Resize(ref seen, seen.Length * 2);
        }
        seen[boxes.Count] = new Seen(0, Unread);
        boxes.Add(c, default, default);
        added = true;
    }

    /// <summary>The collider at place k left; the last one took its place.</summary>
    public void Removed(int k)
    {
        seen[k] = seen[boxes.Count - 1];
        boxes.RemoveAt(k);
    }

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
    }

    public Collider Item(int entry) => boxes.Item(entry);

    public Vector3 Min(int entry) => boxes.Min(entry);

    public Vector3 Max(int entry) => boxes.Max(entry);

    private void Refresh()
    {
        if (seenMoves == world.moves && !added)
        {
            return;
        }
        for (var i = 0; i < boxes.Count; i++)
        {
            var c = colliders[i];
            var now = new Seen(c.Transform.Version, c.shapeVersion);
            if (now == seen[i])
            {
                continue;
            }
            var b = c.Bounds;
            boxes.Set(i, b.Min, b.Max);
            seen[i] = now;
        }
        seenMoves = world.moves;
        added = false;
    }

    private readonly record struct Seen(int Transform, int Shape);
}
