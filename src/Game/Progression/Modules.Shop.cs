namespace Zentaroo.Game;

/// <summary>
/// The shop slice of the hub: the upgrade levels and single-use goods by their shop codes, the
/// doubling upgrade price, and the purchase that stores the coins and what they bought in one commit.
/// </summary>
public partial class Modules
{
    private static ShopState shopState => World.Current.GetState<ShopState>();

    /// <summary>Shop code of a hoverboard.</summary>
    public const int CodeItemHoverboard = 2;

    /// <summary>Shop code of a mystery box, opened at once.</summary>
    public const int CodeItemMysteryBox = 3;

    /// <summary>Shop code of a head start.</summary>
    public const int CodeItemHeadStart = 4;

    /// <summary>Shop code of a score booster.</summary>
    public const int CodeItemScoreBooster = 5;

    /// <summary>The first upgrade level's price is twice this; each level doubles it.</summary>
    public const int UpgradeBasePrice = 250;

    /// <summary>The most an upgrade level costs.</summary>
    public const int UpgradeMaxCost = 256000;

    public static AudioClip? audioOpenBox { get => shopState.audioOpenBox; set => shopState.audioOpenBox = value; }

    /// <summary>Pictures of the five box rewards: coins, keys, hoverboards, head starts, score boosters.</summary>
    public static List<Sprite?> listIconBonus { get => shopState.listIconBonus; set => shopState.listIconBonus = value; }

    /// <summary>The level of upgrade code 0 jetpack, 1 sneakers, 2 magnet, 3 multiplier, 4 hoverbike, 5 hoverboard; 0 for any other code.</summary>
    public static int GetLevelUpgrade(int codeItem) => codeItem switch
    {
        0 => levelUpgradeRocket,
        1 => levelUpgradePower,
        2 => levelUpgradeMagnet,
        3 => levelUpgradeXPoint,
        4 => levelUpgradeCable,
        5 => levelUpgradeSkis,
        _ => 0,
    };

    /// <summary>Sets the level of an upgrade code (nothing for an unknown code).</summary>
    public static void SetLevelUpgrade(int codeItem, int level)
    {
        switch (codeItem)
        {
            case 0: levelUpgradeRocket = level; break;
            case 1: levelUpgradePower = level; break;
            case 2: levelUpgradeMagnet = level; break;
            case 3: levelUpgradeXPoint = level; break;
            case 4: levelUpgradeCable = level; break;
            case 5: levelUpgradeSkis = level; break;
        }
    }

    /// <summary>Stores the level of an upgrade code with its own save operation.</summary>
    public static void SaveLevelUpgrade(int codeItem)
    {
        switch (codeItem)
        {
            case 0: SaveLevelRocket(); break;
            case 1: SaveLevelPower(); break;
            case 2: SaveLevelMagnet(); break;
            case 3: SaveLevelXPoint(); break;
            case 4: SaveLevelCable(); break;
            case 5: SaveLevelSkis(); break;
        }
    }

    /// <summary>The price of the next level from level L: 250 × 2^(L+1), at most maxCost.</summary>
    public static int UpgradePrice(int level, float maxCost = UpgradeMaxCost)
    {
        // Past 2^40 every price is over any cap; a stored level out of range must not overflow.
        var exponent = Math.Clamp(level + 1, 0, 40);
        var price = Math.Min(UpgradeBasePrice * (double)(1L << exponent), maxCost);
        return (int)Math.Max(0.0, price);
    }

    /// <summary>How many of a single-use item the player holds (0 for the box and unknown codes).</summary>
    public static int GetTotalItem(int codeItem) => codeItem switch
    {
        CodeItemHoverboard => totalSkis,
        CodeItemHeadStart => totalHeadStart,
        CodeItemScoreBooster => totalScoreBooster,
        _ => 0,
    };

    /// <summary>The most of a single-use item the player may hold.</summary>
    public static int GetMaxItem(int codeItem) => codeItem switch
    {
        CodeItemHoverboard => maxHoverboard,
        CodeItemHeadStart => maxHeadstart,
        CodeItemScoreBooster => maxScorebooster,
        _ => 0,
    };

    /// <summary>
    /// Spends the price on one more of a single-use item (hoverboard, head start, score booster),
    /// storing the coins and the new count in one commit. False, with nothing changed, when the
    /// coins fall short, the count is at its cap or the code is not one of the three.
    /// </summary>
    public static bool BuySingleItem(int codeItem, int price)
    {
        if (totalCoin < price || GetTotalItem(codeItem) >= GetMaxItem(codeItem))
        {
            return false;
        }
        SaveTogether(() =>
        {
            totalCoin -= price;
            SaveCoin();
            switch (codeItem)
            {
                case CodeItemHoverboard:
                    totalSkis += 1;
                    SaveSkis();
                    break;
                case CodeItemHeadStart:
                    totalHeadStart += 1;
                    SaveHeadStart();
                    break;
                default:
                    totalScoreBooster += 1;
                    SaveScoreBooster();
                    break;
            }
        });
        return true;
    }

    /// <summary>
    /// Spends the price on the next level of an upgrade, storing the coins and the level in one
    /// commit. False, with nothing changed, when the coins fall short, the upgrade is at the top
    /// level or the code is unknown.
    /// </summary>
    public static bool BuyUpgradeLevel(int codeItem, int price)
    {
        var level = GetLevelUpgrade(codeItem);
        if (totalCoin < price || level >= maxLevelItem || codeItem < 0 || codeItem > 5)
        {
            return false;
        }
        SaveTogether(() =>
        {
            totalCoin -= price;
            SaveCoin();
            SetLevelUpgrade(codeItem, level + 1);
            SaveLevelUpgrade(codeItem);
        });
        return true;
    }
}
