namespace Zentaroo.Content.Track;

/// <summary>Sizes and speeds of the authored track, each with the reason it has that value.</summary>
public static class PieceTuning
{
    /// <summary>Pieces kept in front: five pieces of 50 to 80 units reach past the end of the fog.</summary>
    public const int ChainPieces = 5;

    /// <summary>Lanes are 5 apart; a cell of a lane table stands at lane × this.</summary>
    public const float LaneX = 5f;

    /// <summary>Inner face of the fences beside the track: a swipe off the outer lane runs into them.</summary>
    public const float FenceInner = 8.6f;

    public const float FenceThickness = 1.2f;
    public const float FenceHeight = 2.6f;

    /// <summary>A wagon: taller than any plain jump, so it is steered round, not jumped.</summary>
    public const float TrainLength = 20f;
    public const float TrainHeight = 3.8f;
    public const float TrainWidth = 4.4f;

    /// <summary>Length of the ramp in front of a wagon with a walkable roof.</summary>
    public const float RampLength = 9f;

    /// <summary>
    /// Rise of one ramp step: well under the runner's step offset, so each step is stepped onto
    /// even when the runner meets it a little below its own height.
    /// </summary>
    public const float RampRise = 0.32f;

    /// <summary>
    /// Ledge the runner steps up onto instead of running into: above a ramp step and the slowing
    /// patch, far below a low barrier (1.4), a buffer stop (1.2) or a wagon.
    /// </summary>
    public const float RunnerStepOffset = 0.6f;

    /// <summary>z per physics step at run speed 1 of a wagon driving at the runner: 10 u/s at speed 1.</summary>
    public const float DrivingTrainSpeed = -0.2f;

    /// <summary>A driving wagon warns from this far; the track passes it in about two seconds.</summary>
    public const float DrivingTrainWarn = 90f;

    /// <summary>Share of the closing distance a driving wagon covers itself: its lane must be clear that far.</summary>
    public static float DrivingTrainShare => -DrivingTrainSpeed * 50f / (TrackTuning.NumEditSpeed - DrivingTrainSpeed * 50f);

    /// <summary>A driving wagon starts moving this far ahead (the game's own reach for moving obstacles).</summary>
    public const float DrivingTrainReach = 100f;

    /// <summary>A slowing patch is low enough that the runner is pushed onto it, not back.</summary>
    public const float SlowHeight = 0.45f;
    public const float SlowDepth = 2.2f;

    /// <summary>A buffer stop: any touch is a crash, so it is short and jumped cleanly.</summary>
    public const float BufferHeight = 1.2f;
    public const float BufferDepth = 1.2f;

    /// <summary>A loading dock the runner can run up onto and along.</summary>
    public const float DockHeight = 1.1f;
    public const float DockLength = 10f;

    /// <summary>Coins of a ground row: five, three units apart, at chest height.</summary>
    public const int CoinRowCount = 5;
    public const float CoinSpacing = 3f;
    public const float CoinHeight = 1.1f;

    /// <summary>An arc over a jump: seven coins over the 17 units a jump covers at the start speed.</summary>
    public const int CoinArcCount = 7;
    public const float CoinArcSpacing = 2.6f;
    public const float CoinArcRise = 2.6f;

    /// <summary>Height of power-ups over the ground: easy to take running.</summary>
    public const float ItemHeight = 1.2f;

    /// <summary>Height of the tunnel roof: above the highest plain jump.</summary>
    public const float TunnelHeight = 9f;

    /// <summary>Where signal lights stand, just outside the fences.</summary>
    public const float SignalX = 10.6f;

    /// <summary>Length of a trap-door platform on the bonus road.</summary>
    public const float TrapLength = 8f;

    /// <summary>Chance that a trap door gives way under the runner.</summary>
    public const int TrapChance = 60;
}
