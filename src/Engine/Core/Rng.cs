namespace Zentaroo.Engine.Core;

/// <summary>
/// The game's one seedable random source. Whole numbers come from [a, b) with b excluded;
/// real numbers from [a, b] with both ends included. One source per thread, as each game runs on
/// its own thread: two games side by side draw the same numbers as each alone.
/// </summary>
public static class Rng
{
    [ThreadStatic]
    private static Random? source;

    [ThreadStatic]
    private static int seed;

    private static Random random => source ?? Unseeded();

    public static int Seed
    {
        get
        {
            if (source == null)
            {
                Unseeded();
            }
            return seed;
        }
    }

    public static void SetSeed(int seed)
    {
        Rng.seed = seed;
        source = new Random(seed);
    }

    private static Random Unseeded()
    {
        seed = Environment.TickCount;
        source = new Random();
        return source;
    }

    /// <summary>Whole number in [min, max); returns min when max ≤ min.</summary>
    public static int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    /// <summary>Real number in [min, max], both ends included.</summary>
    public static float Range(float min, float max)
    {
        // Draw from 2^24 + 1 equally spaced points so both ends can come out.
        var step = random.Next(0, (1 << 24) + 1);
        return min + (max - min) * (step / (float)(1 << 24));
    }

    /// <summary>Real number in [0, 1].</summary>
    public static float Value => Range(0f, 1f);

    public static bool Chance(float probability) => Value < probability;
}
