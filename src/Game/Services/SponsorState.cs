using System.Numerics;

namespace Zentaroo.Game.Services;

/// <summary>What the rewarded offers pay and the pacing of sponsor screens between runs. One per world.</summary>
internal sealed class SponsorState
{
    public string itemBonusViewAds = "Skis";
    public Vector2 numberSkisBonus = new(1f, 3f);
    public Vector2 numberKeyBonus = new(1f, 2f);
    public int timeShowInterstitial = 1;
    public int runTimeShowInterstitial;
}
