namespace Zentaroo.Engine.Physics;

/// <summary>What is remembered about a touching pair between steps.</summary>
internal struct PairState
{
    public bool Trigger;
    public int LastSeen;
    public Rigidbody? BodyA;
    public Rigidbody? BodyB;
    /// <summary>The body met the other box from above (its contact normal pointed up).</summary>
    public bool FromAbove;
}
