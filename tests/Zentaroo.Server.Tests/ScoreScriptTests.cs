/*
 * Starts a fresh `TestServer` per test and drives the score scripts through its HTTP helpers,
 * comparing status codes and exact bodies. The tests cover ranking and race points, refused input,
 * settings given as command-line options, the list cache shared data has to live with, and
 * PostgreSQL as storage. A post is confirmed by the body Done, and a list with nothing to show
 * answers with the word null, as does a refused read. Tests that check a refusal therefore also
 * look at the status or at what was stored.
 */
using System.Net;
using Zentaroo.Server.Protocol;
using Zentaroo.Server.Scores;

namespace Zentaroo.Server.Tests;

/// <summary>The four score scripts over HTTP, as the game speaks to them.</summary>
public sealed class ScoreScriptTests
{
    [Fact]
    public async Task Posts_answer_exactly_Done_and_the_lists_answer_rows_best_first()
    {
        await using var server = await TestServer.StartAsync();
        Assert.Equal(ServerProtocol.NoData, await server.WorldAsync());
        Assert.Equal(ServerProtocol.NoData, await server.MultiplayerAsync());

        Assert.Equal((HttpStatusCode.OK, "Done"), await server.PostScoreAsync("dev-a", "Ann", "1234", "DE", win: 2, avatar: "http://x/a.png"));
        Assert.Equal((HttpStatusCode.OK, "Done"), await server.PostScoreAsync("dev-b", "Bob", "99", "VN", lose: 1));
        Assert.Equal((HttpStatusCode.OK, "Done"), await server.PostScoreAsync("dev-c", "Cyd", "5000", "DE", fail: 1));

        Assert.Equal("Cyd;Null;5000\nAnn;http://x/a.png;1234\nBob;Null;99", await server.WorldAsync());
        Assert.Equal("Cyd;Null;5000\nAnn;http://x/a.png;1234", await server.WorldAsync("2"));
        Assert.Equal("Cyd;Null;5000\nAnn;http://x/a.png;1234", await server.CountryAsync("DE"));
        Assert.Equal("Bob;Null;99", await server.CountryAsync("VN"));
        Assert.Equal(ServerProtocol.NoData, await server.CountryAsync(ServerProtocol.Missing));
        // Points are three per win less one per fail, not below zero: Ann has 2 × 3 = 6, and Cyd's
        // single fail gives 0. Cyd and Bob tie on points and wins, so Cyd, without a loss, comes
        // first.
        Assert.Equal("Ann;http://x/a.png;6\nCyd;Null;0\nBob;Null;0", await server.MultiplayerAsync());
    }

    [Fact]
    public async Task The_race_counts_of_each_post_add_up_and_the_best_score_stays()
    {
        await using var server = await TestServer.StartAsync();
        // The posts add up to 3 wins, 2 losses and 1 fail, so the points are 3 × 3 - 1 = 8. The
        // lower score of 300 does not replace 800, yet the newer name is taken.
        await server.PostScoreAsync("dev", "Ann", "800", win: 1, lose: 2, fail: 1);
        await server.PostScoreAsync("dev", "Ann B", "300", win: 2);
        await server.PostScoreAsync("dev", "Ann B", "300");
        Assert.Equal("Ann B;Null;800", await server.WorldAsync());
        Assert.Equal("Ann B;Null;8", await server.MultiplayerAsync());
    }

    /// <summary>
    /// Each case changes one field of a post that is otherwise valid. A wrong key answers Forbidden
    /// and is compared with its case; bad values answer BadRequest. The edges are one step outside
    /// what is allowed: 100000001 for the score, 65 characters for the id, 1001 for a race count.
    /// The score of twenty nines does not even fit in a long, so it must fail as bad input and not
    /// as a server error.
    /// </summary>
    public static TheoryData<string, string?, HttpStatusCode> RefusedPosts => new()
    {
        { "table", "wrongKey", HttpStatusCode.Forbidden },
        { "table", null, HttpStatusCode.Forbidden },
        { "table", "GEZETGSVSQ", HttpStatusCode.Forbidden },
        { "score", "-1", HttpStatusCode.BadRequest },
        { "score", "100000001", HttpStatusCode.BadRequest },
        { "score", "99999999999999999999", HttpStatusCode.BadRequest },
        { "score", "12.5", HttpStatusCode.BadRequest },
        { "score", "1e3", HttpStatusCode.BadRequest },
        { "score", " 12", HttpStatusCode.BadRequest },
        { "score", null, HttpStatusCode.BadRequest },
        { "idUser", "Null", HttpStatusCode.BadRequest },
        { "idUser", "", HttpStatusCode.BadRequest },
        { "idUser", "a;b", HttpStatusCode.BadRequest },
        { "idUser", "a\nb", HttpStatusCode.BadRequest },
        { "idUser", new string('i', 65), HttpStatusCode.BadRequest },
        { "country", "D;", HttpStatusCode.BadRequest },
        { "country", "DEU", HttpStatusCode.BadRequest },
        { "country", "D\n", HttpStatusCode.BadRequest },
        { "win", "-1", HttpStatusCode.BadRequest },
        { "lose", "1001", HttpStatusCode.BadRequest },
        { "fail", null, HttpStatusCode.BadRequest },
        { "fail", "x", HttpStatusCode.BadRequest },
    };

