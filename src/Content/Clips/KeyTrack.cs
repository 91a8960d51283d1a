using System.Numerics;

namespace Zentaroo.Content.Clips;

/// <summary>
/// Values at key times (0..1 of the clip) joined by a smooth Catmull-Rom curve. A looped track
/// wraps round to its first key; a once-only track holds its end values.
/// </summary>
public sealed class KeyTrack
{
    private readonly float[] times;
    private readonly Vector3[] values;
    private readonly float length;
    private readonly bool loop;

    public KeyTrack(float[] times, Vector3[] values, float length, bool loop)
    {
        if (times.Length == 0 || times.Length != values.Length)
        {
            throw new ArgumentException("A track needs one value per key time.");
        }
        if (loop && times[0] != 0f)
        {
            throw new ArgumentException("A looped track starts with a key at 0.");
        }
        this.times = times;
        this.values = values;
        this.length = MathF.Max(length, 1e-4f);
        this.loop = loop;
    }

    /// <summary>The value at a clip time in seconds.</summary>
    public Vector3 Sample(float seconds)
    {
        var u = seconds / length;
        var n = times.Length;
        if (n == 1)
        {
            return values[0];
        }
        if (loop)
        {
            u -= MathF.Floor(u);
        }
        else if (u <= times[0])
        {
            return values[0];
        }
        else if (u >= times[n - 1])
        {
            return values[n - 1];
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
        return CatmullRom(At(i - 1), At(i), At(i + 1), At(i + 2), f);
    }

    private Vector3 At(int index)
    {
        var n = values.Length;
        if (loop)
        {
            return values[((index % n) + n) % n];
        }
        return values[Math.Clamp(index, 0, n - 1)];
    }

    private static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        var t2 = t * t;
        var t3 = t2 * t;
        return 0.5f * (2f * p1 + (p2 - p0) * t + (2f * p0 - 5f * p1 + 4f * p2 - p3) * t2 + (3f * p1 - p0 - 3f * p2 + p3) * t3);
    }
}
