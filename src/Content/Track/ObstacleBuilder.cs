using System.Numerics;
using C = Zentaroo.Content.Track.TrackPalette;
using K = Zentaroo.Content.Tuning.TrackTuning;
using P = Zentaroo.Content.Track.PieceTuning;

namespace Zentaroo.Content.Track;

/// <summary>
/// The meshes of the obstacles, each built once, marked so the needed move reads from afar: red and
/// white to jump, a blue gantry with a hazard-striped underside to roll under, wagons to steer round.
/// Every mesh stands on its own origin at ground level, centred along z.
/// </summary>
public static class ObstacleBuilder
{
    private const float StripeWidth = 0.55f;
    private const float HazardWidth = 0.8f;
    private const float PostWidth = 0.3f;
    private const float WindowEvery = 2.5f;

    public static readonly Material ObstacleMaterial = new("Obstacle", Color.White);

    /// <summary>Glows in the dark: the headlights of a wagon that warns.</summary>
    public static readonly Material LightMaterial = new("TrainLights", Color.FromHex("#FFF6C0")) { Unlit = true, Emission = Color.FromHex("#FFF2A0") };

    private static readonly Dictionary<string, Mesh> Cache = new();
    private static readonly object Gate = new();

    private static Mesh Cached(string key, Func<Mesh> build)
    {
        lock (Gate)
        {
            if (!Cache.TryGetValue(key, out var mesh))
            {
                mesh = build();
                Cache[key] = mesh;
            }
            return mesh;
        }
    }

    /// <summary>A low block across one lane, red and white with a yellow top: jump it.</summary>
    public static Mesh Low() => Cached("Low", () =>
    {
        var h = K.LowBarrierHeight;
        var b = new MeshBuilder();
        var count = (int)MathF.Round(K.BarrierWidth / StripeWidth);
        var w = K.BarrierWidth / count;
        for (var i = 0; i < count; i++)
        {
            var x = -K.BarrierWidth * 0.5f + (i + 0.5f) * w;
            b.Block(new Vector3(x, h * 0.5f - 0.05f, 0f), new Vector3(w, h - 0.1f, K.BarrierDepth), i % 2 == 0 ? C.LowStripeA : C.LowStripeB);
        }
        b.Block(new Vector3(0f, h - 0.05f, 0f), new Vector3(K.BarrierWidth + 0.1f, 0.1f, K.BarrierDepth + 0.1f), C.HazardYellow);
        // Feet, so it reads as standing on the road.
        for (var side = -1; side <= 1; side += 2)
        {
            b.Block(new Vector3(side * (K.BarrierWidth * 0.5f - 0.3f), 0.06f, 0f), new Vector3(0.5f, 0.12f, K.BarrierDepth + 0.8f), C.HazardBlack);
        }
        return b.Build("LowBarrier");
    });

    /// <summary>A gantry over one lane with a gap under it and a yellow and black underside: roll under.</summary>
    public static Mesh High() => Cached("High", () =>
    {
        var bottom = K.HighBarrierBottom;
        var thick = K.HighBarrierThickness;
        var span = K.BarrierWidth + 0.4f;
        var b = new MeshBuilder();
        b.Block(new Vector3(0f, bottom + thick * 0.5f, 0f), new Vector3(span, thick, K.BarrierDepth), C.HighBar);
        b.Block(new Vector3(0f, bottom + thick * 0.7f, 0f), new Vector3(span + 0.02f, thick * 0.2f, K.BarrierDepth + 0.02f), C.HighBarStripe);
        var i = 0;
        for (var x = -span * 0.5f; x < span * 0.5f - 0.01f; x += HazardWidth, i++)
        {
            var w = MathF.Min(HazardWidth, span * 0.5f - x);
            b.Block(new Vector3(x + w * 0.5f, bottom + 0.1f, 0f), new Vector3(w, 0.22f, K.BarrierDepth + 0.04f), i % 2 == 0 ? C.HazardYellow : C.HazardBlack);
        }
        for (var side = -1; side <= 1; side += 2)
        {
            var px = side * (span * 0.5f - PostWidth * 0.5f);
            b.Block(new Vector3(px, (bottom + thick) * 0.5f, 0f), new Vector3(PostWidth, bottom + thick, PostWidth), C.Post);
        }
        return b.Build("HighBarrier");
    });

    /// <summary>A wagon in a lane; a driving one has a darker cab at its front.</summary>
    public static Mesh Train(PieceTheme theme, bool cab) => Cached("Train" + theme + cab, () =>
    {
        var (body, band) = ThemePalette.TrainColours(theme);
        var len = P.TrainLength;
        var h = P.TrainHeight;
        var w = P.TrainWidth;
        var b = new MeshBuilder();
        // Wheels and underframe, then the body, a band, windows and the roof.
        b.Block(new Vector3(0f, 0.35f, 0f), new Vector3(w - 0.8f, 0.7f, len - 1f), C.HazardBlack);
        b.Block(new Vector3(0f, 0.7f + (h - 0.7f) * 0.5f, 0f), new Vector3(w, h - 0.7f, len), body);
        b.Block(new Vector3(0f, h * 0.42f, 0f), new Vector3(w + 0.06f, 0.4f, len - 0.2f), band);
        for (var z = -len * 0.5f + WindowEvery; z < len * 0.5f - WindowEvery * 0.5f; z += WindowEvery)
        {
            b.Block(new Vector3(0f, h * 0.7f, z), new Vector3(w + 0.04f, 0.9f, 1.4f), C.Window);
        }
        b.Block(new Vector3(0f, h + 0.08f, 0f), new Vector3(w - 0.3f, 0.16f, len - 0.4f), ThemePalette.Roof);
        var front = -len * 0.5f - 0.03f;
        if (cab)
        {
            b.Block(new Vector3(0f, h * 0.72f, front), new Vector3(w - 0.6f, 1.2f, 0.06f), C.HazardBlack);
            b.Block(new Vector3(0f, 1.1f, front - 0.02f), new Vector3(w - 0.2f, 0.5f, 0.06f), C.HazardYellow);
        }
        else
        {
            b.Block(new Vector3(0f, h * 0.5f, front), new Vector3(w - 0.8f, h - 1.4f, 0.06f), band);
        }
        return b.Build("Train");
    });

