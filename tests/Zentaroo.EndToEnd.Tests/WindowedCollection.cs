namespace Zentaroo.EndToEnd.Tests;

/// <summary>
/// Tests that open a window take turns: two virtual screens started at once by xvfb-run can pick
/// the same display number, and one of them then fails to open.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowedCollection
{
    public const string Name = "windowed";
}
