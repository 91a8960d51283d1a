using System.Numerics;

namespace Zentaroo.Engine.Platform;

/// <summary>One mesh to draw this frame.</summary>
internal struct DrawItem
{
    public GpuMesh Mesh;
    public Material Material;
    public Matrix4x4 Model;
    public float Depth;

    // Opaque: near to far, so hidden pixels fail the depth test before shading. A material
    // change is only a few uniforms, cheaper than shading a pixel twice; equal depths keep
    // materials together.
    public static int CompareOpaque(DrawItem a, DrawItem b)
    {
        var d = a.Depth.CompareTo(b.Depth);
        return d != 0 ? d : a.Material.RenderId.CompareTo(b.Material.RenderId);
    }

    // Transparent: far to near so blending layers correctly.
    public static int CompareBackToFront(DrawItem a, DrawItem b) => b.Depth.CompareTo(a.Depth);
}
