/*
 * Plays both sides of a two-player room in one test process: a full game, and a peer that is only
 * a rooms client with a recording component. Pair builds and connects the two, and its Until
 * alternates their frames until a condition holds, which is how messages get across. World.Current
 * decides which side code acts for, so the tests set it to PeerWorld before they use the peer, and
 * Until hands it back set to the game's world. The game's results are read from its boxes and from
 * the static fields of Modules.
 */
using Zentaroo.Engine.Net;
using Zentaroo.Game.Online;

namespace Zentaroo.EndToEnd.Tests;

/// <summary>
/// The network box and the room box of a real game in this process, against the real hub on
/// 127.0.0.1, with a bare rooms client in a second world as the other player: rooms listed and
/// joined by name, names exchanged and cut, kicking, and a peer that calls what only the master may.
/// </summary>
public sealed class NamedRoomTests
{
    /// <summary>The other player: records what reaches the race controller's view number on its side.</summary>
    private sealed class PeerRace : Behaviour
    {
        /// <summary>
        /// In order of arrival, which the tests rely on when they look at the first entry.
        /// </summary>
        public readonly List<(string Method, string? Text)> Calls = new();

        /// <summary>
        /// Remote calls are matched by method name, so these handlers must keep the names
        /// NetworkMagnager uses.
        /// </summary>
        [RemoteCallable]
        public void AskJoinRoom(RemoteCall call) => Calls.Add((call.Method, call.Text));

        [RemoteCallable]
        public void SendJoinRoom(RemoteCall call) => Calls.Add((call.Method, call.Text));

        [RemoteCallable]
        public void SendKickPlayer(RemoteCall call) => Calls.Add((call.Method, call.Text));
    }

    private sealed class Pair : IDisposable
    {
        private readonly TempFolder data = new();
        public readonly GameRunner Game;
        public readonly World PeerWorld;
        public readonly RoomsClient Peer;
        public readonly PeerRace PeerRace;

        /// <summary>
        /// The order matters: the peer's world is made current first so that its object and client
        /// belong to it, and the game is created afterwards with a world of its own. At the end the
        /// network box is open and connecting goes on; wait with Until before using the lobby.
        /// </summary>
        public Pair(string server)
        {
            PeerWorld = World.CreateCurrent();
            var peerObject = new GameObject("Race");
            PeerRace = peerObject.AddComponent<PeerRace>();
            Peer = RoomsClient.Of(PeerWorld);
            // The same view number as the game's race controller, so calls addressed to that
            // number on one side reach the other.
            Peer.RegisterSceneView(peerObject, NetworkMagnager.ViewId);
            Assert.True(Peer.Connect(server, NetworkMagnager.GameVersion));
            Game = new GameRunner(7, false, data.Path) { ServerAddress = server };
            Game.Start();
            Assert.True(Game.ApplyStartOptions(null, "networkBox", out _));
        }

        /// <summary>
        /// Looked up on every use, and only valid while the main page is current.
        /// </summary>
        public MessageNetwork Box => PageMainGame.Current!.networkBox!.GetComponent<MessageNetwork>()!;

        public MessageRoom RoomBox => PageMainGame.Current!.roomBox!.GetComponent<MessageRoom>()!;

        public RoomsClient Client => RoomsClient.Of(Game.World);

        /// <summary>Frames of both sides while real time passes, until the condition holds (checked in the game's world).</summary>
        public void Until(Func<bool> done, string what, double seconds = 20)
        {
            // A real-time deadline, since the server answers in real time and not by the frame
            // count.
            var until = DateTime.UtcNow.AddSeconds(seconds);
            while (DateTime.UtcNow < until)
            {
                // The condition is checked before a frame is run, so one that already holds
                // returns at once. On that return the game's world is current, and the caller must
                // switch back before acting as the peer.
                World.Current = Game.World;
                if (done())
                {
                    return;
                }
                Game.HeadlessFrame();
                World.Current = PeerWorld;
                PeerWorld.Tick(1f / 60f);
                World.Current = Game.World;
                // Gives the network threads time to deliver between frames.
                Thread.Sleep(5);
            }
            throw new Xunit.Sdk.XunitException("timed out waiting for " + what);
        }

