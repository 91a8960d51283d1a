namespace Zentaroo.Content.Tests.Online;

/// <summary>The network box on the real main scene without a server: names are checked before anything is asked.</summary>
public sealed class NetworkBoxTests
{
    [Theory]
    [InlineData("", "Derby", true, false, null)]
    [InlineData("   ", "", true, true, null)]
    [InlineData("Ann", " ", false, true, null)]
    // Both names given, but no service to ask: the box says so for a second.
    [InlineData(" Ann ", "Derby", false, false, MessageNetwork.RoomExists)]
    public void Create_checks_both_names_flashing_an_empty_one_red(string player, string room, bool playerRed, bool roomRed, string? message)
    {
        var scene = new SceneFixture();
        Assert.True(ScreenDirectory.Show("networkBox"));
        var box = PageMainGame.Current!.networkBox!.GetComponent<MessageNetwork>()!;
        scene.World.Step(2, SceneFixture.Frame);
        var before = Modules.namePlayOnline;
        box.inputNamePlay!.Text = player;
        box.inputNameRoom!.Text = room;

        box.ButtonCreateRoom();
        scene.World.Step(2, SceneFixture.Frame);

        Assert.Equal(playerRed, box.inputNamePlay.TextComponent!.Color == MessageNetwork.Flash);
        Assert.Equal(roomRed, box.inputNameRoom.TextComponent!.Color == MessageNetwork.Flash);
        Assert.Equal(message != null, box.quickMessageBox!.ActiveSelf);
        Assert.Equal(playerRed ? before : player.Trim(), Modules.namePlayOnline);
        if (message != null)
        {
            Assert.Equal(message, box.textContentMessage!.Text);
        }

        // A second later the colours and the message are back to how they were.
        scene.World.Step(70, SceneFixture.Frame);
        Assert.NotEqual(MessageNetwork.Flash, box.inputNamePlay.TextComponent.Color);
        Assert.NotEqual(MessageNetwork.Flash, box.inputNameRoom.TextComponent.Color);
        Assert.False(box.quickMessageBox.ActiveSelf);
    }
}
