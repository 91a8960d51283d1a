/*
 * Checks the tuning constants against each other by plain arithmetic, with no world or scene, so
 * that changing one number cannot silently spoil the timing that depends on several.
 */
namespace Zentaroo.Content.Tests;

public class TuningTests
{
    [Fact]
    public void A_lane_change_takes_about_a_fifth_of_a_second()
    {
        // Distance between lanes divided by sideways speed gives the seconds a change takes.
        Assert.InRange(RunnerTuning.MoveLeftRight / (RunnerTuning.NumSpeedAct * RunnerTuning.SpeedMoveLeftRight), 0.17f, 0.23f);
    }

    [Theory]
    [InlineData(60f)]
    [InlineData(30f)]
    [InlineData(120f)]
    public void A_normal_jump_lasts_about_seven_tenths_of_a_second_and_clears_a_low_barrier(float framesPerSecond)
    {
        // The arc is computed for a given frame time, so the three rates guard against a jump that
        // changes with the frame rate.
        var jump = JumpArc.NormalJump(1f / framesPerSecond);
        Assert.InRange(jump.Total, 0.6f, 0.8f);
        Assert.True(jump.Apex > TrackTuning.LowBarrierHeight + 1f);
        // The barrier (and the runner's own depth) passes under the feet at the start speed with room to spare.
        var passing = TrackTuning.NumEditSpeed * Modules.StartSpeedGame * jump.SecondsAboveBarrier;
        Assert.True(passing > 4f * (TrackTuning.BarrierDepth + BodyProportions.ColliderDepth), $"only {passing} units pass under the feet");
    }

    [Fact]
    public void Clip_lengths_follow_the_real_durations_at_their_play_speeds()
    {
        var clips = RunnerClips.Build();
        // Playback speed shortens a clip: 1.2 s played at 1.5 lasts 0.8 s. Jumps, lane changes and
        // rolls are divided by a further factor of their own.
        var n = RunnerTuning.NumSpeedAni;
        Assert.Equal(RunnerTuning.RunCycleSeconds, clips.aniRunNormal.Length / n, 3);
        Assert.Equal(RunnerTuning.JumpSeconds, clips.aniJumpNormal[0].Length / (n * HeroClipTable.JumpSpeedMore), 3);
        Assert.Equal(RunnerTuning.LaneChangeSeconds, clips.aniLeftNormal.Length / (n * HeroClipTable.LaneSpeedMore), 3);
        Assert.Equal(RunnerTuning.RollSeconds, clips.aniDownNormal[0].Length / (n * HeroClipTable.RollSpeedMore), 3);
    }
}
