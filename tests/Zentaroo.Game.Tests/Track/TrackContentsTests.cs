/*
 * Checks what lies on the track pieces: when coins and obstacles appear, how a reused piece
 * restores its contents, and how a flight lays its own coins. CallStart on an item or barrier
 * decides once, from the run state, distance and chance, whether the object is active; a coin's
 * model stays hidden until a later world step finds it near the runner. These rules read static
 * Modules fields, so each test sets them before CallStart or before stepping. The first tests use
 * bare objects in a new world, the flight test a full track.
 */
using System.Numerics;

namespace Zentaroo.Game.Tests.Track;

public sealed class TrackContentsTests
{
    /// <summary>
    /// The new world must exist before any object is made, since objects join the current one. The
    /// guide is turned off because it hides items and obstacles alike, and the fixed seed makes
    /// chance draws repeatable.
    /// </summary>
    private static void Fresh()
    {
        World.CreateCurrent();
        Modules.gameGuide = "NO";
        Rng.SetSeed(3);
    }

    /// <summary>
    /// The child stands for the coin's visible model, which is switched on and off separately from
    /// the coin itself.
    /// </summary>
    private static ItemInformation Item(float z, bool height = false, int percentShow = 100)
    {
        var obj = new GameObject("Coin");
        obj.Transform.Position = new Vector3(0f, 1f, z);
        var item = obj.AddComponent<ItemInformation>();
        item.heightItem = height;
        item.percentShow = percentShow;
        _ = new GameObject("Model", obj.Transform);
        return item;
    }

    private static BarrierController Barrier(float z, float length, int percentShow = 100)
    {
        var obj = new GameObject("Train");
        obj.Transform.Position = new Vector3(0f, 2f, z);
        var barrier = obj.AddComponent<BarrierController>();
        barrier.lengthBarrier = length;
        barrier.percentShow = percentShow;
        return barrier;
    }

    /// <summary>
    /// In the menu an item must be more than 30 units away: exactly 30 stays hidden and 30.01
    /// shows. In play 5 units is enough. The bonus state shows items only while useBonus is set,
    /// and after a crash or in a pause even 80 units does not help.
    /// </summary>
    [Theory]
    [InlineData(StatusGame.menu, false, 30f, false)]
    [InlineData(StatusGame.menu, false, 30.01f, true)]
    [InlineData(StatusGame.start, false, 12f, false)]
    [InlineData(StatusGame.play, false, 5f, true)]
    [InlineData(StatusGame.bonusEffect, false, 20f, false)]
    [InlineData(StatusGame.bonusEffect, true, 20f, true)]
    [InlineData(StatusGame.over, false, 80f, false)]
    [InlineData(StatusGame.pause, false, 80f, false)]
    public void An_item_shows_by_the_run_state_and_its_distance(StatusGame status, bool useBonus, float z, bool shown)
    {
        Fresh();
        Modules.statusGame = status;
        Modules.useBonus = useBonus;
        var item = Item(z);

        item.CallStart();

        Assert.Equal(shown, item.GameObject.ActiveSelf);
        Assert.Equal(shown, item.startNow);
    }

