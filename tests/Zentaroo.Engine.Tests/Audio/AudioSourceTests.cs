/*
 * Checks when an audio source counts as playing and which calls it makes to the backend. With the
 * silent backend, playing time is kept by stepping the world; with a recording backend, tests
 * compare the log of calls on numbered voices. The backend is shared by the whole process, so the
 * class belongs to the collection whose tests take turns, and both constructor and Dispose set a
 * silent one.
 */
namespace Zentaroo.Engine.Tests.Audio;

[Collection(ProcessWideCollection.Name)]
public sealed class AudioSourceTests : IDisposable
{
    private const float Frame = 1f / 60f;
    private readonly World world = World.CreateCurrent();
    /// <summary>
    /// 22050 samples at 44100 a second last half a second.
    /// </summary>
    private readonly AudioClip halfSecond = new("EatCoin", 44100, new float[22050]);

    public AudioSourceTests() => AudioSystem.Backend = new SilentAudioBackend();

    /// <summary>
    /// Puts a silent backend back, so a recording one does not stay behind for later tests.
    /// </summary>
    public void Dispose() => AudioSystem.Backend = new SilentAudioBackend();

    private AudioSource Source(AudioClip? clip, bool loop = false)
    {
        var s = new GameObject("Sound").AddComponent<AudioSource>();
        s.Clip = clip;
        s.Loop = loop;
        return s;
    }

    private void Seconds(float s) => world.Step((int)MathF.Round(s / Frame), Frame);

    [Theory]
    [InlineData(1f, 0.45f, true)]
    [InlineData(1f, 0.55f, false)]
    [InlineData(2f, 0.2f, true)]
    [InlineData(2f, 0.3f, false)]
    [InlineData(0.5f, 0.9f, true)]
    public void SilentSourcePlaysForTheClipLengthOverPitch(float pitch, float after, bool playing)
    {
        var s = Source(halfSecond);
        s.Pitch = pitch;
        s.Play();
        Assert.True(s.IsPlaying);
        // Playing time is length over pitch: 0.5 seconds at pitch 1, 0.25 at pitch 2 and 1 at
        // pitch 0.5. The cases sit just before or after those ends.
        Seconds(after);
        Assert.Equal(playing, s.IsPlaying);
    }

    [Fact]
    public void SilentTimingRunsOnUnscaledTimeAndFollowsPitchChanges()
    {
        var s = Source(halfSecond);
        // Game time stands still from here on, yet the sound must still run out.
        Time.TimeScale = 0f;
        s.Play();
        Seconds(0.25f);
        s.Pitch = 0.5f; // the remaining quarter second of clip now takes half a second
        Seconds(0.4f);
        Assert.True(s.IsPlaying);
        Seconds(0.2f);
        Assert.False(s.IsPlaying);
    }

    [Fact]
    public void LoopedSourcePlaysUntilStoppedAndNoClipPlaysNothing()
    {
        var looped = Source(halfSecond, loop: true);
        looped.Play();
        Seconds(3f);
        Assert.True(looped.IsPlaying);
        looped.Stop();
        Assert.False(looped.IsPlaying);
        var empty = Source(null);
        empty.Play();
        Assert.False(empty.IsPlaying);
    }

    [Fact]
    public void OneShotPoolFreesASourceWhenItsSoundEnds()
    {
        var pool = new[] { Source(halfSecond), Source(halfSecond), Source(halfSecond) };
        AudioSource? FirstFree() => Array.Find(pool, p => !p.IsPlaying);
        for (var i = 0; i < pool.Length; i++)
        {
            FirstFree()!.Play();
            // Starts fall at 0, 0.1 and 0.2 seconds, so the sounds end at 0.5, 0.6 and 0.7.
            Seconds(0.1f);
        }
        Assert.Null(FirstFree()); // all busy: the next one-shot would be dropped
        // The clock goes from 0.3 to 0.55, when only the first sound has ended.
        Seconds(0.25f);
        Assert.Same(pool[0], FirstFree());
    }

