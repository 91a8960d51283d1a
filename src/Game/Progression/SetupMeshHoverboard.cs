namespace Zentaroo.Game.Progression;

/// <summary>The look of one board for <see cref="ChangeMeshHoverboard"/>: its code, mesh and material.</summary>
[Serializable]
public sealed class SetupMeshHoverboard
{
    public string id = "001";
    public Mesh? mesh;
    public Material? material;
}
