using System.Numerics;
using Zentaroo.Engine;

namespace Zentaroo.Game;

/// <summary>
/// The main screen: hands its scene references to the hub, turns touches and keys into swipes and
/// double taps for the runner, and takes the game from the menu into a run.
/// </summary>
public sealed class PageMainGame : Behaviour
{
    /// <summary>Seconds of the intro between tap-to-play and running.</summary>
    public const float IntroTime = 0.6f;

    /// <summary>Seconds within which a second tap counts as a double tap.</summary>
    public const float DoubleTapTime = 0.25f;

    /// <summary>Reference pixels within which a second tap counts as a double tap.</summary>
    public const float DoubleTapDistance = 10f;

    private static readonly Vector2 NoTap = new(-1000f, -1000f);

    // Swipe input.
    public Vector2 startPos;
    public Vector2 oldTap = NoTap;
    public float minSwipeDistX = 50f;
    public float minSwipeDistY = 50f;
    public float originSwipeDistX = 50f;
    public float originSwipeDistY = 50f;
    public bool firstSwipe;
    public string oldSwipe = "";

    /// <summary>The full-screen touch surface of the run screen.</summary>
    public PointerSurface? pointerSurface;

    // Intro from tap-to-play to running.
    public bool mesAniStart;
    public float timeAniStart = IntroTime;
    public float runTimeAniStart;

    // Page roots and overlays.
    public GameObject? containMainGame;
    public GameObject? containHeroConstruct;
    public GameObject? containAchievement;
    public GameObject? containShopItem;
    public GameObject? containHighScore;
    public GameObject? containOpenBox;
    public GameObject? containUIMenu;
    public GameObject? containUIPlay;

    // Run overlay.
    public Label? textCoinPlay;
    public Label? textScorePlay;
    public Label? textXPointPlay;
    public Label? textHighScore;

    /// <summary>The menu's call to tap the screen.</summary>
    public Label? textTapToPlay;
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
    public GameObject? panelFakeCity;
    public GameObject? panelBGEffectBonus;
    public GameObject? panelTextEffectBonus;
    public GameObject? panelTextEffectWinLose;

    // Dialogs, effects and models handed to the hub.
    public GameObject? mesSaveMeBox;
    public GameObject? mesNotEnoughKey;
    public GameObject? mesPauseGame;
    public GameObject? mesCountTime;
    public GameObject? bonusFirstBox;
    public GameObject? resultOnlineBox;
    public GameObject? parentResultOnline;
    public GameObject? parSpeedFly;
    public GameObject? parReborn;
    public GameObject? parSkisCollider;
    public GameObject? itemShoeLeft;
    public GameObject? itemShoeRight;
    public GameObject? itemMagnet;
    public GameObject? itemRocket;
    public GameObject? itemCable;

    /// <summary>The pause button of the run overlay.</summary>
    public Button? buttonPause;

    /// <summary>Texts of the dialog that asks for more keys.</summary>
    public Label? textNeedKeys;
    public Label? textTotalKeySave;

    /// <summary>The live chaser figure behind the runner.</summary>
    public GameObject? createEnemyLeft;

    /// <summary>The runner of this scene; the hub's mainCharacter when not set.</summary>
    public GameObject? mainCharacter;

    // Sounds.
    public AudioClip? audioButton;
    public AudioClip? audioSwipeMove;
    public AudioClip? audioSwipeUp;
    public AudioClip? audioSwipeDown;
    public AudioClip? audioParReborn;
    public AudioClip? audioBackgrond;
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
    public AudioClip? audioPoNear;
    public AudioClip? audioPoFar;
    public List<AudioSource> audioSource = new();

    /// <summary>The main screen of the scene.</summary>
    public static PageMainGame? Current { get; private set; }

    // The texts the first-run guide can show, so a language change can find the step on screen.
    private static readonly List<string>[] GuideTexts =
    {
        AllLanguages.playSwipeLeft, AllLanguages.playSwipeRight, AllLanguages.playSwipeUp, AllLanguages.playSwipeDown,
        AllLanguages.playUseHoverboard, AllLanguages.playUseHoverbike, AllLanguages.playBeginMove,
    };

