using System.Globalization;

namespace Zentaroo.Game.Persistence;

/// <summary>
/// Brings back what a damaged store moved aside still proves: the string values whose check
/// copies, read from the damaged file, still decipher to them with this device's key.
/// </summary>
public static class SavedDataRecovery
{
    // Totals that only grow in play: where the player has gone on since, the larger one stays.
    private static readonly HashSet<string> Totals = new(StringComparer.Ordinal)
    {
        "SaveScore", "SaveCoin", "SaveKey", "SaveSkis", "SaveHeadStart", "SaveScoreBooster",
        "SaveLevelRocket", "SaveLevelPower", "SaveLevelMagnet", "SaveLevelXPoint", "SaveLevelCable", "SaveLevelSkis",
    };

    /// <summary>The values of a damaged file that its check copies prove, by key.</summary>
    public static Dictionary<string, string> Proven(string damagedFile)
    {
        var found = Preferences.SalvageStrings(damagedFile);
        var proven = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (key, value) in found)
        {
            if (value.Length > 0 && found.TryGetValue(key + "mh", out var check) && check.Length > 0
                && SaveLoadData.GiaiMaVigenere(check, SaveLoadData.khoaBiMat) == value)
            {
                proven[key] = value;
            }
        }
        return proven;
    }

    /// <summary>
    /// Stores the proven values with fresh check copies (a total the player has since passed keeps
    /// the larger value), then loads the saved values again. Returns how many were brought back.
    /// </summary>
    public static int Restore(IReadOnlyDictionary<string, string> proven)
    {
        var restored = 0;
        foreach (var (key, value) in proven)
        {
            var now = SaveLoadData.LoadData(key, true);
            if (Totals.Contains(key) && IsWhole(now) && IsWhole(value) && long.Parse(now, CultureInfo.InvariantCulture) >= long.Parse(value, CultureInfo.InvariantCulture))
            {
                continue;
            }
            // One save for them all: SaveData flushes after each entry.
            Preferences.SetString(key, value);
            Preferences.SetString(key + "mh", SaveLoadData.MaHoaVigenere(value, SaveLoadData.khoaBiMat));
            restored++;
        }
        Preferences.Save();
        Modules.ReloadSavedValues();
        return restored;
    }

    private static bool IsWhole(string text)
    {
        if (text.Length == 0 || text.Length > 18)
        {
            return false;
        }
        foreach (var c in text)
        {
            if (!char.IsAsciiDigit(c))
            {
                return false;
            }
        }
        return true;
    }
}
