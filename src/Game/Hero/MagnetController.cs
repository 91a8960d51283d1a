
namespace Zentaroo.Game.Hero;

/// <summary>
/// A coin magnet on an attached power-up model. At most ten times a second it looks for coins
/// around it: the magnet pulls every one in reach towards itself; the sneakers and the board pull
/// only the coins the runner has jumped over in its own lane, towards the runner.
/// </summary>
public sealed class MagnetController : Behaviour
{
    /// <summary>Seconds of game time between two looks.</summary>
    public const float ScanEvery = 0.1f;

    /// <summary>How far off the runner's lane a jumped-over coin may be.</summary>
    public const float LaneTolerance = 0.5f;

    public float radiusMagnet = 10f;
    public float speedMove = 0.1f;
    public float radiusEnd = 0.1f;
    public TypeMagnet typeMagnet = TypeMagnet.magnet;
    public float oldTime;

    [ThreadStatic]
    private static List<Collider>? found;

    protected override void OnEnable()
    {
        // A model attached again looks at once rather than after its last look's wait.
        oldTime = float.NegativeInfinity;
        // Made as the model is first shown (ahead of play, when it is made ahead), not at its first look.
        found ??= new List<Collider>(64);
    }

    protected override void FixedUpdate()
    {
        if (Modules.statusGame != StatusGame.play && Modules.statusGame != StatusGame.flyScene)
        {
            return;
        }
        var now = Time.Now;
        if (now - oldTime < ScanEvery)
        {
            return;
        }
        oldTime = now;
        if (Idle())
        {
            return;
        }
        var runner = Modules.mainCharacter;
        if (typeMagnet != TypeMagnet.magnet && (runner == null || runner.IsDestroyed))
        {
            return;
        }
        var list = found ??= new List<Collider>(64);
        list.Clear();
        Physics.OverlapSphere(Transform.Position, radiusMagnet, list, Layers.All, true);
        for (var i = 0; i < list.Count; i++)
        {
            var coin = list[i].GameObject;
            if (!IsFreeCoin(coin))
            {
                continue;
            }
            if (typeMagnet == TypeMagnet.magnet)
            {
                SetupCoins(coin, GameObject);
            }
            else if (JumpedOver(coin.Transform.Position, runner!.Transform.Position))
            {
                SetupCoins(coin, runner);
            }
        }
        list.Clear();
    }

    /// <summary>Starts pulling a coin towards objectFollow.</summary>
    public void SetupCoins(GameObject coinSet, GameObject objectFollow)
    {
        var pull = coinSet.GetComponent<MoveToMagnet>() ?? coinSet.AddComponent<MoveToMagnet>();
        pull.myMagnet = objectFollow;
        pull.speedMove = speedMove;
        pull.radiusEnd = radiusEnd;
        pull.Begin();
    }

    /// <summary>Whether this controller rests: the sneakers leave it to the magnet, the board to both.</summary>
    public bool Idle() => typeMagnet switch
    {
        TypeMagnet.sneaker => Modules.useMagnet,
        TypeMagnet.hoverboard => Modules.useMagnet || Modules.usePower,
        _ => false,
    };

    /// <summary>A coin in the runner's lane, lower than it and already behind it: one it jumped over.</summary>
    public static bool JumpedOver(System.Numerics.Vector3 coin, System.Numerics.Vector3 runner) =>
        MathF.Abs(runner.X - coin.X) <= LaneTolerance && coin.Y < runner.Y && coin.Z < runner.Z;

    // A shown coin that no magnet pulls yet.
    private static bool IsFreeCoin(GameObject obj)
    {
        var item = obj.GetComponent<ItemInformation>();
        if (item == null || item.typeItem != TypeItems.coin || MoveToMagnet.IsPulling(obj))
        {
            return false;
        }
        var children = obj.Transform.Children;
        return children.Count > 0 && children[0].GameObject.ActiveSelf;
    }
}
