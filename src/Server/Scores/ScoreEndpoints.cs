/*
 * Maps four POST routes, one that stores a player's score and three that read ranked lists, and
 * turns every outcome into a short plain-text body with a status. Both handlers read the form
 * first and compare its table key before looking at other fields. A post then goes through
 * `Check`, the store and a cache invalidation, in that order. The three lists share `ListAsync`,
 * which differs per route only in a cache name, a read delegate and whether a country is required.
 * The posts and lists meet in `ListCache`, whose version counter stops a list read before a post
 * from being served after it.
 */
using System.Data.Common;
using System.Globalization;
using Microsoft.Extensions.Options;
using Zentaroo.Server.Protocol;
using Zentaroo.Server.Storage;

namespace Zentaroo.Server.Scores;

/// <summary>
/// The four score scripts. A post answers exactly "Done" once stored and "Refused" (with a 4xx status)
/// or "Busy" (503) otherwise; a list answers rows best first, or "null" when there is nothing to give.
/// </summary>
public static class ScoreEndpoints
{
    public const string Refused = "Refused";
    public const string Busy = "Busy";

    /// <summary>
    /// Routes are taken from `settings` once, at startup, while the handlers receive their settings
    /// through `IOptions` on each request.
    /// </summary>
    public static void Map(WebApplication app, ServerSettings settings)
    {
        var paths = settings.Paths;
        app.MapPost(paths.PostScore, PostScoreAsync);
        // The literal "world" is part of the cache key, so each list needs its own name or it
        // would be served another list's rows. The delegate ignores its country argument because
        // this ranking has none.
        app.MapPost(paths.GetScore, (HttpContext c, IGameStore store, ListCache cache, IOptions<ServerSettings> s, ILoggerFactory log) =>
            ListAsync(c, s.Value, cache, log, "world", (limit, _) => store.WorldAsync(limit, c.RequestAborted), needsCountry: false));
        // With `needsCountry` true, the delegate gets the country after `TryCleanCountry` has
        // accepted it, not the raw form text.
        app.MapPost(paths.GetScoreCountry, (HttpContext c, IGameStore store, ListCache cache, IOptions<ServerSettings> s, ILoggerFactory log) =>
            ListAsync(c, s.Value, cache, log, "country", (limit, country) => store.CountryAsync(country, limit, c.RequestAborted), needsCountry: true));
        app.MapPost(paths.GetDataMultiplayer, (HttpContext c, IGameStore store, ListCache cache, IOptions<ServerSettings> s, ILoggerFactory log) =>
            ListAsync(c, s.Value, cache, log, "multiplayer", (limit, _) => store.MultiplayerAsync(limit, c.RequestAborted), needsCountry: false));
    }

    private static async Task<IResult> PostScoreAsync(HttpContext context, IGameStore store, ListCache cache, IOptions<ServerSettings> options, ILoggerFactory logs)
    {
        var settings = options.Value;
        var log = logs.CreateLogger(typeof(ScoreEndpoints));
        var (form, status, reason) = await FormRequests.ReadAsync(context.Request);
        if (form is null)
        {
            return Refuse(log, context, status, reason);
        }
        // Tested before the other fields, so a request with the wrong key gets 403 without
        // reaching the store or the cache.
        if (FormRequests.One(form, ServerProtocol.FieldTable) != settings.ScoreTableKey)
        {
            return Refuse(log, context, StatusCodes.Status403Forbidden, "wrong table key");
        }
        var (post, why) = Check(form, settings);
        if (post is null)
        {
            return Refuse(log, context, StatusCodes.Status400BadRequest, why);
        }
        try
        {
            await store.SavePlayerAsync(post, context.RequestAborted);
            // Must follow the save. If the version rose first, a list read in between could fetch
            // the old rows under the new version and be served from the cache after the post was
            // stored.
            cache.Invalidate();
        }
        catch (DbException e)
        {
            // Only database errors become `Busy`; other exceptions pass up to the middleware in
            // `ServerApp`, which answers 500.
            ServerLog.ScoreStoreFailed(log, e, Answers.Client(context));
            return Answers.Text(Busy, StatusCodes.Status503ServiceUnavailable);
        }
        return Answers.Text(ServerProtocol.Done, StatusCodes.Status200OK);
    }

