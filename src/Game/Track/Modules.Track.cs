namespace Zentaroo.Game;

/// <summary>The terrain progress slice of the hub: where the menu terrain starts.</summary>
public partial class Modules
{
    private static TrackProgressState trackProgress => World.Current.GetState<TrackProgressState>();

    /// <summary>Terrain scene of the menu position.</summary>
    public static int indexTypeTerrain { get => trackProgress.indexTypeTerrain; set => trackProgress.indexTypeTerrain = value; }

    /// <summary>Code position of the first menu piece in that scene.</summary>
    public static int indexRunTerrain { get => trackProgress.indexRunTerrain; set => trackProgress.indexRunTerrain = value; }

    /// <summary>z of the first menu piece.</summary>
    public static float pointRunTerrain { get => trackProgress.pointRunTerrain; set => trackProgress.pointRunTerrain = value; }

    /// <summary>Ground height of the runner on the menu piece.</summary>
    public static float pointHeroTerrain { get => trackProgress.pointHeroTerrain; set => trackProgress.pointHeroTerrain = value; }

    /// <summary>Codes of the menu chain still to be replayed, joined with ";".</summary>
    public static string listCodeTerrain { get => trackProgress.listCodeTerrain; set => trackProgress.listCodeTerrain = value; }

    /// <summary>Stores where the run stands so the next menu shows the same place.</summary>
    public static void UpdateIndexRunTerrain()
    {
        var track = TerrainController.Current;
        if (track == null)
        {
            return;
        }
        var v = track.GetPointRunTerrain();
        // No piece fit for the menu: the previous position stays.
        if (MathUtil.RoundToInt(v.Y) < 0)
        {
            return;
        }
        indexTypeTerrain = MathUtil.RoundToInt(v.X);
        indexRunTerrain = MathUtil.RoundToInt(v.Y);
        pointRunTerrain = v.Z;
        pointHeroTerrain = v.W;
        listCodeTerrain = track.listCodeTerrain;
        SaveIndexTypeTerrain();
        SaveIndexRunTerrain();
        SavePointRunTerrain();
        SavePointHeroTerrain();
        SaveCodeRunTerrain();
    }
}
