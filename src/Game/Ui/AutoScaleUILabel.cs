namespace Zentaroo.Game.Ui;

/// <summary>A label whose backing picture grows with its text, the label keeping its margin inside it.</summary>
public sealed class AutoScaleUILabel : Behaviour
{
    public float widthStart = 100f;
    public float widthPerUnit = 7f;

    /// <summary>The rectangle of the label's backing image.</summary>
    public RectTransform? background;

    public Label? myText;

    /// <summary>Background width minus label width, taken when it starts.</summary>
    public float deltaWidth;

    protected override void Start()
    {
        myText = GetComponent<Label>();
        var own = GetComponent<RectTransform>();
        if (background != null && own != null)
        {
            deltaWidth = Width(background) - Width(own);
        }
    }

    protected override void Update()
    {
        if (background == null)
        {
            return;
        }
        var length = myText?.Text?.Length ?? 0;
        var width = widthStart + widthPerUnit * length;
        SetWidth(background, width);
        var own = GetComponent<RectTransform>();
        if (own != null)
        {
            SetWidth(own, width - deltaWidth);
            SetHeight(own, Height(background));
        }
    }

    // Sizes along an axis whatever the anchors: the anchored span of the parent plus the size delta.
    private static float Width(RectTransform rt) => Span(rt).Width * (rt.AnchorMax.X - rt.AnchorMin.X) + rt.SizeDelta.X;

    private static float Height(RectTransform rt) => Span(rt).Height * (rt.AnchorMax.Y - rt.AnchorMin.Y) + rt.SizeDelta.Y;

    private static void SetWidth(RectTransform rt, float width) =>
        rt.SizeDelta = rt.SizeDelta with { X = width - Span(rt).Width * (rt.AnchorMax.X - rt.AnchorMin.X) };

    private static void SetHeight(RectTransform rt, float height) =>
        rt.SizeDelta = rt.SizeDelta with { Y = height - Span(rt).Height * (rt.AnchorMax.Y - rt.AnchorMin.Y) };

    private static UiRect Span(RectTransform rt) => rt.Transform.Parent?.GameObject.GetComponent<RectTransform>()?.Rect ?? default;
}
