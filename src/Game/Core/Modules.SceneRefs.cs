/*
 * Forwards the hub's scene objects, labels and sound clips to the SceneRefsState of the current
 * world, so this slice of Modules holds no reference itself. Getters and setters alike go through
 * sceneRefs, which asks World.Current for the state on every access. A world must therefore be
 * current, and a reference has to be stored in that world before code that depends on it reads it.
 * Other code then reaches the scene through these static names: PanelShowUseItem sends its
 * switch-off messages to mainCharacter, and PrepareSoundPool hands several of the clips to the
 * pooled audio sources. The settings and sound slices of the class keep their values in the same
 * way, each in a state type of its own.
 */
namespace Zentaroo.Game;

/// <summary>
/// The scene references of the hub. The main screen copies them in when the scene starts; any of
/// them may be missing on a reduced scene, so every user checks before touching one.
/// </summary>
public partial class Modules : Behaviour
{
    /// <summary>
    /// Looked up again on each access instead of being kept in a static field. A cached state would
    /// go on serving the objects of an earlier world after World.Current changes. Two reads of one
    /// property are also two lookups, so code that checks for null and then uses the object should
    /// copy it into a local first, as SwitchOffPowerUp does with mainCharacter.
    /// </summary>
    private static SceneRefsState sceneRefs => World.Current.GetState<SceneRefsState>();

    /// <summary>
    /// Target of the messages that end a timed power-up. When a timer panel closes with
    /// handleContent set, SwitchOffPowerUp sends the remove message for sneaker, magnet, xpoint or
    /// hoverboard to this object. If it is null the method returns without sending anything, yet
    /// the panel still closes and is parked, so the timer disappears without the power-up having
    /// been told to stop.
    /// </summary>
    public static GameObject? mainCharacter { get => sceneRefs.mainCharacter; set => sceneRefs.mainCharacter = value; }

    /// <summary>
    /// Assigning here only passes the new reference to the state. This setter does not show, hide
    /// or destroy either the old object or the new one, so the caller does that itself.
    /// </summary>
    public static GameObject? containMainGame { get => sceneRefs.containMainGame; set => sceneRefs.containMainGame = value; }
    public static GameObject? containHeroConstruct { get => sceneRefs.containHeroConstruct; set => sceneRefs.containHeroConstruct = value; }
    public static GameObject? containAchievement { get => sceneRefs.containAchievement; set => sceneRefs.containAchievement = value; }
    public static GameObject? containShopItem { get => sceneRefs.containShopItem; set => sceneRefs.containShopItem = value; }
    public static GameObject? containHighScore { get => sceneRefs.containHighScore; set => sceneRefs.containHighScore = value; }
    public static GameObject? containOpenBox { get => sceneRefs.containOpenBox; set => sceneRefs.containOpenBox = value; }

    /// <summary>
    /// The setter swaps which label is used, not what it displays; to change the text, read the
    /// label, check it for null and write to it.
    /// </summary>
    public static Label? textCoinPlay { get => sceneRefs.textCoinPlay; set => sceneRefs.textCoinPlay = value; }
    public static Label? textScorePlay { get => sceneRefs.textScorePlay; set => sceneRefs.textScorePlay = value; }
    public static Label? textXPointPlay { get => sceneRefs.textXPointPlay; set => sceneRefs.textXPointPlay = value; }
    public static Label? textHighScore { get => sceneRefs.textHighScore; set => sceneRefs.textHighScore = value; }

