namespace Zentaroo.Engine.Physics;

/// <summary>A callback waiting to be delivered at the end of a step.</summary>
internal struct PhysicsEvent
{
    public PhysicsEventKind Kind;
    public Collider A;
    public Collider B;
    public Rigidbody? BodyA;
    public Rigidbody? BodyB;

    /// <summary>What A's side receives (names B).</summary>
    public Collision? ForA;

    /// <summary>What B's side receives (names A).</summary>
    public Collision? ForB;
    public int SerialA;
    public int SerialB;
}
