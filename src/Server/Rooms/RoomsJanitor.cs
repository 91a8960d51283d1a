using Microsoft.AspNetCore.SignalR;
using Zentaroo.Server.Protocol;

namespace Zentaroo.Server.Rooms;

/// <summary>
/// With rooms in Redis: keeps this instance's heartbeat fresh and frees the seats of instances that
/// died without saying goodbye, telling the players left in those rooms, so a crash leaves no room
/// waiting for a ghost and no master that never answers.
/// </summary>
public sealed class RoomsJanitor(RedisRoomRegistry registry, IHubContext<RoomsHub> hub, RoomsSettings settings, ILogger<RoomsJanitor> log)
    : BackgroundService
{
    private TimeSpan Every => TimeSpan.FromSeconds(Math.Max(0.1, settings.SweepSeconds));

    public override async Task StartAsync(CancellationToken cancellationToken)
    {
        // Alive before the first player is seated, so no other instance frees that seat.
        await registry.HeartbeatAsync(Every * 3);
        await base.StartAsync(cancellationToken);
    }

    protected override async Task ExecuteAsync(CancellationToken stoppingToken)
    {
        using var timer = new PeriodicTimer(Every);
        while (await timer.WaitForNextTickAsync(stoppingToken))
        {
            try
            {
                await registry.HeartbeatAsync(Every * 3);
                foreach (var (room, left) in await registry.SweepAsync())
                {
                    RoomsLog.SeatFreed(log, room, left.Actor);
                    if (left.Master > 0)
                    {
                        await hub.Clients.Group(RoomsHub.Group(room)).SendAsync(RoomsProtocol.PlayerLeft, left, stoppingToken);
                    }
                }
            }
            catch (Exception e) when (e is StackExchange.Redis.RedisException or TimeoutException or IOException)
            {
                RoomsLog.SweepFailed(log, e);
            }
        }
    }
}
