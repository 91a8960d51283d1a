using static Zentaroo.Content.Characters.BoneNames;

namespace Zentaroo.Content.Clips;

/// <summary>
/// The key poses of the runner's clips, in degrees. Signs (bones at rest hang down, facing +z):
/// a negative x swings a leg or arm forward, a positive x bends a knee back and leans the body
/// forward; a positive z leans the body to its left (−x) and moves a left limb inward, so left
/// arms and legs spread out with a negative z (<see cref="Pose.WithPair"/> mirrors it for the right).
/// </summary>
public static class RunnerPoses
{
    /// <summary>Standing relaxed.</summary>
    public static readonly Pose Stand = Pose.Rest
        .WithPair(UpperArmL, UpperArmR, 4f, 0f, -6f)
        .WithPair(LowerArmL, LowerArmR, -12f)
        .WithPair(UpperLegL, UpperLegR, 0f, 0f, -3f)
        .WithPair(FootL, FootR, 0f, 0f, 3f);

    /// <summary>Breathing in, looking a little aside.</summary>
    public static readonly Pose StandInhale = Stand
        .With(Chest, -5f).With(Spine, -1f).With(Head, -4f, 6f)
        .WithPair(UpperArmL, UpperArmR, 4f, 0f, -9f)
        .WithPair(LowerArmL, LowerArmR, -16f)
        .Offset(0f, 0.015f);

    /// <summary>Right foot reaching forward onto the ground, left arm forward.</summary>
    public static readonly Pose RunContactR = Pose.Rest
        .With(Hips, 0f, -6f).With(Spine, 12f).With(Chest, 0f, 10f).With(Head, -8f, -4f)
        .With(UpperLegR, -38f).With(LowerLegR, 18f).With(FootR, -8f)
        .With(UpperLegL, 28f).With(LowerLegL, 70f).With(FootL, 25f)
        .With(UpperArmL, -50f, 0f, -8f).With(LowerArmL, -75f)
        .With(UpperArmR, 40f, 0f, 8f).With(LowerArmR, -55f)
        .Offset(0f, -0.05f);

    /// <summary>Over the right foot, the left knee lifting high: the top of the bob.</summary>
    public static readonly Pose RunPassL = Pose.Rest
        .With(Spine, 12f).With(Head, -8f)
        .With(UpperLegR, 5f).With(LowerLegR, 12f)
        .With(UpperLegL, -58f).With(LowerLegL, 98f).With(FootL, 10f)
        .With(UpperArmL, 8f, 0f, -8f).With(LowerArmL, -72f)
        .With(UpperArmR, -18f, 0f, 8f).With(LowerArmR, -82f)
        .Offset(0f, 0.07f);

    public static readonly Pose RunContactL = RunContactR.Mirror();

    public static readonly Pose RunPassR = RunPassL.Mirror();

    /// <summary>The right hand held out in front, as if holding a magnet towards the coins.</summary>
    public static readonly Pose MagnetArm = Pose.Rest
        .With(UpperArmR, -85f, 0f, 6f).With(LowerArmR, -10f).With(HandR, 0f, 0f, -20f);

    /// <summary>Arms swept back for the bonus-road dash.</summary>
    public static readonly Pose DashArms = Pose.Rest
        .With(Spine, 24f).With(Head, -18f)
        .WithPair(UpperArmL, UpperArmR, 62f, 0f, -12f)
        .WithPair(LowerArmL, LowerArmR, -8f);

    public static readonly Pose TakeOff = Pose.Rest
        .With(Spine, 6f)
        .With(UpperLegL, -30f).With(LowerLegL, 60f).With(FootL, 5f)
        .With(UpperLegR, 20f).With(LowerLegR, 30f).With(FootR, 20f)
        .WithPair(UpperArmL, UpperArmR, -100f, 0f, -10f)
        .WithPair(LowerArmL, LowerArmR, -30f);

    public static readonly Pose Rise = Pose.Rest
        .With(Spine, -5f).With(Head, -6f)
        .With(UpperLegL, -55f).With(LowerLegL, 85f)
        .With(UpperLegR, 10f).With(LowerLegR, 60f).With(FootR, 25f)
        .WithPair(UpperArmL, UpperArmR, -160f, 0f, -15f)
        .WithPair(LowerArmL, LowerArmR, -15f)
        .Offset(0f, 0.05f);

