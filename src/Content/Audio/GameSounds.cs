using S = Zentaroo.Engine.Audio.AudioSynth;

namespace Zentaroo.Content.Audio;

/// <summary>
/// The sounds of the first playable step, synthesised once per main scene (on a worker while the
/// loading screen shows): short enveloped tones, sweeps and noise, and a looping menu tune.
/// </summary>
public sealed class GameSounds
{
    // Notes used by the chimes and the tune (Hz).
    private const float C5 = 523.25f, D5 = 587.33f, E5 = 659.25f, G5 = 783.99f, A5 = 880f;
    private const float C6 = 1046.5f, E6 = 1318.5f, A6 = 1760f;
    private const float C3 = 130.81f, F3 = 174.61f, G3 = 196f, A3 = 220f;

    /// <summary>Tempo of the menu tune: relaxed and bouncy.</summary>
    private const float Bpm = 112f;

    public AudioClip Button = null!;
    public AudioClip SwipeMove = null!;
    public AudioClip SwipeUp = null!;
    public AudioClip SwipeDown = null!;
    public AudioClip Coin = null!;
    public AudioClip EatItem = null!;
    public AudioClip ParReborn = null!;
    public AudioClip TapPlay = null!;
    public AudioClip PoStart = null!;
    public AudioClip MenuTune = null!;
    public AudioClip Collider = null!;
    public AudioClip ColliderDie = null!;
    public AudioClip BrokenGlass = null!;
    public AudioClip PoNear = null!;
    public AudioClip PoFar = null!;
    public AudioClip UpSkis = null!;
    public AudioClip ParColSkis = null!;
    public AudioClip Trampoline = null!;
    public AudioClip Rocket = null!;
    public AudioClip Cable = null!;
    public AudioClip RoadBonusTune = null!;
    public AudioClip EatBonusBox = null!;
    public AudioClip OpenBox = null!;

