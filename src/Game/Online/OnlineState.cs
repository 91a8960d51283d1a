namespace Zentaroo.Game;

/// <summary>
/// The player's online names and the race win counters. One per world, behind the hub's statics of the
/// same names.
/// </summary>
internal sealed class OnlineState
{
    public string namePlayOnline = "";
    public string nameRoomOnline = "";
    public string fbName = "Null";
    public int bonusWin;
    public int totalWin;
}