    /// <summary>Checks and cleans a score post's fields; the reason says what was wrong when it is refused.</summary>
    internal static (PlayerPost? Post, string Reason) Check(IFormCollection form, ServerSettings settings)
    {
        var id = FormRequests.One(form, ServerProtocol.FieldIdUser);
        // The id is refused, not repaired: if cleaning would change even one character, the post
        // fails. Storing the cleaned text instead could put the score under a different id from
        // the one sent.
        if (string.IsNullOrEmpty(id) || id == ServerProtocol.Missing || id.Length > ServerProtocol.MaxIdUserLength
            || ServerProtocol.CleanField(id, ServerProtocol.MaxIdUserLength) != id)
        {
            return (null, "bad user id");
        }
        var scoreText = FormRequests.One(form, ServerProtocol.FieldScore);
        // `AllowLeadingSign` permits a sign but no spaces, decimal point or thousands separators:
        // "1.5" and "1,000" fail here, as does a number too large for a long. "-5" parses and is
        // turned away by the range test below.
        if (!long.TryParse(scoreText, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var score))
        {
            return (null, "score is not a whole number");
        }
        // Both ends are allowed: 0 and exactly `MaxScore` pass.
        if (score < 0 || score > settings.MaxScore)
        {
            return (null, "score out of range");
        }
        if (!ServerProtocol.TryCleanCountry(FormRequests.One(form, ServerProtocol.FieldCountry), out var country))
        {
            return (null, "bad country");
        }
        if (!Races(form, ServerProtocol.FieldWin, settings, out var win) || !Races(form, ServerProtocol.FieldLose, settings, out var lose)
            || !Races(form, ServerProtocol.FieldFail, settings, out var fail))
        {
            return (null, "bad race counts");
        }
        // Unlike the id, name and avatar never cause a refusal here; whatever `CleanField` returns
        // is what gets stored.
        var name = ServerProtocol.CleanField(FormRequests.One(form, ServerProtocol.FieldName), ServerProtocol.MaxNameLength);
        var avatar = ServerProtocol.CleanField(FormRequests.One(form, ServerProtocol.FieldAvatar), ServerProtocol.MaxAvatarLength);
        return (new PlayerPost(id, name, avatar, score, country, win, lose, fail), "");
    }

    /// <summary>
    /// True only when the field parses as a count and does not exceed the limit; a count equal to
    /// `MaxRacesPerPost` passes. `Check` discards the counts unless all three calls succeed.
    /// </summary>
    private static bool Races(IFormCollection form, string field, ServerSettings settings, out int count) =>
        ServerProtocol.TryParseCount(FormRequests.One(form, field), out count) && count <= settings.MaxRacesPerPost;

    /// <summary>
    /// Answers one list from the cache when it can, otherwise through `read`, which receives the
    /// capped limit and the country. `list` names the ranking in the cache key.
    /// </summary>
    private static async Task<IResult> ListAsync(HttpContext context, ServerSettings settings, ListCache cache, ILoggerFactory logs,
        string list, Func<int, string, Task<List<ServerProtocol.RankRow>>> read, bool needsCountry)
    {
        var log = logs.CreateLogger(typeof(ScoreEndpoints));
        var (form, status, reason) = await FormRequests.ReadAsync(context.Request);
        if (form is null)
        {
            return NoData(log, context, status, reason);
        }
        if (FormRequests.One(form, ServerProtocol.FieldTable) != settings.ScoreTableKey)
        {
            return NoData(log, context, StatusCodes.Status403Forbidden, "wrong table key");
        }
        if (!ServerProtocol.TryParseCount(FormRequests.One(form, ServerProtocol.FieldLimit), out var limit))
        {
            return NoData(log, context, StatusCodes.Status400BadRequest, "bad limit");
        }
        // Lists without a country keep this fixed value, so a country sent by the client is
        // ignored and cannot split the cache into several entries for the same rows.
        var country = ServerProtocol.Missing;
        if (needsCountry && !ServerProtocol.TryCleanCountry(FormRequests.One(form, ServerProtocol.FieldCountry), out country))
        {
            return NoData(log, context, StatusCodes.Status400BadRequest, "bad country");
        }
        // Capped before the cache lookup, so oversized requests share one entry: with
        // `MaxListRows` at 100, limits of 500 and 9000 both become 100.
        limit = Math.Min(limit, settings.MaxListRows);
        // Zero rows is a valid request, answered with 200 and the no-data body without touching
        // cache or store.
        if (limit == 0)
        {
            return Answers.Text(ServerProtocol.NoData, StatusCodes.Status200OK);
        }
        if (cache.TryGet(list, country, limit, out var cached))
        {
            return Answers.Text(cached, StatusCodes.Status200OK);
        }
        try
        {
            // Taken before the query starts. If it is 7 and a post raises it to 8 while the rows
            // are being read, the entry is stored under 7 and `TryGet` rejects it, so the next
            // reader queries again.
            var version = cache.Version;
            var body = ServerProtocol.FormatList(await read(limit, country));
            cache.Put(list, country, limit, version, body);
            return Answers.Text(body, StatusCodes.Status200OK);
        }
        catch (DbException e)
        {
            // A failed read never reaches `Put`, so the error answer is not cached and the next
            // request tries the store again.
            ServerLog.ListReadFailed(log, e, Answers.Client(context));
            return Answers.Text(ServerProtocol.NoData, StatusCodes.Status503ServiceUnavailable);
        }
    }

    /// <summary>
    /// The precise reason goes only to the log; the client sees the same body for each refusal and
    /// can tell them apart only by status.
    /// </summary>
    private static IResult Refuse(ILogger log, HttpContext context, int status, string reason)
    {
        ServerLog.ScorePostRefused(log, Answers.Client(context), reason, status);
        return Answers.Text(Refused, status);
    }

    /// <summary>
    /// The list counterpart of `Refuse`: it also logs the path, since three routes share this
    /// handler, and answers with the no-data body.
    /// </summary>
    private static IResult NoData(ILogger log, HttpContext context, int status, string reason)
    {
        ServerLog.ListReadRefused(log, context.Request.Path.Value, Answers.Client(context), reason, status);
        return Answers.Text(ServerProtocol.NoData, status);
    }
}
