/*
 * Pins how fractions are written to the store as whole thousandths and read back.
 */
namespace Zentaroo.Game.Tests.Persistence;

public class ThousandthsTests
{
    [Theory]
    [InlineData(-1.5f, "-1500")]
    [InlineData(0f, "0")]
    [InlineData(2.0005f, "2000")]
    [InlineData(-0.0004f, "0")]
    [InlineData(-0.125f, "-125")]
    // Halves go to the even neighbour (exact binary fractions, so the half is really a half).
    [InlineData(2.0625f, "2062")]
    [InlineData(0.1875f, "188")]
    [InlineData(-2.0625f, "-2062")]
    [InlineData(float.NaN, "0")]
    [InlineData(float.PositiveInfinity, "2147483647")]
    public void WritesTheNearestWholeNumberOfThousandths(float value, string text)
    {
        // For example 0.1875 is 187.5 thousandths and goes to the even 188, while 2.0625 goes down
        // to 2062. Not-a-number becomes 0, infinity stops at the largest int, and -0.0004 rounds
        // to 0 without a minus sign.
        Assert.Equal(text, Modules.ToThousandths(value));
    }

    [Theory]
    [InlineData("-125", -0.125f)]
    [InlineData("500", 0.5f)]
    [InlineData("0", 0f)]
    [InlineData("", 0f)]
    [InlineData("-1500", -1.5f)]
    [InlineData("1-2", -0.012f)]
    public void ReadsSignedThousandthsDroppingEveryMinus(string text, float value)
    {
        // A minus anywhere makes the number negative and is then removed: "1-2" is read as -12
        // thousandths.
        Assert.Equal(value, Modules.FromThousandths(text), 5);
    }
}
