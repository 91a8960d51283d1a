using System.Numerics;

namespace Zentaroo.Engine;

/// <summary>
/// Builds simple meshes (boxes, cylinders, spheres, wedges) and merges many into one, so a whole
/// terrain piece or model part is a single mesh uploaded once.
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> vertices = new();
    private readonly List<Vector3> normals = new();
    private readonly List<Color> colors = new();
    private readonly List<int> indices = new();

    public int VertexCount => vertices.Count;

    public static Mesh Box(Vector3 size, Color color) => new MeshBuilder().AddBox(Matrix4x4.Identity, size, color).Build("Box");

    public static Mesh Cylinder(float radius, float height, int segments, Color color) =>
        new MeshBuilder().AddCylinder(Matrix4x4.Identity, radius, height, segments, color).Build("Cylinder");

    public static Mesh Sphere(float radius, int rings, int segments, Color color) =>
        new MeshBuilder().AddSphere(Matrix4x4.Identity, radius, rings, segments, color).Build("Sphere");

    /// <summary>A ramp rising along +z from 0 at the back to the full height at the front.</summary>
    public static Mesh Wedge(Vector3 size, Color color) => new MeshBuilder().AddWedge(Matrix4x4.Identity, size, color).Build("Wedge");

    /// <summary>Copies another mesh in, transformed, optionally recoloured.</summary>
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
        foreach (var idx in mesh.Indices)
        {
            indices.Add(start + idx);
        }
        return this;
    }

    /// <summary>An axis-aligned box of the given size centred on the transform's origin.</summary>
    public MeshBuilder AddBox(Matrix4x4 transform, Vector3 size, Color color)
    {
        var h = size * 0.5f;
        // +x, -x, +y, -y, +z, -z faces; corners listed counter-clockwise seen from outside in a y-up, x-right, z-forward frame.
        AddQuad(transform, color, new(h.X, -h.Y, -h.Z), new(h.X, h.Y, -h.Z), new(h.X, h.Y, h.Z), new(h.X, -h.Y, h.Z), Vector3.UnitX);
        AddQuad(transform, color, new(-h.X, -h.Y, h.Z), new(-h.X, h.Y, h.Z), new(-h.X, h.Y, -h.Z), new(-h.X, -h.Y, -h.Z), -Vector3.UnitX);
        AddQuad(transform, color, new(-h.X, h.Y, -h.Z), new(-h.X, h.Y, h.Z), new(h.X, h.Y, h.Z), new(h.X, h.Y, -h.Z), Vector3.UnitY);
        AddQuad(transform, color, new(-h.X, -h.Y, h.Z), new(-h.X, -h.Y, -h.Z), new(h.X, -h.Y, -h.Z), new(h.X, -h.Y, h.Z), -Vector3.UnitY);
        AddQuad(transform, color, new(h.X, -h.Y, h.Z), new(h.X, h.Y, h.Z), new(-h.X, h.Y, h.Z), new(-h.X, -h.Y, h.Z), Vector3.UnitZ);
        AddQuad(transform, color, new(-h.X, -h.Y, -h.Z), new(-h.X, h.Y, -h.Z), new(h.X, h.Y, -h.Z), new(h.X, -h.Y, -h.Z), -Vector3.UnitZ);
        return this;
    }

    /// <summary>Upright cylinder (axis y) centred on the origin, with caps.</summary>
    public MeshBuilder AddCylinder(Matrix4x4 transform, float radius, float height, int segments, Color color)
    {
        segments = Math.Max(3, segments);
        var hy = height * 0.5f;
        var nm = NormalMatrix(transform);
        for (var i = 0; i < segments; i++)
        {
            var a0 = MathF.Tau * i / segments;
            var a1 = MathF.Tau * (i + 1) / segments;
            var p0 = new Vector3(MathF.Cos(a0) * radius, 0f, MathF.Sin(a0) * radius);
            var p1 = new Vector3(MathF.Cos(a1) * radius, 0f, MathF.Sin(a1) * radius);
            var n0 = Vector3.Normalize(p0);
            var n1 = Vector3.Normalize(p1);
            var s = vertices.Count;
            AddVertex(transform, nm, p0 + new Vector3(0, -hy, 0), n0, color);
            AddVertex(transform, nm, p0 + new Vector3(0, hy, 0), n0, color);
            AddVertex(transform, nm, p1 + new Vector3(0, hy, 0), n1, color);
            AddVertex(transform, nm, p1 + new Vector3(0, -hy, 0), n1, color);
            indices.AddRange(new[] { s, s + 2, s + 1, s, s + 3, s + 2 });
            var c = vertices.Count;
            AddVertex(transform, nm, new Vector3(0, hy, 0), Vector3.UnitY, color);
            AddVertex(transform, nm, p1 + new Vector3(0, hy, 0), Vector3.UnitY, color);
            AddVertex(transform, nm, p0 + new Vector3(0, hy, 0), Vector3.UnitY, color);
            indices.AddRange(new[] { c, c + 1, c + 2 });
            var b = vertices.Count;
            AddVertex(transform, nm, new Vector3(0, -hy, 0), -Vector3.UnitY, color);
            AddVertex(transform, nm, p0 + new Vector3(0, -hy, 0), -Vector3.UnitY, color);
            AddVertex(transform, nm, p1 + new Vector3(0, -hy, 0), -Vector3.UnitY, color);
            indices.AddRange(new[] { b, b + 1, b + 2 });
        }
        return this;
    }

    /// <summary>UV sphere centred on the origin with smooth normals.</summary>
    public MeshBuilder AddSphere(Matrix4x4 transform, float radius, int rings, int segments, Color color)
    {
        rings = Math.Max(2, rings);
        segments = Math.Max(3, segments);
        var nm = NormalMatrix(transform);
        var s = vertices.Count;
        for (var r = 0; r <= rings; r++)
        {
            var phi = MathF.PI * r / rings;
            for (var k = 0; k <= segments; k++)
            {
                var theta = MathF.Tau * k / segments;
                var n = new Vector3(MathF.Sin(phi) * MathF.Cos(theta), MathF.Cos(phi), MathF.Sin(phi) * MathF.Sin(theta));
                AddVertex(transform, nm, n * radius, n, color);
            }
        }
        var row = segments + 1;
        for (var r = 0; r < rings; r++)
        {
            for (var k = 0; k < segments; k++)
            {
                var a = s + r * row + k;
                var b = a + row;
                indices.AddRange(new[] { a, a + 1, b, a + 1, b + 1, b });
            }
        }
        return this;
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
        var s = vertices.Count;
        AddVertex(transform, nm, new(h.X, -h.Y, -h.Z), Vector3.UnitX, color);
        AddVertex(transform, nm, new(h.X, h.Y, h.Z), Vector3.UnitX, color);
        AddVertex(transform, nm, new(h.X, -h.Y, h.Z), Vector3.UnitX, color);
        indices.AddRange(new[] { s, s + 1, s + 2 });
        s = vertices.Count;
        AddVertex(transform, nm, new(-h.X, -h.Y, h.Z), -Vector3.UnitX, color);
        AddVertex(transform, nm, new(-h.X, h.Y, h.Z), -Vector3.UnitX, color);
        AddVertex(transform, nm, new(-h.X, -h.Y, -h.Z), -Vector3.UnitX, color);
        indices.AddRange(new[] { s, s + 1, s + 2 });
        return this;
    }

    public Mesh Build(string name) => new(name, vertices.ToArray(), normals.ToArray(), colors.ToArray(), indices.ToArray());

    private void AddQuad(Matrix4x4 m, Color color, Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 normal)
    {
        var nm = NormalMatrix(m);
        var s = vertices.Count;
        AddVertex(m, nm, a, normal, color);
        AddVertex(m, nm, b, normal, color);
        AddVertex(m, nm, c, normal, color);
        AddVertex(m, nm, d, normal, color);
        indices.AddRange(new[] { s, s + 1, s + 2, s, s + 2, s + 3 });
    }

    private void AddVertex(Matrix4x4 m, Matrix4x4 nm, Vector3 p, Vector3 n, Color color)
    {
        vertices.Add(Vector3.Transform(p, m));
        normals.Add(SafeNormalize(Vector3.TransformNormal(n, nm)));
        colors.Add(color);
    }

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
