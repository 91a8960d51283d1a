/*
 * Runs the results page against HTTP servers hosted in the test process, and checks what it posts,
 * what it reads back and what its panels show. StartScoreServer builds the real score server,
 * while StartOddServer answers with text supplied by the test and records the requests.
 * OpenResults builds the scene, sets the address and opens the page, which begins the exchange.
 * The servers answer in real time and the scene advances by steps, so the tests use StepUntil to
 * keep stepping until a result arrives.
 */
using System.Collections.Concurrent;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Zentaroo.Server;
using Zentaroo.Server.Protocol;

namespace Zentaroo.Content.Tests.Pages;

/// <summary>
/// The results page against real HTTP servers on 127.0.0.1: our own score server, and a small
/// ASP.NET Core app for answers our server never gives (slow, "Done" with a line feed, hostile rows).
/// </summary>
public sealed class RankingServerTests
{
    /// <summary>
    /// Looked up anew on each use through the static Modules, so it follows the scene that
    /// OpenResults built last.
    /// </summary>
    private static PageAchievement Page => Modules.PageController<PageAchievement>(Modules.containAchievement)!;

    private static async Task<(WebApplication App, string Address)> StartScoreServer(string dir)
    {
        // Port 0 lets the system pick a free port, so runs side by side do not collide. The high
        // rate limits keep the tests' quick requests from being turned away.
        var app = await ServerApp.BuildAsync(["--urls", "http://127.0.0.1:0", "--data-dir", dir,
            "--Server:RatePerSecond=100000", "--Server:RateBurst=100000", "--Logging:LogLevel:Default=Error"]);
        await app.StartAsync();
        return (app, Bound(app));
    }

    /// <summary>
    /// Call this after StartAsync: the real port in place of 0 is known once the server is
    /// listening.
    /// </summary>
    private static string Bound(WebApplication app) =>
        app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First();

