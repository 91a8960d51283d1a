namespace Zentaroo.Engine.Rendering;

/// <summary>Procedural surface patterns a material can carry.</summary>
public enum Pattern
{
    None,
    Checker,
    Stripes,
    Noise,
    Planks,
    Bricks,
}
