/*
 * Asks the player to rate the game and stores that the rate button was pressed. StartShowMessage
 * writes the texts in the current language; the rate button, the close button and Back all leave
 * through Close. Fill also serves the bonus and share dialogs.
 */
namespace Zentaroo.Game.Services;

/// <summary>The rate dialog: its button opens the game's page and records that the player rated.</summary>
public sealed class MessageRate : Behaviour
{
    public Label? textTitle;
    public Label? textNote;
    public Label? textButton;
    public Button? buttonRate;
    public Button? buttonClose;
    private int openedFrame = -1;

    public void StartShowMessage()
    {
        Fill(textTitle, AllLanguages.menuRate, AllLanguages.FontA());
        Fill(textNote, AllLanguages.menuNoteRate, AllLanguages.FontB());
        Fill(textButton, AllLanguages.menuButtonRate, AllLanguages.FontA());
    }

    public void ButtonRateClick()
    {
        Modules.openUrl(Modules.rateGameUrl);
        // The press itself counts: clickRate becomes 1 without a look at what openUrl returns, and
        // is set before SaveRateGame so that the save sees it.
        Modules.clickRate = 1;
        Modules.SaveRateGame();
        Close();
    }

    public void ButtonCloseClick() => Close();

    protected override void OnEnable() => openedFrame = Time.FrameCount;

    protected override void Update()
    {
        // Back in the frame the dialog opened is left unconsumed, so one press cannot both open
        // and close it.
        if (Time.FrameCount != openedFrame && Input.ConsumeAction(InputAction.Back))
        {
            Close();
        }
    }

    private void Close()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        Modules.CloseDialog(GameObject);
    }

    /// <summary>
    /// A label missing from the scene is skipped.
    /// </summary>
    internal static void Fill(Label? label, List<string> entry, Font? font)
    {
        if (label != null)
        {
            label.Font = font;
            label.Text = AllLanguages.Text(entry);
        }
    }
}
