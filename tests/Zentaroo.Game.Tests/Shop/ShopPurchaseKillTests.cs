/*
 * Runs the buyer program in the same folder five times, kills it, then loads what is left and
 * balances the coins against the goods. The folder is kept between kills, so purchases add up,
 * while the round numbers begin at 0 in each run.
 */
namespace Zentaroo.Game.Tests.Shop;

/// <summary>A purchase stores the coins spent and what they bought in one commit: a kill at any moment keeps both or neither.</summary>
public sealed class ShopPurchaseKillTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "zentaroo-test-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // The store is closed before its folder is deleted, and a folder that cannot be removed
        // does not fail the test.
        Preferences.Close();
        try
        {
            Directory.Delete(folder, true);
        }
        catch (IOException)
        {
        }
    }

    [Fact]
    public void Killing_a_buyer_at_any_moment_never_spends_coins_without_the_goods_or_the_reverse()
    {
        var random = new Random(20261225);
        var acknowledged = -1;
        for (var kill = 0; kill < 5; kill++)
        {
            acknowledged = Math.Max(acknowledged, Progression.PurchaseKillTests.RunAndKill(folder, ShopBuyerProgram.Command, random.Next(5, 60), random.Next(0, 10)));
            World.CreateCurrent();
            Preferences.Open(folder);
            ShopBuyerProgram.Start();
            // Rebuilds the cost from the goods alone: 7 for each board beyond the first five, then
            // the price of each level climbed, so level 2 adds 500 + 1000.
            var spent = ShopBuyerProgram.BoardPrice * (Modules.totalSkis - ShopBuyerProgram.StartSkis);
            for (var code = 0; code < 6; code++)
            {
                for (var level = 0; level < Modules.GetLevelUpgrade(code); level++)
                {
                    spent += Modules.UpgradePrice(level);
                }
            }
            Assert.Equal(ShopBuyerProgram.StartCoins, Modules.totalCoin + spent);
            // Every purchase acknowledged before the kill is there.
            Assert.True(Modules.totalSkis - ShopBuyerProgram.StartSkis >= (acknowledged + 2) / 2, $"{Modules.totalSkis} boards after {acknowledged + 1} purchases");
            Preferences.Close();
        }
    }
}
