/*
 * Compares two interruptions of running power-ups. The bonus road switches them off within the
 * RunFunctionItem call and lets their panels close later, while the balloon ride keeps the board,
 * hides it and holds its timer. The tests start the power-ups, trigger the interruption and read
 * the flags, models and panels.
 */
namespace Zentaroo.Game.Tests.PowerUps;

/// <summary>What the balloon ride and the bonus road do to the power-ups running when they begin.</summary>
public sealed class RidePowerUpTests
{
    [Fact]
    public void A_bonus_road_ends_every_power_up_at_once_and_the_multiplier_gives_back_its_part()
    {
        var scene = new PowerUpScene();
        Modules.totalSkis = 1;
        scene.StartRun();
        // Taken before the pick-ups, so the later checks compare with the run's own starting
        // multiplier.
        var multiplier = Modules.xPointPlayer;
        scene.Runner.UseSkis();
        scene.Runner.RunFunctionItem(TypeItems.magnet, 0f, false);
        scene.Runner.RunFunctionItem(TypeItems.sneaker, 0f, false);
        scene.Runner.RunFunctionItem(TypeItems.xpoint, 0f, false);
        scene.Frames(2);
        Assert.True(Modules.useSkis && Modules.useMagnet && Modules.usePower && Modules.useXPoint);

        // No frame is stepped between this call and the checks below, so everything they see was
        // done by the call itself.
        scene.Runner.RunFunctionItem(TypeItems.roadBonus, 0f, false);

        // Off in the same step, before their panels have closed.
        Assert.False(Modules.useSkis);
        Assert.False(Modules.useMagnet);
        Assert.False(Modules.usePower);
        Assert.False(Modules.useXPoint);
        Assert.Equal(multiplier, Modules.xPointPlayer);
        Assert.Null(scene.Model("Skis"));
        Assert.Null(scene.Model("Magnet"));
        Assert.Null(scene.Model("ShoeLeft"));
        Assert.Equal(TypeAniRun.runNormal, scene.Runner.typeAniRun);
        Assert.Equal(StatusGame.bonusEffect, Modules.statusGame);
        Assert.True(Modules.useBonus);
        Assert.False(Modules.allowUseHoverbike);

        // The panels go, and their closing takes nothing back a second time.
        scene.Wait(1f);
        // About 62 of the timers' 120 frames have gone by, so these panels closed because of the
        // bonus road and not by running out.
        Assert.Null(Modules.FindPanel(TypeItems.magnet));
        Assert.Null(Modules.FindPanel(TypeItems.xpoint));
        // The multiplier's share was handed back when the road began; handing it back again as the
        // panel closes would push the value below its start.
        Assert.Equal(multiplier, Modules.xPointPlayer);
    }

    [Fact]
    public void A_board_stays_on_through_a_balloon_ride_hidden_and_its_timer_stands_still()
    {
        var scene = new PowerUpScene();
        Modules.totalSkis = 1;
        scene.StartRun();
        scene.Runner.UseSkis();
        var board = scene.Model("Skis")!;
        var panel = Modules.FindPanel(TypeItems.hoverboard)!;
        scene.Frames(10);
        var counted = panel.runTimeCool;
        var h = scene.Runner;
        h.balloonHeight = 8f;
        h.speedBalloonFly = 4f;
        h.timeFlying = 0.5f;

        h.RunFunctionItem(TypeItems.balloon, 0f, false);
        // The test starts the ascent itself after the item has been taken, then looks one second
        // into the ride.
        h.FlyBalloon();
        scene.Wait(1f);

        Assert.Equal(StatusGame.flyScene, Modules.statusGame);
        Assert.True(h.Transform.Position.Y > 1f);
        Assert.True(Modules.useSkis);
        Assert.False(board.ActiveSelf);
        // A timer still counting would have moved on over these 60 frames. The panel has to stay
        // as well, since the board is still in use.
        Assert.Equal(counted, panel.runTimeCool);
        Assert.NotNull(Modules.FindPanel(TypeItems.hoverboard));
    }
}
