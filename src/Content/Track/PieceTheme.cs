namespace Zentaroo.Content.Track;

/// <summary>The look of a piece: each terrain scene has its own.</summary>
public enum PieceTheme
{
    Street,
    RailYard,
    Harbour,
    SkyRoad,
    GoldRoad,
}
