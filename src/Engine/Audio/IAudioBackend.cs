namespace Zentaroo.Engine.Audio;

/// <summary>
/// The sound device. The engine's default is silent; the platform installs a real one when a
/// device opens. Voices are per audio source.
/// </summary>
public interface IAudioBackend
{
    bool Available { get; }

    /// <summary>A voice that can play this clip; called again when a source's clip changes.</summary>
    object CreateVoice(AudioClip clip);

    void Play(object voice, float volume, float pitch, bool loop);

    void SetVolume(object voice, float volume);

    /// <summary>Pitch change of a playing voice (1 = as recorded; 2 = an octave up and twice as fast).</summary>
    void SetPitch(object voice, float pitch)
    {
    }

    void Stop(object voice);

    bool IsPlaying(object voice);

    void ReleaseVoice(object voice);

    /// <summary>Once per frame (streams, loops).</summary>
    void Update();
}
