using System.Runtime.CompilerServices;

namespace Zentaroo.Engine.Physics;

/// <summary>A body's collider and the collider it touches; the body's side always comes first.</summary>
internal readonly struct PairKey : IEquatable<PairKey>
{
    public readonly Collider A;
    public readonly Collider B;

    public PairKey(Collider a, Collider b)
    {
        A = a;
        B = b;
    }

    public bool Equals(PairKey other) => ReferenceEquals(A, other.A) && ReferenceEquals(B, other.B);

    public override bool Equals(object? obj) => obj is PairKey k && Equals(k);

    public override int GetHashCode() => (RuntimeHelpers.GetHashCode(A) * 397) ^ RuntimeHelpers.GetHashCode(B);
}
