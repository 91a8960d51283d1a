namespace Zentaroo.Engine.Audio;

/// <summary>Mono PCM sound, samples in −1..1.</summary>
public sealed class AudioClip : IAsset
{
    public AudioClip(string name, int sampleRate, float[] samples)
    {
        Name = name;
        SampleRate = sampleRate;
        Samples = samples;
    }

    public string Name { get; }

    public int SampleRate { get; }

    public float[] Samples { get; }

    public float Length => Samples.Length / (float)SampleRate;

    /// <summary>Set by the audio backend once loaded.</summary>
    public object? Handle { get; set; }
}
