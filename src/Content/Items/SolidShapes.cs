using System.Numerics;

namespace Zentaroo.Content.Items;

/// <summary>
/// Solids the box, drum and ball kit cannot make: an outline pushed out into a slab (stars, crowns,
/// bolts), a faceted gem turned about its axis, and a ring (a donut). Each comes out as a mesh to
/// be laid into a <see cref="MeshBuilder"/>; faces turn outward, fronts face the runner (−z).
/// </summary>
public static class SolidShapes
{
    /// <summary>An outline (x right, y up, any winding) as a slab of the given depth centred on z = 0.</summary>
    public static Mesh Slab(string name, IReadOnlyList<Vector2> outline, float depth, Color front, Color side)
    {
        var points = CounterClockwise(outline);
        var m = new RawMesh();
        var zf = -depth * 0.5f;
        var zb = depth * 0.5f;
        var triangles = Triangulate(points);
        var f = m.Count;
        foreach (var p in points)
        {
            m.Add(new Vector3(p, zf), -Vector3.UnitZ, front);
        }
        var b = m.Count;
        foreach (var p in points)
        {
            m.Add(new Vector3(p, zb), Vector3.UnitZ, side);
        }
        for (var i = 0; i < triangles.Count; i += 3)
        {
            // The outline runs counter-clockwise seen from +z, so the front takes it backwards.
            m.Triangle(f + triangles[i], f + triangles[i + 2], f + triangles[i + 1]);
            m.Triangle(b + triangles[i], b + triangles[i + 1], b + triangles[i + 2]);
        }
        for (var i = 0; i < points.Count; i++)
        {
            var p0 = points[i];
            var p1 = points[(i + 1) % points.Count];
            var d = p1 - p0;
            var n = Vector3.Normalize(new Vector3(d.Y, -d.X, 0f));
            var s = m.Count;
            m.Add(new Vector3(p0, zf), n, side);
            m.Add(new Vector3(p1, zf), n, side);
            m.Add(new Vector3(p1, zb), n, side);
            m.Add(new Vector3(p0, zb), n, side);
            m.Triangle(s, s + 1, s + 2);
            m.Triangle(s, s + 2, s + 3);
        }
        return m.Build(name);
    }

    /// <summary>A star of the given number of points, outer and inner radius.</summary>
    public static Vector2[] Star(int points, float outer, float inner)
    {
        var result = new Vector2[points * 2];
        for (var i = 0; i < result.Length; i++)
        {
            var a = MathF.PI * 0.5f + MathF.PI * i / points;
            var r = i % 2 == 0 ? outer : inner;
            result[i] = new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
        }
        return result;
    }

    /// <summary>
    /// A solid turned about the y axis through rings of (radius, height), top to bottom, with flat
    /// facets; a ring of radius 0 is a point, and the top ring is closed with a flat table.
    /// </summary>
    public static Mesh Faceted(string name, IReadOnlyList<Vector2> rings, int sides, Color color, Color table)
    {
        var m = new RawMesh();
        Vector3 At(int ring, int k)
        {
            var a = MathF.Tau * k / sides + MathF.PI / sides;
            return new Vector3(MathF.Cos(a) * rings[ring].X, rings[ring].Y, MathF.Sin(a) * rings[ring].X);
        }
        if (rings[0].X > 0f)
        {
            var c = m.Count;
            m.Add(new Vector3(0f, rings[0].Y, 0f), Vector3.UnitY, table);
            for (var k = 0; k < sides; k++)
            {
                var s = m.Count;
                m.Add(At(0, k + 1), Vector3.UnitY, table);
                m.Add(At(0, k), Vector3.UnitY, table);
                m.Triangle(c, s, s + 1);
            }
        }
        for (var r = 0; r + 1 < rings.Count; r++)
        {
            for (var k = 0; k < sides; k++)
            {
                var a = At(r, k);
                var b = At(r, k + 1);
                var c = At(r + 1, k + 1);
                var d = At(r + 1, k);
                var n = Vector3.Cross(d - a, b - a);
                if (n.LengthSquared() < 1e-10f)
                {
                    n = Vector3.Cross(c - b, a - b);
                }
                n = Vector3.Normalize(n);
                // Facets take a little light and shade each, so the gem sparkles as it turns.
                var tint = color * (k % 2 == 0 ? 1f : 0.82f);
                var s = m.Count;
                m.Add(a, n, tint);
                m.Add(b, n, tint);
                m.Add(c, n, tint);
                m.Add(d, n, tint);
                m.Triangle(s, s + 3, s + 2, true);
                m.Triangle(s, s + 2, s + 1, true);
            }
        }
        return m.Build(name);
    }

