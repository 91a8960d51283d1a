/*
 * Hosts the server inside the test process and owns both it and its data folder. Tests get an
 * instance from StartAsync, reach it through Address or Client, and release it with await using.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.Extensions.DependencyInjection;
using Zentaroo.Server;

namespace Zentaroo.EndToEnd.Tests;

/// <summary>Our server on a free port of 127.0.0.1 with a fresh SQLite folder; no rate limit to get in the way of fast headless play.</summary>
internal sealed class LocalServer : IAsyncDisposable
{
    private readonly WebApplication app;
    private readonly TempFolder folder;

    private LocalServer(WebApplication app, TempFolder folder)
    {
        this.app = app;
        this.folder = folder;
    }

    /// <summary>
    /// Read from the running server, because port 0 leaves the choice of port to the system; the
    /// address is known only once the server has started.
    /// </summary>
    public string Address => app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First();

    /// <summary>
    /// Each call makes a new client, which the caller disposes of.
    /// </summary>
    public HttpClient Client() => new() { BaseAddress = new Uri(Address) };

    public static async Task<LocalServer> StartAsync()
    {
        var folder = new TempFolder();
        var app = await ServerApp.BuildAsync(["--urls", "http://127.0.0.1:0", "--data-dir", folder.Path,
            "--Server:RatePerSecond=100000", "--Server:RateBurst=100000", "--Logging:LogLevel:Default=Error"]);
        await app.StartAsync();
        return new LocalServer(app, folder);
    }

    public async ValueTask DisposeAsync()
    {
        // The server is stopped and disposed of first, so it no longer uses the database files
        // when the folder goes.
        await app.StopAsync();
        await app.DisposeAsync();
        folder.Dispose();
    }
}
