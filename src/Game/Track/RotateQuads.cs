namespace Zentaroo.Game.Track;

/// <summary>Spins its object about its own z axis, every physics step.</summary>
public sealed class RotateQuads : Behaviour
{
    /// <summary>Degrees per second.</summary>
    public float speedRotate = 100f;

    protected override void FixedUpdate() => TurnZ(Transform, speedRotate * Time.FixedDeltaTime);

    /// <summary>Turns a transform about its local z axis by the given degrees.</summary>
    public static void TurnZ(Transform t, float degrees)
    {
        t.LocalRotation *= MathUtil.Euler(0f, 0f, degrees);
    }
}
