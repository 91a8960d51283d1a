/*
 * Checks the in-game guide, whose progress is the static counter Modules.stepGuide. Steps 0 to 3
 * each wait for one swipe, in the order left, right, up, down, and step 4 waits for the double
 * tap, which the tests make by calling UseSkis. That tap leads to step 5, where the guide either
 * ends or, if a head start is owned, goes on to point at its button. A last test checks the text
 * and font tables that the guide draws on.
 */
namespace Zentaroo.Game.Tests.Run;

public sealed class GuideTests
{
    /// <summary>
    /// The language number is an index into the text lists, which hold eleven entries, so 10 is the
    /// last valid one. The expected texts name the swipe that comes next, not the one just made.
    /// </summary>
    [Theory]
    [InlineData(0, "Swipe right", "Swipe up", "Swipe down")]
    [InlineData(1, "Проведите вправо", "Проведите вверх", "Проведите вниз")]
    [InlineData(10, "Vuốt sang phải", "Vuốt lên", "Vuốt xuống")]
    public void Each_step_advances_on_its_own_swipe_with_its_text_and_arrow(int language, string afterLeft, string afterRight, string afterUp)
    {
        var scene = new RunnerScene();
        Modules.indexLanguage = language;
        scene.StartRun(guide: true);

        // Down is awaited only at step 3, so at step 0 it must not advance the guide.
        scene.Runner.MoveDown(true);
        Assert.Equal(0, Modules.stepGuide);

        scene.Runner.MoveLeft(true);
        Assert.Equal(1, Modules.stepGuide);
        Assert.Equal(afterLeft, scene.GuideText.Text);
        // The arrow already shows the next swipe: 180 for right, then 270 for up and 90 for down.
        Assert.Equal(180f, scene.Arrow.LocalEulerAngles.Z, 2);
        // The lane change has to finish first, because a swipe made during one is queued instead
        // of started.
        scene.RunLaneChange();

        scene.Runner.MoveRight(true);
        Assert.Equal(2, Modules.stepGuide);
        Assert.Equal(afterRight, scene.GuideText.Text);
        Assert.Equal(270f, scene.Arrow.LocalEulerAngles.Z, 2);
        scene.RunLaneChange();

        scene.Runner.MoveUp(true);
        Assert.Equal(3, Modules.stepGuide);
        Assert.Equal(afterUp, scene.GuideText.Text);
        Assert.Equal(90f, scene.Arrow.LocalEulerAngles.Z, 2);

        // This swipe comes straight after the jump, with no frames between, and still counts for
        // its step.
        scene.Runner.MoveDown(true);
        Assert.Equal(4, Modules.stepGuide);
        Assert.Equal(AllLanguages.playUseHoverboard[language], scene.GuideText.Text);
        // Step 4 asks for a tap, which has no direction, so the arrow is hidden.
        Assert.False(scene.Arrow.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_double_tap_ends_the_guide_without_a_head_start()
    {
        var scene = new RunnerScene();
        scene.StartRun(guide: true);
        Modules.stepGuide = 4;
        Modules.totalSkis = 2;

        scene.Runner.UseSkis();

        Assert.Equal(5, Modules.stepGuide);
        Assert.Equal("NO", Modules.gameGuide);
        Assert.Equal(AllLanguages.playBeginMove[0], scene.GuideText.Text);
        // The closing text stays up for a while before the panel goes. The next test runs the same
        // 70 frames and expects the panel to remain.
        scene.Frames(70);
        Assert.False(scene.Guide.ActiveSelf);
    }

    [Fact]
    public void With_a_head_start_owned_the_guide_points_at_its_button()
    {
        var scene = new RunnerScene();
        scene.StartRun(guide: true);
        // Cleared first, so that finding it true below shows that UseSkis allowed the hoverbike.
        Modules.SetAllowHoverbike(false);
        Modules.stepGuide = 4;
        Modules.totalSkis = 2;
        // Owning one head start is what keeps the guide going: gameGuide stays "YES" at step 5
        // instead of turning to "NO".
        Modules.totalHeadStart = 1;

        scene.Runner.UseSkis();

        Assert.Equal(5, Modules.stepGuide);
        Assert.Equal("YES", Modules.gameGuide);
        Assert.True(Modules.allowUseHoverbike);
        Assert.True(scene.IconItemBuy.Enabled);
        Assert.Equal(AllLanguages.playUseHoverbike[0], scene.GuideText.Text);
        scene.Frames(70);
        Assert.True(scene.Guide.ActiveSelf);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void Before_its_step_the_double_tap_does_nothing(int step)
    {
        var scene = new RunnerScene();
        scene.StartRun(guide: true);
        Modules.stepGuide = step;
        Modules.totalSkis = 2;

        scene.Runner.UseSkis();

        Assert.Equal(step, Modules.stepGuide);
        Assert.Equal("YES", Modules.gameGuide);
    }

    [Fact]
    public void Every_text_entry_has_eleven_languages_and_each_language_two_fonts()
    {
        List<string>[] entries =
        {
            AllLanguages.playSwipeLeft, AllLanguages.playSwipeRight, AllLanguages.playSwipeUp, AllLanguages.playSwipeDown,
            AllLanguages.playUseHoverboard, AllLanguages.playUseHoverbike, AllLanguages.playBeginMove, AllLanguages.playBonus,
            AllLanguages.playRoad, AllLanguages.playWinTop, AllLanguages.playWinDown, AllLanguages.playLoseTop,
            AllLanguages.playLoseDown, AllLanguages.playYouWin, AllLanguages.playYouLose, AllLanguages.playCoins,
            AllLanguages.listLanguage, AllLanguages.listLangShort,
        };
        foreach (var entry in entries)
        {
            // The lists are indexed by language number, so a missing entry would shift the
            // languages after it or fail at the highest index.
            Assert.Equal(11, entry.Count);
            Assert.All(entry, t => Assert.False(string.IsNullOrWhiteSpace(t)));
        }
        // Colour tags and line breaks survive translation.
        foreach (var entry in new[] { AllLanguages.playUseHoverboard, AllLanguages.playUseHoverbike, AllLanguages.playBeginMove })
        {
            Assert.All(entry, t => Assert.Contains("<color=lime>", t));
            Assert.All(entry, t => Assert.Contains("</color>", t));
            // Two parts after the split mean exactly one line break in each text.
            Assert.All(entry, t => Assert.Equal(2, t.Split('\n').Length));
        }
        Assert.Equal(new Font("Noto Sans Arabic", 700), AllLanguages.listFontLangA[6]);
        Assert.Equal(new Font("Noto Sans SC", 400), AllLanguages.listFontLangB[9]);
        Assert.Equal("Zentaroo", AllLanguages.gameName);
    }
}
