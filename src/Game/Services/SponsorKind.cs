namespace Zentaroo.Game.Services;

/// <summary>The three forms a sponsor screen comes in.</summary>
public enum SponsorKind
{
    Banner,
    Interstitial,
    Rewarded,
}
