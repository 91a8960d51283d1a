/*
 * Checks how touches, keys and rebound gestures become runner actions through PageMainGame.
 * Playing builds a scene with the page, feeds a screen size and starts a run. A touch then goes
 * through InputButtonDown, InputButtonStay and InputButtonUp, while keys are fed as an InputFrame
 * and take effect when the next frame is stepped. The outcome shows on the runner as a new lane, a
 * jump, a roll or a waiting move counted in addMoreMove. The page's firstSwipe stays true while
 * the touch may still give a swipe.
 */
using System.Numerics;

namespace Zentaroo.Game.Tests.Run;

public sealed class SwipeInputTests
{
    private static readonly Vector2 Start = new(200f, 300f);

    /// <summary>
    /// The screen size is fed before any touch because the swipe thresholds scale with it.
    /// </summary>
    private static RunnerScene Playing(int width = 480, int height = 800)
    {
        var scene = new RunnerScene(withPage: true);
        Input.Feed(new InputFrame { ScreenWidth = width, ScreenHeight = height });
        scene.StartRun();
        return scene;
    }

    /// <summary>
    /// The limit itself does not count: at width 480 a travel of 48 is ignored and 49 is a swipe.
    /// At width 1080 the limit grows in step, 48 * 1080 / 480 = 108.
    /// </summary>
    [Theory]
    [InlineData(480, 800, 48f, false)]
    [InlineData(480, 800, 49f, true)]
    [InlineData(1080, 1800, 108f, false)]
    [InlineData(1080, 1800, 110.25f, true)]
    public void A_swipe_counts_only_beyond_the_threshold(int width, int height, float travel, bool counts)
    {
        var scene = Playing(width, height);
        var page = scene.Page!;

        page.InputButtonDown(Start);
        page.InputButtonStay(Start + new Vector2(-travel, 0f));

        Assert.Equal(counts, scene.Runner.mesStartMove);
        Assert.Equal(counts ? -1 : 0, scene.Runner.numberLaneNew);
        Assert.Equal(!counts, page.firstSwipe);
    }

    /// <summary>
    /// Y grows upwards, so a positive dy is a drag up. At (60, 60) the tie goes to the vertical,
    /// and one unit more across, (61, 60), makes it a drag to the right.
    /// </summary>
    [Theory]
    [InlineData(0f, 80f, PointerGesture.DragUp)]
    [InlineData(0f, -80f, PointerGesture.DragDown)]
    [InlineData(80f, 0f, PointerGesture.DragRight)]
    [InlineData(60f, 60f, PointerGesture.DragUp)]
    [InlineData(-60f, -60f, PointerGesture.DragDown)]
    [InlineData(61f, 60f, PointerGesture.DragRight)]
    public void The_direction_is_the_longer_travel_and_a_tie_is_vertical(float dx, float dy, PointerGesture direction)
    {
        var scene = Playing();
        var page = scene.Page!;

        page.InputButtonDown(Start);
        page.InputButtonStay(Start + new Vector2(dx, dy));

        Assert.Equal(direction, page.oldSwipe);
        Assert.Equal(direction == PointerGesture.DragUp, scene.Runner.mesStartJump);
        Assert.Equal(direction == PointerGesture.DragDown, scene.Runner.isDown);
        Assert.Equal(direction == PointerGesture.DragRight ? 1 : 0, scene.Runner.numberLaneNew);
    }

    [Fact]
    public void Holding_still_after_a_swipe_gives_no_second_action_and_a_new_touch_does()
    {
        var scene = Playing();
        var page = scene.Page!;
        page.InputButtonDown(Start);
        // This swipe uses up the touch and starts a lane change.
        page.InputButtonStay(Start + new Vector2(-60f, 0f));

        // The first pass holds still at -60 and the later ones drag on to -220; neither may act
        // again before the finger lifts.
        for (var i = 0; i < 5; i++)
        {
            page.InputButtonStay(Start + new Vector2(-60f - 40f * i, 0f));
        }
        Assert.Equal(0, scene.Runner.addMoreMove);

        page.InputButtonUp(Start);
        page.InputButtonDown(Start + new Vector2(100f, 0f));
        // From +100 to +40 is 60 to the left, measured from the new touch and not from the first
        // one.
        page.InputButtonStay(Start + new Vector2(40f, 0f));

        // The lane change still runs, so the second swipe waits.
        Assert.Equal(1, scene.Runner.addMoreMove);
    }

    /// <summary>
    /// Both limits must hold. 8 apart passes and 12 does not; 12 frames (0.2 s) are quick enough
    /// and 18 frames (0.3 s) are too slow.
    /// </summary>
    [Theory]
    [InlineData(8f, 0, true)]
    [InlineData(12f, 0, false)]
    [InlineData(0f, 18, false)]
    [InlineData(8f, 12, true)]
    public void Two_close_quick_taps_are_a_double_tap(float apart, int framesBetween, bool doubleTap)
    {
        var scene = Playing();
        var page = scene.Page!;
        Modules.gameGuide = "YES";
        // The guide makes the double tap visible: at step 4 it moves on to 5 when one is
        // recognised, which happens on the second press, before any release.
        Modules.stepGuide = 4;
        Modules.totalSkis = 1;

        page.InputButtonDown(Start);
        page.InputButtonUp(Start);
        scene.Frames(framesBetween);
        page.InputButtonDown(Start + new Vector2(apart, 0f));

        Assert.Equal(doubleTap ? 5 : 4, Modules.stepGuide);
    }

