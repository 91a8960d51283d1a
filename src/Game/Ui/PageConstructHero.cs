using System.Globalization;
using System.Numerics;

namespace Zentaroo.Game.Ui;

/// <summary>
/// The character page: a row of tiles for the characters and one for the boards (each tile a
/// small turning model), a large preview of the highlighted item with its information text, and
/// one button that buys it for coins or makes an owned one the current choice. The choice shows
/// when the main scene is rebuilt. Keys: left and right run along the row and preview, Enter on
/// a tile (or on the button) buys or uses, Escape goes home.
/// </summary>
public sealed class PageConstructHero : Behaviour
{
    /// <summary>Seconds an error stays on the buy button.</summary>
    public const float ErrorTime = 1f;

    /// <summary>Layer of the preview models: drawn by the page's own views, not by the scene's camera.</summary>
    public const string PreviewLayer = "QRT-Hero";

    /// <summary>How the rider of the board tab stands to the page.</summary>
    public static readonly Vector3 RiderAngles = new(14f, 235f, 0f);

    // Counters.
    public Label? textKey;
    public Label? textCoin;
    public Label? textHighScore;

    // Tabs.
    public GameObject? panelBuyHero;
    public GameObject? panelBuySkis;

    // Per tab.
    public Label? textValueHero;
    public Label? textValueSkis;
    public Label? textNoteHero;
    public Label? textNoteSkis;
    public GameObject? contentHero;
    public GameObject? contentSkis;
    public GameObject? itemTempHero;
    public GameObject? itemTempSkis;
    public Image? iconHeroSale;
    public Image? iconSkisSale;

    // Placement.
    public Vector3 pointShowHero;
    public Vector3 pointShowSkis;
    public Vector3 pointShowThumHero;
    public Vector3 pointShowThumSkis;
    public Vector3 scaleShowHero = Vector3.One;
    public Vector3 scaleShowSkis = Vector3.One;
    public Vector3 scaleShowThumHero = Vector3.One;
    public Vector3 scaleShowThumSkis = Vector3.One;

    public Color colorError = new(1f, 0.2f, 0.2f, 1f);

    /// <summary>For each tile index, the row's x that brings that tile into view.</summary>
    public List<float> valueScrollHero = new();
    public List<float> valueScrollSkis = new();

    /// <summary>Reference pixels between two tiles of a row.</summary>
    public float spaceTile = 8f;

    /// <summary>One sound per character, in catalogue order.</summary>
    public List<AudioClip> audioHero = new();

    // Relabelled on language change.
    public Label? textCharactersA;
    public Label? textCharactersB;
    public Label? textHoverboardA;
    public Label? textHoverboardB;
    public Label? textPlay;

    // The page's buttons, its large preview window and its own sound source.
    public Button? butTabHero;
    public Button? butTabSkis;
    public Button? butCoinHero;
    public Button? butCoinSkis;
    public Button? butPlay;
    public Button? butGoHome;
    public Button? butRank;
    public ModelView? viewShowHero;
    public AudioSource? audioSourceHero;

    // Working state.
    public Color colorOriginButBuyHero = Color.White;
    public Color colorOriginButBuySkis = Color.White;
    public string valueOriginButBuyHero = "10000";
    public string valueOriginButBuySkis = "10000";
    public GameObject? heroChooseShow;
    public string codeHeroChoose = "001";
    public string codeSkisChoose = "001";
    public int indexChooseHero;
    public int indexChooseSkis;
    public bool mesLoadListHero;
    public bool mesLoadListSkis;
    public int runLoadListHero;
    public int runLoadListSkis;
    public bool showErrorHero;
    public bool showErrorSkis;

    /// <summary>The open page's controller.</summary>
    public static PageConstructHero? Current => Modules.PageController<PageConstructHero>(Modules.containHeroConstruct);

    private bool SkisTab => panelBuySkis != null && panelBuySkis.ActiveSelf;

    protected override void Awake()
    {
        Bind(butTabHero, () => ButtonBuyHeroClick(true));
        Bind(butTabSkis, () => ButtonBuySkisClick(true));
        Bind(butCoinHero, ButtonCoinHeroClick);
        Bind(butCoinSkis, ButtonCoinSkisClick);
        Bind(butPlay, ButtonPlayClick);
        Bind(butGoHome, ButtonGoHomeClick);
        Bind(butRank, ButtonRankClick);
    }

