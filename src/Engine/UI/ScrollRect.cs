namespace Zentaroo.Engine.UI;

/// <summary>
/// A viewport (its own rectangle) that shows part of <see cref="Content"/> and scrolls it up and
/// down by dragging. Children are clipped to the viewport. The content is expected anchored to the
/// viewport's top with its pivot at the top, as lists are built; its anchored y runs from 0 (top
/// shown) to content height − viewport height (bottom shown).
/// </summary>
public sealed class ScrollRect : Behaviour
{
    public RectTransform? Content;
    public bool Vertical = true;

    /// <summary>Pointer travel in screen pixels before a press on a button inside becomes a scroll.</summary>
    public float DragThreshold = 8f;

    /// <summary>How far the content can scroll now, in reference pixels.</summary>
    public float ScrollRange
    {
        get
        {
            var own = GetComponent<RectTransform>();
            if (Content == null || own == null)
            {
                return 0f;
            }
            return MathF.Max(0f, Content.layoutRect.Height - own.layoutRect.Height);
        }
    }

    /// <summary>Moves the content by a distance in reference pixels (positive moves it up), within range.</summary>
    public void ScrollBy(float deltaY)
    {
        if (Content == null || !Vertical)
        {
            return;
        }
        var y = Math.Clamp(Content.AnchoredPosition.Y + deltaY, 0f, ScrollRange);
        Content.AnchoredPosition = Content.AnchoredPosition with { Y = y };
    }

    /// <summary>0 = top shown, 1 = bottom shown.</summary>
    public float NormalizedPosition
    {
        get
        {
            var range = ScrollRange;
            return range <= 0f || Content == null ? 0f : Content.AnchoredPosition.Y / range;
        }
        set
        {
            if (Content != null)
            {
                Content.AnchoredPosition = Content.AnchoredPosition with { Y = Math.Clamp(value, 0f, 1f) * ScrollRange };
            }
        }
    }
}
