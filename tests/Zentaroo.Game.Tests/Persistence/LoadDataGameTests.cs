/*
 * Tests the start of the game through the LoadDataGame component, whose creation runs the load,
 * counts the start and sets up the offer time stamps. Tests prepare stored values and the device
 * clock first, since the load reads both, then create the component and look at Modules and
 * Preferences. Relaunch stands between two starts where a test needs a second one.
 */
namespace Zentaroo.Game.Tests.Persistence;

public class LoadDataGameTests : SavedDataFixture
{
    [Fact]
    public void FirstStartCountsOneAndStartsBothOfferCooldownsNow()
    {
        // A paused time scale is left behind on purpose, so the later check for 1 proves that the
        // start resets it.
        Time.TimeScale = 0f;

        Launch();

        Assert.Equal(1, Modules.totalUseGame);
        Assert.Equal(1, Preferences.GetInt("SaveTotalUseGame"));
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(Today, Modules.LoadOldDateTime("GetSkis"));
        Assert.Equal(Today, Modules.LoadOldDateTime("GetKey"));
        Assert.Equal(5, Modules.totalSkis);
    }

    [Fact]
    public void LaterStartsCountUpAndLeaveTheCooldownsAlone()
    {
        Launch();
        Relaunch();
        SetDevice(DeviceId, "en", Today.AddDays(3));

        Launch();

        Assert.Equal(2, Preferences.GetInt("SaveTotalUseGame"));
        Assert.Equal(Today, Modules.LoadOldDateTime("GetSkis"));
    }

    /// <summary>
    /// A stored negative count is treated as none, so -4 becomes 1, and the limit holds for
    /// int.MaxValue too, where a plain add would overflow.
    /// </summary>
    [Theory]
    [InlineData(998, 999)]
    [InlineData(999, 1000)]
    [InlineData(1000, 1000)]
    [InlineData(int.MaxValue, 1000)]
    [InlineData(-4, 1)]
    public void StartCountStopsAtAThousand(int stored, int counted)
    {
        Preferences.SetInt("SaveTotalUseGame", stored);

        Launch();

        Assert.Equal(counted, Modules.totalUseGame);
        Assert.Equal(counted, Preferences.GetInt("SaveTotalUseGame"));
    }

    [Fact]
    public void LoadsOncePerProcessBeforeComponentsCreatedAfterIt()
    {
        Store("SaveCoin", "640");
        var resources = new GameObject("ListResources");
        var loader = new GameObject("LoadData").AddComponent<LoadDataGame>();
        loader.listResources = resources;
        var probe = new GameObject("Reader").AddComponent<CoinProbe>();

        // The second loader is added while its object is inactive, so its Awake waits for
        // SetActive(true). By then the coins are 5; a second load would bring back 640 and count
        // another start.
        var again = new GameObject("LoadData2");
        again.SetActive(false);
        again.AddComponent<LoadDataGame>().listResources = resources;
        Modules.totalCoin = 5;
        again.SetActive(true);

        Assert.Equal(640, probe.coinsAtAwake);
        Assert.Equal(5, Modules.totalCoin);
        Assert.Equal(1, Preferences.GetInt("SaveTotalUseGame"));
        Assert.Same(resources, Modules.listResources);
    }

    [Fact]
    public void TimeStampRoundTripsItsSixParts()
    {
        var stamp = new DateTime(2025, 2, 28, 23, 59, 58, DateTimeKind.Local);
        SetDevice(DeviceId, "en", stamp);
        Modules.SaveNewDateTime("GetKey");
        // The clock moves on after saving, so a stamp equal to the old time can only come from
        // storage. GetSkis has no stamp and reads as the current time.
        SetDevice(DeviceId, "en", Today);

        Assert.Equal(stamp, Modules.LoadOldDateTime("GetKey"));
        Assert.Equal(Today, Modules.LoadOldDateTime("GetSkis"));
    }

    /// <summary>
    /// A month of 13, an hour of -1 or a year of 0 makes the whole stamp fall back to the current
    /// day, while day 31 in February 2025 is pulled back to the 28th.
    /// </summary>
    [Theory]
    [InlineData("Month", 13, 2026, 12, 22)]
    [InlineData("Hour", -1, 2026, 12, 22)]
    [InlineData("Year", 0, 2026, 12, 22)]
    [InlineData("Day", 31, 2025, 2, 28)]
    public void BrokenTimeStampDoesNotCrash(string part, int value, int year, int month, int day)
    {
        Preferences.SetInt("GetSkisYear", 2025);
        Preferences.SetInt("GetSkisMonth", 2);
        Preferences.SetInt("GetSkis" + part, value);

        var stamp = Modules.LoadOldDateTime("GetSkis");

        Assert.Equal((year, month, day), (stamp.Year, stamp.Month, stamp.Day));
    }

    private static void Launch() => new GameObject("LoadData").AddComponent<LoadDataGame>();

    private sealed class CoinProbe : Behaviour
    {
        /// <summary>
        /// Starts at -1, a value no load here gives, so a probe whose Awake did not run cannot
        /// pass.
        /// </summary>
        public int coinsAtAwake = -1;

        protected override void Awake() => coinsAtAwake = Modules.totalCoin;
    }
}
