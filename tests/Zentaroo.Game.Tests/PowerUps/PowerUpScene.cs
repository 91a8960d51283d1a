using System.Numerics;
using Zentaroo.Game.Tests.Items;

namespace Zentaroo.Game.Tests.PowerUps;

/// <summary>
/// The items scene with what the power-ups need: a template for every attached model (each placed
/// on the runner's ray point for its body code), the board, the board-loss burst and short, fixed
/// durations, so a timer's end comes after a known number of physics steps.
/// </summary>
internal sealed class PowerUpScene
{
    /// <summary>Every timed power-up lasts this long in these tests.</summary>
    public const float Seconds = 2f;

    public const string Bone = "PointCheckRay";

    public readonly ItemsScene Items;
    public readonly GameObject BoardLoss;

    public PowerUpScene()
    {
        Items = new ItemsScene();
        Modules.textXPointPlay = new GameObject("TextXPointPlay").AddComponent<Label>();
        Modules.itemShoeLeft = Template("ShoeTemplateLeft");
        Modules.itemShoeRight = Template("ShoeTemplateRight");
        Modules.itemMagnet = Template("MagnetTemplate");
        Modules.itemRocket = Template("RocketTemplate");
        Modules.itemCable = Template("CableTemplate");
        Runner.mySkis = Template("BoardTemplate");
        Modules.panelShowEatItemsLeft = PanelTemplate("PanelLeft");
        Modules.panelShowEatItemsRight = PanelTemplate("PanelRight");
        BoardLoss = new GameObject("ParSkisCollider");
        BoardLoss.SetActive(false);
        Modules.parSkisCollider = BoardLoss;
        var fixedTime = new Vector2(Seconds, Seconds);
        Modules.timeUseSkis = fixedTime;
        Modules.timeUsePower = fixedTime;
        Modules.timeUseMagnet = fixedTime;
        Modules.timeUseRocket = fixedTime;
        Modules.timeUseXPoint = fixedTime;
        Modules.timeUseCable = fixedTime;
    }

    public HeroController Runner => Items.Runner;

    public GameObject Hero => Items.Collide.Hero;

    public void StartRun() => Items.StartRun();

    public void Frames(int count) => Items.Frames(count);

    public void Wait(float seconds) => Items.Frames((int)MathF.Round(seconds * 60f));

    /// <summary>The attached model of that name on the runner, or null.</summary>
    public GameObject? Model(string name) => Modules.GetChildObject(Hero, name);

    /// <summary>How many attached models of that name hang on the runner.</summary>
    public int ModelCount(string name)
    {
        var bone = Modules.GetChildObject(Hero, Bone)!;
        var n = 0;
        foreach (var child in bone.Transform.Children)
        {
            if (child.GameObject.Name == name)
            {
                n++;
            }
        }
        return n;
    }

    // A timer panel as the run screen builds one: picture, bar and number.
    private static GameObject PanelTemplate(string name)
    {
        var go = new GameObject(name);
        new GameObject("Icon", go.Transform).AddComponent<Image>();
        new GameObject("RunTime", go.Transform).AddComponent<Image>();
        new GameObject("Number", go.Transform).AddComponent<Label>();
        return go.AsTemplate();
    }

    private static GameObject Template(string name)
    {
        var go = new GameObject(name);
        go.AddComponent<ItemAddHero>().setupItem.Add(new SetupItemBody("N01", Bone, Vector3.Zero, Vector3.Zero, Vector3.One));
        return go.AsTemplate();
    }
}
