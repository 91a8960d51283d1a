/*
 * Offers a character for sharing the best score. The share itself and its reward lie in
 * Modules.ClickShareFB; this dialog fills its labels, passes the press on and closes.
 */
namespace Zentaroo.Game.Services;

/// <summary>The share dialog: sharing the best score earns the character it promises.</summary>
public sealed class MessageShareFB : Behaviour
{
    public Label? textTitle;
    public Label? textNote;
    public Label? textButton;
    public Button? buttonShare;
    public Button? buttonClose;
    private int openedFrame = -1;

    public void StartShowMessage()
    {
        MessageRate.Fill(textTitle, AllLanguages.menuShare, AllLanguages.FontA());
        MessageRate.Fill(textNote, AllLanguages.menuNoteShare, AllLanguages.FontB());
        MessageRate.Fill(textButton, AllLanguages.menuButtonShare, AllLanguages.FontA());
    }

    public void ButtonShareClick()
    {
        // The character is unlocked in this call if the text was copied or the address opened. The
        // result is not read here, so the dialog closes even when both failed.
        Modules.ClickShareFB();
        Close();
    }

    public void ButtonCloseClick() => Close();

    protected override void OnEnable() => openedFrame = Time.FrameCount;

    protected override void Update()
    {
        // ConsumeAction comes second, so in the opening frame it is not called and the press is
        // not used up.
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
}
