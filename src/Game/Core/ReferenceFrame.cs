namespace Zentaroo.Game.Core;

/// <summary>
/// Amounts the game gives "per frame" were tuned at this frame rate. The game turns them into
/// amounts per second, so that it plays the same at any frame rate and as tuned at 60.
/// </summary>
public static class ReferenceFrame
{
    public const float PerSecond = 60f;

    /// <summary>An amount given per frame at the reference rate, for a frame of <paramref name="deltaTime"/>.</summary>
    public static float Scale(float perFrame, float deltaTime) => perFrame * PerSecond * deltaTime;

    /// <summary>
    /// A blend toward a target given per frame at the reference rate (0 stays, 1 jumps there), for a
    /// frame of <paramref name="deltaTime"/>: compounded, so two short frames blend as one long one.
    /// </summary>
    public static float Blend(float perFrame, float deltaTime)
    {
        if (perFrame >= 1f)
        {
            return 1f;
        }
        if (!(perFrame > 0f) || !(deltaTime > 0f))
        {
            return 0f;
        }
        return 1f - MathF.Pow(1f - perFrame, deltaTime * PerSecond);
    }
}
