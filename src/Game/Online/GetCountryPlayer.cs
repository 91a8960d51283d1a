namespace Zentaroo.Game.Online;

/// <summary>
/// The player's country code. Holds the device-language table that also picks the language at the
/// first start; the scene-start guess and the location lookup come with the country feature.
/// </summary>
public class GetCountryPlayer : Behaviour
{
    /// <summary>Key of the stored country code.</summary>
    public string nameVarCodeCountry = "CodeCountry";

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
