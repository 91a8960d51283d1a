using System.Numerics;

namespace Zentaroo.Game.Hero;

/// <summary>
/// The bonus road: the ramp launches the runner, a panel covers the view while the terrain changes
/// to a bonus scene, which first runs backwards under the hidden runner as a preview from a fixed
/// camera; then the runner drops onto it and runs it forwards with useBonus set. The box, a crash
/// or a fall ends it, and the runner drops back into the scene that ran before.
/// </summary>
public static class BonusRoadRide
{
    /// <summary>Where the camera watches the preview from, and how it looks down on it.</summary>
    public static readonly Vector3 PreviewCameraPoint = new(0f, 19.5f, -5.5f);

    public static readonly Vector3 PreviewCameraAngles = new(25f, 0f, 0f);

    /// <summary>Camera smoothing while it comes back from the preview to the runner.</summary>
    public const float PreviewFollowTime = 1f;

    /// <summary>Below this height on a bonus road the runner has fallen off it.</summary>
    public const float FallOffHeight = -5f;

    /// <summary>Seconds between two looks at whether the panel covers the view.</summary>
    public const float CoverPollSeconds = 0.1f;

    /// <summary>Rewards of the bonus box: the reward kind (1 to 4) and its amount.</summary>
    public static readonly (int Kind, int Amount)[] BoxRewards = { (1, 15), (2, 15), (3, 10), (4, 7) };

    /// <summary>Touching the ramp: the road take-off begins and the runner climbs to the preview height.</summary>
    public static void Begin(HeroController h, float pointX)
    {
        h.SetLaneFollowItem(pointX);
        Modules.distanceEnemy = 2;
        Modules.useBonus = true;
        Modules.SetAllowHoverbike(false);
        Modules.statusGame = StatusGame.bonusEffect;
        Modules.runAffterDownBonus = false;
        h.SetAniAddBonus();
        h.JumpHero();
    }

    /// <summary>Every power-up ends when a bonus road begins; the runner takes the bonus run clip.</summary>
    public static void EndPowerUps(HeroController h)
    {
        h.RemoveProgress(TypeItems.hoverboard);
        h.RemoveProgress(TypeItems.sneaker);
        h.RemoveProgress(TypeItems.magnet);
        h.RemoveProgress(TypeItems.xpoint);
        h.RemoveProgress(TypeItems.jetpack);
        h.RemoveProgress(TypeItems.hoverbike);
        // The panels close over the next frames; the power-ups themselves end now.
        if (Modules.useSkis)
        {
            h.RemoveSkisItem(false);
        }
        if (Modules.usePower)
        {
            h.RemovePowerItem();
        }
        if (Modules.useMagnet)
        {
            h.RemoveMagnetItem(false);
        }
        h.RemoveXPointItem();
        if (Modules.useCable)
        {
            h.RemoveCableItem(false);
        }
        if (Modules.useRocket)
        {
            h.RemoveRocketItem(false);
        }
        if (Modules.useJumper)
        {
            h.RemoveJumperItem(false);
        }
        h.typeAniRun = TypeAniRun.runNormal;
        h.CallAniNew(h.aniRunBonus, TypeAniRun.runBonus, false, 1f, 0f, -1f);
    }

    /// <summary>
    /// The top of the take-off, every frame until the bonus scene runs forwards: hold the height,
    /// swap the scene once the panel covers the view; then drop onto the road. True while the
    /// runner must stay up (the ordinary hang and fall follow otherwise).
    /// </summary>
    public static bool Apex(HeroController h)
    {
        if (!Modules.startBonusRoad)
        {
            var p = h.Transform.Position;
            h.Transform.Position = new Vector3(p.X, h.jumpBonusHeight, p.Z);
            if (!h.hideMeshBonus && PanelCovers())
            {
                StartPreview(h);
            }
            return true;
        }
        Modules.statusGame = StatusGame.play;
        Modules.startBonusRoad = false;
        h.mesStartMove = false;
        h.doneMoveLeftRight = true;
        h.mesStartBack = false;
        h.doneBackHero = true;
        h.hideMeshBonus = false;
        ShowRunner(h, true);
        h.SetAniFalling();
        CameraController.Current?.ResetTimeFollow();
        return false;
    }

    /// <summary>Ends the bonus road; ignored while the runner is already being taken in or out.</summary>
    public static void End(HeroController h, int typeAni)
    {
        if (Modules.statusGame == StatusGame.bonusEffect)
        {
            return;
        }
        h.overBonusRoad = true;
        Modules.statusGame = StatusGame.bonusEffect;
        switch (typeAni)
        {
            case 0:
                h.SetAniFalling();
                break;
            case 1:
                h.CallAniNew(h.aniDieBack, TypeAniRun.dieBack, false, 1f, 0f, -1f);
                break;
            default:
                h.CallAniNew(h.aniIdleMenu, TypeAniRun.idleMenu, true, 1f, 0f, 1f);
                break;
        }
        OpenPanel();
        h.Invoke(nameof(HeroController.CheckEffectBonusDone), CoverPollSeconds);
    }

