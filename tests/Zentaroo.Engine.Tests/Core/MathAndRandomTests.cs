/*
 * Checks the random ranges, rounding and Euler angle helpers, and the world positions that
 * transforms derive from their parents. The random tests set a seed first, so their draws repeat
 * from run to run. Positions that pass through a rotation are compared to a few decimals, because
 * the sines and cosines leave small errors.
 */
using System.Numerics;

namespace Zentaroo.Engine.Tests.Core;

public class MathAndRandomTests
{
    [Fact]
    public void WholeNumbersExcludeTheUpperEndAndRealsIncludeBoth()
    {
        Rng.SetSeed(3);
        var seen = new HashSet<int>();
        // Start at the wrong ends on purpose, so that the first draw replaces both; they then
        // track the lowest and highest offset from 2.
        float lo = 1, hi = 0;
        for (var i = 0; i < 20000; i++)
        {
            seen.Add(Rng.Range(0, 3));
            var f = Rng.Range(2f, 3f);
            Assert.InRange(f, 2f, 3f);
            lo = Math.Min(lo, f - 2f);
            hi = Math.Max(hi, f - 2f);
        }
        Assert.Equal(new[] { 0, 1, 2 }, seen.OrderBy(x => x));
        // An empty range returns its lower bound and does not throw.
        Assert.Equal(5, Rng.Range(5, 5));
        // With 20000 draws, missing the outer thousandth at either end is very unlikely. This
        // shows that draws come close to both ends, not that they hit them exactly.
        Assert.True(lo < 0.001f && hi > 0.999f);
    }

    [Fact]
    public void SameSeedGivesSameSequence()
    {
        Rng.SetSeed(42);
        var a = Enumerable.Range(0, 10).Select(_ => Rng.Range(0, 1000)).ToArray();
        Rng.SetSeed(42);
        var b = Enumerable.Range(0, 10).Select(_ => Rng.Range(0, 1000)).ToArray();
        Assert.Equal(a, b);
    }

    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(1.5f, 2)]
    [InlineData(2.5f, 2)]
    [InlineData(-0.5f, 0)]
    [InlineData(2.6f, 3)]
    public void RoundingSendsHalvesToEven(float v, int expected) => Assert.Equal(expected, MathUtil.RoundToInt(v));

    [Theory]
    [InlineData(0f, 0f, 180f)]
    [InlineData(0f, 0f, 270f)]
    [InlineData(30f, 45f, 10f)]
    [InlineData(350f, 120f, 300f)]
    public void EulerAnglesRoundTrip(float x, float y, float z)
    {
        var e = MathUtil.ToEuler(MathUtil.Euler(x, y, z));
        var q1 = MathUtil.Euler(x, y, z);
        var q2 = MathUtil.Euler(e);
        // Different angles can describe one rotation, so the quaternions are compared and not the
        // angles. A quaternion and its negative also turn alike, hence the absolute value: near 1
        // means the same rotation.
        Assert.True(MathF.Abs(Quaternion.Dot(q1, q2)) > 0.9999f, $"{e}");
    }

    [Fact]
    public void YawTurnsForwardToTheRight()
    {
        var f = Vector3.Transform(Vector3.UnitZ, MathUtil.Euler(0, 90, 0));
        Assert.Equal(1f, f.X, 4);
        Assert.Equal(0f, f.Z, 4);
    }

    [Fact]
    public void WorldPoseFollowsTheParent()
    {
        World.CreateCurrent();
        var parent = new GameObject("p");
        parent.Transform.LocalPosition = new Vector3(10, 0, 0);
        parent.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 2);
        var child = new GameObject("c", parent.Transform);
        child.Transform.LocalPosition = new Vector3(0, 0, 1);
        // The child's (0, 0, 1) is scaled to (0, 0, 2), turned by the yaw to (2, 0, 0) and moved
        // by 10, giving 12.
        Assert.Equal(12f, child.Transform.Position.X, 4);
        parent.Transform.LocalPosition = new Vector3(0, 5, 0);
        Assert.Equal(new Vector3(2, 5, 0), Round(child.Transform.Position));
        // With true the world pose is kept, so the parent's scale of 2 passes into the child's own
        // local scale.
        child.Transform.SetParent(null, true);
        Assert.Equal(new Vector3(2, 5, 0), Round(child.Transform.Position));
        Assert.Equal(2f, child.Transform.LocalScale.X, 4);
    }

    // A world position set under a parent lands there, whatever the parent did since the last one.
    [Theory]
    [InlineData("moved")]
    [InlineData("turned")]
    [InlineData("scaled")]
    [InlineData("grandparent moved")]
    [InlineData("nothing")]
    public void AWorldPositionSetUnderAParentLandsThere(string change)
    {
        World.CreateCurrent();
        var top = new GameObject("top");
        var parent = new GameObject("p", top.Transform);
        parent.Transform.LocalPosition = new Vector3(3, 0, 0);
        var child = new GameObject("c", parent.Transform);
        // Set and read once before the change, so that anything remembered about the parent is
        // already filled in and would be out of date for the second set.
        child.Transform.Position = new Vector3(1, 2, 3);
        Assert.Equal(new Vector3(1, 2, 3), Round(child.Transform.Position));

        // "nothing" matches no case and leaves the parents as they were, which covers two sets in
        // a row.
        switch (change)
        {
            case "moved":
                parent.Transform.LocalPosition = new Vector3(-4, 1, 7);
                break;
            case "turned":
                parent.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
                break;
            case "scaled":
                parent.Transform.LocalScale = new Vector3(2, 3, 4);
                break;
            case "grandparent moved":
                top.Transform.Position = new Vector3(0, 0, 50);
                break;
        }
        child.Transform.Position = new Vector3(5, 6, 7);
        Assert.Equal(new Vector3(5, 6, 7), Round(child.Transform.Position));
    }

    /// <summary>
    /// Rounds to thousandths so that whole vectors can be compared for equality.
    /// </summary>
    private static Vector3 Round(Vector3 v) => new(MathF.Round(v.X, 3), MathF.Round(v.Y, 3), MathF.Round(v.Z, 3));
}
