namespace Zentaroo.Game.Services;

/// <summary>
/// Rating and the first-run bonus. One per world, behind the hub's statics of the same names.
/// </summary>
internal sealed class EngagementState
{
    public int clickRate;
    public int bonusFirst;
}
