namespace Zentaroo.Game.Online;

/// <summary>
/// The race controller: keeps the names in the room, runs the start handshake that sets up the two
/// live views, starts both runs and turns the end of the room into a win, a loss or an abandoned
/// race. Every remote call is acted on only when it comes from the seat the call belongs to: the
/// room's master client for the calls that lead the race, the other player for the rest.
/// </summary>
public sealed class NetworkMagnager : Behaviour
{
    /// <summary>The fixed view number both devices address the race controller by.</summary>
    public const int ViewId = 1;

    /// <summary>The version both games must speak to meet in a room.</summary>
    public const string GameVersion = "v1.0";

    public const int MaxPlayers = 2;

    /// <summary>The largest avatar picture taken from the other side.</summary>
    public const int MaxAvatarBytes = 256 * 1024;
    public const int AvatarSide = 128;
    public const string ServerLiveView = "PreSyncServer";
    public const string ClientLiveView = "PreSyncClient";

    public GameObject? messageFindBox;

    /// <summary>The network box with named rooms, and the room box it opens once in a room.</summary>
    public GameObject? messageNetworkBox;
    public GameObject? messageRoomBox;
    public GameObject? tranSyncServer;
    public GameObject? tranSyncClient;
    public Image? imageShowLive;
    public GameObject? cameraRender;
    public GameObject? syncWrite;
    public GameObject? syncRead;
    public Sprite? receiveImage;

    private RoomsClient? client;

    public RoomsClient Client => client ??= RoomsClient.Of(GameObject.World);

    private MessageFindOpponent? FindBox => messageFindBox == null || messageFindBox.IsDestroyed ? null : messageFindBox.GetComponent<MessageFindOpponent>();

    protected override void Awake()
    {
        Modules.networkManager = GameObject;
        receiveImage = new Sprite("ReceiveAvatar", AvatarSide, AvatarSide, new byte[AvatarSide * AvatarSide * 4]);
        var c = Client;
        c.RegisterSceneView(GameObject, ViewId);
        if (tranSyncServer != null)
        {
            c.RegisterTemplate(tranSyncServer);
        }
        if (tranSyncClient != null)
        {
            c.RegisterTemplate(tranSyncClient);
        }
        c.CreatedRoom += OnCreatedRoom;
        c.JoinedRoom += OnJoinedRoom;
        c.LeftRoom += OnLeftRoom;
        c.PlayerLeftRoom += OnPlayerLeftRoom;
        c.Disconnected += OnDisconnected;
        c.JoinRandomFailed += OnJoinRandomFailed;
        c.CreateRoomFailed += OnCreateRoomFailed;
    }

    protected override void OnDestroy()
    {
        if (client != null)
        {
            client.CreatedRoom -= OnCreatedRoom;
            client.JoinedRoom -= OnJoinedRoom;
            client.LeftRoom -= OnLeftRoom;
            client.PlayerLeftRoom -= OnPlayerLeftRoom;
            client.Disconnected -= OnDisconnected;
            client.JoinRandomFailed -= OnJoinRandomFailed;
            client.CreateRoomFailed -= OnCreateRoomFailed;
        }
        if (Modules.networkManager == GameObject)
        {
            Modules.networkManager = null;
        }
    }

    // ---- Operations ----

    /// <summary>Master client only: closes the room, makes its own sending live view and starts the handshake.</summary>
    public void StartGame()
    {
        var c = Client;
        if (!c.IsMasterClient)
        {
            return;
        }
        c.SetRoomOpen(false);
        syncWrite = MakeSender(ServerLiveView);
        c.Rpc(ViewId, nameof(SendSyncServer), RpcTarget.Others);
    }

    /// <summary>Asks the other player, by their name, to leave the room.</summary>
    public void KickPlayer()
    {
        if (Modules.listNamePlayer.Count >= 2)
        {
            Client.Rpc(ViewId, nameof(SendKickPlayer), RpcTarget.Others, Modules.listNamePlayer[1]);
        }
    }

