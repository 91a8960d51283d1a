/*
 * Relays bytes between a game and the server until told to stop. The constructor opens the
 * listener and starts an accept loop, which pairs each inbound connection with an outbound one and
 * starts a pump for each direction. The loop, the pumps and the cut share one cancellation source,
 * and the list of sockets is guarded by its own lock.
 */
using System.Net;
using System.Net.Sockets;

namespace Zentaroo.EndToEnd.Tests;

/// <summary>
/// A plain TCP forwarder on 127.0.0.1 in front of the server, so one game's connection can be cut
/// while the other's goes on: <see cref="Cut"/> drops every link and refuses new ones.
/// </summary>
internal sealed class TcpCutter : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, which Address reads back once the listener has
    /// started.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly Uri target;
    private readonly List<TcpClient> links = new();
    private readonly CancellationTokenSource stop = new();

    public TcpCutter(string targetAddress)
    {
        target = new Uri(targetAddress);
        listener.Start();
        _ = AcceptAsync();
    }

    public string Address => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";

    public void Cut()
    {
        stop.Cancel();
        listener.Stop();
        lock (links)
        {
            // Disposing both ends breaks copies still in progress; clearing the list leaves
            // nothing for the second call that Dispose makes.
            foreach (var link in links)
            {
                link.Dispose();
            }
            links.Clear();
        }
    }

    public void Dispose()
    {
        Cut();
        stop.Dispose();
    }

    private async Task AcceptAsync()
    {
        try
        {
            while (!stop.IsCancellationRequested)
            {
                var inbound = await listener.AcceptTcpClientAsync(stop.Token);
                var outbound = new TcpClient();
                await outbound.ConnectAsync(target.Host, target.Port, stop.Token);
                lock (links)
                {
                    links.Add(inbound);
                    links.Add(outbound);
                }
                _ = PumpAsync(inbound.GetStream(), outbound.GetStream());
                _ = PumpAsync(outbound.GetStream(), inbound.GetStream());
            }
        }
        catch (Exception e) when (e is OperationCanceledException or ObjectDisposedException or SocketException)
        {
            // Cut: nothing more is let through.
        }
    }

    private async Task PumpAsync(Stream from, Stream to)
    {
        try
        {
            // The copy runs until its source ends or the cut interrupts it, so the exceptions
            // caught below are a normal ending.
            await from.CopyToAsync(to, stop.Token);
        }
        catch (Exception e) when (e is OperationCanceledException or ObjectDisposedException or IOException)
        {
        }
    }
}
