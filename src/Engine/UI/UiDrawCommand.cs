namespace Zentaroo.Engine;

/// <summary>
/// One textured (or plain) quad of the UI, in window pixels with the origin at the top left.
/// The quad is rotated by <see cref="RotationDegrees"/> (clockwise on screen) about its pivot.
/// </summary>
public struct UiDrawCommand
{
    /// <summary>The picture; null draws a plain rectangle of <see cref="Tint"/>.</summary>
    public Sprite? Texture;

    public float X;
    public float Y;
    public float Width;
    public float Height;

    /// <summary>Pivot as a fraction of the rectangle (0,0 top left).</summary>
    public float PivotX;
    public float PivotY;

    public float RotationDegrees;

    public Color Tint;

    /// <summary>Source rectangle in texture pixels; all 0 means the whole texture.</summary>
    public float SourceX;
    public float SourceY;
    public float SourceWidth;
    public float SourceHeight;
}
