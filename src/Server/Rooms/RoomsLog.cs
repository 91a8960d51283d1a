/*
 * Declares the hub's log messages as partial methods whose bodies the logging source generator
 * writes; `RoomsJanitor` calls the seat and sweep ones from its timer loop.
 */
namespace Zentaroo.Server.Rooms;

/// <summary>The rooms hub's log lines.</summary>
internal static partial class RoomsLog
{
    [LoggerMessage(Level = LogLevel.Information, Message = "Refused rooms connection {Connection}: game version '{Version}'")]
    public static partial void VersionRefused(ILogger log, string connection, string version);

    [LoggerMessage(Level = LogLevel.Warning, Message = "Dropped a remote call '{Method}' from {Connection} (text {Text} chars, {Bytes} bytes)")]
    public static partial void CallDropped(ILogger log, string connection, string method, int text, int bytes);

    /// <summary>
    /// Placeholders are matched to parameters by name, not position, so `room` may come before
    /// `actor` here although the text names the seat first.
    /// </summary>
    [LoggerMessage(Level = LogLevel.Warning, Message = "Freed seat {Actor} of room '{Room}': its server instance stopped")]
    public static partial void SeatFreed(ILogger log, string room, int actor);

    /// <summary>
    /// The exception has no placeholder: the generator hands it to the logger as the entry's
    /// exception.
    /// </summary>
    [LoggerMessage(Level = LogLevel.Error, Message = "Sweeping the rooms in Redis failed; the next sweep tries again")]
    public static partial void SweepFailed(ILogger log, Exception error);
}