    public static GameSounds Build() => new()
    {
        Button = S.ToClip("Button", S.Mix(
            S.Tone(Waveform.Sine, 1400f, 0.05f, new Envelope(0.001f, 0.02f, 0.2f, 0.02f), 0.6f),
            S.Noise(0.02f, new Envelope(0.001f, 0.005f, 0.3f, 0.01f), 0.25f, 6000f, 3))),
        SwipeMove = S.ToClip("SwipeMove", S.Mix(
            S.Noise(0.2f, new Envelope(0.04f, 0.05f, 0.5f, 0.1f), 0.5f, 2200f, 5),
            S.Sweep(Waveform.Sine, 420f, 820f, 0.16f, new Envelope(0.02f, 0.04f, 0.4f, 0.08f), 0.18f))),
        SwipeUp = S.ToClip("SwipeUp", S.Mix(
            S.Sweep(Waveform.Triangle, 320f, 980f, 0.2f, new Envelope(0.005f, 0.06f, 0.5f, 0.09f), 0.45f),
            S.Noise(0.12f, new Envelope(0.01f, 0.04f, 0.3f, 0.06f), 0.15f, 3000f, 7))),
        SwipeDown = S.ToClip("SwipeDown", S.Mix(
            S.Sweep(Waveform.Triangle, 760f, 180f, 0.2f, new Envelope(0.005f, 0.06f, 0.5f, 0.09f), 0.45f),
            S.Noise(0.16f, new Envelope(0.005f, 0.05f, 0.3f, 0.08f), 0.3f, 900f, 9))),
        Coin = S.ToClip("Coin", S.Concat(
            S.Mix(S.Tone(Waveform.Sine, E6, 0.06f, Envelope.Pluck, 0.5f), S.Tone(Waveform.Triangle, E6, 0.06f, Envelope.Pluck, 0.15f)),
            S.Mix(S.Tone(Waveform.Sine, A6, 0.22f, new Envelope(0.002f, 0.06f, 0.35f, 0.14f), 0.5f), S.Tone(Waveform.Triangle, A6, 0.22f, Envelope.Pluck, 0.15f)))),
        // Keys, boards and the other stock items: a quick rising sparkle, fuller than a coin.
        EatItem = S.ToClip("EatItem", EatItemChime()),
        ParReborn = S.ToClip("ParReborn", Reborn()),
        TapPlay = S.ToClip("TapPlay", S.Concat(
            S.Tone(Waveform.Square, G5, 0.05f, Envelope.Pluck, 0.18f),
            S.Tone(Waveform.Square, C6, 0.1f, Envelope.Pluck, 0.18f))),
        PoStart = S.ToClip("PoStart", S.Mix(
            S.Sweep(Waveform.Saw, 220f, 660f, 0.35f, new Envelope(0.02f, 0.1f, 0.5f, 0.15f), 0.12f),
            S.Noise(0.35f, new Envelope(0.1f, 0.1f, 0.4f, 0.15f), 0.2f, 1500f, 11))),
        MenuTune = S.ToClip("MenuTune", MenuLoop()),
        // A dull thud with a scrape: a glancing hit that only slows the run.
        Collider = S.ToClip("Collider", S.Mix(
            S.Sweep(Waveform.Sine, 160f, 70f, 0.18f, new Envelope(0.002f, 0.08f, 0.3f, 0.08f), 0.6f),
            S.Noise(0.22f, new Envelope(0.002f, 0.06f, 0.35f, 0.12f), 0.35f, 1800f, 19))),
        // A heavy crunch: the run-ending crash.
        ColliderDie = S.ToClip("ColliderDie", S.Mix(
            S.Sweep(Waveform.Sine, 120f, 40f, 0.45f, new Envelope(0.002f, 0.15f, 0.4f, 0.25f), 0.75f),
            S.Sweep(Waveform.Square, 220f, 90f, 0.2f, new Envelope(0.001f, 0.06f, 0.2f, 0.1f), 0.12f),
            S.Noise(0.5f, new Envelope(0.001f, 0.12f, 0.3f, 0.3f), 0.45f, 2600f, 23))),
        BrokenGlass = S.ToClip("BrokenGlass", Glass()),
        // The chaser's whistle: two short rising blasts as it closes in, one falling as it drops back.
        PoNear = S.ToClip("PoNear", S.Concat(
            Whistle(2100f, 2500f, 0.12f), S.Silence(0.05f), Whistle(2200f, 2700f, 0.16f))),
        PoFar = S.ToClip("PoFar", Whistle(2400f, 1700f, 0.3f)),
        // The board powering up under the feet: a hum that rises into a bright chirp.
        UpSkis = S.ToClip("UpSkis", S.Mix(
            S.Sweep(Waveform.Saw, 180f, 720f, 0.3f, new Envelope(0.01f, 0.1f, 0.5f, 0.12f), 0.12f),
            S.Sweep(Waveform.Sine, 600f, 1500f, 0.25f, new Envelope(0.005f, 0.08f, 0.4f, 0.1f), 0.35f))),
        // The board bursting: a crack, a falling zap and a hiss of shards.
        ParColSkis = S.ToClip("ParColSkis", S.Mix(
            S.Noise(0.4f, new Envelope(0.001f, 0.1f, 0.3f, 0.25f), 0.5f, 5000f, 41),
            S.Sweep(Waveform.Square, 1400f, 160f, 0.35f, new Envelope(0.001f, 0.1f, 0.3f, 0.2f), 0.14f),
            S.Sweep(Waveform.Sine, 200f, 60f, 0.3f, new Envelope(0.001f, 0.1f, 0.4f, 0.15f), 0.5f))),
        // A springy boing: a bouncing pitch that climbs and wobbles.
        Trampoline = S.ToClip("Trampoline", S.Concat(
            S.Sweep(Waveform.Triangle, 160f, 420f, 0.12f, new Envelope(0.002f, 0.04f, 0.6f, 0.04f), 0.5f),
            S.Sweep(Waveform.Triangle, 420f, 820f, 0.3f, new Envelope(0.002f, 0.1f, 0.4f, 0.15f), 0.4f))),
        // The jetpack lighting: a roar of noise over a low rising thrust.
        Rocket = S.ToClip("Rocket", S.Mix(
            S.Noise(0.9f, new Envelope(0.05f, 0.2f, 0.6f, 0.4f), 0.45f, 1200f, 43),
            S.Sweep(Waveform.Saw, 70f, 160f, 0.9f, new Envelope(0.05f, 0.2f, 0.5f, 0.4f), 0.15f))),
        // The hoverbike spinning up: a whine climbing over a soft motor hum.
        Cable = S.ToClip("Cable", S.Mix(
            S.Sweep(Waveform.Sine, 300f, 1200f, 0.7f, new Envelope(0.05f, 0.2f, 0.5f, 0.3f), 0.3f),
            S.Sweep(Waveform.Square, 90f, 140f, 0.7f, new Envelope(0.05f, 0.2f, 0.5f, 0.3f), 0.08f),
            S.Noise(0.7f, new Envelope(0.1f, 0.2f, 0.4f, 0.3f), 0.12f, 2500f, 47))),
        RoadBonusTune = S.ToClip("RoadBonusTune", BonusLoop()),
        // The bonus box: a bright rising fanfare over a shimmer.
        EatBonusBox = S.ToClip("EatBonusBox", S.Mix(
            S.Concat(
                S.Tone(Waveform.Square, C5, 0.08f, Envelope.Pluck, 0.16f),
                S.Tone(Waveform.Square, E5, 0.08f, Envelope.Pluck, 0.16f),
                S.Tone(Waveform.Square, G5, 0.08f, Envelope.Pluck, 0.16f),
                S.Tone(Waveform.Triangle, C6, 0.4f, new Envelope(0.005f, 0.1f, 0.5f, 0.2f), 0.4f)),
            S.Noise(0.64f, new Envelope(0.05f, 0.2f, 0.3f, 0.3f), 0.08f, 8000f, 29))),
        // The mystery box: a creak of the lid, a pop and a rising sparkle run.
        OpenBox = S.ToClip("OpenBox", S.Mix(
            S.Sweep(Waveform.Triangle, 140f, 90f, 0.12f, new Envelope(0.005f, 0.05f, 0.4f, 0.05f), 0.35f),
            S.Concat(
                S.Silence(0.1f),
                S.Noise(0.08f, new Envelope(0.001f, 0.03f, 0.2f, 0.04f), 0.4f, 4000f, 53),
                S.Tone(Waveform.Sine, E5, 0.07f, Envelope.Pluck, 0.3f),
                S.Tone(Waveform.Sine, A5, 0.07f, Envelope.Pluck, 0.3f),
                S.Tone(Waveform.Sine, C6, 0.07f, Envelope.Pluck, 0.3f),
                S.Mix(S.Tone(Waveform.Sine, E6, 0.45f, new Envelope(0.005f, 0.1f, 0.4f, 0.3f), 0.35f),
                    S.Noise(0.45f, new Envelope(0.05f, 0.15f, 0.3f, 0.25f), 0.06f, 9000f, 59))))),
    };

