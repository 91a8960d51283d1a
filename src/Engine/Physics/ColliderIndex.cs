using System.Numerics;
using System.Runtime.InteropServices;

namespace Zentaroo.Engine;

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

    public ColliderIndex(World world, List<Collider> colliders)
    {
        this.world = world;
        this.colliders = colliders;
    }

    /// <summary>Bumped by the physics world whenever a collider is registered or leaves.</summary>
    public int Membership { get; set; }

    /// <summary>
    /// Every enabled collider whose box meets the given box, in the order of the colliders list
    /// (the order a scan over all of them would find them in); results are cleared first.
    /// </summary>
    public void Candidates(Vector3 min, Vector3 max, List<Collider> results)
    {
        results.Clear();
        Refresh();
        boxes.Query(min, max, results);
        var span = CollectionsMarshal.AsSpan(results);
        // Few results: an insertion sort by list position.
        for (var i = 1; i < span.Length; i++)
        {
            var c = span[i];
            var j = i - 1;
            while (j >= 0 && span[j].listIndex > c.listIndex)
            {
                span[j + 1] = span[j];
                j--;
            }
            span[j + 1] = c;
        }
    }

    private void Refresh()
    {
        if (seenMoves == world.moves && seenMembership == Membership)
        {
            return;
        }
        boxes.Clear();
        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            var b = c.Bounds;
            boxes.Add(c, b.Min, b.Max);
        }
        boxes.Build();
        seenMoves = world.moves;
        seenMembership = Membership;
    }
}
