/*
 * Checks how the place reached in a run is carried over to the next menu:
 * Modules.UpdateIndexRunTerrain stores the scene index, piece index, offset and piece codes of the
 * chain, and Track.ResetTerrain starts from them. The tests share one two-scene track and set
 * static Modules fields before ResetTerrain, because the reset takes its start from those fields.
 * The cases cover an exact replay, a first piece unfit for the menu, and stored indexes that fit
 * no usable scene.
 */
namespace Zentaroo.Game.Tests.Track;

public sealed class MenuPositionTests
{
    private static TrackScene Scene(int percentRan)
    {
        var t = new TrackScene();
        t.Piece("A", 20f, percentRan, true, "X");
        t.Piece("U", 20f, 0, false);
        foreach (var code in new[] { "B", "C", "D", "E", "X" })
        {
            t.Piece(code, 20f);
        }
        // The two scenes differ only at index 1, where the second has U, the piece built as unfit
        // for the menu; A before it is fit.
        t.Scene("A", "B", "C", "D", "E", "X");
        t.Scene("A", "U", "C", "D", "E", "X");
        t.Build(4, 0, 1);
        SaveLoadData.SetKeyFromDevice("track1");
        return t;
    }

    [Fact]
    public void The_end_of_a_run_stores_the_chain_and_the_next_menu_replays_it_alternatives_included()
    {
        var t = Scene(100);
        t.Track.ResetTerrain();
        Modules.statusGame = StatusGame.play;
        t.World.Step(40, TrackScene.Step);
        var z = t.Track.listShowTerrain[0].Transform.Position.Z;
        Assert.Equal("X;B;C;D", t.ChainCodes());

        Modules.UpdateIndexRunTerrain();

        Assert.Equal("0", SaveLoadData.LoadData("SaveIndexTypeTerrain", true));
        Assert.Equal("0", SaveLoadData.LoadData("SaveIndexRunTerrain", true));
        // The offset is saved as text in thousandths, so the replayed z is compared to two
        // decimals only.
        Assert.Equal(Modules.ToThousandths(z), SaveLoadData.LoadData("SavePointRunTerrain", true));
        Assert.Equal("X;B;C;D", SaveLoadData.LoadData("SaveCodeRunTerrain", true));

        // The next start: no random draw could bring X back, only the replay does.
        foreach (var piece in t.Pieces(0))
        {
            TrackScene.Info(piece!).percentRan = 0;
        }
        Modules.listCodeTerrain = SaveLoadData.LoadData("SaveCodeRunTerrain", true);
        Modules.pointRunTerrain = Modules.FromThousandths(SaveLoadData.LoadData("SavePointRunTerrain", true));
        t.Track.ResetTerrain();

        Assert.Equal("X;B;C;D", t.ChainCodes());
        Assert.Equal(z, t.Track.listShowTerrain[0].Transform.Position.Z, 2);
        // The replay uses its code list up, so nothing is left over to steer pieces placed later.
        Assert.Equal("", t.Track.listCodeTerrain);
    }

    [Fact]
    public void A_first_piece_unfit_for_the_menu_stores_the_nearest_fit_piece_before_it()
    {
        var t = Scene(0);
        Modules.indexTypeTerrain = 1;
        Modules.indexRunTerrain = 1;
        t.Track.ResetTerrain();
        Assert.Equal("U;C;D;E", t.ChainCodes());

        Modules.UpdateIndexRunTerrain();

        Assert.Equal(1, Modules.indexTypeTerrain);
        // The index steps back from U at 1 to A at 0 within the same scene. The offset and codes
        // described a chain starting at U, so they are cleared with it.
        Assert.Equal(0, Modules.indexRunTerrain);
        Assert.Equal(0f, Modules.pointRunTerrain);
        Assert.Equal("", SaveLoadData.LoadData("SaveCodeRunTerrain", true));
    }

    /// <summary>
    /// Scenes 5 and -1 and pieces 99 and -4 are out of range. Scene 2 does exist, with B and C, but
    /// is not in listIndexScenesNormal, so its valid piece index 1 does not save it.
    /// </summary>
    [Theory]
    [InlineData(5, 0)]
    [InlineData(0, 99)]
    [InlineData(-1, 0)]
    [InlineData(0, -4)]
    [InlineData(2, 1)]
    public void A_stored_position_that_no_longer_fits_starts_at_the_first_piece_of_the_first_scene(int scene, int run)
    {
        var t = Scene(0);
        t.Track.listIndexScenesNormal = new List<int> { 0, 1 };
        t.Pool.listSceneTerrain.Add(new ListCodeTerrain(new List<string> { "B", "C" }));
        Modules.indexTypeTerrain = scene;
        Modules.indexRunTerrain = run;
        // A leftover offset and code list show that both are dropped together with the bad
        // indexes.
        Modules.pointRunTerrain = 7f;
        Modules.listCodeTerrain = "X;X;X;X";

        t.Track.ResetTerrain();

        Assert.Equal(0, t.Track.indexScenesNow);
        Assert.Equal("A;B;C;D", t.ChainCodes());
        Assert.Equal(0f, t.Track.listShowTerrain[0].Transform.Position.Z);
    }
}
