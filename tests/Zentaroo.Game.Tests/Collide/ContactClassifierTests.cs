using System.Numerics;

namespace Zentaroo.Game.Tests.Collide;

public sealed class ContactClassifierTests
{
    /// <summary>
    /// One contact per row. The runner came from the middle lane (x 0) and stands at z 0; the
    /// obstacle's box tops out at 2. Barrier -1 means no obstacle (the ground).
    /// </summary>
    [Theory]
    // No contact point: head-on, unless the obstacle only slows.
    [InlineData("no point, ground", false, 0f, 0f, 0f, 0f, 5f, -1, false, false, false, TypeCollider.front)]
    [InlineData("no point, slowing", false, 0f, 0f, 0f, 0f, 5f, (int)TypeBarrier.slowSpeed, false, false, false, TypeCollider.slower)]
    // From below: the ground, and the top of an obstacle; its face lower down is head-on, but a ramp's is not.
    [InlineData("feet on the ground", true, 0f, -0.5f, 0f, 0f, 0f, -1, false, false, false, TypeCollider.bottom)]
    [InlineData("feet on an obstacle's top", true, 0f, -0.5f, 1.9f, 0f, 0f, (int)TypeBarrier.normal, false, false, false, TypeCollider.bottom)]
    [InlineData("feet on an obstacle's face", true, 0f, -0.5f, 0.4f, 0f, 0f, (int)TypeBarrier.normal, false, false, false, TypeCollider.front)]
    [InlineData("feet on a ramp's face", true, 0f, -0.5f, 0.4f, 0f, 0f, (int)TypeBarrier.neverFall, false, false, false, TypeCollider.bottom)]
    // Rolling, the box is halved: a point a little below the middle is already underneath.
    [InlineData("low point standing", true, 0f, -0.2f, 0f, 0f, 5f, -1, false, false, false, TypeCollider.front)]
    [InlineData("low point rolling", true, 0f, -0.2f, 0f, 0f, 5f, -1, false, false, true, TypeCollider.bottom)]
    // From the side: left or right when the obstacle stands in another lane, head-on in the lane left.
    [InlineData("side, lane to the right", true, 0.3f, 0f, 1f, 5f, 0f, (int)TypeBarrier.normal, false, false, false, TypeCollider.right)]
    [InlineData("side, lane to the left", true, -0.3f, 0f, 1f, -5f, 0f, (int)TypeBarrier.normal, false, false, false, TypeCollider.left)]
    [InlineData("side, in the lane left", true, 0.3f, 0f, 1f, 1.5f, 0f, (int)TypeBarrier.normal, false, false, false, TypeCollider.front)]
    [InlineData("side, always falls", true, 0.3f, 0f, 1f, 5f, 0f, (int)TypeBarrier.alwaysFall, false, false, false, TypeCollider.front)]
    [InlineData("side, slowing", true, 0.3f, 0f, 1f, 5f, 0f, (int)TypeBarrier.slowSpeed, false, false, false, TypeCollider.slower)]
    // Straight ahead: behind the runner counts as underneath; a ramp in the lane is run onto.
    [InlineData("ahead", true, 0f, 0f, 1f, 0f, 3f, (int)TypeBarrier.normal, false, false, false, TypeCollider.front)]
    [InlineData("behind", true, 0f, 0f, 1f, 0f, -3f, (int)TypeBarrier.normal, false, false, false, TypeCollider.bottom)]
    [InlineData("ramp ahead in the lane", true, 0f, 0f, 1f, 1f, 3f, (int)TypeBarrier.neverFall, false, false, false, TypeCollider.bottom)]
    [InlineData("ramp ahead in another lane", true, 0f, 0f, 1f, 2f, 3f, (int)TypeBarrier.neverFall, false, false, false, TypeCollider.front)]
    // Walls turn a head-on or underneath contact into their side; a side contact keeps its own.
    [InlineData("wall left, ahead", true, 0f, 0f, 1f, 0f, 3f, (int)TypeBarrier.normal, true, false, false, TypeCollider.left)]
    [InlineData("wall right, on top", true, 0f, -0.5f, 1.9f, 0f, 0f, (int)TypeBarrier.normal, false, true, false, TypeCollider.right)]
    [InlineData("wall left, met on its right", true, 0.3f, 0f, 1f, 5f, 0f, (int)TypeBarrier.normal, true, false, false, TypeCollider.right)]
    [InlineData("wall right, always falls", true, 0.3f, 0f, 1f, 5f, 0f, (int)TypeBarrier.alwaysFall, false, true, false, TypeCollider.right)]
    public void A_contact_is_read_by_its_point_then_the_obstacle(string why, bool hasPoint, float localX, float localY, float pointY,
        float obstacleX, float obstacleZ, int barrier, bool wallLeft, bool wallRight, bool rolling, TypeCollider expected)
    {
        var facts = new ContactFacts
        {
            HasPoint = hasPoint,
            LocalPoint = new Vector3(localX, localY, 0f),
            PointY = pointY,
            ObstacleTop = 2f,
            ObstaclePosition = new Vector3(obstacleX, 1f, obstacleZ),
            Barrier = barrier < 0 ? null : (TypeBarrier)barrier,
            WallLeft = wallLeft,
            WallRight = wallRight,
            Rolling = rolling,
            LaneX = 0f,
            RunnerZ = 0f,
        };

        Assert.Equal(expected, ContactClassifier.Classify(facts));
        _ = why;
    }
}
