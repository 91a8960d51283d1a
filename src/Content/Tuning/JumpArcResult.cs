namespace Zentaroo.Content.Tuning;

/// <summary>Seconds of each phase of a jump, its top, and how long the feet stay above a barrier.</summary>
public readonly record struct JumpArcResult(float Climb, float Hang, float Fall, float Total, float Apex, float SecondsAboveBarrier);
