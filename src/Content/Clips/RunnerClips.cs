/*
 * Builds one character's full set of runner clips from shared key poses. Build assigns each field
 * through a small recipe for one kind of motion, such as Lane or Roll, or directly through Loop or
 * Once. Those two are the common end of each path: they lay an optional overlay pose on every key,
 * feed the keys to a PoseClip and build the clip. Poses are never changed in place, so one pose
 * can serve many clips. The static lengths are worked out before Build uses them, and each call to
 * Build makes new clips.
 */
using static Zentaroo.Content.Clips.RunnerPoses;
using T = Zentaroo.Content.Tuning.RunnerTuning;

namespace Zentaroo.Content.Clips;

/// <summary>
/// Authors the runner's clips from the key poses. Each family (normal, magnet, hoverboard,
/// jetpack, hoverbike, trampoline) shares its motion; the magnet variants hold the right arm out.
/// </summary>
public static class RunnerClips
{
    /// <summary>
    /// Lengths are stretched by the playback speed so that playing cancels it out: at a combined
    /// speed of 1.5, a 0.5 s motion is authored 0.75 long and still takes 0.5 s. The speedMore
    /// given here must therefore match the one the clip is played with.
    /// </summary>
    private static readonly float RunLength = ClipTiming.Length(T.RunCycleSeconds, 1f);
    private static readonly float JumpLength = ClipTiming.Length(T.JumpSeconds, HeroClipTable.JumpSpeedMore);
    private static readonly float PowerJumpLength = ClipTiming.Length(ClipTiming.PowerJump, HeroClipTable.JumpSpeedMore);
    /// <summary>
    /// One stride cycle is 0.45 s of real time, so a sneaker jump of about 1 s shows a little over
    /// two cycles.
    /// </summary>
    private static readonly float AirStrideLength = ClipTiming.Length(ClipTiming.AirStrideLoop, HeroClipTable.JumpPowerSpeedMore);
    private static readonly float LaneLength = ClipTiming.Length(T.LaneChangeSeconds, HeroClipTable.LaneSpeedMore);
    private static readonly float RollLength = ClipTiming.Length(T.RollSeconds, HeroClipTable.RollSpeedMore);
    private static readonly float FallLength = ClipTiming.Length(ClipTiming.Fall, 1f);

