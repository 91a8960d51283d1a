namespace Zentaroo.Engine.Text;

/// <summary>A stretch of text (UTF-16 offsets) at one embedding level; odd levels run right to left.</summary>
public readonly record struct BidiRun(int Start, int Length, byte Level)
{
    public bool IsRightToLeft => (Level & 1) != 0;
}
