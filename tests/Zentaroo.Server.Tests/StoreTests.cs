/*
 * Holds the behaviour expected of an `IGameStore` as named cases and runs each one against both
 * `SqliteGameStore` and `PostgresGameStore`. `CaseNames` feeds the names to the two theories,
 * which create an empty database, call `InitialiseAsync` and then pass the store to the case. A
 * case can therefore count on having no players, a seeded catalogue and no data from other cases.
 * An entry added to `Cases` runs on both databases without further code. A separate test covers
 * several SQLite stores starting at once.
 */
using Zentaroo.Server.Missions;
using Zentaroo.Server.Protocol;
using Zentaroo.Server.Storage;

namespace Zentaroo.Server.Tests;

/// <summary>One table of storage cases, run against SQLite and against PostgreSQL.</summary>
public sealed class StoreTests
{
    /// <summary>
    /// The name defaults to the id, so the lists, which return names and not ids, can be checked by
    /// id.
    /// </summary>
    private static PlayerPost Player(string id, long score, string country = "DE", int win = 0, int lose = 0, int fail = 0, string? name = null) =>
        new(id, name ?? id, "Null", score, country, win, lose, fail);

    private static string Rows(IEnumerable<ServerProtocol.RankRow> rows) => string.Join(" ", rows.Select(r => r.Name + "=" + r.Value));

