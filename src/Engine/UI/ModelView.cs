using System.Numerics;
using Zentaroo.Engine.Rendering;

namespace Zentaroo.Engine.UI;

/// <summary>
/// A window in the UI onto a 3D model: the renderers under <see cref="Target"/> drawn into this
/// node's rectangle by a small camera of its own, over what the UI drew before it and under what
/// comes after. The model lives in the world like any other (on a layer the scene's camera leaves
/// out), so it animates and turns as usual. Catches no pointer: the tile or page under it does.
/// </summary>
public sealed class ModelView : Graphic
{
    /// <summary>The object whose renderers (it and all below it) are drawn; nothing when null.</summary>
    public GameObject? Target;

    /// <summary>Where the camera sits, from the target's position, in world units.</summary>
    public Vector3 Eye = new(0f, 1.3f, -7f);

    /// <summary>The camera's turn in degrees (pitch, yaw, roll); at zero it looks along +z.</summary>
    public Vector3 EyeAngles = new(6f, 0f, 0f);

    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView = 30f;

    public ModelView()
    {
        RaycastTarget = false;
    }

    /// <summary>World to view space for this frame's target, or false when there is nothing to draw.</summary>
    public bool TryGetView(out Matrix4x4 view)
    {
        var target = Target;
        if (target == null || target.IsDestroyed || !target.ActiveInHierarchy)
        {
            view = Matrix4x4.Identity;
            return false;
        }
        view = RenderMath.ViewMatrix(target.Transform.Position + Eye, MathUtil.Euler(EyeAngles));
        return true;
    }
}
