using System.Numerics;

namespace Zentaroo.Engine;

/// <summary>Lighting, fog, sky and the curved-world bend shared by every drawn thing.</summary>
public static class RenderSettings
{
    public static Color Ambient { get; set; } = new(0.45f, 0.47f, 0.52f);

    public static Vector3 SunDirection { get; set; } = Vector3.Normalize(new Vector3(-0.4f, -1f, 0.6f));

    public static Color SunColor { get; set; } = new(1f, 0.96f, 0.88f);

    public static bool Fog { get; set; } = true;

    public static Color FogColor { get; set; } = new(0.72f, 0.85f, 0.95f);

    public static float FogStart { get; set; } = 60f;

    public static float FogEnd { get; set; } = 220f;

    public static Color SkyTop { get; set; } = new(0.35f, 0.62f, 0.92f);

    public static Color SkyHorizon { get; set; } = new(0.78f, 0.9f, 0.98f);

    /// <summary>Curved-world bend: all four at 0 leave the world flat.</summary>
    public static float BendHorizontal { get; set; }

    public static float BendVertical { get; set; }

    public static float BiasHorizontal { get; set; }

    public static float BiasVertical { get; set; }
}
