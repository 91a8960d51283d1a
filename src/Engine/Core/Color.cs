/*
 * Stores colours as floats that are not clamped on construction, so products can leave 0..1; the
 * range is enforced only when R8, G8, B8 and A8 convert to bytes.
 */
namespace Zentaroo.Engine.Core;

/// <summary>A colour with components in 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1f, 1f, 1f);
    public static readonly Color Black = new(0f, 0f, 0f);
    public static readonly Color Clear = new(0f, 0f, 0f, 0f);
    public static readonly Color Red = new(1f, 0f, 0f);
    public static readonly Color Green = new(0f, 1f, 0f);
    public static readonly Color Blue = new(0f, 0f, 1f);
    public static readonly Color Yellow = new(1f, 0.92f, 0.016f);

    /// <summary>From 0..255 components.</summary>
    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>From "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color FromHex(string hex)
    {
        // The leading mark is optional. "#FF8000" becomes "FF8000", giving 255, 128, 0 and, with
        // no fourth pair, alpha 255.
        var h = hex.TrimStart('#');
        if (h.Length != 6 && h.Length != 8)
        {
            throw new FormatException($"Not a colour: {hex}");
        }
        var r = Convert.ToByte(h[..2], 16);
        var g = Convert.ToByte(h[2..4], 16);
        var b = Convert.ToByte(h[4..6], 16);
        var a = h.Length == 8 ? Convert.ToByte(h[6..8], 16) : (byte)255;
        return FromBytes(r, g, b, a);
    }

    public static Color Lerp(Color a, Color b, float t)
    {
        // Keeps the result between the two colours: t = 1.5 gives b.
        t = Math.Clamp(t, 0f, 1f);
        return new Color(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
    }

    public Color WithAlpha(float a) => new(R, G, B, a);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Scales brightness and leaves alpha alone: White * 0.5 is (0.5, 0.5, 0.5, 1).
    /// </summary>
    public static Color operator *(Color a, float k) => new(a.R * k, a.G * k, a.B * k, a.A);

    /// <summary>
    /// Clamped before the cast, which could otherwise wrap: 1.2 gives 306, stored as 255 rather
    /// than 50.
    /// </summary>
    public byte R8 => (byte)Math.Clamp((int)MathF.Round(R * 255f), 0, 255);

    public byte G8 => (byte)Math.Clamp((int)MathF.Round(G * 255f), 0, 255);

    public byte B8 => (byte)Math.Clamp((int)MathF.Round(B * 255f), 0, 255);

    public byte A8 => (byte)Math.Clamp((int)MathF.Round(A * 255f), 0, 255);
}
