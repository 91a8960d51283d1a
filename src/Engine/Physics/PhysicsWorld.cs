using System.Numerics;

namespace Zentaroo.Engine;

/// <summary>
/// Fixed-step box physics: moving bodies are pushed out of static boxes and told about contacts;
/// triggers report enter and exit; ray casts and sphere overlaps by layer mask.
/// </summary>
public sealed class PhysicsWorld
{
    private readonly World world;
    private readonly List<Collider> colliders = new();
    private readonly List<Rigidbody> bodies = new();

    internal PhysicsWorld(World world)
    {
        this.world = world;
    }

    public Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    internal void Register(Collider c) => colliders.Add(c);

    internal void Unregister(Collider c) => colliders.Remove(c);

    internal void Register(Rigidbody b) => bodies.Add(b);

    internal void Unregister(Rigidbody b) => bodies.Remove(b);

    internal void Step(float dt)
    {
        _ = world;
        _ = dt;
    }

    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance, int layerMask, bool hitTriggers)
    {
        throw new NotImplementedException();
    }

    public void OverlapSphere(Vector3 center, float radius, List<Collider> results, int layerMask, bool includeTriggers)
    {
        throw new NotImplementedException();
    }
}