    /// <summary>Waits for the panel to cover the view, then puts the runner back over the old scene.</summary>
    public static void CheckDone(HeroController h)
    {
        if (!PanelCovers())
        {
            h.Invoke(nameof(HeroController.CheckEffectBonusDone), CoverPollSeconds);
            return;
        }
        h.RemoveSpeedSlow();
        Modules.useBonus = false;
        Modules.SetAllowHoverbike(true);
        h.numberLaneOld = 0;
        h.numberLaneNew = 0;
        h.Transform.Position = new Vector3(0f, h.jumpCableHeight, 0f);
        h.oldPointBefore = h.Transform.Position;
        h.mesStartMove = false;
        h.doneMoveLeftRight = true;
        h.mesStartJump = false;
        h.mesStartBack = false;
        h.doneBackHero = true;
        h.doneJumpHero = false;
        h.checkFalling = true;
        h.SetAniFalling();
        h.SetRigibodyNormal();
        h.AddForceHero(h.fallPush);
        if (Modules.distanceEnemy <= 1)
        {
            Modules.FindEnemy()?.ShowMesh();
            h.Invoke(nameof(HeroController.UpdateFarEnemy), Modules.timeFarEnemy);
        }
        CameraController.Current?.ResetTimeFollow();
        TerrainController.Current?.SetNewScene(-1);
        Modules.runAffterDownBonus = true;
        Modules.PlayAudioClipLoop(Modules.audioBackgrond, MusicHolder());
        Modules.panelBGEffectBonus?.GetComponent<Animator>()?.SetTrigger(AnimatorGraphs.TriggerClose);
        Modules.statusGame = StatusGame.play;
        h.overBonusRoad = false;
    }

    /// <summary>The bonus box: a random reward, then the end of the road. Outside a bonus road it does nothing.</summary>
    public static void OpenBox(HeroController h)
    {
        if (!Modules.useBonus)
        {
            return;
        }
        Modules.PlayAudioClipFree(Modules.audioEatBonusBox, false);
        var (kind, amount) = BoxRewards[Rng.Range(0, BoxRewards.Length)];
        Modules.BonusMissionsChallenge(kind, "", amount, Vector3.Zero);
        h.SetDownBonusRoad(2);
    }

    // The runner vanishes over the road, the chaser goes, and the bonus scene is laid backwards
    // under the fixed camera while the panel opens the view again.
    private static void StartPreview(HeroController h)
    {
        h.hideMeshBonus = true;
        ShowRunner(h, false);
        h.numberLaneOld = 0;
        h.numberLaneNew = 0;
        var p = h.Transform.Position;
        h.Transform.Position = new Vector3(0f, p.Y, p.Z);
        h.oldPointBefore = h.Transform.Position;
        Modules.FindEnemy()?.HideMesh();
        TerrainController.Current?.SetBonusScene();
        CameraController.Current?.SetPointAngle(PreviewCameraPoint, PreviewCameraAngles, Modules.timeShowChest, PreviewFollowTime);
        Modules.PlayAudioClipLoop(Modules.audioRoadBonus, MusicHolder());
        Modules.panelBGEffectBonus?.GetComponent<Animator>()?.SetTrigger(AnimatorGraphs.TriggerClose);
    }

    // Hides the runner's shadow and children, or shows again exactly the children it hid.
    internal static void ShowRunner(HeroController h, bool show)
    {
        h.GetComponent<ShadowFixed>()?.SetActiveShadow(show);
        var hidden = h.hiddenForBonus;
        if (show)
        {
            for (var i = 0; i < hidden.Count; i++)
            {
                if (!hidden[i].IsDestroyed)
                {
                    hidden[i].SetActive(true);
                }
            }
            hidden.Clear();
            return;
        }
        var children = h.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].GameObject;
            if (child.ActiveSelf)
            {
                child.SetActive(false);
                hidden.Add(child);
            }
        }
    }

    private static void OpenPanel()
    {
        var panel = Modules.panelBGEffectBonus;
        if (panel == null)
        {
            return;
        }
        panel.SetActive(true);
        panel.GetComponent<Animator>()?.SetTrigger(AnimatorGraphs.TriggerOpen);
    }

    // Without a panel there is nothing to wait for.
    private static bool PanelCovers()
    {
        var panel = Modules.panelBGEffectBonus;
        if (panel == null || panel.IsDestroyed)
        {
            return true;
        }
        var animator = panel.GetComponent<Animator>();
        return animator == null || animator.IsInState(HeroController.BonusCoverState);
    }

    private static Transform? MusicHolder() => PageMainGame.Current?.Transform ?? CameraController.Current?.Transform;
}
