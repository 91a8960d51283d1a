namespace Zentaroo.Rooms.Tests;

/// <summary>The Redis test.sh started (ZENTAROO_TEST_REDIS, "host:port"), if any.</summary>
public static class Redis
{
    public static string? Address => Environment.GetEnvironmentVariable("ZENTAROO_TEST_REDIS") is { Length: > 0 } a ? a : null;

    public const string SkipReason =
        "no Redis: ZENTAROO_TEST_REDIS is not set (test.sh installs redis-server and starts a throw-away one; see TestResults/latest/redis.log)";

    /// <summary>A key prefix of a test's own, so test runs never meet.</summary>
    public static string NewPrefix() => "zentaroo-test-" + Guid.NewGuid().ToString("N")[..8];

    /// <summary>A server instance with its rooms in the Redis under the prefix.</summary>
    public static Task<HubServer> InstanceAsync(string prefix, params string[] extra) =>
        HubServer.StartAsync(["--Server:Rooms:Redis=" + Address, "--Server:Rooms:RedisPrefix=" + prefix, .. extra]);

    /// <summary>Two server instances sharing the Redis under a prefix of their own.</summary>
    public static async Task<(HubServer One, HubServer Two)> TwoInstancesAsync()
    {
        var prefix = NewPrefix();
        string[] args = ["--Server:Rooms:Redis=" + Address, "--Server:Rooms:RedisPrefix=" + prefix];
        var one = await HubServer.StartAsync(args);
        try
        {
            return (one, await HubServer.StartAsync(args));
        }
        catch
        {
            await one.DisposeAsync();
            throw;
        }
    }
}

/// <summary>A test that needs Redis: skipped, saying why, where test.sh could not start one.</summary>
public sealed class RedisFactAttribute : FactAttribute
{
    public RedisFactAttribute()
    {
        if (Redis.Address == null)
        {
            Skip = Redis.SkipReason;
        }
    }
}
