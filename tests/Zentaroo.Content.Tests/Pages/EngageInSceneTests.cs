/*
 * Plays through two menu offers, the key for watching a sponsor page and the request for a rating.
 * Both tests set the stored counters first, press buttons through their OnClick handlers, and step
 * the scene so that boxes can open or close before they are checked.
 */
using Zentaroo.Game.Services;

namespace Zentaroo.Content.Tests.Pages;

public class EngageInSceneTests
{
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_key_counter_opens_the_offer_whose_sponsor_page_pays_a_key_only_when_watched_to_its_end(bool watch, int gained)
    {
        var scene = new SceneFixture();
        Preferences.SetInt("GetKeyYear", 2020);
        Modules.totalKey = 2;
        var page = PageMainGame.Current!;
        page.butKeyMenu!.OnClick!();
        var box = page.getKeysBox!.GetComponent<CooldownKey>()!;
        Assert.True(box.GameObject.ActiveSelf);
        Assert.True(box.allowClick);

        box.buttonViewAds!.OnClick!();
        scene.World.Step(30, SceneFixture.Frame);
        var screen = SponsorService.Current!.screen!;
        Assert.True(screen.Showing);
        if (watch)
        {
            // 310 frames is a little over 5 s, after which the page can be closed with its reward.
            scene.World.Step(5 * 60 + 10, SceneFixture.Frame);
            Assert.True(screen.CanClose);
            screen.buttonClose!.OnClick!();
        }
        else
        {
            // The back key leaves a rewarded page early.
            scene.PressKey(Key.Escape);
        }

        Assert.False(screen.Showing);
        Assert.Equal(2 + gained, Modules.totalKey);
        Assert.True(box.GameObject.ActiveSelf);
        // The offer is used up whether or not a key was gained: its box stays open but takes no
        // further click.
        Assert.False(box.allowClick);
        scene.PressKey(Key.Escape, 60);
        Assert.False(box.GameObject.ActiveSelf);
    }

    [Fact]
    public void From_the_third_launch_the_menu_asks_for_a_rating_until_the_player_rates()
    {
        var scene = new SceneFixture();
        var opened = new List<string>();
        Modules.openUrl = url =>
        {
            // The address is recorded instead of being opened, and true reports success to the
            // caller.
            opened.Add(url);
            return true;
        };
        Modules.totalUseGame = 3;
        Modules.clickRate = 0;
        var page = PageMainGame.Current!;
        page.ResetGame();
        scene.World.Step(70, SceneFixture.Frame);
        Assert.True(page.rateBox!.ActiveSelf);

        page.rateBox.GetComponent<MessageRate>()!.buttonRate!.OnClick!();
        scene.World.Step(60, SceneFixture.Frame);
        Assert.False(page.rateBox.ActiveSelf);
        Assert.Equal(1, Modules.clickRate);
        Assert.Equal(new[] { Modules.rateGameUrl }, opened);

        // The launch count is still 3, so what keeps the box shut this time is clickRate being 1.
        page.ResetGame();
        scene.World.Step(70, SceneFixture.Frame);
        Assert.False(page.rateBox.ActiveSelf);
    }
}
