using static Zentaroo.Content.Characters.BoneNames;

namespace Zentaroo.Content.Clips;

/// <summary>
/// The chaser's key poses, in the runner's sign conventions (see <see cref="RunnerPoses"/>): a
/// heavy, flat-footed gait with the torch held out front in the right hand.
/// </summary>
public static class ChaserPoses
{
    /// <summary>The torch arm raised and pointing ahead; laid over the running poses.</summary>
    public static readonly Pose TorchAhead = Pose.Rest
        .With(UpperArmR, -70f, 0f, 10f).With(LowerArmR, -30f).With(HandR, 10f);

    /// <summary>Standing square, thumb in the belt, the torch lowered.</summary>
    public static readonly Pose Stand = Pose.Rest
        .With(Spine, -4f).With(Chest, -3f)
        .With(UpperArmL, 10f, 0f, -28f).With(LowerArmL, -70f, 0f, 0f).With(HandL, 0f, 0f, 20f)
        .With(UpperArmR, -20f, 0f, 10f).With(LowerArmR, -40f)
        .WithPair(UpperLegL, UpperLegR, 0f, 0f, -6f)
        .WithPair(FootL, FootR, 0f, 0f, 6f);

    /// <summary>Sweeping the torch across, looking along its beam.</summary>
    public static readonly Pose StandSweepL = Stand
        .With(Chest, -3f, 18f).With(Head, -4f, 22f)
        .With(UpperArmR, -55f, 0f, -18f).With(LowerArmR, -25f);

    public static readonly Pose StandSweepR = Stand
        .With(Chest, -3f, -16f).With(Head, -2f, -20f)
        .With(UpperArmR, -55f, 0f, 30f).With(LowerArmR, -25f)
        .Offset(0f, 0.01f);

    /// <summary>Right foot planted, left knee bent behind; heavy arms.</summary>
    public static readonly Pose RunContactR = Pose.Rest
        .With(Hips, 0f, -8f, 3f).With(Spine, 10f).With(Chest, 0f, 12f).With(Head, -8f, -6f)
        .With(UpperLegR, -30f).With(LowerLegR, 14f).With(FootR, -6f)
        .With(UpperLegL, 24f).With(LowerLegL, 55f).With(FootL, 18f)
        .With(UpperArmL, -42f, 0f, -14f).With(LowerArmL, -80f)
        .With(UpperArmR, 30f, 0f, 14f).With(LowerArmR, -60f)
        .Offset(0f, -0.07f);

    /// <summary>Over the right foot, the left knee coming through low: the top of a heavy bob.</summary>
    public static readonly Pose RunPassL = Pose.Rest
        .With(Hips, 0f, 0f, -3f).With(Spine, 10f).With(Head, -8f)
        .With(UpperLegR, 4f).With(LowerLegR, 10f)
        .With(UpperLegL, -40f).With(LowerLegL, 75f).With(FootL, 8f)
        .With(UpperArmL, 6f, 0f, -14f).With(LowerArmL, -75f)
        .With(UpperArmR, -12f, 0f, 14f).With(LowerArmR, -80f)
        .Offset(0f, 0.05f);

    public static readonly Pose RunContactL = RunContactR.Mirror();

    public static readonly Pose RunPassR = RunPassL.Mirror();

    /// <summary>Knees up, arms thrown up for balance: a jump that costs effort.</summary>
    public static readonly Pose JumpCrouch = Pose.Rest
        .With(Spine, 22f).With(Head, -16f)
        .WithPair(UpperLegL, UpperLegR, -55f, 0f, -6f)
        .WithPair(LowerLegL, LowerLegR, 90f)
        .WithPair(FootL, FootR, -30f)
        .WithPair(UpperArmL, UpperArmR, 30f, 0f, -20f)
        .Offset(0f, -0.22f);

    public static readonly Pose JumpAir = Pose.Rest
        .With(Spine, 4f).With(Head, -10f)
        .WithPair(UpperLegL, UpperLegR, -50f, 0f, -10f)
        .WithPair(LowerLegL, LowerLegR, 80f)
        .WithPair(UpperArmL, UpperArmR, -110f, 0f, -35f)
        .WithPair(LowerArmL, LowerArmR, -25f)
        .Offset(0f, 0.2f);

    /// <summary>Arms windmilling, legs stretched down: dropping.</summary>
    public static readonly Pose Drop = Pose.Rest
        .With(Spine, -8f).With(Head, -14f)
        .WithPair(UpperArmL, UpperArmR, -140f, 0f, -50f)
        .WithPair(LowerArmL, LowerArmR, -30f)
        .With(UpperLegL, -25f).With(LowerLegL, 40f)
        .With(UpperLegR, 8f).With(LowerLegR, 30f);

    /// <summary>Lunging forward with both hands out to grab.</summary>
    public static readonly Pose Lunge = Pose.Rest
        .With(Spine, 28f).With(Chest, 10f).With(Head, -30f)
        .WithPair(UpperArmL, UpperArmR, -95f, 0f, -8f)
        .WithPair(LowerArmL, LowerArmR, -10f)
        .With(UpperLegR, -50f).With(LowerLegR, 40f).With(FootR, -10f)
        .With(UpperLegL, 30f).With(LowerLegL, 30f).With(FootL, 20f)
        .Offset(0f, -0.15f, 0.35f);

    /// <summary>Got them: standing tall, one hand gripping, the torch raised in triumph.</summary>
    public static readonly Pose Grab = Pose.Rest
        .With(Spine, -6f).With(Chest, -6f).With(Head, -10f, 10f)
        .With(UpperArmL, -60f, 0f, 10f).With(LowerArmL, -60f).With(HandL, 30f)
        .With(UpperArmR, -165f, 0f, 10f).With(LowerArmR, -10f)
        .WithPair(UpperLegL, UpperLegR, 0f, 0f, -8f)
        .Offset(0f, 0f, 0.3f);

    /// <summary>Knocked back, arms flung wide.</summary>
    public static readonly Pose Recoil = Pose.Rest
        .With(Spine, -22f).With(Head, -25f)
        .WithPair(UpperArmL, UpperArmR, -60f, 0f, -70f)
        .WithPair(LowerArmL, LowerArmR, -20f)
        .With(UpperLegL, -30f).With(LowerLegL, 35f)
        .Offset(0f, 0f, -0.15f);

    /// <summary>Sitting on the street, dazed, a hand to the head, swaying.</summary>
    public static readonly Pose SitDazedL = Pose.Rest
        .With(Hips, -20f, 0f, 4f).With(Spine, 18f, 0f, 8f).With(Head, 14f, 10f, 14f)
        .With(UpperArmL, -140f, 0f, -20f).With(LowerArmL, -110f)
        .With(UpperArmR, 10f, 0f, 40f).With(LowerArmR, -20f)
        .WithPair(UpperLegL, UpperLegR, -80f, 0f, -14f)
        .WithPair(LowerLegL, LowerLegR, 50f)
        .Offset(0f, -0.78f, -0.2f);

    public static readonly Pose SitDazedR = SitDazedL
        .With(Hips, -20f, 0f, -4f).With(Spine, 18f, 0f, -8f).With(Head, 14f, -10f, -14f);
}
