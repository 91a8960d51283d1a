using Zentaroo.Engine;

namespace Zentaroo.Game;

/// <summary>
/// The scene references of the hub. The main screen copies them in when the scene starts; any of
/// them may be missing on a reduced scene, so every user checks before touching one.
/// </summary>
public partial class Modules : Behaviour
{
    public static GameObject? mainCharacter;

    public static GameObject? containMainGame;
    public static GameObject? containHeroConstruct;
    public static GameObject? containAchievement;
    public static GameObject? containShopItem;
    public static GameObject? containHighScore;
    public static GameObject? containOpenBox;

    public static Label? textCoinPlay;
    public static Label? textScorePlay;
    public static Label? textXPointPlay;
    public static Label? textHighScore;

    public static GameObject? containMesItems;
    public static GameObject? containButtonBuy;
    public static GameObject? containEffectAddPoint;
    public static GameObject? panelShowEatItemsLeft;
    public static GameObject? panelShowEatItemsRight;
    public static GameObject? panelEffectAddPoint;
    public static GameObject? panelHighScoreNow;
    public static GameObject? panelViewEnemy;
    public static GameObject? panelGameGuide;
    public static GameObject? panelMissions;
    public static GameObject? panelChallenge;
    public static GameObject? panelBonus;
    public static GameObject? panelCrackGlass;
    public static GameObject? panelBGEffectBonus;
    public static GameObject? panelTextEffectBonus;
    public static GameObject? panelTextEffectWinLose;
    public static GameObject? panelFakeCity;
    public static GameObject? parentResultOnline;

    public static GameObject? parSpeedFly;
    public static GameObject? parReborn;
    public static GameObject? parSkisCollider;

    public static GameObject? mesSaveMeBox;
    public static GameObject? mesNotEnoughKey;
    public static GameObject? bonusFirstBox;
    public static GameObject? resultOnlineBox;

    public static GameObject? itemShoeLeft;
    public static GameObject? itemShoeRight;
    public static GameObject? itemMagnet;
    public static GameObject? itemRocket;
    public static GameObject? itemCable;

    public static GameObject? listResources;
    public static GameObject? poolTerrains;
    public static GameObject? poolOthers;
    public static GameObject? networkManager;

    public static AudioClip? audioButton;
    public static AudioClip? audioSwipeMove;
    public static AudioClip? audioSwipeUp;
    public static AudioClip? audioSwipeDown;
    public static AudioClip? audioParReborn;
    public static AudioClip? audioBackgrond;
    public static AudioClip? audioTapPlay;
    public static AudioClip? audioPoStart;
    public static AudioClip? audioSurprise;
    public static AudioClip? audioCollider;
    public static AudioClip? audioColliderDie;
    public static AudioClip? audioBrokenGlass;
    public static AudioClip? audioUpSkis;
    public static AudioClip? audioParColSkis;
    public static AudioClip? audioTrapoline;
    public static AudioClip? audioRocket;
    public static AudioClip? audioCable;
    public static AudioClip? audioBonusText;
    public static AudioClip? audioShowMessage;

    /// <summary>Pictures of the power-up timers: board, sneakers, magnet, jetpack, multiplier, hoverbike.</summary>
    public static List<Sprite?> listIconItem = new();
}
