using System.Numerics;

namespace Zentaroo.Engine.Physics;

/// <summary>
/// A body moved by physics (velocity, gravity) or kinematic (moved by its behaviours, still
/// reporting contacts). The body's shape is the box colliders on its object and children.
/// Rotation is not simulated: the angular velocity is only kept and cleared.
/// </summary>
public sealed class Rigidbody : Behaviour
{
    public Vector3 Velocity;
    public Vector3 AngularVelocity;
    public bool UseGravity = true;
    public bool IsKinematic;
    /// <summary>Kept for the renderer; physics itself moves the body only in whole steps.</summary>
    public bool Interpolate;
    /// <summary>
    /// Height of a ledge the body steps up onto instead of stopping at its face (0: none). Measured
    /// from the bottom of the body's collider that meets the box to the box's top.
    /// </summary>
    public float StepOffset;
    internal bool sleeping;

    // Per-step working state.
    internal bool hasPrev;
    internal Vector3 prevPosition;
    internal Vector3 stepMotion;
    internal readonly List<Collider> stepColliders = new();
    // The world's structure count when stepColliders were gathered.
    internal int claimedAt = -1;

    public bool IsSleeping => sleeping;

    /// <summary>
    /// Puts the body somewhere new at once, with no velocity. Unlike moving its transform, this is
    /// not swept on the next step, so a body placed back on the ground from far below is not stopped
    /// by the underside of the ground on its way.
    /// </summary>
    public void Teleport(Vector3 position)
    {
        Transform.Position = position;
        Velocity = Vector3.Zero;
        AngularVelocity = Vector3.Zero;
        hasPrev = false;
    }

    public void Sleep()
    {
        sleeping = true;
        Velocity = Vector3.Zero;
        AngularVelocity = Vector3.Zero;
    }

    public void WakeUp() => sleeping = false;

    /// <summary>An immediate change of velocity (the game's only kind of force).</summary>
    public void AddVelocityChange(Vector3 delta)
    {
        Velocity += delta;
        sleeping = false;
    }

    protected internal override void OnEnable() => GameObject.World.Physics.Register(this);

    protected internal override void OnDisable() => GameObject.World.Physics.Unregister(this);
}
