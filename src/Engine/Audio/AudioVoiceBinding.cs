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

    public IAudioBackend Backend { get; }

    public AudioClip Clip { get; }

    public object Voice { get; }
}
