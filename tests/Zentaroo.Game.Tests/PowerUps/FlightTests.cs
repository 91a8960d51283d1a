/*
 * Tests the three flights, jetpack, hoverbike and trampoline, alone, after one another and over a
 * board. RunFunctionItem starts a flight at a given x and sets its flag in Modules; the tests step
 * frames until that flag drops or a limit is hit. The jetpack and hoverbike double the speed and
 * have a model and a timer panel, while the trampoline has none of these.
 */
namespace Zentaroo.Game.Tests.PowerUps;

public sealed class FlightTests
{
    /// <summary>
    /// Thirty seconds at 60 frames each. It bounds the waiting loops, so a flight that never ends
    /// fails an assertion instead of hanging the test.
    /// </summary>
    private const int MaxFrames = 60 * 30;

    // A flight taken during another: the first ends (flag, model, timer), the second flies on.
    [Theory]
    [InlineData(TypeItems.jetpack, TypeItems.hoverbike, 2f)]
    [InlineData(TypeItems.hoverbike, TypeItems.jetpack, 2f)]
    [InlineData(TypeItems.trampoline, TypeItems.jetpack, 2f)]
    [InlineData(TypeItems.trampoline, TypeItems.hoverbike, 2f)]
    // A trampoline taken during another flight undoes that flight's speed.
    [InlineData(TypeItems.jetpack, TypeItems.trampoline, 1f)]
    [InlineData(TypeItems.hoverbike, TypeItems.trampoline, 1f)]
    public void A_new_flight_ends_the_one_under_way(TypeItems first, TypeItems second, float speed)
    {
        var scene = new PowerUpScene();
        scene.StartRun();
        scene.Runner.RunFunctionItem(first, 0f, false);
        scene.Frames(20);
        Assert.True(Flag(first));

        scene.Runner.RunFunctionItem(second, 5f, false);
        scene.Frames(20);

        // Just 40 frames have passed, and a timed flight lasts 120, so a jetpack or hoverbike was
        // ended here by the second pick-up and not by its own timer.
        Assert.False(Flag(first));
        Assert.True(Flag(second));
        // From jetpack to hoverbike the speed stays 2: the first flight's end must neither leave
        // its gain on top of the second's nor take the second's away.
        Assert.Equal(speed, Modules.speedAddMoreUse);
        // The second item was taken at x 5, which is lane 1; the first one's lane 0 must not
        // linger.
        Assert.Equal(1, scene.Runner.numberLaneOld);
        if (ModelOf(first) is { } gone)
        {
            Assert.Null(scene.Model(gone));
        }
        if (ModelOf(second) is { } shown)
        {
            Assert.Equal(1, scene.ModelCount(shown));
        }
        if (first != TypeItems.trampoline)
        {
            Assert.Null(Modules.FindPanel(first));
        }
        Assert.Equal(second != TypeItems.trampoline, Modules.FindPanel(second) != null);
    }

    [Theory]
    [InlineData(TypeItems.jetpack, TypeAniRun.runRocket)]
    [InlineData(TypeItems.trampoline, TypeAniRun.runJumper)]
    [InlineData(TypeItems.hoverbike, TypeAniRun.runCable)]
    public void A_flight_climbs_stays_up_then_lands_as_a_runner(TypeItems kind, TypeAniRun style)
    {
        var scene = new PowerUpScene();
        scene.StartRun();
        var runner = scene.Runner;
        runner.RunFunctionItem(kind, -5f, false);
        Assert.Equal(style, runner.typeAniRun);
        Assert.Equal(-1, runner.numberLaneOld);

        var top = 0f;
        var upFrames = 0;
        // Single frames are stepped so that the peak height and the exact number of frames in
        // flight can be measured. The flag is checked again after the loop, because the limit may
        // have ended it.
        for (var i = 0; i < MaxFrames && Flag(kind); i++)
        {
            scene.Frames(1);
            top = MathF.Max(top, runner.Transform.Position.Y);
            upFrames++;
        }
        Assert.False(Flag(kind));
        Assert.True(top > 10f, $"the flight only reached {top}");
        // The timed flights stay up for their timer; the trampoline hangs its own short time.
        Assert.True(upFrames >= (kind == TypeItems.trampoline ? 60 * runner.timeFallJumper : 60 * PowerUpScene.Seconds), $"up for {upFrames} frames");
        Assert.Equal(1f, Modules.speedAddMoreUse);
        Assert.Null(scene.Model("Rocket"));
        Assert.Null(scene.Model("Cable"));
        // The flag drops while the runner is still in the air, so the landing is awaited
        // separately before style and height are checked.
        for (var i = 0; i < MaxFrames && !runner.doneJumpHero; i++)
        {
            scene.Frames(1);
        }
        Assert.Equal(TypeAniRun.runNormal, runner.typeAniRun);
        Assert.InRange(runner.Transform.Position.Y, -0.05f, 0.3f);
        Assert.Equal(StatusGame.play, Modules.statusGame);
    }

    [Fact]
    public void During_a_flight_the_board_hides_and_its_timer_stands_still()
    {
        var scene = new PowerUpScene();
        Modules.totalSkis = 1;
        scene.StartRun();
        scene.Runner.UseSkis();
        var board = scene.Model("Skis")!;
        var panel = Modules.FindPanel(TypeItems.hoverboard)!;
        scene.Frames(10);
        // The timer's count is taken after ten frames on the board; 60 frames of flight must leave
        // it at exactly this value.
        var counted = panel.runTimeCool;

        scene.Runner.RunFunctionItem(TypeItems.jetpack, 0f, false);
        scene.Frames(60);

        Assert.False(board.ActiveSelf);
        Assert.Equal(counted, panel.runTimeCool);
        Assert.True(Modules.useSkis);

        // Down again on the board: it shows, and its timer counts on.
        for (var i = 0; i < MaxFrames && (Modules.useRocket || !scene.Runner.doneJumpHero); i++)
        {
            scene.Frames(1);
        }
        scene.Frames(5);
        Assert.True(board.ActiveSelf);
        Assert.Equal(TypeAniRun.runSkis, scene.Runner.typeAniRun);
        Assert.True(panel.runTimeCool > counted);
    }

    /// <summary>
    /// The last arm catches everything else, so an item other than the three flights would read the
    /// trampoline's flag.
    /// </summary>
    private static bool Flag(TypeItems kind) => kind switch
    {
        TypeItems.jetpack => Modules.useRocket,
        TypeItems.hoverbike => Modules.useCable,
        _ => Modules.useJumper,
    };

    private static string? ModelOf(TypeItems kind) => kind switch
    {
        TypeItems.jetpack => "Rocket",
        TypeItems.hoverbike => "Cable",
        _ => null,
    };
}
