/*
 * Keeps players, the two catalogues and the daily records in a SQL database through ADO.NET's
 * abstract classes, leaving connections, write ordering and a few SQL words to the dialect that
 * derives from it. InitialiseAsync has to run first, as the other statements expect the tables it
 * creates. Reads and catalogue changes open a connection per call and dispose it. Score posts
 * either run at once or pass through a channel to a single background loop, which commits them in
 * batches and then completes each caller's task. DisposeAsync closes that channel and waits for
 * the loop to finish.
 */
using System.Data.Common;
using System.Globalization;
using System.Threading.Channels;
using Zentaroo.Server.Missions;
using Zentaroo.Server.Protocol;

namespace Zentaroo.Server.Storage;

/// <summary>
/// The store's SQL, shared by SQLite and PostgreSQL: both take the same statements but for a few
/// words each dialect supplies. Every value goes in as a parameter.
/// </summary>
public abstract class SqlGameStore : IGameStore
{
    private readonly string saveSql;
    private readonly string worldSql;
    private readonly string countrySql;
    private readonly string multiplayerSql;

    // Where posts are batched, they wait here for the writer, which stores whatever has gathered in one
    // transaction: one commit for many posts instead of one each. A post is answered only once its
    // batch has committed.
    private readonly Channel<PendingPost> posts = Channel.CreateBounded<PendingPost>(
        new BoundedChannelOptions(MaxQueuedPosts) { FullMode = BoundedChannelFullMode.Wait });
    /// <summary>
    /// Lazy runs its factory once even when first posts arrive together, so there is one loop per
    /// store, and a store that never queues a post never starts one.
    /// </summary>
    private readonly Lazy<Task> writer;

    /// <summary>
    /// The most posts in one transaction: with 600 waiting, the loop commits 256, 256 and then 88.
    /// </summary>
    public const int MaxBatch = 256;
    /// <summary>
    /// A full queue makes SavePlayerAsync wait for room; it drops no post.
    /// </summary>
    public const int MaxQueuedPosts = 10_000;

    protected SqlGameStore()
    {
        writer = new Lazy<Task>(() => Task.Run(WriterLoopAsync));
        // This reads an overridden property before the derived constructor's body has run, so
        // Greatest must not depend on anything set there.
        var max = Greatest;
        // Every right-hand side of the UPDATE sees the row as it was before, so score_at compares
        // with the old best although score is set too. An equal score keeps its earlier time.
        // Points come from the summed races, not from adding points up, because of the floor at 0:
        // 1 win and 5 fails give 0, then 2 more wins give 3 * 3 - 5 = 4, where adding would give
        // 6.
        saveSql = $"""
            INSERT INTO players (id_user, name, avatar, score, country, win, lose, fail, points, score_at, updated_at)
            VALUES (@id, @name, @avatar, @score, @country, @win, @lose, @fail, @points, @now, @now)
            ON CONFLICT (id_user) DO UPDATE SET
              name = excluded.name, avatar = excluded.avatar, country = excluded.country,
              score_at = CASE WHEN excluded.score > players.score THEN excluded.score_at ELSE players.score_at END,
              score = {max}(players.score, excluded.score),
              win = players.win + excluded.win, lose = players.lose + excluded.lose, fail = players.fail + excluded.fail,
              points = {max}(0, {RaceRanking.PointsPerWin} * (players.win + excluded.win) - {RaceRanking.PointsPerFail} * (players.fail + excluded.fail)),
              updated_at = excluded.updated_at
            """;
        // Equal scores go to whoever reached theirs first, then to id_user, so the order is the
        // same on every read.
        worldSql = "SELECT name, avatar, score FROM players ORDER BY score DESC, score_at, id_user LIMIT @limit";
        countrySql = "SELECT name, avatar, score FROM players WHERE country = @country ORDER BY score DESC, score_at, id_user LIMIT @limit";
        // Reads the stored points column, so a change to the constants in RaceRanking reaches a
        // player's row only with that player's next post.
        multiplayerSql = "SELECT name, avatar, points FROM players WHERE win + lose + fail > 0 ORDER BY points DESC, win DESC, lose, id_user LIMIT @limit";
    }

    public abstract string Kind { get; }

    /// <summary>The dialect's two-argument maximum.</summary>
    protected abstract string Greatest { get; }

