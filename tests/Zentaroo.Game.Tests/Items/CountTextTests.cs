/*
 * Checks that CountText.Of gives the plain digits of a count, at and around its block edges and
 * for a negative, and hands back the same string object on later calls.
 */
using System.Globalization;
using Zentaroo.Game;

namespace Zentaroo.Game.Tests.Items;

public sealed class CountTextTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(CountText.Block - 1)]
    [InlineData(CountText.Block)]
    [InlineData(5 * CountText.Block + 3)]
    [InlineData(CountText.MaxKept)]
    [InlineData(-4)]
    public void A_count_reads_as_its_number(int count)
    {
        Assert.Equal(count.ToString(CultureInfo.InvariantCulture), CountText.Of(count));
    }

    [Fact]
    public void A_count_seen_before_gives_the_same_text_again_even_after_the_table_grew()
    {
        var early = CountText.Of(42);
        var late = CountText.Of(3 * CountText.Block + 9);

        // Asks for a count beyond both earlier ones, so the two texts must survive the growth.
        CountText.Of(8 * CountText.Block);

        Assert.Same(early, CountText.Of(42));
        Assert.Same(late, CountText.Of(3 * CountText.Block + 9));
    }
}