    /// <summary>Leaves the room; nothing outside one.</summary>
    public void CancelRoom() => Client.LeaveRoom();

    public void DisconectNetwork() => Client.Disconnect();

    /// <summary>Sends the player's own picture to the other side, or says there is none.</summary>
    public void SyncAvatar()
    {
        var c = Client;
        var avatar = Modules.fbMyAvatar;
        var bytes = avatar == null ? null : JpegPicture.Encode(avatar.Rgba, avatar.Width, avatar.Height);
        if (bytes != null && bytes.Length <= MaxAvatarBytes && c.Rpc(ViewId, nameof(SendSyncAvatar), RpcTarget.Others, null, bytes))
        {
            return;
        }
        c.Rpc(ViewId, nameof(SendNullAvatar), RpcTarget.Others);
    }

    /// <summary>End of a room: the live views go, the names are forgotten and a running race is lost.</summary>
    public void ResetRoom()
    {
        Client.Destroy(syncWrite);
        Client.Destroy(syncRead);
        syncWrite = null;
        syncRead = null;
        Modules.SetActive(cameraRender, false);
        Modules.listNamePlayer = new List<string>();
        var panel = Modules.panelViewEnemy;
        if (Modules.startViewOnline && panel != null && !panel.IsDestroyed && panel.ActiveInHierarchy)
        {
            panel.GetComponent<RunEffectViewEnemy>()?.StartView(false);
        }
        PageMainGame.Current?.buttonPause?.GetComponent<ButtonStatus>()?.Enable();
        Modules.SetActive(messageRoomBox, false);
        // A quick match that left a room of one to look again stays open.
        if (FindBox is not { seekAgain: true } || !Client.IsConnected)
        {
            Modules.SetActive(messageFindBox, false);
        }
    }

    // ---- Remote calls ----

    [RemoteCallable]
    public void AskJoinRoom(RemoteCall call)
    {
        if (!FromOther(call) || !Client.IsMasterClient)
        {
            return;
        }
        var names = Modules.listNamePlayer;
        if (names.Count == 0)
        {
            names.Add(Modules.namePlayOnline);
        }
        // One seat for the joiner: a second ask replaces the name instead of growing the list.
        var name = RaceNameList.CutName(call.Text);
        if (names.Count >= RaceNameList.MaxNames)
        {
            names[RaceNameList.MaxNames - 1] = name;
        }
        else
        {
            names.Add(name);
        }
        Client.Rpc(ViewId, nameof(SendJoinRoom), RpcTarget.Others, RaceNameList.ExportDataArray(names));
    }

    [RemoteCallable]
    public void SendJoinRoom(RemoteCall call)
    {
        if (FromMaster(call))
        {
            Modules.listNamePlayer = RaceNameList.ImportDataArray(call.Text);
        }
    }

    [RemoteCallable]
    public void SendKickPlayer(RemoteCall call)
    {
        if (FromMaster(call) && call.Text == Modules.namePlayOnline)
        {
            CancelRoom();
        }
    }

    [RemoteCallable]
    public void SendSyncServer(RemoteCall call)
    {
        if (!FromMaster(call) || Client.IsMasterClient)
        {
            return;
        }
        syncRead = MakeReceiver(ServerLiveView + "(Clone)");
        syncWrite = MakeSender(ClientLiveView);
        Client.Rpc(ViewId, nameof(SendSyncClient), RpcTarget.MasterClient);
    }

    [RemoteCallable]
    public void SendSyncClient(RemoteCall call)
    {
        if (!FromOther(call) || !Client.IsMasterClient)
        {
            return;
        }
        syncRead = MakeReceiver(ClientLiveView + "(Clone)");
        Client.Rpc(ViewId, nameof(SendStartGame), RpcTarget.All);
    }

    [RemoteCallable]
    public void SendStartGame(RemoteCall call)
    {
        if (!FromMaster(call) || Modules.startViewOnline)
        {
            return;
        }
        Modules.SetActive(cameraRender, true);
        Modules.startViewOnline = true;
        PageMainGame.Current?.ClickPlayGame(false);
        Modules.SetActive(messageFindBox, false);
        Modules.SetActive(messageNetworkBox, false);
        Modules.SetActive(messageRoomBox, false);
    }

