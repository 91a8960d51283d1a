namespace Zentaroo.Content.Characters;

/// <summary>
/// Bone offsets and part sizes of the chaser, in world units: broader and heavier than the runner,
/// with a round belly and thick short legs. Feet touch y = 0; the cap's top is about 2.7.
/// </summary>
public static class ChaserProportions
{
    public const float HipsHeight = 1.0f;
    public const float HipWidth = 0.24f;
    public const float SpineUp = 0.14f;
    public const float ChestUp = 0.34f;
    public const float NeckUp = 0.46f;
    public const float HeadUp = 0.07f;
    public const float HeadRadius = 0.29f;
    public const float HeadCentre = 0.27f;
    public const float ShoulderWidth = 0.47f;
    public const float ShoulderUp = 0.32f;
    public const float UpperArmLength = 0.38f;
    public const float LowerArmLength = 0.34f;
    public const float ArmRadius = 0.11f;
    public const float UpperLegLength = 0.46f;
    public const float LowerLegLength = 0.44f;
    public const float LegRadius = 0.14f;

    /// <summary>The whole figure is drawn a little larger than the runner, to loom behind it.</summary>
    public const float Scale = 1.08f;
}
