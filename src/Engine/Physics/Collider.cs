namespace Zentaroo.Engine;

/// <summary>A collision shape. Only boxes are used by the game.</summary>
public abstract class Collider : Behaviour
{
    public bool IsTrigger;

    /// <summary>The rigid body on this object or a parent, if any.</summary>
    public Rigidbody? AttachedRigidbody => GameObject.GetComponentInParent<Rigidbody>();

    /// <summary>World-space bounds.</summary>
    public abstract Bounds Bounds { get; }

    protected internal override void OnEnable() => GameObject.World.Physics.Register(this);

    protected internal override void OnDisable() => GameObject.World.Physics.Unregister(this);
}
