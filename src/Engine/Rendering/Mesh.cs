using System.Numerics;

namespace Zentaroo.Engine.Rendering;

/// <summary>Triangle mesh with per-vertex normals and colours, built once and shared.</summary>
public sealed class Mesh : IAsset
{
    public Mesh(string name, Vector3[] vertices, Vector3[] normals, Color[] colors, int[] indices)
    {
        Name = name;
        Vertices = vertices;
        Normals = normals;
        Colors = colors;
        Indices = indices;
        LocalBounds = ComputeBounds(vertices);
    }

    public string Name { get; }

    public Vector3[] Vertices { get; }

    public Vector3[] Normals { get; }

    public Color[] Colors { get; }

    public int[] Indices { get; }

    public Bounds LocalBounds { get; }

    /// <summary>Set by the platform once the mesh lives on the GPU.</summary>
    public object? GpuHandle { get; set; }

    private static Bounds ComputeBounds(Vector3[] v)
    {
        if (v.Length == 0)
        {
            return new Bounds(Vector3.Zero, Vector3.Zero);
        }
        var min = v[0];
        var max = v[0];
        foreach (var p in v)
        {
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        return Bounds.FromMinMax(min, max);
    }
}
