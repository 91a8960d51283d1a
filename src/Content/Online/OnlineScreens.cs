namespace Zentaroo.Content.Online;

/// <summary>
/// Puts the online race into the main scene: the race controller with its live-view templates and
/// the copy of the own view, the quick match box, the network and room boxes, the live-view panel
/// and what follows a race.
/// </summary>
public static class OnlineScreens
{
    public const string CanvasName = "CanvasOnlineDialogs";

    public static void Build(PageMainGame page, RunScreen screen, HeroController hero, GameSounds sounds)
    {
        var liveView = LiveViewLayout.Build(screen.ContainUIPlay.Transform, sounds.EatBonusBox);
        page.panelViewEnemy = liveView.GameObject;
        var result = ResultOnlineLayout.Build();
        page.parentResultOnline = result.ParentResultOnline;
        page.panelTextEffectWinLose = result.PanelTextEffectWinLose;
        page.resultOnlineBox = result.ResultBox.GameObject;
        hero.modelIdelWin = result.ModelWin;
        hero.modelIdelLose = result.ModelLose;

        var canvas = new GameObject(CanvasName);
        canvas.AddComponent<Canvas>().SortOrder = DialogStyle.CanvasSortOrder - 1;
        var find = FindOpponentLayout.Build(canvas.Transform);
        page.findOpponentsBox = find.GameObject;
        ScreenDirectory.Register(FindOpponentLayout.Name, find.GameObject, find.CallStart);
        var network = NetworkBoxLayout.Build(canvas.Transform);
        page.networkBox = network.GameObject;
        find.networkBox = network.GameObject;
        ScreenDirectory.Register(NetworkBoxLayout.Name, network.GameObject, network.CallStart);
        // After the network box, so it opens over it.
        var room = RoomBoxLayout.Build(canvas.Transform);
        page.roomBox = room.GameObject;
        ScreenDirectory.Register(RoomBoxLayout.Name, room.GameObject, room.CallStart);

        // Built asleep, so its references are in place when it wakes and registers itself.
        var managerObject = new GameObject("NetworkMagnager");
        managerObject.SetActive(false);
        var manager = managerObject.AddComponent<NetworkMagnager>();
        manager.messageFindBox = find.GameObject;
        manager.messageNetworkBox = network.GameObject;
        manager.messageRoomBox = room.GameObject;
        manager.imageShowLive = liveView.imageCheck;
        manager.tranSyncServer = LiveViewTemplate(NetworkMagnager.ServerLiveView, managerObject.Transform);
        manager.tranSyncClient = LiveViewTemplate(NetworkMagnager.ClientLiveView, managerObject.Transform);
        var render = new GameObject("CameraRender", managerObject.Transform);
        render.AddComponent<ViewCapture>();
        render.SetActive(false);
        manager.cameraRender = render;
        managerObject.SetActive(true);
    }

    private static GameObject LiveViewTemplate(string name, Transform parent)
    {
        var template = new GameObject(name, parent);
        template.AddComponent<SendViewEnemyNew>();
        return template.AsTemplate();
    }
}
