namespace Zentaroo.Content.Tuning;

/// <summary>
/// Works out a normal jump the way the runner moves: a climb that slows with time to two thirds of
/// its speed (the runner's own climb step), a hang at the top, then a fall from the downward push
/// under gravity. Used to tune the jump and to check the tuning.
/// </summary>
public static class JumpArc
{
    /// <summary>Simulates a jump from the ground and back at a given frame time.</summary>
    public static JumpArcResult Simulate(float jumpHeight, float speedJumpFactor, float hangSeconds, float gravity, float speedGame, float frameTime, float clearHeight)
    {
        var speedJump = RunnerTuning.NumSpeedAct * speedJumpFactor;
        var slow = 1f;
        var y = 0f;
        var t = 0f;
        var above = 0f;
        // Climb.
        while (y < jumpHeight && t < 10f)
        {
            y = MathF.Min(jumpHeight, y + JumpMotion.ClimbDistance(speedJump, slow, frameTime, out slow));
            t += frameTime;
            if (y >= clearHeight)
            {
                above += frameTime;
            }
        }
        var climb = t;
        // Hang at the top (counted in frame time, so it ends on a frame).
        var hang = 0f;
        while (hang < hangSeconds)
        {
            hang += frameTime;
        }
        t += hang;
        if (jumpHeight >= clearHeight)
        {
            above += hang;
        }
        // Fall under gravity from the push, in the physics' fixed steps.
        const float step = 0.02f;
        var v = -RunnerTuning.FallPush * speedGame * RunnerTuning.NumSpeedAct;
        var fall = 0f;
        while (y > 0f && fall < 10f)
        {
            v += gravity * step;
            y += v * step;
            fall += step;
            if (y >= clearHeight)
            {
                above += step;
            }
        }
        return new JumpArcResult(climb, hang, fall, climb + hang + fall, jumpHeight, above);
    }

    /// <summary>The tuned normal jump at the start speed, at 60 frames a second, over a low barrier.</summary>
    public static JumpArcResult NormalJump(float frameTime = 1f / 60f) =>
        Simulate(RunnerTuning.JumpNormalHeight, RunnerTuning.SpeedJumpNormal, RunnerTuning.TimeFallNormal, RunnerTuning.Gravity,
            Modules.StartSpeedGame, frameTime, TrackTuning.LowBarrierHeight);
}
