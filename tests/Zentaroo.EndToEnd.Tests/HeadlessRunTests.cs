/*
 * Launches the game as a separate headless process and judges it by its exit code and the JSON
 * lines it prints, one for each run. Times in those lines are simulated seconds counted from
 * frames, so the checks do not depend on how fast the machine is. Each process gets its own
 * temporary data folder, which keeps saved progress from leaking between launches.
 */
namespace Zentaroo.EndToEnd.Tests;

public sealed class HeadlessRunTests
{
    [Fact]
    public void Autoplay_run_prints_one_json_line_per_run_and_ends_at_the_limit()
    {
        using var data = new TempFolder();

        var result = AppProcess.Run("--headless", "--autoplay", "--seconds", "60", "--seed", "1", "--data-dir", data.Path);

        Assert.True(result.ExitCode == 0, result.ToString());
        var runs = result.JsonLines();
        Assert.NotEmpty(runs);
        for (var i = 0; i < runs.Count; i++)
        {
            var run = runs[i];
            // Runs are numbered from 1, in the order printed.
            Assert.Equal(i + 1, run.GetProperty("run").GetInt32());
            Assert.Equal(1, run.GetProperty("seed").GetInt32());
            Assert.True(run.GetProperty("gameSeconds").GetDouble() >= 0);
            Assert.True(run.GetProperty("score").GetDouble() >= 0);
            Assert.True(run.GetProperty("coins").GetInt32() >= 0);
            Assert.True(run.GetProperty("crashes").GetInt32() >= 0);
            Assert.True(run.GetProperty("revivals").GetInt32() >= 0);
            Assert.False(string.IsNullOrEmpty(run.GetProperty("status").GetString()));
        }
        // The bot tapped to play within the first seconds; runs follow one another in time.
        Assert.True(runs[0].GetProperty("started").GetBoolean(), result.Stdout);
        Assert.True(runs[0].GetProperty("startSeconds").GetDouble() < 5, result.Stdout);
        var previousEnd = 0.0;
        foreach (var run in runs)
        {
            var start = run.GetProperty("startSeconds").GetDouble();
            var end = run.GetProperty("clockSeconds").GetDouble();
            // A gap between two runs is allowed, an overlap is not. The extra millisecond absorbs
            // rounding at the limit.
            Assert.True(start >= previousEnd && end >= start && end <= 60.0 + 1e-3, result.Stdout);
            // The three times are printed separately, so their rounding may differ by up to 0.002
            // s.
            Assert.Equal(end - start, run.GetProperty("gameSeconds").GetDouble(), 0.002);
            previousEnd = end;
        }
        // The last run is cut by the limit at 60 s, or ended in "over" shortly before while the bot
        // went on to the next one.
        var last = runs[^1];
        if (last.GetProperty("endedBy").GetString() == "limit")
        {
            // The tolerance is a little over one frame, 1/60 s or about 0.017 s.
            Assert.Equal(60.0, last.GetProperty("clockSeconds").GetDouble(), 0.02);
        }
        else
        {
            Assert.Equal("over", last.GetProperty("status").GetString());
            Assert.True(last.GetProperty("clockSeconds").GetDouble() > 50, result.Stdout);
        }
        // The preferences went where they were told to.
        Assert.NotEmpty(Directory.GetFiles(data.Path));
    }

    [Fact]
    public void Same_seed_replays_the_same_runs()
    {
        // Two folders, because a second launch on the first one's saves would start from different
        // progress and could print different runs.
        using var a = new TempFolder();
        using var b = new TempFolder();

        var first = AppProcess.Run("--headless", "--autoplay", "--seconds", "20", "--seed", "7", "--data-dir", a.Path);
        var second = AppProcess.Run("--headless", "--autoplay", "--seconds", "20", "--seed", "7", "--data-dir", b.Path);

        Assert.True(first.ExitCode == 0, first.ToString());
        // The whole output is compared, so nothing printed may depend on real time or on the
        // folder's path.
        Assert.Equal(first.Stdout, second.Stdout);
    }

    [Fact]
    public void Frame_limit_stops_after_that_many_frames()
    {
        using var data = new TempFolder();

        var result = AppProcess.Run("--headless", "--frames", "90", "--seed", "3", "--data-dir", data.Path);

        Assert.True(result.ExitCode == 0, result.ToString());
        // Even a session in which play never started prints one line when it is cut off.
        var run = Assert.Single(result.JsonLines());
        // No bot: the game waits in the menu for a tap.
        Assert.False(run.GetProperty("started").GetBoolean());
        Assert.Equal("menu", run.GetProperty("status").GetString());
        // 90 frames at 60 a second make 1.5 s.
        Assert.Equal(1.5, run.GetProperty("clockSeconds").GetDouble(), 0.001);
    }
}
