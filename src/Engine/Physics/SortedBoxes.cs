using System.Numerics;

namespace Zentaroo.Engine.Physics;

/// <summary>
/// Sort-and-sweep along z: boxes sorted by their near end, found by a binary search on a query
/// box's far end. The track is long in z and narrow in x, so z alone prunes almost everything;
/// very long boxes (floors spanning a whole piece) and boxes that are not finite are kept aside
/// and always tested, so they do not widen every search.
/// </summary>
/// <remarks>
/// The boxes are filled afresh each time, in the same order as the colliders they stand for.
/// When the same colliders come in the same order as last time, the last order is sorted again
/// in place: the whole track moves together, so it is sorted already and that costs one pass.
/// Ties are broken by the order of adding, so the result is the same either way.
/// </remarks>
internal sealed class SortedBoxes
{
    private const float LongBox = 32f;

    private Collider[] items = new Collider[256];
    private Collider?[] lastSorted = new Collider?[256];
    private Vector3[] mins = new Vector3[256];
    private Vector3[] maxs = new Vector3[256];
    private float[] keys = new float[256];
    private int[] order = new int[256];
    private int[] scratch = new int[256];
    private bool[] longs = new bool[256];
    private int[] merged = new int[256];
    private readonly List<int> longOnes = new(64);
    private readonly List<int> found = new(256);
    private int count;
    private int lastCount;
    private int sortedCount;
    private int lastSortedCount;
    private bool sameAsLast;
    private float maxLength;

    public int Count => count;

    public void Clear()
    {
        // The items stay: mostly the same colliders come back in the same places, and reading a
        // reference is cheaper than storing one. Build drops what is left over.
        lastCount = count;
        count = 0;
        sortedCount = 0;
        sameAsLast = true;
        maxLength = 0f;
        longOnes.Clear();
    }

    public void Add(Collider c, Vector3 min, Vector3 max)
    {
        if (count == items.Length)
        {
            var n = count * 2;
            Array.Resize(ref items, n);
            Array.Resize(ref lastSorted, n);
            Array.Resize(ref mins, n);
            Array.Resize(ref maxs, n);
            Array.Resize(ref keys, n);
            Array.Resize(ref order, n);
            Array.Resize(ref scratch, n);
            Array.Resize(ref longs, n);
        }
        var k = count;
        if (!ReferenceEquals(items[k], c))
        {
            items[k] = c;
        }
        mins[k] = min;
        maxs[k] = max;
        keys[k] = min.Z;
        count++;
        var length = max.Z - min.Z;
        if (IsLong(min, max))
        {
            longs[k] = true;
            longOnes.Add(k);
            return;
        }
        longs[k] = false;
        // The sorted boxes are numbered in adding order; the last order is reusable only if
        // the same collider has the same number.
        if (sortedCount >= lastSortedCount || !ReferenceEquals(lastSorted[sortedCount], c))
        {
            sameAsLast = false;
        }
        scratch[sortedCount] = k;
        sortedCount++;
        if (length > maxLength)
        {
            maxLength = length;
        }
    }

    public void Build()
    {
        if (lastCount > count)
        {
            Array.Clear(items, count, lastCount - count);
        }
        if (!sameAsLast || sortedCount != lastSortedCount)
        {
            // A new set: start from adding order. order[] holds positions in scratch (the sorted
            // boxes' numbers), so a box's place in it stays meaningful from one build to the next.
            for (var i = 0; i < sortedCount; i++)
            {
                order[i] = i;
            }
            Array.Clear(lastSorted, 0, lastSortedCount);
            for (var i = 0; i < sortedCount; i++)
            {
                lastSorted[i] = items[scratch[i]];
            }
            lastSortedCount = sortedCount;
            // From scratch a real sort; the order is total, so it is the one insertion would find.
            MergeSort();
            return;
        }
        Resort();
    }