    private HeroController? Hero => Modules.mainCharacter?.GetComponent<HeroController>();

    protected override void Awake()
    {
        Current = this;
        originSwipeDistX = minSwipeDistX;
        originSwipeDistY = minSwipeDistY;
        CopyReferences();
        if (pointerSurface != null)
        {
            pointerSurface.OnDown = InputButtonDown;
            pointerSurface.OnStay = InputButtonStay;
            pointerSurface.OnUp = InputButtonUp;
        }
        if (buttonPause != null)
        {
            buttonPause.OnClick = ButtonPauseGameClick;
        }
    }

    protected override void Start()
    {
        ResetGame();
        Modules.UpdateValueSensitivity();
    }

    protected override void OnDestroy()
    {
        if (Current == this)
        {
            Current = null;
        }
    }

    /// <summary>Back to the menu between runs.</summary>
    public void ResetGame()
    {
        mesAniStart = false;
        Modules.SetActive(containUIMenu, true);
        Modules.SetActive(containUIPlay, false);
        if (Modules.textCoinPlay != null)
        {
            Modules.textCoinPlay.Text = "0";
        }
        Modules.PlayAudioClipLoop(Modules.audioBackgrond, Transform);
        Modules.SetActive(containMainGame, true);
        Modules.SetActive(containHeroConstruct, false);
        Modules.SetActive(containAchievement, false);
        Modules.SetActive(containShopItem, false);
        Modules.SetActive(containHighScore, false);
        Modules.SetActive(containOpenBox, false);
        Modules.ResetGame();
        Modules.SetActive(Modules.panelGameGuide, false);
        var hero = Hero;
        if (hero != null)
        {
            // Back on the ground of the middle lane: a run that ended by falling off the world
            // must not start the next one in mid-air. The teleport also stops the body.
            // A run left mid-flight (home from the pause dialog) leaves no bike, speed lines or wide
            // catch, and the climb does not go on in the menu.
            hero.ResetItemUse();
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
        TerrainController.Current?.ResetTerrain();
        createEnemyLeft?.GetComponent<EnemyController>()?.BackToMenu();
        CameraController.Current?.CallStart();
    }

    /// <summary>Relabels what the main screen shows now in the current language.</summary>
    public void ChangeAllLanguage()
    {
        if (textTapToPlay != null)
        {
            textTapToPlay.Font = AllLanguages.FontA();
            textTapToPlay.Text = AllLanguages.Text(AllLanguages.menuTapToPlay);
        }
        var guide = Modules.panelGameGuide?.Transform.Find("TextGuide")?.GameObject.GetComponent<Label>();
        if (guide != null)
        {
            guide.Font = AllLanguages.FontA();
            guide.Text = Translate(guide.Text, GuideTexts);
        }
    }

    /// <summary>Tap to play: leaves the menu for the run.</summary>
    public void ClickPlayGame(bool playAudio)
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
        Modules.SetActive(containUIMenu, false);
        // The camera's menu-to-run move plays here once the camera is animated.
        StartMainGame();
    }

    /// <summary>The intro: the runner gets ready, the guide shows, and the run begins shortly after.</summary>
    public void StartMainGame()
    {
        Modules.statusGame = StatusGame.start;
        Hero?.ReStart();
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
        runTimeAniStart = 0f;
        mesAniStart = true;
    }

    /// <summary>Opens the pause dialog; not during an online race, where time cannot stand still.</summary>
    public void ButtonPauseGameClick()
    {
        if (Modules.startViewOnline || Modules.statusGame != StatusGame.play || mesPauseGame == null)
        {
            return;
        }
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        Modules.OpenDialog(mesPauseGame);
        mesPauseGame.GetComponent<MessagePauseGame>()?.ShowMessageBox();
    }

