/*
 * Holds the log messages for startup, country shapes, requests, scores and lists as partial
 * methods completed by the logging source generator. Callers pass raw values, and the generated
 * code checks the level before it formats anything. Refused requests are logged as warnings and
 * failed operations as errors, so the two can be filtered apart.
 */
namespace Zentaroo.Server;

/// <summary>Every line the server logs, made once at build time so a refused flood costs no formatting.</summary>
internal static partial class ServerLog
{
    [LoggerMessage(Level = LogLevel.Warning, Message = "No country shapes found (run tools/geo/fetch-countries.sh, or set Server:Geo:CountriesFile); the geocoding answer stays off")]
    public static partial void NoCountryShapes(ILogger log);

    [LoggerMessage(Level = LogLevel.Information, Message = "Loaded {Count} country shapes from {File}")]
    public static partial void CountryShapesLoaded(ILogger log, int count, string file);

    [LoggerMessage(Level = LogLevel.Error, Message = "The country shapes in {File} could not be read; the geocoding answer stays off")]
    public static partial void CountryShapesUnreadable(ILogger log, Exception error, string file);

    [LoggerMessage(Level = LogLevel.Warning, Message = "Refused a record read of {Path} from {Client}: {Reason} ({Status})")]
    public static partial void RecordReadRefused(ILogger log, string? path, string client, string reason, int status);

    [LoggerMessage(Level = LogLevel.Error, Message = "Reading the day's record for {Client} failed")]
    public static partial void DayRecordFailed(ILogger log, Exception error, string client);

    /// <summary>
    /// Written when `SavePlayerAsync` throws a `DbException`; the client then gets `Busy` with 503.
    /// </summary>
    [LoggerMessage(Level = LogLevel.Error, Message = "Storing a score for {Client} failed")]
    public static partial void ScoreStoreFailed(ILogger log, Exception error, string client);

    [LoggerMessage(Level = LogLevel.Error, Message = "Reading a list for {Client} failed")]
    public static partial void ListReadFailed(ILogger log, Exception error, string client);

    [LoggerMessage(Level = LogLevel.Warning, Message = "Refused a score post from {Client}: {Reason} ({Status})")]
    public static partial void ScorePostRefused(ILogger log, string client, string reason, int status);

    /// <summary>
    /// `path` may be null because `PathString.Value` is nullable; the message tells which list
    /// route was refused.
    /// </summary>
    [LoggerMessage(Level = LogLevel.Warning, Message = "Refused a list read of {Path} from {Client}: {Reason} ({Status})")]
    public static partial void ListReadRefused(ILogger log, string? path, string client, string reason, int status);

    /// <summary>
    /// Comes from the catch-all middleware in `ServerApp`, which skips cancelled requests and
    /// responses that have already started.
    /// </summary>
    [LoggerMessage(Level = LogLevel.Error, Message = "Request {Path} from {Client} failed")]
    public static partial void RequestFailed(ILogger log, Exception error, string? path, string client);

    /// <summary>
    /// Called once the application has started, when the bound addresses are known. The caller
    /// checks the level itself because joining the URLs costs work before this method is reached.
    /// </summary>
    [LoggerMessage(Level = LogLevel.Information, Message = "Zentaroo server listening on {Urls} with {Storage} storage")]
    public static partial void Listening(ILogger log, string urls, string storage);
}