    /// <summary>Every clip, for checks.</summary>
    public IEnumerable<AudioClip> All()
    {
        yield return Button;
        yield return SwipeMove;
        yield return SwipeUp;
        yield return SwipeDown;
        yield return Coin;
        yield return EatItem;
        yield return ParReborn;
        yield return TapPlay;
        yield return PoStart;
        yield return MenuTune;
        yield return Collider;
        yield return ColliderDie;
        yield return BrokenGlass;
        yield return PoNear;
        yield return PoFar;
        yield return UpSkis;
        yield return ParColSkis;
        yield return Trampoline;
        yield return Rocket;
        yield return Cable;
        yield return RoadBonusTune;
        yield return EatBonusBox;
        yield return OpenBox;
    }

    // A sharp crack, then a shower of small high tinkles falling off.
    private static float[] Glass()
    {
        var bed = S.Mix(
            S.Noise(0.08f, new Envelope(0.001f, 0.03f, 0.2f, 0.04f), 0.6f, 9000f, 29),
            S.Sweep(Waveform.Triangle, 3200f, 1800f, 0.06f, Envelope.Pluck, 0.2f));
        float[] shards = { 4186f, 3520f, 5274f, 3951f, 4699f, 3136f, 5920f, 4435f };
        for (var i = 0; i < shards.Length; i++)
        {
            var shard = S.Tone(Waveform.Sine, shards[i], 0.12f, new Envelope(0.001f, 0.03f, 0.15f, 0.08f), 0.16f - i * 0.012f);
            bed = S.Overlay(bed, shard, 0.05f + i * 0.07f + (i % 3) * 0.015f);
        }
        return bed;
    }

