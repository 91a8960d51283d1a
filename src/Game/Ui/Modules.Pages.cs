namespace Zentaroo.Game;

/// <summary>The pages slice of the hub: opening a page in place of another, and the way back to the main screen.</summary>
public partial class Modules
{
    /// <summary>The controller of a page: on its child "MainCamera", or on the page itself.</summary>
    public static T? PageController<T>(GameObject? page) where T : Behaviour
    {
        if (page == null || page.IsDestroyed)
        {
            return null;
        }
        return page.Transform.Find("MainCamera")?.GameObject.GetComponent<T>() ?? page.GetComponent<T>();
    }

    /// <summary>Shows the results page in place of <paramref name="from"/> and starts it.</summary>
    public static void ShowAchievement(GameObject? from)
    {
        if (containAchievement == null)
        {
            return;
        }
        SetActive(containAchievement, true);
        if (!ReferenceEquals(from, containAchievement))
        {
            SetActive(from, false);
        }
        PageController<PageAchievement>(containAchievement)?.CallStart();
    }

    /// <summary>Shows the new-best page in place of <paramref name="from"/> and starts it.</summary>
    public static void ShowHighScore(GameObject? from)
    {
        if (containHighScore == null)
        {
            return;
        }
        SetActive(containHighScore, true);
        if (!ReferenceEquals(from, containHighScore))
        {
            SetActive(from, false);
        }
        PageController<PageHighScore>(containHighScore)?.CallStart();
    }

    /// <summary>Shows a page of its own (shop, characters, mystery box …) in place of <paramref name="from"/> and starts it.</summary>
    public static void ShowPage(GameObject? page, GameObject? from)
    {
        if (page == null || page.IsDestroyed)
        {
            return;
        }
        SetActive(page, true);
        if (!ReferenceEquals(from, page))
        {
            SetActive(from, false);
        }
        // Each page's own controller sits on its child "MainCamera" and starts by this name; a page
        // without one (a reduced scene) only shows.
        page.Transform.Find("MainCamera")?.GameObject.SendMessage("CallStart");
    }

    /// <summary>
    /// Back to the main screen from a page: after a finished run the menu is rebuilt (and with
    /// <paramref name="playNow"/> the next run starts at once); otherwise the menu simply shows again.
    /// </summary>
    public static void BackToMainScreen(bool playNow)
    {
        autoTapPlay = playNow;
        SetActive(containMainGame, true);
        var page = PageMainGame.Current;
        if (page == null)
        {
            return;
        }
        if (statusGame == StatusGame.over)
        {
            page.ResetGame();
        }
        else
        {
            page.CheckTapNow();
        }
    }
}
