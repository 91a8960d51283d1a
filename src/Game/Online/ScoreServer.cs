using System.Collections;
using System.Globalization;
using Zentaroo.Server.Protocol;

namespace Zentaroo.Game.Online;

/// <summary>
/// What the game sends to the score server and how it reads the answers: the form fields in their
/// order, the paced wait for a request, and the ranking rows. The words themselves come from the
/// protocol file the server compiles too, so the two cannot drift apart.
/// </summary>
public static class ScoreServer
{
    public const string PostScoreScript = ServerProtocol.PostScoreScript;
    public const string GetScoreScript = ServerProtocol.GetScoreScript;
    public const string GetScoreCountryScript = ServerProtocol.GetScoreCountryScript;
    public const string GetDataMultiplayerScript = ServerProtocol.GetDataMultiplayerScript;

    /// <summary>The folder of the scripts under the server's address.</summary>
    public const string ScriptFolder = ServerProtocol.ScriptFolder;

    /// <summary>The score table key the game has always sent; <c>Modules.tableKey</c> may name another.</summary>
    public const string TableKey = ServerProtocol.ScoreTableKey;
    public const string Limit = ServerProtocol.ListLimit;

    /// <summary>The whole body of a stored post; anything else, even with a blank around it, is not stored.</summary>
    public const string Done = ServerProtocol.Done;

    /// <summary>A list answer with nothing in it (an empty body means the same).</summary>
    public const string NoData = ServerProtocol.NoData;

    /// <summary>Stands for a missing user id, name, country or picture address.</summary>
    public const string Missing = ServerProtocol.Missing;

    /// <summary>Longest list answer read; the rest is dropped.</summary>
    public const int MaxListBytes = 64 * 1024;

    /// <summary>Longest row read; the rest of the row is dropped.</summary>
    public const int MaxRowChars = 1024;

    /// <summary>Largest picture answer accepted for an avatar.</summary>
    public const int MaxAvatarBytes = 1024 * 1024;

    /// <summary>Avatars show at most this many pixels a side, cut from the picture's lower left.</summary>
    public const int AvatarSide = 128;

    /// <summary>The stored country code, or "Null" when there is none.</summary>
    public static string Country()
    {
        var code = SaveLoadData.LoadData("CodeCountry", true);
        return string.IsNullOrEmpty(code) ? Missing : code;
    }

    /// <summary>The fields of the score post, in the order they are sent.</summary>
    public static List<KeyValuePair<string, string>> PostFields(string idUser) =>
    [
        new(ServerProtocol.FieldTable, Modules.tableKey),
        new(ServerProtocol.FieldIdUser, idUser),
        new(ServerProtocol.FieldName, Modules.fbName),
        new(ServerProtocol.FieldAvatar, string.IsNullOrEmpty(Modules.fbLinkAvatar) ? Missing : Modules.fbLinkAvatar),
        new(ServerProtocol.FieldScore, Num((long)Math.Round(Modules.totalScore))),
        new(ServerProtocol.FieldCountry, Country()),
        new(ServerProtocol.FieldWin, Num(Modules.winNow)),
        new(ServerProtocol.FieldLose, Num(Modules.loseNow)),
        new(ServerProtocol.FieldFail, Num(Modules.failNow)),
    ];

    /// <summary>The fields of a world or multiplayer list read.</summary>
    public static List<KeyValuePair<string, string>> ListFields() =>
        [new(ServerProtocol.FieldTable, Modules.tableKey), new(ServerProtocol.FieldLimit, Limit)];

    /// <summary>The fields of a country list read.</summary>
    public static List<KeyValuePair<string, string>> CountryFields() =>
        [new(ServerProtocol.FieldTable, Modules.tableKey), new(ServerProtocol.FieldLimit, Limit), new(ServerProtocol.FieldCountry, Country())];

