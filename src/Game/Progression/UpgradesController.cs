using System.Globalization;

namespace Zentaroo.Game.Progression;

/// <summary>An upgrade row of the shop: the price of its next level and the bar of the levels bought.</summary>
public sealed class UpgradesController : Behaviour
{
    /// <summary>0 jetpack, 1 super sneakers, 2 coin magnet, 3 multiplier, 4 hoverbike, 5 hoverboard.</summary>
    public int codeItem;

    /// <summary>The level bar: its fill shows the share of the ten levels bought.</summary>
    public Image? progressBox;
    public Label? textCost;
    public Label? textNote;
    public float maxCost = Modules.UpgradeMaxCost;

    protected override void Start()
    {
        Modules.SetActive(textNote?.GameObject, false);
        LoadDataNow();
    }

    public void LoadDataNow()
    {
        var level = Modules.GetLevelUpgrade(codeItem);
        if (textCost != null)
        {
            textCost.Text = Modules.UpgradePrice(level, maxCost).ToString(CultureInfo.InvariantCulture);
        }
        if (progressBox != null)
        {
            progressBox.FillAmount = Modules.maxLevelItem > 0 ? Math.Clamp(level / (float)Modules.maxLevelItem, 0f, 1f) : 1f;
        }
    }
}
