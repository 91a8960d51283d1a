/*
 * Checks the free key box, the sponsor pages and what they pay. SponsorScene builds the service,
 * page, controller and key box on a clock made of now and zone, which the tests move by hand. A
 * request loads through Service.FinishLoads, the page runs through Screen.Advance, and the
 * callback passed to RequestRewardBasedVideo hears the outcome. Watch does the loading and the
 * running in one call.
 */
using Zentaroo.Game.Services;

namespace Zentaroo.Game.Tests.Services;

public class SponsorOfferTests : SponsorScene
{
    /// <summary>
    /// The scene's cooldown is 300 seconds, so 100 seconds fill a third. At 299 the box is still
    /// locked, and long after the end the bar stays at 1.
    /// </summary>
    [Theory]
    [InlineData(0.0, 0f, false)]
    [InlineData(100.0, 1f / 3f, false)]
    [InlineData(299.0, 299f / 300f, false)]
    [InlineData(300.0, 1f, true)]
    [InlineData(86400.0, 1f, true)]
    public void TheBoxFillsOverItsCooldownAndOpensAtTheEnd(double ago, float fill, bool ready)
    {
        ClaimedAgo(ago);
        Key.ShowMessageBox();
        Assert.Equal(fill, Key.runProgress!.FillAmount, 3);
        Assert.Equal(ready, Key.allowClick);
    }

    /// <summary>
    /// Five seconds is the first length that pays; 4.9 gives nothing, yet the cooldown starts
    /// again.
    /// </summary>
    [Theory]
    [InlineData(5f, 1)]
    [InlineData(4.9f, 0)]
    public void AKeyIsGivenOnlyForASponsorPageWatchedToItsEndAndTheWaitStartsAgainEitherWay(float watched, int gained)
    {
        Modules.totalKey = 3;
        ClaimedAgo(400);
        Key.ShowMessageBox();
        Key.ButtonViewAdsClick();
        Watch(watched);
        Assert.True(Screen.Showing);
        // CanClose tells whether the page has run to its end; before that, leaving it means
        // skipping.
        if (Screen.CanClose)
        {
            Screen.ButtonCloseClick();
        }
        else
        {
            Screen.ButtonSkipClick();
        }
        Assert.False(Screen.Showing);
        Assert.Equal(3 + gained, Modules.totalKey);
        if (gained > 0)
        {
            Assert.Equal("4", SaveLoadData.LoadData("SaveKey", true));
        }
        Assert.False(Key.allowClick);
        Assert.Equal(0.0, Key.ElapsedSeconds(), 3);
    }

    [Fact]
    public void AClockSetBackKeepsTheKeysAndWaitsTheWholeCooldownFromNow()
    {
        Modules.totalKey = 7;
        Modules.totalSkis = 12;
        ClaimedAgo(0);
        // The claim now lies an hour in the future. Measured from it the wait would be 3900
        // seconds; instead it starts afresh from the new time, locked at 299 seconds and open at
        // 300.
        now = now.AddHours(-1);
        Key.ShowMessageBox();
        Assert.Equal(7, Modules.totalKey);
        Assert.Equal(12, Modules.totalSkis);
        Assert.False(Key.allowClick);
        Assert.Equal(0f, Key.runProgress!.FillAmount);
        now = now.AddSeconds(299);
        Key.UpdateTime();
        Assert.False(Key.allowClick);
        now = now.AddSeconds(1);
        Key.UpdateTime();
        Assert.True(Key.allowClick);
    }

    [Fact]
    public void AZoneOrDaylightSavingChangeNeitherGrantsEarlyNorSetsTheClockBack()
    {
        ClaimedAgo(200);
        // The zone moves an hour back: the wall clock reads an hour earlier, the claim is still 200 s old.
        zone = TimeSpan.Zero;
        Key.ShowMessageBox();
        Assert.Equal(200.0, Key.ElapsedSeconds(), 3);
        Assert.False(Key.allowClick);
        // An age taken from the wall clock would be wrong by the shift: 200 - 3600 seconds with
        // the zone at 0, and 200 + 7200 at +3, which would open the box early.
        zone = TimeSpan.FromHours(3);
        Assert.Equal(200.0, Key.ElapsedSeconds(), 3);
    }

