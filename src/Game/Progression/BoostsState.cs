namespace Zentaroo.Game.Progression;

/// <summary>
/// The boost buttons' pictures. One per world, behind the hub's statics of the same names.
/// </summary>
internal sealed class BoostsState
{
    public Sprite? iconHeadStart;
    public Sprite? iconScoreBooster;
}
