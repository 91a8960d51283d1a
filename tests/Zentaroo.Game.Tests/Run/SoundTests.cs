/*
 * Checks how Modules plays one-shot sounds through a shared pool of audio sources and how looping
 * music stays outside it. Setup fills Modules.audioSource with three sources and returns a very
 * short coin clip, and Playing counts the busy sources. Coin pitch depends on the time since the
 * previous coin, so the tests step frames between sounds to set that gap.
 */
namespace Zentaroo.Game.Tests.Run;

public sealed class SoundTests
{
    private static (RunnerScene Scene, AudioClip Clip) Setup()
    {
        var scene = new RunnerScene();
        var pool = new GameObject("AudioPool");
        for (var i = 0; i < 3; i++)
        {
            Modules.audioSource.Add(pool.AddComponent<AudioSource>());
        }
        // A blip shorter than a frame, so the pool is free again on the next frame.
        return (scene, new AudioClip("EatCoin", 1000, new float[10]));
    }

    private static int Playing()
    {
        var n = 0;
        foreach (var s in Modules.audioSource)
        {
            n += s.IsPlaying ? 1 : 0;
        }
        return n;
    }

    [Fact]
    public void A_quick_run_of_coins_climbs_in_pitch_and_a_pause_restarts_it()
    {
        var (scene, coin) = Setup();
        scene.Frames(6);

        Modules.PlayAudioClipFree(coin, true);
        Assert.Equal(0.75f, Modules.pitchCoin, 4);
        Assert.Equal(0.75f, Modules.audioSource[0].Pitch, 4);

        // 18 frames are 0.3 s, close enough to raise the pitch by 0.04; the 36 frames further down
        // are 0.6 s and start it again at 0.75.
        scene.Frames(18);
        Modules.PlayAudioClipFree(coin, true);
        Assert.Equal(0.79f, Modules.pitchCoin, 4);

        scene.Frames(36);
        Modules.PlayAudioClipFree(coin, true);
        Assert.Equal(0.75f, Modules.pitchCoin, 4);

        // Ten more steps of 0.04 would reach 1.15, so the climb has to stop at maxPitchCoin.
        for (var i = 0; i < 10; i++)
        {
            scene.Frames(12);
            Modules.PlayAudioClipFree(coin, true);
        }
        Assert.Equal(Modules.maxPitchCoin, Modules.pitchCoin, 4);
    }

    [Fact]
    public void A_coin_005_seconds_after_the_last_is_silent()
    {
        var (scene, coin) = Setup();
        scene.Frames(6);
        Modules.PlayAudioClipFree(coin, true);
        scene.Frames(3);
        // The first blip is over by now, so a count of zero after the second call means that coin
        // was refused.
        Assert.Equal(0, Playing());

        Modules.PlayAudioClipFree(coin, true);

        Assert.Equal(0, Playing());
        Assert.Equal(0.75f, Modules.pitchCoin, 4);
    }

    [Fact]
    public void Effects_volume_zero_mutes_one_shots_but_not_music()
    {
        var (scene, _) = Setup();
        var tune = new AudioClip("Tune", 1000, new float[5000]);
        var music = new GameObject("Music");
        Modules.volumeAction = 0;

        Modules.PlayAudioClipFree(tune, false);
        Modules.PlayAudioClipLoop(tune, music.Transform);

        Assert.Equal(0, Playing());
        // The loop plays on a source on the music object itself, which is why the pool count stays
        // zero.
        var source = music.GetComponent<AudioSource>()!;
        Assert.True(source.IsPlaying);
        Assert.True(source.Loop);
        Assert.Equal(1f, source.Volume);
        scene.Frames(1);
    }

    [Fact]
    public void A_busy_pool_drops_the_sound_and_a_missing_clip_is_ignored()
    {
        var (scene, _) = Setup();
        var longSound = new AudioClip("Long", 1000, new float[5000]);
        // Four sounds meet three sources: the fourth is dropped.
        for (var i = 0; i < 4; i++)
        {
            Modules.PlayAudioClipFree(longSound, false);
        }
        Modules.PlayAudioClipFree(null, false);

        Assert.Equal(3, Playing());
        Assert.All(Modules.audioSource, s => Assert.Equal(1f, s.Pitch));
        scene.Frames(1);
    }
}
