using System.Net;
using System.Text;
using SkiaSharp;

namespace Zentaroo.Engine.Net;

/// <summary>
/// One HTTP request made off the main thread: a form post, a GET for text or a picture download.
/// The game polls <see cref="IsDone"/> from its own thread (a task can wait for it) and then reads
/// <see cref="Error"/>, <see cref="Text"/> or <see cref="Picture"/>. Answers are bounded: a body
/// longer than the request's limit is cut there, a picture longer than its limit is an error, and
/// every request ends after <see cref="Timeout"/> at the latest. Nothing a server sends throws.
/// </summary>
public sealed class WebRequest : IPendingResult, IDisposable
{
    /// <summary>Longest text body kept by default; the rest is dropped.</summary>
    public const int DefaultTextLimit = 64 * 1024;

    /// <summary>Longest picture accepted by default.</summary>
    public const int DefaultPictureLimit = 1024 * 1024;

    /// <summary>Largest picture side decoded; a bigger picture is refused rather than decoded.</summary>
    public const int MaxPictureSide = 2048;

    /// <summary>Longest a request may take, answer included.</summary>
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(30);

    // One client for the process: it pools connections and is safe to share between threads.
    private static readonly HttpClient Client = new(new SocketsHttpHandler
    {
        AllowAutoRedirect = true,
        MaxAutomaticRedirections = 3,
        ConnectTimeout = TimeSpan.FromSeconds(10),
        PooledConnectionLifetime = TimeSpan.FromMinutes(5),
    })
    {
        Timeout = System.Threading.Timeout.InfiniteTimeSpan,
    };

    private readonly CancellationTokenSource cancel = new();
    private volatile bool done;
    private string? error;
    private string text = "";
    private Sprite? picture;

    private WebRequest()
    {
    }

    /// <summary>True once the request has an answer or has failed; then the results below are final.</summary>
    public bool IsDone => done;

    /// <summary>Null when the request got an answer; otherwise what went wrong.</summary>
    public string? Error => done ? error : null;

    /// <summary>The body as UTF-8 text (cut at the limit), whatever the HTTP status; empty until done.</summary>
    public string Text => done ? text : "";

    /// <summary>The HTTP status of the answer, 0 when none arrived.</summary>
    public int Status { get; private set; }

    /// <summary>The decoded picture of a picture download; null when it is not one or failed.</summary>
    public Sprite? Picture => done ? picture : null;

    /// <summary>Posts a URL-encoded form with the fields in the order given.</summary>
    public static WebRequest PostForm(string url, IReadOnlyList<KeyValuePair<string, string>> fields, int limit = DefaultTextLimit)
    {
        var request = new WebRequest();
        var body = new StringBuilder();
        for (var i = 0; i < fields.Count; i++)
        {
            if (i > 0)
            {
                body.Append('&');
            }
            body.Append(WebUtility.UrlEncode(fields[i].Key)).Append('=').Append(WebUtility.UrlEncode(fields[i].Value));
        }
        var form = body.ToString();
        request.Begin(url, () =>
        {
            var message = new HttpRequestMessage(HttpMethod.Post, url)
            {
                Content = new StringContent(form, Encoding.UTF8, "application/x-www-form-urlencoded"),
            };
            return message;
        }, limit, false);
        return request;
    }

    /// <summary>A plain GET whose body is read as text.</summary>
    public static WebRequest GetText(string url, int limit = DefaultTextLimit)
    {
        var request = new WebRequest();
        request.Begin(url, () => new HttpRequestMessage(HttpMethod.Get, url), limit, false);
        return request;
    }

    /// <summary>A plain GET whose body must be a picture (PNG, JPEG …) of at most <paramref name="limit"/> bytes.</summary>
    public static WebRequest GetPicture(string url, int limit = DefaultPictureLimit)
    {
        var request = new WebRequest();
        request.Begin(url, () => new HttpRequestMessage(HttpMethod.Get, url), limit, true);
        return request;
    }

