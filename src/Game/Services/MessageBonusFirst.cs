/*
 * Tells the player about the first-run bonus, which Modules.ShowBonusFirst has already stored
 * before it opens this box and calls StartShowMessage, so closing pays nothing. The button and
 * Back both end in ButtonCloseBox, which takes the run on to game over.
 */
namespace Zentaroo.Game.Services;

/// <summary>The first-run bonus dialog: its button closes it and the run's end goes on to game over.</summary>
public sealed class MessageBonusFirst : Behaviour
{
    public Label? textTitle;
    public Label? textContent;
    public Label? textButton;
    public Button? buttonOkay;
    private int openedFrame = -1;

    public void StartShowMessage()
    {
        MessageRate.Fill(textTitle, AllLanguages.playBonusTitle, AllLanguages.FontA());
        MessageRate.Fill(textContent, AllLanguages.playBonusContent, AllLanguages.FontB());
        MessageRate.Fill(textButton, AllLanguages.playBonusButton, AllLanguages.FontA());
    }

    public void ButtonCloseBox()
    {
        // A second call on a closed box stops here; otherwise HandleGameOver would run twice for
        // one run.
        if (!GameObject.ActiveSelf)
        {
            return;
        }
        GameObject.SetActive(false);
        Modules.HandleGameOver();
        Modules.PlayAudioClipFree(Modules.audioButton, false);
    }

    protected override void OnEnable() => openedFrame = Time.FrameCount;

    protected override void Update()
    {
        if (Time.FrameCount != openedFrame && Input.ConsumeAction(InputAction.Back))
        {
            ButtonCloseBox();
        }
    }
}
