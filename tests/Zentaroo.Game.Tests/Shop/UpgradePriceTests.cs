/*
 * Checks Modules.UpgradePrice at single levels and as a sum. Level 10 would cost 512000 without
 * the cap, and at level 63 plain doubling would overflow an int.
 */
namespace Zentaroo.Game.Tests.Shop;

/// <summary>The price of the next upgrade level doubles from 500 and stops at 256000.</summary>
public sealed class UpgradePriceTests
{
    [Theory]
    [InlineData(0, 500)]
    [InlineData(1, 1000)]
    [InlineData(3, 4000)]
    [InlineData(8, 128000)]
    [InlineData(9, 256000)]
    [InlineData(10, 256000)]
    [InlineData(63, 256000)]
    public void The_price_doubles_with_each_level_up_to_its_cap(int level, int price) => Assert.Equal(price, Modules.UpgradePrice(level));

    [Fact]
    public void Raising_a_power_up_from_nothing_to_the_top_costs_the_ten_prices_together()
    {
        var total = 0;
        for (var level = 0; level < 10; level++)
        {
            total += Modules.UpgradePrice(level);
        }
        // The ten prices are 500 times 1 + 2 + 4 up to 512, which is 500 * 1023.
        Assert.Equal(511500, total);
    }
}
