/*
 * Forwards to the GameTime of World.Current and stores nothing, so values follow whichever world
 * is current at the call.
 */
namespace Zentaroo.Engine.Core;

/// <summary>Static view of the current world's time.</summary>
public static class Time
{
    /// <summary>
    /// Inside a fixed step this is the fixed step, otherwise the scaled frame time.
    /// </summary>
    public static float DeltaTime => World.Current.Time.DeltaTime;

    public static float UnscaledDeltaTime => World.Current.Time.UnscaledDeltaTime;

    public static float FixedDeltaTime => World.Current.Time.FixedDeltaTime;

    public static float Now => World.Current.Time.Time;

    public static float UnscaledNow => World.Current.Time.UnscaledTime;

    public static float SmoothDeltaTime => World.Current.Time.SmoothDeltaTime;

    public static int FrameCount => World.Current.Time.FrameCount;

    /// <summary>
    /// Zero or less stops scaled time and fixed steps, while unscaled time runs on.
    /// </summary>
    public static float TimeScale
    {
        get => World.Current.Time.TimeScale;
        set => World.Current.Time.TimeScale = value;
    }

    public static int TargetFrameRate
    {
        get => World.Current.Time.TargetFrameRate;
        set => World.Current.Time.TargetFrameRate = value;
    }
}
