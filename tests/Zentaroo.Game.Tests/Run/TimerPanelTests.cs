/*
 * Checks the panels that time active power-ups: how they are placed in numbered slots, restarted,
 * shifted and removed. SetPanelShowItem adds or restarts a panel under ContainMesItems, and
 * FindPanel returns the panel of an item, or null once it has gone. Even slots form the left
 * column and odd slots the right. Counting, sliding and closing happen as frames are stepped.
 */
namespace Zentaroo.Game.Tests.Run;

public sealed class TimerPanelTests
{
    /// <summary>
    /// The order matters: with no boosts owned the panels fill slots 0 to 5 in turn, so an index
    /// here is also the starting slot.
    /// </summary>
    private static readonly TypeItems[] SixTimers =
    {
        TypeItems.sneaker, TypeItems.magnet, TypeItems.jetpack, TypeItems.xpoint, TypeItems.hoverbike, TypeItems.hoverboard,
    };

    [Fact]
    public void A_second_magnet_restarts_the_same_panel()
    {
        var scene = new RunnerScene();
        scene.StartRun(guide: true);
        Modules.SetPanelShowItem(TypeItems.magnet, null);
        scene.Frames(30);
        var panel = Modules.FindPanel(TypeItems.magnet)!;
        Assert.True(panel.runTimeCool > 0);

        Modules.SetPanelShowItem(TypeItems.magnet, null);

        Assert.Equal(1, scene.ContainMesItems.Transform.ChildCount);
        Assert.Same(panel, Modules.FindPanel(TypeItems.magnet));
        Assert.Equal(0, panel.runTimeCool);
        // A magnet lasts 5 to 10 s, which is 250 to 500 steps at 50 a second, and whole seconds
        // give multiples of 50.
        Assert.InRange(panel.totalTime, 250, 500);
        Assert.Equal(0, panel.totalTime % 50);
    }

    /// <summary>
    /// Owning either boost is enough to move the timers from slots 0 and 1 to 1 and 3.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 1)]
    [InlineData(1, 0, 1, 3)]
    [InlineData(0, 2, 1, 3)]
    public void Timers_keep_the_left_column_free_when_boosts_are_owned(int headStarts, int boosters, int firstSlot, int secondSlot)
    {
        var scene = new RunnerScene();
        scene.StartRun(guide: true);
        Modules.totalHeadStart = headStarts;
        Modules.totalScoreBooster = boosters;

        Modules.SetPanelShowItem(TypeItems.magnet, null);
        Modules.SetPanelShowItem(TypeItems.sneaker, null);

        Assert.Equal(firstSlot, Modules.FindPanel(TypeItems.magnet)!.numberSlot);
        Assert.Equal(secondSlot, Modules.FindPanel(TypeItems.sneaker)!.numberSlot);
        Assert.Equal(Modules.PanelSlotPosition(secondSlot), Modules.FindPanel(TypeItems.sneaker)!.TargetPosition);
    }

    [Fact]
    public void When_slot_one_ends_the_right_column_moves_down_and_the_left_stays()
    {
        var scene = new RunnerScene();
        scene.StartRun(guide: true);
        foreach (var item in SixTimers)
        {
            Modules.SetPanelShowItem(item, null);
        }
        var slot1 = Modules.FindPanel(SixTimers[1])!;
        Assert.Equal(1, slot1.numberSlot);

        slot1.DestroyPanel();
        scene.Frames(1);

        Assert.Null(Modules.FindPanel(SixTimers[1]));
        // Expected slot by index, with -1 for the closed panel. The right column shifts 3 to 1 and
        // 5 to 3, while 0, 2 and 4 stay.
        int[] expected = { 0, -1, 2, 1, 4, 3 };
        for (var i = 0; i < SixTimers.Length; i++)
        {
            if (expected[i] >= 0)
            {
                Assert.Equal(expected[i], Modules.FindPanel(SixTimers[i])!.numberSlot);
            }
        }
        // The slot number changes first and the panel then slides, so its position is checked half
        // a second later.
        scene.Frames(30);
        Assert.Equal(Modules.PanelSlotPosition(1), Modules.FindPanel(TypeItems.xpoint)!.Transform.LocalPosition);
    }

    [Fact]
    public void A_timer_counts_only_while_playing_and_closes_at_its_end()
    {
        var scene = new RunnerScene();
        scene.StartRun(guide: true);
        Modules.SetPanelShowItem(TypeItems.magnet, null);
        scene.Frames(1);
        var panel = Modules.FindPanel(TypeItems.magnet)!;
        // Ten steps are about 0.2 s, which keeps the wait short.
        panel.totalTime = 10;
        var counted = panel.runTimeCool;

        // The status is still play here; the rocket alone holds the count.
        Modules.useRocket = true;
        scene.Frames(6);
        Assert.Equal(counted, panel.runTimeCool);

        Modules.useRocket = false;
        scene.Frames(12);
        Assert.NotNull(Modules.FindPanel(TypeItems.magnet));
        scene.Frames(20);
        Assert.Null(Modules.FindPanel(TypeItems.magnet));
        Assert.Equal(0, scene.ContainMesItems.Transform.ChildCount);
    }

    [Fact]
    public void The_panels_go_when_the_run_ends()
    {
        var scene = new RunnerScene();
        scene.StartRun(guide: true);
        Modules.SetPanelShowItem(TypeItems.jetpack, null);
        scene.Frames(2);

        // Only the status changes: the panels must notice it themselves within two frames.
        Modules.statusGame = StatusGame.over;
        scene.Frames(2);

        Assert.Equal(0, scene.ContainMesItems.Transform.ChildCount);
    }
}