    public static GameObject? containMesItems { get => sceneRefs.containMesItems; set => sceneRefs.containMesItems = value; }
    public static GameObject? containButtonBuy { get => sceneRefs.containButtonBuy; set => sceneRefs.containButtonBuy = value; }
    public static GameObject? containEffectAddPoint { get => sceneRefs.containEffectAddPoint; set => sceneRefs.containEffectAddPoint = value; }
    public static GameObject? panelShowEatItemsLeft { get => sceneRefs.panelShowEatItemsLeft; set => sceneRefs.panelShowEatItemsLeft = value; }
    public static GameObject? panelShowEatItemsRight { get => sceneRefs.panelShowEatItemsRight; set => sceneRefs.panelShowEatItemsRight = value; }
    public static GameObject? panelEffectAddPoint { get => sceneRefs.panelEffectAddPoint; set => sceneRefs.panelEffectAddPoint = value; }
    public static GameObject? panelHighScoreNow { get => sceneRefs.panelHighScoreNow; set => sceneRefs.panelHighScoreNow = value; }
    public static GameObject? panelViewEnemy { get => sceneRefs.panelViewEnemy; set => sceneRefs.panelViewEnemy = value; }
    public static GameObject? panelGameGuide { get => sceneRefs.panelGameGuide; set => sceneRefs.panelGameGuide = value; }
    public static GameObject? panelMissions { get => sceneRefs.panelMissions; set => sceneRefs.panelMissions = value; }
    public static GameObject? panelChallenge { get => sceneRefs.panelChallenge; set => sceneRefs.panelChallenge = value; }
    public static GameObject? panelBonus { get => sceneRefs.panelBonus; set => sceneRefs.panelBonus = value; }
    public static GameObject? panelCrackGlass { get => sceneRefs.panelCrackGlass; set => sceneRefs.panelCrackGlass = value; }
    public static GameObject? panelBGEffectBonus { get => sceneRefs.panelBGEffectBonus; set => sceneRefs.panelBGEffectBonus = value; }
    public static GameObject? panelTextEffectBonus { get => sceneRefs.panelTextEffectBonus; set => sceneRefs.panelTextEffectBonus = value; }
    public static GameObject? panelTextEffectWinLose { get => sceneRefs.panelTextEffectWinLose; set => sceneRefs.panelTextEffectWinLose = value; }
    public static GameObject? panelFakeCity { get => sceneRefs.panelFakeCity; set => sceneRefs.panelFakeCity = value; }
    public static GameObject? parentResultOnline { get => sceneRefs.parentResultOnline; set => sceneRefs.parentResultOnline = value; }

    public static GameObject? parSpeedFly { get => sceneRefs.parSpeedFly; set => sceneRefs.parSpeedFly = value; }
    public static GameObject? parReborn { get => sceneRefs.parReborn; set => sceneRefs.parReborn = value; }
    public static GameObject? parSkisCollider { get => sceneRefs.parSkisCollider; set => sceneRefs.parSkisCollider = value; }

    public static GameObject? mesSaveMeBox { get => sceneRefs.mesSaveMeBox; set => sceneRefs.mesSaveMeBox = value; }
    public static GameObject? mesNotEnoughKey { get => sceneRefs.mesNotEnoughKey; set => sceneRefs.mesNotEnoughKey = value; }
    public static GameObject? bonusFirstBox { get => sceneRefs.bonusFirstBox; set => sceneRefs.bonusFirstBox = value; }
    public static GameObject? resultOnlineBox { get => sceneRefs.resultOnlineBox; set => sceneRefs.resultOnlineBox = value; }

    public static GameObject? itemShoeLeft { get => sceneRefs.itemShoeLeft; set => sceneRefs.itemShoeLeft = value; }
    public static GameObject? itemShoeRight { get => sceneRefs.itemShoeRight; set => sceneRefs.itemShoeRight = value; }
    public static GameObject? itemMagnet { get => sceneRefs.itemMagnet; set => sceneRefs.itemMagnet = value; }
    public static GameObject? itemRocket { get => sceneRefs.itemRocket; set => sceneRefs.itemRocket = value; }
    public static GameObject? itemCable { get => sceneRefs.itemCable; set => sceneRefs.itemCable = value; }

    public static GameObject? listResources { get => sceneRefs.listResources; set => sceneRefs.listResources = value; }
    public static GameObject? poolTerrains { get => sceneRefs.poolTerrains; set => sceneRefs.poolTerrains = value; }
    public static GameObject? poolOthers { get => sceneRefs.poolOthers; set => sceneRefs.poolOthers = value; }
    public static GameObject? networkManager { get => sceneRefs.networkManager; set => sceneRefs.networkManager = value; }

