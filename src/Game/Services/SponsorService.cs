namespace Zentaroo.Game.Services;

/// <summary>
/// Our own ads service: instead of network ads it shows house sponsor screens inside the game
/// window (another character, the online race, a board). A load takes a moment and picks the next
/// card; it fails when the scene has no sponsor screen to show it on. It keeps one rewarded-video
/// channel for the life of the game.
/// </summary>
public sealed class SponsorService : Behaviour
{
    /// <summary>Seconds a load takes, so the game sees the same order of events as with a real service.</summary>
    public const float LoadSeconds = 0.25f;

    /// <summary>The full-screen page interstitials and rewarded videos show on.</summary>
    public SponsorScreen? screen;

    /// <summary>The strip at the top of the screen the banner shows on.</summary>
    public SponsorBanner? bannerView;

    /// <summary>How many house cards there are to take turns.</summary>
    public int cardCount = 3;

    private int nextCard;
    private readonly List<(SponsorAd Ad, float Due)> pending = new();
    private SponsorAd? rewarded;

    public static SponsorService? Current
    {
        get => World.Current.GetState<CurrentOne>().value;
        private set => World.Current.GetState<CurrentOne>().value = value;
    }

    protected override void Awake() => Current = this;

    protected override void OnDestroy()
    {
        if (Current == this)
        {
            Current = null;
        }
    }

    /// <summary>The single rewarded-video channel.</summary>
    public SponsorAd RewardBasedVideoInstance() => rewarded ??= new SponsorAd(this, SponsorKind.Rewarded, "");

    public SponsorAd CreateInterstitial(string unitId) => new(this, SponsorKind.Interstitial, unitId);

    public SponsorAd CreateBanner(string unitId) => new(this, SponsorKind.Banner, unitId);

    internal void QueueLoad(SponsorAd ad)
    {
        if (ad.loading)
        {
            return;
        }
        ad.loading = true;
        pending.Add((ad, Time.UnscaledNow + LoadSeconds));
    }

    protected override void Update()
    {
        var now = Time.UnscaledNow;
        for (var i = 0; i < pending.Count; i++)
        {
            var (ad, due) = pending[i];
            if (due > now)
            {
                continue;
            }
            pending.RemoveAt(i);
            i--;
            Finish(ad);
        }
    }

    /// <summary>Ends every load at once (tests).</summary>
    public void FinishLoads()
    {
        while (pending.Count > 0)
        {
            var (ad, _) = pending[0];
            pending.RemoveAt(0);
            Finish(ad);
        }
    }

    private void Finish(SponsorAd ad)
    {
        ad.loading = false;
        if (ad.destroyed)
        {
            return;
        }
        var shownOn = ad.Kind == SponsorKind.Banner ? (Behaviour?)bannerView : screen;
        if (shownOn == null || shownOn.IsDestroyed)
        {
            ad.OnAdFailedToLoad?.Invoke("no sponsor screen in this scene");
            return;
        }
        ad.Card = cardCount > 0 ? nextCard++ % cardCount : 0;
        ad.loaded = true;
        ad.OnAdLoaded?.Invoke();
    }

    internal void Present(SponsorAd ad)
    {
        if (ad.Kind == SponsorKind.Banner)
        {
            bannerView?.Show(ad);
            ad.OnAdOpening?.Invoke();
            return;
        }
        if (screen == null || screen.IsDestroyed || screen.Showing)
        {
            // Nothing shows over a screen already up; the ad is spent as a real one would be.
            ad.OnAdClosed?.Invoke();
            return;
        }
        screen.Present(ad);
    }

    internal void Hide(SponsorAd ad)
    {
        if (ad.Kind == SponsorKind.Banner)
        {
            bannerView?.Hide(ad);
        }
    }

    private sealed class CurrentOne
    {
        public SponsorService? value;
    }
}
