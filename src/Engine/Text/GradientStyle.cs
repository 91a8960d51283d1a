namespace Zentaroo.Engine.Text;

/// <summary>The values of a <see cref="Gradient"/> that change a rasterised picture.</summary>
public readonly record struct GradientStyle(bool Enabled, Gradient.Type Type, float Offset, Color Start, Color End)
{
    public Color Evaluate(float fraction) => Gradient.Evaluate(Start, End, Offset, fraction);
}
