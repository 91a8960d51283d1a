/*
 * Runs the app as a separate headless process and checks the skill option through its exit code,
 * run records and error output.
 */
namespace Zentaroo.EndToEnd.Tests;

public sealed class SkillOptionTests
{
    [Fact]
    public void Low_skill_headless_run_ends_a_run_in_over()
    {
        using var data = new TempFolder();

        // Two minutes: a balloon ride on the way carries the runner some nine seconds out of harm.
        var result = AppProcess.Run("--headless", "--autoplay", "--skill", "0.2", "--seconds", "120", "--seed", "4", "--data-dir", data.Path);

        Assert.True(result.ExitCode == 0, result.ToString());
        var runs = result.JsonLines();
        // One run ended by "over" is enough, since two minutes can hold several runs.
        Assert.Contains(runs, r => r.GetProperty("status").GetString() == "over" && r.GetProperty("endedBy").GetString() == "over");
    }

    /// <summary>
    /// NaN compares false with both bounds, so testing only for below zero or above one would let
    /// it through.
    /// </summary>
    [Theory]
    [InlineData("-0.1")]
    [InlineData("1.5")]
    [InlineData("NaN")]
    public void Skill_outside_zero_to_one_is_refused(string value)
    {
        var result = AppProcess.Run("--headless", "--autoplay", "--skill", value, "--seconds", "1");

        Assert.Equal(1, result.ExitCode);
        Assert.Contains("--skill", result.Stderr);
    }
}
