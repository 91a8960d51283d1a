namespace Zentaroo.Game;

/// <summary>The terrain progress slice of the hub: where the menu terrain starts.</summary>
public partial class Modules
{
    /// <summary>Terrain scene of the menu position.</summary>
    public static int indexTypeTerrain;

    /// <summary>Code position of the first menu piece in that scene.</summary>
    public static int indexRunTerrain;

    /// <summary>z of the first menu piece.</summary>
    public static float pointRunTerrain;

    /// <summary>Ground height of the runner on the menu piece.</summary>
    public static float pointHeroTerrain;

    /// <summary>Codes of the menu chain still to be replayed, joined with ";".</summary>
    public static string listCodeTerrain = "";
}
