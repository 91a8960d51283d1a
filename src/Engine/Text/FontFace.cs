using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Zentaroo.Engine.Text;

/// <summary>A loaded typeface with its shaping font, shared by every text drawn with it.</summary>
public sealed class FontFace : IDisposable
{
    // HarfBuzz works in integer units; positions are scaled back to pixels by size / this.
    internal const int ShapeScale = 2048;

    private HarfBuzzSharp.Blob? hbBlob;
    private HarfBuzzSharp.Face? hbFace;
    private HarfBuzzSharp.Font? hbFont;

    internal FontFace(SKTypeface typeface, string source)
    {
        Typeface = typeface;
        Source = source;
    }

    public SKTypeface Typeface { get; }

    public string FamilyName => Typeface.FamilyName;

    public int Weight => Typeface.FontWeight;

    /// <summary>Where it came from (a file path or "system").</summary>
    public string Source { get; }

    public bool Covers(int codepoint) => Typeface.ContainsGlyph(codepoint);

    internal HarfBuzzSharp.Font ShapingFont
    {
        get
        {
            if (hbFont == null)
            {
                // The blob takes the stream over and frees it when released: keep both alive with the face.
                var stream = Typeface.OpenStream(out var index);
                // A face with no readable data shapes to empty glyphs rather than failing.
                hbBlob = stream?.ToHarfBuzzBlob();
                hbFace = new HarfBuzzSharp.Face(hbBlob ?? HarfBuzzSharp.Blob.Empty, index);
                hbFace.UnitsPerEm = Typeface.UnitsPerEm;
                hbFont = new HarfBuzzSharp.Font(hbFace);
                hbFont.SetFunctionsOpenType();
                hbFont.SetScale(ShapeScale, ShapeScale);
            }
            return hbFont;
        }
    }

    public void Dispose()
    {
        hbFont?.Dispose();
        hbFace?.Dispose();
        hbBlob?.Dispose();
        Typeface.Dispose();
    }

    public override string ToString() => $"{FamilyName} {Weight} ({Source})";
}
