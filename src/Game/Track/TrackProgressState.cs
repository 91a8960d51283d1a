namespace Zentaroo.Game.Track;

/// <summary>
/// Where the menu terrain starts. One per world, behind the hub's statics of the same names.
/// </summary>
internal sealed class TrackProgressState
{
    public int indexTypeTerrain;
    public int indexRunTerrain;
    public float pointRunTerrain;
    public float pointHeroTerrain;
    public string listCodeTerrain = "";
}
