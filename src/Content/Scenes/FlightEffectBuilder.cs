using System.Numerics;

namespace Zentaroo.Content.Scenes;

/// <summary>
/// The speed lines of a flight: small bright specks rushing past the camera, made on the camera so
/// they stay in view at any height. Hidden until a flight plays them.
/// </summary>
public static class FlightEffectBuilder
{
    // Far enough ahead that specks cross the whole view, fast enough to read as wind.
    private static readonly Vector3 Ahead = new(0f, -1f, 14f);
    private const float RushSpeed = 40f;
    private const float Spread = 5.5f;

    public static GameObject Build(Transform camera)
    {
        var go = new GameObject("ParSpeedFly", camera);
        go.Transform.LocalPosition = Ahead;
        var e = go.AddComponent<ParticleEmitter>();
        e.Capacity = 64;
        e.Rate = 90f;
        e.Lifetime = Ahead.Z / RushSpeed;
        e.LifetimeSpread = 0.1f;
        e.Speed = RushSpeed;
        e.SpeedSpread = 6f;
        e.Direction = -Vector3.UnitZ;
        e.SpreadAngle = 2f;
        e.StartRadius = Spread;
        e.Gravity = Vector3.Zero;
        e.StartColor = new Color(1f, 1f, 1f, 0.9f);
        e.EndColor = new Color(0.8f, 0.95f, 1f, 0f);
        e.StartSize = 0.12f;
        e.EndSize = 0.05f;
        e.WorldSpace = false;
        go.SetActive(false);
        return go;
    }
}