    /// <summary>The two headlights of a driving wagon, shown when it warns the runner.</summary>
    public static Mesh Headlights() => Cached("Headlights", () =>
    {
        var b = new MeshBuilder();
        var front = -P.TrainLength * 0.5f - 0.1f;
        for (var side = -1; side <= 1; side += 2)
        {
            b.Disc(new Vector3(side * 1.4f, 1.6f, front), 0.35f, 0.12f, Color.White, new Vector3(90f, 0f, 0f));
        }
        b.Block(new Vector3(0f, P.TrainHeight + 0.25f, front), new Vector3(0.8f, 0.3f, 0.12f), Color.White);
        return b.Build("Headlights");
    });

    /// <summary>A wagon with a ramp in front of it, the ramp painted yellow with dark treads.</summary>
    public static Mesh RampTrain(PieceTheme theme) => Cached("RampTrain" + theme, () =>
    {
        var b = new MeshBuilder();
        var total = P.RampLength + P.TrainLength;
        b.AddMesh(Train(theme, false), Matrix4x4.CreateTranslation(0f, 0f, total * 0.5f - P.TrainLength * 0.5f));
        var rampCentre = -total * 0.5f + P.RampLength * 0.5f;
        b.AddWedge(Matrix4x4.CreateTranslation(0f, P.TrainHeight * 0.5f, rampCentre), new Vector3(P.TrainWidth - 0.4f, P.TrainHeight, P.RampLength), C.HazardYellow);
        var treads = 6;
        for (var i = 1; i < treads; i++)
        {
            var t = (float)i / treads;
            b.Block(new Vector3(0f, P.TrainHeight * t + 0.02f, -total * 0.5f + P.RampLength * t), new Vector3(P.TrainWidth - 0.38f, 0.06f, 0.25f), C.HazardBlack, new Vector3(-MathF.Atan2(P.TrainHeight, P.RampLength) * 180f / MathF.PI, 0f, 0f));
        }
        return b.Build("RampTrain");
    });

    /// <summary>A buffer stop: a red and white striped block on black legs.</summary>
    public static Mesh Buffer() => Cached("Buffer", () =>
    {
        var b = new MeshBuilder();
        var h = P.BufferHeight;
        b.Block(new Vector3(0f, h * 0.35f, 0f), new Vector3(K.BarrierWidth - 0.6f, h * 0.7f, P.BufferDepth), C.HazardBlack);
        var count = 8;
        var w = K.BarrierWidth / count;
        for (var i = 0; i < count; i++)
        {
            b.Block(new Vector3(-K.BarrierWidth * 0.5f + (i + 0.5f) * w, h * 0.8f, 0f), new Vector3(w, h * 0.4f, P.BufferDepth + 0.1f), i % 2 == 0 ? C.LowStripeA : C.HazardYellow);
        }
        for (var side = -1; side <= 1; side += 2)
        {
            b.Disc(new Vector3(side * 1.2f, h * 0.8f, -P.BufferDepth * 0.5f - 0.15f), 0.3f, 0.3f, C.Post, new Vector3(90f, 0f, 0f));
        }
        return b.Build("BufferStop");
    });

    /// <summary>A patch of sandbags and cones: it slows a runner who touches it.</summary>
    public static Mesh Slow() => Cached("Slow", () =>
    {
        var b = new MeshBuilder();
        var h = P.SlowHeight;
        for (var row = 0; row < 2; row++)
        {
            for (var i = 0; i < 5; i++)
            {
                b.Ellipsoid(new Vector3(-1.8f + i * 0.9f, h * 0.5f, -0.5f + row * 1f), new Vector3(0.95f, h, 0.9f), ThemePalette.Sandbag);
            }
        }
        for (var side = -1; side <= 1; side += 2)
        {
            b.AddCylinder(Matrix4x4.CreateScale(1f, 1f, 1f) * Matrix4x4.CreateTranslation(side * 2.1f, 0.45f, -0.9f), 0.22f, 0.9f, 8, C.KerbRed);
            b.Block(new Vector3(side * 2.1f, 0.5f, -0.9f), new Vector3(0.46f, 0.14f, 0.46f), C.KerbWhite);
        }
        return b.Build("SlowPatch");
    });

    /// <summary>A loading dock: a low platform with a ramp at its near end, safe to run along.</summary>
    public static Mesh Dock() => Cached("Dock", () =>
    {
        var b = new MeshBuilder();
        var h = P.DockHeight;
        var len = P.DockLength;
        b.Block(new Vector3(0f, h * 0.5f, 0.75f), new Vector3(K.BarrierWidth, h, len - 1.5f), ThemePalette.Dock);
        b.AddWedge(Matrix4x4.CreateTranslation(0f, h * 0.5f, -len * 0.5f + 0.75f), new Vector3(K.BarrierWidth, h, 1.5f), ThemePalette.DockEdge);
        b.Block(new Vector3(0f, h + 0.03f, 0.75f), new Vector3(K.BarrierWidth, 0.06f, 0.3f), C.HazardYellow);
        return b.Build("LoadingDock");
    });
}
