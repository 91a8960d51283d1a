/*
 * Tests how the curved world drifts and how its setting and the game status hold it still. Scene
 * builds a controller and a bend on one object; the controller's Drift moves one value at a time,
 * and the result reaches RenderSettings. Some tests call Drift directly with their own running
 * flag and rate, others step the world and watch the four bend values against their bounds.
 * Modules.statusGame, speedGame and curvedWorld are shared static state, so Scene sets them first.
 */
using System.Numerics;

namespace Zentaroo.Game.Tests.Track;

public class CurvedWorldTests
{
    private const float Step = 0.02f;

    /// <summary>
    /// The object stays inactive until the bounds are filled in, so the components do not wake with
    /// unset ones. The bend's values are set after activation, each inside its bounds, and one step
    /// runs before the caller gets the scene. With setting 0 that leaves the controller's object
    /// switched off.
    /// </summary>
    private static (World World, CurvedController Curved, CurvedWorldBend Bend) Scene(int setting)
    {
        var world = World.CreateCurrent();
        Modules.curvedWorld = setting;
        Modules.statusGame = StatusGame.menu;
        Modules.speedGame = 1f;
        var go = new GameObject("CurvedWorld");
        go.SetActive(false);
        var bend = go.AddComponent<CurvedWorldBend>();
        var curved = go.AddComponent<CurvedController>();
        curved.minXBend = -1f;
        curved.maxXBend = 1f;
        curved.minYBend = -2f;
        curved.maxYBend = -0.5f;
        curved.minXBias = 0f;
        curved.maxXBias = 10f;
        curved.minYBias = 0f;
        curved.maxYBias = 10f;
        go.SetActive(true);
        bend.HorizontalBend = 0.2f;
        bend.VerticalBend = -1f;
        bend.HorizontalBias = 5f;
        bend.VerticalBias = 5f;
        world.Step(1, Step);
        return (world, curved, bend);
    }

    private static float[] Values(CurvedWorldBend b) => new[] { b.HorizontalBend, b.VerticalBend, b.HorizontalBias, b.VerticalBias };

    /// <summary>
    /// Drift adds the rate to the value while running: 0.1 + 0.002 gives 0.102. From 0.3 the same
    /// rate would pass the maximum, so the value stays at 0.3 and running turns false. The rate
    /// itself is left as it was.
    /// </summary>
    [Theory]
    // At the bound and pushed past it: stopped there, the drift over.
    [InlineData(0.3f, 0.3f, -0.3f, 0.002f, 0.3f, false)]
    [InlineData(-0.3f, 0.3f, -0.3f, -0.002f, -0.3f, false)]
    // Inside: moves by the rate and the drift goes on.
    [InlineData(0.1f, 0.3f, -0.3f, 0.002f, 0.102f, true)]
    [InlineData(0.1f, 0.3f, -0.3f, -0.05f, 0.05f, true)]
    public void A_drift_moves_by_its_rate_and_stops_at_a_bound(float value, float max, float min, float rate, float after, bool stillRunning)
    {
        var (_, curved, _) = Scene(1);
        var running = true;
        var r = rate;
        var v = curved.Drift(value, max, min, new Vector2(-0.01f, 0.01f), ref running, ref r);
        Assert.Equal(after, v, 5);
        Assert.Equal(stillRunning, running);
        Assert.Equal(rate, r);
    }

    [Fact]
    public void After_a_bound_the_next_step_draws_a_new_rate_scaled_by_the_run_speed_and_moves_nothing()
    {
        var (_, curved, _) = Scene(1);
        // The range of -0.01 to 0.01 is multiplied by this speed, hence the limits of -0.02 and
        // 0.02 below.
        Modules.speedGame = 2f;
        var running = true;
        var rate = 0.002f;
        var v = curved.Drift(0.3f, 0.3f, -0.3f, new Vector2(-0.01f, 0.01f), ref running, ref rate);
        Assert.False(running);
        var rates = new HashSet<float>();
        for (var i = 0; i < 20; i++)
        {
            // Puts the drift back into its stopped state, so each pass draws a rate. That call
            // only draws and sets running again; the value moves from the next call on.
            running = false;
            var same = curved.Drift(v, 0.3f, -0.3f, new Vector2(-0.01f, 0.01f), ref running, ref rate);
            Assert.Equal(v, same);
            Assert.True(running);
            Assert.InRange(rate, -0.02f, 0.02f);
            rates.Add(rate);
        }
        // Asks for more than 10 different rates out of 20 draws, which leaves room for a chance
        // repeat.
        Assert.True(rates.Count > 10, "each drift draws its own rate");
    }

