namespace Zentaroo.Game.Ui;

/// <summary>The three ranking lists the score server fills.</summary>
public enum RankingKind
{
    country,
    world,
    multiplayer,
}
