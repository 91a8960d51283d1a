using System.Numerics;

namespace Zentaroo.Engine.Platform;

/// <summary>One mesh to draw this frame.</summary>
internal struct DrawItem
{
    public GpuMesh Mesh;
    public Material Material;
    public Matrix4x4 Model;
    public float Depth;

    // Opaque: group by material, then mesh, so uniforms change rarely.
    public static int CompareOpaque(DrawItem a, DrawItem b)
    {
        var m = a.Material.RenderId.CompareTo(b.Material.RenderId);
        return m != 0 ? m : a.Mesh.Id.CompareTo(b.Mesh.Id);
    }

    // Transparent: far to near so blending layers correctly.
    public static int CompareBackToFront(DrawItem a, DrawItem b) => b.Depth.CompareTo(a.Depth);
}
