namespace Zentaroo.EndToEnd.Tests;

/// <summary>Two headless games race through the real hub: the one whose runner crashes loses, the other wins, and both are ranked.</summary>
public sealed class RaceCrashTests
{
    [Fact]
    public async Task The_runner_that_crashes_loses_the_other_wins_and_both_are_ranked()
    {
        await using var server = await LocalServer.StartAsync();
        using var a = new TempFolder();
        using var b = new TempFolder();
        // A swipes blind soon into the race and crashes; B plays on at its best.
        using var crasher = Race.Racer(server.Address, a, 1, 45, 6f);
        using var stayer = Race.Racer(server.Address, b, 2, 45, 0f);

        var lost = crasher.Finish(Race.Timeout);
        var won = stayer.Finish(Race.Timeout);

        Assert.True(lost.ExitCode == 0, lost.ToString());
        Assert.True(won.ExitCode == 0, won.ToString());
        Assert.Equal((0, 1, 0, "over"), Race.FirstRace(lost));
        Assert.Equal((1, 0, 0, "over"), Race.FirstRace(won));
        // Back on the menu each posted its record: the multiplayer ranking lists both devices.
        using var http = server.Client();
        using var response = await http.PostAsync("/server/GetDataMultiplayerQv.php",
            new FormUrlEncodedContent(new Dictionary<string, string> { ["table"] = "gezEtgsvsq", ["limit"] = "30" }));
        var rows = (await response.Content.ReadAsStringAsync()).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(2, rows.Length);
    }
}
