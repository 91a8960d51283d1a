using Microsoft.Data.Sqlite;

namespace Zentaroo.Engine.Storage;

/// <summary>
/// The preferences behind <see cref="Preferences"/>. Reads come from memory; writes wait in memory
/// until <see cref="Save"/>, which commits them in one transaction to an SQLite file in WAL mode with
/// full sync, so a crash or kill after Save returns loses nothing and never leaves half a save.
/// A store without a folder lives only in memory.
/// </summary>
internal sealed class PreferenceStore : IDisposable
{
    public const string FileName = "prefs.db";

    /// <summary>Held open while a copy of the game uses the folder.</summary>
    public const string LockFileName = "zentaroo.lock";
    private const string KindString = "string";
    private const string KindInt = "int";

    private readonly object gate = new();
    private readonly Dictionary<string, PreferenceEntry> values = new(StringComparer.Ordinal);
    // Changes since the last Save: an entry to write, or null to delete.
    private readonly Dictionary<string, PreferenceEntry?> pending = new(StringComparer.Ordinal);
    private bool deleteAllPending;
    private SqliteConnection? connection;
    private SqliteCommand? upsert;
    private SqliteCommand? delete;
    private SqliteCommand? deleteAll;
    private FileStream? lockFile;

    private PreferenceStore(string? folder) => Folder = folder;

    private static PreferenceStore Unsaved(string folder, StoreFault fault, string detail)
    {
        // The caller says what this means for the game: refusing to start, or playing without saving.
        return new PreferenceStore(folder) { Problem = new StoreProblem(fault, folder, detail) };
    }

    /// <summary>The folder of the database file; null for a store in memory.</summary>
    public string? Folder { get; }

    /// <summary>The file a damaged database was moved to when this store opened, if any.</summary>
    public string? RecoveredFrom { get; private set; }

    /// <summary>What opening found wrong: a store that cannot be saved, or a damaged file moved aside; null when all was well.</summary>
    public StoreProblem? Problem { get; private set; }

    /// <summary>Why the last save failed; null once a save has gone through.</summary>
    public StoreProblem? SaveProblem { get; private set; }

    /// <summary>Saves that failed since the store opened.</summary>
    public int FailedSaves { get; private set; }

    public bool IsPersistent => connection != null;

    public static PreferenceStore InMemory() => new(null);

