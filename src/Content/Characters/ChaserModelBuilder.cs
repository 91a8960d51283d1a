using System.Numerics;
using C = Zentaroo.Content.Characters.ChaserLook;
using P = Zentaroo.Content.Characters.ChaserProportions;

namespace Zentaroo.Content.Characters;

/// <summary>
/// Builds the chaser's jointed model with the runner's bone names, so the same pose tools drive
/// it: a stout night guard with a peaked cap, a moustache, a belly over the belt and a torch in
/// the right hand. Every bone starts at rest.
/// </summary>
public static class ChaserModelBuilder
{
    /// <summary>Vertex colours carry the uniform, so the figure shares one plain material.</summary>
    public static readonly Material BodyMaterial = new("ChaserBody", Color.White);

    /// <summary>Name of the torch object in the right hand.</summary>
    public const string TorchName = "Torch";

    public static GameObject Build(Transform parent)
    {
        var model = new GameObject("Model", parent);
        model.Transform.LocalScale = new Vector3(P.Scale, P.Scale, P.Scale);
        var hips = Bone(BoneNames.Hips, model.Transform, new Vector3(0f, P.HipsHeight, 0f), Hips());
        var spine = Bone(BoneNames.Spine, hips, new Vector3(0f, P.SpineUp, 0f), Belly());
        var chest = Bone(BoneNames.Chest, spine, new Vector3(0f, P.ChestUp, 0f), Chest());
        var neck = Bone(BoneNames.Neck, chest, new Vector3(0f, P.NeckUp, 0f), new MeshBuilder()
            .Capsule(Vector3.Zero, new Vector3(0f, 0.08f, 0f), 0.14f, C.Skin).Build(BoneNames.Neck));
        Bone(BoneNames.Head, neck, new Vector3(0f, P.HeadUp, 0f), Head());
        Arm(chest, -1f, BoneNames.UpperArmL, BoneNames.LowerArmL, BoneNames.HandL);
        var handR = Arm(chest, 1f, BoneNames.UpperArmR, BoneNames.LowerArmR, BoneNames.HandR);
        Bone(TorchName, handR, new Vector3(0f, -0.08f, 0.02f), Torch());
        Leg(hips, -1f, BoneNames.UpperLegL, BoneNames.LowerLegL, BoneNames.FootL);
        Leg(hips, 1f, BoneNames.UpperLegR, BoneNames.LowerLegR, BoneNames.FootR);
        return model;
    }

