/*
 * Checks what is kept apart between worlds and between threads. State objects belong to one world
 * and are created by type when first asked for, while the current world and the seeded random
 * source belong to the calling thread.
 */
namespace Zentaroo.Engine.Tests.Core;

public class WorldStateTests
{
    private sealed class Score
    {
        /// <summary>
        /// A non-zero start value tells a freshly made object from one the test has changed to 42.
        /// </summary>
        public int Value = 7;
    }

    private sealed class Names
    {
        public readonly List<string> All = new();
    }

    [Fact]
    public void Each_world_has_its_own_state_of_each_type_made_fresh_on_first_use()
    {
        var first = new World();
        var second = new World();

        first.GetState<Score>().Value = 42;
        first.GetState<Names>().All.Add("a");

        Assert.Same(first.GetState<Score>(), first.GetState<Score>());
        Assert.Equal(42, first.GetState<Score>().Value);
        Assert.Equal(new[] { "a" }, first.GetState<Names>().All);
        Assert.NotSame(first.GetState<Score>(), second.GetState<Score>());
        Assert.Equal(7, second.GetState<Score>().Value);
        Assert.Empty(second.GetState<Names>().All);
    }

    [Fact]
    public void The_current_world_and_the_random_source_are_per_thread()
    {
        var mine = World.CreateCurrent();
        Rng.SetSeed(5);
        // Range must draw the same number as a Random with the same seed, so the expected value is
        // computed independently.
        var expected = new Random(5).Next(0, 1000);
        World? seenThere = null;
        var drawnThere = 0;

        var other = new Thread(() =>
        {
            seenThere = World.CreateCurrent();
            Rng.SetSeed(9);
            drawnThere = Rng.Range(0, 1000);
        });
        other.Start();
        // Waiting here makes both captured results ready to read. The asserts stay on the test
        // thread, because an exception thrown on the other one would end the process.
        other.Join();

        Assert.Same(mine, World.Current);
        Assert.NotNull(seenThere);
        Assert.NotSame(mine, seenThere);
        Assert.Equal(new Random(9).Next(0, 1000), drawnThere);
        // The other thread's seed did not reach this thread's source.
        Assert.Equal(5, Rng.Seed);
        Assert.Equal(expected, Rng.Range(0, 1000));
    }
}
