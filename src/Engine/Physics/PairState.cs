namespace Zentaroo.Engine;

/// <summary>What is remembered about a touching pair between steps.</summary>
internal struct PairState
{
    public bool Trigger;
    public int LastSeen;
    public Rigidbody? BodyA;
    public Rigidbody? BodyB;
}
