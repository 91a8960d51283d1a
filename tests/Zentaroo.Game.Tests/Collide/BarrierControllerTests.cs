/*
 * Checks how an obstacle behaves over its life: it waits out of range, drives during play, warns
 * near the runner, hides once passed, and may be swapped for another when its piece is reused.
 * CallStart is what sets an obstacle going, and startNow shows that it did. Most tests get a
 * started train from the Train helper, then change one condition, step frames and compare position
 * or visibility. Game speed, status and the guide flag are static values in Modules, so they are
 * set after the run has been started.
 */
using System.Numerics;

namespace Zentaroo.Game.Tests.Collide;

public sealed class BarrierControllerTests
{
    /// <summary>
    /// Returns an obstacle that has been started and has lived through one frame. It may have moved
    /// in that frame, so callers read its position afterwards. The position is set before
    /// CallStart, and the length of 20 puts the near end 10 in front of the centre.
    /// </summary>
    private static BarrierController Train(CollideScene scene, Vector3 at, float speedMove, float farMoreHide = 0f)
    {
        var obj = new GameObject("Train");
        obj.Transform.Position = at;
        var lights = new GameObject("Lights", obj.Transform);
        var train = obj.AddComponent<BarrierController>();
        train.lengthBarrier = 20f;
        train.farMoreHide = farMoreHide;
        train.speedMove = speedMove;
        train.listLights = lights;
        train.CallStart();
        Assert.True(train.startNow);
        Assert.False(lights.ActiveSelf);
        scene.Frames(1);
        return train;
    }

    /// <summary>
    /// The step is speedMove times speedGame, with no frame time in it: -0.5 at 0.78 gives -0.39 a
    /// step. A zero speed must leave the obstacle where it is.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 0.78f)]
    [InlineData(-0.5f, 1.5f)]
    [InlineData(-1f, 1f)]
    [InlineData(0f, 1f)]
    public void A_live_obstacle_drives_a_fixed_distance_per_physics_step(float speedMove, float speedGame)
    {
        var scene = new CollideScene();
        scene.StartRun();
        Modules.speedGame = speedGame;
        var train = Train(scene, new Vector3(0f, 1f, 60f), speedMove);
        var z = train.Transform.Position.Z;
        var steps = scene.Run.World.Time.FixedStepCount;

        // Slow and fast frames alike: the move follows the steps, not the frames.
        scene.Frames(7, 1f / 30f);
        scene.Frames(11, 1f / 144f);

        // The steps are counted from the world clock, because neither frame length maps to a whole
        // step per frame.
        var taken = scene.Run.World.Time.FixedStepCount - steps;
        Assert.Equal(z + taken * speedMove * speedGame, train.Transform.Position.Z, 3);
    }

    [Theory]
    [InlineData(StatusGame.over)]
    [InlineData(StatusGame.bonusEffect)]
    public void It_stands_still_outside_play(StatusGame status)
    {
        var scene = new CollideScene();
        scene.StartRun();
        var train = Train(scene, new Vector3(0f, 1f, 60f), -1f);
        // Changed only after the train has started with a speed of -1, so the status alone can be
        // what holds it still.
        Modules.statusGame = status;
        var z = train.Transform.Position.Z;

        scene.Frames(20);

        Assert.Equal(z, train.Transform.Position.Z, 3);
    }

    [Fact]
    public void It_waits_until_it_is_within_range_and_hides_far_behind_the_runner()
    {
        var scene = new CollideScene();
        scene.StartRun();
        // Near end at 100.5: out of range.
        var waiting = Train(scene, new Vector3(10f, 1f, 110.5f), -1f);
        // At -1 a step, a moving obstacle would be far from 110.5 by now.
        scene.Frames(20);
        Assert.Equal(110.5f, waiting.Transform.Position.Z, 3);

        // Hidden once its near end is 20 + 10 + 5 behind the runner: about ten steps from here.
        var passing = Train(scene, new Vector3(10f, 1f, -15f), -1f, farMoreHide: 5f);
        // Five frames fall short of the hiding point and the next twenty go well past it, so
        // hiding too early and not hiding at all both fail. From -15 the near end starts at -25
        // and has to reach -35.
        scene.Frames(5);
        Assert.True(passing.GameObject.ActiveSelf);
        scene.Frames(20);
        Assert.False(passing.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The rows fix the sideways limit between 5 and 6, one lane's width, and show that a
    /// percentPlay of 0 keeps the lights off even straight ahead.
    /// </summary>
    [Theory]
    [InlineData(0f, 100, true)]
    [InlineData(5f, 100, true)]
    [InlineData(6f, 100, false)]
    [InlineData(0f, 0, false)]
    public void Close_to_the_runner_it_sounds_its_horn_and_lights_up_once(float side, int percentPlay, bool warns)
    {
        var scene = new CollideScene();
        scene.StartRun();
        var train = Train(scene, new Vector3(side, 1f, 80f), -1f);
        // Set after the helper's first frame, which is early enough: statusPlay is still false ten
        // frames later.
        train.percentPlay = percentPlay;

        scene.Frames(10);
        Assert.False(train.statusPlay);
        scene.Seconds(0.5f);

        // Becomes true in every row, with or without a warning, so it marks that the choice was
        // made and not how it fell.
        Assert.True(train.statusPlay);
        Assert.Equal(warns, train.listLights!.ActiveSelf);
    }

    [Fact]
    public void A_reused_piece_hides_the_obstacle_or_shows_its_replacement()
    {
        var scene = new CollideScene();
        scene.StartRun();
        var obj = new GameObject("Barrier");
        obj.Transform.Position = new Vector3(0f, 1f, 60f);
        var barrier = obj.AddComponent<BarrierController>();
        // With 0 the obstacle is not shown, so CallStart must hide it and then activate and start
        // objectOther.
        barrier.percentShow = 0;
        var other = new GameObject("Other");
        other.SetActive(false);
        var replacement = other.AddComponent<BarrierController>();
        barrier.objectOther = other;

        barrier.CallStart();

        Assert.False(obj.ActiveSelf);
        Assert.True(other.ActiveSelf);
        Assert.True(replacement.startNow);

        // During the guide nothing shows.
        Modules.gameGuide = "YES";
        // The first part left this true. It is cleared by hand so that finding it false afterwards
        // proves the second CallStart did not start the obstacle.
        replacement.startNow = false;
        replacement.CallStart();
        Assert.False(other.ActiveSelf);
        Assert.False(replacement.startNow);
    }
}