    /// <summary>Knees hugged to the chest at the top of the jump.</summary>
    public static readonly Pose Tuck = Pose.Rest
        .With(Spine, 25f).With(Chest, 10f).With(Head, -22f)
        .WithPair(UpperLegL, UpperLegR, -100f, 0f, -6f)
        .WithPair(LowerLegL, LowerLegR, 130f)
        .WithPair(FootL, FootR, 20f)
        .WithPair(UpperArmL, UpperArmR, -40f, 0f, -12f)
        .WithPair(LowerArmL, LowerArmR, -95f)
        .Offset(0f, 0.35f);

    public static readonly Pose TuckOpen = Tuck
        .WithPair(UpperLegL, UpperLegR, -80f, 0f, -6f)
        .WithPair(LowerLegL, LowerLegR, 105f)
        .WithPair(UpperArmL, UpperArmR, -60f, 0f, -25f)
        .Offset(0f, 0.25f);

    /// <summary>A star jump: arms and legs spread wide, the back arched.</summary>
    public static readonly Pose Star = Pose.Rest
        .With(Spine, -10f).With(Head, -15f)
        .WithPair(UpperArmL, UpperArmR, -10f, 0f, -140f)
        .WithPair(LowerArmL, LowerArmR, 0f, 0f, -10f)
        .WithPair(UpperLegL, UpperLegR, -10f, 0f, -30f)
        .WithPair(LowerLegL, LowerLegR, 25f)
        .WithPair(FootL, FootR, 10f, 0f, 20f)
        .Offset(0f, 0.15f);

    /// <summary>Touching down in a soft crouch, feet flat.</summary>
    public static readonly Pose Land = Pose.Rest
        .With(Spine, 18f).With(Head, -12f)
        .WithPair(UpperLegL, UpperLegR, -42f, 0f, -4f)
        .WithPair(LowerLegL, LowerLegR, 82f)
        .WithPair(FootL, FootR, -40f)
        .WithPair(UpperArmL, UpperArmR, -30f, 0f, -30f)
        .WithPair(LowerArmL, LowerArmR, -40f)
        .Offset(0f, -0.16f);

    /// <summary>Running in the air, for the high sneaker jump.</summary>
    public static readonly Pose AirStrideR = Pose.Rest
        .With(Spine, 8f).With(Head, -8f)
        .With(UpperLegR, -70f).With(LowerLegR, 35f)
        .With(UpperLegL, 40f).With(LowerLegL, 90f).With(FootL, 20f)
        .With(UpperArmL, -150f, 0f, -20f).With(LowerArmL, -20f)
        .With(UpperArmR, 60f, 0f, 15f).With(LowerArmR, -30f);

    /// <summary>Curled into a ball for a roll (the hips turn on top of it).</summary>
    public static readonly Pose Ball = Pose.Rest
        .With(Spine, 40f).With(Chest, 25f).With(Head, -10f)
        .WithPair(UpperLegL, UpperLegR, -120f, 0f, -5f)
        .WithPair(LowerLegL, LowerLegR, 140f)
        .WithPair(FootL, FootR, 20f)
        .WithPair(UpperArmL, UpperArmR, -70f, 0f, -10f)
        .WithPair(LowerArmL, LowerArmR, -90f)
        .Offset(0f, -0.45f);

    public static readonly Pose Crouch = Pose.Rest
        .With(Spine, 30f).With(Head, -20f)
        .WithPair(UpperLegL, UpperLegR, -80f, 0f, -6f)
        .WithPair(LowerLegL, LowerLegR, 120f)
        .WithPair(FootL, FootR, -40f)
        .WithPair(UpperArmL, UpperArmR, -50f, 0f, -15f)
        .WithPair(LowerArmL, LowerArmR, -60f)
        .Offset(0f, -0.45f);

    /// <summary>Sliding low on one hip, legs first, leaning back.</summary>
    public static readonly Pose KneeSlide = Pose.Rest
        .With(Hips, -35f).With(Spine, 10f).With(Chest, 5f).With(Head, 20f)
        .With(UpperLegR, -70f).With(LowerLegR, 20f).With(FootR, -10f)
        .With(UpperLegL, -20f).With(LowerLegL, 110f).With(FootL, 20f)
        .With(UpperArmL, 10f, 0f, -50f).With(LowerArmL, -20f)
        .With(UpperArmR, -80f, 0f, 20f).With(LowerArmR, -30f)
        .Offset(0f, -0.62f, -0.1f);

