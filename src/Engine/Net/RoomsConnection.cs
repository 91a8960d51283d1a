using System.Diagnostics;
using System.Threading.Channels;
using MessagePack;
using MessagePack.Resolvers;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;
using Zentaroo.Server.Protocol;

namespace Zentaroo.Engine.Net;

/// <summary>
/// One connection to the rooms hub, living on worker threads. It owns nothing of the game's: every
/// event and every answer is posted to its <see cref="RoomsClient"/>, which runs it on the main
/// thread. What the game sends goes out in one queue, in the order the game sent it.
/// </summary>
internal sealed class RoomsConnection : IDisposable
{
    private static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan PingEvery = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan ListEvery = TimeSpan.FromSeconds(2);

    private readonly RoomsClient client;
    private readonly HubConnection hub;
    private readonly string gameVersion;
    private readonly CancellationTokenSource stop = new();
    private readonly Channel<Func<HubConnection, Task>> outbox =
        Channel.CreateUnbounded<Func<HubConnection, Task>>(new UnboundedChannelOptions { SingleReader = true });
    private volatile int ping;

    public RoomsConnection(RoomsClient client, Uri address, string gameVersion)
    {
        this.client = client;
        this.gameVersion = gameVersion;
        hub = new HubConnectionBuilder()
            .WithUrl(address, HttpTransportType.WebSockets, o => o.SkipNegotiation = true)
            // The wire types are this assembly's own (internal), hence the resolver that reaches them.
            .AddMessagePackProtocol(o => o.SerializerOptions = ContractlessStandardResolverAllowPrivate.Options
                .WithSecurity(MessagePackSecurity.UntrustedData))
            .Build();
        hub.ServerTimeout = TimeSpan.FromSeconds(15);
        hub.KeepAliveInterval = TimeSpan.FromSeconds(5);
        hub.HandshakeTimeout = ConnectTimeout;
        hub.On<int>(RoomsProtocol.PlayerJoined, a => client.Post(() => client.OnPlayerJoined(this, a)));
        hub.On<RoomsProtocol.PlayerLeftMessage>(RoomsProtocol.PlayerLeft, m => client.Post(() => client.OnPlayerLeft(this, m)));
        hub.On<bool>(RoomsProtocol.RoomOpenChanged, open => client.Post(() => client.OnRoomOpenChanged(this, open)));
        hub.On<RoomsProtocol.ObjectMessage>(RoomsProtocol.ObjectCreated, m => client.Post(() => client.OnObjectCreated(this, m)));
        hub.On<int>(RoomsProtocol.ObjectDestroyed, v => client.Post(() => client.OnObjectDestroyed(this, v)));
        hub.On<RoomsProtocol.CallMessage>(RoomsProtocol.RemoteCall, m => client.Post(() => client.OnRemoteCall(this, m)));
        hub.On<RoomsProtocol.StreamMessage>(RoomsProtocol.StreamData, m => client.Post(() => client.OnStream(this, m)));
        hub.Closed += _ =>
        {
            client.Post(() => client.OnClosed(this));
            return Task.CompletedTask;
        };
    }

    /// <summary>The last measured round trip in milliseconds; 0 before the first.</summary>
    public int Ping => ping;

    /// <summary>While true the lobby's room list is fetched every few seconds.</summary>
    public volatile bool WantsRoomList;

    public void Start() => _ = Task.Run(RunAsync);

    /// <summary>Queues a message; it goes out after everything queued before it.</summary>
    public void Send(string method, params object?[] args) =>
        outbox.Writer.TryWrite(h => h.SendCoreAsync(method, args, stop.Token));

    /// <summary>
    /// Queues a request; its answer is handed to <paramref name="answer"/> on the main thread, or null
    /// when the hub failed it (a broken connection is reported by its closing as well).
    /// </summary>
    public void Request<T>(string method, object?[] args, Action<T?> answer) where T : class =>
        outbox.Writer.TryWrite(async h =>
        {
            T? reply = null;
            try
            {
                reply = await h.InvokeCoreAsync<T>(method, args, stop.Token).ConfigureAwait(false);
            }
            finally
            {
                client.Post(() => answer(reply));
            }
        });

