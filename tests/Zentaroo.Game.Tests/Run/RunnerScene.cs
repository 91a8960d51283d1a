using System.Numerics;

namespace Zentaroo.Game.Tests.Run;

/// <summary>
/// A minimal main scene: the runner (body, collision child, ray point) standing on a ground box,
/// the guide panel, the timer container and, when asked, the main screen with its touch input.
/// Every case starts from a fresh world and fresh hub statics.
/// </summary>
internal sealed class RunnerScene
{
    public const float Frame = 1f / 60f;

    public readonly World World;
    public readonly GameObject Hero;
    public readonly HeroController Runner;
    public readonly Rigidbody Body;
    public readonly GameObject Guide;
    public readonly Label GuideText;
    public readonly Transform Arrow;
    public readonly Image IconItemBuy;
    public readonly GameObject ContainMesItems;
    public readonly PageMainGame? Page;

    public RunnerScene(bool withPage = false)
    {
        World = World.CreateCurrent();
        Input.Reset();
        Rng.SetSeed(7);

        var ground = new GameObject("Ground") { Layer = Layers.NameToLayer("QRT-Terrain") };
        ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
        ground.AddComponent<BoxCollider>().Size = new Vector3(30f, 1f, 200f);

        Hero = new GameObject("Hero");
        Body = Hero.AddComponent<Rigidbody>();
        var collision = new GameObject("Collider", Hero.Transform) { Layer = Layers.NameToLayer("QRT-Hero") };
        collision.Transform.LocalPosition = new Vector3(0f, 1.3f, 0f);
        collision.Transform.LocalScale = new Vector3(1f, 2.6f, 1f);
        collision.AddComponent<BoxCollider>();
        var rayPoint = new GameObject("PointCheckRay", Hero.Transform);
        rayPoint.Transform.LocalPosition = new Vector3(0f, 1.5f, 0f);
        Runner = Hero.AddComponent<HeroController>();
        Runner.myCollider = collision;
        Runner.pointCheckRay = rayPoint;
        Modules.mainCharacter = Hero;

        Guide = new GameObject("PanelGameGuide");
        GuideText = new GameObject("TextGuide", Guide.Transform).AddComponent<Label>();
        Arrow = new GameObject("ArrowGuide", Guide.Transform).Transform;
        IconItemBuy = new GameObject("IconItemBuy", Guide.Transform).AddComponent<Image>();
        ContainMesItems = new GameObject("ContainMesItems");
        Modules.panelGameGuide = Guide;
        Modules.containMesItems = ContainMesItems;

        if (withPage)
        {
            var pageObject = new GameObject("MainCamera");
            pageObject.SetActive(false);
            Page = pageObject.AddComponent<PageMainGame>();
            Page.mainCharacter = Hero;
            Page.panelGameGuide = Guide;
            Page.containMesItems = ContainMesItems;
            pageObject.SetActive(true);
        }
        // Awake and Start of everything.
        World.Step(1, Frame);
    }

    /// <summary>The run is on: status play, the runner in its running state, the guide off unless asked.</summary>
    public void StartRun(bool guide = false)
    {
        Modules.gameGuide = guide ? "YES" : "NO";
        Modules.stepGuide = 0;
        Modules.statusGame = StatusGame.play;
        Runner.ReStart();
    }

    public void Frames(int count, float frameTime = Frame) => World.Step(count, frameTime);

    /// <summary>Steps until the running lane change ends; returns the seconds it took.</summary>
    public float RunLaneChange(float frameTime = Frame, int maxFrames = 1000)
    {
        var t = 0f;
        for (var i = 0; i < maxFrames && Runner.mesStartMove; i++)
        {
            World.Step(1, frameTime);
            t += frameTime;
        }
        Assert.False(Runner.mesStartMove, "the lane change never ended");
        return t;
    }
}
