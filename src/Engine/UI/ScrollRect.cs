namespace Zentaroo.Engine.UI;

/// <summary>
/// A viewport (its own rectangle) that shows part of <see cref="Content"/> and scrolls it up and
/// down by dragging. Children are clipped to the viewport. The content is expected anchored to the
/// viewport's top with its pivot at the top, as lists are built; its anchored y runs from 0 (top
/// shown) to content height − viewport height (bottom shown). The mouse wheel over it scrolls it;
/// a <see cref="Focusable"/> one (a list without buttons in it) takes the focus and scrolls by keys.
/// </summary>
public sealed class ScrollRect : Behaviour
{
    public RectTransform? Content;
    public bool Vertical = true;

    /// <summary>
    /// Scrolls sideways (a row of tiles): the content, anchored to the viewport's left with its
    /// pivot there, runs in x from 0 (left end shown) to −(content width − viewport width).
    /// </summary>
    public bool Horizontal;

    /// <summary>Keys and gamepad can focus it while it has something to scroll; up and down then scroll it.</summary>
    public bool Focusable;

    /// <summary>Reference pixels one focus move scrolls (about a row).</summary>
    public float KeyStep = 56f;

    /// <summary>Reference pixels one wheel notch scrolls.</summary>
    public float WheelStep = 84f;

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

    /// <summary>How far the content can scroll sideways now, in reference pixels.</summary>
    public float ScrollRangeX
    {
        get
        {
            var own = GetComponent<RectTransform>();
            if (Content == null || own == null)
            {
                return 0f;
            }
            return MathF.Max(0f, Content.layoutRect.Width - own.layoutRect.Width);
        }
    }

    /// <summary>Moves the content sideways by a distance in reference pixels (positive moves it right), within range.</summary>
    public void ScrollByX(float deltaX)
    {
        if (Content == null || !Horizontal)
        {
            return;
        }
        var x = Math.Clamp(Content.AnchoredPosition.X + deltaX, -ScrollRangeX, 0f);
        Content.AnchoredPosition = Content.AnchoredPosition with { X = x };
    }

    /// <summary>Whether the content can move further right (positive) or left (negative).</summary>
    public bool CanScrollX(float deltaX)
    {
        if (Content == null || !Horizontal)
        {
            return false;
        }
        var x = Content.AnchoredPosition.X;
        return deltaX > 0f ? x < -0.5f : deltaX < 0f && x > -ScrollRangeX + 0.5f;
    }

    /// <summary>Whether the content can move further up (positive) or down (negative).</summary>
    public bool CanScroll(float deltaY)
    {
        if (Content == null || !Vertical)
        {
            return false;
        }
        var y = Content.AnchoredPosition.Y;
        return deltaY > 0f ? y < ScrollRange - 0.5f : deltaY < 0f && y > 0.5f;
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
