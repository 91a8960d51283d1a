namespace Zentaroo.EndToEnd.Tests;

/// <summary>Tests that run the game inside the test process share its statics, so they take turns.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class InProcessCollection
{
    public const string Name = "in-process game";
}
