using System.Numerics;

namespace Zentaroo.Game.Ui;

/// <summary>
/// The results page, after a run and from the menus' ranking buttons: the key, coin and best-score
/// totals, the double-coins offer, and four ranking tabs (friends, country, world, multiplayer).
/// Each opening posts the player's record and, once it is stored, reads the lists. The lists are
/// built by <see cref="AchievementLists"/>.
/// </summary>
public sealed class PageAchievement : Behaviour
{
    public Label? textKey;
    public Label? textCoin;

    /// <summary>Score and coins, counted up on opening (each carries an <see cref="EffectUpScore"/>).</summary>
    public Label? textHighScore;
    public Label? textHighCoin;

    /// <summary>The friends tab's own row.</summary>
    public Label? fbName;
    public Label? fbScore;
    public Label? fbIndex;

    /// <summary>The double-coins offer, blinking after a run; a rewarded sponsor screen watched to its end pays it.</summary>
    public Button? doubleCoin;

    public GameObject? listTempCountry;
    public GameObject? listTempWorld;
    public GameObject? listTempMultiplayer;
    public GameObject? parentListFriend;
    public GameObject? parentListCountry;
    public GameObject? parentListWorld;
    public GameObject? parentListMultiplayer;

    /// <summary>Loading indicators: A friends (not driven), B world, C country, D multiplayer.</summary>
    public GameObject? panelLoadingA;
    public GameObject? panelLoadingB;
    public GameObject? panelLoadingC;
    public GameObject? panelLoadingD;

    public Vector2 pointListCountry;
    public Vector2 pointListWorld;
    public Vector2 pointListMultiplayer;

    /// <summary>The panel built from each list's last successful read.</summary>
    public GameObject? panelTopCountry;
    public GameObject? panelTopWorld;
    public GameObject? panelTopMultiplayer;

    public Color colorBlinkCoinA = Color.White;
    public Color colorBlinkCoinB = new(0f, 1f, 0f, 1f);
    public Color colorBlinkTextA = Color.Black;
    public Color colorBlinkTextB = Color.White;

    /// <summary>Row background of the odd rows.</summary>
    public Color colorListLine = new(235f / 255f, 235f / 255f, 235f / 255f, 1f);

    public List<Sprite?> listAvatarCountry = new();
    public List<Sprite?> listAvatarWorld = new();
    public List<Sprite?> listAvatarMultiPlayer = new();

    /// <summary>True once the score post was answered "Done".</summary>
    public bool statusPost;

    /// <summary>True once the score post has ended, stored or not.</summary>
    public bool postEnded;

    public Button? buttonPlay;
    public Button? buttonHome;
    public Button? buttonShop;

    /// <summary>The tab buttons: friends, country, world, multiplayer.</summary>
    public List<Button> tabButtons = new();

    /// <summary>The tab shown: 0 friends, 1 country, 2 world, 3 multiplayer.</summary>
    public int tabShown = 2;

    public Color colorTabOn = new(1f, 0.79f, 0.16f, 1f);
    public Color colorTabOff = new(0.17f, 0.26f, 0.51f, 1f);

    // Localised labels.
    public Label? textPlay;
    public Label? textScore;
    public Label? textDoubleCoin;
    public Label? textNoName;
    public List<Label> textTopFriend = new();
    public List<Label> textTopCountry = new();
    public List<Label> textTopWorld = new();
    public List<Label> textTopMultiplayer = new();
    public List<Label> textLoading = new();
    public Label? textNoteBonus;

    // Requests of this opening, ended when the page hides.
    internal readonly List<WebRequest> requests = new();

    protected override void Awake()
    {
        Bind(buttonPlay, ButtonPlayClick);
        Bind(buttonHome, ButtonGoHomeClick);
        Bind(buttonShop, ButtonShopClick);
        if (doubleCoin != null)
        {
            doubleCoin.OnClick = DoubleCoins;
        }
        Action[] tabs = { ButtonTopFacebookClick, ButtonTopCountryClick, ButtonTopWorldClick, ButtonTopMultiplayerClick };
        for (var i = 0; i < tabButtons.Count && i < tabs.Length; i++)
        {
            tabButtons[i].OnClick = tabs[i];
        }
    }

