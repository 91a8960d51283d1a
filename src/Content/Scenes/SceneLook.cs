using System.Numerics;

namespace Zentaroo.Content.Scenes;

/// <summary>Light, fog and sky of the main scene: a bright, friendly late morning.</summary>
public static class SceneLook
{
    public static readonly Color Ambient = new(0.58f, 0.6f, 0.66f);
    public static readonly Color Sun = new(1f, 0.95f, 0.84f);

    /// <summary>From behind the runner's left shoulder and high, so shadows fall forward and to the right.</summary>
    public static readonly Vector3 SunDirection = Vector3.Normalize(new Vector3(0.45f, -1f, 0.55f));

    public static readonly Color SkyTop = Color.FromHex("#4FA3F7");
    public static readonly Color SkyHorizon = Color.FromHex("#CDEBFF");

    /// <summary>Fog matches the horizon so the far end of the street fades into the sky.</summary>
    public static readonly Color Fog = SkyHorizon;

    public const float FogStart = 70f;

    /// <summary>Short of the far end of the chain (at least 225 units ahead), so new pieces appear inside the fog.</summary>
    public const float FogEnd = 200f;

    public const float CameraFar = 230f;

    public const float CameraFieldOfView = 64f;

    public static void Apply()
    {
        RenderSettings.Ambient = Ambient;
        RenderSettings.SunColor = Sun;
        RenderSettings.SunDirection = SunDirection;
        RenderSettings.SkyTop = SkyTop;
        RenderSettings.SkyHorizon = SkyHorizon;
        RenderSettings.Fog = true;
        RenderSettings.FogColor = Fog;
        RenderSettings.FogStart = FogStart;
        RenderSettings.FogEnd = FogEnd;
        RenderSettings.BendHorizontal = 0f;
        RenderSettings.BendVertical = 0f;
        RenderSettings.BiasHorizontal = 0f;
        RenderSettings.BiasVertical = 0f;
    }
}
