namespace Zentaroo.Game;

/// <summary>The run-boost slice of the hub: the boost buttons' codes and pictures.</summary>
public partial class Modules : Behaviour
{
    private static BoostsState boostsState => World.Current.GetState<BoostsState>();

    /// <summary>Code of the boost button that launches a hoverbike.</summary>
    public const string CodeHeadStart = "headStart";

    /// <summary>Code of the boost button that raises the score multiplier.</summary>
    public const string CodeScoreBooster = "scoreBooster";

    public static Sprite? iconHeadStart { get => boostsState.iconHeadStart; set => boostsState.iconHeadStart = value; }
    public static Sprite? iconScoreBooster { get => boostsState.iconScoreBooster; set => boostsState.iconScoreBooster = value; }

    /// <summary>Shows (locked) or hides the padlock of a head-start button: the picture and every child of its "IconLock".</summary>
    public static void ShowHeadStartLock(GameObject? button, bool locked)
    {
        var iconLock = button?.Transform.Find("IconLock");
        if (iconLock == null)
        {
            return;
        }
        var picture = iconLock.GameObject.GetComponent<Image>();
        if (picture != null)
        {
            picture.Enabled = locked;
        }
        var lockChildren = iconLock.Children;
        for (var k = 0; k < lockChildren.Count; k++)
        {
            lockChildren[k].GameObject.SetActive(locked);
        }
    }

    /// <summary>Whether this object is the head-start boost button.</summary>
    public static bool IsHeadStartButton(GameObject button)
    {
        var buy = button.GetComponent<ButtonItemBuy>();
        return buy != null && buy.codeItem == CodeHeadStart;
    }
}
