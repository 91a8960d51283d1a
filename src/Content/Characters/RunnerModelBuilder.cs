using System.Numerics;
using P = Zentaroo.Content.Characters.BodyProportions;

namespace Zentaroo.Content.Characters;

/// <summary>
/// Builds the jointed runner model: one object per named bone, each drawing its own part of the
/// body as a single mesh. Every bone starts at rest with no rotation, so clips give whole poses.
/// </summary>
public static class RunnerModelBuilder
{
    /// <summary>Vertex colours carry the outfit, so the whole body shares one plain material.</summary>
    public static readonly Material BodyMaterial = new("RunnerBody", Color.White);

    /// <summary>Builds the model under a new object named "Model"; returns it.</summary>
    public static GameObject Build(Transform parent, CharacterLook look)
    {
        var model = new GameObject("Model", parent);
        var hips = Bone(BoneNames.Hips, model.Transform, new Vector3(0f, P.HipsHeight, 0f), Hips(look));
        var spine = Bone(BoneNames.Spine, hips, new Vector3(0f, P.SpineUp, 0f), Spine(look));
        var chest = Bone(BoneNames.Chest, spine, new Vector3(0f, P.ChestUp, 0f), Chest(look));
        var neck = Bone(BoneNames.Neck, chest, new Vector3(0f, P.NeckUp, 0f), Neck(look));
        Bone(BoneNames.Head, neck, new Vector3(0f, P.HeadUp, 0f), Head(look));
        Arm(chest, -1f, BoneNames.UpperArmL, BoneNames.LowerArmL, BoneNames.HandL, look);
        Arm(chest, 1f, BoneNames.UpperArmR, BoneNames.LowerArmR, BoneNames.HandR, look);
        Leg(hips, -1f, BoneNames.UpperLegL, BoneNames.LowerLegL, BoneNames.FootL, look);
        Leg(hips, 1f, BoneNames.UpperLegR, BoneNames.LowerLegR, BoneNames.FootR, look);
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

    private static void Arm(Transform chest, float side, string upper, string lower, string hand, CharacterLook look)
    {
        var shoulder = new Vector3(side * P.ShoulderWidth, P.ShoulderUp, 0f);
        var u = Bone(upper, chest, shoulder, new MeshBuilder()
            .Capsule(Vector3.Zero, new Vector3(0f, -P.UpperArmLength, 0f), P.ArmRadius + 0.015f, look.Top)
            .Build(upper));
        var l = Bone(lower, u, new Vector3(0f, -P.UpperArmLength, 0f), new MeshBuilder()
            .Capsule(Vector3.Zero, new Vector3(0f, -P.LowerArmLength + 0.05f, 0f), P.ArmRadius, look.Top)
            .Disc(new Vector3(0f, -P.LowerArmLength + 0.04f, 0f), P.ArmRadius + 0.02f, 0.06f, look.TopTrim)
            .Build(lower));
        Bone(hand, l, new Vector3(0f, -P.LowerArmLength, 0f), new MeshBuilder()
            .Ellipsoid(new Vector3(0f, -0.06f, 0.01f), new Vector3(0.17f, 0.2f, 0.17f), look.Skin)
            .Ellipsoid(new Vector3(-side * 0.07f, -0.03f, 0.05f), new Vector3(0.06f, 0.1f, 0.06f), look.Skin)
            .Build(hand));
    }

    private static void Leg(Transform hips, float side, string upper, string lower, string foot, CharacterLook look)
    {
        var u = Bone(upper, hips, new Vector3(side * P.HipWidth, -0.04f, 0f), new MeshBuilder()
            .Capsule(Vector3.Zero, new Vector3(0f, -P.UpperLegLength * 0.55f, 0f), P.LegRadius + 0.035f, look.Shorts)
            .Capsule(new Vector3(0f, -P.UpperLegLength * 0.5f, 0f), new Vector3(0f, -P.UpperLegLength, 0f), P.LegRadius, look.Skin)
            .Build(upper));
        var l = Bone(lower, u, new Vector3(0f, -P.UpperLegLength, 0f), new MeshBuilder()
            .Capsule(Vector3.Zero, new Vector3(0f, -P.LowerLegLength * 0.6f, 0f), P.LegRadius - 0.01f, look.Skin)
            .Capsule(new Vector3(0f, -P.LowerLegLength * 0.6f, 0f), new Vector3(0f, -P.LowerLegLength + 0.04f, 0f), P.LegRadius, look.Socks)
            .Build(lower));
        Bone(foot, l, new Vector3(0f, -P.LowerLegLength, 0f), new MeshBuilder()
            .Ellipsoid(new Vector3(0f, -0.03f, 0.08f), new Vector3(0.25f, 0.2f, 0.42f), look.Shoes)
            .Block(new Vector3(0f, -0.1f, 0.08f), new Vector3(0.25f, 0.05f, 0.42f), look.Soles)
            .Block(new Vector3(0f, 0.0f, 0.18f), new Vector3(0.2f, 0.03f, 0.12f), look.Soles, new Vector3(-20f, 0f, 0f))
            .Build(foot));
    }

    private static Mesh Hips(CharacterLook look) => new MeshBuilder()
        .Ellipsoid(new Vector3(0f, -0.02f, 0f), new Vector3(0.58f, 0.36f, 0.4f), look.Shorts)
        .Ellipsoid(new Vector3(0f, 0.1f, 0f), new Vector3(0.6f, 0.12f, 0.42f), look.TopTrim)
        .Build(BoneNames.Hips);

    private static Mesh Spine(CharacterLook look) => new MeshBuilder()
        .Ellipsoid(new Vector3(0f, 0.12f, 0f), new Vector3(0.6f, 0.42f, 0.42f), look.Top)
        .Build(BoneNames.Spine);

    private static Mesh Chest(CharacterLook look)
    {
        var b = new MeshBuilder()
            .Ellipsoid(new Vector3(0f, 0.16f, 0f), new Vector3(0.74f, 0.5f, 0.46f), look.Top)
            // Hood folded on the shoulders.
            .Ellipsoid(new Vector3(0f, 0.36f, -0.12f), new Vector3(0.5f, 0.16f, 0.3f), look.TopTrim)
            // A zip and a pocket stripe down the front.
            .Block(new Vector3(0f, 0.1f, 0.225f), new Vector3(0.05f, 0.42f, 0.03f), look.TopTrim)
            .Block(new Vector3(0f, -0.08f, 0.215f), new Vector3(0.42f, 0.05f, 0.04f), look.TopTrim)
            // Backpack with a pocket and its two straps over the shoulders.
            .SoftBox(new Vector3(0f, 0.08f, -0.34f), new Vector3(0.5f, 0.56f, 0.28f), look.Backpack)
            .SoftBox(new Vector3(0f, -0.04f, -0.49f), new Vector3(0.34f, 0.22f, 0.1f), look.BackpackStrap)
            .Block(new Vector3(0f, 0.38f, -0.34f), new Vector3(0.16f, 0.06f, 0.14f), look.BackpackStrap);
        for (var side = -1; side <= 1; side += 2)
        {
            b.Block(new Vector3(side * 0.2f, 0.32f, 0f), new Vector3(0.09f, 0.05f, 0.48f), look.BackpackStrap)
             .Block(new Vector3(side * 0.2f, 0.12f, 0.22f), new Vector3(0.08f, 0.36f, 0.04f), look.BackpackStrap);
        }
        return b.Build(BoneNames.Chest);
    }

    private static Mesh Neck(CharacterLook look) => new MeshBuilder()
        .Capsule(Vector3.Zero, new Vector3(0f, 0.1f, 0f), 0.1f, look.Skin)
        .Build(BoneNames.Neck);

    private static Mesh Head(CharacterLook look)
    {
        var c = new Vector3(0f, P.HeadCentre, 0f);
        var r = P.HeadRadius;
        var b = new MeshBuilder()
            .Ellipsoid(c, new Vector3(2f * r, 2f * r * 0.96f, 2f * r * 0.94f), look.Skin)
            // Hair peeking out at the back and sides.
            .Ellipsoid(c + new Vector3(0f, 0.03f, -0.05f), new Vector3(2f * r + 0.04f, 2f * r * 0.9f, 2f * r * 0.92f), look.Hair)
            // Cap: a dome and a brim to the front.
            .Ellipsoid(c + new Vector3(0f, 0.1f, 0f), new Vector3(2f * r + 0.06f, 2f * r * 0.72f, 2f * r + 0.04f), look.Cap)
            .Disc(c + new Vector3(0f, 0.12f, 0.28f), 0.24f, 0.035f, look.CapBrim, new Vector3(-8f, 0f, 0f))
            .Ellipsoid(c + new Vector3(0f, 0.4f, 0f), new Vector3(0.08f, 0.05f, 0.08f), look.CapBrim)
            // Face: eyes with a glint, a small nose, ears.
            .Ellipsoid(c + new Vector3(-0.11f, -0.01f, r * 0.9f), new Vector3(0.08f, 0.12f, 0.05f), look.Eyes)
            .Ellipsoid(c + new Vector3(0.11f, -0.01f, r * 0.9f), new Vector3(0.08f, 0.12f, 0.05f), look.Eyes)
            .Ellipsoid(c + new Vector3(-0.1f, 0.02f, r * 0.93f), new Vector3(0.03f, 0.03f, 0.02f), Color.White)
            .Ellipsoid(c + new Vector3(0.12f, 0.02f, r * 0.93f), new Vector3(0.03f, 0.03f, 0.02f), Color.White)
            .Ellipsoid(c + new Vector3(0f, -0.08f, r * 0.95f), new Vector3(0.07f, 0.06f, 0.06f), look.Skin * 0.93f)
            .Ellipsoid(c + new Vector3(0f, -0.16f, r * 0.86f), new Vector3(0.12f, 0.03f, 0.03f), look.Eyes);
        for (var side = -1; side <= 1; side += 2)
        {
            b.Ellipsoid(c + new Vector3(side * r * 0.98f, -0.03f, 0f), new Vector3(0.08f, 0.13f, 0.09f), look.Skin);
        }
        return b.Build(BoneNames.Head);
    }
}
