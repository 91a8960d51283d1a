/*
 * Pins how keyed animation is sampled: single KeyTracks, mirrored poses, the built run clip, and
 * clips whose tracks share key times. Expected values are the keys themselves or come from a
 * separate track built by hand with the same keys.
 */
using System.Numerics;

namespace Zentaroo.Content.Tests;

public class ClipAuthoringTests
{
    /// <summary>
    /// Key times are fractions of the track's length, not seconds: in a track of 2 seconds the key
    /// at 0.25 is reached at 0.5 s.
    /// </summary>
    private static readonly float[] Times = { 0f, 0.25f, 0.5f, 0.75f };
    private static readonly Vector3[] Values = { new(0, 0, 0), new(40, 10, 0), new(0, 0, 20), new(-40, -10, 0) };

    [Fact]
    public void A_track_passes_through_its_keys()
    {
        var track = new KeyTrack(Times, Values, 2f, true);
        for (var i = 0; i < Times.Length; i++)
        {
            var v = track.Sample(Times[i] * 2f);
            Assert.True(Vector3.Distance(v, Values[i]) < 1e-3f, $"key {i}: {v}");
        }
    }

    [Fact]
    public void A_looped_track_joins_up_and_a_once_track_holds_its_ends()
    {
        var loop = new KeyTrack(Times, Values, 1f, true);
        // The last key, at 0.75, is about 41 units from the first, so the two samples are this
        // close only if the track travels back to its first key before the end.
        Assert.True(Vector3.Distance(loop.Sample(0.999f), loop.Sample(0f)) < 1f);
        // 1.3 wraps round to 0.3; the small tolerance allows for float rounding.
        Assert.True(Vector3.Distance(loop.Sample(1.3f), loop.Sample(0.3f)) < 1e-3f);
        var once = new KeyTrack(Times, Values, 1f, false);
        Assert.Equal(Values[0], once.Sample(-1f));
        // 0.9 is within the length but past the last key at 0.75, so the last value is held
        // already.
        Assert.Equal(Values[^1], once.Sample(0.9f));
        Assert.Equal(Values[^1], once.Sample(5f));
    }

    [Fact]
    public void Mirroring_swaps_sides_and_turns_over_sideways_angles()
    {
        var pose = Pose.Rest.With("UpperArm.L", -50f, 10f, -8f).With("Spine", 12f, 5f, 3f).Offset(0.1f, -0.05f, 0.2f);
        var m = pose.Mirror();
        // The left arm's angles move to the right arm with X kept and Y and Z negated.
        Assert.Equal(new Vector3(-50f, -10f, 8f), m.Angle("UpperArm.R"));
        // The right arm was never posed, so its rest angle is what the left arm receives.
        Assert.Equal(Vector3.Zero, m.Angle("UpperArm.L"));
        Assert.Equal(new Vector3(12f, -5f, -3f), m.Angle("Spine"));
        Assert.Equal(new Vector3(-0.1f, -0.05f, 0.2f), m.HipsOffset);
        Assert.Equal(pose.Angle("UpperArm.L"), m.Mirror().Angle("UpperArm.L"));
    }

    [Fact]
    public void The_run_cycle_moves_the_arms_against_the_legs_and_bobs_the_hips()
    {
        var run = RunnerClips.Build().aniRunNormal;
        var legR = run.Curves[BoneNames.UpperLegR].EulerDegrees;
        var armL = run.Curves[BoneNames.UpperArmL].EulerDegrees;
        var armR = run.Curves[BoneNames.UpperArmR].EulerDegrees;
        var hips = run.Curves[BoneNames.Hips].Offset!;
        // Over the cycle the right leg swings with the left arm and against the right arm.
        var withLeft = 0f;
        // A sum of products is positive when two angles mostly share a sign and negative when they
        // mostly oppose.
        var withRight = 0f;
        // 48 even samples; k = 48 is left out because in a loop it would count the start twice.
        for (var k = 0; k < 48; k++)
        {
            var t = run.Length * k / 48f;
            withLeft += legR(t).X * armL(t).X;
            withRight += legR(t).X * armR(t).X;
        }
        Assert.True(withLeft > 0f && withRight < 0f, $"{withLeft}, {withRight}");
        Assert.True(hips(run.Length * 0.25f).Y > hips(0f).Y + 0.05f);
    }

    [Fact]
    public void The_bones_of_one_clip_sampled_at_different_times_each_get_their_own_values()
    {
        // The tracks of a clip share their key times; asking them in turn at other times must not
        // hand one the segment found for another.
        var a = Pose.Rest.With("A", 10f).With("B", -20f, 5f).Offset(0f, 0.2f);
        var b = Pose.Rest.With("A", 50f).With("B", 30f, -5f).Offset(0f, -0.1f);
        var clip = new PoseClip("Test", 2f, true).Key(0f, a).Key(0.4f, b).Key(0.7f, a).Build();
        // A track for one bone alone, with the clip's key times and length, shares nothing with
        // the clip and so gives the right answer to compare with.
        var lone = new KeyTrack(new[] { 0f, 0.4f, 0.7f }, new[] { new Vector3(10f, 0f, 0f), new Vector3(50f, 0f, 0f), new Vector3(10f, 0f, 0f) }, 2f, true);
        var loneB = new KeyTrack(new[] { 0f, 0.4f, 0.7f }, new[] { new Vector3(-20f, 5f, 0f), new Vector3(30f, -5f, 0f), new Vector3(-20f, 5f, 0f) }, 2f, true);
        var trackA = clip.Curves["A"].EulerDegrees;
        var trackB = clip.Curves["B"].EulerDegrees;
        // Most pairs fall in different segments. In a clip of 2 seconds 0.1 and 1.1 are the
        // fractions 0.05 and 0.55, either side of the key at 0.4; 3.9 wraps to 1.9, after the last
        // key.
        foreach (var (ta, tb) in new[] { (0.1f, 1.1f), (0.1f, 0.1f), (1.5f, 0.3f), (3.9f, 3.9f), (0.9f, 1.7f) })
        {
            Assert.Equal(lone.Sample(ta), trackA(ta));
            Assert.Equal(loneB.Sample(tb), trackB(tb));
            // Asked again after the other bone was sampled, to show that the answer does not
            // depend on who asked last.
            Assert.Equal(lone.Sample(ta), trackA(ta));
        }
    }
}
