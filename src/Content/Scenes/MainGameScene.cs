using System.Numerics;
using K = Zentaroo.Content.Tuning.TrackTuning;

namespace Zentaroo.Content.Scenes;

/// <summary>
/// The scene "MainGame": the runner on the streamed track of authored pieces (the chain on the main
/// camera, the pools from the loading scene), the run camera, the run screen and the sounds.
/// </summary>
public static class MainGameScene
{
    public const string Name = "MainGame";

    /// <summary>Where the police car stands on the menu: at the runner.s right, its nose past the runner, the chaser on the left.</summary>
    public static readonly System.Numerics.Vector3 MenuPoliceCarSpot = new(2.5f, 0f, 0.8f);

    /// <summary>One-shot sources in the shared pool: enough for a coin streak over swipes and a crash.</summary>
    public const int AudioPoolSize = 8;

    public static void Build()
    {
        // The load of the saved values must come first, before anything reads them.
        var load = new GameObject("LoadDataGame").AddComponent<LoadDataGame>();
        // The rival list loader, restarted at each game reset; the country step runs at scene start.
        var resources = new GameObject("ListResources");
        resources.AddComponent<LoadListEnemy>();
        load.listResources = resources;
        Modules.listResources = resources;
        new GameObject("GetCountryPlayer").AddComponent<GetCountryPlayer>();
        ReminderWeek.Build();

        SceneLook.Apply();
        Physics.Gravity = new Vector3(0f, RunnerTuning.Gravity, 0f);

        EnsurePools();
        EnsureCatalogue();
        var hero = BuildRunner();
        var chaser = ChaserFactory.Build("Chaser", null, PreparedClips.TakeChaser());

        var cameraObject = new GameObject("MainCamera");
        // Configured while asleep: the track copies its chain sizes when it wakes.
        cameraObject.SetActive(false);
        var camera = cameraObject.AddComponent<Camera>();
        camera.FieldOfView = SceneLook.CameraFieldOfView;
        camera.Far = SceneLook.CameraFar;
        camera.Background = SceneLook.SkyHorizon;
        // The character page's models are drawn by its own windows only.
        camera.CullingMask = ~Layers.GetMask(PageConstructHero.PreviewLayer);
        // The animator first: it holds the menu pose until the take-off hands over to the follow.
        cameraObject.AddComponent<MenuCameraPose>();
        cameraObject.AddComponent<Animator>().Graph = CameraMoves.Graph();
        CameraLook.Configure(cameraObject.AddComponent<CameraController>());
        CameraLook.Configure(cameraObject.AddComponent<ChangeHeightFog>());
        var terrain = cameraObject.AddComponent<TerrainController>();
        terrain.listIndexScenesNormal = new List<int>(TrackScenes.Normal);
        terrain.listIndexScenesBonus = new List<int>(TrackScenes.Bonus);
        terrain.maxShowTerrainFront = PieceTuning.ChainPieces;
        terrain.maxShowTerrainBack = PieceTuning.ChainPieces;
        terrain.numEditSpeed = K.NumEditSpeed;
        cameraObject.SetActive(true);
        // After the camera, so the sky follows where the camera has gone this frame.
        SkyLook.Build();
        var curved = CurvedLook.Build();
        hero.GameObject.AddComponent<ShadowFixed>().Configure(hero);

        var sounds = MainScenePreparation.TakeSounds();
        var pool = new GameObject("AudioPool");
        var sources = new List<AudioSource>();
        for (var i = 0; i < AudioPoolSize; i++)
        {
            sources.Add(pool.AddComponent<AudioSource>());
        }

        var screen = RunScreenBuilder.Build();
        // Before the pages, so a sponsor page takes the back key before the page under it.
        SponsorLayout.Build();
        var pages = PagesBuilder.Build();
        var menuDialogs = MenuDialogsBuilder.Build();
        var dialogs = RunDialogsBuilder.Build();
        // Hidden until a button or a start-up option opens them by name; the pause dialog opens them too.
        var settings = SettingsDialogs.Build(curved, dialogs.Pause.GameObject);
        dialogs.LinkSettings(settings);
        // Built last on that canvas, so it draws over the settings: saving trouble is said over anything.
        StorageDialogLayout.Build(settings.Canvas);
        var pageObject = new GameObject("PageMainGame", screen.Canvas.Transform);
        pageObject.SetActive(false);
        var page = pageObject.AddComponent<PageMainGame>();
        page.pointerSurface = screen.TouchSurface;
        page.mainCharacter = hero.GameObject;
        page.createEnemyLeft = chaser.GameObject;
        page.policeCar = PoliceCarModelBuilder.Build(null);
        page.pointPoliceCar = MenuPoliceCarSpot;
        page.containMainGame = screen.ContainMainGame;
        page.panelBGEffectBonus = BonusCurtain.Build(screen.Canvas.Transform);
        // The street hides with the main page, behind the pages that take its place.
        screen.ContainMainGame.AddComponent<CheckActiveMain>();
        page.containUIPlay = screen.ContainUIPlay;
        page.containUIMenu = screen.ContainUIMenu;
        page.textScorePlay = screen.TextScorePlay;
        page.textCoinPlay = screen.TextCoinPlay;
        page.textXPointPlay = screen.TextXPointPlay;
        page.textTapToPlay = screen.TextTapToPlay;
        page.panelGameGuide = screen.PanelGameGuide;
        page.panelMissions = screen.PanelMissions;
        page.panelChallenge = screen.PanelChallenge;
        page.panelBonus = screen.PanelBonus;
        page.containMesItems = screen.ContainMesItems;
        page.containButtonBuy = screen.ContainButtonBuy;
        page.containEffectAddPoint = screen.ContainEffectAddPoint;
        page.panelShowEatItemsLeft = screen.PanelShowEatItemsLeft;
        page.panelShowEatItemsRight = screen.PanelShowEatItemsRight;
        page.panelEffectAddPoint = screen.PanelEffectAddPoint;
        page.panelShowBuyItems = screen.PanelShowBuyItems;
        // Worn models have a place on every build, so they fit whichever character runs.
        var bodies = BodyBuilds.Codes;
        page.itemCable = HoverbikeModelBuilder.Build(null, bodies);
        page.itemShoeLeft = PowerUpModelBuilder.Shoe(true, bodies);
        page.itemShoeRight = PowerUpModelBuilder.Shoe(false, bodies);
        page.itemMagnet = PowerUpModelBuilder.Magnet(bodies);
        page.itemRocket = PowerUpModelBuilder.Rocket(BodyBuilds.All);
        page.parSpeedFly = FlightEffectBuilder.Build(cameraObject.Transform);
        page.parReborn = RevivalBurst.Build(hero.Transform);
        page.parSkisCollider = PowerUpEffectBuilder.BoardLoss(hero.Transform);
        ResourceCatalogue.Build(sounds);
        page.buttonPause = screen.ButtonPause;
        page.butPlay = screen.ButtonPlay;
        page.panelHighScoreNow = screen.PanelHighScoreNow;
        terrain.effectAvatar = screen.EffectAvatar;
        terrain.containEffectAvatar = screen.ContainEffectAvatar;
        page.textHighScore = screen.TextHighScore;
        page.iconAvatarNull = PageIcons.Avatar();
        OnlineScreens.Build(page, screen, hero, sounds);
        dialogs.HandTo(page);
        dialogs.RegisterScreens();
        pages.HandTo(page);
        pages.RegisterScreens();
        menuDialogs.HandTo(page);
        menuDialogs.RegisterScreens();
        MenuLayout.Build(screen.ContainUIMenu.Transform).HandTo(page);
        EngageDialogsLayout.Build(page);
        page.mesSetting = settings.Setting.GameObject;
        page.listLanguageBox = settings.LanguageList.GameObject;
        page.audioButton = sounds.Button;
        page.audioSwipeMove = sounds.SwipeMove;
        page.audioSwipeUp = sounds.SwipeUp;
        page.audioSwipeDown = sounds.SwipeDown;
        page.audioParReborn = sounds.ParReborn;
        page.audioTapPlay = sounds.TapPlay;
        page.audioPoStart = sounds.PoStart;
        page.audioBackgrond = sounds.MenuTune;
        page.audioRoadBonus = sounds.RoadBonusTune;
        page.audioEatBonusBox = sounds.EatBonusBox;
        page.audioCollider = sounds.Collider;
        page.audioColliderDie = sounds.ColliderDie;
        page.audioBrokenGlass = sounds.BrokenGlass;
        page.audioPoNear = sounds.PoNear;
        page.audioPoFar = sounds.PoFar;
        page.audioUpSkis = sounds.UpSkis;
        page.audioParColSkis = sounds.ParColSkis;
        page.audioTrapoline = sounds.Trampoline;
        page.audioRocket = sounds.Rocket;
        page.audioCable = sounds.Cable;
        page.audioSource = sources;
        // The pick-up chimes go straight to the hub: the page has no fields for them.
        Modules.audioEatCoin = sounds.Coin;
        Modules.audioEatItem = sounds.EatItem;
        pageObject.SetActive(true);
        SoundBank.Current = sounds;
        // Over everything: the scene comes out from under the loading screen's colour.
        EffectPanels.Opening(LoadingScene.Background);
    }

