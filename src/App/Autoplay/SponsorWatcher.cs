using Zentaroo.Game.Services;

namespace Zentaroo.App.Autoplay;

/// <summary>
/// What the bot presses between runs beyond play: it watches every sponsor page to its end and
/// closes it, takes the double-coins offer after a run, and claims the free key and hoverboards
/// whenever their cooldowns are over, so long headless sessions go through the offers' paths.
/// </summary>
public sealed class SponsorWatcher
{
    private PageAchievement? offeredOn;
    private int offeredAt = -1;
    private bool watchedInBox;
    private bool keyNext = true;

    /// <summary>Sponsor pages watched to their end and closed.</summary>
    public int Watched { get; private set; }

    /// <summary>
    /// The button to press now, or null. <paramref name="wait"/> is true while a sponsor page runs
    /// its countdown: the bot then presses nothing at all.
    /// </summary>
    public RectTransform? Next(out bool wait)
    {
        wait = false;
        if (Modules.statusGame == StatusGame.play)
        {
            return null;
        }
        if (SponsorService.Current?.screen is { } screen && !screen.IsDestroyed && screen.Showing)
        {
            if (!screen.CanClose)
            {
                wait = true;
                return null;
            }
            Watched++;
            return Rect(screen.buttonClose);
        }
        var page = PageMainGame.Current;
        if (page == null)
        {
            return null;
        }
        // The first-run bonus goes on to game over; the rate and share dialogs are closed unanswered.
        if (Open(page.bonusFirstBox)?.GetComponent<MessageBonusFirst>() is { } bonus)
        {
            return Rect(bonus.buttonOkay);
        }
        if (Open(page.rateBox)?.GetComponent<MessageRate>() is { } rate)
        {
            return Rect(rate.buttonClose);
        }
        if (Open(page.shareFBBox)?.GetComponent<MessageShareFB>() is { } share)
        {
            return Rect(share.buttonClose);
        }
        if (OpenBox(page) is { } box)
        {
            if (box.allowClick && !watchedInBox)
            {
                watchedInBox = true;
                return Rect(box.buttonViewAds);
            }
            return Rect(box.buttonClose);
        }
        watchedInBox = false;
        if (DoubleCoins() is { } doubleCoins)
        {
            return doubleCoins;
        }
        // A free offer is ready: home to the menu, where its counter is, instead of straight to play.
        if (Modules.PageController<PageAchievement>(Modules.containAchievement) is { IsActiveAndEnabled: true } results && ReadyBox(page) != null)
        {
            return Rect(results.buttonHome);
        }
        if (MenuIdle(page))
        {
            return ReadyOffer(page);
        }
        return null;
    }

    private static bool MenuIdle(PageMainGame page) =>
        Modules.statusGame == StatusGame.menu && Shown(page.containMainGame) && Shown(page.containUIMenu) && page.CheckNoMessageShow();

    private static bool Shown(GameObject? go) => go != null && !go.IsDestroyed && go.ActiveInHierarchy;

    private static GameObject? Open(GameObject? box) => box != null && !box.IsDestroyed && box.ActiveInHierarchy ? box : null;

    private static CooldownBox? OpenBox(PageMainGame page)
    {
        foreach (var box in new[] { page.getKeysBox, page.getSkisBox })
        {
            if (box != null && !box.IsDestroyed && box.ActiveInHierarchy && box.GetComponent<CooldownBox>() is { } offer)
            {
                return offer;
            }
        }
        return null;
    }

    // Once per results page: the offer blinks after a run that brought coins.
    private RectTransform? DoubleCoins()
    {
        var results = Modules.PageController<PageAchievement>(Modules.containAchievement);
        if (results == null || !results.IsActiveAndEnabled || results.doubleCoin is not { } button || !button.Interactable || !button.IsActiveAndEnabled)
        {
            return null;
        }
        if (ReferenceEquals(offeredOn, results) && offeredAt >= 0)
        {
            return null;
        }
        offeredOn = results;
        offeredAt = Time.FrameCount;
        return Rect(button);
    }

    /// <summary>Forgets the results page offered on, so the next page's offer is taken again.</summary>
    public void NewRun()
    {
        offeredOn = null;
        offeredAt = -1;
    }

    // The key and hoverboard offers take turns, each when its wait is over.
    private RectTransform? ReadyOffer(PageMainGame page)
    {
        var key = ReadyBox(page);
        if (key == null)
        {
            return null;
        }
        keyNext = !key.Value;
        return Rect(key.Value ? page.butKeyMenu : page.butSkisMenu);
    }

    // True for the key offer, false for the hoverboards, null when neither is ready.
    private bool? ReadyBox(PageMainGame page)
    {
        for (var i = 0; i < 2; i++)
        {
            var key = i == 0 ? keyNext : !keyNext;
            var box = (key ? page.getKeysBox : page.getSkisBox)?.GetComponent<CooldownBox>();
            if (box != null && box.ElapsedSeconds() >= box.secondsCooldown)
            {
                return key;
            }
        }
        return null;
    }

    private static RectTransform? Rect(Behaviour? control) =>
        control != null && !control.IsDestroyed && control.IsActiveAndEnabled ? control.GetComponent<RectTransform>() : null;
}
