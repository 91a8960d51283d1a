/*
 * Refills lazily: no timer runs, each Take credits the time since the one before it, then spends a
 * token if a whole one is there.
 */
namespace Zentaroo.Server.Rooms;

/// <summary>A token bucket: a burst, then a steady rate. Past it a request is dropped, not queued.</summary>
public sealed class Budget
{
    private readonly double perSecond;
    private readonly double burst;
    private readonly TimeProvider clock;
    private readonly Lock gate = new();
    private double tokens;
    private long stamp;

    public Budget(int perSecond, int burst, TimeProvider clock)
    {
        this.perSecond = Math.Max(1, perSecond);
        this.burst = Math.Max(1, burst);
        this.clock = clock;
        tokens = this.burst;
        stamp = clock.GetTimestamp();
    }

    public bool Take()
    {
        lock (gate)
        {
            var now = clock.GetTimestamp();
            // At 10 per second, an empty bucket holds 2.5 tokens after 0.25 s: two takes pass, the
            // third is refused and 0.5 stays.
            tokens = Math.Min(burst, tokens + clock.GetElapsedTime(stamp, now).TotalSeconds * perSecond);
            stamp = now;
            if (tokens < 1)
            {
                return false;
            }
            tokens -= 1;
            return true;
        }
    }
}
