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
        AllLanguages.Relabel(page.textButMission, AllLanguages.menuMissions);
        AllLanguages.Relabel(page.textButChallenge, AllLanguages.menuChallenge);
        AllLanguages.Relabel(page.textButTopRun, AllLanguages.menuTopRun);
        AllLanguages.Relabel(page.textButHero, AllLanguages.menuHero);
        AllLanguages.Relabel(page.textButShop, AllLanguages.menuShop);
        AllLanguages.Relabel(page.textButOnline, AllLanguages.menuOnline);
        AllLanguages.Relabel(page.textButLanguage, AllLanguages.listLangShort);
        var guide = Modules.panelGameGuide?.Transform.Find("TextGuide")?.GameObject.GetComponent<Zentaroo.Engine.UI.Label>();
        if (guide != null)
        {
            guide.Font = AllLanguages.FontA();
            guide.Text = Translate(guide.Text, GuideTexts);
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