    /// <summary>Leaning into a lane change to the left, stepping out with the left foot.</summary>
    public static readonly Pose LeanLeft = RunPassR
        .With(Hips, 0f, 0f, 8f).With(Spine, 10f, 0f, 14f).With(Head, -6f, 0f, -10f)
        .With(UpperLegL, -20f, 0f, -18f).With(UpperLegR, -5f, 0f, -8f)
        .With(UpperArmR, -20f, 0f, 38f).With(UpperArmL, 10f, 0f, -20f);

    /// <summary>Knocked sideways after a glancing hit on the left.</summary>
    public static readonly Pose StumbleLeft = Pose.Rest
        .With(Hips, 0f, 10f, -6f).With(Spine, 6f, 0f, 20f).With(Chest, 0f, 10f, 6f).With(Head, 0f, -10f, -14f)
        .With(UpperArmR, -40f, 0f, 80f).With(LowerArmR, -30f)
        .With(UpperArmL, -70f, 0f, -35f).With(LowerArmL, -50f)
        .With(UpperLegL, -30f, 0f, -15f).With(LowerLegL, 50f)
        .With(UpperLegR, 15f, 0f, 5f).With(LowerLegR, 45f)
        .Offset(0.06f, -0.05f);

    /// <summary>Arms flung up, legs bicycling: just left the ground with nothing below.</summary>
    public static readonly Pose Flail = Pose.Rest
        .With(Spine, -6f).With(Head, -12f)
        .WithPair(UpperArmL, UpperArmR, -130f, 0f, -40f)
        .WithPair(LowerArmL, LowerArmR, -40f)
        .With(UpperLegL, -30f).With(LowerLegL, 45f)
        .With(UpperLegR, 10f).With(LowerLegR, 60f);

    /// <summary>Reaching down with the feet, ready to land.</summary>
    public static readonly Pose ReachDown = Pose.Rest
        .With(Spine, 8f).With(Head, -6f)
        .WithPair(UpperArmL, UpperArmR, -60f, 0f, -50f)
        .WithPair(LowerArmL, LowerArmR, -30f)
        .WithPair(UpperLegL, UpperLegR, -22f, 0f, -4f)
        .WithPair(LowerLegL, LowerLegR, 32f)
        .WithPair(FootL, FootR, -10f);

    /// <summary>Hit head-on: thrown back, arms up.</summary>
    public static readonly Pose ImpactFront = Pose.Rest
        .With(Spine, -25f).With(Head, -30f)
        .WithPair(UpperArmL, UpperArmR, -120f, 0f, -30f)
        .WithPair(LowerArmL, LowerArmR, -20f)
        .WithPair(UpperLegL, UpperLegR, -30f)
        .WithPair(LowerLegL, LowerLegR, 30f)
        .Offset(0f, 0.05f, -0.2f);

    public static readonly Pose TopplingBack = Pose.Rest
        .With(Hips, -50f).With(Spine, -10f).With(Head, 15f)
        .WithPair(UpperArmL, UpperArmR, -90f, 0f, -60f)
        .WithPair(UpperLegL, UpperLegR, -60f)
        .WithPair(LowerLegL, LowerLegR, 40f)
        .Offset(0f, -0.5f, -0.5f);

    /// <summary>Flat on the back, arms out.</summary>
    public static readonly Pose LieOnBack = Pose.Rest
        .With(Hips, -90f).With(Head, 12f, 20f)
        .WithPair(UpperArmL, UpperArmR, -20f, 0f, -85f)
        .WithPair(LowerArmL, LowerArmR, -20f)
        .With(UpperLegL, -12f, 0f, -8f).With(LowerLegL, 25f)
        .With(UpperLegR, 0f, 0f, 6f).With(LowerLegR, 5f)
        .WithPair(FootL, FootR, 30f)
        .Offset(0f, -0.88f, -1f);

