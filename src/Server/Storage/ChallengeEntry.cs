namespace Zentaroo.Server.Storage;

/// <summary>A challenge in the server's catalogue: spell <see cref="Word"/> for an amount drawn from <see cref="MinAmount"/> up to, not including, <see cref="MaxAmount"/>.</summary>
public sealed record ChallengeEntry(long Id, string Word, int RewardKind, int MinAmount, int MaxAmount);
