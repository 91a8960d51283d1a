/*
 * Checks that fast movement between steps neither skips a collision nor invents one. Bodies,
 * obstacles and triggers cross more than their own size in a step, so comparing positions only at
 * step ends would miss them. The last test sets the opposite limit: a box that is placed elsewhere
 * has not travelled through what lies between.
 */
using System.Numerics;

namespace Zentaroo.Engine.Tests.Physics;

public class TunnellingTests
{
    public TunnellingTests() => World.CreateCurrent();

    [Theory]
    [InlineData(150f)]
    [InlineData(400f)]
    [InlineData(2000f)]
    public void FastFallingBodyLandsOnAThinBox(float speed)
    {
        // The plate is 0.5 thick, while at 2000 units a second the body would cover 40 units in a
        // 0.02 s step, twice its starting height.
        Boxes.Box("Plate", new Vector3(0, -0.25f, 0), new Vector3(4, 0.5f, 4));
        var body = Boxes.Body("Hero", new Vector3(0, 20, 0));
        body.Velocity = new Vector3(0, -speed, 0);

        Boxes.Steps(60);

        Assert.Equal(0.5f, body.Transform.Position.Y, 3);
        Assert.Equal(new[] { "CE:Plate" }, body.Recorder().Log);
    }

    /// <summary>
    /// In the last row a single frame of 1/3 s carries the obstacle 50 units, more than the 29.25
    /// that separate it from the body at the start.
    /// </summary>
    [Theory]
    [InlineData(150f, 1f / 60f)]
    [InlineData(300f, 1f / 60f)]
    [InlineData(150f, 1f / 3f)]
    public void ThinObstacleStreamedAtARestingBodyHitsIt(float speed, float frame)
    {
        Boxes.Box("Ground", new Vector3(0, -0.5f, 0), new Vector3(4, 1, 400));
        var body = Boxes.Body("Hero", new Vector3(0, 0.5f, 0));
        var obstacle = Boxes.Box("Train", new Vector3(0, 1, 30), new Vector3(2, 2, 0.5f));
        obstacle.GameObject.AddComponent<Mover>().Velocity = new Vector3(0, 0, -speed);

        // The track moves after the steps, so judge right after each step.
        var passed = false;
        World.Current.AfterFixedStep += () => passed |= body.Transform.Position.Z + 0.5f > obstacle.Bounds.Min.Z + PhysicsWorld.Skin;

        World.Current.Step((int)(0.6f / frame) + 2, frame);

        // Exactly one enter: being carried along must not break the contact and start it again.
        Assert.Equal(1, body.Recorder().Count("CE:Train"));
        Assert.False(passed, "the obstacle passed through the body");
        Assert.True(body.Transform.Position.Z < -10f, "the body was not carried along");
    }

    [Fact]
    public void KinematicRunnerCollectsASmallTriggerStreamedPastIt()
    {
        var body = Boxes.Body("Hero", new Vector3(0, 0.5f, 0), kinematic: true);
        // At 3 units per 0.02 s step the coin's centre goes from z 2 to z -1. It overlaps the body
        // at neither place, so the enter and exit depend on the path between them.
        var coin = Boxes.Box("Coin", new Vector3(0, 0.5f, 20), new Vector3(0.3f, 0.3f, 0.3f), trigger: true);
        coin.GameObject.AddComponent<Mover>().Velocity = new Vector3(0, 0, -150);
        var coinLog = coin.Recorder();

        Boxes.Steps(30);

        Assert.Equal(new[] { "TE:Coin", "TX:Coin" }, body.Recorder().Log);
        Assert.Equal(new[] { "TE:Hero", "TX:Hero" }, coinLog.Log);
    }

    [Fact]
    public void ABoxPlacedFarAwayIsNotSweptThroughTheBody()
    {
        var body = Boxes.Body("Hero", new Vector3(0, 0.5f, 0), kinematic: true);
        var piece = Boxes.Box("Piece", new Vector3(0, 0.5f, -100), Vector3.One);
        // The piece needs steps at its first place, so that the physics has an earlier position
        // from which a sweep could wrongly start.
        Boxes.Steps(2);
        piece.Transform.Position = new Vector3(0, 0.5f, 100);
        Boxes.Steps(2);

        Assert.Empty(body.Recorder().Log);
    }
}
