
namespace Zentaroo.Game.Core;

/// <summary>A floating "+N" gain text: once its time is up it is hidden and kept for the next gain.</summary>
public sealed class FloatingGain : Behaviour
{
    /// <summary>The template it was made from.</summary>
    public GameObject? template;

    /// <summary>Its time is up: hidden and kept.</summary>
    public void Park() => Modules.ParkGain(this);
}
