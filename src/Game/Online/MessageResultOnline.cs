namespace Zentaroo.Game.Online;

/// <summary>
/// The box after an online race's result: its okay button (or the back key) banks the run and
/// goes back to the menu. A win's milestone coins were paid with the win message already.
/// </summary>
public sealed class MessageResultOnline : Behaviour
{
    public Label? textButOkay;
    public Button? buttonOkay;
    private int openedFrame = -1;

    protected override void Awake()
    {
        if (buttonOkay != null)
        {
            buttonOkay.OnClick = ButtonOkayClick;
        }
    }

    public void ShowMessageBox() => UpdateLanguages();

    public void UpdateLanguages() => AllLanguages.Relabel(textButOkay, AllLanguages.playBonusButton);

    protected override void OnEnable() => openedFrame = Time.FrameCount;

    protected override void Update()
    {
        if (Time.FrameCount != openedFrame && Input.ConsumeAction(InputAction.Back))
        {
            ButtonOkayClick();
        }
    }

    public void ButtonOkayClick()
    {
        if (!GameObject.ActiveSelf)
        {
            return;
        }
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        // The interstitial check hooks in here once the sponsor screens exist.
        Modules.BankRun();
        GameObject.SetActive(false);
        Modules.autoTapPlay = false;
        PageMainGame.Current?.ResetGame();
    }
}
