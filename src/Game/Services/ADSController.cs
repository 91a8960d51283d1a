/*
 * Loads and shows sponsor screens through the service held by SponsorService, and remembers for
 * interstitials and rewarded videos how far a load has got. A request either shows a screen that
 * is ready or starts a load, and the auto-show flag decides whether the loaded handler shows it on
 * arrival. Rewarded videos share one channel whose handlers are attached once, and their outcome
 * goes to the callback of the latest accepted request. Interstitials and banners are created anew
 * and carry their own handlers. Each request and show method checks the permission rules again, so
 * a change of setting counts from the next call.
 */
using System.Globalization;

namespace Zentaroo.Game.Services;

/// <summary>
/// The one place that talks to the ads service: one interstitial and the rewarded-video channel
/// with their loading states, the banner, and the routing of a rewarded video's outcome to the
/// screen that asked for it. Nothing shows before <see cref="ShowAdsAfter"/>; sponsor screens
/// between runs (interstitials, the banner) also follow the player's setting, rewarded ones do not.
/// </summary>
public sealed class ADSController : Behaviour
{
    public SponsorAd? bannerView;
    public SponsorAd? interstitial;
    public SponsorAd? rewardBasedVideo;
    public AdRequest adRequest = new();

    /// <summary>Ads are allowed once the current date is past this moment (month/day/year, 12-hour time, UTC).</summary>
    public string ShowAdsAfter = "2/6/2019 8:30:52 AM";

    public string bannerAndroid = "zentaroo-banner";
    public string interstitialAndroid = "zentaroo-between-runs";
    public string rewardAndroid = "zentaroo-reward";
    public string bannerIOS = "zentaroo-banner";
    public string interstitialIOS = "zentaroo-between-runs";
    public string rewardIOS = "zentaroo-reward";

    /// <summary>
    /// Holds the latest request's wish until the load ends: true shows the interstitial as soon as
    /// it arrives. Showing it clears the flag.
    /// </summary>
    public bool interstitialAutoShow;
    public AdsState interstitialState;
    public bool rewardVideoAutoShow;
    public AdsState rewardState;

    /// <summary>Hears a rewarded video's outcome: true only when it was watched to its reward.</summary>
    public Action<bool>? callBack;

    /// <summary>The last event, as a line for whoever looks.</summary>
    public string lastLog = "";

    /// <summary>
    /// Kept in the current world's state rather than a plain static field, so each world has its
    /// own controller. It is null before Awake and after OnDestroy, so callers need a null check.
    /// </summary>
    public static ADSController? Instance
    {
        get => World.Current.GetState<CurrentOne>().value;
        private set => World.Current.GetState<CurrentOne>().value = value;
    }

    protected override void Awake()
    {
        Instance = this;
        TakeChannel();
    }

    protected override void OnDestroy()
    {
        // A newer controller may already have taken the slot, and the old one must not clear it on
        // its way out.
        if (Instance == this)
        {
            Instance = null;
        }
    }

    // The service's single channel, with this controller's handlers.
    private void TakeChannel()
    {
        // Does nothing once the channel is held. With no service yet it leaves the field null, and
        // the next rewarded request tries again.
        if (rewardBasedVideo != null || SponsorService.Current is not { } service)
        {
            return;
        }
        rewardBasedVideo = service.RewardBasedVideoInstance();
        rewardBasedVideo.OnAdLoaded = HandleRewardBasedVideoLoaded;
        rewardBasedVideo.OnAdFailedToLoad = HandleRewardBasedVideoFailedToLoad;
        rewardBasedVideo.OnAdOpening = () => Log("Reward Based Video: Đã mở");
        rewardBasedVideo.OnAdStarted = () => Log("Reward Based Video: Đã bắt đầu chạy");
        rewardBasedVideo.OnAdRewarded = HandleRewardBasedVideoRewarded;
        rewardBasedVideo.OnAdClosed = () => Log("Reward Based Video: Đã đóng");
        rewardBasedVideo.OnAdLeavingApplication = () => Log("Reward Based Video: Rời khỏi ứng dụng");
    }

    /// <summary>True once the moment of <see cref="ShowAdsAfter"/> lies before the start of today; a moment that does not read keeps ads off.</summary>
    public bool AllowedShowingAds()
    {
        if (!DateTime.TryParseExact(ShowAdsAfter, "M/d/yyyy h:mm:ss tt", CultureInfo.InvariantCulture,
                DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out var moment))
        {
            return false;
        }
        // Compares with midnight at the start of today in UTC, not with the present time. A moment
        // at 8:30 in the morning therefore keeps ads off for the rest of that day and lets them
        // start at the next midnight.
        return moment < Modules.clockUtc().Date;
    }

    private bool BetweenRunsAllowed() => AllowedShowingAds() && Modules.InterstitialsAllowed;

    public void RequestBanner()
    {
        if (!BetweenRunsAllowed() || SponsorService.Current is not { } service)
        {
            return;
        }
        // Releases the earlier banner before its reference is replaced, since nothing else here
        // would still hold it.
        bannerView?.Destroy();
        bannerView = service.CreateBanner(bannerAndroid);
        bannerView.OnAdLoaded = () => Log("Banner: Đã load xong");
        bannerView.OnAdFailedToLoad = _ => Log("Banner: Lỗi khi load");
        bannerView.OnAdOpening = () => Log("Banner: Đã hiển thị");
        bannerView.OnAdClosed = () => Log("Banner: Đã đóng");
        bannerView.OnAdLeavingApplication = () => Log("Banner: Rời khỏi ứng dụng");
        bannerView.LoadAd(adRequest);
    }