        public void Dispose()
        {
            // Both clients are closed before the game finishes, and the data folder goes last
            // because the game keeps its saves there.
            Peer.Dispose();
            World.Current = Game.World;
            Client.Dispose();
            Game.Finish();
            data.Dispose();
        }
    }

    [Fact]
    public async Task A_room_made_by_name_is_listed_joined_from_its_row_named_in_the_room_box_and_its_master_can_kick()
    {
        await using var server = await LocalServer.StartAsync();
        using var pair = new Pair(server.Address);
        pair.Until(() => pair.Peer.InLobby, "the peer in the lobby");
        World.Current = pair.PeerWorld;
        // The 2 is the room's size, seen below as "1/2" in the list and "(2/2)" in the title.
        Assert.True(pair.Peer.CreateRoom("Derby", 2));
        pair.Until(() => pair.Box.RowsShown == 1, "the room listed");
        var row = pair.Box.contentListRoom!.Transform.Find("Room0")!.GameObject;
        Assert.Equal(("1/2", "Derby"), (Text(row, "Member"), Text(row, "Name")));

        // The spaces around the name check that it is trimmed before it is sent and kept.
        pair.Box.inputNamePlay!.Text = "  Ann ";
        row.GetComponentInChildren<ButtonRoom>()!.ClickButton();
        pair.Until(() => pair.PeerRace.Calls.Count > 0, "the joiner's name");

        Assert.Equal(("AskJoinRoom", "Ann"), pair.PeerRace.Calls[0]);
        Assert.Equal("Ann", Modules.namePlayOnline);
        Assert.True(pair.RoomBox.GameObject.ActiveSelf);
        // The master's list, with one name too many and one too long: the joiner keeps two, cut.
        World.Current = pair.PeerWorld;
        pair.Peer.Rpc(NetworkMagnager.ViewId, nameof(NetworkMagnager.SendJoinRoom), RpcTarget.Others, new string('P', 40) + ";Ann;Eve");
        pair.Until(() => Modules.listNamePlayer.Count == 2, "the room's names");
        // Of the 40 letters sent, 32 are kept.
        pair.Until(() => pair.RoomBox.nameCompetitor!.Text == new string('P', 32), "the competitor's name");
        Assert.Equal("Derby (2/2)", pair.RoomBox.textTitleMessage!.Text);

        World.Current = pair.PeerWorld;
        // The kick goes by player name; the game leaves because "Ann" is its own.
        pair.Peer.Rpc(NetworkMagnager.ViewId, nameof(NetworkMagnager.SendKickPlayer), RpcTarget.Others, "Ann");
        pair.Until(() => !pair.Client.InRoom && !pair.RoomBox.GameObject.ActiveSelf, "the kicked player out of the room");
        Assert.Empty(Modules.listNamePlayer);

        // The ranking tab posts the player's record (with a race won), then lists the multiplayer
        // ranking without pictures; the stored post clears the race counted.
        Modules.winNow = 1;
        pair.Box.ButtonRanking();
        pair.Until(() => pair.Box.contentFullB!.ActiveSelf, "the multiplayer ranking");
        var first = pair.Box.panelTopMultiPlayer!.Transform.Find("Content")!.Find("Item")!.GameObject;
        Assert.Equal("1", Text(first, "Index"));
        Assert.False(first.Transform.Find("Avatar")!.GameObject.ActiveSelf);
        Assert.Equal(0, Modules.winNow);
    }

