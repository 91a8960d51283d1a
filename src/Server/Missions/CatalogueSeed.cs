using Zentaroo.Server.Storage;

namespace Zentaroo.Server.Missions;

/// <summary>
/// The catalogues a new server starts with. Between them they use every mission item kind and every
/// reward kind (coins, keys, hoverboards, head starts, score boosters), with counts one good run of a minute or two reaches (the track shows a few mission items a piece).
/// </summary>
public static class CatalogueSeed
{
    // Reward kinds, as the game pays them.
    private const int Coins = 0;
    private const int Keys = 1;
    private const int Hoverboards = 2;
    private const int HeadStarts = 3;
    private const int ScoreBoosters = 4;

    public static readonly IReadOnlyList<MissionEntry> Missions =
    [
        new(0, ItemKind: 0, Count: 8, Coins, Amount: 500),
        new(0, ItemKind: 1, Count: 10, Keys, Amount: 2),
        new(0, ItemKind: 2, Count: 12, Hoverboards, Amount: 1),
        new(0, ItemKind: 3, Count: 14, HeadStarts, Amount: 1),
        new(0, ItemKind: 4, Count: 16, ScoreBoosters, Amount: 1),
        new(0, ItemKind: 5, Count: 18, Coins, Amount: 1000),
        new(0, ItemKind: 0, Count: 20, Keys, Amount: 5),
        new(0, ItemKind: 2, Count: 10, Coins, Amount: 300),
        new(0, ItemKind: 3, Count: 15, Hoverboards, Amount: 2),
        new(0, ItemKind: 5, Count: 12, ScoreBoosters, Amount: 2),
    ];

    public static readonly IReadOnlyList<ChallengeEntry> Challenges =
    [
        new(0, "ZENTA", Coins, MinAmount: 300, MaxAmount: 800),
        new(0, "RUNNER", Keys, MinAmount: 1, MaxAmount: 4),
        new(0, "COIN", Hoverboards, MinAmount: 1, MaxAmount: 3),
        new(0, "JUMP", HeadStarts, MinAmount: 1, MaxAmount: 3),
        new(0, "SKATE", ScoreBoosters, MinAmount: 1, MaxAmount: 3),
        new(0, "ROOFTOP", Coins, MinAmount: 500, MaxAmount: 1200),
        new(0, "TRAIN", Keys, MinAmount: 2, MaxAmount: 5),
        new(0, "MAGNET", Hoverboards, MinAmount: 2, MaxAmount: 4),
    ];
}
