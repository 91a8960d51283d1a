using System.Globalization;

namespace Zentaroo.Game.Progression;

/// <summary>The "total" line of a single-use row of the shop: how many the player holds, or that a box opens at once.</summary>
public sealed class BuyItemController : Behaviour
{
    /// <summary>2 hoverboard, 3 mystery box, 4 head start, 5 score booster.</summary>
    public int codeItem;
    public Label? textTotal;

    protected override void Start() => LoadDataNow();

    public void LoadDataNow()
    {
        if (textTotal == null)
        {
            return;
        }
        textTotal.Font = AllLanguages.FontB();
        textTotal.Text = TotalText(codeItem);
    }

    /// <summary>"Total: n" for the goods the player keeps, "Use right after purchase" for the box.</summary>
    public static string TotalText(int codeItem) => codeItem == Modules.CodeItemMysteryBox
        ? AllLanguages.Text(AllLanguages.shopUseRight)
        : AllLanguages.Text(AllLanguages.shopTotal) + " " + Modules.GetTotalItem(codeItem).ToString(CultureInfo.InvariantCulture);
}
