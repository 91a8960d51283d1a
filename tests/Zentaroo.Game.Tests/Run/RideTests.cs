/*
 * Exercises the balloon ride, the ways off a bonus road and the bonus box's payout through a
 * RunnerScene. Each case builds the scene first, because that makes current the world the static
 * Modules values belong to. It then triggers an item or an ending on the runner, steps frames
 * where the effect needs time, and reads the outcome from Modules, the runner and the hero's
 * transform. Owned, Cap and SetOwned map a reward kind to its counter, so the tests can treat the
 * kinds alike.
 */
using System.Numerics;

namespace Zentaroo.Game.Tests.Run;

/// <summary>The balloon ride's climb and hover, the bonus road's ends and the bonus box's rewards.</summary>
public sealed class RideTests
{
    /// <summary>
    /// The amount is looked up in BoxRewards, so the key row pins it at 15 (4 + 15 = 19). The
    /// capped rows only need an amount that covers the gap, such as 9 for hoverboards.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 10)]    // head starts stop at ten
    [InlineData(4, 3, 7)]     // score boosters stop at seven
    [InlineData(2, 9990, 9999)] // hoverboards stop at 9999
    [InlineData(1, 4, 19)]    // keys have no cap
    public void A_reward_adds_its_amount_up_to_the_cap(int kind, int owned, int expected)
    {
        _ = new RunnerScene();
        // Single throws unless exactly one reward has this kind.
        var amount = BonusRoadRide.BoxRewards.Single(r => r.Kind == kind).Amount;
        SetOwned(kind, owned);
        Modules.BonusMissionsChallenge(kind, "", amount, Vector3.Zero);
        Assert.Equal(expected, Owned(kind));
    }

