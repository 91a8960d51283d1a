namespace Zentaroo.Engine.Text;

/// <summary>
/// Everything that decides how a text looks, in window pixels. Two equal styles give the same
/// picture, so a label re-renders only when its style changes.
/// </summary>
public readonly record struct TextStyle(
    string Text,
    Font? Font,
    float SizePx,
    Color Color,
    float WrapWidthPx,
    TextAnchor Alignment,
    bool RichText = true,
    Color OutlineColor = default,
    float MinSizePx = 0f,
    float BoxWidthPx = 0f,
    float BoxHeightPx = 0f,
    GradientStyle Gradient = default);