    /// <summary>
    /// Keyed by name because the theories take the name as their argument and look up the case when
    /// they run.
    /// </summary>
    private static readonly Dictionary<string, Func<IGameStore, Task>> Cases = new()
    {
        ["world list is best first and at most limit rows"] = async store =>
        {
            foreach (var (id, score) in new[] { ("a", 50L), ("b", 900L), ("c", 10L), ("d", 300L), ("e", 0L) })
            {
                await store.SavePlayerAsync(Player(id, score));
            }
            // The limit must apply after sorting: cutting the first three saved rows would give a,
            // b and c instead.
            Assert.Equal("b=900 d=300 a=50", Rows(await store.WorldAsync(3)));
            Assert.Equal(5, (await store.WorldAsync(30)).Count);
        },
        ["a device keeps its best score and its latest name, avatar and country"] = async store =>
        {
            await store.SavePlayerAsync(Player("dev", 500, "FR", name: "Old"));
            // The later post has the lower score, so 500 must stay while name, avatar and country
            // are replaced. The device then leaves the FR list and appears under DE.
            await store.SavePlayerAsync(new PlayerPost("dev", "New", "http://a/b.png", 300, "DE", 0, 0, 0));
            var row = Assert.Single(await store.WorldAsync(30));
            Assert.Equal(new ServerProtocol.RankRow("New", "http://a/b.png", 500), row);
            Assert.Empty(await store.CountryAsync("FR", 30));
            Assert.Single(await store.CountryAsync("DE", 30));
        },
        ["country list holds only that country, best first"] = async store =>
        {
            await store.SavePlayerAsync(Player("de1", 10, "DE"));
            await store.SavePlayerAsync(Player("vn1", 70, "VN"));
            await store.SavePlayerAsync(Player("de2", 40, "DE"));
            await store.SavePlayerAsync(Player("none", 99, ServerProtocol.Missing));
            Assert.Equal("de2=40 de1=10", Rows(await store.CountryAsync("DE", 30)));
            // A player without a country is stored under the `Missing` value, which works as a
            // list of its own and does not leak into the others.
            Assert.Equal("none=99", Rows(await store.CountryAsync(ServerProtocol.Missing, 30)));
            Assert.Empty(await store.CountryAsync("JP", 30));
        },
        ["race counts add up and rank by points, ties to more wins then fewer losses"] = async store =>
        {
            await store.SavePlayerAsync(Player("twoWins", 0, win: 2));               // 6
            await store.SavePlayerAsync(Player("twoWinsOneLoss", 0, win: 2, lose: 1)); // 6, more losses
            await store.SavePlayerAsync(Player("leaver", 0, win: 3, fail: 5));       // 4
            await store.SavePlayerAsync(Player("loser", 0, lose: 3));                // 0
            await store.SavePlayerAsync(Player("noRaces", 5000));                    // not listed
            // Losses cost no points but settle the tie at 6. A player without races is left out
            // however high the score, while one with three losses is listed with 0.
            Assert.Equal("twoWins=6 twoWinsOneLoss=6 leaver=4 loser=0", Rows(await store.MultiplayerAsync(30)));
            await store.SavePlayerAsync(Player("leaver", 0, win: 2));                // 5 wins, 5 fails: 10
            await store.SavePlayerAsync(Player("twoWins", 0, fail: 3));              // 6 - 3 = 3
            // After the new posts, leaver has 5 × 3 - 5 = 10 and twoWins 6 - 3 = 3; the limit of 3
            // cuts off loser with 0.
            Assert.Equal("leaver=10 twoWinsOneLoss=6 twoWins=3", Rows(await store.MultiplayerAsync(3)));
            Assert.Equal(RaceRanking.Points(5, 5), (await store.MultiplayerAsync(1))[0].Value);
        },
        ["equal scores go to who reached them first"] = async store =>
        {
            await store.SavePlayerAsync(Player("first", 100));
            // Keeps the two saves apart in time, so that the order does not depend on the
            // resolution of the clock.
            await Task.Delay(20);
            await store.SavePlayerAsync(Player("second", 100));
            // Posting an equal score again must not renew the time at which it was reached, or
            // first would fall behind second.
            await store.SavePlayerAsync(Player("first", 100, name: "first"));
            Assert.Equal("first=100 second=100", Rows(await store.WorldAsync(30)));
        },
        ["texts are stored as given, quotes and SQL included"] = async store =>
        {
            string[] names = ["x'); DROP TABLE players;--", "Ünïcødé 名前 اسم 🏃", "a\"b\\c", "%_"];
            for (var i = 0; i < names.Length; i++)
            {
                // The scores fall from 10 to 7, so the list comes back in the order of `names` and
                // can be compared directly. The ids hold a quote as well.
                await store.SavePlayerAsync(new PlayerPost("id'" + i, names[i], "Null", 10 - i, "DE", 0, 0, 0));
            }
            Assert.Equal(names, (await store.WorldAsync(30)).Select(r => r.Name));
            // The percent sign must be compared as plain text; taken as a pattern, it would match
            // the DE rows.
            Assert.Empty(await store.CountryAsync("%", 30));
        },
        ["catalogues are seeded once with every item kind and reward kind"] = async store =>
        {
            var missions = await store.MissionsAsync();
            var challenges = await store.ChallengesAsync();
            Assert.Equal(CatalogueSeed.Missions.Count, missions.Count);
            Assert.Equal(CatalogueSeed.Challenges.Count, challenges.Count);
            // Comparing the sorted distinct kinds with the full range fails both when a kind is
            // missing and when one lies outside the range.
            Assert.Equal(Enumerable.Range(0, ServerProtocol.MissionItemKinds), missions.Select(m => m.ItemKind).Distinct().Order());
            Assert.Equal(Enumerable.Range(0, ServerProtocol.RewardKinds), missions.Select(m => m.RewardKind).Distinct().Order());
            Assert.Equal(Enumerable.Range(0, ServerProtocol.RewardKinds), challenges.Select(c => c.RewardKind).Distinct().Order());
            foreach (var m in missions)
            {
                Assert.True(await store.RemoveMissionAsync(m.Id));
            }
            Assert.False(await store.RemoveMissionAsync(missions[0].Id));
            // Initialising again must not refill a catalogue that was emptied on purpose, so
            // seeding cannot depend on whether the table has rows.
            await store.InitialiseAsync();
            Assert.Empty(await store.MissionsAsync());
            Assert.Equal(challenges.Count, (await store.ChallengesAsync()).Count);
        },
        ["catalogue entries are added with new ids and removed by id"] = async store =>
        {
            // The id 0 is ignored; the store assigns one and returns it, as the next lookups show.
            var id = await store.AddMissionAsync(new MissionEntry(0, 4, 7, 2, 3));
            var cid = await store.AddChallengeAsync(new ChallengeEntry(0, "HELLO", 1, 2, 9));
            Assert.Contains(new MissionEntry(id, 4, 7, 2, 3), await store.MissionsAsync());
            Assert.Contains(new ChallengeEntry(cid, "HELLO", 1, 2, 9), await store.ChallengesAsync());
            Assert.True(await store.RemoveChallengeAsync(cid));
            Assert.DoesNotContain(await store.ChallengesAsync(), c => c.Id == cid);
            // The new id must be above the seeded ones. `Max` throws on an empty sequence, so this
            // relies on the seed.
            Assert.True(id > (await store.MissionsAsync()).Where(m => m.Id != id).Max(m => m.Id));
        },
        ["a day's record is kept once and read back"] = async store =>
        {
            Assert.Null(await store.DailyRecordAsync("mission", "20261224"));
            Assert.Equal("A", await store.KeepDailyRecordAsync("mission", "20261224", "A"));
            // The first text kept for a kind and day wins, and later callers get that text back
            // instead of their own. Another day or another kind is a separate record.
            Assert.Equal("A", await store.KeepDailyRecordAsync("mission", "20261224", "B"));
            Assert.Equal("B", await store.KeepDailyRecordAsync("mission", "20261225", "B"));
            Assert.Equal("C", await store.KeepDailyRecordAsync("challenge", "20261224", "C"));
            Assert.Equal("A", await store.DailyRecordAsync("mission", "20261224"));
        },
        ["starting again keeps the data and the schema"] = async store =>
        {
            await store.SavePlayerAsync(Player("kept", 42));
            // The store was already initialised before the case began, so these are the second and
            // third runs on the same data.
            await store.InitialiseAsync();
            await store.InitialiseAsync();
            Assert.Equal("kept=42", Rows(await store.WorldAsync(30)));
            Assert.True(await store.PingAsync());
        },
        ["many writers at once lose nothing"] = async store =>
        {
            // Each of the 8 players gets 8 of the 64 saves, all started together. Eight wins make
            // 24 points, so a lost update would show as a lower sum. Player p0 receives scores 0,
            // 8 up to 56 and p7 ends with 63, hence the best scores run from 63 down to 56.
            await Task.WhenAll(Enumerable.Range(0, 64).Select(i => store.SavePlayerAsync(Player("p" + (i % 8), i, win: 1))));
            var rows = await store.MultiplayerAsync(30);
            Assert.Equal(8, rows.Count);
            Assert.All(rows, r => Assert.Equal(RaceRanking.Points(8, 0), r.Value));
            Assert.Equal(Enumerable.Range(56, 8).Reverse().Select(i => (long)i), (await store.WorldAsync(30)).Select(r => r.Value));
        },
    };

