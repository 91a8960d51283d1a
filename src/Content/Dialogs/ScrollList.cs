namespace Zentaroo.Content.Dialogs;

/// <summary>A scrolling list: the clipping viewport and the content that holds the rows.</summary>
public sealed class ScrollList
{
    public ScrollList(ScrollRect viewport, RectTransform content)
    {
        Viewport = viewport;
        Content = content;
    }

    public ScrollRect Viewport { get; }

    public RectTransform Content { get; }
}