    [Theory]
    [MemberData(nameof(RefusedPosts))]
    public async Task A_bad_post_is_refused_not_Done_and_stores_nothing(string field, string? value, HttpStatusCode status)
    {
        await using var server = await TestServer.StartAsync();
        var (code, body) = await server.PostScoreAsync("dev", "Ann", "10", replace: (field, value));
        Assert.Equal(status, code);
        Assert.NotEqual(ServerProtocol.Done, body);
        // The server is new for each case, so any row in this list would have come from the
        // refused post.
        Assert.Equal(ServerProtocol.NoData, await server.WorldAsync());
    }

    [Fact]
    public async Task The_ceiling_itself_and_zero_are_taken()
    {
        await using var server = await TestServer.StartAsync();
        // Both ends of the range are inclusive; the table above refuses -1 and 100000001, the
        // nearest values outside.
        Assert.Equal("Done", (await server.PostScoreAsync("top", "Top", "100000000")).Body);
        Assert.Equal("Done", (await server.PostScoreAsync("zero", "Zero", "0")).Body);
        Assert.Equal("Top;Null;100000000\nZero;Null;0", await server.WorldAsync());
    }

    [Fact]
    public async Task The_table_key_and_the_paths_are_settings()
    {
        // Only the path for posting is moved; the list script stays at its usual path and is read
        // there at the end.
        await using var server = await TestServer.StartAsync(
            "--Server:ScoreTableKey=ourKey", "--Server:Paths:PostScore=/v2/PostScoreQv.php", "--Server:MaxScore=500");
        // The order matters: entries 0 and 4, the key and the score, are replaced by index below.
        var fields = new (string, string)[]
        {
            ("table", "ourKey"), ("idUser", "d"), ("name", "N"), ("avatar", "Null"), ("score", "400"),
            ("country", "DE"), ("win", "0"), ("lose", "0"), ("fail", "0"),
        };
        Assert.Equal((HttpStatusCode.OK, "Done"), await server.PostAsync("/v2/PostScoreQv.php", fields));
        Assert.Equal(HttpStatusCode.NotFound, (await server.PostAsync("/server/PostScoreQv.php", fields)).Status);
        // Once a key is configured, the built-in one no longer works.
        fields[0] = ("table", ServerProtocol.ScoreTableKey);
        Assert.Equal((HttpStatusCode.Forbidden, "Refused"), await server.PostAsync("/v2/PostScoreQv.php", fields));
        fields[0] = ("table", "ourKey");
        // One above the configured maximum of 500, sent with the right key so that the score alone
        // is at fault.
        fields[4] = ("score", "501");
        Assert.Equal(HttpStatusCode.BadRequest, (await server.PostAsync("/v2/PostScoreQv.php", fields)).Status);
        // Null does not mean an empty table here: the next line reads the stored row with the
        // configured key.
        Assert.Equal(ServerProtocol.NoData, await server.WorldAsync());
        Assert.Equal("N;Null;400", (await server.PostAsync("/server/GetScoreQv.php", ("table", "ourKey"), ("limit", "30"))).Body);
    }

    /// <summary>
    /// The strings are field names and values in turn, so a field is left out by omitting its pair.
    /// A missing key counts as a wrong one, and a missing or negative limit is a bad request.
    /// </summary>
    public static TheoryData<string, string[], HttpStatusCode> RefusedReads => new()
    {
        { ServerProtocol.GetScoreScript, ["table", "wrong", "limit", "30"], HttpStatusCode.Forbidden },
        { ServerProtocol.GetScoreScript, ["limit", "30"], HttpStatusCode.Forbidden },
        { ServerProtocol.GetScoreScript, ["table", ServerProtocol.ScoreTableKey, "limit", "-3"], HttpStatusCode.BadRequest },
        { ServerProtocol.GetScoreScript, ["table", ServerProtocol.ScoreTableKey], HttpStatusCode.BadRequest },
        { ServerProtocol.GetScoreCountryScript, ["table", ServerProtocol.ScoreTableKey, "limit", "30", "country", "D;E"], HttpStatusCode.BadRequest },
        { ServerProtocol.GetDataMultiplayerScript, ["table", "x", "limit", "30"], HttpStatusCode.Forbidden },
    };

    [Theory]
    [MemberData(nameof(RefusedReads))]
    public async Task A_bad_list_read_answers_null(string script, string[] pairs, HttpStatusCode status)
    {
        await using var server = await TestServer.StartAsync();
        // A row is stored first, so that null can come only from the refusal and not from an empty
        // list.
        await server.PostScoreAsync("dev", "Ann", "10");
        // Pairs up neighbouring strings; an odd count would fail on p[1].
        var fields = pairs.Chunk(2).Select(p => (p[0], p[1])).ToArray();
        var (code, body) = await server.PostAsync(ServerProtocol.ScriptFolder + script, fields);
        Assert.Equal((status, ServerProtocol.NoData), (code, body));
    }

