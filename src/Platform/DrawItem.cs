using System.Numerics;

namespace Zentaroo.Platform;

/// <summary>One mesh to draw this frame.</summary>
internal struct DrawItem
{
    public GpuMesh Mesh;
    public Material Material;
    public Matrix4x4 Model;
    public float Depth;

    // Depth bands for sorting opaque draws, in metres.
    private const float Band = 8f;

    // Opaque: near to far in bands, so hidden pixels mostly fail the depth test before shading;
    // within a band, by material and mesh so uniforms change less.
    public static int CompareOpaque(DrawItem a, DrawItem b)
    {
        var d = ((int)(a.Depth / Band)).CompareTo((int)(b.Depth / Band));
        if (d != 0)
        {
            return d;
        }
        var m = a.Material.RenderId.CompareTo(b.Material.RenderId);
        return m != 0 ? m : a.Mesh.Id.CompareTo(b.Mesh.Id);
    }

    // Transparent: far to near so blending layers correctly.
    public static int CompareBackToFront(DrawItem a, DrawItem b) => b.Depth.CompareTo(a.Depth);
}
