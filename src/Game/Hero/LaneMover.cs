using System.Numerics;

namespace Zentaroo.Game.Hero;

/// <summary>
/// The runner's moves across the lanes: the swipe that asks for one, the start of the move, the
/// step of every frame and its end. Lane n runs at x = n × moveLeftRight; the state lives in the
/// runner's fields (numberLaneOld/New, mesStartMove, doneMoveLeftRight …).
/// </summary>
public static class LaneMover
{
    /// <summary>A swipe to the left or right: queued while a move or push-back runs, refused off the track when it must be.</summary>
    public static void Swipe(HeroController h, bool left, bool checkMoreMove)
    {
        if (Modules.statusGame != StatusGame.play)
        {
            return;
        }
        if (!h.doneBackHero || !h.doneMoveLeftRight)
        {
            if (checkMoreMove)
            {
                h.addMoreMove = left ? 1 : 2;
            }
            return;
        }
        var outermost = left ? h.numberLaneOld < 0 : h.numberLaneOld >= 1;
        if (outermost && (Modules.gameGuide == "YES" || Modules.useBonus || Modules.useJumper || Modules.useRocket || Modules.useCable))
        {
            return;
        }
        RunnerGuide.OnLaneSwipe(left);
        Modules.PlayAudioClipFree(Modules.audioSwipeMove, false);
        Start(h, left);
        // During an ordinary jump or a fall its own clip keeps playing.
        if ((h.doneJumpHero || h.Flying) && !h.checkFalling)
        {
            HeroClipTable.Play(h, h.typeAniRun, left ? TypeClipAction.laneLeft : TypeClipAction.laneRight);
        }
    }

    /// <summary>Starts a move one lane over; during a board wall ride only away from the wall.</summary>
    public static void Start(HeroController h, bool moveLeft)
    {
        if (h.handleJumpSkisWall != 0)
        {
            h.numberLaneNew = h.numberLaneOld;
            if ((moveLeft && h.handleJumpSkisWall == 1) || (!moveLeft && h.handleJumpSkisWall == 2))
            {
                return;
            }
        }
        h.ResetDown(false, false);
        h.speedMove = h.numSpeedAct * h.speedMoveLeftRight;
        CameraController.Current?.ResetTimeFollow();
        h.oldPointBefore = new Vector3(h.LaneX, h.Transform.Position.Y, 0f);
        h.doneMoveLeftRight = false;
        h.numberLaneNew = h.numberLaneOld + (moveLeft ? -1 : 1);
        h.sightCheckMove = h.numberLaneNew >= h.numberLaneOld ? 1 : -1;
        h.stopMoveLeftRight = false;
        h.mesStartMove = true;
        h.addMoreMove = 0;
    }

    /// <summary>One frame of a move: straight towards the new lane at speedMove, done on reaching it.</summary>
    public static void Step(HeroController h, float deltaTime)
    {
        if (Modules.statusGame == StatusGame.flyScene || Modules.statusGame == StatusGame.bonusEffect)
        {
            h.mesStartMove = false;
        }
        if (h.stopMoveLeftRight || !h.mesStartMove)
        {
            return;
        }
        var p = h.Transform.Position;
        var target = new Vector3(h.moveLeftRight * h.numberLaneNew, p.Y, 0f);
        var next = MathUtil.MoveTowards(p, target, h.speedMove * deltaTime);
        h.Transform.Position = next;
        if ((target.X - next.X) * h.sightCheckMove <= 0f)
        {
            Finish(h);
        }
    }

    /// <summary>The move has arrived: snap to the lane, fall if nothing is underneath, run what waited.</summary>
    public static void Finish(HeroController h)
    {
        h.handleJumpSkisWall = 0;
        h.RemoveSpeedSlow();
        h.mesStartMove = false;
        h.doneMoveLeftRight = true;
        var p = h.Transform.Position;
        h.Transform.Position = new Vector3(h.moveLeftRight * h.numberLaneNew, p.Y, p.Z);
        h.numberLaneOld = h.numberLaneNew;
        h.oldPointBefore = h.Transform.Position;
        h.SetFallingAfterAction(true, true);
        h.AutoControlLast();
    }
}
