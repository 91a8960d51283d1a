namespace Zentaroo.Engine.UI;

/// <summary>
/// One textured (or plain) quad of the UI, in window pixels with the origin at the top left.
/// The unrotated quad's top-left corner is (X, Y); it turns by <see cref="RotationDegrees"/>
/// (clockwise on screen) about the point (X + PivotX·Width, Y + PivotY·Height). With Raylib:
/// dest = (X + PivotX·W, Y + PivotY·H, W, H), origin = (PivotX·W, PivotY·H).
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

    /// <summary>Multiplies the picture's straight-alpha colours.</summary>
    public Color Tint;

    /// <summary>Source rectangle in texture pixels; all 0 means the whole texture.</summary>
    public float SourceX;
    public float SourceY;
    public float SourceWidth;
    public float SourceHeight;

    /// <summary>When set, the quad shows this 3D view instead of a picture.</summary>
    public ModelView? Model;

    /// <summary>When set, only the part inside the clip rectangle (window pixels) is drawn (scissor).</summary>
    public bool Clip;
    public float ClipX;
    public float ClipY;
    public float ClipWidth;
    public float ClipHeight;
}
