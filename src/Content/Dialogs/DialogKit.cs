using System.Numerics;

namespace Zentaroo.Content.Dialogs;

/// <summary>Small pieces the dialog builder is made of: nodes, rounded pictures, texts and buttons.</summary>
public static class DialogKit
{
    public static readonly Vector2 Middle = new(0.5f, 0.5f);

    /// <summary>A node with the given anchors, pivot, position and size delta.</summary>
    public static GameObject Node(string name, Transform parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 position, Vector2 size)
    {
        var go = new GameObject(name, parent);
        var rect = go.AddComponent<RectTransform>();
        rect.AnchorMin = anchorMin;
        rect.AnchorMax = anchorMax;
        rect.Pivot = pivot;
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return go;
    }

    /// <summary>A node filling its parent less an inset on every side.</summary>
    public static GameObject Inset(string name, Transform parent, float inset) =>
        Node(name, parent, Vector2.Zero, Vector2.One, Middle, Vector2.Zero, new Vector2(-2f * inset, -2f * inset));

    /// <summary>A full-width strip of the parent, its top <paramref name="top"/> below the parent's top.</summary>
    public static GameObject Strip(string name, Transform parent, float top, float height, float sideInset) =>
        Node(name, parent, new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), new Vector2(0f, -top), new Vector2(-2f * sideInset, height));

    /// <summary>A box at the right or left edge of its parent, centred vertically.</summary>
    public static GameObject Side(string name, Transform parent, bool right, float edge, Vector2 size)
    {
        var x = right ? 1f : 0f;
        return Node(name, parent, new Vector2(x, 0.5f), new Vector2(x, 0.5f), new Vector2(x, 0.5f), new Vector2(right ? -edge : edge, 0f), size);
    }

    /// <summary>A plain rounded rectangle.</summary>
    public static Image Rounded(GameObject go, Color color, float radius, bool catchesPointer = false)
    {
        var image = go.AddComponent<Image>();
        image.Color = color;
        image.CornerRadius = radius;
        image.RaycastTarget = catchesPointer;
        return image;
    }

    /// <summary>A rounded rectangle shaded from <paramref name="top"/> to <paramref name="bottom"/>.</summary>
    public static Image Shaded(GameObject go, Color top, Color bottom, float radius, bool catchesPointer = false)
    {
        var image = Rounded(go, Color.White, radius, catchesPointer);
        var gradient = go.AddComponent<Gradient>();
        gradient.GradientType = Gradient.Type.Vertical;
        gradient.StartColor = top;
        gradient.EndColor = bottom;
        return image;
    }

    public static Image Picture(GameObject go, Sprite sprite, Color tint)
    {
        var image = go.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = tint;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A label in the current language's title font that shrinks rather than clips.</summary>
    public static Label Text(GameObject go, string text, float size, TextAnchor alignment, Color color, Color outline)
    {
        var label = go.AddComponent<Label>();
        label.Text = text;
        label.Font = AllLanguages.FontA();
        label.FontSize = size;
        label.MinFontSize = MathF.Round(size * DialogStyle.ShrinkShare);
        label.Alignment = alignment;
        label.Color = color;
        label.OutlineColor = outline;
        label.Wrap = true;
        return label;
    }

    /// <summary>Makes the object's picture a button that calls <paramref name="onClick"/>.</summary>
    public static Button Clickable(GameObject go, Action onClick)
    {
        var button = go.AddComponent<Button>();
        button.OnClick = onClick;
        return button;
    }
}
