using System.Numerics;

namespace Zentaroo.Engine.Rendering;

/// <summary>
/// Builds simple meshes (boxes, cylinders, spheres, wedges, capsules, planes) and merges many into
/// one, so a whole terrain piece or model part is a single mesh uploaded once.
/// Winding: for every triangle (b − a) × (c − a) points out of the solid. Transforms that mirror
/// (negative determinant) flip the triangles so that stays true.
/// The curved-world bend moves vertices, not pixels: long flat surfaces need
/// <see cref="AddPlane"/> segments (a few metres each) to bend smoothly.
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> vertices = new();
    private readonly List<Vector3> normals = new();
    private readonly List<Color> colors = new();
    private readonly List<int> indices = new();

    public int VertexCount => vertices.Count;

    public int IndexCount => indices.Count;

    public static Mesh Box(Vector3 size, Color color) => new MeshBuilder().AddBox(Matrix4x4.Identity, size, color).Build("Box");

    public static Mesh Cylinder(float radius, float height, int segments, Color color) =>
        new MeshBuilder().AddCylinder(Matrix4x4.Identity, radius, height, segments, color).Build("Cylinder");

    public static Mesh Sphere(float radius, int rings, int segments, Color color) =>
        new MeshBuilder().AddSphere(Matrix4x4.Identity, radius, rings, segments, color).Build("Sphere");

    /// <summary>A ramp rising along +z from 0 at the back to the full height at the front.</summary>
    public static Mesh Wedge(Vector3 size, Color color) => new MeshBuilder().AddWedge(Matrix4x4.Identity, size, color).Build("Wedge");

    /// <summary>An upright capsule (axis y) of the given total height, for limbs.</summary>
    public static Mesh Capsule(float radius, float height, int segments, Color color) =>
        new MeshBuilder().AddCapsule(Matrix4x4.Identity, radius, height, segments, color).Build("Capsule");

    /// <summary>A flat quad facing up, centred on the origin, split into segments so it can bend.</summary>
    public static Mesh Plane(float sizeX, float sizeZ, int segmentsX, int segmentsZ, Color color) =>
        new MeshBuilder().AddPlane(Matrix4x4.Identity, sizeX, sizeZ, segmentsX, segmentsZ, color).Build("Plane");

    /// <summary>Merges many placed meshes into one.</summary>
    public static Mesh Combine(string name, IReadOnlyList<MeshPart> parts)
    {
        var b = new MeshBuilder();
        for (var i = 0; i < parts.Count; i++)
        {
            var p = parts[i];
            b.AddMesh(p.Mesh, p.Transform, p.Tint);
        }
        return b.Build(name);
    }

    /// <summary>Copies another mesh in, transformed, optionally recoloured (multiplied).</summary>
    public MeshBuilder AddMesh(Mesh mesh, Matrix4x4 transform, Color? tint = null)
    {
        var start = vertices.Count;
        var normalMatrix = NormalMatrix(transform);
        for (var i = 0; i < mesh.Vertices.Length; i++)
        {
            vertices.Add(Vector3.Transform(mesh.Vertices[i], transform));
            normals.Add(SafeNormalize(Vector3.TransformNormal(mesh.Normals[i], normalMatrix)));
            colors.Add(tint.HasValue ? mesh.Colors[i] * tint.Value : mesh.Colors[i]);
        }
        var flip = Mirrors(transform);
        var src = mesh.Indices;
        for (var i = 0; i + 2 < src.Length; i += 3)
        {
            AddTriangle(start + src[i], start + src[i + 1], start + src[i + 2], flip);
        }
        return this;
    }

    /// <summary>An axis-aligned box of the given size centred on the transform's origin; flat normals.</summary>
    public MeshBuilder AddBox(Matrix4x4 transform, Vector3 size, Color color)
    {
        var h = size * 0.5f;
        AddQuad(transform, color, new(h.X, -h.Y, -h.Z), new(h.X, h.Y, -h.Z), new(h.X, h.Y, h.Z), new(h.X, -h.Y, h.Z), Vector3.UnitX);
        AddQuad(transform, color, new(-h.X, -h.Y, h.Z), new(-h.X, h.Y, h.Z), new(-h.X, h.Y, -h.Z), new(-h.X, -h.Y, -h.Z), -Vector3.UnitX);
        AddQuad(transform, color, new(-h.X, h.Y, -h.Z), new(-h.X, h.Y, h.Z), new(h.X, h.Y, h.Z), new(h.X, h.Y, -h.Z), Vector3.UnitY);
        AddQuad(transform, color, new(-h.X, -h.Y, h.Z), new(-h.X, -h.Y, -h.Z), new(h.X, -h.Y, -h.Z), new(h.X, -h.Y, h.Z), -Vector3.UnitY);
        AddQuad(transform, color, new(h.X, -h.Y, h.Z), new(h.X, h.Y, h.Z), new(-h.X, h.Y, h.Z), new(-h.X, -h.Y, h.Z), Vector3.UnitZ);
        AddQuad(transform, color, new(-h.X, -h.Y, -h.Z), new(-h.X, h.Y, -h.Z), new(h.X, h.Y, -h.Z), new(h.X, -h.Y, -h.Z), -Vector3.UnitZ);
        return this;
    }

    /// <summary>Upright cylinder (axis y) centred on the origin, with caps; smooth sides.</summary>
    public MeshBuilder AddCylinder(Matrix4x4 transform, float radius, float height, int segments, Color color)
    {
        segments = Math.Max(3, segments);
        var hy = height * 0.5f;
        var nm = NormalMatrix(transform);
        var flip = Mirrors(transform);
        for (var i = 0; i < segments; i++)
        {
            var a0 = MathF.Tau * i / segments;
            var a1 = MathF.Tau * (i + 1) / segments;
            var n0 = new Vector3(MathF.Cos(a0), 0f, MathF.Sin(a0));
            var n1 = new Vector3(MathF.Cos(a1), 0f, MathF.Sin(a1));
            var p0 = n0 * radius;
            var p1 = n1 * radius;
            var up = new Vector3(0, hy, 0);
            var s = vertices.Count;
            AddVertex(transform, nm, p0 - up, n0, color);
            AddVertex(transform, nm, p0 + up, n0, color);
            AddVertex(transform, nm, p1 + up, n1, color);
            AddVertex(transform, nm, p1 - up, n1, color);
            AddTriangle(s, s + 1, s + 2, flip);
            AddTriangle(s, s + 2, s + 3, flip);
            var c = vertices.Count;
            AddVertex(transform, nm, up, Vector3.UnitY, color);
            AddVertex(transform, nm, p1 + up, Vector3.UnitY, color);
            AddVertex(transform, nm, p0 + up, Vector3.UnitY, color);
            AddTriangle(c, c + 1, c + 2, flip);
            var b = vertices.Count;
            AddVertex(transform, nm, -up, -Vector3.UnitY, color);
            AddVertex(transform, nm, p0 - up, -Vector3.UnitY, color);
            AddVertex(transform, nm, p1 - up, -Vector3.UnitY, color);
            AddTriangle(b, b + 1, b + 2, flip);
        }
        return this;
    }

    /// <summary>UV sphere centred on the origin with smooth normals.</summary>
    public MeshBuilder AddSphere(Matrix4x4 transform, float radius, int rings, int segments, Color color) =>
        AddRoundBody(transform, radius, 0f, rings, segments, color);

    /// <summary>Upright capsule (axis y): a cylinder of height − 2·radius between two half spheres.</summary>
    public MeshBuilder AddCapsule(Matrix4x4 transform, float radius, float height, int segments, Color color)
    {
        var rings = Math.Max(2, segments / 2) & ~1;
        return AddRoundBody(transform, radius, MathF.Max(0f, height - 2f * radius), Math.Max(2, rings), segments, color);
    }

    /// <summary>A ramp: full width, rising along +z from the bottom at the back to the top at the front.</summary>
    public MeshBuilder AddWedge(Matrix4x4 transform, Vector3 size, Color color)
    {
        var h = size * 0.5f;
        var slope = Vector3.Normalize(new Vector3(0f, size.Z, -size.Y));
        // Sloped top.
        AddQuad(transform, color, new(-h.X, -h.Y, -h.Z), new(-h.X, h.Y, h.Z), new(h.X, h.Y, h.Z), new(h.X, -h.Y, -h.Z), slope);
        // Front face.
        AddQuad(transform, color, new(h.X, -h.Y, h.Z), new(h.X, h.Y, h.Z), new(-h.X, h.Y, h.Z), new(-h.X, -h.Y, h.Z), Vector3.UnitZ);
        // Bottom.
        AddQuad(transform, color, new(-h.X, -h.Y, h.Z), new(-h.X, -h.Y, -h.Z), new(h.X, -h.Y, -h.Z), new(h.X, -h.Y, h.Z), -Vector3.UnitY);
        // Side triangles.
        var nm = NormalMatrix(transform);
        var flip = Mirrors(transform);
        var s = vertices.Count;
        AddVertex(transform, nm, new(h.X, -h.Y, -h.Z), Vector3.UnitX, color);
        AddVertex(transform, nm, new(h.X, h.Y, h.Z), Vector3.UnitX, color);
        AddVertex(transform, nm, new(h.X, -h.Y, h.Z), Vector3.UnitX, color);
        AddTriangle(s, s + 1, s + 2, flip);
        s = vertices.Count;
        AddVertex(transform, nm, new(-h.X, -h.Y, h.Z), -Vector3.UnitX, color);
        AddVertex(transform, nm, new(-h.X, h.Y, h.Z), -Vector3.UnitX, color);
        AddVertex(transform, nm, new(-h.X, -h.Y, -h.Z), -Vector3.UnitX, color);
        AddTriangle(s, s + 1, s + 2, flip);
        return this;
    }

    /// <summary>A flat quad facing up (+y), centred on the origin, split into a grid of segments.</summary>
    public MeshBuilder AddPlane(Matrix4x4 transform, float sizeX, float sizeZ, int segmentsX, int segmentsZ, Color color)
    {
        segmentsX = Math.Max(1, segmentsX);
        segmentsZ = Math.Max(1, segmentsZ);
        var nm = NormalMatrix(transform);
        var flip = Mirrors(transform);
        var s = vertices.Count;
        for (var iz = 0; iz <= segmentsZ; iz++)
        {
            for (var ix = 0; ix <= segmentsX; ix++)
            {
                var p = new Vector3(sizeX * (ix / (float)segmentsX - 0.5f), 0f, sizeZ * (iz / (float)segmentsZ - 0.5f));
                AddVertex(transform, nm, p, Vector3.UnitY, color);
            }
        }
        var row = segmentsX + 1;
        for (var iz = 0; iz < segmentsZ; iz++)
        {
            for (var ix = 0; ix < segmentsX; ix++)
            {
                var a = s + iz * row + ix;
                var b = a + row;
                AddTriangle(a, b, b + 1, flip);
                AddTriangle(a, b + 1, a + 1, flip);
            }
        }
        return this;
    }

    public Mesh Build(string name) => new(name, vertices.ToArray(), normals.ToArray(), colors.ToArray(), indices.ToArray());

    // A sphere whose two halves are pulled apart by `stretch` along y (0 = a sphere).
    private MeshBuilder AddRoundBody(Matrix4x4 transform, float radius, float stretch, int rings, int segments, Color color)
    {
        rings = Math.Max(2, rings);
        segments = Math.Max(3, segments);
        var nm = NormalMatrix(transform);
        var flip = Mirrors(transform);
        var s = vertices.Count;
        var half = stretch * 0.5f;
        var rowCount = 0;
        for (var r = 0; r <= rings; r++)
        {
            var phi = MathF.PI * r / rings;
            // The equator ring is emitted twice when stretched, once per half.
            var copies = stretch > 0f && r * 2 == rings ? 2 : 1;
            for (var copy = 0; copy < copies; copy++)
            {
                var offset = stretch <= 0f ? 0f : (r * 2 < rings || (r * 2 == rings && copy == 0) ? half : -half);
                for (var k = 0; k <= segments; k++)
                {
                    var theta = MathF.Tau * k / segments;
                    var n = new Vector3(MathF.Sin(phi) * MathF.Cos(theta), MathF.Cos(phi), MathF.Sin(phi) * MathF.Sin(theta));
                    AddVertex(transform, nm, n * radius + new Vector3(0f, offset, 0f), n, color);
                }
                rowCount++;
            }
        }
        var row = segments + 1;
        for (var r = 0; r < rowCount - 1; r++)
        {
            for (var k = 0; k < segments; k++)
            {
                var a = s + r * row + k;
                var b = a + row;
                // Rows at the poles collapse to a point: their zero-area triangles are dropped.
                AddTriangle(a, a + 1, b + 1, flip, true);
                AddTriangle(a, b + 1, b, flip, true);
            }
        }
        return this;
    }

    private void AddQuad(Matrix4x4 m, Color color, Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 normal)
    {
        var nm = NormalMatrix(m);
        var flip = Mirrors(m);
        var s = vertices.Count;
        AddVertex(m, nm, a, normal, color);
        AddVertex(m, nm, b, normal, color);
        AddVertex(m, nm, c, normal, color);
        AddVertex(m, nm, d, normal, color);
        AddTriangle(s, s + 1, s + 2, flip);
        AddTriangle(s, s + 2, s + 3, flip);
    }

    private void AddTriangle(int a, int b, int c, bool flip, bool skipDegenerate = false)
    {
        if (skipDegenerate && IsDegenerate(a, b, c))
        {
            return;
        }
        indices.Add(a);
        if (flip)
        {
            indices.Add(c);
            indices.Add(b);
        }
        else
        {
            indices.Add(b);
            indices.Add(c);
        }
    }

    private bool IsDegenerate(int a, int b, int c)
    {
        var cross = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
        return cross.LengthSquared() < 1e-14f;
    }

    private void AddVertex(Matrix4x4 m, Matrix4x4 nm, Vector3 p, Vector3 n, Color color)
    {
        vertices.Add(Vector3.Transform(p, m));
        normals.Add(SafeNormalize(Vector3.TransformNormal(n, nm)));
        colors.Add(color);
    }

    private static bool Mirrors(Matrix4x4 m) => m.GetDeterminant() < 0f;

    private static Matrix4x4 NormalMatrix(Matrix4x4 m)
    {
        if (!Matrix4x4.Invert(m, out var inv))
        {
            return m;
        }
        return Matrix4x4.Transpose(inv);
    }

    private static Vector3 SafeNormalize(Vector3 v)
    {
        var l = v.Length();
        return l < 1e-9f ? Vector3.UnitY : v / l;
    }
}
