/*
 * Checks what the scout reads from a hand-built stretch of track: obstacle kinds, distances and
 * closing speeds by lane, and the items ahead. Each test makes a fresh world, places objects with
 * colliders and data components, ticks once with zero time and then scans from the origin. Lanes
 * are -1, 0 and 1, five units apart along x, and z is the distance ahead.
 */
using System.Numerics;
using Zentaroo.Game.Track;

namespace Zentaroo.EndToEnd.Tests;

public sealed class TrackScoutTests
{
    // One box per case, as the track builds its obstacles: a collider on the barrier layer with its data.
    [Theory]
    [InlineData(-1, 0.7f, 1.4f, TypeBarrier.normal, HazardKind.Jump)]
    [InlineData(0, 0.6f, 1.2f, TypeBarrier.alwaysFall, HazardKind.Jump)]
    [InlineData(1, 2.8f, 1.2f, TypeBarrier.normal, HazardKind.Roll)]
    [InlineData(0, 1.9f, 3.8f, TypeBarrier.normal, HazardKind.Block)]
    [InlineData(1, 0.2f, 0.45f, TypeBarrier.slowSpeed, HazardKind.Jump)]
    [InlineData(-1, 0.55f, 1.1f, TypeBarrier.neverFall, HazardKind.Walk)]
    public void Reads_each_obstacle_kind_in_its_lane(int lane, float centreY, float height, TypeBarrier type, HazardKind expected)
    {
        World.CreateCurrent();
        var go = new GameObject("Obstacle") { Layer = Layers.NameToLayer("QRT-Barrier") };
        go.Transform.Position = new Vector3(lane * 5f, 0f, 20f);
        var box = go.AddComponent<BoxCollider>();
        // Centre and height give the vertical span: 0.7 with 1.4 covers 0 to 1.4 and is jumped,
        // 2.8 with 1.2 covers 2.2 to 3.4 and is rolled under, 1.9 with 3.8 covers 0 to 3.8 and
        // blocks. The type matters too: the neverFall box is as low as a jump but reads as Walk.
        box.Center = new Vector3(0f, centreY, 0f);
        box.Size = new Vector3(4.4f, height, 1f);
        go.AddComponent<BarrierInformation>().typeBarrier = type;
        World.Current.Tick(0f);

        var scout = new TrackScout();
        scout.Scan(Vector3.Zero, 5f, 60f);

        Assert.Equal(1, scout.Count(lane));
        var seen = scout.Get(lane, 0);
        Assert.Equal(expected, seen.Kind);
        // The box is one unit deep around z 20, so its near face lies at 19.5.
        Assert.Equal(19.5f, seen.Near, 2);
        Assert.Equal(type == TypeBarrier.slowSpeed, seen.Slows);
        // A box 4.4 wide reaches 2.2 from its lane's centre, short of the 2.5 where the next lane
        // begins, so it must not show up there.
        for (var other = -1; other <= 1; other++)
        {
            if (other != lane)
            {
                Assert.Equal(0, scout.Count(other));
            }
        }
    }

    [Fact]
    public void A_wagon_behind_a_ramp_is_a_roof_and_a_driving_one_closes_faster()
    {
        World.CreateCurrent();
        var barrier = Layers.NameToLayer("QRT-Barrier");
        var ramp = new GameObject("Ramp") { Layer = barrier };
        ramp.Transform.Position = new Vector3(0f, 0f, 20f);
        var step = ramp.AddComponent<BoxCollider>();
        step.Center = new Vector3(0f, 1.9f, 0f);
        step.Size = new Vector3(4f, 3.8f, 2f);
        ramp.AddComponent<BarrierInformation>().typeBarrier = TypeBarrier.neverFall;
        var roof = new GameObject("Wagon") { Layer = barrier };
        roof.Transform.Position = new Vector3(0f, 0f, 31f);
        var wagon = roof.AddComponent<BoxCollider>();
        wagon.Center = new Vector3(0f, 1.9f, 0f);
        // The wagon covers z 21 to 41 and so starts where the ramp, z 19 to 21, ends. Its size is
        // that of a blocking wagon; the ramp in front is what makes it a roof.
        wagon.Size = new Vector3(4.4f, 3.8f, 20f);
        roof.AddComponent<BarrierInformation>();

        var train = new GameObject("Driving") { Layer = barrier };
        train.Transform.Position = new Vector3(5f, 0f, 40f);
        var body = train.AddComponent<BoxCollider>();
        body.Center = new Vector3(0f, 1.9f, 0f);
        body.Size = new Vector3(4.4f, 3.8f, 20f);
        train.AddComponent<BarrierInformation>();
        var drive = train.AddComponent<BarrierController>();
        // Negative speed drives the train towards lower z, where the runner is. It has no ramp, so
        // it stays a Block.
        drive.speedMove = -0.2f;
        drive.startNow = true;
        World.Current.Tick(0f);

        var scout = new TrackScout();
        scout.Scan(Vector3.Zero, 5f, 80f);

        Assert.Equal(2, scout.Count(0));
        Assert.Equal(HazardKind.Walk, scout.Get(0, 0).Kind);
        Assert.Equal(HazardKind.Walk, scout.Get(0, 1).Kind);
        Assert.Equal(1, scout.Count(1));
        var driving = scout.Get(1, 0);
        Assert.Equal(HazardKind.Block, driving.Kind);
        // Closing is positive for something coming nearer, and zero for the standing wagon checked
        // below.
        Assert.True(driving.Closing > 1f, $"closing {driving.Closing}");
        Assert.Equal(0f, scout.Get(0, 1).Closing);
    }

