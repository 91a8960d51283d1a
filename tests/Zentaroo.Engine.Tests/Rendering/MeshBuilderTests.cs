/*
 * Checks the meshes that MeshBuilder makes: array sizes, triangle winding, normals, bounds and the
 * merging of parts. Make turns a short name into a mesh, so the theories can list shapes as
 * strings. AssertOutward is the shared geometric check, and Sub cuts one solid out of a merged
 * mesh for it, since the check works on one convex solid at a time.
 */
using System.Numerics;

namespace Zentaroo.Engine.Tests.Rendering;

public class MeshBuilderTests
{
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    /// <summary>
    /// Flat faces do not share vertices: a box has 6 faces of 4 vertices and 2 triangles, giving 24
    /// and 36. A wedge has 2 triangles and 3 quads, giving 18 and 24. The plane shares its grid
    /// points, 4 by 3, over 6 cells of 6 indices.
    /// </summary>
    public static TheoryData<string, int, int> Counts => new()
    {
        { "box", 24, 36 },
        { "cylinder8", 80, 96 },
        { "wedge", 18, 24 },
        { "plane3x2", 12, 36 },
    };

    private static Mesh Make(string kind) => kind switch
    {
        "box" => MeshBuilder.Box(new Vector3(2f, 4f, 6f), Grey),
        "cylinder8" => MeshBuilder.Cylinder(1f, 2f, 8, Grey),
        "wedge" => MeshBuilder.Wedge(new Vector3(2f, 1f, 4f), Grey),
        "plane3x2" => MeshBuilder.Plane(3f, 2f, 3, 2, Grey),
        "sphere" => MeshBuilder.Sphere(1f, 8, 12, Grey),
        "capsule" => MeshBuilder.Capsule(0.5f, 3f, 12, Grey),
        _ => throw new ArgumentException(kind),
    };

    [Theory]
    [MemberData(nameof(Counts))]
    public void PrimitivesHaveTheExpectedVertexAndIndexCounts(string kind, int vertices, int indices)
    {
        var m = Make(kind);
        Assert.Equal(vertices, m.Vertices.Length);
        Assert.Equal(vertices, m.Normals.Length);
        Assert.Equal(vertices, m.Colors.Length);
        Assert.Equal(indices, m.Indices.Length);
    }

    /// <summary>
    /// The plane is left out because a flat sheet has no inside to wind away from.
    /// </summary>
    [Theory]
    [InlineData("box")]
    [InlineData("cylinder8")]
    [InlineData("wedge")]
    [InlineData("sphere")]
    [InlineData("capsule")]
    public void EveryTriangleOfASolidWindsOutwardAndAgreesWithItsNormals(string kind)
    {
        AssertOutward(Make(kind));
    }

    [Fact]
    public void AMirroringTransformKeepsTheTrianglesOutward()
    {
        // A negative scale on one axis turns triangles inside out unless their index order is
        // reversed too. The translation follows the scale and moves each solid away from the
        // origin, so the check cannot rely on a solid being centred there.
        var mirror = Matrix4x4.CreateScale(-1f, 1f, 2f) * Matrix4x4.CreateTranslation(5f, 0f, 0f);
        var b = new MeshBuilder();
        b.AddBox(mirror, Vector3.One, Grey);
        b.AddMesh(MeshBuilder.Wedge(Vector3.One, Grey), Matrix4x4.CreateScale(1f, -1f, 1f) * Matrix4x4.CreateTranslation(-5f, 0f, 0f));
        var m = b.Build("mirrored");
        // The box fills the first 36 indices and the wedge the next 24, in the order they were
        // added.
        AssertOutward(Sub(m, 0, 36));
        AssertOutward(Sub(m, 36, 24));
    }

