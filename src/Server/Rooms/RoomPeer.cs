namespace Zentaroo.Server.Rooms;

/// <summary>One connection to the rooms hub: whether it said a matching game version, its seat, its budgets.</summary>
public sealed class RoomPeer(RoomsSettings settings, TimeProvider clock)
{
    private string? room;

    public bool Greeted { get; set; }

    /// <summary>The room it sits in, or null in the lobby.</summary>
    public string? Room
    {
        get => room;
        set
        {
            room = value;
            // Made once per seat: every frame of the stream is sent to it.
            Group = value == null ? "" : RoomsHub.Group(value);
        }
    }

    /// <summary>The hub group of <see cref="Room"/>.</summary>
    public string Group { get; private set; } = "";

    /// <summary>Its seat number in <see cref="Room"/>: the identity the hub attaches to what it sends.</summary>
    public int Actor { get; set; }

    public Budget Calls { get; } = new(settings.CallsPerSecond, settings.CallBurst, clock);

    public Budget Frames { get; } = new(settings.FramesPerSecond, settings.FrameBurst, clock);

    public Budget Requests { get; } = new(settings.RequestsPerSecond, settings.RequestBurst, clock);
}
