using Zentaroo.Engine;

namespace Zentaroo.Game;

/// <summary>Banking a run that is still going when the game stops.</summary>
public partial class Modules
{
    /// <summary>
    /// Banks the run as Home does: a better score becomes the best score, and the run's coins go
    /// to the total, both saved. For quitting mid-run, a signal or the window closing. Nothing
    /// happens outside a run or after game over has banked it; the run's coins are then cleared,
    /// so a second call banks nothing.
    /// </summary>
    public static bool BankRunningRun()
    {
        if (statusGame == StatusGame.menu || statusGame == StatusGame.start || (statusGame == StatusGame.over && showScorePlay))
        {
            return false;
        }
        if (scorePlayer > totalScore)
        {
            totalScore = scorePlayer;
            SaveScore();
        }
        totalCoin = MathUtil.AddSaturated(totalCoin, coinPlayer);
        coinPlayer = 0;
        SaveCoin();
        return true;
    }
}
