namespace Zentaroo.Engine.UI;

/// <summary>A sprite (or a plain rectangle) tinted by its colour, optionally only partly filled.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite;
    public FillMethod Fill = FillMethod.None;

    /// <summary>0..1 of the picture shown.</summary>
    public float FillAmount = 1f;

    /// <summary>Corner radius in reference pixels for a plain rectangle.</summary>
    public float CornerRadius;

    /// <summary>Radial fill turns clockwise from 12 o'clock (false: counter-clockwise).</summary>
    public bool FillClockwise = true;

    // The gradient-coloured copy of the picture and what it was made from.
    private Sprite? gradientSprite;
    private Sprite? gradientSource;
    private int gradientVersion;
    private GradientStyle gradientLook;

    internal Sprite GradientPicture(Sprite source, in GradientStyle gradient)
    {
        if (gradientSprite != null && gradientSource == source && gradientVersion == source.Version && gradientLook == gradient)
        {
            return gradientSprite;
        }
        // Always a new sprite: a clone may still share the old one with its template.
        gradientSprite = UiPictures.ApplyGradient(source, gradient, null);
        gradientSource = source;
        gradientVersion = source.Version;
        gradientLook = gradient;
        return gradientSprite;
    }
}
