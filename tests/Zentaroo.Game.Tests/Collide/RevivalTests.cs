/*
 * Checks the revival offer that follows a crash: its countdown, its price in keys, what a revival
 * clears from the track, and each way of turning it down. Offered brings a scene to the open
 * offer, and the tests then let time pass, press a button or use the back key. A paid revival puts
 * Modules.statusGame back to play, while a refusal or a countdown that runs out banks the coins
 * and sets showScorePlay. If the keys don't suffice, a second dialog opens and its answer decides
 * between the two.
 */
using System.Numerics;

namespace Zentaroo.Game.Tests.Collide;

public sealed class RevivalTests
{
    /// <summary>
    /// A back crash opens its offer after 1 s, so waiting 1.1 s returns with the offer open and
    /// about 0.1 s of its countdown already used.
    /// </summary>
    private static CollideScene Offered(int keys, int revivalsUsed = 0)
    {
        var scene = new CollideScene();
        scene.StartRun();
        Modules.totalKey = keys;
        Modules.timeSaveMe = revivalsUsed;
        Modules.coinPlayer = 12;
        scene.Frames(2);
        scene.Runner.ColliderWithBarrier(TypeFalling.back);
        scene.Seconds(1.1f);
        Assert.True(scene.SaveMe.mesShow);
        return scene;
    }

    [Fact]
    public void The_countdown_lasts_its_physics_steps_and_then_ends_the_run()
    {
        var scene = Offered(keys: 0);
        // An earlier run had the first-run bonus.
        Modules.bonusFirst = 1;
        Assert.Equal(150, scene.SaveMe.totalTime);
        // Count the steps from here on: 150 steps of 0.02 s.
        var steps = scene.SaveMe.tunTime;
        // Frames as long as one physics step give one step each. If 5 steps have gone by, this
        // runs 144 more and stops at step 149, with 1/150 of the ring left; the single frame
        // further down is step 150 and ends the run.
        scene.Frames(149 - steps, 0.02f);
        Assert.True(scene.SaveMe.mesShow);
        Assert.Equal(1f / 150f, scene.Ring.FillAmount, 4);
        Assert.False(Modules.showScorePlay);

        scene.Frames(1, 0.02f);

        Assert.False(scene.SaveMe.mesShow);
        Assert.False(scene.SaveMeBox.ActiveSelf);
        Assert.True(Modules.showScorePlay);
        Assert.Equal(12, Modules.totalCoin);
        Assert.True(scene.ResultPage.ActiveSelf);

        // A tap on the revive button after the offer ran out does nothing.
        Modules.totalKey = 5;
        scene.SaveMe.ButtonSaveMeClick();
        Assert.Equal(StatusGame.over, Modules.statusGame);
        Assert.Equal(5, Modules.totalKey);
    }

    /// <summary>
    /// The price is 1 key, doubled for each revival already used: 1, 2, 4.
    /// </summary>
    [Theory]
    [InlineData(0, "1")]
    [InlineData(1, "2")]
    [InlineData(2, "4")]
    public void The_offer_shows_the_doubling_cost_and_a_full_ring(int revivalsUsed, string cost)
    {
        var scene = Offered(keys: 9, revivalsUsed);

        Assert.Equal(cost, scene.CostLabel.Text);
        Assert.Equal("9", scene.SaveMe.totalTextKey!.Text);
        // About 0.1 s of the 3 s has passed when the offer is read, so the ring stands near 0.97
        // and not at exactly 1.
        Assert.InRange(scene.Ring.FillAmount, 0.9f, 1f);
    }

    /// <summary>
    /// The objects cover each rule of the clearing: in reach, in reach but marked neverDestroy, out
    /// of reach, an ordinary item, and a gate, which stays although it is in reach. Cleared objects
    /// lose startNow as well as being hidden. The first revival costs one key, so 3 become 2.
    /// </summary>
    [Fact]
    public void Reviving_pays_and_clears_the_obstacles_around_the_runner()
    {
        var scene = Offered(keys: 3);
        var near = Obstacle(new Vector3(0f, 1f, 20f), neverDestroy: false);
        var kept = Obstacle(new Vector3(5f, 1f, 15f), neverDestroy: true);
        // The clearing reaches 100 × the run speed (0.78): 78 units.
        var far = Obstacle(new Vector3(0f, 1f, 90f), neverDestroy: false);
        var coin = Item(new Vector3(-5f, 1f, 30f), TypeItems.coin);
        var gate = Item(new Vector3(0f, 1f, 30f), TypeItems.nextGate);
        scene.Frames(1);

        scene.SaveMe.ButtonSaveMeClick();

        Assert.Equal(StatusGame.play, Modules.statusGame);
        Assert.Equal(2, Modules.totalKey);
        Assert.Equal(1, Modules.timeSaveMe);
        Assert.False(near.ActiveSelf);
        Assert.False(near.GetComponent<BarrierController>()!.startNow);
        Assert.True(kept.ActiveSelf);
        Assert.True(far.ActiveSelf);
        Assert.True(far.GetComponent<BarrierController>()!.startNow);
        Assert.False(coin.ActiveSelf);
        Assert.False(coin.GetComponent<ItemInformation>()!.startNow);
        Assert.True(gate.ActiveSelf);
        // The chaser starts again, far behind and hidden.
        Assert.Equal(2, Modules.distanceEnemy);
        Assert.False(scene.ChaserBody.ActiveSelf);
        Assert.Equal(StatusHero.run, scene.Runner.statusHero);
        Assert.False(scene.SaveMe.mesShow);
    }

