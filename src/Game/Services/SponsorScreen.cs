namespace Zentaroo.Game.Services;

/// <summary>
/// The full-screen sponsor page inside the window: one of our house cards and a countdown, then a
/// close button. A rewarded screen reports its reward only when the countdown has run out; its skip
/// button (or the back key) closes it early with nothing earned. An interstitial can only be closed
/// once its countdown is over.
/// </summary>
public sealed class SponsorScreen : Behaviour
{
    /// <summary>Seconds a rewarded screen must be watched.</summary>
    public float rewardSeconds = 5f;

    /// <summary>Seconds before an interstitial can be closed.</summary>
    public float interstitialSeconds = 3f;

    public Label? textSponsor;
    public Label? textTitle;
    public Label? textNote;
    public Label? textCountdown;
    public Image? icon;

    /// <summary>The card's coloured band behind its picture.</summary>
    public Image? cardBand;

    /// <summary>The countdown's bar, filling as it runs.</summary>
    public Image? progress;
    public Button? buttonClose;
    public Label? textClose;
    public Button? buttonSkip;
    public Label? textSkip;

    /// <summary>Each house card's picture and colour, in the order of the text table's cards.</summary>
    public List<Sprite?> cardIcons = new();
    public List<Color> cardColors = new();

    private SponsorAd? ad;
    private float total;
    private float remaining;
    private bool rewardGiven;

    /// <summary>True while a sponsor page is up.</summary>
    public bool Showing => ad != null && GameObject.ActiveSelf;

    /// <summary>The ad on screen, if any.</summary>
    public SponsorAd? ShownAd => Showing ? ad : null;

    /// <summary>True once the countdown has run out and the close button shows.</summary>
    public bool CanClose => Showing && remaining <= 0f;

    protected override void Awake()
    {
        if (buttonClose != null)
        {
            buttonClose.OnClick = ButtonCloseClick;
        }
        if (buttonSkip != null)
        {
            buttonSkip.OnClick = ButtonSkipClick;
        }
    }

    internal void Present(SponsorAd shown)
    {
        ad = shown;
        rewardGiven = false;
        total = shown.Kind == SponsorKind.Rewarded ? rewardSeconds : interstitialSeconds;
        remaining = total;
        GameObject.SetActive(true);
        var card = shown.Card;
        Relabel(textSponsor, AllLanguages.adsSponsor);
        if (textTitle != null)
        {
            textTitle.Font = AllLanguages.FontA();
            textTitle.Text = AllLanguages.Text(AllLanguages.adsHouseTitle, card);
        }
        if (textNote != null)
        {
            textNote.Font = AllLanguages.FontB();
            textNote.Text = AllLanguages.Text(AllLanguages.adsHouseText, card);
        }
        if (icon != null && card >= 0 && card < cardIcons.Count)
        {
            icon.Sprite = cardIcons[card];
        }
        if (cardBand != null && card >= 0 && card < cardColors.Count)
        {
            cardBand.Color = cardColors[card];
        }
        Relabel(textClose, AllLanguages.adsClose);
        Relabel(textSkip, AllLanguages.adsSkip);
        ShowButtons();
        ShowCountdown();
        shown.OnAdOpening?.Invoke();
        if (shown.Kind == SponsorKind.Rewarded)
        {
            shown.OnAdStarted?.Invoke();
        }
    }

    protected override void Update()
    {
        if (ad == null)
        {
            return;
        }
        if (remaining > 0f)
        {
            remaining = MathF.Max(0f, remaining - Time.UnscaledDeltaTime);
            if (remaining <= 0f)
            {
                CountdownOver();
            }
            ShowCountdown();
        }
        if (Input.ConsumeAction(InputAction.Back))
        {
            if (CanClose)
            {
                ButtonCloseClick();
            }
            else if (ad.Kind == SponsorKind.Rewarded)
            {
                ButtonSkipClick();
            }
        }
    }

    /// <summary>Runs the countdown on by that many seconds (tests).</summary>
    public void Advance(float seconds)
    {
        if (ad == null || remaining <= 0f)
        {
            return;
        }
        remaining = MathF.Max(0f, remaining - seconds);
        if (remaining <= 0f)
        {
            CountdownOver();
        }
        ShowCountdown();
    }

    private void CountdownOver()
    {
        ShowButtons();
        if (buttonClose != null)
        {
            UiSystem.SetFocus(buttonClose);
        }
        if (ad is { Kind: SponsorKind.Rewarded } && !rewardGiven)
        {
            rewardGiven = true;
            ad.OnAdRewarded?.Invoke();
        }
    }

    /// <summary>Closes the page once the countdown is over.</summary>
    public void ButtonCloseClick()
    {
        if (CanClose)
        {
            Modules.PlayAudioClipFree(Modules.audioButton, false);
            End();
        }
    }

    /// <summary>Leaves a rewarded page before its end: nothing is earned.</summary>
    public void ButtonSkipClick()
    {
        if (Showing && ad!.Kind == SponsorKind.Rewarded && !CanClose)
        {
            Modules.PlayAudioClipFree(Modules.audioButton, false);
            End();
        }
    }

    private void End()
    {
        var closed = ad;
        ad = null;
        GameObject.SetActive(false);
        closed?.OnAdClosed?.Invoke();
    }

    private void ShowButtons()
    {
        var over = remaining <= 0f;
        if (buttonClose != null)
        {
            buttonClose.GameObject.SetActive(over);
        }
        if (buttonSkip != null)
        {
            buttonSkip.GameObject.SetActive(!over && ad is { Kind: SponsorKind.Rewarded });
        }
    }

    private void ShowCountdown()
    {
        if (progress != null)
        {
            progress.FillAmount = total > 0f ? 1f - remaining / total : 1f;
        }
        if (textCountdown == null || ad == null)
        {
            return;
        }
        textCountdown.Font = AllLanguages.FontA();
        if (remaining > 0f)
        {
            var entry = ad.Kind == SponsorKind.Rewarded ? AllLanguages.adsRewardIn : AllLanguages.adsCloseIn;
            textCountdown.Text = AllLanguages.Text(entry) + " " + ((int)MathF.Ceiling(remaining)).ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        else
        {
            textCountdown.Text = ad.Kind == SponsorKind.Rewarded ? AllLanguages.Text(AllLanguages.adsRewardReady) : "";
        }
    }

    private static void Relabel(Label? label, List<string> entry) => AllLanguages.Relabel(label, entry);
}
