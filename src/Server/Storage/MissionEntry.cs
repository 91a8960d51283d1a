namespace Zentaroo.Server.Storage;

/// <summary>A mission in the server's catalogue: collect <see cref="Count"/> items of <see cref="ItemKind"/> in one run for <see cref="Amount"/> of <see cref="RewardKind"/>.</summary>
public sealed record MissionEntry(long Id, int ItemKind, int Count, int RewardKind, int Amount);