    public static TheoryData<string> CaseNames => new(Cases.Keys);

    [Theory]
    [MemberData(nameof(CaseNames))]
    public async Task Sqlite(string name)
    {
        var dir = Directory.CreateTempSubdirectory("zentaroo-store-test-");
        try
        {
            // Disposed when the try block ends, before the folder with its file is deleted.
            await using var store = new SqliteGameStore(dir.FullName);
            await store.InitialiseAsync();
            await Cases[name](store);
        }
        finally
        {
            dir.Delete(recursive: true);
        }
    }

    [PostgresTheory]
    [MemberData(nameof(CaseNames))]
    public async Task Postgresql(string name)
    {
        await using var database = await Postgres.CreateDatabaseAsync();
        // The inner block closes the store before the database is dropped at the end of the
        // method.
        await using (var store = new PostgresGameStore(database.ConnectionString))
        {
            await store.InitialiseAsync();
            await Cases[name](store);
        }
    }

    [Fact]
    public async Task Two_stores_starting_together_on_one_sqlite_file_upgrade_it_once()
    {
        var dir = Directory.CreateTempSubdirectory("zentaroo-store-test-");
        try
        {
            // `ToList` is needed: a lazy sequence would create new stores on each pass, and the
            // ones disposed would not be the ones initialised.
            var stores = Enumerable.Range(0, 4).Select(_ => new SqliteGameStore(dir.FullName)).ToList();
            await Task.WhenAll(stores.Select(s => s.InitialiseAsync()));
            // If more than one store had seeded the shared file, the count would exceed that of
            // the seed.
            Assert.Equal(CatalogueSeed.Missions.Count, (await stores[0].MissionsAsync()).Count);
            foreach (var s in stores)
            {
                await s.DisposeAsync();
            }
        }
        finally
        {
            dir.Delete(recursive: true);
        }
    }
}
