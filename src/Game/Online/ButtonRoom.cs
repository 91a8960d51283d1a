namespace Zentaroo.Game.Online;

/// <summary>A room row's join button: asks the network box to join the room of this row.</summary>
public sealed class ButtonRoom : Behaviour
{
    public string nameRoom = "Room1";
    public GameObject? networkManagerBox;

    protected override void Awake()
    {
        if (GetComponent<Button>() is { } button)
        {
            button.OnClick = ClickButton;
        }
    }

    public void ClickButton()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        networkManagerBox?.SendMessage(nameof(MessageNetwork.ButtonJoinSelect), nameRoom);
    }
}
