/*
 * Keeps the shop page in step with the player's totals, the current language and the chosen tab.
 * Awake ties the buttons to the click methods, and CallStart refreshes the whole page in one pass:
 * texts, counters, upgrade rows, then the tab. ShowTab alone switches the panels and the button
 * colours, so the two cannot drift apart. Totals live in Modules and are only copied into labels
 * here, while prices are left to the controllers on the rows. Play and home hide the shop
 * container and then hand control back to the main screen through Modules.
 */
namespace Zentaroo.Game.Progression;

/// <summary>
/// The shop page: the coin, key and best-score counters, a tab of single-use items (hoverboard,
/// mystery box, head start, score booster) and a tab of the six power-up upgrades. Play starts the
/// next run, home goes back to the menu (also the back key), the trophy opens the results.
/// </summary>
public sealed class PageShopItems : Behaviour
{
    public Label? textKey;
    public Label? textCoin;

    /// <summary>The best score, counted up on opening (it carries an <see cref="EffectUpScore"/>).</summary>
    public Label? textHighScore;

    /// <summary>The two tabs.</summary>
    public GameObject? panelBuyItem;
    public GameObject? panelUpgrades;

    public Button? buttonBuyItem;
    public Button? buttonUpgrades;
    public Button? buttonPlay;
    public Button? buttonHome;
    public Button? buttonRank;

    /// <summary>The tab buttons' looks: the shown tab lit, the other dim.</summary>
    public Color colorTabOn = new(1f, 0.79f, 0.16f, 1f);
    public Color colorTabOff = new(0.17f, 0.26f, 0.51f, 1f);

    // Localised labels.
    public Label? textBuyItemA;
    public Label? textBuyItemB;
    public Label? textUpgradeA;
    public Label? textUpgradeB;
    public Label? textSingleUse;
    public Label? textPlay;
    /// <summary>
    /// The buy buttons' labels, which all get the same word, so a new row only needs its label
    /// added here.
    /// </summary>
    public List<Label> textBuy = new();
    public Label? textHoverboard;
    public Label? textHoverboardNote;
    public Label? textChestBox;
    public Label? textChestBoxNote;
    public Label? textHeadStart;
    public Label? textHeadStartNote;
    public Label? textScoreBooster;
    public Label? textScoreBoosterNote;
    public Label? textJetpack;
    public Label? textJetpackNote;
    public Label? textSuperSneaker;
    public Label? textSuperSneakerNote;
    public Label? textMagnet;
    public Label? textMagnetNote;
    public Label? textMultiplier;
    public Label? textMultiplierNote;
    public Label? textHoverbike;
    public Label? textHoverbikeNote;
    /// <summary>
    /// The upgrade tab's own hoverboard labels. The title shares its text with the single-use row,
    /// but the note is built by Upgrade.
    /// </summary>
    public Label? textHoverboardU;
    public Label? textHoverboardUNote;

    /// <summary>The single-use rows, each with a <see cref="BuyItemController"/>.</summary>
    public List<GameObject> listSingleItems = new();

    /// <summary>The upgrade rows, each with an <see cref="UpgradesController"/>.</summary>
    public List<GameObject> listUpgrades = new();

    protected override void Awake()
    {
        Bind(buttonBuyItem, ButtonBuyItemClick);
        Bind(buttonUpgrades, ButtonUpgradesClick);
        Bind(buttonPlay, ButtonPlayClick);
        Bind(buttonHome, ButtonGoHomeClick);
        Bind(buttonRank, ButtonRankClick);
    }

    /// <summary>
    /// Assigns the handler rather than adding to it, so binding twice still gives one call per
    /// click. A button left unset is skipped.
    /// </summary>
    private static void Bind(Button? button, Action click)
    {
        if (button != null)
        {
            button.OnClick = click;
        }
    }

    /// <summary>Relabels the page, shows the counters and counts the best score up.</summary>
    public void CallStart()
    {
        ChangeAllLanguage();
        UpdateCoins();
        UpdateKeys();
        textHighScore?.GetComponent<EffectUpScore>()?.StartEffect(Modules.totalScore);
        // Reads each upgrade level again, so prices and bars match levels bought since the page
        // was last filled. Rows without the controller are passed over.
        foreach (var row in listUpgrades)
        {
            row.GetComponent<UpgradesController>()?.LoadDataNow();
        }
        // Keeps the tab that was open, with single-use items as the fallback. Upgrades stay only
        // when the items panel exists and is hidden while the upgrades panel is active; if both
        // are active, or either is missing, items win.
        ShowTab(panelBuyItem == null || panelBuyItem.ActiveSelf || panelUpgrades == null || !panelUpgrades.ActiveSelf);
    }

    /// <summary>
    /// Copies the total once. Update does not poll it, so code that changes Modules.totalCoin while
    /// the page is open has to call this again; the same goes for the keys below.
    /// </summary>
    public void UpdateCoins() => textCoin?.SetNumber(Modules.totalCoin);

    public void UpdateKeys() => textKey?.SetNumber(Modules.totalKey);

