using Npgsql;

namespace Zentaroo.Server.Tests;

/// <summary>
/// The throw-away PostgreSQL cluster test.sh starts: its connection string is in ZENTAROO_TEST_PG.
/// Each test gets a database of its own, dropped afterwards.
/// </summary>
public sealed class Postgres : IAsyncDisposable
{
    public const string Variable = "ZENTAROO_TEST_PG";

    public const string SkipReason =
        "needs PostgreSQL: " + Variable + " is not set (./test.sh installs PostgreSQL and starts a throw-away cluster for these tests)";

    private readonly string admin;
    private readonly string name;

    private Postgres(string admin, string name, string connectionString)
    {
        this.admin = admin;
        this.name = name;
        ConnectionString = connectionString;
    }

    public static string? AdminConnectionString => Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } s ? s : null;

    public static bool Available => AdminConnectionString is not null;

    public string ConnectionString { get; }

    public static async Task<Postgres> CreateDatabaseAsync()
    {
        var admin = AdminConnectionString ?? throw new InvalidOperationException(SkipReason);
        var name = "zentaroo_test_" + Guid.NewGuid().ToString("N");
        await using (var db = new NpgsqlConnection(admin))
        {
            await db.OpenAsync();
            await using var cmd = new NpgsqlCommand($"CREATE DATABASE {name}", db);
            await cmd.ExecuteNonQueryAsync();
        }
        var builder = new NpgsqlConnectionStringBuilder(admin) { Database = name };
        return new Postgres(admin, name, builder.ConnectionString);
    }

    /// <summary>Drops the database while clients may still be connected, as a lost database would look to them.</summary>
    public async Task DropAsync()
    {
        await using var db = new NpgsqlConnection(admin);
        await db.OpenAsync();
        await using var cmd = new NpgsqlCommand($"DROP DATABASE IF EXISTS {name} WITH (FORCE)", db);
        await cmd.ExecuteNonQueryAsync();
    }

    public async ValueTask DisposeAsync() => await DropAsync();
}
