using System.Numerics;
using Zentaroo.Engine;

namespace Zentaroo.Game;

/// <summary>
/// The first-run guide as the runner drives it: each step advances only on its own action (left,
/// right, up, down, then the double tap) and shows the next hint with its arrow.
/// </summary>
public static class RunnerGuide
{
    /// <summary>Seconds the last hint stays before the guide goes.</summary>
    public const float RemoveDelay = 1f;

    private static bool On => Modules.gameGuide == "YES";

    /// <summary>Step 0 waits for a left swipe, step 1 for a right one.</summary>
    public static void OnLaneSwipe(bool left)
    {
        if (!On)
        {
            return;
        }
        if (left && Modules.stepGuide == 0)
        {
            SetStep(1);
        }
        else if (!left && Modules.stepGuide == 1)
        {
            SetStep(2);
        }
    }

    public static void OnJump()
    {
        if (On && Modules.stepGuide == 2)
        {
            SetStep(3);
        }
    }

    public static void OnRoll()
    {
        if (On && Modules.stepGuide == 3)
        {
            SetStep(4);
        }
    }

    /// <summary>
    /// Step 4 waits for the double tap: with a head start owned the guide points at its button,
    /// otherwise it ends. False while the guide still holds the board back.
    /// </summary>
    public static bool OnDoubleTap(HeroController hero)
    {
        if (On && Modules.stepGuide == 4)
        {
            Modules.stepGuide = 5;
            if (Modules.totalHeadStart >= 1)
            {
                Modules.SetAllowHoverbike(true);
                Modules.SetChildText(Modules.panelGameGuide, "TextGuide", AllLanguages.Text(AllLanguages.playUseHoverbike));
                var icon = Modules.panelGameGuide?.Transform.Find("IconItemBuy")?.GameObject.GetComponent<Image>();
                if (icon != null)
                {
                    icon.Enabled = true;
                }
            }
            else
            {
                Modules.SetChildText(Modules.panelGameGuide, "TextGuide", AllLanguages.Text(AllLanguages.playBeginMove));
                Modules.gameGuide = "NO";
                Modules.SaveGameGuide();
                hero.Invoke(nameof(HeroController.RemoveGuide), RemoveDelay);
            }
        }
        return !On || Modules.stepGuide == 5;
    }

    /// <summary>Hides the guide and brings back the mission banners.</summary>
    public static void Remove()
    {
        var page = PageMainGame.Current;
        if (page != null)
        {
            page.RemoveGuide();
        }
        else
        {
            Modules.SetActive(Modules.panelGameGuide, false);
        }
    }

    // The step table: each step shows the next hint and turns the arrow to it.
    private static void SetStep(int step)
    {
        Modules.stepGuide = step;
        var panel = Modules.panelGameGuide;
        var arrow = panel?.Transform.Find("ArrowGuide");
        switch (step)
        {
            case 1:
                Modules.SetChildText(panel, "TextGuide", AllLanguages.Text(AllLanguages.playSwipeRight));
                SetArrow(arrow, 180f);
                break;
            case 2:
                Modules.SetChildText(panel, "TextGuide", AllLanguages.Text(AllLanguages.playSwipeUp));
                SetArrow(arrow, 270f);
                break;
            case 3:
                Modules.SetChildText(panel, "TextGuide", AllLanguages.Text(AllLanguages.playSwipeDown));
                SetArrow(arrow, 90f);
                break;
            case 4:
                Modules.SetChildText(panel, "TextGuide", AllLanguages.Text(AllLanguages.playUseHoverboard));
                arrow?.GameObject.SetActive(false);
                break;
        }
    }

    private static void SetArrow(Transform? arrow, float angleZ)
    {
        if (arrow != null)
        {
            arrow.LocalEulerAngles = new Vector3(0f, 0f, angleZ);
        }
    }
}
