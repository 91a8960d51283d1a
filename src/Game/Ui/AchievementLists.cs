using System.Collections;
using System.Numerics;

namespace Zentaroo.Game.Ui;

/// <summary>
/// The results page's three server lists: their loading indicators, the panels built from a read
/// (one row per ranking row under the template's "Content"/"Item"), and the avatars fetched row by row.
/// </summary>
internal static class AchievementLists
{
    private static readonly RankingKind[] Kinds = { RankingKind.country, RankingKind.world, RankingKind.multiplayer };

    /// <summary>Each list without a built panel shows its loading indicator; a built one stays until a newer read.</summary>
    public static void ShowLoading(PageAchievement page)
    {
        foreach (var kind in Kinds)
        {
            var loading = Loading(page, kind);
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
        var avatars = new List<Sprite?>();
        SetAvatars(page, kind, avatars);
        GameObject.Destroy(Built(page, kind));
        var parent = Parent(page, kind);
        var panel = GameObject.Instantiate(template, parent?.Transform);
        panel.SetActive(true);
        SetBuilt(page, kind, panel);
        var content = panel.Transform.Find("Content");
        var item = content?.Find("Item");
        if (content == null || item == null)
        {
            return;
        }
        var itemRect = item.GameObject.GetComponent<RectTransform>();
        var pitch = itemRect != null ? itemRect.SizeDelta.Y + 6f : 60f;
        var origin = itemRect?.AnchoredPosition ?? Vector2.Zero;
        var rows = ScoreServer.ParseRows(body);
        for (var i = 0; i < rows.Count; i++)
        {
            var row = i == 0 ? item.GameObject : GameObject.Instantiate(item.GameObject, content);
            if (row.GetComponent<RectTransform>() is { } rect)
            {
                rect.AnchoredPosition = origin - new Vector2(0f, pitch * i);
            }
            if (i % 2 == 1 && row.GetComponent<Image>() is { } background)
            {
                background.Color = page.colorListLine;
            }
            SetText(row, "Name", rows[i].Name);
            SetText(row, "Score", rows[i].Score.ToString(System.Globalization.CultureInfo.InvariantCulture));
            SetText(row, "Index", (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
            avatars.Add(null);
            var avatar = row.Transform.Find("Avatar")?.GameObject.GetComponent<Image>();
            if (avatar != null && (Modules.containAchievement == null || Modules.containAchievement.ActiveInHierarchy))
            {
                page.StartCoroutine(LoadImage(page, rows[i].Avatar, i, avatar, avatars));
            }
        }
        if (rows.Count == 0)
        {
            // Nothing readable in the answer: the template row would only show its sample content.
            item.GameObject.SetActive(false);
        }
        if (content.GameObject.GetComponent<RectTransform>() is { } contentRect)
        {
            contentRect.SizeDelta = new Vector2(contentRect.SizeDelta.X, pitch * rows.Count);
        }
        Modules.SetActive(Loading(page, kind), false);
    }

    // Server texts are plain: a tag in a player's name is shown as typed.
    private static void SetText(GameObject row, string child, string text)
    {
        var label = row.Transform.Find(child)?.GameObject.GetComponent<Label>();
        if (label != null)
        {
            label.RichText = false;
            label.Text = text;
        }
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
        while (!request.IsDone && request.Error == null)
        {
            yield return new WaitForSeconds(0.1f);
        }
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
