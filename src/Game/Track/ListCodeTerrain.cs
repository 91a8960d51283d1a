namespace Zentaroo.Game.Track;

/// <summary>The piece codes of one terrain scene, in running order; a code may repeat.</summary>
public sealed class ListCodeTerrain
{
    public List<string> listTerrain = new();

    public ListCodeTerrain(List<string> listTerrain)
    {
        this.listTerrain = listTerrain;
    }
}