    /// <summary>True when no dialog of the main screen is open.</summary>
    public bool CheckNoMessageShow()
    {
        return !IsOpen(mesPauseGame) && !IsOpen(Modules.mesSaveMeBox) && !IsOpen(Modules.mesNotEnoughKey)
            && !IsOpen(mesCountTime) && !IsOpen(Modules.bonusFirstBox) && !IsOpen(Modules.resultOnlineBox);
    }

    /// <summary>The keys owned, on the dialog that asks for more keys.</summary>
    public void UpdateKeys()
    {
        if (textTotalKeySave != null)
        {
            textTotalKeySave.Text = Modules.totalKey.ToString();
        }
    }

    /// <summary>The keys needed, on the dialog that asks for more keys.</summary>
    public void UpdateNeedKeys(int total)
    {
        if (textNeedKeys != null)
        {
            textNeedKeys.Text = AllLanguages.Text(AllLanguages.playKeyNeed) + " " + total;
        }
    }

    private static bool IsOpen(GameObject? dialog) => dialog != null && !dialog.IsDestroyed && dialog.ActiveSelf;

    /// <summary>Hides the finished first-run guide.</summary>
    public void RemoveGuide()
    {
        Modules.SetActive(Modules.panelGameGuide, false);
        // The mission and challenge banners show here once they exist.
    }

    // ---- Boost buttons ----

    /// <summary>Template of a boost button: "Icon", "Number" and, for the head start, "IconLock".</summary>
    public GameObject? panelShowBuyItems;

    /// <summary>Offers the boosts the player owns at the start of a run; the head start starts locked.</summary>
    public void CreateButtonItemBuys()
    {
        var headStart = Modules.totalHeadStart >= 1;
        if (headStart)
        {
            CallButtonItemBuy(0f, 0f, Modules.iconHeadStart, Modules.totalHeadStart, Modules.CodeHeadStart);
        }
        if (Modules.totalScoreBooster >= 1)
        {
            CallButtonItemBuy(0f, headStart ? ButtonItemBuy.ButtonSpacing : 0f, Modules.iconScoreBooster, Modules.totalScoreBooster, Modules.CodeScoreBooster);
        }
        Modules.SetAllowHoverbike(false);
    }

    /// <summary>Builds the boost buttons again, after a payout changed what the player owns.</summary>
    public void ReCreateButtonItemBuys()
    {
        Modules.DestroyChildren(Modules.containButtonBuy);
        CreateButtonItemBuys();
    }

    /// <summary>One boost button at (pointX, pointY) of the boost container, showing its picture and count.</summary>
    public void CallButtonItemBuy(float pointX, float pointY, Sprite? iconButton, int totalTime, string codeItem)
    {
        var container = Modules.containButtonBuy;
        if (panelShowBuyItems == null || container == null)
        {
            return;
        }
        var button = GameObject.Instantiate(panelShowBuyItems, container.Transform);
        var rect = button.GetComponent<RectTransform>();
        if (rect != null)
        {
            rect.AnchoredPosition = new Vector2(pointX, pointY);
        }
        else
        {
            button.Transform.LocalPosition = new Vector3(pointX, pointY, 0f);
        }
        button.Transform.LocalRotation = Quaternion.Identity;
        var buy = button.GetComponent<ButtonItemBuy>() ?? button.AddComponent<ButtonItemBuy>();
        buy.codeItem = codeItem;
        var icon = button.Transform.Find("Icon")?.GameObject.GetComponent<Image>();
        if (icon != null)
        {
            icon.Sprite = iconButton;
        }
        Modules.SetChildText(button, "Number", totalTime.ToString(System.Globalization.CultureInfo.InvariantCulture));
        // The padlock follows the lock as it is now; later changes come through SetAllowHoverbike.
        Modules.ShowHeadStartLock(button, codeItem == Modules.CodeHeadStart && !Modules.allowUseHoverbike);
        button.GetComponent<Animator>()?.SetTrigger("TriOpen");
    }

    // ---- Touch ----

