/*
 * Fills the three ranking lists of the results page from server answers and keeps their loading
 * indicators in step. ShowLoading or ShowEmpty sets the indicators; Build then swaps a list's
 * panel for a fresh copy of its template, lets RankingPanel.Fill make the rows, and starts
 * LoadImage for a row's avatar. The class keeps no changing state of its own: panels, avatar lists
 * and open requests live on the PageAchievement, and the switch helpers at the end map a ranking
 * kind to that page's fields.
 */
using System.Collections;

namespace Zentaroo.Game.Ui;

/// <summary>
/// The results page's three server lists: their loading indicators, the panels built from a read
/// (one row per ranking row under the template's "Content"/"Item"), and the avatars fetched row by row.
/// </summary>
internal static class AchievementLists
{
    /// <summary>
    /// ShowLoading and ShowEmpty visit just these kinds, so a kind left out here would keep its
    /// indicator unchanged.
    /// </summary>
    private static readonly RankingKind[] Kinds = { RankingKind.country, RankingKind.world, RankingKind.multiplayer };

    /// <summary>Each list without a built panel shows its loading indicator; a built one stays until a newer read.</summary>
    public static void ShowLoading(PageAchievement page)
    {
        foreach (var kind in Kinds)
        {
            var loading = Loading(page, kind);
            // Built also gives null for a destroyed panel, so a list whose panel is gone shows its
            // indicator again.
            if (Built(page, kind) == null)
            {
                StartLoading(loading);
            }
            else
            {
                Modules.SetActive(loading, false);
            }
        }
    }

    /// <summary>No list can be read (no server): the indicators go and the lists show what they had, or nothing.</summary>
    public static void ShowEmpty(PageAchievement page)
    {
        foreach (var kind in Kinds)
        {
            Modules.SetActive(Loading(page, kind), false);
        }
    }

    /// <summary>Builds a list's panel from a read's answer.</summary>
    public static void Build(PageAchievement page, RankingKind kind, string body)
    {
        if (ScoreServer.IsNoData(body))
        {
            // On an answer without data the multiplayer list leaves its indicator as it is, while
            // the other two restart theirs. An older panel stays in place either way.
            if (kind != RankingKind.multiplayer)
            {
                StartLoading(Loading(page, kind));
            }
            return;
        }
        var template = Template(page, kind);
        if (template == null)
        {
            return;
        }
        // A new list per build: avatar downloads still running for the previous panel hold the
        // previous list and cannot write into this one.
        var avatars = new List<Sprite?>();
        SetAvatars(page, kind, avatars);
        // The old panel has to go before SetBuilt overwrites the field, or Built would return the
        // new one here.
        GameObject.Destroy(Built(page, kind));
        var parent = Parent(page, kind);
        var panel = GameObject.Instantiate(template, parent?.Transform);
        panel.SetActive(true);
        SetBuilt(page, kind, panel);
        var fill = Modules.containAchievement == null || Modules.containAchievement.ActiveInHierarchy;
        if (!RankingPanel.Fill(panel, body, page.colorListLine, (i, row, data) =>
        {
            // The slot is added before the download starts, so that LoadImage finds the row's
            // index in range: with rows counted from 0, row 2 leaves 3 entries, and 2 is below 3.
            avatars.Add(null);
            var avatar = row.Transform.Find("Avatar")?.GameObject.GetComponent<Image>();
            if (avatar != null && fill)
            {
                page.StartCoroutine(LoadImage(page, data.Avatar, i, avatar, avatars));
            }
        }))
        {
            return;
        }
        Modules.SetActive(Loading(page, kind), false);
    }

    /// <summary>Fetches one row's avatar; a failure, "Null", or an answer that is no picture keeps the template's.</summary>
    public static IEnumerator LoadImage(PageAchievement page, string url, int index, Image avatar, List<Sprite?> slots)
    {
        if (url == ScoreServer.Missing)
        {
            yield break;
        }
        var request = WebRequest.GetPicture(url, ScoreServer.MaxAvatarBytes);
        page.requests.Add(request);
        // Looks again every 0.1 seconds; an error ends the wait as well, and the cleanup at the
        // end runs for both outcomes.
        while (!request.IsDone && request.Error == null)
        {
            yield return new WaitForSeconds(0.1f);
        }
        // The panel may have been rebuilt while the picture was loading, so the image is checked
        // for destruction before it is touched.
        if (request.Error == null && request.Picture is { } picture && !avatar.IsDestroyed && index < slots.Count)
        {
            var cut = ScoreServer.AvatarCut(picture);
            slots[index] = cut;
            avatar.Sprite = cut;
        }
        request.Dispose();
        page.requests.Remove(request);
    }

    private static void StartLoading(GameObject? loading)
    {
        if (loading == null)
        {
            return;
        }
        Modules.SetActive(loading, true);
        loading.GetComponentInChildren<TextLoading>()?.CallStart();
    }

    /// <summary>
    /// A kind other than country and world falls to the multiplayer arm, here and in the helpers
    /// below, so a new kind would silently share the multiplayer fields.
    /// </summary>
    private static GameObject? Template(PageAchievement p, RankingKind k) => k switch
    {
        RankingKind.country => p.listTempCountry,
        RankingKind.world => p.listTempWorld,
        _ => p.listTempMultiplayer,
    };

    private static GameObject? Parent(PageAchievement p, RankingKind k) => k switch
    {
        RankingKind.country => p.parentListCountry,
        RankingKind.world => p.parentListWorld,
        _ => p.parentListMultiplayer,
    };

    private static GameObject? Loading(PageAchievement p, RankingKind k) => k switch
    {
        RankingKind.country => p.panelLoadingC,
        RankingKind.world => p.panelLoadingB,
        _ => p.panelLoadingD,
    };

    private static GameObject? Built(PageAchievement p, RankingKind k)
    {
        var panel = k switch
        {
            RankingKind.country => p.panelTopCountry,
            RankingKind.world => p.panelTopWorld,
            _ => p.panelTopMultiplayer,
        };
        // The page's field can still refer to a destroyed panel, which counts here as no panel.
        return panel != null && !panel.IsDestroyed ? panel : null;
    }

    private static void SetBuilt(PageAchievement p, RankingKind k, GameObject panel)
    {
        switch (k)
        {
            case RankingKind.country: p.panelTopCountry = panel; break;
            case RankingKind.world: p.panelTopWorld = panel; break;
            default: p.panelTopMultiplayer = panel; break;
        }
    }

    private static void SetAvatars(PageAchievement p, RankingKind k, List<Sprite?> list)
    {
        switch (k)
        {
            case RankingKind.country: p.listAvatarCountry = list; break;
            case RankingKind.world: p.listAvatarWorld = list; break;
            default: p.listAvatarMultiPlayer = list; break;
        }
    }
}