    // A police whistle: a bright square-ish tone with a fast trill.
    private static float[] Whistle(float fromHz, float toHz, float seconds)
    {
        var envelope = new Envelope(0.01f, 0.03f, 0.8f, 0.04f);
        return S.Mix(
            S.Sweep(Waveform.Triangle, fromHz, toHz, seconds, envelope, 0.3f),
            S.Sweep(Waveform.Square, fromHz * 1.02f, toHz * 1.02f, seconds, envelope, 0.06f),
            S.Noise(seconds, envelope, 0.05f, 7000f, 31));
    }

    // Three quick notes up with an octave on top and a breath of shimmer.
    private static float[] EatItemChime()
    {
        var bed = S.Noise(0.3f, new Envelope(0.01f, 0.08f, 0.3f, 0.15f), 0.05f, 9000f, 37);
        float[] notes = { G5, C6, E6 };
        for (var i = 0; i < notes.Length; i++)
        {
            var note = S.Mix(
                S.Tone(Waveform.Sine, notes[i], 0.16f, new Envelope(0.002f, 0.05f, 0.4f, 0.08f), 0.4f),
                S.Tone(Waveform.Triangle, notes[i] * 2f, 0.1f, Envelope.Pluck, 0.1f));
            bed = S.Overlay(bed, note, i * 0.055f);
        }
        return bed;
    }

    // A bright rising arpeggio over a shimmer: coming back to life.
    private static float[] Reborn()
    {
        var bed = S.Noise(0.9f, new Envelope(0.2f, 0.3f, 0.4f, 0.4f), 0.08f, 8000f, 13);
        float[] notes = { C5, E5, G5, C6, E6 };
        for (var i = 0; i < notes.Length; i++)
        {
            var note = S.Mix(
                S.Tone(Waveform.Sine, notes[i], 0.4f, new Envelope(0.005f, 0.1f, 0.4f, 0.25f), 0.35f),
                S.Tone(Waveform.Triangle, notes[i] * 2f, 0.3f, Envelope.Pluck, 0.08f));
            bed = S.Overlay(bed, note, i * 0.09f);
        }
        return bed;
    }