    [Fact]
    public void The_bend_wanders_inside_its_bounds_only_while_playing()
    {
        var (world, curved, bend) = Scene(1);
        var before = Values(bend);
        // In the menu 2.4 seconds of steps must leave the four values exactly as they were.
        world.Step(120, Step);
        Assert.Equal(before, Values(bend));

        Modules.statusGame = StatusGame.play;
        var seen = new HashSet<float>();
        // A minute of play, checked after each step, so a value that overshoots its bound for a
        // single step is caught too.
        for (var i = 0; i < 3000; i++)
        {
            world.Step(1, Step);
            Assert.InRange(bend.HorizontalBend, curved.minXBend, curved.maxXBend);
            Assert.InRange(bend.VerticalBend, curved.minYBend, curved.maxYBend);
            Assert.InRange(bend.HorizontalBias, curved.minXBias, curved.maxXBias);
            Assert.InRange(bend.VerticalBias, curved.minYBias, curved.maxYBias);
            seen.Add(bend.HorizontalBend);
        }
        Assert.NotEqual(before, Values(bend));
        Assert.True(seen.Count > 1000, "the bend keeps moving");
        Assert.Equal(bend.HorizontalBend, RenderSettings.BendHorizontal);

        // Frozen again outside play, and kept for the next run.
        Modules.statusGame = StatusGame.over;
        var kept = Values(bend);
        world.Step(120, Step);
        Assert.Equal(kept, Values(bend));
    }

    [Fact]
    public void With_the_setting_off_the_controller_sleeps_and_the_world_stays_flat()
    {
        var (world, curved, _) = Scene(0);
        Assert.False(curved.GameObject.ActiveSelf);
        Modules.statusGame = StatusGame.play;
        world.Step(300, Step);
        // The bend component was given values other than zero in Scene, so the zeros show that
        // they do not reach the renderer while the setting is off.
        Assert.Equal(new[] { 0f, 0f, 0f, 0f }, new[] { RenderSettings.BendHorizontal, RenderSettings.BendVertical, RenderSettings.BiasHorizontal, RenderSettings.BiasVertical });

        // Switched on from the settings: the bend comes back inside its bounds and drifts.
        Modules.curvedWorld = 1;
        Modules.ApplyCurvedWorld(curved.GameObject);
        world.Step(100, Step);
        // The vertical bounds run from -2 to -0.5 and leave out 0, so a world that stayed flat
        // would fail here.
        Assert.InRange(RenderSettings.BendVertical, curved.minYBend, curved.maxYBend);
        Modules.curvedWorld = 0;
        Modules.ApplyCurvedWorld(curved.GameObject);
        Assert.False(curved.GameObject.ActiveSelf);
        // Checked without another step: ApplyCurvedWorld has to flatten the world itself, since
        // the controller is now inactive.
        Assert.Equal(0f, RenderSettings.BendVertical);
    }

    [Fact]
    public void A_seed_draws_the_same_track_whether_the_world_bends_or_not()
    {
        // The bend's rates come from its own numbers, not from the game's random source.
        var (world, _, _) = Scene(1);
        Rng.SetSeed(5);
        Modules.statusGame = StatusGame.play;
        world.Step(500, Step);
        // The first number drawn after 500 steps of drifting must equal the first after a fresh
        // seed of 5. Had the bend taken even one number from Rng, the sequence would have moved
        // on.
        var bent = Rng.Range(0, 1_000_000);
        Rng.SetSeed(5);
        Assert.Equal(Rng.Range(0, 1_000_000), bent);
    }
}
