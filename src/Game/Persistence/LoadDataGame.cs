namespace Zentaroo.Game.Persistence;

/// <summary>
/// Counts the launch and loads the saved values. Its object must be the first one the main scene
/// creates, so the load has run before any other component wakes and reads the statics.
/// </summary>
public class LoadDataGame : Behaviour
{
    /// <summary>The object holding the shop's resource lists.</summary>
    public GameObject? listResources;

    // The main scene may be built more than once in a world; the start is counted and loaded once.
    internal static bool loadedThisWorld
    {
        get => World.Current.GetState<PersistenceState>().loaded;
        set => World.Current.GetState<PersistenceState>().loaded = value;
    }

    protected override void Awake()
    {
        // The screen's sleep follows the desktop's own setting, so there is nothing to set for it.
        Time.TimeScale = 1f;
        if (!loadedThisWorld)
        {
            loadedThisWorld = true;
            Modules.CountStart();
            Modules.LoadDataSave();
        }
        Modules.listResources = listResources;
    }
}
