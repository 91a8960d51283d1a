using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using RlMesh = Raylib_cs.Mesh;

namespace Zentaroo.Platform;

// Our engine's types, not Raylib's of the same name.
using Color = Zentaroo.Engine.Core.Color;
using Material = Zentaroo.Engine.Rendering.Material;

/// <summary>
/// The GPU buffer one emitter's particles are written into each frame: sized for the whole
/// pool once, then only rewritten, never reallocated.
/// </summary>
internal sealed unsafe class ParticleBatch
{
    private static readonly Vector3[] CubeCorners = BuildCubeCorners(out CubeNormals);
    private static readonly Vector3[] CubeNormals;

    // Billboards are soft round blobs: a centre and a clear rim of this many minus one points.
    private const int BlobVertices = 9;
    private static readonly Vector2[] Rim = BuildRim();

    private readonly float* positions;
    private readonly float* normals;
    private readonly byte* colors;
    private RlMesh mesh;

    public ParticleBatch(int capacity, ParticleShape shape)
    {
        Shape = shape;
        VerticesPerParticle = shape == ParticleShape.Cube ? 24 : BlobVertices;
        IndicesPerParticle = shape == ParticleShape.Cube ? 36 : (BlobVertices - 1) * 3;
        Capacity = Math.Clamp(capacity, 1, ushort.MaxValue / VerticesPerParticle);
        var n = Capacity * VerticesPerParticle;
        var indexCount = Capacity * IndicesPerParticle;
        positions = (float*)NativeMemory.AllocZeroed((nuint)(n * 3), sizeof(float));
        normals = (float*)NativeMemory.AllocZeroed((nuint)(n * 3), sizeof(float));
        colors = (byte*)NativeMemory.AllocZeroed((nuint)(n * 4));
        var indices = (ushort*)NativeMemory.Alloc((nuint)indexCount, sizeof(ushort));
        var k = 0;
        if (shape == ParticleShape.Cube)
        {
            // Every four vertices are a quad (a, b, c, d) wound outward like the mesh builder's.
            for (var q = 0; q < n / 4; q++)
            {
                var s = (ushort)(q * 4);
                indices[k++] = s;
                indices[k++] = (ushort)(s + 1);
                indices[k++] = (ushort)(s + 2);
                indices[k++] = s;
                indices[k++] = (ushort)(s + 2);
                indices[k++] = (ushort)(s + 3);
            }
        }
        else
        {
            // A fan around the centre vertex, clockwise as the camera sees it.
            var rim = BlobVertices - 1;
            for (var p = 0; p < Capacity; p++)
            {
                var s = p * BlobVertices;
                for (var i = 0; i < rim; i++)
                {
                    indices[k++] = (ushort)s;
                    indices[k++] = (ushort)(s + 1 + i);
                    indices[k++] = (ushort)(s + 1 + (i + 1) % rim);
                }
            }
        }
        mesh = new RlMesh
        {
            VertexCount = n,
            TriangleCount = indexCount / 3,
            Vertices = positions,
            Normals = normals,
            Colors = colors,
            Indices = indices,
        };
        // The index array stays with the mesh: raylib draws indexed only while it is set.
        Raylib.UploadMesh(ref mesh, true);
        Material = new Material("Particles", Color.White) { Transparent = true };
    }

    public ParticleShape Shape { get; }

    public int Capacity { get; }

    public int VerticesPerParticle { get; }

    public int IndicesPerParticle { get; }

    public Material Material { get; }

    public int LastUsedFrame { get; set; }

    /// <summary>Writes the live particles and returns the mesh to draw them (null when none).</summary>
    public RlMesh? Fill(ParticleEmitter emitter, Vector3 cameraRight, Vector3 cameraUp, Vector3 toCamera)
    {
        var count = Math.Min(emitter.AliveCount, Capacity);
        if (count == 0)
        {
            return null;
        }
        var local = !emitter.WorldSpace;
        var toWorld = local ? emitter.Transform.LocalToWorld : Matrix4x4.Identity;
        var list = emitter.Particles;
        var v = 0;
        for (var i = 0; i < count; i++)
        {
            ref readonly var p = ref list[i];
            var t = p.Progress;
            var size = emitter.SizeAt(t);
            var c = emitter.ColorAt(t);
            var centre = local ? Vector3.Transform(p.Position, toWorld) : p.Position;
            if (Shape == ParticleShape.Cube)
            {
                var spin = Quaternion.CreateFromAxisAngle(p.SpinAxis, p.Spin * MathUtil.Deg2Rad);
                for (var k = 0; k < 24; k++)
                {
                    Put(v++, centre + Vector3.Transform(CubeCorners[k] * size, spin), Vector3.Transform(CubeNormals[k], spin), c);
                }
            }
            else
            {
                var r = cameraRight * (size * 0.5f);
                var u = cameraUp * (size * 0.5f);
                var clear = c.WithAlpha(0f);
                Put(v++, centre, toCamera, c);
                for (var k = 0; k < Rim.Length; k++)
                {
                    Put(v++, centre + r * Rim[k].X + u * Rim[k].Y, toCamera, clear);
                }
            }
        }
        Raylib.UpdateMeshBuffer(mesh, RlMesh.VboIdIndexVertices, positions, v * 3 * sizeof(float), 0);
        Raylib.UpdateMeshBuffer(mesh, RlMesh.VboIdIndexNormals, normals, v * 3 * sizeof(float), 0);
        Raylib.UpdateMeshBuffer(mesh, RlMesh.VboIdIndexColors, colors, v * 4, 0);
        Material.Unlit = emitter.Unlit;
        var draw = mesh;
        draw.TriangleCount = count * IndicesPerParticle / 3;
        return draw;
    }

    public void Unload()
    {
        if (mesh.VaoId == 0)
        {
            return;
        }
        // Our arrays go back to our allocator, not to raylib's.
        var m = mesh;
        m.Vertices = null;
        m.Normals = null;
        m.Colors = null;
        NativeMemory.Free(m.Indices);
        m.Indices = null;
        Raylib.UnloadMesh(m);
        NativeMemory.Free(positions);
        NativeMemory.Free(normals);
        NativeMemory.Free(colors);
        mesh = default;
    }

    private void Put(int i, Vector3 p, Vector3 n, Color c)
    {
        positions[i * 3] = p.X;
        positions[i * 3 + 1] = p.Y;
        positions[i * 3 + 2] = p.Z;
        normals[i * 3] = n.X;
        normals[i * 3 + 1] = n.Y;
        normals[i * 3 + 2] = n.Z;
        colors[i * 4] = c.R8;
        colors[i * 4 + 1] = c.G8;
        colors[i * 4 + 2] = c.B8;
        colors[i * 4 + 3] = c.A8;
    }

    // Points of the rim going clockwise on screen (x right, y up): angle decreasing.
    private static Vector2[] BuildRim()
    {
        var rim = new Vector2[BlobVertices - 1];
        for (var i = 0; i < rim.Length; i++)
        {
            var a = -MathF.Tau * i / rim.Length;
            rim[i] = new Vector2(MathF.Cos(a), MathF.Sin(a));
        }
        return rim;
    }

    private static Vector3[] BuildCubeCorners(out Vector3[] faceNormals)
    {
        var cube = MeshBuilder.Box(Vector3.One, Color.White);
        faceNormals = cube.Normals;
        return cube.Vertices;
    }
}
