namespace Zentaroo.Game.Services;

/// <summary>
/// One ad of the sponsor service: a banner, an interstitial or the rewarded-video channel. It loads,
/// says whether it is loaded, shows, and reports through its handlers, always on the main thread:
/// loaded, failed to load, opened, started (rewarded only), rewarded (watched to the end), closed,
/// left the application (our house screens never leave it).
/// </summary>
public sealed class SponsorAd
{
    private readonly SponsorService service;

    internal SponsorAd(SponsorService service, SponsorKind kind, string unitId)
    {
        this.service = service;
        Kind = kind;
        UnitId = unitId;
    }

    public SponsorKind Kind { get; }

    public string UnitId { get; internal set; }

    public Action? OnAdLoaded;
    public Action<string>? OnAdFailedToLoad;
    public Action? OnAdOpening;
    public Action? OnAdStarted;
    public Action? OnAdRewarded;
    public Action? OnAdClosed;
    public Action? OnAdLeavingApplication;

    internal bool loaded;
    internal bool loading;
    internal bool destroyed;

    /// <summary>Which house card a loaded ad shows.</summary>
    public int Card { get; internal set; }

    public bool IsLoaded() => loaded && !destroyed;

    /// <summary>Starts a load; its end comes as loaded or failed a moment later.</summary>
    public void LoadAd(AdRequest request, string unitId)
    {
        if (destroyed)
        {
            return;
        }
        UnitId = unitId;
        service.QueueLoad(this);
    }

    public void LoadAd(AdRequest request) => LoadAd(request, UnitId);

    /// <summary>Shows a loaded ad; anything else is ignored.</summary>
    public void Show()
    {
        if (!IsLoaded())
        {
            return;
        }
        // A banner stays loaded while it is up; a full-screen ad is spent by showing it.
        if (Kind != SponsorKind.Banner)
        {
            loaded = false;
        }
        service.Present(this);
    }

    public void Hide() => service.Hide(this);

    public void Destroy()
    {
        destroyed = true;
        loaded = false;
        service.Hide(this);
    }
}
