/*
 * Copies object references from a PageMainGame instance into static fields of Modules, then runs
 * the hub's preparation steps. MainGameRival, MainGameTexts and the dialogs read these fields
 * without needing the page that supplied them. The copy is taken once per call, so a page field
 * reassigned later reaches the hub only through another call.
 */
namespace Zentaroo.Game.Ui;

/// <summary>Hands the main screen's scene references to the hub, which every other component reads.</summary>
internal static class MainGameHandOver
{
    public static void CopyReferences(PageMainGame page)
    {
        // The character is the one reference kept when the page has none; every other assignment
        // overwrites the hub's value, even with null. A page lacking both character and guide
        // panel thus leaves the old character in place but clears panelGameGuide.
        if (page.mainCharacter != null)
        {
            Modules.mainCharacter = page.mainCharacter;
        }
        // MainGameMenu and MainGameTouch test the page's own field, so replacing only the hub's
        // copy would leave their checks on the old object.
        Modules.containMainGame = page.containMainGame;
        Modules.containHeroConstruct = page.containHeroConstruct;
        Modules.containAchievement = page.containAchievement;
        Modules.containShopItem = page.containShopItem;
        Modules.containHighScore = page.containHighScore;
        Modules.containOpenBox = page.containOpenBox;
        Modules.textCoinPlay = page.textCoinPlay;
        Modules.textScorePlay = page.textScorePlay;
        Modules.textXPointPlay = page.textXPointPlay;
        // MainGameRival writes the points still missing here, floored at zero: target 500 with
        // score 380 shows 120.
        Modules.textHighScore = page.textHighScore;
        Modules.containMesItems = page.containMesItems;
        Modules.containButtonBuy = page.containButtonBuy;
        Modules.containEffectAddPoint = page.containEffectAddPoint;
        Modules.panelShowEatItemsLeft = page.panelShowEatItemsLeft;
        Modules.panelShowEatItemsRight = page.panelShowEatItemsRight;
        Modules.panelEffectAddPoint = page.panelEffectAddPoint;
        // MainGameRival finds the children "Avatar" and "TextHighScore" by name, and with this
        // null or inactive its Tick passes no rival.
        Modules.panelHighScoreNow = page.panelHighScoreNow;
        // Takes the place of panelHighScoreNow when startViewOnline is set; its view is reset only
        // if the panel was inactive.
        Modules.panelViewEnemy = page.panelViewEnemy;
        // A language change reaches the guide only through a child named "TextGuide" that carries
        // a Label.
        Modules.panelGameGuide = page.panelGameGuide;
        Modules.panelMissions = page.panelMissions;
        Modules.panelChallenge = page.panelChallenge;
        Modules.panelBonus = page.panelBonus;
        Modules.panelCrackGlass = page.panelCrackGlass;
        Modules.panelFakeCity = page.panelFakeCity;
        Modules.panelBGEffectBonus = page.panelBGEffectBonus;
        Modules.panelTextEffectBonus = page.panelTextEffectBonus;
        Modules.panelTextEffectWinLose = page.panelTextEffectWinLose;
        Modules.mesSaveMeBox = page.mesSaveMeBox;
        Modules.mesNotEnoughKey = page.mesNotEnoughKey;
        Modules.bonusFirstBox = page.bonusFirstBox;
        Modules.resultOnlineBox = page.resultOnlineBox;
        Modules.parentResultOnline = page.parentResultOnline;
        Modules.iconAvatarNull = page.iconAvatarNull;
        Modules.parSpeedFly = page.parSpeedFly;
        Modules.parReborn = page.parReborn;
        Modules.parSkisCollider = page.parSkisCollider;
        Modules.itemShoeLeft = page.itemShoeLeft;
        Modules.itemShoeRight = page.itemShoeRight;
        Modules.itemMagnet = page.itemMagnet;
        Modules.itemRocket = page.itemRocket;
        Modules.itemCable = page.itemCable;
        Modules.audioButton = page.audioButton;
        Modules.audioSwipeMove = page.audioSwipeMove;
        Modules.audioSwipeUp = page.audioSwipeUp;
        Modules.audioSwipeDown = page.audioSwipeDown;
        Modules.audioParReborn = page.audioParReborn;
        Modules.audioBackgrond = page.audioBackgrond;
        Modules.audioRoadBonus = page.audioRoadBonus;
        Modules.audioEatBonusBox = page.audioEatBonusBox;
        Modules.audioTapPlay = page.audioTapPlay;
        Modules.audioPoStart = page.audioPoStart;
        Modules.audioSurprise = page.audioSurprise;
        Modules.audioCollider = page.audioCollider;
        Modules.audioColliderDie = page.audioColliderDie;
        Modules.audioBrokenGlass = page.audioBrokenGlass;
        Modules.audioUpSkis = page.audioUpSkis;
        Modules.audioParColSkis = page.audioParColSkis;
        Modules.audioTrapoline = page.audioTrapoline;
        Modules.audioRocket = page.audioRocket;
        Modules.audioCable = page.audioCable;
        Modules.audioPoNear = page.audioPoNear;
        Modules.audioPoFar = page.audioPoFar;
        Modules.audioSource = page.audioSource;
        // Made now, so the first power-up and the first sounds of a run allocate nothing.
        Modules.PrepareTimerPanels();
        // The preparation follows all the copies, so any step that reads the hub meets this page's
        // references.
        Modules.PrepareSoundPool();
        Modules.PrepareGains();
        Modules.PrepareAttachedModels();
        Modules.PrepareTrackClearing();
    }
}
