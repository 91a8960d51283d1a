using System.Numerics;

namespace Zentaroo.Engine.UI;

/// <summary>
/// Layout of a UI node inside its parent's rectangle, in reference pixels with y up (the phone
/// engine's convention): anchors, pivot, position from the anchors and size. Rotation about z and
/// scale come from the object's transform and turn about the pivot; its local position is not used.
/// </summary>
public sealed class RectTransform : Behaviour
{
    public Vector2 AnchorMin = new(0.5f, 0.5f);
    public Vector2 AnchorMax = new(0.5f, 0.5f);
    public Vector2 Pivot = new(0.5f, 0.5f);
    public Vector2 AnchoredPosition;
    public Vector2 SizeDelta = new(100f, 100f);

    // Filled by the UI pass: the rectangle in the parent's space and the matrix from it to the canvas.
    internal UiRect layoutRect;
    internal Matrix3x2 layoutMatrix = Matrix3x2.Identity;
    internal float layoutScale = 1f;
    internal int layoutStamp;

    /// <summary>The rectangle found by the last UI pass (in its parent's unscaled space).</summary>
    public UiRect Rect => layoutRect;

    /// <summary>Width and height of the last UI pass's rectangle.</summary>
    public Vector2 Size => new(layoutRect.Width, layoutRect.Height);

    /// <summary>Sets the size along both axes, whatever the anchors (like the phone engine's SetSizeWithCurrentAnchors).</summary>
    public void SetSize(float width, float height, UiRect parent)
    {
        SizeDelta = new Vector2(width - (AnchorMax.X - AnchorMin.X) * parent.Width, height - (AnchorMax.Y - AnchorMin.Y) * parent.Height);
    }

    /// <summary>Stretches to fill the parent exactly.</summary>
    public RectTransform Stretch()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = Vector2.Zero;
        AnchoredPosition = Vector2.Zero;
        return this;
    }

    /// <summary>This node's rectangle inside <paramref name="parent"/>.</summary>
    public UiRect Resolve(UiRect parent) => Resolve(parent, AnchorMin, AnchorMax, Pivot, AnchoredPosition, SizeDelta);

    public static UiRect Resolve(UiRect parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 anchoredPosition, Vector2 sizeDelta)
    {
        var minX = parent.X + parent.Width * anchorMin.X;
        var minY = parent.Y + parent.Height * anchorMin.Y;
        var maxX = parent.X + parent.Width * anchorMax.X;
        var maxY = parent.Y + parent.Height * anchorMax.Y;
        var w = maxX - minX + sizeDelta.X;
        var h = maxY - minY + sizeDelta.Y;
        // The pivot sits at the anchored position, measured from the anchors' own pivot point.
        var px = minX + (maxX - minX) * pivot.X + anchoredPosition.X;
        var py = minY + (maxY - minY) * pivot.Y + anchoredPosition.Y;
        return new UiRect(px - w * pivot.X, py - h * pivot.Y, w, h);
    }
}
