using System.Numerics;

namespace Zentaroo.Content.Scenes;

/// <summary>Where the swaying menu pose last put the camera (from the runner's feet), for the take-off to leave from.</summary>
public sealed class MenuCameraPose : Behaviour
{
    public Vector3 point = CameraMoves.MenuPoint;
    public Vector3 angle = CameraMoves.MenuAngle;
}
