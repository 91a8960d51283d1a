namespace Zentaroo.Game.Progression;

/// <summary>
/// The buy button of an upgrade row: one more level for the coins on the row's price label. A
/// refusal (too few coins, the top level) shows for a second in place of the level bar.
/// </summary>
public sealed class ButtonUpgradesItem : Behaviour
{
    /// <summary>Seconds a refusal stays in place of the bar.</summary>
    public const float RefusalTime = 1f;

    public int codeItem;

    /// <summary>The level bar's object, hidden while a refusal shows.</summary>
    public GameObject? progressBox;
    public Label? textCost;
    public Label? textNote;
    public Label? textCoin;
    public Color colorError = new(1f, 0.35f, 0.35f, 1f);
    public Color originColorNote = Color.White;

    protected override void Awake() => originColorNote = ShopPress.Bind(this, ButtonClick, textNote, originColorNote);

    public void ButtonClick()
    {
        var price = ShopPress.Start(textNote, textCost);
        if (Modules.totalCoin < price)
        {
            ShowError(AllLanguages.Text(AllLanguages.shopNotEnough));
            return;
        }
        if (!Modules.BuyUpgradeLevel(codeItem, price))
        {
            ShowError(AllLanguages.Text(AllLanguages.shopMaxLevel));
            return;
        }
        textCoin?.SetNumber(Modules.totalCoin);
        Row()?.LoadDataNow();
    }

    public void ShowError(string text)
    {
        Modules.SetActive(progressBox, false);
        if (textNote != null)
        {
            textNote.GameObject.SetActive(true);
            textNote.Text = text;
            textNote.Color = colorError;
        }
        CancelInvoke(nameof(ReturnValueTotal));
        Invoke(nameof(ReturnValueTotal), RefusalTime);
    }

    /// <summary>The level bar again in place of the refusal.</summary>
    public void ReturnValueTotal()
    {
        Modules.SetActive(progressBox, true);
        if (textNote != null)
        {
            textNote.Text = "";
            textNote.Color = originColorNote;
            textNote.GameObject.SetActive(false);
        }
    }

    // The row is the button's grandparent.
    private UpgradesController? Row() => Transform.Parent?.Parent?.GameObject.GetComponent<UpgradesController>();
}
