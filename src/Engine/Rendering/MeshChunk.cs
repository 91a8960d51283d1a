using System.Numerics;

namespace Zentaroo.Engine.Rendering;

/// <summary>A piece of a mesh small enough for 16-bit indices (at most 65,535 vertices).</summary>
public sealed class MeshChunk
{
    public MeshChunk(Vector3[] vertices, Vector3[] normals, Color[] colors, ushort[] indices)
    {
        Vertices = vertices;
        Normals = normals;
        Colors = colors;
        Indices = indices;
    }

    public Vector3[] Vertices { get; }

    public Vector3[] Normals { get; }

    public Color[] Colors { get; }

    public ushort[] Indices { get; }
}