    [Fact]
    public async Task A_joiner_that_calls_what_only_the_master_may_changes_nothing_and_the_master_kicks_it()
    {
        await using var server = await LocalServer.StartAsync();
        using var pair = new Pair(server.Address);
        pair.Until(() => pair.Client.IsConnected && pair.Peer.InLobby, "both connected");
        pair.Box.inputNamePlay!.Text = "Ann";
        pair.Box.inputNameRoom!.Text = "Derby";
        pair.Box.ButtonCreateRoom();
        pair.Until(() => pair.Client.InRoom && pair.RoomBox.GameObject.ActiveSelf, "the room made");
        // Alone in the room, the master sees the placeholder in place of a competitor's name.
        Assert.Equal(("Derby (1/2)", MessageRoom.NoCompetitor), (pair.RoomBox.textTitleMessage!.Text, pair.RoomBox.nameCompetitor!.Text));

        World.Current = pair.PeerWorld;
        Assert.True(pair.Peer.JoinRoom("Derby"));
        pair.Until(() => pair.Client.CurrentRoom?.PlayerCount == 2, "the peer in the room");
        World.Current = pair.PeerWorld;
        pair.Peer.Rpc(NetworkMagnager.ViewId, nameof(NetworkMagnager.AskJoinRoom), RpcTarget.MasterClient, "Bo");
        pair.Until(() => pair.RoomBox.nameCompetitor!.Text == "Bo", "the joiner's name");
        // The master answers a joiner's name with the full list, its own name first, separated by
        // semicolons.
        pair.Until(() => pair.PeerRace.Calls.Contains((nameof(NetworkMagnager.SendJoinRoom), "Ann;Bo")), "the room's names at the joiner");

        // Only the master may start, name the room or kick: from the joiner these are ignored.
        World.Current = pair.PeerWorld;
        pair.Peer.Rpc(NetworkMagnager.ViewId, nameof(NetworkMagnager.SendStartGame), RpcTarget.All);
        pair.Peer.Rpc(NetworkMagnager.ViewId, nameof(NetworkMagnager.SendJoinRoom), RpcTarget.Others, "Eve;Mallory");
        pair.Peer.Rpc(NetworkMagnager.ViewId, nameof(NetworkMagnager.SendKickPlayer), RpcTarget.Others, "Ann");
        // This call is allowed to a joiner and is sent last on purpose. Once its effect shows, the
        // three before it have been through as well, so the checks below do not pass merely
        // because they came too early.
        pair.Peer.Rpc(NetworkMagnager.ViewId, nameof(NetworkMagnager.AskJoinRoom), RpcTarget.MasterClient, "Bo2");
        pair.Until(() => pair.RoomBox.nameCompetitor!.Text == "Bo2", "the calls through");

        Assert.False(Modules.startViewOnline);
        Assert.Equal(StatusGame.menu, Modules.statusGame);
        // The new name replaced "Bo" and was not added as a third, and "Eve;Mallory" left no
        // trace.
        Assert.Equal(new[] { "Ann", "Bo2" }, Modules.listNamePlayer);
        Assert.True(pair.Client.InRoom);

        // The joiner's avatar: a real picture is taken, one that is no picture after it is dropped.
        var picture = JpegPicture.Encode(new byte[16 * 16 * 4], 16, 16)!;
        World.Current = pair.PeerWorld;
        pair.Peer.Rpc(NetworkMagnager.ViewId, nameof(NetworkMagnager.SendSyncAvatar), RpcTarget.Others, null, picture);
        pair.Until(() => Modules.fbEnemyAvatar != null, "the avatar");
        // Remembered so that the check below can tell a kept picture from one that was written
        // again.
        var version = Modules.fbEnemyAvatar!.Version;
        World.Current = pair.PeerWorld;
        pair.Peer.Rpc(NetworkMagnager.ViewId, nameof(NetworkMagnager.SendSyncAvatar), RpcTarget.Others, null, [0xFF, 0xD8, 0xFF, 0x00, 1, 2, 3]);
        // Again a permitted call as a marker: when "Bo3" shows, the bad picture sent before it has
        // been handled.
        pair.Peer.Rpc(NetworkMagnager.ViewId, nameof(NetworkMagnager.AskJoinRoom), RpcTarget.MasterClient, "Bo3");
        pair.Until(() => pair.RoomBox.nameCompetitor!.Text == "Bo3", "the calls through");
        Assert.Equal((16, 16, version), (Modules.fbEnemyAvatar!.Width, Modules.fbEnemyAvatar.Height, Modules.fbEnemyAvatar.Version));

        pair.RoomBox.ButtonKick();
        // The kick must carry the joiner's latest name, not the one it came in with.
        pair.Until(() => pair.PeerRace.Calls.Contains((nameof(NetworkMagnager.SendKickPlayer), "Bo3")), "the kick");
    }

    /// <summary>
    /// Reads the label on a named child of a row; a missing child or label fails the test with an
    /// exception.
    /// </summary>
    private static string Text(GameObject row, string child) => row.Transform.Find(child)!.GameObject.GetComponent<Label>()!.Text;
}
