/*
 * Shows a race room's two seats by polling Modules.listNamePlayer, which the race controller
 * updates as players come and go. CallStart blanks the box and opens it; from then on Update
 * compares the first two names with those last drawn and calls UpdateStatus on a change. The kick,
 * start and close buttons hand over to the NetworkMagnager found through Modules.networkManager,
 * and leave the room untouched when there is none.
 */
namespace Zentaroo.Game.Online;

/// <summary>
/// The room box: the room's name and seats, the competitor's name, and for the room's master client
/// the kick and start buttons. It follows the room's name list while it is open.
/// </summary>
public sealed class MessageRoom : Behaviour
{
    public const string NoCompetitor = "COMPETITOR";

    public Label? textTitleMessage;
    public Label? nameCompetitor;
    public Button? butKick;
    public Button? butStart;
    public Button? butClose;
    private int openedFrame = -1;
    private string? shownFirst;
    private string? shownSecond;
    private bool shown;

    private RoomsClient Client => RoomsClient.Of(GameObject.World);

    private NetworkMagnager? Race => Modules.networkManager?.GetComponent<NetworkMagnager>();

    protected override void Awake()
    {
        if (butKick != null)
        {
            butKick.OnClick = ButtonKick;
        }
        if (butStart != null)
        {
            butStart.OnClick = ButtonStart;
        }
        if (butClose != null)
        {
            butClose.OnClick = ButtonClose;
        }
    }

    public void CallStart()
    {
        ResetDefault();
        // Forces the next Update to redraw even when both names are the same strings as the last
        // time the box was open.
        shown = false;
        Modules.OpenDialog(GameObject);
    }

    public void ResetDefault()
    {
        SetText(textTitleMessage, RoomName() + " (1/2)");
        SetText(nameCompetitor, NoCompetitor);
        butKick?.GetComponent<ButtonStatus>()?.Disable();
        butStart?.GetComponent<ButtonStatus>()?.Disable();
    }

    public void UpdateStatus()
    {
        var names = Modules.listNamePlayer;
        if (names.Count <= 1)
        {
            ResetDefault();
            return;
        }
        SetText(textTitleMessage, RoomName() + " (2/2)");
        // The list holds the master client first, so each side shows the other's entry: the master
        // reads index 1, the joiner index 0. The joiner's buttons stay as ResetDefault left them.
        if (Client.IsMasterClient)
        {
            SetText(nameCompetitor, names[1]);
            butKick?.GetComponent<ButtonStatus>()?.Enable();
            butStart?.GetComponent<ButtonStatus>()?.Enable();
        }
        else
        {
            SetText(nameCompetitor, names[0]);
        }
    }

    public void ButtonKick()
    {
        Race?.KickPlayer();
        Modules.PlayAudioClipFree(Modules.audioButton, false);
    }

    public void ButtonStart() => Race?.StartGame();

    public void ButtonClose()
    {
        Race?.CancelRoom();
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        Modules.CloseDialog(GameObject);
    }

    protected override void OnEnable() => openedFrame = Time.FrameCount;

    protected override void Update()
    {
        // A back press in the frame that opened the box is left alone, so one press can't both
        // open and close it.
        if (Time.FrameCount != openedFrame && Input.ConsumeAction(InputAction.Back))
        {
            ButtonClose();
            return;
        }
        // The list changes when the joiner asks in, renames or leaves: the box shows it when it does.
        var names = Modules.listNamePlayer;
        // Compares entries, not the list, because AskJoinRoom changes the list in place while
        // SendJoinRoom swaps in a new one.
        var first = names.Count > 0 ? names[0] : null;
        var second = names.Count > 1 ? names[1] : null;
        if (!shown || !ReferenceEquals(first, shownFirst) || !ReferenceEquals(second, shownSecond))
        {
            shown = true;
            shownFirst = first;
            shownSecond = second;
            UpdateStatus();
        }
    }

    private string RoomName() => Client.CurrentRoom?.Name ?? Modules.nameRoomOnline;

    private static void SetText(Label? label, string text)
    {
        if (label != null)
        {
            // Names come from the other player, so markup in them is shown as plain text.
            label.RichText = false;
            label.Text = text;
        }
    }
}
