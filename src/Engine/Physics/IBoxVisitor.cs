using System.Numerics;

namespace Zentaroo.Engine.Physics;

/// <summary>
/// Takes the colliders a query finds, one at a time with the box the query tested, so a caller
/// that reads every box needs no list of them and no second look at their bounds.
/// </summary>
public interface IBoxVisitor
{
    /// <summary>One collider found, with its world box as the query saw it. Must not query again.</summary>
    void Visit(Collider collider, in Vector3 min, in Vector3 max);
}
