using System.Numerics;

namespace Zentaroo.Game.Hero;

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

    // The step table: each step shows the next hint and turns the arrow to it; the last hides it.
    private static readonly (Func<List<string>> Text, float? ArrowAngle)[] Steps =
    {
        (() => AllLanguages.playSwipeLeft, 0f),
        (() => AllLanguages.playSwipeRight, 180f),
        (() => AllLanguages.playSwipeUp, 270f),
        (() => AllLanguages.playSwipeDown, 90f),
        (() => AllLanguages.playUseHoverboard, null),
    };

    private static void SetStep(int step)
    {
        Modules.stepGuide = step;
        var panel = Modules.panelGameGuide;
        var arrow = panel?.Transform.Find("ArrowGuide");
        var (text, angle) = Steps[step];
        Modules.SetChildText(panel, "TextGuide", AllLanguages.Text(text()));
        if (angle is { } a)
        {
            if (arrow != null)
            {
                arrow.LocalEulerAngles = new Vector3(0f, 0f, a);
            }
        }
        else
        {
            arrow?.GameObject.SetActive(false);
        }
    }
}