    /// <summary>Tripped from behind: pitching forward.</summary>
    public static readonly Pose PitchForward = Pose.Rest
        .With(Hips, 40f).With(Spine, 15f).With(Head, -30f)
        .WithPair(UpperArmL, UpperArmR, -140f, 0f, -30f)
        .WithPair(LowerArmL, LowerArmR, -20f)
        .With(UpperLegL, 30f).With(LowerLegL, 60f)
        .With(UpperLegR, -20f).With(LowerLegR, 30f)
        .Offset(0f, -0.3f, 0.4f);

    /// <summary>Face down, arms stretched ahead.</summary>
    public static readonly Pose LieOnFront = Pose.Rest
        .With(Hips, 90f).With(Head, -25f, 15f)
        .WithPair(UpperArmL, UpperArmR, -165f, 0f, -25f)
        .WithPair(LowerArmL, LowerArmR, -10f)
        .With(UpperLegL, 5f, 0f, -8f).With(LowerLegL, 35f)
        .With(UpperLegR, 0f, 0f, 6f).With(LowerLegR, 10f)
        .Offset(0f, -0.86f, 1f);

    public static readonly Pose Stagger = Pose.Rest
        .With(Hips, 0f, 60f).With(Spine, -10f, 0f, -15f).With(Head, -10f, 0f, 20f)
        .With(UpperArmL, -60f, 0f, -70f).With(UpperArmR, 20f, 0f, 60f)
        .With(UpperLegL, -30f).With(LowerLegL, 40f).With(UpperLegR, 20f).With(LowerLegR, 30f)
        .Offset(0f, -0.05f);

    /// <summary>Sat down on the ground, dazed.</summary>
    public static readonly Pose SitDazed = Pose.Rest
        .With(Hips, -10f, 30f).With(Spine, 22f).With(Head, 15f, 0f, 14f)
        .WithPair(UpperLegL, UpperLegR, -85f, 0f, -14f)
        .WithPair(LowerLegL, LowerLegR, 15f)
        .WithPair(FootL, FootR, -20f)
        .WithPair(UpperArmL, UpperArmR, 20f, 0f, -25f)
        .WithPair(LowerArmL, LowerArmR, -20f)
        .Offset(0f, -0.78f);

    /// <summary>Grabbed from behind and lifted: arms up, legs kicking.</summary>
    public static readonly Pose CaughtKickL = Pose.Rest
        .With(Spine, -12f).With(Head, -10f)
        .WithPair(UpperArmL, UpperArmR, -150f, 0f, -30f)
        .WithPair(LowerArmL, LowerArmR, -25f)
        .With(UpperLegL, -35f).With(LowerLegL, 50f)
        .With(UpperLegR, 15f).With(LowerLegR, 40f)
        .Offset(0f, 0.35f);

    public static readonly Pose CaughtLimp = Pose.Rest
        .With(Spine, 10f).With(Head, 30f)
        .WithPair(UpperArmL, UpperArmR, -160f, 0f, -20f)
        .WithPair(UpperLegL, UpperLegR, 5f)
        .WithPair(LowerLegL, LowerLegR, 20f)
        .WithPair(FootL, FootR, 30f)
        .Offset(0f, 0.35f);

    /// <summary>A crouch before the cheer jump.</summary>
    public static readonly Pose CheerCrouch = Stand
        .With(Spine, 15f)
        .WithPair(UpperLegL, UpperLegR, -30f, 0f, -4f)
        .WithPair(LowerLegL, LowerLegR, 55f)
        .WithPair(FootL, FootR, -25f)
        .WithPair(UpperArmL, UpperArmR, 40f, 0f, -10f)
        .Offset(0f, -0.15f);

    public static readonly Pose CheerJump = Pose.Rest
        .With(Head, -10f)
        .With(UpperArmR, -175f, 0f, 10f).With(LowerArmR, -20f)
        .With(UpperArmL, -10f, 0f, -50f).With(LowerArmL, -20f)
        .With(UpperLegL, -40f).With(LowerLegL, 70f)
        .With(UpperLegR, -10f).With(LowerLegR, 40f)
        .Offset(0f, 0.35f);

    /// <summary>Fist pump with the other hand on the hip, grinning at the camera.</summary>
    public static readonly Pose CheerPose = Stand
        .With(Head, -4f, 15f, -6f).With(Chest, -4f, 8f)
        .With(UpperArmR, -60f, 0f, 25f).With(LowerArmR, -125f)
        .With(UpperArmL, 10f, 20f, -42f).With(LowerArmL, -100f, 0f, 0f)
        .With(UpperLegL, 0f, 0f, -8f).With(UpperLegR, 0f, 0f, 8f);

