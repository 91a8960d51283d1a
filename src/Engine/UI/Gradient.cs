namespace Zentaroo.Engine.UI;

/// <summary>
/// A two-colour gradient over the label or image on the same object: <see cref="StartColor"/> at the
/// top (vertical) or right edge (horizontal), <see cref="EndColor"/> at the bottom or left edge, the
/// blend point shifted by <see cref="Offset"/>. It replaces the graphic's own colours.
/// </summary>
public sealed class Gradient : Behaviour
{
    public enum Type
    {
        Vertical = 0,
        Horizontal = 1,
    }

    public Type GradientType = Type.Vertical;
    public float Offset;
    public Color StartColor = Color.White;
    public Color EndColor = Color.Black;

    /// <summary>
    /// Colour at a fraction of the graphic's extent (0 = bottom or left, 1 = top or right):
    /// t = fraction − Offset, clamped, blended from EndColor to StartColor per 8-bit channel.
    /// </summary>
    public static Color Evaluate(Color start, Color end, float offset, float fraction)
    {
        var t = Math.Clamp(fraction - offset, 0f, 1f);
        return Color.FromBytes(Blend(end.R8, start.R8, t), Blend(end.G8, start.G8, t), Blend(end.B8, start.B8, t), Blend(end.A8, start.A8, t));
    }

    public Color Evaluate(float fraction) => Evaluate(StartColor, EndColor, Offset, fraction);

    internal GradientStyle Look => IsActiveAndEnabled && (GradientType == Type.Vertical || GradientType == Type.Horizontal)
        ? new GradientStyle(true, GradientType, Offset, StartColor, EndColor)
        : default;

    private static byte Blend(byte a, byte b, float t) => (byte)Math.Clamp((int)MathF.Round(a + (b - a) * t), 0, 255);
}