    // Items as the track lays them: a trigger box on an object with its item data, started once placed.
    private static void Item(string name, TypeItems kind, Vector3 at, bool started = true, int layer = 0, bool trigger = true)
    {
        var go = new GameObject(name) { Layer = layer };
        go.Transform.Position = at;
        var box = go.AddComponent<BoxCollider>();
        box.Size = new Vector3(1f, 1f, 1f);
        box.IsTrigger = trigger;
        var item = go.AddComponent<ItemInformation>();
        item.typeItem = kind;
        item.startNow = started;
    }

    [Fact]
    public void Counts_the_items_ahead_in_their_lanes_and_the_nearest_ride()
    {
        World.CreateCurrent();
        Item("Coin", TypeItems.coin, new Vector3(-5f, 1f, 10f));
        Item("Coin2", TypeItems.coin, new Vector3(-5f, 1f, 12f));
        // This coin and the next three each miss one condition: too close to the runner at 0.5,
        // beyond the 60 scanned, too high at 7, or not started.
        Item("Passed", TypeItems.coin, new Vector3(0f, 1f, 0.5f));
        Item("TooFar", TypeItems.coin, new Vector3(0f, 1f, 65f));
        Item("TooHigh", TypeItems.coin, new Vector3(5f, 7f, 10f));
        Item("NotStarted", TypeItems.coin, new Vector3(5f, 1f, 10f), started: false);
        Item("Magnet", TypeItems.magnet, new Vector3(5f, 1f, 20f));
        Item("Unwanted", TypeItems.nextGate, new Vector3(5f, 1f, 22f));
        Item("Balloon", TypeItems.balloon, new Vector3(0f, 1f, 40f));
        // Placed after the farther balloon, so the expected 30 shows that distance decides and not
        // the order of creation.
        Item("NearerBalloon", TypeItems.balloon, new Vector3(0f, 1f, 30f));
        // A coin on a solid box of the barrier layer is both in the way and worth taking.
        Item("Both", TypeItems.coin, new Vector3(0f, 1f, 15f), layer: Layers.NameToLayer("QRT-Barrier"), trigger: false);
        Item("SkyCoin", TypeItems.coin, new Vector3(5f, 11f, 10f));
        World.Current.Tick(0f);

        var scout = new TrackScout();
        scout.Scan(Vector3.Zero, 5f, 60f);

        // Lane 0 counts only the coin named Both; in lane 1 the magnet is the one power-up, as
        // nextGate counts as neither.
        Assert.Equal(new[] { 2, 1, 0 }, new[] { scout.CoinsIn(-1), scout.CoinsIn(0), scout.CoinsIn(1) });
        Assert.Equal(new[] { 0, 0, 1 }, new[] { scout.PowerUpsIn(-1), scout.PowerUpsIn(0), scout.PowerUpsIn(1) });
        Assert.Equal(30f, scout.RideAt(0));
        Assert.True(float.IsPositiveInfinity(scout.RideAt(-1)) && float.IsPositiveInfinity(scout.RideAt(1)));
        Assert.Equal(1, scout.Count(0));
        Assert.Equal(14.5f, scout.Get(0, 0).Near, 2);

        // In the air only what floats about the runner's height counts, and nothing is in the way.
        scout.ScanSky(new Vector3(0f, 12f, 0f), 5f, 60f);

        // From height 12 the coin at 11 counts, while the one at 7 and the magnet at 1 are too far
        // below.
        Assert.Equal(new[] { 0, 0, 1 }, new[] { scout.CoinsIn(-1), scout.CoinsIn(0), scout.CoinsIn(1) });
        Assert.Equal(0, scout.PowerUpsIn(1));
        Assert.Equal(0, scout.Count(0));
    }
}
