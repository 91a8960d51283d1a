using System.Globalization;
using Zentaroo.Server.Protocol;
using Zentaroo.Server.Storage;

namespace Zentaroo.Server.Missions;

/// <summary>
/// Hands out one mission record and one challenge record per calendar day (UTC). The catalogue is
/// walked in turn, one entry a day; once a day's record is handed out it is kept, so editing the
/// catalogue mid-day never offers a player a second record that day.
/// </summary>
public sealed class DailyRecords(IGameStore store, TimeProvider clock)
{
    public const string MissionKind = "mission";
    public const string ChallengeKind = "challenge";

    /// <summary>Today's mission record, or null when the catalogue is empty.</summary>
    public Task<string?> MissionAsync(CancellationToken ct = default) =>
        PickAsync(MissionKind, store.MissionsAsync, (m, day) => ServerProtocol.IsSound(Record(m, day)) ? ServerProtocol.FormatMission(Record(m, day)) : null, ct);

    /// <summary>Today's challenge record, or null when the catalogue is empty.</summary>
    public Task<string?> ChallengeAsync(CancellationToken ct = default) =>
        PickAsync(ChallengeKind, store.ChallengesAsync, (c, day) => ServerProtocol.IsSound(Record(c, day)) ? ServerProtocol.FormatChallenge(Record(c, day)) : null, ct);

    // The day's kept record, else the catalogue's next sound entry in turn, kept for the rest of the day.
    private async Task<string?> PickAsync<T>(string kind, Func<CancellationToken, Task<List<T>>> catalogue,
        Func<T, string, string?> format, CancellationToken ct)
    {
        var today = DateOnly.FromDateTime(clock.GetUtcNow().UtcDateTime);
        var day = today.ToString("yyyyMMdd", CultureInfo.InvariantCulture);
        var kept = await store.DailyRecordAsync(kind, day, ct);
        if (kept is not null)
        {
            return kept;
        }
        var sound = (await catalogue(ct)).Select(e => format(e, day)).OfType<string>().ToList();
        if (sound.Count == 0)
        {
            return null;
        }
        return await store.KeepDailyRecordAsync(kind, day, sound[today.DayNumber % sound.Count], ct);
    }

    // Fields 0 and 1 name the record: the catalogue entry and the day, so a record finished one day
    // comes back as a new record when it is picked again.
    private static ServerProtocol.MissionRecord Record(MissionEntry m, string day) =>
        new("M" + m.Id.ToString(CultureInfo.InvariantCulture), day, m.ItemKind, m.Count, m.RewardKind, m.Amount);

    private static ServerProtocol.ChallengeRecord Record(ChallengeEntry c, string day) =>
        new("C" + c.Id.ToString(CultureInfo.InvariantCulture), day, c.Word, c.RewardKind, c.MinAmount, c.MaxAmount);
}
