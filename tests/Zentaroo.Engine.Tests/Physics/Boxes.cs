using System.Numerics;

namespace Zentaroo.Engine.Tests.Physics;

/// <summary>Builds the small scenes the physics tests use.</summary>
public static class Boxes
{
    public static BoxCollider Box(string name, Vector3 position, Vector3 size, int layer = Layers.Default, bool trigger = false)
    {
        var go = new GameObject(name) { Layer = layer };
        go.Transform.Position = position;
        var box = go.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = trigger;
        return box;
    }

    /// <summary>A unit-cube body with a recorder on it.</summary>
    public static Rigidbody Body(string name, Vector3 position, bool kinematic = false, bool gravity = true)
    {
        var box = Box(name, position, Vector3.One);
        var body = box.GameObject.AddComponent<Rigidbody>();
        body.IsKinematic = kinematic;
        body.UseGravity = gravity;
        box.GameObject.AddComponent<ContactRecorder>();
        return body;
    }

    public static ContactRecorder Recorder(this Behaviour b) => b.GameObject.GetComponent<ContactRecorder>() ?? b.GameObject.AddComponent<ContactRecorder>();

    /// <summary>Runs whole fixed steps: frames of exactly 0.02 s.</summary>
    public static void Steps(int n) => World.Current.Step(n, 0.02f);
}
