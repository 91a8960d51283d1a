namespace Zentaroo.Engine.Audio;

/// <summary>
/// Plays a clip with volume, pitch and loop. Without an audio device it stays silent but still
/// reports "playing" for the clip's length, so the game's pool logic behaves the same. It stops
/// when its object is deactivated or destroyed.
/// </summary>
public sealed class AudioSource : Behaviour
{
    public AudioClip? Clip;
    public bool Loop;

    private float volume = 1f;
    private float pitch = 1f;
    private AudioVoiceBinding? binding;
    private const int MaxKeptVoices = 8;
    private List<AudioVoiceBinding>? kept;

    /// <summary>0 silent … 1 full; a change reaches a playing sound at once.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(float.IsNaN(value) ? 0f : value, 0f, 1f);
            var b = OwnBinding();
            if (b != null)
            {
                b.Backend.SetVolume(b.Voice, volume);
            }
        }
    }

    /// <summary>1 as recorded; a change reaches a playing sound at once.</summary>
    public float Pitch
    {
        get => pitch;
        set
        {
            pitch = float.IsNaN(value) ? 1f : value;
            var b = OwnBinding();
            if (b != null)
            {
                b.Backend.SetPitch(b.Voice, pitch);
            }
        }
    }

    public bool IsPlaying
    {
        get
        {
            var b = OwnBinding();
            return b != null && b.Backend.IsPlaying(b.Voice);
        }
    }

    /// <summary>
    /// Plays the clip from its start (again, if it was playing). Without a clip, or on an inactive
    /// object or disabled source, nothing happens (it would never be stopped by deactivation).
    /// </summary>
    public void Play()
    {
        var clip = Clip;
        if (clip == null || !IsActiveAndEnabled)
        {
            return;
        }
        var backend = AudioSystem.Backend;
        var b = OwnBinding();
        if (b == null || b.Clip != clip || b.Backend != backend)
        {
            if (b != null)
            {
                b.Backend.Stop(b.Voice);
            }
            b = binding = KeptBinding(clip, backend);
        }
        b.Backend.Play(b.Voice, volume, pitch, Loop);
    }

    /// <summary>
    /// Makes the voice for a clip now, without playing it, so the first play of that clip on this
    /// source allocates nothing. A source keeps voices for a few clips only; past that, the oldest
    /// voice is reused.
    /// </summary>
    public void PrepareVoice(AudioClip? clip)
    {
        if (clip != null)
        {
            KeptBinding(clip, AudioSystem.Backend);
        }
    }

    public void Stop()
    {
        var b = OwnBinding();
        if (b != null)
        {
            b.Backend.Stop(b.Voice);
        }
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnDestroy() => Release();

    private AudioVoiceBinding? OwnBinding() => binding != null && binding.Owner == this ? binding : null;

    // A pooled one-shot source switches between a handful of clips; keeping a voice per clip means
    // switching back costs nothing instead of a new voice each time.
    private AudioVoiceBinding KeptBinding(AudioClip clip, IAudioBackend backend)
    {
        if (kept == null || kept.Count == 0 || kept[0].Owner != this)
        {
            // A clone copied its template's list: it starts its own.
            kept = new List<AudioVoiceBinding>(MaxKeptVoices);
        }
        for (var i = 0; i < kept.Count; i++)
        {
            var k = kept[i];
            if (k.Clip == clip && k.Backend == backend)
            {
                return k;
            }
        }
        AudioVoiceBinding made;
        if (kept.Count >= MaxKeptVoices)
        {
            var oldest = kept[0];
            kept.RemoveAt(0);
            oldest.Backend.Stop(oldest.Voice);
            oldest.Backend.ReleaseVoice(oldest.Voice);
            oldest.Rebind(backend, clip, backend.CreateVoice(clip));
            made = oldest;
        }
        else
        {
            made = new AudioVoiceBinding(this, backend, clip, backend.CreateVoice(clip));
        }
        kept.Add(made);
        return made;
    }

    private void Release()
    {
        binding = null;
        if (kept == null || kept.Count == 0 || kept[0].Owner != this)
        {
            return;
        }
        for (var i = 0; i < kept.Count; i++)
        {
            kept[i].Backend.Stop(kept[i].Voice);
            kept[i].Backend.ReleaseVoice(kept[i].Voice);
        }
        kept.Clear();
    }
}
