namespace Zentaroo.Engine.Core;

/// <summary>
/// Frame time (capped at 1/3 s), a 0.02 s fixed step run from an accumulator, a time scale that
/// scales both, and unscaled time for what must run while the game stands still.
/// </summary>
public sealed class GameTime
{
    public const float MaxFrameTime = 1f / 3f;

    private float accumulator;
    private float smoothDelta = 1f / 60f;
    internal bool inFixedStep;

    /// <summary>Scaled seconds since the world began.</summary>
    public float Time { get; private set; }

    public float UnscaledTime { get; private set; }

    /// <summary>Scaled frame time; inside a fixed step it is the fixed step.</summary>
    public float DeltaTime => inFixedStep ? FixedDeltaTime : FrameDeltaTime;

    public float FrameDeltaTime { get; private set; }

    public float UnscaledDeltaTime { get; private set; }

    public float FixedDeltaTime { get; set; } = 0.02f;

    public float TimeScale { get; set; } = 1f;

    /// <summary>Smoothed unscaled frame time, for the frame-rate readout.</summary>
    public float SmoothDeltaTime => smoothDelta;

    public int FrameCount { get; private set; }

    public int FixedStepCount { get; private set; }

    public int TargetFrameRate { get; set; } = 60;

    public bool InFixedStep => inFixedStep;

    internal void BeginFrame(float realDelta)
    {
        if (realDelta < 0f || float.IsNaN(realDelta))
        {
            realDelta = 0f;
        }
        var capped = MathF.Min(realDelta, MaxFrameTime);
        UnscaledDeltaTime = capped;
        UnscaledTime += capped;
        var scale = MathF.Max(0f, TimeScale);
        FrameDeltaTime = capped * scale;
        Time += FrameDeltaTime;
        accumulator += FrameDeltaTime;
        smoothDelta += (capped - smoothDelta) * 0.1f;
        FrameCount++;
    }

    internal int TakeFixedSteps()
    {
        if (TimeScale <= 0f)
        {
            return 0;
        }
        var steps = 0;
        // A tiny tolerance keeps 60 Hz frames from drifting into an extra step.
        while (accumulator + 1e-6f >= FixedDeltaTime)
        {
            accumulator -= FixedDeltaTime;
            steps++;
        }
        if (accumulator < 0f)
        {
            accumulator = 0f;
        }
        FixedStepCount += steps;
        return steps;
    }
}
