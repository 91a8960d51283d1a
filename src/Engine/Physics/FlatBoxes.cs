using System.Numerics;

namespace Zentaroo.Engine.Physics;

/// <summary>
/// Boxes in flat arrays, numbered in adding order, and a query that looks at every one. A run has
/// about a hundred colliders enabled at a time and the whole track moves every frame: looking at
/// each box costs less than keeping them sorted, and the answers come in number order for free.
/// </summary>
internal sealed class FlatBoxes
{
    private Collider?[] items = new Collider?[256];
    private Vector3[] mins = new Vector3[256];
    private Vector3[] maxs = new Vector3[256];
    private int count;

    public int Count => count;

    public void Clear()
    {
        Array.Clear(items, 0, count);
        count = 0;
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
        items[count] = c;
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
        items[last] = null;
        count = last;
    }

    public Collider Item(int k) => items[k]!;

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
}
