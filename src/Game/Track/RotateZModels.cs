using System.Numerics;

namespace Zentaroo.Game.Track;

/// <summary>A turntable for a preview model: spins about its z axis while started, back at rest when stopped.</summary>
public sealed class RotateZModels : Behaviour
{
    public float speedRotate = 100f;
    public bool startStatus;

    /// <summary>The resting world angles.</summary>
    public Vector3 originAngle;

    public void StartRotate() => startStatus = true;

    public void StopRotate()
    {
        startStatus = false;
        Transform.EulerAngles = originAngle;
    }

    protected override void FixedUpdate()
    {
        if (startStatus)
        {
            RotateQuads.TurnZ(Transform, speedRotate * Time.FixedDeltaTime);
        }
    }
}
