/*
 * Checks ray and sphere queries against a small fixed scene of boxes on three layers, one of them
 * a trigger. xUnit builds a new instance for each test case, so the constructor replaces the
 * current world and refills it before each one. The tests then query through the static Physics
 * calls or through World.Current.Physics, and add or disable boxes where the scene alone is not
 * enough.
 */
using System.Numerics;

namespace Zentaroo.Engine.Tests.Physics;

// The class shares its name with its folder's namespace, which would win here.
using Physics = Zentaroo.Engine.Physics.Physics;

public class QueryTests
{
    /// <summary>
    /// The theory data writes these two layers as 1 &lt;&lt; 2 and 1 &lt;&lt; 3, so the expected
    /// hits hold only while the names map to layers 2 and 3.
    /// </summary>
    private static readonly int Barrier = Layers.NameToLayer("QRT-Barrier");
    private static readonly int Terrain = Layers.NameToLayer("QRT-Terrain");

    public QueryTests()
    {
        World.CreateCurrent();
        // A unit box centred at z 5 has its front face at 4.5, the distance the ray data expects;
        // Zone starts at 2.5 and Far at 9.5 in the same way.
        Boxes.Box("Near", new Vector3(0, 0, 5), Vector3.One);
        Boxes.Box("Far", new Vector3(0, 0, 10), Vector3.One, Barrier);
        Boxes.Box("Zone", new Vector3(0, 0, 3), Vector3.One, trigger: true);
        Boxes.Box("Floor", new Vector3(0, -3, 0), new Vector3(10, 1, 10), Terrain);
    }

    /// <summary>
    /// The maximum distance is inclusive: 4.5 still finds Near, 4.4 does not. Mask 1 &lt;&lt; 3
    /// holds just the floor, which lies below the ray.
    /// </summary>
    [Theory]
    [InlineData(Layers.All, 100f, false, "Near", 4.5f)]
    [InlineData(Layers.All, 100f, true, "Zone", 2.5f)]
    [InlineData(Layers.All, 4.4f, false, null, 0f)]
    [InlineData(Layers.All, 4.5f, false, "Near", 4.5f)]
    [InlineData(1 << 2, 100f, false, "Far", 9.5f)]
    [InlineData(1 << 2, 9f, false, null, 0f)]
    [InlineData(1 << 3, 100f, true, null, 0f)]
    public void RaycastFindsTheNearestBoxOnTheMaskWithinTheDistance(int mask, float maxDistance, bool triggers, string? expected, float distance)
    {
        // The direction has length 2 while distances are expected in world units, so this fails if
        // the query does not normalise it.
        var found = Physics.Raycast(Vector3.Zero, new Vector3(0, 0, 2), out var hit, maxDistance, mask, triggers);

        Assert.Equal(expected != null, found);
        if (expected != null)
        {
            Assert.Equal(expected, hit.GameObject.Name);
            Assert.Equal(distance, hit.Distance, 4);
            Assert.Equal(new Vector3(0, 0, distance), hit.Point);
            Assert.Equal(-Vector3.UnitZ, hit.Normal);
        }
    }

    [Fact]
    public void RayStartingInsideABoxSkipsItAndFindsWhatIsBeyond()
    {
        // The start lies inside Floor, which spans y -3.5 to -2.5. Basement's top is at -5.5,
        // which gives the 2.7 expected below.
        var found = Physics.Raycast(new Vector3(0, -2.8f, 0), -Vector3.UnitY, out var hit);
        Assert.False(found);

        Boxes.Box("Basement", new Vector3(0, -6, 0), new Vector3(10, 1, 10), Terrain);
        Assert.True(Physics.Raycast(new Vector3(0, -2.8f, 0), -Vector3.UnitY, out hit));
        Assert.Equal("Basement", hit.GameObject.Name);
        Assert.Equal(Vector3.UnitY, hit.Normal);
        Assert.Equal(2.7f, hit.Distance, 4);
    }

    [Fact]
    public void RaycastAllListsEveryHitNearestFirst()
    {
        var hits = new List<RaycastHit>();
        var n = World.Current.Physics.RaycastAll(Vector3.Zero, Vector3.UnitZ, hits, 100f, Layers.All, true);

        Assert.Equal(3, n);
        Assert.Equal(new[] { "Zone", "Near", "Far" }, hits.ConvertAll(h => h.GameObject.Name));
    }

    [Fact]
    public void BadRaysFindNothing()
    {
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.Zero, out _));
        Assert.False(Physics.Raycast(Vector3.Zero, new Vector3(float.NaN, 0, 1), out _));
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out _, -1f));
    }

    [Fact]
    public void DisabledCollidersAreNotFound()
    {
        GameObject.Find("Near")!.GetComponent<BoxCollider>()!.Enabled = false;

        // Zone is nearer than Far but a trigger, so this also pins that the default arguments
        // leave triggers out.
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit));
        Assert.Equal("Far", hit.GameObject.Name);
    }

    /// <summary>
    /// The last two rows measure to Near's corner at (0.5, 0.5, 5.5): 0.4 off on each axis is 0.693
    /// away, between the radii 0.65 and 0.7.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 4f, 0.6f, Layers.All, true, "Near,Zone")]
    [InlineData(0f, 0f, 4f, 0.6f, Layers.All, false, "Near")]
    [InlineData(0f, 0f, 4f, 0.4f, Layers.All, true, "")]
    [InlineData(0f, 0f, 0f, 20f, 1 << 2, true, "Far")]
    [InlineData(0f, 0f, 0f, 20f, 1 << 0 | 1 << 3, false, "Near,Floor")]
    // Near a box's corner: inside its bounds' reach on each axis, but farther than the radius.
    [InlineData(0.9f, 0.9f, 5.9f, 0.65f, Layers.All, true, "")]
    [InlineData(0.9f, 0.9f, 5.9f, 0.7f, Layers.All, true, "Near")]
    public void OverlapSphereFindsEveryBoxItTouches(float x, float y, float z, float radius, int mask, bool triggers, string expected)
    {
        // The null entry must be cleared by the query, or reading GameObject from it below would
        // throw.
        var results = new List<Collider> { null! };
        Physics.OverlapSphere(new Vector3(x, y, z), radius, results, mask, triggers);

        var names = results.ConvertAll(c => c.GameObject.Name);
        names.Sort(StringComparer.Ordinal);
        var want = new List<string>(expected.Split(',', StringSplitOptions.RemoveEmptyEntries));
        want.Sort(StringComparer.Ordinal);
        Assert.Equal(want, names);
    }
}
