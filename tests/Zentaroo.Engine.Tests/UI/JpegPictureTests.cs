/*
 * Sends pictures through JpegPicture.Encode and DecodeInto. A good picture must replace the target
 * sprite's size and pixels, while a bad one must return false and leave the sprite untouched.
 * Refused builds the bad inputs, mostly by spoiling a picture made with the same encoder.
 */
namespace Zentaroo.Engine.Tests.UI;

public class JpegPictureTests
{
    private static byte[] Pixels(int w, int h)
    {
        var px = new byte[w * h * 4];
        for (var i = 0; i < w * h; i++)
        {
            // Left half red, right half blue, so the decode can be checked, not just its size.
            var right = i % w >= w / 2;
            px[i * 4] = right ? (byte)0 : (byte)230;
            px[i * 4 + 2] = right ? (byte)230 : (byte)0;
            px[i * 4 + 3] = 255;
        }
        return px;
    }

    [Fact]
    public void A_small_view_goes_and_comes_back_as_the_same_picture()
    {
        var bytes = JpegPicture.Encode(Pixels(60, 80), 60, 80);
        Assert.NotNull(bytes);
        Assert.InRange(bytes!.Length, 100, 8 * 1024);
        var target = new Sprite("live", 1, 1, new byte[4]);

        // The two limits are bytes and pixels: 64 KiB of data, and 256 per side, since 60 × 80
        // passes and 300 × 300 is refused.
        Assert.True(JpegPicture.DecodeInto(bytes, 64 * 1024, 256, target));

        Assert.Equal((60, 80), (target.Width, target.Height));
        // Row 40, columns 5 and 55: well away from the colour edge at column 30, where JPEG blurs
        // red into blue. The wide ranges allow for its losses around 230.
        var left = (40 * 60 + 5) * 4;
        var right = (40 * 60 + 55) * 4;
        Assert.InRange(target.Rgba[left], 200, 255);
        Assert.InRange(target.Rgba[right + 2], 200, 255);
    }

    public static TheoryData<string, byte[]?> Refused()
    {
        var big = JpegPicture.Encode(Pixels(300, 300), 300, 300)!;
        var good = JpegPicture.Encode(Pixels(60, 80), 60, 80)!;
        // Begins with a valid picture and is one byte over the limit, so it is the length that
        // gets it refused.
        var padded = new byte[64 * 1024 + 1];
        good.CopyTo(padded, 0);
        var cut = good[..(good.Length / 3)];
        var garbage = new byte[2000];
        // A fixed seed gives the same noise in every run.
        new Random(5).NextBytes(garbage);
        var png = new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A };
        return new TheoryData<string, byte[]?>
        {
            { "none", null },
            { "empty", Array.Empty<byte>() },
            { "over 64 KiB", padded },
            { "too many pixels", big },
            { "cut short", cut },
            { "noise", garbage },
            { "not a JPEG", png },
        };
    }

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_bad_picture_is_dropped_and_the_last_one_stays(string what, byte[]? bytes)
    {
        var before = new byte[] { 1, 2, 3, 4 };
        var target = new Sprite("live", 1, 1, before);

        Assert.False(JpegPicture.DecodeInto(bytes, 64 * 1024, 256, target), what);

        // The sprite must keep the very same array and its initial version, so nothing is redrawn
        // for a refused picture.
        Assert.Same(before, target.Rgba);
        Assert.Equal(0, target.Version);
    }
}