    private static void Bind(Button? button, Action click)
    {
        if (button != null)
        {
            button.OnClick = click;
        }
    }

    /// <summary>Prepares and shows the page: totals, offer, lists, then the post and the reads.</summary>
    public void CallStart()
    {
        ChangeAllLanguage();
        CancelInvoke(nameof(BlinkDoubleCoin));
        float score;
        float coins;
        if (!Modules.showScorePlay)
        {
            score = Modules.totalScore;
            coins = Modules.totalCoin;
        }
        else
        {
            score = Modules.scorePlayer;
            coins = Modules.coinPlayer;
        }
        // Offered after a run that brought coins; from a menu it shows, plainly not pressable.
        SetOffer(colorBlinkCoinA, colorBlinkTextA, Modules.showScorePlay && Modules.coinPlayer > 0);
        if (doubleCoin != null && doubleCoin.Interactable)
        {
            BlinkDoubleCoin();
        }
        textKey?.SetNumber(Modules.totalKey);
        textCoin?.SetNumber(Modules.totalCoin);
        textHighScore?.GetComponent<EffectUpScore>()?.StartEffect(score);
        textHighCoin?.GetComponent<EffectUpScore>()?.StartEffect(coins);
        fbScore?.SetNumber((long)Math.Round(Modules.totalScore));
        if (fbIndex != null)
        {
            fbIndex.Text = "1";
        }
        if (fbName != null)
        {
            fbName.RichText = false;
            fbName.Text = Modules.fbName;
        }
        Modules.showScorePlay = false;
        AchievementLists.ShowLoading(this);
        ShowTab(tabShown);
        if (Modules.containAchievement == null || Modules.containAchievement.ActiveInHierarchy)
        {
            StartPost();
        }
        PostScoreWorld();
    }

    public void ChangeAllLanguage()
    {
        AllLanguages.Relabel(textPlay, AllLanguages.menuPlay);
        AllLanguages.Relabel(textScore, AllLanguages.topScore);
        AllLanguages.Relabel(textDoubleCoin, AllLanguages.topDoubleCoin);
        AllLanguages.Relabel(textNoName, AllLanguages.topNoName);
        RelabelAll(textTopFriend, AllLanguages.topTopFriend);
        RelabelAll(textTopCountry, AllLanguages.topTopCountry);
        RelabelAll(textTopWorld, AllLanguages.topTopWorld);
        RelabelAll(textTopMultiplayer, AllLanguages.topTopMultiplayer);
        RelabelAll(textLoading, AllLanguages.topLoading);
        if (textNoteBonus != null)
        {
            textNoteBonus.Font = AllLanguages.FontA();
            textNoteBonus.Text = AllLanguages.Text(AllLanguages.topNoteGetStart) + " 10000 " + AllLanguages.Text(AllLanguages.topNoteGetEnd);
        }
    }

    private static void RelabelAll(List<Label> labels, List<string> entry)
    {
        foreach (var label in labels)
        {
            AllLanguages.Relabel(label, entry);
        }
    }

    private void StartPost()
    {
        statusPost = false;
        postEnded = false;
        StartCoroutine(ScoreServer.PostScore(stored =>
        {
            statusPost = stored;
            postEnded = true;
        }, requests.Add));
    }

    /// <summary>
    /// Looks once a second whether the post is stored; then reads the lists. A post that ended
    /// without being stored (no server, an error) shows the lists empty: no read follows it.
    /// </summary>
    public void PostScoreWorld()
    {
        if (!statusPost)
        {
            if (postEnded)
            {
                AchievementLists.ShowEmpty(this);
                return;
            }
            Invoke(nameof(PostScoreWorld), 1f);
            return;
        }
        if (Modules.containAchievement != null && !Modules.containAchievement.ActiveInHierarchy)
        {
            return;
        }
        StartCoroutine(ScoreServer.ReadList(Modules.linkGetCountry, ScoreServer.CountryFields(), body => AchievementLists.Build(this, RankingKind.country, body), requests.Add));
        StartCoroutine(ScoreServer.ReadList(Modules.linkGet, ScoreServer.ListFields(), body => AchievementLists.Build(this, RankingKind.world, body), requests.Add));
        StartCoroutine(ScoreServer.ReadList(Modules.linkGetDataMultiplayer, ScoreServer.ListFields(), body => AchievementLists.Build(this, RankingKind.multiplayer, body), requests.Add));
    }

