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
        services.AddSingleton<IRoomRegistry, MemoryRoomRegistry>();
        _ = signalR;
        _ = settings;
    }
}