    /// <summary>Hands to the head, leaning back in dismay.</summary>
    public static readonly Pose OhNoFlinch = Stand
        .With(Spine, -15f).With(Head, -10f)
        .WithPair(UpperArmL, UpperArmR, -150f, 0f, -40f)
        .WithPair(LowerArmL, LowerArmR, -110f);

    public static readonly Pose OhNoSlump = Stand
        .With(Spine, 15f).With(Chest, 5f).With(Head, 20f, 0f, 12f)
        .WithPair(UpperArmL, UpperArmR, -140f, 0f, -45f)
        .WithPair(LowerArmL, LowerArmR, -115f)
        .WithPair(UpperLegL, UpperLegR, -5f, 0f, -6f)
        .WithPair(LowerLegL, LowerLegR, 10f);

    /// <summary>Riding a hoverboard: knees bent, arms out for balance.</summary>
    public static readonly Pose BoardStance = Pose.Rest
        .With(Spine, 18f).With(Head, -14f)
        .WithPair(UpperLegL, UpperLegR, -45f, 0f, -12f)
        .WithPair(LowerLegL, LowerLegR, 72f)
        .WithPair(FootL, FootR, -27f, 0f, 12f)
        .WithPair(UpperArmL, UpperArmR, -20f, 0f, -45f)
        .WithPair(LowerArmL, LowerArmR, -30f)
        .Offset(0f, -0.18f);

    public static readonly Pose BoardSwayL = BoardStance
        .With(Hips, 0f, 0f, 4f).With(Spine, 18f, 0f, 6f)
        .With(UpperArmL, -20f, 0f, -35f).With(UpperArmR, -20f, 0f, 55f)
        .Offset(-0.04f, -0.17f);

    public static readonly Pose BoardLeanLeft = BoardStance
        .With(Hips, 0f, 0f, 12f).With(Spine, 16f, 0f, 20f).With(Head, -14f, 0f, -12f)
        .With(UpperArmL, -10f, 0f, -25f).With(UpperArmR, -10f, 0f, 75f)
        .Offset(-0.08f, -0.2f);

    /// <summary>Riding along a wall on the left, one hand brushing it.</summary>
    public static readonly Pose BoardWallLeft = BoardStance
        .With(Hips, 0f, 0f, 22f).With(Spine, 12f, 0f, 30f).With(Head, -10f, 0f, -20f)
        .With(UpperArmL, -10f, 0f, -90f).With(LowerArmL, 0f)
        .With(UpperArmR, -30f, 0f, 60f)
        .Offset(-0.15f, -0.25f);

    public static readonly Pose BoardDuck = BoardStance
        .With(Spine, 42f).With(Head, -30f)
        .WithPair(UpperLegL, UpperLegR, -100f, 0f, -10f)
        .WithPair(LowerLegL, LowerLegR, 140f)
        .WithPair(FootL, FootR, -40f, 0f, 10f)
        .WithPair(UpperArmL, UpperArmR, -70f, 0f, -30f)
        .Offset(0f, -0.6f);

    /// <summary>Grabbing the board with the right hand at the top of a jump.</summary>
    public static readonly Pose BoardGrab = BoardStance
        .With(Spine, 35f).With(Head, -25f)
        .WithPair(UpperLegL, UpperLegR, -90f, 0f, -10f)
        .WithPair(LowerLegL, LowerLegR, 120f)
        .With(UpperArmR, -20f, 0f, 10f).With(LowerArmR, -20f)
        .With(UpperArmL, -30f, 0f, -80f)
        .Offset(0f, 0.2f);

    /// <summary>Leaning back with both arms up, one leg stretched.</summary>
    public static readonly Pose BoardTweak = BoardStance
        .With(Spine, -20f).With(Head, -20f, 20f)
        .WithPair(UpperArmL, UpperArmR, -150f, 0f, -35f)
        .With(UpperLegR, -10f, 0f, 12f).With(LowerLegR, 15f)
        .Offset(0f, 0.1f);

    public static readonly Pose BoardFall = BoardStance
        .WithPair(UpperArmL, UpperArmR, -110f, 0f, -30f)
        .Offset(0f, -0.1f);