    /// <summary>
    /// Can be called alone after a language change: it writes texts and reloads the single-use rows
    /// but leaves the counters and the tab as they are. Upgrade rows are not reloaded here because
    /// their controller writes only a number and a bar.
    /// </summary>
    public void ChangeAllLanguage()
    {
        AllLanguages.Relabel(textBuyItemA, AllLanguages.shopBuyItem);
        AllLanguages.Relabel(textBuyItemB, AllLanguages.shopBuyItem);
        AllLanguages.Relabel(textUpgradeA, AllLanguages.shopUpgrades);
        AllLanguages.Relabel(textUpgradeB, AllLanguages.shopUpgrades);
        AllLanguages.Relabel(textSingleUse, AllLanguages.shopSingleUse);
        AllLanguages.Relabel(textPlay, AllLanguages.menuPlay);
        foreach (var label in textBuy)
        {
            AllLanguages.Relabel(label, AllLanguages.shopButtonBuy);
        }
        Pair(textHoverboard, AllLanguages.shopHoverboard, textHoverboardNote, AllLanguages.Text(AllLanguages.shopDetailHoverboard));
        Pair(textChestBox, AllLanguages.shopChestBox, textChestBoxNote, AllLanguages.Text(AllLanguages.shopDetailChestbox));
        Pair(textHeadStart, AllLanguages.shopHeadStart, textHeadStartNote, AllLanguages.Text(AllLanguages.shopDetailHeadstart));
        Pair(textScoreBooster, AllLanguages.shopScoreBooster, textScoreBoosterNote, AllLanguages.Text(AllLanguages.shopDetailScoreBooster));
        Upgrade(textJetpack, AllLanguages.shopJetpack, textJetpackNote);
        Upgrade(textSuperSneaker, AllLanguages.shopSneaker, textSuperSneakerNote);
        Upgrade(textMagnet, AllLanguages.shopCoinMagnet, textMagnetNote);
        Upgrade(textMultiplier, AllLanguages.shop2xMultiplier, textMultiplierNote);
        Upgrade(textHoverbike, AllLanguages.shopHoverbike, textHoverbikeNote);
        Upgrade(textHoverboardU, AllLanguages.shopHoverboard, textHoverboardUNote);
        foreach (var row in listSingleItems)
        {
            row.GetComponent<BuyItemController>()?.LoadDataNow();
        }
    }

    /// <summary>
    /// The title comes as a language entry and the note as finished text, which lets Upgrade pass a
    /// sentence it has joined itself. The note's font is set along with its text, so both follow
    /// the language.
    /// </summary>
    private static void Pair(Label? title, List<string> titleText, Label? note, string noteText)
    {
        AllLanguages.Relabel(title, titleText);
        if (note != null)
        {
            note.Font = AllLanguages.FontB();
            note.Text = noteText;
        }
    }

    /// <summary>
    /// Builds the note from one shared sentence, a space and the upgrade's name, so a translation
    /// of the shared sentence must read well with the name at its end.
    /// </summary>
    private static void Upgrade(Label? title, List<string> titleText, Label? note) =>
        Pair(title, titleText, note, AllLanguages.Text(AllLanguages.shopDetailUpgrades) + " " + AllLanguages.Text(titleText));

    protected override void Update()
    {
        // Takes the same path as the home button, click sound included, so both ways out stay
        // alike.
        if (Input.ConsumeAction(InputAction.Back))
        {
            ButtonGoHomeClick();
        }
    }

    public void ButtonBuyItemClick()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        ShowTab(true);
    }

    public void ButtonUpgradesClick()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        ShowTab(false);
    }

    /// <summary>True while the single-use tab shows.</summary>
    public bool ItemsTabShown => panelBuyItem != null && panelBuyItem.ActiveSelf;

    /// <summary>
    /// Shows exactly one panel by giving the second the opposite flag, and lights the buttons from
    /// the same flag. Calling it again with the same value changes nothing.
    /// </summary>
    private void ShowTab(bool items)
    {
        Modules.SetActive(panelBuyItem, items);
        Modules.SetActive(panelUpgrades, !items);
        Light(buttonBuyItem, items);
        Light(buttonUpgrades, !items);
    }

    /// <summary>
    /// Colours the Image on the button's own object; a missing button or Image is ignored. The
    /// colours are read at each switch, so a changed colour shows from the next ShowTab.
    /// </summary>
    private void Light(Button? tab, bool on)
    {
        if (tab?.GetComponent<Image>() is { } face)
        {
            face.Color = on ? colorTabOn : colorTabOff;
        }
    }

    /// <summary>Starts the next run: after a finished run the menu is rebuilt first.</summary>
    public void ButtonPlayClick()
    {
        Modules.PlayAudioClipFree(Modules.audioTapPlay, false);
        // The shop is hidden before the main screen takes over. Play passes true on the next line
        // where home passes false, and that flag is the only difference in how they return.
        Modules.SetActive(Modules.containShopItem, false);
        Modules.BackToMainScreen(true);
    }

    public void ButtonGoHomeClick()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        Modules.SetActive(Modules.containShopItem, false);
        Modules.BackToMainScreen(false);
    }

    public void ButtonRankClick()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        // Unlike play and home, this does not hide the shop itself but passes its container on to
        // the results call.
        Modules.ShowAchievement(Modules.containShopItem);
    }
}