    public void InputButtonDown(Vector2 position)
    {
        if (Modules.statusGame == StatusGame.menu)
        {
            ClickPlayGame(true);
            return;
        }
        if (Modules.statusGame == StatusGame.over && Modules.showScorePlay && (containMainGame == null || containMainGame.ActiveSelf))
        {
            // No result page in this scene: a tap goes back to the menu.
            ResetGame();
            return;
        }
        var reach = DoubleTapDistance * Input.ScreenWidth / Modules.KTCScenes.X;
        if (Vector2.Distance(oldTap, position) > reach)
        {
            oldTap = position;
            CancelInvoke("ResetDoubleTap");
            Invoke("ResetDoubleTap", DoubleTapTime);
        }
        else
        {
            Hero?.UseSkis();
            oldTap = NoTap;
        }
        startPos = position;
        firstSwipe = true;
    }

    public void InputButtonStay(Vector2 position)
    {
        if (!firstSwipe)
        {
            return;
        }
        var dx = MathF.Abs(position.X - startPos.X);
        var dy = MathF.Abs(position.Y - startPos.Y);
        string? direction = null;
        if (dx > dy)
        {
            if (dx > minSwipeDistX * Input.ScreenWidth / Modules.KTCScenes.X)
            {
                direction = position.X > startPos.X ? "right" : "left";
            }
        }
        else if (dy > minSwipeDistY * Input.ScreenHeight / Modules.KTCScenes.Y)
        {
            direction = position.Y > startPos.Y ? "up" : "down";
        }
        if (direction == null)
        {
            return;
        }
        var checkMoreMove = oldSwipe.Length == 0;
        Swipe(direction, checkMoreMove);
        oldSwipe = direction;
        firstSwipe = false;
    }

    public void InputButtonUp(Vector2 position)
    {
        firstSwipe = false;
        oldSwipe = "";
    }

    public void ResetDoubleTap()
    {
        oldTap = NoTap;
    }

    // ---- Keys and the intro ----

    protected override void Update()
    {
        if (Time.TimeScale > 0f && (Input.GetKeyDown(Key.Escape) || Input.GetKeyDown(Key.P)) && Modules.statusGame == StatusGame.play && CheckNoMessageShow())
        {
            ButtonPauseGameClick();
        }
        if (Time.TimeScale <= 0f)
        {
            // Paused: the open dialog has the keys.
            firstSwipe = false;
            oldSwipe = "";
            return;
        }
        ReadKeys();
        if (mesAniStart)
        {
            runTimeAniStart += Time.DeltaTime;
            if (runTimeAniStart >= timeAniStart)
            {
                mesAniStart = false;
                Modules.statusGame = StatusGame.play;
                Modules.SetActive(containUIPlay, true);
                CreateButtonItemBuys();
            }
        }
    }

    private void ReadKeys()
    {
        var left = Input.GetKeyDown(Key.Left) || Input.GetKeyDown(Key.A);
        var right = Input.GetKeyDown(Key.Right) || Input.GetKeyDown(Key.D);
        var up = Input.GetKeyDown(Key.Up) || Input.GetKeyDown(Key.W);
        var down = Input.GetKeyDown(Key.Down) || Input.GetKeyDown(Key.S);
        var tap = Input.GetKeyDown(Key.Space);
        if (Modules.statusGame == StatusGame.menu)
        {
            if (left || right || up || down || tap || Input.GetKeyDown(Key.Enter))
            {
                ClickPlayGame(true);
            }
            return;
        }
        if (left)
        {
            Swipe("left", true);
        }
        else if (right)
        {
            Swipe("right", true);
        }
        else if (up)
        {
            Swipe("up", true);
        }
        else if (down)
        {
            Swipe("down", true);
        }
        if (tap)
        {
            Hero?.UseSkis();
        }
    }

    private void Swipe(string direction, bool checkMoreMove)
    {
        var hero = Hero;
        if (hero == null)
        {
            return;
        }
        switch (direction)
        {
            case "left":
                hero.MoveLeft(checkMoreMove);
                break;
            case "right":
                hero.MoveRight(checkMoreMove);
                break;
            case "up":
                hero.MoveUp(checkMoreMove);
                break;
            default:
                hero.MoveDown(checkMoreMove);
                break;
        }
    }

