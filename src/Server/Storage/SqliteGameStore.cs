using System.Data.Common;
using Microsoft.Data.Sqlite;

namespace Zentaroo.Server.Storage;

/// <summary>The default store: one SQLite file in the server's data folder, in WAL mode, nothing to install.</summary>
public sealed class SqliteGameStore : SqlGameStore
{
    public const string FileName = "zentaroo-server.db";

    private readonly string connectionString;

    // SQLite takes one writer at a time; queueing them here is cheaper than letting each spin on a busy lock.
    private readonly SemaphoreSlim writer = new(1, 1);

    public SqliteGameStore(string dataDir)
    {
        Directory.CreateDirectory(dataDir);
        Path = System.IO.Path.Combine(dataDir, FileName);
        connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = Path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = true,
            DefaultTimeout = 30,
        }.ToString();
    }

    public string Path { get; }

    public override string Kind => "sqlite";

    protected override string Greatest => "MAX";

    protected override string IdentityColumn => "INTEGER PRIMARY KEY AUTOINCREMENT";

    protected override async Task<DbConnection> OpenAsync(CancellationToken ct)
    {
        var db = new SqliteConnection(connectionString);
        await db.OpenAsync(ct);
        // WAL keeps readers off the writer's back; NORMAL in WAL loses nothing on a crash of the process.
        await using var cmd = db.CreateCommand();
        cmd.CommandText = "PRAGMA busy_timeout = 10000; PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL";
        await cmd.ExecuteNonQueryAsync(ct);
        return db;
    }

    protected override async Task<T> WriteAsync<T>(Func<Task<T>> write, CancellationToken ct)
    {
        await writer.WaitAsync(ct);
        try
        {
            return await write();
        }
        finally
        {
            writer.Release();
        }
    }

    public override ValueTask DisposeAsync()
    {
        writer.Dispose();
        using (var db = new SqliteConnection(connectionString))
        {
            SqliteConnection.ClearPool(db);
        }
        return base.DisposeAsync();
    }
}
