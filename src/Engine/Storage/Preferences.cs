namespace Zentaroo.Engine.Storage;

/// <summary>
/// The key-value preferences store: string and integer entries with defaults. Values reach the
/// disk on <see cref="Save"/>; what was saved survives a crash or kill. Until <see cref="Open"/>
/// is called the entries live in memory only (tests). Each thread has its own store, as each game
/// runs on its own thread with its own data folder.
/// </summary>
public static class Preferences
{
    [ThreadStatic]
    private static PreferenceStore? current;

    private static PreferenceStore store
    {
        get => current ??= PreferenceStore.InMemory();
        set => current = value;
    }

    /// <summary>The folder in use, or null while the preferences live in memory.</summary>
    public static string? Folder => store.IsPersistent ? store.Folder : null;

    /// <summary>Where a damaged file found at the last open was moved to, if one was.</summary>
    public static string? RecoveredFrom => store.RecoveredFrom;

    /// <summary>The folder last opened, also when nothing can be saved there; null while the preferences live in memory only.</summary>
    public static string? DataFolder => store.Folder;

    /// <summary>What the last open found wrong (a store that cannot be saved, a damaged file moved aside); null when all was well.</summary>
    public static StoreProblem? Problem => store.Problem;

    /// <summary>Why the last save failed; null once a save has gone through.</summary>
    public static StoreProblem? SaveProblem => store.SaveProblem;

    /// <summary>Saves that failed since the store opened.</summary>
    public static int FailedSaves => store.FailedSaves;

    /// <summary>Ending of a damaged file that has been dealt with (brought back or let go).</summary>
    public const string HandledSuffix = ".handled";

    private const string DamagedPrefix = PreferenceStore.FileName + ".corrupt-";

    /// <summary>
    /// The damaged files moved aside in the open folder that nobody has dealt with yet, oldest first.
    /// </summary>
    public static List<string> DamagedFiles()
    {
        var list = new List<string>();
        var folder = store.Folder;
        if (folder == null)
        {
            return list;
        }
        try
        {
            foreach (var path in Directory.EnumerateFiles(folder, DamagedPrefix + "*"))
            {
                var name = Path.GetFileName(path);
                if (!name.EndsWith(HandledSuffix, StringComparison.Ordinal) && !name.EndsWith("-wal", StringComparison.Ordinal) && !name.EndsWith("-shm", StringComparison.Ordinal))
                {
                    list.Add(path);
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return list;
        }
        list.Sort(StringComparer.Ordinal);
        return list;
    }

    /// <summary>The string entries still readable from a damaged file (its journal beside it is not read).</summary>
    public static Dictionary<string, string> SalvageStrings(string path)
    {
        var found = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (key, entry) in PreferenceStore.Salvage(path))
        {
            if (!entry.IsInt)
            {
                found[key] = entry.Text;
            }
        }
        return found;
    }

    /// <summary>Marks a damaged file as dealt with, so later starts do not offer it again; false when it could not be renamed.</summary>
    public static bool MarkHandled(string path)
    {
        try
        {
            File.Move(path, path + HandledSuffix);
            foreach (var suffix in new[] { "-wal", "-shm" })
            {
                if (File.Exists(path + suffix))
                {
                    File.Move(path + suffix, path + HandledSuffix + suffix);
                }
            }
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"preferences: cannot rename {path}: {e.Message}");
            return false;
        }
    }

    /// <summary>
    /// The platform's user data folder: $XDG_DATA_HOME/zentaroo (or ~/.local/share/zentaroo) on Linux,
    /// the application data folder on Windows and macOS.
    /// </summary>
    public static string DefaultFolder()
    {
        if (OperatingSystem.IsWindows())
        {
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), "Zentaroo");
        }
        if (OperatingSystem.IsMacOS())
        {
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Zentaroo");
        }
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg))
        {
            return Path.Combine(xdg, "zentaroo");
        }
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, ".local", "share", "zentaroo");
    }

    /// <summary>
    /// Opens the store in a folder (the default one when null), saving and closing the previous
    /// store first. A damaged file is moved aside and the store starts empty; a store that cannot
    /// be saved is left as it is and read into memory (see <see cref="Problem"/>).
    /// </summary>
    public static void Open(string? folder = null)
    {
        Close();
        store = PreferenceStore.Open(folder ?? DefaultFolder());
    }

    /// <summary>Saves and closes the store; the preferences live in memory afterwards.</summary>
    public static void Close()
    {
        store.Save();
        store.Dispose();
        store = PreferenceStore.InMemory();
    }

    public static string GetString(string key, string fallback = "") => store.GetString(key, fallback);

    public static void SetString(string key, string value) => store.SetString(key, value);

    public static int GetInt(string key, int fallback = 0) => store.GetInt(key, fallback);

    public static void SetInt(string key, int value) => store.SetInt(key, value);

    public static bool HasKey(string key) => store.HasKey(key);

    public static void DeleteKey(string key) => store.DeleteKey(key);

    public static void DeleteAll() => store.DeleteAll();

    /// <summary>Makes every change so far durable; false when the disk refused (the changes stay pending).</summary>
    public static bool Save() => store.Save();

    /// <summary>Drops the store without saving, for tests that simulate a crash.</summary>
    internal static void Abandon()
    {
        store.Dispose();
        store = PreferenceStore.InMemory();
    }
}
