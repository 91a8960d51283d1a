/*
 * Runs one catalogue command and returns its exit code. RunAsync checks the verb, builds the
 * configuration from appsettings.json and the remaining arguments, opens the store those settings
 * name, and picks a handler by noun and verb. The handlers read their own options from that same
 * configuration and check them before they write. Results go to output and complaints to errors;
 * the code is 0 for success, 1 when storage or settings fail, and 2 for bad usage, refused values
 * or an unknown id.
 */
using System.Data.Common;
using System.Globalization;
using Zentaroo.Server.Protocol;
using Zentaroo.Server.Storage;

namespace Zentaroo.Server.Admin;

/// <summary>
/// Edits the catalogues from the server's own command line, against the same storage the service
/// uses (the same --data-dir / --db and settings). There is no endpoint for this on purpose.
/// </summary>
public static class AdminCommand
{
    /// <summary>
    /// The kinds and their ranges are written out by hand here, while the refusal messages below
    /// take theirs from ServerProtocol. A change to those constants needs this text changed as
    /// well.
    /// </summary>
    public const string Usage = """
        usage: Zentaroo.Server missions list
               Zentaroo.Server missions add --item KIND --count N --reward KIND --amount N
               Zentaroo.Server missions remove --id ID
               Zentaroo.Server challenges list
               Zentaroo.Server challenges add --word WORD --reward KIND --min N --max N
               Zentaroo.Server challenges remove --id ID
          each also takes --data-dir DIR or --db CONNECTION, as the service does.
          item kinds 0-5; reward kinds 0 coins, 1 keys, 2 hoverboards, 3 head starts, 4 score boosters;
          a challenge pays from --min up to, not including, --max; words use the letters A-Z.
        """;

    /// <summary>
    /// Exact and case-sensitive. RunAsync does not check the noun again, so its first argument must
    /// have passed this test.
    /// </summary>
    public static bool Handles(string first) => first is "missions" or "challenges";

    public static async Task<int> RunAsync(string[] args, TextWriter output, TextWriter errors)
    {
        // Checked before any storage is opened, so a mistyped command touches no data folder.
        if (args.Length < 2 || args[1] is not ("list" or "add" or "remove"))
        {
            errors.WriteLine(Usage);
            return 2;
        }
        IConfigurationRoot config;
        try
        {
            // The base path is the program's own folder, so the same appsettings.json is found
            // whatever directory the command is started from. In a configuration builder later
            // sources win over earlier ones, hence the file comes first.
            var builder = new ConfigurationBuilder()
                .SetBasePath(AppContext.BaseDirectory)
                .AddJsonFile("appsettings.json", optional: true);
            // Skips the noun and the verb, which are not options.
            ServerApp.AddSources(builder, args[2..]);
            config = builder.Build();
        }
        catch (FormatException e)
        {
            errors.WriteLine("Zentaroo.Server: " + e.Message);
            errors.WriteLine(Usage);
            return 2;
        }
        // Get returns null when the section holds nothing, and the defaults of ServerSettings then
        // apply.
        var settings = config.GetSection(ServerSettings.Section).Get<ServerSettings>() ?? new ServerSettings();
        try
        {
            // Opened inside the try so that a failure to connect is reported like any other
            // storage error; the store is disposed before the method returns, also when a handler
            // throws.
            await using var store = GameStores.Open(settings);
            await store.InitialiseAsync();
            // Each handler is awaited here, not returned as a task, so the store stays open until
            // it ends and the catch below sees its exceptions. The last arm is left with
            // "challenges remove", since verbs were checked above and nouns by Handles.
            return (args[0], args[1]) switch
            {
                ("missions", "list") => await ListMissionsAsync(store, output),
                ("challenges", "list") => await ListChallengesAsync(store, output),
                ("missions", "add") => await AddMissionAsync(store, config, output, errors),
                ("challenges", "add") => await AddChallengeAsync(store, config, output, errors),
                ("missions", "remove") => await RemoveAsync(config, output, errors, id => store.RemoveMissionAsync(id)),
                _ => await RemoveAsync(config, output, errors, id => store.RemoveChallengeAsync(id)),
            };
        }
        catch (Exception e) when (e is DbException or IOException or UnauthorizedAccessException or InvalidOperationException or ArgumentException)
        {
            // Expected storage and settings failures become one line and code 1. Other exception
            // types pass through to the caller.
            errors.WriteLine("Zentaroo.Server: " + e.Message);
            return 1;
        }
    }

