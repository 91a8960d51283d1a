namespace Zentaroo.EndToEnd.Tests;

public sealed class CommandLineTests
{
    [Fact]
    public void Help_lists_every_option()
    {
        var result = AppProcess.Run("--help");

        Assert.True(result.ExitCode == 0, result.ToString());
        foreach (var option in new[]
        {
            "--headless", "--seconds", "--frames", "--autoplay", "--seed", "--screenshot",
            "--data-dir", "--width", "--height", "--fullscreen", "--no-antialias", "--language", "--show", "--help",
        })
        {
            Assert.Contains(option, result.Stdout);
        }
    }

    [Theory]
    [InlineData("--headless --seconds -1", "--seconds")]
    [InlineData("--headless --seconds nan", "--seconds")]
    [InlineData("--headless --frames 0", "--frames")]
    [InlineData("--headless --seconds 1 --bogus", "--bogus")]
    [InlineData("--headless --seconds abc", "abc")]
    [InlineData("--headless", "--seconds or --frames")]
    [InlineData("--headless --seconds 1 --screenshot shot.png", "--screenshot")]
    [InlineData("--width 10", "--width")]
    [InlineData("--headless --seconds 1 --data-dir", "--data-dir")]
    [InlineData("--headless --seconds 1 --language XX", "--language")]
    [InlineData("--headless --seconds 1 --language JP", "--language")]
    [InlineData("--headless --seconds 1 --show noSuchDialog", "noSuchDialog")]
    public void Bad_options_stop_with_a_message(string args, string named)
    {
        var result = AppProcess.Run(args.Split(' '));

        Assert.True(result.ExitCode != 0, result.ToString());
        Assert.Contains(named, result.Stderr);
        // Nothing ran, so nothing is reported as a result.
        Assert.Equal("", result.Stdout);
    }
}
