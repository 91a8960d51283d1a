/*
 * Checks how a clip player poses named bones from curves over time: looping, speed, blending,
 * events, cloning and held poses. The constructor builds a hero with a body and an arm below it
 * and registers three one-second clips. Tests start a clip, step the world by whole frames and
 * read the bones' local transforms. Wave moves both bones, while Still and Raised hold the arm
 * alone, which shows what happens to a bone the new clip leaves out.
 */
using System.Numerics;

namespace Zentaroo.Engine.Tests.Animation;

public class ClipPlayerTests
{
    private const float Frame = 1f / 60f;
    private readonly World world = World.CreateCurrent();
    private readonly GameObject hero = new("Hero");
    private readonly Transform body;
    private readonly Transform arm;
    private readonly ClipPlayer player;

    public ClipPlayerTests()
    {
        body = new GameObject("Body", hero.Transform).Transform;
        // A rest height other than zero tells an offset added to the rest position from one that
        // replaces it.
        body.LocalPosition = new Vector3(0f, 1f, 0f);
        arm = new GameObject("ArmL", body).Transform;
        player = hero.AddComponent<ClipPlayer>();
        // Wave: the arm turns 90° about z over the clip, the body rises one unit.
        player.AddClip(new Clip("Wave", 1f)
            .Bone("ArmL", static t => new Vector3(0f, 0f, 90f * t))
            .Bone("Body", static _ => Vector3.Zero, static t => new Vector3(0f, t, 0f))
            .Bone("NoSuchBone", static _ => new Vector3(10f, 0f, 0f)));
        // Constant curves give a fixed pose, so the arm angle after a change of clip depends only
        // on the blend.
        player.AddClip(new Clip("Still", 1f).Bone("ArmL", static _ => Vector3.Zero));
        player.AddClip(new Clip("Raised", 1f).Bone("ArmL", static _ => new Vector3(0f, 0f, 90f)));
    }

    private void Seconds(float s) => world.Step((int)MathF.Round(s / Frame), Frame);

    [Fact]
    public void BoneRotationAndOffsetFollowTheCurves()
    {
        Assert.True(player.Play("Wave"));
        Seconds(0.5f);
        Assert.Equal(0.5f, player.ClipTime, 3);
        Assert.Equal(45f, arm.LocalEulerAngles.Z, 1);
        // The offset is added to the rest position recorded when the bone was first driven.
        Assert.Equal(1.5f, body.LocalPosition.Y, 3);
    }

    [Theory]
    [InlineData(false, 1.5f, 1f, true)]
    [InlineData(true, 1.5f, 0.5f, false)]
    [InlineData(true, 2.25f, 0.25f, false)]
    public void OnceStopsAtTheEndLoopedWraps(bool loop, float seconds, float clipTime, bool finished)
    {
        // Once, 1.5 seconds stops at 1 with the arm at 90°. Looped, 1.5 wraps to 0.5 and 45°, and
        // 2.25 wraps to 0.25 and 22.5°.
        player.Play("Wave", 1f, loop);
        Seconds(seconds);
        Assert.Equal(clipTime, player.ClipTime, 3);
        Assert.Equal(finished, player.HasFinished);
        Assert.Equal(!finished, player.IsPlaying("Wave"));
        Assert.Equal(90f * clipTime, arm.LocalEulerAngles.Z, 1);
    }

    [Fact]
    public void SpeedScalesTheClipAndPlayRestartsFromZero()
    {
        player.Play("Wave", 2f);
        Seconds(0.25f);
        // A quarter second at speed 2 is half a second of clip; the clip is one second long, so
        // the normalized time is the same number.
        Assert.Equal(0.5f, player.ClipTime, 3);
        Assert.Equal(0.5f, player.NormalizedTime, 3);
        player.Play("Wave", 1f);
        // No tick has run since Play, so the restart resets the time at once, even for the clip
        // already playing.
        Assert.Equal(0f, player.ClipTime);
        Assert.True(player.IsPlaying("Wave"));
        Assert.False(player.IsPlaying("Still"));
    }

    [Fact]
    public void UnknownClipIsIgnored()
    {
        player.Play("Wave", 1f, true);
        Seconds(0.2f);
        Assert.False(player.Play("Missing"));
        Assert.Same(player.Clips["Wave"], player.Current);
        Seconds(0.2f);
        // 0.2 and 0.2 seconds add up to 0.4, so the refused call neither stopped nor restarted
        // Wave.
        Assert.Equal(0.4f, player.ClipTime, 3);
    }

    [Fact]
    public void NewClipBlendsFromThePreviousPoseAndUndrivenBonesReturnToRest()
    {
        player.Play("Wave");
        // Leaves the arm at 45° and the body at 1.5, the pose the blend starts from.
        Seconds(0.5f);
        player.Play("Raised");
        world.Tick(Frame);
        var z = arm.LocalEulerAngles.Z;
        Assert.InRange(z, 46f, 89f); // on its way from 45° to 90°, not snapped
        // Six more frames are enough to finish the blend.
        Seconds(0.1f);
        Assert.Equal(90f, arm.LocalEulerAngles.Z, 1);
        // Raised does not move the body, so the body is back where it rested.
        Assert.Equal(1f, body.LocalPosition.Y, 3);
    }

    [Fact]
    public void EventsFireWhenTheClipPassesTheirTime()
    {
        var log = hero.AddComponent<EventLog>();
        var clip = new Clip("Steps", 1f).Bone("ArmL", static _ => Vector3.Zero).Event(0f, "Hit").Event(0.5f, "Step");
        player.AddClip(clip);
        player.Play("Steps", 1f, true);
        Seconds(2.25f);
        // The event at 0 fires at the start and again at each wrap, at 1 and 2 seconds; the one at
        // 0.5 fires at 0.5 and 1.5. That makes five calls in 2.25 seconds.
        Assert.Equal(new[] { "Hit", "Step", "Hit", "Step", "Hit" }, log.Calls);
    }

    [Fact]
    public void ACloneDrivesItsOwnBones()
    {
        player.Play("Wave");
        // Runs the clip before cloning, so the original has already driven its bones when it is
        // copied.
        Seconds(0.1f);
        var copy = GameObject.Instantiate(hero);
        var copyArm = copy.FindDescendant("ArmL")!.Transform;
        var before = arm.LocalRotation;
        // Stopping the original freezes its arm, so a later change in its rotation could only come
        // from the clone.
        player.Stop();
        copy.GetComponent<ClipPlayer>()!.Play("Raised");
        Seconds(0.2f);
        Assert.Equal(90f, copyArm.LocalEulerAngles.Z, 1);
        Assert.Equal(before, arm.LocalRotation);
    }

    [Fact]
    public void AHeldPoseIsPutBackAfterSomethingElseMovedTheBone()
    {
        // A once clip at its end gives the same pose every frame; a bone moved meanwhile by other
        // code still takes it again.
        player.Play("Wave");
        // Past the one-second end, so the pose is held: the arm at 90° and the body at its rest
        // height 1 plus the offset 1.
        Seconds(1.2f);
        var rotation = arm.LocalRotation;
        var position = body.LocalPosition;
        arm.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 1f);
        body.LocalPosition = Vector3.Zero;
        world.Tick(Frame);
        Assert.Equal(rotation, arm.LocalRotation);
        Assert.Equal(position, body.LocalPosition);
        Assert.Equal(2f, body.LocalPosition.Y, 3);
    }
}
