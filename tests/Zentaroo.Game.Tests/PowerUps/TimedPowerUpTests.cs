/*
 * Tests the power-ups that run on a timer: multiplier, magnet and sneakers. RunFunctionItem
 * switches one on and opens its panel; when the panel's two seconds are over, the flag, the model
 * and the running style go back. Taking the same item again restarts the timer and must add
 * neither a second panel nor a second model.
 */
namespace Zentaroo.Game.Tests.PowerUps;

public sealed class TimedPowerUpTests
{
    // A run of pick-ups and boost presses: "x" a multiplier item, "b" a score booster from its button.
    [Theory]
    [InlineData("x", 2, 1)]
    [InlineData("xx", 2, 1)]
    [InlineData("bx", 4, 2)]
    [InlineData("xb", 3, 2)]
    [InlineData("bxb", 5, 3)]
    public void The_multiplier_doubles_and_gives_back_only_what_its_power_up_added(string steps, int during, int after)
    {
        // The multiplier starts at 1, b adds 1 and x doubles. For "bxb" that makes 2, 4, 5; the
        // doubling had added 2, so the end leaves 3. In "xb" it added just 1, so 3 goes down to 2.
        // A second x while the first runs does not double again.
        var scene = new PowerUpScene();
        scene.StartRun();
        foreach (var step in steps)
        {
            scene.Runner.RunFunctionItem(step == 'x' ? TypeItems.xpoint : TypeItems.scoreBooster, 0f, step == 'b');
            scene.Frames(1);
        }
        Assert.Equal(during, Modules.xPointPlayer);
        // The number itself changes at once, but the label is given 30 frames to catch up.
        scene.Frames(30);
        Assert.Equal("x" + during, Modules.textXPointPlay!.Text);

        scene.Wait(PowerUpScene.Seconds + 0.5f);

        Assert.False(Modules.useXPoint);
        Assert.Equal(after, Modules.xPointPlayer);
        Assert.Equal("x" + after, Modules.textXPointPlay.Text);
    }

    [Theory]
    [InlineData(TypeItems.magnet, "Magnet")]
    [InlineData(TypeItems.sneaker, "ShoeLeft")]
    [InlineData(TypeItems.xpoint, null)]
    public void A_second_pick_up_restarts_the_timer_without_a_second_model(TypeItems kind, string? model)
    {
        var scene = new PowerUpScene();
        scene.StartRun();
        scene.Runner.RunFunctionItem(kind, 0f, false);
        // Picked up again at 1.5 seconds, the power-up is checked at 3, past the first end at 2
        // but before the new one at 3.5. The last wait brings it to 4.
        scene.Wait(PowerUpScene.Seconds - 0.5f);
        Assert.True(On(kind));

        scene.Runner.RunFunctionItem(kind, 0f, false);
        scene.Wait(PowerUpScene.Seconds - 0.5f);

        // Past the first pick-up's end, still on: its timer started again.
        Assert.True(On(kind));
        Assert.Single(Panels(kind));
        if (model != null)
        {
            Assert.Equal(1, scene.ModelCount(model));
        }
        scene.Wait(1f);
        Assert.False(On(kind));
        Assert.Empty(Panels(kind));
        if (model != null)
        {
            Assert.Null(scene.Model(model));
        }
    }

    [Fact]
    public void A_power_up_taken_again_after_its_end_reuses_its_panel_and_model()
    {
        var scene = new PowerUpScene();
        scene.StartRun();
        scene.Runner.RunFunctionItem(TypeItems.magnet, 0f, false);
        var panel = Modules.FindPanel(TypeItems.magnet)!;
        var model = scene.Model("Magnet")!;
        scene.Wait(PowerUpScene.Seconds + 0.5f);
        Assert.Null(Modules.FindPanel(TypeItems.magnet));

        scene.Runner.RunFunctionItem(TypeItems.magnet, 0f, false);

        // The ended panel and model are kept and put back to use, so these must be the very same
        // objects, and the model must be visible again.
        Assert.Same(panel, Modules.FindPanel(TypeItems.magnet));
        Assert.Same(model, scene.Model("Magnet"));
        Assert.True(model.ActiveInHierarchy);
        // A fresh timer: it lasts its whole time again.
        scene.Wait(PowerUpScene.Seconds - 0.3f);
        // It is 1.7 seconds into the second use. Time carried over from the first use would have
        // ended it by now.
        Assert.True(Modules.useMagnet);
        scene.Wait(0.8f);
        Assert.False(Modules.useMagnet);
    }

    [Fact]
    public void The_magnet_changes_the_running_style_and_gives_it_back()
    {
        var scene = new PowerUpScene();
        scene.StartRun();
        scene.Runner.RunFunctionItem(TypeItems.magnet, 0f, false);
        Assert.Equal(TypeAniRun.runMagnet, scene.Runner.typeAniRun);

        scene.Wait(PowerUpScene.Seconds + 0.5f);

        Assert.Equal(TypeAniRun.runNormal, scene.Runner.typeAniRun);
    }

    /// <summary>
    /// The last arm stands for the multiplier and would also catch an item that is not meant here.
    /// </summary>
    private static bool On(TypeItems kind) => kind switch
    {
        TypeItems.magnet => Modules.useMagnet,
        TypeItems.sneaker => Modules.usePower,
        _ => Modules.useXPoint,
    };

    /// <summary>
    /// Walks the panel container instead of calling FindPanel, which returns a single panel and so
    /// could not reveal a duplicate. Destroyed panels still in the list are skipped.
    /// </summary>
    private static List<PanelShowUseItem> Panels(TypeItems kind)
    {
        var found = new List<PanelShowUseItem>();
        foreach (var child in Modules.containMesItems!.Transform.Children)
        {
            var panel = child.GameObject.GetComponent<PanelShowUseItem>();
            if (panel != null && !panel.IsDestroyed && panel.codeItemNow == kind)
            {
                found.Add(panel);
            }
        }
        return found;
    }
}
