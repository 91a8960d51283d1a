namespace Zentaroo.Engine;

/// <summary>Text with font, size, colour, alignment and the colour tags ("&lt;color=green&gt;" …).</summary>
public sealed class Label : Graphic
{
    public string Text = "";
    public Font? Font;
    public float FontSize = 28f;
    public TextAnchor Alignment = TextAnchor.MiddleCenter;
    public bool RichText = true;
    public bool Wrap = true;

    /// <summary>Shrink the text to fit its rectangle, down to this size.</summary>
    public float MinFontSize;

    public Color OutlineColor = Color.Clear;

    // The last picture and the style it was drawn for (see TextEngine.GetOrRender).
    internal TextRendering? textCache;
    internal TextStyle textStyle;

    /// <summary>The picture currently shown, once the UI has drawn the label.</summary>
    public TextRendering? Rendering => textCache;

    public Label()
    {
        RaycastTarget = false;
    }
}