    /// <summary>The catalogues of characters and boards, built once per world: they survive scene loads.</summary>
    private static void EnsureCatalogue()
    {
        var heroes = Modules.listHeroUse;
        if (heroes.Count == 0 || heroes[0] == null || heroes[0].IsDestroyed)
        {
            // Mostly built in the loading screen's frames already; it wakes here, after the load.
            if (CatalogueBuilder.TakePrepared() == null)
            {
                CatalogueBuilder.Build();
            }
        }
    }

    /// <summary>The runner, dressed at once as the stored character on the stored board.</summary>
    private static HeroController BuildRunner()
    {
        var design = CharacterDesigns.Of(Modules.codeHeroUse);
        var template = Modules.FindHeroTemplate(design.Code)?.GetComponent<HeroController>();
        var board = Modules.FindSkisTemplate(Modules.codeSkisUse) ?? template?.mySkis;
        var look = Modules.GetChildObject(template?.aniHero?.GameObject, "CarriedBoard")?.GetComponent<AddChangeMesh>()?.objectCheck;
        return RunnerFactory.Build("Runner", null, design, PreparedClips.TakeRunner(), board, look);
    }

    /// <summary>
    /// The pools come from the loading scene; a main scene opened on its own (tests, a direct start)
    /// builds them here at once.
    /// </summary>
    private static void EnsurePools()
    {
        if (Modules.poolTerrains == null || Modules.poolTerrains.IsDestroyed || Modules.poolTerrains.GetComponent<CreatePoolTerrains>() == null)
        {
            var pool = PoolBuilder.TerrainPool();
            PoolBuilder.BuildNow(pool);
            pool.GameObject.SurviveSceneLoad = true;
            Modules.poolTerrains = pool.GameObject;
        }
        if (Modules.poolOthers == null || Modules.poolOthers.IsDestroyed)
        {
            var others = PoolBuilder.OthersPool();
            others.SurviveSceneLoad = true;
            Modules.poolOthers = others;
        }
    }
}
