namespace Zentaroo.Game.Core;

/// <summary>Colours the background behind the online result for a win or a loss.</summary>
public sealed class ColorBGWinLose : Behaviour
{
    public Material? matBackground;
    public Material? matGlow;
    public Color winBackground = Color.Green;
    public Color loseBackground = Color.Red;
    public Color winGlow = Color.Green;
    public Color loseGlow = Color.Red;

    /// <summary>The same colours for a background drawn as pictures of the interface.</summary>
    public Image? imageBackground;
    public Image? imageGlow;

    public void SetColor(bool winStatus)
    {
        if (imageBackground != null)
        {
            imageBackground.Color = winStatus ? winBackground : loseBackground;
        }
        if (imageGlow != null)
        {
            imageGlow.Color = winStatus ? winGlow : loseGlow;
        }
        if (matBackground != null)
        {
            matBackground.Color = winStatus ? winBackground : loseBackground;
        }
        if (matGlow != null)
        {
            matGlow.Color = winStatus ? winGlow : loseGlow;
        }
    }
}
