using System.Numerics;

namespace Zentaroo.Game.Track;

/// <summary>
/// Closes the fog in and fades the city backdrop as the balloon climbs, so the change of scene up
/// there happens out of sight. Enabled by the balloon ride; ResetValue gives the ground values back.
/// </summary>
public sealed class ChangeHeightFog : Behaviour
{
    /// <summary>Height at which the fog is thickest and the backdrop gone.</summary>
    public float maxHeight = 50f;

    /// <summary>Fog start and end distance on the ground.</summary>
    public Vector2 fogOrigin = new(70f, 130f);

    /// <summary>The nearest the fog start and end come.</summary>
    public Vector2 fogMinValue = new(0f, 30f);

    public Material? matBGFakeCity;
    public Color colorOrigin = Color.White;

    protected override void FixedUpdate()
    {
        var hero = Modules.mainCharacter;
        if (hero == null || hero.IsDestroyed || Modules.statusGame != StatusGame.flyScene)
        {
            return;
        }
        Apply(hero.Transform.Position.Y);
    }

    /// <summary>Fog and backdrop for a runner at this height.</summary>
    public void Apply(float height)
    {
        var r = maxHeight > 0f && float.IsFinite(height) ? height / maxHeight : 0f;
        RenderSettings.FogStart = MathF.Max(fogOrigin.X * (1f - r), fogMinValue.X);
        RenderSettings.FogEnd = MathF.Max(fogOrigin.Y * (1f - r), fogMinValue.Y);
        if (matBGFakeCity != null)
        {
            matBGFakeCity.Color = colorOrigin.WithAlpha(Math.Clamp(1f - r, 0f, 1f));
        }
    }

    public void ResetValue()
    {
        RenderSettings.FogStart = fogOrigin.X;
        RenderSettings.FogEnd = fogOrigin.Y;
        if (matBGFakeCity != null)
        {
            matBGFakeCity.Color = colorOrigin;
        }
    }
}
