/*
 * Checks that CodeWarmer.Warm compiles an assembly's methods without executing them. WarmedFixture
 * raises a flag if its static initialiser, constructor or Run method executes, and the test
 * expects both flags to stay down.
 */
namespace Zentaroo.Engine.Tests.Core;

public sealed class CodeWarmerTests
{
    [Fact]
    public void Warming_compiles_code_without_running_it_or_initialising_a_type()
    {
        var compiled = CodeWarmer.Warm([typeof(WarmedFixture).Assembly]);

        // Without this count, a warmer that did nothing would pass the flag checks.
        Assert.True(compiled > 100, $"only {compiled} methods compiled");
        Assert.False(WarmedFixtureProbe.Initialised);
        Assert.False(WarmedFixtureProbe.Ran);
    }
}

/// <summary>
/// Kept apart from WarmedFixture so that reading the flags cannot itself start that type's
/// initialiser.
/// </summary>
internal static class WarmedFixtureProbe
{
    public static volatile bool Initialised;
    public static volatile bool Ran;
}

internal sealed class WarmedFixture
{
    private static readonly int Seed = Initialise();

    public WarmedFixture()
    {
        WarmedFixtureProbe.Ran = true;
    }

    public static int Value() => Seed + Run();

    private static int Initialise()
    {
        WarmedFixtureProbe.Initialised = true;
        return 1;
    }

    private static int Run()
    {
        WarmedFixtureProbe.Ran = true;
        return 2;
    }
}
