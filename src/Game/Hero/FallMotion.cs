using System.Numerics;

namespace Zentaroo.Game.Hero;

/// <summary>
/// Rolling, falling and landing: the swipe down (a roll, or a slam down from the air), the end of a
/// roll, the start of a fall when no ground is near, the ground checks and the landing.
/// </summary>
public static class FallMotion
{
    /// <summary>Ground further below the ray origin than this is no longer near: the runner falls.</summary>
    public const float NearGroundReach = 5.5f;

    /// <summary>The rolling collision box is this part of the standing one.</summary>
    public const float RollingScale = 0.5f;

    /// <summary>Casts of the search for the ground under the middle lane.</summary>
    public const int GroundSearchCasts = 6;

    private static readonly int TerrainLayer = Layers.NameToLayer("QRT-Terrain");

    /// <summary>A swipe down: a roll, queued while a push-back or a roll runs or a flight forbids it.</summary>
    public static void Swipe(HeroController h, bool checkMoreMove)
    {
        if (Modules.statusGame != StatusGame.play)
        {
            return;
        }
        if (!h.doneBackHero || h.isDown || !h.CheckAniAllowDown())
        {
            if (checkMoreMove)
            {
                h.addMoreMove = 4;
            }
            return;
        }
        RunnerGuide.OnRoll();
        Modules.PlayAudioClipFree(Modules.audioSwipeDown, false);
        h.SetRigibodyNormal();
        // A roll in the air slams the runner down.
        h.AddForceHero(h.rollPush);
        HeroClipTable.Play(h, h.typeAniRun, TypeClipAction.roll);
        SetColliderRolling(h, true);
        h.isDown = true;
        h.mesStartJump = false;
        h.doneJumpHero = true;
        h.addMoreMove = 0;
        if (h.handleJumpSkisWall != 0)
        {
            PushBack.StartFromObstacles(h, 1f);
        }
    }

    /// <summary>Ends a roll; true when that starts a fall.</summary>
    public static bool EndRoll(HeroController h, bool addFore, bool checkDown)
    {
        if (!h.isDown)
        {
            return false;
        }
        h.handleJumpSkisWall = 0;
        h.RemoveSpeedSlow();
        h.isDown = false;
        SetColliderRolling(h, false);
        return AfterAction(h, addFore, checkDown);
    }

    /// <summary>Starts falling when no ground is near after a move or a roll; true when a fall starts.</summary>
    public static bool AfterAction(HeroController h, bool addForce, bool checkDown)
    {
        // A climb still under way keeps its weightless body: a contact during the jump marks it done,
        // and gravity switched on under a running climb would hold the runner bouncing in it.
        if (Modules.statusGame == StatusGame.flyScene || Modules.statusGame == StatusGame.bonusEffect || h.Flying || !h.doneJumpHero || h.mesStartJump)
        {
            return false;
        }
        h.SetRigibodyNormal();
        if (addForce)
        {
            h.AddForceHero(h.fallPush);
        }
        if (checkDown && !h.isDown && !NearGround(h, NearGroundReach))
        {
            StartFalling(h);
            return true;
        }
        return false;
    }

    /// <summary>The runner left the ground it stood on while nothing else moves it: it drops.</summary>
    public static void LeaveGround(HeroController h)
    {
        if (h.mesStartMove || h.mesStartJump || h.mesStartBack || h.Flying)
        {
            return;
        }
        h.SetRigibodyNormal();
        h.AddForceHero(h.fallPush);
        if (!h.isDown && !NearGround(h, NearGroundReach))
        {
            StartFalling(h);
            CameraController.Current?.ResetTimeFollow();
        }
    }

    /// <summary>Landing from a fall onto the ground.</summary>
    public static void Land(HeroController h)
    {
        h.oldPointBefore = new Vector3(h.LaneX, h.Transform.Position.Y, 0f);
        h.mesStartJump = false;
        h.doneJumpHero = true;
        h.checkFalling = false;
        CameraController.Current?.ResetTimeFollow();
        h.statusHero = StatusHero.run;
        if (!h.isDown)
        {
            h.SetReturnRunBasic(false);
            h.AutoControlLast();
        }
    }

    /// <summary>Ground within heightCheck below the ray origin; no ground at all also counts as near.</summary>
    public static bool NearGround(HeroController h, float heightCheck)
    {
        var origin = h.RayOrigin();
        if (!Physics.Raycast(origin, -Vector3.UnitY, out var hit, float.PositiveInfinity, HeroController.NotHeroMask))
        {
            return true;
        }
        // Collapsing bonus platforms count as near until they drop; they come with the bonus road.
        return origin.Y - hit.Point.Y <= heightCheck;
    }

    /// <summary>Height of the terrain under the middle lane, 0 when none is found.</summary>
    public static float GroundUnderMiddle(HeroController h)
    {
        var origin = new Vector3(0f, h.RayOrigin().Y, 0f);
        for (var i = 0; i < GroundSearchCasts; i++)
        {
            if (!Physics.Raycast(origin, -Vector3.UnitY, out var hit, float.PositiveInfinity, HeroController.NotHeroMask))
            {
                return 0f;
            }
            // Obstacles standing on the terrain are not the ground.
            if (hit.GameObject.Layer == TerrainLayer && hit.GameObject.GetComponent<BarrierInformation>() == null)
            {
                return hit.Point.Y;
            }
            origin = new Vector3(0f, hit.Point.Y - 0.1f, 0f);
        }
        return 0f;
    }

    private static void StartFalling(HeroController h)
    {
        h.checkFalling = true;
        HeroClipTable.Play(h, h.typeAniRun, TypeClipAction.fall);
        h.statusHero = StatusHero.fall;
    }

    private static void SetColliderRolling(HeroController h, bool rolling)
    {
        var collider = h.myCollider;
        if (collider == null)
        {
            return;
        }
        var t = collider.Transform;
        var s = t.LocalScale;
        var p = t.LocalPosition;
        var factor = rolling ? RollingScale : 1f;
        t.LocalScale = new Vector3(s.X, h.originScaleY * factor, s.Z);
        t.LocalPosition = new Vector3(p.X, h.originPointY * factor, p.Z);
    }
}
