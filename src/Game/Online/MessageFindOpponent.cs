namespace Zentaroo.Game.Online;

/// <summary>
/// The quick match box: connects to the rooms service, joins any open room or makes one, waits for
/// a second player, swaps avatars, counts down 3, 2, 1, 0 and starts the race. It searches once a
/// second until two players are in the room or the player closes it.
/// </summary>
public sealed class MessageFindOpponent : Behaviour
{
    public const float CheckEvery = 1f;

    // Two players who ask at the same moment both find no room and each make one; whoever has
    // waited alone a few seconds (a different few for each) leaves to join the other's.
    private const int MinChecksAlone = 3;
    private const int MaxChecksAlone = 8;

    public Image? myAvatar;
    public Image? enemyAvatar;
    public GameObject? iconLoading;
    public GameObject? numLoading;
    public bool randomRoom;
    public int countTime = 3;
    public bool isClose;

    /// <summary>Left a room of one to look for an open room again; the box stays while it does.</summary>
    public bool seekAgain;

    /// <summary>Checks spent alone in the room this box made or joined.</summary>
    public int checksAlone;

    /// <summary>After this many checks alone the room is left for another random join.</summary>
    public int checksBeforeSeekAgain;

    /// <summary>The two names under the avatars.</summary>
    public Label? textMyName;
    public Label? textEnemyName;
    public Label? textTitle;
    public Label? textSearching;
    public Button? buttonClose;

    /// <summary>The network box with named rooms, and the button that goes there.</summary>
    public GameObject? networkBox;
    public Button? buttonRooms;
    public Label? textButtonRooms;
    private int openedFrame = -1;

    private RoomsClient Client => RoomsClient.Of(GameObject.World);

    protected override void Awake()
    {
        if (buttonClose != null)
        {
            buttonClose.OnClick = ButtonCloseBox;
        }
        if (buttonRooms != null)
        {
            buttonRooms.OnClick = ButtonRooms;
        }
    }

    /// <summary>Leaves the quick match for the rooms with names.</summary>
    public void ButtonRooms()
    {
        ButtonCloseBox();
        networkBox?.GetComponent<MessageNetwork>()?.CallStart();
    }

    public void CallStart()
    {
        var c = Client;
        if (!c.IsConnectedOrConnecting && Modules.serverAddress.Length > 0)
        {
            c.Connect(Modules.serverAddress, NetworkMagnager.GameVersion);
        }
        Modules.fbEnemyAvatar = null;
        if (myAvatar != null)
        {
            myAvatar.Sprite = Modules.fbMyAvatar ?? Modules.iconAvatarNull;
        }
        UpdateAvatarEnemy();
        AllLanguages.Relabel(textTitle, AllLanguages.menuFindOpponents);
        AllLanguages.Relabel(textSearching, AllLanguages.onlineSearching);
        AllLanguages.Relabel(textButtonRooms, AllLanguages.onlineNamedRooms);
        Modules.SetActive(iconLoading, true);
        Modules.SetActive(numLoading, false);
        randomRoom = false;
        isClose = false;
        seekAgain = false;
        checksAlone = 0;
        checksBeforeSeekAgain = Rng.Range(MinChecksAlone, MaxChecksAlone);
        countTime = 3;
        CancelInvoke();
        Modules.OpenDialog(GameObject);
        CheckRooms();
    }

    /// <summary>Once a second: two in the room starts the countdown; in the lobby a random join is asked once.</summary>
    public void CheckRooms()
    {
        var c = Client;
        if (c.InRoom)
        {
            seekAgain = false;
            if (c.CurrentRoom?.PlayerCount == NetworkMagnager.MaxPlayers)
            {
                Modules.networkManager?.GetComponent<NetworkMagnager>()?.SyncAvatar();
                Modules.SetActive(iconLoading, false);
                ShowCount();
                Invoke(nameof(RunCountTime), CheckEvery);
                return;
            }
            if (++checksAlone >= checksBeforeSeekAgain)
            {
                checksAlone = 0;
                checksBeforeSeekAgain = Rng.Range(MinChecksAlone, MaxChecksAlone);
                seekAgain = true;
                randomRoom = false;
                Modules.networkManager?.GetComponent<NetworkMagnager>()?.CancelRoom();
            }
        }
        else if (c.InLobby && !randomRoom)
        {
            randomRoom = c.JoinRandomRoom();
        }
        Invoke(nameof(CheckRooms), CheckEvery);
    }

    /// <summary>The opponent left before the race: the box searches again from the start.</summary>
    public void SearchAgain()
    {
        CancelInvoke();
        seekAgain = true;
        randomRoom = false;
        checksAlone = 0;
        countTime = 3;
        Modules.SetActive(iconLoading, true);
        Modules.SetActive(numLoading, false);
        Invoke(nameof(CheckRooms), CheckEvery);
    }

    /// <summary>No open room to join: make one of two seats, named by the service.</summary>
    public void OnJoinRandomFailed()
    {
        if (!isClose)
        {
            Client.CreateRoom(null, NetworkMagnager.MaxPlayers);
        }
    }

    /// <summary>The room could not be made: the next check looks for an open room again.</summary>
    public void OnCreateRoomFailed() => randomRoom = false;

    public void RunCountTime()
    {
        countTime -= 1;
        ShowCount();
        if (countTime >= 1)
        {
            Invoke(nameof(RunCountTime), CheckEvery);
            return;
        }
        CancelInvoke();
        // Only the master client starts the handshake; the other side waits for it.
        Modules.networkManager?.GetComponent<NetworkMagnager>()?.StartGame();
    }

    public void UpdateAvatarEnemy()
    {
        if (enemyAvatar != null)
        {
            enemyAvatar.Sprite = Modules.fbEnemyAvatar ?? Modules.iconAvatarNull;
        }
    }

    public void ButtonCloseBox()
    {
        CancelInvoke();
        Modules.CloseDialog(GameObject);
        if (Client.InRoom)
        {
            Modules.networkManager?.GetComponent<NetworkMagnager>()?.CancelRoom();
        }
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        isClose = true;
    }

    protected override void OnEnable() => openedFrame = Time.FrameCount;

    protected override void Update()
    {
        if (Time.FrameCount != openedFrame && Input.ConsumeAction(InputAction.Back))
        {
            ButtonCloseBox();
            return;
        }
        ShowNames();
    }

    // The master's name comes first in the room's list; the other one is the opponent.
    private void ShowNames()
    {
        if (textMyName != null && textMyName.Text != Modules.namePlayOnline)
        {
            textMyName.Text = Modules.namePlayOnline;
        }
        if (textEnemyName == null)
        {
            return;
        }
        var names = Modules.listNamePlayer;
        var enemy = names.Count < 2 ? "?" : Client.IsMasterClient ? names[1] : names[0];
        if (textEnemyName.Text != enemy)
        {
            textEnemyName.Text = enemy;
        }
    }

    private void ShowCount()
    {
        if (numLoading == null)
        {
            return;
        }
        numLoading.SetActive(true);
        var label = numLoading.GetComponent<Label>() ?? numLoading.GetComponentInChildren<Label>();
        if (label != null)
        {
            label.RichText = false;
            label.Text = countTime.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }
}
