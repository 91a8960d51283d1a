namespace Zentaroo.Content.Scenes;

/// <summary>
/// While the loading screen shows in a window, builds the main scene once more in a world of its
/// own on a worker thread, silent and with its saved values in memory, and plays a second of its
/// menu. The switch then finds its code compiled (generic and library code the warmer cannot reach
/// took a good part of that frame) and the shared models, pictures and glyphs made. Nothing of it
/// reaches the player's world; a headless game has no one watching and does without.
/// </summary>
public sealed class MainSceneRehearsal : Behaviour
{
    /// <summary>Frames of the menu played after the build.</summary>
    public const int Frames = 60;

    private Thread? thread;

    /// <summary>The rehearsal's thread once started (tests wait on it).</summary>
    public Thread? Worker => thread;

    protected override void Start()
    {
        if (CodeWarmer.Started)
        {
            Begin();
        }
    }

    /// <summary>Starts the rehearsal on its own thread.</summary>
    public void Begin()
    {
        if (thread != null)
        {
            return;
        }
        thread = new Thread(() => Rehearse()) { IsBackground = true, Name = "Main scene rehearsal" };
        thread.Start();
    }

    /// <summary>Builds the main scene in a new world on the calling thread and plays its menu; false when it failed.</summary>
    public static bool Rehearse()
    {
        try
        {
            AudioSystem.SilenceThisThread();
            var world = World.CreateCurrent();
            world.RegisterScene(MainGameScene.Name, MainGameScene.Build);
            world.LoadSceneNow(MainGameScene.Name);
            var list = new UiDrawList();
            for (var i = 0; i < Frames; i++)
            {
                world.Tick(1f / 60f);
                list.Clear();
                UiSystem.BuildDrawList(world, (int)Canvas.ReferenceWidth, (int)Canvas.ReferenceHeight, list);
            }
            return true;
        }
        catch (Exception e)
        {
            // Only a head start for the switch: the game goes on without it.
            Console.Error.WriteLine("zentaroo: the main scene's rehearsal stopped: " + e.Message);
            return false;
        }
    }
}
