/*
 * Carries one ray hit out of PhysicsQueries.
 */
using System.Numerics;

namespace Zentaroo.Engine.Physics;

public readonly record struct RaycastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>
    /// Throws on the default hit of a failed Raycast, whose Collider is null.
    /// </summary>
    public GameObject GameObject => Collider.GameObject;

    public Transform Transform => Collider.Transform;
}
