/*
 * Checks the waveform generators, the envelope and the buffer operations of AudioSynth by
 * measuring the float samples they return. Pitch is judged by counting zero crossings, level by
 * the largest sample, and the effect of the low-pass by how far neighbouring samples differ. The
 * expected lengths and offsets rest on 44100 samples per second.
 */
namespace Zentaroo.Engine.Tests.Audio;

public class AudioSynthTests
{
    /// <summary>
    /// Counts steps from below zero to zero or above, which happen once per cycle, so one second of
    /// sound gives its frequency in hertz. A wave that starts at zero does not have its first rise
    /// counted, hence the slack of a cycle or two in the caller.
    /// </summary>
    private static int RisingZeroCrossings(float[] s)
    {
        var n = 0;
        for (var i = 1; i < s.Length; i++)
        {
            if (s[i - 1] < 0f && s[i] >= 0f)
            {
                n++;
            }
        }
        return n;
    }

    [Theory]
    [InlineData(Waveform.Sine, 440f)]
    [InlineData(Waveform.Square, 220f)]
    [InlineData(Waveform.Triangle, 330f)]
    [InlineData(Waveform.Saw, 110f)]
    public void ToneHasItsFrequencyLengthAndLevel(Waveform wave, float hz)
    {
        var s = AudioSynth.Tone(wave, hz, 1f, Envelope.Flat, 0.5f);
        Assert.Equal(44100, s.Length);
        Assert.InRange(RisingZeroCrossings(s), hz - 2, hz + 1);
        // The lower bound leaves room for waves whose samples fall just beside the peak.
        Assert.InRange(s.Max(), 0.45f, 0.5f);
    }

    [Fact]
    public void SweepRisesInPitch()
    {
        var s = AudioSynth.Sweep(Waveform.Sine, 200f, 800f, 1f, Envelope.Flat);
        // Each half lasts half a second. A sweep linear in hertz averages 350 Hz and then 650 Hz,
        // about 175 and 325 crossings, a ratio near 1.86.
        var firstHalf = RisingZeroCrossings(s[..22050]);
        var secondHalf = RisingZeroCrossings(s[22050..]);
        Assert.True(secondHalf > firstHalf * 1.7f, $"{firstHalf} then {secondHalf}");
    }

    [Theory]
    [InlineData(0.05f, 0.5f)]   // halfway up the attack
    [InlineData(0.1f, 1f)]      // peak
    [InlineData(0.2f, 0.6f)]    // halfway down the decay to 0.2
    [InlineData(0.5f, 0.2f)]    // sustain
    [InlineData(0.9f, 0.1f)]    // halfway through the release
    [InlineData(1f, 0f)]
    public void EnvelopeShapesTheLevel(float t, float level)
    {
        var env = new Envelope(0.1f, 0.2f, 0.2f, 0.2f);
        Assert.Equal(level, env.LevelAt(t, 1f), 3);
    }

    [Fact]
    public void EnvelopeLongerThanTheSoundShrinksToFit()
    {
        // Attack and release ask for two seconds of a half-second sound, so both shrink to a
        // quarter of their length: the peak comes at 0.25 s and silence at 0.5 s.
        var env = new Envelope(1f, 0f, 1f, 1f);
        Assert.Equal(1f, env.LevelAt(0.25f, 0.5f), 3);
        Assert.Equal(0f, env.LevelAt(0.5f, 0.5f), 3);
    }

    [Fact]
    public void NoiseIsRepeatableAndTheLowPassDarkensIt()
    {
        static float Roughness(float[] s)
        {
            var sum = 0f;
            for (var i = 1; i < s.Length; i++)
            {
                sum += MathF.Abs(s[i] - s[i - 1]);
            }
            // Mean jump between neighbouring samples; removing high frequencies makes it smaller.
            return sum / s.Length;
        }
        var bright = AudioSynth.Noise(0.2f, Envelope.Flat, seed: 7);
        Assert.Equal(bright, AudioSynth.Noise(0.2f, Envelope.Flat, seed: 7));
        var dark = AudioSynth.Noise(0.2f, Envelope.Flat, lowPassHz: 500f, seed: 7);
        Assert.True(Roughness(dark) < Roughness(bright) / 5f);
    }

    [Fact]
    public void MixOverlayConcatAndClipCombineBuffers()
    {
        float[] a = { 0.5f, 0.5f, 0.5f };
        float[] b = { 0.75f };
        Assert.Equal(new[] { 1.25f, 0.5f, 0.5f }, AudioSynth.Mix(a, b));
        Assert.Equal(new[] { 0.5f, 0.5f, 0.5f, 0.75f }, AudioSynth.Concat(a, b));
        // Four samples in is one past the end of the three in a, so the gap is filled with a zero.
        var late = AudioSynth.Overlay(a, b, 4f / AudioSynth.SampleRate);
        Assert.Equal(new[] { 0.5f, 0.5f, 0.5f, 0f, 0.75f }, late);
        // Mix lets the sum reach 1.25; the limit of 1 is applied only by ToClip.
        var clip = AudioSynth.ToClip("Boom", AudioSynth.Mix(a, b));
        Assert.Equal(new[] { 1f, 0.5f, 0.5f }, clip.Samples);
        Assert.Equal(44100, clip.SampleRate);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(6)]
    public void AddInto_adds_in_place_what_Overlay_adds_and_leaves_out_what_falls_past_the_end(int at)
    {
        float[] bed = { 0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.6f, 0.7f, 0.8f };
        float[] part = { 0.25f, -0.5f, 0.125f, 1f };
        var seconds = at / (float)AudioSynth.SampleRate;
        // Taken before AddInto changes bed. At offset 6 the overlay grows to ten samples, and the
        // slice drops the two that AddInto leaves out.
        var expected = AudioSynth.Overlay(bed, part, seconds)[..bed.Length];

        var result = AudioSynth.AddInto(bed, part, seconds);

        Assert.Same(bed, result);
        Assert.Equal(expected, bed);
    }
}
