namespace Zentaroo.Content.Tuning;

/// <summary>
/// The authored feel of the runner, kept together so lane change, jump and fall are tuned as one.
/// Every character uses these values; the character tables only change looks and clips.
/// </summary>
public static class RunnerTuning
{
    /// <summary>Animation speed unit: 1 keeps clip lengths equal to their real durations at speedMore 1.</summary>
    public const float NumSpeedAni = 1f;

    /// <summary>Movement speed unit; every authored speed is multiplied by it (the game's default).</summary>
    public const float NumSpeedAct = 2f;

    /// <summary>Lane spacing: lanes at −5, 0 and 5.</summary>
    public const float MoveLeftRight = 5f;

    /// <summary>25 units per second with NumSpeedAct 2: one lane (5 units) in 0.2 s, quick enough to feel instant.</summary>
    public const float SpeedMoveLeftRight = 12.5f;

    /// <summary>20 units per second: a push-back is a touch slower than a swipe so it reads as a bump.</summary>
    public const float SpeedMoveBack = 10f;

    /// <summary>
    /// Climb of the normal jump above the take-off point: well over a low barrier (1.4) and still
    /// short enough that the whole jump takes about 0.7 s with the gravity below.
    /// </summary>
    public const float JumpNormalHeight = 3.4f;

    /// <summary>Climb speed factor: about 0.28 s to the top of a normal jump at 60 frames a second.</summary>
    public const float SpeedJumpNormal = 6.6f;

    /// <summary>Sneakers jump about twice as high, at a similar climb time.</summary>
    public const float JumpPowerHeight = 7.5f;

    public const float SpeedJumpPower = 11f;

    /// <summary>Flight heights are absolute; 16 keeps the runner in view of the camera.</summary>
    public const float JumpRocketHeight = 16f;

    public const float SpeedJumpRocket = 9f;

    public const float JumpJumperHeight = 16f;

    public const float SpeedJumpJumper = 11f;

    public const float JumpCableHeight = 12f;

    public const float SpeedJumpCable = 8f;

    /// <summary>Bonus-road take-off: a short hop up to the road.</summary>
    public const float JumpBonusHeight = 10f;

    public const float SpeedJumpBonus = 8f;

    /// <summary>The balloon ride climbs well above the track.</summary>
    public const float BalloonHeight = 60f;

    public const float SpeedBalloonFly = 6f;

    /// <summary>
    /// Seconds the balloon hovers up there before the drop (the game's default is none): long
    /// enough to see the balloon drift in the fog while the new scene is laid below.
    /// </summary>
    public const float TimeFlying = 1.5f;

    /// <summary>Hang time at the top of a trampoline, sneaker and normal jump (the game's defaults feel right).</summary>
    public const float TimeFallJumper = 2f;

    public const float TimeFallPower = 0.3f;

    public const float TimeFallNormal = 0.2f;

    /// <summary>
    /// Snappy fall: with the push of FallPush (−10.9 u/s at the start speed) a normal jump
    /// comes down from its top in about 0.2 s.
    /// </summary>
    public const float Gravity = -70f;

    /// <summary>
    /// The downward push at the top of a jump, at the end of a move and on leaving the ground (the
    /// game's default): 7 × run speed × NumSpeedAct, −10.9 u/s at the start speed.
    /// </summary>
    public const float FallPush = 7f;

    /// <summary>The push of a roll (the game's default): from the top of a jump it is down in about 0.1 s.</summary>
    public const float RollPush = 20f;

    /// <summary>Real durations the clips are authored for; clip lengths follow from the play speeds.</summary>
    public const float RunCycleSeconds = 0.6f;

    public const float JumpSeconds = 0.7f;

    public const float LaneChangeSeconds = 0.25f;

    public const float RollSeconds = 0.6f;

    /// <summary>Units per second along the lane during a lane change.</summary>
    public static float LaneChangeSpeed => NumSpeedAct * SpeedMoveLeftRight;

    /// <summary>Seconds for one lane.</summary>
    public static float LaneChangeTime => MoveLeftRight / LaneChangeSpeed;
}
