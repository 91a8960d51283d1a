namespace Zentaroo.Content.Clips;

/// <summary>
/// Real durations of the runner's clips. A clip plays at numSpeedAni × speedMore, so its length
/// is the real duration times that speed.
/// </summary>
public static class ClipTiming
{
    public const float Fall = 0.5f;
    public const float Stumble = 0.5f;
    public const float Crash = 1f;
    public const float CallSkis = 0.4f;
    public const float IdleBreath = 2.4f;
    public const float Cheer = 1.4f;
    public const float OhNo = 1.2f;
    public const float BalloonGrab = 0.8f;
    public const float BalloonHang = 1.6f;
    public const float FlightLoop = 1f;
    public const float BoardLoop = 1.2f;
    public const float AirStrideLoop = 0.45f;

    /// <summary>A sneaker jump lasts about a second (higher climb, longer hang).</summary>
    public const float PowerJump = 1f;

    /// <summary>Length of a clip that should last realSeconds when played at speedMore.</summary>
    public static float Length(float realSeconds, float speedMore) => realSeconds * RunnerTuning.NumSpeedAni * speedMore;
}
