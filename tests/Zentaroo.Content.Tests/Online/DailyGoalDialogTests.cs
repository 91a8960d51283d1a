using System.Collections.Concurrent;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Zentaroo.Content.Tests.Online;

/// <summary>
/// The missions and challenge dialogs in the main scene against HTTP servers on 127.0.0.1 that
/// answer as we tell them (a sound record, "null", malformed or out-of-catalogue records, an error),
/// against none at all, and through a whole day: taken at launch, dropped, offered, accepted, done.
/// </summary>
public sealed class DailyGoalDialogTests : IDisposable
{
    // What these tests took on stays out of the next test on this thread.
    public void Dispose() => Preferences.Close();

    private const string Mission = "M3;20261225;0;2;0;250";
    private const string Word = "C1;20261225;AB;1;3,4";

    private static MissionsController Missions => PageMainGame.Current!.GetComponent<MissionsController>()!;

    private static ChallengeController Challenge => PageMainGame.Current!.GetComponent<ChallengeController>()!;

    // A server whose two scripts answer what the queue holds (the last answer repeats).
    private static async Task<(WebApplication App, string Address)> StartServer(ConcurrentQueue<(int Status, string Body)> missions, string word = "null")
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.WebHost.UseSetting("urls", "http://127.0.0.1:0");
        builder.Logging.ClearProviders();
        var app = builder.Build();
        (int, string) last = (200, "null");
        app.MapPost("/server/GetMissions.php", () =>
        {
            if (missions.TryDequeue(out var next))
            {
                last = next;
            }
            return Microsoft.AspNetCore.Http.Results.Text(last.Item2, statusCode: last.Item1);
        });
        app.MapPost("/server/GetChallenge.php", () => Microsoft.AspNetCore.Http.Results.Text(word));
        await app.StartAsync();
        return (app, app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First());
    }

    private static SceneFixture Scene(string server)
    {
        // A store of its own: what an earlier test on this thread took on must not be active here.
        Preferences.Close();
        var scene = new SceneFixture();
        Modules.serverAddress = server;
        Modules.gameGuide = "NO";
        // Back to the menu with the server set: the dialogs fetch as on every return.
        PageMainGame.Current!.ResetGame();
        return scene;
    }

    private static void WaitForFetch(SceneFixture scene, DailyGoalController dialog) =>
        scene.StepUntil(() => dialog.fetching == 0 && dialog.CurrentStatus != DailyGoalController.Status.Fetching);

    [Fact]
    public void Without_a_server_the_dialogs_say_so_and_their_button_only_closes()
    {
        var scene = Scene("");
        PageMainGame.Current!.ResetGame();
        scene.World.Step(10, SceneFixture.Frame);
        PageMainGame.Current.ButtonMissionsClick();
        scene.World.Step(30, SceneFixture.Frame);

        var dialog = Missions;
        Assert.True(dialog.messageBox!.ActiveSelf);
        Assert.True(dialog.textNoContent!.GameObject.ActiveSelf);
        Assert.Equal("No missions", dialog.textNoContent.Text);
        Assert.Equal(AllLanguages.Text(AllLanguages.menuNoServer), dialog.textStatus!.Text);
        Assert.True(dialog.textStatus.GameObject.ActiveSelf);
        Assert.Equal("Apply", dialog.textApplyCancel!.Text);
        dialog.ButtonApplyCancelClick();
        scene.World.Step(60, SceneFixture.Frame);
        Assert.False(dialog.messageBox.ActiveSelf);
        Assert.Equal("", Modules.dataMissionsUse);
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.GamepadA)]
    public void Keys_and_gamepad_reach_the_dialogs_button_first(Key key)
    {
        var scene = Scene("");
        Assert.True(ScreenDirectory.Show("challengeBox"));
        scene.World.Step(30, SceneFixture.Frame);
        Assert.True(Challenge.messageBox!.ActiveSelf);

        // The first press shows the focus on the big button; the second presses it, and with
        // nothing to offer offline that closes the dialog.
        scene.PressKey(key, 10);
        Assert.Same(Challenge.buttonApplyCancel, UiSystem.Focused);
        scene.PressKey(key, 60);
        Assert.False(Challenge.messageBox.ActiveSelf);
    }

    [Theory]
    [InlineData(200, Mission, true)]
    [InlineData(200, "null", false)]
    [InlineData(200, "", false)]
    [InlineData(200, "M3;20261225;0;2;0", false)]
    [InlineData(200, "M3;20261225;9;2;0;250", false)] // no tenth item kind
    [InlineData(200, "M3;20261225;0;2;7;250", false)] // no eighth reward
    [InlineData(200, Mission + "\n", false)]
    [InlineData(500, Mission, false)]
    public async Task Only_a_sound_record_is_taken_and_anything_else_shows_the_empty_state(int status, string body, bool taken)
    {
        var (app, address) = await StartServer(new([(status, body)]));
        await using var _ = app;
        var scene = Scene(address);
        WaitForFetch(scene, Missions);

        Assert.Equal(taken ? Mission : "", Modules.dataMissionsUse);
        Assert.Equal(taken, Missions.ShowsRecord);
        Assert.Equal(!taken, Missions.textNoContent!.GameObject.ActiveSelf);
        // The server answered, so the dialog does not call it unreachable.
        Assert.NotEqual(DailyGoalController.Status.Unreachable, Missions.CurrentStatus);
    }

    [Fact]
    public async Task A_day_of_missions_taken_at_launch_dropped_taken_again_finished_and_not_offered_twice()
    {
        var (app, address) = await StartServer(new([(200, Mission)]), Word);
        await using var _ = app;
        var scene = Scene(address);
        WaitForFetch(scene, Missions);
        WaitForFetch(scene, Challenge);

        // The first record after a launch is taken without a tap.
        Assert.Equal(Mission, Modules.dataMissionsUse);
        Assert.Equal(Word, Modules.dataChallengeUse);
        Assert.Equal("Cancel", Missions.textApplyCancel!.Text);
        Assert.Equal("x2", Missions.numRequire!.Text);
        Assert.Equal("x250", Missions.numResult!.Text);
        Assert.Same(Modules.listMissions[0].icon, Missions.iconRequire!.Sprite);
        Assert.Equal("AB", Challenge.textValueText!.Text);

        // Dropped: fetched again and only offered now.
        Missions.ButtonApplyCancelClick();
        WaitForFetch(scene, Missions);
        Assert.Equal("", Modules.dataMissionsUse);
        Assert.True(Missions.OffersRecord);
        Assert.Equal("Apply", Missions.textApplyCancel.Text);
        Missions.ButtonApplyCancelClick();
        Assert.Equal(Mission, Modules.dataMissionsUse);

        // A run: both banners, two stars and the two letters pay.
        var coins = Modules.totalCoin;
        var keys = Modules.totalKey;
        PageMainGame.Current!.ClickPlayGame(false);
        scene.World.Step(60, SceneFixture.Frame);
        Assert.True(Modules.panelMissions!.ActiveSelf);
        Assert.True(Modules.panelChallenge!.ActiveSelf);
        var hero = scene.Hero;
        hero.RunFunctionItem(TypeItems.missions, 0f, false);
        hero.RunFunctionItem(TypeItems.missions, 0f, false);
        hero.valueChallenge = "A";
        hero.indexChallenge = 0;
        hero.RunFunctionItem(TypeItems.challenge, 0f, false);
        hero.valueChallenge = "B";
        hero.indexChallenge = 1;
        hero.RunFunctionItem(TypeItems.challenge, 0f, false);
        Assert.Equal(coins + 200, Modules.totalCoin);
        Assert.Equal(keys + 3, Modules.totalKey);
        Assert.True(Modules.panelBonus!.ActiveSelf);
        Assert.Same(Modules.listIconBonus[1], Modules.panelBonus.Transform.Children[1].Children[0].GameObject.GetComponent<Image>()!.Sprite);

        // Back on the menu the same day: the finished records come back and are refused.
        PageMainGame.Current.ResetGame();
        WaitForFetch(scene, Missions);
        WaitForFetch(scene, Challenge);
        Assert.Equal(("", ""), (Modules.dataMissionsUse, Modules.dataChallengeUse));
        Assert.False(Missions.ShowsRecord);
        Assert.False(Challenge.ShowsRecord);
        Assert.Equal(DailyGoalController.Status.None, Missions.CurrentStatus);
    }

    [Fact]
    public void A_server_that_cannot_be_reached_keeps_the_active_mission_and_says_it_is_offline()
    {
        Preferences.Close();
        var scene = new SceneFixture();
        Modules.dataMissionsUse = Mission;
        Modules.serverAddress = "http://127.0.0.1:9";
        PageMainGame.Current!.ResetGame();
        Assert.True(Missions.ShowsRecord);
        Assert.Equal("Cancel", Missions.textApplyCancel!.Text);

        // Dropping it asks the server, which does not answer.
        Missions.ButtonApplyCancelClick();
        WaitForFetch(scene, Missions);
        Assert.Equal(DailyGoalController.Status.Unreachable, Missions.CurrentStatus);
        Assert.True(Missions.textStatus!.GameObject.ActiveSelf);
    }
}
