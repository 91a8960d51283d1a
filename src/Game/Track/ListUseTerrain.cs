namespace Zentaroo.Game.Track;

/// <summary>
/// The piece instances of one terrain scene, one per code of its code list and in the same order.
/// An entry is null where no template carried the code.
/// </summary>
public sealed class ListUseTerrain
{
    public List<GameObject?> listTerrain = new();

    public ListUseTerrain(List<GameObject?> listTerrain)
    {
        this.listTerrain = listTerrain;
    }
}
