using System.Numerics;

namespace Zentaroo.Engine.Rendering;

/// <summary>Perspective camera looking down its object's forward axis (+z).</summary>
public sealed class Camera : Behaviour, IRenderSlot
{
    private static long enableCounter;

    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView = 60f;
    public float Near = 0.3f;
    public float Far = 400f;
    public Color Background = new(0.55f, 0.78f, 0.95f);

    /// <summary>The layers it draws (bit i for layer i); every one by default.</summary>
    public int CullingMask = -1;

    int IRenderSlot.RenderSlot { get; set; } = -1;

    internal long EnableSequence { get; private set; }

    /// <summary>The camera the current world draws with: the enabled one that was enabled first.</summary>
    public static Camera? Main => RenderRegistry.For(World.Current).MainCamera;

    /// <summary>World to view space: x right, y up, z the depth in front of the camera.</summary>
    public Matrix4x4 ViewMatrix => RenderMath.ViewMatrix(Transform.Position, Transform.Rotation);

    public Matrix4x4 ProjectionMatrix(float aspect) => RenderMath.Projection(FieldOfView, aspect, Near, Far);

    protected internal override void OnEnable()
    {
        EnableSequence = Interlocked.Increment(ref enableCounter);
        RenderRegistry.For(GameObject.World).Cameras.Add(this);
    }

    protected internal override void OnDisable()
    {
        RenderRegistry.For(GameObject.World).Cameras.Remove(this);
    }
}
