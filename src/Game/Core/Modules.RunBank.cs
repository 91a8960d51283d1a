namespace Zentaroo.Game;

/// <summary>Banking a run that is still going when the game stops.</summary>
public partial class Modules
{
    /// <summary>
    /// Banks the run as Home does (<see cref="BankRun"/>), for quitting mid-run, a signal or the
    /// window closing. Nothing happens outside a run or after game over has banked it; the run's
    /// coins are then cleared, so a second call banks nothing.
    /// </summary>
    public static bool BankRunningRun()
    {
        if (statusGame == StatusGame.menu || statusGame == StatusGame.start || (statusGame == StatusGame.over && showScorePlay))
        {
            return false;
        }
        BankRun();
        coinPlayer = 0;
        return true;
    }
}
