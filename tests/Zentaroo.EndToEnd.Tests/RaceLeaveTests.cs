namespace Zentaroo.EndToEnd.Tests;

/// <summary>Two headless games race through the real hub: a racer that leaves hands the other the win.</summary>
public sealed class RaceLeaveTests
{
    [Fact]
    public async Task A_racer_whose_game_ends_mid_race_leaves_and_the_other_wins()
    {
        await using var server = await LocalServer.StartAsync();
        using var a = new TempFolder();
        using var b = new TempFolder();
        // A's game stops at its limit while the race runs; B plays on.
        using var leaver = Race.Racer(server.Address, a, 3, 22, 0f);
        using var stayer = Race.Racer(server.Address, b, 4, 40, 0f);

        var left = leaver.Finish(Race.Timeout);
        var won = stayer.Finish(Race.Timeout);

        Assert.Equal((0, 0, 0, "limit"), Race.FirstRace(left));
        Assert.Equal((1, 0, 0, "over"), Race.FirstRace(won));
    }
}
