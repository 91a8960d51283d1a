using System.Numerics;

namespace Zentaroo.Engine.Rendering;

// The class shares its name with its folder's namespace, which would win here.
using Physics = Zentaroo.Engine.Physics.Physics;

/// <summary>
/// A soft dark disc on the ground under its object. It shrinks and fades as the object rises,
/// so a jump reads at a glance.
/// </summary>
public sealed class BlobShadow : Behaviour, IRenderSlot
{
    /// <summary>Diameter in metres when the object stands on the ground.</summary>
    public float Size = 1f;

    /// <summary>Darkness at the centre, 0..1.</summary>
    public float Opacity = 0.45f;

    /// <summary>Height of the ground when no ray is cast.</summary>
    public float GroundHeight;

    /// <summary>Layers to find the ground below with a ray (roofs of trains); 0 = use <see cref="GroundHeight"/>.</summary>
    public int GroundMask;

    /// <summary>How far above the ground the object may be before the shadow has gone.</summary>
    public float FadeHeight = 6f;

    /// <summary>Offset from the object's position, in world space.</summary>
    public Vector3 Offset;

    int IRenderSlot.RenderSlot { get; set; } = -1;

    /// <summary>Where the disc lies this frame (set in LateUpdate).</summary>
    public Vector3 GroundPoint { get; private set; }

    /// <summary>Diameter this frame.</summary>
    public float CurrentSize { get; private set; }

    /// <summary>Centre darkness this frame.</summary>
    public float CurrentOpacity { get; private set; }

    protected internal override void OnEnable()
    {
        RenderRegistry.For(GameObject.World).Shadows.Add(this);
        Place();
    }

    protected internal override void OnDisable()
    {
        RenderRegistry.For(GameObject.World).Shadows.Remove(this);
    }

    protected internal override void LateUpdate()
    {
        if (RenderRegistry.For(GameObject.World).Drawn)
        {
            Place();
        }
    }

    /// <summary>Puts the disc under the object now.</summary>
    public void Place()
    {
        var p = Transform.Position + Offset;
        var ground = GroundHeight;
        if (GroundMask != 0 && Physics.Raycast(p + new Vector3(0f, 0.1f, 0f), -Vector3.UnitY, out var hit, 50f, GroundMask))
        {
            ground = hit.Point.Y;
        }
        var height = MathF.Max(0f, p.Y - ground);
        var t = FadeHeight > 0f ? Math.Clamp(height / FadeHeight, 0f, 1f) : 0f;
        // Lifted a hair above the ground so it never fights it for depth.
        GroundPoint = new Vector3(p.X, ground + 0.03f, p.Z);
        CurrentSize = MathF.Max(0f, Size) * (1f - 0.5f * t);
        CurrentOpacity = Math.Clamp(Opacity, 0f, 1f) * (1f - t);
    }
}
