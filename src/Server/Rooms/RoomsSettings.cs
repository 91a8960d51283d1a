using Zentaroo.Server.Protocol;

namespace Zentaroo.Server.Rooms;

/// <summary>The rooms hub's settings (section "Server:Rooms").</summary>
public sealed class RoomsSettings
{
    /// <summary>The game version clients must connect with.</summary>
    public string GameVersion { get; set; } = RoomsProtocol.DefaultGameVersion;

    /// <summary>
    /// A Redis connection string ("127.0.0.1:6379"): the hub's messages then cross server instances
    /// through Redis and the rooms live there, so players on different instances meet. Empty keeps
    /// the rooms in this process.
    /// </summary>
    public string Redis { get; set; } = "";

    /// <summary>Prefix of every Redis key and channel, so several deployments can share one Redis.</summary>
    public string RedisPrefix { get; set; } = "zentaroo";

    /// <summary>
    /// How often an instance says it is alive and frees the seats of instances that stopped saying
    /// so (after three missed beats), with Redis only.
    /// </summary>
    public double SweepSeconds { get; set; } = 5;

    /// <summary>Remote calls one connection may make per second on average, and in one burst.</summary>
    public int CallsPerSecond { get; set; } = 20;

    public int CallBurst { get; set; } = 40;

    /// <summary>State-stream frames one connection may send per second (the live picture sends 10), and in one burst.</summary>
    public int FramesPerSecond { get; set; } = 30;

    public int FrameBurst { get; set; } = 60;

    /// <summary>Room requests (list, create, join, leave, objects, ping) per second and in one burst.</summary>
    public int RequestsPerSecond { get; set; } = 10;

    public int RequestBurst { get; set; } = 30;
}
