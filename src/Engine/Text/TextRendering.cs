namespace Zentaroo.Engine.Text;

/// <summary>A text rasterised into a sprite, with where its lines sit inside the picture.</summary>
public sealed class TextRendering
{
    internal TextRendering(Sprite sprite)
    {
        Sprite = sprite;
    }

    public Sprite Sprite { get; }

    internal object? Owner { get; set; }

    /// <summary>Transparent margin around the lines (room for the outline), in pixels.</summary>
    public float Padding { get; internal set; }

    /// <summary>Size of the block of lines, margins excluded.</summary>
    public float BlockWidth { get; internal set; }

    public float BlockHeight { get; internal set; }

    public int LineCount { get; internal set; }

    /// <summary>The font size used after shrinking to fit.</summary>
    public float SizePx { get; internal set; }

    /// <summary>True when the colour is left to the tint (the picture is white).</summary>
    public bool TintByColor { get; internal set; }

    public bool IsEmpty => LineCount == 0 || BlockWidth <= 0f;

    /// <summary>Top-left of the picture inside a box of the given size (pixels, y down), by alignment.</summary>
    public void Place(TextAnchor alignment, float boxWidth, float boxHeight, out float x, out float y)
    {
        var (h, v) = TextEngine.AlignFactors(alignment);
        x = (boxWidth - BlockWidth) * h - Padding;
        y = (boxHeight - BlockHeight) * v - Padding;
    }
}
