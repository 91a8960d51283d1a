using System.Globalization;

namespace Zentaroo.Game.Services;

/// <summary>
/// A free offer on a cooldown, behind a counter of the main screen: once <see cref="secondsCooldown"/>
/// have passed since the last claim, watching a rewarded sponsor screen to its end pays the reward.
/// The claim time is stored before the screen is asked for, so a skipped or failed one still restarts
/// the wait. A claim time in the future (the clock was set back) is taken as "not yet": the wait
/// starts again from now and nothing the player owns is taken away.
/// </summary>
public abstract class CooldownBox : Behaviour
{
    private readonly string claimPrefix;
    private readonly string rewardKind;
    private readonly List<string> titleText;
    private readonly List<string> noteText;

    private protected CooldownBox(string claimPrefix, string rewardKind, List<string> titleText, List<string> noteText)
    {
        this.claimPrefix = claimPrefix;
        this.rewardKind = rewardKind;
        this.titleText = titleText;
        this.noteText = noteText;
    }

    public int secondsCooldown = 15;

    /// <summary>Fills as the cooldown runs.</summary>
    public Image? runProgress;

    /// <summary>The main screen's counter of this reward.</summary>
    public Label? textNumMenu;

    /// <summary>The dialog object, with its animator.</summary>
    public GameObject? messageBox;

    /// <summary>True while the reward is ready.</summary>
    public bool allowClick;

    public Label? textTitle;
    public Label? textInfo;
    public Label? textStatus;

    /// <summary>The time still to wait, "4:59".</summary>
    public Label? textTime;
    public Button? buttonViewAds;
    public Button? buttonClose;

    private int openedFrame = -1;

    protected override void Awake()
    {
        if (buttonViewAds != null)
        {
            buttonViewAds.OnClick = ButtonViewAdsClick;
        }
        if (buttonClose != null)
        {
            buttonClose.OnClick = ButtonCloseClick;
        }
    }

    protected override void OnEnable() => openedFrame = Time.FrameCount;

    /// <summary>Fills the box in the current language and starts its once-a-second look at the clock.</summary>
    public void ShowMessageBox()
    {
        if (textTitle != null)
        {
            textTitle.Font = AllLanguages.FontA();
            textTitle.Text = AllLanguages.Text(titleText);
        }
        if (textInfo != null)
        {
            textInfo.Font = AllLanguages.FontB();
            textInfo.Text = AllLanguages.Text(noteText);
        }
        var full = runProgress != null && runProgress.FillAmount >= 1f;
        SetStatus(full ? AllLanguages.menuClickView : AllLanguages.menuPleaseWait);
        CancelInvoke(nameof(UpdateTime));
        UpdateTime();
        InvokeRepeating(nameof(UpdateTime), 1f, 1f);
    }

    /// <summary>Seconds since the last claim on the UTC clock; negative when the claim lies in the future.</summary>
    public double ElapsedSeconds() => (Modules.clockUtc() - Modules.LoadOldDateTimeUtc(claimPrefix)).TotalSeconds;

    public void UpdateTime()
    {
        var elapsed = ElapsedSeconds();
        if (elapsed < 0)
        {
            // The clock went back: wait the whole cooldown again from now, and take nothing away.
            Modules.SaveNewDateTime(claimPrefix);
            elapsed = 0;
        }
        var progress = secondsCooldown > 0 ? elapsed / secondsCooldown : 1.0;
        allowClick = progress >= 1.0;
        SetStatus(allowClick ? AllLanguages.menuClickView : AllLanguages.menuPleaseWait);
        if (runProgress != null)
        {
            runProgress.FillAmount = allowClick ? 1f : (float)progress;
        }
        if (buttonViewAds != null)
        {
            buttonViewAds.Interactable = allowClick;
        }
        if (textTime != null)
        {
            var left = allowClick ? 0 : (int)Math.Ceiling(secondsCooldown - elapsed);
            textTime.Text = allowClick ? "" : (left / 60).ToString(CultureInfo.InvariantCulture) + ":" + (left % 60).ToString("00", CultureInfo.InvariantCulture);
        }
    }

    public void ButtonViewAdsClick()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        if (!allowClick)
        {
            return;
        }
        Modules.SaveNewDateTime(claimPrefix);
        Modules.itemBonusViewAds = rewardKind;
        ADSController.Instance?.RequestRewardBasedVideo(true, CallReward);
        UpdateTime();
    }

    /// <summary>The rewarded screen's outcome: true only when it was watched to its end.</summary>
    public void CallReward(bool obj)
    {
        if (obj)
        {
            Modules.RewardKeysSkis();
        }
    }

    public void ButtonCloseClick()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        CancelInvoke(nameof(UpdateTime));
        Modules.CloseDialog(messageBox ?? GameObject);
    }

    protected override void Update()
    {
        if (Time.FrameCount != openedFrame && !Modules.SponsorShowing && Input.ConsumeAction(InputAction.Back))
        {
            ButtonCloseClick();
        }
    }

    private void SetStatus(List<string> entry)
    {
        if (textStatus != null)
        {
            textStatus.Font = AllLanguages.FontA();
            textStatus.Text = AllLanguages.Text(entry);
        }
    }
}
