namespace Zentaroo.EndToEnd.Tests;

public sealed class RunTrackerTests
{
    // Status letters: m menu, s start, p play, o over.
    [Theory]
    [InlineData("msppoom", 1, 1, 0, "over", "over")]
    [InlineData("mspoppoom", 1, 2, 1, "over", "over")]
    [InlineData("msppp", 1, 0, 0, "play", "limit")]
    [InlineData("mspom" + "spp", 2, 0, 0, "play", "limit")]
    [InlineData("mmm", 1, 0, 0, "menu", "limit")]
    public void Records_runs_crashes_and_revivals(string statuses, int runs, int crashesLast, int revivalsLast, string statusLast, string endedLast)
    {
        World.CreateCurrent();
        var tracker = new RunTracker(seed: 5);
        var clock = 0.0;
        foreach (var c in statuses)
        {
            Modules.statusGame = c switch
            {
                'm' => StatusGame.menu,
                's' => StatusGame.start,
                'p' => StatusGame.play,
                _ => StatusGame.over,
            };
            // The game clears the run's totals when it goes back to the menu.
            Modules.scorePlayer = c == 'm' ? 0f : Modules.scorePlayer + 10f;
            Modules.coinPlayer = c == 'm' ? 0 : Modules.coinPlayer + 1;
            clock += 1.0;
            tracker.Observe(clock);
        }
        tracker.Finish(clock);

        Assert.Equal(runs, tracker.Finished.Count);
        var last = tracker.Finished[^1];
        Assert.Equal(crashesLast, last.Crashes);
        Assert.Equal(revivalsLast, last.Revivals);
        Assert.Equal(statusLast, last.Status.ToString());
        Assert.Equal(endedLast, last.EndedBy.ToString());
        Assert.Equal(5, last.Seed);
        if (last.Started)
        {
            // Totals are those of the run's last frame, not the menu's cleared ones.
            Assert.True(last.Score > 0f && last.Coins > 0, last.ToJson());
            Assert.Equal(last.Coins, (int)(last.Score / 10f));
        }
    }

    [Theory]
    [InlineData(false, 40)] // stopped in play: the run's 40 coins are not in the total yet
    [InlineData(true, 0)]   // stopped on the results page: game over banked them already
    public void A_run_stopped_after_game_over_counts_its_banked_coins_once(bool afterGameOver, int other)
    {
        World.CreateCurrent();
        Modules.totalCoin = 1000;
        var tracker = new RunTracker(seed: 1);
        Modules.statusGame = StatusGame.menu;
        tracker.Observe(1.0);
        Modules.statusGame = StatusGame.play;
        Modules.coinPlayer = 40;
        tracker.Observe(2.0);
        if (afterGameOver)
        {
            Modules.statusGame = StatusGame.over;
            Modules.HandleGameOver();
            tracker.Observe(3.0);
        }
        else
        {
            // Something outside the run adds to the total while it plays (a reward).
            Modules.totalCoin += 40;
        }

        tracker.Finish(4.0, RunEnd.signal);

        var run = Assert.Single(tracker.Finished);
        // What the store will hold once the stop banks what is not banked yet: the run's coins and the rest.
        Assert.Equal((40, other), (run.Coins, run.OtherCoins));
        Assert.Equal(1040, Modules.totalCoin);
    }

    [Fact]
    public void Record_prints_as_one_json_line_with_its_facts()
    {
        var record = new RunRecord
        {
            Run = 2, Seed = 9, Started = true, StartSeconds = 1.5, ClockSeconds = 31.5, Score = 1234.567f,
            Coins = 17, OtherCoins = 5000, Status = StatusGame.over, Crashes = 2, Revivals = 1, EndedBy = RunEnd.over,
            Touched = (1L << (int)TypeItems.coin) | (1L << (int)TypeItems.jetpack) | (1L << (int)TypeItems.hoverboard),
        };

        Assert.Equal(
            "{\"run\":2,\"seed\":9,\"started\":true,\"gameSeconds\":30,\"startSeconds\":1.5,\"clockSeconds\":31.5,"
            + "\"score\":1234.57,\"coins\":17,\"otherCoins\":5000,\"status\":\"over\",\"crashes\":2,\"revivals\":1,\"endedBy\":\"over\","
            + "\"touched\":[\"coin\",\"jetpack\",\"hoverboard\"]}",
            record.ToJson());
    }
}
