namespace Zentaroo.Engine.Net;

/// <summary>Why the rooms connection ended.</summary>
public enum DisconnectCause
{
    /// <summary>The game asked for it.</summary>
    ClientRequest,

    /// <summary>An open connection broke: the server went away or the network dropped.</summary>
    ConnectionLost,

    /// <summary>No rooms hub answered at the address.</summary>
    ServerUnreachable,

    /// <summary>The hub runs another game version.</summary>
    VersionRefused,
}
