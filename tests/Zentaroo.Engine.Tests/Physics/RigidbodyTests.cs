/*
 * Checks how bodies fall, rest, sleep, wake and are pushed, and which contact events they and
 * their partners hear. Each test builds a scene in a fresh world, runs a number of steps and then
 * compares positions and recorder logs. A log entry joins an event code with the other object's
 * name: CE for a contact starting, CX for one ending. Bodies are unit boxes unless resized, so one
 * resting on a surface at y 0 has its centre at 0.5.
 */
using System.Numerics;

namespace Zentaroo.Engine.Tests.Physics;

public class RigidbodyTests
{
    public RigidbodyTests() => World.CreateCurrent();

    [Fact]
    public void FallingBodyLandsRestsWithoutFlickerAndLeavesWithOneExit()
    {
        var ground = Boxes.Box("Ground", new Vector3(0, -0.5f, 0), new Vector3(10, 1, 10));
        var groundLog = ground.Recorder();
        var body = Boxes.Body("Hero", new Vector3(0, 3, 0));
        var log = body.Recorder();

        Boxes.Steps(150);

        Assert.Equal(0.5f, body.Transform.Position.Y, 3);
        Assert.Equal(0f, body.Velocity.Y);
        Assert.Equal(new[] { "CE:Ground" }, log.Log);
        Assert.Equal(new[] { "CE:Hero" }, groundLog.Log);

        // Another hundred steps at rest must add nothing to the log; a contact that was lost and
        // found again would show up as CX and CE pairs.
        Boxes.Steps(100);
        Assert.Equal(new[] { "CE:Ground" }, log.Log);

        // Gravity goes off before the lift, so the body stays at 0.5 + 2 = 2.5 and cannot fall
        // back into a second contact.
        body.UseGravity = false;
        body.Transform.Position += new Vector3(0, 2, 0);
        Boxes.Steps(5);

        Assert.Equal(new[] { "CE:Ground", "CX:Ground" }, log.Log);
        Assert.Equal(new[] { "CE:Hero", "CX:Hero" }, groundLog.Log);
        Assert.Equal(2.5f, body.Transform.Position.Y, 3);
    }

    [Fact]
    public void BodyIsPushedOutOfABoxItWasPlacedIn()
    {
        Boxes.Box("Ground", new Vector3(0, -0.5f, 0), new Vector3(10, 1, 10));
        // The body's bottom starts at y -0.2, inside the ground. With gravity off, the single step
        // has only the overlap to resolve, so the 0.2 rise comes from the push.
        var body = Boxes.Body("Hero", new Vector3(0, 0.3f, 0), gravity: false);

        Boxes.Steps(1);

        Assert.Equal(0.5f, body.Transform.Position.Y, 3);
    }

    [Fact]
    public void SleepingBodyHangsStillUntilWoken()
    {
        Boxes.Box("Ground", new Vector3(0, -0.5f, 0), new Vector3(10, 1, 10));
        var body = Boxes.Body("Hero", new Vector3(0, 3, 0));
        body.Velocity = new Vector3(1, 2, 3);
        body.AngularVelocity = Vector3.One;
        // Sleep comes after both velocities are set, because the test expects it to clear them as
        // well as to stop gravity.
        body.Sleep();

        Boxes.Steps(50);

        Assert.True(body.IsSleeping);
        Assert.Equal(new Vector3(0, 3, 0), body.Transform.Position);
        Assert.Equal(Vector3.Zero, body.Velocity);
        Assert.Equal(Vector3.Zero, body.AngularVelocity);

        // A velocity change wakes the body by itself; no WakeUp call is needed before it falls the
        // rest of the way.
        body.AddVelocityChange(new Vector3(0, -10.92f, 0));
        Assert.False(body.IsSleeping);
        Boxes.Steps(30);

        Assert.Equal(0.5f, body.Transform.Position.Y, 3);
        Assert.Equal(new[] { "CE:Ground" }, body.Recorder().Log);
    }

    [Fact]
    public void WakeUpLetsASleepingBodyFall()
    {
        var body = Boxes.Body("Hero", new Vector3(0, 3, 0));
        body.Sleep();
        Boxes.Steps(10);
        body.WakeUp();
        Boxes.Steps(10);

        Assert.True(body.Transform.Position.Y < 2.9f);
    }

    [Fact]
    public void AContactStartingWakesASleepingBody()
    {
        var body = Boxes.Body("Hero", new Vector3(0, 0.5f, 0), gravity: false);
        body.Sleep();
        // The wall's near face starts at z 2.75 and the body's front is at 0.5, so at 5 units a
        // second they meet after 0.45 s, well within the run.
        var wall = Boxes.Box("Wall", new Vector3(0, 0.5f, 3), new Vector3(4, 1, 0.5f));
        wall.GameObject.AddComponent<Mover>().Velocity = new Vector3(0, 0, -5);

        var passed = false;
        // Judged after each fixed step, so a pass-through partway is caught even if the final
        // positions look right. Overlap up to the skin width is tolerated.
        World.Current.AfterFixedStep += () => passed |= body.Transform.Position.Z + 0.5f > wall.Bounds.Min.Z + PhysicsWorld.Skin;

        Boxes.Steps(60);

        Assert.False(body.IsSleeping);
        Assert.Equal(new[] { "CE:Wall" }, body.Recorder().Log);
        // Woken by the wall, then carried along by it instead of being passed through.
        Assert.True(body.Transform.Position.Z < -0.5f);
        Assert.False(passed);
    }

