namespace Zentaroo.Engine.Text;

/// <summary>One laid-out line: its characters (logical order) and its runs in visual order.</summary>
public sealed class TextLine
{
    internal readonly List<ShapedRun> VisualRuns = new();

    /// <summary>First character of the line in the plain text, and how many (trailing spaces excluded).</summary>
    public int Start { get; internal set; }

    public int Length { get; internal set; }

    public float Width { get; internal set; }

    public IReadOnlyList<ShapedRun> Runs => VisualRuns;
}
