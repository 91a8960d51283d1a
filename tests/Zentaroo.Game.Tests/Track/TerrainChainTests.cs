/*
 * Checks the moving chain of track pieces: how ResetTerrain lays it, how stepping the world moves
 * and recycles it, and how speed, score and the slide after a crash follow from that movement. The
 * tests share a scene of five pieces with a chain of four, so one piece is normally out of use.
 * Static Modules fields steer the track: statusGame decides whether it moves, speedGame how fast.
 * Most tests call ResetTerrain first, then set the state, then step the world and measure the z of
 * the first piece.
 */
namespace Zentaroo.Game.Tests.Track;

public sealed class TerrainChainTests
{
    /// <summary>
    /// Mixed lengths make spacing mistakes visible: pieces are placed by their centres, so A and B,
    /// 20 and 10 long, touch at 10 + 5 = 15 apart, while B and C need 5 + 15 = 20.
    /// </summary>
    private static TrackScene FiveLetters(int chain = 4)
    {
        var t = new TrackScene();
        t.Piece("A", 20f);
        t.Piece("B", 10f);
        t.Piece("C", 30f);
        t.Piece("D", 20f);
        t.Piece("E", 10f);
        t.Scene("A", "B", "C", "D", "E");
        t.Build(chain);
        return t;
    }

    [Fact]
    public void Reset_lays_the_chain_end_to_end_from_the_stored_point_with_the_first_piece_complete()
    {
        var t = FiveLetters();
        // Index 3 is D, so the four places take indexes 3, 4, 0 and 1. That leaves index 2, C, as
        // the next code to place and as the one inactive piece.
        Modules.indexRunTerrain = 3;
        Modules.pointRunTerrain = -4f;

        t.Track.ResetTerrain();

        Assert.Equal("D;E;A;B", t.ChainCodes());
        Assert.Equal(-4f, t.Track.listShowTerrain[0].Transform.Position.Z, 3);
        t.AssertTouching();
        // Past the end of the scene the list wraps to its start.
        Assert.Equal(2, t.Track.runCodeTerrain);
        var pieces = t.Pieces(0);
        Assert.Equal(4, pieces.FindAll(p => p!.ActiveSelf).Count);
        Assert.False(pieces[2]!.ActiveSelf);
        // Only the piece under the menu was reset at once; the others settle over the next frames.
        Assert.False(TrackScene.Info(t.Track.listShowTerrain[0]).startReset);
        Assert.True(TrackScene.Info(t.Track.listShowTerrain[1]).startReset);
        t.World.Step(1, TrackScene.Step);
        Assert.False(TrackScene.Info(t.Track.listShowTerrain[1]).startReset);
    }

    [Fact]
    public void Running_recycles_the_piece_left_behind_and_places_the_next_code_at_the_far_end()
    {
        var t = FiveLetters();
        t.Track.ResetTerrain();
        Modules.statusGame = StatusGame.play;
        Modules.speedGame = 20f;
        // The cap is raised above 20 because the speed ramp clamps a speed over its cap, which
        // would slow the chain during the run.
        Modules.maxSpeedGame = 30f;
        t.Track.numEditSpeed = 1f;

        var recycled = new List<string>();
        var first = t.Track.listShowTerrain[0];
        for (var frame = 0; frame < 600; frame++)
        {
            var before = first.Transform.Position.Z;
            t.World.Step(1, TrackScene.Step);
            if (t.Track.listShowTerrain[0] != first)
            {
                // Recycled in the frame its front end passed 15 units behind the runner.
                var limit = -TrackScene.Info(first).lengthTerrain / 2f - t.Track.destanShowMore;
                // The old z less one frame of travel must be past the limit, while the old z
                // itself was not: recycling is neither early nor a frame late. For A, 20 long, the
                // limit is -10 - 15 = -25.
                Assert.True(before - 20f * TrackScene.Step <= limit + 1e-3f);
                Assert.True(before > limit);
                Assert.False(first.ActiveSelf);
                recycled.Add(TrackScene.Info(first).codeTerrain);
                first = t.Track.listShowTerrain[0];
            }
            Assert.Equal(4, t.Track.listShowTerrain.Count);
            t.AssertTouching();
        }

        // The sixth entry is A again, which proves the wrap after E. A run that recycles fewer
        // than six pieces gives a shorter string and fails here instead of throwing in GetRange.
        Assert.Equal("A;B;C;D;E;A", string.Join(";", recycled.GetRange(0, Math.Min(6, recycled.Count))));
    }

    [Theory]
    [InlineData(StatusGame.menu, false)]
    [InlineData(StatusGame.start, false)]
    [InlineData(StatusGame.pause, false)]
    [InlineData(StatusGame.flyScene, false)]
    [InlineData(StatusGame.stop, false)]
    [InlineData(StatusGame.play, true)]
    [InlineData(StatusGame.bonusEffect, true)]
    public void The_chain_moves_only_in_play_and_on_the_bonus_road(StatusGame status, bool moves)
    {
        var t = FiveLetters();
        t.Track.ResetTerrain();
        Modules.statusGame = status;
        var z = t.Track.listShowTerrain[0].Transform.Position.Z;

        t.World.Step(10, TrackScene.Step);

        var moved = z - t.Track.listShowTerrain[0].Transform.Position.Z;
        if (moves)
        {
            // 0.78 is the speed a run starts with, and 0.75 the factor that applies while
            // numEditSpeed is left alone; the test above sets it to 1 to move at the plain speed.
            Assert.Equal(10 * 0.75f * 0.78f * TrackScene.Step, moved, 4);
        }
        else
        {
            Assert.Equal(0f, moved);
        }
    }

