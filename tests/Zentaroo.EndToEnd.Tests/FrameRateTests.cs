namespace Zentaroo.EndToEnd.Tests;

public sealed class FrameRateTests
{
    // Five simulated minutes take a few seconds headless.
    [Theory]
    [InlineData(30, 2)]
    [InlineData(60, 2)]
    public void The_bot_runs_five_minutes_without_a_crash_at_any_frame_rate(int fps, int seed)
    {
        using var data = new TempFolder();

        // No run budget: the bot plays its best for the whole five minutes.
        var result = AppProcess.Run("--headless", "--autoplay", "--run-budget", "0", "--seconds", "300", "--fps", fps.ToString(System.Globalization.CultureInfo.InvariantCulture),
            "--seed", seed.ToString(System.Globalization.CultureInfo.InvariantCulture), "--data-dir", data.Path);

        Assert.True(result.ExitCode == 0, result.ToString());
        var run = Assert.Single(result.JsonLines());
        Assert.True(run.GetProperty("started").GetBoolean(), result.Stdout);
        Assert.Equal(0, run.GetProperty("crashes").GetInt32());
        Assert.Equal("limit", run.GetProperty("endedBy").GetString());
        // Still running at the limit: on the track, or on a ride (a balloon, the bonus road).
        Assert.Contains(run.GetProperty("status").GetString(), new[] { "play", "flyScene", "bonusEffect" });
        Assert.True(run.GetProperty("score").GetDouble() > 5000, result.Stdout);
    }
}
