namespace Zentaroo.Server.Storage;

/// <summary>Picks the store the settings ask for: PostgreSQL when a connection string is given, else SQLite in the data folder.</summary>
public static class GameStores
{
    public static IGameStore Open(ServerSettings settings) =>
        string.IsNullOrWhiteSpace(settings.Database)
            ? new SqliteGameStore(settings.ResolveDataDir(), settings.DurableCommits)
            : new PostgresGameStore(settings.Database, settings.DurableCommits);
}
