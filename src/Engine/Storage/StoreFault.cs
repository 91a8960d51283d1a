namespace Zentaroo.Engine.Storage;

/// <summary>Why the preferences cannot be saved, or what was found wrong with them.</summary>
public enum StoreFault
{
    None,

    /// <summary>The file or its folder may not be written (read-only, owned by another user, no permission).</summary>
    ReadOnly,

    /// <summary>The disk is full.</summary>
    DiskFull,

    /// <summary>The disk reported an input or output error.</summary>
    DiskError,

    /// <summary>Another program holds the file locked.</summary>
    Busy,

    /// <summary>The folder cannot be made or is not a folder.</summary>
    FolderUnusable,

    /// <summary>Another copy of the game uses the folder.</summary>
    InUse,

    /// <summary>The file is not a database, or a damaged one; it was moved aside.</summary>
    Damaged,

    /// <summary>Anything else the disk or the database said.</summary>
    Other,
}
