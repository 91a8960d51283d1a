using System.Numerics;

namespace Zentaroo.Game.Hero;

/// <summary>
/// The runner's jump: the swipe up, the take-off (a normal jump or one of the special climbs of
/// the bonus road, trampoline, jetpack, hoverbike and sneakers), the climb that slows towards its
/// top, the hang there and the hand-over to gravity. The state lives in the runner's fields
/// (mesStartJump, doneJumpHero, speedJump, maxHeightJump, timeBeginJump …).
/// </summary>
public static class JumpMotion
{
    /// <summary>The climb's divisor grows by this much a frame at the reference frame rate, up to ClimbSlowMax.</summary>
    public const float ClimbSlowPerFrame = 0.01f;

    /// <summary>The same growth a second, so that the climb slows with time and not with the number of frames.</summary>
    public const float ClimbSlowPerSecond = ClimbSlowPerFrame * ReferenceFrame.PerSecond;

    /// <summary>The climb ends at two thirds of its starting speed.</summary>
    public const float ClimbSlowMax = 1.5f;

    /// <summary>Degrees per second the camera levels at during a flight's climb.</summary>
    public const float CameraLevelSpeed = 70f;

    /// <summary>Room the sneaker jump needs above its own height, or it is an ordinary jump.</summary>
    public const float PowerHeadroom = 3.6f;

    /// <summary>A swipe up: queued while a push-back, a jump or a flight forbids it.</summary>
    public static void Swipe(HeroController h, bool checkMoreMove)
    {
        if (Modules.statusGame != StatusGame.play)
        {
            return;
        }
        if (!h.doneBackHero || !h.doneJumpHero || !h.CheckAniAllowJump())
        {
            if (checkMoreMove)
            {
                h.addMoreMove = 3;
            }
            return;
        }
        RunnerGuide.OnJump();
        Modules.PlayAudioClipFree(Modules.audioSwipeUp, false);
        TakeOff(h);
        HeroClipTable.Play(h, h.typeAniRun, Modules.usePower ? TypeClipAction.jumpPower : TypeClipAction.jump);
        h.statusHero = StatusHero.jump;
    }

    /// <summary>Starts a climb: speed, target height and camera follow of the kind of jump it is.</summary>
    public static void TakeOff(HeroController h)
    {
        h.RemoveForceHero(true);
        h.ResetDown(false, false);
        h.checkFalling = false;
        var y = h.Transform.Position.Y;
        if (h.doneMoveLeftRight && h.doneJumpHero && h.doneBackHero)
        {
            h.oldPointBefore = new Vector3(h.LaneX, y, 0f);
        }
        var body = h.Body;
        if (body != null)
        {
            body.IsKinematic = false;
        }
        h.speedJump = h.numSpeedAct * h.speedJumpNormal;
        h.countTimeFallNormal = 0f;
        h.timeLerpJump = 1f;
        h.maxHeightJump = y + h.jumpNormalHeight;
        h.jumpWithPower = false;
        if (Modules.statusGame == StatusGame.bonusEffect && !h.overBonusRoad)
        {
            Climb(h, h.speedJumpBonus, 0.02f, h.jumpBonusHeight, null);
            Modules.startBonusRoad = false;
            if (Modules.panelBGEffectBonus != null)
            {
                Modules.panelBGEffectBonus.SetActive(true);
                Modules.panelBGEffectBonus.GetComponent<Animator>()?.SetTrigger("TriOpen");
            }
        }
        else if (Modules.useJumper)
        {
            Climb(h, h.speedJumpJumper, 0.03f, h.jumpJumperHeight, Modules.audioTrapoline);
            h.countTimeFallJumper = 0f;
        }
        else if (Modules.useRocket)
        {
            Climb(h, h.speedJumpRocket, 0.02f, h.jumpRocketHeight, Modules.audioRocket);
        }
        else if (Modules.useCable)
        {
            Climb(h, h.speedJumpCable, 0.02f, h.jumpCableHeight, Modules.audioCable);
        }
        else if (Modules.usePower)
        {
            // Under a low ceiling the sneaker jump is an ordinary jump.
            var blocked = Physics.Raycast(h.RayOrigin(), Vector3.UnitY, out var hit, float.PositiveInfinity, HeroController.NotHeroMask)
                && hit.Point.Y < y + h.jumpPowerHeight + PowerHeadroom;
            if (!blocked)
            {
                h.speedJump = h.numSpeedAct * h.speedJumpPower;
                h.maxHeightJump = y + h.jumpPowerHeight;
                h.jumpWithPower = true;
            }
            h.countTimeFallPower = 0f;
        }
        h.doneJumpHero = false;
        if (body != null)
        {
            body.UseGravity = false;
            body.Interpolate = false;
        }
        h.addMoreMove = 0;
        h.mesStartJump = true;
        h.timeBeginJump = 1f;
        var cam = CameraController.Current;
        if (cam != null)
        {
            cam.timeFollow = h.Flying ? h.timeLerpJump * y : h.timeLerpJump;
        }
    }

