using System.Numerics;

namespace Zentaroo.Engine.Tests.Physics;

/// <summary>Moves its object every frame after the other updates, the way the track streams its pieces.</summary>
public sealed class Mover : Behaviour
{
    public Vector3 Velocity;

    protected internal override void LateUpdate() => Transform.Position += Velocity * Time.DeltaTime;
}