    private static Transform Bone(string name, Transform parent, Vector3 localPosition, Mesh mesh)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = localPosition;
        var r = go.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.Material = BodyMaterial;
        return go.Transform;
    }

    private static Transform Arm(Transform chest, float side, string upper, string lower, string hand)
    {
        var u = Bone(upper, chest, new Vector3(side * P.ShoulderWidth, P.ShoulderUp, 0f), new MeshBuilder()
            .Ellipsoid(new Vector3(0f, -0.02f, 0f), new Vector3(0.3f, 0.24f, 0.3f), C.Uniform)
            .Capsule(Vector3.Zero, new Vector3(0f, -P.UpperArmLength, 0f), P.ArmRadius + 0.01f, C.Uniform)
            .Build(upper));
        var l = Bone(lower, u, new Vector3(0f, -P.UpperArmLength, 0f), new MeshBuilder()
            .Capsule(Vector3.Zero, new Vector3(0f, -P.LowerArmLength + 0.05f, 0f), P.ArmRadius, C.Uniform)
            .Disc(new Vector3(0f, -P.LowerArmLength + 0.05f, 0f), P.ArmRadius + 0.02f, 0.07f, C.UniformDark)
            .Build(lower));
        return Bone(hand, l, new Vector3(0f, -P.LowerArmLength, 0f), new MeshBuilder()
            .Ellipsoid(new Vector3(0f, -0.07f, 0.01f), new Vector3(0.2f, 0.22f, 0.2f), C.Skin)
            .Ellipsoid(new Vector3(-side * 0.08f, -0.04f, 0.06f), new Vector3(0.07f, 0.11f, 0.07f), C.Skin)
            .Build(hand));
    }

    private static void Leg(Transform hips, float side, string upper, string lower, string foot)
    {
        var u = Bone(upper, hips, new Vector3(side * P.HipWidth, -0.04f, 0f), new MeshBuilder()
            .Capsule(Vector3.Zero, new Vector3(0f, -P.UpperLegLength, 0f), P.LegRadius + 0.02f, C.Trousers)
            .Build(upper));
        var l = Bone(lower, u, new Vector3(0f, -P.UpperLegLength, 0f), new MeshBuilder()
            .Capsule(Vector3.Zero, new Vector3(0f, -P.LowerLegLength * 0.5f, 0f), P.LegRadius, C.Trousers)
            // Boots up to mid-shin.
            .Capsule(new Vector3(0f, -P.LowerLegLength * 0.5f, 0f), new Vector3(0f, -P.LowerLegLength + 0.05f, 0f), P.LegRadius + 0.015f, C.Boots)
            .Build(lower));
        Bone(foot, l, new Vector3(0f, -P.LowerLegLength, 0f), new MeshBuilder()
            .Ellipsoid(new Vector3(0f, -0.02f, 0.09f), new Vector3(0.3f, 0.22f, 0.46f), C.Boots)
            .Block(new Vector3(0f, -0.1f, 0.09f), new Vector3(0.3f, 0.06f, 0.46f), C.Soles)
            .Build(foot));
    }

    private static Mesh Hips() => new MeshBuilder()
        .Ellipsoid(new Vector3(0f, -0.02f, 0f), new Vector3(0.72f, 0.4f, 0.5f), C.Trousers)
        // The belt with a gold buckle under the belly.
        .Ellipsoid(new Vector3(0f, 0.1f, 0.01f), new Vector3(0.76f, 0.13f, 0.54f), C.Belt)
        .Block(new Vector3(0f, 0.1f, 0.27f), new Vector3(0.12f, 0.09f, 0.04f), C.Gold)
        // A radio on the left hip.
        .SoftBox(new Vector3(-0.36f, 0.02f, 0.05f), new Vector3(0.1f, 0.2f, 0.14f), C.TorchDark)
        .Build(BoneNames.Hips);

    // The round belly pushes the shirt forward over the belt.
    private static Mesh Belly() => new MeshBuilder()
        .Ellipsoid(new Vector3(0f, 0.13f, 0.05f), new Vector3(0.8f, 0.52f, 0.62f), C.Uniform)
        .Block(new Vector3(0f, 0.14f, 0.355f), new Vector3(0.04f, 0.36f, 0.03f), C.UniformDark)
        .Build(BoneNames.Spine);

    private static Mesh Chest()
    {
        var b = new MeshBuilder()
            .Ellipsoid(new Vector3(0f, 0.18f, 0f), new Vector3(0.92f, 0.58f, 0.56f), C.Uniform)
            // Shirt collar and tie at the open neck.
            .Ellipsoid(new Vector3(0f, 0.42f, 0.08f), new Vector3(0.34f, 0.12f, 0.3f), C.Shirt)
            .Block(new Vector3(0f, 0.3f, 0.27f), new Vector3(0.07f, 0.2f, 0.03f), C.CapBand)
            // Badge on the left breast, pocket flap on the right.
            .Ellipsoid(new Vector3(-0.2f, 0.24f, 0.265f), new Vector3(0.12f, 0.14f, 0.04f), C.Gold)
            .Block(new Vector3(0.2f, 0.24f, 0.26f), new Vector3(0.16f, 0.05f, 0.04f), C.UniformDark);
        // Epaulettes.
        for (var side = -1; side <= 1; side += 2)
        {
            b.Block(new Vector3(side * 0.38f, 0.42f, 0f), new Vector3(0.22f, 0.05f, 0.2f), C.UniformDark);
        }
        return b.Build(BoneNames.Chest);
    }

    private static Mesh Head()
    {
        var c = new Vector3(0f, P.HeadCentre, 0f);
        var r = P.HeadRadius;
        var b = new MeshBuilder()
            .Ellipsoid(c, new Vector3(2f * r + 0.04f, 2f * r, 2f * r * 0.95f), C.Skin)
            // Peaked cap: a flat crown wider than the head, a dark band, a shiny peak and a badge.
            .Disc(c + new Vector3(0f, 0.16f, 0f), r + 0.05f, 0.12f, C.CapBand)
            .Ellipsoid(c + new Vector3(0f, 0.28f, -0.02f), new Vector3(2f * r + 0.24f, 0.2f, 2f * r + 0.2f), C.Cap)
            .Disc(c + new Vector3(0f, 0.13f, 0.26f), 0.2f, 0.03f, C.CapBand, new Vector3(-14f, 0f, 0f))
            .Ellipsoid(c + new Vector3(0f, 0.2f, r + 0.04f), new Vector3(0.1f, 0.1f, 0.04f), C.Gold)
            // Face: small eyes under the peak, a big nose and a bushy moustache.
            .Ellipsoid(c + new Vector3(-0.1f, 0.02f, r * 0.9f), new Vector3(0.06f, 0.08f, 0.04f), C.Eyes)
            .Ellipsoid(c + new Vector3(0.1f, 0.02f, r * 0.9f), new Vector3(0.06f, 0.08f, 0.04f), C.Eyes)
            .Block(new Vector3(-0.1f, c.Y + 0.08f, r * 0.92f), new Vector3(0.12f, 0.03f, 0.03f), C.Moustache, new Vector3(0f, 0f, -10f))
            .Block(new Vector3(0.1f, c.Y + 0.08f, r * 0.92f), new Vector3(0.12f, 0.03f, 0.03f), C.Moustache, new Vector3(0f, 0f, 10f))
            .Ellipsoid(c + new Vector3(0f, -0.06f, r * 0.98f), new Vector3(0.11f, 0.1f, 0.1f), C.Skin * 0.92f)
            .Ellipsoid(c + new Vector3(0f, -0.13f, r * 0.9f), new Vector3(0.26f, 0.07f, 0.08f), C.Moustache);
        for (var side = -1; side <= 1; side += 2)
        {
            b.Ellipsoid(c + new Vector3(side * (r + 0.02f), -0.02f, 0f), new Vector3(0.08f, 0.13f, 0.09f), C.Skin);
        }
        return b.Build(BoneNames.Head);
    }

    // A torch held pointing forward: a silver body, a wider head and a warm lens at the front.
    private static Mesh Torch() => new MeshBuilder()
        .Capsule(new Vector3(0f, 0f, -0.12f), new Vector3(0f, 0f, 0.16f), 0.055f, C.Torch)
        .Disc(new Vector3(0f, 0f, 0.22f), 0.09f, 0.12f, C.TorchDark, new Vector3(90f, 0f, 0f))
        .Disc(new Vector3(0f, 0f, 0.285f), 0.075f, 0.02f, C.Lens, new Vector3(90f, 0f, 0f))
        .Build(TorchName);
}