    /// <summary>
    /// In the menu the near end counts, not the centre: at z 34 and length 10 it lies at 29 and is
    /// hidden, at 35.1 it lies at 30.1 and shows. During a flight a length of 3 is dropped and 3.5
    /// kept; without one the short obstacle shows.
    /// </summary>
    [Theory]
    [InlineData(StatusGame.menu, false, 34f, 10f, false)]
    [InlineData(StatusGame.menu, false, 35.1f, 10f, true)]
    [InlineData(StatusGame.play, true, 20f, 3f, false)]
    [InlineData(StatusGame.play, true, 20f, 3.5f, true)]
    [InlineData(StatusGame.play, false, 20f, 3f, true)]
    public void An_obstacle_shows_by_its_near_end_and_flights_drop_the_short_ones(StatusGame status, bool jetpack, float z, float length, bool shown)
    {
        Fresh();
        Modules.statusGame = status;
        Modules.useRocket = jetpack;
        var barrier = Barrier(z, length);

        barrier.CallStart();

        Assert.Equal(shown, barrier.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_hidden_object_shows_its_replacement_and_the_guide_hides_everything()
    {
        Fresh();
        Modules.statusGame = StatusGame.play;
        // A chance of 0 makes this obstacle lose its draw whatever the seed, so its replacement
        // has to appear.
        var barrier = Barrier(60f, 10f, percentShow: 0);
        var group = new GameObject("CoinGroup");
        group.SetActive(false);
        var coins = new[] { Item(55f), Item(57f) };
        foreach (var c in coins)
        {
            c.Transform.SetParent(group.Transform);
            // The coins are switched off themselves, not only through the group, so activating the
            // group alone would not show them; each one has to be started too.
            c.GameObject.SetActive(false);
        }
        barrier.objectOther = group;
        var lights = new GameObject("Lights");
        var shownBarrier = Barrier(80f, 10f);
        shownBarrier.listLights = lights;

        barrier.CallStart();
        shownBarrier.CallStart();

        Assert.False(barrier.GameObject.ActiveSelf);
        Assert.True(group.ActiveSelf);
        Assert.All(coins, c => Assert.True(c.startNow && c.GameObject.ActiveSelf));
        Assert.True(shownBarrier.startNow);
        // An obstacle that shows in play still has its lights switched off.
        Assert.False(lights.ActiveSelf);

        Modules.gameGuide = "YES";
        var item = Item(70f);
        var guarded = Barrier(90f, 10f);
        item.CallStart();
        guarded.CallStart();
        // Both would show at these distances with a chance of 100, so only the guide can be hiding
        // them.
        Assert.False(item.GameObject.ActiveSelf);
        Assert.False(guarded.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The runner stands at z = 0. The limit of 50 is inclusive, and a coin already behind stays
    /// hidden. A coin marked heightItem needs the jetpack: at the same 30 units it is revealed with
    /// it and not without.
    /// </summary>
    [Theory]
    [InlineData(50f, false, false, true)]
    [InlineData(50.01f, false, false, false)]
    [InlineData(-0.5f, false, false, false)]
    [InlineData(30f, true, true, true)]
    [InlineData(30f, true, false, false)]
    public void A_coin_reveals_its_model_within_fifty_units_ahead_at_its_own_level(float z, bool height, bool jetpack, bool revealed)
    {
        Fresh();
        var runner = new GameObject("Hero");
        Modules.mainCharacter = runner;
        Modules.statusGame = StatusGame.play;
        Modules.useRocket = jetpack;
        var item = Item(z, height);
        item.CallStart();
        // checkShowItems means the coin is still waiting to be revealed. CallStart sets it and
        // hides the model; the step that reveals the model clears it.
        Assert.True(item.checkShowItems);
        Assert.False(item.Transform.GetChild(0).GameObject.ActiveSelf);

        World.Current.Step(1, 0.02f);

        Assert.Equal(revealed, item.Transform.GetChild(0).GameObject.ActiveSelf);
        Assert.Equal(!revealed, item.checkShowItems);
    }

    [Fact]
    public void A_piece_reset_puts_moved_contents_back_and_spreads_the_work_over_frames()
    {
        Fresh();
        Modules.statusGame = StatusGame.play;
        var piece = new GameObject("Piece");
        var info = piece.AddComponent<TerrainInformation>();
        var displays = new GameObject("Displays", piece.Transform);
        var insteads = new GameObject("Insteads", piece.Transform);
        for (var i = 0; i < 15; i++)
        {
            var coin = new GameObject("Coin" + i, displays.Transform);
            coin.Transform.LocalPosition = new Vector3(0f, 1f, i);
            coin.AddComponent<ItemInformation>();
        }
        var wall = new GameObject("Wall", insteads.Transform);
        info.containDisplays = displays;
        info.containInsteads = insteads;
        // GetStart collects the children of both containers and remembers where they stand, so it
        // has to run before the contents are moved below.
        info.GetStart();
        Assert.Equal(15, info.listDisplays.Count);
        Assert.Single(info.listInsteads);

        info.listDisplays[3].Transform.LocalPosition = new Vector3(9f, 9f, 9f);
        // Display 3 falls in the first frame's share of the work and display 12 in the second's,
        // so the two show where the reset is split.
        info.listDisplays[3].SetActive(false);
        info.listDisplays[12].SetActive(false);
        info.Restart(true);
        World.Current.Step(1, 0.02f);
        // Ten steps in the first frame: the wall, the phase change, then eight displays.
        Assert.False(wall.ActiveSelf);
        Assert.True(info.listDisplays[3].ActiveSelf);
        Assert.Equal(new Vector3(0f, 1f, 3f), info.listDisplays[3].Transform.LocalPosition);
        Assert.False(info.listDisplays[12].ActiveSelf);
        // Displays 0 to 7 are done, so the remaining seven fit in this frame's ten steps and the
        // reset ends, clearing startReset.
        World.Current.Step(1, 0.02f);
        Assert.True(info.listDisplays[12].ActiveSelf);
        Assert.False(info.startReset);
    }

    [Fact]
    public void A_flight_lays_coins_from_fifty_units_ahead_five_apart_and_clears_them_once_when_it_ends()
    {
        var t = new TrackScene();
        t.Piece("A", 20f);
        t.Scene("A", "A", "A", "A", "A");
        t.Build(4, 0);
        t.Track.ResetTerrain();
        var others = new GameObject("PoolOthers");
        var flight = others.AddComponent<HighItemsController>();
        // The pool coins start switched off and are marked as high ones, so they belong to the
        // level of the flight.
        for (var i = 0; i < 40; i++)
        {
            var coin = new GameObject("SkyCoin");
            var item = coin.AddComponent<ItemInformation>();
            item.heightItem = true;
            _ = new GameObject("Model", coin.Transform);
            coin.SetActive(false);
            flight.listCoins.Add(coin);
        }
        Modules.poolOthers = others;
        Modules.mainCharacter = new GameObject("Hero");
        Modules.statusGame = StatusGame.play;
        Modules.useRocket = true;
        Modules.speedGame = 10f;
        // The cap is kept above the speed of 10 so that the speed ramp does not clamp it during
        // the flight.
        Modules.maxSpeedGame = 30f;

        t.World.Step(1, TrackScene.Step);
        var first = flight.listCoins[0];
        Assert.True(first.ActiveInHierarchy);
        // Placed at z = 50, then moved with the track in the same frame.
        var start = first.Transform.Position;
        Assert.Equal(new Vector2(0f, 27f), new Vector2(start.X, start.Y));
        Assert.Equal(50f - 0.75f * 10f * TrackScene.Step, start.Z, 3);
        // The coin hangs on the last piece of the chain, so it travels with the track and needs no
        // movement of its own.
        Assert.Same(t.Track.listShowTerrain[^1].Transform, first.Transform.Parent);

        for (var i = 0; i < 300 && !flight.listCoins[1].ActiveSelf; i++)
        {
            t.World.Step(1, TrackScene.Step);
        }
        // The second coin is placed in the first frame in which the first has travelled 5 units or
        // more, so the gap may exceed 5 by a little frame travel. The new coin has itself moved
        // once since it was placed at 50.
        Assert.InRange(50f - first.Transform.Position.Z, 5f, 5.31f);
        Assert.InRange(flight.listCoins[1].Transform.Position.Z, 49.8f, 50f);

        Modules.useRocket = false;
        t.World.Step(1, TrackScene.Step);
        Assert.All(flight.listCoins, c => Assert.False(c.ActiveSelf));
        // The lock is set once the coins are cleared, marking that the clearing for this flight
        // has been done.
        Assert.True(flight.lockAllItem);
    }
}
