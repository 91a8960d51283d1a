
namespace Zentaroo.Game.Hero;

/// <summary>
/// On a character model: the board it carries while not riding one shows only while the stock
/// holds a board and none is being ridden.
/// </summary>
public sealed class CheckUseSkis : Behaviour
{
    /// <summary>The bone a ridden board is attached to.</summary>
    public GameObject? boneControllSkis;

    /// <summary>The board the character carries.</summary>
    public GameObject? meshShowSkis;

    protected override void FixedUpdate()
    {
        var carried = meshShowSkis;
        if (carried == null || carried.IsDestroyed)
        {
            return;
        }
        var show = Modules.totalSkis > 0 && !Riding();
        if (carried.ActiveSelf != show)
        {
            carried.SetActive(show);
        }
    }

    private bool Riding()
    {
        var bone = boneControllSkis;
        if (bone == null || bone.IsDestroyed)
        {
            return false;
        }
        var children = bone.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].GameObject.Name == BoardRide.BoardModel)
            {
                return true;
            }
        }
        return false;
    }
}
