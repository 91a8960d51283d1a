using System.Numerics;

namespace Zentaroo.Game.Hero;

/// <summary>
/// After a glancing hit the runner is pushed back to the lane it came from (oldPointBefore). The
/// obstacles around it are recorded at the hit; being carried into one of them is a crash.
/// </summary>
public static class PushBack
{
    /// <summary>Radius around the runner whose obstacles a push-back must not carry it into.</summary>
    public const float CheckRadius = 15f;

    private static readonly int BarrierMask = Layers.GetMask("QRT-Barrier");

    public static void Start(HeroController h, float timeMore)
    {
        h.RemoveForceHero(true);
        h.speedBack = h.numSpeedAct * h.speedMoveBack * timeMore;
        h.numberLaneNew = h.numberLaneOld;
        h.sightCheckBack = h.Transform.Position.X > h.oldPointBefore.X ? -1 : 1;
        h.doneBackHero = false;
        var body = h.Body;
        if (body != null)
        {
            body.IsKinematic = false;
            body.UseGravity = false;
            body.Interpolate = true;
        }
        h.mesStartBack = true;
        h.mesStartMove = false;
    }

    /// <summary>Starts a push-back unless one runs, and freezes lane changes while it lasts.</summary>
    public static void StartAndFreeze(HeroController h, float timeMore)
    {
        if (h.mesStartBack)
        {
            return;
        }
        Start(h, timeMore);
        h.doneMoveLeftRight = true;
        h.stopMoveLeftRight = true;
    }

    /// <summary>Records the obstacles around the runner, then pushes it back as <see cref="StartAndFreeze"/>.</summary>
    public static void StartFromObstacles(HeroController h, float timeMore)
    {
        RecordObstacles(h);
        StartAndFreeze(h, timeMore);
    }

    /// <summary>Records the obstacles within <see cref="CheckRadius"/>.</summary>
    public static void RecordObstacles(HeroController h)
    {
        // The hero's own list, emptied by the query: a hit in running play allocates nothing.
        Physics.OverlapSphere(h.Transform.Position, CheckRadius, h.listCollCheck, BarrierMask);
    }

    /// <summary>One frame of the push-back: back towards the old lane, or a crash inside a recorded obstacle.</summary>
    public static void Step(HeroController h, float deltaTime)
    {
        if (Modules.statusGame == StatusGame.flyScene)
        {
            h.mesStartBack = false;
        }
        if (!h.mesStartBack)
        {
            return;
        }
        var p = h.Transform.Position;
        if (Modules.statusGame == StatusGame.play && InsideRecorded(h, p))
        {
            // Carried into an obstacle recorded at the hit.
            CrashFlow.CrashOrLoseBoard(h);
            if (Modules.statusGame == StatusGame.play)
            {
                // The board took the crash and the run goes on: back in the old lane, on a normal
                // body, with the track moving again.
                Finish(h);
            }
            else
            {
                h.mesStartBack = false;
            }
            return;
        }
        var target = new Vector3(h.oldPointBefore.X, p.Y, 0f);
        var next = MathUtil.MoveTowards(p, target, h.speedBack * deltaTime);
        h.Transform.Position = next;
        if (MathF.Abs(next.X - target.X) < 1e-4f)
        {
            Finish(h);
        }
    }

    /// <summary>Back in the old lane: normal body again and, on foot, a stumble clip.</summary>
    public static void Finish(HeroController h)
    {
        h.RemoveSpeedSlow();
        h.mesStartBack = false;
        h.handleJumpSkisWall = 0;
        h.doneBackHero = true;
        if (Modules.statusGame == StatusGame.flyScene || Modules.statusGame == StatusGame.bonusEffect || h.Flying)
        {
            return;
        }
        var p = h.Transform.Position;
        h.Transform.Position = new Vector3(h.oldPointBefore.X, p.Y, p.Z);
        h.SetRigibodyNormal();
        if (Modules.statusGame == StatusGame.play && h.typeAniRun == TypeAniRun.runNormal)
        {
            if (Rng.Range(0, 2) == 0)
            {
                h.CallAniNew(h.aniSideLeft, TypeAniRun.seeSideLeft, false, 1f, 0f, -1f);
            }
            else
            {
                h.CallAniNew(h.aniSideRight, TypeAniRun.seeSideRight, false, 1f, 0f, -1f);
            }
        }
    }

    private static bool InsideRecorded(HeroController h, Vector3 p)
    {
        var list = h.listCollCheck;
        for (var i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (!c.IsDestroyed && c.IsActiveAndEnabled && c.Bounds.Contains(p))
            {
                return true;
            }
        }
        return false;
    }
}
