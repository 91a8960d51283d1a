/*
 * Checks what glancing hits and full crashes do to a run. A glancing hit goes through
 * ColliderObjectSlowSpeed, which stops the track and brings the chaser near, or ends the run as a
 * catch if the chaser is near already. A full crash goes through ColliderWithBarrier, which ends
 * the run at once and opens the revival offer after a delay set by the kind of crash. The results
 * are read from the static Modules fields and from the runner's status.
 */
namespace Zentaroo.Game.Tests.Collide;

public sealed class HitAndCrashTests
{
    /// <summary>
    /// The first hit comes at six seconds, when the chaser is far, so it only brings the chaser
    /// near. That nearness has to outlast 4 s and be over by 6 s: the second hit then either ends
    /// the run with distance 0 or counts as a first hit again with distance 1.
    /// </summary>
    [Theory]
    [InlineData(4f, true)]
    [InlineData(6f, false)]
    public void A_second_glancing_hit_while_the_chaser_is_near_is_a_catch(float secondsApart, bool caught)
    {
        var scene = new CollideScene();
        // The chaser starts near and falls back five seconds into the run.
        scene.StartRun(chaserNear: true);
        scene.Seconds(6f);
        Assert.Equal(2, Modules.distanceEnemy);

        scene.Runner.ColliderObjectSlowSpeed();
        Assert.Equal(1, Modules.distanceEnemy);
        Assert.Equal(0f, Modules.speedAddMoreUse);
        scene.Runner.RemoveSpeedSlow();
        scene.Seconds(secondsApart);
        scene.Runner.ColliderObjectSlowSpeed();

        Assert.Equal(caught ? StatusGame.over : StatusGame.play, Modules.statusGame);
        Assert.Equal(caught ? StatusHero.fallC : StatusHero.run, scene.Runner.statusHero);
        Assert.Equal(caught ? 0 : 1, Modules.distanceEnemy);
    }

    /// <summary>
    /// The stop is sampled 0.3 s and 0.7 s after the hit. On the ground it is over by the second
    /// sample; in a jump begun 0.2 s before the hit it still holds there and is gone 3 s later.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_glancing_hit_stops_the_track_until_the_jump_under_way_ends_or_else_for_a_moment(bool jumping)
    {
        var scene = new CollideScene();
        scene.StartRun();
        scene.Seconds(6f);
        if (jumping)
        {
            scene.Press(Key.Up);
            scene.Seconds(0.2f);
        }

        scene.Runner.ColliderObjectSlowSpeed();
        scene.Seconds(0.3f);
        Assert.Equal(0f, Modules.speedAddMoreUse);
        scene.Seconds(0.4f);
        // Nothing under way: the stop ends by itself; in a jump it lasts until the landing.
        Assert.Equal(jumping ? 0f : 1f, Modules.speedAddMoreUse);
        scene.Seconds(3f);
        Assert.Equal(1f, Modules.speedAddMoreUse);
        Assert.Equal(StatusGame.play, Modules.statusGame);
    }

    /// <summary>
    /// The chaser is still near two seconds in, so the very first hit already counts as a catch.
    /// </summary>
    [Fact]
    public void A_glancing_hit_in_the_first_seconds_of_a_run_is_a_catch()
    {
        var scene = new CollideScene();
        scene.StartRun(chaserNear: true);
        scene.Seconds(2f);

        scene.Runner.ColliderObjectSlowSpeed();

        Assert.Equal(StatusGame.over, Modules.statusGame);
        Assert.Equal(StatusHero.fallC, scene.Runner.statusHero);
    }

    /// <summary>
    /// The chaser is near, so outside the guide this hit would end the run and set the distance to
    /// 0.
    /// </summary>
    [Fact]
    public void Glancing_hits_do_nothing_during_the_guide()
    {
        var scene = new CollideScene();
        scene.StartRun(chaserNear: true);
        Modules.gameGuide = "YES";

        scene.Runner.ColliderObjectSlowSpeed();

        Assert.Equal(StatusGame.play, Modules.statusGame);
        Assert.Equal(1, Modules.distanceEnemy);
    }

