using System.Text;
using SkiaSharp;

namespace Zentaroo.Engine.Text;

/// <summary>
/// Shapes and rasterises texts into RGBA sprites. A label keeps its picture until its text, font,
/// size, colour, wrap width, alignment, outline or gradient change; only then is it drawn again,
/// into the same sprite.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Design", "CA1001", Justification = "One engine lives as long as the process; its shaper buffer goes with it.")]
public sealed class TextEngine
{
    private const float MaxSizePx = 1000f;
    private const int MaxPicturePx = 4096;

    private readonly object gate = new();
    private readonly StringBuilder plainBuilder = new();
    private readonly List<ColorSpan> spans = new();
    private readonly TextLayout layout = new();
    private readonly List<SKTextBlob> blobs = new();
    private readonly List<Color> blobColors = new();
    private readonly List<SKPoint> blobOrigins = new();

    /// <summary>The engine the UI uses.</summary>
    public static TextEngine Shared { get; } = new();

    /// <summary>How many pictures this engine has drawn (tests read it to check the cache).</summary>
    public int RenderCount { get; private set; }

    /// <summary>The label's picture for this style: cached on the label, drawn again only on change.</summary>
    public TextRendering GetOrRender(Label label, in TextStyle style)
    {
        // A cloned label starts with its template's picture; it must draw into its own.
        var own = label.textCache != null && label.textCache.Owner == label ? label.textCache : null;
        if (own != null && label.textStyle == style)
        {
            return own;
        }
        own = Render(style, own);
        own.Owner = label;
        label.textCache = own;
        label.textStyle = style;
        return own;
    }

    /// <summary>Draws a text; reuses <paramref name="reuse"/>'s sprite when given.</summary>
    public TextRendering Render(in TextStyle style, TextRendering? reuse = null)
    {
        lock (gate)
        {
            RenderCount++;
            RichText.Parse(style.Text ?? "", style.Color, style.RichText, plainBuilder, spans);
            var plain = plainBuilder.ToString();
            // Sizes come from scene values and animations: keep them sane whatever they hold.
            var size = float.IsFinite(style.SizePx) ? Math.Clamp(style.SizePx, 1f, MaxSizePx) : 1f;
            var minSize = float.IsFinite(style.MinSizePx) ? Math.Min(style.MinSizePx, size) : 0f;
            while (true)
            {
                layout.Build(plain, style.Font, size, style.WrapWidthPx);
                if (minSize <= 0f || size <= minSize || Fits(style))
                {
                    break;
                }
                size = Math.Max(minSize, size - Math.Max(1f, size * 0.05f));
            }
            var result = reuse ?? new TextRendering(new Sprite("text", 1, 1, new byte[4]));
            Rasterise(style, plain, result);
            result.SizePx = size;
            return result;
        }
    }

    /// <summary>Lays out a plain text (for measuring and tests); the layout is reused by the next call.</summary>
    public TextLayout Measure(string plain, Font? font, float sizePx, float wrapWidthPx)
    {
        lock (gate)
        {
            layout.Build(plain, font, sizePx, wrapWidthPx);
            return layout;
        }
    }

    private bool Fits(in TextStyle style)
    {
        var w = style.BoxWidthPx <= 0f || layout.Width <= style.BoxWidthPx + 0.5f;
        var h = style.BoxHeightPx <= 0f || layout.Height <= style.BoxHeightPx + 0.5f;
        return w && h;
    }

    internal static (float H, float V) AlignFactors(TextAnchor a) => a switch
    {
        TextAnchor.UpperLeft => (0f, 0f),
        TextAnchor.UpperCenter => (0.5f, 0f),
        TextAnchor.UpperRight => (1f, 0f),
        TextAnchor.MiddleLeft => (0f, 0.5f),
        TextAnchor.MiddleCenter => (0.5f, 0.5f),
        TextAnchor.MiddleRight => (1f, 0.5f),
        TextAnchor.LowerLeft => (0f, 1f),
        TextAnchor.LowerCenter => (0.5f, 1f),
        _ => (1f, 1f),
    };

