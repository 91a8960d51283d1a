namespace Zentaroo.Engine.Net;

/// <summary>
/// A component that streams its object's state: on the owner's device it is asked for a frame at
/// every send tick of the rooms client, on the others it is given each frame that arrives.
/// </summary>
public interface IStreamObserver
{
    /// <summary>The frame to send this tick, or null to send nothing (nothing new).</summary>
    byte[]? OnStreamWrite();

    /// <summary>A frame from the object's owner (checked by the hub: only the owner streams it).</summary>
    void OnStreamRead(byte[] data, RoomPlayer sender);
}
