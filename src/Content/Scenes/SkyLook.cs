using System.Numerics;

namespace Zentaroo.Content.Scenes;

/// <summary>The clouds of the main scene's sky: soft white heaps on a ring that turns slowly.</summary>
public static class SkyLook
{
    /// <summary>Far enough to sit over the town, near enough that the fog only softens them.</summary>
    public const float CloudRadius = 125f;

    /// <summary>Just above the roofs from the run camera's height, so they show in the band of sky.</summary>
    public const float CloudHeight = 22f;

    /// <summary>Degrees per second: a full turn in six minutes, seen only as a drift.</summary>
    public const float TurnSpeed = 1f;

    public const int Clouds = 14;

    private static readonly Color Top = new(1f, 1f, 1f);
    private static readonly Color Bottom = new(0.86f, 0.9f, 0.97f);

    // Puffs of one cloud: offset along the ring, up, and their size (across, high, deep).
    private static readonly (float Along, float Up, Vector3 Size)[] Puffs =
    {
        (0f, 0f, new Vector3(16f, 6f, 9f)),
        (-7f, -1f, new Vector3(11f, 4.5f, 7f)),
        (7.5f, -0.8f, new Vector3(12f, 5f, 7f)),
        (2.5f, 2.6f, new Vector3(9f, 5.5f, 6f)),
    };

    // Far away and soft: coarser spheres than the characters' read just as round.
    private const int PuffRings = 6;
    private const int PuffSegments = 10;

    private static readonly Lazy<Mesh> CloudMeshOnce = new(MakeCloudMesh, LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>The ring of clouds, made once (the loading screen makes it on a worker).</summary>
    public static Mesh CloudMesh() => CloudMeshOnce.Value;

    public static GameObject Build()
    {
        var go = new GameObject("SkyBox");
        var material = new Material("Sky", Color.White) { Emission = new Color(0.25f, 0.27f, 0.3f) };
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Mesh = CloudMesh();
        renderer.Material = material;
        renderer.CastShadow = false;
        go.AddComponent<SkyClouds>().sky = material;
        var turn = go.AddComponent<RotateSkyBox>();
        turn.myMatSky = material;
        turn.speed = TurnSpeed;
        return go;
    }

    private static Mesh MakeCloudMesh()
    {
        var b = new MeshBuilder();
        // A fixed scatter, so the sky is the same at every start.
        var random = new Random(11);
        for (var i = 0; i < Clouds; i++)
        {
            var yaw = (i + (float)random.NextDouble() * 0.6f) / Clouds * MathF.Tau;
            var r = CloudRadius * (0.92f + 0.16f * (float)random.NextDouble());
            var up = (float)random.NextDouble() * 10f;
            var scale = 0.7f + 0.6f * (float)random.NextDouble();
            var centre = new Vector3(MathF.Sin(yaw) * r, up, MathF.Cos(yaw) * r);
            var across = new Vector3(MathF.Cos(yaw), 0f, -MathF.Sin(yaw));
            var turn = Matrix4x4.CreateFromQuaternion(MathUtil.Euler(0f, yaw * MathUtil.Rad2Deg, 0f));
            foreach (var (along, puffUp, size) in Puffs)
            {
                var p = centre + across * along * scale + new Vector3(0f, puffUp * scale, 0f);
                var m = Matrix4x4.CreateScale(size * scale * 0.5f) * turn * Matrix4x4.CreateTranslation(p);
                b.AddSphere(m, 1f, PuffRings, PuffSegments, puffUp > 0f ? Top : Bottom);
            }
        }
        return b.Build("SkyClouds");
    }
}
