using Zentaroo.Engine;

namespace Zentaroo.Game;

/// <summary>
/// Counts the launch and loads the saved values. Its object must be the first one the main scene
/// creates, so the load has run before any other component wakes and reads the statics.
/// </summary>
public class LoadDataGame : Behaviour
{
    /// <summary>The object holding the shop's resource lists.</summary>
    public GameObject? listResources;

    // The main scene may be built more than once per process; the start is counted and loaded once.
    internal static bool loadedThisProcess;

    protected override void Awake()
    {
        // The screen's sleep follows the desktop's own setting, so there is nothing to set for it.
        Time.TimeScale = 1f;
        if (!loadedThisProcess)
        {
            loadedThisProcess = true;
            Modules.CountStart();
            Modules.LoadDataSave();
        }
        Modules.listResources = listResources;
    }
}