    /// <summary>One frame of the climb: straight up, slower each frame; at the top the apex logic runs.</summary>
    public static void Step(HeroController h, float deltaTime)
    {
        if (Modules.statusGame == StatusGame.flyScene)
        {
            h.mesStartJump = false;
        }
        if (!h.mesStartJump)
        {
            return;
        }
        var rise = ClimbDistance(h.speedJump, h.timeBeginJump, deltaTime, out h.timeBeginJump);
        var p = h.Transform.Position;
        var next = MathUtil.MoveTowards(p, new Vector3(p.X, h.maxHeightJump, 0f), rise);
        h.Transform.Position = next;
        if (next.Y < h.maxHeightJump)
        {
            var cam = CameraController.Current;
            if (cam != null && h.Flying && next.Y < FlightHeight(h))
            {
                cam.timeFollow = h.timeLerpJump * next.Y;
                cam.deltaAngle.X = MathF.Max(0f, cam.deltaAngle.X - CameraLevelSpeed * deltaTime);
            }
            return;
        }
        Apex(h, deltaTime);
    }

    /// <summary>
    /// How far a climb at <paramref name="speed"/> ÷ divisor rises in <paramref name="deltaTime"/>
    /// while the divisor grows at <see cref="ClimbSlowPerSecond"/> up to <see cref="ClimbSlowMax"/>:
    /// the exact distance over the frame, so that the climb is one curve of time at any frame rate.
    /// </summary>
    public static float ClimbDistance(float speed, float divisor, float deltaTime, out float nextDivisor)
    {
        if (!(deltaTime > 0f) || !(divisor > 0f))
        {
            nextDivisor = divisor;
            return 0f;
        }
        if (divisor >= ClimbSlowMax)
        {
            nextDivisor = divisor;
            return speed / divisor * deltaTime;
        }
        nextDivisor = MathF.Min(divisor + ClimbSlowPerSecond * deltaTime, ClimbSlowMax);
        // Growing, speed/d integrates to a logarithm; at the cap the rest of the frame is at the slowest speed.
        var growing = (nextDivisor - divisor) / ClimbSlowPerSecond;
        return speed * (MathF.Log(nextDivisor / divisor) / ClimbSlowPerSecond + (deltaTime - growing) / ClimbSlowMax);
    }

    /// <summary>At the top of a climb: wall-ride end, flights that last their timer, the hang, then the fall.</summary>
    public static void Apex(HeroController h, float deltaTime)
    {
        if (h.handleJumpSkisWall != 0)
        {
            h.handleJumpSkisWall = 0;
            PushBack.StartFromObstacles(h, 0.5f);
            return;
        }
        h.RemoveSpeedSlow();
        if (Modules.FindPanel(TypeItems.jetpack) != null || Modules.FindPanel(TypeItems.hoverbike) != null)
        {
            return;
        }
        if (Modules.statusGame == StatusGame.bonusEffect && !h.overBonusRoad && BonusRoadRide.Apex(h))
        {
            return;
        }
        if (Modules.useJumper)
        {
            h.countTimeFallJumper += deltaTime;
            if (h.countTimeFallJumper < h.timeFallJumper)
            {
                return;
            }
        }
        else if (h.jumpWithPower)
        {
            h.countTimeFallPower += deltaTime;
            if (h.countTimeFallPower < h.timeFallPower)
            {
                return;
            }
        }
        else
        {
            h.countTimeFallNormal += deltaTime;
            if (h.countTimeFallNormal < h.timeFallNormal)
            {
                return;
            }
        }
        h.mesStartJump = false;
        h.checkFalling = true;
        h.SetRigibodyNormal();
        h.oldPointBefore = new Vector3(h.LaneX, h.Transform.Position.Y, 0f);
        h.AddForceHero(h.fallPush);
        // A flight ends in this frame's late update, once the fall has begun (FlightControl).
        CameraController.Current?.ResetTimeFollow();
    }

    // A climb to an absolute height on a kinematic body, with its camera follow factor and sound.
    private static void Climb(HeroController h, float speedFactor, float timeLerp, float height, AudioClip? sound)
    {
        h.speedJump = h.numSpeedAct * speedFactor;
        h.SetKinematic(true);
        h.timeLerpJump = timeLerp;
        h.maxHeightJump = height;
        Modules.PlayAudioClipFree(sound, false);
    }

    private static float FlightHeight(HeroController h) =>
        Modules.useJumper ? h.jumpJumperHeight : Modules.useRocket ? h.jumpRocketHeight : h.jumpCableHeight;
}
