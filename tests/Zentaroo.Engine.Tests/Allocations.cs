namespace Zentaroo.Engine.Tests;

/// <summary>Bytes a piece of steady work allocates on the calling thread.</summary>
public static class Allocations
{
    /// <summary>
    /// The fewest bytes one of a few rounds of <paramref name="round"/> allocated. The runtime may
    /// allocate once while it swaps in optimised code on a busy machine; work that allocates every
    /// time it runs still shows in every round.
    /// </summary>
    public static long Fewest(Action round, int rounds = 3)
    {
        var fewest = long.MaxValue;
        for (var i = 0; i < rounds && fewest > 0; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            round();
            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return fewest;
    }
}
