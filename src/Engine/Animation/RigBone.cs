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

    // The last angles a clip gave this bone and the rotation made of them: many bones hold still
    // from frame to frame, and the same angles always make the same rotation.
    public Vector3 Angles = new(float.NaN);

    public Quaternion Turn;
}
