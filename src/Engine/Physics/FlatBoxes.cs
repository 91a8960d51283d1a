using System.Numerics;

namespace Zentaroo.Engine.Physics;

/// <summary>
/// Boxes in flat arrays, numbered in adding order, and a query that looks at every one. A run has
/// about a hundred colliders enabled at a time and the whole track moves every frame: looking at
/// each box costs less than keeping them sorted, and the answers come in number order for free.
/// </summary>
internal sealed class FlatBoxes
{
    // Held in a struct, so storing one is a plain store: no check that the array takes the type.
    // Sized for more boxes than a run has at once (about 300), so a new high in play grows nothing.
    private Held[] items = new Held[1024];
    private Vector3[] mins = new Vector3[1024];
    private Vector3[] maxs = new Vector3[1024];
    private int count;
    private int filled;

    public int Count => count;

    /// <summary>Starts filling afresh; <see cref="EndFilling"/> drops what was not added again.</summary>
    public void Clear()
    {
        // The colliders stay: mostly the same ones come back in the same places, and reading a
        // reference is cheaper than storing one.
        filled = Math.Max(filled, count);
        count = 0;
    }

    public void EndFilling()
    {
        if (filled > count)
        {
            Array.Clear(items, count, filled - count);
        }
        filled = count;
    }

    public void Add(Collider c, Vector3 min, Vector3 max)
    {
        if (count == items.Length)
        {
            var n = count * 2;
            Array.Resize(ref items, n);
            Array.Resize(ref mins, n);
            Array.Resize(ref maxs, n);
        }
        if (!ReferenceEquals(items[count].Collider, c))
        {
            items[count].Collider = c;
        }
        mins[count] = min;
        maxs[count] = max;
        count++;
    }

    public void Set(int k, Vector3 min, Vector3 max)
    {
        mins[k] = min;
        maxs[k] = max;
    }

    /// <summary>Drops box k; the last box takes its number.</summary>
    public void RemoveAt(int k)
    {
        var last = count - 1;
        items[k] = items[last];
        mins[k] = mins[last];
        maxs[k] = maxs[last];
        items[last] = default;
        count = last;
    }

    public Collider Item(int k) => items[k].Collider!;

    public Vector3 Min(int k) => mins[k];

    public Vector3 Max(int k) => maxs[k];

    /// <summary>Adds the number of every box that meets the given box, in number order.</summary>
    public void Query(Vector3 min, Vector3 max, List<int> results)
    {
        var lo = mins;
        var hi = maxs;
        for (var k = 0; k < count; k++)
        {
            // z first: the track is long in z, so that test alone turns most boxes away.
            var a = lo[k];
            var b = hi[k];
            if (a.Z <= max.Z && b.Z >= min.Z && a.X <= max.X && b.X >= min.X && a.Y <= max.Y && b.Y >= min.Y)
            {
                results.Add(k);
            }
        }
    }

    private struct Held
    {
        public Collider? Collider;
    }
}