    /// <summary>Prepares the page and opens it on the character tab.</summary>
    public void CallStart()
    {
        ChangeAllLanguage();
        if (textValueHero != null)
        {
            colorOriginButBuyHero = textValueHero.Color;
        }
        if (textValueSkis != null)
        {
            colorOriginButBuySkis = textValueSkis.Color;
        }
        textKey?.SetNumber(Modules.totalKey);
        textCoin?.SetNumber(Modules.totalCoin);
        codeHeroChoose = Modules.codeHeroUse;
        codeSkisChoose = Modules.codeSkisUse;
        textHighScore?.GetComponent<EffectUpScore>()?.StartEffect(Modules.totalScore);
        ButtonBuyHeroClick(false);
    }

    public void ChangeAllLanguage()
    {
        AllLanguages.Relabel(textPlay, AllLanguages.menuPlay);
        AllLanguages.Relabel(textCharactersA, AllLanguages.heroCharacters);
        AllLanguages.Relabel(textCharactersB, AllLanguages.heroCharacters);
        AllLanguages.Relabel(textHoverboardA, AllLanguages.heroHoverboard);
        AllLanguages.Relabel(textHoverboardB, AllLanguages.heroHoverboard);
        foreach (var label in new[] { textNoteHero, textNoteSkis })
        {
            if (label != null)
            {
                label.Font = AllLanguages.FontB();
            }
        }
        foreach (var label in new[] { textValueHero, textValueSkis })
        {
            if (label != null)
            {
                label.Font = AllLanguages.FontA();
            }
        }
    }

    // ---- Tabs ----

    public void ButtonBuyHeroClick(bool playAudio)
    {
        if (playAudio)
        {
            Modules.PlayAudioClipFree(Modules.audioButton, false);
        }
        Modules.SetActive(panelBuyHero, true);
        Modules.SetActive(panelBuySkis, false);
        LoadListHero();
        LoadHeroChoose();
    }

    public void ButtonBuySkisClick(bool playAudio)
    {
        if (playAudio)
        {
            Modules.PlayAudioClipFree(Modules.audioButton, false);
        }
        Modules.SetActive(panelBuyHero, false);
        Modules.SetActive(panelBuySkis, true);
        LoadListSkis();
        LoadHeroChoose();
        LoadSkisChoose();
    }

    // ---- Tile rows ----

    public void LoadListHero()
    {
        Modules.DestroyChildren(contentHero);
        mesLoadListHero = true;
        runLoadListHero = 0;
    }

    public void LoadListSkis()
    {
        Modules.DestroyChildren(contentSkis);
        mesLoadListSkis = true;
        runLoadListSkis = 0;
    }

    // One tile per step and row: a long row fills in without a stall.
    protected override void FixedUpdate()
    {
        if (mesLoadListHero)
        {
            mesLoadListHero = HeroPageTiles.BuildNext(this, false, ref runLoadListHero, ref indexChooseHero);
        }
        if (mesLoadListSkis)
        {
            mesLoadListSkis = HeroPageTiles.BuildNext(this, true, ref runLoadListSkis, ref indexChooseSkis);
        }
    }

    // ---- Previews ----

    /// <summary>The large model of the highlighted character, its badge, text, price or state, and its sound.</summary>
    public void LoadHeroChoose()
    {
        if (heroChooseShow != null)
        {
            GameObject.Destroy(heroChooseShow);
            heroChooseShow = null;
        }
        var index = IndexOf(Modules.listHeroUse, codeHeroChoose, false);
        if (index < 0)
        {
            return;
        }
        var template = Modules.listHeroUse[index];
        var hero = template.GetComponent<HeroController>()!;
        var show = GameObject.Instantiate(template, pointShowHero, Quaternion.Identity);
        Modules.SetLayer(show, PreviewLayer, true);
        show.Transform.SetParent(Modules.containHeroConstruct?.Transform, true);
        show.Transform.LocalScale = scaleShowHero;
        show.Transform.EulerAngles = new Vector3(0f, 180f, 0f);
        var shown = show.GetComponent<HeroController>()!;
        shown.SetupShowMenu(2);
        shown.CallAniMenu(shown.aniIdleMenu, 1f, true);
        heroChooseShow = show;
        if (viewShowHero != null)
        {
            viewShowHero.Target = show;
        }
        Badge(iconHeroSale, hero.iconSale);
        if (textNoteHero != null)
        {
            textNoteHero.Text = AllLanguages.Text(AllLanguages.heroInfoHero, hero.noteHero);
        }
        SetValue(textValueHero, Price(hero.costHero), codeHeroChoose == Modules.codeHeroUse, Modules.listHeroUnlock.Contains(codeHeroChoose));
        valueOriginButBuyHero = textValueHero?.Text ?? valueOriginButBuyHero;
        PlayAudioHero(index < audioHero.Count ? audioHero[index] : null);
    }

