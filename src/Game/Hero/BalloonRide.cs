using System.Numerics;

namespace Zentaroo.Game.Hero;

/// <summary>
/// The balloon ride: the runner grabs a balloon, climbs high into the fog, the terrain changes to
/// another scene out of sight, and the runner drops into it; the balloon copy is left on the
/// ground it landed on, so the track carries it away. The status is flyScene for the whole ride.
/// </summary>
public static class BalloonRide
{
    /// <summary>Seconds the landed balloon copy rides the track before it goes.</summary>
    public const float BalloonStaySeconds = 3f;

    /// <summary>How much the camera rises above its follow offset during the ride.</summary>
    public static readonly Vector3 CameraRaise = new(0f, 3f, 0f);

    /// <summary>Touching a balloon: the runner takes hold of a copy of it; the item itself goes.</summary>
    public static void Collect(HeroController h, ItemInformation item)
    {
        var t = item.Transform;
        h.Transform.Position = t.Position;
        h.DestroyBalloon();
        var copy = GameObject.Instantiate(item.GameObject, h.Transform);
        copy.Transform.Position = t.Position;
        copy.Transform.Rotation = t.Rotation;
        copy.SetActive(true);
        var catcher = copy.GetComponent<BoxCollider>();
        if (catcher != null)
        {
            catcher.Enabled = false;
        }
        h.myHotAirBalloon = copy;
        item.ResetItem();
        item.GameObject.SetActive(false);
        h.RunFunctionItem(TypeItems.balloon, t.Position.X, false);
    }

    /// <summary>The ride begins: no other motion, the chaser falls back, the flights end.</summary>
    public static void Begin(HeroController h, float pointX)
    {
        h.SetLaneFollowItem(pointX);
        h.RemoveEffectItemFly();
        h.mesStartMove = false;
        h.mesStartJump = false;
        h.mesStartBack = false;
        h.doneMoveLeftRight = true;
        h.doneJumpHero = true;
        h.doneBackHero = true;
        Modules.distanceEnemy = 2;
        Modules.statusGame = StatusGame.flyScene;
        h.SetAniAddBalloon();
        CameraController.Current?.UpdateDeltaPoint(CameraRaise);
        Modules.poolOthers?.GetComponent<HighItemsController>()?.ResetAllItems();
    }

    /// <summary>The climb, on a body that ignores gravity, with the fog closing in.</summary>
    public static void StartClimb(HeroController h)
    {
        h.checkFalling = false;
        var cam = CameraController.Current;
        cam?.ResetTimeFollow();
        h.speedFlying = h.numSpeedAct * h.speedBalloonFly;
        var body = h.Body;
        if (body != null)
        {
            body.IsKinematic = true;
            body.UseGravity = false;
            body.Interpolate = false;
        }
        h.mesFlyBalloon = true;
        var fog = cam?.GetComponent<ChangeHeightFog>();
        if (fog != null)
        {
            fog.Enabled = true;
        }
        h.runTimeFlying = 0f;
    }

    /// <summary>One frame of the ride up there: climb, change the scene at the top, hover, descend.</summary>
    public static void Step(HeroController h, float deltaTime)
    {
        if (!h.mesFlyBalloon)
        {
            return;
        }
        var p = h.Transform.Position;
        var next = MathUtil.MoveTowards(p, new Vector3(p.X, h.balloonHeight, 0f), h.speedFlying * deltaTime);
        h.Transform.Position = next;
        if (next.Y < h.balloonHeight)
        {
            var cam = CameraController.Current;
            if (cam != null)
            {
                cam.deltaAngle.X = MathF.Max(0f, cam.deltaAngle.X - JumpMotion.CameraLevelSpeed * deltaTime);
            }
            return;
        }
        if (!h.isFlying)
        {
            // Up here the fog hides the ground: the new scene is laid out of sight.
            TerrainController.Current?.SetNewScene(-1);
            h.isFlying = true;
        }
        h.runTimeFlying += deltaTime;
        if (h.runTimeFlying >= h.timeFlying)
        {
            StartDescent(h);
        }
    }

    /// <summary>The runner lets gravity take it and the balloon down into the new scene.</summary>
    public static void StartDescent(HeroController h)
    {
        h.RemoveSpeedSlow();
        h.checkFalling = true;
        h.isFlying = false;
        h.mesFlyBalloon = false;
        h.SetRigibodyNormal();
        CameraController.Current?.ResetDeltaPoint();
    }

    /// <summary>True when a contact from below ends the ride's descent (it then lands).</summary>
    public static bool IsLanding(HeroController h) =>
        Modules.statusGame == StatusGame.flyScene && h.checkFalling && h.mesAniRunNow == TypeAniRun.balloonDriver;

    /// <summary>Down on the new scene: the landing clip, the balloon left behind, the fog cleared.</summary>
    public static void Land(HeroController h, GameObject ground)
    {
        h.HandleOnTerrain();
        h.CallAniNew(h.aniMoveDown, TypeAniRun.balloonDown, false, 1f, 0f, -1f);
        var copy = h.myHotAirBalloon;
        if (copy != null && !copy.IsDestroyed)
        {
            copy.Transform.SetParent(ground.Transform, true);
            h.Invoke(nameof(HeroController.DestroyBalloon), BalloonStaySeconds);
        }
        var fog = CameraController.Current?.GetComponent<ChangeHeightFog>();
        if (fog != null)
        {
            fog.ResetValue();
            fog.Enabled = false;
        }
    }
}
