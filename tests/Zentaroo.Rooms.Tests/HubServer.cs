using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.Extensions.DependencyInjection;
using Zentaroo.Server;

namespace Zentaroo.Rooms.Tests;

/// <summary>The real server with its rooms hub on 127.0.0.1 at a free port, with its own data folder.</summary>
public sealed class HubServer : IAsyncDisposable
{
    private readonly WebApplication app;
    private readonly DirectoryInfo dataDir;

    private HubServer(WebApplication app, DirectoryInfo dataDir, string address)
    {
        this.app = app;
        this.dataDir = dataDir;
        Address = address;
    }

    /// <summary>The base address, as the game is given it ("http://127.0.0.1:port").</summary>
    public string Address { get; }

    public static async Task<HubServer> StartAsync(params string[] extra)
    {
        var dir = Directory.CreateTempSubdirectory("zentaroo-rooms-test-");
        string[] args = ["--urls", "http://127.0.0.1:0", "--data-dir", dir.FullName, "--Logging:LogLevel:Default=Error", .. extra];
        var app = await ServerApp.BuildAsync(args);
        await app.StartAsync();
        var bound = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First();
        return new HubServer(app, dir, bound.TrimEnd('/'));
    }

    public Uri HubUri => new(Address + RoomsProtocol.HubPath);

    public async ValueTask DisposeAsync()
    {
        await app.StopAsync();
        await app.DisposeAsync();
        try
        {
            dataDir.Delete(recursive: true);
        }
        catch (IOException)
        {
            // A temp folder left behind is harmless.
        }
    }
}