    public static RunnerClipSet Build()
    {
        var s = new RunnerClipSet();

        // Running, one loop per style.
        s.aniRunNormal = RunCycle("RunNormal", Pose.Rest);
        // The overlay goes on all four keys. A bone with the same angles at each key has a flat
        // curve, so the arm stays still while the rest of the body runs.
        s.aniRunMagnet = RunCycle("RunMagnet", MagnetArm);
        s.aniRunBonus = RunCycle("RunBonus", DashArms);
        // Two keys, at 0 and 0.5. Each key has the other as its neighbour on both sides, which
        // makes the curve's slope zero there, so the sway eases to a stop at each side before it
        // turns back.
        s.aniRunSkis = Loop("RunSkis", ClipTiming.BoardLoop, null, BoardSwayL, BoardSwayL.Mirror());
        s.aniRunSkisMagnet = Loop("RunSkisMagnet", ClipTiming.BoardLoop, MagnetArm, BoardSwayL, BoardSwayL.Mirror());
        s.aniRunRocket = Loop("RunRocket", ClipTiming.FlightLoop, null, RocketFly, RocketFlyB);
        s.aniRunRocketMagnet = Loop("RunRocketMagnet", ClipTiming.FlightLoop, MagnetArm, RocketFly, RocketFlyB);
        s.aniRunCable = Loop("RunCable", ClipTiming.FlightLoop, null, BikeSeat, BikeSeatBob);
        s.aniRunCableMagnet = Loop("RunCableMagnet", ClipTiming.FlightLoop, MagnetArm, BikeSeat, BikeSeatBob);
        s.aniRunJumper = Loop("RunJumper", ClipTiming.FlightLoop, null, Soar, SoarFlap);

        // Jumps: a tuck and a star for each running style; the sneaker jump runs in the air.
        s.aniJumpNormal = new() { TuckJump("JumpTuck", null), StarJump("JumpStar", null) };
        s.aniJumpMagnet = new() { TuckJump("JumpTuckMagnet", MagnetArm), StarJump("JumpStarMagnet", MagnetArm) };
        // Looped, unlike the tuck and star, so it has no landing key and goes on striding for as
        // long as it is played.
        s.aniJumpPower = new() { AirStride("JumpPower", null) };
        s.aniJumpMagnetPower = new() { AirStride("JumpPowerMagnet", MagnetArm) };
        s.aniJumpSkis = new() { BoardJump("JumpSkisGrab", BoardGrab, JumpLength, null), BoardJump("JumpSkisTweak", BoardTweak, JumpLength, null) };
        s.aniJumpSkisMagnet = new() { BoardJump("JumpSkisGrabMagnet", BoardGrab, JumpLength, MagnetArm), BoardJump("JumpSkisTweakMagnet", BoardTweak, JumpLength, MagnetArm) };
        s.aniJumpSkisPower = new() { BoardJump("JumpSkisPowerGrab", BoardGrab, PowerJumpLength, null), BoardJump("JumpSkisPowerTweak", BoardTweak, PowerJumpLength, null) };
        s.aniJumpSkisMagnetPower = new() { BoardJump("JumpSkisPowerGrabMagnet", BoardGrab, PowerJumpLength, MagnetArm) };

        // Rolls: a forward roll over the hips and a low knee slide.
        s.aniDownNormal = new() { Roll("RollForward", null), Slide("RollSlide", null) };
        s.aniDownMagnet = new() { Roll("RollForwardMagnet", MagnetArm), Slide("RollSlideMagnet", MagnetArm) };
        // The duck is keyed twice, at 0.2 and 0.8, to keep the body low for the middle of the roll
        // time; a single key would rise again at once.
        s.aniDownSkis = new() { Once("DownSkis", RollLength, null, (0f, BoardStance), (0.2f, BoardDuck), (0.8f, BoardDuck), (1f, BoardStance)) };
        s.aniDownSkisMagnet = new() { Once("DownSkisMagnet", RollLength, MagnetArm, (0f, BoardStance), (0.2f, BoardDuck), (0.8f, BoardDuck), (1f, BoardStance)) };

        // Lane changes: lean and side-step, the right one the mirror of the left.
        s.aniLeftNormal = Lane("LeftNormal", RunPassR, LeanLeft, RunContactR, null, false);
        // The right clip is given the same left-leaning poses as the left one; the last argument
        // makes Lane mirror them.
        s.aniRightNormal = Lane("RightNormal", RunPassR, LeanLeft, RunContactR, null, true);
        s.aniLeftMagnet = Lane("LeftMagnet", RunPassR, LeanLeft, RunContactR, MagnetArm, false);
        s.aniRightMagnet = Lane("RightMagnet", RunPassR, LeanLeft, RunContactR, MagnetArm, true);
        s.aniLeftSkis = Lane("LeftSkis", BoardStance, BoardLeanLeft, BoardStance, null, false);
        s.aniRightSkis = Lane("RightSkis", BoardStance, BoardLeanLeft, BoardStance, null, true);
        s.aniLeftSkisMagnet = Lane("LeftSkisMagnet", BoardStance, BoardLeanLeft, BoardStance, MagnetArm, false);
        s.aniRightSkisMagnet = Lane("RightSkisMagnet", BoardStance, BoardLeanLeft, BoardStance, MagnetArm, true);
        s.aniLeftRocket = Lane("LeftRocket", RocketFly, RocketBankLeft, RocketFly, null, false);
        s.aniRightRocket = Lane("RightRocket", RocketFly, RocketBankLeft, RocketFly, null, true);
        s.aniLeftRocketMagnet = Lane("LeftRocketMagnet", RocketFly, RocketBankLeft, RocketFly, MagnetArm, false);
        s.aniRightRocketMagnet = Lane("RightRocketMagnet", RocketFly, RocketBankLeft, RocketFly, MagnetArm, true);
        s.aniLeftCable = new() { Lane("LeftCableLean", BikeSeat, BikeLeanLeft, BikeSeat, null, false), Lane("LeftCableLook", BikeSeat, BikeLookLeft, BikeSeat, null, false) };
        s.aniRightCable = new() { Lane("RightCableLean", BikeSeat, BikeLeanLeft, BikeSeat, null, true), Lane("RightCableLook", BikeSeat, BikeLookLeft, BikeSeat, null, true) };
        s.aniLeftCableMagnet = new() { Lane("LeftCableLeanMagnet", BikeSeat, BikeLeanLeft, BikeSeat, MagnetArm, false), Lane("LeftCableLookMagnet", BikeSeat, BikeLookLeft, BikeSeat, MagnetArm, false) };
        s.aniRightCableMagnet = new() { Lane("RightCableLeanMagnet", BikeSeat, BikeLeanLeft, BikeSeat, MagnetArm, true), Lane("RightCableLookMagnet", BikeSeat, BikeLookLeft, BikeSeat, MagnetArm, true) };

        // Riding along a wall on the hoverboard.
        s.aniLeftSkisWall = Once("LeftSkisWall", RollLength, null, (0f, BoardStance), (0.3f, BoardWallLeft), (1f, BoardWallLeft));
        // BoardWallLeft is keyed at 0.3 and again at 1, so the lean is reached early, overshoots
        // by about 7% of the move and settles. The end key is what stays on screen once the clip
        // is over.
        s.aniRightSkisWall = Once("RightSkisWall", RollLength, null, (0f, BoardStance), (0.3f, BoardWallLeft.Mirror()), (1f, BoardWallLeft.Mirror()));
        s.aniLeftSkisWallMagnet = Once("LeftSkisWallMagnet", RollLength, MagnetArm, (0f, BoardStance), (0.3f, BoardWallLeft), (1f, BoardWallLeft));
        s.aniRightSkisWallMagnet = Once("RightSkisWallMagnet", RollLength, MagnetArm, (0f, BoardStance), (0.3f, BoardWallLeft.Mirror()), (1f, BoardWallLeft.Mirror()));

        // Falling: flail, then reach down for the ground; the pose holds until landing.
        s.aniFallNormal = Fall("FallNormal", RunPassL, Flail, ReachDown, null);
        s.aniFallMagnet = Fall("FallMagnet", RunPassL, Flail, ReachDown, MagnetArm);
        s.aniFallSkis = Fall("FallSkis", BoardStance, BoardFall, BoardStance, null);
        s.aniFallSkisMagnet = Fall("FallSkisMagnet", BoardStance, BoardFall, BoardStance, MagnetArm);
        s.aniFallRocket = Fall("FallRocket", RocketFly, Flail, ReachDown, null);
        s.aniFallJumper = Fall("FallJumper", Soar, Flail, ReachDown, null);
        s.aniFallCable = Fall("FallCable", BikeSeat, BikeFall, BikeSeat, null);

        // Crashes, each ending in a held pose.
        s.aniDieFront = Once("DieFront", ClipTiming.Crash, null,
            (0f, RunContactR), (0.15f, ImpactFront), (0.45f, TopplingBack), (0.75f, LieOnBack.Offset(0f, -0.8f, -0.9f)), (0.87f, LieOnBack.Offset(0f, -0.82f, -0.95f)), (1f, LieOnBack));
        // Offset replaces a pose's hips offset and does not add to it. Here the body is at -0.8
        // high and 0.9 forward at 0.7, then moves to LieOnFront's own offset at the end.
        s.aniDieBack = Once("DieBack", ClipTiming.Crash, null,
            (0f, RunContactR), (0.25f, PitchForward), (0.7f, LieOnFront.Offset(0f, -0.8f, 0.9f)), (1f, LieOnFront));
        s.aniDieBackScene = Once("DieBackScene", ClipTiming.Crash, null,
            (0f, RunContactR), (0.3f, Stagger), (0.7f, SitDazed.With(BoneNames.Head, 10f, 0f, -10f)), (1f, SitDazed));
        s.aniDieCatch = Once("DieCatch", ClipTiming.Crash, null,
            (0f, RunContactR), (0.2f, CaughtKickL.Offset(0f, 0.1f)), (0.45f, CaughtKickL), (0.7f, CaughtKickL.Mirror()), (1f, CaughtLimp));

        // Balloon ride.
        s.aniMoveUp = Once("BalloonUp", ClipTiming.BalloonGrab, null, (0f, RunContactR), (0.4f, ReachUp), (1f, Hang));
        s.aniDriver = Loop("BalloonDriver", ClipTiming.BalloonHang, null, HangSwingL, HangSwingL.Mirror());
        // Starts in Hang, the pose BalloonUp ends in.
        s.aniMoveDown = Once("BalloonDown", ClipTiming.BalloonGrab, null, (0f, Hang), (0.5f, ReachDown), (1f, Land));

        // Menu poses.
        s.aniIdleMenu = Loop("IdleMenu", ClipTiming.IdleBreath, null, Stand, StandInhale);
        s.aniActionMenu = Once("ActionMenu", ClipTiming.Cheer, null,
            (0f, Stand), (0.2f, CheerCrouch), (0.45f, CheerJump), (0.7f, CheerCrouch), (1f, CheerPose));
        s.aniOhNoMenu = Once("OhNoMenu", ClipTiming.OhNo, null,
            (0f, Stand), (0.3f, OhNoFlinch), (0.6f, OhNoSlump), (0.8f, OhNoSlump.With(BoneNames.Head, 20f, 15f, 12f)), (1f, OhNoSlump.With(BoneNames.Head, 20f, -15f, 12f)));

        // Stumbles after a push-back, and stepping onto the board.
        s.aniSideLeft = Once("SideLeft", ClipTiming.Stumble, null, (0f, RunContactR), (0.3f, StumbleLeft), (0.65f, RunPassL), (1f, RunContactL));
        // Ends on RunContactR, the first key of the run cycle; SideLeft ends on RunContactL, the
        // key halfway through it.
        s.aniSideRight = Once("SideRight", ClipTiming.Stumble, null, (0f, RunContactL), (0.3f, StumbleLeft.Mirror()), (0.65f, RunPassR), (1f, RunContactR));
        // Ends in BoardStance, the pose that the hoverboard jumps and lane changes start from.
        s.aniCallSkis = Once("CallSkis", ClipTiming.CallSkis, null, (0f, RunContactR), (0.4f, Tuck.Offset(0f, 0.4f)), (1f, BoardStance));
        return s;
    }

