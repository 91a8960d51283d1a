using Microsoft.Data.Sqlite;

namespace Zentaroo.Engine;

/// <summary>
/// The preferences behind <see cref="Preferences"/>. Reads come from memory; writes wait in memory
/// until <see cref="Save"/>, which commits them in one transaction to an SQLite file in WAL mode with
/// full sync, so a crash or kill after Save returns loses nothing and never leaves half a save.
/// A store without a folder lives only in memory.
/// </summary>
internal sealed class PreferenceStore : IDisposable
{
    public const string FileName = "prefs.db";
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

    private PreferenceStore(string? folder) => Folder = folder;

    /// <summary>The folder of the database file; null for a store in memory.</summary>
    public string? Folder { get; }

    /// <summary>The file a damaged database was moved to when this store opened, if any.</summary>
    public string? RecoveredFrom { get; private set; }

    public bool IsPersistent => connection != null;

    public static PreferenceStore InMemory() => new(null);

    /// <summary>
    /// Opens (or creates) the store in the folder. A damaged file is moved aside as
    /// "prefs.db.corrupt-&lt;time&gt;" and the store starts empty; a folder that cannot hold the file at
    /// all gives a store in memory. Never throws for what is on the disk.
    /// </summary>
    public static PreferenceStore Open(string folder)
    {
        var store = new PreferenceStore(folder);
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Warn($"cannot use the preferences folder {folder}: {e.Message}; keeping preferences in memory");
            return new PreferenceStore(null);
        }
        if (store.TryConnect(path, out var error))
        {
            return store;
        }
        store.RecoveredFrom = MoveAside(path);
        Warn($"the preferences file {path} could not be read ({error}); it was moved to {store.RecoveredFrom ?? "nowhere"} and the preferences start empty");
        if (store.RecoveredFrom != null && store.TryConnect(path, out error))
        {
            return store;
        }
        Warn($"cannot create {path} ({error}); keeping preferences in memory");
        return new PreferenceStore(null) { RecoveredFrom = store.RecoveredFrom };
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
                return true;
            }
            catch (SqliteException e)
            {
                Warn($"saving the preferences failed: {e.Message}");
                return false;
            }
            catch (InvalidOperationException e)
            {
                Warn($"saving the preferences failed: {e.Message}");
                return false;
            }
        }
    }

    /// <summary>Closes the file; changes not saved are dropped.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            CloseConnection();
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

    private bool TryConnect(string path, out string error)
    {
        error = "";
        try
        {
            var cs = new SqliteConnectionStringBuilder
            {
                DataSource = path,
                Mode = SqliteOpenMode.ReadWriteCreate,
                // No pool: a closed connection must let go of the file so a damaged one can be moved.
                Pooling = false,
            }.ToString();
            connection = new SqliteConnection(cs);
            connection.Open();
            Execute("PRAGMA journal_mode=WAL;");
            Execute("PRAGMA synchronous=FULL;");
            var check = Scalar("PRAGMA quick_check;");
            if (!string.Equals(check, "ok", StringComparison.OrdinalIgnoreCase))
            {
                throw new InvalidDataException("integrity check: " + check);
            }
            Execute("CREATE TABLE IF NOT EXISTS prefs (key TEXT PRIMARY KEY NOT NULL, kind TEXT NOT NULL, text_value TEXT, int_value INTEGER);");
            Load();
            PrepareCommands();
            return true;
        }
        catch (Exception e) when (e is SqliteException or InvalidDataException or InvalidCastException or FormatException or OverflowException or IOException or UnauthorizedAccessException)
        {
            error = e.Message;
            CloseConnection();
            values.Clear();
            return false;
        }
    }

    private void Load()
    {
        using var cmd = connection!.CreateCommand();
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
                    values[key] = PreferenceEntry.OfInt((int)n);
                }
            }
            else if (kind == KindString && !reader.IsDBNull(2))
            {
                values[key] = PreferenceEntry.OfString(reader.GetString(2));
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
