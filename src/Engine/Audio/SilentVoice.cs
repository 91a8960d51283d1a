namespace Zentaroo.Engine.Audio;

/// <summary>A voice of the silent backend: it only keeps track of where playback would be.</summary>
internal sealed class SilentVoice
{
    public SilentVoice(AudioClip clip) => Clip = clip;

    public AudioClip Clip { get; private set; }

    /// <summary>Makes a released voice new for another clip.</summary>
    public void Reset(AudioClip clip)
    {
        Clip = clip;
        Clock = null;
        StartedAt = 0f;
        OffsetSeconds = 0f;
        Pitch = 1f;
        Loop = false;
        Playing = false;
    }

    public World? Clock;
    public float StartedAt;
    public float OffsetSeconds;
    public float Pitch = 1f;
    public bool Loop;
    public bool Playing;

    public float Now => Clock?.Time.UnscaledTime ?? 0f;

    /// <summary>Seconds of the clip played so far.</summary>
    public float Position => OffsetSeconds + (Now - StartedAt) * Pitch;
}