    /// <summary>
    /// Moves box k (added before, since the last Clear) to a new place; false when that turns it
    /// from a long box into a sorted one or back, which needs a rebuild. Call Resort afterwards.
    /// </summary>
    public bool Move(int k, Vector3 min, Vector3 max)
    {
        if (IsLong(min, max) != longs[k])
        {
            return false;
        }
        mins[k] = min;
        maxs[k] = max;
        keys[k] = min.Z;
        var length = max.Z - min.Z;
        if (!longs[k] && length > maxLength)
        {
            maxLength = length;
        }
        return true;
    }

    /// <summary>Sorts the last order again after boxes moved: one pass when nothing changed places.</summary>
    public void Resort()
    {
        // Insertion sort by near end, then by number.
        for (var i = 1; i < sortedCount; i++)
        {
            var v = order[i];
            var key = keys[scratch[v]];
            var j = i - 1;
            while (j >= 0 && Before(key, v, order[j]))
            {
                order[j + 1] = order[j];
                j--;
            }
            order[j + 1] = v;
        }
    }

    public Collider Item(int k) => items[k];

    public Vector3 Min(int k) => mins[k];

    public Vector3 Max(int k) => maxs[k];

    /// <summary>Adds the number (adding order) of every box that meets the given box.</summary>
    public void Query(Vector3 min, Vector3 max, List<int> results)
    {
        for (var i = 0; i < longOnes.Count; i++)
        {
            var k = longOnes[i];
            if (Meets(k, min, max))
            {
                results.Add(k);
            }
        }
        var floor = min.Z - maxLength;
        for (var i = FirstBeyond(max.Z) - 1; i >= 0; i--)
        {
            var k = scratch[order[i]];
            if (keys[k] < floor)
            {
                break;
            }
            if (Meets(k, min, max))
            {
                results.Add(k);
            }
        }
    }

    /// <summary>Adds every box that meets the given box.</summary>
    public void Query(Vector3 min, Vector3 max, List<Collider> results)
    {
        found.Clear();
        Query(min, max, found);
        for (var i = 0; i < found.Count; i++)
        {
            results.Add(items[found[i]]);
        }
    }

    // The first sorted entry starting beyond z.
    private int FirstBeyond(float z)
    {
        int lo = 0, hi = sortedCount;
        while (lo < hi)
        {
            var mid = (lo + hi) >> 1;
            if (keys[scratch[order[mid]]] <= z)
            {
                lo = mid + 1;
            }
            else
            {
                hi = mid;
            }
        }
        return lo;
    }

    private static bool IsLong(Vector3 min, Vector3 max) => !(max.Z - min.Z <= LongBox) || !float.IsFinite(min.Z);

    private bool Before(float key, int v, int other)
    {
        var otherKey = keys[scratch[other]];
        return key < otherKey || (key == otherKey && v < other);
    }

    private bool Meets(int k, Vector3 min, Vector3 max)
    {
        var a = mins[k];
        var b = maxs[k];
        return a.X <= max.X && b.X >= min.X && a.Y <= max.Y && b.Y >= min.Y && a.Z <= max.Z && b.Z >= min.Z;
    }

    // Bottom-up merge sort of order[] (no allocation once the buffer has grown).
    private void MergeSort()
    {
        var n = sortedCount;
        if (merged.Length < n)
        {
            merged = new int[order.Length];
        }
        var from = order;
        var to = merged;
        for (var width = 1; width < n; width *= 2)
        {
            for (var lo = 0; lo < n; lo += 2 * width)
            {
                var mid = Math.Min(lo + width, n);
                var hi = Math.Min(lo + 2 * width, n);
                int a = lo, b = mid, k = lo;
                while (a < mid && b < hi)
                {
                    to[k++] = Before(keys[scratch[from[b]]], from[b], from[a]) ? from[b++] : from[a++];
                }
                while (a < mid)
                {
                    to[k++] = from[a++];
                }
                while (b < hi)
                {
                    to[k++] = from[b++];
                }
            }
            (from, to) = (to, from);
        }
        if (!ReferenceEquals(from, order))
        {
            Array.Copy(from, order, n);
        }
    }
}
