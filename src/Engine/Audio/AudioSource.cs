namespace Zentaroo.Engine;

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
            Release();
            b = binding = new AudioVoiceBinding(this, backend, clip, backend.CreateVoice(clip));
        }
        b.Backend.Play(b.Voice, volume, pitch, Loop);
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

    private void Release()
    {
        var b = OwnBinding();
        binding = null;
        if (b != null)
        {
            b.Backend.Stop(b.Voice);
            b.Backend.ReleaseVoice(b.Voice);
        }
    }
}
