/*
 * Plays the engine's audio clips through raylib. A clip's samples go to the device on the first
 * CreateVoice that needs them and stay cached in the clip's Handle, while each voice holds an
 * alias of that sound with its own volume, pitch and play state. The caller gets a voice as a
 * plain object and passes it back to Play, Stop and the setters until ReleaseVoice returns it to a
 * stack for reuse. Update has to run every frame, because looping is done here by restarting
 * sounds that have ended. After Dispose, calls no longer reach the device.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zentaroo.Platform;

/// <summary>
/// Sound through raylib's audio device. Each clip is loaded once; each voice is an alias that
/// shares the samples, so many sources can play one clip at once. Only created when a device
/// really opens; otherwise the engine's silent backend stays.
/// </summary>
public sealed class RaylibAudioBackend : IAudioBackend, IDisposable
{
    /// <summary>
    /// Holds a voice exactly while its Loop flag is set during the backend's life; Play and Stop
    /// change the two together, so no voice is listed twice and restarted twice.
    /// </summary>
    private readonly List<RaylibVoice> looping = new();
    private readonly List<RaylibVoice> voices = new();
    private readonly List<AudioClip> clips = new();

    // Released voices, taken again for the next clip, so a pooled source going round its clips
    // makes no new voice.
    private readonly Stack<RaylibVoice> released = new();
    private bool disposed;

    private RaylibAudioBackend()
    {
    }

    public bool Available => !disposed;

    /// <summary>Opens the sound device; null when there is none (a machine without a sound card).</summary>
    public static RaylibAudioBackend? TryOpen()
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            return null;
        }
        return new RaylibAudioBackend();
    }

    public object CreateVoice(AudioClip clip)
    {
        // A reused voice comes back with HasSound false, cleared by ReleaseVoice, so it stays
        // silent if the new clip fails to load.
        var voice = released.Count > 0 ? released.Pop() : new RaylibVoice();
        voice.Loop = false;
        voice.Active = false;
        if (disposed)
        {
            return voice;
        }
        var loaded = Load(clip);
        if (loaded.Valid)
        {
            voice.Sound = Raylib.LoadSoundAlias(loaded.Sound);
            voice.HasSound = true;
        }
        voices.Add(voice);
        return voice;
    }

    public void Play(object voice, float volume, float pitch, bool loop)
    {
        var v = (RaylibVoice)voice;
        if (!v.HasSound || disposed)
        {
            return;
        }
        Raylib.SetSoundVolume(v.Sound, Math.Clamp(volume, 0f, 1f));
        Raylib.SetSoundPitch(v.Sound, SafePitch(pitch));
        Raylib.PlaySound(v.Sound);
        v.Active = true;
        if (loop && !v.Loop)
        {
            looping.Add(v);
        }
        else if (!loop && v.Loop)
        {
            looping.Remove(v);
        }
        v.Loop = loop;
    }

    public void SetVolume(object voice, float volume)
    {
        var v = (RaylibVoice)voice;
        if (v.HasSound && !disposed)
        {
            Raylib.SetSoundVolume(v.Sound, Math.Clamp(volume, 0f, 1f));
        }
    }

    public void SetPitch(object voice, float pitch)
    {
        var v = (RaylibVoice)voice;
        if (v.HasSound && !disposed)
        {
            Raylib.SetSoundPitch(v.Sound, SafePitch(pitch));
        }
    }

    public void Stop(object voice)
    {
        var v = (RaylibVoice)voice;
        if (v.Loop)
        {
            looping.Remove(v);
            v.Loop = false;
        }
        v.Active = false;
        if (v.HasSound && !disposed)
        {
            Raylib.StopSound(v.Sound);
        }
    }

    public bool IsPlaying(object voice)
    {
        var v = (RaylibVoice)voice;
        if (!v.HasSound || !v.Active || disposed)
        {
            return false;
        }
        // A loop may have run out and be waiting for the next Update; asking the device in that
        // gap would wrongly report the voice as finished.
        if (v.Loop)
        {
            return true;
        }
        v.Active = Raylib.IsSoundPlaying(v.Sound);
        return v.Active;
    }

    public void ReleaseVoice(object voice)
    {
        var v = (RaylibVoice)voice;
        // Stopping first takes the voice out of the looping list, so Update can't touch the alias
        // once it is unloaded. The caller must drop the object afterwards: the next CreateVoice
        // may give it to another source.
        Stop(v);
        voices.Remove(v);
        if (v.HasSound && !disposed)
        {
            Raylib.UnloadSoundAlias(v.Sound);
        }
        v.HasSound = false;
        released.Push(v);
    }

    public void Update()
    {
        if (disposed)
        {
            return;
        }
        // Raylib sounds play once; loops are restarted the frame they end.
        for (var i = 0; i < looping.Count; i++)
        {
            var v = looping[i];
            if (v.Active && !Raylib.IsSoundPlaying(v.Sound))
            {
                Raylib.PlaySound(v.Sound);
            }
        }
    }

    public void Dispose()
    {
        if (disposed)
        {
            return;
        }
        // Aliases go before the clips' sounds, since they share those samples, and the device
        // closes last.
        for (var i = 0; i < voices.Count; i++)
        {
            if (voices[i].HasSound)
            {
                Raylib.StopSound(voices[i].Sound);
                Raylib.UnloadSoundAlias(voices[i].Sound);
                voices[i].HasSound = false;
            }
        }
        voices.Clear();
        looping.Clear();
        for (var i = 0; i < clips.Count; i++)
        {
            if (clips[i].Handle is RaylibClipSound s && s.Valid)
            {
                Raylib.UnloadSound(s.Sound);
            }
            // Clearing the handle keeps a later backend from taking a freed sound for a loaded
            // one.
            clips[i].Handle = null;
        }
        clips.Clear();
        disposed = true;
        Raylib.CloseAudioDevice();
    }

    /// <summary>
    /// Turns any input into a usable pitch: NaN or infinity gives 1, -2 gives 2, 0 gives 0.01 and
    /// 20 gives 8.
    /// </summary>
    private static float SafePitch(float pitch) => float.IsFinite(pitch) ? Math.Clamp(MathF.Abs(pitch), 0.01f, 8f) : 1f;

    private unsafe RaylibClipSound Load(AudioClip clip)
    {
        // A failed load is cached as well, with Valid false, so a clip that is empty or has an
        // unusable rate isn't tried again for every voice.
        if (clip.Handle is RaylibClipSound existing)
        {
            return existing;
        }
        var loaded = new RaylibClipSound();
        var samples = clip.Samples;
        if (samples.Length > 0 && clip.SampleRate is >= 1000 and <= 192000)
        {
            var pcm = (short*)NativeMemory.Alloc((nuint)samples.Length, sizeof(short));
            for (var i = 0; i < samples.Length; i++)
            {
                var s = samples[i];
                // Converts to 16-bit: 0.5 becomes 16383, 1.7 is clamped to 32767, and NaN becomes
                // silence.
                pcm[i] = (short)(float.IsFinite(s) ? Math.Clamp(s, -1f, 1f) * short.MaxValue : 0f);
            }
            var wave = new Wave
            {
                SampleCount = (uint)samples.Length,
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 16,
                Channels = 1,
                Data = pcm,
            };
            // The device keeps its own converted copy.
            loaded.Sound = Raylib.LoadSoundFromWave(wave);
            NativeMemory.Free(pcm);
            loaded.Valid = loaded.Sound.FrameCount > 0;
        }
        clip.Handle = loaded;
        clips.Add(clip);
        return loaded;
    }
}