    private static async Task<int> ListMissionsAsync(IGameStore store, TextWriter output)
    {
        output.WriteLine("id\titem\tcount\treward\tamount");
        foreach (var m in await store.MissionsAsync())
        {
            // Tab-separated under the header line, in the invariant culture so that the output is
            // the same on every machine. The first column is the id that remove takes.
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{m.Id}\t{m.ItemKind}\t{m.Count}\t{m.RewardKind}\t{m.Amount}"));
        }
        return 0;
    }

    private static async Task<int> ListChallengesAsync(IGameStore store, TextWriter output)
    {
        output.WriteLine("id\tword\treward\tmin\tmax");
        foreach (var c in await store.ChallengesAsync())
        {
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{c.Id}\t{c.Word}\t{c.RewardKind}\t{c.MinAmount}\t{c.MaxAmount}"));
        }
        return 0;
    }

    private static async Task<int> AddMissionAsync(IGameStore store, IConfiguration config, TextWriter output, TextWriter errors)
    {
        if (!Number(config, "item", out var item) || !Number(config, "count", out var count)
            || !Number(config, "reward", out var reward) || !Number(config, "amount", out var amount))
        {
            return Fail(errors, "missions add needs --item, --count, --reward and --amount as whole numbers");
        }
        // The record exists only so that IsSound can judge the numbers by the protocol's own
        // rules; "M0" and "check" are not stored.
        var record = new ServerProtocol.MissionRecord("M0", "check", item, count, reward, amount);
        if (!ServerProtocol.IsSound(record))
        {
            // Kinds count from 0, so the highest one allowed is the number of kinds less one.
            return Fail(errors, string.Create(CultureInfo.InvariantCulture,
                $"not a mission the game can play: item kinds are 0-{ServerProtocol.MissionItemKinds - 1}, reward kinds 0-{ServerProtocol.RewardKinds - 1}, count 1-{ServerProtocol.MaxMissionCount}, amount 1-{ServerProtocol.MaxRewardAmount}"));
        }
        // Id 0 is only a filler: the id printed is the one the store returns.
        var id = await store.AddMissionAsync(new MissionEntry(0, item, count, reward, amount));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"added mission {id}"));
        return 0;
    }

    private static async Task<int> AddChallengeAsync(IGameStore store, IConfiguration config, TextWriter output, TextWriter errors)
    {
        // Lower-case input is accepted and raised to A-Z; the invariant culture keeps "i" from
        // becoming a dotted capital under Turkish settings. A missing word becomes empty and is
        // left for IsSound to judge.
        var word = (config["word"] ?? "").ToUpperInvariant();
        if (!Number(config, "reward", out var reward) || !Number(config, "min", out var min) || !Number(config, "max", out var max))
        {
            return Fail(errors, "challenges add needs --word and --reward, --min and --max as whole numbers");
        }
        // The maximum is exclusive, so a fixed reward of 50 is written as --min 50 --max 51.
        if (!ServerProtocol.IsSound(new ServerProtocol.ChallengeRecord("C0", "check", word, reward, min, max)))
        {
            return Fail(errors, string.Create(CultureInfo.InvariantCulture,
                $"not a challenge the game can play: a word of 1-{ServerProtocol.MaxWordLength} letters A-Z, reward kinds 0-{ServerProtocol.RewardKinds - 1}, 1 <= min < max <= {ServerProtocol.MaxRewardAmount}"));
        }
        var id = await store.AddChallengeAsync(new ChallengeEntry(0, word, reward, min, max));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"added challenge {id}"));
        return 0;
    }

    /// <summary>
    /// Shared by both catalogues: the delegate decides which one is touched, and its false result
    /// means no entry had that id.
    /// </summary>
    private static async Task<int> RemoveAsync(IConfiguration config, TextWriter output, TextWriter errors, Func<long, Task<bool>> remove)
    {
        // NumberStyles.None takes digits only, so "12" passes while "-1", "+1" and " 12" do not. A
        // missing or overflowing id fails here as well.
        if (!long.TryParse(config["id"], NumberStyles.None, CultureInfo.InvariantCulture, out var id))
        {
            return Fail(errors, "remove needs --id ID (see list)");
        }
        if (!await remove(id))
        {
            return Fail(errors, string.Create(CultureInfo.InvariantCulture, $"no entry {id}"));
        }
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"removed {id}"));
        return 0;
    }

    private static bool Number(IConfiguration config, string key, out int value) => ServerProtocol.TryParseCount(config[key], out value);

    /// <summary>
    /// Returns the code so that callers can report and leave in one statement.
    /// </summary>
    private static int Fail(TextWriter errors, string message)
    {
        errors.WriteLine("Zentaroo.Server: " + message);
        return 2;
    }
}