    [Fact]
    public void KinematicBodyIsNotPushedButHearsEnterAndExit()
    {
        // The block spans z 2.5 to 3.5. Sixty steps of 0.02 s at 5 units a second carry the body
        // to z 6, straight through and clear of it, hence one enter and one exit.
        Boxes.Box("Block", new Vector3(0, 0.5f, 3), Vector3.One);
        var body = Boxes.Body("Hero", new Vector3(0, 0.5f, 0), kinematic: true);
        body.GameObject.AddComponent<Mover>().Velocity = new Vector3(0, 0, 5);

        Boxes.Steps(60);

        Assert.Equal(new[] { "CE:Block", "CX:Block" }, body.Recorder().Log);
        Assert.Equal(6f, body.Transform.Position.Z, 3);
    }

    [Fact]
    public void BodyRestsOnAKinematicBodyAndBothHearTheContact()
    {
        var platform = Boxes.Body("Platform", new Vector3(0, -0.5f, 0), kinematic: true);
        // The size is changed before the first step; the platform's top stays at y 0 because only
        // its width and depth grow.
        platform.GetComponent<BoxCollider>()!.Size = new Vector3(4, 1, 4);
        var body = Boxes.Body("Hero", new Vector3(0, 2, 0));

        Boxes.Steps(80);

        Assert.Equal(0.5f, body.Transform.Position.Y, 3);
        Assert.Equal(new[] { "CE:Platform" }, body.Recorder().Log);
        Assert.Equal(new[] { "CE:Hero" }, platform.Recorder().Log);
    }

    [Fact]
    public void BodyOnAChildColliderHearsOnBothObjects()
    {
        Boxes.Box("Ground", new Vector3(0, -0.5f, 0), new Vector3(10, 1, 10));
        var hero = new GameObject("Hero");
        hero.Transform.Position = new Vector3(0, 2, 0);
        hero.AddComponent<Rigidbody>();
        var heroLog = hero.AddComponent<ContactRecorder>();
        var shape = new GameObject("Shape", hero.Transform);
        // The child box spans y 0 to 1 relative to the hero, so the hero's own origin comes to
        // rest at 0 and not at 0.5. The hero has no collider itself, yet its recorder must hear
        // the child's contact.
        shape.Transform.LocalPosition = new Vector3(0, 0.5f, 0);
        shape.AddComponent<BoxCollider>();
        var shapeLog = shape.AddComponent<ContactRecorder>();

        Boxes.Steps(100);

        Assert.Equal(0f, hero.Transform.Position.Y, 3);
        Assert.Equal(new[] { "CE:Ground" }, heroLog.Log);
        Assert.Equal(new[] { "CE:Ground" }, shapeLog.Log);
    }

    /// <summary>
    /// Ways in which a box changes its owner between steps; each value selects both the setup and
    /// the change in the theory below.
    /// </summary>
    public enum Joining
    {
        ParentedToTheBody,
        ParentedOutOfTheBody,
        EnabledUnderTheBody,
    }

    // A box that joins or leaves a body between steps belongs to whatever holds it at the next
    // step: the hero falls until its lowest own box, or it, meets something that is not its own.
    [Theory]
    [InlineData(Joining.ParentedToTheBody, 4.5f)]
    [InlineData(Joining.ParentedOutOfTheBody, 5f)]
    [InlineData(Joining.EnabledUnderTheBody, 2.5f)]
    public void ABoxJoiningOrLeavingABodyCountsFromTheNextStep(Joining how, float heroLandsAt)
    {
        // Hero starts at y 6, Feet at 4 and Loose at 2. Taking Loose along puts the lowest bottom
        // 4.5 below the hero, so it lands at 4.5. With Feet enabled under it that is 2.5. With
        // Feet left behind, its top at 4.5 holds the hero at 5.
        Boxes.Box("Ground", new Vector3(0, -0.5f, 0), new Vector3(10, 1, 10));
        var hero = Boxes.Body("Hero", new Vector3(0, 6, 0), gravity: false);
        var feet = Boxes.Box("Feet", new Vector3(0, 4, 0), Vector3.One);
        feet.Transform.SetParent(hero.Transform);
        var loose = Boxes.Box("Loose", new Vector3(0, 2, 0), Vector3.One);
        if (how != Joining.ParentedToTheBody)
        {
            loose.Enabled = false;
        }
        if (how == Joining.EnabledUnderTheBody)
        {
            feet.Enabled = false;
        }
        // These steps let the physics see the first arrangement, so the change that follows is a
        // real change of owner and not part of the setup.
        Boxes.Steps(3);

        switch (how)
        {
            case Joining.ParentedToTheBody:
                // Feet would reach Loose's old place first, so it is switched off and stepped out
                // before Loose joins.
                feet.Enabled = false;
                Boxes.Steps(1);
                loose.Transform.SetParent(hero.Transform);
                break;
            case Joining.ParentedOutOfTheBody:
                feet.Transform.SetParent(null);
                break;
            case Joining.EnabledUnderTheBody:
                feet.Enabled = true;
                break;
        }
        // Gravity waits until the change is made, so the hero has not moved from y 6 when the box
        // joins or leaves.
        hero.UseGravity = true;
        Boxes.Steps(150);

        Assert.Equal(heroLandsAt, hero.Transform.Position.Y, 2);
    }
}
