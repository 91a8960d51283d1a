using Zentaroo.Server.Protocol;

namespace Zentaroo.Server.Storage;

/// <summary>
/// Where the server keeps players, the missions and challenge catalogues and each day's records.
/// SQLite and PostgreSQL stand behind it and pass the same tests.
/// </summary>
public interface IGameStore : IAsyncDisposable
{
    /// <summary>"sqlite" or "postgresql", for the health answer and the logs.</summary>
    string Kind { get; }

    /// <summary>Creates or upgrades the schema; the first creation seeds the catalogues.</summary>
    Task InitialiseAsync(CancellationToken ct = default);

    Task<bool> PingAsync(CancellationToken ct = default);

    /// <summary>Stores one device's record: the best score of all its posts, its latest name, avatar and country, the race counts added up.</summary>
    Task SavePlayerAsync(PlayerPost post, CancellationToken ct = default);

    /// <summary>Best score first.</summary>
    Task<List<ServerProtocol.RankRow>> WorldAsync(int limit, CancellationToken ct = default);

    /// <summary>Best score first among the players of one country ("Null" lists those with none).</summary>
    Task<List<ServerProtocol.RankRow>> CountryAsync(string country, int limit, CancellationToken ct = default);

    /// <summary>Players who raced, by <see cref="RaceRanking.Points"/>; the row's value is those points.</summary>
    Task<List<ServerProtocol.RankRow>> MultiplayerAsync(int limit, CancellationToken ct = default);

    Task<List<MissionEntry>> MissionsAsync(CancellationToken ct = default);

    Task<long> AddMissionAsync(MissionEntry mission, CancellationToken ct = default);

    Task<bool> RemoveMissionAsync(long id, CancellationToken ct = default);

    Task<List<ChallengeEntry>> ChallengesAsync(CancellationToken ct = default);

    Task<long> AddChallengeAsync(ChallengeEntry challenge, CancellationToken ct = default);

    Task<bool> RemoveChallengeAsync(long id, CancellationToken ct = default);

    /// <summary>The record handed out for <paramref name="kind"/> on <paramref name="day"/>, or null if none was picked yet.</summary>
    Task<string?> DailyRecordAsync(string kind, string day, CancellationToken ct = default);

    /// <summary>Keeps <paramref name="record"/> as the day's record unless one is kept already; returns the one kept.</summary>
    Task<string> KeepDailyRecordAsync(string kind, string day, string record, CancellationToken ct = default);
}