    /// <summary>A ring about the z axis (it faces the runner); the front half takes <paramref name="front"/>.</summary>
    public static Mesh Ring(string name, float radius, float tube, int segments, int sides, Color front, Color back)
    {
        var m = new RawMesh();
        for (var i = 0; i <= segments; i++)
        {
            var u = MathF.Tau * i / segments;
            var centre = new Vector3(MathF.Cos(u) * radius, MathF.Sin(u) * radius, 0f);
            var outward = new Vector3(MathF.Cos(u), MathF.Sin(u), 0f);
            for (var j = 0; j <= sides; j++)
            {
                var v = MathF.Tau * j / sides;
                var n = outward * MathF.Cos(v) + Vector3.UnitZ * MathF.Sin(v);
                // The icing runs a little past the rim, as it drips.
                m.Add(centre + n * tube, n, n.Z < 0.25f ? front : back);
            }
        }
        var row = sides + 1;
        for (var i = 0; i < segments; i++)
        {
            for (var j = 0; j < sides; j++)
            {
                var a = i * row + j;
                var b = a + row;
                m.Triangle(a, b, b + 1, true);
                m.Triangle(a, b + 1, a + 1, true);
            }
        }
        return m.Build(name);
    }

    private static List<Vector2> CounterClockwise(IReadOnlyList<Vector2> outline)
    {
        var points = new List<Vector2>(outline);
        if (Area(points) < 0f)
        {
            points.Reverse();
        }
        return points;
    }

    private static float Area(List<Vector2> p)
    {
        var sum = 0f;
        for (var i = 0; i < p.Count; i++)
        {
            var a = p[i];
            var b = p[(i + 1) % p.Count];
            sum += a.X * b.Y - b.X * a.Y;
        }
        return sum * 0.5f;
    }

    // Ear clipping of a simple counter-clockwise outline: three indices a triangle.
    private static List<int> Triangulate(List<Vector2> p)
    {
        var left = Enumerable.Range(0, p.Count).ToList();
        var result = new List<int>((p.Count - 2) * 3);
        var guard = p.Count * p.Count;
        var i = 0;
        while (left.Count > 3 && guard-- > 0)
        {
            var n = left.Count;
            var ia = left[(i + n - 1) % n];
            var ib = left[i % n];
            var ic = left[(i + 1) % n];
            if (IsEar(p, left, ia, ib, ic))
            {
                result.Add(ia);
                result.Add(ib);
                result.Add(ic);
                left.RemoveAt(i % n);
                i = 0;
            }
            else
            {
                i++;
            }
        }
        if (left.Count == 3)
        {
            result.Add(left[0]);
            result.Add(left[1]);
            result.Add(left[2]);
        }
        return result;
    }

    private static bool IsEar(List<Vector2> p, List<int> left, int ia, int ib, int ic)
    {
        var a = p[ia];
        var b = p[ib];
        var c = p[ic];
        if (Cross(b - a, c - a) <= 0f)
        {
            return false;
        }
        foreach (var k in left)
        {
            if (k != ia && k != ib && k != ic && Inside(p[k], a, b, c))
            {
                return false;
            }
        }
        return true;
    }

    private static bool Inside(Vector2 q, Vector2 a, Vector2 b, Vector2 c) =>
        Cross(b - a, q - a) >= 0f && Cross(c - b, q - b) >= 0f && Cross(a - c, q - c) >= 0f;

    private static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;

    // Vertices, normals, colours and triangles gathered as they come.
    private sealed class RawMesh
    {
        private readonly List<Vector3> vertices = new();
        private readonly List<Vector3> normals = new();
        private readonly List<Color> colors = new();
        private readonly List<int> indices = new();

        public int Count => vertices.Count;

        public void Add(Vector3 p, Vector3 n, Color c)
        {
            vertices.Add(p);
            normals.Add(n);
            colors.Add(c);
        }

        // Faces turn so their corners run counter-clockwise about the outward normal; a
        // triangle given the other way round is turned when `check` asks for it.
        public void Triangle(int a, int b, int c, bool check = false)
        {
            if (check)
            {
                var n = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
                if (n.LengthSquared() < 1e-12f)
                {
                    return;
                }
                if (Vector3.Dot(n, normals[a] + normals[b] + normals[c]) < 0f)
                {
                    (b, c) = (c, b);
                }
            }
            indices.Add(a);
            indices.Add(b);
            indices.Add(c);
        }

        public Mesh Build(string name) => new(name, vertices.ToArray(), normals.ToArray(), colors.ToArray(), indices.ToArray());
    }
}
