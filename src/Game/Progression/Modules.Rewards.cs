using System.Globalization;
using System.Numerics;

namespace Zentaroo.Game;

/// <summary>Paying out a reward (bonus box, missions, challenges): goods, caps, saving, the banner.</summary>
public partial class Modules
{
    /// <summary>Coin rewards come in hundreds, and never less than one hundred.</summary>
    public const int CoinRewardStep = 100;

    /// <summary>
    /// Adds reward kind indexBonus (0 coins, 1 keys, 2 hoverboards, 3 head starts, 4 score boosters)
    /// by valueBonus, with the caps, stores the total and shows the reward banner. Returns what was
    /// added; any other kind adds nothing. pointShow is not used.
    /// </summary>
    public static int BonusMissionsChallenge(int indexBonus, string title, int valueBonus, Vector3 pointShow)
    {
        if (indexBonus < 0 || indexBonus > 4)
        {
            return 0;
        }
        var amount = AddReward(indexBonus, valueBonus);
        if (indexBonus >= 3)
        {
            PageMainGame.Current?.ReCreateButtonItemBuys();
        }
        ShowRewardBanner(indexBonus, title, amount);
        return amount;
    }

    /// <summary>
    /// Adds reward kind indexBonus (0 coins, 1 keys, 2 hoverboards, 3 head starts, 4 score boosters)
    /// by valueBonus, with the caps, and stores the total. Coins come in hundreds, at least one
    /// hundred. Returns the amount before any cap; any other kind adds nothing.
    /// </summary>
    public static int AddReward(int indexBonus, int valueBonus)
    {
        var amount = Math.Max(0, valueBonus);
        switch (indexBonus)
        {
            case 0:
                amount = amount < CoinRewardStep ? CoinRewardStep : (int)Math.Round(amount / (double)CoinRewardStep) * CoinRewardStep;
                totalCoin = MathUtil.AddSaturated(totalCoin, amount);
                SaveCoin();
                break;
            case 1:
                totalKey = MathUtil.AddSaturated(totalKey, amount);
                SaveKey();
                break;
            case 2:
                totalSkis = MathUtil.AddCapped(totalSkis, amount, maxHoverboard);
                SaveSkis();
                break;
            case 3:
                totalHeadStart = MathUtil.AddCapped(totalHeadStart, amount, maxHeadstart);
                SaveHeadStart();
                break;
            case 4:
                totalScoreBooster = MathUtil.AddCapped(totalScoreBooster, amount, maxScorebooster);
                SaveScoreBooster();
                break;
            default:
                return 0;
        }
        return amount;
    }

    // The banner's second child holds the icon (child 0), the amount and the title.
    private static void ShowRewardBanner(int rewardKind, string title, int amount)
    {
        var banner = panelBonus;
        if (banner == null || banner.IsDestroyed)
        {
            return;
        }
        banner.SetActive(true);
        var rows = banner.Transform.Children;
        if (rows.Count < 2)
        {
            return;
        }
        var parts = rows[1].Children;
        if (parts.Count > 0 && parts[0].GameObject.GetComponent<Image>() is { } icon && rewardKind >= 0 && rewardKind < listIconBonus.Count)
        {
            icon.Sprite = listIconBonus[rewardKind];
        }
        if (parts.Count > 1 && parts[1].GameObject.GetComponent<Label>() is { } text)
        {
            text.Text = "x" + amount.ToString(CultureInfo.InvariantCulture);
        }
        if (parts.Count > 2)
        {
            var titleObject = parts[2].GameObject;
            titleObject.SetActive(!string.IsNullOrEmpty(title));
            if (!string.IsNullOrEmpty(title) && titleObject.GetComponent<Label>() is { } titleText)
            {
                titleText.Text = title;
            }
        }
    }
}
