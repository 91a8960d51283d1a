using SkiaSharp;

namespace Zentaroo.Engine.UI;

/// <summary>
/// Small pictures as JPEG bytes, for what goes to another player: encoding RGBA pixels, and decoding
/// bytes from elsewhere into a sprite with a cap on their size, so a hostile peer cannot make the
/// game decode something huge. A decode that fails leaves the sprite as it was.
/// </summary>
public static class JpegPicture
{
    /// <summary>The encoder's default quality.</summary>
    public const int DefaultQuality = 75;

    /// <summary>JPEG bytes of RGBA pixels (row 0 at the top); null when they cannot be encoded.</summary>
    public static byte[]? Encode(byte[] rgba, int width, int height, int quality = DefaultQuality)
    {
        if (width <= 0 || height <= 0 || rgba.Length != width * height * 4)
        {
            return null;
        }
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        System.Runtime.InteropServices.Marshal.Copy(rgba, 0, bitmap.GetPixels(), rgba.Length);
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image?.Encode(SKEncodedImageFormat.Jpeg, Math.Clamp(quality, 1, 100));
        return data?.ToArray();
    }

    /// <summary>
    /// Decodes JPEG bytes into <paramref name="target"/>. False, with the sprite unchanged, when the
    /// bytes are empty, longer than <paramref name="maxBytes"/>, not a JPEG, larger than
    /// <paramref name="maxSide"/> pixels a side or do not decode.
    /// </summary>
    public static bool DecodeInto(byte[]? bytes, int maxBytes, int maxSide, Sprite target)
    {
        if (bytes == null || bytes.Length == 0 || bytes.Length > maxBytes)
        {
            return false;
        }
        try
        {
            using var codec = SKCodec.Create(new MemoryStream(bytes, false));
            if (codec == null || codec.EncodedFormat != SKEncodedImageFormat.Jpeg)
            {
                return false;
            }
            var info = codec.Info;
            if (info.Width <= 0 || info.Height <= 0 || info.Width > maxSide || info.Height > maxSide)
            {
                return false;
            }
            using var bitmap = new SKBitmap(new SKImageInfo(info.Width, info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
            if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            {
                return false;
            }
            target.Replace(info.Width, info.Height, bitmap.Bytes);
            return true;
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException or IOException)
        {
            return false;
        }
    }
}