    /// <summary>
    /// Keys fall at 0, 0.25, 0.5 and 0.75, and the last quarter runs from RunPassR back to
    /// RunContactR. Pose.Rest as overlay names no bone and so changes nothing.
    /// </summary>
    private static Clip RunCycle(string name, Pose overlay) =>
        Loop(name, RunLength, overlay, RunContactR, RunPassL, RunContactL, RunPassR);

    private static Clip TuckJump(string name, Pose? overlay) =>
        Once(name, JumpLength, overlay, (0f, TakeOff), (0.18f, Rise), (0.42f, Tuck), (0.7f, TuckOpen), (1f, Land));

    /// <summary>
    /// The second Star key sets the hips offset to 0.1 up, in place of Star's own, so the body
    /// drifts while the limbs keep their shape.
    /// </summary>
    private static Clip StarJump(string name, Pose? overlay) =>
        Once(name, JumpLength, overlay, (0f, TakeOff), (0.2f, Rise), (0.45f, Star), (0.68f, Star.Offset(0f, 0.1f)), (1f, Land));

    private static Clip AirStride(string name, Pose? overlay) =>
        Loop(name, AirStrideLength, overlay, AirStrideR, AirStrideR.Mirror());

    /// <summary>
    /// The trick is keyed twice to hold it from 0.3 to 0.7. The curve does not stand quite still
    /// between equal keys: at 0.5 it goes an eighth of the stance-to-trick distance past the trick.
    /// </summary>
    private static Clip BoardJump(string name, Pose trick, float length, Pose? overlay) =>
        Once(name, length, overlay, (0f, BoardStance), (0.3f, trick), (0.7f, trick), (1f, BoardStance));

