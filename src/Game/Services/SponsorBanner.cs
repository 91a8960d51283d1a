namespace Zentaroo.Game.Services;

/// <summary>The banner's strip at the top of the screen: a house line that changes with each loaded banner.</summary>
public sealed class SponsorBanner : Behaviour
{
    public Label? textBanner;
    private SponsorAd? ad;

    internal void Show(SponsorAd shown)
    {
        ad = shown;
        GameObject.SetActive(true);
        if (textBanner != null)
        {
            textBanner.Font = AllLanguages.FontA();
            textBanner.Text = AllLanguages.Text(AllLanguages.adsSponsor) + ": " + AllLanguages.Text(AllLanguages.adsHouseTitle, shown.Card);
        }
    }

    internal void Hide(SponsorAd hidden)
    {
        if (ReferenceEquals(ad, hidden))
        {
            ad = null;
            GameObject.SetActive(false);
            hidden.OnAdClosed?.Invoke();
        }
    }

    /// <summary>True while a banner is up.</summary>
    public bool Showing => ad != null && GameObject.ActiveSelf;
}
