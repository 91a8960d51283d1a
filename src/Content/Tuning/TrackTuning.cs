namespace Zentaroo.Content.Tuning;

/// <summary>How fast the world streams past, and the shared sizes of the road and its barriers.</summary>
public static class TrackTuning
{
    /// <summary>
    /// World units per second per unit of run speed: 32 × 0.78 ≈ 25 u/s at the start, about ten
    /// body heights a second, and 48 u/s at the cap of 1.5.
    /// </summary>
    public const float NumEditSpeed = 32f;

    /// <summary>Half width of the road (three lanes of 5 plus a margin).</summary>
    public const float RoadHalfWidth = 7.8f;

    /// <summary>Half width of the walkable ground collider (the road and its kerbs).</summary>
    public const float GroundHalfWidth = 9f;

    /// <summary>Thickness of the ground collider below y = 0.</summary>
    public const float GroundThickness = 1f;

    /// <summary>A low barrier is cleared by a jump.</summary>
    public const float LowBarrierHeight = 1.4f;

    /// <summary>The gap under a high barrier: a standing runner (2.4 collider) hits it, a rolling one (1.2) passes.</summary>
    public const float HighBarrierBottom = 2.2f;

    public const float HighBarrierThickness = 1.2f;

    public const float BarrierDepth = 1f;

    public const float BarrierWidth = 4.4f;
}