    /// <summary>
    /// Angles are blended as plain numbers, so the hips climb through 120 and 240 to 360 for one
    /// full turn; at 0.71 they are at 307.5. The last key must stay at 360: with 0 the body would
    /// spin backwards to get there, though both look the same. An overlay that named the hips would
    /// wipe out the turn.
    /// </summary>
    private static Clip Roll(string name, Pose? overlay) =>
        Once(name, RollLength, overlay,
            (0f, Crouch), (0.15f, Ball), (0.35f, Ball.With(BoneNames.Hips, 120f)), (0.6f, Ball.With(BoneNames.Hips, 240f)),
            (0.82f, Ball.With(BoneNames.Hips, 360f)), (1f, Crouch.With(BoneNames.Hips, 360f)));

    private static Clip Slide(string name, Pose? overlay) =>
        Once(name, RollLength, overlay, (0f, Crouch), (0.2f, KneeSlide), (0.8f, KneeSlide.Offset(0f, -0.6f, -0.1f)), (1f, Crouch));

    /// <summary>
    /// Mirroring comes before Once adds the overlay, so the magnet arm stays on the same side in
    /// both directions. Mirroring the finished keys would move it to the other arm.
    /// </summary>
    private static Clip Lane(string name, Pose from, Pose lean, Pose to, Pose? overlay, bool mirror) =>
        mirror
            ? Once(name, LaneLength, overlay, (0f, from.Mirror()), (0.4f, lean.Mirror()), (1f, to.Mirror()))
            : Once(name, LaneLength, overlay, (0f, from), (0.4f, lean), (1f, to));

