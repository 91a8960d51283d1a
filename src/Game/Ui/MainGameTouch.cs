using System.Numerics;

namespace Zentaroo.Game.Ui;

/// <summary>
/// Turns the main screen's touches into gestures, and gestures and the player's actions into the
/// runner's moves. The state (where a touch began, the last tap, the swipe thresholds) stays on
/// the page.
/// </summary>
internal static class MainGameTouch
{
    /// <summary>The last tap when there is none to pair a second tap with.</summary>
    public static readonly Vector2 NoTap = new(-1000f, -1000f);

    public static void Down(PageMainGame page, Vector2 position)
    {
        if (Modules.statusGame == StatusGame.menu)
        {
            page.ClickPlayGame(true);
            return;
        }
        if (RunOverShown(page))
        {
            // No result page in this scene: a tap goes back to the menu.
            page.ResetGame();
            return;
        }
        var reach = PageMainGame.DoubleTapDistance * Input.ScreenWidth / Modules.KTCScenes.X;
        if (Vector2.Distance(page.oldTap, position) > reach)
        {
            page.oldTap = position;
            page.CancelInvoke(nameof(PageMainGame.ResetDoubleTap));
            page.Invoke(nameof(PageMainGame.ResetDoubleTap), PageMainGame.DoubleTapTime);
        }
        else
        {
            Gesture(page, PointerGesture.DoubleClick, true);
            page.oldTap = NoTap;
        }
        page.startPos = position;
        page.firstSwipe = true;
    }

    public static void Stay(PageMainGame page, Vector2 position)
    {
        if (!page.firstSwipe)
        {
            return;
        }
        var dx = MathF.Abs(position.X - page.startPos.X);
        var dy = MathF.Abs(position.Y - page.startPos.Y);
        var drag = PointerGesture.None;
        if (dx > dy)
        {
            if (dx > page.minSwipeDistX * Input.ScreenWidth / Modules.KTCScenes.X)
            {
                drag = position.X > page.startPos.X ? PointerGesture.DragRight : PointerGesture.DragLeft;
            }
        }
        else if (dy > page.minSwipeDistY * Input.ScreenHeight / Modules.KTCScenes.Y)
        {
            drag = position.Y > page.startPos.Y ? PointerGesture.DragUp : PointerGesture.DragDown;
        }
        if (drag == PointerGesture.None)
        {
            return;
        }
        var checkMoreMove = page.oldSwipe == PointerGesture.None;
        Gesture(page, drag, checkMoreMove);
        page.oldSwipe = drag;
        page.firstSwipe = false;
    }

    public static void Up(PageMainGame page)
    {
        page.firstSwipe = false;
        page.oldSwipe = PointerGesture.None;
    }

    // The run's actions, in the order the keys went down.
    private static readonly InputAction[] RunActions =
    {
        InputAction.LaneLeft, InputAction.LaneRight, InputAction.Jump, InputAction.Roll, InputAction.DoubleTap,
    };

    public static void ReadActions(PageMainGame page)
    {
        if (Modules.statusGame == StatusGame.menu)
        {
            // A menu with buttons is walked by the focus keys; its play button starts the run.
            if (page.butPlay == null && StartsRun())
            {
                page.ClickPlayGame(true);
            }
            return;
        }
        if (RunOverShown(page))
        {
            // What a tap does here, keys and gamepad do too.
            if (StartsRun())
            {
                page.ResetGame();
            }
            return;
        }
        for (var i = 0; i < Input.PressCount; i++)
        {
            Do(page, Input.PressedActions(i), true);
        }
        if (Input.GetActionDown(InputAction.HeadStart))
        {
            MainGameBoostButtons.Press(Modules.CodeHeadStart);
        }
        if (Input.GetActionDown(InputAction.ScoreBooster))
        {
            MainGameBoostButtons.Press(Modules.CodeScoreBooster);
        }
    }

    /// <summary>One of the run's actions on the runner; any other action does nothing here.</summary>
    public static void Swipe(PageMainGame page, InputAction action, bool checkMoreMove)
    {
        var hero = page.Hero;
        if (hero == null)
        {
            return;
        }
        switch (action)
        {
            case InputAction.LaneLeft:
                hero.MoveLeft(checkMoreMove);
                break;
            case InputAction.LaneRight:
                hero.MoveRight(checkMoreMove);
                break;
            case InputAction.Jump:
                hero.MoveUp(checkMoreMove);
                break;
            case InputAction.Roll:
                hero.MoveDown(checkMoreMove);
                break;
            case InputAction.DoubleTap:
                hero.UseSkis();
                break;
        }
    }

    // The run is over and its end is on the main screen, waiting for a tap.
    private static bool RunOverShown(PageMainGame page) =>
        Modules.statusGame == StatusGame.over && Modules.showScorePlay && (page.containMainGame == null || page.containMainGame.ActiveSelf);

    // Any of the run's actions, or confirm, starts the run from the menu.
    private static bool StartsRun()
    {
        if (Input.GetActionDown(InputAction.Confirm))
        {
            return true;
        }
        for (var i = 0; i < RunActions.Length; i++)
        {
            if (Input.GetActionDown(RunActions[i]))
            {
                return true;
            }
        }
        return false;
    }

    // A gesture of the play surface does whatever run actions it is bound to.
    private static void Gesture(PageMainGame page, PointerGesture gesture, bool checkMoreMove) =>
        Do(page, Input.Bindings.ActionsOf(gesture), checkMoreMove);

    private static void Do(PageMainGame page, InputActionSet actions, bool checkMoreMove)
    {
        for (var i = 0; i < RunActions.Length; i++)
        {
            if (actions.Contains(RunActions[i]))
            {
                Swipe(page, RunActions[i], checkMoreMove);
            }
        }
    }
}
