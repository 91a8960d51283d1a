using S = Zentaroo.Engine.Audio.AudioSynth;

namespace Zentaroo.Content.Audio;

/// <summary>
/// Each character's little greeting, played when she is shown on the character page: three notes
/// in her own register and timbre, rising for the cheerful ones, bouncing for the dancer.
/// </summary>
public static class HeroVoices
{
    // (waveform, three notes in Hz, note length) per character, in catalogue order.
    private static readonly (Waveform Wave, float A, float B, float C, float Length)[] Motifs =
    {
        (Waveform.Triangle, 659.25f, 783.99f, 1046.5f, 0.09f),
        (Waveform.Sine, 880f, 698.46f, 1174.66f, 0.08f),
        (Waveform.Triangle, 587.33f, 739.99f, 880f, 0.07f),
        (Waveform.Square, 523.25f, 523.25f, 783.99f, 0.06f),
        (Waveform.Sine, 440f, 554.37f, 659.25f, 0.12f),
        (Waveform.Saw, 329.63f, 392f, 493.88f, 0.09f),
        (Waveform.Sine, 1046.5f, 1318.51f, 1567.98f, 0.07f),
    };

    public static AudioClip[] Build()
    {
        var clips = new AudioClip[Motifs.Length];
        for (var i = 0; i < Motifs.Length; i++)
        {
            var (wave, a, b, c, length) = Motifs[i];
            var volume = wave is Waveform.Square or Waveform.Saw ? 0.16f : 0.4f;
            clips[i] = S.ToClip("HeroVoice" + (i + 1), S.Concat(
                S.Tone(wave, a, length, Envelope.Pluck, volume),
                S.Tone(wave, b, length, Envelope.Pluck, volume),
                S.Tone(wave, c, length * 2.2f, new Envelope(0.003f, 0.05f, 0.4f, 0.12f), volume)));
        }
        return clips;
    }
}