    /// <summary>The large character shown riding the highlighted board, its badge, text and price or state.</summary>
    public void LoadSkisChoose()
    {
        var index = IndexOf(Modules.listSkisUse, codeSkisChoose, true);
        var show = heroChooseShow;
        if (index < 0 || show == null)
        {
            return;
        }
        var template = Modules.listSkisUse[index];
        var board = template.GetComponent<SkisController>()!;
        show.Transform.SetParent(Modules.containHeroConstruct?.Transform, true);
        show.Transform.Position = pointShowSkis;
        show.Transform.LocalScale = scaleShowSkis;
        // Turned half away and tipped towards the page, so the board shows its length under the rider.
        show.Transform.EulerAngles = RiderAngles;
        var hero = show.GetComponent<HeroController>()!;
        hero.mySkis = template;
        hero.SetupShowMenu(2);
        hero.CallAniMenu(hero.aniRunSkis, 1f, true);
        Badge(iconSkisSale, board.iconSale);
        // Destroyed, not kept for reuse: a copy on the preview layer must never reach the runner.
        var old = Modules.GetChildObject(show, BoardRide.BoardModel);
        if (old != null)
        {
            old.SetActive(false);
            old.Transform.SetParent(null, false);
            GameObject.Destroy(old);
        }
        Modules.SetModelUseItem(show.Transform, hero.codeBody, template, BoardRide.BoardModel, true);
        Modules.SetLayer(show, PreviewLayer, true);
        foreach (var part in hero.listObjectHide)
        {
            Modules.SetActive(part, false);
        }
        if (textNoteSkis != null)
        {
            textNoteSkis.Text = AllLanguages.Text(AllLanguages.heroInfoHoverboard, board.noteSkis);
        }
        SetValue(textValueSkis, Price(board.costSkis), codeSkisChoose == Modules.codeSkisUse, Modules.listSkisUnlock.Contains(codeSkisChoose));
        valueOriginButBuySkis = textValueSkis?.Text ?? valueOriginButBuySkis;
    }

    // ---- Highlighting ----