    [Fact]
    public void ChangesWhilePlayingReachTheBackendAndDestroyingStops()
    {
        var backend = new RecordingBackend();
        AudioSystem.Backend = backend;
        var s = Source(halfSecond, loop: true);
        s.Play();
        s.Volume = 0f;
        s.Pitch = 1.5f;
        GameObject.DestroyImmediate(s.GameObject);
        // No tick runs between these changes, so they reach the voice without waiting for a frame.
        // Destroying the object stops the voice first, and its release is the last call.
        Assert.Equal(new[] { "Create EatCoin", "Play voice0 1 1 True", "Volume voice0 0", "Pitch voice0 1.5", "Stop voice0" }, backend.Calls.Take(5));
        Assert.Equal("Release voice0", backend.Calls[^1]);
        Assert.False(s.IsPlaying);
    }

    [Fact]
    public void DeactivatingStopsAndEachClipKeepsItsVoice()
    {
        var backend = new RecordingBackend();
        AudioSystem.Backend = backend;
        var s = Source(halfSecond, loop: true);
        s.Play();
        s.GameObject.SetActive(false);
        Assert.False(s.IsPlaying);
        // Play on an inactive object starts nothing.
        s.Play();
        Assert.False(s.IsPlaying);
        s.GameObject.SetActive(true);
        var first = s.Clip;
        // A second clip gets a second voice, voice1, while voice0 is kept for the first clip.
        s.Clip = new AudioClip("Music", 44100, new float[100]);
        s.Play();
        Assert.Contains("Create Music", backend.Calls);
        Assert.True(s.IsPlaying);

        // Going back to the first clip stops the music and plays the kept first voice again.
        var creates = backend.Calls.Count(c => c.StartsWith("Create", StringComparison.Ordinal));
        s.Clip = first;
        s.Play();
        Assert.Equal("Stop voice1", backend.Calls[^2]);
        Assert.StartsWith("Play voice0", backend.Calls[^1]);
        Assert.Equal(creates, backend.Calls.Count(c => c.StartsWith("Create", StringComparison.Ordinal)));

        // Destroying the source gives every kept voice back.
        GameObject.DestroyImmediate(s.GameObject);
        Assert.Contains("Release voice0", backend.Calls);
        Assert.Contains("Release voice1", backend.Calls);
    }

    [Fact]
    public void ASilencedThreadsSourcesNeverReachTheProcesssDevice()
    {
        var backend = new RecordingBackend();
        AudioSystem.Backend = backend;
        var silencedPlays = false;
        var thread = new Thread(() =>
        {
            // Comes before the thread creates any source, so that none of them reaches the
            // recording backend.
            AudioSystem.SilenceThisThread();
            World.CreateCurrent();
            var quiet = Source(halfSecond, loop: true);
            quiet.Play();
            silencedPlays = quiet.IsPlaying;
        });
        thread.Start();
        // Join makes sure the thread has finished, so its result and the log can be read here.
        thread.Join();
        Assert.True(silencedPlays);
        Assert.Empty(backend.Calls);

        // This thread still plays through the device.
        Source(halfSecond).Play();
        // The log was empty until now, so its first entry comes from this thread's source.
        Assert.Equal("Create EatCoin", backend.Calls[0]);
    }

    [Fact]
    public void ACloneDoesNotShareItsTemplatesVoice()
    {
        var backend = new RecordingBackend();
        AudioSystem.Backend = backend;
        var s = Source(halfSecond, loop: true);
        s.Play();
        var copy = GameObject.Instantiate(s.GameObject).GetComponent<AudioSource>()!;
        Assert.False(copy.IsPlaying);
        // Stopping the clone must leave the template's voice playing, which it would not if both
        // held the same one.
        copy.Stop();
        Assert.True(s.IsPlaying);
    }

    [Fact]
    public void ASourceGoingRoundMoreClipsThanItKeepsVoicesForPlaysEachForItsOwnLength()
    {
        var s = Source(null);
        for (var i = 0; i < 12; i++)
        {
            // 441 samples last a hundredth of a second, so each clip is over well before the 0.05
            // seconds stepped below.
            s.Clip = new AudioClip("Short" + i, 44100, new float[441]);
            s.Play();
            Seconds(0.05f);
            Assert.False(s.IsPlaying);
        }
        // The voice this long clip gets was released by a short one.
        s.Clip = new AudioClip("Long", 44100, new float[44100]);
        s.Play();
        // The long clip lasts one second: still playing at 0.9 and over at 1.1. A length left over
        // from a short clip would have ended it almost at once.
        Seconds(0.9f);
        Assert.True(s.IsPlaying);
        Seconds(0.2f);
        Assert.False(s.IsPlaying);
    }
}
