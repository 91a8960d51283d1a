/*
 * Checks the coins a total of wins earns, given how many milestones were paid before.
 */
namespace Zentaroo.Game.Tests.Online;

public class WinMilestoneTests
{
    /// <summary>
    /// Milestones at 3, 10 and 30 wins pay 1000, 5000 and 10000. Skipped ones are paid together: 30
    /// wins with none paid gives 16000.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 0)]
    [InlineData(2, 0, 0, 0)]
    [InlineData(3, 0, 1000, 1)]
    [InlineData(9, 1, 0, 1)]
    [InlineData(10, 0, 6000, 2)]
    [InlineData(10, 1, 5000, 2)]
    [InlineData(29, 2, 0, 2)]
    [InlineData(30, 0, 16000, 3)]
    [InlineData(30, 1, 15000, 3)]
    [InlineData(30, 2, 10000, 3)]
    [InlineData(31, 3, 0, 3)]
    [InlineData(100, 3, 0, 3)]
    public void A_win_pays_the_milestone_it_reaches_once(int totalWin, int bonusBefore, int coins, int bonusAfter)
    {
        var (paid, bonus, times) = RunEffectViewEnemy.Milestone(totalWin, bonusBefore);

        Assert.Equal((coins, bonusAfter), (paid, bonus));
        Assert.Equal(coins == 0 ? "" : totalWin >= 30 ? "30" : totalWin >= 10 ? "10" : "3", times);
    }
}
