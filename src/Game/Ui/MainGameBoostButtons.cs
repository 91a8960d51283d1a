using System.Numerics;

namespace Zentaroo.Game.Ui;

/// <summary>The boost buttons a run starts with (head start, score booster), built from the page's template.</summary>
internal static class MainGameBoostButtons
{
    /// <summary>Offers the boosts the player owns at the start of a run; the head start starts locked.</summary>
    public static void Create(PageMainGame page)
    {
        var headStart = Modules.totalHeadStart >= 1;
        if (headStart)
        {
            page.CallButtonItemBuy(0f, 0f, Modules.iconHeadStart, Modules.totalHeadStart, Modules.CodeHeadStart);
        }
        if (Modules.totalScoreBooster >= 1)
        {
            page.CallButtonItemBuy(0f, headStart ? ButtonItemBuy.ButtonSpacing : 0f, Modules.iconScoreBooster, Modules.totalScoreBooster, Modules.CodeScoreBooster);
        }
        Modules.SetAllowHoverbike(false);
    }

    /// <summary>Presses the boost button of this code as a tap on it would; nothing when none is offered or it is closed.</summary>
    public static void Press(string codeItem)
    {
        var container = Modules.containButtonBuy;
        if (container == null || container.IsDestroyed || !container.ActiveInHierarchy)
        {
            return;
        }
        var children = container.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var go = children[i].GameObject;
            var buy = go.GetComponent<ButtonItemBuy>();
            if (buy == null || !go.ActiveSelf || buy.codeItem != codeItem)
            {
                continue;
            }
            var button = go.GetComponent<Button>();
            if (button == null || (button.Interactable && button.IsActiveAndEnabled))
            {
                buy.ClickButton();
            }
            return;
        }
    }

    /// <summary>One boost button at (pointX, pointY) of the boost container, showing its picture and count.</summary>
    public static void Add(PageMainGame page, float pointX, float pointY, Sprite? iconButton, int totalTime, string codeItem)
    {
        var container = Modules.containButtonBuy;
        if (page.panelShowBuyItems == null || container == null)
        {
            return;
        }
        var button = GameObject.Instantiate(page.panelShowBuyItems, container.Transform);
        var rect = button.GetComponent<RectTransform>();
        if (rect != null)
        {
            rect.AnchoredPosition = new Vector2(pointX, pointY);
        }
        else
        {
            button.Transform.LocalPosition = new Vector3(pointX, pointY, 0f);
        }
        button.Transform.LocalRotation = Quaternion.Identity;
        var buy = button.GetComponent<ButtonItemBuy>() ?? button.AddComponent<ButtonItemBuy>();
        buy.codeItem = codeItem;
        var icon = button.Transform.Find("Icon")?.GameObject.GetComponent<Image>();
        if (icon != null)
        {
            icon.Sprite = iconButton;
        }
        Modules.SetChildText(button, "Number", totalTime.ToString(System.Globalization.CultureInfo.InvariantCulture));
        // The padlock follows the lock as it is now; later changes come through SetAllowHoverbike.
        Modules.ShowHeadStartLock(button, codeItem == Modules.CodeHeadStart && !Modules.allowUseHoverbike);
        button.GetComponent<Animator>()?.SetTrigger("TriOpen");
    }
}
