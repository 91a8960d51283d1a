namespace Zentaroo.Engine.Audio;

/// <summary>
/// The backend for a machine without a sound device: nothing is heard, but a voice reports playing
/// for the clip's length ÷ pitch of unscaled game time (looped: until stopped), so pools of
/// one-shot sources fill and free exactly as they would with sound.
/// </summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    // Pitch 0 would never end a sound; treat it as very slow instead.
    private const float MinPitch = 0.01f;

    public bool Available => false;

    // Released voices, made new for the next clip: a pooled source that goes round more clips than
    // it keeps voices for takes a voice back instead of making one each time.
    private readonly Stack<SilentVoice> released = new();

    public object CreateVoice(AudioClip clip)
    {
        lock (released)
        {
            if (released.TryPop(out var v))
            {
                v.Reset(clip);
                return v;
            }
        }
        return new SilentVoice(clip);
    }

    public void Play(object voice, float volume, float pitch, bool loop)
    {
        var v = (SilentVoice)voice;
        v.Clock = World.Current;
        v.StartedAt = v.Now;
        v.OffsetSeconds = 0f;
        v.Pitch = Clamp(pitch);
        v.Loop = loop;
        v.Playing = v.Clip.Length > 0f || loop;
    }

    public void SetVolume(object voice, float volume)
    {
    }

    public void SetPitch(object voice, float pitch)
    {
        var v = (SilentVoice)voice;
        v.OffsetSeconds = v.Position;
        v.StartedAt = v.Now;
        v.Pitch = Clamp(pitch);
    }

    public void Stop(object voice) => ((SilentVoice)voice).Playing = false;

    public bool IsPlaying(object voice)
    {
        var v = (SilentVoice)voice;
        if (v.Playing && !v.Loop && v.Position >= v.Clip.Length)
        {
            v.Playing = false;
        }
        return v.Playing;
    }

    public void ReleaseVoice(object voice)
    {
        var v = (SilentVoice)voice;
        v.Playing = false;
        lock (released)
        {
            released.Push(v);
        }
    }

    public void Update()
    {
    }

    private static float Clamp(float pitch) => MathF.Max(MathF.Abs(pitch), MinPitch);
}
