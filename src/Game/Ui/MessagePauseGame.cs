namespace Zentaroo.Game.Ui;

/// <summary>
/// The pause dialog: engine time stands still while it is open; resuming counts down first, going
/// home banks the run and rebuilds the menu.
/// </summary>
public sealed class MessagePauseGame : Behaviour
{
    /// <summary>The resume countdown dialog, carrying a <see cref="MessageTimeCount"/>.</summary>
    public GameObject? countTimeResume;

    /// <summary>Template of the counting number.</summary>
    public GameObject? effectCount;

    public GameObject? butShareVideo;
    public Label? textSetting;
    public Label? textGoHome;
    public Label? textButUpVideo;

    public Button? butClose;
    public Button? butHome;

    /// <summary>The dialog is open and waits for an answer.</summary>
    public bool mesShow;

    /// <summary>Dialogs opened from this one (the settings); while one is open the back key is theirs.</summary>
    public List<GameObject> dialogsAbove = new();

    // The back key that opened the dialog must not also resume it in the same frame.
    private int openedFrame = -1;

    protected override void Awake()
    {
        // Everything here moves while the game stands still.
        var animator = GetComponent<Animator>();
        if (animator != null)
        {
            animator.UnscaledTime = true;
        }
        if (butClose != null)
        {
            butClose.OnClick = ButtonCloseClick;
        }
        if (butHome != null)
        {
            butHome.OnClick = ButtonHomeClick;
        }
    }

    /// <summary>Labels the dialog and stops engine time.</summary>
    public void ShowMessageBox()
    {
        UpdateLanguages();
        Time.TimeScale = 0f;
        mesShow = true;
        openedFrame = Time.FrameCount;
    }

    /// <summary>Relabels the dialog in the current language without touching time.</summary>
    public void UpdateLanguages()
    {
        SetLabel(textSetting, AllLanguages.Text(AllLanguages.playSetting));
        SetLabel(textGoHome, AllLanguages.Text(AllLanguages.playGoHome));
        SetLabel(textButUpVideo, AllLanguages.Text(AllLanguages.menuUpVideo));
    }

    protected override void Update()
    {
        if (mesShow && Time.FrameCount != openedFrame && !DialogAboveOpen() && (Input.GetActionDown(InputAction.Back) || Input.GetActionDown(InputAction.Pause)))
        {
            ButtonCloseClick();
        }
    }

    /// <summary>Resume: the dialog closes and the countdown starts; time runs again when it ends.</summary>
    public void ButtonCloseClick()
    {
        if (!mesShow)
        {
            return;
        }
        mesShow = false;
        Modules.CloseDialog(GameObject);
        var count = countTimeResume?.GetComponent<MessageTimeCount>();
        if (countTimeResume != null && count != null)
        {
            Modules.OpenDialog(countTimeResume);
            var animator = countTimeResume.GetComponent<Animator>();
            if (animator != null)
            {
                animator.UnscaledTime = true;
            }
            count.effectTimeShow = effectCount;
            count.StartCount();
        }
        else
        {
            // No countdown in this scene: the run goes on at once.
            Time.TimeScale = 1f;
        }
        Modules.PlayAudioClipFree(Modules.audioButton, false);
    }

    /// <summary>Home: banks the run as game over does, then rebuilds the menu without result pages.</summary>
    public void ButtonHomeClick()
    {
        if (!mesShow)
        {
            return;
        }
        mesShow = false;
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        Modules.CheckShowAds();
        Time.TimeScale = 1f;
        Modules.BankRun();
        GameObject.SetActive(false);
        Modules.autoTapPlay = false;
        PageMainGame.Current?.ResetGame();
    }

    private bool DialogAboveOpen()
    {
        for (var i = 0; i < dialogsAbove.Count; i++)
        {
            var dialog = dialogsAbove[i];
            if (dialog != null && !dialog.IsDestroyed && dialog.ActiveSelf)
            {
                return true;
            }
        }
        return false;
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