    /// <summary>A character tile was pressed: it becomes the highlighted one.</summary>
    public void ButtonHeroClick(string code)
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        codeHeroChoose = code;
        indexChooseHero = Math.Max(0, IndexOf(Modules.listHeroUse, code, false));
        LoadHeroChoose();
        ResetButtonListHero(code);
    }

    /// <summary>A board tile was pressed: it becomes the highlighted one.</summary>
    public void ButtonSkisClick(string code)
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        codeSkisChoose = code;
        indexChooseSkis = Math.Max(0, IndexOf(Modules.listSkisUse, code, true));
        LoadHeroChoose();
        LoadSkisChoose();
        ResetButtonListSkis(code);
    }

    public void ResetButtonListHero(string code) => HeroPageTiles.DeselectOthers(contentHero, code);

    public void ResetButtonListSkis(string code) => HeroPageTiles.DeselectOthers(contentSkis, code);

    // ---- Buying and choosing ----

    /// <summary>Buys the highlighted character, or makes it the current one when owned.</summary>
    public void ButtonCoinHeroClick()
    {
        if (showErrorHero)
        {
            return;
        }
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        var hero = Modules.FindHeroTemplate(codeHeroChoose)?.GetComponent<HeroController>();
        if (hero == null)
        {
            return;
        }
        if (Modules.listHeroUnlock.Contains(codeHeroChoose))
        {
            Modules.UseHero(codeHeroChoose);
        }
        else if (!Modules.BuyHero(codeHeroChoose, PriceOf(hero.costHero)))
        {
            ShowMessageErrorHero(AllLanguages.Text(AllLanguages.heroNotEnough));
            return;
        }
        textCoin?.SetNumber(Modules.totalCoin);
        SetLabel(textValueHero, AllLanguages.Text(AllLanguages.heroSelected));
        valueOriginButBuyHero = textValueHero?.Text ?? valueOriginButBuyHero;
        Modules.statusGame = StatusGame.over;
    }

    /// <summary>Buys the highlighted board, or makes it the current one when owned.</summary>
    public void ButtonCoinSkisClick()
    {
        if (showErrorSkis)
        {
            return;
        }
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        var board = Modules.FindSkisTemplate(codeSkisChoose)?.GetComponent<SkisController>();
        if (board == null)
        {
            return;
        }
        if (Modules.listSkisUnlock.Contains(codeSkisChoose))
        {
            Modules.UseSkis(codeSkisChoose);
        }
        else if (!Modules.BuySkis(codeSkisChoose, PriceOf(board.costSkis)))
        {
            ShowMessageErrorSkis(AllLanguages.Text(AllLanguages.heroNotEnough));
            return;
        }
        textCoin?.SetNumber(Modules.totalCoin);
        SetLabel(textValueSkis, AllLanguages.Text(AllLanguages.heroSelected));
        valueOriginButBuySkis = textValueSkis?.Text ?? valueOriginButBuySkis;
        Modules.statusGame = StatusGame.over;
    }

    public void ShowMessageErrorHero(string text)
    {
        showErrorHero = true;
        if (textValueHero != null)
        {
            textValueHero.Text = text;
            textValueHero.Color = colorError;
        }
        Invoke(nameof(ResetValueOriginHero), ErrorTime);
    }

    public void ShowMessageErrorSkis(string text)
    {
        showErrorSkis = true;
        if (textValueSkis != null)
        {
            textValueSkis.Text = text;
            textValueSkis.Color = colorError;
        }
        Invoke(nameof(ResetValueOriginSkis), ErrorTime);
    }

    public void ResetValueOriginHero()
    {
        showErrorHero = false;
        if (textValueHero != null)
        {
            textValueHero.Text = valueOriginButBuyHero;
            textValueHero.Color = colorOriginButBuyHero;
        }
    }

    public void ResetValueOriginSkis()
    {
        showErrorSkis = false;
        if (textValueSkis != null)
        {
            textValueSkis.Text = valueOriginButBuySkis;
            textValueSkis.Color = colorOriginButBuySkis;
        }
    }

    /// <summary>The character's own sound, on the page's source (it cuts off the one before).</summary>
    public void PlayAudioHero(AudioClip? clip)
    {
        if (audioSourceHero == null || clip == null)
        {
            return;
        }
        audioSourceHero.Stop();
        audioSourceHero.Clip = clip;
        audioSourceHero.Volume = Modules.volumeAction;
        audioSourceHero.Play();
    }

    // ---- Leaving ----

    public void ButtonPlayClick()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        Leave(true);
    }

    public void ButtonGoHomeClick()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        Leave(false);
    }

    public void ButtonRankClick()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        ClearPreview();
        Modules.ShowAchievement(Modules.containHeroConstruct);
    }

    protected override void Update()
    {
        if (Input.ConsumeAction(InputAction.Back))
        {
            ButtonGoHomeClick();
            return;
        }
        HeroPageTiles.FollowFocus(this, SkisTab);
    }

    protected override void OnDisable()
    {
        // Hiding the page ends a pending error; the label is right again when it opens.
        CancelInvoke();
        showErrorHero = false;
        showErrorSkis = false;
    }

    private void Leave(bool play)
    {
        ClearPreview();
        Modules.SetActive(Modules.containHeroConstruct, false);
        Modules.BackToMainScreen(play);
    }

    private void ClearPreview()
    {
        if (heroChooseShow != null)
        {
            GameObject.Destroy(heroChooseShow);
            heroChooseShow = null;
        }
        if (audioSourceHero != null)
        {
            audioSourceHero.Stop();
        }
    }

    // ---- Helpers ----

    internal static int IndexOf(List<GameObject> list, string code, bool boards)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var t = list[i];
            var id = t == null ? null : boards ? t.GetComponent<SkisController>()?.idSkis : t.GetComponent<HeroController>()?.idHero;
            if (id == code)
            {
                return i;
            }
        }
        return -1;
    }

    // A price is a whole number of coins; a fraction in the scene rounds to the even neighbour.
    private static int PriceOf(float cost) => float.IsFinite(cost) ? Math.Max(0, MathUtil.RoundToInt(cost)) : int.MaxValue;

    private static string Price(float cost) => PriceOf(cost).ToString(CultureInfo.InvariantCulture);

    private static void SetValue(Label? label, string price, bool current, bool owned)
    {
        SetLabel(label, current ? AllLanguages.Text(AllLanguages.heroSelected) : owned ? AllLanguages.Text(AllLanguages.heroUnlocked) : price);
    }

    private static void SetLabel(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }

    // The badge shows its picture in opaque white, or nothing (fully clear) when there is none.
    private static void Badge(Image? image, Sprite? picture)
    {
        if (image == null)
        {
            return;
        }
        image.Sprite = picture;
        image.Color = picture != null ? Color.White : Color.White.WithAlpha(0f);
    }

    private static void Bind(Button? button, Action action)
    {
        if (button != null)
        {
            button.OnClick = action;
        }
    }
}
