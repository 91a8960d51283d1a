using System.Numerics;

namespace Zentaroo.Engine.UI;

/// <summary>A graphic that may catch the pointer, as laid out by the last UI pass.</summary>
internal struct UiHit
{
    public Graphic Graphic;

    /// <summary>From canvas reference pixels back to the graphic's own rectangle space.</summary>
    public Matrix3x2 Inverse;

    public UiRect Rect;

    public bool Clipped;

    /// <summary>Clip rectangle in canvas reference pixels (y up).</summary>
    public UiRect Clip;
}
