/*
 * Implements the audio backend without sound, turning requests into lines of text in Calls, in the
 * order they arrive, for tests to compare. Play and Stop also keep the set that IsPlaying answers
 * from.
 */
namespace Zentaroo.Engine.Tests.Audio;

/// <summary>A backend that writes down what sources ask of it; voices play until stopped.</summary>
public sealed class RecordingBackend : IAudioBackend
{
    public readonly List<string> Calls = new();
    /// <summary>
    /// Voices are strings and compare by value, so the rising number in CreateVoice keeps two
    /// voices of one clip apart.
    /// </summary>
    private readonly HashSet<object> playing = new();
    private int voices;

    public bool Available => true;

    public object CreateVoice(AudioClip clip)
    {
        Calls.Add("Create " + clip.Name);
        return "voice" + voices++;
    }

    public void Play(object voice, float volume, float pitch, bool loop)
    {
        Calls.Add($"Play {voice} {volume} {pitch} {loop}");
        playing.Add(voice);
    }

    public void SetVolume(object voice, float volume) => Calls.Add($"Volume {voice} {volume}");

    public void SetPitch(object voice, float pitch) => Calls.Add($"Pitch {voice} {pitch}");

    public void Stop(object voice)
    {
        Calls.Add($"Stop {voice}");
        playing.Remove(voice);
    }

    public bool IsPlaying(object voice) => playing.Contains(voice);

    /// <summary>
    /// Leaves the playing set alone; only Stop ends a voice.
    /// </summary>
    public void ReleaseVoice(object voice) => Calls.Add($"Release {voice}");

    public void Update()
    {
    }
}
