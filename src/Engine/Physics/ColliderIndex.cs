using System.Numerics;

namespace Zentaroo.Engine.Physics;

/// <summary>
/// Where every enabled collider is now, entry k for the collider at place k of the physics world's
/// list. A box is read again only after its transform or its size changed, when a query comes:
/// the transforms tell the index which colliders they moved, so between the game's queries within
/// a frame only the runner's boxes are read again, not every box looked at.
/// </summary>
internal sealed class ColliderIndex
{
    private readonly FlatBoxes boxes = new();
    // The colliders to read again, in a struct so storing one is a plain store. Sized for more
    // colliders than a run has at once (about 300), so a new high in play grows nothing.
    private Held[] stale = new Held[1024];
    private int staleCount;

    /// <summary>A collider was put at the end of the list.</summary>
    public void Added(Collider c)
    {
        boxes.Add(c, default, default);
        if (stale.Length < boxes.Count)
        {
            Array.Resize(ref stale, Math.Max(boxes.Count, stale.Length * 2));
        }
        // A clone comes with its template's mark, but it is not in the list.
        c.indexStale = false;
        Stale(c);
    }

    /// <summary>The collider at place k left; the last one took its place.</summary>
    public void Removed(int k) => boxes.RemoveAt(k);

    /// <summary>The collider's box may have moved or changed since it was last read.</summary>
    public void Stale(Collider c)
    {
        if (!c.indexStale)
        {
            c.indexStale = true;
            if (staleCount == stale.Length)
            {
                Array.Resize(ref stale, staleCount * 2);
            }
            stale[staleCount++].Collider = c;
        }
    }

    /// <summary>Reads the collider's box now (it may be waiting to be read again too: that does no harm).</summary>
    public void ReadNow(Collider c)
    {
        var k = c.listIndex;
        // One that left since is no longer in the boxes.
        if (k >= 0 && k < boxes.Count && ReferenceEquals(boxes.Item(k), c))
        {
            c.ReadBox(out var min, out var max);
            boxes.Set(k, min, max);
        }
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
        for (var i = 0; i < staleCount; i++)
        {
            var c = stale[i].Collider!;
            c.indexStale = false;
            ReadNow(c);
        }
        Array.Clear(stale, 0, staleCount);
        staleCount = 0;
    }

    private struct Held
    {
        public Collider? Collider;
    }
}