    public void ShowBanner()
    {
        if (BetweenRunsAllowed())
        {
            bannerView?.Show();
        }
    }

    public void HideBanner() => bannerView?.Hide();

    public void DestroyBanner()
    {
        bannerView?.Destroy();
        bannerView = null;
    }

    public void RequestInterstitial(bool autoShow)
    {
        if (!BetweenRunsAllowed() || SponsorService.Current is not { } service)
        {
            return;
        }
        // A screen is already waiting, so it is shown without a new load. The state returns to
        // None even if the screen is no longer ready, which lets the next request load again.
        if (interstitialState == AdsState.Loaded && autoShow)
        {
            if (interstitial != null && interstitial.IsLoaded())
            {
                interstitial.Show();
            }
            interstitialAutoShow = false;
            interstitialState = AdsState.None;
            return;
        }
        // Starts a load only when none is running and no ready screen is held, so repeated
        // requests do not pile up.
        if (interstitialState != AdsState.Loading && (interstitial == null || !interstitial.IsLoaded()))
        {
            interstitial?.Destroy();
            interstitial = service.CreateInterstitial(interstitialAndroid);
            interstitial.OnAdLoaded = HandleInterstitialLoaded;
            interstitial.OnAdFailedToLoad = _ =>
            {
                interstitialState = AdsState.Error;
                Log("Interstitial: Load lỗi");
            };
            interstitial.OnAdOpening = () => Log("Interstitial: Đã show");
            interstitial.OnAdClosed = () => Log("Interstitial: Đã đóng");
            interstitial.OnAdLeavingApplication = () => Log("Interstitial: Rời khỏi ứng dụng");
            interstitial.LoadAd(adRequest);
            interstitialState = AdsState.Loading;
        }
        // Also reached while a load is running, so the latest request decides: a preload with
        // false followed by a request with true is shown on arrival.
        interstitialAutoShow = autoShow;
    }

    public void ShowInterstitial()
    {
        if (!BetweenRunsAllowed() || interstitial == null || !interstitial.IsLoaded())
        {
            return;
        }
        interstitial.Show();
        interstitialAutoShow = false;
        interstitialState = AdsState.None;
    }

    public void DestroyInterstitial()
    {
        interstitial?.Destroy();
        interstitial = null;
    }

    /// <summary>
    /// Shows a ready video or loads one, and reports through the callback. When ads are not allowed
    /// it returns at once, without storing or calling the callback.
    /// </summary>
    public void RequestRewardBasedVideo(bool autoShow, Action<bool> callBack)
    {
        if (!AllowedShowingAds())
        {
            return;
        }
        TakeChannel();
        // Replaces the earlier listener even when a load is already running, so the outcome goes
        // to whoever asked last.
        this.callBack = callBack;
        if (rewardState == AdsState.Loaded && autoShow)
        {
            ShowRewardBasedVideo();
            return;
        }
        // The channel is still null when there is no service; then no load starts and the state
        // stays as it was.
        if (rewardState != AdsState.Loading && rewardBasedVideo != null)
        {
            rewardBasedVideo.LoadAd(adRequest, rewardAndroid);
            rewardState = AdsState.Loading;
        }
        rewardVideoAutoShow = autoShow;
    }

    public void ShowRewardBasedVideo()
    {
        if (!AllowedShowingAds() || rewardBasedVideo == null || !rewardBasedVideo.IsLoaded())
        {
            return;
        }
        rewardBasedVideo.Show();
        // Marks the video as used. If the state stayed Loaded, the next auto-show request would
        // take the show branch instead of loading a new video.
        rewardState = AdsState.None;
        rewardVideoAutoShow = false;
    }

    private void HandleInterstitialLoaded()
    {
        interstitialState = AdsState.Loaded;
        Log("Interstitial: Đã load xong");
        if (interstitialAutoShow)
        {
            interstitial?.Show();
            interstitialState = AdsState.None;
            interstitialAutoShow = false;
        }
    }

    private void HandleRewardBasedVideoLoaded()
    {
        rewardState = AdsState.Loaded;
        Log("Reward Based Video: Đã load xong");
        // Sends false although nothing has failed, and true can still follow once the video is
        // watched. Listeners must not take false as the final answer; CooldownBox.CallReward
        // simply ignores it.
        callBack?.Invoke(false);
        if (rewardVideoAutoShow)
        {
            ShowRewardBasedVideo();
        }
    }

    private void HandleRewardBasedVideoFailedToLoad(string message)
    {
        rewardState = AdsState.Error;
        Log("Reward Based Video: Load lỗi");
        callBack?.Invoke(false);
    }

    /// <summary>
    /// The only place that sends true, so a reward is paid from here and not from the closing
    /// event, which only writes a log line.
    /// </summary>
    private void HandleRewardBasedVideoRewarded()
    {
        Log("Reward Based Video: Đã xem hoàn thành = Xử lý trả thưởng");
        callBack?.Invoke(true);
    }

    /// <summary>
    /// Keeps just the latest line; each event overwrites the one before.
    /// </summary>
    private void Log(string line) => lastLog = line;

    /// <summary>
    /// A private holder type, so this state is looked up under a type that no other class can name.
    /// </summary>
    private sealed class CurrentOne
    {
        public ADSController? value;
    }
}
