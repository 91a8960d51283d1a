namespace Zentaroo.Engine.Audio;

/// <summary>
/// Makes sounds in code: tones, pitch sweeps and noise bursts shaped by an envelope, combined by
/// mixing and joining, and turned into 44100 Hz mono clips. Buffers are plain sample arrays in −1..1.
/// </summary>
public static class AudioSynth
{
    public const int SampleRate = 44100;

    public static int SamplesFor(float seconds) => seconds <= 0f || float.IsNaN(seconds) ? 0 : (int)MathF.Round(seconds * SampleRate);

    public static float[] Silence(float seconds) => new float[SamplesFor(seconds)];

    /// <summary>A steady tone.</summary>
    public static float[] Tone(Waveform wave, float frequency, float seconds, Envelope envelope, float volume = 1f) =>
        Sweep(wave, frequency, frequency, seconds, envelope, volume);

    /// <summary>A tone whose pitch glides from one frequency to another (evenly in musical steps).</summary>
    public static float[] Sweep(Waveform wave, float fromHz, float toHz, float seconds, Envelope envelope, float volume = 1f)
    {
        var n = SamplesFor(seconds);
        var samples = new float[n];
        var phase = 0.0;
        var exponential = fromHz > 0f && toHz > 0f;
        for (var i = 0; i < n; i++)
        {
            var t = i / (float)SampleRate;
            var k = n > 1 ? i / (float)(n - 1) : 0f;
            var hz = exponential ? fromHz * MathF.Pow(toHz / fromHz, k) : fromHz + (toHz - fromHz) * k;
            samples[i] = Shape(wave, (float)phase) * envelope.LevelAt(t, seconds) * volume;
            // Accumulating the phase keeps the wave continuous while the pitch moves.
            phase += hz / SampleRate;
            phase -= Math.Floor(phase);
        }
        return samples;
    }

    /// <summary>
    /// White noise, optionally darkened by a low-pass filter (cut-off in Hz; 0 leaves it bright).
    /// The same seed gives the same burst.
    /// </summary>
    public static float[] Noise(float seconds, Envelope envelope, float volume = 1f, float lowPassHz = 0f, int seed = 1)
    {
        var n = SamplesFor(seconds);
        var samples = new float[n];
        var random = new Random(seed);
        var smoothing = lowPassHz > 0f ? 1f - MathF.Exp(-2f * MathF.PI * lowPassHz / SampleRate) : 1f;
        var level = 0f;
        for (var i = 0; i < n; i++)
        {
            var white = (float)(random.NextDouble() * 2.0 - 1.0);
            level += (white - level) * smoothing;
            samples[i] = level * envelope.LevelAt(i / (float)SampleRate, seconds) * volume;
        }
        return samples;
    }

    /// <summary>Adds the parts together, all starting at once; the result is as long as the longest.</summary>
    public static float[] Mix(params float[][] parts)
    {
        var n = 0;
        foreach (var p in parts)
        {
            n = Math.Max(n, p.Length);
        }
        var mixed = new float[n];
        foreach (var p in parts)
        {
            for (var i = 0; i < p.Length; i++)
            {
                mixed[i] += p[i];
            }
        }
        return mixed;
    }

    /// <summary>A copy of the bed with the part added from the given second on, lengthened if needed.</summary>
    public static float[] Overlay(float[] bed, float[] part, float atSeconds)
    {
        var start = SamplesFor(atSeconds);
        var result = new float[Math.Max(bed.Length, start + part.Length)];
        Array.Copy(bed, result, bed.Length);
        for (var i = 0; i < part.Length; i++)
        {
            result[start + i] += part[i];
        }
        return result;
    }

    /// <summary>
    /// Adds the part into the bed itself from the given second on; what would fall past the bed's
    /// end is left out. For building a long clip from many notes without a copy of it per note.
    /// </summary>
    public static float[] AddInto(float[] bed, float[] part, float atSeconds)
    {
        var start = SamplesFor(atSeconds);
        var n = Math.Min(part.Length, bed.Length - start);
        for (var i = 0; i < n; i++)
        {
            bed[start + i] += part[i];
        }
        return bed;
    }

    /// <summary>The parts one after another.</summary>
    public static float[] Concat(params float[][] parts)
    {
        var n = 0;
        foreach (var p in parts)
        {
            n += p.Length;
        }
        var joined = new float[n];
        var at = 0;
        foreach (var p in parts)
        {
            Array.Copy(p, 0, joined, at, p.Length);
            at += p.Length;
        }
        return joined;
    }

    /// <summary>The samples times a gain, in a new buffer.</summary>
    public static float[] Gain(float[] samples, float gain)
    {
        var result = new float[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            result[i] = samples[i] * gain;
        }
        return result;
    }

    /// <summary>A clip from the samples; peaks beyond −1..1 (loud mixes) are clamped.</summary>
    public static AudioClip ToClip(string name, float[] samples)
    {
        var data = new float[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            var s = samples[i];
            data[i] = float.IsNaN(s) ? 0f : Math.Clamp(s, -1f, 1f);
        }
        return new AudioClip(name, SampleRate, data);
    }

    /// <summary>One cycle of the wave at phase 0..1, in −1..1.</summary>
    public static float Shape(Waveform wave, float phase) => wave switch
    {
        Waveform.Square => phase < 0.5f ? 1f : -1f,
        Waveform.Triangle => phase < 0.5f ? 4f * phase - 1f : 3f - 4f * phase,
        Waveform.Saw => 2f * phase - 1f,
        _ => MathF.Sin(2f * MathF.PI * phase),
    };
}