    /// <summary>
    /// Waits for a request as the game always has: a look every <c>requestTime</c> seconds while
    /// fewer than <c>maxTime</c> seconds have been counted, then a wait for the end however long it
    /// takes. Counting out never abandons the request.
    /// </summary>
    public static IEnumerator Pace(WebRequest request)
    {
        var elapsed = 0f;
        while (!request.IsDone)
        {
            if (elapsed < Modules.maxTime)
            {
                elapsed += Modules.requestTime;
                yield return new WaitForSeconds(Modules.requestTime);
            }
            else
            {
                yield return request;
            }
        }
    }

    /// <summary>
    /// Posts the player's record and reports whether it was stored ("Done" exactly). On a stored
    /// post the race counters sent are cleared, in store too; otherwise they stay for the next post. A device
    /// without an identifier posts nothing and counts as stored.
    /// </summary>
    public static IEnumerator PostScore(Action<bool> done, Action<WebRequest>? started = null)
    {
        var idUser = DeviceServices.UniqueIdentifier;
        if (idUser == Missing)
        {
            done(true);
            yield break;
        }
        var request = WebRequest.PostForm(Modules.linkPost, PostFields(idUser), MaxListBytes);
        started?.Invoke(request);
        yield return Pace(request);
        var stored = request.Error == null && request.Text == Done;
        if (stored)
        {
            Modules.winNow = 0;
            Modules.loseNow = 0;
            Modules.failNow = 0;
            Modules.SaveRaceNow();
        }
        done(stored);
    }

    /// <summary>Reads a list and hands over its body ("" when the request failed).</summary>
    public static IEnumerator ReadList(string url, List<KeyValuePair<string, string>> fields, Action<string> done, Action<WebRequest>? started = null)
    {
        var request = WebRequest.PostForm(url, fields, MaxListBytes);
        started?.Invoke(request);
        yield return Pace(request);
        done(request.Error == null ? request.Text : "");
    }

    /// <summary>Whether a list answer holds no data: "null" or empty.</summary>
    public static bool IsNoData(string? body) => string.IsNullOrEmpty(body) || body == NoData;

    /// <summary>
    /// The rows of a list answer, in the order received. Empty rows are skipped, and so is a row
    /// with fewer than three fields or whose third field is not a whole number; a row is cut at
    /// <see cref="MaxRowChars"/>, the body at <see cref="MaxListBytes"/> (by the request).
    /// </summary>
    public static List<RankingRow> ParseRows(string? body)
    {
        var rows = new List<RankingRow>();
        if (IsNoData(body))
        {
            return rows;
        }
        foreach (var whole in body!.Split('\n'))
        {
            var line = whole.Length > MaxRowChars ? whole[..MaxRowChars] : whole;
            if (line.Length == 0)
            {
                continue;
            }
            var fields = line.Split(';');
            if (fields.Length < 3)
            {
                continue;
            }
            var score = fields[2].TrimEnd('\r');
            if (score.Length == 0 || !long.TryParse(score, NumberStyles.None, CultureInfo.InvariantCulture, out var value))
            {
                continue;
            }
            rows.Add(new RankingRow(fields[0], fields[1], value));
        }
        return rows;
    }

    /// <summary>The lower-left corner of a picture, at most <see cref="AvatarSide"/> pixels a side.</summary>
    public static Sprite AvatarCut(Sprite picture)
    {
        var w = Math.Min(picture.Width, AvatarSide);
        var h = Math.Min(picture.Height, AvatarSide);
        if (w == picture.Width && h == picture.Height)
        {
            return picture;
        }
        // Sprite rows run from the top: the lower left is the last h rows, first w columns.
        var rgba = new byte[w * h * 4];
        var top = picture.Height - h;
        for (var y = 0; y < h; y++)
        {
            Buffer.BlockCopy(picture.Rgba, ((top + y) * picture.Width) * 4, rgba, y * w * 4, w * 4);
        }
        return new Sprite("Avatar", w, h, rgba);
    }

    private static string Num(long n) => n.ToString(CultureInfo.InvariantCulture);
}
