/*
 * Sends a TestServer names, bodies, content types and request rates that a well-behaved client
 * would not, each test on a server of its own. The tests check the answer first and then, where
 * storage matters, read the score list back, since a refusal must leave no row behind. Rows in
 * that list are lines of three fields split by semicolons, so a separator or line break kept from
 * a name or avatar would forge fields or whole rows. InjectedNames feeds both the single-row test
 * and the test that fills one list with many rows.
 */
using System.Net;
using System.Text;
using Zentaroo.Server.Protocol;

namespace Zentaroo.Server.Tests;

/// <summary>What a hostile or broken client sends: the server never crashes and never stores what would break a reader.</summary>
public sealed class HostileInputTests
{
    /// <summary>
    /// Pairs of the name sent and the name stored. Semicolons and control or line-separating
    /// characters are dropped, outer spaces trimmed, and a name with nothing left becomes "Null".
    /// The cap is 32 UTF-16 units: 31 letters plus the emoji make 33, and since cutting at 32 would
    /// split the emoji's surrogate pair, it goes entirely and 31 remain.
    /// </summary>
    public static TheoryData<string, string> InjectedNames => new()
    {
        { "Ann;999\nEve;Null;100000", "Ann999EveNull100000" },
        { "a\r\nb", "ab" },
        { "tab\there", "tabhere" },
        { "bell\a\u001b[31mred\u007f", "bell[31mred" },
        { "line\u2028sep\u2029\u0085", "linesep" },
        { "  spaced  ", "spaced" },
        { ";;;\n\r", "Null" },
        { new string('x', 40), new string('x', 32) },
        { new string('y', 31) + "🏃", new string('y', 31) },
        { "名前اسم🏃", "名前اسم🏃" },
    };

    [Theory]
    [MemberData(nameof(InjectedNames))]
    public async Task An_injected_name_is_stored_cleaned_and_capped(string name, string stored)
    {
        await using var server = await TestServer.StartAsync();
        // The avatar carries a forged second row; with its semicolons and line feed gone it stays
        // one field of the only row.
        Assert.Equal("Done", (await server.PostScoreAsync("dev", name, "10", avatar: "http://a/x.png;5\nMallory;Null;7")).Body);
        var body = await server.WorldAsync();
        Assert.Equal(stored + ";http://a/x.png5MalloryNull7;10", body);
        var row = Assert.Single(ServerProtocol.ParseList(body));
        Assert.Equal(stored, row.Name);
    }

    [Fact]
    public async Task Many_hostile_rows_still_read_as_one_row_per_player_with_three_fields()
    {
        await using var server = await TestServer.StartAsync();
        var names = InjectedNames.Select(d => (string)d[0]).ToList();
        // Avatars are taken from the far end of the list, so each string is tried in both fields.
        // Distinct device ids keep the players apart, and the scores run from 100 upwards.
        for (var i = 0; i < names.Count; i++)
        {
            await server.PostScoreAsync("dev" + i, names[i], (100 + i).ToString(System.Globalization.CultureInfo.InvariantCulture),
                avatar: names[names.Count - 1 - i]);
        }
        foreach (var body in new[] { await server.WorldAsync(), await server.CountryAsync("DE") })
        {
            var lines = body.Split('\n');
            // One line per name proves that no line feed got through; a surviving semicolon would
            // give a line more than three fields.
            Assert.Equal(names.Count, lines.Length);
            Assert.All(lines, l => Assert.Equal(3, l.Split(';').Length));
            Assert.All(lines, l => Assert.DoesNotContain(l, c => char.IsControl(c)));
            Assert.All(ServerProtocol.ParseList(body), r => Assert.InRange(r.Name.Length, 1, ServerProtocol.MaxNameLength));
        }
    }

    [Fact]
    public async Task An_oversized_body_is_refused_and_the_server_goes_on()
    {
        await using var server = await TestServer.StartAsync();
        // The name alone is 1,048,576 letters, so the whole body is a little over 1 MiB and must
        // get 413.
        var big = "table=gezEtgsvsq&idUser=dev&name=" + new string('a', 1 << 20) + "&avatar=Null&score=5&country=DE&win=0&lose=0&fail=0";
        using var content = new StringContent(big, Encoding.ASCII, "application/x-www-form-urlencoded");
        using var response = await server.Client.PostAsync("/server/PostScoreQv.php", content);
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, response.StatusCode);
        Assert.NotEqual("Done", await response.Content.ReadAsStringAsync());

        // A field past its size inside a body that fits is refused too.
        var (status, body) = await server.PostScoreAsync("dev", new string('b', 2000), "5");
        // 2000 letters get 400, whereas the 40-letter name in InjectedNames is accepted and cut:
        // shortening applies only below the field's size limit.
        Assert.Equal(HttpStatusCode.BadRequest, status);
        Assert.NotEqual("Done", body);

