/*
 * Runs the online dialog, whose rooms half and ranking half take turns on screen. CallStart
 * connects if needed, fills the two name fields from Modules and starts UpdateRooms, which clones
 * a hidden template row for each listed room. A click on a row's ButtonRoom comes back as
 * ButtonJoinSelect, and the create and join actions pass through CheckAndSave before they reach
 * RoomsClient. The ranking half posts the score, polls statusPost by timer and hands the list that
 * follows to BuildRanking. Timers are started and cancelled by method name, so methods used that
 * way must stay callable without arguments.
 */
using System.Numerics;

namespace Zentaroo.Game.Online;

/// <summary>
/// The network box: a rooms panel (the player's and the room's names, create, join any, and the
/// lobby's open rooms with a join button each, rebuilt every three seconds) and a ranking panel
/// with the multiplayer top list. Empty names flash red and ask nothing of the service.
/// </summary>
public sealed class MessageNetwork : Behaviour
{
    public const string RoomExists = "Room name already exists, please enter another name!";
    public const string NoRoomFound = "No room is found at this time, please create a new room!";
    public const string RaceStarted = "The race was started in this room, please choose another room!";

    /// <summary>The lobby's rooms listed at most.</summary>
    public const int MaxRows = 10;
    public const float UpdateEvery = 3f;
    public const float FlashSeconds = 1f;
    public static readonly Color Flash = new(1f, 0.25f, 0.25f, 1f);

    public GameObject? contentFullA;
    public GameObject? contentFullB;
    public GameObject? loadingTextA;
    public GameObject? loadingTextB;
    public TextInput? inputNamePlay;
    public TextInput? inputNameRoom;
    public GameObject? contentListRoom;
    public GameObject? quickMessageBox;
    public Label? textContentMessage;
    public Color originColorPlay = Color.White;
    public Color originColorRoom = Color.White;
    public GameObject? panelNetwork;
    public GameObject? panelRanking;
    public GameObject? listTempMultiPlayer;
    public Vector2 pointListMultiPlayer;
    public List<Sprite?> listAvatarMultiPlayer = new();
    public GameObject? panelTopMultiPlayer;
    public bool statusPost;

    /// <summary>Rows of the last room list, for keys and tests; the template row is not counted.</summary>
    public int RowsShown { get; private set; }

    private int openedFrame = -1;

    private RoomsClient Client => RoomsClient.Of(GameObject.World);

    public void CallStart()
    {
        var c = Client;
        // With an empty server address nothing connects, so UpdateRooms keeps returning at its
        // connection check and the loading text stays up.
        if (!c.IsConnectedOrConnecting && Modules.serverAddress.Length > 0)
        {
            c.Connect(Modules.serverAddress, NetworkMagnager.GameVersion);
        }
        if (inputNamePlay != null)
        {
            inputNamePlay.Text = Modules.namePlayOnline;
            // The colour is read here so that ReturnColorPlay can put it back after a flash; a
            // field without a text component keeps the value held before.
            originColorPlay = inputNamePlay.TextComponent?.Color ?? originColorPlay;
        }
        if (inputNameRoom != null)
        {
            inputNameRoom.Text = Modules.nameRoomOnline;
            originColorRoom = inputNameRoom.TextComponent?.Color ?? originColorRoom;
        }
        Modules.SetActive(quickMessageBox, false);
        Modules.SetActive(panelNetwork, true);
        Modules.SetActive(panelRanking, false);
        Modules.SetActive(contentFullA, false);
        StartLoading(loadingTextA);
        // Cancelling first keeps a second CallStart from leaving two repeating timers that both
        // rebuild the list.
        CancelInvoke(nameof(UpdateRooms));
        InvokeRepeating(nameof(UpdateRooms), 0f, UpdateEvery);
        Modules.OpenDialog(GameObject);
    }