    /// <summary>The dialect's column type for a generated whole-number key.</summary>
    protected abstract string IdentityColumn { get; }

    /// <summary>A statement run first in the schema transaction so that two servers starting together do not both upgrade; empty when the transaction itself locks.</summary>
    protected virtual string SchemaLockSql => "";

    /// <summary>
    /// Whether posts queue for one writer that stores each batch in one transaction. SQLite takes one
    /// writer at a time, so many posts per commit is what makes it fast; PostgreSQL takes concurrent
    /// writers and gathers their commits itself, so there each post is written at once.
    /// </summary>
    protected virtual bool BatchesPosts => true;

    /// <summary>
    /// Returns an open connection that the caller owns and must dispose; the writer loop keeps its
    /// own across batches.
    /// </summary>
    protected abstract Task<DbConnection> OpenAsync(CancellationToken ct);

    /// <summary>Runs a write; SQLite serialises them instead of letting writers spin on a busy file.</summary>
    protected virtual Task<T> WriteAsync<T>(Func<Task<T>> write, CancellationToken ct) => write();

    /// <summary>
    /// Closing the channel refuses new posts, but the loop still stores those already queued before
    /// it ends. A dialect that overrides this should call it before releasing what OpenAsync or
    /// WriteAsync use, since the loop needs both until then.
    /// </summary>
    public virtual async ValueTask DisposeAsync()
    {
        GC.SuppressFinalize(this);
        posts.Writer.TryComplete();
        if (writer.IsValueCreated)
        {
            await writer.Value;
        }
    }

    // Each step upgrades the schema by one version; never edit a step once it has shipped, add one.
    private IEnumerable<string[]> SchemaSteps()
    {
        // The entry at index 0 brings the schema to version 1. The three player indexes follow the
        // ORDER BY of the three list queries, and players_races repeats the multiplayer WHERE
        // clause so that the partial index can serve it; change a query and its index together.
        yield return
        [
            """
            CREATE TABLE players (
              id_user TEXT PRIMARY KEY, name TEXT NOT NULL, avatar TEXT NOT NULL, score BIGINT NOT NULL,
              country TEXT NOT NULL, win BIGINT NOT NULL, lose BIGINT NOT NULL, fail BIGINT NOT NULL,
              points BIGINT NOT NULL, score_at BIGINT NOT NULL, updated_at BIGINT NOT NULL)
            """,
            "CREATE INDEX players_world ON players (score DESC, score_at, id_user)",
            "CREATE INDEX players_country ON players (country, score DESC, score_at, id_user)",
            "CREATE INDEX players_races ON players (points DESC, win DESC, lose, id_user) WHERE win + lose + fail > 0",
            $"CREATE TABLE missions (id {IdentityColumn}, item_kind INTEGER NOT NULL, item_count INTEGER NOT NULL, reward_kind INTEGER NOT NULL, reward_amount INTEGER NOT NULL)",
            $"CREATE TABLE challenges (id {IdentityColumn}, word TEXT NOT NULL, reward_kind INTEGER NOT NULL, min_amount INTEGER NOT NULL, max_amount INTEGER NOT NULL)",
            "CREATE TABLE daily_records (kind TEXT NOT NULL, day TEXT NOT NULL, record TEXT NOT NULL, PRIMARY KEY (kind, day))",
        ];
    }

