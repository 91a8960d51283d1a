namespace Zentaroo.Content.Characters;

/// <summary>
/// Bone offsets and part sizes of the runner, in world units. Feet touch y = 0 and the cap's top
/// is about 2.6: a big friendly head over short sturdy limbs.
/// </summary>
public static class BodyProportions
{
    public const float HipsHeight = 1.1f;
    public const float HipWidth = 0.19f;
    public const float SpineUp = 0.12f;
    public const float ChestUp = 0.3f;
    public const float NeckUp = 0.4f;
    public const float HeadUp = 0.08f;
    public const float HeadRadius = 0.3f;
    public const float HeadCentre = 0.27f;
    public const float ShoulderWidth = 0.37f;
    public const float ShoulderUp = 0.3f;
    public const float UpperArmLength = 0.36f;
    public const float LowerArmLength = 0.32f;
    public const float ArmRadius = 0.085f;
    public const float HandRadius = 0.1f;
    public const float UpperLegLength = 0.5f;
    public const float LowerLegLength = 0.46f;
    public const float LegRadius = 0.11f;

    /// <summary>Height of the foot bone above the ground (the shoe fills it).</summary>
    public const float FootHeight = HipsHeight - UpperLegLength - LowerLegLength - 0.02f;

    /// <summary>Top of the cap above the ground.</summary>
    public const float TotalHeight = HipsHeight + SpineUp + ChestUp + NeckUp + HeadUp + HeadCentre + HeadRadius + 0.03f;

    /// <summary>The collision box: a little narrower than the arms, up to the brow.</summary>
    public const float ColliderWidth = 1.1f;
    public const float ColliderHeight = 2.4f;
    public const float ColliderDepth = 0.9f;

    /// <summary>Origin of the ground and ceiling rays: between waist and chest.</summary>
    public const float CheckRayHeight = 1.4f;
}
