using System.Numerics;

namespace Zentaroo.Game.Ui;

/// <summary>The main screen's way from the menu into a run and back: the intro, the pause dialog, the reset.</summary>
internal static class MainGameFlow
{
    /// <summary>Back to the menu between runs.</summary>
    public static void ResetGame(PageMainGame page)
    {
        // Loaded now, shown at the end of a later run when its turn comes.
        ADSController.Instance?.RequestInterstitial(false);
        page.mesAniStart = false;
        page.CancelInvoke(nameof(PageMainGame.CheckAvatarEnemy));
        Modules.SetActive(page.containUIMenu, true);
        Modules.SetActive(page.containUIPlay, false);
        if (Modules.textCoinPlay != null)
        {
            Modules.textCoinPlay.Text = "0";
        }
        Modules.PlayAudioClipLoop(Modules.audioBackgrond, page.Transform);
        Modules.SetActive(page.containMainGame, true);
        Modules.SetActive(page.containHeroConstruct, false);
        Modules.SetActive(page.containAchievement, false);
        Modules.SetActive(page.containShopItem, false);
        Modules.SetActive(page.containHighScore, false);
        Modules.SetActive(page.containOpenBox, false);
        page.GetComponent<MissionsController>()?.StartShowMessage(false);
        page.GetComponent<ChallengeController>()?.StartShowMessage(false);
        MainGameMenu.ShowTotals(page);
        Modules.ResetGame();
        Modules.SetActive(Modules.panelGameGuide, false);
        var hero = page.Hero;
        if (hero != null)
        {
            PutRunnerBack(hero);
        }
        TerrainController.Current?.ResetTerrain();
        page.CreateCharacters();
        page.createEnemyLeft?.GetComponent<EnemyController>()?.BackToMenu();
        CreatePoliceCar(page);
        ResetCamera();
        CheckTapNow(page);
    }

    /// <summary>A fresh police car behind the runner, on the first piece of the street so it stays with it.</summary>
    public static void CreatePoliceCar(PageMainGame page)
    {
        page.CancelInvoke(nameof(PageMainGame.HideCarPolice));
        var pieces = TerrainController.Current?.listShowTerrain;
        if (page.policeCar == null || pieces == null || pieces.Count == 0)
        {
            return;
        }
        GameObject.Destroy(page.carPolice);
        var car = GameObject.Instantiate(page.policeCar, pieces[0].Transform);
        car.Transform.Position = page.pointPoliceCar + new Vector3(0f, Modules.pointHeroTerrain, 0f);
        page.carPolice = car;
    }

    /// <summary>Starts the next run at once, without the tap sound, when a page's play button asked for it.</summary>
    public static void CheckTapNow(PageMainGame page)
    {
        if (Modules.autoTapPlay)
        {
            Modules.autoTapPlay = false;
            page.ClickPlayGame(false);
        }
        else if (Modules.totalUseGame >= 3 && Modules.clickRate == 0)
        {
            page.CancelInvoke(nameof(PageMainGame.ShowRateBox));
            page.Invoke(nameof(PageMainGame.ShowRateBox), 1f);
        }
    }

    // The camera goes back to its menu pose under its animator; the fog of a balloon ride clears.
    private static void ResetCamera()
    {
        var camera = CameraController.Current;
        if (camera == null)
        {
            return;
        }
        if (camera.GetComponent<Animator>() is { } animator)
        {
            animator.SetTrigger(CameraController.TriggerReset);
            animator.Enabled = true;
        }
        camera.CallStart();
        if (camera.GetComponent<ChangeHeightFog>() is { } fog)
        {
            fog.ResetValue();
            fog.Enabled = false;
        }
    }

    // Back on the ground of the middle lane: a run that ended by falling off the world must not
    // start the next one in mid-air. The teleport also stops the body. A run left mid-flight (home
    // from the pause dialog) leaves no bike, speed lines or wide catch, and the climb does not go on
    // in the menu.
    private static void PutRunnerBack(HeroController hero)
    {
        hero.ResetItemUse();
        hero.ResetRides();
        hero.RemoveEffectItemFly();
        hero.mesStartJump = false;
        hero.doneJumpHero = true;
        hero.SetRigibodyNormal();
        var ground = new Vector3(0f, hero.GetGroundNear(), 0f);
        if (hero.GetComponent<Rigidbody>() is { } body)
        {
            body.Teleport(ground);
        }
        else
        {
            hero.Transform.Position = ground;
        }
    }

    /// <summary>Tap to play: leaves the menu for the run.</summary>
    public static void ClickPlayGame(PageMainGame page, bool playAudio)
    {
        if (Modules.statusGame != StatusGame.menu)
        {
            return;
        }
        if (playAudio)
        {
            Modules.PlayAudioClipFree(Modules.audioTapPlay, false);
        }
        Modules.PlayAudioClipFree(Modules.audioPoStart, false);
        Modules.SetActive(page.containUIMenu, false);
        // The camera takes off from the menu pose while the intro runs, and arrives behind the
        // runner as the run begins; starting the intro at once keeps a seed's run the same.
        CameraController.Current?.GetComponent<Animator>()?.SetTrigger(CameraController.TriggerPlay);
        page.Invoke(nameof(PageMainGame.HideCarPolice), PageMainGame.PoliceCarTime);
        page.StartMainGame();
    }

