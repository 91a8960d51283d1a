/*
 * Checks that trigger overlaps are reported to both sides once on entering and once on leaving,
 * and that triggers do not block movement. Each test places a trigger and a body, steps the world
 * and reads the recorder logs, where TE marks an enter and TX an exit. Bodies that should stay put
 * are kinematic, so gravity cannot end an overlap by itself.
 */
using System.Numerics;

namespace Zentaroo.Engine.Tests.Physics;

public class TriggerTests
{
    public TriggerTests() => World.CreateCurrent();

    /// <summary>
    /// Ways to end an overlap; each must lead to the same single exit on the body.
    /// </summary>
    public enum Ending
    {
        MoveAway,
        DisableCollider,
        DeactivateObject,
        DestroyObject,
    }

    [Theory]
    [InlineData(Ending.MoveAway)]
    [InlineData(Ending.DisableCollider)]
    [InlineData(Ending.DeactivateObject)]
    [InlineData(Ending.DestroyObject)]
    public void TriggerReportsEnterOnceAndExitOnceToBothSides(Ending ending)
    {
        var coin = Boxes.Box("Coin", new Vector3(0, 0.5f, 0), new Vector3(0.5f, 0.5f, 0.5f), trigger: true);
        var coinLog = coin.Recorder();
        var body = Boxes.Body("Hero", new Vector3(0, 0.5f, 0.2f), kinematic: true);
        var log = body.Recorder();

        // Ten steps of unbroken overlap must log one enter, not one per step.
        Boxes.Steps(10);
        Assert.Equal(new[] { "TE:Coin" }, log.Log);
        Assert.Equal(new[] { "TE:Hero" }, coinLog.Log);

        switch (ending)
        {
            case Ending.MoveAway:
                body.Transform.Position += new Vector3(0, 0, 5);
                break;
            case Ending.DisableCollider:
                coin.Enabled = false;
                break;
            case Ending.DeactivateObject:
                coin.GameObject.SetActive(false);
                break;
            default:
                GameObject.Destroy(coin.GameObject);
                break;
        }
        Boxes.Steps(10);

        Assert.Equal(new[] { "TE:Coin", "TX:Coin" }, log.Log);
        // The coin's own exit is checked only in the cases where its object stays active and
        // alive.
        if (ending is Ending.MoveAway or Ending.DisableCollider)
        {
            Assert.Equal(new[] { "TE:Hero", "TX:Hero" }, coinLog.Log);
        }
        // The pair must also be forgotten inside the physics world, whichever way the overlap
        // ended.
        Assert.Equal(0, World.Current.Physics.TouchingPairCount);
    }

    [Fact]
    public void ReenablingAnOverlappingTriggerEntersAgain()
    {
        var coin = Boxes.Box("Coin", new Vector3(0, 0.5f, 0), new Vector3(0.5f, 0.5f, 0.5f), trigger: true);
        var body = Boxes.Body("Hero", new Vector3(0, 0.5f, 0), kinematic: true);
        Boxes.Steps(2);
        // No step runs between the two lines, so at the next step the coin looks as it did before.
        // The exit and second enter show that the switch-off is noticed all the same.
        coin.Enabled = false;
        coin.Enabled = true;
        Boxes.Steps(2);

        Assert.Equal(new[] { "TE:Coin", "TX:Coin", "TE:Coin" }, body.Recorder().Log);
    }

    [Fact]
    public void TriggerOnABodyReportsOverlapWithAPlainStaticBox()
    {
        var wall = Boxes.Box("Wall", new Vector3(0, 0.5f, 0), Vector3.One);
        var wallLog = wall.Recorder();
        var body = Boxes.Body("Hero", new Vector3(0, 0.5f, 0.5f), kinematic: true);
        // Here the trigger is on the body's side and the wall is a plain collider without a body,
        // yet both must hear the enter.
        body.GetComponent<BoxCollider>()!.IsTrigger = true;

        Boxes.Steps(3);

        Assert.Equal(new[] { "TE:Wall" }, body.Recorder().Log);
        Assert.Equal(new[] { "TE:Hero" }, wallLog.Log);
    }

    [Fact]
    public void TriggersDoNotBlockABody()
    {
        Boxes.Box("Zone", new Vector3(0, 0, 0), new Vector3(4, 1, 4), trigger: true);
        var body = Boxes.Body("Hero", new Vector3(0, 2, 0));

        Boxes.Steps(60);

        // The zone's bottom is at y -0.5, so a body below -2 has left it completely.
        Assert.True(body.Transform.Position.Y < -2f);
        Assert.Equal(new[] { "TE:Zone", "TX:Zone" }, body.Recorder().Log);
    }
}
