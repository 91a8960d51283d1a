namespace Zentaroo.Engine.Net;

/// <summary>
/// The network identity of an object: the same view number on every device. Scene views (numbers
/// below 1000) are registered by the game on each device; objects made through
/// <see cref="RoomsClient.Instantiate"/> get theirs from their owner's seat.
/// </summary>
public sealed class NetworkView : Behaviour
{
    internal RoomsClient? client;

    public int ViewId { get; internal set; }

    /// <summary>The seat that made the object; null for a scene view.</summary>
    public RoomPlayer? Owner { get; internal set; }

    /// <summary>True on the device that made it, which is the one that streams its state.</summary>
    public bool IsMine { get; internal set; }

    protected internal override void OnDestroy()
    {
        client?.Forget(this);
        client = null;
    }
}