    // Hands the scene's references to the hub, which every other component reads.
    private void CopyReferences()
    {
        if (mainCharacter != null)
        {
            Modules.mainCharacter = mainCharacter;
        }
        Modules.containMainGame = containMainGame;
        Modules.containHeroConstruct = containHeroConstruct;
        Modules.containAchievement = containAchievement;
        Modules.containShopItem = containShopItem;
        Modules.containHighScore = containHighScore;
        Modules.containOpenBox = containOpenBox;
        Modules.textCoinPlay = textCoinPlay;
        Modules.textScorePlay = textScorePlay;
        Modules.textXPointPlay = textXPointPlay;
        Modules.textHighScore = textHighScore;
        Modules.containMesItems = containMesItems;
        Modules.containButtonBuy = containButtonBuy;
        Modules.containEffectAddPoint = containEffectAddPoint;
        Modules.panelShowEatItemsLeft = panelShowEatItemsLeft;
        Modules.panelShowEatItemsRight = panelShowEatItemsRight;
        Modules.panelEffectAddPoint = panelEffectAddPoint;
        Modules.panelHighScoreNow = panelHighScoreNow;
        Modules.panelViewEnemy = panelViewEnemy;
        Modules.panelGameGuide = panelGameGuide;
        Modules.panelMissions = panelMissions;
        Modules.panelChallenge = panelChallenge;
        Modules.panelBonus = panelBonus;
        Modules.panelCrackGlass = panelCrackGlass;
        Modules.panelFakeCity = panelFakeCity;
        Modules.panelBGEffectBonus = panelBGEffectBonus;
        Modules.panelTextEffectBonus = panelTextEffectBonus;
        Modules.panelTextEffectWinLose = panelTextEffectWinLose;
        Modules.mesSaveMeBox = mesSaveMeBox;
        Modules.mesNotEnoughKey = mesNotEnoughKey;
        Modules.bonusFirstBox = bonusFirstBox;
        Modules.resultOnlineBox = resultOnlineBox;
        Modules.parentResultOnline = parentResultOnline;
        Modules.parSpeedFly = parSpeedFly;
        Modules.parReborn = parReborn;
        Modules.parSkisCollider = parSkisCollider;
        Modules.itemShoeLeft = itemShoeLeft;
        Modules.itemShoeRight = itemShoeRight;
        Modules.itemMagnet = itemMagnet;
        Modules.itemRocket = itemRocket;
        Modules.itemCable = itemCable;
        Modules.audioButton = audioButton;
        Modules.audioSwipeMove = audioSwipeMove;
        Modules.audioSwipeUp = audioSwipeUp;
        Modules.audioSwipeDown = audioSwipeDown;
        Modules.audioParReborn = audioParReborn;
        Modules.audioBackgrond = audioBackgrond;
        Modules.audioTapPlay = audioTapPlay;
        Modules.audioPoStart = audioPoStart;
        Modules.audioSurprise = audioSurprise;
        Modules.audioCollider = audioCollider;
        Modules.audioColliderDie = audioColliderDie;
        Modules.audioBrokenGlass = audioBrokenGlass;
        Modules.audioUpSkis = audioUpSkis;
        Modules.audioParColSkis = audioParColSkis;
        Modules.audioTrapoline = audioTrapoline;
        Modules.audioRocket = audioRocket;
        Modules.audioCable = audioCable;
        Modules.audioPoNear = audioPoNear;
        Modules.audioPoFar = audioPoFar;
        Modules.audioSource = audioSource;
    }

    // The same text in the current language: the entry that holds it in any language decides.
    private static string Translate(string shown, List<string>[] entries)
    {
        for (var e = 0; e < entries.Length; e++)
        {
            if (entries[e].Contains(shown))
            {
                return AllLanguages.Text(entries[e]);
            }
        }
        return shown;
    }
}
