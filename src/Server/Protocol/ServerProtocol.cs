using System.Globalization;
using System.Text;
using System.Xml;

namespace Zentaroo.Server.Protocol;

/// <summary>
/// Everything the game and the server must agree on, word for word: script names, form fields,
/// answers, and the row and record formats. It uses nothing but the base library so the game can
/// compile this same file into its own project (a linked Compile item) instead of keeping a copy.
/// </summary>
#if GAME_SIDE
// Inside the game it stays the game's own, so a project that sees both the game and the server
// finds one of it.
internal static class ServerProtocol
#else
public static class ServerProtocol
#endif
{
    // Script names. The server's default paths end in them, and so do the game's addresses.
    public const string PostScoreScript = "PostScoreQv.php";
    public const string GetScoreScript = "GetScoreQv.php";
    public const string GetScoreCountryScript = "GetScoreCountryQv.php";
    public const string GetDataMultiplayerScript = "GetDataMultiplayerQv.php";
    public const string GetMissionsScript = "GetMissions.php";
    public const string GetChallengeScript = "GetChallenge.php";

    /// <summary>The folder of the default script paths: "/server/PostScoreQv.php" and so on.</summary>
    public const string ScriptFolder = "/server/";

    /// <summary>The reverse-geocoding path the game appends to its geocoding base address.</summary>
    public const string GeocodePath = "/maps/api/geocode/xml";

    public const string HealthPath = "/health";

    // The geocoding request: base address + GeocodePath + "?latlng=" + lat + "," + lon + "&sensor=true".
    public const string GeocodeQueryLatLng = "latlng";

    // The geocoding answer's elements and values that are read.
    public const string GeoStatus = "status";
    public const string GeoResult = "result";
    public const string GeoComponent = "address_component";
    public const string GeoShortName = "short_name";
    public const string GeoType = "type";
    public const string GeoCountryType = "country";
    public const string GeoOk = "OK";

    /// <summary>The largest geocoding answer read; a longer one counts as a failed lookup.</summary>
    public const int MaxGeocodeAnswerLength = 64 * 1024;

    // Form field names of the score scripts and the missions scripts.
    public const string FieldTable = "table";
    public const string FieldIdUser = "idUser";
    public const string FieldName = "name";
    public const string FieldAvatar = "avatar";
    public const string FieldScore = "score";
    public const string FieldCountry = "country";
    public const string FieldWin = "win";
    public const string FieldLose = "lose";
    public const string FieldFail = "fail";
    public const string FieldLimit = "limit";

    /// <summary>The fields of a score post, in the order the game sends them.</summary>
    public static readonly IReadOnlyList<string> PostScoreFields =
        [FieldTable, FieldIdUser, FieldName, FieldAvatar, FieldScore, FieldCountry, FieldWin, FieldLose, FieldFail];

    /// <summary>The fields of a world or multiplayer list read; the country list adds <see cref="FieldCountry"/>.</summary>
    public static readonly IReadOnlyList<string> ListFields = [FieldTable, FieldLimit];

    // The table keys the game sends. The server holds each as a setting with this default.
    public const string ScoreTableKey = "gezEtgsvsq";
    public const string MissionsTableKey = "MissionsVosk";
    public const string ChallengeTableKey = "ChallengeVosk";

    /// <summary>The number of rows the game asks for.</summary>
    public const string ListLimit = "30";

    /// <summary>The whole body of a stored post. Anything else, even with a blank or line feed around it, is not stored.</summary>
    public const string Done = "Done";

    /// <summary>A list or record answer with nothing in it. An empty body means the same.</summary>
    public const string NoData = "null";

    /// <summary>Stands for a missing country, user id, name or avatar address.</summary>
    public const string Missing = "Null";

    public const char RowSeparator = '\n';
    public const char FieldSeparator = ';';
    public const char RangeSeparator = ',';

    // Caps on what the server stores; longer values are cut, never refused.
    public const int MaxNameLength = 32;
    public const int MaxAvatarLength = 256;
    public const int MaxIdUserLength = 64;

    // The game's catalogues that mission and challenge records index into. The game's lists
    // (mission items, reward icons, letters) must be at least this long.
    public const int MissionItemKinds = 6;
    public const int RewardKinds = 5;
    public const string ChallengeLetters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";

    public const int MissionFieldCount = 6;
    public const int ChallengeFieldCount = 5;

    // Bounds of a sound record; a record outside them reads as nothing to offer.
    public const int MaxMissionCount = 1000;
    public const int MaxRewardAmount = 100_000;
    public const int MaxWordLength = 12;
    public const int MaxIdentifierLength = 32;

    /// <summary>
    /// A name or avatar address as it may be stored and listed: no ';', no line breaks and no other
    /// control characters (any of them would split a reader's rows or fields), trimmed, at most
    /// <paramref name="maxLength"/> UTF-16 units without cutting a surrogate pair; "Null" when nothing is left.
    /// </summary>
    public static string CleanField(string? value, int maxLength)
    {
        if (string.IsNullOrEmpty(value))
        {
            return Missing;
        }
        var sb = new StringBuilder(Math.Min(value.Length, maxLength + 8));
        foreach (var c in value)
        {
            if (c == FieldSeparator || char.IsControl(c) || c == '\u2028' || c == '\u2029' || c == '\u0085')
            {
                continue;
            }
            sb.Append(c);
        }
        var cleaned = sb.ToString().Trim();
        if (cleaned.Length > maxLength)
        {
            var cut = maxLength;
            if (char.IsHighSurrogate(cleaned[cut - 1]))
            {
                cut--;
            }
            cleaned = cleaned[..cut].TrimEnd();
        }
        return cleaned.Length == 0 ? Missing : cleaned;
    }

    /// <summary>A country code as stored: two letters A to Z (upper-cased), or "Null" for none. Anything else is not a code.</summary>
    public static bool TryCleanCountry(string? value, out string country)
    {
        country = Missing;
        if (string.IsNullOrEmpty(value) || value == Missing)
        {
            return true;
        }
        if (value.Length == 2 && char.IsAsciiLetter(value[0]) && char.IsAsciiLetter(value[1]))
        {
            country = value.ToUpperInvariant();
            return true;
        }
        return false;
    }

    /// <summary>A whole number written with digits only (no sign, no blanks), at most nine digits.</summary>
    public static bool TryParseCount(string? text, out int value)
    {
        value = 0;
        if (string.IsNullOrEmpty(text) || text.Length > 9)
        {
            return false;
        }
        foreach (var c in text)
        {
            if (c is < '0' or > '9')
            {
                return false;
            }
        }
        value = int.Parse(text, NumberStyles.None, CultureInfo.InvariantCulture);
        return true;
    }

    /// <summary>One ranking row: name, avatar address, score (or the multiplayer figure).</summary>
    public static string FormatRow(string name, string avatar, long value) =>
        string.Concat(CleanField(name, MaxNameLength), ";", CleanField(avatar, MaxAvatarLength), ";",
            value.ToString(CultureInfo.InvariantCulture));

    /// <summary>A list answer: rows best first joined by line feeds, or "null" when there are none.</summary>
    public static string FormatList(IEnumerable<RankRow> rows)
    {
        var sb = new StringBuilder();
        foreach (var row in rows)
        {
            if (sb.Length > 0)
            {
                sb.Append(RowSeparator);
            }
            sb.Append(FormatRow(row.Name, row.Avatar, row.Value));
        }
        return sb.Length == 0 ? NoData : sb.ToString();
    }

    /// <summary>
    /// Reads a list answer. "null" and the empty body give no rows; empty rows are skipped wherever
    /// they are; a row with fewer than three fields or whose third field is not a whole number is skipped.
    /// </summary>
    public static List<RankRow> ParseList(string? body)
    {
        var rows = new List<RankRow>();
        if (string.IsNullOrEmpty(body) || body == NoData)
        {
            return rows;
        }
        foreach (var line in body.Split(RowSeparator))
        {
            var fields = line.Split(FieldSeparator);
            if (fields.Length < 3)
            {
                continue;
            }
            var score = fields[2].TrimEnd('\r');
            if (long.TryParse(score, NumberStyles.None, CultureInfo.InvariantCulture, out var value))
            {
                rows.Add(new RankRow(fields[0], fields[1], value));
            }
        }
        return rows;
    }

    /// <summary>A mission record: identifier, tag, item kind, count, reward kind, reward amount.</summary>
    public static string FormatMission(MissionRecord m) =>
        string.Join(FieldSeparator, m.Id, m.Tag, Num(m.ItemKind), Num(m.Count), Num(m.RewardKind), Num(m.Amount));

    /// <summary>A challenge record: identifier, tag, word, reward kind, "min,max" (max not included).</summary>
    public static string FormatChallenge(ChallengeRecord c) =>
        string.Join(FieldSeparator, c.Id, c.Tag, c.Word, Num(c.RewardKind), Num(c.MinAmount) + RangeSeparator + Num(c.MaxAmount));

    /// <summary>Reads a mission answer. False for "null", the empty body, a wrong field count, a field that does not parse or an index outside the catalogues.</summary>
    public static bool TryParseMission(string? body, out MissionRecord record)
    {
        record = default;
        if (string.IsNullOrEmpty(body) || body == NoData)
        {
            return false;
        }
        var f = body.Split(FieldSeparator);
        if (f.Length != MissionFieldCount || !IsIdentifier(f[0]) || !IsIdentifier(f[1])
            || !TryParseCount(f[2], out var kind) || !TryParseCount(f[3], out var count)
            || !TryParseCount(f[4], out var reward) || !TryParseCount(f[5], out var amount))
        {
            return false;
        }
        record = new MissionRecord(f[0], f[1], kind, count, reward, amount);
        return IsSound(record);
    }

    /// <summary>Reads a challenge answer, with the same refusals as <see cref="TryParseMission"/>; the word must use the game's letters.</summary>
    public static bool TryParseChallenge(string? body, out ChallengeRecord record)
    {
        record = default;
        if (string.IsNullOrEmpty(body) || body == NoData)
        {
            return false;
        }
        var f = body.Split(FieldSeparator);
        if (f.Length != ChallengeFieldCount || !IsIdentifier(f[0]) || !IsIdentifier(f[1])
            || !TryParseCount(f[3], out var reward))
        {
            return false;
        }
        var range = f[4].Split(RangeSeparator);
        if (range.Length != 2 || !TryParseCount(range[0], out var min) || !TryParseCount(range[1], out var max))
        {
            return false;
        }
        record = new ChallengeRecord(f[0], f[1], f[2], reward, min, max);
        return IsSound(record);
    }

    /// <summary>Whether a mission's numbers fit the game's catalogues and sane amounts.</summary>
    public static bool IsSound(MissionRecord m) =>
        m.ItemKind is >= 0 and < MissionItemKinds && m.Count is >= 1 and <= MaxMissionCount
        && m.RewardKind is >= 0 and < RewardKinds && m.Amount is >= 1 and <= MaxRewardAmount;

    /// <summary>Whether a challenge's word and numbers fit the game's catalogues and sane amounts.</summary>
    public static bool IsSound(ChallengeRecord c) =>
        c.Word.Length is >= 1 and <= MaxWordLength && c.Word.All(ch => ChallengeLetters.Contains(ch))
        && c.RewardKind is >= 0 and < RewardKinds && c.MinAmount >= 1 && c.MaxAmount > c.MinAmount
        && c.MaxAmount <= MaxRewardAmount;

    /// <summary>
    /// Reads a geocoding answer: the first "status" must be "OK"; then the first "result"'s
    /// "address_component" children are walked in order and the first one with a "type" of
    /// "country" gives its "short_name". DTDs are refused and the answer's length is capped, so a
    /// hostile answer cannot hang or exhaust the reader. False for anything else.
    /// </summary>
    public static bool TryReadGeocodeCountry(string? xml, out string shortName)
    {
        shortName = "";
        if (string.IsNullOrEmpty(xml) || xml.Length > MaxGeocodeAnswerLength)
        {
            return false;
        }
        var doc = new XmlDocument { XmlResolver = null };
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null, MaxCharactersInDocument = MaxGeocodeAnswerLength };
        try
        {
            using var reader = XmlReader.Create(new StringReader(xml), settings);
            doc.Load(reader);
        }
        catch (XmlException)
        {
            return false;
        }
        if (doc.GetElementsByTagName(GeoStatus).Item(0)?.FirstChild?.Value != GeoOk
            || doc.GetElementsByTagName(GeoResult).Item(0) is not { } result)
        {
            return false;
        }
        foreach (XmlNode component in result.ChildNodes)
        {
            if (component.Name != GeoComponent)
            {
                continue;
            }
            string? name = null;
            var country = false;
            foreach (XmlNode part in component.ChildNodes)
            {
                if (part.Name == GeoShortName)
                {
                    name = part.FirstChild?.Value;
                }
                else if (part.Name == GeoType && part.FirstChild?.Value == GeoCountryType)
                {
                    country = true;
                }
            }
            if (country)
            {
                shortName = name ?? "";
                return name is not null;
            }
        }
        return false;
    }

    private static bool IsIdentifier(string s) =>
        s.Length is >= 1 and <= MaxIdentifierLength && s.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_');

    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);

    public readonly record struct RankRow(string Name, string Avatar, long Value);

    public readonly record struct MissionRecord(string Id, string Tag, int ItemKind, int Count, int RewardKind, int Amount);

    public readonly record struct ChallengeRecord(string Id, string Tag, string Word, int RewardKind, int MinAmount, int MaxAmount);
}