    /// <summary>A stand-in score server whose scripts answer as <paramref name="answer"/> says, recording each request.</summary>
    private static async Task<(WebApplication App, string Address, ConcurrentQueue<string> Seen)> StartOddServer(Func<string, Task<string>> answer)
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.WebHost.UseSetting("urls", "http://127.0.0.1:0");
        builder.Logging.ClearProviders();
        var app = builder.Build();
        var seen = new ConcurrentQueue<string>();
        app.MapPost("/server/{script}", async (HttpContext context, string script) =>
        {
            var form = await context.Request.ReadFormAsync();
            // Records the script and its field names in the order sent, without values, as in
            // "GetDataMultiplayerQv.php?table&limit". The entry is made before the answer is
            // awaited, so a slow request is already counted while it waits.
            seen.Enqueue(script + "?" + string.Join("&", form.Keys));
            return Microsoft.AspNetCore.Http.Results.Text(await answer(script));
        });
        // Any kind but "png" gets a page of markup with a success status, so the game has to find
        // out from the content that it is no picture.
        app.MapGet("/avatar/{kind}", (string kind) => kind == "png" ? Microsoft.AspNetCore.Http.Results.Bytes(Png(), "image/png") : Microsoft.AspNetCore.Http.Results.Text("<html/>"));
        await app.StartAsync();
        return (app, Bound(app), seen);
    }

    /// <summary>
    /// The picture is wider than 128 and lower than 128, so the avatar test can tell which side was
    /// cut.
    /// </summary>
    private static byte[] Png()
    {
        using var bitmap = new SkiaSharp.SKBitmap(200, 90);
        bitmap.Erase(SkiaSharp.SKColors.Blue);
        using var image = SkiaSharp.SKImage.FromBitmap(bitmap);
        return image.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100).ToArray();
    }

    private static void StepUntil(SceneFixture scene, Func<bool> done, double seconds = 20) => scene.StepUntil(done, seconds);

    /// <summary>
    /// The order matters: the fixture comes first, then the address and the test's own values, and
    /// the page last, since opening it posts what Modules holds at that time.
    /// </summary>
    private static SceneFixture OpenResults(string address, Action? before = null)
    {
        var scene = new SceneFixture();
        Modules.serverAddress = address;
        before?.Invoke();
        Modules.ShowAchievement(Modules.containMainGame);
        return scene;
    }

    /// <summary>
    /// Compares the constants and field lists that the game and the server each keep for
    /// themselves. A change made on one side alone fails here before it shows up as a refused post
    /// or an empty list.
    /// </summary>
    [Fact]
    public void The_game_and_the_server_agree_on_the_words()
    {
        Assert.Equal(ServerProtocol.PostScoreScript, ScoreServer.PostScoreScript);
        Assert.Equal(ServerProtocol.GetScoreScript, ScoreServer.GetScoreScript);
        Assert.Equal(ServerProtocol.GetScoreCountryScript, ScoreServer.GetScoreCountryScript);
        Assert.Equal(ServerProtocol.GetDataMultiplayerScript, ScoreServer.GetDataMultiplayerScript);
        Assert.Equal(ServerProtocol.ScriptFolder, ScoreServer.ScriptFolder);
        Assert.Equal(ServerProtocol.ScoreTableKey, ScoreServer.TableKey);
        Assert.Equal(ServerProtocol.ListLimit, ScoreServer.Limit);
        Assert.Equal(ServerProtocol.Done, ScoreServer.Done);
        Assert.Equal(ServerProtocol.NoData, ScoreServer.NoData);
        // The sequences are compared in order, so the fields must match in place as well as in
        // name.
        Assert.Equal(ServerProtocol.PostScoreFields, ScoreServer.PostFields("x").Select(f => f.Key));
        Assert.Equal(ServerProtocol.ListFields, ScoreServer.ListFields().Select(f => f.Key));
        Assert.Equal([.. ServerProtocol.ListFields, ServerProtocol.FieldCountry], ScoreServer.CountryFields().Select(f => f.Key));
        var rows = new[] { new ServerProtocol.RankRow("Ann", "Null", 900), new ServerProtocol.RankRow("Bo", "http://x/a.png", 12) };
        // Round trip: the server formats two rows and the game's parser must give back the same
        // names, avatars and scores.
        Assert.Equal(rows.Select(r => new RankingRow(r.Name, r.Avatar, r.Value)), ScoreServer.ParseRows(ServerProtocol.FormatList(rows)));
    }

    [Fact]
    public async Task The_results_post_the_record_then_show_the_servers_rankings()
    {
        var dir = Directory.CreateTempSubdirectory("zentaroo-rank-");
        var (app, address) = await StartScoreServer(dir.FullName);
        try
        {
            using var http = new HttpClient { BaseAddress = new Uri(address) };
            // Puts a rival with 5000 points on the server before the page opens, so the player's
            // 1234 must come second. The colour tag in the name is there to be shown as plain
            // text.
            await http.PostAsync("/server/PostScoreQv.php", new FormUrlEncodedContent(new Dictionary<string, string>
            {
                ["table"] = "gezEtgsvsq", ["idUser"] = "other", ["name"] = "<color=red>Rival</color>", ["avatar"] = "Null",
                ["score"] = "5000", ["country"] = "Null", ["win"] = "0", ["lose"] = "0", ["fail"] = "0",
            }));
            var scene = OpenResults(address, () =>
            {
                Modules.totalScore = 1234f;
                Modules.fbName = "Me";
            });
            // Waits for two panels because the lists arrive by separate requests.
            StepUntil(scene, () => Page.panelTopWorld != null && Page.panelTopCountry != null);

            Assert.True(Page.statusPost);
            var content = Page.panelTopWorld!.Transform.Find("Content")!;
            var names = content.Children.Select(c => c.Find("Name")!.GameObject.GetComponent<Label>()!).ToList();
            Assert.Equal(["<color=red>Rival</color>", "Me"], names.Select(l => l.Text));
            // With rich text off, the tag in the rival's name is drawn as letters and cannot style
            // the label.
            Assert.All(names, l => Assert.False(l.RichText));
            Assert.Equal("1234", content.Children[1].Find("Score")!.GameObject.GetComponent<Label>()!.Text);
            Assert.Equal("2", content.Children[1].Find("Index")!.GameObject.GetComponent<Label>()!.Text);
            Assert.False(Page.panelLoadingB!.ActiveSelf);
            Assert.False(Page.panelLoadingC!.ActiveSelf);
        }
        finally
        {
            // The server is stopped and disposed before its data folder goes, as files it still
            // held open could make the delete fail.
            await app.StopAsync();
            await app.DisposeAsync();
            dir.Delete(true);
        }
    }

    [Fact]
    public async Task Lists_are_read_only_after_the_post_and_a_slow_post_past_the_polling_span_still_counts()
    {
        var (app, address, seen) = await StartOddServer(async script =>
        {
            if (script == ScoreServer.PostScoreScript)
            {
                await Task.Delay(1500);
                return "Done";
            }
            return "A;Null;10";
        });
        try
        {
            // Game time runs faster than real time here: the 0.5 s span is long over when the answer comes.
            var scene = OpenResults(address, () => Modules.maxTime = 0.5f);
            // The post is recorded on arrival, 1.5 s before its answer, so from here on the page
            // is waiting.
            StepUntil(scene, () => seen.Count == 1);
            // 120 frames is 2 s of game time at 60 a second, four times the 0.5 s span. With the
            // post unanswered, no list request may have gone out.
            scene.World.Step(120, SceneFixture.Frame);
            Assert.Single(seen);
            Assert.False(Page.statusPost);
            Assert.True(Page.panelLoadingC!.ActiveSelf);

            StepUntil(scene, () => Page.panelTopMultiplayer != null);

            Assert.True(Page.statusPost);
            var order = seen.ToArray();
            Assert.StartsWith("PostScoreQv.php?table&idUser&name&avatar&score&country&win&lose&fail", order[0]);
            // The post must come first, but the lists may arrive in any order, so these are looked
            // up by content and not by place.
            Assert.Contains("GetScoreCountryQv.php?table&limit&country", order);
            Assert.Contains("GetDataMultiplayerQv.php?table&limit", order);
        }
        finally
        {
            await app.DisposeAsync();
        }
    }

    [Theory]
    [InlineData("Done", true)]
    [InlineData("Done\n", false)]
    [InlineData(" Done", false)]
    [InlineData("done", false)]
    [InlineData("<html>Error</html>", false)]
    public async Task Only_the_body_Done_exactly_stores_the_post_and_clears_the_race_counters(string body, bool stored)
    {
        // The body under test answers the post; the list scripts answer "null", which brings no
        // rows.
        var (app, address, seen) = await StartOddServer(script => Task.FromResult(script == ScoreServer.PostScoreScript ? body : "null"));
        try
        {
            var scene = OpenResults(address, () =>
            {
                Modules.loseNow = 2;
                Modules.failNow = 1;
                // Saves the counters 2 and 1 as "0;2;1", so the check further down can tell a
                // cleared save from one left alone.
                Modules.SaveRaceNow();
            });
            // postEnded turns true for a refused post as well, whereas statusPost is true just for
            // a stored one.
            StepUntil(scene, () => Page.postEnded);
            if (stored)
            {
                // Four requests are the post and the three lists: world, country and multiplayer.
                StepUntil(scene, () => seen.Count == 4 && Page.panelLoadingB!.ActiveSelf);
            }
            // Another 90 frames give a wrongly sent list request the chance to show up in the
            // count.
            scene.World.Step(90, SceneFixture.Frame);

            Assert.Equal(stored, Page.statusPost);
            Assert.Equal(stored ? 0 : 2, Modules.loseNow);
            Assert.Equal(stored ? 0 : 1, Modules.failNow);
            // A quit now keeps what was not posted.
            Assert.Equal(stored ? "0;0;0" : "0;2;1", SaveLoadData.LoadData("SaveRaceNow", true));
            // Not stored: no list is read, the lists stand empty. Stored with "null" lists: loading stays.
            Assert.Equal(stored ? 4 : 1, seen.Count);
            Assert.Equal(stored, Page.panelLoadingC!.ActiveSelf);
        }
        finally
        {
            await app.DisposeAsync();
        }
    }

    [Fact]
    public async Task Hostile_rows_are_skipped_or_cut_and_an_avatar_that_is_no_picture_keeps_the_placeholder()
    {
        var huge = new string('x', 5000);
        // The rows that must go are one with two fields, one with a fractional score, one with a
        // negative score and one with a 5000-letter name. "Good" and "Also" remain, and the blank
        // lines at both ends add nothing.
        var answer = "\nGood;AVATAR/png;77\nShort;Null\nBad;Null;1.5\nNeg;Null;-3\n" + huge + ";Null;5\nAlso;AVATAR/html;3\n";
        var avatarBase = "";
        // The address is known after the server has started, so the lambda reads avatarBase at the
        // time of the request; the line that fills it must run before the page opens.
        var (app, address, _) = await StartOddServer(script =>
            Task.FromResult(script == ScoreServer.PostScoreScript ? "Done" : answer.Replace("AVATAR", avatarBase)));
        try
        {
            avatarBase = address.TrimEnd('/') + "/avatar";
            var scene = OpenResults(address);
            var rows = ScoreServer.ParseRows(answer);
            Assert.Equal(["Good", "Also"], rows.Select(r => r.Name));

            StepUntil(scene, () => Page.panelTopWorld != null);
            // The list has a place for each row from the start, and a place stays null until its
            // picture has loaded; so the wait is for the count and for the first entry.
            StepUntil(scene, () => Page.listAvatarWorld.Count == 2 && Page.listAvatarWorld[0] != null, 10);
            scene.World.Step(60, SceneFixture.Frame);
            // The second avatar was served as markup, so its place stays null while the row itself
            // is still listed.
            Assert.Null(Page.listAvatarWorld[1]);
            var first = Page.panelTopWorld!.Transform.Find("Content")!.Children[0].Find("Avatar")!.GameObject.GetComponent<Image>()!;
            // The 200 by 90 picture is limited to 128 in width, and its height of 90 is kept.
            Assert.Equal((128, 90), (first.Sprite!.Width, first.Sprite.Height));
        }
        finally
        {
            await app.DisposeAsync();
        }
    }

    [Fact]
    public void Without_a_server_the_lists_stand_empty_and_the_page_still_plays()
    {
        var scene = OpenResults("");
        scene.World.Step(120, SceneFixture.Frame);

        // Having no address ends the post as a failure straight away, so the page takes down its
        // loading panel instead of waiting.
        Assert.True(Page.postEnded);
        Assert.False(Page.statusPost);
        Assert.False(Page.panelLoadingC!.ActiveSelf);
        Assert.Null(Page.panelTopCountry);
        Page.buttonPlay!.OnClick!();
        scene.World.Step(2, SceneFixture.Frame);
        Assert.Equal(StatusGame.start, Modules.statusGame);
    }
    [Fact]
    public async Task Keys_reach_every_row_of_a_long_list_by_focusing_it_and_scrolling()
    {
        // Thirty rows from "P1" with 999 down to "P30" with 970, enough to make the list longer
        // than its window.
        var rows = string.Join("\n", Enumerable.Range(1, 30).Select(i => $"P{i};Null;{1000 - i}"));
        var (app, address, _) = await StartOddServer(script => Task.FromResult(script == ScoreServer.PostScoreScript ? "Done" : rows));
        try
        {
            var scene = OpenResults(address);
            StepUntil(scene, () => Page.panelTopWorld != null);
            scene.World.Step(30, SceneFixture.Frame);
            var list = Page.panelTopWorld!.GetComponent<ScrollRect>()!;

            // The page opens on play, below the list: up reaches the list, down then runs through its rows.
            for (var i = 0; i < 3 && !ReferenceEquals(UiSystem.Focused, list); i++)
            {
                scene.PressKey(Key.Up);
            }
            Assert.Same(list, UiSystem.Focused);
            // The loop ends when the list can scroll no further; the limit of 40 keeps a list that
            // does not move from hanging the test.
            for (var i = 0; i < 40 && list.CanScroll(list.KeyStep); i++)
            {
                scene.PressKey(Key.Down);
            }

            Assert.Same(list, UiSystem.Focused);
            Assert.True(list.ScrollRange > 1000f);
            // At the end the content has moved by the whole scroll range, so the last row is in
            // view; the comparison is to one decimal.
            Assert.Equal(list.ScrollRange, list.Content!.AnchoredPosition.Y, 1);
            scene.PressKey(Key.Down);
            // At its end the next press leaves the list for the buttons under it.
            Assert.Contains(UiSystem.Focused?.GameObject.Name, new[] { "ButtonHome", "ButtonShop", "ButtonPlay" });
        }
        finally
        {
            await app.DisposeAsync();
        }
    }
}
