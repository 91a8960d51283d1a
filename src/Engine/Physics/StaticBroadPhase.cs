using System.Numerics;

namespace Zentaroo.Engine;

/// <summary>
/// Sort-and-sweep along z for the colliders without a body, rebuilt every step. The track is long
/// in z and narrow in x, so sorting on z alone prunes almost everything; very long boxes (floors
/// spanning a whole piece) are kept aside and always tested, so they do not widen every search.
/// </summary>
internal sealed class StaticBroadPhase
{
    private const float LongBox = 32f;

    private Collider[] items = new Collider[256];
    private Vector3[] mins = new Vector3[256];
    private Vector3[] maxs = new Vector3[256];
    private float[] keys = new float[256];
    private int[] order = new int[256];
    private readonly List<int> longOnes = new();
    private int count;
    private int sortedCount;
    private float maxLength;

    public int Count => count;

    public void Clear()
    {
        Array.Clear(items, 0, count);
        count = 0;
        sortedCount = 0;
        maxLength = 0f;
        longOnes.Clear();
    }

    public void Add(Collider c, Vector3 min, Vector3 max)
    {
        if (count == items.Length)
        {
            var n = count * 2;
            Array.Resize(ref items, n);
            Array.Resize(ref mins, n);
            Array.Resize(ref maxs, n);
            Array.Resize(ref keys, n);
            Array.Resize(ref order, n);
        }
        items[count] = c;
        mins[count] = min;
        maxs[count] = max;
        var length = max.Z - min.Z;
        if (length > LongBox)
        {
            longOnes.Add(count);
        }
        else
        {
            keys[sortedCount] = min.Z;
            order[sortedCount] = count;
            sortedCount++;
            if (length > maxLength)
            {
                maxLength = length;
            }
        }
        count++;
    }

    public void Build() => Array.Sort(keys, order, 0, sortedCount);

    /// <summary>Adds every collider whose swept box meets the given box.</summary>
    public void Query(Vector3 min, Vector3 max, List<Collider> results)
    {
        for (var i = 0; i < longOnes.Count; i++)
        {
            var k = longOnes[i];
            if (Meets(k, min, max))
            {
                results.Add(items[k]);
            }
        }
        // First sorted entry starting beyond the box's far end.
        int lo = 0, hi = sortedCount;
        while (lo < hi)
        {
            var mid = (lo + hi) >> 1;
            if (keys[mid] <= max.Z)
            {
                lo = mid + 1;
            }
            else
            {
                hi = mid;
            }
        }
        var floor = min.Z - maxLength;
        for (var i = lo - 1; i >= 0 && keys[i] >= floor; i--)
        {
            var k = order[i];
            if (Meets(k, min, max))
            {
                results.Add(items[k]);
            }
        }
    }

    private bool Meets(int k, Vector3 min, Vector3 max)
    {
        var a = mins[k];
        var b = maxs[k];
        return a.X <= max.X && b.X >= min.X && a.Y <= max.Y && b.Y >= min.Y && a.Z <= max.Z && b.Z >= min.Z;
    }
}