    public void RequestRoomList() =>
        outbox.Writer.TryWrite(async h =>
        {
            var rooms = await h.InvokeAsync<RoomsProtocol.RoomEntry[]>(RoomsProtocol.ListRooms, stop.Token).ConfigureAwait(false);
            client.Post(() => client.OnRoomList(this, rooms));
        });

    public void Dispose() => Stop();

    /// <summary>Ends the connection; nothing more is posted for it.</summary>
    public void Stop()
    {
        outbox.Writer.TryComplete();
        try
        {
            stop.Cancel();
        }
        catch (ObjectDisposedException)
        {
            // Already stopped.
        }
        _ = Task.Run(async () =>
        {
            try
            {
                await hub.DisposeAsync().ConfigureAwait(false);
            }
            catch (Exception e) when (e is IOException or InvalidOperationException or OperationCanceledException or ObjectDisposedException)
            {
                // The connection is gone either way.
            }
        });
    }

    private async Task RunAsync()
    {
        RoomsProtocol.HelloReply reply;
        try
        {
            using var timeout = CancellationTokenSource.CreateLinkedTokenSource(stop.Token);
            timeout.CancelAfter(ConnectTimeout);
            await hub.StartAsync(timeout.Token).ConfigureAwait(false);
            reply = await hub.InvokeAsync<RoomsProtocol.HelloReply>(RoomsProtocol.Hello, gameVersion, timeout.Token).ConfigureAwait(false);
        }
        catch (Exception e) when (IsConnectionFault(e))
        {
            client.Post(() => client.OnFailed(this, DisconnectCause.ServerUnreachable));
            return;
        }
        if (reply is not { Ok: true })
        {
            client.Post(() => client.OnFailed(this, DisconnectCause.VersionRefused));
            return;
        }
        client.Post(() => client.OnGreeted(this));
        _ = Task.Run(PingLoopAsync);
        _ = Task.Run(ListLoopAsync);
        try
        {
            await foreach (var work in outbox.Reader.ReadAllAsync(stop.Token).ConfigureAwait(false))
            {
                try
                {
                    await work(hub).ConfigureAwait(false);
                }
                catch (Exception e) when (e is ArgumentException or NotSupportedException
                                              || (IsConnectionFault(e) && hub.State == HubConnectionState.Connected && !stop.IsCancellationRequested))
                {
                    // This one message could not be written or the hub refused it; the next still goes.
                }
            }
        }
        catch (Exception e) when (IsConnectionFault(e))
        {
            // The connection broke or was stopped; its Closed event tells the game.
        }
    }

    private async Task PingLoopAsync()
    {
        try
        {
            while (!stop.IsCancellationRequested)
            {
                var start = Stopwatch.GetTimestamp();
                await hub.InvokeAsync<long>(RoomsProtocol.Ping, start, stop.Token).ConfigureAwait(false);
                ping = Math.Max(1, (int)Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                await Task.Delay(PingEvery, stop.Token).ConfigureAwait(false);
            }
        }
        catch (Exception e) when (IsConnectionFault(e))
        {
            // Stopped, or the connection is gone.
        }
    }

    private async Task ListLoopAsync()
    {
        try
        {
            while (!stop.IsCancellationRequested)
            {
                if (WantsRoomList)
                {
                    RequestRoomList();
                }
                await Task.Delay(ListEvery, stop.Token).ConfigureAwait(false);
            }
        }
        catch (OperationCanceledException)
        {
            // Stopped.
        }
    }

    private static bool IsConnectionFault(Exception e) =>
        e is HttpRequestException or IOException or InvalidOperationException or OperationCanceledException
            or ObjectDisposedException or TimeoutException or System.Net.WebSockets.WebSocketException
            or Microsoft.AspNetCore.SignalR.HubException or InvalidDataException or System.Text.Json.JsonException;
}
