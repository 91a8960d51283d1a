using System.Numerics;

namespace Zentaroo.Engine.Animation;

/// <summary>One bone a clip player has driven: its rest pose and the pose a cross-fade starts from.</summary>
internal sealed class RigBone
{
    public RigBone(Transform transform)
    {
        Transform = transform;
        RestPosition = transform.LocalPosition;
        RestRotation = transform.LocalRotation;
        FromPosition = RestPosition;
        FromRotation = RestRotation;
    }

    public Transform Transform { get; }

    public Vector3 RestPosition { get; }

    public Quaternion RestRotation { get; }

    public Vector3 FromPosition;

    public Quaternion FromRotation;
}
