using System.Numerics;
using Zentaroo.Game.Tests.Collide;

namespace Zentaroo.Game.Tests.Items;

/// <summary>
/// The collide scene (runner, main screen, save-me offer) with what a pick-up touches: the coin
/// counter, a one-shot audio pool with the two chimes, the effects pool with two bursts of each kind,
/// and a run camera. Items are built as the track builds them: data and trigger box, model first child.
/// </summary>
internal sealed class ItemsScene
{
    /// <summary>The track's pace in these tests: 0.35 units a frame, 21 units a second.</summary>
    public const float Pace = 0.35f;

    public readonly CollideScene Collide;
    public readonly Label TextCoinPlay;
    public readonly HighItemsController Effects;
    public readonly CameraController Camera;
    public readonly AudioClip EatCoin = new("EatCoin", 1000, new float[10]);
    public readonly AudioClip EatItem = new("EatItem", 1000, new float[10]);

    public ItemsScene()
    {
        Preferences.Close();
        Collide = new CollideScene();
        TextCoinPlay = new GameObject("TextCoinPlay").AddComponent<Label>();
        TextCoinPlay.Text = "0";
        Modules.textCoinPlay = TextCoinPlay;

        var pool = new GameObject("AudioPool");
        for (var i = 0; i < 3; i++)
        {
            Modules.audioSource.Add(pool.AddComponent<AudioSource>());
        }
        Modules.audioEatCoin = EatCoin;
        Modules.audioEatItem = EatItem;

        var others = new GameObject("PoolOthers");
        Effects = others.AddComponent<HighItemsController>();
        for (var i = 0; i < 2; i++)
        {
            Effects.listParEatCoins.Add(Hidden("CoinBurst" + i, others.Transform));
            Effects.listParEatItems.Add(Hidden("ItemBurst" + i, others.Transform));
        }
        Modules.poolOthers = others;
        Camera = new GameObject("MainCamera").AddComponent<CameraController>();
        Collide.Frames(1);
    }

    public HeroController Runner => Collide.Runner;

    public void StartRun() => Collide.StartRun();

    public void Frames(int count) => Collide.Frames(count);

    /// <summary>A started item of a kind at a world point (a coin already revealed), under parent when given.</summary>
    public static ItemInformation Item(TypeItems kind, Vector3 at, Transform? parent = null)
    {
        var go = new GameObject(kind.ToString(), parent);
        go.Transform.Position = at;
        var info = go.AddComponent<ItemInformation>();
        info.typeItem = kind;
        var box = go.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(1.6f, 1.6f, 1.6f);
        _ = new GameObject("Model", go.Transform);
        info.startNow = true;
        return info;
    }

    /// <summary>Carries objects toward the runner at the track's pace for that many frames.</summary>
    public void Drive(int frames, params GameObject[] objects)
    {
        for (var f = 0; f < frames; f++)
        {
            foreach (var obj in objects)
            {
                var p = obj.Transform.Position;
                obj.Transform.Position = new Vector3(p.X, p.Y, p.Z - Pace);
            }
            Frames(1);
        }
    }

    /// <summary>The first burst of a pool that is out, or null.</summary>
    public static GameObject? ShownBurst(List<GameObject> pool)
    {
        foreach (var burst in pool)
        {
            if (burst.ActiveSelf)
            {
                return burst;
            }
        }
        return null;
    }

    private static GameObject Hidden(string name, Transform parent)
    {
        var go = new GameObject(name, parent);
        go.SetActive(false);
        return go;
    }
}
