using System.Numerics;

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
        var hero = new GameObject("Hero");
        hero.AddComponent<Rigidbody>();
        var runner = hero.AddComponent<HeroController>();
        Modules.mainCharacter = hero;
        World.Current.Tick(0f);

        Modules.statusGame = StatusGame.play;
        Modules.gameGuide = "NO";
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
}