    /// <summary>
    /// Everything happens in one transaction, so a failed or cancelled upgrade leaves the schema as
    /// it was. On an empty database the version is 0, step 0 runs, the catalogues are filled and
    /// version 1 is recorded; the next start finds 1 and skips the loop.
    /// </summary>
    public virtual async Task InitialiseAsync(CancellationToken ct = default)
    {
        await using var db = await OpenAsync(ct);
        await using var tx = await db.BeginTransactionAsync(ct);
        if (SchemaLockSql.Length > 0)
        {
            await ExecuteAsync(db, tx, SchemaLockSql, ct);
        }
        await ExecuteAsync(db, tx, "CREATE TABLE IF NOT EXISTS schema_version (version INTEGER NOT NULL)", ct);
        await using (var read = Command(db, tx, "SELECT MAX(version) FROM schema_version"))
        {
            var found = await read.ExecuteScalarAsync(ct);
            // MAX over an empty table still returns one row holding NULL, which arrives as DBNull
            // and counts as version 0.
            var version = found is null or DBNull ? 0 : Convert.ToInt32(found, CultureInfo.InvariantCulture);
            var steps = SchemaSteps().ToList();
            // Refuses to run on tables a later server has changed; leaving before the commit
            // undoes this transaction.
            if (version > steps.Count)
            {
                throw new InvalidOperationException($"the database's schema version {version} is newer than this server knows ({steps.Count})");
            }
            for (var v = version; v < steps.Count; v++)
            {
                foreach (var sql in steps[v])
                {
                    await ExecuteAsync(db, tx, sql, ct);
                }
                if (v == 0)
                {
                    await SeedAsync(db, tx, ct);
                }
                // Each step adds a row and none is updated, which is why the version is read with
                // MAX.
                await using var mark = Command(db, tx, "INSERT INTO schema_version (version) VALUES (@v)");
                Add(mark, "v", v + 1);
                await mark.ExecuteNonQueryAsync(ct);
            }
        }
        await tx.CommitAsync(ct);
    }

    // The catalogues are seeded once, with the tables: a catalogue emptied later on purpose stays empty.
    private static async Task SeedAsync(DbConnection db, DbTransaction tx, CancellationToken ct)
    {
        foreach (var m in CatalogueSeed.Missions)
        {
            await InsertMissionAsync(db, tx, m, ct);
        }
        foreach (var c in CatalogueSeed.Challenges)
        {
            await InsertChallengeAsync(db, tx, c, ct);
        }
    }

    /// <summary>
    /// A database error means false; other exceptions, cancellation among them, reach the caller.
    /// </summary>
    public async Task<bool> PingAsync(CancellationToken ct = default)
    {
        try
        {
            await using var db = await OpenAsync(ct);
            await using var cmd = Command(db, null, "SELECT 1");
            return Convert.ToInt32(await cmd.ExecuteScalarAsync(ct), CultureInfo.InvariantCulture) == 1;
        }
        catch (DbException)
        {
            return false;
        }
    }

