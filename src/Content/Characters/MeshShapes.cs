using System.Numerics;

namespace Zentaroo.Content.Characters;

/// <summary>Rounded shapes made of the builder's boxes, cylinders and spheres.</summary>
public static class MeshShapes
{
    /// <summary>Sphere detail for body parts: round enough, cheap enough for software GL.</summary>
    public const int Rings = 8;
    public const int Segments = 12;

    /// <summary>A rounded limb between two points.</summary>
    public static MeshBuilder Capsule(this MeshBuilder b, Vector3 from, Vector3 to, float radius, Color color)
    {
        var axis = to - from;
        var length = axis.Length();
        if (length > 1e-5f)
        {
            var m = Matrix4x4.CreateFromQuaternion(FromUp(axis / length)) * Matrix4x4.CreateTranslation((from + to) * 0.5f);
            b.AddCylinder(m, radius, length, Segments, color);
        }
        b.AddSphere(Matrix4x4.CreateTranslation(from), radius, Rings, Segments, color);
        b.AddSphere(Matrix4x4.CreateTranslation(to), radius, Rings, Segments, color);
        return b;
    }

    /// <summary>An ellipsoid with the given full size, optionally tilted (Euler degrees).</summary>
    public static MeshBuilder Ellipsoid(this MeshBuilder b, Vector3 centre, Vector3 size, Color color, Vector3 euler = default)
    {
        var m = Matrix4x4.CreateScale(size * 0.5f) * Matrix4x4.CreateFromQuaternion(MathUtil.Euler(euler)) * Matrix4x4.CreateTranslation(centre);
        return b.AddSphere(m, 1f, Rings, Segments, color);
    }

    /// <summary>A box whose edges are softened by a slightly smaller ellipsoid shell.</summary>
    public static MeshBuilder SoftBox(this MeshBuilder b, Vector3 centre, Vector3 size, Color color, Vector3 euler = default)
    {
        var rot = Matrix4x4.CreateFromQuaternion(MathUtil.Euler(euler));
        b.AddBox(rot * Matrix4x4.CreateTranslation(centre), size * 0.86f, color);
        var m = Matrix4x4.CreateScale(size * 0.56f) * rot * Matrix4x4.CreateTranslation(centre);
        return b.AddSphere(m, 1f, Rings, Segments, color);
    }

    /// <summary>A box at a point, optionally tilted.</summary>
    public static MeshBuilder Block(this MeshBuilder b, Vector3 centre, Vector3 size, Color color, Vector3 euler = default) =>
        b.AddBox(Matrix4x4.CreateFromQuaternion(MathUtil.Euler(euler)) * Matrix4x4.CreateTranslation(centre), size, color);

    /// <summary>An upright disc or drum.</summary>
    public static MeshBuilder Disc(this MeshBuilder b, Vector3 centre, float radius, float height, Color color, Vector3 euler = default) =>
        b.AddCylinder(Matrix4x4.CreateFromQuaternion(MathUtil.Euler(euler)) * Matrix4x4.CreateTranslation(centre), radius, height, Segments * 2, color);

    /// <summary>
    /// An upright cone cut flat at both ends (a skirt, a nozzle), centred on centre, with caps;
    /// depth stretches it front to back.
    /// </summary>
    public static MeshBuilder Frustum(this MeshBuilder b, Vector3 centre, float radiusBottom, float radiusTop, float height, Color color, float depth = 1f, Vector3 euler = default)
    {
        var n = Segments * 2;
        var vertices = new List<Vector3>();
        var normals = new List<Vector3>();
        var indices = new List<int>();
        var hy = height * 0.5f;
        var slope = (radiusBottom - radiusTop) / MathF.Max(height, 1e-4f);
        for (var i = 0; i <= n; i++)
        {
            var a = MathF.Tau * i / n;
            var dir = new Vector3(MathF.Cos(a), 0f, MathF.Sin(a));
            var normal = Vector3.Normalize(new Vector3(dir.X, slope, dir.Z));
            vertices.Add(dir * radiusBottom - new Vector3(0f, hy, 0f));
            normals.Add(normal);
            vertices.Add(dir * radiusTop + new Vector3(0f, hy, 0f));
            normals.Add(normal);
        }
        for (var i = 0; i < n; i++)
        {
            var k = i * 2;
            // Outward faces: (b − a) × (c − a) points away from the axis.
            indices.AddRange(new[] { k, k + 1, k + 3, k, k + 3, k + 2 });
        }
        foreach (var (y, r, up) in new[] { (hy, radiusTop, 1f), (-hy, radiusBottom, -1f) })
        {
            var centreIndex = vertices.Count;
            vertices.Add(new Vector3(0f, y, 0f));
            normals.Add(new Vector3(0f, up, 0f));
            for (var i = 0; i <= n; i++)
            {
                var a = MathF.Tau * i / n;
                vertices.Add(new Vector3(MathF.Cos(a) * r, y, MathF.Sin(a) * r));
                normals.Add(new Vector3(0f, up, 0f));
            }
            for (var i = 0; i < n; i++)
            {
                if (up > 0f)
                {
                    indices.AddRange(new[] { centreIndex, centreIndex + 2 + i, centreIndex + 1 + i });
                }
                else
                {
                    indices.AddRange(new[] { centreIndex, centreIndex + 1 + i, centreIndex + 2 + i });
                }
            }
        }
        var colors = new Color[vertices.Count];
        Array.Fill(colors, color);
        var mesh = new Mesh("Frustum", vertices.ToArray(), normals.ToArray(), colors, indices.ToArray());
        var m = Matrix4x4.CreateScale(1f, 1f, depth) * Matrix4x4.CreateFromQuaternion(MathUtil.Euler(euler)) * Matrix4x4.CreateTranslation(centre);
        return b.AddMesh(mesh, m);
    }

    /// <summary>The rotation that turns +y into the given unit direction.</summary>
    public static Quaternion FromUp(Vector3 direction)
    {
        var dot = Vector3.Dot(Vector3.UnitY, direction);
        if (dot > 0.9999f)
        {
            return Quaternion.Identity;
        }
        if (dot < -0.9999f)
        {
            return Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        }
        var axis = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, direction));
        return Quaternion.CreateFromAxisAngle(axis, MathF.Acos(dot));
    }
}
