namespace Zentaroo.Game.Ui;

/// <summary>
/// Shown when the keys do not pay for a revival: keys gained while it is open (a rewarded video)
/// count for the retry; cancelling, or a retry that still cannot pay, ends the run.
/// </summary>
public sealed class MessageBuyKeys : Behaviour
{
    public Button? butApply;
    public Button? butCancel;

    /// <summary>The dialog waits for an answer.</summary>
    public bool mesShow;

    private int shownKeys = -1;

    protected override void Awake()
    {
        if (butApply != null)
        {
            butApply.OnClick = ButtonApply;
        }
        if (butCancel != null)
        {
            butCancel.OnClick = ButtonCancel;
        }
    }

    /// <summary>Shows the keys needed and the keys owned.</summary>
    public void StartShowMessage()
    {
        mesShow = true;
        var page = PageMainGame.Current;
        if (page != null)
        {
            page.UpdateNeedKeys(Modules.RebornCost());
            page.UpdateKeys();
        }
        shownKeys = Modules.totalKey;
    }

    protected override void Update()
    {
        if (!mesShow)
        {
            return;
        }
        if (shownKeys != Modules.totalKey)
        {
            shownKeys = Modules.totalKey;
            PageMainGame.Current?.UpdateKeys();
        }
        if (Input.GetActionDown(InputAction.Back))
        {
            ButtonCancel();
        }
    }

    /// <summary>Try the revival again; the run ends if the keys still do not pay.</summary>
    public void ButtonApply()
    {
        if (!mesShow)
        {
            return;
        }
        mesShow = false;
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        Modules.CloseDialog(GameObject);
        if (!Modules.HandleReborn())
        {
            Modules.EndRunWithoutReborn();
        }
    }

    public void ButtonCancel()
    {
        if (!mesShow)
        {
            return;
        }
        mesShow = false;
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        Modules.CloseDialog(GameObject);
        Modules.EndRunWithoutReborn();
    }
}
