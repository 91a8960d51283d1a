using System.Numerics;

namespace Zentaroo.Engine.Physics;

/// <summary>A point of contact and the normal pointing from the other collider towards this body.</summary>
public readonly record struct ContactPoint(Vector3 Point, Vector3 Normal);