    [RemoteCallable]
    public void SendSyncAvatar(RemoteCall call)
    {
        if (!FromOther(call) || receiveImage == null)
        {
            return;
        }
        if (JpegPicture.DecodeInto(call.Bytes, MaxAvatarBytes, 4 * AvatarSide, receiveImage))
        {
            Modules.fbEnemyAvatar = receiveImage;
        }
        FindBox?.UpdateAvatarEnemy();
    }

    [RemoteCallable]
    public void SendNullAvatar(RemoteCall call)
    {
        if (FromOther(call))
        {
            FindBox?.UpdateAvatarEnemy();
        }
    }

    // ---- Room callbacks ----

    private void OnCreatedRoom()
    {
        // A room asked for by a quick match closed meanwhile is left; the network box asks for its own.
        if (FindBox is { isClose: true } && !Shown(messageNetworkBox))
        {
            CancelRoom();
            return;
        }
        Modules.listNamePlayer = new List<string> { Modules.namePlayOnline };
    }

    private void OnJoinedRoom()
    {
        if (Shown(messageNetworkBox) && messageRoomBox != null && !messageRoomBox.IsDestroyed)
        {
            messageRoomBox.GetComponent<MessageRoom>()?.CallStart();
        }
        if (!Client.IsMasterClient)
        {
            Client.Rpc(ViewId, nameof(AskJoinRoom), RpcTarget.MasterClient, Modules.namePlayOnline);
        }
    }

    private void OnLeftRoom() => ResetRoom();

    private void OnPlayerLeftRoom(RoomPlayer player)
    {
        if (Modules.startViewOnline)
        {
            var panel = Modules.panelViewEnemy;
            if (panel != null && !panel.IsDestroyed)
            {
                // The other side may leave before the panel came up; the win still shows.
                panel.SetActive(true);
                panel.GetComponent<RunEffectViewEnemy>()?.StartView(true);
            }
        }
        else if (FindBox is { isClose: false } box && box.GameObject.ActiveSelf)
        {
            // Gone before the race: the quick match looks for someone else instead of giving up.
            box.SearchAgain();
        }
        CancelRoom();
    }

    private void OnDisconnected(DisconnectCause cause)
    {
        if (Modules.startViewOnline)
        {
            Modules.failNow += 1;
            Modules.SaveRaceNow();
        }
        ResetRoom();
    }

    private void OnJoinRandomFailed(string reason) => FindBox?.OnJoinRandomFailed();

    private void OnCreateRoomFailed(string reason) => FindBox?.OnCreateRoomFailed();

    // ---- Helpers ----

    private static bool Shown(GameObject? box) => box != null && !box.IsDestroyed && box.ActiveSelf;

    private bool FromMaster(RemoteCall call) => Client.MasterClient is { } master && call.Sender.ActorNumber == master.ActorNumber;

    private bool FromOther(RemoteCall call) => Client.LocalPlayer is { } me && call.Sender.ActorNumber != me.ActorNumber;

    private GameObject? MakeSender(string template)
    {
        var made = Client.Instantiate(template, System.Numerics.Vector3.Zero, System.Numerics.Quaternion.Identity);
        var view = made?.GetComponent<SendViewEnemyNew>();
        if (view == null)
        {
            return made;
        }
        view.isWriting = true;
        view.myImage = imageShowLive;
        view.myRender = cameraRender?.GetComponent<ViewCapture>();
        view.CallStart();
        return made;
    }

    private GameObject? MakeReceiver(string cloneName)
    {
        var found = GameObject.World.FindObject(cloneName);
        var view = found?.GetComponent<SendViewEnemyNew>();
        if (view == null)
        {
            return null;
        }
        view.isWriting = false;
        view.myImage = imageShowLive;
        view.CallStart();
        return found;
    }
}
