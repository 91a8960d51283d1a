/*
 * Creates interface nodes and dresses them. Node and Fill make an object with its RectTransform,
 * then Panel, Picture or Text adds one visible component to it. Those three return the component,
 * so callers can override the defaults set here.
 */
using System.Numerics;

namespace Zentaroo.Content.Ui;

/// <summary>Small helpers that lay out UI nodes in reference pixels (y up, like the canvas).</summary>
public static class UiKit
{
    public static readonly Font FontA = new("Noto Sans", 700);
    public static readonly Font FontB = new("Noto Sans", 400);

    /// <summary>
    /// Fractions of the parent's size with y up, so 1 is the top edge.
    /// </summary>
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 TopLeft = new(0f, 1f);
    public static readonly Vector2 TopRight = new(1f, 1f);
    public static readonly Vector2 TopCentre = new(0.5f, 1f);
    public static readonly Vector2 BottomCentre = new(0.5f, 0f);
    public static readonly Vector2 RightMiddle = new(1f, 0.5f);

    /// <summary>A node anchored at one point of its parent, with its pivot there too.</summary>
    public static GameObject Node(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var go = new GameObject(name, parent);
        var rect = go.AddComponent<RectTransform>();
        rect.AnchorMin = anchor;
        rect.AnchorMax = anchor;
        // With the pivot on the anchor, position is the inset from that edge or corner: TopRight
        // with (-14, -14) lies 14 inside both edges.
        rect.Pivot = anchor;
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return go;
    }

    /// <summary>A node filling its parent.</summary>
    public static GameObject Fill(string name, Transform parent)
    {
        var go = new GameObject(name, parent);
        var rect = go.AddComponent<RectTransform>();
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        // With stretched anchors this is the difference from the parent's size, so zero means an
        // exact fit.
        rect.SizeDelta = Vector2.Zero;
        return go;
    }

    public static Image Panel(GameObject go, Color color, float cornerRadius)
    {
        var image = go.AddComponent<Image>();
        image.Color = color;
        image.CornerRadius = cornerRadius;
        // Keeps decoration from swallowing presses meant for what lies below. Buttons must switch
        // it on again.
        image.RaycastTarget = false;
        return image;
    }

    public static Image Picture(GameObject go, Sprite sprite, Color? tint = null)
    {
        var image = go.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = tint ?? Color.White;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>White text with a dark outline, readable over the 3D view.</summary>
    public static Label Text(GameObject go, string text, float size, TextAnchor alignment, Font? font = null, Color? color = null)
    {
        var label = go.AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Alignment = alignment;
        label.Font = font ?? FontA;
        label.Color = color ?? UiPalette.Text;
        label.OutlineColor = UiPalette.TextOutline;
        // Lower limit for shrinking text, half the asked size: 40 may go down to 20.
        label.MinFontSize = size * 0.5f;
        return label;
    }
}
