namespace Zentaroo.Engine.Text;

/// <summary>A stretch of plain text (UTF-16 offsets) drawn in one colour.</summary>
public readonly record struct ColorSpan(int Start, int Length, Color Color);
