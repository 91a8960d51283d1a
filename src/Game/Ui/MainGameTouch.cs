using System.Numerics;
using Zentaroo.Engine;

namespace Zentaroo.Game;

/// <summary>
/// Turns the main screen's touches and keys into swipes and double taps for the runner. The state
/// (where a touch began, the last tap, the swipe thresholds) stays on the page.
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
        if (Modules.statusGame == StatusGame.over && Modules.showScorePlay && (page.containMainGame == null || page.containMainGame.ActiveSelf))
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
            page.Hero?.UseSkis();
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
        string? direction = null;
        if (dx > dy)
        {
            if (dx > page.minSwipeDistX * Input.ScreenWidth / Modules.KTCScenes.X)
            {
                direction = position.X > page.startPos.X ? "right" : "left";
            }
        }
        else if (dy > page.minSwipeDistY * Input.ScreenHeight / Modules.KTCScenes.Y)
        {
            direction = position.Y > page.startPos.Y ? "up" : "down";
        }
        if (direction == null)
        {
            return;
        }
        var checkMoreMove = page.oldSwipe.Length == 0;
        Swipe(page, direction, checkMoreMove);
        page.oldSwipe = direction;
        page.firstSwipe = false;
    }

    public static void Up(PageMainGame page)
    {
        page.firstSwipe = false;
        page.oldSwipe = "";
    }

    public static void ReadKeys(PageMainGame page)
    {
        var left = Input.GetKeyDown(Key.Left) || Input.GetKeyDown(Key.A);
        var right = Input.GetKeyDown(Key.Right) || Input.GetKeyDown(Key.D);
        var up = Input.GetKeyDown(Key.Up) || Input.GetKeyDown(Key.W);
        var down = Input.GetKeyDown(Key.Down) || Input.GetKeyDown(Key.S);
        var tap = Input.GetKeyDown(Key.Space);
        if (Modules.statusGame == StatusGame.menu)
        {
            if (left || right || up || down || tap || Input.GetKeyDown(Key.Enter))
            {
                page.ClickPlayGame(true);
            }
            return;
        }
        if (left)
        {
            Swipe(page, "left", true);
        }
        else if (right)
        {
            Swipe(page, "right", true);
        }
        else if (up)
        {
            Swipe(page, "up", true);
        }
        else if (down)
        {
            Swipe(page, "down", true);
        }
        if (tap)
        {
            page.Hero?.UseSkis();
        }
    }

    private static void Swipe(PageMainGame page, string direction, bool checkMoreMove)
    {
        var hero = page.Hero;
        if (hero == null)
        {
            return;
        }
        switch (direction)
        {
            case "left":
                hero.MoveLeft(checkMoreMove);
                break;
            case "right":
                hero.MoveRight(checkMoreMove);
                break;
            case "up":
                hero.MoveUp(checkMoreMove);
                break;
            default:
                hero.MoveDown(checkMoreMove);
                break;
        }
    }
}
