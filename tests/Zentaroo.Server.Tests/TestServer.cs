/*
 * Runs the server application inside the test process and gives tests typed helpers for sending it
 * form posts and reading the answers. StartAsync builds and starts the application on a fresh
 * temporary folder, reads back the address it bound, and hands out an instance that is ready for
 * requests. The score and list helpers build their fields and go through PostAsync, while the
 * health check is a plain GET on the same shared client. Callers must dispose the instance, which
 * stops the server and then removes its folder.
 */
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.Extensions.DependencyInjection;
using Zentaroo.Server.Protocol;

namespace Zentaroo.Server.Tests;

/// <summary>The real server on 127.0.0.1 at a free port, with its own data folder, reached over real HTTP.</summary>
public sealed class TestServer : IAsyncDisposable
{
    private readonly WebApplication app;

    /// <summary>
    /// Private because starting is asynchronous and the address is known only afterwards, so
    /// StartAsync is the way to get an instance.
    /// </summary>
    private TestServer(WebApplication app, DirectoryInfo dataDir, Uri address)
    {
        this.app = app;
        DataDir = dataDir;
        Address = address;
        // The base address lets the helpers pass relative paths. A request that takes over 30
        // seconds throws instead of hanging the test run.
        Client = new HttpClient { BaseAddress = address, Timeout = TimeSpan.FromSeconds(30) };
    }

    public DirectoryInfo DataDir { get; }

    public Uri Address { get; }

    public HttpClient Client { get; }

    /// <summary>Starts a server; <paramref name="extra"/> arguments come last and so win over the defaults here.</summary>
    public static async Task<TestServer> StartAsync(params string[] extra)
    {
        // Each call gets a uniquely named folder, so servers running side by side do not share
        // data.
        var dir = Directory.CreateTempSubdirectory("zentaroo-server-test-");
        string[] args =
        [
            "--urls", "http://127.0.0.1:0", "--data-dir", dir.FullName,
            // Tests other than the flood test must never meet the rate limit.
            "--Server:RatePerSecond=100000", "--Server:RateBurst=100000",
            "--Logging:LogLevel:Default=Error", .. extra,
        ];
        var app = await ServerApp.BuildAsync(args);
        await app.StartAsync();
        // Port 0 lets the system pick a free port, so the real one can be read only after
        // StartAsync has bound it.
        var bound = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First();
        return new TestServer(app, dir, new Uri(bound));
    }

    /// <summary>
    /// Returns the status without throwing on error codes, so tests can assert on refusals too. The
    /// body is read in full before the response is disposed.
    /// </summary>
    public async Task<(HttpStatusCode Status, string Body)> PostAsync(string path, params (string Name, string Value)[] fields)
    {
        using var content = new FormUrlEncodedContent(fields.Select(f => new KeyValuePair<string, string>(f.Name, f.Value)));
        using var response = await Client.PostAsync(path, content);
        return (response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    /// <summary>A score post with the game's fields in the game's order; <paramref name="replace"/> changes or drops (null value) fields.</summary>
    public Task<(HttpStatusCode Status, string Body)> PostScoreAsync(string idUser, string name, string score, string country = "DE",
        int win = 0, int lose = 0, int fail = 0, string avatar = "Null", params (string Name, string? Value)[] replace)
    {
        var fields = new List<(string Name, string Value)>
        {
            (ServerProtocol.FieldTable, ServerProtocol.ScoreTableKey), (ServerProtocol.FieldIdUser, idUser),
            (ServerProtocol.FieldName, name), (ServerProtocol.FieldAvatar, avatar), (ServerProtocol.FieldScore, score),
            (ServerProtocol.FieldCountry, country), (ServerProtocol.FieldWin, Num(win)), (ServerProtocol.FieldLose, Num(lose)),
            (ServerProtocol.FieldFail, Num(fail)),
        };
        foreach (var (field, value) in replace)
        {
            // FindIndex gives -1 for an absent name. A replaced field keeps its place, so a new
            // win value stays at index 6 of the nine, while an unknown name is appended at index
            // 9. Dropping needs a name that is present, as RemoveAt(-1) throws.
            var i = fields.FindIndex(f => f.Name == field);
            if (value is null)
            {
                fields.RemoveAt(i);
            }
            else if (i >= 0)
            {
                fields[i] = (field, value);
            }
            else
            {
                fields.Add((field, value));
            }
        }
        return PostAsync(ServerProtocol.ScriptFolder + ServerProtocol.PostScoreScript, [.. fields]);
    }

    /// <summary>
    /// Only the body comes back, so a test that cares about the status should call PostAsync. The
    /// limit is text so that malformed values can be sent as well.
    /// </summary>
    public async Task<string> WorldAsync(string limit = ServerProtocol.ListLimit) =>
        (await PostAsync(ServerProtocol.ScriptFolder + ServerProtocol.GetScoreScript,
            (ServerProtocol.FieldTable, ServerProtocol.ScoreTableKey), (ServerProtocol.FieldLimit, limit))).Body;

    public async Task<string> CountryAsync(string country, string limit = ServerProtocol.ListLimit) =>
        (await PostAsync(ServerProtocol.ScriptFolder + ServerProtocol.GetScoreCountryScript,
            (ServerProtocol.FieldTable, ServerProtocol.ScoreTableKey), (ServerProtocol.FieldLimit, limit), (ServerProtocol.FieldCountry, country))).Body;

    public async Task<string> MultiplayerAsync(string limit = ServerProtocol.ListLimit) =>
        (await PostAsync(ServerProtocol.ScriptFolder + ServerProtocol.GetDataMultiplayerScript,
            (ServerProtocol.FieldTable, ServerProtocol.ScoreTableKey), (ServerProtocol.FieldLimit, limit))).Body;

    public async Task<HttpStatusCode> HealthAsync()
    {
        using var response = await Client.GetAsync(ServerProtocol.HealthPath);
        return response.StatusCode;
    }

    /// <summary>
    /// Invariant culture keeps the digits and minus sign the same on every machine.
    /// </summary>
    private static string Num(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public async ValueTask DisposeAsync()
    {
        // The order matters: the client closes its connections first, and the server stops before
        // its data folder is deleted, so it no longer uses the files there.
        Client.Dispose();
        await app.StopAsync();
        await app.DisposeAsync();
        try
        {
            DataDir.Delete(recursive: true);
        }
        catch (IOException)
        {
            // A temp folder left behind is harmless.
        }
    }
}
