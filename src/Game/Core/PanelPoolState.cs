namespace Zentaroo.Game.Core;

/// <summary>
/// Timer panels that have closed and floating gains whose time is up, kept hidden for the next
/// power-up, so a pick-up makes no new object. One per world.
/// </summary>
internal sealed class PanelPoolState
{
    public GameObject? holder;
    public readonly List<PanelShowUseItem> parked = new();
    public readonly List<FloatingGain> gains = new();
}
