namespace Zentaroo.Content.Scenes;

/// <summary>
/// The bounds of the curved world's wander. A bend of 1 moves a point 100 m ahead by 10 m: the street
/// swings up to 15 m to either side at 100 m and always falls away over the horizon, never rises.
/// </summary>
public static class CurvedLook
{
    public const float MaxXBend = 1.5f;
    public const float MinXBend = -1.5f;

    /// <summary>Always downwards: a street that rose into the sky would hide what comes.</summary>
    public const float MaxYBend = -0.6f;

    public const float MinYBend = -1.6f;

    /// <summary>The bends start from a few metres in front of the camera, so the runner's spot stays straight.</summary>
    public const float MaxXBias = 12f;

    public const float MinXBias = 4f;
    public const float MaxYBias = 10f;
    public const float MinYBias = 2f;

    /// <summary>The first launch starts gently bent; after that the values carry on from run to run.</summary>
    public const float StartYBend = -0.8f;

    public const float StartXBias = 8f;
    public const float StartYBias = 6f;

    public static GameObject Build()
    {
        var go = new GameObject("CurvedWorld");
        go.SetActive(false);
        var bend = go.AddComponent<CurvedWorldBend>();
        bend.HorizontalBend = 0f;
        bend.VerticalBend = StartYBend;
        bend.HorizontalBias = StartXBias;
        bend.VerticalBias = StartYBias;
        var c = go.AddComponent<CurvedController>();
        c.maxXBend = MaxXBend;
        c.minXBend = MinXBend;
        c.maxYBend = MaxYBend;
        c.minYBend = MinYBend;
        c.maxXBias = MaxXBias;
        c.minXBias = MinXBias;
        c.maxYBias = MaxYBias;
        c.minYBias = MinYBias;
        go.SetActive(true);
        return go;
    }
}
