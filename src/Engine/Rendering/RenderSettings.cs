/*
 * Each property reads and writes a field of one Values object belonging to the calling thread,
 * reached through V. A value set on one thread is therefore unseen on another, which starts from
 * the defaults. Setters store what they are given, with no range check.
 */
using System.Numerics;

namespace Zentaroo.Engine.Rendering;

/// <summary>
/// Lighting, fog, sky and the curved-world bend shared by every drawn thing. Per thread, as each
/// game runs on its own.
/// </summary>
public static class RenderSettings
{
    /// <summary>
    /// An initialiser here would run for one thread only and leave null on the others, so V creates
    /// the object on first use.
    /// </summary>
    [ThreadStatic]
    private static Values? current;

    private static Values V => current ??= new Values();

    public static Color Ambient { get => V.ambient; set => V.ambient = value; }

    public static Vector3 SunDirection { get => V.sunDirection; set => V.sunDirection = value; }

    public static Color SunColor { get => V.sunColor; set => V.sunColor = value; }

    public static bool Fog { get => V.fog; set => V.fog = value; }

    public static Color FogColor { get => V.fogColor; set => V.fogColor = value; }

    public static float FogStart { get => V.fogStart; set => V.fogStart = value; }

    public static float FogEnd { get => V.fogEnd; set => V.fogEnd = value; }

    public static Color SkyTop { get => V.skyTop; set => V.skyTop = value; }

    public static Color SkyHorizon { get => V.skyHorizon; set => V.skyHorizon = value; }

    /// <summary>Curved-world bend: all four at 0 leave the world flat.</summary>
    public static float BendHorizontal { get => V.bendHorizontal; set => V.bendHorizontal = value; }

    public static float BendVertical { get => V.bendVertical; set => V.bendVertical = value; }

    /// <summary>
    /// In RenderMath.BendOffset the bias is the depth where bending begins: bend 2 and bias 20
    /// shift a point at depth 70 by 2 × 50² × 0.001 = 5.
    /// </summary>
    public static float BiasHorizontal { get => V.biasHorizontal; set => V.biasHorizontal = value; }

    public static float BiasVertical { get => V.biasVertical; set => V.biasVertical = value; }

    private sealed class Values
    {
        public Color ambient = new(0.45f, 0.47f, 0.52f);
        /// <summary>
        /// Only this default is normalised; the SunDirection setter keeps whatever length it gets.
        /// </summary>
        public Vector3 sunDirection = Vector3.Normalize(new Vector3(-0.4f, -1f, 0.6f));
        public Color sunColor = new(1f, 0.96f, 0.88f);
        public bool fog = true;
        public Color fogColor = new(0.72f, 0.85f, 0.95f);
        public float fogStart = 60f;
        public float fogEnd = 220f;
        public Color skyTop = new(0.35f, 0.62f, 0.92f);
        public Color skyHorizon = new(0.78f, 0.9f, 0.98f);
        public float bendHorizontal;
        public float bendVertical;
        public float biasHorizontal;
        public float biasVertical;
    }
}
