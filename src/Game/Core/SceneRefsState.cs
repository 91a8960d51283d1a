/*
 * Holds references to the main scene's objects, labels and clips, which start as null. Readers
 * reach them through the same-named members of Modules and have to allow for a null, as the
 * balloon ride does with poolOthers. An object can also be destroyed while its field still points
 * at it, so the bonus road tests panelBGEffectBonus for both.
 */
namespace Zentaroo.Game.Core;

/// <summary>
/// The main scene's objects, labels and sounds the hub hands out. One per world, behind the hub's
/// statics of the same names.
/// </summary>
internal sealed class SceneRefsState
{
    /// <summary>
    /// Obstacles measure their horn reach from this; while it is null, no horn sounds and no lights
    /// turn on.
    /// </summary>
    public GameObject? mainCharacter;
    public GameObject? containMainGame;
    public GameObject? containHeroConstruct;
    public GameObject? containAchievement;
    public GameObject? containShopItem;
    public GameObject? containHighScore;
    public GameObject? containOpenBox;
    public Label? textCoinPlay;
    public Label? textScorePlay;
    public Label? textXPointPlay;
    public Label? textHighScore;
    public GameObject? containMesItems;
    public GameObject? containButtonBuy;
    public GameObject? containEffectAddPoint;
    public GameObject? panelShowEatItemsLeft;
    public GameObject? panelShowEatItemsRight;
    public GameObject? panelEffectAddPoint;
    public GameObject? panelHighScoreNow;
    public GameObject? panelViewEnemy;
    public GameObject? panelGameGuide;
    public GameObject? panelMissions;
    public GameObject? panelChallenge;
    public GameObject? panelBonus;
    public GameObject? panelCrackGlass;
    /// <summary>
    /// Its Animator paces the bonus road: the scene is swapped only once it is in the cover state.
    /// With no panel or no Animator the view counts as covered, so the ride goes on without
    /// waiting.
    /// </summary>
    public GameObject? panelBGEffectBonus;
    public GameObject? panelTextEffectBonus;
    public GameObject? panelTextEffectWinLose;
    public GameObject? panelFakeCity;
    public GameObject? parentResultOnline;
    public GameObject? parSpeedFly;
    public GameObject? parReborn;
    public GameObject? parSkisCollider;
    public GameObject? mesSaveMeBox;
    public GameObject? mesNotEnoughKey;
    public GameObject? bonusFirstBox;
    public GameObject? resultOnlineBox;
    public GameObject? itemShoeLeft;
    public GameObject? itemShoeRight;
    public GameObject? itemMagnet;
    public GameObject? itemRocket;
    public GameObject? itemCable;
    public GameObject? listResources;
    public GameObject? poolTerrains;
    public GameObject? poolOthers;
    public GameObject? networkManager;
    public AudioClip? audioButton;
    public AudioClip? audioSwipeMove;
    public AudioClip? audioSwipeUp;
    public AudioClip? audioSwipeDown;
    public AudioClip? audioParReborn;
    public AudioClip? audioBackgrond;
    /// <summary>
    /// Loops from the start of the bonus preview until BonusRoadRide.CheckDone starts
    /// audioBackgrond again.
    /// </summary>
    public AudioClip? audioRoadBonus;
    public AudioClip? audioEatBonusBox;
    public AudioClip? audioTapPlay;
    public AudioClip? audioPoStart;
    public AudioClip? audioSurprise;
    public AudioClip? audioCollider;
    public AudioClip? audioColliderDie;
    public AudioClip? audioBrokenGlass;
    public AudioClip? audioUpSkis;
    public AudioClip? audioParColSkis;
    public AudioClip? audioTrapoline;
    public AudioClip? audioRocket;
    public AudioClip? audioCable;
    public AudioClip? audioBonusText;
    public AudioClip? audioShowMessage;
    public List<Sprite?> listIconItem = new();
}
