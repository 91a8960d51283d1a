
namespace Zentaroo.Game.Hero;

/// <summary>On a board model: the sparks at its left and right edge, thrown as it grinds up a wall.</summary>
public sealed class PlaySparksSkis : Behaviour
{
    public GameObject? parLeft;
    public GameObject? parRight;

    /// <summary>Stops and restarts the sparks of one side.</summary>
    public void PlayParticle(bool leftSide)
    {
        var effect = leftSide ? parLeft : parRight;
        if (effect == null || effect.IsDestroyed)
        {
            return;
        }
        effect.SetActive(false);
        Modules.PlayParticle(effect);
    }
}
