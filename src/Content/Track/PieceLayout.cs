namespace Zentaroo.Content.Track;

/// <summary>
/// One authored terrain piece: its code, length and look, its alternatives with the chance that one
/// is tried, whether it may stand behind the menu, and its lane table.
/// </summary>
public sealed class PieceLayout
{
    public PieceLayout(string code, PieceTheme theme, float length, params LaneRow[] rows)
    {
        Code = code;
        Theme = theme;
        Length = length;
        Rows = rows;
    }

    public string Code { get; }

    public PieceTheme Theme { get; }

    public float Length { get; }

    public LaneRow[] Rows { get; }

    /// <summary>Codes of the pieces that may stand in for this one.</summary>
    public string[] Alternatives { get; init; } = Array.Empty<string>();

    /// <summary>Chance in percent that an alternative is tried.</summary>
    public int PercentRan { get; init; }

    /// <summary>False for pieces that must not stand behind the menu (a wagon on its way, a ramp).</summary>
    public bool SupportMenu { get; init; } = true;
}
