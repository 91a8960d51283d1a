/*
 * Awake wires the buttons, StartShowMessage labels the dialog and opens it through Modules, and
 * enabling the object notes the frame. After that, a click or the back key leads to ButtonQuitGame
 * or ButtonCloseMessage.
 */
namespace Zentaroo.Game.Ui;

/// <summary>Asks whether to quit: quit leaves the game (a run still going is banked first), cancel or back stays.</summary>
public sealed class MessageQuitGame : Behaviour
{
    public Label? textTitle;
    public Label? textQuit;
    public Label? textCancel;
    public Button? buttonQuit;
    public Button? buttonCancel;
    public Button? buttonClose;
    private int openedFrame = -1;

    protected override void Awake()
    {
        if (buttonQuit != null)
        {
            buttonQuit.OnClick = ButtonQuitGame;
        }
        if (buttonCancel != null)
        {
            buttonCancel.OnClick = ButtonCloseMessage;
        }
        if (buttonClose != null)
        {
            buttonClose.OnClick = ButtonCloseMessage;
        }
    }

    public void StartShowMessage()
    {
        AllLanguages.Relabel(textTitle, AllLanguages.menuQuitGame);
        AllLanguages.Relabel(textQuit, AllLanguages.menuQuitGame);
        AllLanguages.Relabel(textCancel, AllLanguages.menuCancel);
        Modules.OpenDialog(GameObject);
    }

    /// <summary>
    /// Noted on enabling, not in StartShowMessage, so it holds however the object gets activated.
    /// </summary>
    protected override void OnEnable() => openedFrame = Time.FrameCount;

    protected override void Update()
    {
        // Enabled in frame 120, the dialog answers back from frame 121. The frame test stands
        // first, so a press in the opening frame is not consumed here.
        if (Time.FrameCount != openedFrame && Input.ConsumeAction(InputAction.Back))
        {
            ButtonCloseMessage();
        }
    }

    public void ButtonQuitGame()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        // Must come before quitGame, as code after that call may not get to run.
        Modules.BankRunningRun();
        Modules.quitGame();
    }

    public void ButtonCloseMessage()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        Modules.CloseDialog(GameObject);
    }
}
