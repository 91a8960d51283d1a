namespace Zentaroo.Content.Tuning;

/// <summary>
/// The authored feel of the power-ups on the runner: how far and how fast the coin magnets pull.
/// The durations stay the game's own (seconds at upgrade level 0 and 3 s more a level).
/// </summary>
public static class PowerUpTuning
{
    /// <summary>
    /// Reach of the magnet: 10 covers all three lanes (5 apart) from the runner's hand and, at the
    /// top speed of 48 u/s, still sees each coin in two or three of its ten looks a second.
    /// </summary>
    public const float MagnetRadius = 10f;

    /// <summary>
    /// Units a pulled coin moves each physics step: 1 is 50 u/s, faster than the track at its cap,
    /// so a coin from the edge of the reach arrives in about a fifth of a second.
    /// </summary>
    public const float MagnetPullStep = 1f;

    /// <summary>Close enough to count: half a coin's width from the magnet.</summary>
    public const float MagnetCatchRadius = 0.3f;

    /// <summary>The sneakers and the board only pick up what the runner jumped over: a short reach behind it.</summary>
    public const float JumpedOverRadius = 6f;

    /// <summary>Pulling a jumped-over coin down to the runner is a shorter trip: the same speed does.</summary>
    public const float JumpedOverPullStep = MagnetPullStep;
}
