/*
 * Split returns a mesh that already fits, with matching normals and colours and valid indices, as
 * one chunk sharing the mesh's own arrays. Otherwise it walks the triangles once: Map gives each
 * source vertex a slot in the open chunk, and MakeChunk copies those vertices out when the next
 * triangle would not fit. The two lookups must agree: MakeChunk resets just the remap entries
 * listed in used, so used may be cleared only after it has run.
 */
using System.Numerics;

namespace Zentaroo.Engine.Rendering;

/// <summary>
/// Splits a mesh into chunks that fit 16-bit indices, as the GPU upload needs. Triangles stay
/// whole and in order; vertices shared by triangles of one chunk stay shared.
/// </summary>
public static class MeshChunker
{
    public const int MaxVertices = ushort.MaxValue;

    public static List<MeshChunk> Split(Mesh mesh, int maxVertices = MaxVertices)
    {
        // At least 3, so one triangle fits an empty chunk; at most 65,535, so the highest slot is
        // 65,534.
        maxVertices = Math.Clamp(maxVertices, 3, MaxVertices);
        var chunks = new List<MeshChunk>();
        var src = mesh.Indices;
        var vertexCount = mesh.Vertices.Length;
        if (vertexCount <= maxVertices && mesh.Normals.Length == vertexCount && mesh.Colors.Length == vertexCount && IndicesValid(src, vertexCount))
        {
            // Drops a trailing partial triangle: 8 indices give 8 − 8 % 3 = 6.
            var idx = new ushort[src.Length - src.Length % 3];
            for (var i = 0; i < idx.Length; i++)
            {
                idx[i] = (ushort)src[i];
            }
            chunks.Add(new MeshChunk(mesh.Vertices, mesh.Normals, mesh.Colors, idx));
            return chunks;
        }
        // Index in the current chunk of each source vertex, or −1.
        var remap = new int[vertexCount];
        Array.Fill(remap, -1);
        var used = new List<int>();
        var indices = new List<ushort>();
        for (var t = 0; t + 2 < src.Length; t += 3)
        {
            int a = src[t], b = src[t + 1], c = src[t + 2];
            if ((uint)a >= (uint)vertexCount || (uint)b >= (uint)vertexCount || (uint)c >= (uint)vertexCount)
            {
                continue; // a broken index would read past the buffers on the GPU
            }
            // Slots this triangle would add, counting a repeated corner once: (5, 5, 7) with none
            // mapped yet adds 2.
            var fresh = (remap[a] < 0 ? 1 : 0) + (remap[b] < 0 && b != a ? 1 : 0) + (remap[c] < 0 && c != a && c != b ? 1 : 0);
            if (used.Count + fresh > maxVertices)
            {
                // Closed before any corner is mapped, so no triangle straddles two chunks.
                chunks.Add(MakeChunk(mesh, used, indices, remap));
                used.Clear();
                indices.Clear();
            }
            indices.Add(Map(a, remap, used));
            indices.Add(Map(b, remap, used));
            indices.Add(Map(c, remap, used));
        }
        // With no valid triangle the list stays empty, while the shortcut above returns one chunk
        // even without indices.
        if (indices.Count > 0)
        {
            chunks.Add(MakeChunk(mesh, used, indices, remap));
        }
        return chunks;
    }

    private static bool IndicesValid(int[] indices, int vertexCount)
    {
        for (var i = 0; i < indices.Length; i++)
        {
            // As uint a negative index becomes huge, so one comparison checks both ends.
            if ((uint)indices[i] >= (uint)vertexCount)
            {
                return false;
            }
        }
        return true;
    }

    private static ushort Map(int source, int[] remap, List<int> used)
    {
        if (remap[source] < 0)
        {
            remap[source] = used.Count;
            used.Add(source);
        }
        return (ushort)remap[source];
    }

    private static MeshChunk MakeChunk(Mesh mesh, List<int> used, List<ushort> indices, int[] remap)
    {
        var v = new Vector3[used.Count];
        var n = new Vector3[used.Count];
        var c = new Color[used.Count];
        for (var i = 0; i < used.Count; i++)
        {
            var s = used[i];
            v[i] = mesh.Vertices[s];
            n[i] = s < mesh.Normals.Length ? mesh.Normals[s] : Vector3.UnitY;
            c[i] = s < mesh.Colors.Length ? mesh.Colors[s] : Color.White;
            remap[s] = -1;
        }
        return new MeshChunk(v, n, c, indices.ToArray());
    }
}