    /// <summary>
    /// Opens (or creates) the store in the folder. Only a file the database calls damaged (not a
    /// database, malformed, failing its integrity check) is moved aside as
    /// "prefs.db.corrupt-&lt;time&gt;", and the store starts empty. Any other failure (read-only,
    /// disk full, an I/O error, another copy of the game holding the folder) leaves every file as
    /// it is and gives a store in memory that cannot be saved, holding what could still be read;
    /// <see cref="Problem"/> says why. Never throws for what is on the disk.
    /// </summary>
    public static PreferenceStore Open(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            if (File.Exists(folder))
            {
                return Unsaved(folder, StoreFault.FolderUnusable, "it is a file, not a folder");
            }
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return Unsaved(folder, StoreFault.FolderUnusable, e.Message);
        }
        var store = new PreferenceStore(folder);
        var lockFault = store.TakeLock(out var lockError);
        if (lockFault == StoreFault.InUse)
        {
            return Unsaved(folder, StoreFault.InUse, lockError);
        }
        var error = lockError;
        var fault = lockFault == StoreFault.None ? store.TryConnect(path, out error) : lockFault;
        if (fault == StoreFault.None)
        {
            return store;
        }
        if (fault != StoreFault.Damaged)
        {
            // The file may well hold the player's progress: leave it alone, and play on what it still shows.
            store.LoadReadOnly(path);
            store.ReleaseLock();
            store.Problem = new StoreProblem(fault, folder, error);
            Warn($"the preferences in {folder} cannot be saved ({error}); the file is left as it is and nothing is saved this session");
            return store;
        }
        store.RecoveredFrom = MoveAside(path);
        store.Problem = new StoreProblem(StoreFault.Damaged, folder, error) { MovedTo = store.RecoveredFrom };
        Warn($"the preferences file {path} is damaged ({error}); it was moved to {store.RecoveredFrom ?? "nowhere"} and the preferences start empty");
        if (store.RecoveredFrom != null && (fault = store.TryConnect(path, out error)) == StoreFault.None)
        {
            return store;
        }
        store.ReleaseLock();
        Warn($"cannot create {path} ({error}); nothing is saved this session");
        return new PreferenceStore(folder)
        {
            RecoveredFrom = store.RecoveredFrom,
            Problem = new StoreProblem(store.RecoveredFrom == null ? StoreFault.Damaged : fault, folder, error) { MovedTo = store.RecoveredFrom },
        };
    }

    /// <summary>
    /// The string and integer entries that can still be read from a database file, in the order
    /// read; reading stops at the first damaged page. Empty for a file that is no database at all.
    /// </summary>
    public static List<KeyValuePair<string, PreferenceEntry>> Salvage(string path)
    {
        var rows = new List<KeyValuePair<string, PreferenceEntry>>();
        if (!File.Exists(path))
        {
            return rows;
        }
        // As an unchanging file, which makes no journal files beside it; but where a journal
        // holds writes not yet in the file, through it, read-only.
        var immutable = new Uri(Path.GetFullPath(path)).AbsoluteUri + "?immutable=1";
        var wal = new FileInfo(path + "-wal");
        var first = wal.Exists && wal.Length > 0 ? path : immutable;
        if (!TryReadRows(first, rows) && rows.Count == 0)
        {
            TryReadRows(first == path ? immutable : path, rows);
        }
        return rows;
    }

    private static bool TryReadRows(string source, List<KeyValuePair<string, PreferenceEntry>> rows)
    {
        try
        {
            using var connection = new SqliteConnection(new SqliteConnectionStringBuilder
            {
                DataSource = source,
                Mode = SqliteOpenMode.ReadOnly,
                Pooling = false,
            }.ToString());
            connection.Open();
            ReadRows(connection, (key, entry) => rows.Add(new(key, entry)));
            return true;
        }
        catch (Exception e) when (e is SqliteException or InvalidCastException or FormatException or OverflowException or IOException or UnauthorizedAccessException)
        {
            // What was read before the damage is kept.
            return false;
        }
    }

    public bool HasKey(string key)
    {
        lock (gate)
        {
            return values.ContainsKey(key);
        }
    }

    public string GetString(string key, string fallback)
    {
        lock (gate)
        {
            return values.TryGetValue(key, out var e) && !e.IsInt ? e.Text : fallback;
        }
    }

    public int GetInt(string key, int fallback)
    {
        lock (gate)
        {
            return values.TryGetValue(key, out var e) && e.IsInt ? e.Number : fallback;
        }
    }

    public void SetString(string key, string value) => Set(key, PreferenceEntry.OfString(value ?? ""));

    public void SetInt(string key, int value) => Set(key, PreferenceEntry.OfInt(value));

    public void DeleteKey(string key)
    {
        lock (gate)
        {
            if (values.Remove(key))
            {
                pending[key] = null;
            }
        }
    }

    public void DeleteAll()
    {
        lock (gate)
        {
            values.Clear();
            pending.Clear();
            deleteAllPending = true;
        }
    }

    /// <summary>Makes every change so far durable. False (changes kept for the next try) when the disk refused.</summary>
    public bool Save()
    {
        lock (gate)
        {
            if (connection == null)
            {
                pending.Clear();
                deleteAllPending = false;
                return true;
            }
            if (pending.Count == 0 && !deleteAllPending)
            {
                return true;
            }
            try
            {
                using var tx = connection.BeginTransaction();
                upsert!.Transaction = tx;
                delete!.Transaction = tx;
                deleteAll!.Transaction = tx;
                if (deleteAllPending)
                {
                    deleteAll.ExecuteNonQuery();
                }
                foreach (var (key, entry) in pending)
                {
                    if (entry is { } e)
                    {
                        upsert.Parameters["$key"].Value = key;
                        upsert.Parameters["$kind"].Value = e.IsInt ? KindInt : KindString;
                        upsert.Parameters["$text"].Value = e.IsInt ? DBNull.Value : e.Text;
                        upsert.Parameters["$int"].Value = e.IsInt ? e.Number : DBNull.Value;
                        upsert.ExecuteNonQuery();
                    }
                    else
                    {
                        delete.Parameters["$key"].Value = key;
                        delete.ExecuteNonQuery();
                    }
                }
                tx.Commit();
                pending.Clear();
                deleteAllPending = false;
                SaveProblem = null;
                return true;
            }
            catch (Exception e) when (e is SqliteException or InvalidOperationException or IOException)
            {
                FailedSaves++;
                SaveProblem = new StoreProblem(Classify(e), Folder ?? "", e.Message);
                Warn($"saving the preferences failed ({e.Message}); the changes are kept and saved again with the next save");
                return false;
            }
        }
    }

    /// <summary>Closes the file and lets go of the folder; changes not saved are dropped.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            CloseConnection();
            ReleaseLock();
        }
    }

    private void Set(string key, PreferenceEntry entry)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate)
        {
            values[key] = entry;
            pending[key] = entry;
        }
    }

    private StoreFault TryConnect(string path, out string error)
    {
        error = "";
        try
        {
            if (File.Exists(path))
            {
                // A file the process may not write is found here, before the database makes journal files beside it.
                using (new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite))
                {
                }
            }
            var cs = new SqliteConnectionStringBuilder
            {
                DataSource = path,
                Mode = SqliteOpenMode.ReadWriteCreate,
                // No pool: a closed connection must let go of the file so a damaged one can be moved.
                Pooling = false,
            }.ToString();
            connection = new SqliteConnection(cs);
            connection.Open();
            // A file the process may not write opens read-only without a word: ask.
            if (SQLitePCL.raw.sqlite3_db_readonly(connection.Handle, "main") == 1)
            {
                throw new UnauthorizedAccessException("the file is read-only for this user");
            }
            Execute("PRAGMA journal_mode=WAL;");
            Execute("PRAGMA synchronous=FULL;");
            var check = Scalar("PRAGMA quick_check;");
            if (!string.Equals(check, "ok", StringComparison.OrdinalIgnoreCase))
            {
                throw new InvalidDataException("integrity check: " + check);
            }
            Execute("CREATE TABLE IF NOT EXISTS prefs (key TEXT PRIMARY KEY NOT NULL, kind TEXT NOT NULL, text_value TEXT, int_value INTEGER);");
            ReadRows(connection, (key, entry) => values[key] = entry);
            PrepareCommands();
            return StoreFault.None;
        }
        catch (Exception e) when (e is SqliteException or InvalidDataException or InvalidCastException or FormatException or OverflowException or IOException or UnauthorizedAccessException)
        {
            error = e.Message;
            CloseConnection();
            values.Clear();
            return Classify(e);
        }
    }

    /// <summary>What an exception from the disk or the database means for the store.</summary>
    internal static StoreFault Classify(Exception e)
    {
        switch (e)
        {
            case InvalidDataException:
                return StoreFault.Damaged;
            case UnauthorizedAccessException:
                return StoreFault.ReadOnly;
            case SqliteException sql:
                // The primary code is the low byte of an extended one.
                return (sql.SqliteErrorCode & 0xFF) switch
                {
                    11 or 26 => StoreFault.Damaged,      // SQLITE_CORRUPT, SQLITE_NOTADB
                    3 or 8 or 14 or 23 => StoreFault.ReadOnly, // SQLITE_PERM, SQLITE_READONLY, SQLITE_CANTOPEN, SQLITE_AUTH
                    13 => StoreFault.DiskFull,           // SQLITE_FULL
                    10 => StoreFault.DiskError,          // SQLITE_IOERR
                    5 or 6 => StoreFault.Busy,           // SQLITE_BUSY, SQLITE_LOCKED
                    _ => StoreFault.Other,
                };
            case IOException io when IsDiskFull(io):
                return StoreFault.DiskFull;
            case IOException:
                return StoreFault.DiskError;
            default:
                return StoreFault.Other;
        }
    }

    private static bool IsDiskFull(IOException e) => (e.HResult & 0xFFFF) is 112 or 39 || e.Message.Contains("No space left", StringComparison.OrdinalIgnoreCase);

    /// <summary>Holds the folder's lock file open, so a second copy of the game cannot use the folder; the system lets go when the process ends.</summary>
    private StoreFault TakeLock(out string error)
    {
        error = "";
        var path = Path.Combine(Folder!, LockFileName);
        try
        {
            lockFile = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return StoreFault.None;
        }
        catch (UnauthorizedAccessException e)
        {
            error = e.Message;
            return StoreFault.ReadOnly;
        }
        catch (IOException e) when (File.Exists(path) && !IsDiskFull(e))
        {
            error = e.Message;
            return StoreFault.InUse;
        }
        catch (IOException e)
        {
            error = e.Message;
            return Classify(e);
        }
    }

    private void ReleaseLock()
    {
        lockFile?.Dispose();
        lockFile = null;
    }

    /// <summary>Reads what a file that cannot be saved to still holds, touching nothing on the disk.</summary>
    private void LoadReadOnly(string path)
    {
        foreach (var (key, entry) in Salvage(path))
        {
            values[key] = entry;
        }
    }

    private static void ReadRows(SqliteConnection from, Action<string, PreferenceEntry> row)
    {
        using var cmd = from.CreateCommand();
        cmd.CommandText = "SELECT key, kind, text_value, int_value FROM prefs;";
        using var reader = cmd.ExecuteReader();
        while (reader.Read())
        {
            if (reader.IsDBNull(0) || reader.IsDBNull(1))
            {
                continue;
            }
            var key = reader.GetString(0);
            var kind = reader.GetString(1);
            if (kind == KindInt && !reader.IsDBNull(3))
            {
                var n = reader.GetInt64(3);
                if (n is >= int.MinValue and <= int.MaxValue)
                {
                    row(key, PreferenceEntry.OfInt((int)n));
                }
            }
            else if (kind == KindString && !reader.IsDBNull(2))
            {
                row(key, PreferenceEntry.OfString(reader.GetString(2)));
            }
            // Rows of any other shape were not written by us: skip them.
        }
    }

    private void PrepareCommands()
    {
        upsert = connection!.CreateCommand();
        upsert.CommandText = "INSERT INTO prefs (key, kind, text_value, int_value) VALUES ($key, $kind, $text, $int) " +
            "ON CONFLICT(key) DO UPDATE SET kind = excluded.kind, text_value = excluded.text_value, int_value = excluded.int_value;";
        upsert.Parameters.Add("$key", SqliteType.Text);
        upsert.Parameters.Add("$kind", SqliteType.Text);
        upsert.Parameters.Add("$text", SqliteType.Text);
        upsert.Parameters.Add("$int", SqliteType.Integer);
        delete = connection.CreateCommand();
        delete.CommandText = "DELETE FROM prefs WHERE key = $key;";
        delete.Parameters.Add("$key", SqliteType.Text);
        deleteAll = connection.CreateCommand();
        deleteAll.CommandText = "DELETE FROM prefs;";
    }

    private void Execute(string sql)
    {
        using var cmd = connection!.CreateCommand();
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }

    private string Scalar(string sql)
    {
        using var cmd = connection!.CreateCommand();
        cmd.CommandText = sql;
        return Convert.ToString(cmd.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture) ?? "";
    }

    private void CloseConnection()
    {
        upsert?.Dispose();
        delete?.Dispose();
        deleteAll?.Dispose();
        upsert = delete = deleteAll = null;
        connection?.Dispose();
        connection = null;
    }

    /// <summary>Moves a damaged database (and its journal files) out of the way; returns where it went.</summary>
    private static string? MoveAside(string path)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss-fff", System.Globalization.CultureInfo.InvariantCulture);
        var target = path + ".corrupt-" + stamp;
        try
        {
            if (File.Exists(path))
            {
                File.Move(path, target);
            }
            foreach (var suffix in new[] { "-wal", "-shm" })
            {
                if (File.Exists(path + suffix))
                {
                    File.Move(path + suffix, target + suffix);
                }
            }
            return target;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Warn($"cannot move {path} aside: {e.Message}");
            return null;
        }
    }

    private static void Warn(string message) => Console.Error.WriteLine("preferences: " + message);
}
