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

    // Copies the write-ahead log back into the file once a second, off the writers' path.
    private readonly CancellationTokenSource stopping = new();
    private Task? checkpointer;

    public static readonly TimeSpan CheckpointEvery = TimeSpan.FromSeconds(1);

    private readonly string pragmas;

    public SqliteGameStore(string dataDir, bool durableCommits = false)
    {
        // WAL keeps readers off the writer's back. NORMAL loses nothing on a crash of the process;
        // FULL also waits for the disk at every commit. Checkpoints run on their own timer instead of
        // inside whichever commit fills the log, and a log past 64 MB is cut back after one.
        pragmas = "PRAGMA busy_timeout = 10000; PRAGMA journal_mode = WAL; PRAGMA wal_autocheckpoint = 0; PRAGMA journal_size_limit = 67108864; PRAGMA synchronous = "
            + (durableCommits ? "FULL" : "NORMAL");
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

    public override async Task InitialiseAsync(CancellationToken ct = default)
    {
        await base.InitialiseAsync(ct);
        checkpointer ??= Task.Run(CheckpointLoopAsync, CancellationToken.None);
    }

    private async Task CheckpointLoopAsync()
    {
        using var timer = new PeriodicTimer(CheckpointEvery);
        try
        {
            while (await timer.WaitForNextTickAsync(stopping.Token))
            {
                await CheckpointAsync("PASSIVE", stopping.Token);
            }
        }
        catch (OperationCanceledException)
        {
            // Stopping.
        }
    }

    private async Task CheckpointAsync(string mode, CancellationToken ct)
    {
        try
        {
            await using var db = await OpenAsync(ct);
            await using var cmd = db.CreateCommand();
            cmd.CommandText = $"PRAGMA wal_checkpoint({mode})";
            await cmd.ExecuteNonQueryAsync(ct);
        }
        catch (SqliteException)
        {
            // A busy or failed checkpoint is retried on the next tick; the log only grows meanwhile.
        }
    }

    public override string Kind => "sqlite";

    protected override string Greatest => "MAX";

    protected override string IdentityColumn => "INTEGER PRIMARY KEY AUTOINCREMENT";

    protected override async Task<DbConnection> OpenAsync(CancellationToken ct)
    {
        var db = new SqliteConnection(connectionString);
        await db.OpenAsync(ct);
        await using var cmd = db.CreateCommand();
        cmd.CommandText = pragmas;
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

    public override async ValueTask DisposeAsync()
    {
        await base.DisposeAsync();
        await stopping.CancelAsync();
        if (checkpointer is not null)
        {
            await checkpointer;
        }
        // A last copy of the log that waits for nobody: the admin command runs beside a busy server.
        await CheckpointAsync("PASSIVE", CancellationToken.None);
        stopping.Dispose();
        writer.Dispose();
        using (var db = new SqliteConnection(connectionString))
        {
            SqliteConnection.ClearPool(db);
        }
    }
}
