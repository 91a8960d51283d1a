/*
 * Steps the runner frame by frame against ground, walls and ledges, and checks where it comes to
 * rest and which state flags it holds. Each test builds a RunnerScene, places its objects and
 * tuning, starts the run and then moves the runner or the scenery. The last two tests also need
 * the page, because they go through ResetGame. Gravity and the game status are static, so the
 * tests share them.
 */
using System.Numerics;

namespace Zentaroo.Game.Tests.Run;

public sealed class ContactTests
{
    [Fact]
    public void A_jump_lands_on_the_ground_and_the_runner_runs_again()
    {
        var scene = new RunnerScene();
        Physics.Gravity = new Vector3(0f, -70f, 0f);
        scene.Runner.jumpNormalHeight = 2.2f;
        scene.Runner.speedJumpNormal = 4f;
        scene.Runner.speedMoveLeftRight = 12.5f;
        scene.StartRun();
        scene.Frames(10);

        scene.Runner.MoveUp(true);
        scene.Runner.MoveLeft(true);
        // Landing needs all three flags: not falling, jump marked done and no climb running. The
        // cap of 240 frames lets a runner that never lands fail in the assertions below instead of
        // looping forever.
        for (var i = 0; i < 240 && !(scene.Runner.checkFalling == false && scene.Runner.doneJumpHero && !scene.Runner.mesStartJump); i++)
        {
            scene.Frames(1);
        }
        // The extra frames let the runner settle, so the status read below is the lasting one and
        // not that of the landing frame.
        scene.Frames(30);

        Assert.True(scene.Runner.doneJumpHero);
        Assert.False(scene.Runner.checkFalling);
        Assert.Equal(StatusHero.run, scene.Runner.statusHero);
        Assert.InRange(scene.Hero.Transform.Position.Y, -0.05f, 0.05f);
        Assert.Equal(-5f, scene.Hero.Transform.Position.X);
    }

    [Fact]
    public void Running_into_a_side_wall_during_a_lane_change_pushes_back_to_the_lane()
    {
        var scene = new RunnerScene();
        var wall = new GameObject("Wall") { Layer = Layers.NameToLayer("QRT-Barrier") };
        wall.Transform.Position = new Vector3(5f, 2f, 0f);
        // Centred at x = 5 and 4 wide, the wall spans 3 to 7. It blocks the right lane at 5 but
        // leaves the centre lane at 0 free, so contact can come only during the lane change.
        wall.AddComponent<BoxCollider>().Size = new Vector3(4f, 4f, 6f);
        scene.Runner.speedMoveLeftRight = 12.5f;
        scene.StartRun();
        // The chaser is far, so this glancing hit is not a catch.
        Modules.distanceEnemy = 2;
        scene.Frames(5);

        scene.Runner.MoveRight(true);
        scene.Frames(120);

        Assert.True(scene.Runner.doneBackHero);
        Assert.Equal(0f, scene.Hero.Transform.Position.X, 3);
        Assert.Equal(0, scene.Runner.numberLaneOld);
        Assert.Equal(StatusGame.play, Modules.statusGame);
    }

    [Fact]
    public void Walking_off_the_ground_starts_a_fall()
    {
        var scene = new RunnerScene();
        var ledge = new GameObject("Ledge") { Layer = Layers.NameToLayer("QRT-Terrain") };
        ledge.Transform.Position = new Vector3(0f, 9.5f, 0f);
        // The box is 1 high and centred at 9.5, so its top lies at 10, exactly where the hero is
        // placed next.
        ledge.AddComponent<BoxCollider>().Size = new Vector3(4f, 1f, 4f);
        scene.Hero.Transform.Position = new Vector3(0f, 10f, 0f);
        Physics.Gravity = new Vector3(0f, -70f, 0f);
        scene.StartRun();
        scene.Frames(10);

        Assert.InRange(scene.Hero.Transform.Position.Y, 9.95f, 10.05f);

        // The ledge is carried away under the runner, as the track does; the ground lies 10 below.
        ledge.Transform.Position = new Vector3(0f, 9.5f, 30f);
        // Contacts change only in fixed steps, and a 60 Hz frame does not always hold one.
        scene.Frames(3);

        Assert.True(scene.Runner.checkFalling);
        Assert.Equal(StatusHero.fall, scene.Runner.statusHero);
        // From rest, a fall of 10 under a gravity of 70 takes about 0.53 s, the root of 20 / 70,
        // so 60 frames at 60 Hz leave time to land.
        scene.Frames(60);
        Assert.InRange(scene.Hero.Transform.Position.Y, -0.05f, 0.05f);
        Assert.False(scene.Runner.checkFalling);
    }

    [Fact]
    public void After_falling_off_the_world_the_next_run_starts_on_the_ground()
    {
        var scene = new RunnerScene(withPage: true);
        scene.StartRun();
        // Just past the end of the world: close enough that moving back up is within one sweep.
        scene.Hero.Transform.Position = new Vector3(0f, -52f, 0f);
        scene.Frames(2);
        Assert.Equal(StatusGame.over, Modules.statusGame);

        scene.Page!.ResetGame();
        scene.Frames(30);

        Assert.Equal(StatusGame.menu, Modules.statusGame);
        Assert.InRange(scene.Hero.Transform.Position.Y, -0.05f, 0.05f);
        Assert.Equal(0f, scene.Hero.Transform.Position.X);
    }

    [Fact]
    public void Rebuilding_the_menu_brings_the_chaser_back_to_its_menu_place()
    {
        var scene = new RunnerScene(withPage: true);
        var chaserObject = new GameObject("Chaser");
        chaserObject.Transform.Position = new Vector3(3f, 0f, -2f);
        var chaser = chaserObject.AddComponent<EnemyController>();
        scene.Page!.createEnemyLeft = chaserObject;
        scene.StartRun();
        chaser.ReStart(true);
        // The chaser stands at its menu place from its creation through ReStart and is moved only
        // now, on all three axes, so the assertion holds only if ResetGame really moves it back.
        chaserObject.Transform.Position = new Vector3(-5f, 4f, -30f);

        scene.Page.ResetGame();

        Assert.Equal(new Vector3(3f, 0f, -2f), chaserObject.Transform.Position);
    }
}
