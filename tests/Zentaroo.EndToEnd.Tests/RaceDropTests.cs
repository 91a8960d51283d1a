namespace Zentaroo.EndToEnd.Tests;

/// <summary>Two headless games race through the real hub: a dropped connection is a race abandoned there and won on the other side.</summary>
public sealed class RaceDropTests
{
    [Fact]
    public async Task A_dropped_connection_counts_as_abandoned_there_and_as_a_win_on_the_other_side()
    {
        await using var server = await LocalServer.StartAsync();
        using var cutter = new TcpCutter(server.Address);
        using var a = new TempFolder();
        using var b = new TempFolder();
        // A reaches the hub through the cutter, which drops its line well into the race.
        using var dropped = Race.Racer(cutter.Address, a, 5, 50, 0f);
        using var stayer = Race.Racer(server.Address, b, 6, 50, 0f);
        await Task.Delay(TimeSpan.FromSeconds(22));
        cutter.Cut();

        var fail = dropped.Finish(Race.Timeout);
        var won = stayer.Finish(Race.Timeout);

        // The race is lost where the line dropped, and abandoned; the stored counts wait for the next post.
        Assert.Equal((0, 1, 1, "over"), Race.FirstRace(fail));
        Assert.Equal((1, 0, 0, "over"), Race.FirstRace(won));
    }
}
