using System.Numerics;

namespace Zentaroo.Engine.Physics;

/// <summary>Box shape in local space (centre and size), taken to world space by the transform.</summary>
public sealed class BoxCollider : Collider
{
    // Declared in the order a moved box reads and writes them, the rest last: the track moves
    // most boxes every frame, and so they share few cache lines.
    private Vector3 center;

    // Queries often run several times between moves: the box is read again only after one.
    private bool cached;
    private int cachedVersion;
    private int cachedShape;
    // The size and half size of the bounds under any plain move, worked out once per shape.
    private int plainShape = -1;
    private Vector3 plainHalf;
    private Vector3 cachedMin;
    private Vector3 cachedMax;
    private Bounds cachedBounds;
    private Vector3 plainSize;
    private Vector3 size = Vector3.One;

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
        ref readonly var m = ref t.World;
        if (t.IsPlainMove)
        {
            PlainRefresh(in m, t.Version);
            return;
        }
        // Axis-aligned world bounds of the (possibly rotated, scaled or sheared) box.
        var c = Vector3.Transform(center, m);
        cachedBounds = new Bounds(c, SizeUnder(in m));
        cachedMin = cachedBounds.Min;
        cachedMax = cachedBounds.Max;
        cachedVersion = t.Version;
        cachedShape = shapeVersion;
        cached = true;
    }

    // The size of the world-axis box round the box turned, scaled or sheared by the matrix.
    private Vector3 SizeUnder(in Matrix4x4 m)
    {
        var h = size * 0.5f;
        var ex = new Vector3(
            MathF.Abs(m.M11 * h.X) + MathF.Abs(m.M21 * h.Y) + MathF.Abs(m.M31 * h.Z),
            MathF.Abs(m.M12 * h.X) + MathF.Abs(m.M22 * h.Y) + MathF.Abs(m.M32 * h.Z),
            MathF.Abs(m.M13 * h.X) + MathF.Abs(m.M23 * h.Y) + MathF.Abs(m.M33 * h.Z));
        return ex * 2f;
    }

    // The same sums for a matrix of ones and zeros and a translation. The size is what the general
    // sums give for any such matrix, so it is worked out once for the shape with one. In the centre
    // the zero products only ever decide the sign of a zero, so the sum stays, the ones left out.
    private void PlainRefresh(in Matrix4x4 m, int version)
    {
        if (plainShape != shapeVersion)
        {
            var one = Matrix4x4.Identity;
            plainSize = SizeUnder(in one);
            plainHalf = new Bounds(Vector3.Zero, plainSize).Extents;
            plainShape = shapeVersion;
        }
        var c = new Vector3(
            center.X + center.Y * 0f + center.Z * 0f + m.M41,
            center.X * 0f + center.Y + center.Z * 0f + m.M42,
            center.X * 0f + center.Y * 0f + center.Z + m.M43);
        cachedBounds = new Bounds(c, plainSize);
        cachedMin = c - plainHalf;
        cachedMax = c + plainHalf;
        cachedVersion = version;
        cachedShape = shapeVersion;
        cached = true;
    }
}
