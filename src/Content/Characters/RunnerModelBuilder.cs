using System.Numerics;

namespace Zentaroo.Content.Characters;

/// <summary>
/// Builds a character's jointed model from its design: one object per named bone, each drawing
/// its own part of the body (hair, clothes and all) as a single mesh, sized by the build. Every
/// bone starts at rest with no rotation, so clips give whole poses. What the character holds on
/// the menu is its own child object, so it can be hidden for the run.
/// </summary>
public static class RunnerModelBuilder
{
    /// <summary>Vertex colours carry the outfit, so the whole body shares one plain material.</summary>
    public static readonly Material BodyMaterial = new("RunnerBody", Color.White);

    /// <summary>Name of the object holding what the character carries on the menu.</summary>
    public const string PropName = "MenuProp";

    /// <summary>Builds the model under a new object named "Model"; returns it and its menu prop.</summary>
    public static (GameObject Model, GameObject Prop) Build(Transform parent, CharacterDesign d)
    {
        var b = d.Build;
        var model = new GameObject("Model", parent);
        var hips = Bone(BoneNames.Hips, model.Transform, new Vector3(0f, b.HipsHeight, 0f), CharacterParts.Hips(d));
        var spine = Bone(BoneNames.Spine, hips, new Vector3(0f, b.SpineUp, 0f), CharacterParts.Spine(d));
        var chest = Bone(BoneNames.Chest, spine, new Vector3(0f, b.ChestUp, 0f), CharacterParts.Chest(d));
        var neck = Bone(BoneNames.Neck, chest, new Vector3(0f, b.NeckUp, 0f), CharacterParts.Neck(d));
        var head = Bone(BoneNames.Head, neck, new Vector3(0f, b.HeadUp, 0f), CharacterParts.Head(d));
        Arm(chest, -1f, BoneNames.UpperArmL, BoneNames.LowerArmL, BoneNames.HandL, d);
        var handR = Arm(chest, 1f, BoneNames.UpperArmR, BoneNames.LowerArmR, BoneNames.HandR, d);
        Leg(hips, -1f, BoneNames.UpperLegL, BoneNames.LowerLegL, BoneNames.FootL, d);
        Leg(hips, 1f, BoneNames.UpperLegR, BoneNames.LowerLegR, BoneNames.FootR, d);
        var prop = CharacterProps.Build(d, d.Prop == PropStyle.Headphones ? head : handR);
        return (model, prop);
    }

    internal static Transform Bone(string name, Transform parent, Vector3 localPosition, Mesh mesh)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = localPosition;
        var r = go.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.Material = BodyMaterial;
        return go.Transform;
    }

    private static Transform Arm(Transform chest, float side, string upper, string lower, string hand, CharacterDesign d)
    {
        var b = d.Build;
        var shoulder = new Vector3(side * b.ShoulderWidth, b.ShoulderUp, 0f);
        var u = Bone(upper, chest, shoulder, CharacterParts.UpperArm(d, upper));
        var l = Bone(lower, u, new Vector3(0f, -b.UpperArmLength, 0f), CharacterParts.LowerArm(d, lower));
        return Bone(hand, l, new Vector3(0f, -b.LowerArmLength, 0f), CharacterParts.Hand(d, side, hand));
    }

    private static void Leg(Transform hips, float side, string upper, string lower, string foot, CharacterDesign d)
    {
        var b = d.Build;
        var u = Bone(upper, hips, new Vector3(side * b.HipWidth, -0.04f, 0f), CharacterParts.UpperLeg(d, upper));
        var l = Bone(lower, u, new Vector3(0f, -b.UpperLegLength, 0f), CharacterParts.LowerLeg(d, lower));
        Bone(foot, l, new Vector3(0f, -b.LowerLegLength, 0f), CharacterParts.Foot(d, foot));
    }
}
