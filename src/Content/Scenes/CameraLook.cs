using System.Numerics;

namespace Zentaroo.Content.Scenes;

/// <summary>The tuned values of the run camera, the balloon ride's fog and the runner's shadow.</summary>
public static class CameraLook
{
    /// <summary>Behind and above the runner: the three lanes and a good stretch of street ahead in a portrait view.</summary>
    public static readonly Vector3 RunPoint = new(0f, 6f, -9f);

    /// <summary>Pitched down at the street.</summary>
    public static readonly Vector3 RunAngle = new(17f, 0f, 0f);

    /// <summary>Quick enough to keep a jumping runner in frame, slow enough to take the jolt out of landings.</summary>
    public const float TimeFollow = 0.25f;

    /// <summary>The street is at y = 0 here (the runner's feet), not at the default's -1.</summary>
    public const float HeightBasic = 0f;

    /// <summary>Below the street (a runner falling through a gap) the ground counts as this far down.</summary>
    public const float HeightUnder = -20.7f;

    /// <summary>The camera rises by 60 % of a jump or a roof, up to 15 units over the ground.</summary>
    public const float NumConver = 2.5f;

    public const float HeightMaxAllow = 15f;

    /// <summary>From this height of the balloon the fog is thickest (the ride climbs to 60).</summary>
    public const float FogMaxHeight = 50f;

    /// <summary>How close the fog comes at the top of the balloon ride: the new scene appears out of it.</summary>
    public static readonly Vector2 FogMinValue = new(0f, 30f);

    /// <summary>The runner's shadow: as wide as the runner's shoulders, soft, gone at about two jump heights.</summary>
    public const float ShadowSize = 1.7f;

    public const float ShadowOpacity = 0.42f;
    public const float ShadowFadeHeight = 7f;

    public static void Configure(CameraController camera)
    {
        camera.originPoint = RunPoint;
        camera.originAngle = RunAngle;
        camera.timeFollow = TimeFollow;
        camera.originTimeFollow = TimeFollow;
        camera.heightBasic = HeightBasic;
        camera.heightUnder = HeightUnder;
        camera.numConver = NumConver;
        camera.heightMaxAllow = HeightMaxAllow;
    }

    /// <summary>Off until a balloon ride turns it on; the ground values are the scene's own fog.</summary>
    public static void Configure(ChangeHeightFog fog)
    {
        fog.maxHeight = FogMaxHeight;
        fog.fogOrigin = new Vector2(SceneLook.FogStart, SceneLook.FogEnd);
        fog.fogMinValue = FogMinValue;
        fog.colorOrigin = Color.White;
        fog.Enabled = false;
    }

    public static void Configure(this ShadowFixed shadow, HeroController hero)
    {
        var template = new GameObject("FakeShadow");
        var blob = template.AddComponent<BlobShadow>();
        blob.Size = ShadowSize;
        blob.Opacity = ShadowOpacity;
        blob.FadeHeight = ShadowFadeHeight;
        template.AsTemplate();
        shadow.fakeShadow = template;
        shadow.pointRaycast = hero.pointCheckRay;
        // The street, roofs and barrier tops: whatever the runner can stand on.
        shadow.colliderAllow = Layers.GetMask("QRT-Terrain", "QRT-Barrier");
    }
}
