/*
 * Serves the day's mission and challenge records over POST. Both routes share AnswerAsync, which
 * reads the form, checks its table key and only then asks DailyRecords for the record. Refusals
 * and database failures carry the same "null" body as an empty day, so only the HTTP status tells
 * them apart.
 */
using System.Data.Common;
using Microsoft.Extensions.Options;
using Zentaroo.Server.Protocol;

namespace Zentaroo.Server.Missions;

/// <summary>The two missions scripts: today's record as the whole body, or "null" when there is nothing to offer.</summary>
public static class MissionEndpoints
{
    public static void Map(WebApplication app, ServerSettings settings)
    {
        app.MapPost(settings.Paths.GetMissions, (HttpContext c, DailyRecords daily, IOptions<ServerSettings> s, ILoggerFactory log) =>
            AnswerAsync(c, s.Value.MissionsTableKey, log, ct => daily.MissionAsync(ct)));
        app.MapPost(settings.Paths.GetChallenge, (HttpContext c, DailyRecords daily, IOptions<ServerSettings> s, ILoggerFactory log) =>
            AnswerAsync(c, s.Value.ChallengeTableKey, log, ct => daily.ChallengeAsync(ct)));
    }

    private static async Task<IResult> AnswerAsync(HttpContext context, string tableKey, ILoggerFactory logs, Func<CancellationToken, Task<string?>> record)
    {
        var log = logs.CreateLogger(typeof(MissionEndpoints));
        var (form, status, reason) = await FormRequests.ReadAsync(context.Request);
        // A wrong key is turned into the same null form that a failed read gives, so one branch
        // below logs and answers both.
        if (form is not null && FormRequests.One(form, ServerProtocol.FieldTable) != tableKey)
        {
            (form, status, reason) = (null, StatusCodes.Status403Forbidden, "wrong table key");
        }
        if (form is null)
        {
            ServerLog.RecordReadRefused(log, context.Request.Path.Value, Answers.Client(context), reason, status);
            return Answers.Text(ServerProtocol.NoData, status);
        }
        try
        {
            // A null record is a normal answer with status 200; a client that disconnects cancels
            // the read through RequestAborted.
            return Answers.Text(await record(context.RequestAborted) ?? ServerProtocol.NoData, StatusCodes.Status200OK);
        }
        catch (DbException e)
        {
            ServerLog.DayRecordFailed(log, e, Answers.Client(context));
            return Answers.Text(ServerProtocol.NoData, StatusCodes.Status503ServiceUnavailable);
        }
    }
}
