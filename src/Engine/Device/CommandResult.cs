namespace Zentaroo.Engine.Device;

/// <summary>How a desktop command ended: its exit code (-1 when it could not start) and what it printed.</summary>
public readonly record struct CommandResult(int ExitCode, string Output)
{
    public bool Succeeded => ExitCode == 0;

    public static readonly CommandResult NotStarted = new(-1, "");
}