    [Fact]
    public void The_box_pays_one_reward_and_ends_the_road_only_on_a_bonus_road()
    {
        var s = new RunnerScene();
        s.StartRun();
        // ToArray reads the counters now; a lazy query would read them again after the box. Kind k
        // sits at index k - 1.
        var before = Enumerable.Range(1, 4).Select(Owned).ToArray();
        s.Runner.RunFunctionItem(TypeItems.boxBonus, 0f, false);
        Assert.Equal(before, Enumerable.Range(1, 4).Select(Owned).ToArray());
        Assert.Equal(StatusGame.play, Modules.statusGame);

        Modules.useBonus = true;
        s.Runner.RunFunctionItem(TypeItems.boxBonus, 0f, false);
        // The test does not fix which kind is paid but finds it by the counter that moved.
        var gained = Enumerable.Range(1, 4).Where(k => Owned(k) != before[k - 1]).ToList();
        Assert.Single(gained);
        // Indexing by kind - 1 relies on BoxRewards being listed in kind order.
        Assert.Equal(Math.Min(before[gained[0] - 1] + BonusRoadRide.BoxRewards[gained[0] - 1].Amount, Cap(gained[0])), Owned(gained[0]));
        Assert.Equal(StatusGame.bonusEffect, Modules.statusGame);
        Assert.True(s.Runner.overBonusRoad);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Every_end_of_a_bonus_road_drops_the_runner_over_the_middle_lane_and_the_run_goes_on(int typeAni)
    {
        var s = new RunnerScene();
        s.StartRun();
        // Leaving the middle lane first makes the later checks for lane 0 and X = 0 mean
        // something.
        s.Runner.MoveRight(false);
        s.RunLaneChange();
        Modules.useBonus = true;
        if (typeAni == 1)
        {
            s.Runner.ColliderWithBarrier(TypeFalling.front);
        }
        else
        {
            s.Runner.SetDownBonusRoad(typeAni);
        }
        Assert.Equal(StatusGame.bonusEffect, Modules.statusGame);
        // Taken out already: a second end is ignored.
        s.Runner.SetDownBonusRoad(1);
        // 12 frames are 0.2 s: enough to return to play, yet the runner must still be in the air.
        s.Frames(12);
        Assert.Equal(StatusGame.play, Modules.statusGame);
        Assert.False(Modules.useBonus);
        Assert.False(s.Runner.overBonusRoad);
        Assert.True(Modules.allowUseHoverbike);
        Assert.Equal(0, s.Runner.numberLaneOld);
        var p = s.Hero.Transform.Position;
        Assert.Equal(0f, p.X);
        Assert.InRange(p.Y, 5f, s.Runner.jumpCableHeight);
        Assert.True(s.Runner.checkFalling);
    }

    [Theory]
    [InlineData(1f / 30f)]
    [InlineData(1f / 60f)]
    [InlineData(1f / 144f)]
    public void A_balloon_climbs_in_its_lane_hovers_its_time_at_the_top_then_drops(float frame)
    {
        var s = new RunnerScene();
        s.StartRun();
        var h = s.Runner;
        h.balloonHeight = 20f;
        h.speedBalloonFly = 5f;
        h.timeFlying = 1.25f;
        h.RunFunctionItem(TypeItems.balloon, -5f, false);
        Assert.Equal(StatusGame.flyScene, Modules.statusGame);
        Assert.Equal(-1, h.numberLaneOld);
        h.FlyBalloon();
        var climb = 0f;
        var top = 0f;
        var maxY = 0f;
        // The ride needs about 2 + 1.25 = 3.25 s, so 6 s only stops a ride that never ends.
        for (var t = 0f; t < 6f && !h.checkFalling; t += frame)
        {
            s.Frames(1, frame);
            var y = s.Hero.Transform.Position.Y;
            maxY = MathF.Max(maxY, y);
            Assert.Equal(-5f, s.Hero.Transform.Position.X);
            if (y >= h.balloonHeight)
            {
                top += frame;
            }
            else
            {
                climb += frame;
            }
        }
        Assert.True(h.checkFalling, "the balloon never came down");
        Assert.Equal(h.balloonHeight, maxY, 3);
        // 20 units at 10 units a second.
        Assert.InRange(climb, 1.9f, 2.1f + frame);
        // Time is counted in whole frames, hence the slack of two: at 30 frames a second the upper
        // bound is about 1.317 s.
        Assert.InRange(top, h.timeFlying, h.timeFlying + 2f * frame);
        Assert.False(s.Body.IsKinematic);
        Assert.True(s.Body.UseGravity);

        // The landing: the runner falls onto the ground with the balloon and runs on.
        h.mesAniRunNow = TypeAniRun.balloonDriver;
        for (var i = 0; i < 600 && h.checkFalling; i++)
        {
            s.Frames(1, frame);
        }
        Assert.False(h.checkFalling);
        Assert.InRange(s.Hero.Transform.Position.Y, -0.1f, 0.5f);
    }

    [Fact]
    public void A_ride_whose_clip_another_one_took_on_the_ground_ends_instead_of_lasting_for_ever()
    {
        var s = new RunnerScene();
        s.StartRun();
        var h = s.Runner;
        h.RunFunctionItem(TypeItems.balloon, -5f, false);
        Assert.Equal(StatusGame.flyScene, Modules.statusGame);

        // Something else plays the running clip before the grab clip has handed on.
        h.CallAniNew(h.aniRunNormal, TypeAniRun.runNormal, true, 1f, 0f, -1f);
        h.mesAniRunNow = TypeAniRun.runNormal;
        // One second of frames is the time allowed for the ride to notice and end.
        s.Frames(60, 1f / 60f);

        Assert.Equal(StatusGame.play, Modules.statusGame);
        Assert.Null(h.myHotAirBalloon);
    }

    private static int Owned(int kind) => kind switch
    {
        1 => Modules.totalKey,
        2 => Modules.totalSkis,
        3 => Modules.totalHeadStart,
        _ => Modules.totalScoreBooster,
    };

    /// <summary>
    /// int.MaxValue stands for no cap, so Math.Min leaves the key total as it is.
    /// </summary>
    private static int Cap(int kind) => kind switch
    {
        1 => int.MaxValue,
        2 => Modules.maxHoverboard,
        3 => Modules.maxHeadstart,
        _ => Modules.maxScorebooster,
    };

    /// <summary>
    /// Writes the counter directly, without applying a cap. The default branch must match those of
    /// Owned and Cap.
    /// </summary>
    private static void SetOwned(int kind, int value)
    {
        switch (kind)
        {
            case 1: Modules.totalKey = value; break;
            case 2: Modules.totalSkis = value; break;
            case 3: Modules.totalHeadStart = value; break;
            default: Modules.totalScoreBooster = value; break;
        }
    }
}
