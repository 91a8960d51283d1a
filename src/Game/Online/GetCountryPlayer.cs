using System.Collections;
using System.Globalization;
using Zentaroo.Server.Protocol;

namespace Zentaroo.Game.Online;

/// <summary>
/// The player's country code, kept for the rankings: guessed from the device language while none is
/// stored, then replaced by the country of the device's position when the location service has one.
/// Its language table also picks the language at the first start.
/// </summary>
public class GetCountryPlayer : Behaviour
{
    /// <summary>Key of the stored country code.</summary>
    public string nameVarCodeCountry = "CodeCountry";

    /// <summary>The running lookup's request, if any (tests watch it).</summary>
    public WebRequest? lookup;

    protected override void Start()
    {
        var stored = SaveLoadData.LoadData(nameVarCodeCountry, true);
        if (string.IsNullOrEmpty(stored) || stored == ServerProtocol.Missing)
        {
            SaveLoadData.SaveData(nameVarCodeCountry, ToCountryCode(DeviceServices.SystemLanguage), true);
        }
        // A desktop has no position sensor: the service is on only when the player set a position.
        if (!Modules.locationSet)
        {
            return;
        }
        StartCoroutine(LocationTask());
    }

    /// <summary>The address that asks the geocoding service for the country at a position.</summary>
    public static string GeocodeAddress(string baseAddress, float latitude, float longitude) =>
        baseAddress.TrimEnd('/') + ServerProtocol.GeocodePath + "?" + ServerProtocol.GeocodeQueryLatLng + "="
        + latitude.ToString(CultureInfo.InvariantCulture) + "," + longitude.ToString(CultureInfo.InvariantCulture)
        + "&sensor=true";

    /// <summary>
    /// Asks the geocoding service for the country at the set position and stores its code. Any
    /// failure (no service address, a request error, an answer that is not a sound country) leaves
    /// the stored code as it was.
    /// </summary>
    private IEnumerator LocationTask()
    {
        // The desktop's service has the set position at once: there is no start-up to wait for.
        if (Modules.linkGeocode.Length == 0)
        {
            yield break;
        }
        var url = GeocodeAddress(Modules.linkGeocode, Modules.locationLatitude, Modules.locationLongitude);
        lookup = WebRequest.GetText(url, ServerProtocol.MaxGeocodeAnswerLength);
        yield return ScoreServer.Pace(lookup);
        if (lookup.Error != null)
        {
            yield break;
        }
        // The score server refuses a post whose country is not two letters, so only such a code is kept.
        if (ServerProtocol.TryReadGeocodeCountry(lookup.Text, out var shortName)
            && ServerProtocol.TryCleanCountry(shortName, out var code) && code != ServerProtocol.Missing)
        {
            SaveLoadData.SaveData(nameVarCodeCountry, code, true);
        }
    }

    /// <summary>
    /// Device language (two-letter code, as the desktop reports it) to country code. The values are
    /// the ones the score server has always been sent, some of which are not the country's ISO code.
    /// </summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1707", Justification = "The table keeps the name the rest of the game knows it by.")]
    public static readonly Dictionary<string, string> COUTRY_CODES = new(StringComparer.OrdinalIgnoreCase)
    {
        ["af"] = "ZA", ["ar"] = "SA", ["eu"] = "US", ["be"] = "BY", ["bg"] = "BJ", ["ca"] = "ES",
        ["zh"] = "CN", ["cs"] = "HK", ["da"] = "DK", ["nl"] = "BE", ["en"] = "US", ["et"] = "EE",
        ["fo"] = "FU", ["fi"] = "FI", ["fr"] = "FR", ["de"] = "DE", ["el"] = "JR", ["he"] = "IL",
        ["iw"] = "IL", ["hu"] = "HU", ["is"] = "IS", ["id"] = "ID", ["in"] = "ID", ["it"] = "IT",
        ["ja"] = "JP", ["ko"] = "KR", ["lv"] = "LV", ["lt"] = "LT", ["no"] = "NO", ["nb"] = "NO",
        ["nn"] = "NO", ["pl"] = "PL", ["pt"] = "PT", ["ro"] = "RO", ["ru"] = "RU", ["sh"] = "SP",
        ["sr"] = "SP", ["hr"] = "SP", ["bs"] = "SP", ["sk"] = "SK", ["sl"] = "SI", ["es"] = "ES",
        ["sv"] = "SE", ["th"] = "TH", ["tr"] = "TR", ["uk"] = "UA", ["vi"] = "VN",
    };

    /// <summary>The table's code for a device language; "Null" for one it does not know.</summary>
    public static string ToCountryCode(string? language)
    {
        if (string.IsNullOrEmpty(language))
        {
            return "Null";
        }
        return COUTRY_CODES.TryGetValue(language, out var code) ? code : "Null";
    }
}
