namespace Zentaroo.Engine.Tests.Animation;

/// <summary>A stand-in for a widget group with one alpha.</summary>
public sealed class FadeGroup : Behaviour, IGroupAlpha
{
    public float Alpha { get; set; } = 1f;
}
