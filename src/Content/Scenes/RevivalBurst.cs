using System.Numerics;

namespace Zentaroo.Content.Scenes;

/// <summary>
/// The burst when the runner is revived: gold sparks thrown up and out, light specks rising, and a
/// ring of rays behind the runner that spins, grows and fades, then hides itself. Carried by the
/// runner, so it goes off wherever the runner stands.
/// </summary>
public static class RevivalBurst
{
    public const string RaysShow = "RaysShow";

    /// <summary>The rays' whole show: long enough to read, over before the runner is off again.</summary>
    public const float RaysSeconds = 0.9f;

    /// <summary>Degrees per second of the rays' spin.</summary>
    public const float RaysSpin = 120f;

    public const float RaysRadius = 2.6f;
    public const int Rays = 12;

    /// <summary>Chest height, a little behind the runner as the camera sees it.</summary>
    private static readonly Vector3 Centre = new(0f, 1.3f, 0.4f);

    private static readonly Color Gold = Color.FromHex("#FFD34D");
    private static readonly Color Light = Color.FromHex("#E9FBFF");

    private static AnimatorGraph? raysGraph;

    public static GameObject Build(Transform runner)
    {
        var root = new GameObject("ParReborn", runner);
        root.Transform.LocalPosition = Centre;
        root.AddComponent<PlayParticle>();

        var sparks = Emitter("Sparks", root.Transform, 40, 0.75f, 8f, 80f, new Vector3(0f, -9f, 0f), Gold, 0.34f);
        sparks.Direction = Vector3.UnitY;
        var specks = Emitter("Specks", root.Transform, 26, 1.1f, 2.6f, 30f, new Vector3(0f, 2.5f, 0f), Light, 0.2f);
        specks.StartRadius = 0.8f;

        var rays = new GameObject("Rays", root.Transform);
        var renderer = rays.AddComponent<MeshRenderer>();
        renderer.Mesh = RaysMesh();
        renderer.Material = new Material("RevivalRays", Gold.WithAlpha(0f)) { Transparent = true, Unlit = true };
        renderer.CastShadow = false;
        rays.AddComponent<RotateQuads>().speedRotate = RaysSpin;
        rays.AddComponent<DisableMe>();
        rays.AddComponent<Animator>().Graph = RaysGraph();
        rays.SetActive(false);

        root.SetActive(false);
        return root;
    }

    private static ParticleEmitter Emitter(string name, Transform parent, int count, float life, float speed, float spread, Vector3 gravity, Color color, float size)
    {
        var go = new GameObject(name, parent);
        var e = go.AddComponent<ParticleEmitter>();
        e.Capacity = count;
        e.BurstCount = count;
        e.Rate = 0f;
        e.Emitting = false;
        e.Lifetime = life;
        e.LifetimeSpread = 0.25f;
        e.Speed = speed;
        e.SpeedSpread = speed * 0.3f;
        e.Direction = Vector3.UnitY;
        e.SpreadAngle = spread;
        e.Gravity = gravity;
        e.StartColor = color;
        e.EndColor = color.WithAlpha(0f);
        e.StartSize = size;
        e.EndSize = size * 0.25f;
        // Around the runner even through a lane change.
        e.WorldSpace = false;
        go.SetActive(false);
        return go.GetComponent<ParticleEmitter>()!;
    }

    // Grows from 60 % to 160 % while it fades out; at its end the object hides itself.
    private static AnimatorGraph RaysGraph()
    {
        if (raysGraph != null)
        {
            return raysGraph;
        }
        var g = new AnimatorGraph();
        g.AddState(RaysShow, RaysSeconds, false, static (go, t) =>
        {
            var s = 0.6f + t;
            go.Transform.LocalScale = new Vector3(s, s, s);
            if (go.GetComponent<MeshRenderer>()?.Material is { } m)
            {
                m.Color = m.Color.WithAlpha(0.85f * (1f - t) * MathF.Min(1f, t * 8f));
            }
        }).Event(RaysSeconds, nameof(DisableMe.DisableObjects));
        // Two games building their first scene at once still share one graph.
        return Interlocked.CompareExchange(ref raysGraph, g, null) ?? g;
    }

    // A flat star in the object's xy plane, bright at the middle and clear at the tips, drawn from both sides.
    private static Mesh RaysMesh()
    {
        var vertices = new List<Vector3> { Vector3.Zero };
        var colors = new List<Color> { Color.White };
        for (var i = 0; i < Rays * 2; i++)
        {
            var a = i * MathF.PI / Rays;
            var r = i % 2 == 0 ? RaysRadius : RaysRadius * 0.28f;
            vertices.Add(new Vector3(MathF.Cos(a) * r, MathF.Sin(a) * r, 0f));
            colors.Add(i % 2 == 0 ? Color.White.WithAlpha(0f) : Color.White.WithAlpha(0.7f));
        }
        var indices = new List<int>();
        var n = Rays * 2;
        for (var i = 0; i < n; i++)
        {
            var b = 1 + i;
            var c = 1 + (i + 1) % n;
            indices.AddRange(new[] { 0, b, c, 0, c, b });
        }
        var normals = Enumerable.Repeat(-Vector3.UnitZ, vertices.Count).ToArray();
        return new Mesh("RevivalRays", vertices.ToArray(), normals, colors.ToArray(), indices.ToArray());
    }
}
