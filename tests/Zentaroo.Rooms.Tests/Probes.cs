namespace Zentaroo.Rooms.Tests;

/// <summary>What a device of the race has: the race controller's scene object (view 1) and the live-view template.</summary>
public static class Probes
{
    public static (GameObject Template, CallProbe Controller) RaceScene(Device d)
    {
        World.Current = d.World;
        var controller = new GameObject("NetworkManager").AddComponent<CallProbe>();
        d.Client.RegisterSceneView(controller.GameObject, 1);
        var template = new GameObject("PreSyncServer");
        template.AddComponent<StreamProbe>();
        template.AsTemplate();
        d.Client.RegisterTemplate(template);
        return (template, controller);
    }
}

/// <summary>A component that records the remote calls it is given.</summary>
public sealed class CallProbe : Behaviour
{
    public List<(string Method, int Sender, string? Text, int Bytes)> Calls { get; } = new();

    public int Plain { get; private set; }

    [RemoteCallable]
    public void SendJoinRoom(RemoteCall call) => Calls.Add((call.Method, call.Sender.ActorNumber, call.Text, call.Bytes?.Length ?? -1));

    [RemoteCallable]
    public void SendStartGame(RemoteCall call) => Calls.Add((call.Method, call.Sender.ActorNumber, call.Text, call.Bytes?.Length ?? -1));

    [RemoteCallable]
    public void SendNullAvatar() => Calls.Add(("SendNullAvatar", 0, null, -1));

    // Public but not opened to the network: no peer may make it run.
    public void ResetRoom() => Plain++;
}

/// <summary>Streams what it is given to send; records what it receives.</summary>
public sealed class StreamProbe : Behaviour, IStreamObserver
{
    public Queue<byte[]> ToSend { get; } = new();

    public List<(byte[] Data, int Sender)> Received { get; } = new();

    public byte[]? OnStreamWrite() => ToSend.Count > 0 ? ToSend.Dequeue() : null;

    public void OnStreamRead(byte[] data, RoomPlayer sender) => Received.Add((data, sender.ActorNumber));
}