    /// <summary>Every 3 s while connected: the list of open rooms, unless the player is in one.</summary>
    public void UpdateRooms()
    {
        var c = Client;
        if (!c.IsConnected)
        {
            return;
        }
        // The first tick that finds a connection swaps the loading text for the content; later
        // ticks find the text hidden and skip this.
        if (loadingTextA != null && loadingTextA.ActiveSelf)
        {
            Modules.SetActive(contentFullA, true);
            Modules.SetActive(loadingTextA, false);
        }
        if (c.InRoom || contentListRoom == null)
        {
            return;
        }
        var children = contentListRoom.Transform.Children;
        GameObject? template = null;
        // Walking from the end keeps the lower indexes valid while children are destroyed at once.
        // The last child named "Item" survives as the template, and the rows of the previous tick
        // go.
        for (var i = children.Count - 1; i >= 0; i--)
        {
            var child = children[i].GameObject;
            if (child.Name == "Item" && template == null)
            {
                template = child;
                // The template is switched on so that its clones start active; it is hidden again
                // once the rows are built.
                template.SetActive(true);
            }
            else
            {
                GameObject.DestroyImmediate(child);
            }
        }
        if (template == null)
        {
            return;
        }
        var rooms = c.RoomList;
        var count = Math.Min(MaxRows, rooms.Count);
        // Row height plus a gap of 6. Without a RectTransform the height counts as 56, so the
        // pitch is 62, row 2 sits at -124 and three rows make the content 186 high.
        var pitch = (template.GetComponent<RectTransform>()?.SizeDelta.Y ?? 56f) + 6f;
        for (var i = 0; i < count; i++)
        {
            var row = GameObject.Instantiate(template, contentListRoom.Transform);
            // Any name but "Item" will do: it marks the row as a clone for the next rebuild to
            // remove.
            row.Name = "Room" + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (row.GetComponent<RectTransform>() is { } rect)
            {
                rect.AnchoredPosition = new Vector2(0f, -pitch * i);
            }
            RankingPanel.SetText(row, "Member", rooms[i].PlayerCount.ToString(System.Globalization.CultureInfo.InvariantCulture) + "/" + rooms[i].MaxPlayers.ToString(System.Globalization.CultureInfo.InvariantCulture));
            RankingPanel.SetText(row, "Name", rooms[i].Name);
            var button = row.GetComponentInChildren<ButtonRoom>();
            if (button != null)
            {
                // The row's button gets the room name and this box as its target, so its click
                // calls ButtonJoinSelect here with that name.
                button.nameRoom = rooms[i].Name;
                button.networkManagerBox = GameObject;
            }
        }
        if (contentListRoom.GetComponent<RectTransform>() is { } content)
        {
            content.SizeDelta = new Vector2(content.SizeDelta.X, pitch * count);
        }
        template.SetActive(false);
        RowsShown = count;
    }

    public bool CheckAndSavePlay() => CheckAndSave(inputNamePlay, nameof(ReturnColorPlay), static name =>
    {
        Modules.namePlayOnline = name;
        Modules.SaveNetworkNamePlay();
    });

    public bool CheckAndSaveRoom() => CheckAndSave(inputNameRoom, nameof(ReturnColorRoom), static name =>
    {
        Modules.nameRoomOnline = name;
        Modules.SaveNetworkNameRoom();
    });

    public void ReturnColorPlay() => SetColor(inputNamePlay, originColorPlay);

    public void ReturnColorRoom() => SetColor(inputNameRoom, originColorRoom);