    [Theory]
    [InlineData(1, "NO", 1f)]
    [InlineData(3, "NO", 3f)]
    [InlineData(2, "YES", 0f)]
    public void The_distance_score_grows_with_the_distance_times_the_multiplier(int multiplier, string guide, float perUnit)
    {
        var t = FiveLetters();
        t.Track.ResetTerrain();
        var label = new GameObject("Score").AddComponent<Label>();
        Modules.textScorePlay = label;
        Modules.statusGame = StatusGame.play;
        Modules.gameGuide = guide;
        Modules.xPointPlayer = multiplier;
        Modules.speedGame = 10f;
        Modules.speedAddMoreUse = 2f;
        var z = t.Track.listShowTerrain[0].Transform.Position.Z;

        t.World.Step(30, TrackScene.Step);

        var distance = z - t.Track.listShowTerrain[0].Transform.Position.Z;
        // The track covers 0.75 × 10 × 2 = 15 units a second here. Scores are then compared with
        // the measured distance, so a multiplier of 3 gives 45 points a second and the guide gives
        // none.
        Assert.Equal(30 * 0.75f * 10f * 2f * TrackScene.Step, distance, 3);
        Assert.Equal(distance * perUnit, Modules.scorePlayer, 3);
        Assert.Equal(TerrainController.FormatScore(MathUtil.RoundToInt(Modules.scorePlayer)), label.Text);
        Assert.Equal(7, label.Text.Length);
    }

    /// <summary>
    /// One call adds 0.001. From 1.4995 it reaches 1.5005, over the cap of 1.5, and still repeats;
    /// only the next call sees the excess, sets exactly 1.5 and stops repeating.
    /// </summary>
    [Theory]
    [InlineData(0.78f, 0.781f, true)]
    [InlineData(1.4995f, 1.5005f, true)]
    [InlineData(1.5005f, 1.5f, false)]
    public void The_speed_ramp_adds_a_step_until_it_passes_the_cap_then_clamps_and_stops(float speed, float after, bool repeats)
    {
        var t = FiveLetters();
        Modules.statusGame = StatusGame.play;
        Modules.speedGame = speed;

        t.Track.UpdateSpeedMap();

        Assert.Equal(after, Modules.speedGame, 5);
        Assert.Equal(repeats, t.Track.IsInvoking("UpdateSpeedMap"));
    }

    [Fact]
    public void The_speed_ramp_waits_outside_play_and_reaches_the_cap_over_a_run()
    {
        var t = FiveLetters();
        t.Track.ResetTerrain();
        Modules.statusGame = StatusGame.menu;
        // Outside play the ramp keeps itself scheduled without adding speed, so it can carry on
        // once play begins.
        t.World.Step(400, TrackScene.Step);
        Assert.Equal(0.78f, Modules.speedGame);
        Assert.True(t.Track.IsInvoking("UpdateSpeedMap"));

        Modules.statusGame = StatusGame.play;
        // A short interval lets the ramp finish within the 200 steps: from 1.49 it needs only
        // about eleven steps of 0.001 to pass 1.5.
        t.Track.timeChangeSpeed = 0.02f;
        Modules.speedGame = 1.49f;
        t.World.Step(200, TrackScene.Step);
        Assert.Equal(1.5f, Modules.speedGame);
        Assert.False(t.Track.IsInvoking("UpdateSpeedMap"));
    }

    // A quarter unit a frame at 60 frames a second: 15 units a second at any frame rate.
    [Theory]
    [InlineData(60)]
    [InlineData(50)]
    [InlineData(144)]
    [InlineData(24)]
    public void After_a_crash_the_world_slides_back_three_units_at_fifteen_units_a_second(int fps)
    {
        var dt = 1f / fps;
        var t = FiveLetters();
        t.Track.ResetTerrain();
        Modules.statusGame = StatusGame.over;
        var z = t.Track.listShowTerrain[0].Transform.Position.Z;

        var frames = 0;
        // The frame limit ends the loop if the effect never reports itself done; the assertions on
        // the distance then fail instead of the test hanging.
        while (!Modules.runGameOverEffect && frames < 1000)
        {
            t.World.Step(1, dt);
            frames++;
        }
        // These extra steps show that the world stays put once the slide is over, since only the
        // frames counted above enter the expected distance.
        t.World.Step(20, dt);

        var slid = t.Track.listShowTerrain[0].Transform.Position.Z - z;
        Assert.True(Modules.getPointFirst);
        Assert.Equal(frames * 15f * dt, slid, 3);
        // It stops on the first frame past three units.
        Assert.InRange(slid, 3f, 3f + 15f * dt + 1e-3f);
        t.AssertTouching();
    }
}
