/*
 * Drives the scene's network features against local servers and checks what ends up in the module
 * lists and the saved country code. The rival tests reset the game, which posts the player's score
 * and then asks for the country's list, or they hand a reply straight to the parser. The country
 * tests add a GetCountryPlayer component and step the scene until it has stored a code or left the
 * old one. Settings go in after the scene fixture is made and before the reset or component that
 * reads them.
 */
using System.Collections.Concurrent;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Zentaroo.Server;

namespace Zentaroo.Content.Tests.Online;

/// <summary>
/// The rival list and the country lookup against real HTTP servers on 127.0.0.1: our own score
/// server, and a small app for geocoding answers our server never gives (hostile, malformed).
/// </summary>
public sealed class RivalsAndCountryTests
{
    /// <summary>
    /// Looked up on each use, so it belongs to the scene the current test has built.
    /// </summary>
    private static LoadListEnemy Rivals => Modules.listResources!.GetComponent<LoadListEnemy>()!;

    /// <summary>
    /// Valid only after StartAsync: the servers ask for port 0, and the real port is known once
    /// they are listening.
    /// </summary>
    private static string Bound(WebApplication app) =>
        app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First();

    private static async Task<(WebApplication App, string Address, ConcurrentQueue<string> Seen)> StartOddServer(string geocodeAnswer)
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.WebHost.UseSetting("urls", "http://127.0.0.1:0");
        builder.Logging.ClearProviders();
        var app = builder.Build();
        // Handlers run on server threads while the test reads the list, so the queue must be
        // concurrent; it also keeps the order of arrival.
        var seen = new ConcurrentQueue<string>();
        app.MapPost("/server/{script}", (string script) =>
        {
            seen.Enqueue(script);
            return Microsoft.AspNetCore.Http.Results.Text(script == ScoreServer.PostScoreScript ? "Done" : "null");
        });
        app.MapGet("/maps/api/geocode/xml", (HttpContext context) =>
        {
            // The query string value already starts with a question mark, so a recorded entry
            // reads "geocode??latlng=...".
            seen.Enqueue("geocode?" + context.Request.QueryString.Value);
            return Microsoft.AspNetCore.Http.Results.Text(geocodeAnswer, "text/xml");
        });
        await app.StartAsync();
        return (app, Bound(app), seen);
    }

    [Fact]
    public async Task A_reset_posts_the_record_and_takes_the_country_players_at_or_above_the_best_as_rivals()
    {
        var dir = Directory.CreateTempSubdirectory("zentaroo-rivals-");
        var app = await ServerApp.BuildAsync(["--urls", "http://127.0.0.1:0", "--data-dir", dir.FullName,
            "--Server:RatePerSecond=100000", "--Server:RateBurst=100000", "--Logging:LogLevel:Default=Error"]);
        await app.StartAsync();
        try
        {
            using var http = new HttpClient { BaseAddress = new Uri(Bound(app)) };
            // One player for each outcome against a best of 1234 in DE: Ace qualifies with 5000,
            // Low falls short with 1000, and Far has the score but the wrong country.
            foreach (var (id, name, score, country) in new[] { ("a", "Ace", "5000", "DE"), ("b", "Low", "1000", "DE"), ("c", "Far", "9000", "FR") })
            {
                using var posted = await http.PostAsync("/server/PostScoreQv.php", new FormUrlEncodedContent(new Dictionary<string, string>
                {
                    ["table"] = "gezEtgsvsq", ["idUser"] = id, ["name"] = name, ["avatar"] = "Null",
                    ["score"] = score, ["country"] = country, ["win"] = "0", ["lose"] = "0", ["fail"] = "0",
                }));
                Assert.Equal("Done", await posted.Content.ReadAsStringAsync());
            }
            var scene = new SceneFixture();
            // Stored before the reset, because the list asked for is that of the saved country.
            SaveLoadData.SaveData("CodeCountry", "DE", true);
            Modules.serverAddress = Bound(app);
            Modules.totalScore = 1234f;
            Modules.fbName = "Me";
            Modules.ResetGame();
            // The replies arrive over real HTTP, so frames are stepped until the list fills rather
            // than for a fixed count.
            scene.StepUntil(() => Modules.fbHighScore.Count > 0);

            Assert.True(Rivals.statusPost);
            // The player's own record ties its best, so it stays; the one below it goes.
            Assert.Equal(["Ace", "Me"], Modules.fbNameEnemy);
            Assert.Equal([5000f, 1234f], Modules.fbHighScore);
            Assert.Equal(["Null", "Null"], Modules.fbAvatarEnemy);
        }
        finally
        {
            // The server is stopped and disposed before its data directory is deleted, so it no
            // longer holds files there.
            await app.StopAsync();
            await app.DisposeAsync();
            dir.Delete(true);
        }
    }

    /// <summary>
    /// With the option at 1 a reset makes two requests, the post and the country list; at 0 it
    /// makes none.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(0, 0)]
    public async Task The_competitor_option_decides_whether_a_reset_asks_the_server(int countryEnemy, int requests)
    {
        var (app, address, seen) = await StartOddServer("");
        try
        {
            var scene = new SceneFixture();
            // An old rival is planted so that the empty list at the end proves the reset cleared
            // it; the server's "null" adds nobody.
            Modules.fbHighScore.Add(5f);
            Modules.countryEnemy = countryEnemy;
            Modules.serverAddress = address;
            // Drops whatever was asked before the reset, so only its own requests are counted.
            seen.Clear();
            Modules.ResetGame();
            if (requests > 0)
            {
                scene.StepUntil(() => seen.Count >= 2);
            }
            // Leaves time for a request too many to show up: frames for the game, then a short
            // real wait for the server's threads.
            scene.World.Step(120, SceneFixture.Frame);
            Thread.Sleep(50);

            Assert.Empty(Modules.fbHighScore);
            // The order counts too: the score is posted before the list is requested.
            Assert.Equal(requests > 0 ? new[] { ScoreServer.PostScoreScript, ScoreServer.GetScoreCountryScript } : [], seen.ToArray());
        }
        finally
        {
            await app.DisposeAsync();
        }
    }

    /// <summary>
    /// With a best of 7, the rows 10 and 7 stay and 6 goes, so a tie is kept. Blank lines, rows
    /// with too few fields and scores that are not numbers are skipped without losing the sound
    /// rows after them.
    /// </summary>
    [Theory]
    [InlineData("A;Null;10\nB;Null;7\nC;Null;6", 7f, new[] { "A", "B" })]
    [InlineData("\n\nA;Null;10\n\n", 0f, new[] { "A" })]
    [InlineData("A;Null\nB;Null;x\nC;Null;8", 1f, new[] { "C" })]
    [InlineData("null", 0f, new string[0])]
    [InlineData("", 0f, new string[0])]
    public void Rivals_are_the_rows_at_or_above_the_best_in_the_order_received(string body, float best, string[] names)
    {
        _ = new SceneFixture();
        Modules.totalScore = best;
        // Fill writes into these shared lists, so each case starts them empty.
        Modules.fbNameEnemy = [];
        Modules.fbHighScore = [];
        Modules.fbAvatarEnemy = [];
        LoadListEnemy.Fill(body);
        Assert.Equal(names, Modules.fbNameEnemy);
        Assert.Equal(names.Length, Modules.fbHighScore.Count);
    }

    /// <summary>
    /// Berlin is no country and is passed over; Germany counts although "country" is only its
    /// second type; FR, also a country, comes later and must not replace DE.
    /// </summary>
    private const string Germany = "<GeocodeResponse><status>OK</status><result>"
        + "<address_component><long_name>Berlin</long_name><short_name>Berlin</short_name><type>locality</type><type>political</type></address_component>"
        + "<address_component><long_name>Germany</long_name><short_name>DE</short_name><type>political</type><type>country</type></address_component>"
        + "<address_component><short_name>FR</short_name><type>country</type></address_component>"
        + "</result></GeocodeResponse>";

    /// <summary>
    /// Only the first answer yields DE; the others must leave the stored VN. They include a status
    /// other than OK, no result at all, a three-letter code, a code holding the semicolon that
    /// separates record fields, and nested entities that would expand to 1000 letters.
    /// </summary>
    public static TheoryData<string, string> Answers => new()
    {
        { Germany, "DE" },
        { Germany.Replace("<status>OK</status>", "<status>ZERO_RESULTS</status>"), "VN" },
        { "<GeocodeResponse><status>OK</status></GeocodeResponse>", "VN" },
        { Germany.Replace(">DE<", ">DEU<"), "VN" },
        { Germany.Replace(">DE<", ">D;<"), "VN" },
        { "<?xml version=\"1.0\"?><!DOCTYPE r [<!ENTITY a \"aaaaaaaaaa\"><!ENTITY b \"&a;&a;&a;&a;&a;&a;&a;&a;&a;&a;\"><!ENTITY c \"&b;&b;&b;&b;&b;&b;&b;&b;&b;&b;\">]>"
            + Germany.Replace("Berlin</long_name>", "&c;</long_name>"), "VN" },
        { "<GeocodeResponse><status>OK</status><result>" + new string(' ', 70 * 1024) + Germany[46..], "VN" },
        { "<html>not xml", "VN" },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public async Task The_country_found_at_the_set_position_replaces_the_stored_one_only_when_sound(string answer, string expected)
    {
        var (app, address, seen) = await StartOddServer(answer);
        try
        {
            var scene = new SceneFixture();
            // VN differs from the DE in the answers, so a kept code and a replaced one can be told
            // apart.
            SaveLoadData.SaveData("CodeCountry", "VN", true);
            Modules.serverAddress = address;
            Modules.locationSet = true;
            Modules.locationLatitude = 52.52f;
            Modules.locationLongitude = 13.405f;
            var country = new GameObject("Country").AddComponent<GetCountryPlayer>();
            // The lookup is null until the component has started its request, so the pattern waits
            // for both its start and its end.
            scene.StepUntil(() => country.lookup is { IsDone: true });
            // A look at the request every tenth of a second: the answer is read within that.
            scene.World.Step(30, SceneFixture.Frame);

            // Exactly one request is made, with latitude first and points as decimal marks.
            Assert.Equal(["geocode??latlng=52.52,13.405&sensor=true"], seen.ToArray());
            Assert.Equal(expected, SaveLoadData.LoadData("CodeCountry", true));
        }
        finally
        {
            await app.DisposeAsync();
        }
    }

    /// <summary>
    /// An empty code and "Null" both count as nothing stored and lead to a guess. French gives FR,
    /// Greek gives JR rather than its region GR, and Kazakh has no guess and gives "Null". A stored
    /// VN wins over the language.
    /// </summary>
    [Theory]
    [InlineData("", "fr-FR", "FR")]
    [InlineData("Null", "el-GR", "JR")]
    [InlineData("VN", "en-US", "VN")]
    [InlineData("", "kk-KZ", "Null")]
    public async Task Without_a_position_the_stored_code_stays_or_is_guessed_from_the_language_and_nothing_is_asked(string stored, string language, string expected)
    {
        var (app, address, seen) = await StartOddServer(Germany);
        // The culture outlives the test on its thread, so it is kept here and put back in the
        // finally block.
        var before = System.Globalization.CultureInfo.CurrentUICulture;
        try
        {
            var scene = new SceneFixture();
            SaveLoadData.SaveData("CodeCountry", stored, true);
            Modules.serverAddress = address;
            Modules.locationSet = false;
            // Set before the component is added, since its guess depends on the language.
            System.Globalization.CultureInfo.CurrentUICulture = new System.Globalization.CultureInfo(language);
            _ = new GameObject("Country").AddComponent<GetCountryPlayer>();
            scene.World.Step(30, SceneFixture.Frame);
            // A stray request would reach the server on another thread, so it gets a moment to
            // arrive before the queue is checked.
            Thread.Sleep(50);

            Assert.Empty(seen);
            Assert.Equal(expected, SaveLoadData.LoadData("CodeCountry", true));
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentUICulture = before;
            await app.DisposeAsync();
        }
    }
}
