namespace Zentaroo.Game.Hero;

/// <summary>
/// The chaser's and the pick-ups' sounds. One per world, behind the hub's statics of the same names.
/// </summary>
internal sealed class HeroSoundsState
{
    public AudioClip? audioPoNear;
    public AudioClip? audioPoFar;
    public AudioClip? audioEatCoin;
    public AudioClip? audioEatItem;
}
