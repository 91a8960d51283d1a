using Zentaroo.Engine;

namespace Zentaroo.Game;

/// <summary>The player's settings slice of the hub.</summary>
public partial class Modules : Behaviour
{
    public static int indexLanguage;
    public static int valueSensitivity = 60;
    public static int volumeAction = 1;
    public static int volumeBackground = 1;

    /// <summary>Level of effects: 0 high, 1 medium, 2 low.</summary>
    public static int reducedEffect;

    /// <summary>Shown in the settings and stored, but nothing acts on it.</summary>
    public static int skyEffect;

    /// <summary>1: rivals from the player's country; 0: no rivals.</summary>
    public static int countryEnemy = 1;

    public static int curvedWorld = 1;

    /// <summary>
    /// Extra reference pixels added to the authored swipe thresholds: higher sensitivity, shorter swipe.
    /// </summary>
    public static int SensitivityOffset(int sensitivity) => MathUtil.RoundToInt((50.0 - sensitivity) / 10.0 * 2.0);

    /// <summary>Applies <see cref="valueSensitivity"/> to the swipe thresholds of the main screen.</summary>
    public static void UpdateValueSensitivity()
    {
        var page = PageMainGame.Current;
        if (page == null)
        {
            return;
        }
        var d = SensitivityOffset(valueSensitivity);
        page.minSwipeDistY = page.originSwipeDistY + d;
        page.minSwipeDistX = page.originSwipeDistX + d;
    }
}
