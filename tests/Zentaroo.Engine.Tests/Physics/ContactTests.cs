/*
 * Drops or drives unit-cube bodies onto boxes and checks the contacts that the ContactRecorder on
 * each side has logged. Boxes builds the objects, Mover carries some of them along, and
 * Boxes.Steps advances the new World that the constructor made for the test. Asserts read either
 * the log of enters and exits, whose order matters, or the points kept from the latest enter.
 */
using System.Numerics;

namespace Zentaroo.Engine.Tests.Physics;

public class ContactTests
{
    public ContactTests() => World.CreateCurrent();

    [Fact]
    public void LandingContactLiesOnTheTopFaceWithNormalsTowardEachReceiver()
    {
        // One unit high and centred at -0.5, so its top face is at y = 0.
        var ground = Boxes.Box("Ground", new Vector3(0, -0.5f, 0), new Vector3(10, 1, 10));
        var groundLog = ground.Recorder();
        var body = Boxes.Body("Hero", new Vector3(2, 3, 1));

        // Two seconds, in which the cube falls the 2.5 units to the ground and touches it.
        Boxes.Steps(100);

        var contacts = body.Recorder().LastContacts;
        Assert.Equal(5, contacts.Count);
        foreach (var c in contacts)
        {
            Assert.Equal(0f, c.Point.Y, 3);
            // The cube is one unit wide and stands at x = 2, z = 1, so the touching patch runs
            // from 1.5 to 2.5 and from 0.5 to 1.5.
            Assert.InRange(c.Point.X, 1.5f, 2.5f);
            Assert.InRange(c.Point.Z, 0.5f, 1.5f);
            Assert.Equal(Vector3.UnitY, c.Normal);
        }
        // The last point is the centre of the touching patch.
        Assert.Equal(2f, contacts[^1].Point.X, 3);
        Assert.Equal(1f, contacts[^1].Point.Z, 3);
        Assert.Equal(-Vector3.UnitY, groundLog.LastContacts[^1].Normal);
    }

    [Theory]
    [InlineData(5f, 0f, 0f, -1f, 0f, 0f)]
    [InlineData(-5f, 0f, 0f, 1f, 0f, 0f)]
    [InlineData(0f, 0f, 5f, 0f, 0f, -1f)]
    [InlineData(0f, 5f, 0f, 0f, -1f, 0f)]
    public void ApproachFromEachSideGivesThatFacesNormal(float vx, float vy, float vz, float nx, float ny, float nz)
    {
        var block = Boxes.Box("Block", new Vector3(0, 10, 0), new Vector3(2, 2, 2));
        var blockLog = block.Recorder();
        var velocity = new Vector3(vx, vy, vz);
        // Starts 3 units back along the approach. The half sizes take up 1 + 0.5, which leaves a
        // gap of 1.5; at 5 units a second that is 15 steps of 0.1, so 20 steps are enough to
        // touch.
        var start = new Vector3(0, 10, 0) - Vector3.Normalize(velocity) * 3f;
        var body = Boxes.Body("Hero", start, kinematic: true);
        body.GameObject.AddComponent<Mover>().Velocity = velocity;

        Boxes.Steps(20);

        var log = body.Recorder();
        Assert.Equal("CE:Block", log.Log[0]);
        var last = log.LastContacts[^1];
        var normal = new Vector3(nx, ny, nz);
        Assert.Equal(normal, last.Normal);
        // On the face of the block that points back at the body.
        var face = Vector3.Dot(new Vector3(0, 10, 0) + normal, normal);
        // Compares only the part along the normal. For (0, -1, 0) both sides are -9, as the
        // block's underside is at y = 9.
        Assert.Equal(face, Vector3.Dot(last.Point, normal), 3);
        // The factor is 0 on the normal's axis and 1 on the other two, so this checks that the
        // point is centred on the face.
        Assert.Equal(Vector3.Zero, (last.Point - new Vector3(0, 10, 0)) * (Vector3.One - Vector3.Abs(normal)));
        Assert.Equal(-normal, blockLog.LastContacts[^1].Normal);
    }

    [Fact]
    public void BodyRunningOverFloorBoxesLaidEndToEndNeverSnagsNorLosesGround()
    {
        // The track streams short floor boxes past a resting body at full speed.
        var grounded = 0;
        var lowest = int.MaxValue;
        var body = Boxes.Body("Hero", new Vector3(0, 0.5f, 0));
        var log = body.Recorder();
        for (var i = 0; i < 80; i++)
        {
            // Authored pieces never line up exactly: a fraction of a millimetre up or down.
            var floor = Boxes.Box("Floor" + i, new Vector3(0, -0.5f + (i % 3 - 1) * 0.0004f, i * 2f - 4f), new Vector3(4, 1, 2));
            // 150 units a second is 3 per step, more than the 2 a floor box is long. The row first
            // reaches from z = -5 to 155; after all 35 steps it has moved 105 and still ends at
            // 50, so there is floor under the body throughout.
            floor.GameObject.AddComponent<Mover>().Velocity = new Vector3(0, 0, -150);
        }
        Boxes.Steps(10);
        for (var s = 0; s < 25; s++)
        {
            Boxes.Steps(1);
            grounded = 0;
            foreach (var e in log.Log)
            {
                // Recounts the whole log each time: enters minus exits is the number of floors
                // touched now.
                grounded += e.StartsWith("CE:", StringComparison.Ordinal) ? 1 : e.StartsWith("CX:", StringComparison.Ordinal) ? -1 : 0;
            }
            // Sampled after each step, so leaving one floor and entering the next within a step is
            // fine, but ending a step with none is not.
            lowest = Math.Min(lowest, grounded);
        }

        Assert.True(lowest >= 1, "the body lost the floor between boxes");
        Assert.Equal(0f, body.Transform.Position.Z, 3);
        Assert.InRange(body.Transform.Position.Y, 0.499f, 0.501f);
    }

    [Fact]
    public void CallbacksThatDestroyObjectsDoNotBreakDelivery()
    {
        // The two floors meet at x = 0, right under the body, so it lands on both in the same
        // step.
        var left = Boxes.Box("Left", new Vector3(-1, -0.5f, 0), new Vector3(2, 1, 4));
        var right = Boxes.Box("Right", new Vector3(1, -0.5f, 0), new Vector3(2, 1, 4));
        var rightLog = right.Recorder();
        var body = Boxes.Body("Hero", new Vector3(0, 2, 0));
        var log = body.Recorder();
        // Runs for the first enter while the second is still to be told, and then again for the
        // second, when both floors are already destroyed.
        log.OnEnter = _ =>
        {
            GameObject.DestroyImmediate(left.GameObject);
            GameObject.DestroyImmediate(right.GameObject);
        };

        Boxes.Steps(100);

        // Every enter found in the step is still told, and each is matched by one exit.
        Assert.Equal(new[] { "CE:Left", "CE:Right", "CX:Left", "CX:Right" }, log.Log);
        // Right was destroyed during the body's first callback, before its own recorder was told
        // anything.
        Assert.Empty(rightLog.Log);
        // With both floors gone the body must fall on, and its own collider is the one left in the
        // world.
        Assert.True(body.Transform.Position.Y < -5f);
        Assert.Equal(1, World.Current.Physics.ColliderCount);
    }
}
