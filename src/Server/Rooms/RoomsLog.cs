namespace Zentaroo.Server.Rooms;

/// <summary>The rooms hub's log lines.</summary>
internal static partial class RoomsLog
{
    [LoggerMessage(Level = LogLevel.Information, Message = "Refused rooms connection {Connection}: game version '{Version}'")]
    public static partial void VersionRefused(ILogger log, string connection, string version);

    [LoggerMessage(Level = LogLevel.Warning, Message = "Dropped a remote call '{Method}' from {Connection} (text {Text} chars, {Bytes} bytes)")]
    public static partial void CallDropped(ILogger log, string connection, string method, int text, int bytes);

    [LoggerMessage(Level = LogLevel.Information, Message = "Rooms kept in {Where}")]
    public static partial void RoomsKept(ILogger log, string where);
}
