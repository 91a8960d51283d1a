namespace Zentaroo.Game.Track;

/// <summary>For an animation to call at its end: hides its object.</summary>
public sealed class DisableMe : Behaviour
{
    public void DisableObjects() => GameObject.SetActive(false);
}
