namespace Zentaroo.Engine.Net;

/// <summary>
/// One remote call as received. <see cref="Sender"/> is the seat the hub saw it come from (a peer
/// cannot claim another's), so a receiver can ignore a call from anyone but whom it expects.
/// </summary>
public sealed class RemoteCall(RoomPlayer sender, string method, string? text, byte[]? bytes)
{
    public RoomPlayer Sender { get; } = sender;

    public string Method { get; } = method;

    /// <summary>The text argument, or null when the call carried none.</summary>
    public string? Text { get; } = text;

    /// <summary>The byte argument, or null when the call carried none.</summary>
    public byte[]? Bytes { get; } = bytes;
}