        Assert.Equal(HttpStatusCode.OK, await server.HealthAsync());
        // An empty list shows that neither refused post left a row.
        Assert.Equal(ServerProtocol.NoData, await server.WorldAsync());
    }

    /// <summary>
    /// Each row holds method, content type, body and expected status. A type that is not a form
    /// gives 415 and a GET 405. Broken multipart, a repeated score, forty keys and an encoded NUL
    /// give 400. The body of stray symbols gets 403, the answer to a form without the right table
    /// key.
    /// </summary>
    public static TheoryData<string, string, string, HttpStatusCode> MalformedRequests => new()
    {
        { "POST", "application/json", "{\"table\":\"gezEtgsvsq\",\"idUser\":\"d\",\"score\":5}", HttpStatusCode.UnsupportedMediaType },
        { "POST", "text/plain", "table=gezEtgsvsq&idUser=d", HttpStatusCode.UnsupportedMediaType },
        { "GET", "", "", HttpStatusCode.MethodNotAllowed },
        { "POST", "multipart/form-data; boundary=XX", "--XX\r\nContent-Disposition: form-data; name=\"table\"\r\n\r\ngez", HttpStatusCode.BadRequest },
        { "POST", "multipart/form-data", "--XX--", HttpStatusCode.BadRequest },
        { "POST", "application/x-www-form-urlencoded", "table=gezEtgsvsq&score=5&score=6&idUser=d&name=n&avatar=Null&country=DE&win=0&lose=0&fail=0", HttpStatusCode.BadRequest },
        { "POST", "application/x-www-form-urlencoded", string.Concat(Enumerable.Range(0, 40).Select(i => $"k{i}=v&")), HttpStatusCode.BadRequest },
        { "POST", "application/x-www-form-urlencoded", "%%%&&&===;;;\u0001", HttpStatusCode.Forbidden },
        { "POST", "application/x-www-form-urlencoded", "table=gezEtgsvsq&idUser=d&name=nul%00&avatar=Null&score=5&country=DE&win=0&lose=0&fail=0", HttpStatusCode.BadRequest },
    };

    [Theory]
    [MemberData(nameof(MalformedRequests))]
    public async Task A_malformed_request_gets_a_refusal_never_Done_nor_a_crash(string method, string type, string body, HttpStatusCode expected)
    {
        await using var server = await TestServer.StartAsync();
        using var request = new HttpRequestMessage(new HttpMethod(method), "/server/PostScoreQv.php");
        if (method == "POST")
        {
            // ByteArrayContent sets no content type itself, and adding the header without
            // validation sends the row's text as it stands, even multipart with no boundary.
            request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(body));
            request.Content.Headers.TryAddWithoutValidation("Content-Type", type);
        }
        using var response = await server.Client.SendAsync(request);
        Assert.Equal(expected, response.StatusCode);
        Assert.NotEqual("Done", await response.Content.ReadAsStringAsync());
        Assert.Equal(HttpStatusCode.OK, await server.HealthAsync());
        Assert.Equal(ServerProtocol.NoData, await server.WorldAsync());
    }

    [Fact]
    public async Task A_flood_from_one_client_meets_429_and_only_what_was_taken_is_stored()
    {
        await using var server = await TestServer.StartAsync("--Server:RatePerSecond=1", "--Server:RateBurst=5");
        // The forty posts start together, and each has its own player id, so every accepted one
        // adds a separate row and the rows can be counted against the "Done" answers.
        var answers = await Task.WhenAll(Enumerable.Range(0, 40).Select(i =>
            server.PostScoreAsync("flood" + i, "F" + i, "10")));
        var done = answers.Count(a => a.Body == "Done");
        var limited = answers.Where(a => a.Status == HttpStatusCode.TooManyRequests).ToList();
        // A burst of 5 and one more a second: a slow machine may let a few more through, never most.
        Assert.InRange(done, 1, 10);
        // Together the two counts must make forty, so an answer that is neither "Done" nor 429
        // fails here.
        Assert.Equal(40 - done, limited.Count);
        Assert.All(limited, a => Assert.Equal(ServerProtocol.NoData, a.Body));

        // The health endpoint is outside the limit; once a token is back the lists read what was stored.
        Assert.Equal(HttpStatusCode.OK, await server.HealthAsync());
        // At one token a second, 1.2 seconds bring back at least the one that reading the list
        // spends.
        await Task.Delay(1200);
        Assert.Equal(done, ServerProtocol.ParseList(await server.WorldAsync()).Count);
    }

    /// <summary>
    /// Four requests come over the same kind of connection with a burst of 2. With the proxy
    /// listed, the header names the client, so the second address has a burst of its own and gets
    /// OK. Without it the header counts for nothing, all four share one limit, and the last gets
    /// 429 like the third.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task Forwarded_clients_have_limits_of_their_own_only_behind_a_trusted_proxy(bool trusted)
    {
        string[] args = trusted
            ? ["--Server:RatePerSecond=1", "--Server:RateBurst=2", "--Server:TrustedProxies:0=127.0.0.1"]
            : ["--Server:RatePerSecond=1", "--Server:RateBurst=2"];
        await using var server = await TestServer.StartAsync(args);
        async Task<HttpStatusCode> From(string client)
        {
            // A request message can be sent only once, so each call builds a new one.
            using var request = new HttpRequestMessage(HttpMethod.Post, "/server/GetScoreQv.php")
            {
                Content = new FormUrlEncodedContent([new("table", ServerProtocol.ScoreTableKey), new("limit", "30")]),
            };
            request.Headers.Add("X-Forwarded-For", client);
            using var response = await server.Client.SendAsync(request);
            return response.StatusCode;
        }
        // Documentation addresses, only ever named in a header.
        var first = new[] { await From("203.0.113.1"), await From("203.0.113.1"), await From("203.0.113.1") };
        var other = await From("203.0.113.2");
        Assert.Equal([HttpStatusCode.OK, HttpStatusCode.OK, HttpStatusCode.TooManyRequests], first);
        Assert.Equal(trusted ? HttpStatusCode.OK : HttpStatusCode.TooManyRequests, other);
    }
}
