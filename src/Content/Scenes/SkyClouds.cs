using System.Numerics;

namespace Zentaroo.Content.Scenes;

/// <summary>
/// The turning sky: a ring of clouds round the camera that turns by the sky material's "_Rotation"
/// (which <see cref="RotateSkyBox"/> drives). It follows the camera across the ground, and rises by
/// as much as the curved world pulls it down, so the clouds stay over the horizon however the world bends.
/// </summary>
public sealed class SkyClouds : Behaviour
{
    public Material? sky;

    /// <summary>Height of the ring's centre above the street.</summary>
    public float height = SkyLook.CloudHeight;

    public float radius = SkyLook.CloudRadius;

    protected override void LateUpdate()
    {
        // Only drawn: nothing else reads where the clouds are.
        if (!RenderRegistry.For(GameObject.World).Drawn)
        {
            return;
        }
        var camera = Camera.Main;
        if (camera == null)
        {
            return;
        }
        var c = camera.Transform.Position;
        var depth = MathF.Max(radius - RenderSettings.BiasVertical, 0f);
        var lift = -RenderSettings.BendVertical * RenderMath.BendScale * depth * depth;
        Transform.Position = new Vector3(c.X, height + lift, c.Z);
        var turn = sky != null ? sky.GetFloat(RotateSkyBox.RotationValue) : 0f;
        Transform.EulerAngles = new Vector3(0f, turn, 0f);
    }
}
