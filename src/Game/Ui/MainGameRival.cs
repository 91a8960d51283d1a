using System.Collections;

namespace Zentaroo.Game.Ui;

/// <summary>
/// The score-to-beat panel of a run: the next rival's picture, name and the points still missing
/// (or the player's own best when there is no rival list), passed one by one as the score grows.
/// </summary>
internal static class MainGameRival
{
    /// <summary>Waits up to <c>maxTime</c> one-second polls for the rival list, then fills the panel.</summary>
    public static void CheckAvatarEnemy(PageMainGame page)
    {
        // A race shows the live view at once: it waits for no rival list.
        if (Modules.startViewOnline || Modules.fbHighScore.Count > 0 || page.Runtime >= page.maxTime)
        {
            page.Runtime = 0;
            page.UpdateAvatarEnemy();
            return;
        }
        page.Runtime++;
        page.Invoke(nameof(PageMainGame.CheckAvatarEnemy), 1f);
    }

    /// <summary>Shows the panel with the current target: the last rival of the list, or the own best.</summary>
    public static void UpdateAvatarEnemy(PageMainGame page)
    {
        if (Modules.statusGame is not (StatusGame.play or StatusGame.bonusEffect or StatusGame.flyScene))
        {
            return;
        }
        var panel = Modules.panelHighScoreNow;
        if (Modules.startViewOnline)
        {
            // A result already up (the other side left in the first second) is not reset.
            var view = Modules.panelViewEnemy;
            if (view != null && !view.IsDestroyed && !view.ActiveSelf)
            {
                view.SetActive(true);
                view.GetComponent<RunEffectViewEnemy>()?.ResetView();
            }
            return;
        }
        Modules.SetActive(panel, true);
        Modules.totalScoreNow = Modules.totalScore;
        if (Modules.fbHighScore.Count > 0)
        {
            ShowRival(page, Modules.fbHighScore.Count - 1);
        }
        else
        {
            SetAvatar(page, page.iconAvatarNull);
            SetName(AllLanguages.Text(AllLanguages.playHighScore));
        }
        ShowMissing();
    }

    private static void ShowRival(PageMainGame page, int last)
    {
        SetAvatar(page, page.iconAvatarNull);
        page.StartCoroutine(LoadImage(page, Modules.fbAvatarEnemy[last]));
        SetName(Modules.fbNameEnemy[last].ToUpperInvariant());
        Modules.totalScoreNow = Modules.fbHighScore[last];
    }

    /// <summary>Every frame of a run: the points missing; a target reached is passed and the next one shown.</summary>
    public static void Tick(PageMainGame page)
    {
        var panel = Modules.panelHighScoreNow;
        if (panel == null || !panel.ActiveSelf || Modules.statusGame is not (StatusGame.play or StatusGame.bonusEffect))
        {
            return;
        }
        if (Modules.scorePlayer < Modules.totalScoreNow)
        {
            ShowMissing();
            return;
        }
        var count = Modules.fbHighScore.Count;
        var names = Modules.fbNameEnemy;
        ShowPassed(count > 0 && names.Count > 0 ? names[Math.Min(count - 1, names.Count - 1)].ToUpperInvariant() : AllLanguages.Text(AllLanguages.playHighScore));
        if (count > 0)
        {
            Modules.fbHighScore.RemoveAt(count - 1);
            Modules.fbNameEnemy.RemoveAt(Math.Min(count - 1, Modules.fbNameEnemy.Count - 1));
            Modules.fbAvatarEnemy.RemoveAt(Math.Min(count - 1, Modules.fbAvatarEnemy.Count - 1));
            if (Modules.fbHighScore.Count > 0)
            {
                ShowRival(page, Modules.fbHighScore.Count - 1);
                return;
            }
        }
        Modules.SetActive(panel, false);
    }

    /// <summary>The passed card with the panel's current picture and the given text.</summary>
    private static void ShowPassed(string text)
    {
        var avatar = Modules.panelHighScoreNow?.Transform.Find("Avatar")?.GameObject.GetComponent<Image>()?.Sprite;
        TerrainController.Current?.CreateEffectAvatar(avatar, text);
    }

    private static void ShowMissing()
    {
        Modules.textHighScore?.SetNumber((long)Math.Round(Math.Max(0f, Modules.totalScoreNow - Modules.scorePlayer)));
    }

    private static void SetName(string name)
    {
        var label = Modules.panelHighScoreNow?.Transform.Find("TextHighScore")?.GameObject.GetComponent<Label>();
        if (label != null)
        {
            label.RichText = false;
            label.Font = AllLanguages.FontA();
            label.Text = name;
        }
    }

    private static void SetAvatar(PageMainGame page, Sprite? sprite)
    {
        var image = Modules.panelHighScoreNow?.Transform.Find("Avatar")?.GameObject.GetComponent<Image>();
        if (image != null && sprite != null)
        {
            image.Sprite = sprite;
        }
    }

    /// <summary>A rival's picture, cut to its lower-left 128 × 128; a failure or "Null" keeps the placeholder.</summary>
    private static IEnumerator LoadImage(PageMainGame page, string url)
    {
        if (url == ScoreServer.Missing)
        {
            yield break;
        }
        var request = WebRequest.GetPicture(url, ScoreServer.MaxAvatarBytes);
        while (!request.IsDone)
        {
            yield return new WaitForSeconds(0.1f);
        }
        if (request.Error == null && request.Picture is { } picture)
        {
            SetAvatar(page, ScoreServer.AvatarCut(picture));
        }
        request.Dispose();
    }
}
