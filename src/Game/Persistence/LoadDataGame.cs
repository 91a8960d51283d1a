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

    /// <summary>
    /// Counts the start, once per world. Its save waits for the disk (most of the load's time), so
    /// the loading screen does it early; a main scene opened directly counts here. Either way it
    /// comes before the load of the saved values.
    /// </summary>
    public static void CountStartOnce()
    {
        var state = World.Current.GetState<PersistenceState>();
        if (state.counted)
        {
            return;
        }
        state.counted = true;
        Modules.CountStart();
    }

    protected override void Awake()
    {
        // The screen's sleep follows the desktop's own setting, so there is nothing to set for it.
        Time.TimeScale = 1f;
        if (!loadedThisWorld)
        {
            loadedThisWorld = true;
            CountStartOnce();
            Modules.LoadDataSave();
        }
        Modules.listResources = listResources;
    }
}
