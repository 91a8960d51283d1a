/*
 * Starts a run with mission and challenge data filled or left out, and compares the two banner
 * panels shortly after the start and again 150 frames later. Both panels are switched on
 * beforehand, so an expected false shows that the start switched them off.
 */
namespace Zentaroo.Content.Tests.Pages;

/// <summary>The mission and challenge banners as a run begins.</summary>
public sealed class BannerTests
{
    [Theory]
    [InlineData("", "", false, false)]
    [InlineData("1;3;0", "", true, false)]
    [InlineData("", "2;RUN", false, true)]
    [InlineData("1;3;0", "2;RUN", true, true)]
    public void A_run_shows_the_banners_of_what_is_running_and_the_challenge_goes_after_two_seconds(string missions, string challenge, bool missionShown, bool challengeShown)
    {
        var scene = new SceneFixture();
        Modules.gameGuide = "NO";
        Modules.dataMissionsUse = missions;
        Modules.dataChallengeUse = challenge;
        // Left over from a run before: the start clears them.
        Modules.panelMissions!.SetActive(true);
        Modules.panelChallenge!.SetActive(true);
        scene.World.Step(30, SceneFixture.Frame);
        PageMainGame.Current!.ClickPlayGame(false);
        scene.World.Step(60, SceneFixture.Frame);
        Assert.Equal(StatusGame.play, Modules.statusGame);
        Assert.Equal(missionShown, Modules.panelMissions.ActiveSelf);
        Assert.Equal(challengeShown, Modules.panelChallenge.ActiveSelf);

        // 60 + 150 frames is 3.5 s at 60 a second, past the challenge banner's two seconds; the
        // mission banner must still be as before.
        scene.World.Step(150, SceneFixture.Frame);
        Assert.Equal(missionShown, Modules.panelMissions.ActiveSelf);
        Assert.False(Modules.panelChallenge.ActiveSelf);
    }
}