    // Four bars in C: a plucky melody over a bass line and soft off-beat hats. Every note ends
    // inside the loop, so it repeats without a seam.
    private static float[] MenuLoop()
    {
        var beat = 60f / Bpm;
        var bars = 4;
        var length = bars * 4 * beat;
        var tune = S.Silence(length);
        // Melody: (beat, note, beats long).
        (float At, float Hz, float Beats)[] melody =
        {
            (0f, E5, 0.5f), (0.5f, G5, 0.5f), (1f, A5, 1f), (2f, G5, 0.5f), (2.5f, E5, 0.5f), (3f, D5, 1f),
            (4f, C5, 0.5f), (4.5f, D5, 0.5f), (5f, E5, 1f), (6f, G5, 1.5f), (7.5f, E5, 0.5f),
            (8f, A5, 0.5f), (8.5f, G5, 0.5f), (9f, E5, 1f), (10f, D5, 0.5f), (10.5f, E5, 0.5f), (11f, G5, 1f),
            (12f, E5, 0.5f), (12.5f, D5, 0.5f), (13f, C5, 1.5f), (14.5f, D5, 0.5f), (15f, C5, 0.75f),
        };
        foreach (var (at, hz, beats) in melody)
        {
            var note = S.Mix(
                S.Tone(Waveform.Triangle, hz, beats * beat * 0.9f, new Envelope(0.005f, 0.08f, 0.55f, 0.08f), 0.22f),
                S.Tone(Waveform.Sine, hz * 2f, beats * beat * 0.5f, Envelope.Pluck, 0.05f));
            S.AddInto(tune, note, at * beat);
        }
        // Bass: one root per half bar, C – A – F – G.
        float[] roots = { C3, C3, A3, A3, F3, F3, G3, G3 };
        for (var i = 0; i < roots.Length; i++)
        {
            var bass = S.Tone(Waveform.Sine, roots[i], 2f * beat * 0.85f, new Envelope(0.01f, 0.15f, 0.6f, 0.12f), 0.3f);
            S.AddInto(tune, bass, i * 2f * beat);
            // A light chord stab on the off-beat.
            var chord = S.Mix(
                S.Tone(Waveform.Square, roots[i] * 4f, beat * 0.25f, Envelope.Pluck, 0.025f),
                S.Tone(Waveform.Square, roots[i] * 5f, beat * 0.25f, Envelope.Pluck, 0.02f));
            S.AddInto(tune, chord, (i * 2f + 1.5f) * beat);
        }
        // Hats on every off-beat eighth.
        for (var k = 0; k < bars * 4; k++)
        {
            var hat = S.Noise(0.04f, new Envelope(0.001f, 0.02f, 0.2f, 0.015f), 0.07f, 9000f, 17 + k);
            S.AddInto(tune, hat, (k + 0.5f) * beat);
        }
        // Notes are added into the loop itself, and what would run past its end is left out: a
        // tail past it would click on the wrap.
        return tune;
    }

    // The bonus road's tune: the same key as the menu's, twice as busy, a bright arpeggio over a
    // bouncing bass, so the road in the sky sounds like a treat.
    private static float[] BonusLoop()
    {
        var beat = 60f / (Bpm * 1.25f);
        var bars = 4;
        var tune = S.Silence(bars * 4 * beat);
        float[][] chords = { new[] { C5, E5, G5, C6 }, new[] { A5 * 0.5f, C5, E5, A5 }, new[] { F3 * 4f, A5 * 0.5f, C5, F3 * 8f }, new[] { G3 * 4f, G3 * 5f, D5, G5 } };
        float[] roots = { C3, A3, F3, G3 };
        for (var bar = 0; bar < bars; bar++)
        {
            var notes = chords[bar];
            for (var k = 0; k < 8; k++)
            {
                var hz = notes[(k % 2 == 0 ? k / 2 : 3 - k / 2) % notes.Length];
                S.AddInto(tune, S.Tone(Waveform.Triangle, hz, beat * 0.45f, Envelope.Pluck, 0.18f), (bar * 4 + k * 0.5f) * beat);
            }
            for (var b = 0; b < 4; b++)
            {
                var bass = S.Tone(Waveform.Sine, b % 2 == 0 ? roots[bar] : roots[bar] * 1.5f, beat * 0.8f, new Envelope(0.01f, 0.1f, 0.5f, 0.1f), 0.3f);
                S.AddInto(tune, bass, (bar * 4 + b) * beat);
                var hat = S.Noise(0.04f, new Envelope(0.001f, 0.02f, 0.2f, 0.015f), 0.06f, 9000f, 31 + bar * 4 + b);
                S.AddInto(tune, hat, (bar * 4 + b + 0.5f) * beat);
            }
        }
        return tune;
    }
}
