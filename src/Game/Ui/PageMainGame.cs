using System.Numerics;

namespace Zentaroo.Game.Ui;

/// <summary>
/// The main screen: hands its scene references to the hub, turns touches and keys into swipes and
/// double taps for the runner, and takes the game from the menu into a run. It holds the scene's
/// references and the screen's state; the work is done beside it (MainGameFlow, MainGameTouch,
/// MainGameBoostButtons, MainGameTexts, MainGameHandOver).
/// </summary>
public sealed class PageMainGame : Behaviour
{
    /// <summary>Seconds of the intro between tap-to-play and running.</summary>
    public const float IntroTime = 0.6f;

    /// <summary>Seconds within which a second tap counts as a double tap.</summary>
    public const float DoubleTapTime = 0.25f;

    /// <summary>Reference pixels within which a second tap counts as a double tap.</summary>
    public const float DoubleTapDistance = 10f;

    // Swipe input.
    public Vector2 startPos;
    public Vector2 oldTap = MainGameTouch.NoTap;
    public float minSwipeDistX = 50f;
    public float minSwipeDistY = 50f;
    public float originSwipeDistX = 50f;
    public float originSwipeDistY = 50f;
    public bool firstSwipe;

    /// <summary>The drag this touch made, <see cref="PointerGesture.None"/> when none yet.</summary>
    public PointerGesture oldSwipe;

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

    // Menu counters: the totals owned, and where their gain effect shows.
    public Label? textTotalSkis;
    public Label? textTotalKeys;
    public Label? textSkis;
    public Label? textKey;
    public GameObject? parentSkis;
    public GameObject? parentKey;
    public int oldValueSkis;
    public int oldValueKeys;

    // Menu buttons and their labels.
    public Button? butPlay;
    public Button? butMissions;
    public Button? butChallenge;
    public Button? butTopRun;
    public Button? butHero;
    public Button? butShop;
    public Button? butOnline;
    public Button? butSetting;
    public Button? butLanguage;
    public Label? textButMission;
    public Label? textButChallenge;
    public Label? textButTopRun;
    public Label? textButHero;
    public Label? textButShop;
    public Label? textButOnline;
    public Label? textButLanguage;

    // The score-to-beat panel: polls for the rival list, and the picture until one arrives.
    public int maxTime = 5;
    public int Runtime;
    public Sprite? iconAvatarNull;

    // Dialogs the menu opens.
    public GameObject? mesSetting;
    public GameObject? listLanguageBox;
    public GameObject? missionsBox;
    public GameObject? challengeBox;
    public GameObject? findOpponentsBox;
    public GameObject? networkBox;
    public GameObject? roomBox;
    public GameObject? quitGameBox;
    public GameObject? getSkisBox;
    public GameObject? getKeysBox;
    public GameObject? rateBox;
    public GameObject? shareFBBox;

    // The counters open the free offers; the rate and share buttons their dialogs.
    public Button? butSkisMenu;
    public Button? butKeyMenu;
    public Button? butRate;
    public Button? butShare;

    /// <summary>The pause button of the run overlay.</summary>
    public Button? buttonPause;

    /// <summary>Texts of the dialog that asks for more keys.</summary>
    public Label? textNeedKeys;
    public Label? textTotalKeySave;

    /// <summary>The live chaser figure behind the runner.</summary>
    public GameObject? createEnemyLeft;

    /// <summary>The police car of the menu scene: its template, its spot on the first piece, and the live copy.</summary>
    public GameObject? policeCar;
    public Vector3 pointPoliceCar;
    public GameObject? carPolice;

    /// <summary>Seconds into the start before the police car goes.</summary>
    public const float PoliceCarTime = 5f;

    /// <summary>The runner of this scene; the hub's mainCharacter when not set.</summary>
    public GameObject? mainCharacter;