    /// <summary>Flying with a jetpack: upright, gripping the straps, legs trailing.</summary>
    public static readonly Pose RocketFly = Pose.Rest
        .With(Spine, 10f).With(Head, -10f)
        .WithPair(UpperArmL, UpperArmR, -30f, 0f, -20f)
        .WithPair(LowerArmL, LowerArmR, -100f)
        .With(UpperLegL, 10f, 0f, -3f).With(LowerLegL, 25f)
        .With(UpperLegR, 20f, 0f, 3f).With(LowerLegR, 35f)
        .WithPair(FootL, FootR, 30f);

    public static readonly Pose RocketFlyB = RocketFly
        .With(UpperLegL, 20f, 0f, -3f).With(LowerLegL, 35f)
        .With(UpperLegR, 10f, 0f, 3f).With(LowerLegR, 25f)
        .Offset(0f, 0.06f);

    public static readonly Pose RocketBankLeft = RocketFly
        .With(Hips, 0f, 0f, 12f).With(Spine, 10f, 0f, 18f).With(Head, -10f, 0f, -12f)
        .WithPair(UpperLegL, UpperLegR, 15f, 0f, 15f);

    /// <summary>Sitting on a hoverbike, leaning onto the handlebars.</summary>
    public static readonly Pose BikeSeat = Pose.Rest
        .With(Spine, 25f).With(Head, -22f)
        .WithPair(UpperLegL, UpperLegR, -80f, 0f, -8f)
        .WithPair(LowerLegL, LowerLegR, 80f)
        .WithPair(FootL, FootR, -10f)
        .WithPair(UpperArmL, UpperArmR, -70f, 0f, -12f)
        .WithPair(LowerArmL, LowerArmR, -20f)
        .Offset(0f, -0.35f);

    public static readonly Pose BikeSeatBob = BikeSeat.With(Spine, 28f).Offset(0f, -0.32f);

    public static readonly Pose BikeLeanLeft = BikeSeat
        .With(Hips, 0f, 0f, 10f).With(Spine, 25f, 0f, 15f).With(Head, -22f, 0f, -10f)
        .Offset(-0.06f, -0.35f);

    public static readonly Pose BikeLookLeft = BikeLeanLeft.With(Head, -15f, -35f, -5f);

    public static readonly Pose BikeFall = BikeSeat
        .WithPair(UpperArmL, UpperArmR, -130f, 0f, -35f)
        .WithPair(LowerArmL, LowerArmR, -30f);

    /// <summary>Flying high off a trampoline, spread out and flapping.</summary>
    public static readonly Pose Soar = Pose.Rest
        .With(Spine, -10f).With(Head, -12f)
        .WithPair(UpperArmL, UpperArmR, -10f, 0f, -120f)
        .WithPair(UpperLegL, UpperLegR, 10f, 0f, -20f)
        .WithPair(LowerLegL, LowerLegR, 30f);

    public static readonly Pose SoarFlap = Soar
        .WithPair(UpperArmL, UpperArmR, -10f, 0f, -70f)
        .WithPair(UpperLegL, UpperLegR, 10f, 0f, -6f)
        .Offset(0f, 0.08f);

    /// <summary>Reaching up for the balloon's rope.</summary>
    public static readonly Pose ReachUp = Pose.Rest
        .With(Head, -25f)
        .WithPair(UpperArmL, UpperArmR, -175f, 0f, -10f)
        .WithPair(LowerArmL, LowerArmR, -10f)
        .With(UpperLegL, -30f).With(LowerLegL, 50f)
        .Offset(0f, 0.2f);

    /// <summary>Hanging from the balloon.</summary>
    public static readonly Pose Hang = Pose.Rest
        .With(Head, -15f)
        .WithPair(UpperArmL, UpperArmR, -172f, 0f, -8f)
        .WithPair(LowerArmL, LowerArmR, -8f)
        .WithPair(UpperLegL, UpperLegR, -20f, 0f, -5f)
        .WithPair(LowerLegL, LowerLegR, 30f)
        .WithPair(FootL, FootR, 20f)
        .Offset(0f, 0.1f);

    public static readonly Pose HangSwingL = Hang
        .With(Hips, 0f, 0f, 5f)
        .With(UpperLegL, -35f, 0f, -5f).With(UpperLegR, -5f, 0f, 5f);
}
