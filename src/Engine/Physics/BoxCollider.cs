using System.Numerics;

namespace Zentaroo.Engine.Physics;

/// <summary>Box shape in local space (centre and size), taken to world space by the transform.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 center;
    private Vector3 size = Vector3.One;

    // The track moves most boxes every frame, but queries often run several times between moves.
    private bool cached;
    private int cachedVersion;
    private int cachedShape;
    private Bounds cachedBounds;
    private Vector3 cachedMin;
    private Vector3 cachedMax;

    public Vector3 Center
    {
        get => center;
        set
        {
            center = value;
            Reshaped();
        }
    }

    public Vector3 Size
    {
        get => size;
        set
        {
            size = value;
            Reshaped();
        }
    }

    public override Bounds Bounds
    {
        get
        {
            Refresh();
            return cachedBounds;
        }
    }

    internal override void ReadBox(out Vector3 min, out Vector3 max)
    {
        Refresh();
        min = cachedMin;
        max = cachedMax;
    }

    internal override void ReadStepBox(out Vector3 centre, out Vector3 half)
    {
        Refresh();
        centre = cachedBounds.Center;
        half = cachedBounds.Extents;
    }

    private void Reshaped()
    {
        shapeVersion++;
        var world = GameObject.world;
        world.moves++;
        world.Physics.Reshaped(this);
    }

    private void Refresh()
    {
        var t = Transform;
        if (cached && cachedVersion == t.Version && cachedShape == shapeVersion)
        {
            return;
        }
        // Axis-aligned world bounds of the (possibly rotated, scaled or sheared) box.
        ref readonly var m = ref t.World;
        var c = Vector3.Transform(center, m);
        var h = size * 0.5f;
        var ex = new Vector3(
            MathF.Abs(m.M11 * h.X) + MathF.Abs(m.M21 * h.Y) + MathF.Abs(m.M31 * h.Z),
            MathF.Abs(m.M12 * h.X) + MathF.Abs(m.M22 * h.Y) + MathF.Abs(m.M32 * h.Z),
            MathF.Abs(m.M13 * h.X) + MathF.Abs(m.M23 * h.Y) + MathF.Abs(m.M33 * h.Z));
        cachedBounds = new Bounds(c, ex * 2f);
        cachedMin = cachedBounds.Min;
        cachedMax = cachedBounds.Max;
        cachedVersion = t.Version;
        cachedShape = shapeVersion;
        cached = true;
    }
}
