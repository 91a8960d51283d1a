/*
 * Copies an engine mesh into GPU buffers through raylib and releases them again. Upload splits the
 * source into chunks, passes each to UploadChunk and wraps the results in one GpuMesh, which owns
 * them until Unload. Both directions call OpenGL, so they must run while the window's context is
 * current.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using RlMesh = Raylib_cs.Mesh;

namespace Zentaroo.Platform;

// Our engine's types, not Raylib's of the same name.
using Mesh = Zentaroo.Engine.Rendering.Mesh;

/// <summary>A mesh living on the GPU: one or more 16-bit chunks uploaded once.</summary>
internal sealed class GpuMesh
{
    private GpuMesh(Mesh source, RlMesh[] chunks, int id)
    {
        Source = source;
        Chunks = chunks;
        Id = id;
    }

    public Mesh Source { get; }

    public RlMesh[] Chunks { get; }

    public int Id { get; }

    public int LastUsedFrame { get; set; }

    public static GpuMesh Upload(Mesh mesh, int id)
    {
        var parts = MeshChunker.Split(mesh);
        var chunks = new RlMesh[parts.Count];
        for (var i = 0; i < parts.Count; i++)
        {
            chunks[i] = UploadChunk(parts[i]);
        }
        return new GpuMesh(mesh, chunks, id);
    }

    public unsafe void Unload()
    {
        for (var i = 0; i < Chunks.Length; i++)
        {
            // Zero marks a slot that UploadChunk left at default or an earlier Unload cleared, so
            // a repeated call frees nothing twice.
            if (Chunks[i].VaoId != 0)
            {
                var m = Chunks[i];
                // The indices came from NativeMemory and must return to it; the null then keeps
                // UnloadMesh from freeing them with raylib's own allocator.
                NativeMemory.Free(m.Indices);
                m.Indices = null;
                Raylib.UnloadMesh(m);
                Chunks[i] = default;
            }
        }
    }

    private static unsafe RlMesh UploadChunk(MeshChunk chunk)
    {
        var n = chunk.Vertices.Length;
        var rl = new RlMesh
        {
            VertexCount = n,
            TriangleCount = chunk.Indices.Length / 3,
        };
        // Leaves before anything is allocated. Integer division makes two indices count as zero
        // triangles.
        if (n == 0 || rl.TriangleCount == 0)
        {
            return default;
        }
        // Alloc does not zero memory, so the loops below must write every element: 100 vertices
        // need 300 floats here and 400 colour bytes.
        rl.Vertices = (float*)NativeMemory.Alloc((nuint)(n * 3), sizeof(float));
        rl.Normals = (float*)NativeMemory.Alloc((nuint)(n * 3), sizeof(float));
        rl.Colors = (byte*)NativeMemory.Alloc((nuint)(n * 4));
        rl.Indices = (ushort*)NativeMemory.Alloc((nuint)chunk.Indices.Length, sizeof(ushort));
        for (var i = 0; i < n; i++)
        {
            var v = chunk.Vertices[i];
            var nn = chunk.Normals[i];
            var c = chunk.Colors[i];
            rl.Vertices[i * 3] = v.X;
            rl.Vertices[i * 3 + 1] = v.Y;
            rl.Vertices[i * 3 + 2] = v.Z;
            rl.Normals[i * 3] = nn.X;
            rl.Normals[i * 3 + 1] = nn.Y;
            rl.Normals[i * 3 + 2] = nn.Z;
            rl.Colors[i * 4] = c.R8;
            rl.Colors[i * 4 + 1] = c.G8;
            rl.Colors[i * 4 + 2] = c.B8;
            rl.Colors[i * 4 + 3] = c.A8;
        }
        for (var i = 0; i < chunk.Indices.Length; i++)
        {
            rl.Indices[i] = chunk.Indices[i];
        }
        Raylib.UploadMesh(ref rl, false);
        // The GPU has its copy. The index array stays: raylib draws indexed only while the
        // mesh's index pointer is set.
        NativeMemory.Free(rl.Vertices);
        NativeMemory.Free(rl.Normals);
        NativeMemory.Free(rl.Colors);
        // Dangling pointers here would be freed again by UnloadMesh.
        rl.Vertices = null;
        rl.Normals = null;
        rl.Colors = null;
        return rl;
    }
}
