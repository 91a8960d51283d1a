namespace Zentaroo.Game.Online;

/// <summary>One row of a ranking list: the name, the picture address ("Null" for none) and the score.</summary>
public readonly record struct RankingRow(string Name, string Avatar, long Score);
