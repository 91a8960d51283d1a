/*
 * Runs the game twice as a separate process against a server hosted in the test process, both on
 * temporary folders. The catalogues are cut down to one entry each through the admin command
 * before the server is built, and the test fetches the day's two records itself to have something
 * to compare with. After each game process has exited, its saved preferences are opened here to
 * see which records it finished and what it was paid. The second launch reuses the same game
 * folder, so it starts from the first one's finished state.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.Extensions.DependencyInjection;
using Zentaroo.Server;
using Zentaroo.Server.Admin;

namespace Zentaroo.EndToEnd.Tests;

/// <summary>
/// Today's mission and word from our real server on 127.0.0.1, taken on by the headless game at
/// launch, collected by the bot in a run and paid; a second session the same day is refused the
/// finished records and paid nothing more.
/// </summary>
public sealed class DailyGoalPlayTests
{
    // Rewards no run can reach on its own, so the stored totals show the payouts.
    private const int MissionCoins = 100_000;
    private const int WordKeys = 50_000;

    private static readonly string[] Play = ["--headless", "--autoplay", "--seconds", "400", "--seed", "5"];

    /// <summary>
    /// A non-zero exit code fails the test with the command's own error text as the message.
    /// </summary>
    private static async Task Admin(params string[] args)
    {
        var output = new StringWriter();
        var errors = new StringWriter();
        var code = await AdminCommand.RunAsync(args, output, errors);
        Assert.True(code == 0, errors.ToString());
    }

    // One easy mission (three stars for coins) and one short word (for keys) in place of the seed.
    private static async Task SetCatalogues(string folder)
    {
        foreach (var kind in new[] { "missions", "challenges" })
        {
            // The listing is captured whole before the first removal, so removing entries cannot
            // disturb the loop over them.
            var list = new StringWriter();
            Assert.Equal(0, await AdminCommand.RunAsync([kind, "list", "--data-dir", folder], list, new StringWriter()));
            // A header line, then one entry a line with its id first.
            foreach (var line in list.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Skip(1))
            {
                await Admin(kind, "remove", "--id", line.Split('\t')[0].Trim(), "--data-dir", folder);
            }
        }
        // The amount here and the minimum below repeat MissionCoins and WordKeys as text; change
        // them together, or the range checks on the totals no longer fit.
        await Admin("missions", "add", "--item", "0", "--count", "3", "--reward", "0", "--amount", "100000", "--data-dir", folder);
        await Admin("challenges", "add", "--word", "AB", "--reward", "1", "--min", "50000", "--max", "50001", "--data-dir", folder);
    }

    /// <summary>
    /// Only valid after StartAsync: port 0 in the URL lets the system choose one, and the real port
    /// is known once the server listens.
    /// </summary>
    private static string Bound(WebApplication app) =>
        app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First();

    /// <summary>
    /// Returns the body unparsed, because the test compares it character for character with the
    /// record the game stored.
    /// </summary>
    private static async Task<string> Today(HttpClient http, string script, string table)
    {
        using var response = await http.PostAsync("/server/" + script, new FormUrlEncodedContent(new Dictionary<string, string> { ["table"] = table }));
        return await response.Content.ReadAsStringAsync();
    }

    /// <summary>
    /// The key must be set after opening the preferences and before loading. It comes from this
    /// machine's device identifier, which has to match the one the game process used for the values
    /// to be readable. Closing in the finally block lets the next call open the folder anew.
    /// </summary>
    private static (string Active, string Done, int Total) Read(string folder, string active, string done, string total)
    {
        Preferences.Open(folder);
        try
        {
            SaveLoadData.SetKeyFromDevice(DeviceServices.UniqueIdentifier);
            return (SaveLoadData.LoadData(active, true), SaveLoadData.LoadData(done, true), Modules.IntParseFast(SaveLoadData.LoadData(total, true)));
        }
        finally
        {
            Preferences.Close();
        }
    }

    [Fact]
    public async Task The_days_mission_and_word_are_taken_collected_and_paid_once()
    {
        using var serverData = new TempFolder();
        await SetCatalogues(serverData.Path);
        var app = await ServerApp.BuildAsync(["--urls", "http://127.0.0.1:0", "--data-dir", serverData.Path,
            "--Server:RatePerSecond=100000", "--Server:RateBurst=100000", "--Logging:LogLevel:Default=Error"]);
        await app.StartAsync();
        try
        {
            using var http = new HttpClient { BaseAddress = new Uri(Bound(app)) };
            var mission = await Today(http, "GetMissions.php", "MissionsVosk");
            var word = await Today(http, "GetChallenge.php", "ChallengeVosk");
            using var game = new TempFolder();

            var first = AppProcess.Run([.. Play, "--data-dir", game.Path, "--server", Bound(app)]);
            Assert.True(first.ExitCode == 0, first.ToString());
            // One session may hold several runs, so what was touched is merged over all JSON
            // lines; it does not matter in which run a goal was met.
            var touched = first.JsonLines().SelectMany(j => j.GetProperty("touched").EnumerateArray().Select(t => t.GetString())).ToHashSet();
            Assert.Contains("missions", touched);
            Assert.Contains("challenge", touched);
            var (missionActive, missionDone, coins) = Read(game.Path, "SaveDataMissions", "SaveDataMissionsOld", "SaveCoin");
            var (wordActive, wordDone, keys) = Read(game.Path, "SaveDataChallenge", "SaveDataChallengeOld", "SaveKey");
            // Finishing a goal empties the active record and leaves the server's exact text in the
            // finished one.
            Assert.Equal(("", mission), (missionActive, missionDone));
            Assert.Equal(("", word), (wordActive, wordDone));
            // The lower bound shows the reward was paid and the upper that it was paid once:
            // 100,000 to 199,999 coins leaves room for what the runs earned, but not for two
            // payouts.
            Assert.InRange(coins, MissionCoins, 2 * MissionCoins - 1);
            Assert.InRange(keys, WordKeys, 2 * WordKeys - 1);

            // The same day again: the finished records come back from the server and are refused.
            var again = AppProcess.Run([.. Play, "--data-dir", game.Path, "--server", Bound(app)]);
            Assert.True(again.ExitCode == 0, again.ToString());
            var touchedAgain = again.JsonLines().SelectMany(j => j.GetProperty("touched").EnumerateArray().Select(t => t.GetString())).ToHashSet();
            Assert.DoesNotContain("missions", touchedAgain);
            Assert.DoesNotContain("challenge", touchedAgain);
            var (_, _, coinsAgain) = Read(game.Path, "SaveDataMissions", "SaveDataMissionsOld", "SaveCoin");
            var (_, _, keysAgain) = Read(game.Path, "SaveDataChallenge", "SaveDataChallengeOld", "SaveKey");
            Assert.InRange(coinsAgain, coins, 2 * MissionCoins - 1);
            // Unlike the coins, the keys may drop a little between the sessions, by up to 1000.
            // With none spent, a second payout on 50,000 keys would reach 100,000, one past the
            // upper bound.
            Assert.InRange(keysAgain, keys - 1000, 2 * WordKeys - 1);
        }
        finally
        {
            // This runs before the using declaration of serverData ends, so the server has let go
            // of its folder by the time that is disposed of.
            await app.StopAsync();
            await app.DisposeAsync();
        }
    }
}
