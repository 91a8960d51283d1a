/*
 * Checks how the chasing figure follows the runner, drops back, reappears and ends a run. Each
 * test builds a CollideScene, starts the run, steers it through the runner's methods or the static
 * Modules.distanceEnemy, and lets frames pass before it reads the figure's state. On a normal road
 * a distance of 1 brings the figure near and shows it, and 2 sends it back until it is hidden.
 */
using System.Numerics;

namespace Zentaroo.Game.Tests.Collide;

public sealed class EnemyControllerTests
{
    [Theory]
    [InlineData(10)]
    [InlineData(4)]
    public void The_chaser_replays_the_runners_path_a_fixed_number_of_steps_late(int delay)
    {
        var scene = new CollideScene();
        scene.Enemy.timeDelayFollow = delay;
        scene.StartRun(chaserNear: true);
        var path = new List<Vector3>();
        var steps = 0;
        // Adds one position after each physics step, so after step n the newest entry is path[n -
        // 1].
        scene.Run.World.AfterFixedStep += () =>
        {
            steps++;
            path.Add(scene.Hero.Transform.Position);
        };
        scene.Runner.speedMoveLeftRight = 6f;

        scene.Runner.MoveRight(true);
        for (var i = 0; i < 90; i++)
        {
            scene.Frames(1);
            Assert.True(scene.Enemy.stepHero.Count <= delay);
            if (steps >= delay)
            {
                // The target is where the runner was delay − 1 steps before the latest one.
                var expected = path[steps - delay];
                Assert.Equal(expected.X, scene.Enemy.pointNewEnemy.X, 4);
            }
        }

        // After the lane change the figure has closed on the runner's lane, smoothed.
        Assert.Equal(5f, scene.Hero.Transform.Position.X);
        Assert.InRange(scene.Chaser.Transform.Position.X, 4.9f, 5f);
    }

    /// <summary>
    /// The waits add up to just over five seconds, about when the runner's own timer would set the
    /// distance to far, hence the cancelled call.
    /// </summary>
    [Fact]
    public void Far_it_runs_back_and_vanishes_near_it_shows_at_once_and_comes_up()
    {
        var scene = new CollideScene();
        scene.StartRun(chaserNear: true);
        // Only this test moves the distance.
        scene.Runner.CancelInvoke("UpdateFarEnemy");
        scene.Frames(2);
        Assert.True(scene.ChaserBody.ActiveSelf);
        Assert.Equal(-6f, scene.Chaser.Transform.Position.Z);

        // 24 units back at 0.78 × 15 units per second: just over two seconds.
        Modules.distanceEnemy = 2;
        scene.Seconds(1.5f);
        Assert.True(scene.ChaserBody.ActiveSelf);
        // After 1.5 s at 11.7 units per second the figure should be near -23.55; the bounds allow
        // 0.05 s either way. The more negative bound comes first because InRange takes the low end
        // first.
        Assert.InRange(scene.Chaser.Transform.Position.Z, -6f - 0.78f * 15f * 1.55f, -6f - 0.78f * 15f * 1.45f);
        scene.Seconds(1f);
        Assert.False(scene.ChaserBody.ActiveSelf);
        Assert.Equal(-30f, scene.Chaser.Transform.Position.Z);

        Modules.distanceEnemy = 1;
        scene.Frames(1);
        Assert.True(scene.ChaserBody.ActiveSelf);
        scene.Seconds(2.5f);
        Assert.Equal(-6f, scene.Chaser.Transform.Position.Z, 3);
    }

    [Fact]
    public void On_a_bonus_road_the_figure_never_shows()
    {
        var scene = new CollideScene();
        scene.StartRun();
        Modules.useBonus = true;

        Modules.distanceEnemy = 1;
        scene.Seconds(1f);
        // A direct call must not show the body either, so both the distance and this route are
        // covered.
        scene.Enemy.ShowMesh();

        Assert.False(scene.ChaserBody.ActiveSelf);
    }

    [Theory]
    [InlineData(TypeFalling.policeCatch, "EnemyAttack")]
    [InlineData(TypeFalling.back, "EnemyStan")]
    [InlineData(TypeFalling.backScene, "EnemyStan")]
    public void At_the_end_of_a_run_it_catches_or_is_stunned_once(TypeFalling crash, string clip)
    {
        var scene = new CollideScene();
        scene.StartRun(chaserNear: true);
        scene.Frames(5);

        scene.Runner.ColliderWithBarrier(crash);
        scene.Frames(1);
        Assert.Equal(clip, scene.Enemy.aniEnemy!.Current?.Name);
        // Two seconds on, the same clip must be current and finished, which fails if the clip
        // loops or is started anew each frame.
        scene.Seconds(2f);

        Assert.Equal(clip, scene.Enemy.aniEnemy.Current?.Name);
        Assert.True(scene.Enemy.aniEnemy.HasFinished);
    }
}
