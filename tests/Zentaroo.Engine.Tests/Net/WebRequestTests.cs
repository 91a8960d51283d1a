/*
 * Runs WebRequest against a LoopbackHttp server and checks the text, status, picture or error it
 * ends with. A request works in the background, so most tests pass it through Wait, which polls
 * until it is done, and only then read its results. Failures are expected in Error, with Text
 * empty or Picture null, and not as exceptions.
 */
using System.Text;
using SkiaSharp;

namespace Zentaroo.Engine.Tests.Net;

public sealed class WebRequestTests
{
    /// <summary>
    /// Gives up after 20 seconds and fails the test there, so a request that hangs cannot block the
    /// run. Returns the same request to allow chaining.
    /// </summary>
    private static WebRequest Wait(WebRequest request)
    {
        var until = DateTime.UtcNow.AddSeconds(20);
        while (!request.IsDone && DateTime.UtcNow < until)
        {
            Thread.Sleep(5);
        }
        Assert.True(request.IsDone);
        return request;
    }

    private static byte[] Png(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.Red);
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    [Fact]
    public void A_form_post_sends_the_fields_in_order_encoded_and_reads_the_body_whatever_the_status()
    {
        using var server = new LoopbackHttp((request, body) => (500, Encoding.UTF8.GetBytes("Done\n")));
        // The name holds the characters that would break a form body if sent raw: ë becomes its
        // two UTF-8 bytes %C3%AB, and ; & = become %3B %26 %3D. The space in "a b" becomes a plus
        // sign.
        var request = Wait(WebRequest.PostForm(server.Address + "Post.php",
            [new("table", "a b"), new("name", "Zoë;&="), new("score", "12")]));

        Assert.Null(request.Error);
        Assert.Equal(500, request.Status);
        Assert.Equal("Done\n", request.Text);
        Assert.Equal("table=a+b&name=Zo%C3%AB%3B%26%3D&score=12", server.LastBody);
    }

    [Theory]
    [InlineData(10, "0123456789")]
    [InlineData(26, "0123456789")]
    [InlineData(4, "0123")]
    [InlineData(0, "")]
    public void A_text_body_longer_than_its_limit_is_cut_there(int limit, string expected)
    {
        // The body is ten bytes long, so the limits cover an exact fit, room to spare, a cut and
        // nothing at all. A cut is not an error.
        using var server = new LoopbackHttp((_, _) => (200, Encoding.ASCII.GetBytes("0123456789")));
        var request = Wait(WebRequest.GetText(server.Address, limit));

        Assert.Null(request.Error);
        Assert.Equal(expected, request.Text);
    }

    [Fact]
    public void A_utf8_character_cut_in_half_at_the_limit_is_dropped()
    {
        // "abé" is four bytes, as é takes two. A limit of 3 leaves half of it, which must vanish
        // and not turn into a replacement character.
        using var server = new LoopbackHttp((_, _) => (200, Encoding.UTF8.GetBytes("abé")));
        var request = Wait(WebRequest.GetText(server.Address, 3));

        Assert.Equal("ab", request.Text);
    }

    [Fact]
    public void A_picture_download_decodes_the_picture()
    {
        var png = Png(200, 90);
        using var server = new LoopbackHttp((_, _) => (200, png));
        var request = Wait(WebRequest.GetPicture(server.Address + "a.png"));

        Assert.Null(request.Error);
        Assert.NotNull(request.Picture);
        Assert.Equal((200, 90), (request.Picture!.Width, request.Picture.Height));
        // The picture is plain red, so its first byte is 255 only if red comes first in each
        // pixel.
        Assert.Equal(255, request.Picture.Rgba[0]);
    }

    public static TheoryData<string, int, int> BadPictures => new()
    {
        { "not a picture", 200, WebRequest.DefaultPictureLimit },
        { "too large", 200, 100 },
        { "error status", 404, WebRequest.DefaultPictureLimit },
        { "empty", 200, WebRequest.DefaultPictureLimit },
    };

    [Theory]
    [MemberData(nameof(BadPictures))]
    public void A_picture_answer_that_is_not_a_decodable_picture_in_bounds_is_an_error(string kind, int status, int limit)
    {
        // "too large" and "error status" both fall to the last arm and get a valid PNG, so only
        // the limit of 100 or the 404 can be the reason for their error.
        var body = kind switch
        {
            "not a picture" => Encoding.ASCII.GetBytes("<html>nope</html>"),
            "empty" => [],
            _ => Png(64, 64),
        };
        using var server = new LoopbackHttp((_, _) => (status, body));
        var request = Wait(WebRequest.GetPicture(server.Address, limit));

        Assert.NotNull(request.Error);
        Assert.Null(request.Picture);
    }

    [Theory]
    [InlineData("")]
    [InlineData("Null")]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://127.0.0.1/x")]
    public void An_address_that_is_not_http_fails_at_once(string url)
    {
        // There is no Wait here on purpose: the request must already be done when the call
        // returns.
        var request = WebRequest.GetText(url);

        Assert.True(request.IsDone);
        Assert.NotNull(request.Error);
        Assert.Equal("", request.Text);
    }

    [Fact]
    public void A_server_that_is_not_there_is_an_error_not_an_exception()
    {
        // FreePort has closed its probe by now, so the connection finds no listener.
        var request = Wait(WebRequest.PostForm($"http://127.0.0.1:{LoopbackHttp.FreePort()}/x", [new("a", "b")]));

        Assert.NotNull(request.Error);
        Assert.Equal("", request.Text);
    }

    [Fact]
    public void Disposing_a_request_ends_it_with_an_error()
    {
        using var gate = new ManualResetEventSlim();
        using var server = new LoopbackHttp((_, _) =>
        {
            // Holds the answer back until the request has been disposed. The wait ends by itself
            // after 10 seconds, inside the 20 that Wait allows, so a request that ignored Dispose
            // would finish with "late" and fail the asserts below.
            gate.Wait(TimeSpan.FromSeconds(10));
            return (200, Encoding.ASCII.GetBytes("late"));
        });
        var request = WebRequest.GetText(server.Address);
        request.Dispose();
        Wait(request);
        // Frees the server's loop, which is still inside the handler, before the server and then
        // the gate are disposed.
        gate.Set();

        Assert.NotNull(request.Error);
        Assert.Equal("", request.Text);
    }
}