    private void Rasterise(in TextStyle style, string plain, TextRendering result)
    {
        var outline = style.OutlineColor.A > 0f;
        var gradient = style.Gradient.Enabled;
        // A single-coloured text without outline is drawn white and coloured by the tint, so
        // animating the colour needs no new picture.
        var tint = !outline && !gradient && (spans.Count == 0 || (spans.Count == 1 && spans[0].Color == style.Color));
        var outlineWidth = outline ? Math.Max(1.5f, layout.SizePx * 0.12f) : 0f;
        var pad = MathF.Ceiling(outlineWidth) + 2f;
        result.Padding = pad;
        result.BlockWidth = layout.Width;
        result.BlockHeight = layout.Height;
        result.LineCount = layout.Lines.Count;
        result.TintByColor = tint;
        var w = (int)MathF.Ceiling(layout.Width + 2f * pad);
        var h = (int)MathF.Ceiling(layout.Height + 2f * pad);
        if (layout.Lines.Count == 0 || layout.Width <= 0f || w <= 0 || h <= 0)
        {
            result.Sprite.Replace(1, 1, new byte[4]);
            return;
        }
        // Guard against absurd sizes (a huge font size or a runaway text): cap the picture.
        w = Math.Min(w, MaxPicturePx);
        h = Math.Min(h, MaxPicturePx);

        var info = new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            BuildBlobs(style, plain, pad, tint);
            if (outline)
            {
                using var stroke = new SKPaint
                {
                    IsAntialias = true,
                    Style = SKPaintStyle.StrokeAndFill,
                    StrokeWidth = outlineWidth * 2f,
                    StrokeJoin = SKStrokeJoin.Round,
                    Color = ToSk(style.OutlineColor),
                };
                for (var i = 0; i < blobs.Count; i++)
                {
                    canvas.DrawText(blobs[i], blobOrigins[i].X, blobOrigins[i].Y, stroke);
                }
            }
            using var fill = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill };
            if (gradient)
            {
                fill.Shader = GradientShader(style.Gradient, pad, pad, layout.Width, layout.Height);
            }
            for (var i = 0; i < blobs.Count; i++)
            {
                fill.Color = gradient ? SKColors.White : ToSk(tint ? Color.White : blobColors[i]);
                canvas.DrawText(blobs[i], blobOrigins[i].X, blobOrigins[i].Y, fill);
            }
            fill.Shader?.Dispose();
            for (var i = 0; i < blobs.Count; i++)
            {
                blobs[i].Dispose();
            }
            blobs.Clear();
        }
        result.Sprite.Replace(w, h, Unpremultiply(bitmap));
    }

    /// <summary>One blob per line, run and colour, so colour tags never break a word's shaping.</summary>
    private void BuildBlobs(in TextStyle style, string plain, float pad, bool tint)
    {
        blobs.Clear();
        blobColors.Clear();
        blobOrigins.Clear();
        for (var li = 0; li < layout.Lines.Count; li++)
        {
            var line = layout.Lines[li];
            var (hf, _) = AlignFactors(style.Alignment);
            var lineX = pad + (layout.Width - line.Width) * hf;
            var baseline = pad + li * layout.LineHeight + layout.Ascent;
            for (var r = 0; r < line.VisualRuns.Count; r++)
            {
                var run = line.VisualRuns[r];
                using var font = new SKFont(run.Face.Typeface, layout.SizePx)
                {
                    Subpixel = true,
                    Edging = SKFontEdging.Antialias,
                    Hinting = SKFontHinting.None,
                    // A face found only in a lighter weight is thickened to look bold.
                    Embolden = style.Font != null && style.Font.Weight >= 600 && run.Face.Weight < 600,
                };
                var g = 0;
                while (g < run.GlyphCount)
                {
                    var color = tint ? Color.White : ColorAt(run.Clusters[g], style.Color);
                    var e = g + 1;
                    while (e < run.GlyphCount && (tint || ColorAt(run.Clusters[e], style.Color) == color))
                    {
                        e++;
                    }
                    using var builder = new SKTextBlobBuilder();
                    var buffer = builder.AllocatePositionedRun(font, e - g);
                    var glyphs = buffer.Glyphs;
                    var points = buffer.Positions;
                    for (var k = g; k < e; k++)
                    {
                        glyphs[k - g] = run.Glyphs[k];
                        points[k - g] = new SKPoint(run.OffsetX + run.X[k], run.Y[k]);
                    }
                    var blob = builder.Build();
                    if (blob != null)
                    {
                        blobs.Add(blob);
                        blobColors.Add(color);
                        blobOrigins.Add(new SKPoint(lineX, baseline));
                    }
                    g = e;
                }
            }
        }
    }

    private Color ColorAt(int index, Color fallback)
    {
        for (var i = 0; i < spans.Count; i++)
        {
            var s = spans[i];
            if (index >= s.Start && index < s.Start + s.Length)
            {
                return s.Color;
            }
        }
        return fallback;
    }

    private static SKShader GradientShader(in GradientStyle g, float x, float y, float w, float h)
    {
        SKPoint p0, p1;
        if (g.Type == Gradient.Type.Vertical)
        {
            // t = 0 where the fraction from the bottom equals Offset, t = 1 one height above it.
            var bottom = y + h;
            p0 = new SKPoint(0f, bottom - g.Offset * h);
            p1 = new SKPoint(0f, bottom - (1f + g.Offset) * h);
        }
        else
        {
            p0 = new SKPoint(x + g.Offset * w, 0f);
            p1 = new SKPoint(x + (1f + g.Offset) * w, 0f);
        }
        return SKShader.CreateLinearGradient(p0, p1, new[] { ToSk(g.End), ToSk(g.Start) }, SKShaderTileMode.Clamp);
    }

    internal static SKColor ToSk(Color c) => new(c.R8, c.G8, c.B8, c.A8);

    /// <summary>Skia draws premultiplied; sprites hold straight alpha.</summary>
    internal static byte[] Unpremultiply(SKBitmap bitmap)
    {
        var bytes = bitmap.Bytes;
        for (var i = 0; i < bytes.Length; i += 4)
        {
            var a = bytes[i + 3];
            if (a != 0 && a != 255)
            {
                bytes[i] = (byte)Math.Min(255, bytes[i] * 255 / a);
                bytes[i + 1] = (byte)Math.Min(255, bytes[i + 1] * 255 / a);
                bytes[i + 2] = (byte)Math.Min(255, bytes[i + 2] * 255 / a);
            }
        }
        return bytes;
    }
}
