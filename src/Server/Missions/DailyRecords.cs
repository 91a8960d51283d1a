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
    public async Task<string?> MissionAsync(CancellationToken ct = default)
    {
        var (day, dayNumber) = Today();
        var kept = await store.DailyRecordAsync(MissionKind, day, ct);
        if (kept is not null)
        {
            return kept;
        }
        var catalogue = await store.MissionsAsync(ct);
        var sound = catalogue.Where(m => ServerProtocol.IsSound(Record(m, day))).ToList();
        if (sound.Count == 0)
        {
            return null;
        }
        var pick = sound[(int)(dayNumber % sound.Count)];
        return await store.KeepDailyRecordAsync(MissionKind, day, ServerProtocol.FormatMission(Record(pick, day)), ct);
    }

    /// <summary>Today's challenge record, or null when the catalogue is empty.</summary>
    public async Task<string?> ChallengeAsync(CancellationToken ct = default)
    {
        var (day, dayNumber) = Today();
        var kept = await store.DailyRecordAsync(ChallengeKind, day, ct);
        if (kept is not null)
        {
            return kept;
        }
        var catalogue = await store.ChallengesAsync(ct);
        var sound = catalogue.Where(c => ServerProtocol.IsSound(Record(c, day))).ToList();
        if (sound.Count == 0)
        {
            return null;
        }
        var pick = sound[(int)(dayNumber % sound.Count)];
        return await store.KeepDailyRecordAsync(ChallengeKind, day, ServerProtocol.FormatChallenge(Record(pick, day)), ct);
    }

    // Fields 0 and 1 name the record: the catalogue entry and the day, so a record finished one day
    // comes back as a new record when it is picked again.
    private static ServerProtocol.MissionRecord Record(MissionEntry m, string day) =>
        new("M" + m.Id.ToString(CultureInfo.InvariantCulture), day, m.ItemKind, m.Count, m.RewardKind, m.Amount);

    private static ServerProtocol.ChallengeRecord Record(ChallengeEntry c, string day) =>
        new("C" + c.Id.ToString(CultureInfo.InvariantCulture), day, c.Word, c.RewardKind, c.MinAmount, c.MaxAmount);

    private (string Day, long DayNumber) Today()
    {
        var today = DateOnly.FromDateTime(clock.GetUtcNow().UtcDateTime);
        return (today.ToString("yyyyMMdd", CultureInfo.InvariantCulture), today.DayNumber);
    }
}
