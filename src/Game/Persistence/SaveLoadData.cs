namespace Zentaroo.Game.Persistence;

/// <summary>
/// The saved-data layer: every string value is stored with an enciphered check copy under its key
/// + "mh", so a value edited by hand, or carried over from another device, reads back as empty and
/// takes its default.
/// </summary>
public static class SaveLoadData
{
    /// <summary>Key length taken from the device identifier.</summary>
    private const int KeyLength = 5;

    /// <summary>Built-in key, used until the load at start takes the device's own.</summary>
    internal const string InitialKey = "Zt7q2";

    /// <summary>The cipher key, the world's own; the load at start sets it from the device identifier.</summary>
    public static string khoaBiMat
    {
        get => World.Current.GetState<PersistenceState>().khoaBiMat;
        set => World.Current.GetState<PersistenceState>().khoaBiMat = value;
    }

    /// <summary>The cipher table: digits, lower case, upper case, then ; - . , /</summary>
    public static readonly string[] banKyTu =
    {
        "0", "1", "2", "3", "4", "5", "6", "7", "8", "9",
        "a", "b", "c", "d", "e", "f", "g", "h", "i", "j", "k", "l", "m",
        "n", "o", "p", "q", "r", "s", "t", "u", "v", "w", "x", "y", "z",
        "A", "B", "C", "D", "E", "F", "G", "H", "I", "J", "K", "L", "M",
        "N", "O", "P", "Q", "R", "S", "T", "U", "V", "W", "X", "Y", "Z",
        ";", "-", ".", ",", "/",
    };

    // Position of each ASCII symbol in the table, -1 for the rest; every symbol is one ASCII char.
    private static readonly int[] symbolIndex = BuildSymbolIndex();

    public static void SaveData(string varName, string data, bool MaHoa)
    {
        data ??= "";
        Preferences.SetString(varName, data);
        if (MaHoa)
        {
            Preferences.SetString(varName + "mh", MaHoaVigenere(data, khoaBiMat));
        }
        Flush();
    }

    /// <summary>The stored value, or the empty text when it (or, checked, its copy) is missing or wrong.</summary>
    public static string LoadData(string varName, bool MaHoa)
    {
        var value = Preferences.GetString(varName, "");
        if (!MaHoa)
        {
            return value;
        }
        var check = Preferences.GetString(varName + "mh", "");
        if (value.Length == 0 || check.Length == 0)
        {
            return "";
        }
        return GiaiMaVigenere(check, khoaBiMat) == value ? value : "";
    }

    public static void DeleteVar(string varName)
    {
        Preferences.DeleteKey(varName);
        Preferences.DeleteKey(varName + "mh");
        Flush();
    }

    // Inside a group of saves the one flush comes at its end.
    private static void Flush()
    {
        if (World.Current.GetState<PersistenceState>().holdFlush == 0)
        {
            Preferences.Save();
        }
    }

    /// <summary>Clears the whole store; the argument is not used.</summary>
    public static void DeleteAllVar(string varName)
    {
        Preferences.DeleteAll();
        Preferences.Save();
    }

    /// <summary>
    /// Sets the cipher key from the device identifier: its first five characters. A shorter
    /// identifier is repeated up to five characters, so the key still belongs to this device; one
    /// with no table symbol at all (or none) would give a key that changes nothing, so the built-in
    /// key serves then.
    /// </summary>
    public static void SetKeyFromDevice(string? deviceId)
    {
        if (string.IsNullOrEmpty(deviceId) || !HasTableSymbol(deviceId))
        {
            khoaBiMat = InitialKey;
            return;
        }
        if (deviceId.Length >= KeyLength)
        {
            khoaBiMat = deviceId.Substring(0, KeyLength);
            return;
        }
        var key = new char[KeyLength];
        for (var i = 0; i < KeyLength; i++)
        {
            key[i] = deviceId[i % deviceId.Length];
        }
        khoaBiMat = new string(key);
    }

    public static string MaHoaVigenere(string banro, string khoa)
    {
        banro ??= "";
        var k = ViTriPhanTuKhoa(banro, khoa);
        var result = new char[banro.Length];
        var n = 0;
        for (var i = 0; i < banro.Length; i++)
        {
            var p = IndexOf(banro[i]);
            if (p < 0)
            {
                continue;
            }
            result[n++] = banKyTu[(k[i] + p) % banKyTu.Length][0];
        }
        return new string(result, 0, n);
    }

    public static string GiaiMaVigenere(string banma, string khoa)
    {
        banma ??= "";
        var k = ViTriPhanTuKhoa(banma, khoa);
        var result = new char[banma.Length];
        var n = 0;
        for (var i = 0; i < banma.Length; i++)
        {
            var c = IndexOf(banma[i]);
            if (c < 0)
            {
                continue;
            }
            var p = c - k[i];
            if (p < 0)
            {
                p += banKyTu.Length;
            }
            result[n++] = banKyTu[p][0];
        }
        return new string(result, 0, n);
    }

    /// <summary>
    /// The key stretched to the length of the text, as table positions. Key characters outside the
    /// table are skipped, so the array fills from the front and its tail stays 0.
    /// </summary>
    public static int[] ViTriPhanTuKhoa(string chuoi, string khoa)
    {
        var length = chuoi?.Length ?? 0;
        var positions = new int[length];
        if (string.IsNullOrEmpty(khoa))
        {
            return positions;
        }
        var n = 0;
        for (var i = 0; i < length; i++)
        {
            // Repeating the key and cutting it to the text's length is the key at i mod its length.
            var p = IndexOf(khoa[i % khoa.Length]);
            if (p >= 0)
            {
                positions[n++] = p;
            }
        }
        return positions;
    }

    private static bool HasTableSymbol(string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            if (IndexOf(text[i]) >= 0)
            {
                return true;
            }
        }
        return false;
    }

    private static int IndexOf(char c) => c < symbolIndex.Length ? symbolIndex[c] : -1;

    private static int[] BuildSymbolIndex()
    {
        var index = new int[128];
        Array.Fill(index, -1);
        for (var i = 0; i < banKyTu.Length; i++)
        {
            index[banKyTu[i][0]] = i;
        }
        return index;
    }
}
