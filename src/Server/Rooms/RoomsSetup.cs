using MessagePack;
using Microsoft.AspNetCore.SignalR.Protocol;
using Microsoft.Extensions.DependencyInjection.Extensions;
using MessagePack.Resolvers;
using StackExchange.Redis;
using Zentaroo.Server.Protocol;

namespace Zentaroo.Server.Rooms;

/// <summary>Registers the rooms hub with its registry: in memory, or in Redis when a connection string is set.</summary>
public static class RoomsSetup
{
    public static void AddRooms(IServiceCollection services, RoomsSettings settings)
    {
        var signalR = services.AddSignalR(o =>
        {
            o.MaximumReceiveMessageSize = RoomsProtocol.MaxMessageBytes;
            o.EnableDetailedErrors = false;
            o.MaximumParallelInvocationsPerClient = 1;
            // A vanished player is noticed within seconds, so the other one wins without a long wait.
            o.KeepAliveInterval = TimeSpan.FromSeconds(5);
            o.ClientTimeoutInterval = TimeSpan.FromSeconds(15);
        });
        // MessagePack alone: pictures go as raw bytes, not as base64 text, and the Redis backplane
        // (which writes every message once per protocol the hub speaks) writes each frame once.
        signalR.AddMessagePackProtocol(o => o.SerializerOptions = ContractlessStandardResolver.Options
            .WithSecurity(MessagePackSecurity.UntrustedData));
        services.RemoveAll<IHubProtocol>();
        services.AddSingleton<IHubProtocol, MessagePackHubProtocol>();
        if (string.IsNullOrWhiteSpace(settings.Redis))
        {
            services.AddSingleton<IRoomRegistry, MemoryRoomRegistry>();
            return;
        }
        // One connection for the registry and the hub's messages. Made now, so a Redis that is not
        // there stops the start with a plain message instead of failing the first player.
        IConnectionMultiplexer redis;
        try
        {
            redis = ConnectionMultiplexer.Connect(settings.Redis);
        }
        catch (RedisConnectionException e)
        {
            throw new InvalidOperationException($"Redis at '{settings.Redis}' cannot be reached: {e.Message}", e);
        }
        catch (ArgumentException e)
        {
            throw new ArgumentException($"Server:Rooms:Redis is not a Redis connection string: {e.Message}", e);
        }
        var registry = new RedisRoomRegistry(redis, settings.RedisPrefix, Guid.NewGuid().ToString("N"));
        services.AddSingleton(redis);
        services.AddSingleton(registry);
        services.AddSingleton<IRoomRegistry>(registry);
        services.AddHostedService(sp => new RoomsJanitor(registry, sp.GetRequiredService<Microsoft.AspNetCore.SignalR.IHubContext<RoomsHub>>(),
            settings, sp.GetRequiredService<ILogger<RoomsJanitor>>()));
        signalR.AddStackExchangeRedis(o =>
        {
            o.Configuration.ChannelPrefix = RedisChannel.Literal(settings.RedisPrefix);
            o.ConnectionFactory = _ => Task.FromResult(redis);
        });
    }
}
