using System.Numerics;

namespace Zentaroo.Game.Ui;

/// <summary>
/// The menu's buttons and counters: each button opens its page or dialog, the key and hoverboard
/// counters show a gain effect when their totals change, and the back key asks whether to quit.
/// </summary>
internal static class MainGameMenu
{
    public static void Bind(PageMainGame page)
    {
        Bind(page.butPlay, () =>
        {
            if (MenuIdle(page))
            {
                page.ClickPlayGame(true);
            }
        });
        Bind(page.butMissions, page.ButtonMissionsClick);
        Bind(page.butChallenge, page.ButtonChallengeClick);
        Bind(page.butTopRun, page.ButtonRankingClick);
        Bind(page.butHero, page.ButtonHeroClick);
        Bind(page.butShop, page.ButtonShopClick);
        Bind(page.butOnline, page.ButtonOnlineClick);
        Bind(page.butSetting, page.ButtonSettingClick);
        Bind(page.butLanguage, page.ButtonLanguageClick);
        Bind(page.butSkisMenu, page.ButtonSkisMenuClick);
        Bind(page.butKeyMenu, page.ButtonKeyMenuClick);
        Bind(page.butRate, page.ButtonRateClick);
        Bind(page.butShare, page.ButtonShareFacebook);
    }

    private static void Bind(Button? button, Action click)
    {
        if (button != null)
        {
            button.OnClick = click;
        }
    }

    /// <summary>The menu is up and nothing covers it.</summary>
    public static bool MenuIdle(PageMainGame page) =>
        Modules.statusGame == StatusGame.menu && Shown(page.containMainGame) && Shown(page.containUIMenu) && page.CheckNoMessageShow();

    private static bool Shown(GameObject? go) => go == null || (!go.IsDestroyed && go.ActiveInHierarchy);

    /// <summary>A page in place of the main screen.</summary>
    public static void OpenPage(PageMainGame page, GameObject? target, bool results)
    {
        if (!MenuIdle(page))
        {
            return;
        }
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        if (results)
        {
            Modules.ShowAchievement(page.containMainGame);
        }
        else
        {
            Modules.ShowPage(target, page.containMainGame);
        }
    }

    /// <summary>A dialog of its own over the menu.</summary>
    public static void OpenFrame(PageMainGame page, GameObject? dialog)
    {
        if (!MenuIdle(page) || dialog == null)
        {
            return;
        }
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        dialog.GetComponent<MessageFrame>()?.StartShowMessage();
    }

    /// <summary>A free offer's box over the menu, filled and looking at its cooldown.</summary>
    public static void OpenOffer(PageMainGame page, GameObject? box)
    {
        if (!MenuIdle(page) || box?.GetComponent<CooldownBox>() is not { } offer)
        {
            return;
        }
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        Modules.OpenDialog(box);
        offer.ShowMessageBox();
    }

    public static void OpenRate(PageMainGame page)
    {
        if (!MenuIdle(page) || page.rateBox?.GetComponent<MessageRate>() is not { } rate)
        {
            return;
        }
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        rate.StartShowMessage();
        Modules.OpenDialog(page.rateBox);
    }

    public static void OpenShare(PageMainGame page)
    {
        if (!MenuIdle(page))
        {
            return;
        }
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        if (Modules.CheckReceivedFB())
        {
            Modules.ClickShareFB();
            return;
        }
        if (page.shareFBBox?.GetComponent<MessageShareFB>() is { } share)
        {
            share.StartShowMessage();
            Modules.OpenDialog(page.shareFBBox);
        }
    }

    /// <summary>The missions or the challenge dialog over the menu.</summary>
    public static void OpenGoal(PageMainGame page, DailyGoalController? goal)
    {
        if (!MenuIdle(page) || goal == null)
        {
            return;
        }
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        goal.Open();
    }

    /// <summary>The quick match box, which starts its search as it opens.</summary>
    public static void OpenFindOpponent(PageMainGame page)
    {
        if (!MenuIdle(page) || page.findOpponentsBox?.GetComponent<MessageFindOpponent>() is not { } box)
        {
            return;
        }
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        box.CallStart();
    }

    public static void OpenSetting(PageMainGame page)
    {
        if (!MenuIdle(page) || page.mesSetting?.GetComponent<MessageSetting>() is not { } setting)
        {
            return;
        }
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        setting.Open();
    }

    public static void OpenLanguage(PageMainGame page)
    {
        if (!MenuIdle(page) || page.listLanguageBox?.GetComponent<MessageListLanguage>() is not { } list)
        {
            return;
        }
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        list.Open();
    }

    /// <summary>The back key on the idle menu asks whether to quit.</summary>
    public static void ReadBack(PageMainGame page)
    {
        if (page.quitGameBox != null && MenuIdle(page) && Input.GetActionDown(InputAction.Back))
        {
            page.quitGameBox.GetComponent<MessageQuitGame>()?.StartShowMessage();
        }
    }

    /// <summary>Every 2 s on the menu: a changed total shows its difference rising from its counter.</summary>
    public static void EffectAddSkisKeys(PageMainGame page)
    {
        if (Modules.statusGame != StatusGame.menu)
        {
            return;
        }
        if (Modules.totalSkis != page.oldValueSkis)
        {
            Modules.ShowPanelEffectAddPoint(Modules.totalSkis - page.oldValueSkis, Vector3.Zero, page.parentSkis, 0.3f);
            page.Invoke(nameof(PageMainGame.UpdateNewTotalSkis), 0.3f);
            page.oldValueSkis = Modules.totalSkis;
        }
        if (Modules.totalKey != page.oldValueKeys)
        {
            Modules.ShowPanelEffectAddPoint(Modules.totalKey - page.oldValueKeys, Vector3.Zero, page.parentKey, 0.3f);
            page.Invoke(nameof(PageMainGame.UpdateNewTotalKey), 0.3f);
            page.oldValueKeys = Modules.totalKey;
        }
    }

    /// <summary>The totals on the menu's counters; play takes the keys' focus, so Enter starts the run at once.</summary>
    public static void ShowTotals(PageMainGame page)
    {
        if (page.butPlay != null)
        {
            UiSystem.SetFocus(page.butPlay);
        }
        page.textTotalSkis?.SetNumber(Modules.totalSkis);
        page.textTotalKeys?.SetNumber(Modules.totalKey);
    }
}
