namespace Zentaroo.Game.Hero;

/// <summary>On an attachable model template: how it sits on each character body.</summary>
public sealed class ItemAddHero : Behaviour
{
    public List<SetupItemBody> setupItem = new();
}