    [Fact]
    public void BoxNormalsAreFlatAndItsBoundsMatchItsSize()
    {
        var m = MeshBuilder.Box(new Vector3(2f, 4f, 6f), Grey);
        for (var face = 0; face < 6; face++)
        {
            var n = m.Normals[face * 4];
            // For a unit normal the absolute components sum to 1 only when it lies along an axis;
            // a tilted one gives more.
            Assert.Equal(1f, MathF.Abs(n.X) + MathF.Abs(n.Y) + MathF.Abs(n.Z), 4);
            for (var k = 1; k < 4; k++)
            {
                Assert.Equal(n, m.Normals[face * 4 + k]);
            }
        }
        Assert.Equal(new Vector3(2f, 4f, 6f), m.LocalBounds.Size);
        Assert.Equal(Vector3.Zero, m.LocalBounds.Center);
        // The capsule's height of 3 includes its rounded ends, and its width is twice the radius.
        // Its curved vertices are computed, so a tolerance is allowed.
        Assert.Equal(new Vector3(1f, 3f, 1f), MeshBuilder.Capsule(0.5f, 3f, 12, Grey).LocalBounds.Size, new Vec3Tolerance(1e-4f));
    }

    [Fact]
    public void CombinePlacesRecoloursAndOffsetsIndices()
    {
        var box = MeshBuilder.Box(Vector3.One, Color.White);
        var parts = new List<MeshPart>
        {
            new(box, Matrix4x4.CreateTranslation(-2f, 0f, 0f)),
            new(box, Matrix4x4.CreateScale(2f) * Matrix4x4.CreateTranslation(3f, 0f, 10f), new Color(1f, 0f, 0f)),
        };
        var m = MeshBuilder.Combine("piece", parts);
        Assert.Equal(48, m.Vertices.Length);
        Assert.Equal(72, m.Indices.Length);
        // The second part's indices must be shifted by the 24 vertices of the first, or its
        // triangles would draw the first box again.
        Assert.All(m.Indices.AsSpan(36).ToArray(), i => Assert.InRange(i, 24, 47));
        // The first part gives no colour and keeps the mesh's own; vertex 30 belongs to the
        // second, which is recoloured.
        Assert.Equal(Color.White, m.Colors[0]);
        Assert.Equal(new Color(1f, 0f, 0f), m.Colors[30]);
        // The first box reaches from x -2.5 to -1.5. The second is doubled before it is moved, so
        // it spans x 2 to 4 and z 9 to 11.
        Assert.Equal(new Vector3(-2.5f, -1f, -0.5f), m.LocalBounds.Min);
        Assert.Equal(new Vector3(4f, 1f, 11f), m.LocalBounds.Max);
    }

    /// <summary>
    /// The result keeps the full vertex arrays and narrows only the indices, so many of its
    /// vertices may be unused.
    /// </summary>
    private static Mesh Sub(Mesh m, int firstIndex, int count)
    {
        var idx = m.Indices.AsSpan(firstIndex, count).ToArray();
        return new Mesh("part", m.Vertices, m.Normals, m.Colors, idx);
    }

    // Convex solids only: outward means away from the solid's centre.
    private static void AssertOutward(Mesh m)
    {
        // Only vertices the indices refer to count towards the centre, once each; unused ones from
        // Sub would pull it out of the solid. The average of a convex solid's corners lies inside
        // it.
        var used = new HashSet<int>(m.Indices);
        var centre = Vector3.Zero;
        foreach (var i in used)
        {
            centre += m.Vertices[i];
        }
        centre /= used.Count;
        for (var t = 0; t < m.Indices.Length; t += 3)
        {
            var a = m.Vertices[m.Indices[t]];
            var b = m.Vertices[m.Indices[t + 1]];
            var c = m.Vertices[m.Indices[t + 2]];
            // The cross product points to the side from which the corners run counterclockwise,
            // and its length is zero for a collapsed triangle.
            var cross = Vector3.Cross(b - a, c - a);
            Assert.True(cross.LengthSquared() > 0f, $"triangle {t / 3} has no area");
            var mid = (a + b + c) / 3f;
            Assert.True(Vector3.Dot(cross, mid - centre) > 0f, $"triangle {t / 3} winds inward");
            for (var k = 0; k < 3; k++)
            {
                // A positive dot product is enough, because smooth normals on spheres and capsules
                // lean away from the flat triangle.
                Assert.True(Vector3.Dot(cross, m.Normals[m.Indices[t + k]]) > 0f, $"triangle {t / 3} disagrees with its normals");
            }
        }
    }
}
