namespace Zentaroo.Game.Services;

/// <summary>Loading state of an ad.</summary>
public enum AdsState
{
    None = 0,
    Created = 1,
    Loading = 2,
    Loaded = 3,
    Error = 4,
}
