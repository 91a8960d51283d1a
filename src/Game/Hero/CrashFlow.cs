namespace Zentaroo.Game.Hero;

/// <summary>
/// From a hit to the revival offer: a glancing hit slows the run and brings the chaser closer (a
/// second one while it is near is a catch); a crash plays its clip, ends the run and opens the
/// save-me offer after a delay that depends on the kind of crash.
/// </summary>
public static class CrashFlow
{
    /// <summary>Smoothing time of the camera while it watches the runner thrown back into the scene.</summary>
    public const float ThrownBackFollowTime = 0.01f;

    /// <summary>A crash by its kind: the clip, the runner's state and the seconds before the save-me offer.</summary>
    /// <summary>Seconds a glancing hit's stop lasts at least, and between looks at whether it may end.</summary>
    public const float StopCheckSeconds = 0.5f;

    private readonly record struct Crash(Func<HeroController, Clip?> Clip, TypeAniRun Role, StatusHero State, float Delay);

    private static readonly Crash Front = new(h => h.aniDieFront, TypeAniRun.dieFront, StatusHero.fallA, 1f);
    private static readonly Crash Back = new(h => h.aniDieBack, TypeAniRun.dieBack, StatusHero.fallA, 1f);
    private static readonly Crash BackScene = new(h => h.aniDieBackScene, TypeAniRun.dieBackScene, StatusHero.fallB, 2f);
    private static readonly Crash Catch = new(h => h.aniDieCatch, TypeAniRun.dieCatch, StatusHero.fallC, 3f);

    /// <summary>A glancing hit: the track stops for a moment and the chaser comes closer; a second one while it is near is a catch.</summary>
    public static void Glancing(HeroController h)
    {
        if (Modules.statusGame != StatusGame.play || Modules.gameGuide == "YES")
        {
            return;
        }
        Modules.distanceEnemy -= 1;
        if (Modules.distanceEnemy > 0)
        {
            if (!h.Flying)
            {
                Modules.speedAddMoreUse = Modules.speedSlowCollider;
                h.Invoke(nameof(HeroController.CheckSpeedSlow), StopCheckSeconds);
            }
            h.Invoke(nameof(HeroController.UpdateFarEnemy), Modules.timeFarEnemy);
        }
        else if (Modules.useSkis)
        {
            // The board takes the hit: its timer panel closes, which ends the ride.
            Modules.FindPanel(TypeItems.hoverboard)?.RemovePanel(true);
            Modules.distanceEnemy = 2;
            h.statusHero = StatusHero.run;
        }
        else
        {
            h.ColliderWithBarrier(TypeFalling.policeCatch);
        }
        Modules.PlayAudioClipFree(Modules.audioCollider, false);
    }

    /// <summary>A crash: the crash clip plays, the run is over and the save-me offer follows after a delay.</summary>
    public static void Crashed(HeroController h, TypeFalling typeDie)
    {
        if (Modules.statusGame == StatusGame.stop)
        {
            return;
        }
        if (Modules.useBonus)
        {
            // A crash on a bonus road only ends the bonus road.
            h.SetDownBonusRoad(1);
            return;
        }
        h.mesStartJump = false;
        h.doneJumpHero = true;
        var cam = CameraController.Current;
        cam?.SetObjectFollow(h.GameObject);
        h.GiveBackItemCamera();
        PushBack.StartAndFreeze(h, 1f);
        h.CancelInvoke();
        var crash = typeDie switch
        {
            TypeFalling.front => Front,
            TypeFalling.back => Back,
            TypeFalling.backScene => BackScene,
            _ => Catch,
        };
        h.CallAniNew(crash.Clip(h), crash.Role, false, 1f, 0f, -1f);
        h.statusHero = crash.State;
        if (typeDie == TypeFalling.backScene && cam != null)
        {
            cam.timeFollow = ThrownBackFollowTime;
        }
        else if (crash.State == StatusHero.fallC)
        {
            // Caught: the chaser stands at the runner.
            Modules.distanceEnemy = 0;
            Modules.FindEnemy()?.SetNearFarPoint(false);
        }
        Modules.SetActive(Modules.panelChallenge, false);
        Modules.statusGame = StatusGame.over;
        h.Invoke(nameof(HeroController.ShowBoxSaveMe), crash.Delay);
    }

    /// <summary>Opens the save-me offer, unless the run was frozen or an online race ends it instead.</summary>
    public static void OfferSaveMe()
    {
        if (Modules.statusGame == StatusGame.stop)
        {
            return;
        }
        if (Modules.startViewOnline)
        {
            Modules.networkManager?.SendMessage("CancelRoom");
            return;
        }
        if (Modules.statusGame != StatusGame.over)
        {
            return;
        }
        var box = Modules.mesSaveMeBox;
        if (box == null || box.IsDestroyed)
        {
            // No offer in this scene: the run simply ends.
            Modules.EndRunWithoutReborn();
            return;
        }
        Modules.OpenDialog(box);
        box.GetComponent<MessageSaveMe>()?.StartShowMessage();
    }

    /// <summary>Thrown into an obstacle: with a board the board is lost, otherwise a crash thrown back.</summary>
    public static void CrashOrLoseBoard(HeroController h)
    {
        if (Modules.useSkis)
        {
            LoseBoard(h);
        }
        else
        {
            h.ColliderWithBarrier(TypeFalling.backScene);
        }
    }

    /// <summary>With a board, a crash costs the board instead; the board ride handles the rest.</summary>
    public static void LoseBoard(HeroController h) => h.GameObject.SendMessage(nameof(HeroController.RebornSkis));

    /// <summary>The cracked-screen effect after being thrown back.</summary>
    public static void ShowCrack()
    {
        var panel = Modules.panelCrackGlass;
        if (panel == null || panel.ActiveSelf)
        {
            return;
        }
        panel.SetActive(true);
        Modules.PlayAudioClipFree(Modules.audioBrokenGlass, false);
        CameraController.Current?.ResetTimeFollow();
    }
}