    /// <summary>Ends the request early; it then reports an error. The game calls it when the screen that asked goes away.</summary>
    public void Dispose()
    {
        try
        {
            cancel.Cancel();
        }
        catch (ObjectDisposedException)
        {
            // Already finished and cleaned up.
        }
    }

    private void Begin(string url, Func<HttpRequestMessage> make, int limit, bool isPicture)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            Finish("not an http address", "", null);
            return;
        }
        cancel.CancelAfter(Timeout);
        _ = Task.Run(() => RunAsync(make, Math.Max(0, limit), isPicture));
    }

    private async Task RunAsync(Func<HttpRequestMessage> make, int limit, bool isPicture)
    {
        try
        {
            using var message = make();
            using var response = await Client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancel.Token).ConfigureAwait(false);
            Status = (int)response.StatusCode;
            await using var stream = await response.Content.ReadAsStreamAsync(cancel.Token).ConfigureAwait(false);
            var (bytes, cut) = await ReadBounded(stream, limit, cancel.Token).ConfigureAwait(false);
            if (!isPicture)
            {
                Finish(null, DecodeText(bytes), null);
                return;
            }
            if (cut)
            {
                Finish("picture too large", "", null);
                return;
            }
            if (!response.IsSuccessStatusCode)
            {
                Finish("status " + Status, "", null);
                return;
            }
            var sprite = DecodePicture(bytes);
            Finish(sprite == null ? "not a picture" : null, "", sprite);
        }
        catch (OperationCanceledException)
        {
            Finish("cancelled or timed out", "", null);
        }
        catch (Exception e) when (e is HttpRequestException or IOException or InvalidOperationException or NotSupportedException)
        {
            Finish(e.Message, "", null);
        }
        finally
        {
            cancel.Dispose();
        }
    }

    // Reads at most limit bytes; true when the body went on past them.
    private static async Task<(byte[] Bytes, bool Cut)> ReadBounded(Stream stream, int limit, CancellationToken ct)
    {
        var buffer = new MemoryStream();
        var chunk = new byte[8192];
        while (true)
        {
            var room = limit - (int)buffer.Length;
            var n = await stream.ReadAsync(chunk.AsMemory(0, Math.Min(chunk.Length, room + 1)), ct).ConfigureAwait(false);
            if (n == 0)
            {
                return (buffer.ToArray(), false);
            }
            if (n > room)
            {
                buffer.Write(chunk, 0, room);
                return (buffer.ToArray(), true);
            }
            buffer.Write(chunk, 0, n);
        }
    }

    // UTF-8; a character cut in half at the limit is dropped rather than shown as garbage.
    private static string DecodeText(byte[] bytes)
    {
        var decoder = new UTF8Encoding(false, false);
        var s = decoder.GetString(bytes);
        return s.Length > 0 && s[^1] == '\uFFFD' ? s[..^1] : s;
    }

    /// <summary>Decodes a PNG, JPEG, GIF, BMP or WebP into a sprite; null when it is none, or is too large.</summary>
    public static Sprite? DecodePicture(byte[] bytes)
    {
        if (bytes.Length == 0)
        {
            return null;
        }
        try
        {
            using var codec = SKCodec.Create(new MemoryStream(bytes));
            if (codec == null)
            {
                return null;
            }
            var info = codec.Info;
            if (info.Width <= 0 || info.Height <= 0 || info.Width > MaxPictureSide || info.Height > MaxPictureSide)
            {
                return null;
            }
            using var bitmap = new SKBitmap(new SKImageInfo(info.Width, info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
            var result = codec.GetPixels(bitmap.Info, bitmap.GetPixels());
            if (result != SKCodecResult.Success && result != SKCodecResult.IncompleteInput)
            {
                return null;
            }
            return new Sprite("Download", info.Width, info.Height, bitmap.Bytes);
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException or IOException)
        {
            return null;
        }
    }

    private void Finish(string? failure, string body, Sprite? sprite)
    {
        error = failure;
        text = body;
        picture = sprite;
        // Last: the main thread reads the fields above only after it sees done.
        done = true;
    }
}