    [Fact]
    public async Task A_list_never_returns_more_rows_than_the_server_allows()
    {
        await using var server = await TestServer.StartAsync("--Server:MaxListRows=3");
        for (var i = 0; i < 5; i++)
        {
            await server.PostScoreAsync("dev" + i, "P" + i, (i * 10).ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
        Assert.Equal(3, ServerProtocol.ParseList(await server.WorldAsync("1000")).Count);
        // A limit of zero is valid, unlike a negative one, and gives the same answer as an empty
        // list.
        Assert.Equal(ServerProtocol.NoData, await server.WorldAsync("0"));
    }

    [Fact]
    public async Task A_list_read_after_a_post_holds_it_and_a_second_server_on_the_same_data_shows_within_the_cache_time()
    {
        await using var a = await TestServer.StartAsync("--Server:ListCacheSeconds=0.5");
        // The second server uses the first one's data folder. Being declared later, it is disposed
        // first.
        await using var b = await TestServer.StartAsync("--data-dir", a.DataDir.FullName, "--Server:ListCacheSeconds=0.5");
        for (var i = 1; i <= 5; i++)
        {
            // Fills the cache of a before the post. If a post did not make the server drop its
            // cached list, the read after it would still show the previous score.
            await a.WorldAsync();
            Assert.Equal("Done", (await a.PostScoreAsync("dev", "Ann", (i * 10).ToString(System.Globalization.CultureInfo.InvariantCulture))).Body);
            Assert.Equal($"Ann;Null;{i * 10}", await a.WorldAsync());
        }
        Assert.Equal("Done", (await b.PostScoreAsync("other", "Bob", "99")).Body);
        Assert.Equal("Bob;Null;99\nAnn;Null;50", await b.WorldAsync());
        // Server a is not told of the post made through b and may show its cached list for 0.5 s;
        // waiting 0.7 s takes it past that time.
        await Task.Delay(700);
        Assert.Equal("Bob;Null;99\nAnn;Null;50", await a.WorldAsync());
    }

    [PostgresFact]
    public async Task A_server_on_postgresql_speaks_the_same_protocol()
    {
        // Created before the server and so disposed after it, which means the server has stopped
        // when its database is dropped.
        await using var database = await Postgres.CreateDatabaseAsync();
        await using var server = await TestServer.StartAsync("--db", database.ConnectionString);
        Assert.Equal("{\"status\":\"ok\",\"storage\":\"postgresql\"}", await server.Client.GetStringAsync(ServerProtocol.HealthPath));
        // The semicolon and the newline must be removed from the name, or they would break the row
        // format; it comes back as AnnX.
        Assert.Equal("Done", (await server.PostScoreAsync("dev-a", "Ann;\nX", "70", "VN", win: 1)).Body);
        Assert.Equal("Done", (await server.PostScoreAsync("dev-b", "Bob", "90", "DE")).Body);
        Assert.Equal("Bob;Null;90\nAnnX;Null;70", await server.WorldAsync());
        Assert.Equal("AnnX;Null;70", await server.CountryAsync("VN"));
        Assert.Equal("AnnX;Null;3", await server.MultiplayerAsync());
        var mission = await server.PostAsync(ServerProtocol.ScriptFolder + ServerProtocol.GetMissionsScript, ("table", ServerProtocol.MissionsTableKey));
        // The body is passed as the message, so a failure shows what the server answered.
        Assert.True(ServerProtocol.TryParseMission(mission.Body, out _), mission.Body);
    }

    [PostgresFact]
    public async Task A_lost_database_answers_Busy_and_null_never_Done()
    {
        await using var database = await Postgres.CreateDatabaseAsync();
        // With a cache time of zero, the list read after the drop has to go to the database and
        // cannot be answered from memory.
        await using var server = await TestServer.StartAsync("--db", database.ConnectionString, "--Server:ListCacheSeconds=0");
        Assert.Equal("Done", (await server.PostScoreAsync("dev", "Ann", "10")).Body);
        // The forced drop also ends the server's open connections. Disposing the database later
        // repeats the drop, which is harmless because of IF EXISTS.
        await database.DropAsync();
        Assert.Equal((HttpStatusCode.ServiceUnavailable, ScoreEndpoints.Busy), await server.PostScoreAsync("dev", "Ann", "20"));
        // The game gets the same word null as for an empty list, so a failed read still parses as
        // no rows.
        Assert.Equal(ServerProtocol.NoData, await server.WorldAsync());
        var mission = await server.PostAsync(ServerProtocol.ScriptFolder + ServerProtocol.GetMissionsScript, ("table", ServerProtocol.MissionsTableKey));
        Assert.Equal((HttpStatusCode.ServiceUnavailable, ServerProtocol.NoData), mission);
        Assert.Equal(HttpStatusCode.ServiceUnavailable, await server.HealthAsync());
    }
}