    /// <summary>
    /// The last key is held when the fall outlasts the clip. At a real length of 0.5 s the flail
    /// peaks at 0.175 s.
    /// </summary>
    private static Clip Fall(string name, Pose from, Pose flail, Pose reach, Pose? overlay) =>
        Once(name, FallLength, overlay, (0f, from), (0.35f, flail), (1f, reach));

    /// <summary>
    /// Spreads the keys evenly and closes the loop by itself, so don't repeat the first pose at the
    /// end. With no keys, PoseClip.Build throws.
    /// </summary>
    private static Clip Loop(string name, float length, Pose? overlay, params Pose[] keys)
    {
        var clip = new PoseClip(name, length, true);
        for (var i = 0; i < keys.Length; i++)
        {
            // The float cast matters: whole-number division would give 0 for each key, and
            // PoseClip.Key rejects a time that does not rise. The first key lands on 0, as a
            // looped track requires. Over takes the overlay's bones but keeps the key's hips
            // offset.
            clip.Key(i / (float)keys.Length, overlay == null ? keys[i] : keys[i].Over(overlay));
        }
        return clip.Build();
    }

    /// <summary>
    /// Times are fractions of the length and must rise strictly, or PoseClip.Key throws. Before the
    /// first key and after the last, the nearest key's pose is held.
    /// </summary>
    private static Clip Once(string name, float length, Pose? overlay, params (float At, Pose Pose)[] keys)
    {
        var clip = new PoseClip(name, length, false);
        foreach (var (at, pose) in keys)
        {
            clip.Key(at, overlay == null ? pose : pose.Over(overlay));
        }
        return clip.Build();
    }
}