    /// <summary>The offer's rewarded sponsor screen, shown as soon as it has loaded.</summary>
    public void DoubleCoins()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        if (doubleCoin != null && !doubleCoin.Interactable)
        {
            return;
        }
        Modules.itemBonusViewAds = Modules.BonusDoubleCoins;
        ADSController.Instance?.RequestRewardBasedVideo(true, CallReward);
    }

    /// <summary>The rewarded video's result: a granted video doubles the run's coins, once.</summary>
    public void CallReward(bool obj)
    {
        if (!obj || Modules.containAchievement == null || !Modules.containAchievement.ActiveInHierarchy
            || doubleCoin == null || !doubleCoin.Interactable)
        {
            return;
        }
        Modules.totalCoin += Modules.coinPlayer;
        Modules.SaveCoin();
        textCoin?.SetNumber(Modules.totalCoin);
        textHighCoin?.GetComponent<EffectUpScore>()?.StartEffect(2 * Modules.coinPlayer);
        SetOffer(colorBlinkCoinA, colorBlinkTextA, false);
        CancelInvoke(nameof(BlinkDoubleCoin));
    }

    /// <summary>One blink step of the offer button.</summary>
    public void BlinkDoubleCoin()
    {
        var image = doubleCoin?.GetComponent<Image>();
        var lit = image != null && image.Color.Equals(colorBlinkCoinA);
        SetOffer(lit ? colorBlinkCoinB : colorBlinkCoinA, lit ? colorBlinkTextB : colorBlinkTextA, doubleCoin?.Interactable ?? false);
        Invoke(nameof(BlinkDoubleCoin), 0.5f);
    }

    private void SetOffer(Color image, Color text, bool interactable)
    {
        if (doubleCoin == null)
        {
            return;
        }
        doubleCoin.Interactable = interactable;
        if (doubleCoin.GetComponent<Image>() is { } picture)
        {
            picture.Color = image;
        }
        if (textDoubleCoin != null)
        {
            textDoubleCoin.Color = text;
        }
    }

    protected override void Update()
    {
        if (!Modules.SponsorShowing && Input.ConsumeAction(InputAction.Back))
        {
            ButtonGoHomeClick();
        }
    }

    protected override void OnDisable()
    {
        // Hidden: no pending call and no request outlives the page.
        CancelInvoke();
        foreach (var request in requests)
        {
            request.Dispose();
        }
        requests.Clear();
    }

    public void ButtonPlayClick()
    {
        Modules.PlayAudioClipFree(Modules.audioTapPlay, false);
        Modules.SetActive(Modules.containAchievement, false);
        Modules.BackToMainScreen(true);
    }

    public void ButtonGoHomeClick()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        Modules.SetActive(Modules.containAchievement, false);
        Modules.BackToMainScreen(false);
    }

    public void ButtonShopClick()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        Modules.ShowPage(Modules.containShopItem, Modules.containAchievement);
    }

    public void ButtonTopFacebookClick() => TabClick(0);

    public void ButtonTopCountryClick() => TabClick(1);

    public void ButtonTopWorldClick() => TabClick(2);

    public void ButtonTopMultiplayerClick() => TabClick(3);

    private void TabClick(int tab)
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        ShowTab(tab);
    }

    /// <summary>Shows one tab's list and marks its button; the others hide.</summary>
    public void ShowTab(int tab)
    {
        tabShown = Math.Clamp(tab, 0, 3);
        GameObject?[] lists = { parentListFriend, parentListCountry, parentListWorld, parentListMultiplayer };
        for (var i = 0; i < lists.Length; i++)
        {
            Modules.SetActive(lists[i], i == tabShown);
        }
        for (var i = 0; i < tabButtons.Count; i++)
        {
            if (tabButtons[i].GetComponent<Image>() is { } image)
            {
                image.Color = i == tabShown ? colorTabOn : colorTabOff;
            }
        }
    }
}
