namespace Zentaroo.Content.Characters;

/// <summary>
/// One character build, as factors on the base proportions of <see cref="BodyProportions"/>. Feet
/// always stand at y = 0 and the collision box is the same for every build, so only the look
/// changes; worn models find their place on a build by its <see cref="Code"/>.
/// </summary>
public sealed record BodyBuild(string Code, float Legs, float Torso, float Girth, float Head, float Shoulders)
{
    /// <summary>Height of the foot bone above the ground (the shoe fills it).</summary>
    public const float FootHeight = BodyProportions.FootHeight;

    public float UpperLegLength => BodyProportions.UpperLegLength * Legs;

    public float LowerLegLength => BodyProportions.LowerLegLength * Legs;

    public float HipsHeight => FootHeight + UpperLegLength + LowerLegLength + 0.02f;

    public float SpineUp => BodyProportions.SpineUp * Torso;

    public float ChestUp => BodyProportions.ChestUp * Torso;

    public float NeckUp => BodyProportions.NeckUp * Torso;

    public float HeadUp => BodyProportions.HeadUp * Torso;

    public float HeadRadius => BodyProportions.HeadRadius * Head;

    public float HeadCentre => BodyProportions.HeadCentre * Head;

    public float ShoulderWidth => BodyProportions.ShoulderWidth * Shoulders;

    public float ShoulderUp => BodyProportions.ShoulderUp * Torso;

    public float UpperArmLength => BodyProportions.UpperArmLength * (0.5f + 0.5f * Torso);

    public float LowerArmLength => BodyProportions.LowerArmLength * (0.5f + 0.5f * Torso);

    public float ArmRadius => BodyProportions.ArmRadius * Girth;

    public float LegRadius => BodyProportions.LegRadius * Girth;

    public float HipWidth => BodyProportions.HipWidth * (0.6f + 0.4f * Girth);

    /// <summary>Half the chest's depth: where a worn model on the back starts.</summary>
    public float ChestHalfDepth => 0.23f * Girth;
}
