using System.Numerics;
using Zentaroo.Game.Track;

namespace Zentaroo.EndToEnd.Tests;

public sealed class BotPlanTests
{
    // A low barrier in the right lane about 0.2 s ahead at the start speed (25 units a second).
    [Theory]
    [InlineData("on the ground", 0f, BotGesture.SwipeUp)]
    [InlineData("changing into its lane", 0f, BotGesture.SwipeUp)]
    [InlineData("dropping off a roof onto it", 1.2f, BotGesture.SwipeUp)]
    [InlineData("falling from a flight far above it", 12f, BotGesture.None)]
    public void Jumps_a_low_barrier_just_ahead_whenever_the_game_would_take_the_jump(string state, float feet, BotGesture expected)
    {
        World.CreateCurrent();
        Rng.SetSeed(1);
        var barrier = new GameObject("LowBarrier") { Layer = Layers.NameToLayer("QRT-Barrier") };
        barrier.Transform.Position = new Vector3(5f, 0f, 6f);
        var box = barrier.AddComponent<BoxCollider>();
        box.Center = new Vector3(0f, 0.7f, 0f);
        box.Size = new Vector3(4.4f, 1.4f, 1f);
        barrier.AddComponent<BarrierInformation>();
        var runner = Runner();
        var hero = runner.GameObject;
        runner.numberLaneOld = 1;
        runner.numberLaneNew = 1;
        hero.Transform.Position = new Vector3(5f, feet, 0f);
        if (state == "changing into its lane")
        {
            runner.numberLaneOld = 0;
            runner.mesStartMove = true;
            runner.doneMoveLeftRight = false;
            hero.Transform.Position = new Vector3(2.5f, 0f, 0f);
        }
        if (feet > 0f)
        {
            runner.checkFalling = true;
        }

        var plan = new BotPlan(1f);
        Assert.Equal(expected, plan.Decide(1f / 60f));
    }

    // The runner in the middle lane at the start speed; what stands ahead, and the boards in stock.
    [Theory]
    [InlineData("a magnet in the left lane", 0, BotGesture.SwipeLeft)]
    [InlineData("a magnet in the left lane behind a wagon there", 0, BotGesture.None)]
    [InlineData("walls in every lane just ahead", 1, BotGesture.DoubleTap)]
    [InlineData("walls in every lane just ahead", 0, BotGesture.None)]
    public void Goes_for_power_ups_and_calls_a_board_when_a_crash_is_near(string ahead, int boards, BotGesture expected)
    {
        World.CreateCurrent();
        Rng.SetSeed(1);
        if (ahead.StartsWith("a magnet", StringComparison.Ordinal))
        {
            var magnet = new GameObject("Magnet");
            magnet.Transform.Position = new Vector3(-5f, 1.2f, 20f);
            magnet.AddComponent<BoxCollider>().IsTrigger = true;
            magnet.AddComponent<ItemInformation>().typeItem = TypeItems.magnet;
            magnet.GetComponent<ItemInformation>()!.startNow = true;
        }
        if (ahead.Contains("wagon", StringComparison.Ordinal))
        {
            Wall(-5f, 8f);
        }
        if (ahead.StartsWith("walls", StringComparison.Ordinal))
        {
            Wall(-5f, 5f);
            Wall(0f, 5f);
            Wall(5f, 5f);
        }
        Runner();
        Modules.totalSkis = boards;

        var plan = new BotPlan(1f);
        Assert.Equal(expected, plan.Decide(1f / 60f));
    }

    // Coming down from a hoverbike high above the lanes: its own lane is blocked ahead, the left
    // one later, and a wagon stands in the right lane from just ahead, far below the runner.
    [Theory]
    [InlineData(true, BotGesture.SwipeLeft)]
    [InlineData(false, BotGesture.SwipeRight)]
    public void Coming_down_from_a_flight_it_does_not_steer_onto_a_wagon_below(bool afterFlight, BotGesture expected)
    {
        World.CreateCurrent();
        Rng.SetSeed(1);
        Wall(0f, 10f);
        Wall(-5f, 25f);
        Wall(5f, 1f);
        var runner = Runner();
        var plan = new BotPlan(1f);
        if (afterFlight)
        {
            Modules.useCable = true;
            runner.Transform.Position = new Vector3(0f, 12f, 0f);
            plan.Decide(1f / 60f);
            Modules.useCable = false;
        }
        // Without a flight before, the same height is a roof's: what is lower beside it is passed over.
        runner.Transform.Position = new Vector3(0f, 10f, 0f);
        runner.checkFalling = afterFlight;

        Assert.Equal(expected, plan.Decide(1f / 60f));
    }

    // A runner in play with the guide done, in the middle lane.
    private static HeroController Runner()
    {
        var hero = new GameObject("Hero");
        hero.AddComponent<Rigidbody>();
        var runner = hero.AddComponent<HeroController>();
        Modules.mainCharacter = hero;
        World.Current.Tick(0f);
        Modules.statusGame = StatusGame.play;
        Modules.gameGuide = "NO";
        return runner;
    }

    private static void Wall(float x, float z)
    {
        var wall = new GameObject("Wagon") { Layer = Layers.NameToLayer("QRT-Barrier") };
        wall.Transform.Position = new Vector3(x, 0f, z);
        var box = wall.AddComponent<BoxCollider>();
        box.Center = new Vector3(0f, 2f, 10f);
        box.Size = new Vector3(4.4f, 4f, 20f);
        wall.AddComponent<BarrierInformation>();
    }
}
