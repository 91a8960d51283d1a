/*
 * Checks the autoplay bot at two levels. The first two tests run whole headless games through
 * GameRunner and watch the static Modules frame by frame to see that the bot's gestures take
 * effect. The last two use no runner: they seed Rng, create a world and set Modules by hand, then
 * call NextFrame directly and examine the pointer input it returns.
 */
namespace Zentaroo.EndToEnd.Tests;

public sealed class AutoplayTests
{
    [Fact]
    public void Bot_starts_a_run_and_walks_through_the_guide_by_swiping()
    {
        using var data = new TempFolder();
        var runner = new GameRunner(seed: 11, autoplay: true, data.Path);
        runner.Start();
        Modules.gameGuide = "YES";

        // The highest step seen in 1200 frames, so a later fall in the step number does not hide
        // how far the guide got.
        var furthest = 0;
        for (var i = 0; i < 20 * 60; i++)
        {
            runner.HeadlessFrame();
            furthest = Math.Max(furthest, Modules.stepGuide);
        }

        var bot = runner.Bot!;
        // Left, right, up and down each moved the guide on, so each swipe reached the runner.
        Assert.True(furthest >= 4, $"the guide got no further than step {furthest}");
        Assert.True(bot.Started[(int)BotGesture.SwipeLeft] >= 1);
        Assert.True(bot.Started[(int)BotGesture.SwipeDown] >= 1);
        // The run may still be going or may have ended by the last frame; either shows that one
        // was started.
        Assert.True(runner.Runs.InRun || runner.Runs.Finished.Count > 0);
        runner.Finish();
    }

    [Fact]
    public void Bot_goes_round_the_loop_new_best_then_results_then_play_again()
    {
        using var data = new TempFolder();
        var runner = new GameRunner(seed: 2, autoplay: true, data.Path);
        runner.Start();
        var bot = runner.Bot!;
        bot.RunBudget = 15f;
        // Both flags latch, since each screen is up for only part of the loop and may be gone by
        // the last frame.
        var sawBest = false;
        var sawResults = false;
        for (var i = 0; i < 90 * 60; i++)
        {
            runner.HeadlessFrame();
            sawBest |= Modules.containHighScore?.ActiveSelf == true;
            sawResults |= Modules.containAchievement?.ActiveSelf == true;
        }
        // Counted before Finish, while the game is still up.
        var waiting = Zentaroo.Engine.Rendering.RenderRegistry.For(runner.World).PendingUploads.Count;
        var runs = runner.Finish();

        Assert.True(runs.Count >= 3, $"{runs.Count} runs");
        Assert.True(sawBest && sawResults);
        // No window, no GPU: nothing is kept waiting to go up to one.
        Assert.Equal(0, waiting);
        // Play was pressed once on the menu and then once on the results after every run but the last.
        Assert.True(bot.Started[(int)BotGesture.TapPlay] >= runs.Count, $"{bot.Started[(int)BotGesture.TapPlay]} presses of play");
        Assert.All(runs, r => Assert.True(r.Started));
    }

    [Fact]
    public void Swipe_drags_past_the_threshold_over_several_frames_then_lets_go()
    {
        // Seed, world and game state come before the bot, so that its first frame already sees
        // them.
        Rng.SetSeed(3);
        World.CreateCurrent();
        Modules.statusGame = StatusGame.play;
        Modules.gameGuide = "YES";
        // Counted from 0, the guide's swipes go left, right, up, down; step 2 is the swipe up that
        // the checks below expect.
        Modules.stepGuide = 2;
        var bot = new AutoplayBot();
        var player = new InputFrame { ScreenWidth = 960, ScreenHeight = 1600 };
        var frames = new List<InputFrame>();
        for (var i = 0; i < 120 && frames.Count < 40; i++)
        {
            var f = bot.NextFrame(player, 1f / 60f);
            // Recording starts with the first pressed frame and takes in the release, so frames[0]
            // is the touch and frames[^1] the letting go.
            if (f.PointerDown || frames.Count > 0)
            {
                frames.Add(f);
            }
            if (frames.Count > 0 && !f.PointerDown)
            {
                break;
            }
        }

        // Release included, that is at least four pressed frames: a drag, not a single jump.
        Assert.True(frames.Count >= 5, $"{frames.Count} frames");
        var down = frames[0].PointerPosition;
        var up = frames[^1].PointerPosition;
        Assert.False(frames[^1].PointerDown);
        // Up the screen (y grows upwards), past the threshold scaled to this screen's height.
        Assert.True(up.Y - down.Y > AutoplayBot.SwipeThreshold * 2f, $"{down} -> {up}");
        // Mostly vertical, so it cannot be taken for a sideways swipe.
        Assert.True(MathF.Abs(up.X - down.X) < up.Y - down.Y);
        // The first frame is the base of the comparison and the last is the release; between them
        // the pointer stays down and never moves back.
        for (var i = 1; i < frames.Count - 1; i++)
        {
            Assert.True(frames[i].PointerDown);
            Assert.True(frames[i].PointerPosition.Y >= frames[i - 1].PointerPosition.Y);
        }
    }

    [Fact]
    public void Player_pointer_overrides_the_bot()
    {
        Rng.SetSeed(4);
        World.CreateCurrent();
        Modules.statusGame = StatusGame.menu;
        var bot = new AutoplayBot();
        // The player holds the pointer down throughout, so any frame that differs would be the
        // bot's own press getting through.
        var player = new InputFrame { ScreenWidth = 480, ScreenHeight = 800, PointerDown = true, PointerPosition = new(10f, 20f) };

        for (var i = 0; i < 120; i++)
        {
            var f = bot.NextFrame(player, 1f / 60f);
            Assert.True(f.PointerDown);
            Assert.Equal(player.PointerPosition, f.PointerPosition);
        }
    }
}
