namespace Zentaroo.Engine.UI;

/// <summary>
/// Root of a UI tree laid out in reference pixels, scaled to the window. The scale is
/// min(width / 480, height / 800), and the canvas grows along the other axis to fill the window:
/// a portrait window shows 480 reference pixels across, a landscape one 800 high, so layouts made
/// for 480 × 800 always fit and anchored edges follow the window's edges.
/// </summary>
public sealed class Canvas : Behaviour
{
    public const float ReferenceWidth = 480f;
    public const float ReferenceHeight = 800f;

    internal static readonly List<Canvas> Live = new();

    /// <summary>Canvases draw in ascending order.</summary>
    public int SortOrder;

    /// <summary>Window pixels per reference pixel for a window of this size.</summary>
    public static float ScaleFor(int windowWidth, int windowHeight)
    {
        if (windowWidth <= 0 || windowHeight <= 0)
        {
            return 1f;
        }
        return MathF.Min(windowWidth / ReferenceWidth, windowHeight / ReferenceHeight);
    }

    /// <summary>The canvas rectangle in reference pixels for a window of this size.</summary>
    public static UiRect RectFor(int windowWidth, int windowHeight)
    {
        var s = ScaleFor(windowWidth, windowHeight);
        return windowWidth <= 0 || windowHeight <= 0
            ? new UiRect(0f, 0f, ReferenceWidth, ReferenceHeight)
            : new UiRect(0f, 0f, windowWidth / s, windowHeight / s);
    }

    protected internal override void OnEnable() => LiveList.Join(Live, this);

    protected internal override void OnDisable() => LiveList.Leave(Live, this);

    protected internal override void OnDestroy() => OnDisable();
}