    /// <summary>
    /// On this 480 wide screen the threshold is 60 - 0.2 * sensitivity: 20 gives 60 - 4 = 56 and
    /// 100 gives 60 - 20 = 40.
    /// </summary>
    [Theory]
    [InlineData(0, 60f)]
    [InlineData(20, 56f)]
    [InlineData(50, 50f)]
    [InlineData(60, 48f)]
    [InlineData(100, 40f)]
    public void Sensitivity_shortens_or_lengthens_both_thresholds(int sensitivity, float threshold)
    {
        var scene = Playing();
        Modules.valueSensitivity = sensitivity;

        Modules.UpdateValueSensitivity();

        Assert.Equal(threshold, scene.Page!.minSwipeDistX);
        Assert.Equal(threshold, scene.Page.minSwipeDistY);
    }

    [Fact]
    public void Keys_stand_for_swipes_and_pausing_clears_the_touch()
    {
        var scene = Playing();
        var pause = new GameObject("MesPauseGame");
        pause.SetActive(false);
        pause.AddComponent<MessagePauseGame>();
        scene.Page!.mesPauseGame = pause;
        var frame = new InputFrame { ScreenWidth = 480, ScreenHeight = 800 };
        frame.SetHeld(Key.A, true);
        Input.Feed(frame);
        scene.Frames(1);
        Assert.Equal(-1, scene.Runner.numberLaneNew);

        // Opens a touch so that the pause has one to clear.
        scene.Page!.InputButtonDown(Start);
        // A new input frame leaves A out, so only P is held.
        frame = new InputFrame { ScreenWidth = 480, ScreenHeight = 800 };
        frame.SetHeld(Key.P, true);
        Input.Feed(frame);
        scene.Frames(1);

        Assert.Equal(0f, Time.TimeScale);
        Assert.False(scene.Page.firstSwipe);
    }

    [Fact]
    public void A_key_tap_shorter_than_a_frame_still_changes_lane()
    {
        var scene = Playing();
        var frame = new InputFrame { ScreenWidth = 480, ScreenHeight = 800 };
        // Down and up again between two frames: nothing is held when the frame is read.
        frame.AddPress(Key.Left);
        Input.Feed(frame);
        scene.Frames(1);

        Assert.Equal(-1, scene.Runner.numberLaneNew);
    }

    /// <summary>
    /// Menu actions and a number outside the enum must fall through without moving the runner; Roll
    /// is the row that shows Swipe does work here.
    /// </summary>
    [Theory]
    [InlineData(InputAction.Roll, true)]
    [InlineData(InputAction.None, false)]
    [InlineData(InputAction.Back, false)]
    [InlineData(InputAction.Confirm, false)]
    [InlineData(InputAction.FocusDown, false)]
    [InlineData((InputAction)99, false)]
    public void Only_the_runs_own_actions_move_the_runner(InputAction action, bool rolls)
    {
        var scene = Playing();

        scene.Page!.Swipe(action, true);

        Assert.Equal(rolls, scene.Runner.isDown);
        Assert.Equal(0, scene.Runner.addMoreMove);
        Assert.False(scene.Runner.mesStartJump);
        Assert.Equal(0, scene.Runner.numberLaneNew);
    }

    [Fact]
    public void Rebound_drags_do_what_the_player_chose()
    {
        var scene = Playing();
        var page = scene.Page!;
        // The swap takes two calls. The first must succeed although Roll is on DragDown at that
        // moment, or two actions could not trade gestures this way.
        Assert.True(Modules.RebindInput(InputAction.Jump, PointerGesture.DragUp, PointerGesture.DragDown));
        Assert.True(Modules.RebindInput(InputAction.Roll, PointerGesture.DragDown, PointerGesture.DragUp));

        page.InputButtonDown(Start);
        page.InputButtonStay(Start + new Vector2(0f, 80f));

        Assert.True(scene.Runner.isDown);
        Assert.False(scene.Runner.mesStartJump);
    }

    /// <summary>
    /// Steering keys such as Left count as a tap here, but Escape and P leave the end screen as it
    /// is.
    /// </summary>
    [Theory]
    [InlineData(Key.Enter, true)]
    [InlineData(Key.GamepadA, true)]
    [InlineData(Key.Left, true)]
    [InlineData(Key.Escape, false)]
    [InlineData(Key.P, false)]
    public void At_the_end_of_a_run_a_key_goes_back_to_the_menu_as_a_tap_does(Key key, bool back)
    {
        var scene = Playing();
        Modules.statusGame = StatusGame.over;
        // HandleGameOver sets this flag when a run ends; the test sets it by hand to start from
        // that state.
        Modules.showScorePlay = true;
        var frame = new InputFrame { ScreenWidth = 480, ScreenHeight = 800 };
        frame.AddPress(key);
        Input.Feed(frame);
        scene.Frames(1);

        Assert.Equal(back ? StatusGame.menu : StatusGame.over, Modules.statusGame);
    }

    [Fact]
    public void A_tap_in_the_menu_starts_the_run_with_the_guide()
    {
        // StartRun is not called, because the case needs the menu state the new world begins in.
        var scene = new RunnerScene(withPage: true);
        Assert.Equal(StatusGame.menu, Modules.statusGame);
        Assert.False(scene.Guide.ActiveSelf);

        scene.Page!.InputButtonDown(Start);

        Assert.Equal(StatusGame.start, Modules.statusGame);
        Assert.True(scene.Guide.ActiveSelf);
        Assert.Equal("Swipe left", scene.GuideText.Text);
        Assert.False(Modules.allowUseHoverbike);
        Assert.Equal(2, Modules.distanceEnemy);
        // 40 frames, about 0.67 s, are enough for the start phase to pass into play by itself.
        scene.Frames(40);
        Assert.Equal(StatusGame.play, Modules.statusGame);
    }
}
