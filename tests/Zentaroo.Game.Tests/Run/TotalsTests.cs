/*
 * Checks that every route adding to a stored total ends at its cap instead of overflowing. Each
 * test builds a RunnerScene, sets the static Modules totals close to a limit, runs the real game
 * call and reads the same totals back, so the starting values must be set after StartRun and
 * before that call. The last test guards the run score against lost fractions instead of overflow.
 */
namespace Zentaroo.Game.Tests.Run;

/// <summary>Totals stop at their cap or at the largest whole number; none wraps round to negative.</summary>
public sealed class TotalsTests
{
    /// <summary>
    /// In the second case int.MaxValue - 5 plus 10 is 5 past the limit; unchecked int addition
    /// would make it negative. Each route must hold at int.MaxValue by itself.
    /// </summary>
    [Theory]
    [InlineData("game over", 10, 7, 17)]
    [InlineData("game over", int.MaxValue - 5, 10, int.MaxValue)]
    [InlineData("quit mid-run", int.MaxValue, int.MaxValue, int.MaxValue)]
    [InlineData("race bonus", int.MaxValue - 1, 1000, int.MaxValue)]
    public void Banked_coins_stop_at_the_largest_whole_number(string how, int total, int add, int expected)
    {
        var scene = new RunnerScene();
        scene.StartRun();
        Modules.totalCoin = total;
        Modules.coinPlayer = add;
        switch (how)
        {
            case "game over":
                Modules.statusGame = StatusGame.over;
                Modules.HandleGameOver();
                break;
            case "quit mid-run":
                Assert.True(Modules.BankRunningRun());
                break;
            default:
                Modules.ShowMessageWinLose(0, "win", add);
                break;
        }

        Assert.Equal(expected, Modules.totalCoin);
        // The saved text is compared too, so a cap that reaches only the total in memory fails
        // here.
        Assert.Equal(expected.ToString(System.Globalization.CultureInfo.InvariantCulture), SaveLoadData.LoadData("SaveCoin", true));
    }

    /// <summary>
    /// Coins, keys and mystery boxes stop at int.MaxValue, hoverboards at 9999 and head starts at
    /// 10. A total already above its cap is pulled down to it: int.MaxValue hoverboards become
    /// 9999.
    /// </summary>
    [Theory]
    [InlineData(TypeItems.coin, int.MaxValue, int.MaxValue)]
    [InlineData(TypeItems.coin, 41, 42)]
    [InlineData(TypeItems.key, int.MaxValue, int.MaxValue)]
    [InlineData(TypeItems.mysteryBox, int.MaxValue, int.MaxValue)]
    [InlineData(TypeItems.hoverboard, 9999, 9999)]
    [InlineData(TypeItems.hoverboard, int.MaxValue, 9999)]
    [InlineData(TypeItems.headStart, 10, 10)]
    [InlineData(TypeItems.headStart, int.MaxValue, 10)]
    public void A_pick_up_never_wraps_a_total(TypeItems item, int before, int after)
    {
        var scene = new RunnerScene();
        scene.StartRun();
        Set(item, before);

        scene.Runner.RunFunctionItem(item, 0f, false);

        Assert.Equal(after, Get(item));
    }

    /// <summary>
    /// The cost doubles with each revival. At 31 it would be 2^31, one more than an int holds, and
    /// a plain 1 &lt;&lt; 40 would give 256, because C# uses only the low five bits of the shift
    /// count.
    /// </summary>
    [Theory]
    [InlineData(30, 1 << 30)]
    [InlineData(31, int.MaxValue)]
    [InlineData(40, int.MaxValue)]
    public void A_revival_cost_never_wraps_and_the_keys_never_go_negative(int revivals, int cost)
    {
        var scene = new RunnerScene();
        scene.StartRun();
        Modules.timeSaveMe = revivals;
        Modules.totalKey = int.MaxValue;

        Assert.Equal(cost, Modules.RebornCost());
        Assert.True(Modules.HandleReborn());
        Assert.Equal(int.MaxValue - cost, Modules.totalKey);
    }

    [Fact]
    public void The_run_score_keeps_growing_past_where_a_float_sum_stops()
    {
        _ = new RunnerScene();
        // 2^23: from here on a float sum drops every quarter point.
        Modules.scorePlayer = 8_388_608f;

        // A hundred quarters make 25, so 8,388,608 must become 8,388,633, a whole number a float
        // still holds exactly.
        for (var i = 0; i < 100; i++)
        {
            Modules.AddScorePlayer(0.25);
        }

        Assert.Equal(8_388_633f, Modules.scorePlayer);
    }

    /// <summary>
    /// Set and Get must map each item to the same total. An item without its own case falls through
    /// to the head starts in both.
    /// </summary>
    private static void Set(TypeItems item, int value)
    {
        switch (item)
        {
            case TypeItems.coin: Modules.coinPlayer = value; break;
            case TypeItems.key: Modules.totalKey = value; break;
            case TypeItems.mysteryBox: Modules.totalMysteryBox = value; break;
            case TypeItems.hoverboard: Modules.totalSkis = value; break;
            default: Modules.totalHeadStart = value; break;
        }
    }

    private static int Get(TypeItems item) => item switch
    {
        TypeItems.coin => Modules.coinPlayer,
        TypeItems.key => Modules.totalKey,
        TypeItems.mysteryBox => Modules.totalMysteryBox,
        TypeItems.hoverboard => Modules.totalSkis,
        _ => Modules.totalHeadStart,
    };
}
