using System.Numerics;

namespace Zentaroo.Game.Track;

/// <summary>Aims its particle system by the shape of the screen: wider screens turn it towards -110°.</summary>
public sealed class RotateParticleSpeed : Behaviour
{
    public float numChange = 15f;

    protected override void Update() => Transform.EulerAngles = new Vector3(0f, Aim(Input.ScreenWidth, Input.ScreenHeight, numChange), 0f);

    /// <summary>The yaw for a screen: the whole-number width-to-height quotient (0 when portrait) picks it.</summary>
    public static float Aim(int width, int height, float numChange)
    {
        var q = height > 0 && width > 0 ? width / height : 0;
        var a = -120f - numChange + numChange * q * 5f / 3f;
        return Math.Clamp(a, -135f, -110f);
    }
}
