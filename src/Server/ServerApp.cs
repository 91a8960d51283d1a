using System.Net;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.HttpOverrides;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.RateLimiting;
using Zentaroo.Server.Geo;
using Zentaroo.Server.Missions;
using Zentaroo.Server.Protocol;
using Zentaroo.Server.Rooms;
using Zentaroo.Server.Scores;
using Zentaroo.Server.Storage;

namespace Zentaroo.Server;

/// <summary>Builds the web service: settings, storage (schema ready before the first request), limits, and every script.</summary>
public static class ServerApp
{
    /// <summary>The short command-line names of settings; any setting can also be given as --Server:Name=value.</summary>
    public static readonly Dictionary<string, string> Switches = new(StringComparer.Ordinal)
    {
        ["--data-dir"] = ServerSettings.Section + ":" + nameof(ServerSettings.DataDir),
        ["--db"] = ServerSettings.Section + ":" + nameof(ServerSettings.Database),
    };

    /// <summary>Environment variables (also with the prefix ZENTAROO_) and then the command line override appsettings.json.</summary>
    public static void AddSources(IConfigurationBuilder config, string[] args)
    {
        config.AddEnvironmentVariables("ZENTAROO_");
        config.AddCommandLine(args, Switches);
    }

    public static async Task<WebApplication> BuildAsync(string[] args, CancellationToken ct = default)
    {
        var builder = WebApplication.CreateBuilder(new WebApplicationOptions
        {
            Args = args,
            // The server's own appsettings.json, wherever it is started from.
            ContentRootPath = AppContext.BaseDirectory,
        });
        AddSources(builder.Configuration, args);
        var section = builder.Configuration.GetSection(ServerSettings.Section);
        var settings = section.Get<ServerSettings>() ?? new ServerSettings();
        builder.Services.Configure<ServerSettings>(section);

        builder.WebHost.ConfigureKestrel(k =>
        {
            k.AddServerHeader = false;
            k.Limits.MaxRequestBodySize = settings.MaxBodyBytes;
            k.Limits.MaxRequestLineSize = 4096;
            k.Limits.MaxRequestHeadersTotalSize = 16 * 1024;
            k.Limits.MaxRequestHeaderCount = 32;
        });
        builder.Services.Configure<FormOptions>(o => FormRequests.Configure(o, settings.MaxBodyBytes));
        builder.Services.AddRateLimiter(o => ConfigureRateLimit(o, settings));

        var store = GameStores.Open(settings);
        try
        {
            await store.InitialiseAsync(ct);
        }
        catch
        {
            await store.DisposeAsync();
            throw;
        }
        // Made by a factory so the container disposes it with the app.
        builder.Services.AddSingleton<IGameStore>(_ => store);
        builder.Services.AddSingleton(TimeProvider.System);
        builder.Services.AddSingleton<DailyRecords>();
        builder.Services.AddSingleton<ListCache>();
        builder.Services.AddSingleton<CountryShapes>();
        RoomsSetup.AddRooms(builder.Services, settings.Rooms);

        var app = builder.Build();
        app.Use(async (context, next) =>
        {
            try
            {
                await next(context);
            }
            catch (Exception e) when (!context.Response.HasStarted && e is not OperationCanceledException)
            {
                // Nothing reaches the client as a stack trace, and a failure never reads as "Done".
                ServerLog.RequestFailed(app.Logger, e, context.Request.Path.Value, Answers.Client(context));
                context.Response.Clear();
                context.Response.StatusCode = StatusCodes.Status500InternalServerError;
                await context.Response.WriteAsync(ServerProtocol.NoData, context.RequestAborted);
            }
        });
        if (settings.TrustedProxies.Length > 0)
        {
            // Only the named proxies may say who the client is; anyone else's header is ignored.
            var forwarded = new ForwardedHeadersOptions { ForwardedHeaders = ForwardedHeaders.XForwardedFor, ForwardLimit = 1 };
            forwarded.KnownProxies.Clear();
            forwarded.KnownIPNetworks.Clear();
            foreach (var proxy in settings.TrustedProxies)
            {
                forwarded.KnownProxies.Add(IPAddress.Parse(proxy));
            }
            app.UseForwardedHeaders(forwarded);
        }
        app.UseRateLimiter();

        app.MapGet(ServerProtocol.HealthPath, async (IGameStore s, CancellationToken token) =>
            await s.PingAsync(token)
                ? Results.Json(new { status = "ok", storage = s.Kind })
                : Results.Json(new { status = "down", storage = s.Kind }, statusCode: StatusCodes.Status503ServiceUnavailable))
            .DisableRateLimiting();
        ScoreEndpoints.Map(app, settings);
        MissionEndpoints.Map(app, settings);
        GeocodeEndpoint.Map(app, settings);
        // The hub has budgets of its own per connection; a race streams pictures far above the scripts' rate.
        app.MapHub<RoomsHub>(RoomsProtocol.HubPath).DisableRateLimiting();

        app.Lifetime.ApplicationStarted.Register(() =>
        {
            if (app.Logger.IsEnabled(LogLevel.Information))
            {
                var urls = string.Join(' ', app.Urls);
                ServerLog.Listening(app.Logger, urls, store.Kind);
            }
        });
        return app;
    }

    // A token bucket per remote address; past it the client gets 429 with a body no reader takes for data.
    private static void ConfigureRateLimit(RateLimiterOptions o, ServerSettings settings)
    {
        o.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
        o.GlobalLimiter = PartitionedRateLimiter.Create<HttpContext, string>(context =>
            RateLimitPartition.GetTokenBucketLimiter(Answers.Client(context), _ => new TokenBucketRateLimiterOptions
            {
                TokenLimit = Math.Max(1, settings.RateBurst),
                TokensPerPeriod = Math.Max(1, settings.RatePerSecond),
                ReplenishmentPeriod = TimeSpan.FromSeconds(1),
                QueueLimit = 0,
                AutoReplenishment = true,
            }));
        o.OnRejected = async (rejected, token) =>
        {
            rejected.HttpContext.Response.Headers.RetryAfter = "1";
            rejected.HttpContext.Response.ContentType = "text/plain; charset=utf-8";
            await rejected.HttpContext.Response.WriteAsync(ServerProtocol.NoData, token);
        };
    }
}
