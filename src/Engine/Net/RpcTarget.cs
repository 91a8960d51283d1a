namespace Zentaroo.Engine.Net;

/// <summary>Whom a remote call goes to.</summary>
public enum RpcTarget
{
    /// <summary>Everyone in the room but the caller.</summary>
    Others,

    /// <summary>The room's master client (the caller too, when it is the master).</summary>
    MasterClient,

    /// <summary>Everyone in the room, the caller included.</summary>
    All,
}
