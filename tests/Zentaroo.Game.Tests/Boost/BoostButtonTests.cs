/*
 * Tests the in-run buttons that spend head starts and score boosters: which appear, where they
 * stand, when they are locked and what a tap or key does. Stock and game state live in static
 * fields of Modules, so a test first makes a BoostScene, then sets the counts, and then starts the
 * run that builds buttons from them. Waiting is done by stepping frames, since the lock check,
 * animations and badge change take effect over time.
 */
using System.Numerics;

namespace Zentaroo.Game.Tests.Boost;

public sealed class BoostButtonTests
{
    /// <summary>
    /// A null height means no button is expected. Slots are 120 apart and filled without gaps, so a
    /// booster stands at 120 above a head start but at 0 when it is alone.
    /// </summary>
    [Theory]
    [InlineData(0, 0, null, null)]
    [InlineData(3, 0, 0f, null)]
    [InlineData(0, 2, null, 0f)]
    [InlineData(3, 2, 0f, 120f)]
    public void Only_owned_boosts_get_a_button_stacked_from_the_bottom(int headStarts, int boosters, float? headStartY, float? boosterY)
    {
        var scene = new BoostScene();
        Modules.totalHeadStart = headStarts;
        Modules.totalScoreBooster = boosters;

        scene.StartRun();

        AssertButton(scene.Button(Modules.CodeHeadStart), headStartY, headStarts, scene.HeadStartIcon);
        AssertButton(scene.Button(Modules.CodeScoreBooster), boosterY, boosters, scene.BoosterIcon);
        Assert.Equal((headStarts > 0 ? 1 : 0) + (boosters > 0 ? 1 : 0), scene.ContainButtonBuy.Transform.ChildCount);
    }

    [Fact]
    public void The_head_start_button_starts_locked_and_follows_the_lock()
    {
        var scene = new BoostScene();
        Modules.totalHeadStart = 1;
        Modules.totalScoreBooster = 1;
        // The run is started and the buttons built without stepping frames here, so the lock is
        // seen before a ceiling check can open it.
        scene.Run.StartRun();
        scene.Page.CreateButtonItemBuys();
        var headStart = scene.Button(Modules.CodeHeadStart)!;

        Assert.False(Modules.allowUseHoverbike);
        Assert.True(BoostScene.PadlockShown(headStart));
        Assert.False(BoostScene.PadlockShown(scene.Button(Modules.CodeScoreBooster)!));

        // Open sky above the runner unlocks it at the next ceiling check.
        scene.Run.Frames(35);
        Assert.True(Modules.allowUseHoverbike);
        Assert.False(BoostScene.PadlockShown(headStart));
    }

    [Fact]
    public void Rebuilding_the_buttons_shows_the_new_counts()
    {
        var scene = new BoostScene();
        Modules.totalHeadStart = 1;
        scene.StartRun();
        Modules.totalHeadStart = 4;
        Modules.totalScoreBooster = 2;

        scene.Page.ReCreateButtonItemBuys();
        // Rebuilding must leave just the new pair, so a frame passes before the children are
        // counted; a leftover old button would make three.
        scene.Run.Frames(1);

        Assert.Equal(2, scene.ContainButtonBuy.Transform.ChildCount);
        Assert.Equal("4", BoostScene.Number(scene.Button(Modules.CodeHeadStart)!));
        Assert.Equal("2", BoostScene.Number(scene.Button(Modules.CodeScoreBooster)!));
    }

    [Fact]
    public void The_score_booster_adds_one_to_the_multiplier_and_the_badge_follows_after_a_moment()
    {
        var scene = new BoostScene();
        Modules.totalScoreBooster = 2;
        scene.StartRun();
        var button = scene.Button(Modules.CodeScoreBooster)!;

        scene.Tap(button);

        // The multiplier, the stock, its saved copy and the button's number change at once. The
        // badge still reads x1 while the +1 effect is shown, and catches up within the next 20
        // frames.
        Assert.Equal(2, Modules.xPointPlayer);
        Assert.Equal(1, Modules.totalScoreBooster);
        Assert.Equal("1", BoostScene.Stored("SaveScoreBooster"));
        Assert.Equal("1", BoostScene.Number(button));
        var gain = scene.ContainEffectAddPoint.Transform.GetChild(0);
        Assert.Equal("+1", gain.Find("TextXPoint")!.GameObject.GetComponent<Label>()!.Text);
        Assert.Equal("x1", scene.TextXPointPlay.Text);

        scene.Run.Frames(20);

        Assert.Equal("x2", scene.TextXPointPlay.Text);
        Assert.Equal(0, scene.ContainEffectAddPoint.Transform.ChildCount);
    }

    /// <summary>
    /// The two numbers are what remains of 2 head starts and 1 booster. Q and GamepadX spend a head
    /// start, E and GamepadY the booster, and R is a key that must do nothing.
    /// </summary>
    [Theory]
    [InlineData(Key.Q, 1, 1)]
    [InlineData(Key.GamepadX, 1, 1)]
    [InlineData(Key.E, 2, 0)]
    [InlineData(Key.GamepadY, 2, 0)]
    [InlineData(Key.R, 2, 1)]
    public void A_key_presses_a_boost_button_as_a_tap_would(Key key, int headStarts, int boosters)
    {
        var scene = new BoostScene();
        Modules.totalHeadStart = 2;
        Modules.totalScoreBooster = 1;
        scene.StartRun();
        // Unlocked, as after the guide.
        Modules.SetAllowHoverbike(true);

        var frame = new InputFrame { ScreenWidth = 480, ScreenHeight = 800 };
        frame.AddPress(key);
        Input.Feed(frame);
        scene.Run.Frames(1);

        Assert.Equal((headStarts, boosters), (Modules.totalHeadStart, Modules.totalScoreBooster));
        // An empty booster stock means it was just used, which raises the multiplier from 1 to 2.
        Assert.Equal(boosters == 0 ? 2 : 1, Modules.xPointPlayer);
    }