    /// <summary>
    /// With one revival used the price is 2, and the dialog names that whole price, not the one key
    /// that is missing.
    /// </summary>
    [Fact]
    public void Without_keys_the_keys_dialog_opens_and_keys_gained_there_pay_for_the_retry()
    {
        var scene = Offered(keys: 1, revivalsUsed: 1);

        scene.SaveMe.ButtonSaveMeClick();

        Assert.True(scene.BuyKeysBox.ActiveSelf);
        Assert.Equal("NEED KEYS: 2", scene.NeedKeys.Text);
        Assert.Equal(StatusGame.over, Modules.statusGame);
        // Longer than the 3 s countdown, so the offer must not run out while the keys dialog is
        // open.
        scene.Seconds(4f);
        Assert.False(Modules.showScorePlay);

        Modules.totalKey += 1;
        scene.BuyKeys.ButtonApply();

        Assert.Equal(StatusGame.play, Modules.statusGame);
        Assert.Equal(0, Modules.totalKey);
    }

    /// <summary>
    /// No keys are gained in the dialog, so applying cannot pay the price of 1 and ends the run
    /// just as cancelling and the back key do.
    /// </summary>
    [Theory]
    [InlineData("apply")]
    [InlineData("cancel")]
    [InlineData("back")]
    public void The_keys_dialog_ends_the_run_when_it_cannot_revive(string answer)
    {
        var scene = Offered(keys: 0);
        // Marks the first-run bonus as already had, so the total ends at just the 12 coins of this
        // run.
        Modules.bonusFirst = 1;
        scene.SaveMe.ButtonSaveMeClick();
        scene.Frames(1);

        switch (answer)
        {
            case "apply":
                scene.BuyKeys.ButtonApply();
                break;
            case "cancel":
                scene.BuyKeys.ButtonCancel();
                break;
            default:
                scene.Press(Key.Escape);
                break;
        }
        scene.Seconds(1f);

        Assert.Equal(StatusGame.over, Modules.statusGame);
        Assert.True(Modules.showScorePlay);
        Assert.Equal(12, Modules.totalCoin);
        Assert.False(scene.BuyKeysBox.ActiveSelf);
    }

    /// <summary>
    /// There are keys enough to revive, so the unchanged 5 keys and zero revivals show that
    /// declining costs nothing.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Declining_by_a_tap_beside_the_dialog_or_the_back_key_ends_the_run_at_once(bool backKey)
    {
        var scene = Offered(keys: 5);

        if (backKey)
        {
            scene.Press(Key.Escape);
        }
        else
        {
            scene.SaveMe.PanelOutsideClick();
        }

        Assert.False(scene.SaveMeBox.ActiveSelf);
        Assert.True(Modules.showScorePlay);
        Assert.Equal(5, Modules.totalKey);
        Assert.Equal(0, Modules.timeSaveMe);
    }

    /// <summary>
    /// Builds a live item with its trigger box on the item itself; startNow is set so that the test
    /// can see the clearing reset it.
    /// </summary>
    private static GameObject Item(Vector3 at, TypeItems kind)
    {
        var item = new GameObject(kind.ToString());
        item.Transform.Position = at;
        var box = item.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        var info = item.AddComponent<ItemInformation>();
        info.typeItem = kind;
        info.startNow = true;
        return item;
    }

    /// <summary>
    /// Builds an obstacle in two levels: the controller sits on the root, while the collider and
    /// neverDestroy sit on a child in the barrier layer. parentBarrier leads from the child back to
    /// the root, which is the object the tests expect to be hidden or kept. The length of 4 matches
    /// the depth of the box.
    /// </summary>
    private static GameObject Obstacle(Vector3 at, bool neverDestroy)
    {
        var obstacle = new GameObject("Train");
        obstacle.Transform.Position = at;
        var controller = obstacle.AddComponent<BarrierController>();
        controller.lengthBarrier = 4f;
        controller.startNow = true;
        var box = new GameObject("Box", obstacle.Transform) { Layer = Layers.NameToLayer("QRT-Barrier") };
        box.AddComponent<BoxCollider>().Size = new Vector3(3f, 2f, 4f);
        var info = box.AddComponent<BarrierInformation>();
        info.parentBarrier = obstacle;
        info.neverDestroy = neverDestroy;
        return obstacle;
    }
}