    // Sounds.
    public AudioClip? audioButton;
    public AudioClip? audioSwipeMove;
    public AudioClip? audioSwipeUp;
    public AudioClip? audioSwipeDown;
    public AudioClip? audioParReborn;
    public AudioClip? audioBackgrond;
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
    public AudioClip? audioPoNear;
    public AudioClip? audioPoFar;
    public List<AudioSource> audioSource = new();

    /// <summary>Template of a boost button: "Icon", "Number" and, for the head start, "IconLock".</summary>
    public GameObject? panelShowBuyItems;

    /// <summary>The main screen of the scene.</summary>
    public static PageMainGame? Current
    {
        get => World.Current.GetState<CurrentOne>().value;
        private set => World.Current.GetState<CurrentOne>().value = value;
    }

    internal HeroController? Hero => Modules.mainCharacter?.GetComponent<HeroController>();

    protected override void Awake()
    {
        Current = this;
        originSwipeDistX = minSwipeDistX;
        originSwipeDistY = minSwipeDistY;
        MainGameHandOver.CopyReferences(this);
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
        MainGameMenu.Bind(this);
        ChangeAllLanguage();
    }

    protected override void Start()
    {
        InvokeRepeating(nameof(EffectAddSkisKeys), 2f, 2f);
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

    protected override void Update()
    {
        Modules.SaveDeferred(false);
        if (Time.TimeScale > 0f && (Input.GetActionDown(InputAction.Back) || Input.GetActionDown(InputAction.Pause)) && Modules.statusGame == StatusGame.play && CheckNoMessageShow())
        {
            ButtonPauseGameClick();
        }
        if (Time.TimeScale <= 0f)
        {
            // Paused: the open dialog has the keys.
            firstSwipe = false;
            oldSwipe = PointerGesture.None;
            return;
        }
        MainGameMenu.ReadBack(this);
        MainGameTouch.ReadActions(this);
        MainGameFlow.TickIntro(this, Time.DeltaTime);
        MainGameRival.Tick(this);
    }

    /// <summary>Back to the menu between runs.</summary>
    public void ResetGame() => MainGameFlow.ResetGame(this);

    /// <summary>Dresses the menu's runner as the chosen character on the chosen board.</summary>
    public void CreateCharacters() => MainGameCharacters.CreateCharacters(this);

    public void HideCarPolice() => Modules.SetActive(carPolice, false);

    /// <summary>Starts the next run at once when a page's play button asked for it.</summary>
    public void CheckTapNow() => MainGameFlow.CheckTapNow(this);

    public void ButtonRankingClick() => MainGameMenu.OpenPage(this, containAchievement, true);

    public void ButtonHeroClick() => MainGameMenu.OpenPage(this, containHeroConstruct, false);

    public void ButtonShopClick() => MainGameMenu.OpenPage(this, containShopItem, false);

    public void ButtonOnlineClick() => MainGameMenu.OpenFindOpponent(this);

    public void ButtonMissionsClick() => MainGameMenu.OpenGoal(this, GetComponent<MissionsController>());

    public void ButtonChallengeClick() => MainGameMenu.OpenGoal(this, GetComponent<ChallengeController>());

    public void ButtonSettingClick() => MainGameMenu.OpenSetting(this);

    public void ButtonLanguageClick() => MainGameMenu.OpenLanguage(this);

    /// <summary>The hoverboard counter: the free hoverboard offer.</summary>
    public void ButtonSkisMenuClick() => MainGameMenu.OpenOffer(this, getSkisBox);

    /// <summary>The rate dialog, over the menu.</summary>
    public void ButtonRateClick() => MainGameMenu.OpenRate(this);

    /// <summary>Shares at once when the promised character is owned; else the share dialog says what sharing earns.</summary>
    public void ButtonShareFacebook() => MainGameMenu.OpenShare(this);

    /// <summary>The rate prompt, when the menu is up and nothing covers it.</summary>
    public void ShowRateBox()
    {
        if (MainGameMenu.MenuIdle(this))
        {
            MainGameMenu.OpenRate(this);
        }
    }

    /// <summary>The key counter: the free key offer.</summary>
    public void ButtonKeyMenuClick() => MainGameMenu.OpenOffer(this, getKeysBox);

    /// <summary>Waits for the rival list a few seconds into a run, then shows the score to beat.</summary>
    public void CheckAvatarEnemy() => MainGameRival.CheckAvatarEnemy(this);

    public void ShowMissionsChallenge() => MainGameFlow.ShowMissionsChallenge(this);

    public void AudoHideChallenge() => Modules.SetActive(panelChallenge ?? Modules.panelChallenge, false);

    public void UpdateAvatarEnemy() => MainGameRival.UpdateAvatarEnemy(this);

    /// <summary>Every 2 s on the menu: the counters show what changed.</summary>
    public void EffectAddSkisKeys() => MainGameMenu.EffectAddSkisKeys(this);

    public void UpdateNewTotalSkis() => textSkis?.SetNumber(Modules.totalSkis);

    public void UpdateNewTotalKey() => textKey?.SetNumber(Modules.totalKey);

    /// <summary>Relabels what the main screen shows now in the current language.</summary>
    public void ChangeAllLanguage() => MainGameTexts.ChangeAllLanguage(this);

    /// <summary>Tap to play: leaves the menu for the run.</summary>
    public void ClickPlayGame(bool playAudio) => MainGameFlow.ClickPlayGame(this, playAudio);

    /// <summary>The intro: the runner gets ready, the guide shows, and the run begins shortly after.</summary>
    public void StartMainGame() => MainGameFlow.StartMainGame(this);

    /// <summary>Opens the pause dialog; not during an online race, where time cannot stand still.</summary>
    public void ButtonPauseGameClick() => MainGameFlow.OpenPause(this);

    /// <summary>True when no dialog of the main screen is open.</summary>
    public bool CheckNoMessageShow() => MainGameFlow.NoDialogOpen(this);

    /// <summary>The keys owned, on the dialog that asks for more keys.</summary>
    public void UpdateKeys() => MainGameTexts.UpdateKeys(this);

    /// <summary>The keys needed, on the dialog that asks for more keys.</summary>
    public void UpdateNeedKeys(int total) => MainGameTexts.UpdateNeedKeys(this, total);

    /// <summary>Hides the finished first-run guide.</summary>
    public void RemoveGuide()
    {
        Modules.SetActive(Modules.panelGameGuide, false);
        ShowMissionsChallenge();
    }

    /// <summary>Offers the boosts the player owns at the start of a run; the head start starts locked.</summary>
    public void CreateButtonItemBuys() => MainGameBoostButtons.Create(this);

    /// <summary>Builds the boost buttons again, after a payout changed what the player owns.</summary>
    public void ReCreateButtonItemBuys()
    {
        Modules.DestroyChildren(Modules.containButtonBuy);
        CreateButtonItemBuys();
    }

    /// <summary>One boost button at (pointX, pointY) of the boost container, showing its picture and count.</summary>
    public void CallButtonItemBuy(float pointX, float pointY, Sprite? iconButton, int totalTime, string codeItem) =>
        MainGameBoostButtons.Add(this, pointX, pointY, iconButton, totalTime, codeItem);

    public void InputButtonDown(Vector2 position) => MainGameTouch.Down(this, position);

    public void InputButtonStay(Vector2 position) => MainGameTouch.Stay(this, position);

    public void InputButtonUp(Vector2 position) => MainGameTouch.Up(this);

    /// <summary>One of the run's actions on the runner; any other action does nothing here.</summary>
    public void Swipe(InputAction action, bool checkMoreMove) => MainGameTouch.Swipe(this, action, checkMoreMove);

    public void ResetDoubleTap()
    {
        oldTap = MainGameTouch.NoTap;
    }

    // The world's one main screen: each world has its own.
    private sealed class CurrentOne
    {
        public PageMainGame? value;
    }
}
