namespace Zentaroo.Engine;

/// <summary>Root of a UI tree laid out in reference pixels (480 × 800), scaled to the window.</summary>
public sealed class Canvas : Behaviour
{
    public const float ReferenceWidth = 480f;
    public const float ReferenceHeight = 800f;

    /// <summary>Canvases draw in ascending order.</summary>
    public int SortOrder;
}