    /// <summary>
    /// Each row pairs a kind of crash with the runner's end state and the seconds until the offer.
    /// Front and back share fallA and the shortest wait.
    /// </summary>
    [Theory]
    [InlineData(TypeFalling.front, StatusHero.fallA, 1f)]
    [InlineData(TypeFalling.back, StatusHero.fallA, 1f)]
    [InlineData(TypeFalling.backScene, StatusHero.fallB, 2f)]
    [InlineData(TypeFalling.policeCatch, StatusHero.fallC, 3f)]
    public void A_crash_ends_the_run_and_opens_the_offer_after_its_delay(TypeFalling typeDie, StatusHero state, float delay)
    {
        var scene = new CollideScene();
        scene.StartRun();
        scene.Frames(2);

        scene.Runner.ColliderWithBarrier(typeDie);

        Assert.Equal(StatusGame.over, Modules.statusGame);
        Assert.Equal(state, scene.Runner.statusHero);
        // The chaser timer is cancelled with the runner's other pending calls.
        Assert.False(scene.Runner.IsInvoking("UpdateFarEnemy"));
        // Looks 0.1 s before and 0.1 s after the expected moment, so an offer that opens too early
        // fails as well as one that opens too late.
        scene.Seconds(delay - 0.1f);
        Assert.False(scene.SaveMeBox.ActiveSelf);
        scene.Seconds(0.2f);
        Assert.True(scene.SaveMeBox.ActiveSelf);
        Assert.True(scene.SaveMe.mesShow);
    }

    /// <summary>
    /// The chaser starts far and hidden, yet one frame after the catch it stands exactly at its
    /// near point: it is placed there, and does not run up as it does when only the distance
    /// changes.
    /// </summary>
    [Fact]
    public void A_catch_brings_the_chaser_near_and_it_plays_its_catch_clip()
    {
        var scene = new CollideScene();
        scene.StartRun();
        scene.Frames(2);
        Assert.False(scene.ChaserBody.ActiveSelf);

        scene.Runner.ColliderWithBarrier(TypeFalling.policeCatch);
        scene.Frames(1);

        Assert.True(scene.ChaserBody.ActiveSelf);
        Assert.Equal(scene.Enemy.pointZNear, scene.Chaser.Transform.Position.Z);
        Assert.Equal("EnemyAttack", scene.Enemy.aniEnemy!.Current?.Name);
    }

    [Fact]
    public void The_offer_is_cancelled_when_the_run_is_frozen_before_it_opens()
    {
        var scene = new CollideScene();
        scene.StartRun();
        scene.Frames(2);

        scene.Runner.ColliderWithBarrier(TypeFalling.back);
        scene.Runner.SetStopGame();
        // A back crash opens its offer after 1 s, so 1.5 s is long enough to show that the pending
        // call is gone.
        scene.Seconds(1.5f);

        Assert.Equal(StatusGame.stop, Modules.statusGame);
        Assert.False(scene.SaveMeBox.ActiveSelf);
        // A frozen run takes no further crash.
        scene.Runner.ColliderWithBarrier(TypeFalling.front);
        Assert.Equal(StatusGame.stop, Modules.statusGame);
        // Both crashes used here would leave fallA, so fallB shows that the freeze set the state
        // and that the later front crash did not overwrite it.
        Assert.Equal(StatusHero.fallB, scene.Runner.statusHero);
    }

    [Fact]
    public void Thrown_back_the_screen_cracks_once_the_crash_clip_ends()
    {
        var scene = new CollideScene();
        var crack = new GameObject("PanelCrackGlass");
        // A new GameObject starts active, so it is hidden by hand; otherwise the check five frames
        // after the crash would fail.
        crack.SetActive(false);
        Modules.panelCrackGlass = crack;
        scene.Runner.aniHero = scene.Hero.AddComponent<ClipPlayer>();
        scene.Runner.aniDieBackScene = new Clip("DieBackScene", 0.9f);
        scene.StartRun();
        scene.Frames(2);

        scene.Runner.ColliderWithBarrier(TypeFalling.backScene);
        scene.Frames(5);
        Assert.False(crack.ActiveSelf);
        scene.Seconds(0.5f);

        Assert.True(crack.ActiveSelf);
    }
}
