/*
 * Splits meshes with MeshChunker and checks that the pieces can be drawn with 16-bit indices. A
 * generated plane is cut at several vertex limits, and the chunks' triangles are turned back into
 * positions by Triangles and compared with the source. A hand-made mesh with bad indices and too
 * few colours then shows what gets dropped and what gets filled in.
 */
using System.Numerics;

namespace Zentaroo.Engine.Tests.Rendering;

public class MeshChunkerTests
{
    [Theory]
    [InlineData(2, 2, 65535, 1)]
    [InlineData(300, 300, 65535, 2)]
    [InlineData(10, 10, 40, 4)]
    public void ChunksFitSixteenBitIndicesAndKeepEveryTriangle(int sx, int sz, int max, int expectedChunks)
    {
        var mesh = MeshBuilder.Plane(30f, 30f, sx, sz, Color.White);
        var chunks = MeshChunker.Split(mesh, max);
        Assert.Equal(expectedChunks, chunks.Count);
        var source = Triangles(mesh.Vertices, mesh.Indices);
        var rebuilt = new List<(Vector3, Vector3, Vector3)>();
        foreach (var c in chunks)
        {
            Assert.InRange(c.Vertices.Length, 3, max);
            Assert.Equal(c.Vertices.Length, c.Normals.Length);
            Assert.Equal(c.Vertices.Length, c.Colors.Length);
            var idx = new int[c.Indices.Length];
            for (var i = 0; i < idx.Length; i++)
            {
                Assert.True(c.Indices[i] < c.Vertices.Length);
                idx[i] = c.Indices[i];
            }
            rebuilt.AddRange(Triangles(c.Vertices, idx));
        }
        // List equality is ordered, so the split must keep the triangles' sequence and corner
        // order as well as their number.
        Assert.Equal(source, rebuilt);
    }

    [Fact]
    public void BrokenIndicesAndShortColourArraysDoNotReachTheGpu()
    {
        var v = new[] { Vector3.Zero, Vector3.UnitX, Vector3.UnitZ };
        // With three vertices, 7 and -1 point outside the array and the last 0 starts an
        // incomplete triangle, so just 0, 2, 1 survives. One colour serves three vertices, yet the
        // chunk must carry three.
        var mesh = new Mesh("bad", v, new[] { Vector3.UnitY, Vector3.UnitY, Vector3.UnitY }, new[] { Color.White }, new[] { 0, 2, 1, 0, 7, 1, -1, 1, 2, 0 });
        var chunks = MeshChunker.Split(mesh);
        var chunk = Assert.Single(chunks);
        Assert.Equal(new ushort[] { 0, 1, 2 }, chunk.Indices);
        Assert.Equal(3, chunk.Colors.Length);
    }

    private static List<(Vector3, Vector3, Vector3)> Triangles(Vector3[] v, int[] idx)
    {
        var list = new List<(Vector3, Vector3, Vector3)>();
        for (var i = 0; i + 2 < idx.Length; i += 3)
        {
            list.Add((v[idx[i]], v[idx[i + 1]], v[idx[i + 2]]));
        }
        return list;
    }
}
