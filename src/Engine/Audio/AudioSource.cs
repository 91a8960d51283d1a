namespace Zentaroo.Engine;

/// <summary>
/// Plays a clip with volume, pitch and loop. Without an audio device it stays silent but still
/// reports "playing" for the clip's length, so the game's pool logic behaves the same.
/// </summary>
public sealed class AudioSource : Behaviour
{
    public AudioClip? Clip;
    public float Volume = 1f;
    public float Pitch = 1f;
    public bool Loop;

    public bool IsPlaying => throw new NotImplementedException();

    public void Play() => throw new NotImplementedException();

    public void Stop() => throw new NotImplementedException();
}
