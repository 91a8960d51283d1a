/*
 * Checks which piece or scene the track picks next: alternatives for a single piece, the bonus
 * road, and the draw of a new scene. A shared helper builds scene 0 from the given codes and scene
 * 1 as a seven-piece bonus road, and each test calls Build itself to choose the scenes in normal
 * use. SetBonusScene and SetNewScene replace a chain that ResetTerrain has already laid, so the
 * reset comes first.
 */
namespace Zentaroo.Game.Tests.Track;

public sealed class TerrainChoiceTests
{
    private static TrackScene Scene(int percentRan, params string[] codes)
    {
        var t = new TrackScene();
        // A code may repeat in a scene but needs only one template, hence the set. Only A gets an
        // alternative, X, with the given chance.
        foreach (var code in new HashSet<string>(codes))
        {
            if (code == "A")
            {
                t.Piece("A", 20f, percentRan, true, "X");
            }
            else
            {
                t.Piece(code, 20f, 0, code != "U");
            }
        }
        t.Scene(codes);
        t.Piece("b0", 10f);
        t.Scene("b0", "b1", "b2", "b3", "b4", "b5", "b6");
        foreach (var b in new[] { "b1", "b2", "b3", "b4", "b5", "b6" })
        {
            t.Piece(b, 10f);
        }
        return t;
    }

    /// <summary>
    /// With a chain of four the protected window is indexes 0 to 3. X at index 5 can replace A, but
    /// X at index 3 is itself about to be placed and cannot also stand in A's place.
    /// </summary>
    [Theory]
    [InlineData(100, "A,B,C,D,E,X", "X;B;C;D")]
    [InlineData(0, "A,B,C,D,E,X", "A;B;C;D")]
    // The only X stands in the window of the pieces about to be placed: never taken.
    [InlineData(100, "A,B,C,X,E,F", "A;B;C;X")]
    // The alternative must occur in the scene's own list.
    [InlineData(100, "A,B,C,D,E,F", "A;B;C;D")]
    public void An_alternative_replaces_a_piece_by_its_chance_outside_the_protected_window(int percentRan, string codes, string chain)
    {
        var t = Scene(percentRan, codes.Split(','));
        t.Build(4, 0);

        t.Track.ResetTerrain();

        Assert.Equal(chain, t.ChainCodes());
        t.AssertTouching();
    }

    [Fact]
    public void A_bonus_road_is_laid_backwards_turns_around_after_its_first_piece_and_returns_to_the_scene_before()
    {
        var t = Scene(0, "A", "B", "C", "D", "E");
        t.Build(4, 0);
        t.Track.listIndexScenesBonus = new List<int> { 1 };
        t.Track.ResetTerrain();
        Modules.statusGame = StatusGame.bonusEffect;
        Modules.useBonus = true;
        Modules.speedGame = 0.9f;

        t.Track.SetBonusScene();

        Assert.Equal("b6;b5;b4;b3;b2", t.ChainCodes());
        // Five pieces 10 long run back from z = 0, so the fifth lies at -4 × 10 = -40.
        Assert.Equal(-40f, t.Track.listShowTerrain[4].Transform.Position.Z, 3);
        Assert.Equal(0f, Modules.speedGame);
        // The speed starts from 0, and the road has still not moved after these 70 steps.
        t.World.Step(70, TrackScene.Step);
        Assert.Equal(0f, t.Track.listShowTerrain[0].Transform.Position.Z, 3);

        var top = 0f;
        // runFront is negative while the road runs backwards and becomes 1 at the turn. The
        // highest speed is recorded on the way, because the speed from before the bonus, 0.9, is
        // back by then.
        for (var i = 0; i < 2000 && t.Track.runFront < 0; i++)
        {
            t.World.Step(1, TrackScene.Step);
            top = MathF.Max(top, Modules.speedGame);
        }

        Assert.Equal(10.5f, top, 3);
        Assert.Equal(1, t.Track.runFront);
        Assert.Equal(0.9f, Modules.speedGame, 4);
        Assert.True(Modules.startBonusRoad);
        Assert.False(t.Track.IsInvoking("UpdateSpeedBack"));
        Assert.Equal("b0;b1;b2;b3;b4", t.ChainCodes());
        t.AssertTouching();

        // With the road used up the chain stops growing while the bonus lasts.
        Modules.speedGame = 20f;
        Modules.maxSpeedGame = 30f;
        t.World.Step(1500, TrackScene.Step);
        Assert.Empty(t.Track.listShowTerrain);

        Modules.useBonus = false;
        t.Track.SetNewScene(-1);
        Assert.Equal(0, t.Track.indexScenesNow);
        Assert.Equal(4, t.Track.listShowTerrain.Count);
    }

    [Fact]
    public void A_new_scene_drawn_after_a_flight_is_never_the_current_one()
    {
        var t = new TrackScene();
        t.Piece("A", 20f);
        t.Scene("A", "A", "A", "A", "A");
        t.Scene("A", "A", "A", "A", "A");
        t.Scene("A", "A", "A", "A", "A");
        t.Build(4, 0, 1, 2);
        t.Track.ResetTerrain();

        // With three scenes an even draw that allowed repeats would pass 30 rounds only about five
        // times in a million.
        for (var i = 0; i < 30; i++)
        {
            var before = t.Track.indexScenesNow;
            t.Track.SetNewScene(-1);
            Assert.NotEqual(before, t.Track.indexScenesNow);
            Assert.Equal(4, t.Track.listShowTerrain.Count);
        }
    }
}
