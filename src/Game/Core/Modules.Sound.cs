namespace Zentaroo.Game;

/// <summary>The sound slice of the hub: the one-shot pool and the coin pitch streak.</summary>
public partial class Modules : Behaviour
{
    private static SoundState soundState => World.Current.GetState<SoundState>();

    public static List<AudioSource> audioSource { get => soundState.audioSource; set => soundState.audioSource = value; }
    public static float maxPitchCoin { get => soundState.maxPitchCoin; set => soundState.maxPitchCoin = value; }
    public static float minPitchCoin { get => soundState.minPitchCoin; set => soundState.minPitchCoin = value; }
    public static float pitchCoin { get => soundState.pitchCoin; set => soundState.pitchCoin = value; }
    public static float numChangePith { get => soundState.numChangePith; set => soundState.numChangePith = value; }
    public static float oldTime { get => soundState.oldTime; set => soundState.oldTime = value; }
    public static float oldTimePlayCoin { get => soundState.oldTimePlayCoin; set => soundState.oldTimePlayCoin = value; }

    /// <summary>
    /// Plays a one-shot sound from the shared pool. Times are the game's scaled time, so a paused game
    /// does not break a coin streak.
    /// </summary>
    public static void PlayAudioClipFree(AudioClip? audio, bool typeCoin)
    {
        if (audio == null || volumeAction < 1)
        {
            return;
        }
        var now = Time.Now;
        if (typeCoin)
        {
            // Throttle to ten coin sounds a second; the very first coin is never throttled.
            if (oldTimePlayCoin != 0f && now - oldTimePlayCoin < 0.1f)
            {
                return;
            }
            if (oldTime != 0f && now - oldTime < 0.5f)
            {
                oldTime = now;
                pitchCoin = MathF.Min(pitchCoin + numChangePith, maxPitchCoin);
            }
            else
            {
                oldTime = now;
                pitchCoin = minPitchCoin;
            }
        }
        AudioSource? free = null;
        for (var i = 0; i < audioSource.Count; i++)
        {
            var s = audioSource[i];
            if (s != null && !s.IsDestroyed && !s.IsPlaying)
            {
                free = s;
                break;
            }
        }
        if (free == null)
        {
            return;
        }
        free.Clip = audio;
        free.Loop = false;
        if (typeCoin)
        {
            free.Pitch = pitchCoin;
            oldTimePlayCoin = now;
        }
        else
        {
            free.Pitch = 1f;
        }
        free.Play();
    }

    /// <summary>Gives every source of the one-shot pool its voices for the sounds a run plays most.</summary>
    public static void PrepareSoundPool()
    {
        var sources = audioSource;
        for (var i = 0; i < sources.Count; i++)
        {
            var s = sources[i];
            if (s == null || s.IsDestroyed)
            {
                continue;
            }
            s.PrepareVoice(audioEatCoin);
            s.PrepareVoice(audioEatItem);
            s.PrepareVoice(audioSwipeMove);
            s.PrepareVoice(audioSwipeUp);
            s.PrepareVoice(audioSwipeDown);
            s.PrepareVoice(audioCollider);
            s.PrepareVoice(audioPoNear);
            s.PrepareVoice(audioPoFar);
        }
    }

    /// <summary>Plays looping music on the given object at the music volume.</summary>
    public static void PlayAudioClipLoop(AudioClip? audio, Transform? tran)
    {
        if (tran == null)
        {
            return;
        }
        var source = tran.GameObject.GetComponent<AudioSource>() ?? tran.GameObject.AddComponent<AudioSource>();
        source.Clip = audio;
        source.Volume = volumeBackground;
        source.Loop = true;
        if (audio != null)
        {
            source.Play();
        }
    }
}
