namespace Zentaroo.EndToEnd.Tests;

/// <summary>
/// Two games in one process, each on its own thread, with the bot playing: each gives the run
/// records it gives alone, so nothing of one game leaks into the other.
/// </summary>
public sealed class SideBySideTests
{
    private const double Seconds = 120;

    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    [InlineData(1, 3)]
    public void Two_games_on_two_threads_give_the_runs_each_gives_alone(int seedA, int seedB)
    {
        var aloneA = Play(seedA);
        var aloneB = seedB == seedA ? aloneA : Play(seedB);

        var together = new string[2];
        var failures = new Exception?[2];
        using var start = new Barrier(2);
        var threads = new Thread[2];
        for (var i = 0; i < 2; i++)
        {
            var slot = i;
            var seed = i == 0 ? seedA : seedB;
            threads[i] = new Thread(() =>
            {
                try
                {
                    start.SignalAndWait();
                    together[slot] = Play(seed);
                }
                catch (Exception e)
                {
                    failures[slot] = e;
                }
            });
            threads[i].Start();
        }
        foreach (var t in threads)
        {
            t.Join();
        }

        Assert.Null(failures[0]);
        Assert.Null(failures[1]);
        // Long enough that the bot really played: a run started and the track moved on.
        Assert.Contains("\"started\":true", aloneA);
        Assert.Equal(aloneA, together[0]);
        Assert.Equal(aloneB, together[1]);
    }

    // One headless session on the calling thread; its run records, one JSON line each.
    private static string Play(int seed)
    {
        using var data = new TempFolder();
        var runner = new GameRunner(seed, autoplay: true, data.Path);
        runner.Start();
        runner.RunHeadless(new RunLimit(Seconds, null));
        return string.Join("\n", runner.Finish().Select(r => r.ToJson()));
    }
}
