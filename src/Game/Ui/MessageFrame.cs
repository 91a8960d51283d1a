namespace Zentaroo.Game.Ui;

/// <summary>
/// A dialog of the main screen that a later feature fills (the online race): its title and its
/// close button. The close button or the back key closes it.
/// </summary>
public sealed class MessageFrame : Behaviour
{
    /// <summary>The title's entry in the text table.</summary>
    public List<string>? titleText;
    public Label? textTitle;
    public Button? buttonClose;
    private int openedFrame = -1;

    protected override void Awake()
    {
        if (buttonClose != null)
        {
            buttonClose.OnClick = ButtonCloseMessage;
        }
    }

    /// <summary>Relabels and opens the dialog.</summary>
    public void StartShowMessage()
    {
        if (textTitle != null && titleText != null)
        {
            textTitle.Font = AllLanguages.FontA();
            textTitle.Text = AllLanguages.Text(titleText);
        }
        Modules.OpenDialog(GameObject);
    }

    protected override void OnEnable() => openedFrame = Time.FrameCount;

    protected override void Update()
    {
        if (Time.FrameCount != openedFrame && Input.ConsumeAction(InputAction.Back))
        {
            ButtonCloseMessage();
        }
    }

    public void ButtonCloseMessage()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        Modules.CloseDialog(GameObject);
    }
}
