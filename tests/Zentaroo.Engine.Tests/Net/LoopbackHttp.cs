/*
 * Answers HTTP over a real loopback socket so that client code can be tested end to end. The
 * constructor takes a free port, starts the listener and leaves Serve running on the thread pool.
 * Serve handles one request at a time: it reads the whole body, keeps it in LastBody, then sends
 * what the handler returns. Dispose stops the listener, which makes the pending wait throw and so
 * ends the loop.
 */
using System.Net;
using System.Net.Sockets;

namespace Zentaroo.Engine.Tests.Net;

/// <summary>A real HTTP server on 127.0.0.1 at a free port that answers each request with the given handler.</summary>
internal sealed class LoopbackHttp : IDisposable
{
    private readonly HttpListener listener = new();
    private readonly Func<HttpListenerRequest, string, (int Status, byte[] Body)> answer;

    public LoopbackHttp(Func<HttpListenerRequest, string, (int Status, byte[] Body)> answer)
    {
        this.answer = answer;
        var port = FreePort();
        Address = $"http://127.0.0.1:{port}/";
        listener.Prefixes.Add(Address);
        listener.Start();
        _ = Task.Run(Serve);
    }

    public string Address { get; }

    /// <summary>The body of the last request, as text.</summary>
    public string LastBody { get; private set; } = "";

    public static int FreePort()
    {
        // Port 0 lets the system choose. The probe is stopped again so that the caller can bind
        // the port, or connect to it and find nobody listening.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    private async Task Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync();
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }
            using var reader = new StreamReader(context.Request.InputStream);
            var body = await reader.ReadToEndAsync();
            // Set before the answer goes out, so a client that has its response can already read
            // the body it sent.
            LastBody = body;
            var (status, bytes) = answer(context.Request, body);
            context.Response.StatusCode = status;
            try
            {
                await context.Response.OutputStream.WriteAsync(bytes);
                context.Response.Close();
            }
            catch (Exception e) when (e is HttpListenerException or IOException or ObjectDisposedException)
            {
                // The client gave up first.
            }
        }
    }

    public void Dispose()
    {
        listener.Stop();
        listener.Close();
    }
}
