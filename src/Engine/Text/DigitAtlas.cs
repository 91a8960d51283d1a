namespace Zentaroo.Engine.Text;

/// <summary>
/// The digits '0'–'9' and '-' of one font at one size, shaped once and drawn once into a single
/// picture: a row of outline cells (outline and glyph together, in white) above a row of glyph
/// cells (white), so numbers are drawn as tinted quads, outlines first, as the text engine draws a
/// whole text. Atlases are kept per font, size and outline, the least recently used dropped first.
/// </summary>
public sealed class DigitAtlas
{
    /// <summary>The characters an atlas holds, in cell order.</summary>
    public const string Glyphs = "0123456789-";

    /// <summary>Atlases kept at once: a few sizes per number label, and a few window sizes.</summary>
    public const int MaxKept = 32;

    private static readonly object Gate = new();
    private static readonly Dictionary<Key, DigitAtlas> Kept = new();
    private static long uses;

    private readonly Key key;
    private readonly float[] advances = new float[Glyphs.Length];
    private readonly Cell[] fills = new Cell[Glyphs.Length];
    private readonly Cell[] outlines = new Cell[Glyphs.Length];
    private Sprite? picture;
    private long lastUse;

    private DigitAtlas(Key key)
    {
        this.key = key;
        var engine = TextEngine.Shared;
        for (var i = 0; i < Glyphs.Length; i++)
        {
            var layout = engine.Measure(Glyphs.Substring(i, 1), key.Font, key.SizePx, 0f);
            advances[i] = layout.Width;
            Ascent = layout.Ascent;
            LineHeight = layout.LineHeight;
        }
    }

    public float SizePx => key.SizePx;

    /// <summary>Distance from the line's top to the baseline, as the text engine lays it out.</summary>
    public float Ascent { get; }

    public float LineHeight { get; }

    /// <summary>Atlases made so far (tests read it to check the cache).</summary>
    public static int MadeCount { get; private set; }

    /// <summary>The atlas of a font at a size (window pixels), made on first use; its picture is drawn on first draw.</summary>
    public static DigitAtlas For(Font? font, float sizePx, bool outline)
    {
        var k = new Key(font, sizePx, outline);
        lock (Gate)
        {
            if (!Kept.TryGetValue(k, out var atlas))
            {
                if (Kept.Count >= MaxKept)
                {
                    DropLeastRecent();
                }
                atlas = new DigitAtlas(k);
                Kept[k] = atlas;
                MadeCount++;
            }
            atlas.lastUse = ++uses;
            return atlas;
        }
    }

    /// <summary>Cell index of a character, or -1 for one the atlas does not hold.</summary>
    public static int IndexOf(char c) => c is >= '0' and <= '9' ? c - '0' : c == '-' ? 10 : -1;

    /// <summary>Pen advance of a cell's glyph.</summary>
    public float Advance(int index) => advances[index];

    /// <summary>Width of a run of characters laid out as the text engine would: the sum of their advances.</summary>
    public float Width(ReadOnlySpan<char> chars)
    {
        var w = 0f;
        foreach (var c in chars)
        {
            var i = IndexOf(c);
            if (i >= 0)
            {
                w += advances[i];
            }
        }
        return w;
    }

    /// <summary>The picture with every cell; drawn on first call.</summary>
    public Sprite Picture
    {
        get
        {
            lock (Gate)
            {
                return picture ??= Draw();
            }
        }
    }

    /// <summary>Where a glyph's cell lies in <see cref="Picture"/> and how far its pen origin is from the cell's top-left.</summary>
    public Cell CellOf(int index, bool outlineLayer)
    {
        _ = Picture;
        return outlineLayer ? outlines[index] : fills[index];
    }

    private Sprite Draw()
    {
        var engine = TextEngine.Shared;
        var fillPictures = new TextRendering[Glyphs.Length];
        var outlinePictures = new TextRendering[Glyphs.Length];
        int width = 0, fillRow = 0, outlineRow = 0;
        for (var i = 0; i < Glyphs.Length; i++)
        {
            var glyph = Glyphs.Substring(i, 1);
            fillPictures[i] = engine.Render(new TextStyle(glyph, key.Font, key.SizePx, Color.White, 0f, TextAnchor.UpperLeft, false));
            fillRow = Math.Max(fillRow, fillPictures[i].Sprite.Height);
            var w = fillPictures[i].Sprite.Width;
            if (key.Outline)
            {
                // Outline and glyph in one colour: the outline's whole shape, as the engine strokes it.
                outlinePictures[i] = engine.Render(new TextStyle(glyph, key.Font, key.SizePx, Color.White, 0f, TextAnchor.UpperLeft, false, Color.White));
                outlineRow = Math.Max(outlineRow, outlinePictures[i].Sprite.Height);
                w = Math.Max(w, outlinePictures[i].Sprite.Width);
            }
            // A pixel of space between cells keeps bilinear filtering from bleeding across.
            width += w + 1;
        }
        var height = outlineRow + (key.Outline ? 1 : 0) + fillRow;
        var rgba = new byte[width * height * 4];
        var x = 0;
        for (var i = 0; i < Glyphs.Length; i++)
        {
            var cellWidth = fillPictures[i].Sprite.Width;
            if (key.Outline)
            {
                outlines[i] = Blit(outlinePictures[i], rgba, width, x, 0);
                cellWidth = Math.Max(cellWidth, outlinePictures[i].Sprite.Width);
            }
            fills[i] = Blit(fillPictures[i], rgba, width, x, key.Outline ? outlineRow + 1 : 0);
            x += cellWidth + 1;
        }
        return new Sprite("digits", width, height, rgba);
    }

    private static Cell Blit(TextRendering glyph, byte[] into, int intoWidth, int x, int y)
    {
        var s = glyph.Sprite;
        for (var row = 0; row < s.Height; row++)
        {
            Buffer.BlockCopy(s.Rgba, row * s.Width * 4, into, ((y + row) * intoWidth + x) * 4, s.Width * 4);
        }
        return new Cell(x, y, s.Width, s.Height, glyph.Padding);
    }

    private static void DropLeastRecent()
    {
        Key? oldest = null;
        var oldestUse = long.MaxValue;
        foreach (var (k, atlas) in Kept)
        {
            if (atlas.lastUse < oldestUse)
            {
                oldestUse = atlas.lastUse;
                oldest = k;
            }
        }
        if (oldest is { } drop)
        {
            Kept.Remove(drop);
        }
    }

    /// <summary>A glyph's cell in the picture; its pen origin lies <see cref="Padding"/> right of and Padding + ascent below the cell's top-left.</summary>
    public readonly record struct Cell(int X, int Y, int Width, int Height, float Padding);

    private readonly record struct Key(Font? Font, float SizePx, bool Outline);
}
