namespace Zentaroo.Game.Ui;

/// <summary>The main screen's own texts: the call to tap, the guide's step and the key counts of the key dialog.</summary>
internal static class MainGameTexts
{
    // The texts the first-run guide can show, so a language change can find the step on screen.
    private static readonly List<string>[] GuideTexts =
    {
        AllLanguages.playSwipeLeft, AllLanguages.playSwipeRight, AllLanguages.playSwipeUp, AllLanguages.playSwipeDown,
        AllLanguages.playUseHoverboard, AllLanguages.playUseHoverbike, AllLanguages.playBeginMove,
    };

    /// <summary>Relabels what the main screen shows now in the current language.</summary>
    public static void ChangeAllLanguage(PageMainGame page)
    {
        if (page.textTapToPlay != null)
        {
            page.textTapToPlay.Font = AllLanguages.FontA();
            page.textTapToPlay.Text = AllLanguages.Text(AllLanguages.menuTapToPlay);
        }
        Relabel(page.textButMission, AllLanguages.menuMissions);
        Relabel(page.textButChallenge, AllLanguages.menuChallenge);
        Relabel(page.textButTopRun, AllLanguages.menuTopRun);
        Relabel(page.textButHero, AllLanguages.menuHero);
        Relabel(page.textButShop, AllLanguages.menuShop);
        Relabel(page.textButOnline, AllLanguages.menuOnline);
        Relabel(page.textButLanguage, AllLanguages.listLangShort);
        var guide = Modules.panelGameGuide?.Transform.Find("TextGuide")?.GameObject.GetComponent<Zentaroo.Engine.UI.Label>();
        if (guide != null)
        {
            guide.Font = AllLanguages.FontA();
            guide.Text = Translate(guide.Text, GuideTexts);
        }
    }

    private static void Relabel(Zentaroo.Engine.UI.Label? label, List<string> entry)
    {
        if (label != null)
        {
            label.Font = AllLanguages.FontA();
            label.Text = AllLanguages.Text(entry);
        }
    }

    public static void UpdateKeys(PageMainGame page)
    {
        if (page.textTotalKeySave != null)
        {
            page.textTotalKeySave.Text = Modules.totalKey.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    public static void UpdateNeedKeys(PageMainGame page, int total)
    {
        if (page.textNeedKeys != null)
        {
            page.textNeedKeys.Text = AllLanguages.Text(AllLanguages.playKeyNeed) + " " + total;
        }
    }

    // The same text in the current language: the entry that holds it in any language decides.
    private static string Translate(string shown, List<string>[] entries)
    {
        for (var e = 0; e < entries.Length; e++)
        {
            if (entries[e].Contains(shown))
            {
                return AllLanguages.Text(entries[e]);
            }
        }
        return shown;
    }
}