    /// <summary>The intro: the runner gets ready, the guide shows, and the run begins shortly after.</summary>
    public static void StartMainGame(PageMainGame page)
    {
        Modules.statusGame = StatusGame.start;
        MainGameCharacters.HideMenuParts(page.Hero);
        page.Hero?.ReStart();
        if (Modules.gameGuide == "YES")
        {
            if (Modules.startViewOnline)
            {
                Modules.gameGuide = "NO";
            }
            else
            {
                Modules.SetAllowHoverbike(false);
                Modules.SetActive(Modules.panelGameGuide, true);
                Modules.SetChildText(Modules.panelGameGuide, "TextGuide", AllLanguages.Text(AllLanguages.playSwipeLeft));
                Modules.distanceEnemy = 2;
            }
        }
        Modules.FindEnemy()?.ReStart(false);
        page.runTimeAniStart = 0f;
        page.mesAniStart = true;
    }

    /// <summary>Counts the intro down; at its end the run begins and the boost buttons show.</summary>
    public static void TickIntro(PageMainGame page, float deltaTime)
    {
        if (!page.mesAniStart)
        {
            return;
        }
        page.runTimeAniStart += deltaTime;
        if (page.runTimeAniStart >= page.timeAniStart)
        {
            page.mesAniStart = false;
            Modules.statusGame = StatusGame.play;
            Modules.SetActive(page.containUIPlay, true);
            // No pausing an online race: the other side keeps running.
            var pauseLook = page.buttonPause?.GetComponent<ButtonStatus>();
            if (Modules.startViewOnline)
            {
                pauseLook?.Disable();
            }
            else
            {
                pauseLook?.Enable();
            }
            page.CreateButtonItemBuys();
            page.Runtime = 0;
            page.Invoke(nameof(PageMainGame.CheckAvatarEnemy), 1f);
            Modules.SetActive(Modules.panelMissions, false);
            Modules.SetActive(Modules.panelChallenge, false);
            if (Modules.gameGuide != "YES")
            {
                ShowMissionsChallenge(page);
            }
        }
    }

    /// <summary>
    /// The banners of the running mission and challenge as a run begins; the challenge's goes again
    /// after two seconds, the mission's stays.
    /// </summary>
    public static void ShowMissionsChallenge(PageMainGame page)
    {
        if (Modules.dataMissionsUse.Length > 0)
        {
            Modules.UpdateValueMissions();
            Modules.SetActive(Modules.panelMissions, true);
        }
        if (Modules.dataChallengeUse.Length > 0)
        {
            Modules.UpdateValueChallenge();
            Modules.SetActive(Modules.panelChallenge, true);
            page.CancelInvoke(nameof(PageMainGame.AudoHideChallenge));
            page.Invoke(nameof(PageMainGame.AudoHideChallenge), ChallengeBannerTime);
        }
    }

    /// <summary>Seconds the challenge banner stays at the start of a run.</summary>
    public const float ChallengeBannerTime = 2f;

    /// <summary>Opens the pause dialog; not during an online race, where time cannot stand still.</summary>
    public static void OpenPause(PageMainGame page)
    {
        var dialog = page.mesPauseGame;
        if (Modules.startViewOnline || Modules.statusGame != StatusGame.play || dialog == null)
        {
            return;
        }
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        Modules.OpenDialog(dialog);
        dialog.GetComponent<MessagePauseGame>()?.ShowMessageBox();
    }

    /// <summary>True when no dialog of the main screen is open.</summary>
    public static bool NoDialogOpen(PageMainGame page)
    {
        return !IsOpen(page.mesSetting) && !IsOpen(page.listLanguageBox) && !IsOpen(page.missionsBox) && !IsOpen(page.challengeBox)
            && !IsOpen(page.findOpponentsBox) && !IsOpen(page.networkBox) && !IsOpen(page.roomBox) && !IsOpen(page.quitGameBox) && !IsOpen(page.mesPauseGame) && !IsOpen(Modules.mesSaveMeBox) && !IsOpen(Modules.mesNotEnoughKey)
            && !IsOpen(page.mesCountTime) && !IsOpen(Modules.bonusFirstBox) && !IsOpen(Modules.resultOnlineBox)
            && !IsOpen(page.getSkisBox) && !IsOpen(page.getKeysBox) && !IsOpen(page.rateBox) && !IsOpen(page.shareFBBox) && !Modules.SponsorShowing;
    }

    private static bool IsOpen(GameObject? dialog) => dialog != null && !dialog.IsDestroyed && dialog.ActiveSelf;
}
