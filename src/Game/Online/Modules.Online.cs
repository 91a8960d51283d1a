using Zentaroo.Engine;

namespace Zentaroo.Game;

/// <summary>The online slice of the hub: the player's names and the race win counters.</summary>
public partial class Modules
{
    private static OnlineState onlineState => World.Current.GetState<OnlineState>();

    /// <summary>Player name for online play.</summary>
    public static string namePlayOnline { get => onlineState.namePlayOnline; set => onlineState.namePlayOnline = value; }

    /// <summary>Last room name.</summary>
    public static string nameRoomOnline { get => onlineState.nameRoomOnline; set => onlineState.nameRoomOnline = value; }

    /// <summary>Player name on the rankings; "Null" until the load at start names it.</summary>
    public static string fbName { get => onlineState.fbName; set => onlineState.fbName = value; }

    /// <summary>Win milestones paid: 0 none, 1 the 3-win, 2 the 10-win, 3 the 30-win bonus.</summary>
    public static int bonusWin { get => onlineState.bonusWin; set => onlineState.bonusWin = value; }

    /// <summary>Races won, counted up to 100.</summary>
    public static int totalWin { get => onlineState.totalWin; set => onlineState.totalWin = value; }
}
