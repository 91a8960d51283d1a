using System.Numerics;
using P = Zentaroo.Content.Items.ItemPalette;
using T = Zentaroo.Content.Tuning.PowerUpTuning;

namespace Zentaroo.Content.Characters;

/// <summary>
/// The power-ups as the runner wears them, each a template with its place on every body code: glowing
/// sneakers over the shoes, a magnet held out in the right hand, a jetpack on the back with two
/// flames. The magnet and the sneakers carry their coin magnets.
/// </summary>
public static class PowerUpModelBuilder
{
    public static readonly Color Flame = Color.FromHex("#FFB02E");
    public static readonly Color FlameTip = Color.FromHex("#FF4A1C");
    public static readonly Color Wing = Color.FromHex("#FFFFFF");

    /// <summary>A sneaker worn over one foot, with a little wing on its outer side.</summary>
    public static GameObject Shoe(bool left, params string[] bodyCodes)
    {
        var side = left ? -1f : 1f;
        var go = new GameObject(left ? "ShoeLeft" : "ShoeRight");
        var mesh = new MeshBuilder()
            .Ellipsoid(new Vector3(0f, -0.02f, 0.08f), new Vector3(0.33f, 0.27f, 0.52f), P.Sneaker)
            .Block(new Vector3(0f, -0.12f, 0.08f), new Vector3(0.34f, 0.08f, 0.54f), P.SneakerSole)
            .Block(new Vector3(0f, 0.04f, 0.22f), new Vector3(0.2f, 0.04f, 0.16f), P.SneakerSole, new Vector3(-20f, 0f, 0f))
            .Block(new Vector3(side * 0.18f, 0.05f, -0.04f), new Vector3(0.03f, 0.14f, 0.26f), Wing, new Vector3(0f, 0f, side * -25f))
            .Block(new Vector3(side * 0.19f, 0.13f, -0.1f), new Vector3(0.03f, 0.1f, 0.18f), Wing, new Vector3(0f, 0f, side * -35f))
            .Build(go.Name);
        Renderer(go, mesh);
        Place(go, left ? BoneNames.FootL : BoneNames.FootR, Vector3.Zero, Vector3.Zero, bodyCodes);
        AddMagnet(go, TypeMagnet.sneaker);
        return go.AsTemplate();
    }

    /// <summary>The horseshoe magnet, poles forward out of the raised right hand.</summary>
    public static GameObject Magnet(params string[] bodyCodes)
    {
        var go = new GameObject("Magnet");
        var mesh = new MeshBuilder()
            .Block(new Vector3(-0.2f, 0f, 0f), new Vector3(0.15f, 0.5f, 0.15f), P.MagnetRed)
            .Block(new Vector3(0.2f, 0f, 0f), new Vector3(0.15f, 0.5f, 0.15f), P.MagnetRed)
            .Block(new Vector3(0f, 0.22f, 0f), new Vector3(0.55f, 0.15f, 0.15f), P.MagnetRed)
            .Block(new Vector3(-0.2f, -0.3f, 0f), new Vector3(0.16f, 0.11f, 0.16f), P.MagnetTip)
            .Block(new Vector3(0.2f, -0.3f, 0f), new Vector3(0.16f, 0.11f, 0.16f), P.MagnetTip)
            .Build(go.Name);
        Renderer(go, mesh);
        Place(go, BoneNames.HandR, new Vector3(0f, -0.32f, 0.02f), Vector3.Zero, bodyCodes);
        AddMagnet(go, TypeMagnet.magnet);
        return go.AsTemplate();
    }

    /// <summary>The jetpack: two silver tanks on a red frame, flames pouring from the nozzles.</summary>
    public static GameObject Rocket(params BodyBuild[] builds)
    {
        var go = new GameObject("Rocket");
        var b = new MeshBuilder()
            .SoftBox(new Vector3(0f, 0.02f, -0.05f), new Vector3(0.42f, 0.5f, 0.12f), P.MagnetRed);
        for (var s = -1; s <= 1; s += 2)
        {
            var x = s * 0.17f;
            b.Disc(new Vector3(x, 0.02f, -0.2f), 0.13f, 0.62f, P.Jetpack)
                .Ellipsoid(new Vector3(x, 0.33f, -0.2f), new Vector3(0.26f, 0.16f, 0.26f), P.Jetpack)
                .Disc(new Vector3(x, 0.15f, -0.2f), 0.135f, 0.05f, P.MagnetRed)
                .Disc(new Vector3(x, -0.33f, -0.2f), 0.09f, 0.1f, P.TrampolineLegs)
                .Ellipsoid(new Vector3(x, -0.5f, -0.2f), new Vector3(0.16f, 0.3f, 0.16f), Flame)
                .Ellipsoid(new Vector3(x, -0.62f, -0.2f), new Vector3(0.09f, 0.2f, 0.09f), FlameTip);
        }
        Renderer(go, b.Build(go.Name));
        // On the back, over the backpack and the carried board, however deep the chest.
        var info = go.AddComponent<ItemAddHero>();
        foreach (var build in builds)
        {
            info.setupItem.Add(new SetupItemBody(build.Code, BoneNames.Chest, new Vector3(0f, 0.08f, -build.ChestHalfDepth - 0.17f), Vector3.Zero, Vector3.One));
        }
        for (var s = -1; s <= 1; s += 2)
        {
            Exhaust(go.Transform, new Vector3(s * 0.17f, -0.55f, -0.2f));
        }
        return go.AsTemplate();
    }

    /// <summary>A fiery trail under one nozzle: short-lived sparks falling away behind the flyer.</summary>
    private static void Exhaust(Transform parent, Vector3 at)
    {
        var go = new GameObject("Exhaust", parent);
        go.Transform.LocalPosition = at;
        var e = go.AddComponent<ParticleEmitter>();
        e.Capacity = 40;
        e.Rate = 60f;
        e.Lifetime = 0.35f;
        e.LifetimeSpread = 0.1f;
        e.Speed = 6f;
        e.SpeedSpread = 2f;
        e.Direction = -Vector3.UnitY;
        e.SpreadAngle = 12f;
        e.Gravity = Vector3.Zero;
        e.StartColor = Flame;
        e.EndColor = FlameTip.WithAlpha(0f);
        e.StartSize = 0.32f;
        e.EndSize = 0.08f;
        e.WorldSpace = true;
    }

    /// <summary>The coin magnet of a worn model, with the tuned reach of its kind.</summary>
    internal static void AddMagnet(GameObject go, TypeMagnet kind)
    {
        var magnet = go.AddComponent<MagnetController>();
        magnet.typeMagnet = kind;
        magnet.radiusMagnet = kind == TypeMagnet.magnet ? T.MagnetRadius : T.JumpedOverRadius;
        magnet.speedMove = kind == TypeMagnet.magnet ? T.MagnetPullStep : T.JumpedOverPullStep;
        magnet.radiusEnd = T.MagnetCatchRadius;
    }

    /// <summary>Records where a template sits on each body code.</summary>
    internal static void Place(GameObject go, string bone, Vector3 point, Vector3 angle, string[] bodyCodes)
    {
        var info = go.AddComponent<ItemAddHero>();
        for (var i = 0; i < bodyCodes.Length; i++)
        {
            info.setupItem.Add(new SetupItemBody(bodyCodes[i], bone, point, angle, Vector3.One));
        }
    }

    private static void Renderer(GameObject go, Mesh mesh)
    {
        var r = go.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.Material = RunnerModelBuilder.BodyMaterial;
    }
}
