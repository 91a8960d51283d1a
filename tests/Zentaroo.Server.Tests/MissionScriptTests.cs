/*
 * Checks the daily mission and challenge records from three sides: through the scripts of a
 * running TestServer, through DailyRecords on a store and clock the test owns, and through the
 * admin command. A record belongs to one UTC day, carries that day as its tag and comes from a
 * catalogue kept in a data directory. The Admin helper runs the command inside the test process;
 * given the server's own data directory, it changes what that server hands out next. SetClock lets
 * a test cross midnight without waiting.
 */
using System.Net;
using Zentaroo.Server.Admin;
using Zentaroo.Server.Missions;
using Zentaroo.Server.Protocol;
using Zentaroo.Server.Storage;

namespace Zentaroo.Server.Tests;

/// <summary>The missions and challenge scripts, the day's records and the admin command that edits the catalogues.</summary>
public sealed class MissionScriptTests
{
    private const string Missions = ServerProtocol.ScriptFolder + ServerProtocol.GetMissionsScript;
    private const string Challenge = ServerProtocol.ScriptFolder + ServerProtocol.GetChallengeScript;

    [Fact]
    public async Task Each_script_hands_out_the_same_sound_record_all_day()
    {
        await using var server = await TestServer.StartAsync();
        var mission = await server.PostAsync(Missions, ("table", ServerProtocol.MissionsTableKey));
        var challenge = await server.PostAsync(Challenge, ("table", ServerProtocol.ChallengeTableKey));
        Assert.Equal(HttpStatusCode.OK, mission.Status);
        Assert.True(ServerProtocol.TryParseMission(mission.Body, out var m), mission.Body);
        Assert.True(ServerProtocol.TryParseChallenge(challenge.Body, out var c), challenge.Body);
        // The tag is the UTC day, and the invariant culture keeps the machine's own calendar out
        // of the expected text.
        var today = DateTime.UtcNow.ToString("yyyyMMdd", System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(today, m.Tag);
        Assert.Equal(today, c.Tag);
        // Compares status and body together, so a second request must repeat the record character
        // for character.
        Assert.Equal(mission, await server.PostAsync(Missions, ("table", ServerProtocol.MissionsTableKey)));
        Assert.Equal(challenge, await server.PostAsync(Challenge, ("table", ServerProtocol.ChallengeTableKey)));
    }

    /// <summary>
    /// Each script refuses the other's key, the lower-case row shows that case counts, and null
    /// stands for a form with no table field.
    /// </summary>
    public static TheoryData<string, string?> WrongTables => new()
    {
        { Missions, "ChallengeVosk" },
        { Missions, null },
        { Challenge, "MissionsVosk" },
        { Challenge, "challengevosk" },
    };

    [Theory]
    [MemberData(nameof(WrongTables))]
    public async Task A_wrong_table_gets_null(string path, string? table)
    {
        await using var server = await TestServer.StartAsync();
        var answer = table is null ? await server.PostAsync(path, ("other", "x")) : await server.PostAsync(path, ("table", table));
        Assert.Equal((HttpStatusCode.Forbidden, ServerProtocol.NoData), answer);
    }

    [Fact]
    public async Task Successive_days_walk_the_catalogue_and_name_each_record_by_its_day()
    {
        var dir = Directory.CreateTempSubdirectory("zentaroo-daily-test-");
        try
        {
            // Declared inside the try, so the store is disposed before the finally block deletes
            // its folder.
            await using var store = new SqliteGameStore(dir.FullName);
            await store.InitialiseAsync();
            // The clock starts one minute before midnight UTC, so moving it two minutes on lands
            // in the next day.
            var clock = new SetClock(new DateTimeOffset(2026, 12, 24, 23, 59, 0, TimeSpan.Zero));
            var daily = new DailyRecords(store, clock);
            var first = await daily.MissionAsync();
            var firstWord = await daily.ChallengeAsync();
            clock.Now = clock.Now.AddMinutes(2);
            var second = await daily.MissionAsync();
            var secondWord = await daily.ChallengeAsync();

            Assert.True(ServerProtocol.TryParseMission(first, out var a));
            Assert.True(ServerProtocol.TryParseMission(second, out var b));
            Assert.True(ServerProtocol.TryParseChallenge(secondWord, out var w));
            Assert.Equal(("20261224", "20261225"), (a.Tag, b.Tag));
            Assert.Equal("20261225", w.Tag);
            Assert.NotEqual(a.Id, b.Id);
            Assert.NotEqual(firstWord, secondWord);
            var ids = (await store.MissionsAsync()).Select(m => "M" + m.Id).ToList();
            // Records prefix the catalogue id with "M", hence the same prefix on ids. The next day
            // must take the next entry in list order, and the remainder wraps the end: with n
            // entries, index n - 1 is followed by n % n = 0.
            Assert.Equal((ids.IndexOf(a.Id) + 1) % ids.Count, ids.IndexOf(b.Id));
        }
        finally
        {
            dir.Delete(recursive: true);
        }
    }

    [Fact]
    public async Task The_admin_command_edits_the_catalogue_the_running_server_hands_out()
    {
        await using var server = await TestServer.StartAsync();
        var dataDir = server.DataDir.FullName;
        var (code, listed, _) = await Admin("missions", "list", "--data-dir", dataDir);
        Assert.Equal(0, code);
        // The first line is a heading, and the id is the first tab-separated column of the others.
        var ids = listed.Split('\n', StringSplitOptions.RemoveEmptyEntries).Skip(1).Select(l => l.Split('\t')[0]).ToList();
        Assert.Equal(CatalogueSeed.Missions.Count, ids.Count);
        foreach (var id in ids)
        {
            Assert.Equal(0, (await Admin("missions", "remove", "--id", id, "--data-dir", dataDir)).Code);
        }
        // An empty catalogue still answers 200 with the no-data body; a wrong table gives that
        // body with 403. The server was running during the removals, so it must not go on serving
        // a record it handed out or loaded earlier.
        Assert.Equal((HttpStatusCode.OK, ServerProtocol.NoData), await server.PostAsync(Missions, ("table", ServerProtocol.MissionsTableKey)));

        var added = await Admin("missions", "add", "--item", "5", "--count", "7", "--reward", "4", "--amount", "2", "--data-dir", dataDir);
        Assert.Equal(0, added.Code);
        // The command's message ends with the new id, so the last word is taken.
        var newId = added.Output.Trim().Split(' ')[^1];
        var today = DateTime.UtcNow.ToString("yyyyMMdd", System.Globalization.CultureInfo.InvariantCulture);
        // The order is id, day, item, count, reward, amount. The four numbers differ, so two
        // swapped fields would show.
        Assert.Equal($"M{newId};{today};5;7;4;2", (await server.PostAsync(Missions, ("table", ServerProtocol.MissionsTableKey))).Body);

        Assert.Equal(0, (await Admin("challenges", "add", "--word", "quick", "--reward", "1", "--min", "2", "--max", "5", "--data-dir", dataDir)).Code);
        // The word went in as "quick" and is listed in upper case.
        Assert.Contains("\tQUICK\t1\t2\t5", (await Admin("challenges", "list", "--data-dir", dataDir)).Output);
    }

    /// <summary>
    /// Nearly every row breaks one rule. Item 6 and reward 5 lie just past the 5 and 4 accepted in
    /// the test above; count 0, a negative amount and a missing amount are refused too. A word may
    /// not be empty or hold a digit or semicolon, and the minimum must be below the maximum, so 3
    /// and 3 fail. The rest name an unknown id, an id that is no number, an unknown action or none.
    /// </summary>
    public static TheoryData<string[]> RefusedAdminCommands => new()
    {
        new[] { "missions", "add", "--item", "6", "--count", "7", "--reward", "0", "--amount", "2" },
        new[] { "missions", "add", "--item", "0", "--count", "0", "--reward", "0", "--amount", "2" },
        new[] { "missions", "add", "--item", "0", "--count", "7", "--reward", "5", "--amount", "2" },
        new[] { "missions", "add", "--item", "0", "--count", "7", "--reward", "0", "--amount", "-2" },
        new[] { "missions", "add", "--item", "0", "--count", "7", "--reward", "0" },
        new[] { "challenges", "add", "--word", "AB1", "--reward", "0", "--min", "1", "--max", "3" },
        new[] { "challenges", "add", "--word", "A;B", "--reward", "0", "--min", "1", "--max", "3" },
        new[] { "challenges", "add", "--word", "ABC", "--reward", "0", "--min", "3", "--max", "3" },
        new[] { "challenges", "add", "--word", "", "--reward", "0", "--min", "1", "--max", "3" },
        new[] { "missions", "remove", "--id", "999" },
        new[] { "missions", "remove", "--id", "x" },
        new[] { "missions", "rename" },
        new[] { "missions" },
    };

    [Theory]
    [MemberData(nameof(RefusedAdminCommands))]
    public async Task A_bad_admin_command_says_why_and_changes_nothing(string[] args)
    {
        var dir = Directory.CreateTempSubdirectory("zentaroo-admin-test-");
        try
        {
            // The snapshots are tuples of exit code, output and errors, so the later comparisons
            // cover the full listings by value.
            var before = await Admin("missions", "list", "--data-dir", dir.FullName);
            var beforeWords = await Admin("challenges", "list", "--data-dir", dir.FullName);
            // The data directory goes last, after whatever the row holds, so even the bare
            // "missions" row runs against the temporary folder.
            var (code, _, errors) = await Admin([.. args, "--data-dir", dir.FullName]);
            Assert.Equal(2, code);
            Assert.NotEmpty(errors);
            Assert.Equal(before, await Admin("missions", "list", "--data-dir", dir.FullName));
            Assert.Equal(beforeWords, await Admin("challenges", "list", "--data-dir", dir.FullName));
        }
        finally
        {
            dir.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Passes its own writers to the command, so output and errors are captured apart and the
    /// console is not touched.
    /// </summary>
    private static async Task<(int Code, string Output, string Errors)> Admin(params string[] args)
    {
        using var output = new StringWriter();
        using var errors = new StringWriter();
        var code = await AdminCommand.RunAsync(args, output, errors);
        return (code, output.ToString(), errors.ToString());
    }

    /// <summary>
    /// Time stands still until a test sets Now, which GetUtcNow returns as it is.
    /// </summary>
    private sealed class SetClock(DateTimeOffset now) : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = now;

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
