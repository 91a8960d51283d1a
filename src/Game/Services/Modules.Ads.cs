using System.Numerics;

namespace Zentaroo.Game;

/// <summary>The sponsor slice of the hub: what a rewarded video pays, and when a screen shows between runs.</summary>
public partial class Modules
{
    public const string BonusDoubleCoins = "DoubleCoins";
    public const string BonusKey = "Key";
    public const string BonusSkis = "Skis";

    private static SponsorState sponsorState => World.Current.GetState<SponsorState>();

    /// <summary>What the current rewarded video pays: "DoubleCoins", "Key" or "Skis".</summary>
    public static string itemBonusViewAds { get => sponsorState.itemBonusViewAds; set => sponsorState.itemBonusViewAds = value; }

    /// <summary>Hoverboards a free offer gives: a whole number from x (included) to y (excluded).</summary>
    public static Vector2 numberSkisBonus { get => sponsorState.numberSkisBonus; set => sponsorState.numberSkisBonus = value; }

    /// <summary>Keys a free offer gives: a whole number from x (included) to y (excluded).</summary>
    public static Vector2 numberKeyBonus { get => sponsorState.numberKeyBonus; set => sponsorState.numberKeyBonus = value; }

    /// <summary>A sponsor screen shows at every this many ends of a run.</summary>
    public static int timeShowInterstitial { get => sponsorState.timeShowInterstitial; set => sponsorState.timeShowInterstitial = value; }

    public static int runTimeShowInterstitial { get => sponsorState.runTimeShowInterstitial; set => sponsorState.runTimeShowInterstitial = value; }

    /// <summary>True while a sponsor page covers the screen.</summary>
    public static bool SponsorShowing => SponsorService.Current?.screen is { } screen && !screen.IsDestroyed && screen.Showing;

    /// <summary>At the end of a run: every <see cref="timeShowInterstitial"/>-th time, the loaded sponsor screen shows.</summary>
    public static void CheckShowAds()
    {
        if (runTimeShowInterstitial < timeShowInterstitial - 1)
        {
            runTimeShowInterstitial += 1;
            return;
        }
        ADSController.Instance?.ShowInterstitial();
        runTimeShowInterstitial = 0;
    }

    /// <summary>Pays the free key or hoverboard offer, stored at once.</summary>
    public static void RewardKeysSkis()
    {
        switch (itemBonusViewAds)
        {
            case BonusSkis:
                totalSkis = MathUtil.AddCapped(totalSkis, Math.Max(0, Draw(numberSkisBonus)), maxHoverboard);
                SaveSkis();
                break;
            case BonusKey:
                totalKey = MathUtil.AddSaturated(totalKey, Math.Max(0, Draw(numberKeyBonus)));
                SaveKey();
                break;
        }
    }

    // A whole number from x (included) to y (excluded), both rounded; x when the range is empty.
    private static int Draw(Vector2 range)
    {
        var low = MathUtil.RoundToInt(range.X);
        var high = MathUtil.RoundToInt(range.Y);
        return high > low ? Rng.Range(low, high) : low;
    }
}
