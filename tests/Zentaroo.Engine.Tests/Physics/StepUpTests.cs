/*
 * Checks when a body climbs a ledge and when the ledge stops or pushes it instead. Runner lays the
 * ground and puts a body on it with a given StepOffset, the greatest rise it may climb, and each
 * test then adds its ledges. Either the ledge is moved at the body, the body moves at the ledge,
 * or the ledge appears overlapping it. Final height tells a climb from a stop, and the recorder's
 * last contact tells top from face.
 */
using System.Numerics;

namespace Zentaroo.Engine.Tests.Physics;

public class StepUpTests
{
    public StepUpTests() => World.CreateCurrent();

    /// <summary>
    /// Works on the current world, so the constructor must have made it. The ground's top is at y 0
    /// and the body starts resting on it, with its centre at 0.5.
    /// </summary>
    private static Rigidbody Runner(float stepOffset)
    {
        Boxes.Box("Ground", new Vector3(0, -0.5f, 0), new Vector3(4, 1, 400));
        var body = Boxes.Body("Hero", new Vector3(0, 0.5f, 0));
        body.StepOffset = stepOffset;
        return body;
    }

    [Theory]
    [InlineData(0.3f, 10f, 1f / 60f)]
    [InlineData(0.6f, 32f, 1f / 60f)]
    [InlineData(0.4f, 150f, 1f / 60f)]
    [InlineData(0.4f, 150f, 1f / 3f)]
    public void ALedgeStreamedAtTheBodyLiftsItOntoItsTop(float height, float speed, float frame)
    {
        var body = Runner(0.6f);
        // The ledge's near face starts at z 10, 9.5 ahead of the body's front. Its length of 100
        // keeps it under the body until the run ends, even at 150 units a second.
        var ledge = Boxes.Box("Ledge", new Vector3(0, height * 0.5f, 60), new Vector3(2, height, 100));
        ledge.GameObject.AddComponent<Mover>().Velocity = new Vector3(0, 0, -speed);
        var sank = false;
        World.Current.AfterFixedStep += () =>
        {
            var b = ledge.Bounds;
            var z = body.Transform.Position.Z;
            // Sinking means the two overlap along z by more than the skin while the body's bottom
            // is lower than the ledge's top by more than the skin.
            var over = z + 0.5f > b.Min.Z + PhysicsWorld.Skin && z - 0.5f < b.Max.Z - PhysicsWorld.Skin;
            sank |= over && body.Transform.Position.Y - 0.5f < b.Max.Y - PhysicsWorld.Skin;
        };

        // Runs for the time the ledge needs to cover the 9.5 gap plus 0.15 s for the lift.
        // Truncation may lose part of a frame, so two are added.
        World.Current.Step((int)((9.5f / speed + 0.15f) / frame) + 2, frame);

        Assert.False(sank, "the body sank into the ledge");
        Assert.Equal(height + 0.5f, body.Transform.Position.Y, 2);
        // A climb must leave z alone; a ledge that pushed the body before lifting it would shift
        // it backwards.
        Assert.InRange(body.Transform.Position.Z, -0.01f, 0.01f);
        Assert.True(body.Velocity.Y >= 0f);
        // A face touched within the skin a step early is followed by the landing.
        var rec = body.Recorder();
        Assert.Equal("CE:Ledge", LastEnter(rec));
        var last = rec.LastContacts[^1];
        Assert.Equal(Vector3.UnitY, last.Normal);
        Assert.Equal(height, last.Point.Y, 3);
    }

