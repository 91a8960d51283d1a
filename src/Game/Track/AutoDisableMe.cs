namespace Zentaroo.Game.Track;

/// <summary>A placeholder that goes away once the picture it stands in for has arrived.</summary>
public sealed class AutoDisableMe : Behaviour
{
    public Image? imageCheck;

    protected override void FixedUpdate()
    {
        if (imageCheck != null && !imageCheck.IsDestroyed && imageCheck.Sprite != null)
        {
            GameObject.SetActive(false);
        }
    }
}
