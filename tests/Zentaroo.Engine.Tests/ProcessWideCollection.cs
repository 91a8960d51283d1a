namespace Zentaroo.Engine.Tests;

/// <summary>
/// Tests that change what the whole process shares (an environment variable, the sound device, the
/// address opener, the font index and its warning hook, the count of digit atlases) run alone,
/// after the others.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ProcessWideCollection
{
    public const string Name = "process-wide";
}
