using System.Numerics;
using K = Zentaroo.Content.Track.PieceTuning;

namespace Zentaroo.Content.Items;

/// <summary>
/// Builds pick-ups: an object with the item data and a trigger box, whose first child is the model
/// (for a coin, the visible coin the reveal turns on). Coin rows and arcs are groups of coins.
/// </summary>
public static class ItemFactory
{
    private static readonly Vector3 SmallCatch = new(1.6f, 1.6f, 1.6f);
    private static readonly Vector3 ItemCatch = new(2f, 2f, 2f);
    private static readonly Vector3 RoadCatch = new(17f, 6f, 1f);

    /// <summary>One item of a kind at a local point, shown with the given chance.</summary>
    public static GameObject Item(string name, Transform parent, TypeItems kind, Vector3 local, int percentShow = 100, bool flightLevel = false)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = local;
        var info = go.AddComponent<ItemInformation>();
        info.typeItem = kind;
        info.percentShow = percentShow;
        info.heightItem = flightLevel;
        var box = go.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        var (centre, size) = CatchBox(kind);
        box.Center = centre;
        box.Size = size;

        if (kind == TypeItems.coin)
        {
            // Ready for a magnet's pull, so a pull makes nothing new during the run.
            go.AddComponent<MoveToMagnet>().Enabled = false;
        }

        var model = new GameObject("Model", go.Transform);
        var renderer = model.AddComponent<MeshRenderer>();
        renderer.Mesh = ItemModels.For(kind);
        renderer.Material = ItemModels.ItemMaterial;
        // Only big items throw a shadow worth its draw.
        renderer.CastShadow = kind is TypeItems.balloon or TypeItems.roadBonus or TypeItems.nextGate or TypeItems.trampoline;

        if (kind is TypeItems.missions or TypeItems.challenge)
        {
            // Swapped for the running mission's item or the next letter each time the item is placed.
            info.meshShow = model;
        }
        if (kind == TypeItems.nextGate)
        {
            // The camera looks at the top of the arch for a moment.
            var follow = new GameObject("PointFollow", go.Transform);
            follow.Transform.LocalPosition = new Vector3(0f, 10f, 0f);
            info.pointFllow = follow;
        }
        return go;
    }

    /// <summary>A row of ground coins along one lane, starting at z and running forward.</summary>
    public static GameObject CoinRow(string name, Transform parent, float x, float z, int percentShow = 100)
    {
        var group = new GameObject(name, parent);
        group.Transform.LocalPosition = new Vector3(x, 0f, z);
        for (var i = 0; i < K.CoinRowCount; i++)
        {
            Item("Coin" + i, group.Transform, TypeItems.coin, new Vector3(0f, K.CoinHeight, i * K.CoinSpacing), percentShow);
        }
        return group;
    }

    /// <summary>An arc of coins over a jump, its top over z.</summary>
    public static GameObject CoinArc(string name, Transform parent, float x, float z, int percentShow = 100)
    {
        var group = new GameObject(name, parent);
        group.Transform.LocalPosition = new Vector3(x, 0f, z);
        var half = (K.CoinArcCount - 1) * 0.5f;
        for (var i = 0; i < K.CoinArcCount; i++)
        {
            var t = (i - half) / half;
            var y = K.CoinHeight + K.CoinArcRise * (1f - t * t);
            Item("Coin" + i, group.Transform, TypeItems.coin, new Vector3(0f, y, (i - half) * K.CoinArcSpacing), percentShow);
        }
        return group;
    }

    private static (Vector3 Centre, Vector3 Size) CatchBox(TypeItems kind) => kind switch
    {
        TypeItems.coin or TypeItems.key or TypeItems.missions or TypeItems.challenge => (Vector3.Zero, SmallCatch),
        TypeItems.balloon => (new Vector3(0f, 0.6f, 0f), new Vector3(2.4f, 3f, 2.4f)),
        TypeItems.roadBonus => (new Vector3(0f, 0f, 0f), new Vector3(4.2f, 2.4f, 4f)),
        TypeItems.trampoline => (new Vector3(0f, -0.5f, 0f), new Vector3(2.6f, 1.4f, 2.6f)),
        TypeItems.nextGate or TypeItems.startTunner or TypeItems.endTunner => (new Vector3(0f, 3f, 0f), RoadCatch),
        _ => (Vector3.Zero, ItemCatch),
    };
}