    /// <summary>
    /// Returns only once the post is committed, and throws if storing it failed.
    /// </summary>
    public async Task SavePlayerAsync(PlayerPost post, CancellationToken ct = default)
    {
        if (!BatchesPosts)
        {
            // A single statement without an explicit transaction commits by itself, and the upsert
            // lets concurrent posts of one device add up correctly.
            await using var db = await OpenAsync(ct);
            await using var cmd = Command(db, null, saveSql);
            foreach (var (name, value) in SaveValues(post, DateTimeOffset.UtcNow.ToUnixTimeMilliseconds()))
            {
                Add(cmd, name, value);
            }
            await cmd.ExecuteNonQueryAsync(ct);
            return;
        }
        // Reading Value is what starts the writer loop.
        _ = writer.Value;
        // Without this option the callers' continuations could run inside the loop's TrySetResult
        // and hold up the next batch.
        var pending = new PendingPost(post, new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously));
        // The token covers only the wait for room. Once queued, the post is stored even if the
        // caller cancels, and the caller still waits for the outcome.
        await posts.Writer.WriteAsync(pending, ct);
        await pending.Stored.Task;
    }

    /// <summary>
    /// The only reader of the channel. It settles every post it takes, with a result or an
    /// exception, as a post left unsettled would leave its caller waiting for good. WaitToReadAsync
    /// returns false only when the channel is both closed and empty, which ends the loop.
    /// </summary>
    private async Task WriterLoopAsync()
    {
        var batch = new List<PendingPost>(MaxBatch);
        // The writer keeps its connection and statement between batches; a failure drops them.
        var connection = new WriterConnection();
        try
        {
            while (await posts.Reader.WaitToReadAsync())
            {
                batch.Clear();
                // Takes what is already waiting and does not wait for a full batch, so a lone post
                // is committed straight away.
                while (batch.Count < MaxBatch && posts.Reader.TryRead(out var p))
                {
                    batch.Add(p);
                }
                if (batch.Count == 0)
                {
                    continue;
                }
                try
                {
                    // Passes through the same WriteAsync as catalogue changes, so a dialect that
                    // serialises writes covers both. No caller's token is used, since the batch
                    // belongs to many callers.
                    await WriteAsync(() => SaveBatchAsync(connection, batch), CancellationToken.None);
                    batch.ForEach(p => p.Stored.TrySetResult());
                }
                catch (Exception batchFailure) when (batchFailure is DbException or InvalidOperationException)
                {
                    // The connection or its prepared statement may be what failed, so the retries
                    // start on a fresh one. A batch that fails before its commit is rolled back,
                    // so its race counts are not added twice.
                    await connection.DropAsync();
                    // One bad post must not fail the others: store them one by one.
                    foreach (var p in batch)
                    {
                        try
                        {
                            await WriteAsync(() => SaveBatchAsync(connection, [p]), CancellationToken.None);
                            p.Stored.TrySetResult();
                        }
                        catch (Exception e)
                        {
                            // Dropped again so that one post's failure does not carry over to the
                            // next.
                            await connection.DropAsync();
                            p.Stored.TrySetException(e);
                        }
                    }
                }
                catch (Exception e)
                {
                    await connection.DropAsync();
                    batch.ForEach(p => p.Stored.TrySetException(e));
                }
            }
        }
        finally
        {
            await connection.DropAsync();
        }
    }

    /// <summary>
    /// Stores the batch in one transaction, all or nothing. The count returned is there because
    /// WriteAsync needs a result; the loop ignores it.
    /// </summary>
    private async Task<int> SaveBatchAsync(WriterConnection connection, IReadOnlyList<PendingPost> batch)
    {
        // One time for the whole batch: two players who reach the same best score in it also tie
        // on score_at and are ordered by id_user.
        var now = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();
        // Opens on first use and again after DropAsync has cleared the connection.
        connection.Db ??= await OpenAsync(CancellationToken.None);
        var db = connection.Db;
        // In-process: one prepared statement, kept between batches, run for each post in one transaction.
        await using var tx = await db.BeginTransactionAsync();
        if (connection.Save is null)
        {
            connection.Save = Command(db, null, saveSql);
            // The first post's values give the parameters their names and types for the prepare;
            // the loop below then overwrites them for each post.
            foreach (var (name, value) in SaveValues(batch[0].Post, now))
            {
                Add(connection.Save, name, value);
            }
            await connection.Save.PrepareAsync();
        }
        var save = connection.Save;
        // The statement outlives each transaction, so it must be pointed at the current one before
        // it runs.
        save.Transaction = tx;
        // Two posts from one device in a batch work in queue order: the second updates the row the
        // first has just written.
        foreach (var p in batch)
        {
            foreach (var (name, value) in SaveValues(p.Post, now))
            {
                save.Parameters[name].Value = value;
            }
            await save.ExecuteNonQueryAsync();
        }
        await tx.CommitAsync();
        return batch.Count;
    }

    /// <summary>
    /// The names must match the placeholders in saveSql. The race counts are widened to long to
    /// suit the BIGINT columns. The points value, from this post alone, is used only when the
    /// player's row is new; an update works them out from the totals.
    /// </summary>
    private static (string, object)[] SaveValues(PlayerPost post, long now) =>
    [
        ("id", post.IdUser), ("name", post.Name), ("avatar", post.Avatar), ("score", post.Score), ("country", post.Country),
        ("win", (long)post.Win), ("lose", (long)post.Lose), ("fail", (long)post.Fail),
        ("points", RaceRanking.Points(post.Win, post.Fail)), ("now", now),
    ];

    public Task<List<ServerProtocol.RankRow>> WorldAsync(int limit, CancellationToken ct = default) =>
        RowsAsync(worldSql, limit, null, ct);

    public Task<List<ServerProtocol.RankRow>> CountryAsync(string country, int limit, CancellationToken ct = default) =>
        RowsAsync(countrySql, limit, country, ct);

    public Task<List<ServerProtocol.RankRow>> MultiplayerAsync(int limit, CancellationToken ct = default) =>
        RowsAsync(multiplayerSql, limit, null, ct);

    /// <summary>
    /// Serves the three ranked lists, whose SQL must select two texts and then a whole number, as
    /// columns are read by position. Country is null for the lists whose SQL has no such parameter.
    /// </summary>
    private async Task<List<ServerProtocol.RankRow>> RowsAsync(string sql, int limit, string? country, CancellationToken ct)
    {
        await using var db = await OpenAsync(ct);
        await using var cmd = Command(db, null, sql);
        Add(cmd, "limit", (long)limit);
        if (country is not null)
        {
            Add(cmd, "country", country);
        }
        // Only the initial capacity is capped: a limit of 5000 reserves 100 places and the list
        // grows if more rows come. The limit must not be negative, which List would reject.
        var rows = new List<ServerProtocol.RankRow>(Math.Min(limit, 100));
        await using var reader = await cmd.ExecuteReaderAsync(ct);
        while (await reader.ReadAsync(ct))
        {
            rows.Add(new ServerProtocol.RankRow(reader.GetString(0), reader.GetString(1), reader.GetInt64(2)));
        }
        return rows;
    }

    public async Task<List<MissionEntry>> MissionsAsync(CancellationToken ct = default)
    {
        await using var db = await OpenAsync(ct);
        await using var cmd = Command(db, null, "SELECT id, item_kind, item_count, reward_kind, reward_amount FROM missions ORDER BY id");
        await using var reader = await cmd.ExecuteReaderAsync(ct);
        var list = new List<MissionEntry>();
        while (await reader.ReadAsync(ct))
        {
            list.Add(new MissionEntry(reader.GetInt64(0), reader.GetInt32(1), reader.GetInt32(2), reader.GetInt32(3), reader.GetInt32(4)));
        }
        return list;
    }

    public async Task<List<ChallengeEntry>> ChallengesAsync(CancellationToken ct = default)
    {
        await using var db = await OpenAsync(ct);
        await using var cmd = Command(db, null, "SELECT id, word, reward_kind, min_amount, max_amount FROM challenges ORDER BY id");
        await using var reader = await cmd.ExecuteReaderAsync(ct);
        var list = new List<ChallengeEntry>();
        while (await reader.ReadAsync(ct))
        {
            list.Add(new ChallengeEntry(reader.GetInt64(0), reader.GetString(1), reader.GetInt32(2), reader.GetInt32(3), reader.GetInt32(4)));
        }
        return list;
    }

    /// <summary>
    /// The entry's own Id is ignored; the database generates one and that is returned. The
    /// connection is opened inside the write, so a call waiting its turn holds none.
    /// </summary>
    public Task<long> AddMissionAsync(MissionEntry mission, CancellationToken ct = default) => WriteAsync(async () =>
    {
        await using var db = await OpenAsync(ct);
        return await InsertMissionAsync(db, null, mission, ct);
    }, ct);

    public Task<long> AddChallengeAsync(ChallengeEntry challenge, CancellationToken ct = default) => WriteAsync(async () =>
    {
        await using var db = await OpenAsync(ct);
        return await InsertChallengeAsync(db, null, challenge, ct);
    }, ct);

    public Task<bool> RemoveMissionAsync(long id, CancellationToken ct = default) => RemoveAsync("DELETE FROM missions WHERE id = @id", id, ct);

    public Task<bool> RemoveChallengeAsync(long id, CancellationToken ct = default) => RemoveAsync("DELETE FROM challenges WHERE id = @id", id, ct);

    /// <summary>
    /// True when a row was deleted, false when no row has that id.
    /// </summary>
    private Task<bool> RemoveAsync(string sql, long id, CancellationToken ct) => WriteAsync(async () =>
    {
        await using var db = await OpenAsync(ct);
        await using var cmd = Command(db, null, sql);
        Add(cmd, "id", id);
        return await cmd.ExecuteNonQueryAsync(ct) > 0;
    }, ct);

    /// <summary>
    /// Seeding passes the schema transaction, so that the entries are committed with their tables;
    /// AddMissionAsync passes null and the insert commits alone.
    /// </summary>
    private static async Task<long> InsertMissionAsync(DbConnection db, DbTransaction? tx, MissionEntry m, CancellationToken ct)
    {
        await using var cmd = Command(db, tx,
            "INSERT INTO missions (item_kind, item_count, reward_kind, reward_amount) VALUES (@kind, @count, @reward, @amount) RETURNING id");
        Add(cmd, "kind", m.ItemKind);
        Add(cmd, "count", m.Count);
        Add(cmd, "reward", m.RewardKind);
        Add(cmd, "amount", m.Amount);
        // RETURNING makes the insert yield the new id as its scalar; Convert accepts whichever
        // integer type the driver boxes it in.
        return Convert.ToInt64(await cmd.ExecuteScalarAsync(ct), CultureInfo.InvariantCulture);
    }

    private static async Task<long> InsertChallengeAsync(DbConnection db, DbTransaction? tx, ChallengeEntry c, CancellationToken ct)
    {
        await using var cmd = Command(db, tx,
            "INSERT INTO challenges (word, reward_kind, min_amount, max_amount) VALUES (@word, @reward, @min, @max) RETURNING id");
        Add(cmd, "word", c.Word);
        Add(cmd, "reward", c.RewardKind);
        Add(cmd, "min", c.MinAmount);
        Add(cmd, "max", c.MaxAmount);
        return Convert.ToInt64(await cmd.ExecuteScalarAsync(ct), CultureInfo.InvariantCulture);
    }

    public async Task<string?> DailyRecordAsync(string kind, string day, CancellationToken ct = default)
    {
        await using var db = await OpenAsync(ct);
        return await ReadDailyAsync(db, kind, day, ct);
    }

    /// <summary>
    /// The first record for a kind and day wins. If two callers bring A and B at once, one insert
    /// takes effect, the other does nothing, and both read back the same record, so callers must
    /// use the returned value and not their own.
    /// </summary>
    public Task<string> KeepDailyRecordAsync(string kind, string day, string record, CancellationToken ct = default) => WriteAsync(async () =>
    {
        await using var db = await OpenAsync(ct);
        await using (var cmd = Command(db, null,
            "INSERT INTO daily_records (kind, day, record) VALUES (@kind, @day, @record) ON CONFLICT (kind, day) DO NOTHING"))
        {
            Add(cmd, "kind", kind);
            Add(cmd, "day", day);
            Add(cmd, "record", record);
            await cmd.ExecuteNonQueryAsync(ct);
        }
        // Falls back to the caller's record only if no row is found on reading back.
        return await ReadDailyAsync(db, kind, day, ct) ?? record;
    }, ct);

    private static async Task<string?> ReadDailyAsync(DbConnection db, string kind, string day, CancellationToken ct)
    {
        await using var cmd = Command(db, null, "SELECT record FROM daily_records WHERE kind = @kind AND day = @day");
        Add(cmd, "kind", kind);
        Add(cmd, "day", day);
        // No matching row gives a null scalar, which stays null here.
        return await cmd.ExecuteScalarAsync(ct) as string;
    }

    private static async Task ExecuteAsync(DbConnection db, DbTransaction? tx, string sql, CancellationToken ct)
    {
        await using var cmd = Command(db, tx, sql);
        await cmd.ExecuteNonQueryAsync(ct);
    }

    /// <summary>
    /// The caller disposes the command. Work inside an open transaction must pass it here, or set
    /// it before running as SaveBatchAsync does.
    /// </summary>
    private static DbCommand Command(DbConnection db, DbTransaction? tx, string sql)
    {
        var cmd = db.CreateCommand();
        cmd.CommandText = sql;
        cmd.Transaction = tx;
        return cmd;
    }

    /// <summary>
    /// Names are given without the @ that the SQL text puts before them.
    /// </summary>
    private static void Add(DbCommand cmd, string name, object value)
    {
        var p = cmd.CreateParameter();
        p.ParameterName = name;
        p.Value = value;
        cmd.Parameters.Add(p);
    }

    /// <summary>
    /// A queued post and the promise its caller awaits; Stored completes after the commit or
    /// carries the exception.
    /// </summary>
    private sealed record PendingPost(PlayerPost Post, TaskCompletionSource Stored);

    /// <summary>
    /// Used by the writer loop alone, one step at a time, so it needs no lock. The statement
    /// belongs to the connection, so both are dropped together.
    /// </summary>
    private sealed class WriterConnection
    {
        public DbConnection? Db { get; set; }

        public DbCommand? Save { get; set; }

        /// <summary>
        /// Disposes the statement before its connection. Clearing both makes a repeated call
        /// harmless and has the next batch open and prepare anew.
        /// </summary>
        public async Task DropAsync()
        {
            if (Save is not null)
            {
                await Save.DisposeAsync();
            }
            if (Db is not null)
            {
                await Db.DisposeAsync();
            }
            (Save, Db) = (null, null);
        }
    }
}
