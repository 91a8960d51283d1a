using System.Runtime.CompilerServices;

namespace Zentaroo.Game.Hero;

/// <summary>
/// What a physics contact does to the runner: classified by <see cref="ContactClassifier"/>, a
/// contact from below lands it, one from the side pushes it back (or starts a board wall ride), a
/// head-on one is a crash; leaving the ground it stood on starts a fall.
/// </summary>
public static class HeroContacts
{
    public static void Enter(HeroController h, Collision collision)
    {
        var status = Modules.statusGame;
        if (status != StatusGame.play && status != StatusGame.flyScene)
        {
            h.checkEnterExitCol = IdentityOf(collision.GameObject);
            return;
        }
        h.doneJumpHero = true;
        if (status != StatusGame.flyScene && h.handleJumpSkisWall == 0)
        {
            h.mesAniRunNow = TypeAniRun.none;
        }
        var barrier = collision.GameObject.GetComponent<BarrierInformation>();
        h.typeCollider = ContactClassifier.Classify(FactsOf(h, collision, barrier));
        if (h.typeCollider == TypeCollider.bottom)
        {
            h.checkEnterExitCol = IdentityOf(collision.GameObject);
        }
        if (h.Flying)
        {
            return;
        }
        switch (h.typeCollider)
        {
            case TypeCollider.bottom:
                // In the balloon ride the balloon's own landing applies.
                if (h.checkFalling && status != StatusGame.flyScene)
                {
                    h.HandleOnTerrain();
                }
                else if (BalloonRide.IsLanding(h))
                {
                    BalloonRide.Land(h, collision.GameObject);
                }
                break;
            case TypeCollider.left:
            case TypeCollider.right:
                Side(h, h.typeCollider == TypeCollider.left, barrier);
                break;
            case TypeCollider.front:
                if (Modules.useSkis)
                {
                    CrashFlow.LoseBoard(h);
                }
                else if (barrier != null)
                {
                    Modules.PlayAudioClipFree(Modules.audioColliderDie, false);
                    h.ColliderWithBarrier(barrier.typeFalling);
                }
                break;
            case TypeCollider.slower:
                h.ColliderObjectSlowSpeed();
                break;
        }
    }

    /// <summary>A contact ended: leaving the ground it stood on starts a fall.</summary>
    public static void Exit(HeroController h, Collision collision)
    {
        if (Modules.statusGame != StatusGame.play || IdentityOf(collision.GameObject) != h.checkEnterExitCol)
        {
            return;
        }
        FallMotion.LeaveGround(h);
    }

    /// <summary>The facts of a contact that the classifier reads.</summary>
    public static ContactFacts FactsOf(HeroController h, Collision collision, BarrierInformation? barrier)
    {
        var facts = new ContactFacts
        {
            ObstaclePosition = collision.Transform.Position,
            Barrier = barrier?.typeBarrier,
            WallLeft = barrier != null && barrier.isWallLeft,
            WallRight = barrier != null && barrier.isWallRight,
            Rolling = h.isDown,
            LaneX = h.oldPointBefore.X,
            RunnerZ = h.Transform.Position.Z,
        };
        if (collision.ContactCount == 0)
        {
            return facts;
        }
        var point = collision.GetContact(collision.ContactCount - 1).Point;
        var space = h.myCollider != null ? h.myCollider.Transform : h.Transform;
        return facts with
        {
            HasPoint = true,
            LocalPoint = space.InverseTransformPoint(point),
            PointY = point.Y,
            ObstacleTop = collision.Collider.Bounds.Max.Y,
        };
    }

    private static void Side(HeroController h, bool left, BarrierInformation? barrier)
    {
        if (h.mesStartBack)
        {
            // Thrown into the obstacle while already being pushed back.
            CrashFlow.CrashOrLoseBoard(h);
            return;
        }
        if (h.handleJumpSkisWall != 0)
        {
            return;
        }
        if (barrier != null && barrier.supportSkis && Modules.useSkis)
        {
            // A board rides up along the obstacle's side.
            h.JumpHero();
            h.handleJumpSkisWall = left ? 1 : 2;
            HeroClipTable.PlayWallRide(h, left);
            h.GameObject.SendMessage(nameof(HeroController.PlaySparksSkis), Boxed.Of(left));
            h.doneMoveLeftRight = true;
            h.stopMoveLeftRight = true;
            return;
        }
        h.ColliderObjectSlowSpeed();
        PushBack.StartFromObstacles(h, 1f);
    }

    private static int IdentityOf(GameObject obj) => RuntimeHelpers.GetHashCode(obj);
}
