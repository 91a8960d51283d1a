/*
 * Gives each bone name one spelling, shared by whatever builds the skeleton and whatever animates
 * it. Since bones are matched by text, a name must change here and not in a copy, or a clip would
 * miss its bone. Code that creates bones in the order of All finds each parent already made.
 */
namespace Zentaroo.Content.Characters;

/// <summary>Names of the runner's bones; clips drive bones by these names.</summary>
public static class BoneNames
{
    public const string Hips = "Hips";
    public const string Spine = "Spine";
    public const string Chest = "Chest";
    public const string Neck = "Neck";
    public const string Head = "Head";
    /// <summary>
    /// Paired limbs differ only in the .L or .R ending.
    /// </summary>
    public const string UpperArmL = "UpperArm.L";
    public const string UpperArmR = "UpperArm.R";
    public const string LowerArmL = "LowerArm.L";
    public const string LowerArmR = "LowerArm.R";
    public const string HandL = "Hand.L";
    public const string HandR = "Hand.R";
    public const string UpperLegL = "UpperLeg.L";
    public const string UpperLegR = "UpperLeg.R";
    public const string LowerLegL = "LowerLeg.L";
    public const string LowerLegR = "LowerLeg.R";
    public const string FootL = "Foot.L";
    public const string FootR = "Foot.R";

    /// <summary>Every bone, parents before children.</summary>
    public static readonly string[] All =
    {
        Hips, Spine, Chest, Neck, Head,
        UpperArmL, LowerArmL, HandL, UpperArmR, LowerArmR, HandR,
        UpperLegL, LowerLegL, FootL, UpperLegR, LowerLegR, FootR,
    };
}
