namespace Zentaroo.Engine.Text;

/// <summary>Glyphs of one font and direction, positioned left to right from the run's start.</summary>
public sealed class ShapedRun
{
    internal readonly List<ushort> Glyphs = new();
    internal readonly List<float> X = new();
    internal readonly List<float> Y = new();
    internal readonly List<int> Clusters = new();
    internal readonly List<float> Advances = new();

    public FontFace Face { get; internal set; } = null!;

    /// <summary>First character (index into the plain text) and count.</summary>
    public int Start { get; internal set; }

    public int Length { get; internal set; }

    public byte Level { get; internal set; }

    public bool IsRightToLeft => (Level & 1) != 0;

    public float Width { get; internal set; }

    /// <summary>Where the run begins on its line, in pixels from the line's left end.</summary>
    public float OffsetX { get; internal set; }

    public int GlyphCount => Glyphs.Count;

    internal void Clear()
    {
        Glyphs.Clear();
        X.Clear();
        Y.Clear();
        Clusters.Clear();
        Advances.Clear();
        Width = 0f;
        OffsetX = 0f;
    }
}
