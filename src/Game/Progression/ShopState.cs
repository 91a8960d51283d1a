namespace Zentaroo.Game.Progression;

/// <summary>The shop's and the mystery box's shared pieces. One per world, behind the hub's statics of the same names.</summary>
internal sealed class ShopState
{
    public AudioClip? audioOpenBox;
    public List<Sprite?> listIconBonus = new();
}