    /// <summary>
    /// The rows cover no step offset at all, a ledge just 0.1 over the offset, and one far taller
    /// than the body.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.4f)]
    [InlineData(0.6f, 0.7f)]
    [InlineData(0.6f, 3.8f)]
    public void ATallerLedgeOrNoStepOffsetStopsTheBodyAtTheFace(float stepOffset, float height)
    {
        var body = Runner(stepOffset);
        var ledge = Boxes.Box("Ledge", new Vector3(0, height * 0.5f, 10), new Vector3(2, height, 4));
        ledge.GameObject.AddComponent<Mover>().Velocity = new Vector3(0, 0, -32f);
        // Each step overwrites the gap, so the assertion judges the last step: the face must still
        // touch the body's front.
        var gap = 0f;
        // The track moves after the steps, so judge right after each step.
        World.Current.AfterFixedStep += () => gap = ledge.Bounds.Min.Z - (body.Transform.Position.Z + 0.5f);

        Boxes.Steps(30);

        Assert.Equal(0.5f, body.Transform.Position.Y, 2);
        Assert.True(body.Transform.Position.Z < -1f, "the body was not carried along by the face");
        Assert.Equal(0f, gap, 2);
        var last = body.Recorder().LastContacts[^1];
        Assert.Equal(-Vector3.UnitZ, last.Normal);
    }

    [Fact]
    public void AMovingBodyClimbsAFlightOfStepsStandingInItsWay()
    {
        var body = Runner(0.6f);
        body.Velocity = new Vector3(0, 0, 8f);
        for (var i = 0; i < 8; i++)
        {
            var top = 0.35f * (i + 1);
            // Step i starts at z 3 + 0.5i and each one ends at z 7, so the boxes nest into a
            // stair. Each rise is 0.35, within the 0.6 offset, though the full climb of 2.8 is far
            // beyond it.
            Boxes.Box("Step" + i, new Vector3(0, top * 0.5f, 3f + i * 0.5f + (8 - i) * 0.5f * 0.5f), new Vector3(2, top, (8 - i) * 0.5f));
        }

        Boxes.Steps(40);

        Assert.Equal(0.35f * 8 + 0.5f, body.Transform.Position.Y, 2);
        Assert.True(body.Transform.Position.Z > 3f, "the body did not move on");
        var rec = body.Recorder();
        for (var i = 0; i < 8; i++)
        {
            Assert.Contains("CE:Step" + i, rec.Log);
        }
        Assert.Equal("CE:Step7", LastEnter(rec));
        Assert.Equal(Vector3.UnitY, rec.LastContacts[^1].Normal);
    }

    [Fact]
    public void ABodyDoesNotStepUpUnderALowCeiling()
    {
        var body = Runner(0.6f);
        Boxes.Box("Ledge", new Vector3(0, 0.2f, 10), new Vector3(2, 0.4f, 4));
        // The body fits under the roof, but not once lifted onto the ledge.
        Boxes.Box("Roof", new Vector3(0, 1.2f + 1f, 9), new Vector3(2, 2f, 6));
        body.Velocity = new Vector3(0, 0, 10f);

        Boxes.Steps(60);

        Assert.Equal(0.5f, body.Transform.Position.Y, 2);
        Assert.Equal(8f - 0.5f, body.Transform.Position.Z, 2);
    }

    [Theory]
    [InlineData(0.6f, 0.4f, 0.9f, 0f)]
    [InlineData(0f, 0.4f, 0.5f, -0.3f)]
    [InlineData(0.6f, 3.8f, 0.5f, -0.3f)]
    public void ALedgePlacedOverlappingTheBodyLiftsItOnlyWhenWithinAStep(float stepOffset, float height, float y, float z)
    {
        var body = Runner(stepOffset);
        // Settles the body on the ground first, so the ledge is the only new thing it meets.
        Boxes.Steps(2);
        // Appears overlapping the body's front by 0.3 (placed, not moved there).
        Boxes.Box("Ledge", new Vector3(0, height * 0.5f, 0.2f + 2f), new Vector3(2, height, 4));

        Boxes.Steps(3);

        Assert.Equal(y, body.Transform.Position.Y, 2);
        Assert.Equal(z, body.Transform.Position.Z, 2);
    }

    /// <summary>
    /// Skips exits and other entries from the end backwards. With no enter in the log the result is
    /// an empty string, which fails the caller's comparison.
    /// </summary>
    private static string LastEnter(ContactRecorder rec)
    {
        for (var i = rec.Log.Count - 1; i >= 0; i--)
        {
            if (rec.Log[i].StartsWith("CE:", StringComparison.Ordinal))
            {
                return rec.Log[i];
            }
        }
        return "";
    }
}
