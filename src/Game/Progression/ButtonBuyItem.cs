namespace Zentaroo.Game.Progression;

/// <summary>
/// The buy button of a single-use row of the shop: a hoverboard, a head start or a score booster
/// joins the stock, a mystery box opens at once. The price is the number on the row's price label.
/// A refusal (too few coins, the stock full) shows for a second in the row's note and spends nothing.
/// </summary>
public sealed class ButtonBuyItem : Behaviour
{
    /// <summary>Seconds a refusal stays in the note.</summary>
    public const float RefusalTime = 1f;

    /// <summary>2 hoverboard, 3 mystery box, 4 head start, 5 score booster.</summary>
    public int codeItem;
    public Label? textCost;
    public Label? textNote;

    /// <summary>The page's coin counter.</summary>
    public Label? textCoin;
    public Color colorNotCoin = new(1f, 0.35f, 0.35f, 1f);
    public Color originColorNote = Color.White;

    protected override void Awake() => originColorNote = ShopPress.Bind(this, ButtonClick, textNote, originColorNote);

    public void ButtonClick()
    {
        var price = ShopPress.Start(textNote, textCost);
        if (Modules.totalCoin < price)
        {
            Refuse(AllLanguages.shopNotEnough);
            return;
        }
        if (codeItem == Modules.CodeItemMysteryBox)
        {
            BuyMysteryBox(price);
            return;
        }
        if (!Modules.BuySingleItem(codeItem, price))
        {
            Refuse(AllLanguages.shopMaxNumber);
            return;
        }
        textCoin?.SetNumber(Modules.totalCoin);
        CancelInvoke(nameof(ReturnValueTotal));
        ReturnValueTotal();
    }

    /// <summary>The row's normal note again, in its own colour.</summary>
    public void ReturnValueTotal()
    {
        if (textNote == null)
        {
            return;
        }
        textNote.Color = originColorNote;
        textNote.Text = BuyItemController.TotalText(codeItem);
    }

    // The box is paid for and its reward drawn and stored in one commit, then opened on its page.
    private void BuyMysteryBox(int price)
    {
        var page = Modules.PageController<PageOpenMysteryBox>(Modules.containOpenBox);
        if (page == null)
        {
            return;
        }
        page.PayForBox(price);
        textCoin?.SetNumber(Modules.totalCoin);
        Modules.nextPageOpenBox = PageOpenMysteryBox.NextShopItems;
        Modules.SetActive(Modules.containOpenBox, true);
        Modules.SetActive(Modules.containShopItem, false);
        page.CallStart();
    }

    private void Refuse(List<string> text)
    {
        if (textNote != null)
        {
            textNote.Text = AllLanguages.Text(text);
            textNote.Color = colorNotCoin;
        }
        CancelInvoke(nameof(ReturnValueTotal));
        Invoke(nameof(ReturnValueTotal), RefusalTime);
    }
}
