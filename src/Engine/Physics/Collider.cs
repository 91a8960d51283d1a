using System.Numerics;

namespace Zentaroo.Engine.Physics;

/// <summary>A collision shape. Only boxes are used by the game.</summary>
public abstract class Collider : Behaviour
{
    public bool IsTrigger;

    // Per-step working state, kept on the collider so the step needs no lookups.
    internal int listIndex = -1;
    internal int serial;
    internal int bodyStamp = -1;
    internal Rigidbody? stepBody;
    internal Vector3 stepStart;
    internal Vector3 stepEnd;
    internal Vector3 stepHalf;
    // The last step that saw this collider: when it is the one before, stepEnd still holds where
    // the box was then, and the step sweeps it from there.
    internal int lastStep = int.MinValue;
    // Bumped when the box changes in its own space, so caches of bounds notice.
    internal int shapeVersion;
    // Waiting in the collider index's list of boxes to read again.
    internal bool indexStale;
    // The next enabled collider on the same transform.
    internal Collider? nextOnTransform;

    /// <summary>The rigid body on this object or a parent, if any.</summary>
    public Rigidbody? AttachedRigidbody => GameObject.GetComponentInParent<Rigidbody>();

    /// <summary>World-space axis-aligned bounds. Physics treats every box as these bounds.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>The corners of <see cref="Bounds"/>, as its Min and Max give them.</summary>
    internal virtual void ReadBox(out Vector3 min, out Vector3 max)
    {
        var b = Bounds;
        min = b.Min;
        max = b.Max;
    }

    /// <summary>The centre and half size of <see cref="Bounds"/>, as its Center and Extents give them.</summary>
    internal virtual void ReadStepBox(out Vector3 centre, out Vector3 half)
    {
        var b = Bounds;
        centre = b.Center;
        half = b.Extents;
    }

    /// <summary>The layer of the object carrying this collider.</summary>
    public int Layer => GameObject.Layer;

    protected internal override void OnEnable() => GameObject.World.Physics.Register(this);

    protected internal override void OnDisable() => GameObject.World.Physics.Unregister(this);
}