    public void ButtonCreateRoom()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        // Both names are looked at, so both flash when both are empty.
        var play = CheckAndSavePlay();
        var room = CheckAndSaveRoom();
        // The message appears only when both names passed and CreateRoom returned false; with an
        // empty name the request is not made and the flash is the only answer.
        if (play && room && !Client.CreateRoom(Modules.nameRoomOnline, NetworkMagnager.MaxPlayers))
        {
            ShowQuickMessage(RoomExists, 1f);
        }
    }

    public void ButtonJoinRandom()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        if (CheckAndSavePlay() && !Client.JoinRandomRoom())
        {
            ShowQuickMessage(NoRoomFound, 1f);
        }
    }

    /// <summary>
    /// Reached by SendMessage from a row's ButtonRoom, which has already played the click sound, so
    /// none is played here.
    /// </summary>
    public void ButtonJoinSelect(string nameRoom)
    {
        if (CheckAndSavePlay() && !Client.JoinRoom(nameRoom))
        {
            ShowQuickMessage(RaceStarted, 1f);
        }
    }

    public void ShowQuickMessage(string messageInput, float timeHide)
    {
        // Drops the hide still pending from an earlier message, which would otherwise cut this one
        // short.
        CancelInvoke(nameof(HideQuickMessage));
        Modules.SetActive(quickMessageBox, true);
        if (textContentMessage != null)
        {
            textContentMessage.RichText = false;
            textContentMessage.Text = messageInput;
        }
        Invoke(nameof(HideQuickMessage), timeHide);
    }

    public void HideQuickMessage() => Modules.SetActive(quickMessageBox, false);

    public void ButtonNetwork()
    {
        Modules.SetActive(panelNetwork, true);
        Modules.SetActive(panelRanking, false);
        Modules.PlayAudioClipFree(Modules.audioButton, false);
    }

    public void ButtonRanking()
    {
        Modules.SetActive(panelNetwork, false);
        Modules.SetActive(panelRanking, true);
        Modules.SetActive(contentFullB, false);
        StartLoading(loadingTextB);
        StartLoadRanking();
        Modules.PlayAudioClipFree(Modules.audioButton, false);
    }

    /// <summary>Posts the player's record, then reads the multiplayer list once the post is stored.</summary>
    public void StartLoadRanking()
    {
        // Reset before the post starts, so that the poll below waits for this post and not for the
        // result of an earlier one.
        statusPost = false;
        CancelInvoke(nameof(PostDataMultiplayer));
        StartCoroutine(ScoreServer.PostScore(stored => statusPost = stored));
        PostDataMultiplayer();
    }

    /// <summary>Once a second while the box is shown, until the post is stored; then the list is read.</summary>
    public void PostDataMultiplayer()
    {
        if (statusPost)
        {
            StartCoroutine(ScoreServer.ReadList(Modules.linkGetDataMultiplayer, ScoreServer.ListFields(), BuildRanking));
        }
        else if (GameObject.ActiveInHierarchy)
        {
            // Each call schedules just the next one, so the polling ends by itself once the box is
            // hidden; StartLoadRanking begins it anew.
            Invoke(nameof(PostDataMultiplayer), 1f);
        }
    }

    public void ButtonCloseBox()
    {
        CancelInvoke(nameof(UpdateRooms));
        CancelInvoke(nameof(HideQuickMessage));
        CancelInvoke(nameof(PostDataMultiplayer));
        UiSystem.EndEdit();
        Modules.SetActive(quickMessageBox, false);
        Modules.CloseDialog(GameObject);
        Modules.PlayAudioClipFree(Modules.audioButton, false);
    }

    protected override void OnEnable() => openedFrame = Time.FrameCount;

    protected override void Update()
    {
        // Back is ignored in the frame the box was enabled, so the press that opened it cannot
        // also close it, and while a text field is being edited. ConsumeAction comes last because
        // it takes the press, which must happen only when the box will act on it.
        if (Time.FrameCount != openedFrame && UiSystem.Editing == null && Input.ConsumeAction(InputAction.Back))
        {
            ButtonCloseBox();
        }
    }

    // The ranking as the results page builds it, without pictures: rank, name and value.
    private void BuildRanking(string body)
    {
        // Returning here leaves the loading text showing and any earlier ranking panel in place.
        if (ScoreServer.IsNoData(body) || listTempMultiPlayer == null)
        {
            return;
        }
        // The previous panel goes first, so repeated visits do not stack copies.
        GameObject.Destroy(panelTopMultiPlayer);
        var panel = GameObject.Instantiate(listTempMultiPlayer, contentFullB?.Transform);
        panel.SetActive(true);
        // A zero position means none was set, and the panel stays where the template places it.
        if (panel.GetComponent<RectTransform>() is { } panelRect && pointListMultiPlayer != Vector2.Zero)
        {
            panelRect.AnchoredPosition = pointListMultiPlayer;
        }
        panelTopMultiPlayer = panel;
        listAvatarMultiPlayer = new List<Sprite?>();
        // The content is revealed only if Fill succeeds; otherwise the loading text remains. The
        // callback hides each row's avatar.
        if (!RankingPanel.Fill(panel, body, null, static (_, row, _) => Modules.SetActive(row.Transform.Find("Avatar")?.GameObject, false)))
        {
            return;
        }
        Modules.SetActive(loadingTextB, false);
        Modules.SetActive(contentFullB, true);
    }

    // A name without its blanks is stored; an empty one flashes its box red for a second.
    private bool CheckAndSave(TextInput? input, string restore, Action<string> store)
    {
        // " Ann " is stored as "Ann", while a text of blanks only, or a missing field, counts as
        // empty and returns false.
        var name = input?.Text.Trim() ?? "";
        if (name.Length > 0)
        {
            store(name);
            return true;
        }
        SetColor(input, Flash);
        // A second failure within the second restarts the wait, so the red lasts its full time
        // after the latest attempt.
        CancelInvoke(restore);
        Invoke(restore, FlashSeconds);
        return false;
    }

    private static void SetColor(TextInput? input, Color color)
    {
        if (input?.TextComponent != null)
        {
            input.TextComponent.Color = color;
        }
    }

    private static void StartLoading(GameObject? loading)
    {
        Modules.SetActive(loading, true);
        loading?.GetComponentInChildren<TextLoading>()?.CallStart();
    }
}
