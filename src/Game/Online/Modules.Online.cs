namespace Zentaroo.Game;

/// <summary>The online slice of the hub: the player's names and the race win counters.</summary>
public partial class Modules
{
    /// <summary>Player name for online play.</summary>
    public static string namePlayOnline = "";

    /// <summary>Last room name.</summary>
    public static string nameRoomOnline = "";

    /// <summary>Player name on the rankings; "Null" until the load at start names it.</summary>
    public static string fbName = "Null";

    /// <summary>Win milestones paid: 0 none, 1 the 3-win, 2 the 10-win, 3 the 30-win bonus.</summary>
    public static int bonusWin;

    /// <summary>Races won, counted up to 100.</summary>
    public static int totalWin;
}
