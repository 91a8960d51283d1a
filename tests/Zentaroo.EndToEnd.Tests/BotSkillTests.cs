/*
 * Compares how the bot fares at the two ends of its skill range and checks how it answers the
 * offer to continue after a crash. The first two tests play whole headless games and read the run
 * records that Finish returns; the last builds just the offer box in a bare world and feeds it the
 * bot's input.
 */
namespace Zentaroo.EndToEnd.Tests;

public sealed class BotSkillTests
{
    [Fact]
    public void Blind_bot_crashes_and_the_run_ends_over()
    {
        using var data = new TempFolder();
        var runner = new GameRunner(seed: 7, autoplay: true, data.Path, skill: 0f);
        runner.Start();
        Modules.gameGuide = "NO";
        // Stops at the first finished run or after 3600 frames; without a finished run, runs[0]
        // below would have nothing to check.
        for (var i = 0; i < 60 * 60 && runner.Runs.Finished.Count == 0; i++)
        {
            runner.HeadlessFrame();
        }
        var runs = runner.Finish();

        Assert.True(runner.Bot!.Plan.Blind);
        Assert.Equal(StatusGame.over, runs[0].Status);
        Assert.Equal(RunEnd.over, runs[0].EndedBy);
        Assert.Equal(0, runs[0].Revivals);
    }

    [Fact]
    public void Skilled_bot_crashes_far_less_than_the_blind_one_on_the_same_seed()
    {
        // Both calls use seed 2 and a fresh data folder, so skill is the one setting that differs.
        int Crashes(float skill)
        {
            using var data = new TempFolder();
            var runner = new GameRunner(seed: 2, autoplay: true, data.Path, skill);
            runner.Start();
            // Long enough that the blind bot's boards, which take its first crashes, are used up.
            runner.RunHeadless(new RunLimit(90, null));
            var crashes = 0;
            foreach (var run in runner.Finish())
            {
                crashes += run.Crashes;
            }
            return crashes;
        }

        var blind = Crashes(0f);
        var skilled = Crashes(1f);
        // With 6 blind crashes, the skilled bot may have 2 at most. The floor of 3 keeps 0 against
        // 0 from passing.
        Assert.True(blind >= 3 && skilled * 3 <= blind, $"skilled {skilled} crashes, blind {blind}");
    }

    [Fact]
    public void The_save_me_offer_is_turned_down_with_the_back_key()
    {
        World.CreateCurrent();
        Input.Reset();
        var box = new GameObject("SaveMe");
        var offer = box.AddComponent<MessageSaveMe>();
        Modules.mesSaveMeBox = box;
        World.Current.Tick(0f);
        Modules.statusGame = StatusGame.over;
        offer.StartShowMessage();
        Rng.SetSeed(5);
        var bot = new AutoplayBot(1f);
        var player = new InputFrame { ScreenWidth = 480, ScreenHeight = 800 };

        var frames = 0;
        // Sixty frames of 1/60 s make one second, too short for the countdown to close the box by
        // itself.
        while (offer.mesShow && frames < 60)
        {
            // Input goes in before the tick, so the world acts on the bot's key in the same frame.
            Input.Feed(bot.NextFrame(player, 1f / 60f));
            World.Current.Tick(1f / 60f);
            frames++;
        }

        // Well before the three-second countdown would have ended it.
        Assert.False(offer.mesShow);
        Assert.True(frames < 60, $"{frames} frames");
        Assert.Equal(1, bot.Declined);
        Assert.False(box.ActiveSelf);
    }
}