    [Fact]
    public void Spending_the_last_unit_closes_the_button_and_the_one_above_drops_into_its_place()
    {
        var scene = new BoostScene();
        Modules.totalHeadStart = 1;
        Modules.totalScoreBooster = 1;
        scene.StartRun();
        // Gives the ceiling check time to unlock the head start, since a tap on a locked button
        // would spend nothing.
        scene.Run.Frames(40);
        var headStart = scene.Button(Modules.CodeHeadStart)!;
        var booster = scene.Button(Modules.CodeScoreBooster)!;

        scene.Tap(headStart);
        // The second tap comes with the stock already at 0 and must not take it below that or
        // start anything more.
        scene.Tap(headStart);
        // Leaves time for the empty button to close and for the booster to move from height 120
        // down to 0.
        scene.Run.Frames(30);

        Assert.Equal(0, Modules.totalHeadStart);
        Assert.Equal("0", BoostScene.Stored("SaveHeadStart"));
        Assert.False(headStart.GameObject.ActiveSelf);
        Assert.Equal(Vector2.Zero, booster.GetComponent<RectTransform>()!.AnchoredPosition);
        Assert.True(booster.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Conditions under which a tap on the head start button must be refused although there is
    /// stock left.
    /// </summary>
    public enum Blocker
    {
        Locked,
        NotPlaying,
        GuideAtAnotherStep,
        RideInProgress,
    }

    [Theory]
    [InlineData(Blocker.Locked)]
    [InlineData(Blocker.NotPlaying)]
    [InlineData(Blocker.GuideAtAnotherStep)]
    [InlineData(Blocker.RideInProgress)]
    public void A_blocked_head_start_button_spends_nothing_and_starts_nothing(Blocker blocker)
    {
        var scene = new BoostScene();
        Modules.totalHeadStart = 3;
        scene.StartRun(guide: blocker == Blocker.GuideAtAnotherStep);
        // Frames pass before the blocker is set up, so that the ceiling check has run under open
        // sky and the case under test is what stops the tap.
        scene.Run.Frames(40);
        var button = scene.Button(Modules.CodeHeadStart)!;
        var flightBefore = false;
        switch (blocker)
        {
            case Blocker.Locked:
                // A bridge over the runner: the ceiling check locks the button.
                var ceiling = new GameObject("Bridge") { Layer = Layers.NameToLayer("QRT-Terrain") };
                ceiling.Transform.Position = new Vector3(0f, 6f, 0f);
                // Centred at height 6 and 1 thick, the box spans 5.5 to 6.5, and it is wide and
                // long enough to cover the runner.
                ceiling.AddComponent<BoxCollider>().Size = new Vector3(30f, 1f, 10f);
                scene.Run.Frames(40);
                Assert.True(BoostScene.PadlockShown(button));
                break;
            case Blocker.NotPlaying:
                Modules.statusGame = StatusGame.pause;
                break;
            case Blocker.GuideAtAnotherStep:
                Modules.stepGuide = 3;
                // The lock is opened explicitly, so that the guide's step is the one thing left to
                // refuse the tap.
                Modules.SetAllowHoverbike(true);
                break;
            case Blocker.RideInProgress:
                // This first tap is allowed: it spends one of the three and starts the ride that
                // must block the next.
                scene.Tap(button);
                flightBefore = true;
                break;
        }
        // Read after the blocker is in place, because the ride case has already gone from 3 to 2
        // by now.
        var before = Modules.totalHeadStart;
        var panelBefore = Modules.FindPanel(TypeItems.hoverbike);

        scene.Tap(button);

        Assert.Equal(before, Modules.totalHeadStart);
        Assert.Equal(flightBefore, Modules.useCable);
        // Compares references: with a ride running it must still be the same panel, not a
        // restarted one, and where there was none there must still be none.
        Assert.Same(panelBefore, Modules.FindPanel(TypeItems.hoverbike));
    }

    /// <summary>
    /// A null height asks for the button to be absent; otherwise its place, number, icon and final
    /// scale are checked.
    /// </summary>
    private static void AssertButton(ButtonItemBuy? button, float? y, int count, Sprite icon)
    {
        if (y == null)
        {
            Assert.Null(button);
            return;
        }
        Assert.NotNull(button);
        Assert.Equal(new Vector2(0f, y.Value), button!.GetComponent<RectTransform>()!.AnchoredPosition);
        Assert.Equal(count.ToString(System.Globalization.CultureInfo.InvariantCulture), BoostScene.Number(button));
        Assert.Same(icon, button.Transform.Find("Icon")!.GameObject.GetComponent<Image>()!.Sprite);
        // Open and at full size once its animation has played.
        Assert.Equal(1f, button.Transform.LocalScale.X, 3);
    }
}
