namespace Zentaroo.Engine.Audio;

/// <summary>
/// The backend voice an audio source plays through. Cloning copies the reference, so the binding
/// remembers its source and a clone makes its own instead of sharing the template's voice.
/// </summary>
internal sealed class AudioVoiceBinding
{
    public AudioVoiceBinding(AudioSource owner, IAudioBackend backend, AudioClip clip, object voice)
    {
        Owner = owner;
        Backend = backend;
        Clip = clip;
        Voice = voice;
    }

    public AudioSource Owner { get; }

    public IAudioBackend Backend { get; private set; }

    public AudioClip Clip { get; private set; }

    public object Voice { get; private set; }

    /// <summary>The same owner's binding, taken for another clip once its voice was released.</summary>
    public void Rebind(IAudioBackend backend, AudioClip clip, object voice)
    {
        Backend = backend;
        Clip = clip;
        Voice = voice;
    }
}
