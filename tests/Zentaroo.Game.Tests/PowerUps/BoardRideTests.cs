/*
 * Covers a board ride from the double tap to its end by crash, push-back or timer. UseSkis takes
 * one board from Modules.totalSkis, hangs the Skis model on the runner and opens a timer panel;
 * the tests then step frames and read the static Modules state. The scene has to exist before the
 * stock is set, and the run has to start before the board is used.
 */
using System.Numerics;
using Zentaroo.Game.Tests.Collide;

namespace Zentaroo.Game.Tests.PowerUps;

public sealed class BoardRideTests
{
    [Theory]
    [InlineData(1, true, "0", 0)]
    [InlineData(3, true, "2", 2)]
    [InlineData(0, false, null, 0)]
    public void A_double_tap_rides_a_board_from_the_stock(int stock, bool rides, string? panelNumber, int left)
    {
        var scene = new PowerUpScene();
        Modules.totalSkis = stock;
        scene.StartRun();

        scene.Runner.UseSkis();

        Assert.Equal(rides, Modules.useSkis);
        Assert.Equal(left, Modules.totalSkis);
        Assert.Equal(rides, scene.Model("Skis") != null);
        Assert.Equal(rides ? TypeAniRun.runSkis : TypeAniRun.runNormal, scene.Runner.typeAniRun);
        var panel = Modules.FindPanel(TypeItems.hoverboard);
        // The panel's number is the stock left after the ride took its board, so 3 shows "2". With
        // no stock there is no panel, and the chain of null checks yields the expected null.
        Assert.Equal(panelNumber, panel?.Transform.Find("Number")?.GameObject.GetComponent<Label>()?.Text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_stock_a_ride_takes_is_stored_once_play_stops_or_the_game_closes(bool closes)
    {
        var scene = new PowerUpScene();
        Modules.totalSkis = 3;
        // The store has to hold 3 before the ride, so that reading 3 again afterwards proves the
        // ride wrote nothing.
        Modules.SaveSkis();
        scene.StartRun();

        scene.Runner.UseSkis();
        Modules.SaveDeferred(false);
        // No write to the disk in the frame of running play that took the board.
        Assert.Equal("3", SaveLoadData.LoadData("SaveSkis", true));

        if (closes)
        {
            // The flag true forces the write although the run is still in play; with false, as in
            // the other branch, the status has to leave play first.
            Modules.SaveDeferred(true);
        }
        else
        {
            Modules.statusGame = StatusGame.stop;
            Modules.SaveDeferred(false);
        }
        Assert.Equal("2", SaveLoadData.LoadData("SaveSkis", true));
    }

    [Fact]
    public void A_head_on_crash_with_a_board_costs_the_board_and_clears_the_track_around()
    {
        var scene = new PowerUpScene();
        Modules.totalSkis = 2;
        scene.StartRun();
        scene.Frames(5);
        scene.Runner.UseSkis();
        var wall = CollideScene.Obstacle(new Vector3(0f, 1.2f, 4f), new Vector3(3f, 2.4f, 1f));
        // This obstacle and the coin stand in the side lanes, 5 units off the runner's path, so
        // they can vanish through the clearing and not through a hit of their own.
        var next = CollideScene.Obstacle(new Vector3(5f, 1.2f, 20f), new Vector3(3f, 2.4f, 1f));
        var coin = Items.ItemsScene.Item(TypeItems.coin, new Vector3(-5f, 1f, 15f));

        scene.Items.Collide.Drive(wall, 0.35f, 20);

        Assert.Equal(StatusGame.play, Modules.statusGame);
        Assert.True(scene.BoardLoss.ActiveSelf);
        Assert.False(wall.ActiveSelf);
        Assert.False(next.ActiveSelf);
        Assert.False(coin.GameObject.ActiveSelf);
        Assert.Equal(2, Modules.distanceEnemy);
        Assert.Equal(StatusHero.run, scene.Runner.statusHero);
        // The board goes as its timer closes, a moment later.
        scene.Wait(0.5f);
        // The wait is 30 frames, far short of the 120 that the two-second timer needs, so it is
        // the crash that ended the ride.
        Assert.False(Modules.useSkis);
        Assert.Null(scene.Model("Skis"));
        Assert.Equal(TypeAniRun.runNormal, scene.Runner.typeAniRun);
        // The board was paid for when the ride began, 2 down to 1; losing it in the crash takes
        // nothing more from the stock.
        Assert.Equal(1, Modules.totalSkis);
    }

    [Fact]
    public void A_push_back_into_an_obstacle_it_recorded_costs_the_board_and_the_run_goes_on_at_speed()
    {
        var scene = new PowerUpScene();
        Modules.totalSkis = 2;
        scene.StartRun();
        scene.Frames(5);
        scene.Runner.UseSkis();
        // Pushed back from the middle lane towards the right one, through an obstacle on the way.
        var blocker = CollideScene.Obstacle(new Vector3(2.5f, 1f, 0f), new Vector3(1f, 4f, 4f), data: false);
        blocker.GetComponent<BoxCollider>()!.IsTrigger = true;
        // The push-back heads for this point, so it must be set before the push starts. The
        // blocker at x 2.5 lies halfway between the runner at 0 and the target at 5.
        scene.Runner.oldPointBefore = new Vector3(5f, scene.Runner.Transform.Position.Y, 0f);
        scene.Runner.ColliderObjectSlowSpeed();
        PushBack.StartFromObstacles(scene.Runner, 1f);

        scene.Wait(2f);

        Assert.Equal(StatusGame.play, Modules.statusGame);
        Assert.True(scene.BoardLoss.ActiveSelf);
        Assert.False(Modules.useSkis);
        Assert.Equal(1f, Modules.speedAddMoreUse);
        // The push must finish cleanly: the runner is released, gravity is back on, and x has
        // reached 5 instead of stopping at the blocker.
        Assert.True(scene.Runner.doneBackHero);
        Assert.False(scene.Runner.checkFalling);
        Assert.True(scene.Runner.Body!.UseGravity);
        Assert.Equal(5f, scene.Runner.Transform.Position.X, 3);
    }

    [Fact]
    public void Without_a_board_the_same_crash_ends_the_run()
    {
        var scene = new PowerUpScene();
        Modules.totalSkis = 0;
        scene.StartRun();
        scene.Frames(5);
        // The wall and the drive match the head-on test above; the missing board is what turns the
        // crash into the end of the run.
        var wall = CollideScene.Obstacle(new Vector3(0f, 1.2f, 4f), new Vector3(3f, 2.4f, 1f));

        scene.Items.Collide.Drive(wall, 0.35f, 20);

        Assert.Equal(StatusGame.over, Modules.statusGame);
        Assert.False(scene.BoardLoss.ActiveSelf);
    }

    [Fact]
    public void The_board_ends_with_its_timer_and_the_style_steps_off_it()
    {
        var scene = new PowerUpScene();
        Modules.totalSkis = 1;
        scene.StartRun();
        scene.Runner.UseSkis();
        scene.Runner.RunFunctionItem(TypeItems.magnet, 0f, false);
        // Board and magnet together have a style of their own. Both timers start in the same frame
        // and last two seconds, so the wait of 2.5 seconds outlasts both and the style must end at
        // normal, not at one of the halves.
        Assert.Equal(TypeAniRun.runSkisMagnet, scene.Runner.typeAniRun);

        scene.Wait(PowerUpScene.Seconds + 0.5f);

        Assert.False(Modules.useSkis);
        Assert.False(Modules.useMagnet);
        Assert.Equal(TypeAniRun.runNormal, scene.Runner.typeAniRun);
        Assert.Null(scene.Model("Skis"));
    }
}
