namespace Zentaroo.Game.Core;

/// <summary>
/// The goods totals and the bought upgrade levels; the saved-data layer loads them before the first
/// run. One per world, behind the hub's statics of the same names.
/// </summary>
internal sealed class GoodsState
{
    public int levelUpgradePower;
    public int levelUpgradeMagnet;
    public int levelUpgradeRocket;
    public int levelUpgradeXPoint;
    public int levelUpgradeCable;
    public int levelUpgradeSkis;
    public int totalKey;
    public int totalCoin;
    public float totalScore = 100f;
    public int totalSkis;
    public int totalScoreBooster;
    public int totalHeadStart;
    public int maxHoverboard = 9999;
    public int maxHeadstart = 10;
    public int maxScorebooster = 7;
}