    /// <summary>
    /// A clip may be left null: PlayAudioClipFree returns at once for a null clip, before it
    /// touches the coin streak or takes a source from the pool. It does the same for any clip while
    /// volumeAction is below 1.
    /// </summary>
    public static AudioClip? audioButton { get => sceneRefs.audioButton; set => sceneRefs.audioButton = value; }
    /// <summary>
    /// PrepareSoundPool reads this clip, the two other swipe clips and audioCollider at the moment
    /// it runs, and passes them to every live source in the pool; with 4 live sources, each clip is
    /// passed 4 times. Store the clips before that call, because one assigned later is not handed
    /// to PrepareVoice until the method runs again.
    /// </summary>
    public static AudioClip? audioSwipeMove { get => sceneRefs.audioSwipeMove; set => sceneRefs.audioSwipeMove = value; }
    public static AudioClip? audioSwipeUp { get => sceneRefs.audioSwipeUp; set => sceneRefs.audioSwipeUp = value; }
    public static AudioClip? audioSwipeDown { get => sceneRefs.audioSwipeDown; set => sceneRefs.audioSwipeDown = value; }
    public static AudioClip? audioParReborn { get => sceneRefs.audioParReborn; set => sceneRefs.audioParReborn = value; }
    /// <summary>
    /// If a clip given to PlayAudioClipLoop is null, it is still set on the object's source, with
    /// volume and looping, but Play is not called.
    /// </summary>
    public static AudioClip? audioBackgrond { get => sceneRefs.audioBackgrond; set => sceneRefs.audioBackgrond = value; }
    public static AudioClip? audioRoadBonus { get => sceneRefs.audioRoadBonus; set => sceneRefs.audioRoadBonus = value; }

    public static AudioClip? audioEatBonusBox { get => sceneRefs.audioEatBonusBox; set => sceneRefs.audioEatBonusBox = value; }
    public static AudioClip? audioTapPlay { get => sceneRefs.audioTapPlay; set => sceneRefs.audioTapPlay = value; }
    public static AudioClip? audioPoStart { get => sceneRefs.audioPoStart; set => sceneRefs.audioPoStart = value; }
    public static AudioClip? audioSurprise { get => sceneRefs.audioSurprise; set => sceneRefs.audioSurprise = value; }
    public static AudioClip? audioCollider { get => sceneRefs.audioCollider; set => sceneRefs.audioCollider = value; }
    /// <summary>
    /// Unlike audioCollider, this clip is not among those PrepareSoundPool passes to PrepareVoice.
    /// </summary>
    public static AudioClip? audioColliderDie { get => sceneRefs.audioColliderDie; set => sceneRefs.audioColliderDie = value; }
    public static AudioClip? audioBrokenGlass { get => sceneRefs.audioBrokenGlass; set => sceneRefs.audioBrokenGlass = value; }
    public static AudioClip? audioUpSkis { get => sceneRefs.audioUpSkis; set => sceneRefs.audioUpSkis = value; }
    public static AudioClip? audioParColSkis { get => sceneRefs.audioParColSkis; set => sceneRefs.audioParColSkis = value; }
    public static AudioClip? audioTrapoline { get => sceneRefs.audioTrapoline; set => sceneRefs.audioTrapoline = value; }
    public static AudioClip? audioRocket { get => sceneRefs.audioRocket; set => sceneRefs.audioRocket = value; }
    public static AudioClip? audioCable { get => sceneRefs.audioCable; set => sceneRefs.audioCable = value; }
    public static AudioClip? audioBonusText { get => sceneRefs.audioBonusText; set => sceneRefs.audioBonusText = value; }
    public static AudioClip? audioShowMessage { get => sceneRefs.audioShowMessage; set => sceneRefs.audioShowMessage = value; }

    /// <summary>Pictures of the power-up timers: board, sneakers, magnet, jetpack, multiplier, hoverbike.</summary>
    public static List<Sprite?> listIconItem { get => sceneRefs.listIconItem; set => sceneRefs.listIconItem = value; }
}
