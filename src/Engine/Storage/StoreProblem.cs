namespace Zentaroo.Engine.Storage;

/// <summary>What went wrong with the preferences in a folder: the fault, the folder and the detail the disk gave.</summary>
public sealed record StoreProblem(StoreFault Fault, string Folder, string Detail)
{
    /// <summary>Where a damaged file was moved to, for <see cref="StoreFault.Damaged"/>.</summary>
    public string? MovedTo { get; init; }

    /// <summary>One line for the log: the folder, the fault and the disk's own words.</summary>
    public override string ToString() => $"{Fault} in {Folder}: {Detail}" + (MovedTo != null ? $" (moved to {MovedTo})" : "");
}
