namespace Zentaroo.Game.Ui;

/// <summary>
/// The save-me offer after a crash: revive for keys within a few seconds, shown by a ring that
/// empties. Declining (a tap beside the dialog or the back key) or letting it run out ends the run.
/// </summary>
public sealed class MessageSaveMe : Behaviour
{
    /// <summary>Countdown ring, filled from 1 to 0.</summary>
    public Image? iconCooldown;

    /// <summary>Keys this revival costs.</summary>
    public Label? textKey;

    /// <summary>Keys owned.</summary>
    public Label? totalTextKey;

    /// <summary>Seconds the offer stays open.</summary>
    public int timeCooldown = 3;

    /// <summary>The countdown is running.</summary>
    public bool mesShow;

    /// <summary>Countdown length and progress, in physics steps.</summary>
    public int totalTime;
    public int tunTime;

    public GameObject? butShareVideo;
    public Label? textSaveMe;
    public Label? textButUpVideo;

    /// <summary>The revive button and the surface around the dialog.</summary>
    public Button? butSaveMe;
    public Button? butOutside;

    protected override void Awake()
    {
        if (butSaveMe != null)
        {
            butSaveMe.OnClick = ButtonSaveMeClick;
        }
        if (butOutside != null)
        {
            butOutside.OnClick = PanelOutsideClick;
        }
    }

    /// <summary>Fills the labels and starts the countdown.</summary>
    public void StartShowMessage()
    {
        SetLabel(textSaveMe, AllLanguages.Text(AllLanguages.playSaveMe));
        SetLabel(textButUpVideo, AllLanguages.Text(AllLanguages.menuUpVideo));
        if (totalTextKey != null)
        {
            totalTextKey.Text = Modules.totalKey.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        if (textKey != null)
        {
            textKey.Text = Modules.RebornCost().ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        if (iconCooldown != null)
        {
            iconCooldown.FillAmount = 1f;
        }
        totalTime = Modules.SecondsToTimePerFrame(timeCooldown);
        tunTime = 0;
        mesShow = true;
    }

    protected override void FixedUpdate()
    {
        if (!mesShow)
        {
            return;
        }
        if (tunTime < totalTime)
        {
            tunTime += 1;
            if (iconCooldown != null)
            {
                iconCooldown.FillAmount = 1f - (float)tunTime / totalTime;
            }
        }
        // The offer lasts exactly its seconds: it ends on the step that empties the ring.
        if (tunTime >= totalTime)
        {
            EndOffer();
        }
    }

    protected override void Update()
    {
        if (mesShow && Input.GetActionDown(InputAction.Back))
        {
            PanelOutsideClick();
        }
    }

    /// <summary>Revive for keys, or ask for more keys when they do not suffice.</summary>
    public void ButtonSaveMeClick()
    {
        if (!mesShow)
        {
            return;
        }
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        // Stop first: a revival or the keys dialog must never meet a countdown still running.
        tunTime = 0;
        mesShow = false;
        Modules.CloseDialog(GameObject);
        if (!Modules.HandleReborn())
        {
            var buyKeys = Modules.mesNotEnoughKey;
            Modules.OpenDialog(buyKeys);
            var dialog = buyKeys?.GetComponent<MessageBuyKeys>();
            if (dialog != null)
            {
                dialog.StartShowMessage();
            }
            else
            {
                // Nowhere to buy keys: the run ends.
                Modules.EndRunWithoutReborn();
            }
        }
    }

    /// <summary>A tap beside the dialog declines the revival.</summary>
    public void PanelOutsideClick()
    {
        if (!mesShow)
        {
            return;
        }
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        EndOffer();
    }

    private void EndOffer()
    {
        mesShow = false;
        GameObject.SetActive(false);
        Modules.EndRunWithoutReborn();
    }

    private static void SetLabel(Label? label, string text)
    {
        if (label == null)
        {
            return;
        }
        label.Text = text;
        label.Font = AllLanguages.FontA() ?? label.Font;
    }
}
