namespace Zentaroo.Content.Scenes;

/// <summary>
/// Work for the main scene that needs nothing of the game's state, done on a worker thread while
/// the loading screen shows: the synthesised sounds (most of the memory the switch to the main
/// scene used to take in one frame), the code-drawn icons (kept once drawn) and the sky's clouds. The main scene
/// takes the sounds when it is built, waiting only if the loading screen was shorter than the work
/// (headless runs); an icon not drawn by then is drawn there, as before.
/// </summary>
public static class MainScenePreparation
{
    /// <summary>Starts the work for this world, unless it is already under way or waiting to be taken.</summary>
    public static void Start()
    {
        var held = World.Current.GetState<Held>();
        if (held.sounds != null)
        {
            return;
        }
        held.sounds = Task.Run(GameSounds.Build);
        held.sounds.ContinueWith(_ => DrawIcons(), System.Threading.Tasks.TaskScheduler.Default);
        // Calls by name then find their operations without a first lookup in play.
        Task.Run(() => CodeWarmer.PrepareCallsByName("Zentaroo"));
    }

    /// <summary>This world's prepared sounds, or sounds made now when none were prepared; each call takes its own.</summary>
    public static GameSounds TakeSounds()
    {
        var held = World.Current.GetState<Held>();
        var prepared = held.sounds;
        held.sounds = null;
        return prepared != null ? prepared.GetAwaiter().GetResult() : GameSounds.Build();
    }

    /// <summary>Every icon the main scene's screens and dialogs show.</summary>
    public static void DrawIcons()
    {
        UiIcons.Arrow();
        UiIcons.Coin();
        UiIcons.HeadStart();
        UiIcons.Disc();
        UiIcons.TimerRing();
        BoostIcons.ScoreBooster();
        BoostIcons.Padlock();
        BoostIcons.Hoverbike();
        PowerUpIcons.Board();
        PowerUpIcons.Sneaker();
        PowerUpIcons.Magnet();
        PowerUpIcons.Jetpack();
        PowerUpIcons.Multiplier();
        RunDialogIcons.Key();
        RunDialogIcons.Home();
        RunDialogIcons.Play();
        RunDialogIcons.Pause();
        RunDialogIcons.Gear();
        RunDialogIcons.Ring();
        DialogIcons.Close();
        DialogIcons.Check();
        PageIcons.Home();
        PageIcons.Bag();
        PageIcons.Back();
        PageIcons.Trophy();
        PageIcons.Runner();
        PageIcons.Avatar();
        ShopIcons.MysteryBox();
        ShopIcons.BoxBody();
        ShopIcons.BoxLid();
        ShopIcons.Rays();
        ShopIcons.Sparkle();
        ShopIcons.CoinPile();
        ShopIcons.KeyBunch();
        ShopIcons.LevelUp();
        CrackedGlass.Picture();
        SkyLook.CloudMesh();
        MissionCatalogue.Prepare();
    }

    // One per world: a second world (the rehearsal, a game beside this one) makes its own.
    private sealed class Held
    {
        public Task<GameSounds>? sounds;
    }
}
