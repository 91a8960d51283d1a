using System.Globalization;

namespace Zentaroo.EndToEnd.Tests;

/// <summary>
/// The headless game against our real server on 127.0.0.1 (`--server`): records posted after each
/// run, two data folders ranked side by side, the country looked up from `--location`, and a game
/// with no server at all that plays on exactly as offline.
/// </summary>
public sealed class ServerPlayTests
{
    // A bot that crashes often, so a few minutes of game time go through many game overs and posts.
    private static readonly string[] Play = ["--headless", "--autoplay", "--skill", "0.3", "--seconds", "600"];

    private static async Task<List<(string Name, long Score)>> List(HttpClient http, string script, params (string, string)[] extra)
    {
        var fields = new Dictionary<string, string> { ["table"] = "gezEtgsvsq", ["limit"] = "30" };
        foreach (var (k, v) in extra)
        {
            fields[k] = v;
        }
        using var response = await http.PostAsync("/server/" + script, new FormUrlEncodedContent(fields));
        var body = await response.Content.ReadAsStringAsync();
        return body == "null"
            ? []
            : body.Split('\n').Select(r => r.Split(';')).Select(f => (f[0], long.Parse(f[2], CultureInfo.InvariantCulture))).ToList();
    }

    // The best score of the runs that reached game over: the one the results page posts.
    private static long BestEnded(AppResult result) =>
        (long)Math.Round(result.JsonLines().Where(j => j.GetProperty("endedBy").GetString() == "over")
            .Max(j => j.GetProperty("score").GetDouble()));

    // The bests a device may have posted: without or with a run stopped on the pages after game over.
    private static HashSet<long> BestPosted(AppResult result)
    {
        var runs = result.JsonLines();
        var reachedOver = runs.Where(j => j.GetProperty("endedBy").GetString() == "over" || j.GetProperty("status").GetString() == "over");
        return [BestEnded(result), (long)Math.Round(reachedOver.Max(j => j.GetProperty("score").GetDouble()))];
    }

    private static AppResult RunGame(string server, string dataDir, string seed, params string[] more) =>
        AppProcess.Run([.. Play, "--seed", seed, "--data-dir", dataDir, "--server", server, .. more]);

    [Fact]
    public async Task Two_data_folders_post_their_records_and_each_is_ranked_with_its_best()
    {
        await using var server = await LocalServer.StartAsync();
        using var first = new TempFolder();
        using var second = new TempFolder();
        var a = RunGame(server.Address, first.Path, "1");
        var b = RunGame(server.Address, second.Path, "2");
        Assert.True(a.ExitCode == 0, a.ToString());
        Assert.True(b.ExitCode == 0, b.ToString());

        using var http = server.Client();
        var world = await List(http, "GetScoreQv.php");
        // The session's limit may fall on the pages after a game over, once the results page has
        // posted that run's best: it counts for its device then too.
        Assert.Equal(2, world.Count);
        var ranked = world.Select(r => r.Score).ToHashSet();
        Assert.True(BestPosted(a).Overlaps(ranked) && BestPosted(b).Overlaps(ranked), string.Join(", ", ranked));
        // A second session on the first folder is the same device: still two records.
        var again = RunGame(server.Address, first.Path, "3");
        Assert.True(again.ExitCode == 0, again.ToString());
        Assert.Equal(2, (await List(http, "GetScoreQv.php")).Count);
    }

    [GeoFact]
    public async Task The_country_is_looked_up_from_the_set_position_and_the_record_filed_under_it()
    {
        await using var server = await LocalServer.StartAsync();
        using var berlin = new TempFolder();
        using var munich = new TempFolder();
        using var paris = new TempFolder();
        var runs = new[]
        {
            RunGame(server.Address, berlin.Path, "1", "--location", "52.52,13.405"),
            RunGame(server.Address, munich.Path, "2", "--location", "48.137,11.575"),
            RunGame(server.Address, paris.Path, "4", "--location", "48.8566,2.3522"),
        };
        Assert.All(runs, r => Assert.True(r.ExitCode == 0, r.ToString()));

        using var http = server.Client();
        var germany = await List(http, "GetScoreCountryQv.php", ("country", "DE"));
        var france = await List(http, "GetScoreCountryQv.php", ("country", "FR"));
        Assert.Equal(new[] { BestEnded(runs[0]), BestEnded(runs[1]) }.OrderDescending(), germany.Select(r => r.Score));
        Assert.Equal([BestEnded(runs[2])], france.Select(r => r.Score));
    }

    [Fact]
    public void Without_a_server_the_game_plays_exactly_as_offline_and_exits_0()
    {
        using var offline = new TempFolder();
        using var unreachable = new TempFolder();
        var alone = AppProcess.Run([.. Play, "--seed", "1", "--data-dir", offline.Path]);
        // A port nothing listens on: every request fails at once.
        var refused = RunGame("http://127.0.0.1:9", unreachable.Path, "1", "--location", "52.52,13.405");

        Assert.True(alone.ExitCode == 0, alone.ToString());
        Assert.True(refused.ExitCode == 0, refused.ToString());
        Assert.True(alone.JsonLines().Count > 3, alone.ToString());
        Assert.Equal(alone.Stdout, refused.Stdout);
    }
}
