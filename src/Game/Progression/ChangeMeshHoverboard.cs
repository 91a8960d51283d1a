namespace Zentaroo.Game.Progression;

/// <summary>
/// Gives its parent object the look of the current board each time it becomes active, so a board
/// shown in the scene (the one carried on the back) is the one the player chose.
/// </summary>
public sealed class ChangeMeshHoverboard : Behaviour
{
    public List<SetupMeshHoverboard> listHoverboard = new();

    protected override void OnEnable() => ApplyLook();

    /// <summary>Puts the current board's look on the parent; with no record for it nothing changes.</summary>
    public void ApplyLook()
    {
        var target = Transform.Parent?.GameObject.GetComponent<MeshRenderer>();
        if (target == null)
        {
            return;
        }
        for (var i = 0; i < listHoverboard.Count; i++)
        {
            var look = listHoverboard[i];
            if (look != null && look.id == Modules.codeSkisUse)
            {
                target.Mesh = look.mesh;
                target.Material = look.material;
                return;
            }
        }
    }
}
