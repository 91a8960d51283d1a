using System.Numerics;

namespace Zentaroo.Engine.Rendering;

/// <summary>Draws a mesh with a material at its object's transform.</summary>
public sealed class MeshRenderer : Behaviour, IRenderSlot
{
    public Mesh? Mesh;
    public Material? Material;
    public bool CastShadow = true;

    // Keyed by the matrix itself rather than the transform's version: a clone copies these fields
    // while its own transform counts versions from scratch.
    private Matrix4x4 boundsMatrix;
    private bool boundsValid;
    private Mesh? boundsMesh;
    private Vector3 boundsCenter;
    private float boundsRadius;
    private Bounds worldBounds;

    int IRenderSlot.RenderSlot { get; set; } = -1;

    /// <summary>The mesh's box in world space (recomputed only after a move or a new mesh).</summary>
    public Bounds WorldBounds
    {
        get
        {
            Refresh();
            return worldBounds;
        }
    }

    /// <summary>Centre and radius of a sphere around <see cref="WorldBounds"/>, for culling.</summary>
    public void GetBoundingSphere(out Vector3 center, out float radius)
    {
        Refresh();
        center = boundsCenter;
        radius = boundsRadius;
    }

    protected internal override void Awake()
    {
        if (Mesh != null && Mesh.GpuHandle == null)
        {
            RenderRegistry.For(GameObject.World).PendingUploads.Add(Mesh);
        }
    }

    protected internal override void OnEnable()
    {
        RenderRegistry.For(GameObject.World).Renderers.Add(this);
    }

    protected internal override void OnDisable()
    {
        RenderRegistry.For(GameObject.World).Renderers.Remove(this);
    }

    private void Refresh()
    {
        var matrix = Transform.LocalToWorld;
        if (boundsValid && ReferenceEquals(boundsMesh, Mesh) && matrix.Equals(boundsMatrix))
        {
            return;
        }
        boundsValid = true;
        boundsMatrix = matrix;
        boundsMesh = Mesh;
        if (Mesh == null)
        {
            worldBounds = new Bounds(Transform.Position, Vector3.Zero);
        }
        else
        {
            worldBounds = RenderMath.TransformBounds(Mesh.LocalBounds, matrix);
        }
        boundsCenter = worldBounds.Center;
        boundsRadius = worldBounds.Extents.Length();
    }
}
