/*
 * Pins down the exact results of the unchecked integer parser, odd input included.
 */
namespace Zentaroo.Game.Tests.Persistence;

public class IntParseFastTests
{
    /// <summary>
    /// Each character does value * 10 + (code - 48). For "-5" the minus gives 45 - 48 = -3, then
    /// -30 + 5 = -25; for "1a" it is 10 + 49 = 59.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData(null, 0)]
    [InlineData("0", 0)]
    [InlineData("7", 7)]
    [InlineData("007", 7)]
    [InlineData("5000", 5000)]
    [InlineData("2147483647", int.MaxValue)]
    // No validation: a non-digit counts as its code minus that of "0", and overflow wraps around.
    [InlineData("2147483648", int.MinValue)]
    [InlineData("-5", -25)]
    [InlineData("1a", 59)]
    [InlineData(" 1", -159)]
    public void ReadsDecimalDigitsWithoutSignOrValidation(string? text, int expected)
    {
        Assert.Equal(expected, Modules.IntParseFast(text));
    }

    [Fact]
    public void HostileTextNeverThrows()
    {
        var text = new string('9', 10_000) + "\u0000\uffff;-/é";

        var exception = Record.Exception(() => Modules.IntParseFast(text));

        Assert.Null(exception);
    }
}
