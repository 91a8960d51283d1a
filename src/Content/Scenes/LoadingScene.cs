using System.Numerics;
using static Zentaroo.Content.Ui.UiKit;

namespace Zentaroo.Content.Scenes;

/// <summary>
/// The scene "Loading": the title, a bar that fills and warms from blue to gold while the terrain
/// pool is built one piece per physics step, and a panel that closes over it before "MainGame".
/// </summary>
public static class LoadingScene
{
    public const string Name = "Loading";

    private const float TitleSize = 76f;
    private const float TaglineSize = 24f;
    private const float PercentSize = 22f;
    private static readonly Vector2 BarSize = new(340f, 26f);
    /// <summary>Also the colour the main scene uncovers from, so the change of scene shows no seam.</summary>
    public static readonly Color Background = Color.FromHex("#1D2B53");
    private static readonly Color BarTrack = Color.FromHex("#FFFFFF30");
    private static readonly Color BarStart = Color.FromHex("#43C6F0");
    private static readonly Color BarEnd = Color.FromHex("#FFC928");

    public static void Build()
    {
        // What the main scene can have ready before the switch is made meanwhile, off this thread.
        MainScenePreparation.Start();
        PreparedClips.Start();
        var cameraObject = new GameObject("MainCamera");
        var camera = cameraObject.AddComponent<Camera>();
        camera.Background = Background;

        var canvas = new GameObject("CanvasLoading");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<RectTransform>().SizeDelta = new Vector2(Canvas.ReferenceWidth, Canvas.ReferenceHeight);
        Panel(Fill("Background", canvas.Transform), Background, 0f);
        // The three-lane road running away under the title: the game at a glance.
        var road = Node("Road", canvas.Transform, BottomCentre, Vector2.Zero, new Vector2(LoadingArt.Width, LoadingArt.Height));
        road.AddComponent<Image>().Sprite = LoadingArt.Road();
        Text(Node("Title", canvas.Transform, Centre, new Vector2(0f, 170f), new Vector2(460f, 110f)), "Zentaroo", TitleSize, TextAnchor.MiddleCenter, FontA, UiPalette.Accent);
        Text(Node("Tagline", canvas.Transform, Centre, new Vector2(0f, 105f), new Vector2(440f, 40f)), "Run. Jump. Roll.", TaglineSize, TextAnchor.MiddleCenter, FontB);

        var track = Node("BarTrack", canvas.Transform, Centre, new Vector2(0f, -20f), BarSize);
        Panel(track, BarTrack, BarSize.Y * 0.5f);
        var fillNode = Fill("BarFill", track.Transform);
        var fill = Panel(fillNode, BarStart, BarSize.Y * 0.5f);
        fill.Fill = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        var percent = Text(Node("Percent", canvas.Transform, Centre, new Vector2(0f, -60f), new Vector2(200f, 36f)), "0%", PercentSize, TextAnchor.MiddleCenter, FontB);

        var curtainNode = Fill("EffectPanel", canvas.Transform);
        EffectPanels.Make(curtainNode, Background, false);

        var terrain = PoolBuilder.TerrainPool();
        var others = PoolBuilder.OthersPool();
        var uploads = RenderRegistry.For(World.Current);
        uploads.QueueUploads(terrain.GameObject);
        uploads.QueueUploads(others);

        var loadObject = new GameObject("LoadController");
        var load = loadObject.AddComponent<LoadController>();
        load.nameSceneLoad = MainGameScene.Name;
        load.poolTerrains = terrain.GameObject;
        load.poolOthers = others;
        load.imgProgress = fill;
        load.colorStart = BarStart;
        load.colorEnd = BarEnd;
        load.effectPanel = curtainNode;
        load.prepareStep = CatalogueBuilder.Prepare().Step;
        var readout = loadObject.AddComponent<LoadingPercent>();
        readout.load = load;
        readout.label = percent;
        loadObject.AddComponent<MainSceneRehearsal>();
    }
}
