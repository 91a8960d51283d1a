namespace Zentaroo.Engine.Audio;

/// <summary>
/// Attack, decay and release in seconds and the sustain level (0..1) of a synthesised sound. When
/// the three times are longer than the sound they shrink in proportion.
/// </summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>Full level throughout, with edges just long enough not to click.</summary>
    public static Envelope Flat => new(0.005f, 0f, 1f, 0.005f);

    /// <summary>A sharp hit that dies away: for clicks, coins and impacts.</summary>
    public static Envelope Pluck => new(0.002f, 0.08f, 0.3f, 0.1f);

    /// <summary>Level (0..1) at time t of a sound that lasts the given seconds.</summary>
    public float LevelAt(float t, float duration)
    {
        if (t < 0f || t > duration || duration <= 0f)
        {
            return 0f;
        }
        var a = MathF.Max(0f, Attack);
        var d = MathF.Max(0f, Decay);
        var r = MathF.Max(0f, Release);
        var sustain = Math.Clamp(Sustain, 0f, 1f);
        var total = a + d + r;
        if (total > duration)
        {
            var k = duration / total;
            a *= k;
            d *= k;
            r *= k;
        }
        if (t < a)
        {
            return t / a;
        }
        if (t < a + d)
        {
            return 1f - (1f - sustain) * (t - a) / d;
        }
        var releaseStart = duration - r;
        if (t < releaseStart || r <= 0f)
        {
            return sustain;
        }
        return sustain * MathF.Max(0f, (duration - t) / r);
    }
}
