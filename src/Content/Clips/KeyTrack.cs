using System.Numerics;

namespace Zentaroo.Content.Clips;

/// <summary>
/// Values at key times (0..1 of the clip) joined by a smooth Catmull-Rom curve. A looped track
/// wraps round to its first key; a once-only track holds its end values.
/// </summary>
public sealed class KeyTrack
{
    private readonly KeyTimes keys;
    private readonly Vector3[] values;

    public KeyTrack(float[] times, Vector3[] values, float length, bool loop)
        : this(new KeyTimes(times, length, loop), values)
    {
    }

    // Tracks of one clip share its key times.
    internal KeyTrack(KeyTimes keys, Vector3[] values)
    {
        if (keys.Count == 0 || keys.Count != values.Length)
        {
            throw new ArgumentException("A track needs one value per key time.");
        }
        if (keys.Loop && keys.First != 0f)
        {
            throw new ArgumentException("A looped track starts with a key at 0.");
        }
        this.keys = keys;
        this.values = values;
    }

    /// <summary>The value at a clip time in seconds.</summary>
    public Vector3 Sample(float seconds)
    {
        ref readonly var s = ref keys.At(seconds);
        if (s.Hold >= 0)
        {
            return values[s.Hold];
        }
        return CatmullRom(values[s.I0], values[s.I1], values[s.I2], values[s.I3], s.F);
    }

    private static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        var t2 = t * t;
        var t3 = t2 * t;
        return 0.5f * (2f * p1 + (p2 - p0) * t + (2f * p0 - 5f * p1 + 4f * p2 - p3) * t2 + (3f * p1 - p0 - 3f * p2 + p3) * t3);
    }
}

/// <summary>
/// The key times of a clip's tracks and where a clip time falls among them. Every bone of a clip
/// asks for the same time in a frame, so the segment is found once and kept for the next asks.
/// Sampled on its world's thread only, as the clip it belongs to.
/// </summary>
internal sealed class KeyTimes
{
    private readonly float[] times;
    private readonly float length;
    private readonly bool loop;
    private float lastSeconds;
    private bool hasLast;
    private Segment last;

    public KeyTimes(float[] times, float length, bool loop)
    {
        this.times = times;
        this.length = MathF.Max(length, 1e-4f);
        this.loop = loop;
    }

    public int Count => times.Length;

    public bool Loop => loop;

    public float First => times[0];

    public ref readonly Segment At(float seconds)
    {
        if (!hasLast || BitConverter.SingleToInt32Bits(seconds) != BitConverter.SingleToInt32Bits(lastSeconds))
        {
            last = Find(seconds);
            lastSeconds = seconds;
            hasLast = true;
        }
        return ref last;
    }

    private Segment Find(float seconds)
    {
        var u = seconds / length;
        var n = times.Length;
        if (n == 1)
        {
            return Segment.Held(0);
        }
        if (loop)
        {
            u -= MathF.Floor(u);
        }
        else if (u <= times[0])
        {
            return Segment.Held(0);
        }
        else if (u >= times[n - 1])
        {
            return Segment.Held(n - 1);
        }
        // Segment [i, i + 1]; in a loop the last one runs from the last key round to 1.
        var i = n - 1;
        for (var k = 0; k < n - 1; k++)
        {
            if (u < times[k + 1])
            {
                i = k;
                break;
            }
        }
        var t0 = times[i];
        var t1 = i == n - 1 ? 1f : times[i + 1];
        var f = t1 - t0 < 1e-6f ? 1f : Math.Clamp((u - t0) / (t1 - t0), 0f, 1f);
        return new Segment { Hold = -1, I0 = Index(i - 1), I1 = Index(i), I2 = Index(i + 1), I3 = Index(i + 2), F = f };
    }

    private int Index(int index)
    {
        var n = times.Length;
        if (loop)
        {
            return ((index % n) + n) % n;
        }
        return Math.Clamp(index, 0, n - 1);
    }

    /// <summary>Either one key's value held, or the four keys round a segment and the place in it.</summary>
    internal struct Segment
    {
        public int Hold;
        public int I0;
        public int I1;
        public int I2;
        public int I3;
        public float F;

        public static Segment Held(int key) => new() { Hold = key };
    }
}
