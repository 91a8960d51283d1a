using System.Numerics;
using Zentaroo.Engine;
using Zentaroo.Game;
using K = Zentaroo.Content.TrackTuning;

namespace Zentaroo.Content;

/// <summary>
/// The scene "MainGame" of the first playable step: the runner on a looping three-lane street
/// with one obstacle of each kind, the run camera, the run screen and the sounds.
/// </summary>
public static class MainGameScene
{
    public const string Name = "MainGame";

    /// <summary>One-shot sources in the shared pool: enough for a coin streak over swipes and a crash.</summary>
    public const int AudioPoolSize = 8;

    /// <summary>Where each obstacle sits: the segment that carries it and its place on it.</summary>
    public const int LowBarrierSegment = 2;
    public const int HighBarrierSegment = 3;
    public const int WallSegment = 5;
    public const int WallLane = -1;

    public static void Build()
    {
        // The load of the saved values must come first, before anything reads them.
        new GameObject("LoadDataGame").AddComponent<LoadDataGame>();

        SceneLook.Apply();
        Physics.Gravity = new Vector3(0f, RunnerTuning.Gravity, 0f);

        BuildTrack();
        var hero = RunnerFactory.Build("Runner", null, CharacterLooks.Zen, RunnerClips.Build());
        var chaser = ChaserFactory.Build("Chaser", null, ChaserClips.Build());

        var cameraObject = new GameObject("MainCamera");
        var camera = cameraObject.AddComponent<Camera>();
        camera.FieldOfView = SceneLook.CameraFieldOfView;
        camera.Far = SceneLook.CameraFar;
        camera.Background = SceneLook.SkyHorizon;
        cameraObject.AddComponent<CameraController>();

        var sounds = GameSounds.Build();
        var pool = new GameObject("AudioPool");
        var sources = new List<AudioSource>();
        for (var i = 0; i < AudioPoolSize; i++)
        {
            sources.Add(pool.AddComponent<AudioSource>());
        }

        var screen = RunScreenBuilder.Build();
        var dialogs = RunDialogsBuilder.Build();
        // Hidden until a button or a start-up option opens them by name; the pause dialog opens them too.
        dialogs.LinkSettings(SettingsDialogs.Build(null, dialogs.Pause.GameObject));
        var pageObject = new GameObject("PageMainGame", screen.Canvas.Transform);
        pageObject.SetActive(false);
        var page = pageObject.AddComponent<PageMainGame>();
        page.pointerSurface = screen.TouchSurface;
        page.mainCharacter = hero.GameObject;
        page.createEnemyLeft = chaser.GameObject;
        page.containMainGame = screen.ContainMainGame;
        page.containUIPlay = screen.ContainUIPlay;
        page.containUIMenu = screen.ContainUIMenu;
        page.textScorePlay = screen.TextScorePlay;
        page.textCoinPlay = screen.TextCoinPlay;
        page.textXPointPlay = screen.TextXPointPlay;
        page.panelGameGuide = screen.PanelGameGuide;
        page.containMesItems = screen.ContainMesItems;
        page.containButtonBuy = screen.ContainButtonBuy;
        page.containEffectAddPoint = screen.ContainEffectAddPoint;
        page.panelShowEatItemsLeft = screen.PanelShowEatItemsLeft;
        page.panelShowEatItemsRight = screen.PanelShowEatItemsRight;
        page.panelEffectAddPoint = screen.PanelEffectAddPoint;
        page.panelShowBuyItems = screen.PanelShowBuyItems;
        page.itemCable = HoverbikeModelBuilder.Build(null, hero.codeBody);
        page.parSpeedFly = FlightEffectBuilder.Build(cameraObject.Transform);
        BoostButtonBuilder.InstallIcons();
        page.buttonPause = screen.ButtonPause;
        dialogs.HandTo(page);
        page.audioButton = sounds.Button;
        page.audioSwipeMove = sounds.SwipeMove;
        page.audioSwipeUp = sounds.SwipeUp;
        page.audioSwipeDown = sounds.SwipeDown;
        page.audioParReborn = sounds.ParReborn;
        page.audioTapPlay = sounds.TapPlay;
        page.audioPoStart = sounds.PoStart;
        page.audioBackgrond = sounds.MenuTune;
        page.audioCollider = sounds.Collider;
        page.audioColliderDie = sounds.ColliderDie;
        page.audioBrokenGlass = sounds.BrokenGlass;
        page.audioPoNear = sounds.PoNear;
        page.audioPoFar = sounds.PoFar;
        page.audioSource = sources;
        pageObject.SetActive(true);
        SoundBank.Current = sounds;
    }

    private static void BuildTrack()
    {
        var track = new GameObject("Track");
        var streamer = track.AddComponent<TrackStreamer>();
        // Two street variants in turn: each mesh is shared by every segment that uses it.
        var meshes = new[] { GroundSegmentBuilder.BuildMesh(0), GroundSegmentBuilder.BuildMesh(1) };
        for (var i = 0; i < K.SegmentCount; i++)
        {
            var segment = GroundSegmentBuilder.Build("Segment" + i, track.Transform, meshes[i % meshes.Length]);
            segment.Transform.LocalPosition = new Vector3(0f, 0f, i * K.SegmentLength);
            streamer.pieces.Add(segment.Transform);
        }
        var lanes = RunnerTuning.MoveLeftRight;
        ObstacleBuilder.Low("LowBarrier", streamer.pieces[LowBarrierSegment], 0f, 0f);
        ObstacleBuilder.High("HighBarrier", streamer.pieces[HighBarrierSegment], 0f);
        ObstacleBuilder.Wall("SideWall", streamer.pieces[WallSegment], WallLane * lanes, 0f);
    }
}