    /// <summary>
    /// The clock starts at noon UTC on 25 December. A date on that same day still bars pages though
    /// 8:30 has passed, and twelve hours later it is the 26th and they are allowed. The last text
    /// is not in the expected form and keeps them barred even two days on.
    /// </summary>
    [Theory]
    [InlineData("12/25/2026 8:30:00 AM", 0, false)]
    [InlineData("12/25/2026 8:30:00 AM", 12, true)]
    [InlineData("12/24/2026 11:59:59 PM", 0, true)]
    [InlineData("25.12.2026 08:30", 48, false)]
    public void SponsorPagesWaitUntilTheDayAfterShowAdsAfter(string after, int hoursLater, bool allowed)
    {
        Ads.ShowAdsAfter = after;
        now = now.AddHours(hoursLater);
        Assert.Equal(allowed, Ads.AllowedShowingAds());
        var heard = new List<bool>();
        Ads.RequestRewardBasedVideo(true, heard.Add);
        Watch(10f);
        // The callback hears false when the page opens and true once it has been watched far
        // enough. A barred request calls it not at all.
        Assert.Equal(allowed ? new[] { false, true } : Array.Empty<bool>(), heard);
    }

    [Fact]
    public void TwoPressesWhileLoadingLoadOnceAndShowOnceLoaded()
    {
        var heard = new List<bool>();
        Ads.RequestRewardBasedVideo(true, heard.Add);
        // The second request must not start another load or add its callback, so only one false is
        // heard.
        Ads.RequestRewardBasedVideo(true, heard.Add);
        Assert.Equal(AdsState.Loading, Ads.rewardState);
        Service.FinishLoads();
        Assert.True(Screen.Showing);
        Assert.Equal(new[] { false }, heard);
        Assert.Equal(AdsState.None, Ads.rewardState);
        Assert.False(Ads.rewardVideoAutoShow);
    }

    [Fact]
    public void WithoutASponsorPageTheLoadFailsAndNothingIsPaid()
    {
        // Without a page the load ends in Error, and the callback hears a single false so that the
        // caller is not left waiting.
        Service.screen = null;
        var heard = new List<bool>();
        Ads.RequestRewardBasedVideo(true, heard.Add);
        Service.FinishLoads();
        Assert.Equal(AdsState.Error, Ads.rewardState);
        Assert.Equal(new[] { false }, heard);
        // A request after an error loads again.
        Service.screen = Screen;
        Ads.RequestRewardBasedVideo(true, heard.Add);
        Assert.Equal(AdsState.Loading, Ads.rewardState);
    }

    /// <summary>
    /// With every set to 3, the third and sixth run ends show a page and the others do not.
    /// </summary>
    [Theory]
    [InlineData(1, "xxxxxx")]
    [InlineData(3, "--x--x")]
    public void BetweenRunsASponsorPageShowsAtEveryNthEndOfARun(int every, string shown)
    {
        Modules.timeShowInterstitial = every;
        var seen = "";
        for (var run = 0; run < shown.Length; run++)
        {
            Ads.RequestInterstitial(false);
            Service.FinishLoads();
            Modules.CheckShowAds();
            seen += Screen.Showing ? "x" : "-";
            if (Screen.Showing)
            {
                // The page must be closed before the next round, or Showing would still be true
                // there and count as a new page.
                Screen.Advance(10f);
                Screen.ButtonCloseClick();
            }
        }
        Assert.Equal(shown, seen);
    }

    /// <summary>
    /// Either switch is enough to stop the pages between runs. A rewarded page still pays, as the
    /// player asks for it.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void TheSettingAndTheOptionTurnPagesBetweenRunsOffButRewardedOnesStay(int setting, bool sessionOff)
    {
        Modules.sponsorScreens = setting;
        Modules.sponsorsOffThisSession = sessionOff;
        Ads.RequestInterstitial(true);
        Service.FinishLoads();
        Modules.CheckShowAds();
        Assert.False(Screen.Showing);
        var heard = new List<bool>();
        Ads.RequestRewardBasedVideo(true, heard.Add);
        Watch(10f);
        Assert.Equal(new[] { false, true }, heard);
    }

    [Theory]
    [InlineData("Skis", 9998, 9999)]
    [InlineData("Skis", 9999, 9999)]
    [InlineData("Key", 5, 6)]
    [InlineData("DoubleCoins", 5, 5)]
    public void TheFreeOffersPayWithinTheirCaps(string kind, int before, int after)
    {
        Modules.itemBonusViewAds = kind;
        Modules.totalSkis = before;
        Modules.totalKey = before;
        Modules.RewardKeysSkis();
        // Only the "Key" case reads the keys; the others read the hoverboards, which "DoubleCoins"
        // must leave at 5.
        Assert.Equal(after, kind == "Key" ? Modules.totalKey : Modules.totalSkis);
    }
}
