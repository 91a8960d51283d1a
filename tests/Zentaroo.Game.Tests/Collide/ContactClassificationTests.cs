using System.Numerics;

namespace Zentaroo.Game.Tests.Collide;

public sealed class ContactClassificationTests
{
    public enum Approach
    {
        /// <summary>The obstacle comes at the runner in its own lane.</summary>
        HeadOn,

        /// <summary>The runner changes lane into an obstacle beside it.</summary>
        Side,
    }

    [Theory]
    // Obstacle in the lane: a crash with its own crash kind; a ramp is run onto; a slowing one only slows.
    [InlineData(Approach.HeadOn, TypeBarrier.normal, true, TypeCollider.front, StatusHero.fallA)]
    [InlineData(Approach.HeadOn, TypeBarrier.alwaysFall, true, TypeCollider.front, StatusHero.fallA)]
    [InlineData(Approach.HeadOn, TypeBarrier.neverFall, true, TypeCollider.bottom, StatusHero.run)]
    [InlineData(Approach.HeadOn, TypeBarrier.slowSpeed, true, TypeCollider.slower, StatusHero.run)]
    [InlineData(Approach.HeadOn, TypeBarrier.normal, false, TypeCollider.front, StatusHero.run)]
    // Beside the runner: a glancing hit, but an always-fall obstacle is a crash from any side.
    [InlineData(Approach.Side, TypeBarrier.normal, true, TypeCollider.right, StatusHero.run)]
    [InlineData(Approach.Side, TypeBarrier.neverFall, true, TypeCollider.right, StatusHero.run)]
    [InlineData(Approach.Side, TypeBarrier.alwaysFall, true, TypeCollider.front, StatusHero.fallA)]
    [InlineData(Approach.Side, TypeBarrier.slowSpeed, true, TypeCollider.slower, StatusHero.run)]
    public void A_contact_is_classified_by_its_side_and_the_obstacle_kind(Approach approach, TypeBarrier kind, bool data, TypeCollider expected, StatusHero outcome)
    {
        var scene = new CollideScene();
        scene.Runner.speedMoveLeftRight = 12.5f;
        scene.StartRun();
        scene.Frames(5);
        var crashes = outcome != StatusHero.run;

        if (approach == Approach.HeadOn)
        {
            var obstacle = CollideScene.Obstacle(new Vector3(0f, 1f, 6f), new Vector3(3f, 2f, 2f), kind, TypeFalling.back, data);
            scene.Drive(obstacle, 0.25f, 20);
        }
        else
        {
            CollideScene.Obstacle(new Vector3(5f, 2f, 0f), new Vector3(4f, 4f, 6f), kind, TypeFalling.back, data);
            scene.Runner.MoveRight(true);
            scene.Frames(30);
        }

        Assert.Equal(expected, scene.Runner.typeCollider);
        Assert.Equal(outcome, scene.Runner.statusHero);
        Assert.Equal(crashes ? StatusGame.over : StatusGame.play, Modules.statusGame);
        // Every glancing hit brings the chaser near; a crash or a ramp leaves it far.
        var glancing = expected == TypeCollider.slower || (approach == Approach.Side && !crashes);
        Assert.Equal(glancing ? 1 : 2, Modules.distanceEnemy);
    }

    [Theory]
    [InlineData(true, TypeCollider.left)]
    [InlineData(false, TypeCollider.right)]
    public void A_wall_met_head_on_counts_as_its_side(bool wallLeft, TypeCollider expected)
    {
        var scene = new CollideScene();
        scene.StartRun();
        scene.Frames(5);
        var wall = CollideScene.Obstacle(new Vector3(0f, 1f, 6f), new Vector3(3f, 2f, 2f));
        var info = wall.GetComponent<BarrierInformation>()!;
        info.isWallLeft = wallLeft;
        info.isWallRight = !wallLeft;

        scene.Drive(wall, 0.25f, 20);

        Assert.Equal(expected, scene.Runner.typeCollider);
        Assert.Equal(StatusGame.play, Modules.statusGame);
        Assert.Equal(1, Modules.distanceEnemy);
    }

    [Fact]
    public void Landing_on_top_of_an_obstacle_is_no_crash_but_its_face_lower_down_is()
    {
        var scene = new CollideScene();
        Physics.Gravity = new Vector3(0f, -40f, 0f);
        scene.StartRun();
        scene.Frames(5);
        var top = CollideScene.Obstacle(new Vector3(0f, 1f, 0f), new Vector3(3f, 2f, 4f), TypeBarrier.normal, TypeFalling.front);
        scene.Hero.Transform.Position = new Vector3(0f, 2.5f, 0f);
        scene.Runner.checkFalling = true;

        scene.Frames(30);

        Assert.Equal(TypeCollider.bottom, scene.Runner.typeCollider);
        Assert.Equal(StatusGame.play, Modules.statusGame);
        Assert.InRange(scene.Hero.Transform.Position.Y, 1.95f, 2.05f);

        // A taller block of the same kind coming at the runner standing on it hits its face.
        var face = CollideScene.Obstacle(new Vector3(0f, 3f, 6f), new Vector3(3f, 4f, 2f), TypeBarrier.normal, TypeFalling.front);
        scene.Drive(face, 0.25f, 20);

        Assert.Equal(TypeCollider.front, scene.Runner.typeCollider);
        Assert.Equal(StatusGame.over, Modules.statusGame);
        Assert.Equal(StatusHero.fallA, scene.Runner.statusHero);
        GC.KeepAlive(top);
    }
}
