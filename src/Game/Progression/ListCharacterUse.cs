namespace Zentaroo.Game.Progression;

/// <summary>
/// Holds the catalogues of characters and boards and hands them to the hub, which every other
/// part reads them from. The stored choices are fitted to them at once, so an old or edited store
/// never names a character or board that is not there.
/// </summary>
public sealed class ListCharacterUse : Behaviour
{
    public List<GameObject> listHeroUse = new();
    public List<GameObject> listSkisUse = new();

    // Before any Start: the main screen builds the runner from these when it starts.
    protected override void Awake() => HandOver();

    public void HandOver()
    {
        Modules.listHeroUse = listHeroUse;
        Modules.listSkisUse = listSkisUse;
        Modules.FitCharacterCatalogue();
    }
}
