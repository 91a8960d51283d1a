namespace Zentaroo.Engine;

/// <summary>A sprite (or a plain rectangle) tinted by its colour, optionally only partly filled.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite;
    public FillMethod Fill = FillMethod.None;

    /// <summary>0..1 of the picture shown.</summary>
    public float FillAmount = 1f;

    /// <summary>Corner radius in reference pixels for a plain rectangle.</summary>
    public float CornerRadius;
}
